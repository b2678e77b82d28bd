using System.Globalization;

namespace Brawler.Game.Debug;

/// <summary>Counts down the chain's time-out on the label beside it. The static calls do nothing in a scene without one.</summary>
public sealed class DebugChainTimeOutLabel : Component
{
    private static DebugChainTimeOutLabel? instance;

    private float seconds;
    private bool isCounting;

    public static void SetTimeOut(float timeOut) => instance.OrNull()?.Show(timeOut);

    public static void Start() => instance.OrNull()?.isCounting = true;

    public static void Stop() => instance.OrNull()?.isCounting = false;

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (isCounting)
        {
            Show(MathF.Max(0, seconds - Time.Delta));
        }
    }

    private void Show(float left)
    {
        seconds = left;
        Require<Label>().Text = left.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
