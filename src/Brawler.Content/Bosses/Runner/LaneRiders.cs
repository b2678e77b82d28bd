using Brawler.Content.Scenes.BonusRun;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// The riders of the lanes, ahead of Vud on his locators: Darad in his ball and the three cars. Each strike brakes back down its
/// lane at him, its lane's track blinking on the ground, and reports its end with a single key at the clip's end. The camera
/// looks back along the road from above them.
/// </summary>
public static class LaneRiders
{
    /// <summary>Ahead of him: the boss, and the cars a little nearer.</summary>
    public const float DaradAhead = 34;
    public const float CarsAhead = 24;

    public const float BossStrikeSeconds = 1.4f;
    public const float CarStrikeSeconds = 1.2f;
    private const float SpinOutSeconds = 1.2f;
    private const float TurnYaw = 14;
    private const float CarScale = 2.4f;

    private static readonly Vector3 CameraPlace = new(0, 70, 92);
    private static readonly Vector3 CameraAngles = new(28, 180, 0);

    private static readonly Material Glow = new("LaneTrack", Shader.Scenery);

    private static readonly Mesh TrackMesh = Mason.Build("B2 lane track", mason =>
    {
        Pigment lit = Pigment.Of(0xff3860).Glowing;
        for (int dash = 0; dash < 8; dash++)
        {
            mason.Box(lit, 0, 0.05f, -4 - dash * 6, 9, 0.15f, 4);
        }
    }, castsShadow: false);

    private static readonly Mesh TrackEdge = Mason.Build("B2 lane track edge", mason =>
    {
        Pigment dim = Pigment.Of(0x802040).Glowing;
        mason.Box(dim, -5, 0.02f, -25, 0.6f, 0.1f, 50);
        mason.Box(dim, 5, 0.02f, -25, 0.6f, 0.1f, 50);
    }, castsShadow: false);

    public static ObjectPoolPrefabInfo[] Pools =>
    [
        new() { ObjectType = eObjetPoolType.SECOND_BOSS_PHASE_TWO, Prefab = new Template("Boss002Phase2", BuildBoss), AmountToBuffer = 0 },
        new() { ObjectType = eObjetPoolType.SML_SECOND_BOSS_PHASE_TWO, Prefab = CarTemplate("Boss002Car_S", 0), AmountToBuffer = 0 },
        new() { ObjectType = eObjetPoolType.MED_SECOND_BOSS_PHASE_TWO, Prefab = CarTemplate("Boss002Car_M", 1), AmountToBuffer = 0 },
        new() { ObjectType = eObjetPoolType.LRG_SECOND_BOSS_PHASE_TWO, Prefab = CarTemplate("Boss002Car_L", 2), AmountToBuffer = 0 },
    ];

    public static void Prepare()
    {
        TrackMesh.Prepare();
        TrackEdge.Prepare();
    }

    /// <summary>The places under him that the lanes' phase looks up.</summary>
    public static void AddLocators(Transform hero)
    {
        var root = new SceneObject("FollowingLocaotrs", hero.Owner);
        var lanes = new SceneObject("Position_B2P2", root);
        Place(lanes, "Darad", new Vector3(0, 0, DaradAhead));
        Place(lanes, "EnemyCars", new Vector3(0, 0, CarsAhead));
        Place(lanes, "BendCenter", Vector3.Zero);
        Place(lanes, "AttackHint_Left", new Vector3(20, 0, 0));
        Place(lanes, "AttackHint_Center", Vector3.Zero);
        Place(lanes, "AttackHint_Right", new Vector3(-20, 0, 0));
        Place(lanes, "Camera", CameraPlace).LocalEulerAngles = CameraAngles;
    }

    private static Transform Place(SceneObject parent, string name, Vector3 position)
    {
        Transform place = new SceneObject(name, parent).Transform;
        place.LocalPosition = position;
        return place;
    }

    /// <summary>Darad's ball of the lanes: its trigger, on the ball's layer, is the one the last status hands the bridge's collider.</summary>
    private static void BuildBoss(SceneObject root)
    {
        root.Layer = Layers.Named(DaradBall.BallLayer);
        root.Add(new SphereCollider { IsTrigger = true, Radius = DaradBall.Radius, Center = new Vector3(0, DaradBall.Radius, 0) });
        var graphics = new SceneObject("Graphics", root);
        var lunge = new SceneObject("Lunge", graphics);
        var tilt = new SceneObject("Tilt", lunge);
        var shell = new SceneObject("Shell", tilt);
        shell.Transform.LocalPosition = new Vector3(0, DaradBall.Radius, 0);
        shell.Add(new MeshRenderer { Mesh = DaradBall.Shell, SharedMaterial = DaradBall.Metal });
        shell.Add(new BallSpin { Radius = DaradBall.Radius });
        Boss2Figure.Build(tilt.Transform, runs: false);
        SceneObject track = AddTrack(root, DaradAhead);

        graphics.Add(new Animator { Graph = StrikeGraph("DaradLanes", BossStrikeSeconds, "Boss002_", "Boss002_AttackComplete", spinOut: false) });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<BossAniEventRecevier>();
        root.Add(new Boss002Phase002Ctrl { _dangerTrack = track });
    }

