namespace Brawler.Engine.Animation;

/// <summary>One state machine of a graph. It starts in the state that was added first.</summary>
public sealed class GraphLayer
{
    private readonly List<GraphState> states = [];

    internal GraphLayer(string name, bool additive, float weight, Predicate<string>? mask) =>
        (Name, IsAdditive, Weight, Mask) = (name, additive, weight, mask);

    /// <summary>The first part of its states' paths.</summary>
    public string Name { get; }

    /// <summary>Its states.</summary>
    public IReadOnlyList<GraphState> States => states;

    /// <summary>The transitions that may start in any state, in order of precedence.</summary>
    public IReadOnlyList<Transition> AnyStateTransitions => FromAnyState;

    internal List<Transition> FromAnyState { get; } = [];

    internal bool IsAdditive { get; }

    internal float Weight { get; }

    internal Predicate<string>? Mask { get; }

    /// <summary>The state with a name, which must exist.</summary>
    public GraphState this[string name] => Find(NameHash.Of(name)) ?? throw new KeyNotFoundException($"{Name} has no state \"{name}\".");

    /// <summary>Adds a state that plays a clip, or nothing for a second at a time.</summary>
    public GraphState Add(string name, AnimationClip? clip = null) => AddBlend(name, "", (0, clip ?? new AnimationClip(name, 1)));

    /// <summary>Adds a state that mixes the two clips nearest to a parameter's value; list them by rising value.</summary>
    public GraphState AddBlend(string name, string parameter, params (float At, AnimationClip Clip)[] clips)
    {
        states.Add(Find(NameHash.Of(name)) is null
            ? new GraphState(this, name, NameHash.Of(parameter), clips)
            : throw new ArgumentException($"{Name} has two states \"{name}\".", nameof(name)));
        return states[^1];
    }

    /// <summary>Adds a transition from any state. These go before a state's own, and cut into a running fade.</summary>
    public Transition FromAny(GraphState target, float fade = 0)
    {
        FromAnyState.Add(new Transition(target, fade));
        return FromAnyState[^1];
    }

    internal GraphState? Find(int nameOrPathHash)
    {
        foreach (GraphState state in states)
        {
            if (state.NameHash == nameOrPathHash || state.PathHash == nameOrPathHash)
            {
                return state;
            }
        }

        return null;
    }
}
