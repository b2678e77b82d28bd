namespace Brawler.Game.Debug;

/// <summary>
/// Named sets of one enemy size's looks, each a graph with a head and a body mesh and paint, and where under the enemy's root
/// the animator and the two renderers lie. The animation viewer swaps them.
/// </summary>
public sealed class CharacterModelDescription(PartsRelativePaths paths, params NamePartsPair[] pairs)
{
    public const string SMALL_PATH = "Descriptions/CharacterModelSets/SmallEnemySets";
    public const string MEDIUM_PATH = "Descriptions/CharacterModelSets/MediumEnemySets";
    public const string LARGE_PATH = "Descriptions/CharacterModelSets/LargeEnemySets";

    internal PartsRelativePaths _relativePathDefines = paths;
    internal NamePartsPair[] _pairDefines = pairs;

    public PartsRelativePaths RelativePathDefines => _relativePathDefines;

    /// <summary>The names of the sets, in order.</summary>
    public IEnumerable<string> SetNames => _pairDefines.Select(pair => pair.SetName);

    /// <summary>The parts of the first set of this name (compared exactly), or null.</summary>
    public PartsDetail? GetPartsDetailByName(string setName) =>
        Array.Find(_pairDefines, pair => string.Equals(pair.SetName, setName, StringComparison.Ordinal))?.PartsDetail;
}
