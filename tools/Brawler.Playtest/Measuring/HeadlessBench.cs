using System.Diagnostics;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Measuring;

/// <summary>
/// Times and weighs the game's own frames without a window; the player's thinking is not counted. After the late fight it plays
/// each further stage asked for from the map in the same process, so that its figures also stand as ratios to the fight's.
/// </summary>
internal sealed class HeadlessBench
{
    public const string Stage = "3-8";

    /// <summary>The save's progress and stars when the late fight is open.</summary>
    public const int Progress = 32, Stars = 60;

    private const int EarlyRound = 3;
    private const int LastRound = 30;


    private readonly Playthrough game;
    private readonly List<Frame> frames = new(capacity: 30_000);

    private HeadlessBench(Playthrough game) => (this.game, game.RunFrame) = (game, RunFrame);

    /// <param name="furtherStages">Stages such as "1-3_Bonus", each measured after the late fight.</param>
    /// <exception cref="StageNotBuiltException">One of them is not built yet, found before anything is played.</exception>
    public static HeadlessReport Measure(params string[] furtherStages)
    {
        using var game = new Playthrough();
        var bench = new HeadlessBench(game);
        var navigator = new Navigator(game);
        navigator.OpenMap(Progress, Stars, Stage);
        StagePlace[] further = [.. furtherStages.Select(StagePlace.Parse)];
        if (Array.Find(further, place => place.Unplayable is not null) is { } unplayable)
        {
            throw new StageNotBuiltException(unplayable.Unplayable!);
        }

        List<(FightFigures Fight, long Heap)> rounds = [];
        for (int round = 1; round <= LastRound; round++)
        {
            navigator.Enter(Stage);
            navigator.SkipCutscenesUntil(() => SceneLoader.ActiveScene == SceneNames.Fight);
            FightFigures fight = bench.PlayFight();
            navigator.LeaveResults();
            rounds.Add((fight, GC.GetTotalMemory(forceFullCollection: true)));
            Console.Error.WriteLine($"Round {round}: {fight}, {rounds[^1].Heap / 1e6:0.0} MB live");
        }

        FightFigures[] fights = [.. rounds.Select(round => round.Fight)];
        double realTimeFactor = fights.Average(fight => fight.RealTimeFactor), bytesPerFrame = fights.Average(fight => fight.BytesPerFrame);
        List<HeadlessStageFigures> stages = [.. further.Select(place => bench.MeasureFurther(place, realTimeFactor, bytesPerFrame))];
        return new HeadlessReport(
            realTimeFactor, bytesPerFrame, fights.Sum(fight => fight.Gen2Collections),
            100.0 * rounds[^1].Heap / rounds[EarlyRound - 1].Heap - 100, fights[0], stages,
            game.Errors.Count + stages.Sum(stage => stage.Stalled));
    }

    /// <summary>Plays a stage from the map as many times as the fight, each from its start to its end page, and weighs its frames.</summary>
    private HeadlessStageFigures MeasureFurther(StagePlace place, double fightFactor, double fightBytes)
    {
        List<FightFigures> plays = [];
        List<long> heaps = [];
        int stalled = 0;
        for (int round = 1; round <= LastRound; round++)
        {
            game.WaitUntil(() => Navigator.IsMapReady);
            var navigator = new Navigator(game);
            navigator.Enter(place.Number);
            navigator.SkipCutscenesUntil(() => SceneLoader.ActiveScene == place.Scene);
            StageKind kind = StageKinds.For(place.Scene)!;
            Player player = kind.PlayerOf(PlayerKind.Average, game);
            while (!kind.HasBegun)
            {
                player.Act();
            }

            frames.Clear();
            Outcome outcome = StageRun.Play(game, player);
            stalled += outcome == Outcome.Stalled ? 1 : 0;
            plays.Add(new FightFigures(
                Math.Round(frames.Count / (double)Time.TargetFrameRate / frames.Sum(frame => frame.Seconds)),
                Math.Round(frames.Average(frame => frame.Bytes)), frames[^1].Gen2Collections - frames[0].Gen2Collections));
            LoadSceneManager.Instance.LoadScene(SceneNames.WorldMap);
            game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.WorldMap);
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
            Console.Error.WriteLine($"Stage {place.Number}, round {round}: {outcome}, {plays[^1]}, {heaps[^1] / 1e6:0.0} MB live");
        }

        double realTimeFactor = plays.Average(play => play.RealTimeFactor), bytesPerFrame = plays.Average(play => play.BytesPerFrame);
        return new HeadlessStageFigures(
            place.Number, plays.Count, realTimeFactor, bytesPerFrame, plays.Sum(play => play.Gen2Collections),
            Math.Round(100.0 * heaps[^1] / heaps[EarlyRound - 1] - 100, 1),
            Math.Round(realTimeFactor / fightFactor, 2), Math.Round(bytesPerFrame / fightBytes, 2), plays[0], stalled);
    }

    private FightFigures PlayFight()
    {
        frames.Clear();
        if (StageRun.Play(game, Player.Of(PlayerKind.Average, game)) == Outcome.Stalled)
        {
            throw new TimeoutException($"{Stage} stalled.");
        }

        int firstBlow = frames.FindIndex(frame => frame.IsBlowShowing);
        List<Frame> fought = frames[firstBlow..frames.FindLastIndex(frame => frame.IsBlowShowing)];
        return new FightFigures(
            Math.Round(fought.Count / (double)Time.TargetFrameRate / fought.Sum(frame => frame.Seconds)),
            Math.Round(fought.Average(frame => frame.Bytes)), fought[^1].Gen2Collections - fought[0].Gen2Collections);
    }

    private void RunFrame()
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        GameLoop.Step(1f / Time.TargetFrameRate);
        var (seconds, allocated) = (Stopwatch.GetElapsedTime(start).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        bool isHurting = SceneLoader.ActiveScene == SceneNames.Fight && Sight.Enemies.Exists(enemy => enemy.EnemyHPCtrl.NowHP < enemy.EnemyHPCtrl.MaxHP);
        frames.Add(new Frame(seconds, allocated, GC.CollectionCount(2), isHurting));
    }

    private readonly record struct Frame(double Seconds, long Bytes, int Gen2Collections, bool IsBlowShowing);
}

/// <summary>One fight, from its first blow to its last.</summary>
internal sealed record FightFigures(double RealTimeFactor, double BytesPerFrame, int Gen2Collections);

/// <summary>
/// Means and totals over all rounds. The first fight also pays for compiling the code and baking the clips; so does a further
/// stage's first play, for what is its own.
/// </summary>
internal sealed record HeadlessReport(
    double RealTimeFactor, double BytesPerFrame, int Gen2Collections, double HeapGrowthPercent, FightFigures FirstFight,
    List<HeadlessStageFigures> Stages, int Errors);

/// <summary>
/// A further stage's means over its plays, each from its start to its end page, and their ratios to the late fight's; its live
/// heap on the map after the last play against after the third, as for the fight.
/// </summary>
internal sealed record HeadlessStageFigures(
    string Stage, int Plays, double RealTimeFactor, double BytesPerFrame, int Gen2Collections, double HeapGrowthPercent,
    double FactorRatio, double BytesRatio,
    FightFigures FirstPlay, [property: System.Text.Json.Serialization.JsonIgnore] int Stalled);
