namespace Brawler.Playtest.Players;

/// <summary>What a person in front of the screen can tell about a fight, and nothing more: no timers, no dice.</summary>
internal static partial class Sight
{
    public static PlayerCtrlPhase4 Hero => PlayerCtrlPhase4.Instance;

    public static List<EnemyCtrlPhase4> Enemies => PrototypePhase4Manager.Instance.LstEnemySet;

    /// <summary>The enemy within the hero's reach.</summary>
    public static EnemyCtrlPhase4? Opponent => PrototypePhase4Manager.Instance.CurrentEnemyInA.OrNull() is { } enemy && IsStanding(enemy) ? enemy : null;

    /// <summary>The plane arena, in its fights.</summary>
    public static ArenaSight? Arena => ArenaSight.Current;

    public static bool IsPaused => UIPauseMenu.Instance.win_PauseMenu.ActiveSelf;

    public static bool IsInDialog => UITutorial.Instance.grp_Msg.IsActive;

    /// <summary>The fight's entry. A run starts in the same empty state, and ends in it, where a confirm would only slide.</summary>
    public static bool IsRidingIn => Hero.IsInState<DummyState>() && !PrototypePhase4Manager.Instance.IsGameEnd && !IsInRun && !BeatUpSight.IsInBeatUp;

    /// <summary>The bars are in and say to watch.</summary>
    public static bool IsDemonstration => UILetterBox.Instance.IsLetterboxing;

    /// <summary>The stage allows charged blows, and its lesson, if it has one, has explained them.</summary>
    public static bool KnowsCharging => StageDataMgr.Instance.GetEnableChargeAttack() && !TutorialMgr.Instance.LockRodaCharging;

    public static bool IsInPattern => UIIAPatterns.Get().HasPatternRunning();

    /// <summary>The KO icon, while it is lit.</summary>
    public static UIDragExecuBtn? KoIcon => UIExecution.Instance.dragExecuBtnCmp is { IsLive: true } icon ? icon : null;

    /// <summary>A spot with nothing on it to hit by mistake.</summary>
    public static Vector2 OpenGround => Screen.Size * new Vector2(0.75f, 0.08f);

    public static bool IsStanding(EnemyCtrlPhase4 enemy) => enemy is { IsDead: false, EnemyHPCtrl.NowHP: > 0, Owner.IsActive: true };

    public static bool IsWindingUp(EnemyCtrlPhase4 enemy) => IsStanding(enemy) && enemy is { IsAbleToBeCounter: true, IsInAttackAct: true };

    public static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY();

    public static Vector2 Body(EnemyCtrlPhase4 enemy) => OnScreen(enemy.GetColliderButtons(0).Require<Collider>().WorldCenter);

    /// <summary>Who is doing what, for the report of a stall.</summary>
    public static string Describe() => string.Join("; ", Enemies
        .Select(enemy => $"{enemy.EnemyID} {enemy.GetStateName()} \"{enemy.AM.CurrentState().Name}\" {enemy.EnemyHPCtrl.NowHP} HP"
            + (enemy.IsInAttackAct ? " attacking" : ""))
        .Prepend($"hero {Hero.GetCurrentStateName()} \"{Hero.AM.CurrentState().Name}\" {Hero.RodaHPCtrl.NowHP} HP")
        .Append(Arena?.Describe() ?? "")
        .Append($"time scale {Time.Scale}"));
}
