using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Brawler.Tests;

/// <summary>
/// Waits for a state that the game reaches in its own time. On a busy machine its builders' threads, its frames and the
/// display server all take longer, and a frame that waits on nothing runs fast while they lag: so the bound is the wall
/// clock's and generous, never a count of frames or of the game's seconds, and reaching it is a failure that names the state.
/// </summary>
internal static class Patience
{
    public static readonly TimeSpan Long = TimeSpan.FromMinutes(3);

    /// <summary>How often a wait without frames looks again: often enough to add little, seldom enough to take no core.</summary>
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    /// <summary>Runs frames until the condition holds.</summary>
    public static void StepUntil(Action step, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Long, $"Waited {clock.Elapsed.TotalSeconds:0} s in vain for {what}.");
            step();
        }
    }

    /// <inheritdoc cref="StepUntil(Action, Func{bool}, string)"/>
    public static void StepUntil(this Playthrough game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        StepUntil(() => game.Step(), condition, what);

    /// <summary>Waits, without running frames, for work on other threads or in another process.</summary>
    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(Comes(condition), $"Waited {Long.TotalSeconds:0} s in vain for {what}.");

    /// <summary>Whether the condition holds within the bound, looked at without running frames.</summary>
    public static bool Comes(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(Poll))
        {
            if (clock.Elapsed >= Long)
            {
                return false;
            }
        }

        return true;
    }
}
