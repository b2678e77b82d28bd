namespace Brawler.Game.Fight.Hero;

// Getting hit points back, and losing the progress towards an execution.
public sealed partial class PlayerCtrlPhase4
{
    private const float RegenPerSecond = 5f;
    private const float SparkleSeconds = 1f;
    private const string SparkleEffect = "HPRecover_Particle";

    public void ShowHitPoints() => UILifeMeter.Instance.SetRodaHP(RodaHPCtrl.NowHP);

    /// <summary>Heals him by what is left of the amount after a heal-absorb debuff, and returns that.</summary>
    public float Heal(float amount)
    {
        if (HasDebuff(eDebuffType.HEAL_ABSORB))
        {
            amount = amount * HealAbsorbStrength / 100f;
        }

        RodaHPCtrl.IncreaseHP(amount);
        ShowHitPoints();
        return amount;
    }

    public void HealWithSparkle(float amount)
    {
        if (Heal(amount) > 0f)
        {
            QuillmooreEffects.Get().EnableEffect(SparkleEffect, Transform.Position);
            this.SetDelayCall(SparkleSeconds, HideSparkle);
        }
    }

    public void DoRegenHPOverTime() => this.SetDelayCall(1f, Regenerate, Forever);

    public void StopHPOverTime() => this.RemoveDelayCall(Regenerate);

    /// <summary>The price of being hit: the chain, and where the tuning says so the KO meter too.</summary>
    public void ResetExecutionProcess()
    {
        Chain.ResetChain();
        Chain.ResetAttackBonusPoint();
        if (!Tuning.ExecutionResourcesParameter.IsResetByGetHit)
        {
            return;
        }

        UIExecution icons = UIExecution.Instance;
        if (icons.IsDragExecuBtn())
        {
            icons.dragExecuBtnCmp.EndDragProcess();
            icons.dragExecuBtnCmp_2nd.EndDragProcess();
        }

        if (Enable2ndExecution && Chain.NowResourceCount == 0 && icons.HaveStoredExecution)
        {
            icons.ExecuBtn2ndOpen(false);
        }

        Chain.ClearResourceCount();
        UIKOResource.Instance.UpdateResourceBar();
        icons.ExecuBtnOpen(false);
        Manager.CanExecution = Enable2ndExecution && icons.HaveStoredExecution;
    }

    private void HideSparkle() => QuillmooreEffects.Get().DisableEffect(SparkleEffect);

    private void Regenerate()
    {
        if (RodaHPCtrl.NowHP < RodaHPCtrl.MaxHP)
        {
            Heal(RegenPerSecond);
        }
    }
}
