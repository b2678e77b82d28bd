/*
 * Turns the hero's decisions and the blows he takes into animator parameters and messages to the
 * chain, the power bar, the sound and the manager. SetAttack stores the blow's type in the
 * animator, and ShowHitEffect reads it back when the blow lands. GetHit leads to GetDead once
 * health runs out, and GameOver ends the slow motion after a delay. Attacks, throws and dodges
 * restart the idle timer, so the wait is counted from his latest action.
 */
namespace Brawler.Game.Legacy;

// The hero's moves, hits and death.
public sealed partial class PlayerCtrl
{
    /// <summary>
    /// A time scale, which EnableSlowMotion replaces with the editor's when CtrlSlowMotion is on.
    /// </summary>
    private const float DeathSlowMotion = 0.2f;

    /// <summary>Takes an enemy's blow, unless he is throwing.</summary>
    public void GetHit(EnemyCtrl? enemy)
    {
        if (_currentActionType == ePlayerActionType.THROW)
        {
            return;
        }

        AudioManager.Get().OrNull()?.PlayRndHitSound();
        if (enemy is null)
        {
            Log.Error("CurrentAttackEnemy is null, but get hit ?");
            return;
        }

        // Stops at zero, so the life meter is never given a negative number: 10 health against an
        // attack of 15 leaves 0.
        HP = Math.Max(0, HP - enemy.ATK);
        UILifeMeter.Instance.OrNull()?.SetRodaHP(HP);
        if (HP < 1)
        {
            // Cancels the waiting calls first, so that no further enemy is sent at a dying hero.
            Manager.StopNextEnemyAttackTimer();
            Instance!.GetDead();
            return;
        }

        if (PrototypeCoreMechanicMgr.IsChainRule)
        {
            ChainMgr.Instance?.ResetChain();
        }

        // Only a blow he survives gets this far. The cast drops the fraction: an attack of 15 with
        // a factor of 1.5 sends 22. Without an editor the factor is 1.
        UIPowerBar.Instance?.SetPowerBar((int)(enemy.ATK * (ParameterEditor_Ver2.Instance?.DmgTakenMultiplier ?? 1)));
        AM.SetTrigger("ToGetHit");
    }

    public void GetDead()
    {
        Manager.EnableSlowMotion(DeathSlowMotion);
        AM.SetTrigger("ToDead");
        this.SetDelayCall(1, GameOver);
    }

    public void ShowExecuteEffect(Transform hitTransform, bool IsMajor)
    {
        AudioManager.Get().OrNull()?.PlayRndHitSound();
        QuillmooreEffects.Get().OrNull()?.EnableOnceParticle("GetHitEffect_01", hitTransform.Position);
    }

    /// <summary>Where the hero's blow lands.</summary>
    public void ShowHitEffect(Transform hitTransform, bool IsMajor)
    {
        ShowExecuteEffect(hitTransform, IsMajor);
        // An idle enemy takes no damage, though the effect and sound have already played.
        if (Manager.CurrentEnemyInA is { NowState: not eEnemyState.IDLE } enemy)
        {
            enemy.BeHit((eAttackType)AM.GetInt(HashIDs.AttackType), IsMajor);
        }
    }

    /// <summary>The two-side variants: the hero turns to an attacker on the right-hand side by mirroring himself.</summary>
    public void CheckVudFaceDirect()
    {
        // Slots 4 and up are on the right-hand side. With no attacker SlotOf gives 0, which leads
        // to the default facing.
        string name = Manager.CurrentAttackEnemy?._originTransform.Owner.Name ?? "";
        if (PrototypeCoreMechanicMgr.SlotOf(name) < 4)
        {
            DefaultFaceDirect();
            return;
        }

        Get<TargetFacing>()?.SetIsTargeting(false);
        Transform.LocalRotation = Rotations.Euler(3, 160, 14);
        Transform.LocalScale = new Vector3(-1, 1, 1);
    }

    public void DefaultFaceDirect()
    {
        Get<TargetFacing>()?.SetIsTargeting(false);
        Transform.LocalRotation = Rotations.Euler(-16, 0, 0);
        Transform.LocalScale = Vector3.One;
    }

    private void GameOver() => Manager.DisableSlowMotion();

    private void LightAttack()
    {
        Manager.SetMotionBlur(false);
        SetAttack(NameHash.Of("DoLightAttackTrigger"), eAttackType.LIGHT);
    }

    private void HeavyAttack()
    {
        ChainCheck();
        Manager.SetMotionBlur(false);
        // Advances before use, so from 0 the swipes play variants 1, 2, 0 and so on.
        _currentHeavyAttackType = (_currentHeavyAttackType + 1) % MAX_ATTACK_TYPE;
        AM.SetInt(HashIDs.HeavyAttackType, _currentHeavyAttackType);
        SetAttack(HashIDs.DoHeavyAttackTrigger, eAttackType.HEAVY);
    }

    private void SetAttack(int trigger, eAttackType type)
    {
        AM.SetTrigger(trigger);
        AM.SetInt(HashIDs.AttackType, (int)type);
        AM.SetInt(HashIDs.ThrowType, 0);
        IdleTimerRestart();
    }

    private void Throw()
    {
        ChainMgr.Instance?.AddChain();
        Manager.DisableSlowMotion();
        // While this is set, taps, left swipes and the left and right keys do nothing.
        IsThrowable = true;
        if (Manager.CurrentAttackEnemy is { } enemy)
        {
            FaceTarget(enemy._originTransform.Owner);
            // The added one keeps 0 free to mean no throw, the value SetAttack writes.
            AM.SetInt(HashIDs.ThrowType, (int)enemy.EnemyType + 1);
        }

        BlackCornerEffect.Hide();
        IdleTimerRestart();
    }

    /// <summary>
    /// Checks nothing itself: callers must first see that IsVudCanDodge is set and an enemy is
    /// there.
    /// </summary>
    private void Dodge(bool resetThrow)
    {
        if (ChainMgr.Instance is { } chain)
        {
            chain.AddChain();
            // Makes ChainCheck spare the chain when the hero next attacks.
            chain.IsInCahinThreshold = true;
        }

        Manager.VudDodgeSuccess = true;
        Manager.DisableSlowMotion();
        BlackCornerEffect.Hide();
        Manager.SetMotionBlur(false);
        AM.SetTrigger("ToDodge");
        if (resetThrow)
        {
            AM.SetInt(HashIDs.ThrowType, 0);
        }

        IdleTimerRestart();
    }
}
