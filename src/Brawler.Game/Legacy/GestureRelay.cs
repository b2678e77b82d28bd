namespace Brawler.Game.Legacy;

/// <summary>
/// Feeds the touch layer's gestures to gesture handlers while it is switched on: by default all of them, to the live
/// handlers on its object and below.
/// </summary>
public abstract class GestureRelay : Component
{
    private ScreenGestureFeed? feed;

    /// <summary>How many of the gestures it feeds, in the feed's order: all unless told otherwise.</summary>
    protected int Gestures { get; init; } = int.MaxValue;

    /// <summary>Who hears a gesture.</summary>
    protected virtual IEnumerable<IScreenGestureHandler?> Handlers => GetAllInChildren<IScreenGestureHandler>(includeInactive: false);

    protected override void OnEnable() => feed = new ScreenGestureFeed(Send, Gestures);

    protected override void OnDisable()
    {
        feed?.Stop();
        feed = null;
    }

    private void Send(ScreenGestures gesture)
    {
        foreach (IScreenGestureHandler? handler in Handlers)
        {
            handler?.HandlePlayerInput(gesture);
        }
    }
}
