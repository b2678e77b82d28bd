using Brawler.Game.Bosses.Arena;
using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Hero.VudAniEventRecevier;

namespace Brawler.Content.Bosses;

/// <summary>
/// The hero's states on the plane arena, named apart from the street's, since the graph is swapped in as the fight starts.
/// Steps, flinches, the knock-down, the catch and the blows name no logic state: the arena's code chooses his state, and only
/// standing idle on the board and the two ends of a fight change it from here.
/// </summary>
public static class ArenaHeroGraph
{
    public const string Path = "Graphs/ArenaHero";

    /// <summary>From the ground, the launching blows lift his left foot above this height; the combo follows in the air.</summary>
    public const float LaunchHeight = 4.6f;

    private const string Over = "ArenaIsOver";
    private const float StepSeconds = 0.3f;

    /// <summary>How far ahead of where he stood his feet lie when a bomb floors him, so that all of him lies on the board, his hair clear of the picture's bottom edge.</summary>
    private const float FlooredLength = 3.5f;
    private const float BlowHit = 0.14f;
    private const float BlowSeconds = 0.5f;
    private const float BlowReach = 6.4f;
    private const string AcceptNextTap = """{"ToRegularAttack": false, "PerfectAttack": false}""";

    public static void Register() => Assets.Register(Path, Build);

    private static AnimationClip For(FigureClip clip) => clip.For(Physique.Hero);

    private static AnimationGraph Build()
    {
        var graph = new AnimationGraph("ArenaHero");
        GraphState idle = graph.State("ArenaIdle", For(StanceClips.Idles[0])).Logic(nameof(BossFightIdle));
        GraphState stance = graph.State("ArenaStance", For(FigureClip.Idle("ArenaStance", Guard.Lean(10).Face(Mood.Effort), beat: 0.4f)));
        FromAny(graph, idle, 0.1f).On("Reset").When("IdleType", 0);
        FromAny(graph, stance, 0.1f).On("Reset").When("IdleType", 1);

        foreach (var (type, name) in (ReadOnlySpan<(int, string)>)[(0, "Left"), (1, "Right")])
        {
            float side = type == 0 ? 1 : -1;
            GraphState step = graph.State($"ArenaStep{name}", For(new FigureClip($"ArenaStep{name}", StepSeconds)
                .Key(0, Guard)
                .Key(0.08f, Crouch.Tilt(12 * side).Rise(0.6f), Ease.OutQuad)
                .Key(StepSeconds, Guard, Ease.OutBack)
                .Event(0.06f, nameof(Cue.TransitionEnd))));
            idle.To(step).On("DoMove").When("GenericType", type);
            step.To(step).On("DoMove").When("GenericType", type);
            step.Then(idle, 0.05f);
        }

        GraphState flinch = graph.State("ArenaFlinch", For(new FigureClip("ArenaFlinch", 0.5f)
            .Key(0, HurtHigh).Key(0.5f, Guard, Ease.OutBack).Plays(0, Sfx.VudHurt)));
        // The camera stands close behind him and low: thrown backwards he would fall out of the bottom of the picture, so the
        // blast throws him up and down where he stood, and he lands lying along the board, not towards the lens.
        GraphState floored = graph.State("ArenaFloored", For(new FigureClip("ArenaFloored", 1.6f)
            .Key(0, HurtHigh).Key(0.2f, Flung.Flip(-60).Rise(2).Advance(FlooredLength), Ease.OutQuad)
            .Key(0.45f, OnBack.Advance(FlooredLength), Ease.InQuad)
            .Key(1.1f, OnBack.Advance(FlooredLength)).Key(1.6f, Guard, Ease.OutBack).Plays(0, Sfx.VudDown).Plays(0.45f, Sfx.BodyFall)));
        GraphState throwBack = graph.State("ArenaThrowBack", For(new FigureClip("ArenaThrowBack", 0.7f)
            .Key(0, Guard).Key(0.2f, Hooray.Sink(0.1f), Ease.OutQuad).Key(0.4f, Push.Lean(20), Ease.InQuad).Key(0.7f, Guard)
            .Plays(0.35f, Sfx.VudShout, Sfx.SwingHeavy)));
        GraphState hop = graph.State("ArenaHop", For(new FigureClip("ArenaHop", 0.5f)
            .Key(0, Crouch).Key(0.2f, Tuck.Rise(3), Ease.OutQuad).Key(0.5f, Land, Ease.InQuad).Plays(0, Sfx.Jump)));
        foreach (GraphState standing in (GraphState[])[idle, flinch, throwBack, hop])
        {
            standing.To(flinch, 0.03f).On("DoGetHitNow").When("GenericType", 0);
            standing.To(floored, 0.03f).On("DoGetHitNow").When("GenericType", 1);
            standing.To(throwBack, 0.05f).On("DoThrow");
            standing.To(hop, 0.05f).On("Jump");
        }

        flinch.Then(idle);
        floored.Then(idle);
        throwBack.Then(idle);
        hop.Then(idle);

        AddBlows(graph, stance);
        AddEndings(graph);
        return graph;
    }

