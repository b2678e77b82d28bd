namespace Brawler.Game.Runner;

/// <summary>What a stage has added to and taken from the purse.</summary>
public sealed class RunnerResultRecord
{
    public int SeedsCollected;
    public int SeedLost;
}

/// <summary>Holds the stage's result record. The seed counter writes to it in fights too, so it is made on first use.</summary>
public sealed class RunnerExtendManager : Component
{
    private static RunnerExtendManager? instance;

    public RunnerResultRecord ResultRecord { get; } = new();

    public static RunnerExtendManager Get() => instance = instance.OrNull() ?? new SceneObject(nameof(RunnerExtendManager)).Add<RunnerExtendManager>();
}
