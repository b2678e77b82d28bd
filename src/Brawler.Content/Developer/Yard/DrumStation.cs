using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Yard;

/// <summary>
/// The drum: a world of radius 20 turns under Vud, who stays on its top, at its own 500 degrees a second. A swipe up jumps
/// and climbs onto a crate or over a bar; running into one stops the drum 0.1 s later, 50 degrees on, so each is long
/// enough to hold him that long. A climb takes half a second, a quarter turn and more, and nothing he passes while it lasts
/// may lower him: so the bar stands over open ground, clear of him on the ground and of the crates when he is up, and 270
/// degrees past where the crate stops him.
/// </summary>
internal static class DrumStation
{
    public const float Radius = 20;
    public const float Speed = 500;
    private const float Width = 12;
    private const float CrateAt = 60;
    private const float BarAt = 20;

    /// <summary>Cast at a radius of 1 and drawn at 20; its axis is its own y.</summary>
    private static readonly Mesh DrumMesh = Maquette.Cast("YardDrum", Radius, () =>
    [
        new Sculpture(Pigment.Of(0x8a6a9c)) { Finest = 0.03f }
            .Add(Drum(Vector3.Zero, 1, Width / 2 / Radius, 0.04f))
            .Paint(Pigment.Of(0xe8a070), Above(Width / 2 / Radius - 0.05f))
            .Paint(Pigment.Of(0xe8a070), Below(0.05f - Width / 2 / Radius)),
    ]);

    /// <summary>A unit box, stretched to each obstacle's size.</summary>
    private static readonly Mesh Crate = Maquette.Cast("YardCrate", 1, () =>
    [
        new Sculpture(Paints.Wood) { Finest = 0.05f }.Add(Box(Vector3.Zero, new(0.5f, 0.5f, 0.5f), 0.06f))
            .Paint(Paints.Leather, Above(0.4f)).Paint(Paints.Leather, Below(-0.4f)),
    ]);

    private static readonly Mesh Bar = Maquette.Cast("YardBar", 1, () =>
    [
        new Sculpture(Paints.Scarlet) { Finest = 0.05f }.Add(Box(Vector3.Zero, new(0.5f, 0.5f, 0.5f), 0.08f))
            .Paint(Paints.Cream, Above(-0.1f), Below(0.1f)),
    ]);

    public static IEnumerable<Mesh> Meshes => [DrumMesh, Crate, Bar];

    public static DeveloperStations.Station Build(Canvas canvas)
    {
        var root = new SceneObject("Drum");
        StationScenes.Camera(root, new Vector3(-58, 16, -6), new Vector3(0, 3, 4), 42, floor: false);

        var drum = new SceneObject("world_drum", root);
        drum.Transform.Position = new Vector3(0, -Radius, 0);
        drum.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
        drum.Add(new MeshRenderer { Mesh = DrumMesh, SharedMaterial = Paints.Plain });
        drum.Add(new WorldCtrl { speed = Speed });

        // The rim's frame undoes the drum's quarter turn, so that obstacles stand by their angle round the drum's axis.
        var rim = new SceneObject("Rim", drum);
        rim.Transform.LocalRotation = Rotations.Euler(0, 0, -90);
        Obstacle(rim, "OBOB", CrateAt, height: 6, length: 16, lift: 0, Crate);
        Obstacle(rim, "OBOB_2", 200, height: 6, length: 16, lift: 0, Crate);
        Obstacle(rim, "OBOB_AIR", BarAt, height: 6, length: 16, lift: 9, Bar);

        AddRunner(root);
        return new("Drum", root, "Swipe up: jump and climb   Swipe down: slide");
    }

    /// <summary>A trigger box standing on the rim at an angle ahead of the top, its bottom <paramref name="lift"/> over the rim.</summary>
    private static void Obstacle(SceneObject rim, string name, float degrees, float height, float length, float lift, Mesh mesh)
    {
        var thing = new SceneObject(name, rim);
        float radians = float.DegreesToRadians(degrees);
        float middle = Radius + lift + height / 2;
        thing.Transform.LocalPosition = new Vector3(0, middle * MathF.Cos(radians), middle * MathF.Sin(radians));
        thing.Transform.LocalRotation = Rotations.Euler(degrees, 0, 0);
        thing.Add(new BoxCollider { Size = new Vector3(Width - 4, height, length), IsTrigger = true });
        var look = new SceneObject("Look", thing);
        look.Transform.LocalScale = new Vector3(Width - 4, height, length);
        look.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Paints.Plain });
    }

    private static void AddRunner(SceneObject root)
    {
        var graph = new AnimationGraph("YardRunner");
        GraphLayer layer = graph.Base;
        GraphState idle = layer.Add("Idle", YardFigures.Clip(YardFigures.Idle("YardRunnerIdle")));
        GraphState run = layer.Add("Run", YardFigures.Clip(YardFigures.Run("YardRunnerRun")));
        idle.To(run, 0.15f).On("DoRun");
        run.Final();
        GraphState jump = layer.Add("Jump", YardFigures.Clip(new FigureClip("YardRunnerJump", 0.6f)
            .Key(0, Poses.Crouch).Key(0.15f, Poses.Leap.Face(Mood.Triumph), Ease.OutQuad).Key(0.45f, Poses.Tuck)
            .Key(0.55f, Poses.Land).Event(0.55f, nameof(PlayerCtrl_Runner.JumpComplete)).Key(0.6f, Poses.Run)));
        layer.FromAny(jump, 0.05f).On("DoJump");
        jump.To(run, 0.1f).After();
        GraphState slide = layer.Add("Slide", YardFigures.Clip(new FigureClip("YardRunnerSlide", 0.7f)
            .Key(0, Poses.Crouch).Key(0.15f, Poses.Crouch.Lean(50).Sink(0.3f), Ease.OutQuad).Hold(0.55f).Key(0.7f, Poses.Run)));
        layer.FromAny(slide, 0.05f).On("DoSlide");
        slide.To(run, 0.1f).After();

        var body = new SceneObject("Runner", root);
        var (model, animator) = YardFigures.Vud(body, graph);
        // His box stands off his feet: raised to 6 he clears even the corners of the crates, and on the ground he passes
        // under the bar.
        model.Graphics.Add(new BoxCollider { Center = new Vector3(0, 4.75f, 0), Size = new Vector3(4, 6.5f, 8) });
        model.Graphics.Add(new PlayerCtrl_Runner { PlayerObj = body, AM = animator });
    }
}
