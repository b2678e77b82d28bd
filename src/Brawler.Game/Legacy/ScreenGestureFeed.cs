namespace Brawler.Game.Legacy;

/// <summary>
/// Hands the touch layer's taps and swipes, and to those that take them its drags and presses too, as screen gestures to a
/// receiver, from the moment it is made until it is stopped.
/// </summary>
internal sealed class ScreenGestureFeed
{
    /// <summary>How many of the gestures are the taps and swipes; the drags and presses follow them.</summary>
    public const int TapsAndSwipes = 5;

    private static readonly (Action<Action<PokrinFinger>> Add, Action<Action<PokrinFinger>> Remove, ScreenGestures Gesture)[] Sources =
    [
        (h => PokrinTouch.OnFingerTap += h, h => PokrinTouch.OnFingerTap -= h, ScreenGestures.Tap),
        (h => PokrinTouch.OnFingerSwipeUp += h, h => PokrinTouch.OnFingerSwipeUp -= h, ScreenGestures.SwipeUp),
        (h => PokrinTouch.OnFingerSwipeDown += h, h => PokrinTouch.OnFingerSwipeDown -= h, ScreenGestures.SwipeDown),
        (h => PokrinTouch.OnFingerSwipeLeft += h, h => PokrinTouch.OnFingerSwipeLeft -= h, ScreenGestures.SwipeLeft),
        (h => PokrinTouch.OnFingerSwipeRight += h, h => PokrinTouch.OnFingerSwipeRight -= h, ScreenGestures.SwipeRight),
        (h => PokrinTouch.OnDragUp += h, h => PokrinTouch.OnDragUp -= h, ScreenGestures.DragUp),
        (h => PokrinTouch.OnDragDown += h, h => PokrinTouch.OnDragDown -= h, ScreenGestures.DragDown),
        (h => PokrinTouch.OnDragLeft += h, h => PokrinTouch.OnDragLeft -= h, ScreenGestures.DragLeft),
        (h => PokrinTouch.OnDragRight += h, h => PokrinTouch.OnDragRight -= h, ScreenGestures.DragRight),
        (h => PokrinTouch.OnPressStart += h, h => PokrinTouch.OnPressStart -= h, ScreenGestures.StartPress),
        (h => PokrinTouch.OnFingerHeldSet += h, h => PokrinTouch.OnFingerHeldSet -= h, ScreenGestures.Press),
        (h => PokrinTouch.OnPressUp += h, h => PokrinTouch.OnPressUp -= h, ScreenGestures.PressOut),
    ];

    private readonly List<Action<PokrinFinger>> handlers = [];

    /// <summary>Starts handing the first so many gestures on to the receiver: all of them unless told otherwise.</summary>
    public ScreenGestureFeed(Action<ScreenGestures> receive, int count = int.MaxValue)
    {
        foreach (var (add, _, gesture) in Sources.Take(count))
        {
            Action<PokrinFinger> handler = _ => receive(gesture);
            handlers.Add(handler);
            add(handler);
        }
    }

    public void Stop()
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            Sources[i].Remove(handlers[i]);
        }

        handlers.Clear();
    }
}
