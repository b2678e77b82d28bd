namespace Brawler.Engine.Physics;

/// <summary>
/// Which pairs of layers triggers report. Every pair meets until a scene says otherwise, and each scene that loads on its own
/// starts again from that. Rays and overlap queries ignore it: they choose their layers by mask.
/// </summary>
public static class LayerMatrix
{
    /// <summary>For each layer, a bit for every layer that it meets.</summary>
    private static readonly int[] Meeting = new int[32];

    static LayerMatrix() => MeetAll();

    /// <summary>Counts the changes to the pairs, so that triggers know when every pair must be looked at again.</summary>
    internal static int Version { get; private set; }

    /// <summary>Whether triggers report overlaps between colliders on these two layers.</summary>
    public static bool Meets(int layer, int other) => (Meeting[layer] >> other & 1) != 0;

    /// <summary>Lets two layers meet or keeps them apart, both ways round. A layer may be kept apart from itself.</summary>
    public static void Set(int layer, int other, bool meet)
    {
        Meeting[layer] = meet ? Meeting[layer] | 1 << other : Meeting[layer] & ~(1 << other);
        Meeting[other] = meet ? Meeting[other] | 1 << layer : Meeting[other] & ~(1 << layer);
        Version++;
    }

    /// <summary>Lets every pair of layers meet again.</summary>
    public static void MeetAll()
    {
        Array.Fill(Meeting, Layers.All);
        Version++;
    }
}
