namespace Brawler.Game.Bosses;

/// <summary>The runner boss's checkpoint, which the ways out of a stage put back. The fight itself is not built yet.</summary>
public static class RunnerBossFightStrategy
{
    public const string FirstPhase = "RunnerBoss_Phase1";

    /// <summary>The phase that the fight starts in. It outlives the scene, so that a retry resumes there.</summary>
    public static string EnterState { get; set; } = FirstPhase;
}
