namespace Brawler.Game.Debug;

/// <summary>
/// Every state of one graph by name, full path ("Layer.State"), full-path hash and motion, so that a hash that an animator
/// reports can be read as text. Made from the graph itself, so its entries always agree with the graph's hashes.
/// </summary>
public sealed class AnimatorStateDescription
{
    private static readonly Dictionary<AnimationGraph, AnimatorStateDescription> Made = [];

    internal bool _autoRefresh = true;
    internal AnimationGraph? _runtimeAnimatorController;
    internal AnimatorStateDefine[] _animatorStateDefines = [];

    public AnimatorStateDefine[] AnimatorStateDefines
    {
        get => _animatorStateDefines;
        set => _animatorStateDefines = value ?? [];
    }

    public AnimationGraph? RuntimeAnimatorController => _runtimeAnimatorController;

    /// <summary>The description of a graph, made once and kept.</summary>
    public static AnimatorStateDescription Of(AnimationGraph graph)
    {
        if (!Made.TryGetValue(graph, out AnimatorStateDescription? description))
        {
            description = Made[graph] = new AnimatorStateDescription
            {
                _runtimeAnimatorController = graph,
                _animatorStateDefines = [.. graph.Layers.SelectMany(layer => layer.States).Select(AnimatorStateDefine.Of)],
            };
        }

        return description;
    }

    /// <summary>The full path of the first state with this hash, or the hash's decimal text.</summary>
    public string GetFullPath(int fullPathHash) =>
        Find(fullPathHash)?.FullPath ?? fullPathHash.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>What the first state with this hash plays, or none. The animator is not asked.</summary>
    public AnimationClip? GetMotion(int fullPathHash, Animator? animator) => Find(fullPathHash)?.Motion;

    private AnimatorStateDefine? Find(int fullPathHash) => Array.Find(_animatorStateDefines, define => define.FullPathHash == fullPathHash);
}

/// <summary>One state of a described graph.</summary>
public sealed class AnimatorStateDefine
{
    public string Name { get; set; } = "";

    public string FullPath { get; set; } = "";

    public int FullPathHash { get; set; }

    /// <summary>Its first clip.</summary>
    public AnimationClip? Motion { get; set; }

    internal static AnimatorStateDefine Of(GraphState state)
    {
        string path = $"{state.Layer.Name}.{state.Name}";
        return new() { Name = state.Name, FullPath = path, FullPathHash = NameHash.Of(path), Motion = state.Clips.FirstOrDefault() };
    }
}
