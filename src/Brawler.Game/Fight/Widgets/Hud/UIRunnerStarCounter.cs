/*
 * Passes a star count that callers set on to CatchCounter through Count; Get returns the current
 * instance, or null before creation and after destruction.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Counts the large jailer cars caught in a run.</summary>
public sealed class UIRunnerStarCounter : CatchCounter
{
    private static UIRunnerStarCounter? ms_Instance;

    public int CurrentStarCount { get; set; }

    protected override int Count => CurrentStarCount;

    public static UIRunnerStarCounter Get() => ms_Instance!;

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnDestroy() => ms_Instance = null;
}
