using System.Collections;

namespace Brawler.Game.Core;

/// <summary>A set that keeps an order: adding a member again changes nothing, and inserting it moves it.</summary>
public sealed class VeskOrderedSet<T>(IEqualityComparer<T>? comparer = null) : IList<T>
{
    private readonly OrderedDictionary<Member, bool> members = new(EqualityComparer<Member>.Create(
        (a, b) => (comparer ?? EqualityComparer<T>.Default).Equals(a.Item, b.Item),
        member => member.Item is null ? 0 : (comparer ?? EqualityComparer<T>.Default).GetHashCode(member.Item)));

    public VeskOrderedSet(int capacity)
        : this() => members.EnsureCapacity(capacity);

    public VeskOrderedSet(IEnumerable<T> items)
        : this() => AddRange(items);

    public int Count => members.Count;

    public bool IsReadOnly => false;

    /// <summary>Setting inserts; it replaces nothing.</summary>
    public T this[int index]
    {
        get => members.GetAt(index).Key.Item;
        set => Insert(index, value);
    }

    public void Add(T item) => members.TryAdd(new(item), true);

    public void AddRange(IEnumerable<T> items) => items.ToList().ForEach(Add);

    /// <summary>The index counts after the item has left its old place.</summary>
    public void Insert(int index, T item)
    {
        Remove(item);
        members.Insert(index, new(item), true);
    }

    public bool Remove(T item) => members.Remove(new(item));

    public void RemoveAt(int index) => members.RemoveAt(index);

    public bool Contains(T item) => members.ContainsKey(new(item));

    public int IndexOf(T item) => members.IndexOf(new(item));

    public void Clear() => members.Clear();

    public void CopyTo(T[] array, int arrayIndex) => members.Keys.Select(member => member.Item).ToArray().CopyTo(array, arrayIndex);

    /// <summary>Items added meanwhile are not visited.</summary>
    public IEnumerator<T> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Lets null be a key.</summary>
    private readonly record struct Member(T Item);
}
