using Brawler.Content.Scenes.BonusRun;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.MiniBoss002;

namespace Brawler.Content.Bosses.MiniBoss2;

/// <summary>
/// Mini-boss 2: a red-light bruiser at the wheel of a runabout. He waits behind the hero, out of the picture, until his
/// entrance; then the car drives up past the hero and his clip plays the ending, key by key: his last bomb flies over the
/// hero's slide, lands back in his car and bursts into seeds, and the car spins out and falls behind as the hero cheers.
/// </summary>
public static class MiniBoss2Figure
{
    /// <summary>From his locator, which rides this far behind the hero and a lane further from the camera.</summary>
    public static readonly Vector3 Behind = new(10, 0, -170);

    public const float EndingSeconds = 6.5f;

    /// <summary>The moments of his ending, seconds after "DoNext".</summary>
    public const float HandAt = 1.3f;
    public const float SlideAt = 1.75f;
    public const float ThrowAt = 1.9f;
    public const float BombBackAt = 2.9f;
    public const float BurstAt = 3.4f;
    public const float SpinAt = 3.5f;
    public const float CelebrateAt = 3.8f;
    public const float SparkleAt = 4.2f;
    public const float EndAt = 6.3f;

    private const float BombSize = 1.6f;

    public static Physique Body => Physique.Medium;

    public static Outfit Outfit => Gangs.OutfitOf(eCostumeType.RED, Body);

    public static void Prepare() => Outfit.Prepare();

