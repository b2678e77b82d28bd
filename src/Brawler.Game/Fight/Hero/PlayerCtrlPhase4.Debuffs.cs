/*
 * Holds the running debuffs as bits of _debuffStatus, which HasDebuff reads for the rest of the
 * class. GetPoison checks immunity, sets the bit, schedules the end and last of all calls
 * AddDebuffEffect; the endings meet in EndDebuff, which clears the bit and removes the look.
 * Poison, KO absorb and heal absorb change the portrait, while drink, fear and blindness go
 * through PlayerStatusManager. Scheduling a method anew replaces its pending call, and the restart
 * of a running effect rests on that.
 */
namespace Brawler.Game.Fight.Hero;

// Status effects. Applying one that is already running restarts it.
public sealed partial class PlayerCtrlPhase4
{
    private const int Forever = -1;

    private eDebuffType _debuffStatus;
    private float _dotStrength;
    /// <summary>
    /// The meter's maximum as it was when fear set in. StopFear writes it back.
    /// </summary>
    private int _koMaximumBeforeFear;

    /// <summary>The percentage of KO points that he keeps under <see cref="eDebuffType.KO_ABSORB"/>.</summary>
    public float KoAbsorbStrength { get; private set; }

    /// <summary>The percentage of healing that he keeps under <see cref="eDebuffType.HEAL_ABSORB"/>.</summary>
    public float HealAbsorbStrength { get; private set; }

    /// <summary>Whole seconds that he has been drunk.</summary>
    public float DotEffectTime { get; private set; }

    public bool HasDebuff(eDebuffType type) => (_debuffStatus & type) != 0;

    public bool HasNoDebugg() => _debuffStatus == eDebuffType.NONE;

    /// <summary>Applies a debuff, unless he is immune. Drunkenness and fear take strength and duration from the tuning.</summary>
    public void GetPoison(eDebuffType type, float strength, float duration)
    {
        if (IsImmuneTo(type))
        {
            return;
        }

        // Reached only when he is not immune, so a debuff that was warded off leaves the flag as
        // it was.
        Manager.NeverGetStatusEffect = false;
        // Five seconds become 2.5. Only the cases that use duration are shortened; drink and fear
        // read their own times later.
        if (StatusEffectLessTimeBuff)
        {
            duration *= 0.5f;
        }

        switch (type)
        {
            case eDebuffType.DOT:
                _dotStrength = strength;
                DoDotEffect();
                // With a duration of 2.5 the cast gives 2 repeats, so he is hurt at 0, 1 and 2
                // seconds and the poison stops at 2.5. The lower bound matters because a count of
                // -1 means Forever.
                this.SetDelayCall(1f, DoDotEffect, Math.Max((int)duration, 0));
                this.SetDelayCall(duration, StopDotEffect);
                UILifeMeter.Instance.SetStatusPortrait(RODA_PORTRAIT.DOT);
                break;
            case eDebuffType.KO_ABSORB:
                KoAbsorbStrength = strength;
                DoKOAbsorbEffect();
                this.SetDelayCall(duration, StopKOAbsorbEffect);
                UILifeMeter.Instance.SetStatusPortrait(RODA_PORTRAIT.KO_ABSORB);
                break;
            case eDebuffType.HEAL_ABSORB:
                HealAbsorbStrength = strength;
                DoHealAbsorbEffect();
                this.SetDelayCall(duration, StopHealAbsorbEffect);
                UILifeMeter.Instance.SetStatusPortrait(RODA_PORTRAIT.HEAL_ABSORB);
                break;
            case eDebuffType.DRUNK:
                GetDrunk();
                break;
            case eDebuffType.SCARED:
                GetScared();
                break;
            case eDebuffType.BLINDED:
                DoBlindedEffect();
                this.SetDelayCall(duration, StopBlindedEffect);
                break;
        }

        UILifeMeter.Instance.Temp_UpdateDebuffText();
        // Comes after the switch because the pulse it plays looks for a debuff whose bit is
        // already set.
        AddDebuffEffect(type);
    }

    /// <summary>One tick of damage over time, which never takes his last hit point.</summary>
    public void DoDotEffect()
    {
        _debuffStatus |= eDebuffType.DOT;
        RodaHPCtrl.ReduceHP(_dotStrength, 1f);
    }

    public void DoKOAbsorbEffect() => _debuffStatus |= eDebuffType.KO_ABSORB;

    public void DoHealAbsorbEffect() => _debuffStatus |= eDebuffType.HEAL_ABSORB;

    public void DoBlindedEffect()
    {
        _debuffStatus |= eDebuffType.BLINDED;
        PlayerStatusManager.Get()?.ActiveEffect(eDebuffType.BLINDED);
    }

