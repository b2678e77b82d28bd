using System.Diagnostics;

namespace Brawler.Playtest.Measuring;

/// <summary>
/// Times the trigger step on moving scenes with the broad phase and without it, in this one process, and checks that both
/// hear the same reports and cast the same hits in the same order.
/// </summary>
internal static class PhysicsBench
{
    /// <summary>The scene that the speed-up and the long comparison are taken on.</summary>
    public const int Colliders = 900, Listeners = 300;

    /// <summary>Steps of the long comparison, and of each of the shorter ones.</summary>
    public const int LongSteps = 2_000, ShortSteps = 300;

    /// <summary>The first steps also pay for compiling the code, so they are not timed.</summary>
    private const int Untimed = 50;

    private static readonly (int Colliders, int Listeners)[] Sizes = [(900, 3), (900, 300), (2_700, 3), (2_700, 300)];

    public static PhysicsReport Measure()
    {
        // A small scene first, so that the code is compiled at its best before anything is timed.
        Play(seed: 0, 200, 20, 400, broadPhase: false);
        Play(seed: 0, 200, 20, 400, broadPhase: true);
        List<PhysicsSize> sizes = [];
        foreach (var (colliders, listeners) in Sizes)
        {
            int steps = (colliders, listeners) == (Colliders, Listeners) ? LongSteps : ShortSteps;
            var (brute, oracle) = Play(seed: sizes.Count + 1, colliders, listeners, steps, broadPhase: false);
            var (tree, heard) = Play(seed: sizes.Count + 1, colliders, listeners, steps, broadPhase: true);
            sizes.Add(new PhysicsSize(
                colliders, listeners, steps, Round(brute.StepMs), Round(tree.StepMs), Round(brute.CastsMs), Round(tree.CastsMs), heard.Count,
                heard.SequenceEqual(oracle)));
            Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(sizes[^1], System.Text.Json.JsonSerializerOptions.Web));
        }

        PhysicsSize main = sizes.Find(size => (size.Colliders, size.Listeners) == (Colliders, Listeners))!;
        return new PhysicsReport(
            Math.Round(main.BruteStepMs / main.TreeStepMs, 1), sizes.TrueForAll(size => size.SameEvents),
            sizes.Find(size => (size.Colliders, size.Listeners) == (2_700, 300))!.TreeStepMs);
    }

    /// <summary>
    /// Plays a scene for so many steps; gives the mean time of a trigger step and of the step's casts, and everything that
    /// was heard.
    /// </summary>
    public static ((double StepMs, double CastsMs) Times, List<long> Heard) Play(
        int seed, int colliders, int listeners, int steps, bool broadPhase)
    {
        BroadPhase.Enabled = broadPhase;
        var scene = new MovingScene(seed, colliders, listeners);
        var (stepping, casting) = (0L, 0L);
        for (int step = 0; step < steps; step++)
        {
            scene.Move();
            long start = Stopwatch.GetTimestamp();
            Triggers.Step();
            long stepped = Stopwatch.GetTimestamp();
            scene.Ask();
            if (step >= Untimed)
            {
                (stepping, casting) = (stepping + stepped - start, casting + Stopwatch.GetTimestamp() - stepped);
            }
        }

        scene.Clear();
        BroadPhase.Enabled = true;
        double timed = (double)Stopwatch.Frequency / 1000 * Math.Max(1, steps - Untimed);
        return ((stepping / timed, casting / timed), scene.Heard);
    }

    private static double Round(double ms) => Math.Round(ms, 3);
}

/// <summary>
/// One scene size: the mean trigger step without and with the broad phase, the same for each step's casts (four casts, two
/// of them 30 units or less, and a box overlap), and whether both heard the same.
/// </summary>
internal sealed record PhysicsSize(
    int Colliders, int Listeners, int Steps, double BruteStepMs, double TreeStepMs, double BruteCastsMs, double TreeCastsMs, int Reports,
    bool SameEvents);

/// <summary>The speed-up at 900 colliders and 300 listeners, whether every size heard the same both ways, and the step at the largest.</summary>
internal sealed record PhysicsReport(double Speedup, bool SameEvents, double StepMs2700x300);
