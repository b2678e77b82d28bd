/*
 * Builds a small round world with a walker, a follow camera and a flat tile of crates to be mapped
 * onto it. Build makes the ball and the figure first, because the camera and walking components on
 * the root both take their transforms and must be given the same pair. AddPlane then ties the
 * crates to the ball through a mapping component, whose DoMapping runs on the button's click. The
 * ball's mesh, colliders and place all follow from Radius, so the walker's start and the pole
 * plate depend on it too.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Yard;

/// <summary>
/// The planet: Vud walks over a ball of radius 30 by tilt, which the desktop makes from the arrows and the stick, with the
/// camera 10 above the ground behind him and his left foot kept on the surface. A button maps three crates from a square
/// plane beside the ball onto it.
/// </summary>
internal static class PlanetStation
{
    public const float Radius = 30;

    /// <summary>
    /// Lying one radius below the origin puts the ball's top at (0, 0, 0) whatever the radius;
    /// AddWalker relies on this when it stands Vud at zero.
    /// </summary>
    private static readonly Vector3 Centre = new(0, -Radius, 0);
    /// <summary>
    /// The ball reaches x = 30 and the tile begins at 70 - 5 = 65, which leaves a gap of 35 between
    /// them.
    /// </summary>
    private static readonly Vector3 PlaneAt = new(70, -8, 0);

    /// <summary>
    /// Cast at radius 1 and enlarged by the planet's scale, so heights here are fractions of the
    /// radius: Above(0.93f) begins 27.9 over the centre, which is 2.1 below the top.
    /// </summary>
    private static readonly Mesh Ball = Maquette.Cast("YardPlanet", 1, () =>
    [
        new Sculpture(Pigment.Of(0x7ac070)) { Finest = 0.04f }.Add(Shapes.Ball(Vector3.Zero, 1))
            .Paint(Pigment.Of(0x5aa0d8), Below(-0.55f)).Paint(Pigment.Of(0xfff6e6), Above(0.93f)),
    ]);

    /// <summary>
    /// Box takes half sizes, so the tile measures 10 by 0.2 by 10; the collider in AddPlane repeats
    /// those numbers and must change with it.
    /// </summary>
    private static readonly Mesh Tile = Maquette.Cast("YardPlane", 1, () =>
    [
        new Sculpture(Pigment.Of(0xc89a6a)) { Finest = 0.05f }.Add(Box(Vector3.Zero, new(5, 0.1f, 5), 0.05f)),
    ]);

    /// <summary>
    /// A centre at 0.9 with a half height of 0.9 puts the underside at y = 0, so a crate's position
    /// is the point it stands on.
    /// </summary>
    private static readonly Mesh Crate = Maquette.Cast("YardSmallCrate", 1, () =>
    [
        new Sculpture(Paints.Wood) { Finest = 0.08f }.Add(Box(new(0, 0.9f, 0), new(0.9f, 0.9f, 0.9f), 0.12f)),
    ]);

    public static IEnumerable<Mesh> Meshes => [Ball, Tile, Crate];

    public static DeveloperStations.Station Build(Canvas canvas)
    {
        var root = new SceneObject("Planet");
        SceneObject planet = AddPlanet(root);
        var (figure, animator) = AddWalker(root);

        var pilot = new SceneObject("PilotPoint", root);
        var rig = new SceneObject("FollowCameraRig", pilot);
        // The rig hangs 10 above and 16 behind the pilot point, and the camera is its child, so
        // moving or turning the pilot point carries the camera along.
        rig.Transform.LocalPosition = new Vector3(0, 10, -16);
        Camera camera = new SceneObject("PlanetCamera", rig) { Tag = Camera.MainTag }
            .Add(new Camera { Sky = Scenery.Skies.Named("Sky_Canal_1"), FieldOfView = 50 });
        // As a child of the figure it stays 4 along his own up direction, and so tilts with him as
        // he rounds the ball.
        var lookAt = new SceneObject("LookAtPoint", figure);
        lookAt.Transform.LocalPosition = new Vector3(0, 4, 0);
        root.Add(new CameraOnRoundWorld
        {
            _camera = camera,
            _pilotPoint = pilot,
            _attractor = planet.Transform,
            _playerGraphics = figure.Transform,
            _followCameraRig = rig.Transform,
            _lookAtPoint = lookAt.Transform,
        });
        root.Add(new PlayerControllerOnRoundWorld
        {
            _playerAnimator = animator,
            _playerGraphics = figure.Transform,
            _attractor = planet.Transform,
        });

        MappingFromPlaneToSphere mapping = AddPlane(root, planet);
        Canvas own = Pieces.NewCanvas("PlanetButtons", CanvasOrder.Pages, root);
        Button map = own.AddButton(Tone.Action, 24).Named("btn_DoMapping").At(Align.BottomRight, -30, 30, 260, 64);
        map.Caption().Text = "Map onto the ball";
        map.Clicked += mapping.DoMapping;
        return new("Planet", root, "Arrows or stick: tilt to walk   Button: map the crates onto the ball");
    }

    private static SceneObject AddPlanet(SceneObject root)
    {
        // The ball's collider is its scale's: a ray from its middle skips it, and meets the thin plate at its pole instead.
        var planet = new SceneObject("world_plane", root);
        planet.Transform.Position = Centre;
        planet.Transform.LocalScale = new Vector3(Radius);
        planet.Add(new MeshRenderer { Mesh = Ball, SharedMaterial = Paints.Plain });
        planet.Add(new SphereCollider { Radius = 1 });
        var pole = new SceneObject("Pole", planet);
        // In the ball's unit space the plate spans 0.999 to 1, so after scaling its top is flush
        // with the ball's at 30 and a ray straight up from the centre meets its underside at
        // 29.97. It is 0.6 wide and has no renderer, so it does not show.
        pole.Add(new BoxCollider { Center = new Vector3(0, 1 - 0.0005f, 0), Size = new Vector3(0.02f, 0.001f, 0.02f) });
        planet.Add<SphereParameters>();
        planet.Add<PlanetInfo>();
        return planet;
    }

    private static (SceneObject Figure, Animator Animator) AddWalker(SceneObject root)
    {
        var graph = new AnimationGraph("YardWalker");
        GraphLayer layer = graph.Base;
        GraphState idle = layer.Add("Idle", YardFigures.Clip(YardFigures.Idle("YardWalkerIdle")));
        GraphState run = layer.Add("Run", YardFigures.Clip(YardFigures.Run("YardWalkerRun")));
        // Unlike the bool in KeysStation, separate triggers start and stop the run, so each change
        // of state needs its own signal.
        idle.To(run, 0.15f).On("IdleToRun");
        run.To(idle, 0.2f).On("RunToIdle");
        GraphState hop = layer.Add("Jump", YardFigures.Clip(new FigureClip("YardWalkerJump", 0.6f)
            .Key(0, Poses.Crouch).Key(0.2f, Poses.Leap, Ease.OutQuad).Key(0.5f, Poses.Land).Key(0.6f, Poses.Guard)));
        layer.FromAny(hop, 0.05f).On("Jump");
        // A jump ends in Idle even if it began in a run; only a further IdleToRun sets him running
        // again.
        hop.To(idle, 0.1f).After();
        graph.Default("MoveSpeed", 0);

        var figure = new SceneObject("PlanetWalker", root);
        var (model, animator) = YardFigures.Vud(figure, graph);
        figure.Transform.Position = Vector3.Zero;
        Transform foot = model[Bone.LeftFoot];
        // The left foot's bone serves as both the reference point and the rig node, so the figure
        // must be built before this component is added.
        model.Graphics.Add(new Curvy { _curvyReferencePoint = foot, _curvyProxyRigNode = foot });
        return (figure, animator);
    }

    private static MappingFromPlaneToSphere AddPlane(SceneObject root, SceneObject planet)
    {
        var plane = new SceneObject("SourcePlane", root) { Layer = Layers.Named("Terrain") };
        plane.Transform.Position = PlaneAt;
        plane.Add(new MeshRenderer { Mesh = Tile, SharedMaterial = Paints.Plain });
        plane.Add(new BoxCollider { Size = new Vector3(10, 0.2f, 10) });
        Vector3[] spots = [new(0, 0, 0), new(2.5f, 0, 1), new(-1.5f, 0, -3)];
        // The crates hang from the root, not from the tile, and are placed in world space. Spot
        // (2.5, 0, 1) gives (72.5, -7.8, 1): the lift of 0.2 leaves the underside 0.1 above the
        // tile's top, and each spot keeps the whole crate within the tile's edges.
        Transform[] crates = [.. spots.Select((spot, index) =>
        {
            SceneObject crate = Props.Show($"PlaneCrate{index}", Crate, root);
            crate.Transform.Position = PlaneAt + spot + new Vector3(0, 0.2f, 0);
            return crate.Transform;
        })];
        return root.Add(new MappingFromPlaneToSphere
        {
            _sourcePlane = plane.Transform,
            _goalSphere = planet.Transform,
            _objectOnPlane = crates,
            _distanceToGround = 0,
        });
    }
}
