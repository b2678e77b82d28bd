using System.Diagnostics;
using static SDL.SDL3;

namespace Brawler.Desktop.Hosting;

/// <summary>Keeps to the frame rate that the game asks for.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;
    private bool hasBegun;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForNextFrame()
    {
        TimeSpan now = clock.Elapsed;
        var frame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.TargetFrameRate);
        if (!hasBegun)
        {
            // The first frame is due at once, as one frame's time: the player has waited for the window long enough.
            (hasBegun, due, lastFrame) = (true, now, now - frame);
        }
        else
        {
            // A late frame is not made up for by hurrying the next ones.
            due = TimeSpan.FromTicks(Math.Max(now.Ticks, (due + frame).Ticks));
            SDL_DelayPrecise((ulong)(due - now).TotalNanoseconds);
        }

        now = clock.Elapsed;
        float seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }
}
