/*
 * Makes the scene's strategy selector reachable through a static Instance and sets which
 * strategies it accepts by id. Code elsewhere can read the current strategy or call a switch
 * method, which hands a new strategy straight to SetStrategy without consulting the id list.
 * Instance is filled in OnCreate, or sooner if Get finds the selector first, and is emptied on
 * destruction.
 */
namespace Brawler.Game.Core;

/// <summary>The strategy selector that every playable scene carries.</summary>
public sealed class GameplayStrategy : BaseStrategySelector
{
    public static GameplayStrategy Instance { get; private set; } = null!;

    /// <summary>
    /// Only requests by id are checked against this list. DUMMY must stay in it, since the base
    /// class asks for it by id on destruction.
    /// </summary>
    protected override eStrategy[] enableStrategy { get; } =
    [
        eStrategy.DUMMY, eStrategy.PROTOTYPE_PHASE_4, eStrategy.TEST_ANIMATION, eStrategy.TUTORIAL, eStrategy.TEST_RUNNER,
        eStrategy.MAIN_MENU, eStrategy.TRANSITION, eStrategy.BOSS_FIGHT, eStrategy.THIRD_BOSS_FIGHT,
        eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE, eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE, eStrategy.RUNNER_BOSS_FIGHT,
        eStrategy.FIRST_MINI_BOSS_FIGHT, eStrategy.SECOND_MINI_BOSS_FIGHT, eStrategy.THIRD_MINI_BOSS_FIGHT,
        eStrategy.LEGACY_PROJECTILE_PHASE_4,
    ];

    /// <summary>The scene's selector; null in a scene without one.</summary>
    public static GameplayStrategy Get() => Instance ??= World.FindAny<GameplayStrategy>()!;

    /// <summary>Whether the hero is running along a corridor rather than standing in a fight.</summary>
    public static bool IsRunnerStrategy() => Instance.GetCurrentStrategy().StrategyEnumId is eStrategy.TEST_RUNNER
        or eStrategy.RUNNER_BOSS_FIGHT or eStrategy.SECOND_MINI_BOSS_FIGHT or eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE;

    /// <summary>
    /// Like the other switches, this completes before it returns: the old strategy's OnExit runs,
    /// then the new one's OnEnter.
    /// </summary>
    public void SwitchToPrototypePhase4() => SetStrategy(new PrototypePhase4Strategy());

    /// <summary>Exits the running strategy now, ahead of leaving the scene.</summary>
    public void SwitchToDummy() => SetStrategy(new DummyStrategy());

    public void SwitchToRunner() => SetStrategy(new TestRunnerStrategy());

    public void SwitchToTransition() => SetStrategy(new TransitionStrategy());

    public void SwitchToFirstBossFight() => SetStrategy(new Bosses.Arena.BossFightStrategy());

    public void SwitchToThirdBossRunnerStage() => SetStrategy(new Bosses.Ring.ThirdBossFight_RunnerStageStrategy());

    public void SwitchToThirdBossBeatUpStage() => SetStrategy(new Bosses.BeatUp.ThirdBossFight_BeatUpStageStrategy());

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // The base call exits the running strategy, which can still reach Instance at that point.
        base.OnDestroy();
        // If another selector has already registered itself, its reference must survive this one's
        // destruction.
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
