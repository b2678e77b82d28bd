namespace Brawler.Game.Fight.Widgets;

/// <summary>The kinds of action that earn KO points.</summary>
public enum eExecutionPointType
{
    REGULAR_ATK = 0,
    PERFECT_TIME_ATK = 1,
    CHARGE_ATK = 2,
    REGULAR_COUNTER = 3,
    MULTI_COUNTER = 4,
    SPECIAL_COUNTER = 5,
    TIA_COUNTER = 6,
    PUSH_AND_COUNTER = 7,
}
