using static Brawler.Game.Data.eEnemyEquipmentType;
using static Brawler.Game.Data.eWeaponType;

namespace Brawler.Game.Data;

/// <summary>The enemy table, and what follows from it.</summary>
public sealed partial class EnemyDataMgr
{
    public readonly Dictionary<string, EnemyData> dic_EnemyData = [];

    public static EnemyDataMgr Instance { get; } = new();

    /// <summary>What a weapon looks like at an armed state: 0 is unarmed, 1 is nearly gone, more is more intact.</summary>
    public static eEnemyEquipmentType EquipmentFor(eWeaponType weapon, int armedState) => (weapon, armedState) switch
    {
        (GARBAGE_CAN_LID, 1) => LARGE_GARBAGE_CAN_LID,
        (SEWER_COVER, 1) => LARGE_BROKEN_SEWER_COVER,
        (SEWER_COVER, 2) => LARGE_SEWER_COVER,
        (RIOT_SHIELD, 1) => LARGE_HEAVY_BROKEN_RIOT_SHIELD,
        (RIOT_SHIELD, 2) => LARGE_BROKEN_RIOT_SHIELD,
        (RIOT_SHIELD, 3) => LARGE_RIOT_SHIELD,
        (BAT, 1) => MEDIUM_BAT,
        (BOARD, 1) => MEDIUM_BROKEN_BOARD,
        (BOARD, 2) => MEDIUM_BOARD,
        (PAN, 1) => MEDIUM_DESTROYED_PAN,
        (PAN, 2) => MEDIUM_BROKEN_PAN,
        (PAN, 3) => MEDIUM_PAN,
        (BEER, 1 or 2) => SMALL_COMPLETE_BEER_BOTTLE,
        (CHAMPAGNE, 1 or 2) => SMALL_COMPLETE_CHAMPANE_BOTTLE,
        _ => eEnemyEquipmentType.NONE,
    };

    public eEnemyEquipmentType GetCurrentWeaponEquipmentType(EnemyCtrlPhase4 enemy) =>
        EquipmentFor(dic_EnemyData[enemy.EnemyID].Weapon, enemy.ArmedState);

    /// <summary>The name of the prop that flies off when the hero knocks the weapon away.</summary>
    public string GetDummyWeaponObjName(eWeaponType weapon) => weapon switch
    {
        GARBAGE_CAN_LID => "Lrg_Canal_GarbageCanLid",
        SEWER_COVER => "Lrg_Redlight_SewerCover",
        RIOT_SHIELD => "Lrg_Darad_RiotShield",
        BAT => "Med_Canal_Bat_mesh",
        BOARD => "Med_Redlight_Board_mesh",
        PAN => "Med_Darad_Pan_mesh",
        _ => "",
    };

    public string GetEnemyNameByType(eEnemyType type) => type switch
    {
        eEnemyType.SMALL => "Mouse",
        eEnemyType.MEDIUM => "Weasel",
        eEnemyType.LARGE => "Bunny",
        _ => NoName(type.ToString()),
    };

    /// <summary>What the player calls the enemies of the size "sml", "med" or "lrg".</summary>
    public string GetEnemyName(string shortName) => shortName.ToLowerInvariant() switch
    {
        "sml" => StringDataMgr.Instance.GetString("Str_MOUSE"),
        "med" => StringDataMgr.Instance.GetString("Str_WEASEL"),
        "lrg" => StringDataMgr.Instance.GetString("Str_BUNNY"),
        _ => NoName(shortName),
    };

    private static string NoName(string asked)
    {
        Log.Error("No this enemy name: " + asked);
        return "";
    }
}
