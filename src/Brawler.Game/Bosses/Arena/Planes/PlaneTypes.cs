namespace Brawler.Game.Bosses.Arena;

/// <summary>The nine planes of the board as bits: index = row × 3 + column, row A in front.</summary>
[Flags]
public enum eBossFightPlane
{
    A_1 = 1,
    A_2 = 2,
    A_3 = 4,
    B_1 = 8,
    B_2 = 16,
    B_3 = 32,
    C_1 = 64,
    C_2 = 128,
    C_3 = 256,
    ALL = 65535,
}

/// <summary>What lies on, or is coming at, one plane.</summary>
public enum eBossFightPlaneStatus
{
    DEFAULT = 0,
    IS_BOSS_ATTACKING = 1,
    IS_THROWING_OBJECT = 2,
    HAS_BOSS_HAND = 3,
    PLATFORM_BREAK = 4,
    PLATFORM_REFILLED = 5,
}

/// <summary>Boss 1's hand attacks, by the planes of the front row they smash.</summary>
public enum eBoss001AttackType
{
    RIGHT_HAND_A_0 = 0,
    RIGHT_HAND_A_1 = 1,
    LEFT_HAND_A_1 = 2,
    LEFT_HAND_A_2 = 3,
    DOUBLE_HAND_A_01 = 4,
    DOUBLE_HAND_A_12 = 5,
}

/// <summary>What a thrower can throw. The arena spawns a bomb for <see cref="BOMB"/> and a citizen for every other kind.</summary>
public enum eBossProjectileType
{
    NONE = 0,
    BOMB = 1,
    L_SHAPE_OBJECT = 2,
    T_SHAPE_OBJECT = 3,
    CITIZEN = 4,
}

/// <summary>The status of one plane.</summary>
public sealed class BossFightPlaneData
{
    private eBossFightPlaneStatus _currentStatus = eBossFightPlaneStatus.DEFAULT;

    public eBossFightPlaneStatus CurrentStatus => _currentStatus;

    public void SetStatus(eBossFightPlaneStatus status) => _currentStatus = status;
}

/// <summary>Which planes an attack covers.</summary>
public static class BossFightPlanes
{
    public const int Count = 9;

    /// <summary>The planes of a hand attack; none for an unknown one.</summary>
    public static eBossFightPlane Of(eBoss001AttackType type) => type switch
    {
        eBoss001AttackType.RIGHT_HAND_A_0 => eBossFightPlane.A_1,
        eBoss001AttackType.RIGHT_HAND_A_1 or eBoss001AttackType.LEFT_HAND_A_1 => eBossFightPlane.A_2,
        eBoss001AttackType.LEFT_HAND_A_2 => eBossFightPlane.A_3,
        eBoss001AttackType.DOUBLE_HAND_A_01 => eBossFightPlane.A_1 | eBossFightPlane.A_2,
        eBoss001AttackType.DOUBLE_HAND_A_12 => eBossFightPlane.A_2 | eBossFightPlane.A_3,
        _ => 0,
    };

    public static bool BitCheck(eBossFightPlane bitMask, eBossFightPlane bitType) => (bitMask & bitType) == bitType;

    public static bool BitCheck(eBossFightPlane bitMask, int bit) => ((int)bitMask & bit) == bit;

    /// <summary>The plane indexes of a mask, in order.</summary>
    public static IEnumerable<int> Indexes(eBossFightPlane mask) => Enumerable.Range(0, Count).Where(i => ((int)mask & (1 << i)) != 0);
}
