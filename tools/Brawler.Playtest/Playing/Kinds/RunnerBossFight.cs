/*
 * Watches the boss 2 chase through RunnerBossSight and the strategy's current phase, and ends it
 * on the results page. Progress does more than return a number: it also counts dashes and tells of
 * lost hit points, both by comparing the present state with what the previous call stored. It
 * therefore has to be called regularly during the fight for Dashes to be right. The other members
 * read the game without changing anything here.
 */
using Brawler.Game.Bosses;
using Brawler.Game.Bosses.Runner;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>
/// Boss 2, chased along a runner corridor. Its progress is the fight's own: the phase, the count-down to the bridge, the
/// ball showing, the boss's bar and the hero's hit points; never the road, which he rides whatever the player does.
/// </summary>
internal sealed class RunnerBossFight : StageKind
{
    public override IReadOnlyCollection<string> Scenes { get; } = [SceneNames.Boss2];

    /// <summary>
    /// A fixed ceiling in seconds, with nothing added for pauses.
    /// </summary>
    public override float LongestStage => 600;

    /// <summary>
    /// Phases are told apart by the type of the current one, so "boss-lanes" begins with
    /// RunnerBoss_Phase2 and "boss-throwers" with RunnerBoss_Phase3. Distances are windows along
    /// the road: "boss-speed-zone" wants a zone more than 15 and less than 40 ahead, so with the
    /// hero at 100 one at 130 fits and one at 145 does not. Where a condition comes twice, as in
    /// "boss-bridge" and "boss-bridge-burst", the delay makes the difference.
    /// </summary>
    public override IReadOnlyList<Moment> Moments { get; } =
    [
        new("boss-ride", 3, () => Sight.Hero.IsInState<RunnerIdle>()),
        new("boss-ball", 1.5f, () => RunnerBossSight.Ball is { ActiveSelf: true }),
        new("boss-speed-zone", 0, () => Sight.Hero.IsInState<RunnerIdle>() && World.FindAll<SpeedUpObj>().Any(zone =>
            zone.Transform.Position.Z - Sight.Hero.Transform.Position.Z is > 15 and < 40)),
        new("boss-dash", 0.1f, () => Sight.Hero.IsInState<RunnerDash>()),
        new("boss-ball-near", 0, () => RunnerBossSight.BallBehind is > -10 and < 10),
        new("boss-bridge", 0, () => RunnerBossSight.IsBridgeBreaking),
        new("boss-bridge-burst", 0.4f, () => RunnerBossSight.IsBridgeBreaking),
        new("boss-bridge-wreck", 0, () => RunnerBossSight.BrokenBridgeAhead is > 20 and < 60),
        new("boss-lanes-checkpoint", 1, () => World.FindAny<RunnerBossFirstChunkLook>() is { ShowsLanes: true }
            && RunnerBossFightStrategy.CurrentPhase == typeof(RunnerBoss_Phase2)),
        new("boss-lanes", 1.5f, () => RunnerBossFightStrategy.CurrentPhase == typeof(RunnerBoss_Phase2)),
        new("boss-lanes-hint", 0.4f, () => RunnerBossFightStrategy.CurrentPhase == typeof(RunnerBoss_Phase2)
            && UITutorialOtherStage.Instance.OrNull() is { IsRunnerHintShown: true }),
        new("boss-lit-lane", 0.3f, () => World.FindAll<RunnerBossDangerTracks>().Any(track => track.Owner.IsActive)),
        new("boss-lane-left", 0.3f, () => RunnerBossSight.Lanes is not null && RunnerBossSight.IsHeroInLane && RunnerBossSight.HeroLane == 0),
        new("boss-lane-right", 0.3f, () => RunnerBossSight.Lanes is not null && RunnerBossSight.IsHeroInLane && RunnerBossSight.HeroLane == 2),
        new("boss-car", 1, () => World.FindAll<Boss002Phase002EnemyCtrl>().Any(car => car.Owner.IsActive)),
        new("boss-car-strike", 0.5f, () => World.FindAll<Boss002Phase002EnemyCtrl>().Any(car => car.Owner.IsActive
            && car.Animator.CurrentState().Name == "Strike")),
        new("boss-spin-out", 0.4f, () => World.FindAll<Boss002Phase002EnemyCtrl>().Any(car => car.Owner.IsActive
            && car.Animator.CurrentState().Name == "SpinOut")),
        // The first bridge's planks still fly as the lanes begin; the second bridge comes in the last status.
        new("boss-second-bridge", 0.3f, () => RunnerBossSight.Lanes?.CurrentPhase2Status == eRunnerPhase2Status.STATUS_4
            && RunnerBossSight.IsBridgeBreaking),
        new("boss-throwers", 1.5f, () => RunnerBossFightStrategy.CurrentPhase == typeof(RunnerBoss_Phase3)),
        new("boss-thrower", 1, () => World.FindAll<Boss002Phase003EnemyCtrl>().Any(thrower => thrower.Animator.CurrentState().Name == "Idle")),
        new("boss-bomb", 0.5f, () => ThrownSight.IsInThrowersPhase && ThrownSight.Look().Exists(thing => thing.IsBomb && thing.Ahead is > 10 and < 40)),
        new("boss-citizen", 0.5f, () => ThrownSight.IsInThrowersPhase && ThrownSight.Look().Exists(thing => !thing.IsBomb && thing.Ahead is > 10 and < 40)),
        new("boss-crash", 0.5f, () => World.FindAll<Boss002Phase003EnemyCtrl>().Any(thrower => thrower.Animator.CurrentState().Name == "Crash")),
        new("boss-ball-burst", 0.3f, () => Boss002Phase003Ctrl.Get()?.IsBurst == true),
        new("boss-celebrate", 1, () => Boss002Phase003Ctrl.Get()?.SeedsPaid == Boss002Phase003Ctrl.SeedReward),
        new("hurt", 0.1f, () => Sight.Hero.IsInState<RunnerGetHurt>()),
        new("defeat", 1, () => Sight.Hero.AM.CurrentState().Name == "RunnerKnockOut"),
        new("results", 2, () => UIFighterResult.IsShowing),
    ];

