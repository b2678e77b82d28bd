/*
 * Runs the game in a real window and disturbs it from outside, with xdotool and xprop acting on
 * the window and mouse, and a VirtualPad on the pad. One test carries a single game from the map
 * into a fight, and its helpers each make a disturbance and wait for the game to take it in. The
 * test runs the frames itself through Playthrough, so those waits are mostly steps of the game.
 * Order counts: the pad is plugged in before a helper holds its buttons, and a paused fight is
 * resumed before blows are counted.
 */
using System.Diagnostics;
using Brawler.Desktop.Hosting;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Brawler.Tests.Window;

/// <summary>What a player's desk does to the real window: pads come and go, focus goes elsewhere, the window changes size.</summary>
[Collection(Display.Collection)]
public class TroubleTests
{
    /// <summary>The smallest window, then 21:9 and 4:3, each within the test's 1280×720 display.</summary>
    private static readonly (int Width, int Height)[] Sizes = [(640, 360), (1260, 540), (960, 720)];

    /// <summary>A button that the game leaves alone, to hold while the pad or the focus goes.</summary>
    private const SDL_GamepadButton Idle = SDL_GAMEPAD_BUTTON_LEFT_STICK;

    [WindowFact]
    public void TheMapAndAFightPlayOnThroughHotPlugsFocusLossResizesAndMinimising() => Fresh.Run(() =>
    {
        var host = new GameHost();
        using var game = new Playthrough { RunFrame = () => host.RunFrame(1f / Time.TargetFrameRate) };
        using var pad = new VirtualPad();
        try
        {
            Quality.Level = Quality.Lightest;
            new Navigator(game).OpenMap(progress: 3);
            // The search prints the window's X id and a line end. Trim takes the line end off, so
            // that the id can be handed back to xdotool and xprop as an argument.
            string window = Xdotool(game, "search", "--sync", "--onlyvisible", "--name", $"^{GlWindow.Title}$").Trim();
            pad.Plug();
            Replug(game, pad);
            Press(game, pad, SDL_GAMEPAD_BUTTON_WEST);
            Assert.True(UIAchievement.Instance.Owner.IsActive, "West on the map opens the achievements.");
            Resize(game, window);
            Press(game, pad, SDL_GAMEPAD_BUTTON_EAST);
            game.WaitUntil(() => Navigator.IsMapReady, 3, what: "East to close the achievements");

            game.OpenStage("1-4", () => Quality.Level = Quality.Lightest);
            game.StepUntil(
                () => SceneLoader.IsDrawnWhole && !World.FindAll<UILoadingPage>().Any(page => page.Owner.IsActive && page.IsOpen),
                "the fight to show");
            game.Wait(4);
            Replug(game, pad);
            Press(game, pad, SDL_GAMEPAD_BUTTON_START);
            Assert.True(Sight.IsPaused, "Start pauses the fight.");
            Resume(game, pad);

            // The focus is already back when LoseFocus returns, so the check after it also shows
            // that regaining focus does not end the pause by itself.
            LoseFocus(game, pad, window);
            Assert.True(Sight.IsPaused, "Losing the focus paused the fight.");
            Resume(game, pad);
            Minimise(game, window);
            Resize(game, window);
            Assert.True(Sight.IsPaused, "Minimising paused the fight.");
            Resume(game, pad);

            int blows = LandBlows(game, 3);
            Assert.True(blows >= 3, $"{blows} blows landed: {Sight.Describe()}");
            Assert.Empty(game.Errors);
        }
        finally
        {
            // The host goes first, even after a failed check: the pad and the game are disposed of
            // when the scope ends, after this block.
            host.Dispose();
        }
    });

    /// <summary>Unplugs the pad with a button held, and plugs it in again: it is one pad, and it answers.</summary>
    private static void Replug(Playthrough game, VirtualPad pad)
    {
        game.StepUntil(() => RawInput.Pads.Count == 1);
        pad.Hold(Idle, true);
        game.Step(2);
        // The button is still down here, so the pad goes without a release ever being sent. The
        // next Hold is on a newly attached device.
        pad.Unplug();
        game.Step(3);
        Assert.Empty(RawInput.Pads);
        pad.Plug();
        game.StepUntil(() => RawInput.Pads.Count == 1);
        pad.Hold(Idle, true);
        game.Step(2);
        Assert.True(RawInput.Pads[0].Button(PadButton.LeftStick).IsDown, "The pad plugged in again is not heard.");
        pad.Hold(Idle, false);
        game.Step(2);
    }

