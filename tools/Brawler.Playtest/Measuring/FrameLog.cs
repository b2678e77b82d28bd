using System.Globalization;
using Brawler.Desktop.Hosting;

namespace Brawler.Playtest.Measuring;

/// <summary>
/// Writes one line for each frame of the late fight, or of a further stage: how long it took, where that went on the frame's
/// thread, the process's processor time over it (the driver's threads' included), the collections and the methods compiled in
/// it, the screen effects run over its picture, the triangles it drew, how many threads the whole machine had ready to run at
/// its end, which tells a frame slowed by the machine's other work from one that did more of its own, and the part of the stage
/// that the frame played (<see cref="StageParts"/>).
/// </summary>
internal sealed class FrameLog(string path) : IDisposable
{
    private const string Header = "ms step world finishing interface swap processorMs collections compiled effects triangles machineRunnable part";

    private readonly StreamWriter writer = new(path) { NewLine = "\n" };
    private TimeSpan processor;
    private int collections;
    private long compiled;
    private bool hasHeader;

    public void Begin()
    {
        processor = Environment.CpuUsage.TotalTime;
        collections = GC.CollectionCount(0);
        compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
    }

    public void End(double milliseconds, FramePhases phases, string part)
    {
        if (!hasHeader)
        {
            writer.WriteLine(Header);
            hasHeader = true;
        }

        var (step, world, finishing, overlay, swap, effects, triangles) = phases;
        double[] figures =
        [
            milliseconds, step, world, finishing, overlay, swap, (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            GC.CollectionCount(0) - collections, System.Runtime.JitInfo.GetCompiledMethodCount() - compiled, effects, triangles,
        ];
        writer.WriteLine(string.Join(' ', figures.Select(static figure => figure.ToString("0.##", CultureInfo.InvariantCulture)))
            + $" {MachineRunnable()} {part}");
    }

    public void Dispose() => writer.Dispose();

    /// <summary>The kernel's count of threads running or ready to run, on Linux; elsewhere unknown.</summary>
    private static string MachineRunnable()
    {
        const string Key = "procs_running ";
        if (!OperatingSystem.IsLinux())
        {
            return "-";
        }

        foreach (string line in File.ReadLines("/proc/stat"))
        {
            if (line.StartsWith(Key, StringComparison.Ordinal))
            {
                return line[Key.Length..];
            }
        }

        return "-";
    }
}
