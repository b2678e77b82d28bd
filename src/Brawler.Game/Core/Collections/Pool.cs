/*
 * Lends out reusable objects and makes more when none are free. Retain takes from
 * AvailableObjects, first calling ExpandStorage if that is empty, and Release puts the object
 * back. ExpandStorage creates objects one by one through NewObject, with hooks before and after
 * that subclasses can override. AllObjects keeps what was created, lent or not, so the number on
 * loan is the difference between the two lists.
 */
namespace Brawler.Game.Core;

/// <summary>Plain objects made in batches and lent out; the one released last is the next one retained.</summary>
public class Pool<T>
{
    public const int DEFAULT_INITIAL_SIZE = 20;
    public const float DEFAULT_GROWTH_FACTOR = 2;
    public const float MIN_GROWTH_FACTOR = 1.25f;
    public const bool DEFAULT_IMMEDIATE_ALLOCATION = false;

    private static readonly object[] emptyArgs = [];

    protected readonly Type ObjectType = typeof(T);
    /// <summary>
    /// Finds only a public constructor without parameters, and is null if there is none. That is no
    /// error until NewObject runs, so a subclass that overrides NewObject can pool such a type.
    /// </summary>
    protected readonly System.Reflection.ConstructorInfo? Constructor = typeof(T).GetConstructor(Type.EmptyTypes);
    protected readonly float GrowthFactor;
    protected readonly int InitialSize;

    /// <summary>Every object the pool ever made, in the order it made them.</summary>
    protected readonly List<T> AllObjects;
    /// <summary>
    /// Released objects go to the head and new ones to the tail, while Retain takes from the head,
    /// so returned objects are lent again before untouched ones.
    /// </summary>
    protected readonly Deque<T> AvailableObjects;
    private int retainCount;
    private int releaseCount;

    public Pool()
        : this(DEFAULT_INITIAL_SIZE)
    {
    }

    public Pool(int initialSize)
        : this(initialSize, DEFAULT_GROWTH_FACTOR, DEFAULT_IMMEDIATE_ALLOCATION)
    {
    }

    public Pool(int initialSize, bool immediateAllocation)
        : this(initialSize, DEFAULT_GROWTH_FACTOR, immediateAllocation)
    {
    }

    public Pool(int initialSize, float growthFactor)
        : this(initialSize, growthFactor, DEFAULT_IMMEDIATE_ALLOCATION)
    {
    }

    public Pool(int initialSize, float growthFactor, bool immediateAllocation)
    {
        GrowthFactor = MathF.Max(growthFactor, MIN_GROWTH_FACTOR);
        AllObjects = new List<T>(Math.Max(initialSize, 0));
        AvailableObjects = new Deque<T>(Math.Max(initialSize, 0));
        InitialSize = initialSize;
        // Allocating here runs the virtual creation methods before a subclass's constructor body,
        // so overrides cannot rely on anything that body sets.
        if (immediateAllocation)
        {
            ExpandStorage();
        }
    }

    public int NumObjects => AllObjects.Count;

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

    /// <summary>
    /// The argument is the total to reach, not the number to add; at or below NumObjects nothing is
    /// made, yet both expansion hooks still run. With the defaults the overload above asks for 20,
    /// then 40. With two objects and a factor of 1.25 it computes (int)2.5 = 2, so the NumObjects +
    /// 1 minimum makes it 3.
    /// </summary>
    public void ExpandStorage(int newCapacity)
    {
        WillExpandStorage(newCapacity);
        while (NumObjects < newCapacity)
        {
            WillCreateObject(NumObjects);
            // NumObjects is still the index that the object is about to get in AllObjects, so the
            // adding must follow. If creation throws, neither list has gained an entry for it.
            T obj = NewObject(NumObjects);
            AllObjects.Add(obj);
            AvailableObjects.AddToTail(obj);
            // By now the object is already in both lists, so the hook sees counts that include it.
            DidCreateObject(obj);
        }

        DidExpandStorage(newCapacity);
    }

    public override string ToString() =>
        $"{GetType()} containing {typeof(T)}s with capacity: {NumObjects} ({NumRetainedObjects} retained) "
        + $"({NumAvailableObjects} available) ({retainCount} retain calls, {releaseCount} release calls)";

    protected virtual T NewObject(int index) => Constructor is { } constructor
        ? (T)constructor.Invoke(emptyArgs)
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
