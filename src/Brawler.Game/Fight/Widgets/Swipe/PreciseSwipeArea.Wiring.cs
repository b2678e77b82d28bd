namespace Brawler.Game.Fight.Widgets;

// Which events stand for which direction.
public sealed partial class PreciseSwipeArea
{
    /// <summary>A wrong direction of the stick or the hands has no listener, so it costs nothing.</summary>
    private void Listen(ePreciseSwipeType direction)
    {
        Action<PokrinFinger?> finger = direction == SwipeType ? VerifyingTheSwipe : WrongSwipe;
        Action? pad = direction == SwipeType ? VerifyingControllerInput : null;
        switch (direction)
        {
            case ePreciseSwipeType.SWIPE_RIGHT:
                PokrinTouch.OnFingerSwipeRight += finger;
                PokrinTouch.OnDragRight += finger;
                OnSwipeRightEvent += finger;
                GamepadController.OnTIA_SwipeRight += pad;
                MotionController.Get().DoubleJoyConSnapRightEvent += pad;
                break;
            case ePreciseSwipeType.SWIPE_UP:
                PokrinTouch.OnFingerSwipeUp += finger;
                PokrinTouch.OnDragUp += finger;
                OnSwipeUpEvent += finger;
                GamepadController.OnTIA_SwipeUp += pad;
                MotionController.Get().DoubleJoyConSnapUpEvent += pad;
                break;
            case ePreciseSwipeType.SWIPE_LEFT:
                PokrinTouch.OnFingerSwipeLeft += finger;
                PokrinTouch.OnDragLeft += finger;
                OnSwipeLeftEvent += finger;
                GamepadController.OnTIA_SwipeLeft += pad;
                MotionController.Get().DoubleJoyConSnapLeftEvent += pad;
                break;
            case ePreciseSwipeType.SWIPE_DOWN:
                PokrinTouch.OnFingerSwipeDown += finger;
                PokrinTouch.OnDragDown += finger;
                OnSwipeDownEvent += finger;
                GamepadController.OnTIA_SwipeDown += pad;
                MotionController.Get().DoubleJoyConSnapDownEvent += pad;
                break;
        }
    }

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
                MotionController.Existing?.DoubleJoyConSnapRightEvent -= pad;
                break;
            case ePreciseSwipeType.SWIPE_UP:
                PokrinTouch.OnFingerSwipeUp -= finger;
                PokrinTouch.OnDragUp -= finger;
                OnSwipeUpEvent -= finger;
                GamepadController.OnTIA_SwipeUp -= pad;
                MotionController.Existing?.DoubleJoyConSnapUpEvent -= pad;
                break;
            case ePreciseSwipeType.SWIPE_LEFT:
                PokrinTouch.OnFingerSwipeLeft -= finger;
                PokrinTouch.OnDragLeft -= finger;
                OnSwipeLeftEvent -= finger;
                GamepadController.OnTIA_SwipeLeft -= pad;
                MotionController.Existing?.DoubleJoyConSnapLeftEvent -= pad;
                break;
            case ePreciseSwipeType.SWIPE_DOWN:
                PokrinTouch.OnFingerSwipeDown -= finger;
                PokrinTouch.OnDragDown -= finger;
                OnSwipeDownEvent -= finger;
                GamepadController.OnTIA_SwipeDown -= pad;
                MotionController.Existing?.DoubleJoyConSnapDownEvent -= pad;
                break;
        }
    }
}
