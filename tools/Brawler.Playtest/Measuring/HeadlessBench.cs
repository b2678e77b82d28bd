using System.Diagnostics;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Measuring;

/// <summary>Times and weighs the game's own frames without a window; the player's thinking is not counted.</summary>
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

    public static HeadlessReport Measure()
    {
        using var game = new Playthrough();
        var bench = new HeadlessBench(game);
        var navigator = new Navigator(game);
        navigator.OpenMap(Progress, Stars, Stage);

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
        return new HeadlessReport(
            fights.Average(fight => fight.RealTimeFactor), fights.Average(fight => fight.BytesPerFrame), fights.Sum(fight => fight.Gen2Collections),
            100.0 * rounds[^1].Heap / rounds[EarlyRound - 1].Heap - 100, fights[0], game.Errors.Count);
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

/// <summary>Means and totals over all rounds. The first fight also pays for compiling the code and baking the clips.</summary>
internal sealed record HeadlessReport(
    double RealTimeFactor, double BytesPerFrame, int Gen2Collections, double HeapGrowthPercent, FightFigures FirstFight, int Errors);
