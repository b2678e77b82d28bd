namespace Brawler.Game.Legacy;

/// <summary>
/// Turns the touch layer's taps, swipes, drags and presses into gestures for both of the prototype hero's handlers. R
/// reloads the scene: the prototype has no other way out of the hero's death.
/// </summary>
public sealed class PrototypeGestures : Component
{
    private readonly (Action<Action<PokrinFinger>> Add, Action<Action<PokrinFinger>> Remove, ScreenGestures Gesture)[] sources =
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

    protected override void OnCreate()
    {
        foreach (var (add, _, gesture) in sources)
        {
            Action<PokrinFinger> handler = _ => Send(gesture);
            handlers.Add(handler);
            add(handler);
        }
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            sources[i].Remove(handlers[i]);
        }
    }

    protected override void OnUpdate()
    {
        if (RawInput.Key(Key.R).WasPressed)
        {
            SceneLoader.Load(SceneLoader.ActiveScene);
        }
    }

    private static void Send(ScreenGestures gesture)
    {
        PlayerCtrl.Instance.OrNull()?.HandlePlayerInput(gesture);
        World.FindAny<PlayerController>()?.HandlePlayerInput(gesture);
    }
}
