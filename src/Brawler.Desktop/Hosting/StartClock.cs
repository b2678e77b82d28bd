using System.Diagnostics;

namespace Brawler.Desktop.Hosting;

/// <summary>
/// The way to the first frame, step by step, in milliseconds from the process's start, then the way on from there to the
/// first scene's first frame, and on to the first real picture: the log gives each beside its frame, so that a slow start
/// says where its time went.
/// </summary>
public static class StartClock
{
    private static readonly DateTime Started = StartOf(Process.GetCurrentProcess());
    /// <summary>Enough for the frames between the first scene's first frame and the first picture, should that never come.</summary>
    private const int MostSteps = 64;

    private static readonly List<string> Steps = [];
    private static int legsEnded;

    /// <summary>Milliseconds since the process started.</summary>
    public static double Milliseconds => (DateTime.Now - Started).TotalMilliseconds;

    /// <summary>
    /// The processors' time that the process has spent so far, on all its threads, in milliseconds: the work that the start
    /// does, which a busy machine stretches over a longer time but does not change.
    /// </summary>
    public static double ProcessorMilliseconds
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime.TotalMilliseconds;
        }
    }

    /// <summary>
    /// Ends the way to the first frame, or after it the way to the first scene's first frame or to the first real picture, and
    /// gives its steps, as "the window 212, ...". A window opened later in the same process marks no more.
    /// </summary>
    public static string End()
    {
        legsEnded++;
        string steps = string.Join(", ", Steps);
        Steps.Clear();
        return steps;
    }

    /// <summary>Marks the end of a step on the way to the first frame or on to the first scene's.</summary>
    public static void Mark(string step)
    {
        if (legsEnded < 3 && Steps.Count < MostSteps)
        {
            Steps.Add($"{step} {Milliseconds:0}");
        }
    }

    private static DateTime StartOf(Process process)
    {
        using (process)
        {
            return process.StartTime;
        }
    }
}
