namespace Brawler.Game.Input;

/// <summary>A pad whose A is the east button and whose triggers are plain buttons.</summary>
public sealed class SwitchProInputDriver : TwinStickInputDriver, ControllerInputDriver
{
    private const int LeftTrigger = 10;
    private const int RightTrigger = 11;
    private const float CursorStep = 10;

    private Vector2 _virtualMouseScreenPosition;

    public override eControllerType ControllerEnumId => eControllerType.SWITCH_PRO;

    public bool PressButtonA => Released(East);
    public bool PressButtonB => Released(South);
    public bool PressButtonX => Released(North);
    public bool PressButtonY => Released(West);

    public bool RepostitionLeftJoyConPose => Pressed(LeftTrigger);
    public bool RepostitionRightJoyConPose => Pressed(RightTrigger);
    public bool ResetLeftJoyConPose => Released(LeftTrigger);
    public bool ResetRightJoyConPose => Released(RightTrigger);
    public bool LeftJoyConMotionEnableMove => Held(LeftTrigger);
    public bool RightJoyConMotionEnableMove => Held(RightTrigger);
    public bool MotionChargingStart => Pressed(RightTrigger) && !Pressed(LeftTrigger);
    public bool MotionCharging => Held(RightTrigger) && !Held(LeftTrigger);
    public bool MotionChargingEnd => Released(RightTrigger) && !Released(LeftTrigger);

    /// <summary>Moves with the left stick at every query.</summary>
    public Vector2 VirtualMouseScreenPosition => _virtualMouseScreenPosition += new Vector2(LeftStick.X, -LeftStick.Y) * CursorStep;

    public bool ToggleVirtualMouseEvent
    {
        get
        {
            if (!Pressed(Start))
            {
                return false;
            }

            _virtualMouseScreenPosition = Vector2.Zero;
            return true;
        }
    }

    public bool TriggerVirtualMouseLeftClickEvent => Pressed(East);

    protected override bool KoTriggersPulled => Held(LeftTrigger) && Held(RightTrigger);
    protected override bool KoTriggersHeld => KoTriggersPulled;
    protected override bool KoTriggerReleased => Released(LeftTrigger) || Released(RightTrigger);
}
