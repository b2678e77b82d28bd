namespace Brawler.Game.Debug;

/// <summary>While on, a run's count-down stands still.</summary>
public sealed class DebugInfinityTimeInRunnerToggle : DebugToggle<DebugInfinityTimeInRunnerToggle>
{
    public bool IsEnable() => IsOn;
}

/// <summary>Whether the platforms made from now on can be dropped through from above; it writes only when switched.</summary>
public sealed class DebugDownwardInRunnerToggle : DebugToggle<DebugDownwardInRunnerToggle>
{
    protected override void OnStart() => Require<Toggle>().Changed += Apply;

    protected override void OnDestroy() => Get<Toggle>()?.Changed -= Apply;

    private static void Apply(bool on) => PlatformInfo.FORCE_SILDE_THROUGH_FROM_TOP_TRUE = on;
}
