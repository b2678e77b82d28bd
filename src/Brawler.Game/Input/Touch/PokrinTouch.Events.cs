/*
 * Broadcasts what the fingers did in this frame, reading the records and gesture values that
 * UpdateFingers and UpdateGestures must have refreshed first. UpdateEvents goes finger by finger,
 * hands a lifted one to RaiseRelease to be classed, and then raises the gestures of all fingers
 * together. UpdatePress follows with a timer of its own. The events are static while the press
 * state belongs to the instance, so a listener stays subscribed until it removes itself, whatever
 * happens to the instance.
 */
namespace Brawler.Game.Input;

// The broadcasts. A release is a tap, a swipe (a tap that moved) or a directional drag (a long hold), never two of them.
public sealed partial class PokrinTouch
{
    /// <summary>
    /// In squared pixels: a movement shorter than 0.00001 pixels counts as none.
    /// </summary>
    private const float StillSquared = 1e-10f;

    /// <summary>
    /// True until the current press has been reported, so that OnPressStart fires once a press and
    /// not in each frame after the latency.
    /// </summary>
    private bool _isPressFirstTime = true;
    private bool _isPressed;
    private bool _isPressing;
    private float _accuPressTime;

    public static event Action<PokrinFinger>? OnFingerDown;
    public static event Action<PokrinFinger>? OnFingerSet;
    public static event Action<PokrinFinger>? OnFingerUp;
    public static event Action<PokrinFinger>? OnFingerDrag;
    public static event Action<PokrinFinger>? OnFingerTap;

    /// <summary>Who hears a tap now, for the developer's log.</summary>
    public static string FingerTapListeners =>
        string.Join(", ", OnFingerTap?.GetInvocationList().Select(listener => listener.Method.DeclaringType?.Name + "." + listener.Method.Name) ?? []);
    public static event Action<PokrinFinger>? OnFingerSwipe;
    public static event Action<PokrinFinger>? OnFingerSwipeUp;
    public static event Action<PokrinFinger>? OnFingerSwipeDown;
    public static event Action<PokrinFinger>? OnFingerSwipeLeft;
    public static event Action<PokrinFinger>? OnFingerSwipeRight;
    public static event Action<PokrinFinger>? OnFingerHeldDown;
    public static event Action<PokrinFinger>? OnFingerHeldSet;
    public static event Action<PokrinFinger>? OnFingerHeldUp;
    public static event Action<PokrinFinger>? OnDragUp;
    public static event Action<PokrinFinger>? OnDragDown;
    public static event Action<PokrinFinger>? OnDragLeft;
    public static event Action<PokrinFinger>? OnDragRight;
    public static event Action<PokrinFinger>? OnPressStart;
    public static event Action<PokrinFinger>? OnPressUp;

    public static event Action<Vector2>? OnDrag;
    public static event Action<Vector2>? OnSoloDrag;
    public static event Action<Vector2>? OnMultiDrag;
    public static event Action<float>? OnPinch;
    public static event Action<float>? OnTwistDegrees;
    public static event Action<float>? OnTwistRadians;

