using Brawler.Desktop;
using Brawler.Tests.Window;
using SkiaSharp;
using static Brawler.Tests.ScreenBoxes;

namespace Brawler.Tests.Desktop;

/// <summary>The hero's face in the corner, drawn as the window draws it: with only what is built already.</summary>
[Collection(Display.Collection)]
public class PortraitTests
{
    [WindowFact]
    public void TheHurtFaceIsThereTheMomentHeIsHit() => Fresh.Run(() =>
    {
        using var camera = new Photographer(isPatient: false);
        using var game = new Playthrough();
        Preparation.IsWanted = true;
        game.OpenStage("1-4");
        game.Wait(3);
        game.Click(Sight.OpenGround);
        game.StepUntil(() => UILifeMeter.Instance.GetUIRoot().IsActive);
        Image face = UILifeMeter.Instance.pic_VudPortrait;
        Patience.StepUntil(static () => { }, () => WarmShare(game, camera, face) >= 0.2f, "his usual face to show");

        // What was asked for as the fight was set up is built by now; what is asked for only when shown is not.
        Patience.Until(() => Preparation.IsDone, "the fight's meshes to be built");
        UILifeMeter.Instance.ShowGetHitPortrait();
        Assert.InRange(WarmShare(game, camera, face), 0.2f, 1);
    });

    /// <summary>How much of the middle of the portrait is warm, as his hair and skin are and the empty frame is not, in the next frame.</summary>
    private static float WarmShare(Playthrough game, Photographer camera, Image face)
    {
        game.Step();
        using SKBitmap taken = camera.Take();
        var (min, max) = Box(face.Owner);
        (min, max) = (Vector2.Lerp(min, max, 0.25f), Vector2.Lerp(min, max, 0.75f));
        int warm = 0, all = 0;
        for (int y = (int)min.Y; y < (int)max.Y; y++)
        {
            for (int x = (int)min.X; x < (int)max.X; x++)
            {
                SKColor colour = taken.GetPixel(x, taken.Height - 1 - y);
                all++;
                warm += colour.Red > colour.Blue + 60 ? 1 : 0;
            }
        }

        return (float)warm / all;
    }
}
