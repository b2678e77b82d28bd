namespace Brawler.Game.Fight.Hero;

/// <summary>An execution carries on to a second enemy.</summary>
public sealed class KO2EnemiesItem()
    : BaseEquipmentItem(hero => (hero.EnableExecutionAddtionalEnemies, hero.ContinuousExecutionTarget) = (true, 2));

/// <summary>An execution carries on to a second and a third enemy.</summary>
public sealed class KO3EnemiesItem()
    : BaseEquipmentItem(hero => (hero.EnableExecutionAddtionalEnemies, hero.ContinuousExecutionTarget) = (true, 3));

/// <summary>A second execution can be kept in store.</summary>
public sealed class StoreAdditionalExecutionItem() : BaseEquipmentItem(hero => hero.Enable2ndExecution = true);

/// <summary>Every second link of the chain pays extra KO points.</summary>
public sealed class ComboGetKOPointsItem()
    : BaseEquipmentItem(hero => (hero.ComboGetKOPointsBuff, hero.ComboGetKOPointsBuff_Count) = (5, 2));

/// <summary>Every action pays half as many KO points again.</summary>
public sealed class MoreKOPointsPerActionItem() : BaseEquipmentItem(hero => hero.MoreKOPointsPerActionBuff = 1.5f);

/// <summary>Every action pays double KO points.</summary>
public sealed class EvenMoreKOPointsPerActionItem() : BaseEquipmentItem(hero => hero.MoreKOPointsPerActionBuff = 2f);

/// <summary>Making an enemy dizzy pays KO points.</summary>
public sealed class FlourishAddExecutionPointItem() : BaseEquipmentItem(hero => hero.FlourishExecutionPointBuff = 5);

/// <summary>Executions pay seeds.</summary>
public sealed class GiveSeedsForExecutionItem : FightLongItem
{
    protected override ref Action? BeginEvent => ref Events.BeginGiveSeedsEvents;

    protected override ref Action? EndEvent => ref Events.EndGiveSeedsEvents;

    protected override void Begin() => UIExecution.Instance.IsRewardSeeds = true;

    protected override void End() => UIExecution.Instance.OrNull()?.IsRewardSeeds = false;
}
