using System.CommandLine;
using Brawler.Playtest.Measuring;

namespace Brawler.Playtest.Verbs;

/// <summary>Measures speed and memory. It prints figures and judges none: machines differ.</summary>
internal static class BenchVerb
{
    public static Command Command()
    {
        var window = new Option<bool>("--window") { Description = "Measure the real window." };
        var bare = new Option<bool>("--bare") { Description = "Measure a window with no game in it.", Hidden = true };
        var command = new Command("bench", "Measure a late fight.") { window, bare };
        command.SetAction(options =>
            options.GetValue(bare) ? Verb.Finish(BareWindow.MeasureHere(), passed: true)
            : options.GetValue(window) ? MeasureWindow()
            : MeasureHeadless());
        return command;
    }

    private static int MeasureHeadless()
    {
        HeadlessReport report = HeadlessBench.Measure();
        return Verb.Finish(report, report.Errors == 0);
    }

    private static int MeasureWindow()
    {
        WindowReport report = WindowBench.Measure();
        return Verb.Finish(report, report.Errors == 0);
    }
}
