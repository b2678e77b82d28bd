using static Brawler.Game.Presentation.eSonelParamCondition;

namespace Brawler.Game.Presentation;

// A blow sounds of glass, wood or tin according to the enemy's weapon, armour and guard.
public sealed partial class SonelAudioManager
{
    /// <summary>
    /// Sets the parameters that the description's conditions give this sound. Without an enemy the current target is used,
    /// and only its armour counts.
    /// </summary>
    public void SetParameterByConditionProcess(SoundInstance instance, string evtName, EnemyCtrlPhase4? enemy)
    {
        if (GetDefaultDesc().GetConditions(evtName) is not { } conditions)
        {
            return;
        }

        int weapon = enemy.OrNull()?.GetEquipments() is { } gear ? (int)gear.HandWeapons.CurrentEquipmentType : 0;
        enemy = enemy.OrNull() ?? PrototypePhase4Manager.Instance.OrNull()?.CurrentTargetEnemy.OrNull();
        if (enemy is null)
        {
            return;
        }

        foreach (var condition in conditions)
        {
            if (Holds(condition.ConditionType, enemy, weapon))
            {
                instance.SetParameter(condition.ParamName, condition.ParamValue);
            }
        }
    }

    // A weapon's damage stages have consecutive codes.
    private static bool Holds(eSonelParamCondition condition, EnemyCtrlPhase4 enemy, int weapon) => (condition, enemy.EnemyType) switch
    {
        (SML_ARMED_WTH_BEER_BOTTLE, eEnemyType.SMALL) => weapon is 1111 or 1112,
        (SML_ARMED_WTH_SHAMPANE_BOTTLE, eEnemyType.SMALL) => weapon is 1101 or 1102,
        (MED_ARMED_WITH_BAT, eEnemyType.MEDIUM) => weapon is 2030,
        (MED_ARMED_WITH_BOARD_WITH_NAIL, eEnemyType.MEDIUM) => weapon is 2010 or 2011,
        (MED_ARMED_WITH_FRYING_PAN, eEnemyType.MEDIUM) => weapon is >= 2020 and <= 2022,
        (LRG_WEAR_GARBAGE_CAN_ARMOR, _) => WearsArmor(enemy, eCostumeType.RED_LIGHT),
        (LRG_WEAR_RIOT_ARMOR, _) => WearsArmor(enemy, eCostumeType.DARAD),
        (LRG_BLOCKING_WITH_GARBAGE_CAN_LID, eEnemyType.LARGE) => weapon is 3010 && IsBlocking(enemy),
        (LRG_BLOCKING_WITH_SEWER_COVER, eEnemyType.LARGE) => weapon is 3020 or 3021 && IsBlocking(enemy),
        (LRG_BLOCKING_WITH_RIOT_SHIELD, eEnemyType.LARGE) => weapon is >= 3030 and <= 3032 && IsBlocking(enemy),
        _ => false,
    };

    private static bool WearsArmor(EnemyCtrlPhase4 enemy, eCostumeType costume) =>
        enemy.GetCostumeCtrl() is { CurrentArmorStage: >= 1 } worn && worn.CurrentType == costume;

    private static bool IsBlocking(EnemyCtrlPhase4 enemy) =>
        enemy.AM.GetBool(HashIDs.ToBlockingState) && !enemy.AM.GetBool(HashIDs.IsInBlockingEnter);
}
