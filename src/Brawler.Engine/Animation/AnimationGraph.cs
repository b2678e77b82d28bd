namespace Brawler.Engine.Animation;

/// <summary>
/// The states that an animator moves between. Parameters need no declaring: all are numbers under a name, 0 unless given a
/// default, and a bool or a trigger is on when it is not 0.
/// </summary>
public sealed class AnimationGraph
{
    private readonly List<GraphLayer> layers = [];

    public AnimationGraph(string name)
    {
        Name = name;
        AddLayer("Base Layer");
    }

    /// <summary>Its name in messages.</summary>
    public string Name { get; }

    /// <summary>Layer 0.</summary>
    public GraphLayer Base => layers[0];

    /// <summary>The layers, each laid over those before it.</summary>
    public IReadOnlyList<GraphLayer> Layers => layers;

    /// <summary>Every clip that it plays.</summary>
    public IEnumerable<AnimationClip> Clips => layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Distinct();

    internal Dictionary<int, float> Defaults { get; } = [];

    /// <summary>Adds a layer. An additive one adds how far its clips have moved from their first frame.</summary>
    /// <param name="mask">Which paths it may move; all when null.</param>
    public GraphLayer AddLayer(string name, bool additive = false, float weight = 1, Predicate<string>? mask = null)
    {
        layers.Add(new GraphLayer(name, additive, weight, mask));
        return layers[^1];
    }

    /// <summary>
    /// The parameters that it declares: those given a default, and those that a transition, a blend, a state's speed or a
    /// clip reads or drives. A graph swap keeps these and drops the rest.
    /// </summary>
    public HashSet<int> Declares()
    {
        HashSet<int> declared = [.. Defaults.Keys];
        foreach (GraphLayer layer in layers)
        {
            foreach (Transition transition in layer.FromAnyState.Concat(layer.States.SelectMany(state => state.Exits)))
            {
                declared.UnionWith(transition.Parameters);
            }

            foreach (GraphState state in layer.States)
            {
                declared.UnionWith(state.Parameters);
            }
        }

        declared.Remove(0);
        return declared;
    }

    /// <summary>Gives a parameter its starting value; 1 for a bool that starts on, or 0 just to declare it.</summary>
    public AnimationGraph Default(string parameter, float value)
    {
        Defaults[NameHash.Of(parameter)] = value;
        return this;
    }
}
