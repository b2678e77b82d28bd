/*
 * Feeds the wall's check a good set of parts with at most one constant spoiled, and expects the
 * list of problems to hold just the matching message. The boss graph is spoiled by adding states
 * before the call, the tuning by changing a ratio, and the wall or cage inside the callback that
 * the check hands them to.
 */
using Brawler.Content.Arena.Cages;
using Brawler.Content.Graphs;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Game.Bosses;

/// <summary>The wall's check finds each constant that the climbing relies on, broken one at a time.</summary>
public class CageWallCheckTests
{
    /// <summary>
    /// The "none" row is the control: with nothing spoiled the list must be empty, so the other
    /// rows' messages come from their own change.
    /// </summary>
    [Theory]
    [InlineData("none", "")]
    [InlineData("spacing", "spacing is 12 by 13")]
    [InlineData("collider", "collider is 13.5 by 12")]
    [InlineData("climb", "climb locator")]
    [InlineData("attacking", "names \"Boss003_Attacking\"")]
    [InlineData("queue", "runs 1 steps")]
    [InlineData("citizens", "phase 2 hold no citizens")]
    public void TheCheckNamesTheBrokenConstant(string broken, string culprit) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        AnimationGraph boss = CageWallGraphs.BuildBoss();
        GraphState idle = boss.Base.States[0];
        if (broken == "attacking")
        {
            GraphState attacking = boss.State("Boss3_Busy", new AnimationClip("Boss3_Busy", 1)).Logic(nameof(Boss003_Attacking));
            idle.To(attacking).On("DoBusy");
            attacking.To(idle).After();
        }
        else if (broken == "queue")
        {
            // The clip carries a single event, at 0.2 s of its 0.5 s, which is the "runs 1 steps"
            // that the message counts.
            var blow = new AnimationClip("Boss3_Miss", 0.5f).Event(0.2f, "ShowVeryDangerCubeEffect");
            GraphState miss = boss.State("Boss3_Miss", blow);
            idle.To(miss).On("DoMiss");
            miss.To(idle).After();
        }

        ThirdBossFightStructure tuning = CageWallTuning.Wall;
        if (broken == "citizens")
        {
            tuning._phase2SpawnRatio._citizenRatio = 0;
        }

        List<string> problems = CageWallCheck.Problems(CageTemplates.Wall, CageTemplates.Cage, boss, tuning, (wall, cage) =>
        {
            if (broken == "spacing")
            {
                wall.Require<ThirdBossFightObjects>()._offset = new Vector2(12, 13);
            }
            else if (broken == "collider")
            {
                cage.Find("Collider")!.Require<BoxCollider>().Size = new Vector3(13.5f, 12, 10);
            }
            else if (broken == "climb")
            {
                cage.Require<BossFightCageCtrl>()._climbLocator.LocalPosition = new Vector3(0, 0, -6);
            }
        });

        if (culprit == "")
        {
            Assert.Empty(problems);
        }
        else
        {
            // Both asserts are needed: the first finds the named culprit, the second fails if that
            // one change also raises some other complaint.
            Assert.Contains(problems, problem => problem.Contains(culprit));
            Assert.Single(problems);
        }
    });
}
