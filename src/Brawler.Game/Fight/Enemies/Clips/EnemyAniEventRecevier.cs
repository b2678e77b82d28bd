using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>
/// Turns the keys of an enemy's clips into effects on the fight. A key that asks <c>EventPreProcess</c> first counts only while
/// its clip's state is the latest one entered. This file holds the keys that pace an attack.
/// </summary>
public partial class EnemyAniEventRecevier : BaseAnimationEventHandler
{
    /// <summary>From this share of the hero's deflect on, the swing is late enough to show the slash.</summary>
    private const float LateDeflect = 0.4f;

    internal EnemyCtrlPhase4 _EC = null!;

    /// <summary>A thrower of the plane arena takes its bomb or citizen in hand.</summary>
    [ClipEventHandler]
    public void Boss001_ShowProjectileInHand() => GetInParent<Bosses.Arena.Boss001ProjectileThrowerCtrl>()?.ShowProjectileOnHand();

    /// <summary>A thrower of the plane arena lets go.</summary>
    [ClipEventHandler]
    public void Boss001_DoThrowProjectile() => GetInParent<Bosses.Arena.Boss001ProjectileThrowerCtrl>()?.DoThrow();

    [ClipEventHandler]
    public void RegularWindUpA_End(ClipEvent e) => Relay(RegularWindUpA_End, e, _EC.RegularWindUp_A_EndAnimEvent);

    [ClipEventHandler]
    public void RegularWindUpB_End(ClipEvent e) => Relay(RegularWindUpB_End, e, _EC.RegularWindUp_B_EndAnimEvent);

    [ClipEventHandler]
    public void RegularAttack_End(ClipEvent e) => Relay(RegularAttack_End, e, _EC.RegularAttack_A_EndAnimEvent);

    [ClipEventHandler]
    public void RegularAttackB_End(ClipEvent e) => Relay(RegularAttackB_End, e, _EC.RegularAttack_B_EndAnimEvent);

    [ClipEventHandler]
    public void TimedInputAttackA_End(ClipEvent e) => _EC.TimedInputAttackAEndAnimEvent?.Invoke(e);

    [ClipEventHandler]
    public void SpecialAtkEnd(ClipEvent e) => _EC.SpecialAttackEndAnimEvent?.Invoke(e);

    [ClipEventHandler]
    public void GetParried_End(ClipEvent e)
    {
        if (EventPreProcess(GetParried_End, e))
        {
            _EC.GetParriedInA_EndAnimEvent?.Invoke(e);
            _EC.TakeCounterDamage((int)(_EC.Record.DmgFromNormal * Player.RodaAttackDamage));
        }
    }

    /// <summary>The swing reaches the hero. The event's int is the <see cref="eRodaGetHitType"/>.</summary>
    [ClipEventHandler]
    public void HitRoda(ClipEvent e)
    {
        if (!EventPreProcess(HitRoda, e) || Player.RodaHPCtrl.IsDead())
        {
            return;
        }
        if (_EC.IsInner && Player.IsInState<VudPushAndCounterInA>())
        {
            BeDeflected();
            return;
        }
        _EC.IsAbleToPushCounterInA = false;
        _EC.AM.SetBool(HashIDs.ToGetHit, false);
        _EC.HitRodaAnimEvent?.Invoke(e);
    }

    [ClipEventHandler]
    public void ReduceRodaHpProcess()
    {
        _EC.DoReduceRodaHpProcess();
        if (StrategyId is eStrategy.PROTOTYPE_PHASE_4 or eStrategy.TEST_ANIMATION && Player.RodaHPCtrl.NowHP <= 0)
        {
            CameraCtrl.Get().SetAnimationCamera(0.1f, null);
            CameraCtrl.Get().Animator.SetTrigger(HashIDs.DoBeKO);
        }
    }

    [ClipEventHandler]
    public void TryAddDebuffOnPlayer() => _EC.InflictDebuff();

    [ClipEventHandler]
    public override void TryPopNextAttackAnimation_TIA(ClipEvent e) => Gated(TryPopNextAttackAnimation_TIA, e, _EC.TryPopNextAttackAnimation);

    [ClipEventHandler]
    public void OpenRegularTelegraph(ClipEvent e) => Gated(OpenRegularTelegraph, e, () => UITelegraph.Register(_EC));

    [ClipEventHandler]
    public void OpenAutoSpecialTelegraph(ClipEvent e) => Gated(OpenAutoSpecialTelegraph, e, () =>
    {
        UITelegraph.Register(_EC);
        AtNextState(() => UITelegraph.UnRegister(_EC));
    });

    [ClipEventHandler]
    public void EnablePushAndCounterInA() => _EC.IsAbleToPushCounterInA = true;

    /// <summary>Opens the counter window and, for the enemy whose special attack this is, its pattern.</summary>
    [ClipEventHandler]
    public void SetEnableToBeCounter(ClipEvent e) => Gated(SetEnableToBeCounter, e, () =>
    {
        if (Manager.SpeciakAttackEnemy == _EC)
        {
            _EC.OpenSpecialAttackIAPattern();
        }
        _EC.IsAbleToBeCounter = true;
    });

    [ClipEventHandler]
    public void SetDisableToBeCounter(ClipEvent e) => Gated(SetDisableToBeCounter, e, () => _EC.IsAbleToBeCounter = false);

    [ClipEventHandler]
    public void SetAutoEnableInCounterStance(ClipEvent e) => Gated(SetAutoEnableInCounterStance, e, () =>
    {
        _EC.IsInCounterStance = true;
        AtNextState(() => _EC.IsInCounterStance = false);
    });

    /// <summary>Opens the timed-input pattern now or, with "AtTheEnd", as the next state begins.</summary>
    [ClipEventHandler]
    public void OpenPushAndCounterIAPattern(ClipEvent e)
    {
        if (ClipArguments.Of(e).Flag("AtTheEnd") == true)
        {
            AtNextState(_EC.OpenTIAPattern);
        }
        else
        {
            _EC.OpenTIAPattern();
        }
    }

    [ClipEventHandler]
    public void Temp_DoPushAndCounterFail(ClipEvent e) =>
        Gated(Temp_DoPushAndCounterFail, e, static () => Player.AM.SetTrigger(HashIDs.DoTIAAttackFail));

    private void Gated(Action<ClipEvent> key, ClipEvent e, Action effect)
    {
        if (EventPreProcess(key, e))
        {
            effect();
        }
    }

    private void Relay(Action<ClipEvent> key, ClipEvent e, Action<ClipEvent>? listeners)
    {
        if (EventPreProcess(key, e))
        {
            listeners?.Invoke(e);
        }
    }

    private void AtNextState(Action callback) => StateChangeCallbackManager.Get().Register(_EC.AM, callback);

    /// <summary>The hero's tap met the swing: the enemy's clip joins the hero's at the same point.</summary>
    private void BeDeflected()
    {
        Player.AM.SetBool(HashIDs.FailAttack, false);
        float progress = Player.AM.GetFloat(HashIDs.NormalizedTime);
        _EC.AM.Play("P&C_ActiveDeflect", 0, progress);
        if (progress > LateDeflect)
        {
            foreach (var slash in PlayerRigParticles.GetEffects(QuillmooreDefine.RE_PUSH_AND_COUNTER) ?? [])
            {
                slash.SetActive(true);
                slash.GetInChildren<Animator>()?.Play("Effect_P&C_DeflectSlash", 0, 1 - progress);
            }
        }
        CameraCtrl.Get().SetAnimationCamera(0, null);
        CameraCtrl.Get().Animator.SetTrigger(HashIDs.DoPushAndCounter);
    }
}
