namespace Brawler.Game.Input;

/// <summary>One kind of pad, told in the game's actions. An action that a driver does not map never happens.</summary>
public interface ControllerInputDriver
{
    // Menu buttons, which act on release.
    bool PressButtonA => false;
    bool PressButtonB => false;
    bool PressButtonX => false;
    bool PressButtonY => false;
    bool PressButtonStart => false;
    bool PressButtonOption => false;
    bool PressL1 => false;
    bool PressR1 => false;

    // Fighting. The counters answer true in every frame that the stick is held.
    bool RegularAttack => false;
    bool CounterEnemyA => false;
    bool CounterEnemyB1 => false;
    bool CounterEnemyB2 => false;
    bool CounterEnemyB3 => false;
    bool ChargingStart => false;
    bool HoldingChargeButton => false;
    bool ChargingEnd => false;

    // Motion play.
    bool RepostitionLeftJoyConPose => false;
    bool RepostitionRightJoyConPose => false;
    bool ResetLeftJoyConPose => false;
    bool ResetRightJoyConPose => false;
    bool LeftJoyConMotionEnableMove => false;
    bool RightJoyConMotionEnableMove => false;
    bool MotionChargingStart => false;
    bool MotionCharging => false;
    bool MotionChargingEnd => false;

    // Timed-input widgets and pick-ups.
    bool TIA_FranticTap => false;
    bool TIA_TimedTap => false;
    bool TIA_SwipeUp => false;
    bool TIA_SwipeDown => false;
    bool TIA_SwipeLeft => false;
    bool TIA_SwipeRight => false;
    bool GetGoodieBag => false;

    // The KO icon: picked up once, held, steered and dropped.
    bool SelectKOIcon => false;
    bool HoldingKOIcon => false;
    Vector3 KOIconStickVector => Vector3.Zero;
    bool TriggerKO => false;

    // Sticks pushed well into one direction.
    bool LeftStickUp => false;
    bool LeftStickDown => false;
    bool LeftStickLeft => false;
    bool LeftStickRight => false;
    bool RightStickUp => false;
    bool RightStickDown => false;
    bool RightStickLeft => false;
    bool RightStickRight => false;

    // Running.
    bool DoRunnerJump => false;
    bool DoRunnerSlide => false;

    // The virtual mouse.
    Vector2 VirtualMouseScreenPosition => Vector2.Zero;
    bool ToggleVirtualMouseEvent => false;
    bool TriggerVirtualMouseLeftClickEvent => false;

    eControllerType ControllerEnumId { get; }
}