    /// <summary>Another window takes the focus while the mouse and a pad button are held, and gives it back.</summary>
    private static unsafe void LoseFocus(Playthrough game, VirtualPad pad, string window)
    {
        // The button is pressed at (40, 40) within the window and not let go, so it stays down
        // across the xdotool calls until the mouseup below.
        Xdotool(game, "mousemove", "--window", window, "40", "40", "mousedown", "1");
        pad.Hold(Idle, true);
        game.Step(3);
        Assert.True(RawInput.Mouse.IsDown && RawInput.Pads[0].Button(PadButton.LeftStick).IsDown, "The mouse or pad is not held.");

        SDL_Window* elsewhere = SDL_CreateWindow("Elsewhere", 320, 200, 0);
        try
        {
            game.Step(2);
            string other = Xdotool(game, "search", "--sync", "--onlyvisible", "--name", "^Elsewhere$").Trim();
            Xdotool(game, "windowfocus", "--sync", other);
            game.Step(3);
            // The mouse and pad buttons are still held at this point and are released only
            // afterwards, so reading them as up can only come from the loss of focus.
            Assert.False(RawInput.Mouse.IsDown || RawInput.Pads[0].Button(PadButton.LeftStick).IsDown, "Input stays held without focus.");
            Xdotool(game, "mouseup", "1");
            pad.Hold(Idle, false);
        }
        finally
        {
            SDL_DestroyWindow(elsewhere);
        }

        Xdotool(game, "windowfocus", "--sync", window);
        game.Step(3);
    }

    /// <summary>What a window manager does to minimise a window, which the bare display has none of: hide it, and say so.</summary>
    private static void Minimise(Playthrough game, string window)
    {
        // Both checks below measure from this reading. Less than 0.1 s may pass while hidden and
        // more than 0.2 s must have passed by the end, so over 0.1 s has to come after the first
        // check.
        float before = Time.UnscaledNow;
        // The hidden state is set before the window is unmapped and removed before it is mapped
        // again, so it is in place whenever the window goes or comes back. "32a" declares the
        // property as 32-bit atoms.
        Run("xprop", "-id", window, "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN");
        Xdotool(game, "windowunmap", "--sync", window);
        game.Step(10);
        Assert.True(Time.UnscaledNow - before < 0.1f, $"A minimised game went on for {Time.UnscaledNow - before} s.");
        Run("xprop", "-id", window, "-remove", "_NET_WM_STATE");
        Xdotool(game, "windowmap", "--sync", window);
        Xdotool(game, "windowfocus", "--sync", window);
        game.Step(10);
        Assert.True(Time.UnscaledNow - before > 0.2f, "The restored game stands still.");
    }

    /// <summary>
    /// Leaves the window at the last size, 960×720. A second call starts from there with 640×360,
    /// so each pass is a real change of size.
    /// </summary>
    private static void Resize(Playthrough game, string window)
    {
        foreach (var (width, height) in Sizes)
        {
            Xdotool(game, "windowsize", "--sync", window, $"{width}", $"{height}");
            game.StepUntil(() => Screen.Size == new Vector2(width, height), $"the window to be {width}×{height}");
            game.Step(3);
        }
    }

    /// <summary>Plays as the perfect player with the display's mouse until that many blows land or the time is up.</summary>
    internal static int LandBlows(Playthrough game, int wanted, float seconds = 30)
    {
        game.RealMouse = XMouse.Of(GlWindow.Title, game);
        Player player = Player.Of(PlayerKind.Perfect, game);
        int blows = 0;
        float[] health = [];
        // Blows are counted by comparing each enemy's health with the step before, by position in
        // the list. From [30, 20] to [25, 20] is one blow, and two hits on one enemy within a step
        // also count as one. When the number of enemies changes, positions no longer match and
        // that step counts nothing.
        game.Stepped += () =>
        {
            player.Watch();
            float[] now = [.. Sight.Enemies.Select(enemy => enemy.EnemyHPCtrl.NowHP)];
            blows += now.Length == health.Length ? now.Zip(health).Count(pair => pair.First < pair.Second) : 0;
            health = now;
        };

        // The count rises only in the Stepped handler, so the frames have to run inside Act.
        for (float until = Time.UnscaledNow + seconds; blows < wanted && Time.UnscaledNow < until;)
        {
            player.Act();
        }

        // Can exceed the number wanted, as several enemies may lose health in one step, or fall
        // short when time runs out. The caller has to check it.
        return blows;
    }

    /// <summary>The pause menu opens with Resume selected.</summary>
    private static void Resume(Playthrough game, VirtualPad pad)
    {
        Press(game, pad, SDL_GAMEPAD_BUTTON_SOUTH);
        game.WaitUntil(() => !Sight.IsPaused, 3, what: "South on Resume to resume the fight");
    }

    /// <summary>
    /// Holds the button for two frames, so that the game sees it down before it is let go, then
    /// gives the game half a second to respond.
    /// </summary>
    private static void Press(Playthrough game, VirtualPad pad, SDL_GamepadButton button)
    {
        pad.Hold(button, true);
        game.Step(2);
        pad.Hold(button, false);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Takes the program first and its arguments after it. It blocks without running any frames,
    /// unlike Xdotool.
    /// </summary>
    private static void Run(params string[] arguments)
    {
        using Process process = Process.Start(arguments[0], arguments[1..])!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{string.Join(' ', arguments)} failed.");
    }

    /// <summary>
    /// Keeps the game running until xdotool exits, so the window goes on handling its events while
    /// a "--sync" command waits for a change.
    /// </summary>
    private static string Xdotool(Playthrough game, params string[] arguments)
    {
        using Process xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Reading starts before the wait, so xdotool cannot stall on a full pipe.
        Task<string> output = xdotool.StandardOutput.ReadToEndAsync();
        game.StepUntil(() => xdotool.HasExited, "xdotool to finish");
        Assert.True(xdotool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return output.Result;
    }
}
