using System.Diagnostics;
using Brawler.Desktop.Hosting;

namespace Brawler.Playtest.Measuring;

/// <summary>What a window costs on this machine before there is any game in it: the yardstick for start-up and memory.</summary>
internal sealed record BareWindow(double FirstFrameMs, double PeakMegabytes)
{
    private const int Frames = 60;

    public static double MillisecondsSinceStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public static double PeakMegabytesSoFar => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);

    /// <summary>Opens one in this process.</summary>
    public static BareWindow MeasureHere()
    {
        using var window = new GlWindow();
        window.PresentBlank();
        double firstFrame = MillisecondsSinceStart;
        for (int frame = 1; frame < Frames; frame++)
        {
            window.PresentBlank();
        }

        return new BareWindow(firstFrame, PeakMegabytesSoFar);
    }
}
