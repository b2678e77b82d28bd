/*
 * Describes one throw as a projectile kind for each lane, read either as the whole row or as the
 * lanes that hold a bomb. The direction values match the lanes' places in the list, 0 for left to
 * 2 for right.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>One throw over the three lanes, left, middle and right.</summary>
public sealed class FirstMiniBossFightThrowingSetIndex
{
    internal eBossProjectileType _left;
    internal eBossProjectileType _middle;
    internal eBossProjectileType _right;

    /// <summary>
    /// Leaves the three lanes at NONE, the enum's zero value.
    /// </summary>
    public FirstMiniBossFightThrowingSetIndex()
    {
    }

    public FirstMiniBossFightThrowingSetIndex(eBossProjectileType left, eBossProjectileType middle, eBossProjectileType right) =>
        (_left, _middle, _right) = (left, middle, right);

    public eBossProjectileType Left => _left;

    public eBossProjectileType Middle => _middle;

    public eBossProjectileType Right => _right;

    /// <summary>
    /// Makes a new list on each call, so a caller that changes it leaves the set untouched.
    /// </summary>
    public List<eBossProjectileType> GetProjectileList() => [_left, _middle, _right];

    /// <summary>The lanes that get a bomb, left to right.</summary>
    public List<eBombDirection> GetThrowBombDirection()
    {
        // BOMB, CITIZEN, BOMB gives LEFT and RIGHT; a set without a bomb gives an empty list.
        List<eBombDirection> directions = [];
        if (_left == eBossProjectileType.BOMB)
        {
            directions.Add(eBombDirection.LEFT);
        }

        if (_middle == eBossProjectileType.BOMB)
        {
            directions.Add(eBombDirection.CENTER);
        }

        if (_right == eBossProjectileType.BOMB)
        {
            directions.Add(eBombDirection.RIGHT);
        }

        return directions;
    }

    /// <summary>
    /// The rightmost bomb wins: BOMB, BOMB, NONE gives 1. The result is 0 both for a bomb on the
    /// left alone and for no bomb.
    /// </summary>
    public int GetSecondMiniBossBombIndex() =>
        _right == eBossProjectileType.BOMB ? 2 : _middle == eBossProjectileType.BOMB ? 1 : 0;
}

/// <summary>Where a bomb of one throw goes.</summary>
public enum eBombDirection
{
    LEFT = 0,
    CENTER = 1,
    RIGHT = 2,
}
