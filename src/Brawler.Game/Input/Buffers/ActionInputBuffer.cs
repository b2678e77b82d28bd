namespace Brawler.Game.Input;

/// <summary>A queue of inputs that remembers the gaps between them, and can empty itself after a time.</summary>
public class ActionInputBuffer : Component
{
    public bool canAddInput = true;
    public bool clearOnMaxTime;

    /// <summary>Raised with the buffer, its old size and its new size.</summary>
    public Action<ActionInputBuffer, int, int>? onQueueSizeIncreased;

    public Action<ActionInputBuffer>? onQueueCleared;

    internal float maxTimeSinceLastInput = 10;

    private float timeSinceLastInput;

    public List<ActionInputEntry> Queue { get; } = [];
    public float TimeoutExtension { get; set; }
    public bool useExtendTimeout { get; set; }

    public bool AddToTail(ActionInput type)
    {
        if (!canAddInput)
        {
            return false;
        }

        Queue.Add(new ActionInputEntry(type, Queue.Count == 0 ? 0 : timeSinceLastInput));
        onQueueSizeIncreased?.Invoke(this, Queue.Count - 1, Queue.Count);
        timeSinceLastInput = 0;
        return true;
    }

    /// <summary>Drops the oldest inputs, and says whether that emptied the queue.</summary>
    public bool RemoveFromHead(int count)
    {
        if (count < Queue.Count)
        {
            Queue.RemoveRange(0, count);
            return false;
        }

        ClearQueue();
        return true;
    }

    public virtual void ClearQueue()
    {
        Queue.Clear();
        onQueueCleared?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        timeSinceLastInput = MathF.Min(timeSinceLastInput + Time.Delta, maxTimeSinceLastInput);
        if (useExtendTimeout && TimeoutExtension > 0)
        {
            TimeoutExtension = MathF.Max(0, TimeoutExtension - Time.Delta);
            if (TimeoutExtension == 0 && clearOnMaxTime)
            {
                ClearQueue();
            }
        }
    }
}
