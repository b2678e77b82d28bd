namespace Brawler.Game.Fight.Hero;

/// <summary>An execution carries on to a second enemy.</summary>
public sealed class KO2EnemiesItem : BaseEquipmentItem
{
    protected override void Apply(PlayerCtrlPhase4 hero)
    {
        hero.EnableExecutionAddtionalEnemies = true;
        hero.ContinuousExecutionTarget = 2;
    }
}

/// <summary>An execution carries on to a second and a third enemy.</summary>
public sealed class KO3EnemiesItem : BaseEquipmentItem
{
    protected override void Apply(PlayerCtrlPhase4 hero)
    {
        hero.EnableExecutionAddtionalEnemies = true;
        hero.ContinuousExecutionTarget = 3;
    }
}

/// <summary>A second execution can be kept in store.</summary>
public sealed class StoreAdditionalExecutionItem : BaseEquipmentItem
{
    protected override void Apply(PlayerCtrlPhase4 hero) => hero.Enable2ndExecution = true;
}

/// <summary>Every second link of the chain pays extra KO points.</summary>
public sealed class ComboGetKOPointsItem : BaseEquipmentItem
{
    protected override void Apply(PlayerCtrlPhase4 hero)
    {
        hero.ComboGetKOPointsBuff = 5;
        hero.ComboGetKOPointsBuff_Count = 2;
    }
}

/// <summary>Every action pays half as many KO points again.</summary>
public sealed class MoreKOPointsPerActionItem : BaseEquipmentItem
{
    protected override void Apply(PlayerCtrlPhase4 hero) => hero.MoreKOPointsPerActionBuff = 1.5f;
}

/// <summary>Every action pays double KO points.</summary>
public sealed class EvenMoreKOPointsPerActionItem : BaseEquipmentItem
{
    protected override void Apply(PlayerCtrlPhase4 hero) => hero.MoreKOPointsPerActionBuff = 2f;
}

/// <summary>Making an enemy dizzy pays KO points.</summary>
public sealed class FlourishAddExecutionPointItem : BaseEquipmentItem
{
    protected override void Apply(PlayerCtrlPhase4 hero) => hero.FlourishExecutionPointBuff = 5;
}

/// <summary>Executions pay seeds.</summary>
public sealed class GiveSeedsForExecutionItem : FightLongItem
{
    protected override ref Action? BeginEvent => ref Events.BeginGiveSeedsEvents;

    protected override ref Action? EndEvent => ref Events.EndGiveSeedsEvents;

    protected override void Begin() => UIExecution.Instance.IsRewardSeeds = true;

    protected override void End() => UIExecution.Instance.OrNull()?.IsRewardSeeds = false;
}
