using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// Transforms and the camera: the arrows turn the camera about Vud in steps of 45° and turn a post while held; a ball
/// measures its way to the ground below and to a core under it, with the buttons top left; a marker keeps looking at the
/// ball; a plate at Vud's feet follows a cube that circles behind him, a unit at a time; boxes wait to fall; a field sets
/// how long a turn takes.
/// </summary>
internal static class CameraStation
{
    public static readonly Vector3 BallStart = new(9, 6, 0);
    public static readonly Vector3 Core = new(0, -60, 0);
    public const float TurnSeconds = 0.5f;

    private static readonly Mesh Post = Maquette.Cast("BenchPost", 1, () =>
    [
        new Sculpture(Paints.Wood) { Finest = 0.06f }.Add(Box(new(0, 2, 0), new(0.5f, 2, 1.4f), 0.1f)),
    ]);

    private static readonly Mesh Ball = Maquette.Cast("BenchBall", 1, () => [new Sculpture(Paints.Gold) { Finest = 0.06f }.Add(Shapes.Ball(Vector3.Zero, 1))]);

    private static readonly Mesh Cube = Maquette.Cast("BenchCube", 1, () => [new Sculpture(Paints.Scarlet) { Finest = 0.06f }.Add(Box(Vector3.Zero, new(0.8f), 0.1f))]);

    private static readonly Mesh Pointer = Maquette.Cast("BenchPointer", 1, () =>
    [
        new Sculpture(Pigment.Of(0x3fe0d0)) { Finest = 0.06f }.Add(Cone(Vector3.Zero, 0.6f, new(0, 0, 2.4f), 0.05f)),
    ]);

    private static readonly Mesh Plate = Maquette.Cast("BenchPlate", 1, () => [new Sculpture(Paints.Gold) { Finest = 0.04f }.Add(Drum(new(0, 0.06f, 0), 2.4f, 0.06f, 0.02f))]);

