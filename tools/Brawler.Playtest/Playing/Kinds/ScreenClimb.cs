/*
 * Tells the playtest how the climb is going by reading ClimbSight, the hero's state and the
 * results page; it sends no input itself. StageKinds creates it by reflection and picks it for a
 * scene through Scenes. During a run, Progress and Result report movement and the end, while
 * Problems takes its rules from ClimbCheck.
 */
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>Mini-boss 3: the climb up the scrolling cage wall to the elevator, won at the win page.</summary>
internal sealed class ScreenClimb : StageKind
{
    public override IReadOnlyCollection<string> Scenes { get; } = [SceneNames.MiniBoss3];

    public override float LongestStage => 240;

    /// <summary>
    /// IsClimbing is tested before each Fight! so that the fight is read only during a climb;
    /// climb-seeds uses a pattern instead, which is false when Fight is null. A ScrollShare of 0.6
    /// meets both climb and climb-high.
    /// </summary>
    public override IReadOnlyList<Moment> Moments { get; } =
    [
        new("hint", 0.3f, () => UITutorialOtherStage.Instance.OrNull()?.grp_MiniBoss3?.ActiveSelf == true),
        new("climb", 3, () => ClimbSight.IsClimbing && ClimbSight.Fight!.ScrollShare > 0),
        new("climb-high", 0.2f, () => ClimbSight.IsClimbing && ClimbSight.Fight!.ScrollShare > 0.5f),
        new("climb-warning", 0.3f, () => ClimbSight.IsClimbing && ClimbSight.IsWarned),
        new("climb-bomb", 0.3f, () => ClimbSight.IsClimbing && ClimbSight.Bombs.Count > 0),
        new("climb-hurt", 0.15f, () => Sight.Hero.IsInState<ThirdBossFightGetHit>()),
        new("climb-top", 0.5f, () => ClimbSight.IsLocked),
        new("climb-seeds", 0.6f, () => ClimbSight.Fight is { PaidSeeds: > 0 }),
        new("results", 2, () => UIFighterResult.IsShowing),
    ];

    /// <summary>What a player sees change: his hit points and cell, the height the screen shows, the boards, the bar, the seeds.</summary>
    public override int Progress() => !ClimbSight.IsClimbing
        ? Sight.Hero.RodaHPCtrl.NowHP.GetHashCode()
        : HashCode.Combine(Sight.Hero.RodaHPCtrl.NowHP, ClimbSight.Cell, ClimbSight.HighestVisible, ClimbSight.BoardsAbove, ClimbSight.IsWarned,
            ClimbSight.Fight!.PaidSeeds, ClimbSight.IsLocked);

    public override Outcome? Result() =>
        UIFighterResult.IsShowing ? UIFighterResult.Instance.grp_Success.IsActive ? Outcome.Won : Outcome.Lost : null;

    public override string Describe() => $"{Sight.Describe()}; {ClimbSight.Describe()}";

    /// <summary>
    /// ClimbCheck runs once however many stages there are, and its problems all carry the first
    /// stage's number. The empty case must come first, since stages[0] would throw.
    /// </summary>
    public override IEnumerable<StageProblem> Problems(IReadOnlyList<StagePlace> stages, Playthrough game) => stages.Count == 0
        ? []
        : ClimbCheck.Problems().Select(problem => new StageProblem(stages[0].Number, "mini-boss 3's climb", problem));
}
