/*
 * Steps through three independent lists of templates, skies and music clips, one entry per call
 * and wrapping at the end. One lazily loaded shared instance holds both the lists and their
 * positions, so every caller advances the same cycle.
 */
namespace Brawler.Game.Runner;

/// <summary>The developer's cycle of backgrounds, skies and loop musics, at "Descriptions/RuntimeReplacedObjects".</summary>
public sealed class RuntimeReplacedObjects
{
    public const string DESC_PATH = "Descriptions/RuntimeReplacedObjects";

    private static RuntimeReplacedObjects? ms_Instance;

    internal Template[] _backgroundSceneObjects = [];
    internal Sky[] _skyboxMaterials = [];
    internal SoundClip[] _loopMusics = [];
    internal int _bgSceneObjectIndex;
    internal int _skyboxMaterialIndex;
    internal int _loopMusicsIndex;

    /// <summary>
    /// A load that yields null is not remembered, so the next call tries again.
    /// </summary>
    public static RuntimeReplacedObjects? Get() => ms_Instance ??= Assets.Load<RuntimeReplacedObjects>(DESC_PATH);

    public Template? GetNextSceneObject() => Next(_backgroundSceneObjects, ref _bgSceneObjectIndex);

    public Sky? GetNextSkyboxMaterial() => Next(_skyboxMaterials, ref _skyboxMaterialIndex);

    public SoundClip? GetNextLoopMusic() => Next(_loopMusics, ref _loopMusicsIndex);

    public IReadOnlyList<Template> GetAllSceneObjects() => _backgroundSceneObjects;

    private static T? Next<T>(T[] entries, ref int index) where T : class
    {
        if (entries.Length == 0)
        {
            return null;
        }

        // Advances before reading: from index 0 with three entries the calls give 1, 2, 0, so the
        // first entry comes up last.
        index = (index + 1) % entries.Length;
        return entries[index];
    }
}