    private void UpdateEvents()
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            PokrinFinger finger = Fingers[i];
            RaiseIf(finger.Down, OnFingerDown, finger);
            RaiseIf(finger.Set, OnFingerSet, finger);
            RaiseIf(finger.Up, OnFingerUp, finger);
            RaiseIf(finger.HeldDown, OnFingerHeldDown, finger);
            RaiseIf(finger.HeldSet, OnFingerHeldSet, finger);
            // RollFrame has already cleared HeldSet on a lifted finger, so a held finger raises
            // this in the same frame as OnFingerUp.
            RaiseIf(finger.HeldUp, OnFingerHeldUp, finger);
            RaiseIf(Moved(finger.DeltaScreenPosition), OnFingerDrag, finger);
            if (finger.Up)
            {
                RaiseRelease(finger);
            }
        }

        RaiseIf(Moved(DragDelta), OnDrag, DragDelta);
        RaiseIf(Moved(SoloDragDelta), OnSoloDrag, SoloDragDelta);
        RaiseIf(Moved(MultiDragDelta), OnMultiDrag, MultiDragDelta);
        // UpdateGestures resets the scale to exactly 1 and the twist to exactly 0, so these exact
        // comparisons stay silent with fewer than two fingers.
        RaiseIf(PinchScale != 1, OnPinch, PinchScale);
        RaiseIf(TwistRadians != 0, OnTwistDegrees, TwistDegrees);
        RaiseIf(TwistRadians != 0, OnTwistRadians, TwistRadians);
    }

    private void RaiseRelease(PokrinFinger finger)
    {
        // A long hold that ends exactly where it began has no direction, so it raises no drag
        // event.
        if (!finger.Tap)
        {
            ByDirection(finger.ScaledSwipeDelta, OnDragUp, OnDragDown, OnDragLeft, OnDragRight)?.Invoke(finger);
        }
        else if (finger.ScaledSwipeDelta.Length() >= SwipeThreshold)
        {
            OnFingerSwipe?.Invoke(finger);
            ByDirection(finger.ScaledSwipeDelta, OnFingerSwipeUp, OnFingerSwipeDown, OnFingerSwipeLeft, OnFingerSwipeRight)
                ?.Invoke(finger);
        }
        else if (FingerTapSkipOnce)
        {
            // The first release to get here uses the flag up, whichever finger's touch set it.
            FingerTapSkipOnce = false;
        }
        else
        {
            RaiseIf(finger.Age < TapThreshold, OnFingerTap, finger);
        }
    }

    /// <summary>One timer serves all fingers: it reports a press that has lasted, and that press's release.</summary>
    private void UpdatePress()
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            PokrinFinger finger = Fingers[i];
            if (finger.Down)
            {
                // Any finger going down restarts the shared timer, which also discards the time
                // left over from a press too short to report.
                _accuPressTime = 0;
                _isPressed = true;
            }

            if (!_isPressed)
            {
                continue;
            }

            _accuPressTime += Time.UnscaledDelta;
            // The down frame's own time is already counted: with frames of 0.1 s and a latency of
            // 0.2 s, the start comes in the second frame.
            if (_accuPressTime >= StartPressLatency)
            {
                _isPressing = true;
                RaiseIf(_isPressFirstTime, OnPressStart, finger);
                _isPressFirstTime = false;
            }

            if (_isPressing && finger.Up)
            {
                // Clearing _isPressed as well means that a finger still down starts no new press
                // until another one goes down.
                _isPressing = _isPressed = false;
                _isPressFirstTime = true;
                OnPressUp?.Invoke(finger);
            }
        }
    }

    /// <summary>A movement is vertical unless its horizontal part is at least twice the vertical one.</summary>
    private static T? ByDirection<T>(Vector2 movement, T? up, T? down, T? left, T? right)
        where T : class
    {
        Vector2 size = Vector2.Abs(movement);
        // (30, 20) is vertical, as 30 < 40, while (40, 20) is horizontal. No movement at all fails
        // the test, as 0 < 0 is false, and ends in the null below.
        if (size.X < 2 * size.Y)
        {
            return movement.Y > 0 ? up : down;
        }

        return size.X == 0 ? null : movement.X > 0 ? right : left;
    }

    private static bool Moved(Vector2 delta) => delta.LengthSquared() >= StillSquared;

    /// <summary>Reports a tap that no device made: the developer's auto attack.</summary>
    public static void RaiseFingerTap(PokrinFinger finger) => OnFingerTap?.Invoke(finger);

    private static void RaiseIf<T>(bool happened, Action<T>? listeners, T payload)
    {
        if (happened)
        {
            listeners?.Invoke(payload);
        }
    }
}
