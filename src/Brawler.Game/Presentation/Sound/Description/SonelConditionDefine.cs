namespace Brawler.Game.Presentation;

/// <summary>The conditions that colour one sound. Of two that set the same parameter, the later wins.</summary>
public sealed record SonelConditionDefine(string SonelEvent, params SonelConditionStructure[] Defines);

/// <summary>A parameter value that a sound gets while a condition holds.</summary>
public sealed record SonelConditionStructure(eSonelParamCondition ConditionType, string ParamName, float ParamValue);

/// <summary>What an enemy can be holding, wearing or hiding behind.</summary>
public enum eSonelParamCondition
{
    SML_ARMED_WTH_BEER_BOTTLE = 101,
    SML_ARMED_WTH_SHAMPANE_BOTTLE = 102,
    MED_ARMED_WITH_BAT = 201,
    MED_ARMED_WITH_BOARD_WITH_NAIL = 202,
    MED_ARMED_WITH_FRYING_PAN = 203,
    LRG_WEAR_GARBAGE_CAN_ARMOR = 301,
    LRG_WEAR_RIOT_ARMOR = 302,
    LRG_BLOCKING_WITH_GARBAGE_CAN_LID = 401,
    LRG_BLOCKING_WITH_SEWER_COVER = 402,
    LRG_BLOCKING_WITH_RIOT_SHIELD = 403,
}
