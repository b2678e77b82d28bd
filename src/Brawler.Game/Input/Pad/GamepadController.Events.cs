/*
 * Asks the active driver about its actions in each polled frame and raises the matching static
 * events. CheckControllerInput makes the whole pass: stick pushes go through RaiseOnce, which
 * compares them with the last polled answer, and everything else goes through RaiseIf. The
 * sequence of the calls is the sequence in which listeners learn of a frame's input. As the events
 * are static, a listener stays subscribed until it is removed, even if its scene has gone.
 */
namespace Brawler.Game.Input;

// The events, in the order in which a frame raises them.
public sealed partial class GamepadController
{
    // Motion play raises these, and so do the hero's test keys.
    public static event Action? MotionTriggerRegularAttackEvent;
    /// <summary>
    /// MotionTriggerRegularAttack picks this event over the regular one while the driver's
    /// MotionCharging is true, as with the right trigger alone held on SwitchProInputDriver.
    /// </summary>
    public static event Action? MotionTriggerChargeAttackEvent;

    // No device here charges a motion attack, so nothing raises these two yet; their listeners stay wired for one that does.
#pragma warning disable CS0067
    public static event Action? OnMotionChargingStartEvent;
    public static event Action? OnMotionChargingEndEvent;
#pragma warning restore CS0067

    /// <summary>
    /// These hold the answers of the last polled frame and stand still while ControllerInputLock is
    /// set. A stick first pushed during the lock and still held raises its event at the next poll;
    /// one held since before the lock does not.
    /// </summary>
    private bool _leftStickUp_PreState;
    private bool _leftStickDown_PreState;
    private bool _leftStickLeft_PreState;
    private bool _leftStickRight_PreState;
    private bool _rightStickUp_PreState;
    private bool _rightStickDown_PreState;
    private bool _rightStickLeft_PreState;
    private bool _rightStickRight_PreState;

    public static event Action? OnPressButtonA;
    public static event Action? OnPressButtonB;
    public static event Action? OnPressButtonX;
    public static event Action? OnPressButtonY;
    public static event Action? OnPressButtonStart;
    public static event Action? OnPressButtonOption;
    public static event Action? OnPressL1;
    public static event Action? OnPressR1;

    public static event Action? OnChargingStartEvent;
    public static event Action? OnChargingEndEvent;
    public static event Action? RepostitionLeftJoyConPoseEvent;
    public static event Action? RepostitionRightJoyConPoseEvent;
    public static event Action? ResetLeftJoyConPoseEvent;
    public static event Action? ResetRightJoyConPoseEvent;
    public static event Action? OnAttack;
    public static event Action? OnCounterEnemyA;
    public static event Action? OnCounterEnemyB1;
    public static event Action? OnCounterEnemyB2;
    public static event Action? OnCounterEnemyB3;

    public static event Action? OnTIA_FranticTap;
    public static event Action? OnTIA_TimedTap;
    public static event Action? OnTIA_SwipeUp;
    public static event Action? OnTIA_SwipeDown;
    public static event Action? OnTIA_SwipeLeft;
    public static event Action? OnTIA_SwipeRight;
    public static event Action? OnGetGoodieEvent;
    public static event Action? OnKOIconSelect;
    public static event Action? OnHoldingKOIcon;
    public static event Action? OnKOTrigger;

    public static event Action? OnLeftStickUpEvent;
    public static event Action? OnLeftStickDownEvent;
    public static event Action? OnLeftStickLeftEvent;
    public static event Action? OnLeftStickRightEvent;
    public static event Action? OnRightStickUpEvent;
    public static event Action? OnRightStickDownEvent;
    public static event Action? OnRightStickLeftEvent;
    public static event Action? OnRightStickRightEvent;

    public static event Action? DoRunnerJumpEvent;
    public static event Action? DoRunnerSlideEvent;
    public static event Action? OnToggleVirtualMouseEvent;
    public static event Action? OnTriggerVirtualMouseLeftClickEvent;

