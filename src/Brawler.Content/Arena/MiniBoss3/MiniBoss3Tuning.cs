using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Arena.MiniBoss003;

namespace Brawler.Content.Arena.MiniBoss3;

/// <summary>
/// Mini-boss 3's climb. No cage holds a citizen: here none can be freed or lost, and one passing below the screen would fail
/// the planks goal. Every stage throws, and every pattern reaches the middle lane, or a player who never moves would win.
/// </summary>
public static class MiniBoss3Tuning
{
    private const eBossProjectileType B = eBossProjectileType.BOMB;
    private const eBossProjectileType O = eBossProjectileType.NONE;

    /// <summary>The climb stops two rows short of the top, so that the middle cage he is set on at the end shows.</summary>
    public static ThirdMiniBossFightStructure Fight => new()
    {
        _goalOffsetY = -2 * Cages.CageTemplates.Spacing,
        _bombDamage = 13,
        _1stDelayBetweenEachBombThrowing = 2,
        _2ndDelayBetweenEachBombThrowing = 1.15f,
        _1stStageThrowingBombs = true,
        _1stStageSpawnCageTypeRatio = Ratio(75, 25),
        _1stStageBombthrowingPattern = [Set(O, B, O), Set(B, O, O), Set(O, B, O), Set(O, O, B)],
        _2ndStageThrowingBombs = true,
        _2ndStageSpawnCageTypeRatio = Ratio(70, 30),
        _2ndStageBombthrowingPattern = [Set(B, B, O), Set(O, B, B), Set(O, B, O), Set(B, O, B)],
        _3rdStageThrowingBombs = true,
        _3rdStageSpawnCageTypeRatio = Ratio(65, 35),
        _3rdStageBombthrowingPattern = [Set(B, B, O), Set(O, B, B), Set(B, O, B), Set(O, B, O)],
    };

    private static SpawnCageTypeRatio Ratio(float empty, float blocked) =>
        new() { _defaultRatio = empty, _citizenRatio = 0, _blockedRatio = blocked };

    private static FirstMiniBossFightThrowingSetIndex Set(eBossProjectileType left, eBossProjectileType middle, eBossProjectileType right) =>
        new(left, middle, right);
}
