namespace Brawler.Content.Graphs;

/// <summary>
/// The words that fighters' graphs are written in. Behaviours run in the order they are chained:
/// <c>graph.State("Hurt", clip).Logic("VudGetHurt").FromAnyWhen("ToGetHit").Then(idle)</c>.
/// </summary>
public static class CharacterStates
{
    /// <summary>The seconds of an ordinary cross-fade.</summary>
    public const float Blend = 0.08f;

    /// <summary>Adds a state that the character's tracker hears of, before any other behaviour does.</summary>
    public static GraphState State(this AnimationGraph graph, string name, AnimationClip clip) => graph.Base.Add(name, clip).Tracked();

    /// <summary>Adds a tracked state that mixes clips by a parameter.</summary>
    public static GraphState State(this AnimationGraph graph, string name, string parameter, params (float At, AnimationClip Clip)[] clips) =>
        graph.Base.AddBlend(name, parameter, clips).Tracked();

    /// <summary>Enters a logic state with it.</summary>
    public static GraphState Logic(this GraphState state, string logicState) =>
        state.With(() => new ChangeLogicState { _toStateName = logicState });

    /// <summary>Marks it as the state that code asks about under a type.</summary>
    public static GraphState Marked(this GraphState state, eAnimationStateHashType type) =>
        state.With(() => new CacheNameHashState { _thisStateType = type });

    /// <summary>Switches bools and triggers off, or numbers to 0, on entry.</summary>
    public static GraphState Clears(this GraphState state, params string[] parameters) =>
        state.Sets([.. parameters.Select(name => (name, 0f))]);

    /// <summary>Sets parameters on entry.</summary>
    public static GraphState Sets(this GraphState state, params (string Name, float Value)[] parameters)
    {
        CustomParameterStructure values = Values(parameters);
        return state.With(() => new SetParameterState { parameters = values });
    }

    /// <summary>Hands the camera to its animation on entry, and sets that animator's parameters.</summary>
    public static GraphState Shot(this GraphState state, float handOver, params (string Name, float Value)[] parameters) =>
        state.With(() => new SetCameraAnimatorParameterState
        {
            parameters = Values(parameters),
            initialAnimationCamera = true,
            tweeningDuration = handOver,
        });

    /// <summary>Turns the body to a place on entry.</summary>
    public static GraphState Faces(this GraphState state, eLocatorType place, bool keepFacing = false, bool inverted = false) =>
        state.With(() => new FaceTargetState { faceLocatorType = place, keepFacing = keepFacing, inverted = inverted });

    /// <summary>Carries the body in a straight line to its goal between two shares of the clip, and lands it exactly there.</summary>
    public static GraphState Warps(
        this GraphState state, float from = 0, float to = 0.9f, Ease ease = Ease.InOutSine, bool takeGoalRotation = false)
    {
        Curve progress = new Curve().Add(from, 0).Add(to, 1, ease);
        return state.With(() => new CustomRootMotion
        {
            positionWeightCurve = progress,
            timeWeightCurve = Curve.Constant(1),
            applyGoalRotation = takeGoalRotation,
        });
    }

    /// <summary>Lets a bool lead here from anywhere, even from itself, and clears it on entry.</summary>
    public static GraphState FromAnyWhen(this GraphState state, string flag, float fade = Blend)
    {
        state.Layer.FromAny(state, fade).When(flag).Restarting();
        return state.Clears(flag);
    }

    /// <summary>Lets a trigger lead here from anywhere.</summary>
    public static GraphState FromAnyOn(this GraphState state, string trigger, float fade = Blend)
    {
        state.Layer.FromAny(state, fade).On(trigger);
        return state;
    }

    /// <summary>Leads on when the clip has ended, so after all its events. Add it after the state's other ways out.</summary>
    public static GraphState Then(this GraphState state, GraphState next, float fade = Blend)
    {
        state.To(next, fade).After();
        return state;
    }

    private static GraphState Tracked(this GraphState state) => state.With(() => new CommonAnimationState());

    private static CustomParameterStructure Values((string Name, float Value)[] parameters) =>
        new() { Floats = [.. parameters.Select(parameter => new FloatParameterStructure(parameter.Name, parameter.Value))] };
}
