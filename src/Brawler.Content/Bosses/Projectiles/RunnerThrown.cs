using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Content.Bosses.Projectiles;

/// <summary>
/// What is thrown at the running hero, and the spawner that throws it. A stage that throws gives its pools <see cref="Pool"/>;
/// the spawner comes from the resources on the fight's first throw.
/// </summary>
public static class RunnerThrown
{
    /// <summary>Big enough to read at the run's distance; the body trigger is a little wider than the bomb it carries.</summary>
    public const float BombSize = 1.6f;

    public const float BodyRadius = 1.5f;

    public static void Register() => Assets.Register(RunnerBossProjectileSpawner.PREFAB_PATH, () => Spawner);

    /// <summary>Enough copies for mini-boss 2's fullest set, four at once, with the last still in the air.</summary>
    public static ObjectPoolPrefabInfo Pool => new() { Prefab = Projectile, ObjectType = eObjetPoolType.RUNNER_BOSS_PROJECTILE, AmountToBuffer = 8 };

    public static Template Spawner { get; } = new("RunnerBossProjectileSpawner", root => root.Add(RunnerFlights.Spawner()));

    public static Template Projectile { get; } = new("RunnerBossProjectile", BuildProjectile);

    /// <summary>Builds a thrown thing; a fight that pools its own copies makes its template from this, and says its pool.</summary>
    internal static void BuildProjectile(SceneObject root)
    {
        Transform move = new SceneObject("MoveRoot", root).Transform;
        Transform height = new SceneObject("HeightRoot", move).Transform;
        move.Owner.Add(new BlobShadow { Radius = 1.6f });

        SceneObject bomb = Props.Show("RegularBomb", Props.Bomb, height);
        bomb.Transform.LocalScale = new Vector3(BombSize);
        SceneObject lShape = Props.Show("LShapeObject", Props.Brick, height);
        lShape.Transform.LocalScale = new Vector3(1.4f);

        // The T form is the one citizens are thrown as.
        var citizen = new SceneObject("TShapeObject", height);
        var figure = new SceneObject("CitizenGraphics", citizen);
        Extras.Citizen(figure, look: 1);
        figure.Add(new Animator { Graph = Flailing });
        figure.Transform.LocalPosition = new Vector3(0, -3, 0);

        SceneObject stars = Particles.DizzyStars.Spawn(height);
        stars.Transform.LocalPosition = new Vector3(0, 3, 0);
        stars.SetActive(false);

        TrailRenderer trail = new SceneObject("Trail", height).Add(new TrailRenderer
        {
            Seconds = 0.3f,
            StartWidth = 1.2f,
            EndWidth = 0,
            StartColor = Emitters.Cream,
            EndColor = Emitters.Teal.WithAlpha(0),
        });
        TrailRenderer fuse = new SceneObject("BombTrail", bomb).Add(new TrailRenderer
        {
            Seconds = 0.35f,
            StartWidth = 1.1f,
            EndWidth = 0,
            StartColor = Emitters.Orange,
            EndColor = Emitters.Gold.WithAlpha(0),
        });
        var projectile = new RunnerBossProjectileObject
        {
            _moveRoot = move,
            _heightRoot = height,
            _regularBomb = bomb,
            _lShapeObject = lShape,
            _tShapeObject = citizen,
            _goCitizenStarEffect = stars,
            _trailRenderer = trail,
            _bombTrailRenderer = fuse,
            _citizenRenderers = [.. figure.GetAllInChildren<SkinnedMeshRenderer>()],
        };
        root.Add(projectile);

        var body = new SceneObject("Body", height) { Layer = Layers.IgnoreRays };
        body.Add(new SphereCollider { IsTrigger = true, Radius = BodyRadius });
        body.Add(new TriggerMessenger { _onTriggerEnter = projectile.OnBodyTriggerEnter });
    }

    private static AnimationGraph Flailing { get; } = BuildFlailing();

    private static AnimationGraph BuildFlailing()
    {
        var graph = new AnimationGraph("RunnerThrownCitizen");
        graph.State("Flail", FigureClip.Cycle("ThrownCitizenFlail", 0.5f, Poses.Hooray, Poses.Cheer, Poses.Hooray.Look(-10)).For(Physique.Citizen));
        return graph;
    }
}
