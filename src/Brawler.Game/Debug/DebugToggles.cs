namespace Brawler.Game.Debug;

/// <summary>A developer's switch that the game reads. A scene without it plays as if it were off.</summary>
public abstract class DebugToggle<TSelf> : Component
    where TSelf : DebugToggle<TSelf>
{
    private static TSelf? instance;

    protected bool IsOn => Require<Toggle>().IsOn;

    public static TSelf? Get() => instance.OrNull();

    protected override void OnCreate() => instance = (TSelf)this;
}

/// <summary>While on, the developer's time factor replaces the game's own.</summary>
public sealed class DebugTimeScaleSlider : DebugToggle<DebugTimeScaleSlider>
{
    public bool OnToggled => IsOn;
}

/// <summary>While on, enemies start with few hit points.</summary>
public sealed class DebugWeakEnemyToggle : DebugToggle<DebugWeakEnemyToggle>
{
    public bool IsEnable => IsOn;
}

/// <summary>While on, the widgets show the areas that they react in.</summary>
public sealed class DebugButtonColliderBoxAlphaToggle : DebugToggle<DebugButtonColliderBoxAlphaToggle>
{
    public bool ToggleValue => IsOn;
}

/// <summary>Moves the camera to its far place and back.</summary>
public sealed class Temp_DebugFarCameraLocatorToggle : DebugToggle<Temp_DebugFarCameraLocatorToggle>
{
    public static event Action? ToggleEnableEvents;

    public static event Action? ToggleDisableEvents;

    protected override void OnStart() => Require<Toggle>().Changed += on => (on ? ToggleEnableEvents : ToggleDisableEvents)?.Invoke();
}
