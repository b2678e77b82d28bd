using Brawler.Content.Bosses.Runner;
using Brawler.Content.Graphs;

namespace Brawler.Tests.Content;

/// <summary>The end of boss 2: Vud's cheer on the stopped scooter, whose end is the cue for the results.</summary>
public class RunnerBossEndingTests
{
    /// <summary>
    /// "DoCelebrate" takes him from the ride into his cheer, which cues the results once, and he basks there after; no late
    /// knock-out or jump pulls him out. His scooter stands up with him on the same trigger.
    /// </summary>
    [Fact]
    public void HisCheerCuesTheResultsOnceAndHoldsHim() => Fresh.Run(() =>
    {
        var figure = new SceneObject("Figure");
        figure.Add<CharacterAnimationStateInfo>();
        Cues cues = figure.Add<Cues>();
        Animator hero = figure.Add(new Animator { Graph = RunnerBossGraphs.Hero() });
        Animator scooter = new SceneObject("Scooter").Add(new Animator { Graph = RunnerBossGraphs.Scooter() });
        Frames.Run(4);
        Assert.Equal("RunnerRide", hero.CurrentState().Name);

        hero.SetTrigger(HashIDs.DoCelebrate);
        scooter.SetTrigger(HashIDs.DoCelebrate);
        Frames.Run();
        Assert.Equal((RunnerBossGraphs.Celebrate, RunnerBossGraphs.Celebrate), (hero.NextState().Name, scooter.NextState().Name));

        float began = Time.Now;
        float? cued = null;
        for (int frame = 0; frame < 400 && cued is null; frame++)
        {
            Frames.Run();
            if (cues.Count > 0)
            {
                cued = Time.Now - began;
            }
        }

        Assert.NotNull(cued);
        Assert.InRange(cued.Value, RunnerBossGraphs.CheerEndsAt - 0.2f, RunnerBossGraphs.CheerEndsAt + 0.2f);

        hero.SetTrigger(HashIDs.DoBeKO);
        hero.SetBool(HashIDs.Jump, true);
        for (int frame = 0; frame < 120; frame++)
        {
            Frames.Run();
        }

        Assert.Equal((1, "RunnerCelebrateBasking"), (cues.Count, hero.CurrentState().Name));
    });

    private sealed class Cues : Component
    {
        public int Count { get; private set; }

        [ClipEventHandler]
        public void B2P3_EndingComplete() => Count++;
    }
}
