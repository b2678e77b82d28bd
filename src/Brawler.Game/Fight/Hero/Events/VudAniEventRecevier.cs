namespace Brawler.Game.Fight.Hero;

/// <summary>
/// The hero's clips decide when something happens; this decides what. A key that asks <c>EventPreProcess</c> first counts only
/// while its clip's state is the latest one entered. This file holds the regular hit on the enemy in front.
/// </summary>
public sealed partial class VudAniEventRecevier : BaseAnimationEventHandler
{
    private const float DizzyHurtIntensity = 0.5f;
    private const float CalmDownDelay = 0.5f;
    private const float LessonDizzyChance = 0.5f;

    /// <summary>The roll of an enemy who has been told not to attack: no ordinary chance reaches it.</summary>
    private const float HopelessRoll = 100f;

    private readonly object _hitStopId = new();
    private PlayerCtrlPhase4 _controller = null!;
    private Tween? _hitStopTween;

    /// <summary>The enemy who can be hit now, if any.</summary>
    private static EnemyCtrlPhase4? Victim => !Manager.IsGameEnd && Manager.CurrentEnemyInA is { IsDead: false } enemy ? enemy : null;

    private static bool IsStreetFight => StrategyId is eStrategy.PROTOTYPE_PHASE_4 or eStrategy.TEST_ANIMATION;

    private bool IsPerfect => _controller.Temp_IsInPerfectAttackAnimation();

    [ClipEventHandler]
    public void HitInnerEnemy(ClipEvent e)
    {
        if (!EventPreProcess(HitInnerEnemy, e))
        {
            return;
        }

        if (IsFirstBossFight)
        {
            DoHitFirstBoss(e);
            return;
        }

        if (IsThirdBossBeatUp)
        {
            DoHitThirdBoss(e);
            return;
        }

        if (Victim is not { } enemy)
        {
            return;
        }

        bool isDizzy = IsDizzy(enemy);
        Flinch flinch = Flinch.Of(e) with { Intensity = isDizzy ? DizzyHurtIntensity : 0f };
        StartHitStop(enemy, isHeavy: isDizzy);
        if (enemy.HitsToTriggerPush == 0)
        {
            DrawHitsToTriggerPush(enemy);
        }

        if (IsBlocking(enemy))
        {
            HitGuard(enemy, flinch, e);
            return;
        }

        CountHit();
        if (enemy.IsInAttackAct)
        {
            Flinch.Jolt(enemy, eAdditiveAnimType.REGULAR_ATTACK_GET_HIT);
            flinch.ApplyTo(enemy);
        }
        else
        {
            Stagger(enemy, flinch);
        }
    }

    /// <summary>Until the next state begins he blinks, and an attack started meanwhile is a perfect one.</summary>
    [ClipEventHandler]
    public void OpenAutoPerfectAttackTiming()
    {
        if (_controller.IsDoingLastHitSlowMotion || (IsStreetFight && Manager.CurrentEnemyInA is null))
        {
            return;
        }

        _controller.IsPerfectAttackTiming = true;
        _controller.GetMaterialEffect(QuillmooreDefine.ME_BLINK)?.PlaySimpleForward();
        StateChangeCallbackManager.Get().Register(_controller.AM, ClosePerfectAttackTiming);
    }

    [ClipEventHandler]
    public void ChainTimerRestart()
    {
        if (!UIIAPatterns.Get().HasPatternRunning())
        {
            Chain.ChainTimerRestart();
        }
    }