    public static IEnumerable<Mesh> Meshes => [Post, Ball, Cube, Pointer, Plate];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Transforms");
        var rig = new SceneObject("CameraRig", root);
        TestCameraRotater rotater = rig.Add(new TestCameraRotater { _tweenDuration = TurnSeconds });
        StationScenes.Camera(root, new Vector3(0, 16, -34), new Vector3(0, 3, 0), 45, parent: rig);
        new SceneObject("Ground", root).Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(200, 1, 200) });
        BenchFigures.Vud(new SceneObject("StandingVud", root), IdleGraph());

        // The plate goes where the cube has gone since the station woke, from the origin at Vud's feet.
        var orbit = new SceneObject("Orbit", root);
        (orbit.Transform.Position, orbit.Transform.Rotation) = (new Vector3(0, 0.8f, 9), Rotations.Euler(90, 0, 0));
        SceneObject circling = Props.Show("CirclingCube", Cube, new SceneObject("Turning", orbit).Add(new Spinner { DegreesPerSecond = 40 }).Owner);
        circling.Transform.LocalPosition = new Vector3(4, 0, 0);
        Props.Show("CameraPlate", Plate, root).Add(new TestCameraMover { _followTarget = circling.Transform });

        SceneObject post = Props.Show("TurningPost", Post, root);
        post.Transform.Position = new Vector3(-9, 0, 4);
        post.Add<TestEulerAngle>();

        var core = new SceneObject("Core", root);
        core.Transform.Position = Core;
        SceneObject ball = Props.Show("MeasuringBall", Ball, root);
        ball.Transform.Position = BallStart;
        ball.Add(new testDistanceScript { _attractor = core.Transform });
        ball.Add<VectorTestScrpt>();

        SceneObject pointer = Props.Show("LookingMarker", Pointer, root);
        pointer.Transform.Position = new Vector3(4, 7, 10);
        pointer.Add(new TestLookAt { _target = ball.Transform });
        pointer.Add(new TestSetScale { _customScale = new Vector3(1.5f) });

        // Hovers 3 above the ball, wherever the buttons put it.
        Props.Show("HoveringMarker", Cube, ball).Add<TestFixedRotation>().Transform.LocalScale = new Vector3(0.4f);

        // Stays where it stands while the rig that it hangs from turns; a second marker stands where it does relative to the rig.
        SceneObject fixedMarker = Props.Show("FixedMarker", Pointer, rig);
        fixedMarker.Transform.Position = new Vector3(12, 0.5f, -6);
        fixedMarker.Add<TestFixedPosition>();
        Props.Show("RelativeMarker", Cube, root).Add(new TestCalcChildParentTransform { _parent = rig.Transform, _child = fixedMarker.Transform })
            .Transform.LocalScale = new Vector3(0.4f);

        // Slides along the ground as the camera moves, half a second after the station wakes.
        SceneObject follower = Props.Show("CameraFollower", Pointer, root);
        follower.Transform.Position = new Vector3(0, 0.5f, -12);
        follower.Add(new TestRelativePositionToMainCamera { _updateX = true, _updateZ = true });

        var stack = new SceneObject("BoxStack", root);
        stack.Transform.Position = new Vector3(-16, 0, 10);
        for (int i = 0; i < 3; i++)
        {
            SceneObject box = Props.Show($"Box{i}", Cube, stack);
            box.Transform.LocalPosition = new Vector3(0, 5 + (2 * i), 0);
            box.Add(new RigidBody { Floor = 0.8f });
            box.Add(new BoxCollider { Size = new Vector3(1.6f) });
        }

        TestRagdoll ragdoll = stack.Add(new TestRagdoll { _force = new Vector3(3, 8, 2) });
        var landing = new SceneObject("LandingZone", root);
        landing.Transform.Position = new Vector3(-16, 0.5f, 10);
        landing.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(14, 1, 14) });
        landing.Add<TestTriggerContact>();

        // A small box trails the top box by two frames once they fall.
        SceneObject trailer = Props.Show("TrailingBox", Cube, root);
        trailer.Transform.LocalScale = new Vector3(0.5f);
        trailer.Add(new TestFollowTarget { _followTarget = stack.Transform.Find("Box2")!.Owner.Transform });
        LoadExamples examples = root.Add<LoadExamples>();
        AddScreen(root, rotater);
        BenchLog log = root.Add<BenchLog>();
        root.Add(new BenchReadout { _area = new Rect(24, 200, 620, 300), _color = Color.Hex(0x1a1030), _lines = () => log.Lines });
        return new(
            "Camera and transforms",
            root,
            "Left / Right: turn the camera 45°, and the post while held   Buttons top left: the ball's ground and core",
            new("Log the ball's vectors", ball.Require<VectorTestScrpt>().DebugProcess),
            new("Drop the boxes", ragdoll.StartRagdoll),
            new("Lock turning", rotater.LockRotate),
            new("Unlock turning", rotater.UnlockRotate),
            new("Turn to step 2", () => rotater.SetRotateIndex(2, 0)),
            new("Open the legacy yard", () => examples.LoadExample(SceneNames.Yard)))
        { Also = [stack] };
    }

    /// <summary>A lock that shows while the turns are locked, and a field for a turn's time.</summary>
    private static void AddScreen(SceneObject root, TestCameraRotater rotater)
    {
        Canvas ui = Pieces.NewCanvas("TransformScreen", CanvasOrder.Hud, root);
        Image status = ui.AddIcon(Icons.Home).Named("pic_CameraStatus").At(Align.BottomLeft, 30, 110, 64, 64);
        status.Owner.Add(new TestUICameraStatus { enableCameraSprite = Icons.Globe, disableCameraSprite = Icons.Lock });

        SceneObject row = ui.AddGroup("TurnTime").At(Align.BottomLeft, 110, 114, 360, 56);
        row.AddImage(Skins.DarkSlab).Fills();
        row.AddText(20, "Turn seconds").At(Align.Left, 14, 0, 150, 40).Aligned(Align.Left);
        Image well = row.AddImage(Skins.Well).Named("fld_TurnSeconds").At(Align.Right, -10, 0, 170, 44);
        Label text = well.Owner.AddText(22).Fills(10, 2, 10, 2).Aligned(Align.Left);
        DecimalField field = well.Owner.Add(new DecimalField { Label = text, Text = TurnSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) });
        field.Submitted += seconds => rotater._tweenDuration = seconds;
    }

    private static AnimationGraph IdleGraph()
    {
        var graph = new AnimationGraph("BenchVud");
        graph.Base.Add("Idle", BenchFigures.Idle("BenchIdle", Posing.Physique.Hero));
        return graph;
    }
}
