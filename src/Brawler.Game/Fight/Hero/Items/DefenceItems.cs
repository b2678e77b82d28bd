namespace Brawler.Game.Fight.Hero;

/// <summary>Halves the damage of regular attacks.</summary>
public sealed class ReduceDmgFromRegularATKItem() : BaseEquipmentItem(hero => hero.ReduceDamageFromRegularATKBuff = 0.5f);

/// <summary>Softens every enemy attack by a fifth.</summary>
public sealed class ReduceAllDmgItem() : BaseEquipmentItem(hero => hero.EffectAllDamageBuff = 0.8f);

/// <summary>A handicap: every enemy attack hurts a fifth more.</summary>
public sealed class IncreaseEnemyDmgAndStatusEffectItem() : BaseEquipmentItem(hero => hero.EffectAllDamageBuff = 1.2f);

/// <summary>Softens the blow that follows a lost pattern.</summary>
public sealed class ReduceDmgFromTIAItem() : BaseEquipmentItem(hero => hero.ReduceTIADamage = 0.7f);

/// <summary>Halves the damage of a blocking enemy's attack and push.</summary>
public sealed class ReduceDmgFromBlockingPushItem() : BaseEquipmentItem(hero => hero.ReduceDmgFromBlockingPushBuff = 0.5f);

/// <summary>Halves the damage of a boss's bombs.</summary>
public sealed class ReduceDmgFromBossAndBombItem() : BaseEquipmentItem(hero => hero.ReduceDmgFromBossAndBombBuff = 0.5f);

/// <summary>Doubles the hero's health.</summary>
public sealed class IncreaseHPItem : BaseEquipmentItem
{
    protected override void Apply(PlayerCtrlPhase4 hero)
    {
        hero.HPItemBuff = 2f;
        hero.SetParam();
    }
}

/// <summary>Enemies wind up more slowly, and hit harder for it.</summary>
public sealed class SlowerEnemyWindupItem()
    : BaseEquipmentItem(hero => (hero.SlowerEnemyWindup, hero.MoreDamageForSlowWindup) = (0.6f, 1.2f));

/// <summary>Half of the armed enemies come empty-handed.</summary>
public sealed class EnemyLessWeaponItem() : BaseEquipmentItem(hero => hero.EnemyLessWeapon = true);

/// <summary>A disarmed enemy takes twice as long to draw again.</summary>
public sealed class LongerReArmTimeItem() : BaseEquipmentItem(hero => hero.LongerRearmTimeBuff = true);
