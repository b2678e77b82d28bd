/*
 * Watches a street fight through Sight, the live enemies and the results page, and sends no input.
 * StageKinds creates it by reflection and returns it for the Fight scene. HasBegun marks the end
 * of the ride in, Progress then changes with the fight, and Result stays null until the results
 * page shows.
 */
using Brawler.Game.Tutorial;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>A fight on one street: the tutorials and the stages between the bosses.</summary>
internal sealed class StreetFight : StageKind
{
    public override IReadOnlyCollection<string> Scenes { get; } = [SceneNames.Fight];

    /// <summary>
    /// In unscaled seconds. LongestLull keeps its default of 30, so a fight whose Progress stands
    /// still counts as stalled long before this limit.
    /// </summary>
    public override float LongestStage => 600;

    public override bool HasBegun => !Sight.IsRidingIn;

    /// <summary>
    /// Conditions may overlap: a swipe needs IsInPattern as well as its area, and counter-turn is
    /// also a dialog. IsInPattern comes first so that the search for an object runs only during a
    /// pattern. The tests on Opponent and KoIcon are false when there is none.
    /// </summary>
    public override IReadOnlyList<Moment> Moments { get; } =
    [
        new("entry", 2.5f, () => Sight.IsRidingIn),
        new("dialog", 0.3f, () => Sight.IsInDialog),
        new("street", 0.5f, () => Sight.Hero.IsInState<Idle>()),
        new("wind-up", 0.2f, () => Sight.Enemies.Exists(Sight.IsWindingUp)),
        new("throw", 0.4f, () => Sight.Hero.IsInState<VudParryB>()),
        new("parry", 0.3f, () => Sight.Hero.IsInState<VudParryA>()),
        new("perfect-hit", 0.15f, () => Sight.Hero.Temp_IsInPerfectAttackAnimation()),
        new("guard", 0.5f, () => Sight.Opponent is { IsBlocking: true }),
        new("guard-break", 0.15f, () => Sight.Opponent?.AM.CurrentState().Name == "GuardBroken"),
        new("swipe", 0.2f, () => Sight.IsInPattern && World.FindAny<PreciseSwipeArea>() is not null),
        new("frantic", 0.5f, () => Sight.IsInPattern && World.FindAny<FranticTapButton>() is not null),
        new("train", 0.9f, () => Sight.IsInPattern && World.FindAny<UITrain>() is not null),
        new("bomb", 0.1f, () => World.FindAny<CoreCombatBombCtrl>() is { IsBlinking: true }),
        new("bag", 0.4f, () => GoodieBagV2Ctrl.ActiveGoodieBags.Count > 0),
        new("aiming", 0.1f, () => Sight.KoIcon is { IsEffectivelyDragging: true }),
        new("execution", 0.6f, () => Sight.Hero.IsInState<VudExecution>()),
        new("blur", 0.03f, () => Camera.Main?.Get<RadialMotionBlurEffects>() is { Enabled: true }),
        new("hurt", 0.1f, () => Sight.Hero.IsInState<VudGetHurt>()),
        new("last-blow", 0.6f, () => Sight.Hero.IsDoingLastHitSlowMotion),
        new("defeat", 1, () => Sight.Hero.IsInState<VudDeath>()),
        new("results", 2, () => UIFighterResult.IsShowing),
        new("pair-demonstration", 1.2f, () => Sight.IsDemonstration && StageDataMgr.Instance.NowStageID == Lessons.MultiCounter),
        new("counter-turn", 0.6f, () => Sight.IsInDialog && StageDataMgr.Instance.NowStageID == Lessons.Counter),
    ];

    /// <summary>Changes whenever a blow lands, an enemy starts or ends an attack, or a lesson moves on; not when the hero hits air.</summary>
    public override int Progress()
    {
        // HashCode is seeded afresh in each process, so compare these numbers only within one run.
        var hash = new HashCode();
        hash.Add((Sight.Hero.RodaHPCtrl.NowHP, Sight.IsInDialog));
        foreach (EnemyCtrlPhase4 enemy in Sight.Enemies)
        {
            // Order counts in the hash, so an enemy joining or leaving the list changes it too. An
            // enemy that starts an attack at unchanged hit points flips only the second value,
            // which is enough.
            hash.Add((enemy.EnemyHPCtrl.NowHP, enemy.IsInAttackAct));
        }

        return hash.ToHashCode();
    }

    /// <summary>
    /// The success group is read only once the page shows; a page without it active counts as a
    /// loss.
    /// </summary>
    public override Outcome? Result() =>
        UIFighterResult.IsShowing ? UIFighterResult.Instance.grp_Success.IsActive ? Outcome.Won : Outcome.Lost : null;

    public override string Describe() => Sight.Describe();
}
