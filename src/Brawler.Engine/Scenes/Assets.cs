namespace Brawler.Engine.Scenes;

/// <summary>Resources by path and type. Each is made on first use and then shared, changes included, for the whole run.</summary>
public static class Assets
{
    private static readonly Dictionary<string, List<(Type Type, Lazy<object> Value)>> Entries = [];

    /// <summary>Every registered path with the type under it.</summary>
    public static IEnumerable<(string Path, Type Type)> Catalogue =>
        Entries.SelectMany(pair => pair.Value.Select(entry => (pair.Key, entry.Type)));

    /// <summary>Where a file of the game's "Resources" folder lies on this machine.</summary>
    public static string FilePath(string relativePath) => Path.Combine(AppContext.BaseDirectory, "Resources", relativePath);

    /// <summary>Says how to make a resource, in place of any other of the same path and type.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class
    {
        Entries.TryAdd(path, []);
        Entries[path].RemoveAll(entry => entry.Type == typeof(T));
        Entries[path].Add((typeof(T), new Lazy<object>(make)));
    }

    /// <summary>Registers each text file in a folder of "Resources" as a string, under its path without the extension.</summary>
    public static void RegisterTexts(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(FilePath(folder)))
        {
            Register($"{folder}/{Path.GetFileNameWithoutExtension(file)}", () => File.ReadAllText(file));
        }
    }

    /// <summary>The resource at a path, or null if there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Entries.TryGetValue(path, out var candidates))
        {
            foreach (var (type, value) in candidates)
            {
                if (type.IsAssignableTo(typeof(T)))
                {
                    return (T)value.Value;
                }
            }
        }

        return null;
    }

    /// <summary>The resource at a path, which must exist.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}
