namespace Brawler.Game.Core;

/// <summary>Maps strategy ids to classes. A new kind of play adds itself here.</summary>
public static class StrategyDefine
{
    /// <summary>Prototypes: they are asked for their id and class, and never entered.</summary>
    public static readonly BaseStrategy[] StrategyInstances =
    [
        new DummyStrategy(),
        new PrototypePhase4Strategy(),
        new Debug.TestAnimationStrategy(),
        new Tutorial.NewTutorialStrategy(),
        new TestRunnerStrategy(),
        new MainMenuStrategy(),
        new TransitionStrategy(),
        new Bosses.Arena.BossFightStrategy(),
        new Bosses.RunnerBossFightStrategy(),
        new Legacy.LegacyProjectilePhase4Strategy(),
        new Bosses.Arena.Cages.ThirdBossFightStrategy(),
        new Bosses.Ring.ThirdBossFight_RunnerStageStrategy(),
        new Bosses.BeatUp.ThirdBossFight_BeatUpStageStrategy(),
        new Bosses.Arena.FirstMiniBossFightStrategy(),
        new Bosses.MiniBoss002.SecondMiniBossFightStrategy(),
        new Bosses.Arena.MiniBoss003.ThirdMiniBossFightStrategy(),
    ];
}
