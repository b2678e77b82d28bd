namespace Brawler.Game.Core;

/// <summary>Keeps the last few items pushed, oldest first.</summary>
public sealed class FixedBuffer<T>(int size)
{
    private readonly T[] backingArray = new T[size];

    public int Count { get; private set; }

    public int Size => size;

    /// <summary>Any slot, filled or not.</summary>
    public ref T this[int index] => ref backingArray[index];

    public void Push(T item)
    {
        if (Count == size)
        {
            Array.Copy(backingArray, 1, backingArray, 0, --Count);
        }

        backingArray[Count++] = item;
    }

    public void Clear()
    {
        Array.Clear(backingArray);
        Count = 0;
    }
}
