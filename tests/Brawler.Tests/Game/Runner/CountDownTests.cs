/*
 * Runs the count down of a runner strategy for a set number of frames and checks the seconds
 * spent, the time left and how often the end is reported. A `Timer` must exist before the count
 * down starts, and 32 frames make one second.
 */
namespace Brawler.Tests.Game.Runner;

public sealed class CountDownTests
{
    private static int ends;

    [Theory]
    [InlineData(1, 1, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(0.5f, 1, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(1, 0, new[] { 0, 0, 0, 0, 0 })]
    public void A_run_of_3_s_ticks_once_a_second_of_real_time_and_ends_once(float baseScale, float pause, int[] spent) =>
        Fresh.Run(() =>
    {
        new SceneObject().Add<Timer>();
        Timer.SetBaseTimeScale(baseScale);
        Timer.SetPauseTimeScale(pause);
        var run = new ThreeSecondRun();
        run.DoCountDownProcess();
        List<int> seen = [];
        for (int second = 0; second < 5; second++)
        {
            // Sampling comes before the frames are run, so the first entry is 0. Halving the base
            // scale changes nothing, while a pause scale of 0 stops the count.
            seen.Add(RunnerExtendManager.Get().ResultRecord.TimeSpent);
            Frames.Run(32);
        }

        Assert.Equal(spent, seen);
        Assert.Equal(pause == 0 ? 0 : 1, ends);
        Assert.Equal(pause == 0 ? 2.5f : 0, run.AmountOfTime);
    });

    [Fact]
    public void The_debug_toggle_holds_the_count_down_where_it_stands() => Fresh.Run(() =>
    {
        new SceneObject().Add<Timer>();
        var toggle = new SceneObject();
        Toggle button = toggle.Add(new Toggle());
        toggle.Add<DebugInfinityTimeInRunnerToggle>();
        var run = new ThreeSecondRun();
        run.DoCountDownProcess();
        Frames.Run(32);
        button.IsOn = true;
        Frames.Run(64);
        // One second was counted before the toggle went on; the two seconds after it leave 1 spent
        // and 1.5 left.
        Assert.Equal((1, 1.5f), (RunnerExtendManager.Get().ResultRecord.TimeSpent, run.AmountOfTime));
        button.IsOn = false;
        Frames.Run(64);
        Assert.Equal((3, 1), (RunnerExtendManager.Get().ResultRecord.TimeSpent, ends));
    });

    private sealed class ThreeSecondRun : TestRunnerStrategy
    {
        /// <summary>
        /// A start of 2.5 takes three ticks: 1.5, 0.5, then 0 instead of −0.5, which is when the
        /// end is reported.
        /// </summary>
        public override float GetCountDownTime() => 2.5f;

        public override void DoCountDownEndProcess() => ends++;
    }
}
