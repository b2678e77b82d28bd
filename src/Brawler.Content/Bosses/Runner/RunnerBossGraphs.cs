using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Hero.VudAniEventRecevier;

namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// The run's graphs for Vud and his scooter, with the celebration that ends boss 2: on "DoCelebrate" he stands up on the
/// stopped scooter and cheers, and the end of his cheer opens the results.
/// </summary>
public static class RunnerBossGraphs
{
    public const string HeroPath = "Graphs/HeroRunnerBoss2";
    public const string ScooterPath = "Graphs/ScooterRunnerBoss2";
    public const string Celebrate = "RunnerCelebrate";

    /// <summary>When his cheer tells the results to come; they open 0.8 s later.</summary>
    public const float CheerEndsAt = 1.6f;

    /// <summary>The flag of the run's graph that keeps him in the states that end it.</summary>
    private const string Over = "RunIsOver";

    private const float Seconds = 2;

    private static Pose Cruise => Poses.Ride;

    private static Pose Standing => Cruise.Hips(0, 0, -0.1f).Lean(0);

    public static void Register()
    {
        Assets.Register(HeroPath, Hero);
        Assets.Register(ScooterPath, Scooter);
    }

    public static AnimationGraph Hero()
    {
        AnimationGraph graph = RunnerGraph.Hero();
        AnimationClip cheer = HeroCheer.For(Physique.Hero);
        AddCelebration(graph, graph.State(Celebrate, "", (0, cheer)), graph.State("RunnerCelebrateBasking", RunnerClips.Basking.For(Physique.Hero)));
        return graph;
    }

    public static AnimationGraph Scooter()
    {
        AnimationGraph graph = RunnerGraph.Scooter();
        RunnerCast cast = ScooterClips.Cast;
        AddCelebration(graph, graph.Base.AddBlend(Celebrate, "", (0, cast.Finish)), graph.Base.AddBlend("RunnerCelebrateBasking", "", (0, cast.Basking)));
        return graph;
    }

    /// <summary>He stands tall and plays to the crowd, fists up; the cue comes as he settles.</summary>
    private static FigureClip HeroCheer => new FigureClip(Celebrate, Seconds)
        .Key(0, Cruise)
        .Key(0.18f, Cruise.Sink(0.1f).Lean(30).Face(Mood.Effort), Ease.OutQuad)
        .Key(0.45f, Standing.Hands(0.55f, 0.8f, 0.3f).Elbows(0.7f).Look(-18, -40).Face(Mood.Triumph).Rise(0.5f), Ease.OutBack)
        .Key(0.8f, Standing.Hands(0.5f, 0.95f, 0.25f).Elbows(0.4f).Look(-20, -30).Face(Mood.Triumph).Rise(0.8f), Ease.OutQuad)
        .Key(1.1f, Standing.Hands(0.55f, 0.9f, 0.3f).Elbows(0.6f).Look(-18, -40).Face(Mood.Triumph), Ease.InOutSine)
        .Key(1.4f, Standing.Hands(0.5f, 0.95f, 0.25f).Elbows(0.4f).Look(-20, -30).Face(Mood.Triumph).Rise(0.6f), Ease.OutQuad)
        .Key(Seconds, Standing.Look(-14, -45).RearHand(0.55f, 0.85f, -0.1f).Elbows(0.6f).Face(Mood.Triumph), Ease.OutBack)
        .Event(CheerEndsAt, nameof(Cue.B2P3_EndingComplete));

    private static void AddCelebration(AnimationGraph graph, GraphState celebrate, GraphState basking)
    {
        celebrate.Sets((Over, 1));
        graph.Base.FromAny(celebrate, 0.1f).On("DoCelebrate").Unless(Over);
        celebrate.Then(basking.Final(), 0.1f);
    }
}
