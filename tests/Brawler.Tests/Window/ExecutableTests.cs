/*
 * Runs Vud.dll under dotnet in a process of its own and judges it from outside, by exit code,
 * output, log and save file. Tests of a quick exit use Run, which waits for the end and collects
 * the output. Tests of a live window use Start, follow progress by polling the log, then send TERM
 * and check the exit. A temporary DataFolder keeps each test's files apart; it is declared before
 * the process, so it is deleted after the process is disposed.
 */
using System.Diagnostics;

namespace Brawler.Tests.Window;

/// <summary>The executable as a player starts it: its options, its window, and the one line that it leaves when it cannot play.</summary>
[Collection(Display.Collection)]
public class ExecutableTests
{
    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--version", 0, "0.1.0")]
    [InlineData("", 2, "needs a display")]
    public void ItAnswersItsOptionsAndSaysInOneLineThatThereIsNoDisplay(string option, int exitCode, string text)
    {
        using var data = new DataFolder();
        // The empty option splits into nothing rather than an empty argument, so that case passes
        // just --data-dir and its folder.
        string[] arguments = [.. option.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--data-dir", data.Path];
        // A null value leaves the variable out of the child's environment, so no display is found
        // even when the tests run on a desktop.
        var (code, output) = Run(arguments, new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(exitCode, code);
        Assert.Contains(text, output);
        // Help text may run over several lines; the one-line rule is for failures. The output
        // joins both streams, so a stray line on either would break it.
        if (exitCode != 0)
        {
            Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    /// <summary>Started with nothing on its command line, it goes the shorter way to its window.</summary>
    [Fact]
    public void WithNothingOnItsCommandLineItLogsInTheUsersDataFolder()
    {
        using var data = new DataFolder();
        // With no --data-dir to point elsewhere, XDG_DATA_HOME moves the user's data folder into
        // the temporary one, and the log then lies in its Vud subfolder.
        var (code, output) = Run([], new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_DATA_HOME"] = data.Path });
        Assert.Equal(2, code);
        Assert.Contains("needs a display", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Contains("needs a display", Read(System.IO.Path.Combine(data.Path, "Vud", "vud.log")));
    }

    [WindowFact]
    public void WithoutOpenGl33ItSaysSoInOneLine()
    {
        using var data = new DataFolder();
        // Mesa reports the version named here, one step below the 3.3 that is needed.
        var (code, output) = Run(["--data-dir", data.Path], new() { ["MESA_GL_VERSION_OVERRIDE"] = "3.2" });
        Assert.Equal(2, code);
        Assert.Contains("needs OpenGL 3.3", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [WindowFact]
    public void WithHubItOpensTheDeveloperScenesInPlaceOfTheBootScene()
    {
        using var data = new DataFolder();
        string log = System.IO.Path.Combine(data.Path, "vud.log");
        using Process game = Start(["--hub", "--data-dir", data.Path], []);
        try
        {
            WaitFor(log, $"Scene {SceneNames.Hub}");
            // Checked after the hub's line has come, because an empty log would pass at any
            // earlier moment.
            Assert.DoesNotContain($"Scene {SceneNames.Boot}", Read(log));
            // TERM lets the game close by itself and return its own exit code, which Process.Kill
            // would not.
            Assert.Equal(0, Run(["kill", "-TERM", $"{game.Id}"], []).Code);
            Assert.True(game.WaitForExit(Patience.Long), "It did not close when asked.");
        }
        finally
        {
            // Reached with the game still running when an assertion failed. Disposing a Process
            // does not end it, so it would outlive the test.
            if (!game.HasExited)
            {
                game.Kill();
            }
        }

        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("[ERR]", Read(log));
    }

    /// <summary>SDL's disk driver writes what would be heard to a file; a driver that does not exist leaves no device.</summary>
    [WindowTheory]
    [InlineData("disk", true)]
    [InlineData("missing", false)]
    public void ItOpensItsWindowPlaysOnWithOrWithoutSoundAndClosesCleanly(string audioDriver, bool hasDevice)
    {
        using var data = new DataFolder();
        string recording = System.IO.Path.Combine(data.Path, "sound.raw");
        string log = System.IO.Path.Combine(data.Path, "vud.log");
        using Process game = Start(
            ["--data-dir", data.Path], new() { ["SDL_AUDIO_DRIVER"] = audioDriver, ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording });
        try
        {
            // With --sync, xdotool blocks until the window exists, and the time limit in Run
            // bounds that wait.
            var (found, window) = Run(["xdotool", "search", "--sync", "--pid", $"{game.Id}", "--name", "^Vud$"], []);
            Assert.True(found == 0, window);
            // The splash is silent; the prologue has music, heard before a click skips it. The title's first run opens
            // its choice of language once the title is drawn whole, and another click chooses German, which the log tells.
            WaitFor(log, "Scene 01_prologue");
            // Without a device there is no recording to wait for, so the condition holds at once.
            Patience.Until(() => !hasDevice || Recording.IsHeard(recording), "the prologue's music");
            Click(game, 640, 360);
            WaitFor(log, $"Loaded {SceneNames.Menu} in ");
            Click(game, 640, 340);
            WaitFor(log, $"Language {LANGUAGE.GERMAN}");
            Assert.Equal(hasDevice ? 0 : 1, Read(log).Split('\n').Count(line => line.Contains("No audio device")));

            Assert.Equal(0, Run(["kill", "-TERM", $"{game.Id}"], []).Code);
            Assert.True(game.WaitForExit(Patience.Long), "It did not close when asked.");
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
            }
        }

        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("[ERR]", Read(log));
        // Read after the exit, when the game can no longer be writing it.
        string save = File.ReadAllText(System.IO.Path.Combine(data.Path, "save.json"));
        // The closing word boundary keeps a number from matching the start of a longer one, as 2
        // would in 25.
        Assert.Matches($"\"{SaveKeys.Language}\": {(int)LANGUAGE.GERMAN}\\b", save);
        if (hasDevice)
        {
            Recording.AssertHeard(recording);
        }
    }

    /// <summary>A press and a release sent together, at a point of the window measured from its top left.</summary>
    private static void Click(Process game, int x, int y)
    {
        // The search and the click form one xdotool command, so that %1 can stand for the first
        // window the search found.
        string[] window = ["search", "--sync", "--pid", $"{game.Id}", "--name", "^Vud$"];
        var (code, output) = Run(["xdotool", .. window, "mousemove", "--window", "%1", $"{x}", $"{y}", "click", "1"], []);
        Assert.True(code == 0, output);
    }

    /// <summary>
    /// Looks for the text anywhere in the whole log, so a line written before the call satisfies it
    /// at once. The message is built after the wait and shows the log as it then stood.
    /// </summary>
    private static void WaitFor(string log, string line) =>
        Assert.True(Patience.Comes(() => Read(log).Contains(line)), $"No \"{line}\" in the log:\n{Read(log)}");

    /// <summary>
    /// Opens the file while the game may still be writing to it. A file that does not exist yet is
    /// created empty and reads as "", which lets polling begin before the first log line; its
    /// folder must exist.
    /// </summary>
    private static string Read(string path)
    {
        using var reader = new StreamReader(
            new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static Process Start(string[] arguments, Dictionary<string, string?> environment, bool isHeard = false)
    {
        // An empty list or a leading dash means options for the game: --hub becomes "dotnet
        // Vud.dll --hub". Otherwise the first element is the program, so kill, -TERM and an id run
        // kill with the other two.
        bool isGame = arguments.Length == 0 || arguments[0].StartsWith('-');
        string vud = System.IO.Path.Combine(AppContext.BaseDirectory, "Vud.dll");
        var start = new ProcessStartInfo(isGame ? "dotnet" : arguments[0], isGame ? [vud, .. arguments] : arguments[1..])
        {
            RedirectStandardOutput = isHeard,
            RedirectStandardError = isHeard,
        };
        // These entries go on top of the environment inherited from the test process.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    /// <summary>Runs a program to its end, with its output and errors as one text.</summary>
    private static (int Code, string Output) Run(string[] arguments, Dictionary<string, string?> environment)
    {
        using Process process = Start(arguments, environment, isHeard: true);
        // Both reads start before the wait, since a child that fills an unread pipe would block
        // and never exit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience.Long))
        {
            process.Kill();
            Assert.Fail($"{string.Join(' ', arguments)} hung.");
        }

        // Errors follow the output whatever order they were written in.
        return (process.ExitCode, output.Result + errors.Result);
    }

    private sealed class DataFolder : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vud-window-");

        public string Path => folder.FullName;

        /// <summary>
        /// The game leaves files behind, and a folder that is not empty can be deleted only
        /// recursively.
        /// </summary>
        public void Dispose() => folder.Delete(recursive: true);
    }
}
