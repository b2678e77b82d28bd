namespace Brawler.Engine.Scenes;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool Unscaled)
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>So many scaled seconds.</summary>
    public static Wait Seconds(float seconds) => new(seconds, Unscaled: false);

    /// <summary>So many real seconds.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, Unscaled: true);
}

/// <summary>Code that runs across frames, resumed after the updates. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private float remaining;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    /// <summary>False once it has ended or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal void Stop() => IsRunning = false;

    internal void Advance()
    {
        IsRunning &= !Owner.IsDestroyed;
        if (IsRunning && waitingSinceFrame != Time.Frame)
        {
            remaining -= steps.Current.Unscaled ? Time.UnscaledDelta : Time.Delta;
            if (remaining <= 0)
            {
                Resume();
            }
        }
    }

    internal void Resume()
    {
        try
        {
            if (steps.MoveNext())
            {
                (remaining, waitingSinceFrame) = (steps.Current.Duration, Time.Frame);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Routine of {Owner}", exception);
        }

        Stop();
    }
}
