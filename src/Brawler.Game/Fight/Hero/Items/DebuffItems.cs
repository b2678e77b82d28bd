namespace Brawler.Game.Fight.Hero;

/// <summary>Timed debuffs last half as long.</summary>
public sealed class DOTLessTimeItem() : BaseEquipmentItem(hero => hero.StatusEffectLessTimeBuff = true);

/// <summary>A handicap: the hero is poisoned from the start.</summary>
public sealed class AlwaysDOTItem() : BaseEquipmentItem(hero => hero.AlwaysDOT = true);

/// <summary>Immunity to poison.</summary>
public sealed class ImmunityDOTItem() : BaseEquipmentItem(hero => hero.Immunity_DOT = true);

/// <summary>Immunity to blinding.</summary>
public sealed class ImmunityBlindItem() : BaseEquipmentItem(hero => hero.ImmunityBlind = true);

/// <summary>Immunity to drink.</summary>
public sealed class ImmunityDrunkItem() : BaseEquipmentItem(hero => hero.ImmunityDrunk = true);

/// <summary>Immunity to fear.</summary>
public sealed class ImmunityFearItem() : BaseEquipmentItem(hero => hero.ImmunityFear = true);

/// <summary>Immunity to having his healing drained.</summary>
public sealed class ImmunityHealAbsorbItem() : BaseEquipmentItem(hero => hero.Immunity_HEAL_ABSORB = true);

/// <summary>Immunity to having his KO points drained.</summary>
public sealed class ImmunityKOAbsorbItem() : BaseEquipmentItem(hero => hero.Immunity_KO_ABSORB = true);
