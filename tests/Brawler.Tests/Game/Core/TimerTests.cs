/*
 * Checks when Timer calls back, what a throwing callback does to the others, and which repeated
 * registrations restart. Step runs frames of 1/32 second and returns calls, the static counter
 * that the callbacks raise. The tests read that counter as a total, so it must be 0 when each
 * begins.
 */
namespace Brawler.Tests.Game.Core;

public sealed class TimerTests
{
    private static int calls;

    [Theory]
    [InlineData(1, false, 32)]
    [InlineData(0.5f, false, 64)]
    [InlineData(0.5f, true, 32)]
    [InlineData(0, true, -1)]
    public void A_one_second_call_fires_by_its_clock_and_never_while_paused(float scale, bool unscaled, int frame) =>
        Fresh.Run(() =>
    {
        new SceneObject().Add<Timer>();
        Timer.SetTimeScale(scale);
        Timer.Register(1, Count, ignoreTimeScale: unscaled);

        // Each number tried runs one frame, and the search stops at the first frame with a call.
        // One second is 32 frames, or 64 at half speed. -1 means no call in 100 frames, which at
        // scale 0 holds even for an unscaled timer.
        Assert.Equal(frame, Enumerable.Range(1, 100).FirstOrDefault(_ => Step() > 0, -1));
    });

    [Fact]
    public void A_callback_that_throws_does_not_take_the_others_with_it() => Fresh.Run(() =>
    {
        new SceneObject().Add<Timer>();
        Timer.Register(0, () => throw new InvalidOperationException("broken"));
        Timer.Register(0, Count);

        Assert.Equal(1, Step());
        Fresh.ExpectError("broken");
    });

    [Fact]
    public void A_method_restarts_but_a_key_and_a_lambda_do_not() => Fresh.Run(() =>
    {
        new SceneObject().Add<Timer>();
        var owner = new Owner();
        for (int i = 0; i < 2; i++)
        {
            Timer.Register(1, Count);
            Timer.Register(owner, 1, () => calls += 10);
            owner.ScheduleLambda();
            Step(16);
        }

        // At frame 32, Count has been put off to frame 48 by its second registration, while the
        // first keyed call (10) and the first lambda have run.
        Assert.Equal((10, 1), (calls, owner.Calls));
        // Step must come first in the tuple, as it runs frames 33 to 48. Count adds 1 and the
        // second lambda runs, but the repeated key adds no further 10.
        Assert.Equal((11, 2), (Step(16), owner.Calls));
    });

    private static void Count() => calls++;

    private static int Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // 1/32 is exact in binary, so 32 frames add up to exactly one second.
            GameLoop.Step(1 / 32f);
        }

        return calls;
    }

    private sealed class Owner
    {
        public int Calls { get; private set; }

        public void ScheduleLambda() => this.SetDelayCall(1, () => Calls++);
    }
}