    private void CheckControllerInput(ControllerInputDriver pad)
    {
        // The driver's property is read as an argument, before RaiseIf looks for listeners, so it
        // is read even when nobody listens. That matters for SelectKOIcon, HoldingKOIcon,
        // TriggerKO and ToggleVirtualMouseEvent, whose getters can change the driver's state.
        RaiseIf(pad.PressButtonA, OnPressButtonA);
        RaiseIf(pad.PressButtonB, OnPressButtonB);
        RaiseIf(pad.PressButtonX, OnPressButtonX);
        RaiseIf(pad.PressButtonY, OnPressButtonY);
        RaiseIf(pad.PressButtonStart, OnPressButtonStart);
        RaiseIf(pad.PressButtonOption, OnPressButtonOption);
        RaiseIf(pad.PressL1, OnPressL1);
        RaiseIf(pad.PressR1, OnPressR1);

        RaiseIf(pad.ChargingStart, OnChargingStartEvent);
        RaiseIf(pad.ChargingEnd, OnChargingEndEvent);
        RaiseIf(pad.RepostitionLeftJoyConPose, RepostitionLeftJoyConPoseEvent);
        RaiseIf(pad.RepostitionRightJoyConPose, RepostitionRightJoyConPoseEvent);
        RaiseIf(pad.ResetLeftJoyConPose, ResetLeftJoyConPoseEvent);
        RaiseIf(pad.ResetRightJoyConPose, ResetRightJoyConPoseEvent);
        // When a short press is released, OnChargingEndEvent has already been raised in this
        // frame, so listeners see the charge end before the attack.
        RaiseIf(pad.RegularAttack, OnAttack);
        // The twin-stick drivers answer A and B1 from the same push to the left, and B2 and B3
        // from the same push up, so both events of a pair come in one frame.
        RaiseIf(pad.CounterEnemyA, OnCounterEnemyA);
        RaiseIf(pad.CounterEnemyB1, OnCounterEnemyB1);
        RaiseIf(pad.CounterEnemyB2, OnCounterEnemyB2);
        RaiseIf(pad.CounterEnemyB3, OnCounterEnemyB3);

        RaiseIf(pad.TIA_FranticTap, OnTIA_FranticTap);
        RaiseIf(pad.TIA_TimedTap, OnTIA_TimedTap);
        // Swipes repeat in each polled frame in which the stick stays past the dead zone, unlike
        // the stick events below.
        RaiseIf(pad.TIA_SwipeUp, OnTIA_SwipeUp);
        RaiseIf(pad.TIA_SwipeDown, OnTIA_SwipeDown);
        RaiseIf(pad.TIA_SwipeLeft, OnTIA_SwipeLeft);
        RaiseIf(pad.TIA_SwipeRight, OnTIA_SwipeRight);
        RaiseIf(pad.GetGoodieBag, OnGetGoodieEvent);
        // Selecting and holding are read before TriggerKO, whose getter clears both latches. An
        // icon that was held therefore still raises its holding event in the frame of the drop,
        // just ahead of the KO.
        RaiseIf(pad.SelectKOIcon, OnKOIconSelect);
        RaiseIf(pad.HoldingKOIcon, OnHoldingKOIcon);
        RaiseIf(pad.TriggerKO, OnKOTrigger);

        RaiseOnce(pad.LeftStickUp, ref _leftStickUp_PreState, OnLeftStickUpEvent);
        RaiseOnce(pad.LeftStickDown, ref _leftStickDown_PreState, OnLeftStickDownEvent);
        RaiseOnce(pad.LeftStickLeft, ref _leftStickLeft_PreState, OnLeftStickLeftEvent);
        RaiseOnce(pad.LeftStickRight, ref _leftStickRight_PreState, OnLeftStickRightEvent);
        RaiseOnce(pad.RightStickUp, ref _rightStickUp_PreState, OnRightStickUpEvent);
        RaiseOnce(pad.RightStickDown, ref _rightStickDown_PreState, OnRightStickDownEvent);
        RaiseOnce(pad.RightStickLeft, ref _rightStickLeft_PreState, OnRightStickLeftEvent);
        RaiseOnce(pad.RightStickRight, ref _rightStickRight_PreState, OnRightStickRightEvent);

        RaiseIf(pad.DoRunnerJump, DoRunnerJumpEvent);
        RaiseIf(pad.DoRunnerSlide, DoRunnerSlideEvent);
        RaiseIf(pad.ToggleVirtualMouseEvent, OnToggleVirtualMouseEvent);
        RaiseIf(pad.TriggerVirtualMouseLeftClickEvent, OnTriggerVirtualMouseLeftClickEvent);
    }

    private static void RaiseIf(bool happened, Action? listeners)
    {
        if (happened)
        {
            listeners?.Invoke();
        }
    }

    /// <summary>A held stick raises its event once, and again only after it has left that direction.</summary>
    private static void RaiseOnce(bool pushed, ref bool wasPushed, Action? listeners)
    {
        // Worked out before the field is overwritten. The answers false, true, true, false, true
        // raise the event at the second and at the fifth.
        bool fresh = pushed && !wasPushed;
        wasPushed = pushed;
        RaiseIf(fresh, listeners);
    }
}
