using Brawler.Content.Characters;
using Brawler.Content.Posing;

namespace Brawler.Content.Screens;

/// <summary>Behind the title: Vud bounces on his toes in the canal street, while the gang sizes him up.</summary>
public static class TitleStreet
{
    private static readonly Vector3 Eye = new(-26, 6.2f, 6);

    public static SceneObject Build()
    {
        BackgroundDescription scenery = BackgroundDescription.Get();
        var root = new SceneObject("pic_BG");
        var camera = new SceneObject("Camera", root) { Tag = Camera.MainTag };
        camera.Transform.Rotation = Rotations.Euler(0, 90, 0);
        camera.Add(new Camera { FieldOfView = 35, LensShift = new(0, -0.04f), Sky = scenery.GetSkybox("Sky_Canal_1") });
        camera.Moves(seconds => camera.Transform.Position = Eye + new Vector3(0, 0.15f * MathF.Sin(seconds * 0.4f), 0.5f * MathF.Sin(seconds * 0.23f)));
        scenery.GetBackgroundTemplate("BG_Canal_1")!.Spawn(root);

        Stand(HeroModel.Build(new SceneObject("Vud", root)), new(-7, 0, 0.8f), yaw: -50, Poses.Guard.Face(Mood.Cocky), beat: 0.5f);
        AddThug(root, Physique.Large, new(13, 0, -11.5f), -70, Poses.ArmsFolded, beat: 1);
        AddThug(root, Physique.Small, new(8, 0, 4.5f), -120, Poses.Brawl, beat: 0.5f);
        return root;
    }

    private static void AddThug(SceneObject root, Physique body, Vector3 place, float yaw, Pose pose, float beat) =>
        Stand(EnemyModel.Build(new SceneObject("Thug", root), Gangs.OutfitOf(eCostumeType.CANAL, body)), place, yaw, pose, beat);

    private static void Stand(FigureModel figure, Vector3 place, float yaw, Pose pose, float beat)
    {
        figure.Graphics.Transform.Position = place;
        figure.Graphics.Transform.Rotation = Rotations.Euler(0, yaw, 0);
        var graph = new AnimationGraph("Title");
        graph.Base.Add("Idle", FigureClip.Idle("Title", pose, beat).For(figure.Body));
        figure.Graphics.Add(new Animator { Graph = graph });
    }
}
