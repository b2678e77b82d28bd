namespace Brawler.Game.Data;

/// <summary>An enemy's size, or special body.</summary>
public enum eEnemyType
{
    SMALL = 0,
    MEDIUM = 1,
    LARGE = 2,
    Plankel = 1001,
    CAR_LRG = 2001,
    CAR_SML = 2003,
}

/// <summary>What an enemy wears.</summary>
public enum eCostumeType
{
    NONE = 0,
    CANAL = 1,
    DARAD = 2,
    RED_LIGHT = 3,
    RED = 4,
    SPECIAL = 1000,
    WOOD_DUMMY = 2000,
}

/// <summary>What an enemy carries.</summary>
public enum eWeaponType
{
    NONE = 0,
    GARBAGE_CAN_LID = 1001,
    SEWER_COVER = 1002,
    RIOT_SHIELD = 1003,
    BAT = 2001,
    BOARD = 2002,
    PAN = 2003,
    BEER = 3001,
    CHAMPAGNE = 3002,
}

/// <summary>The status effects that enemies put on the hero.</summary>
[Flags]
public enum eDebuffType
{
    NONE = 0,
    DOT = 1,
    KO_ABSORB = 2,
    HEAL_ABSORB = 4,
    DRUNK = 8,
    SCARED = 16,
    BLINDED = 32,
    ALL = int.MaxValue,
}

/// <summary>A weapon in one state of repair.</summary>
public enum eEnemyEquipmentType
{
    NONE = 0,
    SMALL_DEFAULT = 1000,
    SMALL_COMPLETE_CHAMPANE_BOTTLE = 1101,
    SMALL_BROKEN_CHAMPANE_BOTTLE = 1102,
    SMALL_COMPLETE_BEER_BOTTLE = 1111,
    SMALL_BROKEN_BEER_BOTTLE = 1112,
    MEDIUM_DEFAULT = 2000,
    MEDIUM_BOARD = 2010,
    MEDIUM_BROKEN_BOARD = 2011,
    MEDIUM_PAN = 2020,
    MEDIUM_BROKEN_PAN = 2021,
    MEDIUM_DESTROYED_PAN = 2022,
    MEDIUM_BAT = 2030,
    LARGE_DEFAULT = 3000,
    LARGE_GARBAGE_CAN_LID = 3010,
    LARGE_SEWER_COVER = 3020,
    LARGE_BROKEN_SEWER_COVER = 3021,
    LARGE_RIOT_SHIELD = 3030,
    LARGE_BROKEN_RIOT_SHIELD = 3031,
    LARGE_HEAVY_BROKEN_RIOT_SHIELD = 3032,
}
