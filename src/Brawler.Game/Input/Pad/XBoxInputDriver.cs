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

    private static float WeakerTrigger => MathF.Min(GetLeftTriggerAxis(), GetRightTriggerAxis());

    public static int GetKeyCode_A() => South;
    public static int GetKeyCode_B() => East;
    public static int GetKeyCode_X() => West;
    public static int GetKeyCode_Y() => North;
    public static int GetKeyCode_Start() => Start;
    public static int GetKeyCode_Option() => Back;
    public static int GetKeyCode_L1() => LeftShoulder;
    public static int GetKeyCode_R1() => RightShoulder;

    public static float GetLeftTriggerAxis() => RawInput.Pad.LeftTrigger;
    public static float GetRightTriggerAxis() => RawInput.Pad.RightTrigger;
}