    /// <summary>
    /// The hit points seen by the last call. It starts as NaN, with which every less-than test
    /// fails, so the first reading is never taken for a blow.
    /// </summary>
    private float health = float.NaN;

    /// <summary>
    /// Whether the last call found him dashing; it keeps one long dash from being counted at every
    /// call.
    /// </summary>
    private bool wasDashing;

    /// <summary>The dashes he has set off, each counted as it starts: the chase's speed zones send him into them.</summary>
    public int Dashes { get; private set; }

    /// <summary>With VUD_HITS set, also says what each blow that hurt him found him doing.</summary>
    public override int Progress()
    {
        bool dashing = Sight.Hero.IsInState<RunnerDash>();
        // Counts the change from not dashing to dashing. Calls that see no, yes, yes, no, yes add
        // up to 2. A dash that began and ended between two calls would be missed, and two dashes
        // with no other state seen between them count as one.
        Dashes += dashing && !wasDashing ? 1 : 0;
        // Has to follow the count, which needs the previous value.
        wasDashing = dashing;

        float now = Sight.Hero.RodaHPCtrl.NowHP;
        // Refills and unchanged hit points are passed over. A fall from 100 to 80 is told as "hit
        // for 20 to 80", both figures rounded to whole numbers.
        if (BonusRun.IsTelling && now < health)
        {
            Console.Error.WriteLine($"[{Time.UnscaledNow:0.00} s] hit for {health - now:0} to {now:0}: {RunnerBossSight.DescribeBlow()}");
        }

        // Kept up to date whether or not hits are being told, and only after the message has used
        // the old value.
        health = now;
        // The dash count is not part of the number returned, so a dash by itself is not added here
        // as progress.
        return RunnerBossSight.Progress();
    }

    /// <summary>
    /// Null while the fight goes on. Once the page shows, an active success group means a win and
    /// an inactive one a defeat.
    /// </summary>
    public override Outcome? Result() =>
        UIFighterResult.IsShowing ? UIFighterResult.Instance.grp_Success.IsActive ? Outcome.Won : Outcome.Lost : null;

    /// <summary>
    /// An empty list gives no problems and skips the check. Otherwise each finding is put under the
    /// first stage's number; Select is lazy, so they are built as the caller enumerates them.
    /// </summary>
    public override IEnumerable<StageProblem> Problems(IReadOnlyList<StagePlace> stages, Playthrough game) => stages.Count == 0
        ? []
        : RunnerBossCheck.Problems().Select(problem => new StageProblem(stages[0].Number, "the runner boss", problem));

    /// <summary>
    /// Puts the state of the chase first and that of the road after it, since Progress leaves the
    /// road out but a reader of a stalled fight may still need it.
    /// </summary>
    public override string Describe() => RunnerBossSight.Describe() + "; " + Sight.DescribeRun();
}
