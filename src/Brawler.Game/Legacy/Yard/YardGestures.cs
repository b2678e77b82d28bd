namespace Brawler.Game.Legacy;

/// <summary>
/// Feeds the touch layer's taps and swipes to the gesture handlers on its object and below, while it is switched on: one
/// per station, so that only the live station's controllers hear them.
/// </summary>
public sealed class YardGestures : GestureRelay
{
    public YardGestures() => Gestures = ScreenGestureFeed.TapsAndSwipes;
}
