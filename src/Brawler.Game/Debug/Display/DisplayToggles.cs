using System.Globalization;

namespace Brawler.Game.Debug;

/// <summary>The main camera's bloom and depth of field, to judge what it costs.</summary>
public sealed class DebugImageEffectsToggle : DebugToggleWidget<DebugImageEffectsToggle>
{
    protected override void OnValueChanged(bool on) => Camera.Main?.Get<BloomAndDepthOfField>()?.Enabled = on;
}

/// <summary>Every character's material effects present now.</summary>
public sealed class DebugMaterialEffectsToggle : DebugToggleWidget<DebugMaterialEffectsToggle>
{
    protected override void OnValueChanged(bool on)
    {
        foreach (MaterialEffects effects in World.FindAll<MaterialEffects>())
        {
            effects.Enabled = on;
        }
    }
}

/// <summary>The main camera's edge smoothing. Not a panel widget: it shows whenever its parent does.</summary>
public sealed class DebugAntialiasToggle : Component
{
    public void Activate() => Owner.SetActive(true);

    public void Deactivate() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        Toggle toggle = Require<Toggle>();
        toggle.IsOn = Camera.Main?.Get<Antialiasing>() is { Enabled: true };
        toggle.Changed += Apply;
    }

    protected override void OnDestroy() => Get<Toggle>()?.Changed -= Apply;

    private static void Apply(bool on) => Camera.Main?.Get<Antialiasing>()?.Enabled = on;
}

/// <summary>Whether the frame-rate read-out stays; it outlives the scene, and the toggle shows it when made.</summary>
public sealed class DebugShowFPSToggle : DebugToggleWidget<DebugShowFPSToggle>
{
    public static bool Enable;

    protected override bool? Mirrored => Enable;

    protected override void OnValueChanged(bool on)
    {
        Enable = on;
        DebugFPSInfo.Get()?.Activate();
    }
}

/// <summary>The frame rate in real time, smoothed, every half second; green above 30, yellow above 10, red below.</summary>
public sealed class DebugFPSInfo : DebugPanelWidget<DebugFPSInfo>
{
    internal Label _label = null!;
    internal float _updateInterval = 0.5f;

    private float _timeleft;
    private float deltaTime;

    public static Color ColourOf(float fps) => fps > 30 ? new Color(0, 1, 0, 1)
        : fps > 10 ? new Color(1, 235 / 255f, 4 / 255f, 1)
        : new Color(1, 0, 0, 1);

    public static string Reading(float fps) => string.Format(CultureInfo.InvariantCulture, "{0:F1} FPS", fps);

    public override void Deactivate()
    {
        if (!DebugShowFPSToggle.Enable)
        {
            base.Deactivate();
        }
    }

    protected override void Setup() => _timeleft = _updateInterval;

    protected override void OnUpdate()
    {
        float dt = Time.UnscaledDelta;
        deltaTime += (dt - deltaTime) * 0.1f;
        _timeleft -= dt;
        if (_timeleft > 0)
        {
            return;
        }

        float fps = 1 / deltaTime;
        _label.Text = Reading(fps);
        _label.Color = ColourOf(fps);
        _timeleft = _updateInterval;
    }
}

/// <summary>What the machine has: memory and processors. The button also frees what is no longer used.</summary>
public sealed class DebugMemoryInfoPanel : DebugPanelWidget
{
    internal Label _totalMemoryLabel = null!;
    internal Label _processorCountLabel = null!;
    internal Label _processorFrequencyLabel = null!;
    internal Label _graphicsShaderLevelLabel = null!;

    public void UpdateMemoryInfo()
    {
        long megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
        _totalMemoryLabel.Text = FormattableString.Invariant($"Total: {megabytes} MB");
        _processorCountLabel.Text = FormattableString.Invariant($"CPU Count: {Environment.ProcessorCount}");

        // The runtime tells neither the processor's clock nor the graphics: the host reports what it knows.
        _processorFrequencyLabel.Text = ProcessorLine();
        _graphicsShaderLevelLabel.Text = GraphicsLine();
        GC.Collect();
        Log.Error("Debug: collected the memory no longer in use");
    }

    /// <summary>"CPU Freq.: 2400 MHz", with "?" for a clock that the host could not read.</summary>
    public static string ProcessorLine() => PlatformVideo.ProcessorFrequency > 0
        ? FormattableString.Invariant($"CPU Freq.: {PlatformVideo.ProcessorFrequency} MHz")
        : "CPU Freq.: ? MHz";

