namespace Brawler.Game.Fight.Hero;

/// <summary>The direction of a swipe or of the blow that answers it.</summary>
public enum eInputDirection
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
}
