/*
 * Runs a real fight in the desktop host, has the external xdotool program resize its window to
 * 16384×16384 and back to 1280×720, and checks what the fight did meanwhile. The Playthrough steps
 * the host through its RunFrame callback, while the local RunFrames calls the host directly and
 * times each frame. Health and memory are noted before the window grows, so both must be read
 * before the first resize.
 */
using System.Diagnostics;
using Brawler.Desktop.Hosting;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Window;

/// <summary>A window made far larger than any display, as a script or a confused window manager may make it.</summary>
[Collection(Display.Collection)]
public class HugeWindowTests
{
    [WindowFact]
    public void AFightStandsStillPausedWhileTheWindowIsTooLargeToDrawAndComesBackAsItWas() => Fresh.Run(() =>
    {
        var host = new GameHost();
        using var game = new Playthrough { RunFrame = () => host.RunFrame(1f / Time.TargetFrameRate) };
        try
        {
            Quality.Level = Quality.Lightest;
            new Navigator(game).OpenMap(progress: 3);
            game.OpenStage("1-4", () => Quality.Level = Quality.Lightest);
            game.Wait(4);
            Assert.False(Sight.IsPaused, "The fight is paused before the window grows.");
            string window = Xdotool("search", "--sync", "--onlyvisible", "--name", $"^{GlWindow.Title}$").Trim();
            long memory = Process.GetCurrentProcess().WorkingSet64;
            // Copied into an array now, so the later comparison is with these numbers and not with
            // live enemies. An enemy gained or lost also fails it.
            float[] health = [.. Sight.Enemies.Select(enemy => enemy.EnemyHPCtrl.NowHP)];

            Xdotool("windowsize", window, "16384", "16384");
            game.StepUntil(() => host.IsTooLargeToDraw, "the game to find its window too large to draw");
            double longest = RunFrames(seconds: 3);
            Assert.True(host.IsTooLargeToDraw, "The window shrank by itself.");
            long grown = Process.GetCurrentProcess().WorkingSet64 - memory;
            Assert.True(longest < 0.5, $"A frame took {longest:0.0} s in the huge window.");
            // The shift binds before the comparison: 200 << 20 is 209,715,200 bytes, and grown >>
            // 20 turns bytes back into megabytes.
            Assert.True(grown < 200 << 20, $"The huge window took {grown >> 20} MB.");
            Assert.Equal(health, Sight.Enemies.Select(enemy => enemy.EnemyHPCtrl.NowHP).ToArray());

            Xdotool("windowsize", window, "1280", "720");
            // xdotool may return before the resize has reached the game, so frames are stepped
            // until both the flag and the size agree.
            game.StepUntil(() => !host.IsTooLargeToDraw && Screen.Size == new Vector2(1280, 720), "the window to be 1280×720 again");
            game.Step(3);
            Assert.True(Sight.IsPaused, "The fight went on, unpaused, behind a window too large to draw.");
            Assert.Empty(game.Errors);
        }
        finally
        {
            // Runs before the using declaration disposes the Playthrough, on failure too.
            host.Dispose();
        }

        // Frames as the game's own loop runs them, which a window too large to draw may keep from stepping at all.
        double RunFrames(float seconds)
        {
            double longest = 0;
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
            {
                long start = Stopwatch.GetTimestamp();
                host.RunFrame(1f / Time.TargetFrameRate);
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalSeconds);
                // Slept outside the timed span, so the pause never counts towards the longest
                // frame.
                System.Threading.Thread.Sleep(1000 / Time.TargetFrameRate);
            }

            return longest;
        }
    });

    private static string Xdotool(params string[] arguments)
    {
        using Process xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Read before waiting, since a child blocked on a full pipe would not exit.
        string output = xdotool.StandardOutput.ReadToEnd();
        Assert.True(xdotool.WaitForExit(10_000) && xdotool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return output;
    }
}
