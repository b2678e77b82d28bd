namespace Brawler.Engine.Animation;

/// <summary>Where a layer stands in one state. The default value stands for no state.</summary>
/// <param name="State">The state of the graph.</param>
/// <param name="NormalizedTime">0 at the clip's start and 1 at its end; it runs on past 1.</param>
/// <param name="Length">The clip's seconds, whatever the speed.</param>
public readonly record struct StateInfo(GraphState? State, float NormalizedTime, float Length)
{
    /// <summary>The state's name.</summary>
    public string Name => State?.Name ?? "";

    /// <summary>The hash of "Layer.State".</summary>
    public int PathHash => State?.PathHash ?? 0;

    /// <summary>The hash of the state's name.</summary>
    public int NameHash => State?.NameHash ?? 0;

    /// <summary>The hash of the state's tag; 0 for a state without one.</summary>
    public int TagHash => State?.TagHash ?? 0;

    /// <summary>Whether the state bears this tag.</summary>
    public bool IsTag(string tag) => State is { Tag: { Length: > 0 } own } && own == tag;
}

/// <summary>A cross-fade between two states of a layer. The default value stands for none.</summary>
/// <param name="NameHash">The hash of "From -> To", by the two states' names.</param>
/// <param name="NormalizedTime">How much of the fade is done, from 0 to 1.</param>
public readonly record struct TransitionInfo(int NameHash, float NormalizedTime);
