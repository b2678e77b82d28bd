using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Playtest.Players;

/// <summary>What a player sees of boss 3's beat-up: his bar, his guard's icon, his dizzy stars, the KO icon, and the crushes.</summary>
internal static class BeatUpSight
{
    public static Boss003BeatUpPhaseCtrl? Boss => Boss003BeatUpPhaseCtrl.Get();

    public static bool IsInBeatUp => GameplayStrategy.Get().OrNull()?.GetCurrentStrategy()?.StrategyEnumId == eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE;

    /// <summary>The guard's icon beside his bar: only now does a full charge wear it down.</summary>
    public static bool IsGuardShowing => Boss?.BlockingIcon is { ActiveSelf: true } icon && icon.IsActive;

    /// <summary>The stars over his head.</summary>
    public static bool IsDizzy => Boss?._dizzyStar is { } stars && stars.IsActive;

    /// <summary>The hero swings at him, in one of the blows after which he blinks.</summary>
    public static bool IsHeroBlowing => Sight.Hero.AM.CurrentState().Name.StartsWith("BeatUp_Blow", StringComparison.Ordinal)
        || Sight.Hero.Temp_IsInPerfectAttackAnimation();

    /// <summary>The hero leaps at him in a crush: a cutscene, not his ride in, so nothing is to be confirmed.</summary>
    public static bool IsCrushing => IsInBeatUp && Sight.Hero.IsInState<DummyState>() && !PrototypePhase4Manager.Instance.IsGameEnd;

    /// <summary>A pattern of his of that kind is on screen.</summary>
    public static bool IsShowing(eBoss003Phase03TIA kind) => IsInBeatUp && UIIAPatterns.Get().HasPatternRunning() && Boss?.LastTIAType == kind;

    /// <summary>The middle of his body on screen, where the KO icon is dropped.</summary>
    public static Vector2 BossPoint => Boss is { } boss ? Sight.OnScreen(boss.Owner.Require<Collider>().WorldCenter) : Vector2.Zero;

    public static int Progress() => HashCode.Combine(
        Boss?.HpCtrl.NowHP, Sight.Hero.RodaHPCtrl.NowHP, UIIAPatterns.Get().HasPatternRunning(), TimedInputAttackManager.Get().TIADegreeCount,
        IsGuardShowing, IsDizzy, Sight.Hero.AM.CurrentState().Name, Boss?.Animator.CurrentState().Name);

    public static string Describe() => Boss is not { } boss
        ? ""
        : $"beat-up: boss {boss.HpCtrl.NowHP} HP \"{boss.Animator.CurrentState().Name}\" in {boss.StateMachine?.DebugName}, guard {IsGuardShowing}, dizzy {IsDizzy}, "
            + $"last crush {boss.HasLastCrush}, pattern {UIIAPatterns.Get().HasPatternRunning()}";
}