    public static MiniBoss002Ctrl Build(Transform place)
    {
        var root = new SceneObject("MiniBoss002", place);
        var ride = new SceneObject("Ride", root);
        var carGraph = new AnimationGraph("MiniBoss2Car");
        GraphState parked = carGraph.Base.Add("Parked");
        parked.To(carGraph.Base.Add("DriveIn", DriveIn()).Final()).On("DoNext");
        Animator car = ride.Add(new Animator { Graph = carGraph });

        SceneObject[] sizes = [new("Small", ride), new("Medium", ride), new("Large", ride)];
        CarModels.Build(sizes);
        sizes[0].SetActive(false);
        sizes[2].SetActive(false);
        var body = new SceneObject("EngineBody", ride) { Layer = Layers.IgnoreRays };
        Collider engine = body.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 4, 6), Center = new Vector3(0, 2, 0) });

        var seat = new SceneObject("Driver", ride);
        seat.Transform.LocalPosition = new Vector3(0, 1.2f, -0.4f);
        FigureModel model = EnemyModel.Build(seat, Outfit);
        SceneObject graphics = model.Graphics;
        graphics.Add(new Animator { Graph = Graph });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<BossAniEventRecevier>();

        SceneObject held = Props.Show("HeldBomb", Props.Bomb, model.Sockets["Hand"]);
        held.Transform.LocalScale = new Vector3(BombSize);
        var landed = new SceneObject("Bomb", ride);
        landed.Transform.LocalPosition = new Vector3(0, 3.2f, 1.6f);
        Props.Show("LandedBomb", Props.Bomb, landed).Transform.LocalScale = new Vector3(BombSize);
        landed.SetActive(false);
        RigDictionary rigs = graphics.Require<RigDictionary>();
        rigs._rigMapping = [.. rigs._rigMapping, new RigMappingStructure("Bomb", landed.Transform)];

        var smokeHolder = new SceneObject("SpinOutSmoke", ride);
        SceneObject smoke = Particles.SmokePuff.Spawn(smokeHolder);
        PositionConstraint spin = smokeHolder.Add(new PositionConstraint { _particle = smoke.GetInChildren<ParticleSystem>()! });
        smoke.SetActive(false);
        smokeHolder.SetActive(false);

        SceneObject trail = Particles.Dust.Spawn(ride);
        trail.Transform.LocalPosition = new Vector3(0, 0.3f, -3);
        SceneObject sparkle = Particles.ChargeFull.Spawn(ride);
        sparkle.Transform.LocalPosition = new Vector3(0, 6, 0);
        sparkle.SetActive(false);

        root.Transform.LocalPosition = Vector3.Zero;
        return root.Add(new MiniBoss002Ctrl
        {
            _animator = graphics.Require<Animator>(),
            _carAnimator = car,
            _positionConstraint = spin,
            _whiteTrailSmokeEffect = trail,
            _endingParticleEffect = sparkle,
            _engineVisibleCollider = engine,
        });
    }

    private static AnimationGraph Graph { get; } = BuildGraph();

    private static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph("MiniBoss2");
        GraphState wait = graph.Base.Add("Wait", FigureClip.Idle("MiniBoss2Wait", Poses.Ride).For(Body));
        wait.To(graph.Base.Add("Ending", Ending()).Final()).On("DoNext");
        return graph;
    }

    /// <summary>His keys, in the order that the ending needs them; the end of the game comes last.</summary>
    private static AnimationClip Ending() => new FigureClip("MiniBoss2Ending", EndingSeconds)
        .Key(0, Poses.Ride.Face(Mood.Cocky))
        .Key(HandAt, Poses.Ride.Twist(-20).LeadHand(0.2f, 0.8f, 0.5f).Face(Mood.Shout), Ease.OutBack)
        .Key(ThrowAt, Poses.Ride.Twist(25).LeadHand(0.1f, 0.4f, 1).Face(Mood.Shout), Ease.OutQuad)
        .Key(BombBackAt, Poses.Ride.Face(Mood.Cocky))
        .Key(BurstAt, Poses.Ride.Lean(-20).Face(Mood.Scowl), Ease.OutBack)
        .Key(EndAt, Poses.Ride.Lean(-10).Face(Mood.Scowl))
        .Event(HandAt, nameof(BossAniEventRecevier.MiniBoss002_ShowProjectileInHand))
        .Event(SlideAt, nameof(BossAniEventRecevier.MiniBoss002_VudDoSlide))
        .Event(ThrowAt, nameof(BossAniEventRecevier.MiniBoss002_DoRunnerBossThrowProjectile), number: 3)
        .Event(BombBackAt, nameof(BossAniEventRecevier.MiniBoss002_ShowBomb))
        .Event(BurstAt, nameof(BossAniEventRecevier.MiniBoss002_HideBomb))
        .Event(SpinAt, nameof(BossAniEventRecevier.MiniBoss002_PlaySpintOutSmokeEffect))
        .Event(CelebrateAt, nameof(BossAniEventRecevier.MiniBoss002_DoVudCelebrating))
        .Event(SparkleAt, nameof(BossAniEventRecevier.MiniBoss002_EnableEndingParticle))
        .Event(EndAt, nameof(BossAniEventRecevier.MiniBoss002_CallEndGame))
        .For(Body);

    /// <summary>Up from behind to 40 ahead of the hero by the throw, on a little while the bomb flies, then a spin and a fall behind.</summary>
    private static AnimationClip DriveIn() => new AnimationClip("MiniBoss2DriveIn", EndingSeconds)
        .Move("", time => new Vector3(0, 0, Ahead(time)))
        .Turn("", time => Rotations.AngleAxis(time < SpinAt ? 0 : 360 * Ease.OutQuad.Apply(Math.Min(1, (time - SpinAt) / 1.2f)), Vector3.UnitY));

    /// <summary>
    /// The camera's shot of his ending, from the run's view, in its own frame: x to the right of the picture, y up, z into it.
    /// Vud rides towards the left. The camera draws back and left to take in the car as it comes alongside and the bomb's flight,
    /// holds while the bomb bursts in the car, then closes in low on Vud as he cheers, and stays there for the results.
    /// </summary>
    public static AnimationClip EndingShot() => new AnimationClip("MiniBoss2EndingShot", EndAt)
        .Move(Cameras.Shot.Root, time => Vector3.Lerp(Vector3.Zero, Wide, Ease.InOutSine.Apply(Scalar.InverseLerp(0.3f, ThrowAt, time)))
            + (Close - Wide) * Ease.OutCubic.Apply(Scalar.InverseLerp(CelebrateAt - 0.2f, CelebrateAt + 1, time)))
        .Turn(Cameras.Shot.Root, time => Rotations.Euler(0, -5 * Ease.InOutSine.Apply(Scalar.InverseLerp(0.3f, ThrowAt, time))
            + 12 * Ease.OutCubic.Apply(Scalar.InverseLerp(CelebrateAt - 0.2f, CelebrateAt + 1, time)), 0));

    /// <summary>Where the shot is while the car is alongside, and when it has closed in on Vud.</summary>
    private static readonly Vector3 Wide = new(-5, 2.5f, -14);
    private static readonly Vector3 Close = new(3, -1.5f, 10);

    /// <summary>How far in front of his locator the car is.</summary>
    private static float Ahead(float time)
    {
        float alongside = -Behind.Z + 40;
        return time < ThrowAt ? alongside * Ease.OutQuad.Apply(time / ThrowAt)
            : time < BurstAt ? alongside + 10 * (time - ThrowAt) / (BurstAt - ThrowAt)
            : float.Lerp(alongside + 10, alongside - 90, Ease.InQuad.Apply((time - BurstAt) / (EndingSeconds - BurstAt)));
    }
}
