namespace Brawler.Playtest.Checks;

/// <summary>Proves that every state of a graph can be reached and left.</summary>
internal static class GraphCheck
{
    public static IEnumerable<string> Problems(AnimationGraph graph) =>
        graph.Layers.Where(layer => layer.States.Count > 0).SelectMany(Problems).Select(problem => $"Graph {graph.Name}: {problem}");

    private static IEnumerable<string> Problems(GraphLayer layer)
    {
        List<GraphState> reached =
        [
            layer.States[0], .. layer.States.Where(state => state.IsPlayedByName), .. layer.AnyStateTransitions.Select(way => way.Target),
        ];
        for (int i = 0; i < reached.Count; i++)
        {
            reached.AddRange(reached[i].Transitions.Select(way => way.Target).Except(reached).ToList());
        }

        // The first state is the resting one: it is enough that something can interrupt it.
        return layer.States.Except(reached).Select(state => $"nothing leads to \"{state.Name}\"")
            .Concat(layer.States.Skip(1).Where(state => state is { IsFinal: false, Transitions: [] }).Select(state => $"\"{state.Name}\" has no way out"));
    }
}
