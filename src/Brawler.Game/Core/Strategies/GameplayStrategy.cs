namespace Brawler.Game.Core;

/// <summary>The strategy selector that every playable scene carries.</summary>
public sealed class GameplayStrategy : BaseStrategySelector
{
    public static GameplayStrategy Instance { get; private set; } = null!;

    protected override eStrategy[] enableStrategy { get; } = Enum.GetValues<eStrategy>();

    /// <summary>The scene's selector; null in a scene without one.</summary>
    public static GameplayStrategy Get() => Instance ??= World.FindAny<GameplayStrategy>()!;

    /// <summary>Whether the hero is running along a corridor rather than standing in a fight.</summary>
    public static bool IsRunnerStrategy() => Instance.GetCurrentStrategy().StrategyEnumId is eStrategy.TEST_RUNNER
        or eStrategy.RUNNER_BOSS_FIGHT or eStrategy.SECOND_MINI_BOSS_FIGHT or eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE;

    public void SwitchToPrototypePhase4() => SetStrategy(new PrototypePhase4Strategy());

    /// <summary>Exits the running strategy now, ahead of leaving the scene.</summary>
    public void SwitchToDummy() => SetStrategy(new DummyStrategy());

    public void SwitchToRunner() => SetStrategyByEnum(eStrategy.TEST_RUNNER);

    public void SwitchToTransition() => SetStrategyByEnum(eStrategy.TRANSITION);

    public void SwitchToFirstBossFight() => SetStrategyByEnum(eStrategy.BOSS_FIGHT);

    public void SwitchToThirdBossRunnerStage() => SetStrategyByEnum(eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE);

    public void SwitchToThirdBossBeatUpStage() => SetStrategyByEnum(eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
