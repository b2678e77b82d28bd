using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Threading;
using Brawler.Desktop.Hosting;

namespace Brawler.Playtest.Measuring;

/// <summary>
/// The start as a player meets it: the game's own process, with nothing on its command line, on a data folder and a cache
/// folder that it has never seen, as on a machine where it starts for the first time. It takes turns with a bare window's
/// process, so that each round measures both under the same load, and the figures are the medians of the rounds. The game
/// starts first in each round, so that the first round, run straight after a build, shows what a first start after it costs.
/// </summary>
internal static partial class StartRounds
{
    private const int Rounds = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static StartFigures Measure()
    {
        List<StartRound> rounds = [];
        List<BareWindow> bare = [];
        for (int round = 0; round < Rounds; round++)
        {
            (double firstFrame, double firstSceneFrame, string steps) = WithFreshFolders(MeasureGame);
            bare.Add(WithFreshFolders(MeasureBare));
            rounds.Add(new StartRound(firstFrame, firstSceneFrame, Math.Round(bare[^1].FirstFrameMs), steps));
        }

        return new StartFigures(
            Median(rounds, round => round.FirstFrameMs), Median(rounds, round => round.FirstSceneFrameMs),
            new BareWindow(Median(bare, window => window.FirstFrameMs), Median(bare, window => window.PeakMegabytes)), rounds);
    }

    private static double Median<T>(List<T> rounds, Func<T, double> figure) => rounds.Select(figure).Order().ElementAt(rounds.Count / 2);

    private static T WithFreshFolders<T>(Func<string, T> measure)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vud-start-");
        try
        {
            return measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static BareWindow MeasureBare(string folder)
    {
        using Process bare = Start(folder, Verbs.Verb.ToolArguments("bench", "--bare"), isQuiet: false);
        return JsonSerializer.Deserialize<BareWindow>(bare.StandardOutput.ReadToEnd(), JsonSerializerOptions.Web)!;
    }

    /// <summary>Starts the game as a player does, reads its log until its first real picture is in it, and stops it.</summary>
    private static (double FirstFrame, double FirstSceneFrame, string Steps) MeasureGame(string folder)
    {
        string log = Path.Combine(folder, "data", GlWindow.Title, "vud.log");
        using Process game = Start(folder, [typeof(GameHost).Assembly.Location], isQuiet: true);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        try
        {
            while (true)
            {
                string written = File.Exists(log) ? ReadShared(log) : "";
                if (SceneFrameLine().Match(written) is { Success: true } scene && CardLine().Match(written) is { Success: true } card)
                {
                    return (Milliseconds(card), Milliseconds(scene), $"{card.Groups[2].Value}; {SceneLegLine().Match(written).Groups[1].Value}; {scene.Groups[2].Value}");
                }

                if (game.HasExited || clock.Elapsed > Patience)
                {
                    throw new InvalidOperationException($"The game showed no first frame (its log: {written.Trim()}).");
                }

                Thread.Sleep(20);
            }
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    private static double Milliseconds(Match line) => double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);

    private static string ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }

    /// <param name="isQuiet">Whether what it writes to the console is dropped, such as the sound system's complaints.</param>
    private static Process Start(string folder, string[] arguments, bool isQuiet)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = isQuiet };
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(folder, "cache");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        return Process.Start(start)!;
    }

    [GeneratedRegex(@"The first scene's first frame \d+ ms after the start \((.*)\)")]
    private static partial Regex SceneLegLine();

    [GeneratedRegex(@"First frame (\d+) ms after the start \((.*)\)")]
    private static partial Regex CardLine();

    /// <summary>The boot's first frame with its art, the player's first real picture: the scene's own first is its bare card.</summary>
    [GeneratedRegex(@"The first picture (\d+) ms after the start \((.*)\)")]
    private static partial Regex SceneFrameLine();
}

/// <summary>
/// One round: the game's first frame (the boot's card) and the boot scene's own, then a bare window's first frame, and the
/// steps of the game's way to its first frame as its log gives them.
/// </summary>
internal sealed record StartRound(double FirstFrameMs, double FirstSceneFrameMs, double BareMs, string Steps);

internal sealed record StartFigures(double FirstFrameMs, double FirstSceneFrameMs, BareWindow Bare, List<StartRound> Rounds);
