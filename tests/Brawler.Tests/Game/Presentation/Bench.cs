/*
 * Builds the scene that the camera and effect tests share and moves it through time. Rig comes
 * first in those tests: it registers the content and creates the effects and the camera. Enemy
 * then adds figures, and Wait steps the game loop.
 */
using Brawler.Content;
using Brawler.Content.Cameras;
using Brawler.Content.Characters;
using Brawler.Content.Effects;

namespace Brawler.Tests.Game.Presentation;

/// <summary>The fight's real camera, effects and figures, with no fight.</summary>
internal static class Bench
{
    public static CameraCtrl Rig()
    {
        GameContent.Register();
        var rig = World.Build(() =>
        {
            new SceneObject().Add<HashIDs>();
            new SceneObject().Add<QuillmooreEffects>();
            return CameraRig.Build(new SceneObject().Transform);
        });
        Wait(0.1f);
        return rig;
    }

    public static MaterialEffects Enemy() => World.Build(() =>
    {
        var root = new SceneObject("Enemy");
        return EnemyModel.Build(root, eEnemyType.SMALL).Graphics.Add(FigureEffects.Enemy(root.Require<CostumeCtrl>()));
    });

    public static void Wait(float seconds)
    {
        // Seconds become whole frames of 1/30 s, rounded: 0.07 s is 2.1, so 2 frames.
        for (int frame = 0; frame < MathF.Round(seconds * 30); frame++)
        {
            GameLoop.Step(1 / 30f);
        }
    }
}
