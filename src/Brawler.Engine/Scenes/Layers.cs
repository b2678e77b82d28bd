namespace Brawler.Engine.Scenes;

/// <summary>The 32 layers that cameras and rays choose between. A name that is not built in takes the next free number.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Drawn, but missed by rays that name no mask.</summary>
    public const int IgnoreRays = 2;

    public const int UI = 5;

    /// <summary>The mask with every layer.</summary>
    public const int All = ~0;

    /// <summary>The mask of rays that name none.</summary>
    public const int DefaultRayMask = ~(1 << IgnoreRays);

    private static readonly List<string> Names = ["Default", "1", "IgnoreRays", "3", "4", "UI", "6", "7"];

    /// <summary>The number of a layer.</summary>
    public static int Named(string name)
    {
        if (!Names.Contains(name))
        {
            Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
        }

        return Names.IndexOf(name);
    }

    /// <summary>The mask with just these layers.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            mask |= 1 << Named(name);
        }

        return mask;
    }

    /// <summary>Whether a mask has a layer.</summary>
    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
