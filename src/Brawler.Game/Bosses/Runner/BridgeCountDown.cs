namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// The boss ride's count-down to a bridge: whole seconds of real time, each added to the run's time spent. It calls its
/// phase's tick once a second; the tick counts a second down here (<see cref="Tick"/>), and at zero the phase asks for the
/// bridge (<see cref="CallBridge"/>) in its own end of the count-down. Starting it again starts it from the full time.
/// </summary>
public sealed class BridgeCountDown(Action tick)
{
    /// <summary>Seconds left before the bridge is called.</summary>
    public float SecondsLeft { get; private set; }

    public void Start(float seconds)
    {
        SecondsLeft = seconds;
        this.SetDelayCall(1, tick, -1, ignoreTimeScale: true);
    }

    public void Stop() => this.RemoveDelayCall(tick);

    /// <summary>One second gone, and added to the run's time spent; true when it was the last, and the ticks have stopped.</summary>
    public bool Tick()
    {
        RunnerExtendManager.Get().ResultRecord.TimeSpent += 1;
        SecondsLeft = Math.Max(SecondsLeft - 1, 0);
        if (SecondsLeft > 0)
        {
            return false;
        }

        Stop();
        return true;
    }

    /// <summary>The next chunk laid is the bridge.</summary>
    public static void CallBridge() => SceneObjectManager.Get().CallFinalChunk = true;
}
