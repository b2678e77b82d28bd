/*
 * Follows one fight through three scenes, so what it measures depends on the part being played.
 * Progress asks for the beat-up first, then the ring, and falls back to the wall, while Result
 * looks only at the results page and so stays undecided across the changes of scene. Describe
 * joins the accounts of all three parts, and Problems runs a separate check for each. The object
 * keeps no state between calls; everything is read afresh from the sight classes.
 */
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.BeatUp;
using Brawler.Game.Bosses.Ring;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>
/// Boss 3's stage: the wall of cages, then, after the thirtieth freed citizen, his ring, and after its second scaffold fall his
/// beat-up. Only its results or defeat page ends it.
/// </summary>
internal sealed class CageWall : StageKind
{
    /// <summary>
    /// All three scenes belong to one stage kind, so passing from the wall to the ring or the
    /// beat-up stays within it.
    /// </summary>
    public override IReadOnlyCollection<string> Scenes { get; } = [SceneNames.Boss3, SceneNames.Boss3Run, SceneNames.Boss3BeatUp];

    /// <summary>
    /// A fixed number of seconds; unlike the bonus run's limit, it does not grow with pauses.
    /// </summary>
    public override float LongestStage => 600;

    /// <summary>
    /// Entries may share a condition and differ only in their delay: "ring" and "ring-stacks" both
    /// test IsOnRing, with 2 and 6. "wall-knock-out" also names its scene, because hit points at
    /// zero would not by themselves tell the wall from the later parts.
    /// </summary>
    public override IReadOnlyList<Moment> Moments { get; } =
    [
        new("wall", 1, () => Sight.Hero.IsInState<ThirdBossFightIdle>()),
        new("wall-hint", 0.5f, () => WallSight.Warned != 0),
        new("wall-break", 0.2f, () => WallSight.Wall is { IsPlatformBreak: true }),
        new("wall-freed", 0.3f, () => ThirdBossFightManager.Existing is { CollectedCitizen: > 0 }),
        new("wall-hurt", 0.15f, () => Sight.Hero.IsInState<ThirdBossFightGetHit>()),
        new("wall-fury", 1, () => ThirdBossFightManager.Existing is { IsFuryMode: true }),
        new("wall-knock-out", 1, () => SceneLoader.ActiveScene == SceneNames.Boss3 && Sight.Hero.RodaHPCtrl.NowHP <= 0),
        new("ring", 2, () => RingSight.IsOnRing),
        new("ring-stacks", 6, () => RingSight.IsOnRing),
        new("ring-tail", 0.45f, () => RingSight.Sweeping == RingSight.Sweep.Tail),
        new("ring-hand", 0.45f, () => RingSight.Sweeping == RingSight.Sweep.Hand),
        new("ring-jump", 0.3f, () => RingSight.IsOnRing && Sight.Hero.IsInState<RunnerJumpUp>()),
        new("ring-on-crate", 0.3f, () => RingSight.IsOnRing && RingSight.Feet > 14 && Sight.Hero.IsInState<RunnerIdle>()),
        new("ring-rescue", 0.2f, () => RingSight.Rescued > 0),
        new("ring-scaffold-fall", 0.3f, () => RingScaffoldFalling),
        new("ring-reset", 0.9f, () => Boss003RunnerPhaseCtrl.Get()?.Animator.CurrentState().Name == "Boss3Ring_Reset"),
        new("beatup", 1, () => BeatUpSight.IsInBeatUp && Sight.Hero.IsInState<ThirdBossFightBeatUpPhaseIdle>()),
        new("beatup-leap", 0.05f, () => BeatUpSight.IsShowing(eBoss003Phase03TIA.INITIAL)),
        new("beatup-swipes", 0.05f, () => BeatUpSight.IsShowing(eBoss003Phase03TIA.SWIPE)),
        new("beatup-frantic", 0.05f, () => BeatUpSight.IsShowing(eBoss003Phase03TIA.FRANTIC)),
        new("beatup-train", 0.4f, () => BeatUpSight.IsShowing(eBoss003Phase03TIA.TIMED_TAP)),
        new("beatup-guard", 0.3f, () => BeatUpSight.IsGuardShowing),
        new("beatup-guard-worn", 0.1f, () => BeatUpSight.IsGuardShowing && BeatUpSight.Boss is { BlockingDisarmedProgress: > 0 }),
        new("beatup-dizzy", 0.5f, () => BeatUpSight.IsDizzy),
        new("beatup-blow", 0.1f, () => BeatUpSight.IsDizzy && Boss003Ctrl.Get()?.GoHpBar?.Get<UIEnemyHpBar>()?.DamageText?.Text is { Length: > 0 }),
        new("beatup-perfect", 0.15f, () => BeatUpSight.IsDizzy && Sight.Hero.Temp_IsInPerfectAttackAnimation()),
        new("beatup-crush", 0.6f, () => BeatUpSight.IsCrushing),
        new("beatup-ko-lit", 0, () => BeatUpSight.IsInBeatUp && Sight.KoIcon is not null),
        new("beatup-ko-drag", 0.1f, () => BeatUpSight.IsInBeatUp && Sight.KoIcon is { IsEffectivelyDragging: true }),
        new("beatup-execution", 1.1f, () => Sight.Hero.IsInState<ThirdBossFightBeatUpPhaseExecution>()),
        new("results", 2, () => UIFighterResult.IsShowing),
    ];

