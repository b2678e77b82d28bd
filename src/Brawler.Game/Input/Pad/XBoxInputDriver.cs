/*
 * Maps the face buttons and boils the two analogue triggers down to the weaker one, which the base
 * class's KO steps test against two limits. Both triggers must pass 0.2 to select the icon and 0.5
 * to start holding it. Between the two limits, an icon already held stays held.
 */
namespace Brawler.Game.Input;

/// <summary>The default driver: A is the south button and the triggers are analogue.</summary>
public sealed class XBoxInputDriver : TwinStickInputDriver, ControllerInputDriver
{
    private const float TriggerTouch = 0.2f;
    private const float TriggerHold = 0.5f;

    public override eControllerType ControllerEnumId => eControllerType.XBOX_360;

    public bool PressButtonA => Released(GetKeyCode_A());
    public bool PressButtonB => Released(GetKeyCode_B());
    public bool PressButtonX => Released(GetKeyCode_X());
    public bool PressButtonY => Released(GetKeyCode_Y());

    protected override bool KoTriggersPulled => WeakerTrigger > TriggerTouch;
    protected override bool KoTriggersHeld => WeakerTrigger > TriggerHold;
    protected override bool KoTriggerReleased => WeakerTrigger < TriggerTouch;

    /// <summary>
    /// Letting go of one trigger is enough to drop the icon: 0.9 and 0.1 give 0.1, below
    /// TriggerTouch.
    /// </summary>
    private static float WeakerTrigger => MathF.Min(GetLeftTriggerAxis(), GetRightTriggerAxis());

    public static PadButton GetKeyCode_A() => PadButton.South;
    public static PadButton GetKeyCode_B() => PadButton.East;
    public static PadButton GetKeyCode_X() => PadButton.West;
    public static PadButton GetKeyCode_Y() => PadButton.North;
    /// <summary>
    /// The base class reads Start, Back and the shoulder buttons directly, so a change to these
    /// four does not alter the driver's answers.
    /// </summary>
    public static PadButton GetKeyCode_Start() => PadButton.Start;
    public static PadButton GetKeyCode_Option() => PadButton.Back;
    public static PadButton GetKeyCode_L1() => PadButton.LeftShoulder;
    public static PadButton GetKeyCode_R1() => PadButton.RightShoulder;

    public static float GetLeftTriggerAxis() => Axis(PadAxis.LeftTrigger);
    public static float GetRightTriggerAxis() => Axis(PadAxis.RightTrigger);
}
