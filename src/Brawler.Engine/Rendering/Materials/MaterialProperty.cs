namespace Brawler.Engine.Rendering;

/// <summary>A shader property's name, looked up once. A string converts to it.</summary>
public readonly record struct MaterialProperty
{
    private static readonly Dictionary<string, int> Ids = [];

    private MaterialProperty(string name)
    {
        lock (Ids)
        {
            Ids.TryAdd(name, Ids.Count + 1);
            Id = Ids[name];
        }

        Name = name;
    }

    /// <summary>The main colour, "_Color".</summary>
    public static MaterialProperty MainColor { get; } = "_Color";

    /// <summary>The same for every use of one name.</summary>
    public int Id { get; }

    /// <summary>The name, which is also the uniform's.</summary>
    public string Name { get; }

    /// <summary>Looks the name up.</summary>
    public static implicit operator MaterialProperty(string name) => new(name);
}
