using System.CommandLine;
using System.Diagnostics;

namespace Brawler.Playtest.Verbs;

/// <summary>Kills a process that is flushing the save, again and again, and checks that each next start finds one whole flush.</summary>
internal static class KillVerb
{
    private const int Keys = 300;

    public static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var victim = new Option<string>("--flush-into") { Description = "Flush into this folder until killed.", Hidden = true };
        var command = new Command("kill", "Kill the save's writer at random moments and read what it left.") { times, victim };
        command.SetAction(options => options.GetValue(victim) is { } folder ? FlushForEver(folder) : Kill(options.GetValue(times)));
        return command;
    }

    private static int Kill(int times)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vud-kill-");
        var dice = new Rng(1);
        int broken = 0;
        Log.Written += (_, message) =>
        {
            broken++;
            Console.Error.WriteLine(message);
        };

        for (int kill = 1; kill <= times; kill++)
        {
            // Every tenth time a second copy of the game writes to the same folder, and either may have been last.
            Process[] writers = [.. Enumerable.Range(0, kill % 10 == 0 ? 2 : 1).Select(_ => Start(folder.FullName))];
            string?[] firstLines = [.. writers.Select(writer => writer.StandardOutput.ReadLine())];
            Task.Delay(dice.Range(0, 25)).Wait();
            Array.ForEach(writers, writer => writer.Kill());
            int[] finished = [.. writers.Select((writer, i) => int.Parse($"{firstLines[i]}\n{writer.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]))];
            Array.ForEach(writers, writer => writer.Dispose());

            Preferences.Open(folder.FullName);
            int[] found = [.. Enumerable.Range(0, Keys).Select(key => Preferences.GetInt($"Key{key}")).Distinct()];
            if (found is not [int flush] || !finished.Any(last => flush - last is 0 or 1))
            {
                Log.Error($"Kill {kill}: flush {string.Join(" or ", finished)} had finished, but the save holds {string.Join(", ", found)}.");
            }
        }

        folder.Delete(recursive: true);
        return Verb.Finish(new { kills = times, broken }, broken == 0);
    }

    private static Process Start(string folder) => Verb.StartApart("kill", "--flush-into", folder);

    private static int FlushForEver(string folder)
    {
        Preferences.Open(folder);
        for (int flush = Preferences.GetInt("Key0") + 1; ; flush++)
        {
            for (int key = 0; key < Keys; key++)
            {
                Preferences.SetInt($"Key{key}", flush);
            }

            Preferences.FlushAndWait();
            Console.WriteLine(flush);
        }
    }
}
