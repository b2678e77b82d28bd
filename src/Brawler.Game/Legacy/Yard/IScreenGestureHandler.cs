namespace Brawler.Game.Legacy;

/// <summary>A controller that a gesture relay feeds.</summary>
public interface IScreenGestureHandler
{
    void HandlePlayerInput(ScreenGestures gesture);
}
