namespace Brawler.Game.Input;

/// <summary>The fallback driver: nothing is ever pressed.</summary>
public sealed class DummyInputDriver : Component, ControllerInputDriver
{
    public eControllerType ControllerEnumId => eControllerType.NONE;
}
