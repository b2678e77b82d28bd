using Brawler.Game.Bosses.Arena;

namespace Brawler.Game.Bosses.Projectiles;

/// <summary>One set of a throw: what comes at each height at once. A list index is a height slot, ground 0 to high 3.</summary>
public sealed class SecondMiniBossFightThrowingSetIndex
{
    internal eBossProjectileType _ground;
    internal eBossProjectileType _low;
    internal eBossProjectileType _middle;
    internal eBossProjectileType _high;

    public eBossProjectileType Ground => _ground;

    public eBossProjectileType Low => _low;

    public eBossProjectileType Middle => _middle;

    public eBossProjectileType High => _high;

    /// <summary>Ground, low, middle and high, in that order.</summary>
    public List<eBossProjectileType> GetProjectileList() => [_ground, _low, _middle, _high];
}
