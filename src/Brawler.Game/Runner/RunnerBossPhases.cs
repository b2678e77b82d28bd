namespace Brawler.Game.Runner;

/// <summary>The runner boss's phases, states of the fight manager's machine, asked about by name until they are built.</summary>
public static class RunnerBossPhases
{
    public const string Phase1 = "RunnerBoss_Phase1";
    public const string Phase2 = "RunnerBoss_Phase2";
    public const string Phase3 = "RunnerBoss_Phase3";

    /// <summary>Whether the fight manager's machine is exactly in the phase of that name.</summary>
    public static bool IsIn(string phase) =>
        PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() is { } state && state.GetType().Name == phase;

    public static bool InRunnerBossFight => StrategyId == eStrategy.RUNNER_BOSS_FIGHT;
}
