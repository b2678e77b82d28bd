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

    private static bool IsThirdBossBeatUp => StrategyId == eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE;

    private static Boss003BeatUpPhaseCtrl? BeatUpBoss => Manager.IsGameEnd ? null : Boss003BeatUpPhaseCtrl.Get();

    /// <summary>The break attack lands: the boss takes it, and his graph goes into the block.</summary>
    [ClipEventHandler]
    public void BreakBossTIAAttack(ClipEvent e)
    {
        if (EventPreProcess(BreakBossTIAAttack, e) && BeatUpBoss is { } boss)
        {
            boss.Animator.SetInt(HashIDs.GenericType, 1);
            boss.Animator.SetTrigger(HashIDs.DoGetHitNow);
        }
    }

    /// <summary>The crush's blow: the boss plays his fall.</summary>
    [ClipEventHandler]
    public void Boss00303_TriggerBossLastHit(ClipEvent e)
    {
        if (EventPreProcess(Boss00303_TriggerBossLastHit, e) && Boss003BeatUpPhaseCtrl.Get() is { } boss)
        {
            boss.Animator.SetTrigger(DizzyLastHit);
        }
    }

    [ClipEventHandler]
    public void Boss00303_TriggerCitizensDoLastCrush(ClipEvent e)
    {
        if (EventPreProcess(Boss00303_TriggerCitizensDoLastCrush, e))
        {
            Boss03Phase03Citizens.Get()?.DoLastCrush();
        }
    }

    /// <summary>The crush opens with him set down on his own place before the boss, from where he leaps at him.</summary>
    [ClipEventHandler]
    public void Boss00303_RestLocator(ClipEvent e)
    {
        if (EventPreProcess(Boss00303_RestLocator, e))
        {
            PlayerCtrl3rdBossFightExt.Instance.RestAt(Place(eLocatorType.PLAYER_LOCATOR));
        }
    }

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
    public void Boss00303_FlyToAirLocator(ClipEvent e)
    {
        if (EventPreProcess(Boss00303_FlyToAirLocator, e))
        {
            PlayerCtrl3rdBossFightExt.Instance.LeapTo(Place(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR), Tuning.ThirdBossFightPhase3Parameter);
        }
    }

    /// <summary>A blow on his guard or on him reeling sparks where it lands, at the hero's reach: the giant's shins.</summary>
    private void SparkOnThirdBoss(ClipEvent e)
    {
        if (BeatUpBoss is not { } boss || !boss.IsInState<Boss003Phase03_Blocking>() && !boss.IsInState<Boss003Phase03_BeatUp>())
        {
            return;
        }

        var effect = e.Asset as HitEffectEventData;
        bool guarded = boss.IsInState<Boss003Phase03_Blocking>();
        QuillmooreEffects effects = QuillmooreEffects.Get();
        Template? spark = (guarded ? effect?.blockedParticles ?? effect?.particles : effect?.particles) ?? effects.GetEffectTemplate(DefaultSpark);
        if (spark is null)
        {
            return;
        }

        Vector3 towardsBoss = Vector3.Normalize((boss.Transform.Position - Transform.Position).WithY(0));
        AudioManager.Get().PlayRndHitSound();
        effects.EnableOnceParticle(spark, Transform.Position + towardsBoss * SparkReach + Vector3.UnitY * SparkHeight, float.MinValue,
            IsPerfect && !guarded ? PerfectTint : null, effect?.drawOnTop ?? false);
    }

    private void HitThirdBoss()
    {
        if (BeatUpBoss is not { } boss || !boss.IsInState<Boss003Phase03_Blocking>() && !boss.IsInState<Boss003Phase03_BeatUp>())
        {
            return;
        }

        StartBossHitStop(isHeavy: false);
        CountHit();
        if (boss.IsInState<Boss003Phase03_Blocking>())
        {
            Disarm(boss, IsPerfect ? PerfectDisarm : RegularDisarm);
            return;
        }

        boss.Animator.SetInt(HashIDs.GenericType, 0);
        boss.Animator.SetTrigger(HashIDs.DoGetHitNow);
    }

    private void WoundThirdBoss()
    {
        if (BeatUpBoss is { } boss && boss.IsInState<Boss003Phase03_BeatUp>())
        {
            Boss003Ctrl.Get()?.ReduceHP(IsPerfect ? Chain.GetPerfectAtkAdditiveDamage() : _controller.RodaAttackDamage);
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
                Disarm(boss, FullChargeDisarm);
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

    private static void Disarm(Boss003BeatUpPhaseCtrl boss, float amount)
    {
        boss.BlockingDisarmedProgress += amount;
        if (boss.BlockingDisarmedProgress < 1)
        {
            boss.BlockingProgress?.FillAmount = 1 - boss.BlockingDisarmedProgress;
            return;
        }

        boss.BlockingIcon?.SetActive(false);
        boss.BlockingDisarmedProgress = 0;
        boss.Animator.SetBool(HashIDs.ToBlockingBroken, true);
        boss.Animator.SetBool(HashIDs.ToBlockingState, false);
        boss.DoBlockingBreak();
    }
}
