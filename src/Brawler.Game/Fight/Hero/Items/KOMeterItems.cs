/*
 * Resizes the KO meter when an item's begin event is raised and returns it to UsualKOMeter at the
 * end event. The usual size is read from the tuning each time, so no item has to remember what it
 * replaced. Each resize overwrites the last, so two such items do not multiply.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The KO meter fills sooner.</summary>
public sealed class LessHitsEexecutionItem : FightLongItem
{
    public float KOPointMultiplier { get; init; } = 1f;

    protected override ref Action? BeginEvent => ref Events.BeginLessHitsEexecutionEvents;

    protected override ref Action? EndEvent => ref Events.EndLessHitsEexecutionEvents;

    /// <summary>
    /// The cast drops the fraction: a usual meter of 15 with a multiplier of 0.5 gives 7.5 and so 7
    /// points. The default of 1 leaves the size as it was.
    /// </summary>
    protected override void Begin() => ResizeKOMeter((int)(UsualKOMeter * KOPointMultiplier));

    protected override void End() => ResizeKOMeter(UsualKOMeter);
}

/// <summary>A handicap: the KO meter takes twice as long to fill.</summary>
public sealed class KOsCostMoreItem : FightLongItem
{
    protected override ref Action? BeginEvent => ref Events.BeginKOsCostMoreEvent;

    protected override ref Action? EndEvent => ref Events.EndKOsCostMoreEvent;

    protected override void Begin() => ResizeKOMeter(2 * UsualKOMeter);

    protected override void End() => ResizeKOMeter(UsualKOMeter);
}

/// <summary>A tiny KO meter, for weaker executions.</summary>
public sealed class LessHitButWeakExecutionItem : FightLongItem
{
    private const int TinyMeter = 4;

    protected override ref Action? BeginEvent => ref Events.BeginLessHitButWeakExecutionEvents;

    protected override ref Action? EndEvent => ref Events.EndLessHitButWeakExecutionEvents;

    protected override void Begin()
    {
        SetExtraExecutions(1);
        ResizeKOMeter(TinyMeter);
    }

    protected override void End()
    {
        SetExtraExecutions(0);
        ResizeKOMeter(UsualKOMeter);
    }
}
