namespace Brawler.Game.Legacy;

/// <summary>
/// Feeds the touch layer's taps and swipes to the gesture handlers on its object and below, while it is switched on: one
/// per station, so that only the live station's controllers hear them.
/// </summary>
public sealed class YardGestures : Component
{
    private readonly (Action<Action<PokrinFinger>> Add, Action<Action<PokrinFinger>> Remove, ScreenGestures Gesture)[] sources =
    [
        (h => PokrinTouch.OnFingerTap += h, h => PokrinTouch.OnFingerTap -= h, ScreenGestures.Tap),
        (h => PokrinTouch.OnFingerSwipeUp += h, h => PokrinTouch.OnFingerSwipeUp -= h, ScreenGestures.SwipeUp),
        (h => PokrinTouch.OnFingerSwipeDown += h, h => PokrinTouch.OnFingerSwipeDown -= h, ScreenGestures.SwipeDown),
        (h => PokrinTouch.OnFingerSwipeLeft += h, h => PokrinTouch.OnFingerSwipeLeft -= h, ScreenGestures.SwipeLeft),
        (h => PokrinTouch.OnFingerSwipeRight += h, h => PokrinTouch.OnFingerSwipeRight -= h, ScreenGestures.SwipeRight),
    ];

    private readonly List<Action<PokrinFinger>> handlers = [];

    protected override void OnEnable()
    {
        foreach (var (add, _, gesture) in sources)
        {
            Action<PokrinFinger> handler = _ => Send(gesture);
            handlers.Add(handler);
            add(handler);
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            sources[i].Remove(handlers[i]);
        }

        handlers.Clear();
    }

    private void Send(ScreenGestures gesture)
    {
        foreach (IScreenGestureHandler handler in GetAllInChildren<IScreenGestureHandler>(includeInactive: false))
        {
            handler.HandlePlayerInput(gesture);
        }
    }
}
