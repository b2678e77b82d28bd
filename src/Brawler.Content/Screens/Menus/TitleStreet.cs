/*
 * Builds the live scene behind the title under one root: a camera, the canal stage and three idle
 * figures. Build places the figures through Stand, and hands the camera to Drift, which sets its
 * lens and position from the running time. Prepare asks for the stage, sky and outfits that Build
 * uses, so a change to one must be made in the other.
 */
namespace Brawler.Content.Screens;

/// <summary>Behind the title: Vud bounces on his toes in the canal street, while the gang sizes him up.</summary>
public static class TitleStreet
{
    /// <summary>
    /// The tangent of half the vertical view at a tallness of 1, which gives a field of about 35
    /// degrees.
    /// </summary>
    private const float HalfHeightSlope = 0.315f;

    private static readonly Vector3 Eye = new(-26.5f, 6, 6);

    public static void Prepare()
    {
        StageScenery.Prepare("BG_Canal_1", "Sky_Canal_1");
        HeroModel.Outfit.Prepare();
        HeroModel.Quiff.Prepare();
        Gangs.OutfitOf(eCostumeType.CANAL, Physique.Large).Prepare();
        Gangs.OutfitOf(eCostumeType.CANAL, Physique.Small).Prepare();
    }

    public static SceneObject Build()
    {
        var root = new SceneObject("pic_BG");
        Camera camera =
            new SceneObject("Camera", root) { Tag = Camera.MainTag }.Add(new Camera { Sky = Skies.Named("Sky_Canal_1") });
        // Faces along +X: the eye is at x -26.5 and the figures stand at -7, 9 and 15, so Vud is
        // nearest and looks largest.
        camera.Transform.Rotation = Rotations.Euler(0, 90, 0);
        camera.Moves(seconds => Drift(camera, seconds));
        Places.Named("BG_Canal_1").Template.Spawn(root);

        Stand(HeroModel.Build(new SceneObject("Vud", root)), new(-7, 0, 0.5f), yaw: -50, Poses.Guard.Face(Mood.Cocky), beat: 0.5f);
        AddThug(root, Physique.Large, new(15, 0, -13), -70, Poses.ArmsFolded, beat: 1);
        AddThug(root, Physique.Small, new(9, 0, 3.9f), -120, Poses.Brawl, beat: 0.5f);
        return root;
    }

    /// <summary>The lens widens with the canvas, so that the figures keep their places beside the logo in any window.</summary>
    private static void Drift(Camera camera, float seconds)
    {
        // The screen's height in design heights. The slope is scaled by it, not the angle, so
        // figures keep their size on the canvas: at 2 the slope is 0.63 and the field about 64
        // degrees, while the lens shift halves to -0.04.
        float tallness = Screen.Height / (Canvas.DesignSize.Y * Canvas.DesignScale);
        camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(HalfHeightSlope * tallness));
        camera.LensShift = new(0, -0.08f / tallness);
        // Worked out from Eye each time, not added up, so the sway cannot wander off. It takes
        // about 16 seconds up and down and 27 sideways, so the two seldom line up.
        camera.Transform.Position = Eye + new Vector3(0, 0.15f * MathF.Sin(seconds * 0.4f), 0.5f * MathF.Sin(seconds * 0.23f));
    }

    private static void AddThug(SceneObject root, Physique body, Vector3 place, float yaw, Pose pose, float beat) =>
        Stand(EnemyModel.Build(new SceneObject("Thug", root), Gangs.OutfitOf(eCostumeType.CANAL, body)), place, yaw, pose, beat);

    private static void Stand(FigureModel figure, Vector3 place, float yaw, Pose pose, float beat)
    {
        figure.Graphics.Transform.Position = place;
        figure.Graphics.Transform.Rotation = Rotations.Euler(0, yaw, 0);
        var graph = new AnimationGraph("Title");
        // The clip is made for this figure's own body, so each figure needs its own graph.
        graph.Base.Add("Idle", FigureClip.Idle("Title", pose, beat).For(figure.Body));
        figure.Graphics.Add(new Animator { Graph = graph });
    }
}
