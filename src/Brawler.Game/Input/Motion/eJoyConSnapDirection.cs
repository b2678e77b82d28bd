namespace Brawler.Game.Input;

/// <summary>The direction of a hand's motion, counted counter-clockwise.</summary>
public enum eJoyConSnapDirection
{
    NONE = 0,
    RIGHT = 1,
    UP = 2,
    LEFT = 3,
    DOWN = 4,
}
