using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Content.Arena.Cages;

/// <summary>Boss 3's first stage. Every phase needs citizens, since thirty freed end it.</summary>
public static class CageWallTuning
{
    /// <summary>The records are read crosswise: the first phase draws from the third's, fury from the first's.</summary>
    public static ThirdBossFightStructure Wall => new()
    {
        _phase3SpawnRatio = Ratio(55, 25, 20),
        _phase2SpawnRatio = Ratio(50, 25, 25),
        _phase1SpawnRatio = Ratio(45, 25, 30),
    };

    private static SpawnCageTypeRatio Ratio(float empty, float citizen, float blocked) =>
        new() { _defaultRatio = empty, _citizenRatio = citizen, _blockedRatio = blocked };
}
