namespace Brawler.Game.Input;

/// <summary>Keeps the last few actions for a moment, so that one asked for a little early is not lost.</summary>
public sealed class InputBuffer : VeskBehaviour
{
    internal int bufferSize = 4;
    internal float expireTime = 0.25f;

    private readonly Queue<InputBufferEntry> bufferedActions = [];

    public bool HasNextAction => bufferedActions.Count > 0;

    public List<InputBufferEntry> Actions => [.. bufferedActions];

    /// <summary>A full buffer drops its oldest action to make room.</summary>
    public bool EnqueueAction(PlayerAction action, Vector2 start, Vector2 end)
    {
        if (bufferedActions.Count >= bufferSize)
        {
            DequeueNextAction();
        }

        bufferedActions.Enqueue(new InputBufferEntry(action, start, end, Time.Now));
        return true;
    }

    public InputBufferEntry? DequeueNextAction() => HasNextAction ? bufferedActions.Dequeue() : null;

    public InputBufferEntry? PeekNextAction() => HasNextAction ? bufferedActions.Peek() : null;

    public void FlushBuffer() => bufferedActions.Clear();

    protected override void OnUpdate()
    {
        while (PeekNextAction() is { } oldest && Time.Now - oldest.timeRegistered >= expireTime)
        {
            DequeueNextAction();
        }
    }
}

/// <summary>A buffered action, and the game time at which it was asked for. It is a value, so it needs no pool.</summary>
public readonly record struct InputBufferEntry(PlayerAction action, Vector2 startPosition, Vector2 endPosition, float timeRegistered)
{
    public override string ToString() => FormattableString.Invariant(
        $"[InputBufferEntry action:{action} startPosition:{startPosition} endPosition:{endPosition} timeRegistered:{timeRegistered}]");
}

/// <summary>What an <see cref="InputBuffer"/> holds.</summary>
public enum PlayerAction
{
    LightAttack = 0,
    HeavyAttack = 1,
}
