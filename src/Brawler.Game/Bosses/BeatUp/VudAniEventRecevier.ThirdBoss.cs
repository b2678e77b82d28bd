using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Game.Fight.Hero;

// The hero's blows on boss 3 in the beat-up: on his guard they wear it down, on him dizzy they hurt; and the crush cutscenes' keys.
public sealed partial class VudAniEventRecevier
{
    private const float RegularDisarm = 0.01f;
    private const float PerfectDisarm = 0.05f;
    private const float FullChargeDisarm = 0.6f;

    /// <summary>How far short of the boss's middle a crush lands: at his knees.</summary>
    private const float CrushReach = 7;
    private const float SparkReach = 5;
    private const float SparkHeight = 4;
    private static readonly int DizzyLastHit = NameHash.Of("DoDizzyLastHit");
    private const string DizzyLastHitState = "Dizzy LastHit";

    private static bool IsThirdBossBeatUp => StrategyId == eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE;

    private static Boss003BeatUpPhaseCtrl? BeatUpBoss => Manager.IsGameEnd ? null : Boss003BeatUpPhaseCtrl.Get();

    /// <summary>The break attack lands: the boss takes it, and his graph goes into the block.</summary>
    [ClipEventHandler]
    public void BreakBossTIAAttack()
    {
        if (BeatUpBoss is { } boss)
        {
            boss.Animator.SetInt(HashIDs.GenericType, 1);
            boss.Animator.SetTrigger(HashIDs.DoGetHitNow);
        }
    }

    /// <summary>The crush's blow: the boss falls at once, and the camera follows his fall.</summary>
    [ClipEventHandler]
    public void Boss00303_TriggerBossLastHit()
    {
        if (Boss003BeatUpPhaseCtrl.Get() is { } boss)
        {
            boss.Animator.ResetTrigger(HashIDs.DoNext);
            boss.Animator.Play(DizzyLastHitState);
        }

        if (CameraCtrl.Instance.OrNull()?.Animator is { } camera)
        {
            camera.SetTrigger(DizzyLastHit);
            camera.SetTrigger(HashIDs.DoNext);
        }
    }

    [ClipEventHandler]
    public void Boss00303_TriggerCitizensDoLastCrush() => Boss03Phase03Citizens.Get()?.DoLastCrush();

    /// <summary>The crush opens with him set down on his own place before the boss, from where he leaps at him.</summary>
    [ClipEventHandler]
    public void Boss00303_RestLocator() => PlayerCtrl3rdBossFightExt.Instance.RestAt(Place(eLocatorType.PLAYER_LOCATOR));

    /// <summary>The crush's leap at the boss, landing at his knees.</summary>
    [ClipEventHandler]
    public void LeapAtBeatUpBoss(ClipEvent e)
    {
        if (EventPreProcess(LeapAtBeatUpBoss, e))
        {
            PlayerCtrl3rdBossFightExt.Instance.LeapAt(Place(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_BOSS_LOCATOR), CrushReach, Tuning.ThirdBossFightPhase3Parameter);
        }
    }

    /// <summary>The crush ends with him flying back up onto his place at the boss.</summary>
    [ClipEventHandler]
    public void Boss00303_FlyToAirLocator() =>
        PlayerCtrl3rdBossFightExt.Instance.LeapTo(Place(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR), Tuning.ThirdBossFightPhase3Parameter);

    /// <summary>
    /// A blow on his guard or on him reeling sparks where it lands, at the hero's reach: the giant's shins, far below the bones
    /// the hero's clips name.
    /// </summary>
    private Vector3 OnThirdBossShins(Transform boss) =>
        Transform.Position + Vector3.Normalize((boss.Position - Transform.Position).WithY(0)) * SparkReach + Vector3.UnitY * SparkHeight;

