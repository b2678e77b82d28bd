/*
 * Builds the tour command, which sets up a game, lets ScreenTour walk its screens in one language
 * and reports the errors and label problems found. ProblemsInEveryLanguage runs that same command
 * in a child process per language, without a folder, alternating touch and pad, and gathers the
 * problems from the JSON that each child prints.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Brawler.Playtest.Playing;
using Brawler.Playtest.Touring;

namespace Brawler.Playtest.Verbs;

/// <summary>Takes a picture of every screen, and reports the labels that cannot be read.</summary>
internal static class TourVerb
{
    /// <summary>In the order of <see cref="LANGUAGE"/>.</summary>
    private static readonly string[] LanguageCodes = ["en", "zht", "zhs", "fr", "de", "it", "pl", "pt", "ru", "es", "ja", "ko"];

    public static Command Command()
    {
        var folder = new Argument<string?>("DIR")
        {
            Description = "Where the pictures go; without it none are taken.",
            Arity = ArgumentArity.ZeroOrOne
        };
        var language = new Option<string>("--language") { Description = "The texts' language.", DefaultValueFactory = _ => "en" };
        var command = new Command("tour", "Take a picture of every screen.") { folder,
            language.AcceptOnlyFromAmong(LanguageCodes), Verb.Size, Verb.Input, Verb.Quality };
        command.SetAction(options =>
        {
            using var game = new Playthrough(input: options.GetValue(Verb.Input), shotFolder: options.GetValue(folder));
            Screen.Resize(options.GetValue(Verb.Size).Width, options.GetValue(Verb.Size).Height);
            BrambixSave.SetInt(SaveKeys.Resolution, 3);
            // The saved value runs the other way from the option: 0, the best, is stored as 3, and
            // 2 as 1.
            BrambixSave.SetInt(SaveKeys.Quality, 3 - options.GetValue(Verb.Quality));
            // The position in LanguageCodes becomes the enum value, so fr gives 3. The option
            // accepts just these codes, so the search finds one.
            Report report = Run(game, (LANGUAGE)Array.IndexOf(LanguageCodes, options.GetValue(language)));
            return Verb.Finish(report, report.Errors == 0);
        });
        return command;
    }

    /// <summary>
    /// What the tour finds in each language, without pictures. The game's state is static, so each has a process of its own.
    /// </summary>
    public static IEnumerable<string> ProblemsInEveryLanguage() => LanguageCodes.Index().AsParallel().AsOrdered()
        .WithDegreeOfParallelism(Verb.Processes)
        .SelectMany(language => RunApart(language.Item, language.Index % 2 == 0 ? InputKind.Touch : InputKind.Pad));

    private static Report Run(Playthrough game, LANGUAGE language)
    {
        var tour = new ScreenTour(game, language);
        try
        {
            tour.Run();
        }
        catch (TimeoutException stall)
        {
            // A stall ends the tour but not the report, which still lists what was found until
            // then.
            Log.Error(stall.Message);
        }

        // An error repeated on many screens counts once.
        string[] problems = [.. game.Errors.Distinct(), .. tour.Labels.Problems];
        tour.Labels.Problems.ToList().ForEach(Console.Error.WriteLine);
        return new Report(game.Pictures, problems.Length, problems);
    }

    private static string[] RunApart(string language, InputKind input)
    {
        string[] arguments = ["tour", "--language", language, "--input", $"{input}"];
        var start = new ProcessStartInfo("dotnet",
            [typeof(TourVerb).Assembly.Location, .. arguments])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process run = Process.Start(start)!;
        // Drains the error stream, whose text is dropped, while the output is read below; left
        // unread, it could fill its pipe and block both processes.
        run.BeginErrorReadLine();
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        // A child that dies before its report yields its command as the problem, so the language
        // is not passed over in silence.
        return output.StartsWith('{')
            ? JsonSerializer.Deserialize<Report>(output, JsonSerializerOptions.Web)!.Problems
            : [$"Crashed: ./playtest {string.Join(' ', arguments)}"];
    }

    private sealed record Report(int Pictures, int Errors, string[] Problems);
}
