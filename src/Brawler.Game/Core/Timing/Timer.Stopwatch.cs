namespace Brawler.Game.Core;

// The stage's stopwatch. It runs on the game clock, so slow motion and pauses cost the player nothing.
public sealed partial class Timer
{
    private float _startTimerTime;
    private float _endTimerTime;

    public static void SetStartTimer() => Instance!._startTimerTime = Time.Now;

    public static void SetStopTimer() => Instance!._endTimerTime = Time.Now;

    /// <summary>Seconds since the start, still running.</summary>
    public static float GetCurrentTimerTime() => Time.Now - Instance!._startTimerTime;

    /// <summary>Seconds from start to stop.</summary>
    public static float GetTimerTime() => Instance!._endTimerTime - Instance._startTimerTime;
}
