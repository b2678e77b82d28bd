/*
 * Adds the face buttons, the motion controls and a virtual mouse to the twin-stick behaviour. Each
 * trigger serves the motion controls of its hand, and both together pick up and hold the KO icon
 * until one is released. The cursor position is the only state kept here.
 */
namespace Brawler.Game.Input;

/// <summary>A pad whose A is the east button and whose triggers are plain buttons.</summary>
public sealed class SwitchProInputDriver : TwinStickInputDriver, ControllerInputDriver
{
    /// <summary>
    /// Added at each read and not scaled by time: a stick at (0.5, -1) moves the cursor by (5, 10),
    /// and a second read in the same frame moves it again.
    /// </summary>
    private const float CursorStep = 10;

    private Vector2 _virtualMouseScreenPosition;

    public override eControllerType ControllerEnumId => eControllerType.SWITCH_PRO;

    /// <summary>
    /// The class names the interface again in its declaration so that these members take the place
    /// of the interface's false defaults, which the base class leaves in force.
    /// </summary>
    public bool PressButtonA => Released(PadButton.East);
    public bool PressButtonB => Released(PadButton.South);
    public bool PressButtonX => Released(PadButton.North);
    public bool PressButtonY => Released(PadButton.West);

    public bool RepostitionLeftJoyConPose => Pressed(PadButton.LeftTrigger);
    public bool RepostitionRightJoyConPose => Pressed(PadButton.RightTrigger);
    public bool ResetLeftJoyConPose => Released(PadButton.LeftTrigger);
    public bool ResetRightJoyConPose => Released(PadButton.RightTrigger);
    public bool LeftJoyConMotionEnableMove => Held(PadButton.LeftTrigger);
    public bool RightJoyConMotionEnableMove => Held(PadButton.RightTrigger);
    public bool MotionChargingStart => Pressed(PadButton.RightTrigger) && !Pressed(PadButton.LeftTrigger);
    /// <summary>
    /// Read at a flick of the right hand to choose between the charged and the regular attack.
    /// </summary>
    public bool MotionCharging => Held(PadButton.RightTrigger) && !Held(PadButton.LeftTrigger);
    public bool MotionChargingEnd => Released(PadButton.RightTrigger) && !Released(PadButton.LeftTrigger);

    /// <summary>Moves with the left stick at every query.</summary>
    public Vector2 VirtualMouseScreenPosition => _virtualMouseScreenPosition += new Vector2(LeftStick.X, -LeftStick.Y) * CursorStep;

    public bool ToggleVirtualMouseEvent
    {
        get
        {
            if (!Pressed(PadButton.Start))
            {
                return false;
            }

            // The getter itself sends the cursor back to zero. It acts on the press of Start,
            // while PressButtonStart answers on the release, so one tap gives both.
            _virtualMouseScreenPosition = Vector2.Zero;
            return true;
        }
    }

    public bool TriggerVirtualMouseLeftClickEvent => Pressed(PadButton.East);

    protected override bool KoTriggersPulled => Held(PadButton.LeftTrigger) && Held(PadButton.RightTrigger);
    protected override bool KoTriggersHeld => KoTriggersPulled;
    protected override bool KoTriggerReleased => Released(PadButton.LeftTrigger) || Released(PadButton.RightTrigger);
}
