/*
 * Each item writes the same shared number through SetExtraExecutions when its begin event is
 * raised, and puts it back to 0 at its end event. The number is assigned and not added to, so two
 * of these items do not sum: -1 followed by 1 leaves 1, not 0.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>Enemies fall one execution sooner.</summary>
public sealed class MoreHitMorePowerExecutionItem : FightLongItem
{
    protected override ref Action? BeginEvent => ref Events.BeginMoreHitMorePowerEexecutionEvents;

    protected override ref Action? EndEvent => ref Events.EndMoreHitMorePowerEexecutionEvents;

    public override void Inital(ItemData itemData)
    {
        base.Inital(itemData);
        Log.Info("Inital : " + itemData.ItemID);
    }

    protected override void Begin() => SetExtraExecutions(-1);

    protected override void End() => SetExtraExecutions(0);
}

/// <summary>A handicap: enemies take one execution more.</summary>
public sealed class WeakKOItem : FightLongItem
{
    protected override ref Action? BeginEvent => ref Events.BeginWeakKOEvents;

    protected override ref Action? EndEvent => ref Events.EndWeakKOEvents;

    protected override void Begin() => SetExtraExecutions(1);

    protected override void End() => SetExtraExecutions(0);
}

/// <summary>Weaker executions that carry on to a second enemy.</summary>
public sealed class WeakExecution2EnemiesItem : FightLongItem
{
    protected override ref Action? BeginEvent => ref Events.BeginWeakExecution2EnemiesEvents;

    protected override ref Action? EndEvent => ref Events.EndWeakExecution2EnemiesEvents;

    /// <summary>
    /// The carry-on is set on the hero himself as he puts the item on, so End has only the shared
    /// execution count to put back.
    /// </summary>
    protected override void Apply(PlayerCtrlPhase4 hero)
    {
        hero.EnableExecutionAddtionalEnemies = true;
        hero.ContinuousExecutionTarget = 2;
    }

    protected override void Begin() => SetExtraExecutions(1);

    protected override void End() => SetExtraExecutions(0);
}
