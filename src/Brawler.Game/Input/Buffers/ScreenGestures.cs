/*
 * Names the gestures for lookup; values run implicitly from None at 0 to DragRight at 21, so
 * inserting a name renumbers those after it.
 */
namespace Brawler.Game.Input;

/// <summary>The gestures that a <see cref="GestureMap"/> can bind.</summary>
public enum ScreenGestures
{
    None,
    SwipeUp,
    SwipeDown,
    SwipeLeft,
    SwipeRight,
    DoubleTap,
    DoubleTappedUp,
    DoubleTappedDown,
    DoubleTappedLeft,
    DoubleTappedRight,
    DoubleTappedTopLeft,
    DoubleTappedTopRight,
    DoubleTappedBottomLeft,
    DoubleTappedBottomRight,
    Tap,
    StartPress,
    Press,
    PressOut,
    DragUp,
    DragDown,
    DragLeft,
    DragRight,
}
