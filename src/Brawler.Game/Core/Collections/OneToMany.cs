/*
 * Groups values under keys by keeping one TStorage per key in a dictionary. Whole collections that
 * come in pass through Fill, which copies their values into a storage that the map owns. Reads
 * hand out that live storage itself, so changing it changes the map. Whether duplicates and order
 * are kept depends on TStorage. A storage may be empty, so a present key does not prove that it
 * has a value.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Brawler.Game.Core;

/// <summary>A map from a key to several values. Collections that it is given are copied, never kept.</summary>
public sealed class OneToMany<TKey, TValue, TStorage> : IDictionary<TKey, TStorage>
    where TKey : notnull
    where TStorage : ICollection<TValue>, new()
{
    private readonly IDictionary<TKey, TStorage> backing = new Dictionary<TKey, TStorage>();

    /// <summary>The values under all keys together.</summary>
    public int Count => Values.Sum(storage => storage.Count);

    public ICollection<TKey> Keys => backing.Keys;

    public ICollection<TStorage> Values => backing.Values;

    public bool IsReadOnly => false;

    public TStorage this[TKey key]
    {
        get => backing[key];
        set => backing[key] = Fill(new TStorage(), value);
    }

    /// <summary>
    /// A miss stores a new empty collection, so even a caller that adds nothing leaves the key
    /// present.
    /// </summary>
    public TStorage GetOrCreateStorage(TKey key) => backing.TryGetValue(key, out TStorage? storage) ? storage : backing[key] = new TStorage();

    public int CountForKey(TKey key) => this[key].Count;

    public void Add(TKey key, TValue value) => GetOrCreateStorage(key).Add(value);

    /// <summary>
    /// The check throws before the indexer's setter runs, so a duplicate key keeps its old values.
    /// </summary>
    public void Add(TKey key, TStorage value) => this[key] = ContainsKey(key) ? throw new ArgumentException("Already contains key") : value;

    /// <summary>Merges the values with those the key has.</summary>
    public void Add(KeyValuePair<TKey, TStorage> item) => Fill(GetOrCreateStorage(item.Key), item.Value);

    public bool Remove(TKey key) => backing.Remove(key);

    /// <summary>The key goes with its last value.</summary>
    public bool Remove(TKey key, TValue value)
    {
        bool removed = TryGetValue(key, out TStorage? storage) && storage.Remove(value);
        // This looks at the storage and not at the result, so a key whose storage was already
        // empty goes too, although the method then returns false.
        if (storage is { Count: 0 })
        {
            Remove(key);
        }

        return removed;
    }

    /// <summary>The key stays even if no value does.</summary>
    public bool Remove(KeyValuePair<TKey, TStorage> item) =>
        TryGetValue(item.Key, out TStorage? storage) && item.Value.ToList().Count(storage.Remove) > 0;

    public bool ContainsKey(TKey key) => backing.ContainsKey(key);

    public bool Contains(TKey key, TValue value) => TryGetValue(key, out TStorage? storage) && storage.Contains(value);

    /// <summary>
    /// The storages are compared by their default equality. With a type such as List, the pair must
    /// carry the very instance held here; equal contents are not enough.
    /// </summary>
    public bool Contains(KeyValuePair<TKey, TStorage> item) => backing.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TStorage value) => backing.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TStorage>[] array, int arrayIndex)
    {
        ArgumentNullException.ThrowIfNull(array);
        ArgumentOutOfRangeException.ThrowIfNegative(arrayIndex);
        backing.CopyTo(array, arrayIndex);
    }

    /// <summary>Also empties the collections that callers may still hold.</summary>
    public void Clear()
    {
        // The storages must be emptied first, since Values is a view of the dictionary and would
        // have nothing left to visit afterwards.
        foreach (TStorage storage in Values)
        {
            storage.Clear();
        }

        backing.Clear();
    }

    public IEnumerator<KeyValuePair<TKey, TStorage>> GetEnumerator() => backing.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static TStorage Fill(TStorage storage, TStorage values)
    {
        // The ToList snapshot allows both arguments to be the same collection, which a List, for
        // one, would not let be added to while it is enumerated.
        values.ToList().ForEach(storage.Add);
        return storage;
    }
}
