/*
 * Builds the `bench` command, whose options choose one of three measurements. Each hands its
 * report to `Verb.Finish` with a verdict that rests on correctness and not on speed: no errors for
 * the two fights, and `SameEvents` for the physics. The headless and window runs go through
 * `Verb.OpeningStages`, while the physics run opens no stage and does without it.
 */
using System.CommandLine;
using Brawler.Playtest.Measuring;

namespace Brawler.Playtest.Verbs;

/// <summary>Measures speed and memory. It prints figures and judges none: machines differ.</summary>
internal static class BenchVerb
{
    public static Command Command()
    {
        var window = new Option<bool>("--window") { Description = "Measure the real window." };
        var stages = new Option<string[]>("--stage")
        {
            Description = "Also play this stage after the late fight, in the same process or window; may be repeated.",
            HelpName = "NUMBER",
        };
        var frames = new Option<string>("--frames")
        {
            Description = "With --window, write a line for each frame of the late fight to this file: its time and where it went; "
                + "each further stage's go beside it (frames-3-10.txt beside frames.txt).",
            HelpName = "FILE",
        };
        var physics = new Option<bool>("--physics") { Description = "Time the trigger step with the broad phase and without, on moving scenes." };
        var command = new Command("bench", "Measure a late fight.") { window, stages, frames, physics };
        // The order of the cases sets the priority: `--physics` wins over `--window`, and then
        // neither `--stage` nor `--frames` is read. `--frames` counts only in the window case. A
        // missing `--stage` becomes an empty array.
        command.SetAction(options =>
            options.GetValue(physics) ? MeasurePhysics()
            : options.GetValue(window) ? MeasureWindow(options.GetValue(stages) ?? [], options.GetValue(frames))
            : MeasureHeadless(options.GetValue(stages) ?? []));
        return command;
    }

    private static int MeasureHeadless(string[] stages) => Verb.OpeningStages(() =>
    {
        HeadlessReport report = HeadlessBench.Measure(stages);
        return Verb.Finish(report, report.Errors == 0);
    });

    private static int MeasurePhysics()
    {
        PhysicsReport report = PhysicsBench.Measure();
        return Verb.Finish(report, report.SameEvents);
    }

    private static int MeasureWindow(string[] stages, string? framesPath) => Verb.OpeningStages(() =>
    {
        WindowReport report = WindowBench.Measure(stages, framesPath);
        return Verb.Finish(report, report.Errors == 0);
    });
}