    /// <summary>
    /// Reeling, he takes the blow with a hit stop and a flinch laid over his reel, picked by whether it was timed and whether it
    /// struck low; on his guard it only wears the guard down, and only while guards are in play.
    /// </summary>
    private void DoHitThirdBoss(ClipEvent e)
    {
        if (BeatUpBoss is not { } boss)
        {
            return;
        }

        if (boss.IsInState<Boss003Phase03_BeatUp>())
        {
            ClipArguments keys = ClipArguments.Of(e);
            float intensity = keys.Number("intensity") ?? 0;
            float organ = keys.Number("organ") ?? 0;
            bool isPerfect = IsPerfect;
            StartBossHitStop(intensity > HeavyIntensity);
            CountHit();
            if (Boss003Ctrl.Get() is { } third)
            {
                third.Animator.SetTrigger(HashIDs.DoGetHitNow);
                third.Animator.SetInt(HashIDs.GenericType, ThirdBossHitReaction(isPerfect, organ));
                third.Animator.SetTrigger(HashIDs.DoAdditiveAnim);
            }
        }
        else if (boss.IsInState<Boss003Phase03_Blocking>() && Switches.TestBlockingState && boss.Animator.GetBool(HashIDs.ToBlockingState))
        {
            BOSS3_DisarmedProgressProcess(IsPerfect ? PerfectDisarm : RegularDisarm, eAdditiveAnimType.NONE, e);
        }
    }

    /// <summary>His flinch after a blow: 101 and 102 for a plain one, low or high; 103 and 104 for a timed one.</summary>
    public static int ThirdBossHitReaction(bool isPerfect, float organ) => (isPerfect, MathF.Round(organ) == 0) switch
    {
        (true, false) => 104,
        (true, true) => 103,
        (false, false) => 102,
        (false, true) => 101,
    };

    private void DoReduceThirdBossHP()
    {
        if (BeatUpBoss is { } boss && boss.IsInState<Boss003Phase03_BeatUp>() && Boss003Ctrl.Get() is { IsDead: false } third)
        {
            third.ReduceHP(IsPerfect ? Chain.GetPerfectAtkAdditiveDamage() : _controller.RodaAttackDamage);
        }
    }

    private void ChargeThirdBoss()
    {
        bool full = _controller.AM.GetBool(HashIDs.ToFullCharged);
        _controller.AM.SetBool(HashIDs.ToFullCharged, false);
        if (BeatUpBoss is not { } boss)
        {
            return;
        }

        if (boss.IsInState<Boss003Phase03_Blocking>())
        {
            // Before the icon shows, the guard takes no notice.
            if (full && boss.BlockingIcon is { ActiveSelf: true })
            {
                BOSS3_DisarmedProgressProcess(FullChargeDisarm, eAdditiveAnimType.NONE, null);
            }

            return;
        }

        if (boss.IsInState<Boss003Phase03_BeatUp>())
        {
            StartBossHitStop(isHeavy: true);
            boss.Animator.SetInt(HashIDs.GenericType, 0);
            boss.Animator.SetTrigger(HashIDs.DoGetHitNow);
            Boss003Ctrl.Get()?.ReduceHP(full ? Tuning.ChargeAttackDamage_Full : Tuning.ChargeAttackDamage_Medium);
        }
    }

    /// <summary>
    /// Wears his guard down by so much. The flinch and the blow are those of what wore it; how far it goes depends on the amount
    /// alone. At the full the icon goes, and his guard breaks.
    /// </summary>
    public static void BOSS3_DisarmedProgressProcess(float increase, eAdditiveAnimType additiveType, ClipEvent? e)
    {
        if (Boss003BeatUpPhaseCtrl.Get() is not { } boss)
        {
            return;
        }

        float progress = boss.BlockingDisarmedProgress + increase;
        if (progress < 1)
        {
            boss.BlockingDisarmedProgress = progress;
            boss.BlockingProgress?.FillAmount = 1 - progress;
            return;
        }

        boss.SetBlockingIconVisible(false);
        boss.BlockingDisarmedProgress = 0;
        boss.Animator.SetBool(HashIDs.ToBlockingBroken, true);
        boss.Animator.SetBool(HashIDs.ToBlockingState, false);
        boss.DoBlockingBreak();
    }
}
