namespace Brawler.Engine.Maths;

/// <summary>The one hash of animator parameters, tags and state paths. It is the same in every run.</summary>
public static class NameHash
{
    /// <summary>FNV-1a of the name; 0 for an empty one.</summary>
    public static int Of(ReadOnlySpan<char> name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return name.IsEmpty ? 0 : (int)hash;
    }
}
