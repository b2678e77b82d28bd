using System.Diagnostics;
using static SDL.SDL3;

namespace Brawler.Desktop.Hosting;

/// <summary>Keeps to the frame rate that the game asks for.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForNextFrame()
    {
        // A late frame is not made up for by hurrying the next ones.
        TimeSpan now = clock.Elapsed;
        due = TimeSpan.FromTicks(Math.Max(now.Ticks, due.Ticks + TimeSpan.TicksPerSecond / Time.TargetFrameRate));
        SDL_DelayPrecise((ulong)(due - now).TotalNanoseconds);

        now = clock.Elapsed;
        float seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }
}
