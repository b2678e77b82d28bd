namespace Brawler.Playtest.Playing;

/// <summary>Every kind of stage that the playtest can play, found among this assembly's types.</summary>
internal static class StageKinds
{
    private static readonly Lazy<StageKind[]> Found = new(Find);

    public static IReadOnlyList<StageKind> All => Found.Value;

    /// <summary>The kind that plays in this scene; null for a scene that is no stage, or whose kind is not written yet.</summary>
    public static StageKind? For(string scene) => Array.Find(Found.Value, kind => kind.Scenes.Contains(scene));

    private static StageKind[] Find()
    {
        StageKind[] kinds = [.. typeof(StageKind).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(StageKind)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (StageKind)Activator.CreateInstance(type)!)];
        if (kinds.SelectMany(kind => kind.Scenes).GroupBy(scene => scene).FirstOrDefault(scenes => scenes.Count() > 1) is { } shared)
        {
            throw new InvalidOperationException($"More than one stage kind plays in {shared.Key}.");
        }

        return kinds;
    }
}
