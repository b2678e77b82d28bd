namespace Brawler.Game.Data;

/// <summary>The KO gauge: what fills it, and how much an execution takes.</summary>
public sealed class ExecutionParameterStructure
{
    internal bool isResetByGetHit = false;
    internal int executionResourcesThreshold = 0;
    internal ExecutionPointStructure[] executionPointSetting = [];

    public bool IsResetByGetHit => isResetByGetHit;
    public int ExecutionResourcesThreshold => executionResourcesThreshold;
    public ExecutionPointStructure[] ExecutionPointSetting => executionPointSetting;
}

/// <summary>The KO points of one kind of action.</summary>
public sealed class ExecutionPointStructure
{
    public int Point;

    internal eExecutionPointType type = default;

    public eExecutionPointType Type => type;
}

/// <summary>The actions that earn KO points.</summary>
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
