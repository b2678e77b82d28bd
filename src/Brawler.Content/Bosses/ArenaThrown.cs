/*
 * Builds the two things thrown over the plane arena, a bomb and a citizen, and lists them for the
 * object pools. Each template splits its flight over nested objects, with a height node for the
 * rise and fall, and passes that node to a controller along with the flight data. Three helpers
 * make that data: one flight down to a plane, one up to the boss and one bouncing away. The
 * citizen also carries an animation graph whose caught clip calls for the flight to the boss
 * partway through.
 */
using Brawler.Game.Bosses.Arena;

namespace Brawler.Content.Bosses;

/// <summary>What flies over the plane arena: bombs, and the citizens that the hero throws back.</summary>
public static class ArenaThrown
{
    public const float BombSeconds = 1.4f;
    public const float CitizenSeconds = 1.6f;
    public const float ToBossSeconds = 0.8f;
    public const float BounceSeconds = 0.6f;

    /// <summary>Of a throw's arc, from a thrower's hand.</summary>
    private const float HandHeight = 6;
    private const float ArcTop = 17;
    private const float BombSize = 1.3f;

    /// <summary>
    /// The three looks hang under the height node, so they rise and fall together while the blob
    /// shadow stays on the root.
    /// </summary>
    public static Template Bomb { get; } = new("ArenaBomb", root =>
    {
        Transform height = new SceneObject("Height", root).Transform;
        SceneObject regular = Props.Show("Regular", Props.Bomb, height);
        regular.Transform.LocalScale = new Vector3(BombSize);
        SceneObject lShape = Props.Show("LShape", Props.Brick, height);
        SceneObject tShape = Props.Show("TShape", Props.Brick, height);
        var trail = new SceneObject("Trail", root);
        trail.Add(new TrailRenderer { StartWidth = 0.9f, EndWidth = 0, StartColor = Effects.Emitters.Orange, EndColor = Effects.Emitters.Gold.WithAlpha(0) });
        root.Add(new BlobShadow { Radius = 1.4f });
        root.Add(new BombCtrl
        {
            _heightRoot = height,
            _regularBomb = regular,
            _lShapeObject = lShape,
            _tShapeObject = tShape,
            _trailRendererObject = trail,
            _flyingToPlaneData = ToPlane(BombSeconds),
            _miniBossflyingToPlaneData = ToPlane(BombSeconds),
            _bounceAwayData = Bounce(),
            _flyingToBossData = ToBoss(),
        });
    });

    /// <summary>
    /// The callback reads Graph, which a later static initializer sets. It must therefore run only
    /// after the class has finished initializing, or the Animator would get null.
    /// </summary>
    public static Template Citizen { get; } = new("ArenaCitizen", root =>
    {
        // Move lies between the root and Height, so the controller gets separate nodes for travel
        // and for height; the shadow stays on the root, outside both.
        Transform move = new SceneObject("Move", root).Transform;
        Transform height = new SceneObject("Height", move).Transform;
        var graphics = new SceneObject("CitizenGraphics", height);
        FigureModel model = Extras.Citizen(graphics, look: 2);
        graphics.Add(new Animator { Graph = Graph });
        // Sits beside the Animator because the caught clip names this component's FlyingToBoss as
        // its event.
        graphics.Add<CitizenClipRelay>();
        graphics.Transform.LocalEulerAngles = new Vector3(0, -90, 0);
        var trail = new SceneObject("Trail", height);
        trail.Add(new TrailRenderer { StartWidth = 1.2f, EndWidth = 0, StartColor = Effects.Emitters.Cream, EndColor = Effects.Emitters.Teal.WithAlpha(0) });
        root.Add(new BlobShadow { Radius = 1.8f });
        root.Add(new BossFightProjectileCitizen
        {
            _moveRoot = move,
            _heightRoot = height,
            _trailRendererObject = trail,
            _citizenRenderer = graphics.GetInChildren<SkinnedMeshRenderer>(),
            _flyingToPlaneData = ToPlane(CitizenSeconds),
            _miniBossflyingToPlaneData = ToPlane(CitizenSeconds),
            _bounceAwayData = Bounce(),
            _flyingToBossData = ToBoss(),
            _miniBossflyingToBossData = ToBoss(),
        });
        _ = model;
    });

