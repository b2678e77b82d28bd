namespace Brawler.Game.Legacy;

/// <summary>A controller of the yard that the gesture relay feeds.</summary>
public interface IScreenGestureHandler
{
    void HandlePlayerInput(ScreenGestures gesture);
}
