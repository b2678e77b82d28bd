using Brawler.Game.Bosses.Runner;

namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// Darad's rolling ball of the chase: a runner enemy that the fight manager builds far behind the hero from three templates.
/// The small enemy's body, unseen, on "NPC", drives it along the road; the ball under it, on a layer of its own that meets
/// only the road's obstacles and the bridges, smashes them. Darad runs inside its open cage, his animator told to the ball's
/// collider.
/// </summary>
public static class DaradBall
{
    /// <summary>The ball's own layer, and the layer of the obstacles that it smashes.</summary>
    public const string BallLayer = "BrambixBall";
    public const string ObstacleLayer = "RunnerObstacle";
    public const string BridgeLayer = "Bridge";
    public const float Radius = 7;
    private const float BodyHeight = 6;

    /// <summary>
    /// A cage of broad hoops, four through the poles and one round the middle, so that Darad is seen inside it from every side
    /// the fight films it from. Each hoop is a band seen from both faces, of brass and of red-lacquered iron.
    /// </summary>
    public static Mesh Shell { get; } = Mason.Build("Darad ball", mason =>
    {
        Pigment gold = Paints.Gold;
        Pigment red = Pigment.Of(0xd04830).Metal;
        for (int hoop = 0; hoop < Meridians; hoop++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * hoop / Meridians);
            Hoop(mason, hoop % 2 == 0 ? gold : red, new Vector3(cos, 0, sin), Vector3.UnitY, MeridianWidth);
        }

        Hoop(mason, red, Vector3.UnitX, Vector3.UnitZ, EquatorWidth);
    });

    /// <summary>Lit as the cast's props, not as the street: the ball is a thing of the fight.</summary>
    public static Material Metal => Paints.Plain;

    private const int Meridians = 4;
    private const float MeridianWidth = 1.7f;
    private const float EquatorWidth = 2.2f;
    private const int HoopSegments = 28;

    /// <summary>A band round the ball's centre in the plane of <paramref name="u"/> and <paramref name="v"/>.</summary>
    private static void Hoop(Mason mason, Pigment pigment, Vector3 u, Vector3 v, float width)
    {
        Vector3 across = Vector3.Normalize(Vector3.Cross(u, v)) * (width / 2);
        for (int segment = 0; segment < HoopSegments; segment++)
        {
            Vector3 from = Along(segment), to = Along(segment + 1);
            mason.Sheet(pigment, from - across, to - across, to + across, from + across);
        }

        Vector3 Along(int segment)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * segment / HoopSegments);
            Vector3 point = (u * cos + v * sin) * Radius;

            // The band is a slice of the sphere, not a flat ring: its edges sit back on the surface.
            return point * MathF.Sqrt(1 - width * width / (4 * Radius * Radius));
        }
    }

    /// <summary>The ball meets only the obstacles and the bridges; everything else passes through it.</summary>
    public static void SetLayers()
    {
        int ball = Layers.Named(BallLayer);
        int obstacle = Layers.Named(ObstacleLayer);
        int bridge = Layers.Named(BridgeLayer);
        for (int layer = 0; layer < 32; layer++)
        {
            LayerMatrix.Set(ball, layer, layer == obstacle || layer == bridge);
        }
    }

    public static void Prepare()
    {
        Shell.Prepare();
        Boss2Figure.Outfit.Prepare();
        BodyOutfit.Prepare();
    }

    /// <summary>The body's own look, which is never shown: it is built hidden.</summary>
    private static Outfit BodyOutfit => Gangs.OutfitOf(eCostumeType.DARAD, EnemyModel.PhysiqueOf(eEnemyType.SMALL));

    /// <summary>
    /// The small enemy of the runner boss's fight: the body that drives along the road, unseen, which the fight manager
    /// builds at a uniform scale of <see cref="PrototypePhase4Manager.RunnerBossScale"/>. Its sizes are given in the world's
    /// units and divided by that scale.
    /// </summary>
    public static Template BodyTemplate { get; } = new("RunnerBossBody", BuildBody);

    /// <summary>The ball, built under the body at its place and scale; its sphere and cage sit round the body, on the road.</summary>
    public static Template BallTemplate { get; } = new("RunnerBrambixBall", BuildBall);

    /// <summary>Darad running, built inside the ball at its place and scale, which together bring him back to his own size.</summary>
    public static Template DaradTemplate { get; } = new("DaradBrambixBall", BuildDarad);

    /// <summary>The ball's place and scale in the world's units, from the body's origin.</summary>
    private static Vector3 BallOrigin => PrototypePhase4Manager.RunnerBallPlace * PrototypePhase4Manager.RunnerBossScale;

    private static float BallScale => PrototypePhase4Manager.RunnerBossScale * PrototypePhase4Manager.RunnerBallScale;

    private static void BuildBody(SceneObject root)
    {
        float unit = 1 / PrototypePhase4Manager.RunnerBossScale;
        FigureModel figure = EnemyModel.Build(root, BodyOutfit);
        SceneObject graphics = figure.Graphics;
        var graph = new AnimationGraph("DaradBall");
        graph.Base.Add("Roll", new AnimationClip("BallRoll", 1) { Loop = true });
        graphics.Add(new Animator { Graph = graph });
        graphics.Add<CharacterAnimationStateInfo>();
        _ = new SceneObject(RunnerNames.CarWorldJoint, graphics);

        var body = new SceneObject("BodyCollider", graphics) { Layer = Layers.Named(BrambixBallCollider.NpcLayer) };
        body.Add(new CapsuleCollider { IsTrigger = true, Radius = 1.5f * unit, Height = BodyHeight * unit, Center = new Vector3(0, BodyHeight / 2 * unit, 0) });
        PlayerRunnerBelowRaycast probe = body.Add<PlayerRunnerBelowRaycast>();
        probe.Enabled = false;

        // Two tap targets, as every small enemy has; the fight manager sizes the second, and nobody taps this one.
        var head = new SceneObject("HeadCollider", graphics) { Layer = Layers.Named("Enemy") };
        head.Add(new SphereCollider { IsTrigger = true, Radius = 1.9f * unit, Center = new Vector3(0, BodyHeight * unit, 0) });
        var trunk = new SceneObject("TrunkCollider", graphics) { Layer = Layers.Named("Enemy") };
        trunk.Add(new CapsuleCollider { IsTrigger = true, Radius = unit, Height = BodyHeight * unit, Center = new Vector3(0, BodyHeight / 2 * unit, 0) });

        root.Add(new CharacterStateMachine { _initialState = nameof(DummyState) });
        root.Add(new EnemyCtrlPhase4
        {
            EnemyType = eEnemyType.SMALL,
            EnemyHPCtrl = root.Add<HPCtrl>(),
            colliderButtons = [head.Add<SingleTapDetector>(), trunk.Add<SingleTapDetector>()],
        });
        EnemyCtrlRunnerExt runner = root.Add(new EnemyCtrlRunnerExt { _belowRaycast = probe });
        runner.Enabled = false;
        body.Add(new TriggerMessenger
        {
            _onTriggerEnter = runner.OnBodyTriggerEnter,
            _onTriggerStay = runner.OnBodyTriggerStay,
            _onTriggerExit = runner.OnBodyTriggerExit,
        });
        root.Add<SmoothedMotion>();
        graphics.Add<SmoothedMotion>();
    }

    /// <summary>
    /// Its own cage and its inner one are the editor's and the fight manager hides them; the spinning cage of hoops is what
    /// shows. Everything sits back from the ball's origin to the body's, at the ball's scale.
    /// </summary>
    private static void BuildBall(SceneObject root)
    {
        root.Layer = Layers.Named(BallLayer);
        float unit = 1 / BallScale;
        Vector3 centre = (new Vector3(0, Radius, 0) - BallOrigin) * unit;
        root.Add(new SphereCollider { IsTrigger = true, Radius = Radius * unit, Center = centre });
        root.Add(new MeshRenderer { Mesh = Shell, SharedMaterial = Metal });
        var inner = new SceneObject(PrototypePhase4Manager.RunnerBallInner, root);
        inner.Transform.LocalPosition = centre;
        inner.Transform.LocalScale = new Vector3(0.8f * unit);
        inner.Add(new MeshRenderer { Mesh = Shell, SharedMaterial = Metal });

        var shell = new SceneObject("Shell", root);
        shell.Transform.LocalPosition = centre;
        shell.Transform.LocalScale = new Vector3(unit);
        shell.Add(new MeshRenderer { Mesh = Shell, SharedMaterial = Metal });
        shell.Add(new BallSpin { Radius = Radius });
        root.Add<BrambixBallCollider>();
    }

    /// <summary>Darad's figure stands on the road at the body's origin, turned as the chase films him.</summary>
    private static void BuildDarad(SceneObject root)
    {
        var place = new SceneObject("Place", root);
        place.Transform.LocalPosition = (-BallOrigin - PrototypePhase4Manager.RunnerDaradPlace * BallScale) / (BallScale * PrototypePhase4Manager.RunnerDaradScale);
        place.Transform.LocalRotation = Rotations.Euler(0, -50, 0);
        Boss2Figure.Build(place.Transform, runs: true);
    }
}
