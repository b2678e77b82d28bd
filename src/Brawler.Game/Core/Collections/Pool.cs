namespace Brawler.Game.Core;

/// <summary>Plain objects made in batches and lent out; the one released last is the next one retained.</summary>
public class Pool<T>
{
    public const int DEFAULT_INITIAL_SIZE = 20;
    public const float DEFAULT_GROWTH_FACTOR = 2;
    public const float MIN_GROWTH_FACTOR = 1.25f;

    private readonly Deque<T> AvailableObjects = [];
    private readonly int InitialSize;
    private readonly float GrowthFactor;
    private int retainCount;
    private int releaseCount;

    public Pool(int initialSize = DEFAULT_INITIAL_SIZE, float growthFactor = DEFAULT_GROWTH_FACTOR, bool immediateAllocation = false)
    {
        (InitialSize, GrowthFactor) = (initialSize, MathF.Max(growthFactor, MIN_GROWTH_FACTOR));
        if (immediateAllocation)
        {
            ExpandStorage();
        }
    }

    public int NumObjects { get; private set; }

    public int NumAvailableObjects => AvailableObjects.Count;

    public int NumRetainedObjects => NumObjects - NumAvailableObjects;

    public virtual T Retain()
    {
        if (NumAvailableObjects == 0)
        {
            ExpandStorage();
        }

        retainCount++;
        return AvailableObjects.RemoveFromHead();
    }

    /// <summary>Give back only what was retained, and only once.</summary>
    public virtual void Release(T o)
    {
        releaseCount++;
        AvailableObjects.AddToHead(o);
    }

    /// <summary>Grows by at least one, however small the pool and its factor.</summary>
    public void ExpandStorage() => ExpandStorage(Math.Max(NumObjects + 1, NumObjects == 0 ? InitialSize : (int)(NumObjects * GrowthFactor)));

    public void ExpandStorage(int newCapacity)
    {
        WillExpandStorage(newCapacity);
        while (NumObjects < newCapacity)
        {
            WillCreateObject(NumObjects);
            AvailableObjects.AddToTail(NewObject(NumObjects));
            NumObjects++;
            DidCreateObject(AvailableObjects.PeekTail());
        }

        DidExpandStorage(newCapacity);
    }

    public override string ToString() =>
        $"{GetType()} containing {typeof(T)}s with capacity: {NumObjects} ({NumRetainedObjects} retained) "
        + $"({NumAvailableObjects} available) ({retainCount} retain calls, {releaseCount} release calls)";

    protected virtual T NewObject(int index) => typeof(T).GetConstructor([]) is { } constructor
        ? (T)constructor.Invoke([])
        : throw new ArgumentException("A default constructor must exist to use default object creation routines in AbstractPool. "
            + "If your objects do not have default contructors, override NewObject in the implementing class.");

    protected virtual void WillExpandStorage(int newCapacity)
    {
    }

    protected virtual void DidExpandStorage(int newCapacity)
    {
    }

    protected virtual void WillCreateObject(int index)
    {
    }

    protected virtual void DidCreateObject(T obj)
    {
    }
}
