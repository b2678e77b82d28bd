using System.Diagnostics;

namespace Brawler.Desktop.Hosting;

/// <summary>
/// The way to the first frame, step by step, in milliseconds from the process's start, and then the way on from there to the
/// first scene's first frame: the log gives each beside its frame, so that a slow start says where its time went.
/// </summary>
public static class StartClock
{
    private static readonly DateTime Started = StartOf(Process.GetCurrentProcess());
    private static readonly List<string> Steps = [];
    private static int legsEnded;

    /// <summary>Milliseconds since the process started.</summary>
    public static double Milliseconds => (DateTime.Now - Started).TotalMilliseconds;

    /// <summary>
    /// Ends the way to the first frame, or after it the way to the first scene's first frame, and gives its steps, as "the
    /// window 212, ...". A window opened later in the same process marks no more.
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
        if (legsEnded < 2)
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
