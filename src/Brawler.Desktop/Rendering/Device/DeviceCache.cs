using System.Runtime.InteropServices;

namespace Brawler.Desktop.Rendering;

/// <summary>Keeps the device's copy of each thing that is drawn, and frees those that have not been drawn for a while.</summary>
internal sealed class DeviceCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : class
    where TValue : IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
            {
                entries[key] = (create(key), frame);
            }

            ref (TValue Value, int LastUsed) entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > FramesKept)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
