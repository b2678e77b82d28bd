namespace Brawler.Game.Debug;

/// <summary>While on, a run's count-down stands still.</summary>
public sealed class DebugInfinityTimeInRunnerToggle : DebugToggle<DebugInfinityTimeInRunnerToggle>
{
    public bool IsEnable() => IsOn;
}

/// <summary>Whether the platforms made from now on can be dropped through from above.</summary>
public sealed class DebugDownwardInRunnerToggle : DebugToggle<DebugDownwardInRunnerToggle>
{
    public void Apply() => PlatformInfo.FORCE_SILDE_THROUGH_FROM_TOP_TRUE = IsOn;

    protected override void OnUpdate() => Apply();
}
