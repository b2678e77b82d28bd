/*
 * Pairs each input event with one of the state's handlers through Listen, which subscribes at once
 * and stores the unsubscribe action for OnExit to run. A state calls these after the base OnEnter,
 * because the controller's events need _runnerExtCtrl to be set. The handlers are virtual slots,
 * so a state's override receives the input whichever device sent it.
 */
namespace Brawler.Game.Runner;

// The inputs a state can bind, each let go of when the state is left.
public abstract partial class BaseRunnerStateOfVud
{
    /// <summary>The controller's drag swipe up and the touch layer's swipe up, to the state's up slot.</summary>
    protected void ListenDragUp() => Listen(() => _runnerExtCtrl.OnSwipeUpEvent += OnSwipeUp, () => _runnerExtCtrl.OnSwipeUpEvent -= OnSwipeUp);

    protected void ListenDragDown() =>
        Listen(() => _runnerExtCtrl.OnSwipeDownEvent += OnSwipeDown, () => _runnerExtCtrl.OnSwipeDownEvent -= OnSwipeDown);

    /// <summary>
    /// By default this slot dashes only while Switches.testNewRunner is off.
    /// </summary>
    protected void ListenDragLeft() =>
        Listen(() => _runnerExtCtrl.OnSwipeLeftEvent += OnSwipeLeft, () => _runnerExtCtrl.OnSwipeLeftEvent -= OnSwipeLeft);

    /// <summary>
    /// The event's delegate type picks the OnSwipeUp overload, with or without a finger.
    /// </summary>
    protected void ListenTouchUp() => Listen(() => PokrinTouch.OnFingerSwipeUp += OnSwipeUp, () => PokrinTouch.OnFingerSwipeUp -= OnSwipeUp);

    protected void ListenTouchDown() =>
        Listen(() => PokrinTouch.OnFingerSwipeDown += OnSwipeDown, () => PokrinTouch.OnFingerSwipeDown -= OnSwipeDown);

    protected void ListenTouchLeft() =>
        Listen(() => PokrinTouch.OnFingerSwipeLeft += OnSwipeLeft, () => PokrinTouch.OnFingerSwipeLeft -= OnSwipeLeft);

    protected void ListenPadJump() =>
        Listen(() => GamepadController.DoRunnerJumpEvent += OnSwipeUp, () => GamepadController.DoRunnerJumpEvent -= OnSwipeUp);

    /// <summary>
    /// Going through OnSwipeDown adds the last-phase check of the second mini boss, which the
    /// controller's DoSlideEvent, bound straight to TrySlide, doesn't pass.
    /// </summary>
    protected void ListenPadSlide() =>
        Listen(() => GamepadController.DoRunnerSlideEvent += OnSwipeDown, () => GamepadController.DoRunnerSlideEvent -= OnSwipeDown);

    protected void ListenStickUp() =>
        Listen(() => GamepadController.OnLeftStickUpEvent += OnSwipeUp, () => GamepadController.OnLeftStickUpEvent -= OnSwipeUp);

    protected void ListenStickDown() =>
        Listen(() => GamepadController.OnLeftStickDownEvent += OnSwipeDown, () => GamepadController.OnLeftStickDownEvent -= OnSwipeDown);

    /// <summary>
    /// Leads straight to TryDashAttack, so the switch that mutes left swipes doesn't apply.
    /// </summary>
    protected void ListenDash() => Listen(() => _runnerExtCtrl.DoDashEvent += DoDashHandler, () => _runnerExtCtrl.DoDashEvent -= DoDashHandler);

    protected void ListenPositiveAction(Action handler) =>
        Listen(() => _runnerExtCtrl.DoPositiveActionEvent += handler, () => _runnerExtCtrl.DoPositiveActionEvent -= handler);
}