    private static Template CarTemplate(string name, int size) => new(name, root =>
    {
        var graphics = new SceneObject("Graphics", root);
        var lunge = new SceneObject("Lunge", graphics);
        var tilt = new SceneObject("Tilt", lunge);
        var model = new SceneObject("Model", tilt);
        model.Transform.LocalScale = Vector3.One * CarScale;
        SceneObject[] sizes = [new("Small", model), new("Medium", model), new("Large", model)];
        CarModels.Build(sizes);
        for (int other = 0; other < sizes.Length; other++)
        {
            sizes[other].SetActive(other == size);
        }

        SceneObject track = AddTrack(root, CarsAhead);
        var smoke = new SceneObject("SpinOutSmoke", tilt);
        SceneObject dust = Effects.Particles.Dust.Spawn(smoke);
        dust.Transform.LocalScale = Vector3.One * 3;
        var constraint = smoke.Add(new PositionConstraint { _particle = dust.GetInChildren<ParticleSystem>()! });
        smoke.SetActive(false);

        Animator animator = graphics.Add(new Animator { Graph = StrikeGraph("Boss002Car", CarStrikeSeconds, "Boss002_Car", "EnemyCarAttackComplete", spinOut: true) });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<EnemyAniEventRecevier>();
        root.Add(new Boss002Phase002EnemyCtrl
        {
            _carAnimator = animator,
            _refPosition = lunge.Transform,
            _dangerTrack = track,
            _positionConstraint = constraint,
        });
    });

    /// <summary>The lane's warning on the ground, from the striker's place back to just past the hero, shown by the strike's clip.</summary>
    private static SceneObject AddTrack(SceneObject striker, float ahead)
    {
        // Just above the street, whose top the streamer lays at 0.55.
        var track = new SceneObject("DangerTrack", striker);
        track.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        track.Add(new MeshRenderer { Mesh = TrackEdge, SharedMaterial = Glow });
        track.Transform.LocalScale = new Vector3(1, 1, (ahead + 8) / 50);
        var inner = new SceneObject("InnerTrack", track);
        inner.Add(new MeshRenderer { Mesh = TrackMesh, SharedMaterial = Glow });
        inner.Transform.LocalScale = new Vector3(1, 1, (ahead + 8) / 50);
        track.Add(new RunnerBossDangerTracks { InnerTrack = inner });
        track.SetActive(false);
        return track;
    }

    /// <summary>
    /// Rolling; a strike that brakes back at the hero and rolls up again, the lane lit from its start, its one key at the end;
    /// on a layer of its own, the turns to either side; and for a car, the spin-out.
    /// </summary>
    private static AnimationGraph StrikeGraph(string name, float strikeSeconds, string trackPrefix, string completeKey, bool spinOut)
    {
        var graph = new AnimationGraph(name).Default(Boss002Phase002Ctrl.SpeedParameter, 1);
        GraphState roll = graph.Base.Add("Roll", new AnimationClip(name + "Roll", 1) { Loop = true }).AtSpeed(1, Boss002Phase002Ctrl.SpeedParameter);
        float reach = -(spinOut ? CarsAhead : DaradAhead) + 6;
        var strikeClip = new AnimationClip(name + "Strike", strikeSeconds)
            .Move("Lunge", t => new Vector3(0, 0, reach * Lunge(t / strikeSeconds)))
            .Event(0, trackPrefix + "ShowDangerTrack")
            .Event(strikeSeconds * 0.97f, trackPrefix + "HideDangerTrack")
            .Event(strikeSeconds * 0.98f, completeKey);
        GraphState strike = graph.Base.Add("Strike", strikeClip).AtSpeed(1, Boss002Phase002Ctrl.SpeedParameter);
        graph.Base.FromAny(strike, 0.05f).On(Boss002Phase002Ctrl.AttackTrigger);
        strike.To(roll, 0.1f).After(1);
        if (spinOut)
        {
            var spinClip = new AnimationClip(name + "SpinOut", SpinOutSeconds)
                .Turn("Lunge", t => Rotations.Euler(0, 540 * t / SpinOutSeconds, 0))
                .Move("Lunge", t => new Vector3(12 * t / SpinOutSeconds, 0, -20 * t / SpinOutSeconds))
                .Event(0.1f, "Boss02Ph02_PlaySpintOutSmokeEffect")
                .Event(SpinOutSeconds * 0.98f, "SpinOutComplete");
            GraphState spin = graph.Base.Add("SpinOut", spinClip);
            roll.To(spin, 0.1f).When(Boss002Phase002EnemyCtrl.SpinOutBool);
            strike.To(spin, 0.1f).When(Boss002Phase002EnemyCtrl.SpinOutBool);
        }

        GraphLayer turns = graph.AddLayer("Turns");
        GraphState level = turns.Add("Default", new AnimationClip(name + "Level", 1) { Loop = true }.Turn("Lunge/Tilt", _ => Quaternion.Identity));
        GraphState right = turns.Add("TurnRight", new AnimationClip(name + "TurnRight", 0.2f).Turn("Lunge/Tilt", t => Rotations.Euler(0, 0, -TurnYaw * Math.Min(1, t / 0.2f))));
        GraphState left = turns.Add("TurnLeft", new AnimationClip(name + "TurnLeft", 0.2f).Turn("Lunge/Tilt", t => Rotations.Euler(0, 0, TurnYaw * Math.Min(1, t / 0.2f))));
        turns.FromAny(right, 0.05f).On(Boss002Phase002Ctrl.TurnRightTrigger);
        turns.FromAny(left, 0.05f).On(Boss002Phase002Ctrl.TurnLeftTrigger);
        turns.FromAny(level, 0.15f).On(Boss002Phase002Ctrl.DefaultPoseTrigger);
        return graph;
    }

    /// <summary>Out to the hero in the first 45% of the strike, a moment there, and back.</summary>
    private static float Lunge(float share) => share < 0.45f ? Ease(share / 0.45f) : share < 0.7f ? 1 : 1 - Ease((share - 0.7f) / 0.3f);

    private static float Ease(float x) => x * x * (3 - 2 * x);
}
