using System.Globalization;

namespace Brawler.Game.Debug;

/// <summary>
/// Every state of one kind of character's graphs, with its full path ("Layer.State"), that path's hash and the clip it plays
/// first, to turn the hashes that animators report back into text. Nothing in play depends on it.
/// </summary>
public sealed class AnimatorStateDescription
{
    public const string RODA_PATH = "Descriptions/RodaAnimatorStateDescription";
    public const string ENEMY_PATH = "Descriptions/EnemyAnimatorStateDescription";
    public const string CAMERA_PATH = "Descriptions/CameraAnimatorStateDescription";
    public const string RODA_RUNNER_PATH = "Descriptions/RodaRunnerAnimatorStateDescription";

    internal bool _autoRefresh = true;
    internal AnimationGraph? _runtimeAnimatorController;
    internal AnimatorStateDefine[] _animatorStateDefines = [];

    public AnimatorStateDefine[] AnimatorStateDefines { get => _animatorStateDefines; set => _animatorStateDefines = value ?? []; }

    public AnimationGraph? RuntimeAnimatorController => _runtimeAnimatorController;

    /// <summary>
    /// The states of the graphs, layer by layer, in their own order. A state that an earlier graph has already given under
    /// the same path is left out, so that graphs of the same states with other clips describe them once.
    /// </summary>
    public static AnimatorStateDescription From(params AnimationGraph[] graphs)
    {
        List<AnimatorStateDefine> defines = [];
        HashSet<int> known = [];
        foreach (AnimationGraph graph in graphs)
        {
            foreach (GraphLayer layer in graph.Layers)
            {
                foreach (GraphState state in layer.States)
                {
                    string path = $"{layer.Name}.{state.Name}";
                    if (known.Add(NameHash.Of(path)))
                    {
                        defines.Add(new AnimatorStateDefine(state.Name, path, NameHash.Of(path), state.Clips.FirstOrDefault()));
                    }
                }
            }
        }

        return new AnimatorStateDescription { _runtimeAnimatorController = graphs.FirstOrDefault(), _animatorStateDefines = [.. defines] };
    }

    /// <summary>The full path of the first state with this hash; the hash as decimal text when no state has it.</summary>
    public string GetFullPath(int fullPathHash) =>
        Find(fullPathHash)?.FullPath ?? fullPathHash.ToString(CultureInfo.InvariantCulture);

    /// <summary>The short name of the first state with this hash, or null.</summary>
    public string? GetName(int fullPathHash) => Find(fullPathHash)?.Name;

    /// <summary>The clip of the first state with this hash, or null. The animator is not consulted.</summary>
    public AnimationClip? GetMotion(int fullPathHash, Animator? animator) => Find(fullPathHash)?.Motion;

    private AnimatorStateDefine? Find(int fullPathHash) => Array.Find(_animatorStateDefines, define => define.FullPathHash == fullPathHash);
}

/// <summary>One state of a description: its short name, full path, the hash of that path and the clip it plays.</summary>
public sealed class AnimatorStateDefine(string name, string fullPath, int fullPathHash, AnimationClip? motion)
{
    public string Name { get; set; } = name;

    public string FullPath { get; set; } = fullPath;

    public int FullPathHash { get; set; } = fullPathHash;

    public AnimationClip? Motion { get; set; } = motion;
}
