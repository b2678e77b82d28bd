/*
 * Holds one pair of delegates for each kind of fight-long item and raises them in a fixed order.
 * Items add their Begin and End in Inital and remove them in Destroy; the single instance outlives
 * them, so an item left attached would be called again in the next fight. A delegate without
 * subscribers is null and is skipped.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The moments at which item effects begin and end. It lasts the whole run; items detach when their fight ends.</summary>
public sealed class GenericEventManager
{
    public Action? BeginTIAEvents;
    public Action? EndTIAEvents;
    public Action? CompleteTIAEvents;

    /// <summary>
    /// These are plain fields and not events, because FightLongItem subscribes through a ref to the
    /// field.
    /// </summary>
    public Action? BeginLessHitsEexecutionEvents;
    public Action? EndLessHitsEexecutionEvents;
    public Action? BeginMoreHitMorePowerEexecutionEvents;
    public Action? EndMoreHitMorePowerEexecutionEvents;
    public Action? BeginLessHitButWeakExecutionEvents;
    public Action? EndLessHitButWeakExecutionEvents;
    public Action? BeginKOsCostMoreEvent;
    public Action? EndKOsCostMoreEvent;
    public Action? BeginWeakKOEvents;
    public Action? EndWeakKOEvents;
    public Action? BeginWeakExecution2EnemiesEvents;
    public Action? EndWeakExecution2EnemiesEvents;
    public Action? BeginGiveSeedsEvents;
    public Action? EndGiveSeedsEvents;
    public Action? BeginRegenHPOverTimeEvents;
    public Action? EndRegenHPOverTimeEvents;

    private static readonly GenericEventManager Instance = new();

    public static GenericEventManager Get() => Instance;

    /// <summary>Where two items change the same thing, the one raised later wins.</summary>
    public void RaiseFightBeginEvents()
    {
        // The order settles conflicts: with both MoreHitMorePowerExecutionItem and WeakKOItem
        // worn, -1 is written first and then 1, so enemies take one execution more.
        BeginLessHitsEexecutionEvents?.Invoke();
        BeginMoreHitMorePowerEexecutionEvents?.Invoke();
        BeginLessHitButWeakExecutionEvents?.Invoke();
        BeginKOsCostMoreEvent?.Invoke();
        BeginWeakKOEvents?.Invoke();
        BeginWeakExecution2EnemiesEvents?.Invoke();
        BeginGiveSeedsEvents?.Invoke();
        BeginRegenHPOverTimeEvents?.Invoke();
    }

    public void RaiseFightEndEvents()
    {
        EndLessHitsEexecutionEvents?.Invoke();
        EndMoreHitMorePowerEexecutionEvents?.Invoke();
        EndLessHitButWeakExecutionEvents?.Invoke();
        EndKOsCostMoreEvent?.Invoke();
        EndWeakKOEvents?.Invoke();
        EndWeakExecution2EnemiesEvents?.Invoke();
        EndGiveSeedsEvents?.Invoke();
        EndRegenHPOverTimeEvents?.Invoke();
    }
}
