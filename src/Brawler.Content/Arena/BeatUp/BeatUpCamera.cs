using Brawler.Content.Cameras;

namespace Brawler.Content.Arena.BeatUp;

/// <summary>
/// The camera of boss 3's beat-up: drawn back and raised so that all of him stands in the picture with the hero, who looks along
/// +X at both of them. Its moves glance at the hero's hurt, close in on the break swing with the crushes, jolt and follow him down
/// as a crush fells him, and swing with the execution.
/// </summary>
internal static class BeatUpCamera
{
    public const string Path = "Graphs/BeatUpCamera";

    private static readonly Framing Watching = new(new(11, 14, 11), Distance: 64, Height: 15, Orbit: -12);
    private static readonly Framing Close = new(new(12, 11, 12), Distance: 44, Height: 9, Orbit: -20);
    private static readonly Framing Below = new(new(14, 16, 14), Distance: 40, Height: 3, Orbit: 14, Roll: -3);
    private static readonly Framing Felled = Below with { Distance = 44, Height = 1.5f, Roll = 3 };

    public static void Register() => Assets.Register(Path, Build);

    private static AnimationGraph Build()
    {
        var graph = new AnimationGraph("BeatUpCamera");
        GraphLayer layer = graph.Base;
        GraphState rest = layer.Add("Rest", new Shot("BeatUpRest", Watching).To(1, Watching).Clip(loops: true));
        layer.FromAny(rest, 0.3f).On("Reset");
        Passing(layer, rest, new Shot("BeatUpHurt", Watching).To(0.1f, Watching with { Roll = 2, Distance = 60 }, Ease.OutCubic).To(0.5f, Watching).Clip())
            .On("DoVudGetHit");
        Passing(layer, rest, new Shot("BeatUpBreak", Watching).To(0.25f, Close, Ease.OutCubic).To(1.2f, Close).To(2, Watching).Clip())
            .On("DoTimedInputAttack").When("AttackType", 999);
        Falling(layer, rest, Passing(layer, rest, new Shot("BeatUpCrush", Watching).To(0.4f, Below, Ease.OutCubic).To(2.2f, Below with { Orbit = 20 })
            .To(3, Watching).Clip()).On("DoCrush"), new Shot("BeatUpDizzyLastHit", Below).To(0.08f, Felled, Ease.OutCubic)
            .To(1.6f, Felled with { Orbit = 20 }).To(2.4f, Watching).Clip());
        Falling(layer, rest, Passing(layer, rest, new Shot("BeatUpLastCrush", Watching).To(0.4f, Below, Ease.OutCubic).To(2.6f, Below with { Orbit = -8 })
            .To(3.4f, Watching).Clip()).On("DoLastCrush"), new Shot("BeatUpLastDizzyLastHit", Below).To(0.08f, Felled, Ease.OutCubic)
            .To(2, Felled with { Orbit = -8 }).To(2.8f, Watching).Clip());
        GraphState execution = layer.Add("Execution", new Shot("BeatUpExecution", Watching).To(0.8f, Close, Ease.OutCubic)
            .To(1.6f, Below with { Distance = 48 }, Ease.InOutSine).To(3.2f, Below with { Distance = 56, Height = 6 }).Clip()).Final();
        layer.FromAny(execution, 0.2f).On("DoExecution");
        return graph;
    }

    /// <summary>The crush's blow fells him: the camera jolts with it and follows him down, then draws back to its rest.</summary>
    private static void Falling(GraphLayer layer, GraphState rest, Transition crush, AnimationClip fall)
    {
        GraphState state = layer.Add(fall.Name, fall).Clears("DoNext");
        state.To(rest, 0.2f).After();
        crush.Target.To(state, 0.1f).On("DoDizzyLastHit");
    }

    private static Transition Passing(GraphLayer layer, GraphState rest, AnimationClip shot)
    {
        GraphState state = layer.Add(shot.Name, shot);
        state.To(rest, 0.2f).After();
        return layer.FromAny(state, 0.15f);
    }
}
