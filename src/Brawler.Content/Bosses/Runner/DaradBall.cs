using Brawler.Content.Scenery;
using Brawler.Content.Characters;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// Darad's rolling ball of the chase: a runner enemy that the fight manager builds far behind the hero. Its body, on "NPC",
/// drives it along the road; its ball, on a layer of its own that meets only the road's obstacles and the bridges, smashes
/// them. Darad runs inside its open cage, his animator told to the ball's collider.
/// </summary>
public static class DaradBall
{
    /// <summary>The ball's own layer, and the layer of the obstacles that it smashes.</summary>
    public const string BallLayer = "BrambixBall";
    public const string ObstacleLayer = "RunnerObstacle";
    public const string BridgeLayer = "Bridge";
    public const float Radius = 7;
    private const float BodyHeight = 6;

    public static Template Template { get; } = new(PrototypePhase4Manager.RunnerBossName, Build);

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
    }

    private static void Build(SceneObject root)
    {
        var graphics = new SceneObject(RunnerNames.EnemyGraphics, root);
        var graph = new AnimationGraph("DaradBall");
        graph.Base.Add("Roll", new AnimationClip("BallRoll", 1) { Loop = true });
        graphics.Add(new Animator { Graph = graph });
        graphics.Add<CharacterAnimationStateInfo>();
        var joint = new SceneObject(RunnerNames.CarWorldJoint, graphics);

        var ball = new SceneObject("Ball", joint) { Layer = Layers.Named(BallLayer) };
        ball.Add(new SphereCollider { IsTrigger = true, Radius = Radius, Center = new Vector3(0, Radius, 0) });
        var shell = new SceneObject("Shell", ball);
        shell.Add(new MeshRenderer { Mesh = Shell, SharedMaterial = Metal });
        shell.Transform.LocalPosition = new Vector3(0, Radius, 0);
        shell.Add(new BallSpin { Radius = Radius });
        Animator darad = Boss2Figure.Build(ball.Transform, runs: true);
        ball.Add(new BrambixBallCollider { _bossAnimator = darad });

        var body = new SceneObject("BodyCollider", graphics) { Layer = Layers.Named(BrambixBallCollider.NpcLayer) };
        body.Add(new CapsuleCollider { IsTrigger = true, Radius = 1.5f, Height = BodyHeight, Center = new Vector3(0, BodyHeight / 2, 0) });
        PlayerRunnerBelowRaycast probe = body.Add<PlayerRunnerBelowRaycast>();
        probe.Enabled = false;

        root.Add(new CharacterStateMachine { _initialState = nameof(DummyState) });

        // The runner's states drive an enemy of the fight; nobody taps or hits this one.
        root.Add(new EnemyCtrlPhase4 { EnemyType = eEnemyType.LARGE, EnemyHPCtrl = root.Add<HPCtrl>(), colliderButtons = [] });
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
}
