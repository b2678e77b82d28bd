using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>
/// A bonus run. He rides on whatever the player does, so a run has stalled when he has not got further along the road for
/// 10 s outside a pause, or when it lasts, pauses aside, a minute longer than its count-down.
/// </summary>
internal sealed class BonusRun : StageKind
{
    /// <summary>A player hears of every hit with VUD_HITS set, and of each move that he makes.</summary>
    public static readonly bool IsTelling = Environment.GetEnvironmentVariable("VUD_HITS") is not null;

    /// <summary>Beyond the count-down, the longest that the final chunk may take to come and be ridden.</summary>
    private const float LongestOvertime = 60;

    /// <summary>Along the road, in units: the step of <see cref="Progress"/>.</summary>
    private const float Stride = 2;

    private RunFigures last = new(0, 0, 0, 0, 0);

    /// <summary>Unscaled seconds spent paused, which the run's length does not count, as its count-down does not.</summary>
    private float held;

    /// <summary>The record of the run being ridden: a restart from the pause menu loads the scene afresh, with a new one.</summary>
    private RunnerExtendManager? run;

    /// <summary>Unscaled seconds from the first run's start to this one's, which the run's length does not count either.</summary>
    private float before;

    private float firstSeen = float.NaN;

    public override IReadOnlyCollection<string> Scenes { get; } = [SceneNames.BonusRun];

    public override float LongestStage => (QuillmooreParameter.Instance.OrNull()?.UsingParam.RunnerTime ?? 60) + LongestOvertime + held + before;

    public override float LongestLull => 10;

    public override IReadOnlyList<Moment> Moments { get; } =
    [
        new("hint", 0.8f, () => UITutorialOtherStage.Instance.IsRunnerHintShown),
        new("ride", 3, () => Sight.Hero.IsInState<RunnerIdle>()),
        new("jump", 0.2f, () => Sight.Hero.IsInState<RunnerJumpUp>()),
        new("top", 0.4f, () => Sight.Hero.IsInState<RunnerJumpUp>() && Time.UnscaledNow > 8),
        new("slide", 0.25f, () => Sight.Hero.IsInState<RunnerSlide>()),
        new("platform", 0.3f, () => Sight.Hero.IsInState<RunnerIdle>() && Sight.Feet > 5),
        new("wire", 0.3f, () => Sight.Hero.Get<PlayerCtrlRunnerExt>()?.StandPlatformType == ePlatformType.WIRE),
        new("bar", 0, () => Sight.Ahead().Exists(thing => thing is { Kind: Sight.RoadThing.Bar, Near: < 40 })),
        new("car", 0, () => Sight.Ahead().Exists(thing => thing is { Kind: Sight.RoadThing.Car, Near: < 30 })),
        new("jailer", 0, () => Sight.Cars().Any(car => car.RunnerEnemyType == eRunnerEnemyType.JAILER && Sight.NearAhead(car) < 25)),
        new("caught", 0.15f, () => SceneMenuMgr.Instance.testNewRunner_CatchLRGCarCount > 0),
        new("car-jump", 0.3f, () => Sight.Cars().Any(car => car.CharStateMachine.GetCurrentState() is EnemyRunnerJumpUp && Sight.NearAhead(car) < 40)),
        new("roadside", 0.3f, () => Sight.Ahead().Exists(thing => thing.Kind == Sight.RoadThing.Attacker)),
        new("roadside-struck", 0.25f, () => Sight.Hero.IsInState<RunnerAttack>()),
        new("roadside-down", 0.9f, () => Sight.Hero.IsInState<RunnerAttack>()),
        new("citizens", 2, () => CitizenFollowManager.Get() is { Citizens.Count: >= 3 }),
        new("hurt", 0.1f, () => Sight.Hero.IsInState<RunnerGetHurt>()),
        new("cheer", 1.2f, () => Sight.Hero.AM.CurrentState().Name == "RunnerFinish"),
        new("panel", 1.5f, () => UIBonusRunner.Instance?.IsShown == true),
        new("defeat", 1, () => Sight.Hero.AM.CurrentState().Name == "RunnerKnockOut"),
        new("fail-page", 2, () => UIFighterResult.IsShowing),
    ];

    /// <summary>What the run has brought in and cost so far; once he has left it, what it had when he last rode it.</summary>
    public RunFigures Figures => SceneLoader.ActiveScene == SceneNames.BonusRun ? RunFigures.Read() : last;

    /// <summary>How far along the road he is; with VUD_HITS set, also says what each hit found him doing.</summary>
    public override int Progress()
    {
        if (RunnerExtendManager.Instance != run)
        {
            firstSeen = float.IsNaN(firstSeen) ? Time.UnscaledNow : firstSeen;
            (run, before, held, last) = (RunnerExtendManager.Instance, Time.UnscaledNow - firstSeen, 0, new(0, 0, 0, 0, 0));
        }

        RunFigures now = RunFigures.Read();
        if (IsTelling && (now.Crashed > last.Crashed || now.SeedLost > last.SeedLost))
        {
            Console.Error.WriteLine($"[{Time.UnscaledNow:0.00} s] hit: {Sight.DescribeRun()}");
        }

        last = now;
        held += IsHeld ? Time.UnscaledDelta : 0;

        return (int)(Sight.Hero.Transform.Position.Z / Stride);
    }

    public override Outcome? Result() =>
        UIBonusRunner.Instance?.IsShown == true ? Outcome.Won : UIFighterResult.IsShowing ? Outcome.Lost : null;

    public override string Describe() => Sight.DescribeRun();
}

/// <summary>What one bonus run brought in and cost, as its result record has it.</summary>
internal sealed record RunFigures(int SeedsCollected, int SeedPassed, int SeedLost, int Crashed, int TimeSpent, int JailersCaught = 0)
{
    public static RunFigures Read()
    {
        RunnerResultRecord record = RunnerExtendManager.Get().ResultRecord;
        return new(record.SeedsCollected, record.SeedPassed, record.SeedLost, record.Crashed, record.TimeSpent,
            SceneMenuMgr.Instance.testNewRunner_CatchLRGCarCount);
    }

    public override string ToString() =>
        $"SeedsCollected {SeedsCollected}, SeedPassed {SeedPassed}, SeedLost {SeedLost}, Crashed {Crashed}, TimeSpent {TimeSpent} s, JailersCaught {JailersCaught}";
}