    /// <summary>
    /// Static because the initializer of Moments uses it, and an initializer cannot reach instance
    /// members. Any missing link in the chain gives null, which does not equal the name, so the
    /// answer is false before the ring exists.
    /// </summary>
    private static bool RingScaffoldFalling => RingSight.Ring?.ScaffoldObjectMgr?.Animator.CurrentState().Name == "Scaffold_Falling";

    /// <summary>What a player sees change on the wall: his hit points and cell, the cages, the warnings, the count.</summary>
    public override int Progress()
    {
        // The later parts are ruled out first: the wall's figures below read the wall's own player
        // controller through HeroCell, which has no null check.
        if (BeatUpSight.IsInBeatUp)
        {
            return BeatUpSight.Progress();
        }

        if (RingSight.IsOnRing)
        {
            return RingSight.Progress();
        }

        // HashCode is seeded at random in each process, so the result can only be compared with
        // others from the same process, and a larger number does not mean further progress.
        var hash = new HashCode();
        hash.Add((Sight.Hero.RodaHPCtrl.NowHP, WallSight.HeroCell, WallSight.Warned, WallSight.Counter, WallSight.IsSettling));
        // The order of adding counts, so the kinds go in by cell number, 0 to 8. An empty cell's
        // null is added too, which keeps the later cells in their places in the sequence.
        foreach (eBossFightCage? kind in WallSight.Kinds)
        {
            hash.Add(kind);
        }

        return hash.ToHashCode();
    }

    /// <summary>
    /// Null means that the fight is still undecided. The page's Instance is touched only once
    /// IsShowing is true, and its success group then tells a win from a defeat.
    /// </summary>
    public override Outcome? Result() =>
        UIFighterResult.IsShowing ? UIFighterResult.Instance.grp_Success.IsActive ? Outcome.Won : Outcome.Lost
        : null;

    public override string Describe() => $"{Sight.Describe()}; {WallSight.Describe()}{RingSight.Describe()}{BeatUpSight.Describe()}";

    /// <summary>
    /// With no such stage in the list the checks do not run at all. Otherwise the collection
    /// expression runs all three to the end before returning, and each problem is booked under the
    /// first stage's number.
    /// </summary>
    public override IEnumerable<StageProblem> Problems(IReadOnlyList<StagePlace> stages, Playthrough game) => stages.Count == 0
        ? []
        : [.. CageWallCheck.Problems().Select(problem => new StageProblem(stages[0].Number, "the cage wall", problem)),
            .. RingCheck.Problems().Select(problem => new StageProblem(stages[0].Number, "the ring", problem)),
            .. BeatUpCheck.Problems().Select(problem => new StageProblem(stages[0].Number, "the beat-up", problem))];
}
