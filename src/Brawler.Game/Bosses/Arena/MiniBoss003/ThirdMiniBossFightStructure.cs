/*
 * Holds the numbers of the fight, with defaults that stand until code in this assembly sets the
 * fields. The strategy and the manager read them through get-only properties of the one instance
 * in Tuning. Ratios and patterns are handed out as the objects themselves, so a change made to one
 * by a reader changes the tuning too.
 */
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.Arena.MiniBoss003;

/// <summary>
/// Mini-boss 3's tuning: the tall wall, the climb of the screen, falling off it, and three stages of bombs that change as the
/// hero climbs past the gates.
/// </summary>
public sealed class ThirdMiniBossFightStructure
{
    internal int _bombDamage = 10;
    /// <summary>
    /// Taken by the manager's Fall, when the hero is out of view and at least 10 cages below the
    /// highest visible index.
    /// </summary>
    internal int _fallingDamage = 10;
    /// <summary>
    /// Keep it a multiple of three: 90 makes 30 full rows, and the final cage, 90 - 11 = 79, is the
    /// middle of its row. With 91 it would be 80, the last of that row.
    /// </summary>
    internal int _totalCageAmounts = 90;
    internal float _goalOffsetY;
    /// <summary>
    /// Serves both bomb hits and falls, so a change affects both.
    /// </summary>
    internal float _getHitInvincibilityTime = 2.5f;
    /// <summary>
    /// Gates are cage indices: 30 and 60 split a wall of 90 into thirds. The manager copies them in
    /// Initial, so later changes do not reach a fight already set up.
    /// </summary>
    internal int _2ndPhaseCageGateIndex = 30;
    internal int _3rdPhaseCageGateIndex = 60;
    internal float _startScrollingScreenDelay = 17;
    /// <summary>
    /// For a 60 s climb at an even pace, the input lock at 0.965 comes at 57.9 s and the
    /// mini-bosses' animation at 0.975 comes at 58.5 s.
    /// </summary>
    internal float _scrollingDuration = 60;
    internal float _startThrowingBombDelay = 12;
    internal float _1stBombFlyingDuration = 5;
    /// <summary>
    /// Shorter than the flight, so throws overlap: at 1.5 s apart the fourth starts at 4.5 s,
    /// before the first has flown its 5 s.
    /// </summary>
    internal float _1stDelayBetweenEachBombThrowing = 1.5f;
    internal bool _1stStageThrowingBombs;
    internal SpawnCageTypeRatio _1stStageSpawnCageTypeRatio = new();
    /// <summary>
    /// Empty rather than null by default, as in the other stages, so it can be looped over unset.
    /// </summary>
    internal FirstMiniBossFightThrowingSetIndex[] _1stStageBombthrowingPattern = [];
    internal float _2ndBombFlyingDuration = 4;
    internal float _2ndDelayBetweenEachBombThrowing = 1;
    internal bool _2ndStageThrowingBombs;
    internal SpawnCageTypeRatio _2ndStageSpawnCageTypeRatio = new();
    internal FirstMiniBossFightThrowingSetIndex[] _2ndStageBombthrowingPattern = [];
    /// <summary>
    /// The second stage has no start delay of its own; the first uses _startThrowingBombDelay.
    /// </summary>
    internal float _start3rdBombThrowingDelay = 5;
    internal float _3rdBombFlyingDuration = 3;
    internal float _3rdDelayBetweenEachBombThrowing = 1;
    internal bool _3rdStageThrowingBombs;
    internal SpawnCageTypeRatio _3rdStageSpawnCageTypeRatio = new();
    internal FirstMiniBossFightThrowingSetIndex[] _3rdStageBombthrowingPattern = [];

    public int SecondPhaseCageGateIndex => _2ndPhaseCageGateIndex;

    public int ThirdPhaseCageGateIndex => _3rdPhaseCageGateIndex;

    public bool FirstStageThrowingBombs => _1stStageThrowingBombs;

    public bool SecondStageThrowingBombs => _2ndStageThrowingBombs;

    public bool ThirdStageThrowingBombs => _3rdStageThrowingBombs;

    public int BombDamage => _bombDamage;

    public float GoalOffsetY => _goalOffsetY;

    public int FallingDamage => _fallingDamage;

    public int TotalCageAmounts => _totalCageAmounts;

    public float GetHitInvincibilityTime => _getHitInvincibilityTime;

    public float StartScrollingScreenDelay => _startScrollingScreenDelay;

    public float Start3rdBombThrowingDelay => _start3rdBombThrowingDelay;

    public float ScrollingDuration => _scrollingDuration;

    public float StartThrowingBombDelay => _startThrowingBombDelay;

    public float FirstBombFlyingDuration => _1stBombFlyingDuration;

    public float SecondBombFlyingDuration => _2ndBombFlyingDuration;

    public float ThirdBombFlyingDuration => _3rdBombFlyingDuration;

    public float FirstDelayBetweenEachBombThrowing => _1stDelayBetweenEachBombThrowing;

    public float SecondDelayBetweenEachBombThrowing => _2ndDelayBetweenEachBombThrowing;

    public float ThirdDelayBetweenEachBombThrowing => _3rdDelayBetweenEachBombThrowing;

    public SpawnCageTypeRatio FirstStageSpawnCageTypeRatio => _1stStageSpawnCageTypeRatio;

    public SpawnCageTypeRatio SecondStageSpawnCageTypeRatio => _2ndStageSpawnCageTypeRatio;

    public SpawnCageTypeRatio ThirdStageSpawnCageTypeRatio => _3rdStageSpawnCageTypeRatio;

    public FirstMiniBossFightThrowingSetIndex[] FirstStageBombthrowingSets => _1stStageBombthrowingPattern;

    public FirstMiniBossFightThrowingSetIndex[] SecondStageBombthrowingSets => _2ndStageBombthrowingPattern;

    public FirstMiniBossFightThrowingSetIndex[] ThirdStageBombthrowingSets => _3rdStageBombthrowingPattern;
}
