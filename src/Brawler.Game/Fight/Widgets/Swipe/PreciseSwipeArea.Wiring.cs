/*
 * Ties a swipe direction to the events that can report it: touch swipes and drags, the widget's
 * own short drag, the gamepad and the motion controller's double snap. InitialSwipeEvents calls
 * Listen for each direction and RemoveSwipeEvents calls StopListening, so the two switches must
 * mirror each other line for line. Both choose the handlers by comparing with SwipeType, which
 * must therefore not change while the widget is armed. If it went from SWIPE_UP to SWIPE_LEFT,
 * removal would look for WrongSwipe on the up events and leave VerifyingTheSwipe attached.
 */
namespace Brawler.Game.Fight.Widgets;

// Which events stand for which direction.
public sealed partial class PreciseSwipeArea
{
    /// <summary>A wrong direction of the stick or the hands has no listener, so it costs nothing.</summary>
    private void Listen(ePreciseSwipeType direction)
    {
        // For a SWIPE_UP widget, up gets VerifyingTheSwipe and the other three get WrongSwipe,
        // which costs something only in StrictMode.
        Action<PokrinFinger?> finger = direction == SwipeType ? VerifyingTheSwipe : WrongSwipe;
        // Adding null to a delegate changes nothing, so the cases below need no test for it.
        Action? pad = direction == SwipeType ? VerifyingControllerInput : null;
        switch (direction)
        {
            case ePreciseSwipeType.SWIPE_RIGHT:
                PokrinTouch.OnFingerSwipeRight += finger;
                PokrinTouch.OnDragRight += finger;
                // OnDrag raises this one itself, with a null finger; the PokrinTouch events are
                // static and can outlive the widget.
                OnSwipeRightEvent += finger;
                GamepadController.OnTIA_SwipeRight += pad;
                MotionController.Get().DoubleSnap.Right += pad;
                break;
            case ePreciseSwipeType.SWIPE_UP:
                PokrinTouch.OnFingerSwipeUp += finger;
                PokrinTouch.OnDragUp += finger;
                OnSwipeUpEvent += finger;
                GamepadController.OnTIA_SwipeUp += pad;
                MotionController.Get().DoubleSnap.Up += pad;
                break;
            case ePreciseSwipeType.SWIPE_LEFT:
                PokrinTouch.OnFingerSwipeLeft += finger;
                PokrinTouch.OnDragLeft += finger;
                OnSwipeLeftEvent += finger;
                GamepadController.OnTIA_SwipeLeft += pad;
                MotionController.Get().DoubleSnap.Left += pad;
                break;
            case ePreciseSwipeType.SWIPE_DOWN:
                PokrinTouch.OnFingerSwipeDown += finger;
                PokrinTouch.OnDragDown += finger;
                OnSwipeDownEvent += finger;
                GamepadController.OnTIA_SwipeDown += pad;
                MotionController.Get().DoubleSnap.Down += pad;
                break;
        }
    }

    /// <summary>
    /// The delegates built here are new objects, but delegates are equal when target and method
    /// match, so -= finds those that Listen added. Removing an absent handler does nothing, which
    /// lets the verdict, the success process and OnDestroy all call for removal.
    /// </summary>
    private void StopListening(ePreciseSwipeType direction)
    {
        Action<PokrinFinger?> finger = direction == SwipeType ? VerifyingTheSwipe : WrongSwipe;
        Action? pad = direction == SwipeType ? VerifyingControllerInput : null;
        switch (direction)
        {
            case ePreciseSwipeType.SWIPE_RIGHT:
                PokrinTouch.OnFingerSwipeRight -= finger;
                PokrinTouch.OnDragRight -= finger;
                OnSwipeRightEvent -= finger;
                GamepadController.OnTIA_SwipeRight -= pad;
                // Goes through Existing, not Get() as in Listen: with no controller the removal is
                // skipped.
                MotionController.Existing?.DoubleSnap.Right -= pad;
                break;
            case ePreciseSwipeType.SWIPE_UP:
                PokrinTouch.OnFingerSwipeUp -= finger;
                PokrinTouch.OnDragUp -= finger;
                OnSwipeUpEvent -= finger;
                GamepadController.OnTIA_SwipeUp -= pad;
                MotionController.Existing?.DoubleSnap.Up -= pad;
                break;
            case ePreciseSwipeType.SWIPE_LEFT:
                PokrinTouch.OnFingerSwipeLeft -= finger;
                PokrinTouch.OnDragLeft -= finger;
                OnSwipeLeftEvent -= finger;
                GamepadController.OnTIA_SwipeLeft -= pad;
                MotionController.Existing?.DoubleSnap.Left -= pad;
                break;
            case ePreciseSwipeType.SWIPE_DOWN:
                PokrinTouch.OnFingerSwipeDown -= finger;
                PokrinTouch.OnDragDown -= finger;
                OnSwipeDownEvent -= finger;
                GamepadController.OnTIA_SwipeDown -= pad;
                MotionController.Existing?.DoubleSnap.Down -= pad;
                break;
        }
    }
}
