using System.Globalization;

namespace Brawler.Game.Debug;

/// <summary>
/// The developer's speed, 0 to 2, which replaces the game's own while its toggle is on, also with the panel closed: the scheduler
/// reads the toggle, not the panel.
/// </summary>
public sealed class DebugTimeScaleSlider : DebugPanelWidget<DebugTimeScaleSlider>
{
    /// <summary>The slider's end: the engine's slider runs from 0 to 1.</summary>
    public const float MaxScale = 2;

    internal Slider _scaleSlider = null!;
    internal Toggle _toggle = null!;
    internal Label _label = null!;

    public bool OnToggled => _toggle.IsOn;

    private float Wanted => _scaleSlider.Value * MaxScale;

    /// <summary>"TimeScale: " and the number as the engine has it.</summary>
    public static string Caption(float scale) => "TimeScale: " + scale.ToString("G7", CultureInfo.InvariantCulture);

    public void OnScaleValueChanged()
    {
        Timer.SetDebugTimeScale(Wanted);
        Refresh();
    }

    public void OnToggle(bool value) => Timer.SetDebugTimeScale(value ? Wanted : 1);

    protected override void Setup() => _toggle.Changed += OnToggle;

    protected override void OnCreate()
    {
        base.OnCreate();
        _scaleSlider.Value = Time.Scale / MaxScale;
        Refresh();
        _scaleSlider.Changed += OnSlider;
    }

    protected override void OnUpdate()
    {
        if (_toggle.IsOn)
        {
            Timer.SetDebugTimeScale(Wanted);
            Refresh();
        }
    }

    protected override void Teardown()
    {
        _toggle.OrNull()?.Changed -= OnToggle;
        _scaleSlider.OrNull()?.Changed -= OnSlider;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // With the override gone the game's own factors rule again, at once.
        Timer.RefreshTimeScale();
    }

    private void OnSlider(float _) => OnScaleValueChanged();

    private void Refresh() => _label.Text = Caption(Time.Scale);
}
