/*
 * Judges the mini-boss 2 stage by the state of its fight strategy and the results page. Progress
 * folds that state into a hash and compares the hero's hit points with those of the call before,
 * which is the one thing remembered between calls. Problems is independent of a running fight: it
 * spawns every chunk template and looks for the hook that moves the fight to its next phase.
 */
using Brawler.Content.Bosses.MiniBoss2;
using Brawler.Game.Bosses.MiniBoss002;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>
/// Mini-boss 2, on the run: bombs through phases A, C and D, then his ending in E. Its progress is the fight's own: the phase,
/// the bombs thrown, the hero's hit points and the mini-boss's entrance, never the road run.
/// </summary>
internal sealed class MiniBossRun : StageKind
{
    public override IReadOnlyCollection<string> Scenes { get; } = [SceneNames.MiniBoss2];

    public override float LongestStage => 240;

    /// <summary>
    /// "entrance", "throw" and "burst" wait on the same flag, HasEntered, and are told apart only
    /// by their delays of 1.2, 2.1 and 3.6. "bomb" needs a bomb nearer than 30, whereas the jump
    /// and slide entries accept one at any distance that Ahead reports.
    /// </summary>
    public override IReadOnlyList<Moment> Moments { get; } =
    [
        new("ride", 2, () => Sight.Hero.IsInState<RunnerIdle>()),
        new("bomb", 0.35f, () => Sight.Ahead().Exists(thing => thing is { Kind: Sight.RoadThing.Bomb, Near: < 30 })),
        new("bomb-jump", 0.3f, () => Sight.Hero.IsInState<RunnerJumpUp>() && Sight.Ahead().Exists(thing => thing.Kind == Sight.RoadThing.Bomb)),
        new("bomb-slide", 0.3f, () => Sight.Hero.IsInState<RunnerSlide>() && Sight.Ahead().Exists(thing => thing.Kind == Sight.RoadThing.Bomb)),
        new("hurt", 0.1f, () => Sight.Hero.IsInState<RunnerGetHurt>()),
        new("phase-c", 1, () => Phase == eSecondMiniBossPhase.C_1),
        new("phase-d", 1, () => Phase == eSecondMiniBossPhase.D_1),
        new("entrance", 1.2f, () => MiniBoss002Ctrl.Get() is { HasEntered: true }),
        new("throw", 2.1f, () => MiniBoss002Ctrl.Get() is { HasEntered: true }),
        new("burst", 3.6f, () => MiniBoss002Ctrl.Get() is { HasEntered: true }),
        new("cheer", 1.2f, () => Sight.Hero.AM.CurrentState().Name == "RunnerFinish"),
        new("defeat", 1, () => Sight.Hero.AM.CurrentState().Name == "RunnerKnockOut"),
        new("results", 2, () => UIFighterResult.IsShowing),
    ];

    /// <summary>
    /// Must be static, as the conditions in the Moments initializer read it.
    /// </summary>
    private static eSecondMiniBossPhase Phase => SecondMiniBossFightStrategy.CurrentPhase;

    /// <summary>
    /// Null when there is no gameplay strategy or when another kind is current; callers then get a
    /// null bomb count, which hashes as zero and prints as nothing.
    /// </summary>
    private static SecondMiniBossFightStrategy? Fight =>
        GameplayStrategy.Get().OrNull()?.GetCurrentStrategy() as SecondMiniBossFightStrategy;

    /// <summary>
    /// Hit points at the previous call. A comparison with NaN is false, so the first call cannot
    /// report a hit.
    /// </summary>
    private float health = float.NaN;

    /// <summary>With VUD_HITS set, also says what each bomb that hit found him doing.</summary>
    public override int Progress()
    {
        float now = Sight.Hero.RodaHPCtrl.NowHP;
        // Only a fall counts: from 100 to 80 is reported, a steady 80 or a refill is not.
        if (BonusRun.IsTelling && now < health)
        {
            Console.Error.WriteLine($"[{Time.UnscaledNow:0.00} s] hit: {Sight.DescribeRun()}");
        }

        // Stored after the comparison, and also when nothing is being told, so the next call has
        // the right value to compare with.
        health = now;
        // The collected seed count goes in as well, so picking up seeds changes the number too.
        // The hero's place on the road is left out, because he moves along it without the player
        // doing anything.
        return HashCode.Combine(Phase, Fight?.BombsThrown, now, MiniBoss002Ctrl.Get()?.HasEntered, UICollectedSeed.Get().OrNull()?.CurrentCollected);
    }

    /// <summary>
    /// Null until the results page shows; only then is its success group read.
    /// </summary>
    public override Outcome? Result() =>
        UIFighterResult.IsShowing ? UIFighterResult.Instance.grp_Success.IsActive ? Outcome.Won : Outcome.Lost : null;

    public override string Describe() => $"phase {Phase}, bombs {Fight?.BombsThrown}; {Sight.DescribeRun()}";

    /// <summary>Each chunk of A, C and D asks for the next phase, and none of E's does.</summary>
    public override IEnumerable<StageProblem> Problems(IReadOnlyList<StagePlace> stages, Playthrough game)
    {
        if (stages.Count == 0)
        {
            yield break;
        }

        var shelf = new SceneObject("Check");
        // Switched off before the first chunk is spawned on it, so that the chunks arrive under an
        // inactive parent.
        shelf.SetActive(false);
        foreach (var (phase, chunks) in MiniBoss2Chunks.Phases)
        {
            foreach (var chunk in chunks)
            {
                SceneObject built = MiniBoss2Chunks.TemplateOf(phase, chunk).Spawn(shelf);
                // A chunk asks for the next phase when any DisposableObject within it, at whatever
                // depth the search reaches, bears the trigger's name.
                bool asks = built.GetAllInChildren<DisposableObject>().Any(hook => hook.Name == MiniBoss2Chunks.PhaseTriggerName);
                // The trigger is expected in every phase but E_1. In C_1 a chunk with it gives
                // true against true and passes, and one without it is reported; in E_1 it is the
                // other way round.
                if (asks != (phase != eSecondMiniBossPhase.E_1))
                {
                    yield return new StageProblem(stages[0].Number, chunk.Name, asks
                        ? "asks for a next phase in the ending, which would free his jump there"
                        : "has no phase trigger, so the fight could not leave its phase");
                }
            }
        }

        // Comes after the last chunk, since the spawned copies hang on the shelf while their hooks
        // are searched.
        shelf.DestroyNow();
    }
}
