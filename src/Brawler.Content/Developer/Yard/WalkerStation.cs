using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Yard;

/// <summary>
/// The walker: a thug of the early character framework walks a square of four waypoints, pivoting at each corner and
/// waiting 2 s at the second; a click hits him for 30, and he reels by turns; beaten, he starts again. A monitor names
/// his state below. On his first leg lies a doormat, a solid that he steps onto; the read-out lists the solids he has come
/// to touch.
/// </summary>
internal static class WalkerStation
{
    private static readonly Vector3 MatSize = new(5, 0.2f, 5);

    private static readonly Mesh Mat = new("YardWalkerMat", level => new Maquette().Put(Matrix4x4.Identity,
        new Sculpture(Paints.Leather) { Finest = 0.05f }.Add(Box(Vector3.Zero, MatSize / 2, 0.05f))).Cast(level))
    {
        Bounds = new Bounds(-MatSize / 2, MatSize / 2),
    };

    public const float SlideLine = 1;
    public const float SlideReach = 7;
    public static readonly Vector3 FenceSize = new(0.4f, 3, 7);

    private static readonly Mesh FenceLook = new("YardWalkerFence", level => new Maquette().Put(Matrix4x4.Identity,
        new Sculpture(Paints.Steel) { Finest = 0.05f }.Add(Box(Vector3.Zero, FenceSize / 2, 0.05f))).Cast(level))
    {
        Bounds = new Bounds(-FenceSize / 2, FenceSize / 2),
    };

    public static IEnumerable<Mesh> Meshes => [Mat, FenceLook];

    private static readonly Vector3[] Corners = [new(-12, 0, -8), new(12, 0, -8), new(12, 0, 10), new(-12, 0, 10)];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Walker");
        StationScenes.Camera(root, new Vector3(0, 30, -40), new Vector3(0, 2, 2), 45);
        new SceneObject("Ground", root).Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(80, 1, 80) });
        var mat = new SceneObject("Mat", root);
        mat.Transform.Position = new Vector3(0, MatSize.Y / 2, Corners[0].Z);
        mat.Add(new BoxCollider { Size = MatSize });
        Props.Show("Look", Mat, mat);

        EnemyWaypoint[] route = [.. Corners.Select((corner, index) =>
        {
            var marker = new SceneObject($"Waypoint{index}", root);
            marker.Transform.Position = corner;
            return marker.Add(new EnemyWaypoint { Delay = index == 1 ? 2 : 0 });
        })];

        SceneObject walker = Thug(root, "YardWalker", Corners[0] + new Vector3(0, 0.03f, -4), route);

        // A second thug paces to and fro through a slanted fence: he moves by the engine's character controller, which stops
        // him at the fence and slides him along it and round its end.
        var fence = new SceneObject("Fence", root);
        (fence.Transform.Position, fence.Transform.Rotation) = (new Vector3(0, FenceSize.Y / 2, SlideLine), Rotations.Euler(0, 45, 0));
        fence.Add(new BoxCollider { Size = FenceSize });
        Props.Show("Look", FenceLook, fence);
        EnemyWaypoint[] slideRoute = [.. new[] { -SlideReach, SlideReach }.Select((x, index) =>
        {
            var marker = new SceneObject($"SlideWaypoint{index}", root);
            marker.Transform.Position = new Vector3(x, 0, SlideLine);
            return marker.Add(new EnemyWaypoint());
        })];
        Thug(root, "SlidingWalker", new Vector3(-SlideReach, 0.03f, SlideLine), slideRoute, slides: true);

        Canvas ui = Pieces.NewCanvas("WalkerState", CanvasOrder.Pages, root);
        Label state = ui.AddImage(Skins.SlabOf(Tone.Quiet)).At(Align.Bottom, 0, 16, 520, 52).Owner
            .AddText(24).Named("txt_WalkerState").Fills(16, 4, 16, 4);
        walker.Add(new StateLabelMonitor { _label = state });
        YardWalker walking = walker.Require<YardWalker>();
        root.Add(new BenchReadout { _area = new Rect(24, 110, 700, 60), _lines = () => [$"Touched: {string.Join(", ", walking.Touched)}"] });
        return new("Walker", root, "Click the thug: hit him for 30");
    }

    /// <summary>A thug of the early framework on a route, with his bar over him; one that slides has the engine's controller too.</summary>
    private static SceneObject Thug(SceneObject root, string name, Vector3 at, EnemyWaypoint[] route, bool slides = false)
    {
        var walker = new SceneObject(name, root);
        walker.Transform.Position = at;
        walker.Add(new CapsuleCollider { Center = new Vector3(0, 4, 0), Radius = 1.6f, Height = 8 });
        walker.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        walker.Add<VeskCharacterController>();
        if (slides)
        {
            walker.Add<CharacterController>();
        }

        FigureModel model = EnemyModel.Build(walker, Gangs.OutfitOf(eCostumeType.CANAL, Physique.Medium));
        ClipPlayer clips = model.Graphics.Add<ClipPlayer>();

        var bar = new SceneObject("HealthBar", walker);
        bar.Transform.LocalPosition = new Vector3(0, 11, 0);
        SpriteRenderer barLook = bar.Add(new SpriteRenderer { Sprite = Skins.MeterFill(Hue.White, Hue.Cream), Size = new Vector2(4, 0.6f), FacesCamera = true });

        CharacterAnimator animator = walker.Add(new CharacterAnimator
        {
            animation = clips,
            animationData =
            [
                Data(new FigureClip("Bind", 1).Key(0, Poses.Brawl).Key(1, Poses.Brawl), CharacterAnimator.BindAnimationLayer),
                Data(FigureClip.Cycle("Walk", 1, Poses.Run.Face(Mood.Scowl), Poses.RunPassing.Face(Mood.Scowl)), CharacterBehaviour.MovementAnimationLayer),
                Data(FigureClip.Cycle("Run", 0.5f, Poses.Run.Lean(12).Face(Mood.Effort), Poses.RunPassing.Lean(12).Face(Mood.Effort)), CharacterBehaviour.MovementAnimationLayer),
                Data(Reel("Reel", Poses.HurtHigh), CharacterBehaviour.EffectedAnimationLayer),
                Data(Reel("Reel2", Poses.HurtLow), CharacterBehaviour.EffectedAnimationLayer),
            ],
        });
        walker.Add(new YardWalker
        {
            _route = route,
            tempHealthBarRenderer = barLook,
            characterAnimator = animator,
            characterData = new TrashMobData { maxHealth = 200 },
        });
        return walker;
    }

    private static AnimationData Data(FigureClip clip, int layer) =>
        new() { clip = clip.For(Physique.Medium), layer = layer, speed = 1 };

    private static FigureClip Reel(string name, Pose hurt) =>
        new FigureClip(name, 0.8f).Key(0, Poses.Brawl).Key(0.12f, hurt.Face(Mood.Hurt), Ease.OutQuad).Hold(0.45f).Key(0.8f, Poses.Brawl);
}
