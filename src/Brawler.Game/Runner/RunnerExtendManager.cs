namespace Brawler.Game.Runner;

/// <summary>
/// Holds the stage's result record and the runner boss's count-down restart. A run's scene carries one; the seed counter
/// writes to it in fights too, so <see cref="Get"/> makes one on first use where the scene has none.
/// </summary>
public sealed class RunnerExtendManager : Component
{
    private readonly RunnerResultRecord _runnerResultRecord = new();

    public static RunnerExtendManager? Instance { get; private set; }

    public RunnerResultRecord ResultRecord => _runnerResultRecord;

    /// <summary>Heard by the runner boss's first phase.</summary>
    public event Action? RunnerBossPhase1_RestartCountDownTimerEvent;

    public static RunnerExtendManager Get() =>
        Instance.OrNull() ?? new SceneObject(nameof(RunnerExtendManager)).Add<RunnerExtendManager>();

    /// <summary>On while a run is under way.</summary>
    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    public void RestartCountDownTimer() => RunnerBossPhase1_RestartCountDownTimerEvent?.Invoke();

    protected override void OnCreate()
    {
        Instance = this;
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
