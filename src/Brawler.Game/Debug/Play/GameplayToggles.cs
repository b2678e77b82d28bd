namespace Brawler.Game.Debug;

/// <summary>While on, every character but the hero and the first boss starts with few hit points.</summary>
public sealed class DebugWeakEnemyToggle : DebugToggleWidget<DebugWeakEnemyToggle>
{
    public bool IsEnable => IsOn;
}

/// <summary>While on, the widgets show the areas that they react in.</summary>
public sealed class DebugButtonColliderBoxAlphaToggle : DebugToggleWidget<DebugButtonColliderBoxAlphaToggle>
{
    internal List<Image> _images = [];

    public bool ToggleValue => IsOn;

    protected override void OnValueChanged(bool on)
    {
        foreach (Image image in _images)
        {
            image.Color = image.Color.WithAlpha(on ? 0.25f : 0);
        }
    }
}

/// <summary>While on, a run's count-down stands still.</summary>
public sealed class DebugInfinityTimeInRunnerToggle : DebugToggleWidget<DebugInfinityTimeInRunnerToggle>
{
    public bool IsEnable() => IsOn;
}

/// <summary>
/// Moves the runner's camera to its far place and back. It keeps no registration; when it goes it drops every listener, which
/// the next scene's camera adds again.
/// </summary>
public sealed class Temp_DebugFarCameraLocatorToggle : DebugToggleWidget<Temp_DebugFarCameraLocatorToggle>
{
    public static event Action? ToggleEnableEvents;

    public static event Action? ToggleDisableEvents;

    /// <summary>Whether anyone listens, for the check that a gone toggle leaves none.</summary>
    public static bool HasListeners => ToggleEnableEvents is not null || ToggleDisableEvents is not null;

    protected override void OnValueChanged(bool on) => (on ? ToggleEnableEvents : ToggleDisableEvents)?.Invoke();

    protected override void Teardown()
    {
        base.Teardown();
        ToggleEnableEvents = null;
        ToggleDisableEvents = null;
    }
}
