namespace Brawler.Game.Fight.Hero;

/// <summary>An item that changes something which outlives the hero, and so has to change it back when the fight ends.</summary>
public abstract class FightLongItem : BaseEquipmentItem
{
    protected static GenericEventManager Events => GenericEventManager.Get();

    protected static int UsualKOMeter => Fighting.Tuning.ExecutionResourcesParameter.ExecutionResourcesThreshold;

    protected abstract ref Action? BeginEvent { get; }

    protected abstract ref Action? EndEvent { get; }

    public override void Inital(ItemData itemData)
    {
        base.Inital(itemData);
        BeginEvent += Begin;
        EndEvent += End;
    }

    public override void Destroy()
    {
        BeginEvent -= Begin;
        EndEvent -= End;
    }

    protected static void ResizeKOMeter(int points) => UIKOResource.Instance.OrNull()?.MaxResourceValue = points;

    /// <summary>Changes how many executions it takes to knock an enemy out.</summary>
    protected static void SetExtraExecutions(int count) => ItemDataMgr.Instance.ExecutionTimesParameter = count;

    protected abstract void Begin();

    protected abstract void End();
}
