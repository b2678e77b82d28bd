namespace Brawler.Game.Fight.Widgets;

// Attacks of one kind in a row build bonus points; at the threshold the next hit is a big one.
public sealed partial class ChainMgrPhase4
{
    private eAttackPointType currentAttackPointType;

    public int NowAttackPoint { get; set; }

    /// <summary>Set at the threshold and cleared by the hit that uses it.</summary>
    public bool MetAttackBonusThreshold { get; set; }

    /// <summary>Set at the threshold and cleared by the next camera shake.</summary>
    public bool MetBonusCameraShake { get; set; }

    public int PerfectAtkChain { get; private set; }
    public int ChargeAtkChain { get; private set; }

    public void AddAttackBonusPoint(eAttackPointType pointType)
    {
        if (pointType != currentAttackPointType)
        {
            NowAttackPoint = PerfectAtkChain = ChargeAtkChain = 0;
        }

        currentAttackPointType = pointType;
        NowAttackPoint += GetAttackPoint(pointType);
        if (NowAttackPoint >= Tuning.AttackBonusSystemParameter.AttackBonusThreshold)
        {
            MetAttackBonusThreshold = MetBonusCameraShake = true;
            NowAttackPoint = 0;
            UIHitMessage.Get().ShowBigHitText();
        }

        if (pointType == eAttackPointType.CHARGED_ATK)
        {
            KeepRecord("STATS10", ++ChargeAtkChain);
        }
        else if (pointType == eAttackPointType.PERFECT_ATK)
        {
            KeepRecord("STATS09", ++PerfectAtkChain);
        }
    }

    public int GetAttackPoint(eAttackPointType pointType) => pointType switch
    {
        eAttackPointType.REGULAR_ATK => Tuning.AttackBonusSystemParameter.RegularAttackPoint,
        eAttackPointType.PERFECT_ATK => Tuning.AttackBonusSystemParameter.PerfectAttackPoint,
        eAttackPointType.CHARGED_ATK => Tuning.AttackBonusSystemParameter.ChargedAttackPoint,
        _ => 0,
    };

    public void ResetAttackBonusPoint()
    {
        NowAttackPoint = 0;
        MetAttackBonusThreshold = MetBonusCameraShake = false;
    }

    /// <summary>The damage of the first to fourth perfect attack in a row; it expects 3 points each and a threshold of 12.</summary>
    public int GetPerfectAtkAdditiveDamage() => NowAttackPoint switch
    {
        3 => Tuning.RodaPerfectAttackDamage.Damage_1st,
        6 => Tuning.RodaPerfectAttackDamage.Damage_2nd,
        9 => Tuning.RodaPerfectAttackDamage.Damage_3rd,
        0 => Tuning.RodaPerfectAttackDamage.Damage_4th,
        _ => 0,
    };
}
