/*
 * Holds the numbers that pace mini-boss 2's bomb run. SecondMiniBossFightStrategy takes the root
 * object on entering the fight, and at the start of phases A, C, D and E picks that phase's pair
 * from it: the least stay and the bombs. The bombs nest as structure, records, then sets, walked
 * in order by one delayed call at a time. Stay and bombs run side by side from the phase's start,
 * and TryGoToNextPhase needs both finished. Progress is kept in the strategy, not here.
 */
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.MiniBoss002;

/// <summary>
/// Mini-boss 2's tuning: what a bomb costs, and each phase's least stay and bombs. The delays and combo counts after the
/// invincibility, and the data of B1 and B2, are kept for the designers and read by nothing.
/// </summary>
public sealed class SecondMiniBossFightStructure
{
    internal int _bombDamage = 10;
    internal float _surviveModeTimer = 20;
    /// <summary>
    /// While this runs, OnBodyTriggerEnter ignores bombs, so further ones neither hurt the hero nor
    /// end their flight on him.
    /// </summary>
    internal float _rodaGetHitInvincibilityTime = 2.5f;
    internal float _prepareBombDelayTime = 1;
    internal float _projectBombDelayTime = 2;
    internal float _projectBombGapTime = 1;
    internal float _bombSequenceGapTime = 1.5f;
    internal int _bombComboCount = 5;
    internal float _prepareCitizensDelayTime = 1;
    internal float _projectCitizensDelayTime = 2;
    internal float _projectCitizensGapTime = 3;
    internal float _citizensSequenceGapTime = 2;
    internal int _citizensComboCount = 3;
    /// <summary>
    /// Null here, as for C, D and E, gives a least stay of 0, so the bombs alone hold the phase.
    /// </summary>
    internal SecondMiniBossStructureData? _dataA;
    /// <summary>
    /// Null here, as for C, D and E, throws nothing and marks the phase's bombs as finished from
    /// its start.
    /// </summary>
    internal SecondMiniBossFightBombFlyingStructure? _bombFlyingStructureA;
    internal SecondMiniBossStructureData? _dataB1;
    internal SecondMiniBossFightBombFlyingStructure? _bombFlyingStructureB1;
    internal SecondMiniBossStructureData? _dataB2;
    internal SecondMiniBossFightBombFlyingStructure? _bombFlyingStructureB2;
    internal SecondMiniBossStructureData? _dataC;
    internal SecondMiniBossFightBombFlyingStructure? _bombFlyingStructureC;
    internal SecondMiniBossStructureData? _dataD;
    internal SecondMiniBossFightBombFlyingStructure? _bombFlyingStructureD;
    /// <summary>
    /// This stay is also the delay before the mini-boss is called in, counted from the start of
    /// E_1.
    /// </summary>
    internal SecondMiniBossStructureData? _dataE;
    internal SecondMiniBossFightBombFlyingStructure? _bombFlyingStructureE;

    public int BombDamage => _bombDamage;
    public float SurviveModeTimer => _surviveModeTimer;
    public float RodaGetHitInvincibilityTime => _rodaGetHitInvincibilityTime;
    public float PrepareBombDelayTime => _prepareBombDelayTime;
    public float ProjectBombDelayTime => _projectBombDelayTime;
    public float ProjectBombGapTime => _projectBombGapTime;
    public float BombSequenceGapTime => _bombSequenceGapTime;
    public int BombComboCount => _bombComboCount;
    public float PrepareCitizensDelayTime => _prepareCitizensDelayTime;
    public float ProjectCitizensDelayTime => _projectCitizensDelayTime;
    public float ProjectCitizensGapTime => _projectCitizensGapTime;
    public float CitizensSequenceGapTime => _citizensSequenceGapTime;
    public int CitizensComboCount => _citizensComboCount;
    public SecondMiniBossStructureData? DataA => _dataA;
    public SecondMiniBossFightBombFlyingStructure? BombFlyingStructureA => _bombFlyingStructureA;
    public SecondMiniBossStructureData? DataB1 => _dataB1;
    public SecondMiniBossFightBombFlyingStructure? BombFlyingStructureB1 => _bombFlyingStructureB1;
    public SecondMiniBossStructureData? DataB2 => _dataB2;
    public SecondMiniBossFightBombFlyingStructure? BombFlyingStructureB2 => _bombFlyingStructureB2;
    public SecondMiniBossStructureData? DataC => _dataC;
    public SecondMiniBossFightBombFlyingStructure? BombFlyingStructureC => _bombFlyingStructureC;
    public SecondMiniBossStructureData? DataD => _dataD;
    public SecondMiniBossFightBombFlyingStructure? BombFlyingStructureD => _bombFlyingStructureD;
    public SecondMiniBossStructureData? DataE => _dataE;
    public SecondMiniBossFightBombFlyingStructure? BombFlyingStructureE => _bombFlyingStructureE;
}

/// <summary>A phase's least stay, seconds.</summary>
public sealed class SecondMiniBossStructureData
{
    /// <summary>
    /// If the bombs finish after this has run out, the phase moves on at once; if before, it waits
    /// for a chunk's trigger.
    /// </summary>
    internal float _minPhaseStayDuration = 5;

    public float MinPhaseStayDuration => _minPhaseStayDuration;
}

/// <summary>A phase's bombs: the wait before the first, then its records in order.</summary>
public sealed class SecondMiniBossFightBombFlyingStructure
{
    internal float _delayFirstThrowing = 3;
    /// <summary>
    /// An empty first record means no bombs for the phase, even if later records have sets; an
    /// empty later one ends the sequence there.
    /// </summary>
    internal SecondMiniBossFightBombFlyingData[] _bombDatas = [];

    public float DelayFirstThrowing => _delayFirstThrowing;

    public IReadOnlyList<SecondMiniBossFightBombFlyingData> BombDatas => _bombDatas;
}

/// <summary>One record of bombs: its sets in order, the wait between them, and the wait before it (after the one before).</summary>
public sealed class SecondMiniBossFightBombFlyingData
{
    internal float _delayBetweenEachBombThrowing = 1.5f;
    /// <summary>
    /// The last record's wait is also used after its final set, before the bombs count as finished.
    /// With the default delays, two records of two sets throw at 3, 4.5, 6 and 7.5 s and finish at
    /// 9 s.
    /// </summary>
    internal float _delayAfterFinishThrowing = 1.5f;
    /// <summary>
    /// A set is thrown all at once. An entry's place in its list picks the height: 0 ground, 1 low,
    /// 2 medium, later ones high; entries other than BOMB leave a gap.
    /// </summary>
    internal SecondMiniBossFightThrowingSetIndex[] _bombThrowingPatterns = [];

    public float DelayBetweenEachBombThrowing => _delayBetweenEachBombThrowing;

    public float DelayAfterFinishThrowing => _delayAfterFinishThrowing;

    public IReadOnlyList<SecondMiniBossFightThrowingSetIndex> BombThrowingPatterns => _bombThrowingPatterns;
}
