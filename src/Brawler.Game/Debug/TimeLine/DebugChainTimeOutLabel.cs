using System.Globalization;

namespace Brawler.Game.Debug;

/// <summary>Counts down the chain's time-out beside the panel. The static calls do nothing in a scene without one.</summary>
public sealed class DebugChainTimeOutLabel : DebugPanelWidget<DebugChainTimeOutLabel>
{
    internal Label _timeOutLabel = null!;

    private float _timeOut;
    private bool _update;

    public static void SetTimeOut(float timeOut) => Get()?.Show(timeOut);

    public static void Start() => Get()?._update = true;

    public static void Stop() => Get()?._update = false;

    /// <summary>What is left after a frame of <paramref name="step"/> seconds; a time-out that never began stays as it was.</summary>
    public static float Tick(float left, float step) => left > 0 ? MathF.Max(0, left - step) : left;

    protected override void OnUpdate()
    {
        if (_update)
        {
            Show(Tick(_timeOut, Time.Delta));
        }
    }

    private void Show(float left)
    {
        _timeOut = left;
        _timeOutLabel.Text = left.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
