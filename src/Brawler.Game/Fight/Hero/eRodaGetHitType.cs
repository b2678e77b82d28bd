namespace Brawler.Game.Fight.Hero;

/// <summary>The kind of blow that reached the hero, by which his graph and the camera's pick a reaction.</summary>
public enum eRodaGetHitType
{
    NORMAL_GET_HIT = 0,
    SPECIAL_GET_HIT_SML = 1000,
    SPECIAL_GET_HIT_MED = 1001,
    SPECIAL_GET_HIT_LRG = 1002,
    BRICK_GET_HIT = 2000,
    STRONG_SLAM_DOWN = 3001,
    STRONG_UPPER_CUT = 3002,
    SLASH_DOWN = 3003,
    SLASH_ACCROSS = 3004,
    JAB = 3005,
    GET_HIT_PLANKEL = 3006,
    GET_HIT_BLOCKING_LRG = 3007,
    GET_BLOCKING_PUSH = 3008,
    GET_HIT_BY_BOMB_1ST_BOSS = 4001,
    GET_HIT_BY_FIST_1ST_BOSS = 4002,
}
