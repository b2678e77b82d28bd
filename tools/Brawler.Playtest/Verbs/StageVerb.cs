/*
 * Builds the stage command, which gathers its options into an Order and plays it inside
 * Verb.OpeningStages, so that an unknown or unbuilt stage ends with a line and an exit code. One
 * run is played in this process by Play. Several go through PlayMany, which starts this same
 * command once per seed in child processes, reads the JSON report that each prints and merges them
 * into one. Play and PlayApart therefore have to give the same Report type, and whatever a child
 * must know has to travel in its arguments.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Verbs;

/// <summary>Plays one stage, once or for several seeds.</summary>
internal static class StageVerb
{
    public static Command Command()
    {
        var number = new Argument<string>("NUMBER")
        {
            Description = "The stage, such as 1-4, 2-10 or 1-MiniBoss, or a bonus run, such as 1-3_Bonus.",
        };
        var player = new Option<PlayerKind>("--player") { Description = "Who plays." };
        var runs = new Option<int>("--runs") { Description = "How many runs, each with the next seed.", DefaultValueFactory = _ => 1 }.AtLeastOne();
        var idleFrom = new Option<string>("--idle-from") { Description = "Play well up to this mark of the fight, then idle: phase2 or phase3 (2-10), ring or beatup (3-10).", HelpName = "MARK" };
        // The accepted marks come from the table itself, so a new one works here at once, but the
        // description above lists them by hand.
        idleFrom.AcceptOnlyFromAmong([.. IdleFrom.Marks.Keys]);
        var then = new Option<string>("--then")
        {
            Description = "Leave the results by retry, and report how the fight begins again; home (touch) or quit then leave that fight by the "
                + "stage's home button or the pause menu's quit, and report how the map's next entry begins.",
        };
        then.AcceptOnlyFromAmong(NextEntry.Ways);
        var from = new Option<string?>("--from")
        {
            Description = "Start 3-10 later in its fight: ring enters boss 3's ring as the scene opens, beatup his beat-up.",
        };
        from.AcceptOnlyFromAmong(StageOpening.Later);
        var command = new Command("stage", "Play one stage to its results or defeat page.")
        {
            number, player, Verb.Input, Verb.Seed, runs, from, Verb.Shots, Verb.Quality, Verb.Size, idleFrom, then,
        };
        command.SetAction(options =>
        {
            var order = new Order(
                options.GetRequiredValue(number), options.GetValue(player), options.GetValue(Verb.Input), options.GetValue(Verb.Seed),
                options.GetValue(Verb.Shots), options.GetValue(Verb.Quality), options.GetValue(Verb.Size), options.GetValue(from))
            {
                IdleFrom = options.GetValue(idleFrom),
                Then = options.GetValue(then),
            };
            return Verb.OpeningStages(() =>
            {
                // The validator has refused counts below 1, so Play gets exactly the count of 1. A
                // child is started without --runs and so lands there too, and starts no children
                // of its own.
                Report report = options.GetValue(runs) is > 1 and int count ? PlayMany(order, count) : Play(order);
                // Losing is a valid result and exits 0; errors and stalls exit 1.
                return Verb.Finish(report, report is { Errors: 0, Stalled: 0 });
            });
        });
        return command;
    }

    private static Report Play(Order order)
    {
        // Started before the game is set up, so WallSeconds includes loading, while GameSeconds
        // comes from the game's own clock.
        var clock = Stopwatch.StartNew();
        using var game = new Playthrough(order.Seed, order.Input, order.Shots);
        Screen.Resize(order.Size.Width, order.Size.Height);
        StageKind kind = game.OpenStage(order.Number, () => Quality.Level = order.Quality);
        StageOpening.Skip(game, order.From);
        // The name joins stage and seed, such as 1-4-3, which tells apart the runs that share one
        // folder.
        StageAlbum? album = order.Shots is null ? null : new StageAlbum(game, kind, $"{order.Number}-{order.Seed}");
        Player player = kind.PlayerOf(order.Player, game);
        Outcome outcome = StageRun.Play(game, order.IdleFrom is { } mark ? new IdleFrom(game, player, mark) : player);
        // Time and place are read before the results are left below, as the fight that begins
        // again would change them.
        float seconds = Time.UnscaledNow;
        string where = outcome == Outcome.Lost ? $" ({kind.Describe()})" : "";
        // The pattern covers both outcomes, so a stalled run, which has no results to leave, skips
        // this.
        if (order.Then is { } way && outcome is Outcome.Won or Outcome.Lost)
        {
            Console.Error.WriteLine($"{order.Number} seed {order.Seed}: after {outcome}, {NextEntry.Leave(game, order.Number, way, outcome == Outcome.Won)}");
        }

        album?.Finish();

        // A bonus run keeps the stage last played, which is none in a playthrough of its own.
        int stars = StageDataMgr.Instance.CurrentPlayStage?.GetStar ?? 0;
        bool failed = outcome == Outcome.Stalled || game.Errors.Count > 0;
        // Each cast gives null on another kind of stage, which picks stars or run figures for the
        // line below and leaves the unused fields of the report null.
        RunFigures? run = (kind as BonusRun)?.Figures;
        int? dashes = (kind as RunnerBossFight)?.Dashes;
        Console.Error.WriteLine($"{order.Number} seed {order.Seed}: {outcome} in {seconds:0} s{where}, "
            + (run is null ? $"{stars} stars" : $"{run}")
            + (dashes is { } dashed ? $", {dashed} dashes" : "")
            + (failed ? $". Repeat it with: ./playtest {string.Join(' ', order.Arguments)}" : ""));
        return new Report(
            1, Count(Outcome.Won), Count(Outcome.Lost), Count(Outcome.Stalled), game.Errors.Count, stars, seconds, clock.Elapsed.TotalSeconds,
            run is null ? null : RunMeans.Of([run]), dashes);

        // Gives 1 for the outcome reached and 0 for the others, so that PlayMany can add reports
        // up.
        int Count(Outcome kind) => outcome == kind ? 1 : 0;
    }

    /// <summary>The game's state is static, so each run has a process of its own.</summary>
    private static Report PlayMany(Order order, int count)
    {
        // Asked before any child starts: a child's failure would come back only as a counted
        // error, whereas throwing here lets OpeningStages return NotBuilt.
        if (Unplayable(order.Number) is { } reason)
        {
            throw new StageNotBuiltException(reason);
        }

        // Seed 5 with a count of 3 plays seeds 5, 6 and 7. The reports may arrive in any order,
        // which does no harm as they are only summed, averaged or searched for a least value.
        Report[] runs = [.. Enumerable.Range(order.Seed, count).AsParallel()
            .WithDegreeOfParallelism(Verb.Processes)
            .Select(seed => PlayApart(order with { Seed = seed }))];
        RunMeans[] bonus = [.. runs.Select(run => run.Bonus).OfType<RunMeans>()];
        // A crashed run counts as 0 stars in the average: 3, 3 and a crash give 2. WallSeconds
        // adds up runs that overlap, so it can exceed the time really waited.
        return new Report(
            count, runs.Sum(run => run.Won), runs.Sum(run => run.Lost), runs.Sum(run => run.Stalled), runs.Sum(run => run.Errors),
            runs.Average(run => run.Stars), runs.Sum(run => run.GameSeconds), runs.Sum(run => run.WallSeconds),
            bonus.Length == 0 ? null : RunMeans.Of(bonus), runs.Any(run => run.Dashes is not null) ? runs.Sum(run => run.Dashes ?? 0) : null);
    }

    /// <summary>Asks in this process, which plays no run itself.</summary>
    private static string? Unplayable(string number)
    {
        using var game = new Playthrough();
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        return StagePlace.Parse(number).Unplayable;
    }

    private static Report PlayApart(Order order)
    {
        // Order.Arguments leaves out pictures and size, so they are added here. A size not given
        // is 0 by 0, which ParseSize would refuse, and is therefore not passed on.
        string[] pictures = order.Shots is null ? [] : ["--shots", order.Shots, "--quality", $"{order.Quality}"];
        string[] size = order.Size.Width > 0 ? ["--size", $"{order.Size.Width}x{order.Size.Height}"] : [];
        using Process run = Verb.StartApart([.. order.Arguments, .. pictures, .. size]);
        // Read to the end before waiting: a child blocked on a full pipe would never exit. Its
        // error stream is not redirected, so its progress lines still reach the console.
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        // Verb.Finish prints an object, so output that starts otherwise means the child ended
        // before its report. The exit code is not consulted, as the report already holds losses,
        // stalls and errors.
        if (output.StartsWith('{'))
        {
            return JsonSerializer.Deserialize<Report>(output, JsonSerializerOptions.Web)!;
        }

        Console.Error.WriteLine($"Crashed: ./playtest {string.Join(' ', order.Arguments)}");
        // One run with one error and no outcome, which is enough to fail the whole command.
        return new Report(1, 0, 0, 0, Errors: 1, 0, 0, 0);
    }

    private sealed record Order(
        string Number, PlayerKind Player, InputKind Input, int Seed, string? Shots, int Quality, (int Width, int Height) Size, string? From)
    {
        public string? IdleFrom { get; init; }

        public string? Then { get; init; }

        /// <summary>
        /// Serves both the child's command line and the printed hint for repeating a run, such as
        /// stage 1-4 --player Average --input Touch --seed 3. A new option that changes how a run
        /// plays must be added here, or children will ignore it.
        /// </summary>
        public string[] Arguments =>
            [.. $"stage {Number} --player {Player} --input {Input} --seed {Seed}{(From is null ? "" : $" --from {From}")}".Split(' '),
                .. IdleFrom is null ? [] : (string[])["--idle-from", IdleFrom], .. Then is null ? [] : (string[])["--then", Then]];
    }

    /// <param name="Bonus">The means of the bonus runs' figures, when the stage is one.</param>
    /// <param name="Dashes">The dashes of all the runs, in a fight that has them.</param>
    private sealed record Report(
        int Runs, int Won, int Lost, int Stalled, int Errors, double Stars, double GameSeconds, double WallSeconds, RunMeans? Bonus = null,
        [property: System.Text.Json.Serialization.JsonIgnore(Condition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull)]
        int? Dashes = null);

    /// <summary>The means of bonus runs' figures, and the share of the seeds passed that were collected, run by run.</summary>
    private sealed record RunMeans(
        int Runs, double SeedsCollected, double SeedPassed, double SeedLost, double Crashed, double TimeSpent, double MeanShare, double LeastShare)
    {
        /// <summary>
        /// MeanShare averages the runs' shares and does not divide the totals: 1 of 2 and 9 of 10
        /// give 0.7, not 10 of 12. An empty array would throw.
        /// </summary>
        public static RunMeans Of(RunFigures[] runs) => new(
            runs.Length, runs.Average(run => run.SeedsCollected), runs.Average(run => run.SeedPassed), runs.Average(run => run.SeedLost),
            runs.Average(run => run.Crashed), runs.Average(run => run.TimeSpent), runs.Average(Share), runs.Min(Share));

        /// <summary>Weighs each run's figures by the runs that it stands for.</summary>
        public static RunMeans Of(RunMeans[] means)
        {
            int total = means.Sum(mean => mean.Runs);
            // Figures of 4 over 1 run and 8 over 3 runs give (4 + 24) / 4 = 7. The caller keeps
            // out an empty array, for which the total would be 0.
            double Mean(Func<RunMeans, double> figure) => means.Sum(mean => figure(mean) * mean.Runs) / total;
            return new(
                total, Mean(mean => mean.SeedsCollected), Mean(mean => mean.SeedPassed), Mean(mean => mean.SeedLost), Mean(mean => mean.Crashed),
                Mean(mean => mean.TimeSpent), Mean(mean => mean.MeanShare), means.Min(mean => mean.LeastShare));
        }

        /// <summary>
        /// A run that passed no seeds has a share of 0, which avoids dividing by zero but also
        /// pulls LeastShare to 0. The cast keeps the fraction: 3 of 4 is 0.75.
        /// </summary>
        private static double Share(RunFigures run) => run.SeedPassed == 0 ? 0 : (double)run.SeedsCollected / run.SeedPassed;
    }
}
