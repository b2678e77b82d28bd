namespace Brawler.Game.Runner;

/// <summary>The kinds of ride surface.</summary>
public enum ePlatformType
{
    DEFAULT = 0,
    WIRE = 100,
    TUBE = 101,
    SEWAGE_SURFACE = 1001,
    BRIDGE = 2000,
}

/// <summary>The values of the graph float "RunnerDefaultType".</summary>
public enum eRunnerIdleType
{
    SIDE_VIEW_DEFAULT = 0,
    FRONT_VIEW_DEFAULT = 1,
    WIRE_DEFAULT = 4,
}

/// <summary>The hero's actions that the following citizens replay.</summary>
public enum ePlayerRecordAnimationType
{
    JUMP = 0,
    FALL = 1,
    SLIDE = 2,
    HURT = 3,
    RESUME = 4,
    HIT_GROUND = 5,
}

public enum eCitizenType
{
    ADULT = 100,
    BABY = 101,
}
