using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// Keeps the device's copy of each thing that is drawn, and frees those that have not been drawn for a while. A copy that
/// could only be made again at a cost, as when a picture has let go of its pixels, rests instead while its scene lasts, so
/// that the scene never waits for it a second time.
/// </summary>
/// <param name="isCostlyToMake">Whether a thing's copy, once made, rests rather than being freed.</param>
/// <param name="freed">Told of each thing whose copy has been freed.</param>
internal sealed class DeviceCache<TKey, TValue>(
    Func<TKey, TValue> create, Func<TKey, bool>? isCostlyToMake = null, Action<TKey>? freed = null)
    where TKey : class
    where TValue : IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<TKey, TValue> resting = new(ReferenceEqualityComparer.Instance);
    private int frame;
    private int sceneStart;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
            {
                entries[key] = (resting.Remove(key, out TValue? woken) ? woken : create(key), frame);
            }

            ref (TValue Value, int LastUsed) entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key) || resting.ContainsKey(key);

    /// <summary>
    /// Counts a thing as used this frame without drawing it: one that the scene still shows but that is out of view, so that
    /// it rests rather than being freed and need not be made again when it comes into view.
    /// </summary>
    public void Keep(TKey key)
    {
        ref (TValue Value, int LastUsed) entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (!Unsafe.IsNullRef(ref entry))
        {
            entry.LastUsed = frame;
        }
    }

    /// <summary>A new scene frees what rests: it was drawn by the scene before.</summary>
    /// <param name="ahead">Things copied ahead for the new scene while it was being built, which count as its own.</param>
    public void StartScene(IReadOnlySet<TKey>? ahead = null)
    {
        sceneStart = frame;
        foreach (var (key, value) in resting)
        {
            if (ahead?.Contains(key) == true)
            {
                entries[key] = (value, frame);
            }
            else
            {
                Free(key, value);
            }
        }

        resting.Clear();
        foreach (TKey key in ahead ?? Enumerable.Empty<TKey>())
        {
            Keep(key);
        }
    }

    /// <summary>Frees every copy, resting or not, that this frame has not drawn: between two scenes, all that need stay is what shows.</summary>
    public void KeepOnlyThisFrames()
    {
        StartScene();
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed != frame)
            {
                Free(key, entry.Value);
                entries.Remove(key);
            }
        }
    }

    /// <summary>Frees a thing's copy now, resting or not, as when the scene will not draw it again.</summary>
    public void Forget(TKey key)
    {
        if (entries.Remove(key, out var entry))
        {
            Free(key, entry.Value);
        }
        else if (resting.Remove(key, out TValue? value))
        {
            Free(key, value);
        }
    }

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
                if (entry.LastUsed >= sceneStart && isCostlyToMake?.Invoke(key) == true)
                {
                    resting[key] = entry.Value;
                }
                else
                {
                    Free(key, entry.Value);
                }

                entries.Remove(key);
            }
        }
    }

    private void Free(TKey key, TValue value)
    {
        value.Dispose();
        freed?.Invoke(key);
    }
}
