namespace Brawler.Game.Legacy;

/// <summary>
/// Feeds the touch layer's taps and swipes to the gesture handlers on its object and below, while it is switched on: one
/// per station, so that only the live station's controllers hear them.
/// </summary>
public sealed class YardGestures : Component
{
    private ScreenGestureFeed? feed;

    protected override void OnEnable() => feed = new ScreenGestureFeed(Send, ScreenGestureFeed.TapsAndSwipes);

    protected override void OnDisable()
    {
        feed?.Stop();
        feed = null;
    }

    private void Send(ScreenGestures gesture)
    {
        foreach (IScreenGestureHandler handler in GetAllInChildren<IScreenGestureHandler>(includeInactive: false))
        {
            handler.HandlePlayerInput(gesture);
        }
    }
}
