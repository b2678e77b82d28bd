namespace Brawler.Game.Legacy;

/// <summary>What the prototype's hero is doing. He is busy while attacking or throwing.</summary>
public enum ePlayerActionType
{
    DEFAULT,
    ATTACK,
    DODGE,
    THROW,
    EXECUTE,
}

/// <summary>How the prototype's heavy attack is given.</summary>
public enum eHeavyAttackMethod
{
    ONLY_SWIPE_LEFT,
    PRESS_AND_HOLD,
    SWIPE_WITH_DIRECTION,
}

/// <summary>The stance of a prototype enemy.</summary>
public enum eEnemyState
{
    IDLE,
    BLOCK,
    DODGE,
    CORE_DAMAGE,
    BE_EXECU,
}

/// <summary>The hero's animator integer "AttackType", as the prototype enemy reads it.</summary>
public enum eAttackType
{
    LIGHT = 1,
    HEAVY = 2,
    DODGE_COUNTER_ATTACK = 3,
}

/// <summary>How many of the prototype's power stars are lit.</summary>
public enum ePowerStarState
{
    NONE,
    STAR_1st,
    STAR_2nd,
    STAR_3rd,
    STAR_4th,
}

/// <summary>From this chain on, power gains are multiplied so much.</summary>
public sealed record ChainMultiplierObject(int ChainCount, float Multiplier);

/// <summary>From this chain on, the chain says this.</summary>
public sealed record ChainMessageObject(int ChainCount, string Message, Color MsgColor);
