namespace Brawler.Game.Input;

/// <summary>A pair of motion controllers. They act through <see cref="MotionController"/>, so no button is mapped.</summary>
public sealed class SwitchJoyConInputDriver : Component, ControllerInputDriver
{
    public eControllerType ControllerEnumId => eControllerType.SWITCH_JOYCON;
}
