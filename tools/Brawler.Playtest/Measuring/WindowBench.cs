using System.Diagnostics;
using Brawler.Desktop.Hosting;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Measuring;

/// <summary>Plays from the boot through the map to a late fight and back, in the real window, and times every frame.</summary>
internal sealed class WindowBench : IDisposable
{
    private const string Stage = HeadlessBench.Stage;
    private const float Patience = 120;

    /// <summary>A scene's first frames upload its pictures and compile its shaders; they count as part of its load.</summary>
    private const int LoadingFrames = 10;

    private readonly GameHost host = new();
    private readonly Playthrough game = new();
    private readonly List<double> fightFrames = [];
    private readonly Dictionary<string, double> stalls = [];
    private bool isFighting;
    private double audioBuffer;

    private WindowBench() => game.RunFrame = RunFrame;

    public static WindowReport Measure()
    {
        using var bench = new WindowBench();
        return bench.Run();
    }

    public void Dispose()
    {
        host.Dispose();
        game.Dispose();
    }

    private WindowReport Run()
    {
        Navigator.PrepareSave(HeadlessBench.Progress, HeadlessBench.Stars, Stage);
        game.Boot();
        double firstFrame = BareWindow.MillisecondsSinceStart;
        Console.Error.WriteLine("Playing from the boot to the map");
        ReachTheMap();
        new Navigator(game).Enter(Stage);
        WaitForScene(SceneNames.Fight);

        Console.Error.WriteLine($"Playing stage {Stage}");
        Player player = Player.Of(PlayerKind.Average, game);
        while (Sight.IsRidingIn)
        {
            player.Act();
        }

        isFighting = true;
        int inputFrames = InputDelay.Measure(game);
        Outcome outcome = StageRun.Play(game, player);
        isFighting = false;
        LoadSceneManager.Instance.LoadScene(SceneNames.WorldMap);
        WaitForScene(SceneNames.WorldMap);

        BareWindow bare = BareWindow.MeasureApart();
        fightFrames.Sort();
        return new WindowReport(
            Quality.Level, fightFrames.Count, fightFrames[fightFrames.Count / 2], fightFrames[fightFrames.Count * 99 / 100], fightFrames[^1],
            firstFrame, firstFrame / bare.FirstFrameMs, stalls.Values.Max(), stalls,
            BareWindow.PeakMegabytesSoFar, BareWindow.PeakMegabytesSoFar / bare.PeakMegabytes,
            Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024)),
            inputFrames, host.Audio.QueuedMilliseconds is null ? null : audioBuffer, bare,
            game.Errors.Count + (outcome == Outcome.Stalled ? 1 : 0), host.UnreadyFrames, [.. host.UnreadyMeshes]);
    }

    private void ReachTheMap()
    {
        game.WaitUntil(() => World.FindAny<KinovoObject>() is not null, Patience);
        game.Wait(3);
        while (SceneLoader.ActiveScene != SceneNames.Menu)
        {
            game.Click(Screen.Size / 2);
            game.Wait(0.2f);
        }

        game.Wait(1);
        game.Click(UILanguageSetting.Instance.btn_Language[(int)LANGUAGE.ENG]);
        game.Wait(1);
        game.Click(UIMenu_Stable.Instance.btn_Play);
        WaitForScene(SceneNames.WorldMap);
        game.WaitUntil(() => !UILoadingPage.IsShowing && UIProgressMenu.Instance.IsMapIdle(), Patience);
        game.Wait(1);
    }

    private void WaitForScene(string scene)
    {
        game.WaitUntil(() => SceneLoader.ActiveScene == scene && Preparation.IsDone, Patience);
        game.Step(LoadingFrames);
    }

    /// <summary>Every frame outside the fight counts towards its scene's longest stall.</summary>
    private void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        host.RunFrame(1f / Time.TargetFrameRate);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        audioBuffer = Math.Max(audioBuffer, host.Audio.QueuedMilliseconds ?? 0);
        if (isFighting)
        {
            fightFrames.Add(milliseconds);
        }
        else
        {
            stalls[SceneLoader.ActiveScene] = Math.Max(Math.Round(milliseconds), stalls.GetValueOrDefault(SceneLoader.ActiveScene));
        }
    }
}

/// <summary>
/// The figures of <see cref="WindowBench"/>. The managed heap's share of the memory is as committed at the end. With no audio
/// device there is no audio buffer to measure. Unready frames are those, in any scene once it shows, that drew a mesh in view
/// before it was built at the level asked for: each is a pop that a player can see.
/// </summary>
internal sealed record WindowReport(
    int Quality, int Frames, double FrameMedianMs, double FrameP99Ms, double FrameMaxMs,
    double FirstFrameMs, double FirstFrameRatio, double SceneLoadMs, Dictionary<string, double> SceneStallsMs,
    double PeakMegabytes, double MemoryRatio, double ManagedMegabytes, int InputFrames, double? AudioBufferMs, BareWindow Bare, int Errors,
    int UnreadyFrames, string[] UnreadyMeshes);
