namespace Brawler.Game.Fight.Hero;

/// <summary>Plain blows hit half as hard again.</summary>
public sealed class RegularAtkDmgItem : BaseEquipmentItem
{
    protected override void Apply(PlayerCtrlPhase4 hero)
    {
        hero.AttackDamageBuff = 1.5f;
        hero.SetParam();
    }
}

/// <summary>One of three pieces that add damage to every blow when worn together.</summary>
public sealed class TrioSetItem() : BaseEquipmentItem(hero => hero.TrioSetBuff++);

/// <summary>Sets the factor meant for perfectly timed blows.</summary>
public sealed class PerfectTimeAtkDmgItem() : BaseEquipmentItem(hero => hero.PerfectAttackDamageBuff = 1.8f);

/// <summary>Blows on a large armoured enemy deal five times their damage.</summary>
public sealed class AdditionalDamageToArmorItem() : BaseEquipmentItem(hero => hero.AdditionalDamageToArmor = 5f);

/// <summary>Every tenth link of the chain poisons the target.</summary>
public sealed class ComboDealsDoTItem()
    : BaseEquipmentItem(hero => (hero.ComboDealsDoTBuff, hero.CombDealsDoTBuff_Count) = (5f, 10));

/// <summary>A tap during the swing of the enemy in front deflects it.</summary>
public sealed class EnablePushAndCounterItem() : BaseEquipmentItem(hero => hero.EnablePushAndCounter = true);
