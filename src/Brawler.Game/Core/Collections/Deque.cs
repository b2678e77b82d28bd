/*
 * Stores a sequence in a circular array: head marks the slot of the first item, and later
 * positions follow it, wrapping past the end. Adding and removing come down to Insert and
 * RemoveAt, which move head when working at the front and otherwise shift the later items by one.
 * Searching and sorting need one unbroken run from slot 0, so they call Straightened first, which
 * may replace the array.
 */
using System.Collections;

namespace Brawler.Game.Core;

/// <summary>A list that is as quick at its head as at its tail. It grows as soon as it is full, so one slot is always free.</summary>
public sealed class Deque<T>(int capacity = Deque<T>.DEFAULT_SIZE, float scaleFactor = Deque<T>.DEFAULT_SCALE_FACTOR) : IList<T>
{
    public const int DEFAULT_SIZE = 20;
    public const float DEFAULT_SCALE_FACTOR = 2;

    private T[] slots = new T[capacity];
    private int head;

    public Deque(ICollection<T> items, float scaleFactor = DEFAULT_SCALE_FACTOR)
        : this(items.Count, scaleFactor)
    {
        foreach (T item in items)
        {
            Add(item);
        }
    }

    public int Count { get; private set; }

    /// <summary>What the capacity is multiplied by when the storage is full.</summary>
    public float ScaleFactor => scaleFactor;

    public int Capacity
    {
        get => slots.Length;
        set => AdjustCapacity(value);
    }

    public bool IsReadOnly => false;

    public T this[int position]
    {
        get => Slot(Checked(position, Count - 1));
        set => Slot(Checked(position, Count - 1)) = value;
    }

    public void Add(T item) => AddToTail(item);

    public void AddToHead(T item) => Insert(0, item);

    public void AddToTail(T item) => Insert(Count, item);

    public T PeekHead() => Count > 0 ? Slot(0) : throw Empty();

    public T PeekTail() => Count > 0 ? Slot(Count - 1) : throw Empty();

    public T RemoveFromHead() => Count > 0 ? RemoveAt(0) : throw Empty();

    public T RemoveFromTail() => Count > 0 ? RemoveAt(Count - 1) : throw Empty();

    public void Insert(int index, T item)
    {
        Checked(index, Count);
        // Growing comes before any write, so there is room even from capacity 0, where Math.Max
        // gives 1. With the defaults, the twentieth item finds Count + 1 = 20 and takes the
        // capacity from 20 to 40. The maximum also covers a scale factor too small to gain a slot.
        if (Count + 1 >= Capacity)
        {
            AdjustCapacity(Math.Max(Count + 1, (int)(Capacity * scaleFactor)));
        }

        // An insert at the front steps head back, with Capacity added so that 0 wraps instead of
        // going negative: (0 + 20 - 1) % 20 = 19. Elsewhere the loop opens a gap, working down
        // from the tail so that no item is overwritten before it has moved.
        head = index == 0 ? (head + Capacity - 1) % Capacity : head;
        for (int i = Count; index > 0 && i > index; i--)
        {
            Slot(i) = Slot(i - 1);
        }

        Slot(index) = item;
        Count++;
    }

    public T RemoveAt(int index)
    {
        T item = Slot(Checked(index, Count - 1));
        // Count drops first so that the loop's last read, at i + 1, is the old last item, and so
        // that Count is then the position left over at the tail.
        Count--;
        for (int i = index; index > 0 && i < Count; i++)
        {
            Slot(i) = Slot(i + 1);
        }

        // Emptying the vacated slot lets go of the item's reference. It must happen before head
        // moves, because Slot counts from head.
        Slot(index == 0 ? 0 : Count) = default!;
        head = index == 0 ? (head + 1) % Capacity : head;
        return item;
    }

    void IList<T>.RemoveAt(int index) => RemoveAt(index);

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index >= 0)
        {
            RemoveAt(index);
        }

        return index >= 0;
    }

    /// <summary>
    /// The array index equals the position only because the first item now sits in slot 0. A mere
    /// search can therefore reallocate the storage.
    /// </summary>
    public int IndexOf(T item) => Array.IndexOf(Straightened(), item, 0, Count);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public void Clear()
    {
        Array.Clear(slots);
        (Count, head) = (0, 0);
    }

    public T[] ToArray() => Straightened()[..Count];

    public void CopyTo(T[] array, int arrayIndex)
    {
        // An empty deque returns before the checks, so it accepts even a null array.
        if (Count == 0)
        {
            return;
        }

        ArgumentNullException.ThrowIfNull(array);
        ArgumentOutOfRangeException.ThrowIfNegative(arrayIndex);
        if (array.Length - arrayIndex < Count)
        {
            throw new ArgumentException($"{Count} items do not fit in {array.Length - arrayIndex} slots.", nameof(array));
        }

        for (int i = 0; i < Count; i++)
        {
            array[arrayIndex + i] = Slot(i);
        }
    }

    public void Sort(IComparer<T>? comparer = null) => Sort(0, Count, comparer);

    public void Sort(Comparison<T> comparison) => Sort(Comparer<T>.Create(comparison));

    public void Sort(int index, int count, IComparer<T>? comparer) => Array.Sort(Straightened(), index, count, comparer);

    public int BinarySearch(T item, IComparer<T>? comparer = null) => Array.BinarySearch(Straightened(), 0, Count, item, comparer);

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < Count; i++)
        {
            yield return Slot(i);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static InvalidOperationException Empty() => new("Deque is empty.");

    /// <summary>
    /// Readers pass Count - 1 as the last valid value, which is -1 when empty and so rejects
    /// everything; Insert passes Count, to allow appending.
    /// </summary>
    private static int Checked(int value, int last, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(value))] string name = "") =>
        value >= 0 && value <= last ? value : throw new ArgumentOutOfRangeException(name);

    /// <summary>
    /// Returns a reference, so callers can assign through it. With head 18 and capacity 20,
    /// position 3 is slot (18 + 3) % 20 = 1.
    /// </summary>
    private ref T Slot(int position) => ref slots[(head + position) % Capacity];

    /// <summary>The slots with the first item in the first of them.</summary>
    private T[] Straightened()
    {
        if (head != 0)
        {
            AdjustCapacity(Capacity);
        }

        return slots;
    }

    private void AdjustCapacity(int newCap)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(newCap, Count);
        var fresh = new T[newCap];
        // CopyTo reads through the old slots and head, so both are replaced only once it has
        // finished.
        CopyTo(fresh, 0);
        (slots, head) = (fresh, 0);
    }
}