    /// <summary>"Graphic: 45, OpenGL 4.5 (its renderer)", with "?" for what no drawing context has told yet.</summary>
    public static string GraphicsLine()
    {
        string level = PlatformVideo.GraphicsShaderLevel > 0 ? PlatformVideo.GraphicsShaderLevel.ToString(CultureInfo.InvariantCulture) : "?";
        string api = PlatformVideo.GraphicsApi == "" ? "?" : PlatformVideo.GraphicsApi;
        // The renderer by its first words, which the row has room for.
        string device = PlatformVideo.GraphicsDeviceName.Split(" (")[0];
        device = device.Length > 16 ? device[..16] : device;
        return device == "" ? $"Graphic: {level}, {api}" : $"Graphic: {level}, {api} {device}";
    }
}

/// <summary>The stage's stopwatch; it stays on screen after the panel closes while its toggle is on.</summary>
public sealed class DebugPlayingTime : DebugToggleWidget<DebugPlayingTime>
{
    internal Label _timeLabel = null!;

    public override void Deactivate()
    {
        if (!IsOn)
        {
            base.Deactivate();
        }
    }

    protected override void OnValueChanged(bool on)
    {
        if (!on)
        {
            base.Deactivate();
        }
    }

    protected override void OnUpdate()
    {
        if (Timer.Instance is null)
        {
            return;
        }

        bool ended = PrototypePhase4Manager.Instance.IsAlive() && PrototypePhase4Manager.Instance.IsGameEnd;
        float seconds = ended ? Timer.GetTimerTime() : Timer.GetCurrentTimerTime();
        _timeLabel.Text = seconds.ToString("0.00", CultureInfo.InvariantCulture) + "s";
    }
}

/// <summary>Shows or hides the stage's scenery.</summary>
public sealed class DebugSceneObjectsToggle : DebugToggleWidget<DebugSceneObjectsToggle>
{
    protected override void OnValueChanged(bool on)
    {
        if (SceneObjectManager.Instance.OrNull() is not { } scenery)
        {
            return;
        }

        if (on)
        {
            scenery.Debug_Activate();
        }
        else
        {
            scenery.Debug_Deactivate();
        }
    }
}

/// <summary>The bent world's four values, live; it shows only where the world is bent.</summary>
public sealed class DebugWorldBendSliders : DebugPanelWidget<DebugWorldBendSliders>
{
    internal Toggle _enableToggle = null!;
    internal Slider _xBendSlider = null!;
    internal Slider _zBendSlider = null!;
    internal Slider _xBiasSlider = null!;
    internal Slider _zBiasSlider = null!;
    internal Label _xBendLabel = null!;
    internal Label _zBendLabel = null!;
    internal Label _xBiasLabel = null!;
    internal Label _zBiasLabel = null!;

    private string _xBendPrefix = "";
    private string _zBendPrefix = "";
    private string _xBiasPrefix = "";
    private string _zBiasPrefix = "";

    public static string Caption(string prefix, float value) =>
        prefix + MathF.Round(value, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    public override void Activate()
    {
        if (Arcwell_Assistant.BendController is not { } bend)
        {
            return;
        }

        (_xBendSlider.Value, _zBendSlider.Value) = (bend.Size.X, bend.Size.Y);
        (_xBiasSlider.Value, _zBiasSlider.Value) = (bend.Bias.X, bend.Bias.Y);
        _enableToggle.IsOn = bend.Enabled;
        base.Activate();
    }

    protected override void Setup()
    {
        (_xBendPrefix, _zBendPrefix, _xBiasPrefix, _zBiasPrefix) = (_xBendLabel.Text, _zBendLabel.Text, _xBiasLabel.Text, _zBiasLabel.Text);
        _enableToggle.Changed += Arcwell_Assistant.SetEnable;
    }

    protected override void Teardown() => _enableToggle.OrNull()?.Changed -= Arcwell_Assistant.SetEnable;

    protected override void OnUpdate()
    {
        if (Arcwell_Assistant.BendController is not { } bend)
        {
            return;
        }

        bend.Size = new Vector2(_xBendSlider.Value, _zBendSlider.Value);
        bend.Bias = new Vector2(_xBiasSlider.Value, _zBiasSlider.Value);
        _xBendLabel.Text = Caption(_xBendPrefix, bend.Size.X);
        _zBendLabel.Text = Caption(_zBendPrefix, bend.Size.Y);
        _xBiasLabel.Text = Caption(_xBiasPrefix, bend.Bias.X);
        _zBiasLabel.Text = Caption(_zBiasPrefix, bend.Bias.Y);
    }
}
