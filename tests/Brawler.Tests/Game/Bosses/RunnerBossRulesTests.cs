using Brawler.Game.Bosses;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Tests.Game.Bosses;

/// <summary>The runner boss's rules that decide where a fight resumes, when a bridge breaks, what a crash does, and the lanes.</summary>
public sealed class RunnerBossRulesTests
{
    /// <summary>A retry after a win starts over; after a defeat it resumes in the phase he fell in, and only in a phase.</summary>
    [Theory]
    [InlineData(true, typeof(RunnerBoss_Phase2), typeof(RunnerBoss_Phase1))]
    [InlineData(true, typeof(RunnerBoss_Phase3), typeof(RunnerBoss_Phase1))]
    [InlineData(false, typeof(RunnerBoss_Phase2), typeof(RunnerBoss_Phase2))]
    [InlineData(false, typeof(RunnerBoss_Phase3), typeof(RunnerBoss_Phase3))]
    [InlineData(false, typeof(DummyState), typeof(RunnerBoss_Phase1))]
    [InlineData(false, null, typeof(RunnerBoss_Phase1))]
    public void Retry_resumes_in_the_phase_of_a_defeat_only(bool won, Type? current, Type expected) =>
        Assert.Equal(expected, RunnerBossFightStrategy.RetryPhase(won, current));

    /// <summary>The chase breaks its bridge at the tuned count; the lanes' single bridge breaks at the first crash, whatever the count.</summary>
    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(1, 2, true, false)]
    [InlineData(2, 2, true, true)]
    [InlineData(1, 2, false, true)]
    [InlineData(1, 3, false, true)]
    public void A_bridge_breaks_at_its_count_in_the_chase_and_at_once_in_the_lanes(int crashes, float count, bool chase, bool breaks) =>
        Assert.Equal(breaks, BrambixBallCollider.Breaks(crashes, count, chase));

    /// <summary>
    /// Counts of 1 and 2 hit him down to 35 and 10; any count from the kill count up is his last hit, and so is the third under
    /// a higher kill count, so none stalls.
    /// </summary>
    [Theory]
    [InlineData(0, 3, null, 0f)]
    [InlineData(1, 3, Boss002Phase003Ctrl.GetHitTrigger, 35f)]
    [InlineData(2, 3, Boss002Phase003Ctrl.GetHitTrigger, 10f)]
    [InlineData(3, 3, Boss002Phase003Ctrl.LastHitTrigger, 0f)]
    [InlineData(4, 3, Boss002Phase003Ctrl.LastHitTrigger, 0f)]
    [InlineData(6, 3, Boss002Phase003Ctrl.LastHitTrigger, 0f)]
    [InlineData(2, 5, Boss002Phase003Ctrl.GetHitTrigger, 10f)]
    [InlineData(3, 5, Boss002Phase003Ctrl.LastHitTrigger, 0f)]
    public void A_crash_hits_by_count_and_every_count_past_the_kill_is_the_last_hit(int count, int kill, string? trigger, float bar) =>
        Assert.Equal((trigger, bar), Boss002Phase003Ctrl.CrashOf(count, kill));

    /// <summary>The reward is paid by the time since the burst: at 30 frames a second, and at 10, all of it within a second.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(10)]
    public void The_seed_reward_is_paid_within_a_second_at_any_frame_rate(int fps)
    {
        float seconds = 0;
        int frames = 0;
        while (Boss002Phase003Ctrl.SeedsDue(seconds) < Boss002Phase003Ctrl.SeedReward)
        {
            seconds += 1f / fps;
            frames++;
        }

        Assert.InRange(frames / (float)fps, 0, 1);
        Assert.Equal(Boss002Phase003Ctrl.SeedReward, Boss002Phase003Ctrl.SeedsDue(5));
    }

    /// <summary>Drags by angle clockwise from up; the lane table keeps the boss or the car out of the hero's lane.</summary>
    [Theory]
    [InlineData(0f, 10f, 0f)]
    [InlineData(10f, 10f, 45f)]
    [InlineData(10f, -10f, 135f)]
    [InlineData(-10f, -10f, 225f)]
    [InlineData(-10f, 10f, 315f)]
    public void A_drag_is_classified_by_its_angle_from_up(float x, float y, float degrees) =>
        Assert.Equal(degrees, RunnerBoss_Phase2.DragAngle(new Vector2(x, y)), 3);

    [Fact]
    public void The_other_lane_is_never_the_heros_and_a_weave_always_changes_lane()
    {
        for (int lane = 0; lane < 3; lane++)
        {
            for (int r = 0; r < 10; r++)
            {
                Assert.NotEqual(RunnerBoss_Phase2.LaneX[lane], RunnerBoss_Phase2.OtherLaneX(lane, r));
            }
        }

        foreach (float x in RunnerBoss_Phase2.LaneX)
        {
            Assert.NotEqual(x, RunnerBoss_Phase2.RdnChangeLaneX(x, 0));
            Assert.NotEqual(x, RunnerBoss_Phase2.RdnChangeLaneX(x, 1));
        }
    }
}
