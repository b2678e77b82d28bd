/*
 * Builds the last phase's scene objects in code and the animation graphs that drive them.
 * AddLocators hangs the phase's places under the hero, and Pools offers templates whose bodies,
 * BuildBoss and Thrower, assemble Darad's ball and the three cars with their controllers. The flow
 * of the fight lies in the graphs: triggers move a rider from state to state, and timed events in
 * the clips call back by name into the receivers beside the animators. Clips find what they move
 * by object name under "Graphics", so the names in the builders and in the graphs must agree.
 */
using Brawler.Content.Bosses.Projectiles;
using Brawler.Content.Scenes.BonusRun;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Projectiles;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// The last phase's riders, ahead of Vud on the locators that ride with him: Darad's ball, and the three throwers on their cars,
/// who wait far behind until called, drive up past him to their place, throw, and crash into Darad when beaten.
/// </summary>
public static class ThrowerRiders
{
    /// <summary>
    /// Measured along the road from the hero. The gap to ThrowerAhead, 54 - 40 = 14, is the
    /// distance that a beaten car runs to hit Darad, so moving either place changes the crash too.
    /// </summary>
    public const float DaradAhead = 54;
    public const float ThrowerAhead = 40;

    /// <summary>Beside the ride line, on the far side, so that what he throws comes down the road at Vud.</summary>
    private const float ThrowerAside = 7;
    /// <summary>
    /// Along the road from the car's own place, not from the hero: with that place 40 ahead of him,
    /// the car waits at 40 - 90 = -50, behind him. A value above -40 would leave it waiting ahead
    /// of him, in view.
    /// </summary>
    private const float WaitBehind = -90;
    private const float ComeSeconds = 2.5f;
    private const float ThrowSeconds = 0.9f;
    private const float CrashSeconds = 1.6f;
    private const float CarScale = 2.2f;

    /// <summary>
    /// An expression, not a stored value: a read builds a new array and new templates. The numbers
    /// 0, 1 and 2 are indices into the small, medium and large car models in Thrower and must go
    /// with the enemy type beside them.
    /// </summary>
    public static ObjectPoolPrefabInfo[] Pools =>
    [
        new() { ObjectType = eObjetPoolType.SECOND_BOSS_PHASE_THREE, Prefab = new Template("Boss002Phase3", BuildBoss), AmountToBuffer = 0 },
        new() { ObjectType = eObjetPoolType.SML_SECOND_BOSS_PHASE_THREE, Prefab = Thrower("Boss002Thrower_S", 0, eEnemyType.SMALL), AmountToBuffer = 0 },
        new() { ObjectType = eObjetPoolType.MED_SECOND_BOSS_PHASE_THREE, Prefab = Thrower("Boss002Thrower_M", 1, eEnemyType.MEDIUM), AmountToBuffer = 0 },
        new() { ObjectType = eObjetPoolType.LRG_SECOND_BOSS_PHASE_THREE, Prefab = Thrower("Boss002Thrower_L", 2, eEnemyType.LARGE), AmountToBuffer = 0 },
        RunnerThrown.Pool,
    ];

    private static readonly Mesh PieceMesh = Mason.Build("Darad ball piece", mason =>
        mason.Box(Paints.Gold, 0, 0, 0, 3, 3, 1), castsShadow: true);

    public static void Prepare()
    {
        PieceMesh.Prepare();

        // Each size's one rider wears the look that comes next for his size, and keeps the canal's costume he starts in, with
        // his armour: only that is made ready. The other gangs' costumes he carries are never shown.
        foreach (eEnemyType type in (eEnemyType[])[eEnemyType.SMALL, eEnemyType.MEDIUM, eEnemyType.LARGE])
        {
            Array.ForEach(Armour.StagesOf(EnemyModel.PhysiqueOf(type)), mesh => mesh.Prepare());
            EnemyModel.NextOutfit(type, eCostumeType.CANAL).Prepare();
        }
    }

    /// <summary>The phase's locators under the hero, and the camera's place beside the road, where he sees what comes at him.</summary>
    public static void AddLocators(Transform hero, Transform runnerCamera)
    {
        // A child of the hero, so that the places below are offsets from him and ride along
        // without code of their own.
        var root = new SceneObject("Boss02Phase03Locators", hero.Owner);
        Transform Place(string name, Vector3 position)
        {
            Transform place = new SceneObject(name, root).Transform;
            place.LocalPosition = position;
            return place;
        }

        // The local pose is copied once, as an offset from the hero; a later move of the runner's
        // camera does not reach this locator. Place sets a position alone, so the rotation follows
        // on its own line.
        Transform camera = Place("Camera", runnerCamera.LocalPosition);
        camera.LocalRotation = runnerCamera.LocalRotation;
        root.Add(new Boss02Phase03Locators
        {
            _rodaLocator = Place("Roda", Vector3.Zero),
            _cameraLocator = camera,
            _daradLocator = Place("Darad", new Vector3(ThrowerAside, 0, DaradAhead)),
            _enemyCarLocator = Place("EnemyCar", new Vector3(ThrowerAside, 0, ThrowerAhead)),
            _miniBossLocator = Place("MiniBoss", new Vector3(0, 0, ThrowerAhead)),
            _BendCenterLocator = Place("BendCenter", Vector3.Zero),
        });
    }