    public void StopDotEffect()
    {
        // Every tick sets the DOT bit again, so the ticks have to stop before the bit is cleared;
        // a late one would bring the debuff back without its look.
        this.RemoveDelayCall(DoDotEffect);
        EndPortraitDebuff(eDebuffType.DOT);
    }

    public void StopKOAbsorbEffect() => EndPortraitDebuff(eDebuffType.KO_ABSORB);

    public void StopHealAbsorbEffect() => EndPortraitDebuff(eDebuffType.HEAL_ABSORB);

    public void StopBlindedEffect() => EndSensoryDebuff(eDebuffType.BLINDED);

    private bool IsImmuneTo(eDebuffType type) => type switch
    {
        eDebuffType.DRUNK => ImmunityDrunk,
        eDebuffType.SCARED => ImmunityFear,
        eDebuffType.BLINDED => ImmunityBlind,
        eDebuffType.HEAL_ABSORB => Immunity_HEAL_ABSORB,
        eDebuffType.KO_ABSORB => Immunity_KO_ABSORB,
        eDebuffType.DOT => Immunity_DOT,
        _ => false,
    };

    /// <summary>
    /// Drinking again sets the count back to 0, so the full time runs anew. The first drain comes
    /// at once, the others from PassDrunkSecond.
    /// </summary>
    private void GetDrunk()
    {
        DotEffectTime = 0f;
        _debuffStatus |= eDebuffType.DRUNK;
        SufferFromDrink();
        this.SetDelayCall(1f, PassDrunkSecond, Forever);
        PlayerStatusManager.Get()?.ActiveEffect(eDebuffType.DRUNK);
        Manager.VudGetDrunkStatus();
    }

    private void SufferFromDrink()
    {
        // A drain that would leave him with 1 hit point or less is skipped whole, not trimmed. If
        // it were 10 a second, he would drop from 12 to 2, but at 11 he would lose nothing.
        if (RodaHPCtrl.NowHP - Tuning.DoT_DmgPerSec > 1f)
        {
            RodaHPCtrl.ReduceHP(Tuning.DoT_DmgPerSec);
            ShowHitPoints();
        }
    }

    private void PassDrunkSecond()
    {
        // If the tuning said 5 seconds, the counts 1 to 4 would each drain him and the fifth would
        // end the effect. With the drain in GetDrunk that makes five.
        if (++DotEffectTime < Tuning.DoT_EffectSec)
        {
            SufferFromDrink();
            return;
        }

        this.RemoveDelayCall(PassDrunkSecond);
        EndSensoryDebuff(eDebuffType.DRUNK);
        Manager.VudRemoveDrunkStatus();
        Manager.LstEnemySet.ForEach(enemy => enemy.AM.SetBool(HashIDs.FailAttack, false));
    }

    /// <summary>Fear enlarges the KO meter as it stands, which an item may already have resized.</summary>
    private void GetScared()
    {
        // Only the first scare records the maximum. A second one during the fear would otherwise
        // take the enlarged meter as its base, and StopFear would restore a value that is too
        // high.
        if (!HasDebuff(eDebuffType.SCARED))
        {
            _koMaximumBeforeFear = UIKOResource.Instance.MaxResourceValue;
        }

        _debuffStatus |= eDebuffType.SCARED;
        PlayerStatusManager.Get()?.ActiveEffect(eDebuffType.SCARED);
        // The cast drops the fraction: a maximum of 15 and 50 percent give 7.5, cut to 7, so the
        // meter grows to 22.
        int extra = (int)(_koMaximumBeforeFear * Tuning.Fear_AddPercentOfRequireHit / 100f);
        UIKOResource.Instance.MaxResourceValue = _koMaximumBeforeFear + extra;
        this.SetDelayCall(Tuning.Fear_EffectSec, StopFear);
    }

    private void StopFear()
    {
        UIKOResource.Instance.MaxResourceValue = _koMaximumBeforeFear;
        EndSensoryDebuff(eDebuffType.SCARED);
    }

    private void EndPortraitDebuff(eDebuffType type)
    {
        EndDebuff(type);
        UILifeMeter.Instance.BackToHealthPortrait();
    }

    private void EndSensoryDebuff(eDebuffType type)
    {
        PlayerStatusManager.Get()?.DeactiveEffect(type);
        SetDebuffIdleAnimation(eDebuffType.NONE);
        EndDebuff(type);
    }

    private void EndDebuff(eDebuffType type)
    {
        // The bit goes before the look, so that NextActiveDebuff no longer picks this debuff for a
        // turn.
        _debuffStatus &= ~type;
        UILifeMeter.Instance.Temp_UpdateDebuffText();
        RemoveDebuffEffect(type);
    }
}
