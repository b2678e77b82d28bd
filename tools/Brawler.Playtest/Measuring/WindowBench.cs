using System.Diagnostics;
using System.Text.Json.Serialization;
using Brawler.Desktop.Hosting;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Measuring;

/// <summary>
/// Plays from the boot through the map to a late fight and back, in the real window, and times every frame. Then it plays each
/// further stage asked for from the map in the same process, so that its figures stand as ratios to the late fight's.
/// </summary>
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
    private readonly MemoryMarks memory = new();
    private string? frameScene;
    private int sceneFrames;
    private readonly string[] furtherStages;
    private readonly string? framesPath;
    private readonly FrameLog? frameLog;

    /// <summary>The further stage's own frame log, beside the late fight's; null between plays.</summary>
    private FrameLog? stageLog;

    /// <summary>Where the frames of the play go; null between plays.</summary>
    private List<double>? timedFrames;

    /// <summary>The further stage's frames by its part (<see cref="StageParts"/>), in the order the parts came.</summary>
    private readonly List<(string Part, List<double> Frames)> partFrames = [];

    /// <summary>The further stage being played; its frames are kept apart from the late fight's and the map's.</summary>
    private StagePlace? furtherStage;

    /// <summary>The longest frame in the further stage's scene before its play, while <see cref="isLoadingFurther"/>.</summary>
    private double furtherLoad;

    private bool isLoadingFurther;

    /// <summary>The road's step on screen in the further stage being played; it finds nothing to measure outside a run.</summary>
    private RoadStep? roadStep;

    private double audioBuffer;

    private WindowBench(string[] furtherStages, string? framesPath) =>
        (this.furtherStages, this.framesPath, frameLog, game.RunFrame) =
            (furtherStages, framesPath, framesPath is null ? null : new FrameLog(framesPath), RunFrame);

    /// <param name="furtherStages">Stages such as "2-10", each measured after the late fight.</param>
    /// <param name="framesPath">
    /// Where to write a line for each frame of the late fight (<see cref="FrameLog"/>), if anywhere; each further stage's go to
    /// a file beside it named after the stage (<see cref="StageLogPath"/>).
    /// </param>
    /// <exception cref="StageNotBuiltException">One of them is not built yet, found before any fight is played.</exception>
    public static WindowReport Measure(string[] furtherStages, string? framesPath = null)
    {
        // Before the bench's own window, so that the first round is as near as the bench can come to a first start.
        Console.Error.WriteLine("Starting the game and a bare window in turn");
        StartFigures start = StartRounds.Measure();
        using var bench = new WindowBench(furtherStages, framesPath);
        return bench.Run(start);
    }

    public void Dispose()
    {
        frameLog?.Dispose();
        host.Dispose();
        game.Dispose();
    }

    private WindowReport Run(StartFigures start)
    {
        Navigator.PrepareSave(HeadlessBench.Progress, HeadlessBench.Stars, Stage);
        game.Boot();
        Console.Error.WriteLine("Playing from the boot to the map");
        ReachTheMap();

        // The boot reads the stage table over its first frames, so the stages are known once the map is up.
        StagePlace[] further = [.. furtherStages.Select(StagePlace.Parse)];
        if (Array.Find(further, place => place.Unplayable is not null) is { } unplayable)
        {
            throw new StageNotBuiltException(unplayable.Unplayable!);
        }

        new Navigator(game).Enter(Stage);
        WaitForScene(SceneNames.Fight);

        Console.Error.WriteLine($"Playing stage {Stage}");
        Player player = Player.Of(PlayerKind.Average, game);
        while (Sight.IsRidingIn)
        {
            player.Act();
        }

        timedFrames = fightFrames;
        int inputFrames = InputDelay.Measure(game);
        Outcome outcome = StageRun.Play(game, player);
        timedFrames = null;
        LoadBehindThePage(SceneNames.WorldMap);
        WaitForScene(SceneNames.WorldMap);
        fightFrames.Sort();
        int stalled = outcome == Outcome.Stalled ? 1 : 0;

        List<StageFigures> stages = [];
        foreach (StagePlace place in further)
        {
            stages.Add(PlayFurther(place));
            stalled += stages[^1].Outcome == Outcome.Stalled ? 1 : 0;
        }

        BareWindow bare = start.Bare;
        return new WindowReport(
            Quality.Level, fightFrames.Count, Median(fightFrames), P99(fightFrames), fightFrames[^1],
            start.FirstFrameMs, start.FirstFrameMs / bare.FirstFrameMs, start.FirstSceneFrameMs, start.Rounds,
            stalls.Values.Max(), stalls,
            BareWindow.PeakMegabytesSoFar, BareWindow.PeakMegabytesSoFar / bare.PeakMegabytes,
            Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024)),
            inputFrames, host.Audio.QueuedMilliseconds is null ? null : audioBuffer, bare, stages, game.Errors.Count + stalled,
            host.UnreadyFrames, [.. host.UnreadyMeshes], memory.ByScene, memory.PeakScene, memory.PeakMoment);
    }

    private static double Median(List<double> sorted) => sorted[sorted.Count / 2];

    private static double P99(List<double> sorted) => sorted[sorted.Count * 99 / 100];

    /// <summary>Enters a stage from the map as a player would, plays it to its end page and goes back to the map.</summary>
    private StageFigures PlayFurther(StagePlace place)
    {
        game.WaitUntil(() => Navigator.IsMapReady, Patience);
        Console.Error.WriteLine($"Playing stage {place.Number}");
        int unready = host.UnreadyFrames;
        (furtherStage, furtherLoad, isLoadingFurther) = (place, 0, true);
        var navigator = new Navigator(game);
        if (place.IsOnTheMap)
        {
            navigator.Enter(place.Number);
        }
        else
        {
            // The map rides past a stage that goes on into unbuilt ones, so it is loaded as the map would load it.
            Playthrough.Enter(place);
            LoadBehindThePage(place.Scene);
        }

        navigator.SkipCutscenesUntil(() => SceneLoader.ActiveScene == place.Scene);
        WaitForScene(place.Scene);
        StageKind kind = StageKinds.For(place.Scene)!;
        Player player = kind.PlayerOf(PlayerKind.Average, game);
        while (!kind.HasBegun)
        {
            player.Act();
        }

        (double load, isLoadingFurther) = (furtherLoad, false);
        List<double> frames = timedFrames = [];
        partFrames.Clear();
        RoadStep road = roadStep = new();
        stageLog = framesPath is null ? null : new FrameLog(StageLogPath(framesPath, place.Number));
        Outcome outcome = StageRun.Play(game, player);
        (timedFrames, roadStep) = (null, null);
        stageLog?.Dispose();
        stageLog = null;
        LoadBehindThePage(SceneNames.WorldMap);
        WaitForScene(SceneNames.WorldMap);
        furtherStage = null;

        frames.Sort();
        double Ratio(double figure, double yardstick) => Math.Round(figure / yardstick, 2);
        return new StageFigures(
            place.Number, outcome, frames.Count, Median(frames), P99(frames), frames[^1], load,
            Ratio(Median(frames), Median(fightFrames)), Ratio(P99(frames), P99(fightFrames)),
            Ratio(load, stalls[SceneNames.Fight]), host.UnreadyFrames - unready, road.Figures(), Parts());
    }

    /// <summary>Each part's figures, when the stage played more than one.</summary>
    private List<PartFigures>? Parts()
    {
        if (partFrames.Count < 2)
        {
            return null;
        }

        return
        [
            .. partFrames.Select(static part =>
            {
                part.Frames.Sort();
                return new PartFigures(part.Part, part.Frames.Count, Median(part.Frames), P99(part.Frames));
            }),
        ];
    }

    /// <summary>Where a further stage's frames go: "frames.txt" gives "frames-3-10.txt".</summary>
    internal static string StageLogPath(string framesPath, string stage) => Path.Join(
        Path.GetDirectoryName(framesPath), $"{Path.GetFileNameWithoutExtension(framesPath)}-{stage}{Path.GetExtension(framesPath)}");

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

    /// <summary>
    /// Switches scenes as a player's way there does, with the loading page on screen: the old scene goes before the new one is
    /// prepared, as when leaving the results for the map.
    /// </summary>
    private static void LoadBehindThePage(string scene)
    {
        UILoadingPage.Instance.Active();
        LoadSceneManager.Instance.LoadScene(scene);
    }

    private void WaitForScene(string scene)
    {
        game.WaitUntil(() => SceneLoader.ActiveScene == scene && Preparation.IsDone, Patience);
        game.Step(LoadingFrames);
    }

    /// <summary>Every frame outside the plays counts towards its scene's longest stall, or to the further stage's load.</summary>
    private void RunFrame()
    {
        FrameLog? log = timedFrames is null ? null : timedFrames == fightFrames ? frameLog : stageLog;
        log?.Begin();
        long start = Stopwatch.GetTimestamp();
        host.RunFrame(1f / Time.TargetFrameRate);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        string? part = timedFrames is not null && timedFrames != fightFrames ? StageParts.Current() : null;
        log?.End(milliseconds, host.LastPhases, part ?? "fight");
        audioBuffer = Math.Max(audioBuffer, host.OpenAudio?.QueuedMilliseconds ?? 0);
        sceneFrames = SceneLoader.ActiveScene == frameScene ? sceneFrames + 1 : 0;
        frameScene = SceneLoader.ActiveScene;
        string moment = part ?? (timedFrames == fightFrames ? "fight" : "between plays");
        memory.Record(frameScene, $"{moment}, the scene's frame {sceneFrames}");
        if (timedFrames is not null)
        {
            timedFrames.Add(milliseconds);
            if (part is not null)
            {
                int index = partFrames.FindIndex(each => each.Part == part);
                if (index < 0)
                {
                    partFrames.Add((part, []));
                    index = partFrames.Count - 1;
                }

                partFrames[index].Frames.Add(milliseconds);
            }

            roadStep?.Record();
        }
        else if (furtherStage is not null)
        {
            bool isLoad = isLoadingFurther && SceneLoader.ActiveScene == furtherStage.Scene;
            furtherLoad = isLoad ? Math.Max(furtherLoad, Math.Round(milliseconds)) : furtherLoad;
        }
        else
        {
            stalls[SceneLoader.ActiveScene] = Math.Max(Math.Round(milliseconds), stalls.GetValueOrDefault(SceneLoader.ActiveScene));
        }
    }
}

