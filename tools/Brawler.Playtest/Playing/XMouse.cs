using System.Diagnostics;

namespace Brawler.Playtest.Playing;

/// <summary>
/// The mouse of an X display, worked with xdotool: its gestures reach the real window through the X server, as a player's
/// would, and the window's own event pump hands them to the game.
/// </summary>
internal sealed class XMouse
{
    /// <summary>The X server has answered xdotool before it exits, but its events still have to reach the window's connection.</summary>
    private static readonly TimeSpan Delivery = TimeSpan.FromMilliseconds(15);

    private readonly string window;
    private readonly List<string> pending = [];

    private XMouse(string window) => this.window = window;

    /// <summary>The mouse of the window titled <paramref name="title"/>, which shows once the game has run a few frames.</summary>
    public static XMouse Of(string title, Playthrough game)
    {
        for (int attempt = 0; attempt < 100; attempt++)
        {
            string[] found = Run(allowFailure: true, "search", "--onlyvisible", "--name", $"^{title}$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0)
            {
                return new XMouse(found[0]);
            }

            game.Step();
        }

        throw new InvalidOperationException($"No window titled {title} shows on the display.");
    }

    /// <param name="point">In screen pixels from the bottom left.</param>
    public void Move(Vector2 point) =>
        pending.AddRange(["mousemove", "--window", window, $"{(int)point.X}", $"{(int)(Screen.Height - point.Y)}"]);

    public void Button(bool down) => pending.AddRange([down ? "mousedown" : "mouseup", "1"]);

    /// <summary>Sends what is pending, before the frame that is to see it.</summary>
    public void Send()
    {
        if (pending.Count > 0)
        {
            Run(allowFailure: false, [.. pending]);
            pending.Clear();
            System.Threading.Thread.Sleep(Delivery);
        }
    }

    private static string Run(bool allowFailure, params string[] arguments)
    {
        using Process xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        string output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0 && !allowFailure)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed with {xdotool.ExitCode}.");
        }

        return output;
    }
}
