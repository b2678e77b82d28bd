namespace Brawler.Engine.Rendering;

/// <summary>
/// Counts the scenes loaded in place of another, so that what a drawing run builds (triangles, pixels) can be let go of once
/// neither the scene before nor the last showing of the new scene used it, such as another stage's.
/// </summary>
internal static class SceneUse
{
    /// <summary>The count of the scene last shown under each name.</summary>
    private static readonly Dictionary<string, int> LastShown = [];

    /// <summary>The scene loaded last, its build included.</summary>
    public static int Scene { get; private set; }

    /// <summary>Whether a thing last used in the given scene was used in neither of the two that are kept.</summary>
    public static bool IsStale(int lastUsed) => lastUsed < keptFrom;

    private static int keptFrom;

    /// <summary>Starts the stretch between two scenes, once the old one is gone: only what is used from now on is kept.</summary>
    public static void Clear() => keptFrom = ++Scene;

    /// <summary>Starts counting a new scene; what its build asked for counts as the scene before's.</summary>
    public static void Begin(string scene)
    {
        keptFrom = Math.Min(Scene, LastShown.GetValueOrDefault(scene, int.MaxValue));
        LastShown[scene] = ++Scene;
    }
}
