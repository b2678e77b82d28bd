using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Verbs;

/// <summary>What the verbs share: their common options, and the line of JSON that each ends with.</summary>
internal static class Verb
{
    public static readonly Option<InputKind> Input = new("--input") { Description = "The device that plays." };
    public static readonly Option<int> Seed = new("--seed") { Description = "The seed of the first run.", DefaultValueFactory = _ => 1 };
    public static readonly Option<string> Shots = new("--shots") { Description = "Take pictures into this folder.", HelpName = "DIR" };
    public static readonly Option<int> Quality = new("--quality") { Description = "The pictures' quality level, 0 (best) to 2." };
    public static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go." };

    public static readonly Option<(int Width, int Height)> Size = new("--size")
    {
        Description = "The window, in pixels.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    /// <summary>The sizes that a window may be given: as small as the game lets its window be, and as large as a screen of 8K.</summary>
    private const int SmallestWidth = 640, SmallestHeight = 360, LargestWidth = 7680, LargestHeight = 4320;

    /// <summary>Refuses a count below one, such as of runs.</summary>
    public static Option<int> AtLeastOne(this Option<int> option)
    {
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError($"{option.Name} counts from 1, not {result.GetValueOrDefault<int>()}.");
            }
        });
        return option;
    }

    /// <summary>How many runs play side by side, each in a process of its own: half the cores, or VUD_PROCESSES.</summary>
    public static int Processes =>
        int.TryParse(Environment.GetEnvironmentVariable("VUD_PROCESSES"), out int processes) && processes > 0
            ? processes
            : Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>The exit code for a stage whose scene is not built yet.</summary>
    public const int NotBuilt = 2;

    /// <summary>Runs a verb that opens stages by number: one that names no stage exits 1, and one not built yet 2, each with a line.</summary>
    public static int OpeningStages(Func<int> verb)
    {
        try
        {
            return verb();
        }
        catch (StageNotBuiltException unbuilt)
        {
            Console.Error.WriteLine(unbuilt.Message);
            return NotBuilt;
        }
        catch (NoSuchStageException unknown)
        {
            Console.Error.WriteLine(unknown.Message);
            return 1;
        }
    }

    /// <summary>Runs this tool in another process, whose output the caller reads.</summary>
    public static Process StartApart(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", ToolArguments(arguments)) { RedirectStandardOutput = true })!;

    /// <summary>What runs this tool, under <c>dotnet</c>, in another process.</summary>
    public static string[] ToolArguments(params string[] arguments) => [typeof(Verb).Assembly.Location, .. arguments];

    /// <summary>Prints the closing line and gives the exit code.</summary>
    public static int Finish(object report, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return passed ? 0 : 1;
    }

    private static (int, int) ParseSize(System.CommandLine.Parsing.ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var across, var up] && int.TryParse(across, out int width)
            && int.TryParse(up, out int height))
        {
            if (width is >= SmallestWidth and <= LargestWidth && height is >= SmallestHeight and <= LargestHeight)
            {
                return (width, height);
            }

            argument.AddError($"A window runs from {SmallestWidth}x{SmallestHeight} to {LargestWidth}x{LargestHeight}, not {width}x{height}.");
            return default;
        }

        argument.AddError("A size looks like 1024x768.");
        return default;
    }
}
