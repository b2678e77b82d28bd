using System.CommandLine;
using System.Diagnostics;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Verbs;

/// <summary>
/// Kills a process that is flushing the save, again and again, and checks that each next start finds one whole flush; then kills
/// the game as it plays and pays out stages, and checks that the save holds the stage unplayed, paid or banked part-way, and that
/// the map, entered again, starts where the save says.
/// </summary>
internal static class KillVerb
{
    private const int Keys = 300;

    public static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How many kills of the flushing writer.", DefaultValueFactory = _ => 200 };
        var plays = new Option<int>("--plays")
        {
            Description = "How many kills of the game as it pays out each stage.",
            DefaultValueFactory = _ => 5,
        };
        var stages = new Option<string[]>("--stage")
        {
            Description = "A stage to kill the game in as it pays out; may be repeated.",
            HelpName = "NUMBER",
            DefaultValueFactory = _ => ["1-3_Bonus", "1-10", "2-10"],
        };
        var victim = new Option<string>("--flush-into") { Description = "Flush into this folder until killed.", Hidden = true };
        var player = new Option<string>("--play-into") { Description = "Win the stage on the save in this folder.", Hidden = true };
        var reader = new Option<string>("--enter") { Description = "Open the map on the save in this folder.", Hidden = true };
        var fight = new Option<string>("--fight") { Description = "Then enter this stage from the map.", Hidden = true };
        var command = new Command("kill", "Kill the save's writer at random moments and read what it left.")
        {
            times, plays, stages, victim, player, reader, fight, Verb.Seed,
        };
        command.SetAction(options => (options.GetValue(victim), options.GetValue(player), options.GetValue(reader)) switch
        {
            ({ } folder, _, _) => FlushForEver(folder),
            (_, { } folder, _) => PlayInto(folder, options.GetRequiredValue(stages)[0], options.GetValue(Verb.Seed)),
            (_, _, { } folder) => EnterMap(folder, options.GetValue(fight)),
            _ => Kill(options.GetValue(times), options.GetValue(plays), options.GetRequiredValue(stages), options.GetValue(Verb.Seed)),
        });
        return command;
    }

    /// <param name="seed">Draws the moments of the kills; the stages are played on one seed, so that a win is the same win.</param>
    private static int Kill(int times, int plays, string[] stages, int seed)
    {
        int broken = 0;
        Log.Written += (_, message) =>
        {
            broken++;
            Console.Error.WriteLine(message);
        };

        KillFlushes(times, seed);
        Dictionary<string, int> landed = [];
        int payoutKills = stages.Sum(stage => KillPayouts(stage, plays, landed, seed));
        return Verb.Finish(new { kills = times, payoutKills, landed, broken }, broken == 0);
    }

    private static void KillFlushes(int times, int seed)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vud-kill-");
        var dice = new Rng(seed);

        for (int kill = 1; kill <= times; kill++)
        {
            // Every tenth time a second copy of the game starts on the same folder, and only the one that holds it may write.
            Process[] writers = [.. Enumerable.Range(0, kill % 10 == 0 ? 2 : 1).Select(_ => Start(folder.FullName))];
            string?[] firstLines = [.. writers.Select(writer => writer.StandardOutput.ReadLine())];
            Task.Delay(dice.Range(0, 25)).Wait();
            Array.ForEach(writers, writer => writer.Kill());
            int[] finished = [.. writers.Select((writer, i) => int.Parse($"{firstLines[i]}\n{writer.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]))];
            Array.ForEach(writers, writer => writer.Dispose());

            Preferences.Peek(folder.FullName);
            int[] found = [.. Enumerable.Range(0, Keys).Select(key => Preferences.GetInt($"Key{key}")).Distinct()];
            if (found is not [int flush] || !finished.Any(last => flush - last is 0 or 1))
            {
                Log.Error($"Kill {kill}: flush {string.Join(" or ", finished)} had finished, but the save holds {string.Join(", ", found)}.");
            }
        }

        folder.Delete(recursive: true);
    }

    private static Process Start(string folder) => Verb.StartApart("kill", "--flush-into", folder);

    /// <summary>
    /// Plays the stage once to the map to learn the save before and after, then again and again, killed at a random moment:
    /// between the start and the map, which takes in the payout; and, as many times again, inside a moment that matters most,
    /// the payout of a bonus run (from its results to the map) or the checkpoint of a boss (from the fall that sets it to the
    /// win of the fight that its retry opens). Every key must hold its value from before or from after, the map must agree,
    /// and a boss entered from the map must begin his fight from its start, since a checkpoint lives only as long as the game.
    /// </summary>
    /// <param name="landed">Counts the kills by the stage and the last line that the game had printed before it.</param>
    private static int KillPayouts(string stage, int plays, Dictionary<string, int> landed, int seed)
    {
        const int Seed = 3;
        DirectoryInfo reference = Directory.CreateTempSubdirectory("vud-kill-");
        int killed = 0;
        using (Process whole = StartPlay(reference.FullName, stage, Seed))
        {
            (string line, Stopwatch play) = WaitFor(whole, "start");
            int index = int.Parse(line.Split(' ')[1]);
            SaveState before = SaveState.Read(reference.FullName, index);
            (string Word, int At)? moment = null;
            if (MomentOf(stage) is { } word)
            {
                WaitFor(whole, word);
                moment = (word, (int)play.ElapsedMilliseconds);
            }

            if (moment?.Word != "won")
            {
                WaitFor(whole, "won");
            }

            int won = (int)play.ElapsedMilliseconds;
            WaitFor(whole, "home");
            int length = (int)play.ElapsedMilliseconds;
            whole.WaitForExit();
            SaveState after = SaveState.Read(reference.FullName, index);
            string? fight = IsCheckpointed(stage) ? RunEntry(reference.FullName, stage).Fight : null;
            if (IsCheckpointed(stage) && fight is null)
            {
                Log.Error($"{stage}: the whole save's map did not enter the fight");
            }

            string window = moment switch
            {
                null => "",
                { Word: "won" } => $"; its results at {won} ms",
                { } m => $"; \"{m.Word}\" at {m.At} ms, won at {won} ms",
            };
            Console.Error.WriteLine($"{stage}: before {before}, after {after}; from the start to the map {length} ms{window}");
            if (before == after)
            {
                Log.Error($"{stage}: a win changed nothing in the save ({after})");
            }

            // Seed 1 draws the kills that this check has always drawn.
            var dice = new Rng(seed - 1 + stage.Length);
            for (int kill = 1; kill <= plays * (moment is null ? 1 : 2); kill++)
            {
                // The first half over the whole play, the second inside the moment: a bonus run's payout, a boss's checkpoint.
                (string Word, int Length) aim = kill <= plays || moment is not { } inside ? ("start", length)
                    : inside.Word == "won" ? ("won", length - won) : (inside.Word, won - inside.At);
                DirectoryInfo folder = Directory.CreateTempSubdirectory("vud-kill-");
                int delay = dice.Range(0, aim.Length + 1);
                string reached;
                string when = $"killed {delay} ms after {(aim.Word == "start" ? "the start" : $"\"{aim.Word}\"")}";
                using (Process victim = StartPlay(folder.FullName, stage, Seed))
                {
                    if (aim.Word != "start")
                    {
                        WaitFor(victim, "start");
                    }

                    WaitFor(victim, aim.Word);
                    Task.Delay(delay).Wait();
                    victim.Kill();
                    victim.WaitForExit();
                    reached = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? aim.Word;
                }

                killed++;
                string where = $"{stage} after {reached.Split(' ')[0]}";
                landed[where] = landed.GetValueOrDefault(where) + 1;

                SaveState left = SaveState.Read(folder.FullName, index);
                string[] odd = [.. left.Differences(before, after)];
                if (odd.Length > 0)
                {
                    Log.Error($"{stage}, {when}: the save holds {string.Join(", ", odd)}, outside before and after");
                }

                (string entry, string? begun) = RunEntry(folder.FullName, fight is null ? null : stage);
                if (entry != $"{left.Seeds} {left.Latest}")
                {
                    Log.Error($"{stage}, {when}: the save says {left.Seeds} {left.Latest}, the map {entry}");
                }

                if (begun != fight)
                {
                    Log.Error($"{stage}, {when}: entered from the map, the fight began at {begun}, where it begins on a whole save at {fight}");
                }

                Console.Error.WriteLine($"{stage}, {when} (its last line \"{reached.Split(' ')[0]}\"): {left}; the map reads {entry}{(begun is null ? "" : $"; the fight begins at {begun}")}");
                folder.Delete(recursive: true);
            }
        }

        reference.Delete(recursive: true);
        return killed;
    }

    /// <summary>
    /// The boss fights whose checkpoint is killed, and the mark at which the player gives up so that his retry opens it. Boss 2 is
    /// the one whose retry opens a later phase; boss 3's opens his cage wall again.
    /// </summary>
    private static readonly Dictionary<string, string> Checkpoints = new() { ["2-10"] = "phase2" };

    private static bool IsCheckpointed(string stage) => Checkpoints.ContainsKey(stage);

    /// <summary>The victim's line that opens the moment aimed at: a bonus run's results, a boss's fall before his checkpoint.</summary>
    private static string? MomentOf(string stage) =>
        MapPlace.IsBonus(stage) ? "won" : IsCheckpointed(stage) ? "fell" : null;

    private static Process StartPlay(string folder, string stage, int seed) =>
        Verb.StartApart("kill", "--play-into", folder, "--stage", stage, "--seed", $"{seed}");

    /// <summary>Reads the victim's lines until one starts with the word; the clock starts when it comes.</summary>
    private static (string Line, Stopwatch Clock) WaitFor(Process process, string word)
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(word, StringComparison.Ordinal))
            {
                return (line, Stopwatch.StartNew());
            }
        }

        throw new InvalidOperationException($"The game ended before \"{word}\"");
    }

    /// <summary>What the map reads on the save in the folder; with a stage, also how its fight begins when entered from there.</summary>
    private static (string Map, string? Fight) RunEntry(string folder, string? stage = null)
    {
        using Process reader = stage is null ? Verb.StartApart("kill", "--enter", folder)
            : Verb.StartApart("kill", "--enter", folder, "--fight", stage);
        List<string> lines = [];
        while (reader.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        reader.WaitForExit();
        return stage is null ? (lines.LastOrDefault() ?? "", null)
            : lines is [.., var map, var fight] ? (map, fight) : (lines.LastOrDefault() ?? "", null);
    }

    /// <summary>
    /// Wins the stage by the perfect player on the save in the folder, then goes back to the map, saying when. In a boss fight
    /// with a checkpoint, the player first gives up at its mark and falls, and wins the fight that the retry opens there.
    /// </summary>
    private static int PlayInto(string folder, string stage, int seed)
    {
        using var game = new Playthrough(seed, InputKind.Touch, saveFolder: folder);
        StageKind kind = game.OpenStage(stage);
        Preferences.FlushAndWait();
        Console.WriteLine($"start {StagePlace.Parse(stage).Index}");
        if (Checkpoints.GetValueOrDefault(stage) is { } mark)
        {
            if (StageRun.Play(game, new IdleFrom(game, kind.PlayerOf(PlayerKind.Perfect, game), mark)) != Outcome.Lost)
            {
                Console.WriteLine("not fallen");
                return 1;
            }

            Console.WriteLine("fell");
            Console.WriteLine($"checkpoint {NextEntry.Leave(game, stage, NextEntry.Retry, won: false)}");
        }

        if (StageRun.Play(game, kind.PlayerOf(PlayerKind.Perfect, game)) != Outcome.Won)
        {
            Console.WriteLine("lost");
            return 1;
        }

        Console.WriteLine("won");
        new Navigator(game).LeaveResults();
        Preferences.FlushAndWait();
        Console.WriteLine("home");
        return game.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Opens the map on the save as it stands, and prints the seeds it counts and the stage the hero stands at.</summary>
    /// <remarks>With a stage, then enters it from the map and prints how its fight begins.</remarks>
    private static int EnterMap(string folder, string? stage)
    {
        using var game = new Playthrough(saveFolder: folder);
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        GameTables.LoadItems();
        SceneLoader.Load(SceneNames.WorldMap);
        game.Step();
        game.WaitUntil(() => Navigator.IsMapReady);
        Console.WriteLine($"{StageDataMgr.Instance.CurrentCollectSeedsCount} {MapRodaRunningCtrl.Instance.currentRodaStageString}");
        if (stage is not null)
        {
            Console.WriteLine(NextEntry.EnterFromMap(game, stage, StagePlace.Parse(stage).Scene));
        }

        return game.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>What a stage's payout changes in the save.</summary>
    private sealed record SaveState(int Seeds, int Progress, string Latest, int Stars)
    {
        /// <param name="index">The stage's place in the campaign, whose stars are read.</param>
        public static SaveState Read(string folder, int index)
        {
            Preferences.Peek(folder);
            return new SaveState(
                Preferences.GetInt(SaveKeys.Seeds), Preferences.GetInt(SaveKeys.WorldProgression),
                Preferences.GetString(SaveKeys.LatestStage), Preferences.GetInt(SaveKeys.Stars(index)));
        }

        /// <summary>
        /// The keys whose value is neither the one before nor the one after; a count may also lie between them, since a run
        /// banks its seeds as they are picked up.
        /// </summary>
        public IEnumerable<string> Differences(SaveState before, SaveState after)
        {
            (string Key, int Value, int Before, int After)[] counts =
            [
                ("seeds", Seeds, before.Seeds, after.Seeds), ("progress", Progress, before.Progress, after.Progress),
                ("stars", Stars, before.Stars, after.Stars),
            ];
            IEnumerable<string> odd = counts
                .Where(key => key.Value < Math.Min(key.Before, key.After) || key.Value > Math.Max(key.Before, key.After))
                .Select(key => $"{key.Key} {key.Value}");
            return Latest == before.Latest || Latest == after.Latest ? odd : odd.Append($"latest {Latest}");
        }
    }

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
