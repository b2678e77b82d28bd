namespace Brawler.Game.Runner;

/// <summary>
/// The logic states that a run's graphs enter by name, for the run scene's state-name table: the hero's graph and the
/// scooter's name the hero's states, a car's graph names the car's. Graph states carry a <see cref="ChangeLogicState"/> with
/// one of these names.
/// </summary>
public static class RunnerStateNames
{
    public const string Dummy = nameof(DummyState);
    public const string Idle = nameof(RunnerIdle);
    public const string Fall = nameof(RunnerFall);
    public const string Attack = nameof(RunnerAttack);
    public const string CrashStart = nameof(RunnerCrashStart);
    public const string CarIdle = nameof(EnemyRunnerIdle);
    public const string RoadsideAttacker = nameof(RunnerWaitForAttacking);

    /// <summary>Every runner state with its short name, and the empty state a run starts in.</summary>
    public static StateNamePair[] All =>
    [
        StateNamePair.Of<DummyState>(), StateNamePair.Of<RunnerIdle>(), StateNamePair.Of<RunnerJumpUp>(),
        StateNamePair.Of<RunnerFall>(), StateNamePair.Of<RunnerForceFall>(), StateNamePair.Of<RunnerSlide>(),
        StateNamePair.Of<RunnerDash>(), StateNamePair.Of<RunnerSkid>(), StateNamePair.Of<RunnerAttack>(),
        StateNamePair.Of<RunnerGetHurt>(), StateNamePair.Of<RunnerCrashStart>(), StateNamePair.Of<RunnerCrashInAir>(),
        StateNamePair.Of<RunnerCrashEnd>(), StateNamePair.Of<EnemyRunnerIdle>(), StateNamePair.Of<EnemyRunnerJumpUp>(),
        StateNamePair.Of<RunnerWaitForAttacking>(),
    ];
}
