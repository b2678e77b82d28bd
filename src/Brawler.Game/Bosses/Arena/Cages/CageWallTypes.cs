namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>What a cage of the wall holds.</summary>
public enum eBossFightCage
{
    /// <summary>Open: the hero can climb in.</summary>
    EMPTY = 0,

    /// <summary>Boarded up: the hero taps it open or goes round it.</summary>
    BLOCK = 1,

    /// <summary>A locked citizen, freed when the hero climbs in.</summary>
    HAS_CITIZEN = 2,
    RELEASE_CITIZEN = 3,
}

/// <summary>One of boss 3's blows on the wall's lowest three rows: a punch on a cell, a swipe on a row, a smash on a column.</summary>
public enum eBoss003AttackType
{
    PUNCH_A_0 = 0,
    PUNCH_A_1 = 1,
    PUNCH_A_2 = 2,
    PUNCH_B_0 = 3,
    PUNCH_B_1 = 4,
    PUNCH_B_2 = 5,
    PUNCH_C_0 = 6,
    PUNCH_C_1 = 7,
    PUNCH_C_2 = 8,
    SWIPE_A = 100,
    SWIPE_B = 101,
    SWIPE_C = 102,
    SMASH_0 = 201,
    SMASH_1 = 202,
    SMASH_2 = 203,
}

/// <summary>What one step of the boss's attack queue does.</summary>
public enum eBoss003FightAction
{
    SHOW_VERY_DANGER_HINT = 0,
    DO_ATTACK = 1,
    DO_PUNCH = 2,
    DO_FIRST_PUNCH = 3,
    PREPARE_SECOND_PUNCH = 4,
}

/// <summary>One step of the attack in progress.</summary>
public sealed class Boss003FightQueueItem
{
    public eBoss003AttackType AttackType { get; set; }

    public eBoss003FightAction ActionType { get; set; }
}

/// <summary>A climbing input held for the end of the frame.</summary>
public enum eBossStageInput
{
    NONE = 0,
    MOVE_UP_ONE_STEP = 100,
    MOVE_DOWN_ONE_STEP = 101,
    MOVE_LEFT_ONE_STEP = 102,
    MOVE_RIGHT_ONE_STEP = 103,
    MOVE_UP_TWO_STEP = 200,
    MOVE_DOWN_TWO_STEP = 201,
    MOVE_LEFT_TWO_STEP = 202,
    MOVE_RIGHT_TWO_STEP = 203,
    BREAK_UP_CRATE = 300,
    BREAK_DOWN_CRATE = 301,
    BREAK_LEFT_CRATE = 302,
    BREAK_RIGHT_CRATE = 303,
}

public enum eMoveDirection
{
    NONE = 0,
    UP = 1,
    DOWN = 2,
    LEFT = 3,
    RIGHT = 4,
}

/// <summary>The weights with which a new cage is empty, holds a citizen or is boarded up.</summary>
public sealed class SpawnCageTypeRatio
{
    internal float _defaultRatio = 60;
    internal float _citizenRatio = 20;
    internal float _blockedRatio = 20;

    public float DefaultRatio => _defaultRatio;

    public float CitizenRatio => _citizenRatio;

    public float BlockedRatio { get => _blockedRatio; set => _blockedRatio = value; }

    public eBossFightCage GetRandomType()
    {
        float r = Rng.Play.Range(0f, _defaultRatio + _citizenRatio + _blockedRatio);
        return r < _defaultRatio ? eBossFightCage.EMPTY
            : r < _defaultRatio + _citizenRatio ? eBossFightCage.HAS_CITIZEN
            : eBossFightCage.BLOCK;
    }
}

/// <summary>
/// Boss 3's first stage. The ratios are used crosswise: the first phase draws from the one named for phase 3, fury from the one
/// named for phase 1.
/// </summary>
public sealed class ThirdBossFightStructure
{
    internal int _stompDamage = 20;
    internal int _phase2CitizenGate = 10;
    internal int _phase3CitizenGate = 20;
    internal int _endGameCitizenGate = 30;
    internal float _phase1FirstAttackDelay = 2;
    internal float _phase2FirstAttackDelay = 1;
    internal float _phase3FirstAttackDelay = 0.5f;
    internal float _phase1AttackDelay = 2;
    internal float _phase2AttackDelay = 1;
    internal float _phase3AttackDelay = 0.5f;
    internal SpawnCageTypeRatio _phase1SpawnRatio = new();
    internal SpawnCageTypeRatio _phase2SpawnRatio = new();
    internal SpawnCageTypeRatio _phase3SpawnRatio = new();

    public int StompDamage => _stompDamage;

    public int Phase2CitizenGate => _phase2CitizenGate;

    public int Phase3CitizenGate => _phase3CitizenGate;

    public int EndGameCitizenGate => _endGameCitizenGate;

    public float Phase1FirstAttackDelay => _phase1FirstAttackDelay;

    public float Phase2FirstAttackDelay => _phase2FirstAttackDelay;

    public float Phase3FirstAttackDelay => _phase3FirstAttackDelay;

    public float Phase1AttackDelay => _phase1AttackDelay;

    public float Phase2AttackDelay => _phase2AttackDelay;

    public float Phase3AttackDelay => _phase3AttackDelay;

    public SpawnCageTypeRatio Phase1SpawnRatio => _phase1SpawnRatio;

    public SpawnCageTypeRatio Phase2SpawnRatio => _phase2SpawnRatio;

    public SpawnCageTypeRatio Phase3SpawnRatio => _phase3SpawnRatio;
}
