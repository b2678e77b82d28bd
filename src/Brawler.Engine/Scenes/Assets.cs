namespace Brawler.Engine.Scenes;

/// <summary>
/// Resources by path and type. Each is made on first use and then shared, changes included, for the whole run; a text file is
/// read anew each time instead.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<string, List<(Type Type, Func<object> Value)>> Entries = [];

    /// <summary>Every registered path with the type under it.</summary>
    public static IEnumerable<(string Path, Type Type)> Catalogue =>
        Entries.SelectMany(pair => pair.Value.Select(entry => (pair.Key, entry.Type)));

    /// <summary>Where a file of the game's "Resources" folder lies on this machine.</summary>
    public static string FilePath(string relativePath) => Path.Combine(AppContext.BaseDirectory, "Resources", relativePath);

    /// <summary>Says how to make a resource, in place of any other of the same path and type.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class
    {
        var made = new Lazy<object>(make);
        Add(path, typeof(T), () => made.Value);
    }

    /// <summary>
    /// Registers each text file in a folder of "Resources" as a string, under its path without the extension. It is read
    /// anew at each load and not kept: the tables are read once into rows, and their text, some 0.7 MB of strings, is not
    /// wanted again.
    /// </summary>
    public static void RegisterTexts(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(FilePath(folder)))
        {
            Add($"{folder}/{Path.GetFileNameWithoutExtension(file)}", typeof(string), () => File.ReadAllText(file));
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
                    return (T)value();
                }
            }
        }

        return null;
    }

    /// <summary>The resource at a path, which must exist.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    private static void Add(string path, Type type, Func<object> value)
    {
        Entries.TryAdd(path, []);
        Entries[path].RemoveAll(entry => entry.Type == type);
        Entries[path].Add((type, value));
    }
}
