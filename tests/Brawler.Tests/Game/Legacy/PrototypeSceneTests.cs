using Brawler.Game.UI.Flow;

namespace Brawler.Tests.Game.Legacy;

/// <summary>The first fight prototype, played in its own scene.</summary>
public sealed class PrototypeSceneTests
{
    [Fact]
    public void TheHeroRunsIntoTheFirstEncounterAndAnEnemyWindsUp() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        SceneLoader.Load(SceneNames.Prototype);
        game.Step();
        Assert.True(game.TryWaitUntil(() => PrototypeCoreMechanicMgr.Instance is { IsInCombat: true }, 40), "never reached the fight");
        Assert.True(game.TryWaitUntil(() => PrototypeCoreMechanicMgr.Instance!.EnemyPrepareToAttack, 10), "nobody wound up");
        Assert.Empty(game.Errors);
    });
}
