using Brawler.Game.Bosses;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Boss 2's corridor as his stage lays it out, from each checkpoint.</summary>
public sealed class RunnerBossCorridorTests
{
    /// <summary>The lanes are filmed along the road: opened at their checkpoint, his first street has houses on both sides.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_street_has_houses_across_only_when_the_fight_opens_at_the_lanes(bool across) => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = across ? typeof(RunnerBoss_Phase2) : typeof(RunnerBoss_Phase1);
        using var game = new Playthrough();
        game.OpenStage("2-10");
        game.WaitUntil(() => World.FindAny<RunnerBossFirstChunkLook>() is not null, 5);

        SceneObject chunk = World.FindAny<RunnerBossFirstChunkLook>()!.Owner;
        bool housesAcross = chunk.GetAllInChildren<MeshRenderer>().Any(look => look.Owner.IsActive && look.Owner.Name.Contains("town across"));
        Assert.Equal(across, housesAcross);
        Assert.Equal(across, chunk.Require<RunnerBossFirstChunkLook>().ShowsLanes);
    });
}