    /// <summary>The string on the stunned boss: 0 to 5 reuse the street's blows, 9 and 10 launch him from the ground.</summary>
    private static void AddBlows(AnimationGraph graph, GraphState stance)
    {
        (int Type, FigureClip Clip)[] plain = AttackClips.Plain;
        List<(int Type, GraphState State)> blows = [];
        foreach (int type in (int[])[0, 1, 2, 3, 4])
        {
            blows.Add((type, graph.State($"ArenaBlow{type}", For(plain.First(blow => blow.Type == type).Clip))));
        }

        blows.Add((5, graph.State("ArenaBlow5", For(plain.First(blow => blow.Type == 8).Clip))));
        blows.Add((9, graph.State("ArenaBlow9", For(Launcher("ArenaLauncher", Uppercut, SkyPunch, Aim.Chin)))));
        blows.Add((10, graph.State("ArenaBlow10", For(Launcher("ArenaRisingKnee", Knee, Leap, Aim.Stomach)))));
        foreach (var (_, state) in blows)
        {
            foreach (var (type, next) in blows)
            {
                state.To(next).When("ToRegularAttack").When("AttackType", type).After(0.35f);
            }

            state.Then(stance);
        }

        foreach (var (type, state) in blows)
        {
            stance.To(state).When("ToRegularAttack").When("AttackType", type);
        }
    }

    private static void AddEndings(AnimationGraph graph)
    {
        GraphState finisher = graph.State("ArenaFinisher", For(new FigureClip("ArenaFinisher", 1.1f)
            .Key(0, Crouch).Key(0.25f, Coil.Sink(0.3f).Lean(30), Ease.OutQuad)
            .Key(0.45f, SkyPunch.Swell(2, 1).Rise(LaunchHeight + 2).Reaching(BlowReach), Ease.InQuad)
            .Key(0.8f, SkyPunch.Rise(LaunchHeight)).Key(1.1f, Land, Ease.InQuad)
            .Lands(0.45f, Impact.Finisher, Aim.Chin)
            .Event(0.45f, nameof(Cue.Boss001_LastHit))
            .Plays(0.2f, Sfx.VudShout))).Clears("ToExecu").Sets((Over, 1));
        GraphState basking = graph.State("ArenaBasking", For(FigureClip.Idle("ArenaBasking", Cheer.Face(Mood.Triumph), bounce: 0.8f))).Final();
        graph.Base.FromAny(finisher, 0.05f).When("ToExecu").Unless(Over);
        finisher.Then(basking);

        GraphState celebrate = graph.State("ArenaCelebrate", For(new FigureClip("ArenaCelebrate", 2)
            .Key(0, Guard).Key(0.3f, Crouch, Ease.OutQuad).Key(0.6f, Hooray.Rise(3), Ease.OutQuad).Key(0.9f, Cheer, Ease.InQuad)
            .Key(2, Cheer.Face(Mood.Triumph))
            .Plays(0.3f, Sfx.VudCheer)
            .Event(1.8f, nameof(Cue.Boss001s_EndingComplete)))).Sets((Over, 1));
        graph.Base.FromAny(celebrate, 0.1f).On("DoCelebrate").Unless(Over);
        celebrate.Then(basking);

        GraphState knockedOut = graph.State("ArenaKnockOut", For(HurtClips.ArenaKnockOut)).Logic(nameof(DummyState)).Sets((Over, 1)).Final();
        graph.Base.FromAny(knockedOut).On("DoBeKO").Unless(Over);
    }

    /// <summary>A blow from the ground that carries him up, his left foot well off it, for the string in the air to follow.</summary>
    private static FigureClip Launcher(string name, Pose strike, Pose rising, Aim aim) => new FigureClip(name, BlowSeconds)
        .Key(0, Crouch)
        .Key(0.06f, Coil.Sink(0.2f), Ease.OutQuad)
        .Key(BlowHit, strike.Rise(LaunchHeight * 0.6f).Reaching(BlowReach), Ease.InQuad)
        .Key(0.3f, rising.Rise(LaunchHeight + 0.6f), Ease.OutQuad)
        .Key(BlowSeconds, rising.Rise(LaunchHeight), Ease.InOutSine)
        .Lands(BlowHit, Impact.Kick, aim, (nameof(Cue.HitInnerEnemy), HeroKeys.Hurting(aim)), (nameof(Cue.ReduceEnemyHP), "{}"))
        .Event(BlowHit, nameof(Cue.SetAnimatorParameters), AcceptNextTap);

    private static Transition FromAny(AnimationGraph graph, GraphState target, float fade) => graph.Base.FromAny(target, fade).Unless(Over);
}
