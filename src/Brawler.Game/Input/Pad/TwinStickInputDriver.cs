/*
 * Answers the game's actions from all connected pads taken together, and leaves A, B, X, Y and the
 * reading of the triggers to the derived drivers. Two things are remembered between frames: how
 * long the attack button has been down and how far the KO icon has got. In a frame, OnUpdate times
 * the press, GamepadController then queries the properties, and OnLateUpdate ends a drop. Queries
 * of the KO properties move their latches on.
 */
namespace Brawler.Game.Input;

/// <summary>What pads with two sticks have in common. Up is the negative end of a stick's Y axis.</summary>
public abstract class TwinStickInputDriver : Component, ControllerInputDriver
{
    private const float DeadZone = 0.2f;
    private const float PushReach = 0.6f;
    private const float PushStray = 0.5f;

    /// <summary>A longer press of the attack button, in game time, is a charge.</summary>
    private const float LongestAttackPress = 0.2f;

    private float _chargingTimer;
    private bool _hasSelectedKo;
    private bool _hasHoldingKo;
    private bool _hasTriggergKo;

    public abstract eControllerType ControllerEnumId { get; }

    public bool PressButtonStart => Released(PadButton.Start);
    public bool PressButtonOption => Released(PadButton.Back);
    public bool PressL1 => Released(PadButton.LeftShoulder);
    public bool PressR1 => Released(PadButton.RightShoulder);

    /// <summary>
    /// The timer still holds the press's length at the release, as it grows only while the button
    /// is down. At 0.05 s a frame, three held frames after the press give 0.15, an attack; five
    /// give 0.25, which only ends a charge.
    /// </summary>
    public bool RegularAttack => Released(PadButton.West) && _chargingTimer < LongestAttackPress;
    public bool CounterEnemyA => TIA_SwipeLeft;
    public bool CounterEnemyB1 => TIA_SwipeLeft;
    public bool CounterEnemyB2 => TIA_SwipeUp;
    public bool CounterEnemyB3 => TIA_SwipeUp;
    public bool ChargingStart => Pressed(PadButton.West);
    public bool HoldingChargeButton => Held(PadButton.West);
    public bool ChargingEnd => Released(PadButton.West);

    public bool TIA_FranticTap => Pressed(PadButton.West);
    public bool TIA_TimedTap => Pressed(PadButton.West);
    /// <summary>
    /// Each axis is tested alone, so a stick at (-0.3, -0.3) swipes both up and left, though it is
    /// too weak for LeftStickUp or LeftStickLeft.
    /// </summary>
    public bool TIA_SwipeUp => LeftStick.Y < -DeadZone;
    public bool TIA_SwipeDown => LeftStick.Y > DeadZone;
    public bool TIA_SwipeLeft => LeftStick.X < -DeadZone;
    public bool TIA_SwipeRight => LeftStick.X > DeadZone;
    public bool GetGoodieBag => Pressed(PadButton.North);

    public bool LeftStickUp => Pushed(-LeftStick.Y, LeftStick.X);
    public bool LeftStickDown => Pushed(LeftStick.Y, LeftStick.X);
    public bool LeftStickLeft => Pushed(-LeftStick.X, LeftStick.Y);
    public bool LeftStickRight => Pushed(LeftStick.X, LeftStick.Y);
    public bool RightStickUp => Pushed(-RightStick.Y, RightStick.X);
    public bool RightStickDown => Pushed(RightStick.Y, RightStick.X);
    public bool RightStickLeft => Pushed(-RightStick.X, RightStick.Y);
    public bool RightStickRight => Pushed(RightStick.X, RightStick.Y);

    public bool DoRunnerJump => Pressed(PadButton.West);
    public bool DoRunnerSlide => Pressed(PadButton.South);

    public Vector3 KOIconStickVector => new(PastDeadZone(LeftStick.X), PastDeadZone(-LeftStick.Y), 0);

    /// <summary>True for the first query after both triggers are pulled, then not until the icon has been dropped.</summary>
    public bool SelectKOIcon => !_hasSelectedKo && (_hasSelectedKo = KoTriggersPulled);

    /// <summary>
    /// Once set, this stays true while the triggers ease off, until TriggerKO clears it.
    /// </summary>
    public bool HoldingKOIcon => _hasHoldingKo |= KoTriggersHeld;

    /// <summary>True from the release of a trigger to the end of that frame.</summary>
    public bool TriggerKO
    {
        get
        {
            // The latches are tested too, because a driver may report a release for triggers that
            // were not pulled, as XBoxInputDriver does at rest.
            if (!_hasTriggergKo && KoTriggerReleased && (_hasHoldingKo || _hasSelectedKo))
            {
                _hasHoldingKo = _hasSelectedKo = false;
                // Keeps the answer true for later queries in this frame, now that the latches that
                // led to it are cleared.
                _hasTriggergKo = true;
            }

            return _hasTriggergKo;
        }
    }

    protected static Vector2 LeftStick => new(Axis(PadAxis.LeftX), Axis(PadAxis.LeftY));
    protected static Vector2 RightStick => new(Axis(PadAxis.RightX), Axis(PadAxis.RightY));

    protected abstract bool KoTriggersPulled { get; }
    protected abstract bool KoTriggersHeld { get; }
    protected abstract bool KoTriggerReleased { get; }

    /// <summary>Ahead of the controller's polling, or a one-frame press would be judged by the last press's length.</summary>
    protected override int Order => GamepadController.PollOrder - 1;

    protected static bool Pressed(PadButton button) => OnAnyPad(button, static state => state.WasPressed);

    protected static bool Held(PadButton button) => OnAnyPad(button, static state => state.IsDown);

    protected static bool Released(PadButton button) => OnAnyPad(button, static state => state.WasReleased);

    /// <summary>The furthest that any connected pad has this axis pushed.</summary>
    protected static float Axis(PadAxis axis)
    {
        float furthest = 0;
        for (int i = 0; i < RawInput.Pads.Count; i++)
        {
            // The sign is kept: -0.8 on one pad beats 0.5 on another. Without a pad the result
            // stays 0.
            furthest = MathF.MaxMagnitude(furthest, RawInput.Pads[i].Axis(axis));
        }

        return furthest;
    }

    protected override void OnUpdate()
    {
        if (HoldingChargeButton)
        {
            _chargingTimer += Time.Delta;
        }

        // Comes after the addition, so that the frame of the press adds nothing and the timer
        // starts from 0.
        if (ChargingStart)
        {
            _chargingTimer = 0;
        }
    }

    protected override void OnLateUpdate() => _hasTriggergKo = false;

    private static bool OnAnyPad(PadButton button, Predicate<ButtonState> test)
    {
        for (int i = 0; i < RawInput.Pads.Count; i++)
        {
            if (test(RawInput.Pads[i].Button(button)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// No two directions of one stick can hold at once, since the same axis would have to be above
    /// 0.6 and below 0.5. (0.7, 0.1) is right; (0.7, 0.7) is none.
    /// </summary>
    private static bool Pushed(float along, float across) => along > PushReach && MathF.Abs(across) < PushStray;

    /// <summary>
    /// Cuts off without rescaling: 0.19 becomes 0, while 0.2 stays 0.2.
    /// </summary>
    private static float PastDeadZone(float axis) => MathF.Abs(axis) < DeadZone ? 0 : axis;
}
