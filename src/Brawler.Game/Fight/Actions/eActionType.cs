namespace Brawler.Game.Fight;

/// <summary>The counters that can wait in the <see cref="ActionQueueManager"/>.</summary>
public enum eActionType
{
    DUMMY = 0,
    MULTI_PARRY = 1000,
    PARRY_IN_B = 1001,
}
