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
        var physics = new Option<bool>("--physics") { Description = "Time the trigger step with the broad phase and without, on moving scenes." };
        var command = new Command("bench", "Measure a late fight.") { window, bare, physics };
        command.SetAction(options =>
            options.GetValue(bare) ? Verb.Finish(BareWindow.MeasureHere(), passed: true)
            : options.GetValue(physics) ? MeasurePhysics()
            : options.GetValue(window) ? MeasureWindow()
            : MeasureHeadless());
        return command;
    }

    private static int MeasureHeadless()
    {
        HeadlessReport report = HeadlessBench.Measure();
        return Verb.Finish(report, report.Errors == 0);
    }

    private static int MeasurePhysics()
    {
        PhysicsReport report = PhysicsBench.Measure();
        return Verb.Finish(report, report.SameEvents);
    }

    private static int MeasureWindow()
    {
        WindowReport report = WindowBench.Measure();
        return Verb.Finish(report, report.Errors == 0);
    }
}