    /// <summary>
    /// Every read makes a new array with new entries, so a change to one result does not reach the
    /// next reader.
    /// </summary>
    public static ObjectPoolPrefabInfo[] Pools =>
    [
        new() { Prefab = Bomb, ObjectType = eObjetPoolType.BOSS_FIGHT_PROJECTILE, AmountToBuffer = 4 },
        new() { Prefab = Citizen, ObjectType = eObjetPoolType.CITIZEN_PROJECTILE, AmountToBuffer = 2 },
        new() { Prefab = ObjectPoolPrefabInfo.DUMMY, ObjectType = eObjetPoolType.BOSS_FIGHT_BARRIER, AmountToBuffer = 1 },
    ];

    /// <summary>Flailing on the way; the caught clip hands it on to the boss, and a miss tumbles it off the board.</summary>
    private static AnimationGraph Graph { get; } = BuildGraph();

    /// <summary>
    /// Flail waits for a trigger: DoNext leads to Caught, FailAttack to Missed. A catch can still
    /// fail, hence the edge from Caught to Missed. No edge leads back to Flail, and Missed is
    /// final.
    /// </summary>
    private static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph("ArenaCitizen");
        GraphState flail = graph.State("Flail", FigureClip.Cycle("CitizenFlail", 0.5f, Poses.Hooray, Poses.Cheer, Poses.Hooray.Look(-10)).For(Physique.Citizen));
        // He makes half a turn by 0.3 s and the other half by 0.7 s. The event at 0.35 s falls
        // just after the first half, so moving it shifts the start of the flight to the boss
        // against the spin.
        GraphState caught = graph.State("Caught", new FigureClip("CitizenCaught", 0.7f)
            .Key(0, Poses.Tuck).Key(0.3f, Poses.Tuck.Flip(-180), Ease.OutQuad).Key(0.7f, Poses.Tuck.Flip(-360))
            .Event(0.35f, nameof(CitizenClipRelay.FlyingToBoss)).For(Physique.Citizen));
        GraphState missed = graph.State("Missed", new FigureClip("CitizenMissed", 0.6f)
            .Key(0, Poses.Hooray).Key(0.6f, Poses.OnBack.Flip(-200), Ease.OutQuad).For(Physique.Citizen)).Final();
        flail.To(caught).On("DoNext");
        flail.To(missed).On("FailAttack");
        caught.To(missed).On("FailAttack");
        return graph;
    }

    /// <summary>
    /// Curve times are fractions of the duration, so one shape serves both speeds: the top of 17 at
    /// 0.45 comes after 0.63 s for a bomb of 1.4 s and after 0.72 s for a citizen of 1.6 s. The
    /// height ends at 0, level with the board.
    /// </summary>
    private static SimpleFlyingCurveData ToPlane(float seconds) => new()
    {
        _duration = seconds,
        _moveCurve = Curve.Linear((0, 0), (1, 1)),
        _heightCurve = new Curve().Add(0, HandHeight).Add(0.45f, ArcTop, Ease.OutQuad).Add(1, 0, Ease.InQuad),
    };

    /// <summary>
    /// Ends at height 14 rather than 0, to meet the boss high on his body; the peak of 16 comes
    /// halfway, 0.4 s into the 0.8 s.
    /// </summary>
    private static SimpleFlyingCurveData ToBoss() => new()
    {
        _duration = ToBossSeconds,
        _moveCurve = Curve.Linear((0, 0), (1, 1)),
        _heightCurve = new Curve().Add(0, 2).Add(0.5f, 16, Ease.OutQuad).Add(1, 14, Ease.InQuad),
        GoalOffset = new Vector3(0, 0, 0),
    };

    /// <summary>
    /// Hops to 5 after 0.24 s, then drops to -8 at 0.6 s, so the thing sinks below the board
    /// instead of coming to rest on it.
    /// </summary>
    private static SimpleFlyingCurveData Bounce() => new()
    {
        _duration = BounceSeconds,
        _moveCurve = Curve.Linear((0, 0), (1, 1)),
        _heightCurve = new Curve().Add(0, 0).Add(0.4f, 5, Ease.OutQuad).Add(1, -8, Ease.InQuad),
    };
}