    public void MakeEnemyDontAtkInA()
    {
        if (!_controller.IsInState<VudExecution>() && Manager.CurrentEnemyInA is { DontAttackInA: true, EnemyHPCtrl.NowHP: > 0f } enemy)
        {
            enemy.AM.SetTrigger(HashIDs.DoIdle);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _controller = GetInParent<PlayerCtrlPhase4>()!;
    }

    private static bool IsDizzy(EnemyCtrlPhase4 enemy) => enemy.AM.GetBool(HashIDs.ToDizzyState);

    /// <summary>A guard that is only on its way up stops nothing yet.</summary>
    private static bool IsBlocking(EnemyCtrlPhase4 enemy) =>
        enemy.AM.GetBool(HashIDs.ToBlockingState) && !enemy.AM.GetBool(HashIDs.IsInBlockingEnter);

    private static bool IsLessonDizzyDue(EnemyCtrlPhase4 enemy) =>
        enemy.EnemyID.StartsWith("Tut", StringComparison.Ordinal)
        && StageIdStartsWith("StageTut1-3")
        && !UILetterBox.Instance.IsLetterboxing
        && Rng.Play.Value < LessonDizzyChance
        && !IsDizzy(enemy);

    private void ClosePerfectAttackTiming()
    {
        _controller.IsPerfectAttackTiming = false;
        _controller.GetMaterialEffect(QuillmooreDefine.ME_BLINK)?.PlaySimpleBackwards();
    }

    private void CountHit()
    {
        bool isPerfect = IsPerfect;
        Manager.HitEnemyCounter++;
        Chain.AddChain(isPerfect ? eExecutionPointType.PERFECT_TIME_ATK : eExecutionPointType.REGULAR_ATK);
        if (isPerfect)
        {
            Manager.PerfectTimeHitEnemyCounter++;
        }

        TutorialMgr.CheckRodaPerfectAttackEvent?.Invoke(isPerfect);
    }

    /// <summary>An enemy who is not attacking reels, and may turn dizzy or hit back.</summary>
    private void Stagger(EnemyCtrlPhase4 enemy, Flinch flinch)
    {
        enemy.AM.SetBool(HashIDs.ToGetHit, true);
        if (Chain.MetAttackBonusThreshold)
        {
            Flinch.Jolt(enemy, Tuning.AttackBonusSystemParameter.BonusAdditiveGetHitType);
        }

        if (IsLessonDizzyDue(enemy))
        {
            DoEnemyInADizzyProcess();
        }

        bool isJuggling = _controller.AM.GetInt(PlayerCtrlPhase4.AttackChoiceParameter) == PlayerCtrlPhase4.Juggling;
        if (isJuggling && Chain.NowChainCount % Tuning.DizzyPuncLCM == 0)
        {
            flinch = flinch with { Intensity = 1f };
            if (enemy.EnemyType != eEnemyType.Plankel)
            {
                DoEnemyInADizzyProcess();
            }
        }
        else if (Tuning.CounterInAProbability >= (enemy.DontAttackInA ? HopelessRoll : Rng.Play.Value) && !IsDizzy(enemy))
        {
            enemy.RegularWindUp();
        }

        flinch.ApplyTo(enemy);
        if (enemy.DontAttackInA
            || NewTutorialMgr.Instance.CurrentState is eTutorialState.REGULAR_ATK or eTutorialState.TIME_ATK or eTutorialState.DRAG_ICON)
        {
            Invoke(MakeEnemyDontAtkInA, CalmDownDelay);
        }
    }

    /// <summary>Freezes the game and eases it back up to speed. It ends early if the enemy leaves.</summary>
    private void StartHitStop(EnemyCtrlPhase4 enemy, bool isHeavy)
    {
        HitStopParamStructure stop = Tuning.HitStopParams;
        _hitStopTween?.Kill();
        _hitStopTween = Tween.Value(0f, 1f, isHeavy ? stop.HeavyAttackDuration : stop.LightAttackDuration, SetSpeed)
            .WithEase(stop.UsingEase)
            .Unscaled()
            .OwnedBy(this)
            .OnUpdate(EndIfEnemyLeft)
            .OnComplete(() => Manager.DisableSlowMotion(_hitStopId));

        void SetSpeed(float speed) => Manager.EnableSlowMotion(_hitStopId, speed);

        void EndIfEnemyLeft()
        {
            if (Manager.CurrentEnemyInA != enemy)
            {
                _hitStopTween?.Kill(complete: true);
            }
        }
    }
}