    private static void BuildBoss(SceneObject root)
    {
        var graphics = new SceneObject("Graphics", root);
        var ball = new SceneObject("RollingBall", graphics);
        var shell = new SceneObject("Shell", ball);
        // Lifted by one radius so that the ball stands on its parent's origin. RollingBall's pivot
        // thus stays at the ground, and the hit's rocking tips the ball about its foot, while
        // BallSpin works on the shell without meeting the clip on the same transform.
        shell.Transform.LocalPosition = new Vector3(0, DaradBall.Radius, 0);
        shell.Add(new MeshRenderer { Mesh = DaradBall.Shell, SharedMaterial = DaradBall.Metal });
        shell.Add(new BallSpin { Radius = DaradBall.Radius });
        var seat = new SceneObject("Seat", graphics);
        Animator rider = Boss2Figure.Build(seat.Transform, runs: false);

        var pieces = new SceneObject("BallPieces", graphics);
        for (int piece = 0; piece < 16; piece++)
        {
            // Sixteen pieces, 22.5 degrees apart, form an upright ring on the ball's outline:
            // piece 0 stands at (R, R) and piece 4 on top at (0, 2R), where R is the radius.
            float angle = piece * MathF.Tau / 16;
            var bit = new SceneObject($"Piece {piece}", pieces);
            bit.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * DaradBall.Radius, DaradBall.Radius + MathF.Sin(angle) * DaradBall.Radius, 0);
            bit.Add(new MeshRenderer { Mesh = PieceMesh, SharedMaterial = DaradBall.Metal });
            // Kinematic, so that physics leaves the ring in shape until the burst frees the
            // pieces.
            bit.Add(new RigidBody { IsKinematic = true });
        }

        pieces.SetActive(false);
        SceneObject stars = Effects.Particles.DizzyStars.Spawn(graphics);
        stars.Transform.LocalPosition = new Vector3(0, 2 * DaradBall.Radius + 2, 0);
        stars.Transform.LocalScale = new Vector3(3);
        stars.SetActive(false);

