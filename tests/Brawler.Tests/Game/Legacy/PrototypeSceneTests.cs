using Brawler.Game.UI.Flow;

namespace Brawler.Tests.Game.Legacy;

/// <summary>The first fight prototype in its own scene, and the faults of its encounters that are mended.</summary>
public sealed class PrototypeSceneTests
{
    [Fact]
    public void TheHeroRunsIntoTheFirstEncounterAndAnEnemyWindsUp() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        Assert.True(game.TryWaitUntil(() => Manager.IsInCombat, 40), "never reached the fight");
        Assert.True(game.TryWaitUntil(() => Manager.EnemyPrepareToAttack, 10), "nobody wound up");
        Assert.Empty(game.Errors);
    });

    /// <summary>With enemies still counted but none in front, the search for the next attacker gives up after one round.</summary>
    [Fact]
    public void WithEveryFrontSlotEmptyNobodyIsCalled() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        EnemyCtrl[] enemies = [.. Manager._enemies.OfType<EnemyCtrl>()];
        Array.Clear(Manager._enemies);
        Manager.EnemyCount = 2;
        Manager.CallNextEnemyAttack();
        Assert.Null(Manager.CurrentAttackEnemy);
        Assert.DoesNotContain(enemies, enemy => enemy.AM!.GetBool("StartFight"));
    });

    /// <summary>A KO press with stars lit and nobody to execute keeps the power, and leaves the hero free.</summary>
    [Fact]
    public void AKOWithNobodyToExecuteDoesNothing() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        Manager.IsInCombat = true;
        UIPowerBar.Instance!.SetPowerBar(130);
        Array.Clear(Manager._enemies);
        UIPowerBar.Instance.ClickKO(null);
        Assert.Equal((ePlayerActionType.DEFAULT, 130), (PlayerCtrl.Instance!.currentActionType, UIPowerBar.Instance.NowPowerValue));
        Assert.Equal(ePowerStarState.STAR_2nd, ChainMgr.Instance!.NowPowerStarState);
    });

    /// <summary>The enemy behind an executed one steps up, and the encounter ends once nobody is left counted.</summary>
    [Fact]
    public void AfterAnExecutionTheEnemyBehindStepsUpAndTheLastFallEndsTheFight() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        EnemyCtrl front = Manager._enemies[0]!, behind = Manager.BackEnemies[0]!;
        (Manager.IsInCombat, Manager.CurrentEnemyInA, Manager.EnemyCount) = (true, front, 1);
        UIPowerBar.Instance!.SetPowerBar(70);
        UIPowerBar.Instance.ClickKO(null);
        Assert.Equal([front], UIPowerBar.Instance.LstEnemyToExcu);
        Assert.True(game.TryWaitUntil(() => Manager._enemies[0] == behind, 5), "the enemy behind stayed behind");
        Assert.Null(Manager.BackEnemies[0]);
        Assert.True(game.TryWaitUntil(() => !Manager.IsInCombat, 5), "the fight never ended");
    });

    private static PrototypeCoreMechanicMgr Manager => PrototypeCoreMechanicMgr.Instance!;

    private static Playthrough Open()
    {
        var game = new Playthrough();
        SceneMenuMgr.SetDeveloper(true);
        SceneLoader.Load(SceneNames.Prototype);
        game.Step(3);
        return game;
    }
}
