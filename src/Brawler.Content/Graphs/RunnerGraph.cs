namespace Brawler.Content.Graphs;

/// <summary>
/// The states of a run, for Vud and for his scooter. His runner logic sets the same parameters on both and plays the two
/// falls by name on both, so they have the same states under the same names; only his names logic states, since the scooter
/// hangs under his state machine too.
/// </summary>
/// <remarks>
/// The logic enters jumps, falls and slides itself and leaves it to the graph to bring him back to the ride: the landing,
/// the end of a slide and the end of a hurt each enter the ride, whose state enters <c>RunnerIdle</c>.
/// </remarks>
public static class RunnerGraph
{
    public const string HeroPath = "Graphs/HeroRunner";
    public const string ScooterPath = "Graphs/ScooterRunner";

    /// <summary>The two states that the fall logic plays by name.</summary>
    public const string Descend = "Runner_VUD_Descend_BT";
    public const string ForceFall = "ForceFall";

    // The logic states that the hero's graph enters, as the state-name table knows them.
    public const string Idle = "RunnerIdle";
    public const string Fall = "RunnerFall";
    public const string Attack = "RunnerAttack";
    public const string CrashStart = "RunnerCrashStart";

    /// <summary>Set by the two states that end a run, so that no late trigger can pull him out of them.</summary>
    private const string Over = "RunIsOver";
    private const float Fade = CharacterStates.Blend;

    public static AnimationGraph Hero() => Build("HeroRunner", HeroCast(), hasLogic: true);

    public static AnimationGraph Scooter() => Build("ScooterRunner", ScooterClips.Cast, hasLogic: false);

    private static RunnerCast HeroCast()
    {
        static AnimationClip Of(FigureClip clip) => clip.For(Physique.Hero);
        FigureClip[] descents = RunnerClips.Descents;
        return new RunnerCast(
            Of(RunnerClips.Ride), Of(RunnerClips.Grind), [.. RunnerClips.AdvanceIdles.Select(Of)], [.. RunnerClips.Cheers.Select(Of)],
            Of(RunnerClips.Finish), Of(RunnerClips.Basking), Of(RunnerClips.Rise), Of(descents[0]), Of(descents[1]), Of(RunnerClips.Land),
            Of(RunnerClips.ForceFall), Of(RunnerClips.Slide), Of(RunnerClips.Hurt), Of(RunnerClips.KnockOut), Of(RunnerClips.Dash),
            Of(RunnerClips.Skid), Of(RunnerClips.Attack), [.. RunnerClips.Crash.Select(Of)]);
    }

    private static AnimationGraph Build(string name, RunnerCast cast, bool hasLogic)
    {
        var graph = new AnimationGraph(name);
        GraphLayer layer = graph.Base;

        // The first state is where the graph starts: the ride, which hands him to the ride's logic.
        GraphState ride = Named(Add("RunnerRide", "RunnerDefaultType", (0, cast.Ride), (4, cast.Grind)), Idle);

        // Of two things that happen in one frame, the one added first wins.
        GraphState knockOut = Named(One("RunnerKnockOut", cast.KnockOut), nameof(DummyState)).Sets((Over, 1)).Final();
        FromAny(knockOut).On("DoBeKO");
        GraphState finish = One("RunnerFinish", cast.Finish).Sets((Over, 1));
        FromAny(finish, 0.1f).On("DoPositiveReaction").When("GenericAnimType", 2);
        finish.Then(One("RunnerBasking", cast.Basking).Final(), 0.1f);

        // Not from itself: his hurt sets the flag for as long as it lasts and clears it when the ride takes over.
        GraphState hurt = One("RunnerHurt", cast.Hurt);
        FromAny(hurt).When("ToGetHit");
        hurt.Then(ride);

        AddCrash(cast.Crash);

        GraphState attack = Named(One("RunnerAttack", cast.Attack), Attack).Clears("ToRegularAttack");
        FromAny(attack).When("ToRegularAttack");
        attack.Then(ride);

        GraphState slide = One("RunnerSlide", cast.Slide);
        FromAny(slide).On("DoSlide");
        slide.To(ride, 0.1f).On("DoSkip");

        GraphState dash = One("RunnerDash", cast.Dash);
        FromAny(dash).On("DoDash");
        dash.To(ride, Fade).On("DoSkip");
        GraphState skid = One("RunnerSkid", cast.Skid);
        FromAny(skid).On("DoSkid");
        skid.To(ride, Fade).On("DoSkip");

        AddJump();

        // It ends when his logic lands him in a slide.
        One(ForceFall, cast.ForceFall).PlayedByName().Final();

        foreach (var (index, clip) in cast.AdvanceIdles.Index())
        {
            GraphState flourish = One($"RunnerAdvanceIdle{index}", clip);
            ride.To(flourish, Fade).On("DoAdvanceIdle").When("RunnerAdvanceIdleType", index);
            flourish.Then(ride);
        }

        foreach (var (index, clip) in cast.Cheers.Index())
        {
            GraphState cheer = One($"RunnerCheer{index}", clip);
            ride.To(cheer, Fade).On("DoPositiveReaction").When("GenericAnimType", index);
            cheer.Then(ride);
        }

        return graph;

        void AddJump()
        {
            // The jump's logic turns the flag on at every take-off and nothing turns it off, so the rise does.
            GraphState rise = One("RunnerRise", cast.Rise).Clears("Jump");
            FromAny(rise, 0.05f).When("Jump");
            GraphState descend = Named(Add(Descend, "VerticalSpeed", (-1, cast.Drop), (0, cast.Apex)), Fall).PlayedByName();
            rise.To(descend, 0.1f).When("Resume");

            // In well under 0.1 s he is back on the ride, which listens for the next jump; the fall does not.
            GraphState land = Named(One("RunnerLand", cast.Land), Idle).Clears("Resume", "HitGround");
            descend.To(land, 0.03f).When("Resume").When("HitGround");
            land.Then(ride, 0.03f);
        }

        void AddCrash(AnimationClip[] clips)
        {
            GraphState start = Named(One("RunnerCrashStart", clips[0]), CrashStart);
            GraphState inAir = One("RunnerCrashInAir", clips[1]);
            GraphState end = One("RunnerCrashEnd", clips[2]);
            FromAny(start).On("DoCrash");
            start.To(inAir, Fade).On("DoNext");
            inAir.To(end, Fade).On("DoNext");
            end.To(ride, Fade).On("DoNext");
        }

        GraphState Add(string state, string parameter = "", params (float At, AnimationClip Clip)[] clips) =>
            hasLogic ? graph.State(state, parameter, clips) : layer.AddBlend(state, parameter, clips);

        GraphState One(string state, AnimationClip clip) => Add(state, "", (0, clip));

        GraphState Named(GraphState state, string logic) => hasLogic ? state.Logic(logic) : state;

        Transition FromAny(GraphState target, float fade = Fade) => layer.FromAny(target, fade).Unless(Over);
    }
}

/// <summary>What a runner graph plays in each of its states.</summary>
internal sealed record RunnerCast(
    AnimationClip Ride,
    AnimationClip Grind,
    AnimationClip[] AdvanceIdles,
    AnimationClip[] Cheers,
    AnimationClip Finish,
    AnimationClip Basking,
    AnimationClip Rise,
    AnimationClip Drop,
    AnimationClip Apex,
    AnimationClip Land,
    AnimationClip ForceFall,
    AnimationClip Slide,
    AnimationClip Hurt,
    AnimationClip KnockOut,
    AnimationClip Dash,
    AnimationClip Skid,
    AnimationClip Attack,
    AnimationClip[] Crash);