/// <summary>
/// The figures of <see cref="WindowBench"/>. The first frame is the window's first, the boot's bare card, shown as soon as
/// the window opens; the first scene's is the boot scene's own first frame, which draws that card again. Both are timed in the
/// game's own process, started as a player starts it, in rounds taken in turn with a bare window (<see cref="StartRounds"/>),
/// and are the medians of the rounds; the ratio is to the bare window's median. The managed heap's share of the memory is as
/// committed at the end. With no audio device there is no audio buffer to measure. Unready frames are those, in any scene once it shows, that drew a mesh in view
/// before it was built at the level asked for: each is a pop that a player can see. Each scene's memory is at its high mark.
/// </summary>
internal sealed record WindowReport(
    int Quality, int Frames, double FrameMedianMs, double FrameP99Ms, double FrameMaxMs,
    double FirstFrameMs, double FirstFrameRatio, double FirstSceneFrameMs, List<StartRound> StartRounds,
    double SceneLoadMs, Dictionary<string, double> SceneStallsMs,
    double PeakMegabytes, double MemoryRatio, double ManagedMegabytes, int InputFrames, double? AudioBufferMs, BareWindow Bare,
    List<StageFigures> Stages, int Errors, int UnreadyFrames, string[] UnreadyMeshes,
    IReadOnlyDictionary<string, MemoryMark> MemoryByScene, string? PeakScene, string? PeakMoment);

/// <summary>
/// A further stage's frames from the end of its opening to its end page, and as its load the longest frame in its scene before
/// that (the first frames and the opening). Each ratio is to the late fight's figure of the same run; the load's, to the longest
/// frame in the late fight's scene outside the fight. Its unready frames are those from its entry to its end; a run adds the road's step on
/// screen. A stage of more than one part (boss 3's wall, ring and beat-up) gives each part's frames apart as well.
/// </summary>
internal sealed record StageFigures(
    string Stage, [property: JsonConverter(typeof(JsonStringEnumConverter<Outcome>))] Outcome Outcome,
    int Frames, double FrameMedianMs, double FrameP99Ms, double FrameMaxMs, double LoadMs,
    double MedianRatio, double P99Ratio, double LoadRatio, int UnreadyFrames, RoadStepFigures? RoadStep, List<PartFigures>? Parts);