        var graph = new AnimationGraph("DaradThrowers");
        GraphState roll = graph.Base.Add("Roll", new AnimationClip("DaradP3Roll", 1) { Loop = true });
        // The seat hops 6 units up, highest at 0.75 s, and is down again at 1.5 s. The throwers
        // are called at 1.2 s, before the clip hands over to the roll.
        GraphState intro = graph.Base.Add("Intro", new AnimationClip("DaradP3Intro", 1.5f)
            .Move("Seat", t => new Vector3(0, 6 * MathF.Sin(MathF.PI * t / 1.5f), 0))
            .Event(1.2f, "Boss002Ph03_DoThrowersIntros"));
        // The sine runs through two whole swings of 20 degrees and ends at zero, so the ball is
        // upright again when the roll takes over. The attack starts again from the event at 1.15
        // s, so a clip cut short before then would not send it.
        GraphState hit = graph.Base.Add("GetHit", new AnimationClip("DaradP3Hit", 1.2f)
            .Turn("RollingBall", t => Rotations.Euler(0, 0, 20 * MathF.Sin(MathF.PI * 4 * t / 1.2f)))
            .Event(1.15f, "Boss002_StartProjectileAttack"));
        // The seat spins once in 1.5 s and the Min holds it there for the rest. No transition
        // leads from here back to the roll, so the state stays once the ball is broken.
        GraphState last = graph.Base.Add("LastHit", new AnimationClip("DaradP3LastHit", 2.2f)
            .Turn("Seat", t => Rotations.Euler(0, 360 * Math.Min(1, t / 1.5f), 0))
            .Event(0.3f, "BreakBall")
            .Event(1.8f, "StartBoss02End"));
        graph.Base.FromAny(intro, 0.1f).On("DoIntro");
        intro.To(roll, 0.1f).After(1);
        graph.Base.FromAny(hit, 0.05f).On(Boss002Phase003Ctrl.GetHitTrigger);
        hit.To(roll, 0.1f).After(1);
        graph.Base.FromAny(last, 0.05f).On(Boss002Phase003Ctrl.LastHitTrigger);
        graphics.Add(new Animator { Graph = graph });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<BossAniEventRecevier>();
        root.Add(new Boss002Phase003Ctrl { _rollingBall = ball, _ballPieces = pieces, _dizzyStar = stars, _riderAnimator = rider, cameraEndingAniCtrl = EndingCamera });
    }

    /// <summary>
    /// The camera's graph of the ending, in the phase view's own frame: x to the right of the picture, y up, z into it. Darad,
    /// burst and dizzy, is at the left edge and Vud on the right; the camera draws back and a little left to take in both as
    /// the seeds count up and he cheers, and stays there for the results.
    /// </summary>
    private static AnimationGraph EndingCamera { get; } = BuildEndingCamera();

    private static AnimationGraph BuildEndingCamera()
    {
        var graph = new AnimationGraph("DaradEndingCamera");
        graph.Base.Add("Rest", new AnimationClip("DaradEndingRest", 1) { Loop = true });
        // The offset and the pitch share one easing over 1.6 s: at 0.8 s the camera is halfway, at
        // (-3.5, 1.5, -10) and 2 degrees down. The Min keeps the full shot for later times, and
        // the final state holds it.
        var (wide, seconds) = (new Vector3(-7, 3, -20), 1.6f);
        GraphState ending = graph.Base.Add("B2P3Ending", new AnimationClip("DaradEndingShot", seconds)
            .Move(Cameras.Shot.Root, time => wide * Ease.InOutSine.Apply(Math.Min(1, time / seconds)))
            .Turn(Cameras.Shot.Root, time => Rotations.Euler(4 * Ease.InOutSine.Apply(Math.Min(1, time / seconds)), 0, 0))).Final();
        graph.Base.FromAny(ending).On(Boss002Phase003Ctrl.EndingCameraTrigger);
        return graph;
    }

    private static Template Thrower(string name, int size, eEnemyType type) => new(name, root =>
    {
        var graphics = new SceneObject("Graphics", root);
        var car = new SceneObject("Car", graphics);
        var model = new SceneObject("Model", car);
        model.Transform.LocalScale = Vector3.One * CarScale;
        // All three models are built under the car, and the loop below leaves active the one whose
        // index is this thrower's size.
        SceneObject[] sizes = [new("Small", model), new("Medium", model), new("Large", model)];
        CarModels.Build(sizes);
        for (int other = 0; other < sizes.Length; other++)
        {
            sizes[other].SetActive(other == size);
        }

        var rider = new SceneObject("Rider", car);
        rider.Transform.LocalPosition = new Vector3(0, 4, 0);
        // Turned round to face back down the road towards Vud; the throw's clip repeats these 180
        // degrees in its own turn.
        rider.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        FigureModel figure = EnemyModel.Build(rider, type);
        // Bomb and citizen become children of the hand, so they follow its pose, and both start
        // hidden until a throw shows one.
        Transform hand = figure[Bone.LeftHand].Transform;
        SceneObject bomb = Props.Show("BombOnHand", Props.Bomb, hand.Owner);
        bomb.Transform.LocalScale = new Vector3(RunnerThrown.BombSize);
        bomb.SetActive(false);
        var citizen = new SceneObject("CitizenOnHand", hand.Owner);
        Extras.Citizen(citizen, look: 2);
        citizen.Transform.LocalScale = new Vector3(0.6f);
        citizen.SetActive(false);

        var smoke = new SceneObject("CrashSmoke", car);
        SceneObject dust = Effects.Particles.Dust.Spawn(smoke);
        dust.Transform.LocalScale = Vector3.One * 3;
        var constraint = smoke.Add(new PositionConstraint { _particle = dust.GetInChildren<ParticleSystem>()! });
        smoke.SetActive(false);

        Animator animator = graphics.Add(new Animator { Graph = ThrowerGraph(name) });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<EnemyAniEventRecevier>();
        graphics.Add(new RigDictionary { _rigMapping = [new RigMappingStructure(Boss002Phase003EnemyCtrl.HandRig, hand)] });
        // Comes last because the renderer lists are gathered here once: a part hung under the car
        // afterwards would be missing from them. The reference position is the car and not the
        // root, since the clips move the car while the root keeps its place.
        root.Add(new Boss002Phase003EnemyCtrl
        {
            _goBombOnHand = bomb,
            _goCitizenOnHand = citizen,
            _carAnimator = animator,
            _refPosition = car.Transform,
            _citizenRenderer = [.. citizen.GetAllInChildren<SkinnedMeshRenderer>()],
            _positionConstraint = constraint,
            _meshes = [.. car.GetAllInChildren<Renderer>()],
        });
    });

    /// <summary>
    /// Waiting far behind; called, he drives up past the hero to his place; he throws; beaten, his car runs into Darad. The call's
    /// trigger after he has come is swallowed, since only the waiting state answers it.
    /// </summary>
    private static AnimationGraph ThrowerGraph(string name)
    {
        // Idle and throw scale with the speed parameter, which starts at 1 so that they run at
        // their built pace until it is set. The drive up and the crash do not take it and keep
        // their own times.
        var graph = new AnimationGraph(name).Default(Boss002Phase002Ctrl.SpeedParameter, 1);
        Vector3 away = new(0, 0, WaitBehind);
        GraphState hidden = graph.Base.Add("Hidden", new AnimationClip(name + "Hidden", 1) { Loop = true }.Move("Car", _ => away));
        GraphState intro = graph.Base.Add("Intro", new AnimationClip(name + "Intro", 0.3f).Move("Car", _ => away)
            .Event(0.05f, "Boss002Ph03_ActivateMeshAndTrailRender"));
        GraphState waiting = graph.Base.Add("Waiting", new AnimationClip(name + "Waiting", 1) { Loop = true }.Move("Car", _ => away));
        // Runs from -90 to 0 in 2.5 s, slow at both ends: at 1.25 s the car is at -45.
        GraphState coming = graph.Base.Add("Coming", new AnimationClip(name + "Coming", ComeSeconds)
            .Move("Car", t => away * (1 - Smooth(t / ComeSeconds))));
        GraphState idle = graph.Base.Add("Idle", new AnimationClip(name + "Idle", 1) { Loop = true }.Move("Car", _ => Vector3.Zero))
            .AtSpeed(1, Boss002Phase002Ctrl.SpeedParameter);
        // The rider's lean peaks at 25 degrees at 0.45 s, the very moment at which the projectile
        // leaves his hand; both come from half of ThrowSeconds, so they stay together if it
        // changes.
        GraphState throwing = graph.Base.Add("Throw", new AnimationClip(name + "Throw", ThrowSeconds)
            .Move("Car", _ => Vector3.Zero)
            .Turn("Car/Rider", t => Rotations.Euler(-25 * MathF.Sin(MathF.PI * t / ThrowSeconds), 180, 0))
            .Event(0.05f, "ShowProjectileInHand")
            .Event(ThrowSeconds * 0.5f, "DoRunnerBossThrowProjectile")).AtSpeed(1, Boss002Phase002Ctrl.SpeedParameter);
        float toDarad = DaradAhead - ThrowerAhead;
        // The first half, 0.8 s, carries the car the 14 units to Darad; in the second it spins on
        // the spot, up to 200 degrees. Smoke starts at 0.72 s, just before the blow at 0.8 s, and
        // the rider is removed at 1.52 s, inside the clip, so that the event still fires.
        GraphState crash = graph.Base.Add("Crash", new AnimationClip(name + "Crash", CrashSeconds)
            .Move("Car", t => new Vector3(0, 0, toDarad * Smooth(Math.Min(1, t / (CrashSeconds * 0.5f)))))
            .Turn("Car", t => Rotations.Euler(0, t < CrashSeconds * 0.5f ? 0 : 400 * (t / CrashSeconds - 0.5f), 0))
            .Event(CrashSeconds * 0.45f, "Boss02Ph03_PlaySpintOutSmokeEffect")
            .Event(CrashSeconds * 0.5f, "EnemyHitDarad")
            .Event(CrashSeconds * 0.95f, "DestroyBoss02Ph02Enemy"));
        hidden.To(intro, 0.05f).On("DoIntro");
        intro.To(waiting, 0.05f).After(1);
        waiting.To(coming, 0.1f).On("DoNext");
        coming.To(idle, 0.1f).After(1);
        // Idle alone answers the throw, so one asked for during the drive up or in the middle of
        // another throw does not start at once.
        idle.To(throwing, 0.05f).On(Boss002Phase003EnemyCtrl.ThrowTrigger);
        throwing.To(idle, 0.1f).After(1);
        throwing.To(idle, 0.1f).On("DoReset");
        // Taken from any state, so a beaten rider crashes even in the middle of a throw. Nothing
        // leads out of the crash: its last event ends him.
        graph.Base.FromAny(crash, 0.05f).On(Boss002Phase003Ctrl.GetHitTrigger);
        return graph;
    }

    /// <summary>
    /// Eases from 0 to 1 with no speed at either end: 0.25 gives 0.156 and 0.5 gives 0.5. It does
    /// not clamp, and past 1 it turns back, with 1.5 giving 0, so the crash limits its ratio before
    /// the call.
    /// </summary>
    private static float Smooth(float x) => x * x * (3 - 2 * x);
}
