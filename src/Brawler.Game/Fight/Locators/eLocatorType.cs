namespace Brawler.Game.Fight;

/// <summary>The named places of a fight. Clips name them by member name and code by number, so both are fixed.</summary>
public enum eLocatorType
{
    DUMMY = 0,

    /// <summary>Directly in front of the hero, where the enemy he trades blows with stands.</summary>
    POSITION_A = 1,
    PLAYER_LOCATOR = 2,

    /// <summary>Not a place: the hero himself.</summary>
    PLAYER_TRANSFORM = 3,
    ESCAPE_POINT = 4,
    THIRD_BOSS_FIGHT_RUNNER_PHASE_PLAYER_LOCATOR = 5,
    THIRD_BOSS_FIGHT_RUNNER_PHASE_BOSS_LOCATOR = 6,
    THIRD_BOSS_FIGHT_BEATUP_PHASE_CAMERA_LOCATOR = 7,
    THIRD_BOSS_FIGHT_BEATUP_PHASE_BOSS_LOCATOR = 8,
    THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR = 9,
    FIRST_MINI_BOSS_CAMERA_LOCATOR = 10,
    FIRST_MINI_BOSS_ENEMY_LOCATOR = 11,

    // Where the three fighting enemies wait.
    B_1 = 1000,
    B_2 = 1100,
    B_3 = 1200,

    // Where an enemy lands when he strikes from the waiting place of the same number.
    A_1 = 2000,
    A_2 = 2100,
    A_3 = 2200,

    /// <summary>The back place.</summary>
    C_1 = 2300,

    /// <summary>Where bombs are thrown from.</summary>
    D_1 = 2400,

    SML_ATTACL_SPECIAL_LOCATOR_0 = 3000,
    MED_ATTACL_SPECIAL_LOCATOR_0 = 3100,
    LRG_ATTACK_SPECIAL_LOCATOR_0 = 3200,

    BOSS_FIGHT_CAMERA_LOCATOR = 3300,
    BOSS_FIGHT_A_1 = 3400,
    BOSS_FIGHT_A_2 = 3401,
    BOSS_FIGHT_A_3 = 3402,
    BOSS_FIGHT_BOMB_SPAWN_LEFT = 3403,
    BOSS_FIGHT_BOMB_SPAWN_RIGHT = 3404,
    BOSS_FIGHT_BOMB_SPAWN_CENTER = 3405,
    BOSS_FIGHT_B_1 = 3406,
    BOSS_FIGHT_B_2 = 3407,
    BOSS_FIGHT_B_3 = 3408,
    BOSS_FIGHT_C_1 = 3409,
    BOSS_FIGHT_C_2 = 3410,
    BOSS_FIGHT_C_3 = 3411,

    // Where goodie bags pop up. A wave uses the first eight.
    GD_V2_A1 = 4000,
    GD_V2_A2 = 4001,
    GD_V2_A3 = 4002,
    GD_V2_A4 = 4003,
    GD_V2_A5 = 4004,
    GD_V2_A6 = 4005,
    GD_V2_A7 = 4006,
    GD_V2_A8 = 4007,
    GD_V2_A9 = 4008,
    GD_V2_A10 = 4009,

    CROWD_C1 = 5000,
    CROWD_C2 = 5001,
    CROWD_C3 = 5002,
    CROWD_C4 = 5003,
    CROWD_C5 = 5004,
    CROWD_C6 = 5005,
    CROWD_C7 = 5006,
    CROWD_C8 = 5007,
    CROWD_C9 = 5008,

    /// <summary>Not a place: whatever the character is facing.</summary>
    FACE_TARGET = 9000,

    /// <summary>Not a place: the goal of the character's current move.</summary>
    CURRENT_GOAL = 9001,

    /// <summary>Not a place: where the hero's target waits.</summary>
    CURRENT_ENEMY_LOCATOR = 9002,
    SCOOTER_SPAWN_POINT = 9003,

    /// <summary>The parent of projectiles in flight.</summary>
    PROJETILE_ROOT = 9004,
}
