namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// The boss ride's count-down to a bridge: whole seconds of real time, each added to the run's time spent. At zero it stops,
/// asks for the final chunk (the bridge) and then calls <paramref name="due"/>. Starting it again starts it from the full time.
/// </summary>
public sealed class BridgeCountDown(Action? due = null)
{
    /// <summary>Seconds left before the bridge is called.</summary>
    public float SecondsLeft { get; private set; }

    public void Start(float seconds)
    {
        SecondsLeft = seconds;
        this.SetDelayCall(1, Tick, -1, ignoreTimeScale: true);
    }

    public void Stop() => this.RemoveDelayCall(Tick);

    private void Tick()
    {
        RunnerExtendManager.Get().ResultRecord.TimeSpent += 1;
        SecondsLeft = Math.Max(SecondsLeft - 1, 0);
        if (SecondsLeft == 0)
        {
            Stop();
            SceneObjectManager.Get().CallFinalChunk = true;
            due?.Invoke();
        }
    }
}
