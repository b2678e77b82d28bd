namespace Brawler.Game.Fight;

/// <summary>Counters in the order they were asked for: the hero can only throw one enemy at a time.</summary>
public sealed class ActionQueueManager
{
    private static readonly ActionQueueManager Instance = new();
    private readonly Queue<ActionStructure> _actionQueue = new();

    public static ActionQueueManager Get() => Instance;

    public void Enqueue(BaseCharacterCtrl? from, BaseCharacterCtrl? to, eActionType actionType) =>
        _actionQueue.Enqueue(new ActionStructure(from, to, actionType));

    public void DequeueAndExecute()
    {
        if (_actionQueue.TryDequeue(out ActionStructure? action))
        {
            ActionHandler.Process(action);
        }
    }

    public void DropAllActions() => _actionQueue.Clear();
}
