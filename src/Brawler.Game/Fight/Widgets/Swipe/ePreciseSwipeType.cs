namespace Brawler.Game.Fight.Widgets;

/// <summary>A swipe's direction, in quarter turns counter-clockwise from the right.</summary>
public enum ePreciseSwipeType
{
    SWIPE_RIGHT = 0,
    SWIPE_UP = 1,
    SWIPE_LEFT = 2,
    SWIPE_DOWN = 3,
}
