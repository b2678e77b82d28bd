/*
 * Turns the hash of an animation state's short name back into readable text for the debug
 * read-out. A hash can't be reversed, so the constructor hashes a fixed list of names once and
 * keeps the results in a dictionary for lookup. The enemy read-out comes here only when the
 * enemies' state description gives no name.
 */
using System.Globalization;

namespace Brawler.Game.Debug;

/// <summary>The short names of the enemies' states that the detailed read-out knows by heart, by their hashes.</summary>
public sealed class TestAnimationHashInfo
{
    /// <summary>
    /// Entries must be bare state names, since callers look up a state's NameHash, not its
    /// PathHash. A state missing here shows as a number, so hash 12345 would read "12345".
    /// </summary>
    public static readonly string[] ANIMATION_NAMES =
    [
        "Dummy State", "GetHit", "Death", "Survive", "Common Transition", "enemy_MED_TIA_Transition", "enemy_MED_TIA_Intro",
        "TIA_Lrg_Transition", "TIA_Lrg_Intro", "(B) Idles", "(B) BackToA", "WindUp", "HoldPose", "RegularAttack", "BeThrow",
        "GetMultiParried", "Retreat", "VulnerableHold", "Transition", "Attack", "SpecialGetHit_1", "SpecialGetHit_2",
        "SpecialGetHit_3", "BackToB", "enemy_LRG_GetHit_KO_high", "enemy_LRG_GetHit_KO_low", "(A) GetHurt", "VulnerableHold",
        "P&C_ActiveDeflect", "P&C_DeflectFinish", "P&C_GetHit", "(A) Idle-Awake", "(A) Idle-Vulnerable", "(A) Idle-Dizzy",
        "(A) DizzyState", "(A) IdleState", "AtkA_WindUp", "AtkA_Parryable", "GetParried", "AtkA_Counterable",
        "PushAndCounter_GetHit", "AtkA_Finish", "MED_TIA_Atk1", "MED_TIA_Atk1_Finish", "MED_TIA_Atk1_Blocked", "MED_TIA_Atk2",
        "MED_TIA_Atk2_Finish", "MED_TIA_Atk2_Blocked", "MED_TIA_Atk3", "MED_TIA_Atk3_Finish", "MED_TIA_Atk3_Blocked",
        "enemy_LRG_TIA_Right_Attack", "enemy_LRG_TIA_Right_Finish", "enemy_LRG_TIA_Right_Deflect",
        "enemy_LRG_TIA_Right_Deflect-Hold", "enemy_LRG_TIA_Down_Attack", "enemy_LRG_TIA_Down_Finish",
        "enemy_LRG_TIA_Down_Deflect", "enemy_LRG_TIA_Down_Deflect-Hold", "enemy_LRG_TIA_Left_Attack",
        "enemy_LRG_TIA_Left_Finish", "enemy_LRG_TIA_Left_Deflect", "enemy_LRG_TIA_Left_Deflect-Hold", "enemy_LRG_TIA_Up_Attack",
        "enemy_LRG_TIA_Up_Finish", "enemy_LRG_TIA_Up_Deflect", "enemy_LRG_TIA_Up_Deflect-Hold", "enemy_LRG_TIA_End",
        "Sml TIA Intro", "Tug of War", "Success on Lvl1", "Fail", "Success on Lvl2", "Atk-A_Intro", "Atk-A_WindUp",
        "Atk-A_Finish",
    ];

    /// <summary>
    /// Stays null until the first Get, which builds the map; later calls reuse it.
    /// </summary>
    private static TestAnimationHashInfo? ms_Instance;

    private readonly Dictionary<int, string> _hashToStringMap = [];

    private TestAnimationHashInfo()
    {
        foreach (string name in ANIMATION_NAMES)
        {
            // Assigning through the indexer tolerates repeats: "VulnerableHold" is listed twice,
            // and Add would throw on the second.
            _hashToStringMap[NameHash.Of(name)] = name;
        }
    }

    public static TestAnimationHashInfo Get() => ms_Instance ??= new TestAnimationHashInfo();

    /// <summary>The name with this short-name hash, or the hash as decimal text.</summary>
    public string HashToString(int hashId) =>
        _hashToStringMap.TryGetValue(hashId, out string? name) ? name : hashId.ToString(CultureInfo.InvariantCulture);
}
