using Brawler.Content.Tuning;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.MiniBoss002;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Content.Bosses.MiniBoss2;

/// <summary>
/// Mini-boss 2's numbers, on top of a red-light run's. A, C and D each throw five bombs, one every 3 s: a bomb costs 10 of his
/// 100 and leaves him safe for 2.5 s, so a hero who never moves falls to the tenth, in C, well before E. E throws none, for
/// there he can neither jump nor slide. No set holds a low and a high bomb together: one move could not clear both.
/// </summary>
public static class MiniBoss2Tuning
{
    public const float PhaseStay = 15;
    public const float EndingStay = 4;

    /// <summary>
    /// Longer than D's bombs take, so that D ends at a chunk's trigger: the next trigger ahead is then a chunk away, further
    /// than he rides before the ending stops him, and no trigger asks E for a next phase.
    /// </summary>
    public const float LastBombStay = 18;
    public const float FirstBomb = 3;
    public const float BombGap = 3;

    private const float CountDown = 999;

    public static ParameterDescription Describe()
    {
        ParameterDescription tuning = RunTuning.Describe(RunTuning.LegOf("2"));
        tuning.RunnerTime = CountDown;
        tuning.WorldBendParams = new ArcwellParams
        {
            UniverseRunnerStages = tuning.WorldBendParams.UniverseRunnerStages,
            Boss02Phase03 = tuning.WorldBendParams.UniverseRunnerStages,
        };
        tuning.SecondMiniBossFightParameter = new SecondMiniBossFightStructure
        {
            _dataA = Stay(PhaseStay),
            _bombFlyingStructureA = Bombs(Low, High, Low, Medium, High),
            _dataC = Stay(PhaseStay),
            _bombFlyingStructureC = Bombs(Ground, Medium, High, Low, High),
            _dataD = Stay(LastBombStay),
            _bombFlyingStructureD = Bombs(High, Low, Medium, High, Ground),
            _dataE = Stay(EndingStay),
            _bombFlyingStructureE = new SecondMiniBossFightBombFlyingStructure(),
        };
        return tuning;
    }

    private static SecondMiniBossFightThrowingSetIndex Ground => new() { _ground = eBossProjectileType.BOMB };

    private static SecondMiniBossFightThrowingSetIndex Low => new() { _low = eBossProjectileType.BOMB };

    private static SecondMiniBossFightThrowingSetIndex Medium => new() { _middle = eBossProjectileType.BOMB };

    private static SecondMiniBossFightThrowingSetIndex High => new() { _high = eBossProjectileType.BOMB };

    private static SecondMiniBossStructureData Stay(float seconds) => new() { _minPhaseStayDuration = seconds };

    private static SecondMiniBossFightBombFlyingStructure Bombs(params SecondMiniBossFightThrowingSetIndex[] sets) => new()
    {
        _delayFirstThrowing = FirstBomb,
        _bombDatas = [new SecondMiniBossFightBombFlyingData { _delayBetweenEachBombThrowing = BombGap, _delayAfterFinishThrowing = BombGap / 2, _bombThrowingPatterns = sets }],
    };
}
