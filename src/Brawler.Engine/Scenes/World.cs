namespace Brawler.Engine.Scenes;

/// <summary>Everything that exists now. Searches walk the whole scene, so keep them out of per-frame code.</summary>
public static class World
{
    /// <summary>The transforms that have no parent.</summary>
    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    /// <summary>Runs a builder and only then the hooks of what it made, so that each hook finds its object whole.</summary>
    public static T Build<T>(Func<T> builder) => Lifecycle.Build(builder);

    /// <inheritdoc cref="Build{T}"/>
    public static void Build(Action builder) => Lifecycle.Build(() =>
    {
        builder();
        return 0;
    });

    /// <summary>The first active object with a name, at any depth. A path such as "a/b" also finds what is hidden.</summary>
    public static SceneObject? Find(string path)
    {
        string[] names = path.TrimStart('/').Split('/', 2);
        return FindAll<Transform>(includeInactive: names.Length > 1)
            .Where(transform => transform.Name == names[0])
            .Select(transform => transform.Find(names.ElementAtOrDefault(1))?.Owner)
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>The first active object with a tag.</summary>
    public static SceneObject? FindWithTag(string tag) => FindAll<Transform>().Find(transform => transform.Owner.Tag == tag)?.Owner;

    /// <summary>The first component of a kind.</summary>
    public static T? FindAny<T>(bool includeInactive = false) where T : class
    {
        foreach (Transform root in RootList)
        {
            if (root.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of a kind.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>Adds every component of a kind to a list, in the order <see cref="FindAll{T}(bool)"/> gives them.</summary>
    public static void FindAll<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Transform root in RootList)
        {
            root.Owner.Collect(found, includeInactive);
        }
    }
}
