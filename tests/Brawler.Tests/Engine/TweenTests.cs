/*
 * Checks when tweens finish, what value they leave and how often they report completion. Each test
 * sets up its tweens, runs a counted number of frames and compares exactly, so the numbers depend
 * on the frame length. The expected values fit frames of 1/32 s, where 0.25 s takes 8 frames.
 * Several callbacks act on their own tween, so its variable is declared as null first and assigned
 * before any frame runs.
 */
namespace Brawler.Tests.Engine;

public class TweenTests
{
    [Fact]
    public void ATweenOfNoLengthWaitsForItsDelayAndEveryTweenEndsExactly() => Fresh.Run(() =>
    {
        float value = 0;
        int doneAtFrame = 0;
        Tween.Wait(0).WithDelay(0.25f).OnComplete(() => doneAtFrame = Time.Frame);
        // OutBack overshoots its target on the way, and start plus difference may miss it by a
        // rounding. The exact comparison needs the end value itself to be written last.
        Tween.Value(0.7f, 0.1f, 0.1f, now => value = now).WithEase(Ease.OutBack);
        Frames.Run(10);
        Assert.Equal((8, 0.1f), (doneAtFrame, value));
    });

    [Fact]
    public void AnUnscaledTweenEndsAHitStopByKillingItselfInItsOwnUpdate() => Fresh.Run(() =>
    {
        Time.Scale = 0;
        bool scaledRan = false;
        int completions = 0;
        // Records only updates made before the hit stop ends. Once the scale is back at 1 this
        // tween may run, and that must not count.
        Tween.Value(0, 1, 1, _ => scaledRan |= completions == 0);
        Tween stop = null!;
        stop = Tween.Wait(5).Unscaled().OnUpdate(() => stop.Kill(complete: true)).OnComplete(() => (Time.Scale, completions) = (1, completions + 1));
        Frames.Run(3);
        Assert.Equal((1, 1f, false), (completions, Time.Scale, scaledRan));
    });

    [Fact]
    public void ATweenAimedAnewEveryFrameArrivesOnTime() => Fresh.Run(() =>
    {
        Transform chaser = new SceneObject().Transform;
        Tween chase = null!;
        // Half a second is 16 frames. The position is written before OnUpdate sets the next aim,
        // so the arrival in frame 16 is at 15, the aim set in frame 15.
        chase = chaser.TweenPosition(Vector3.UnitX, 0.5f).OnUpdate(() => chase.Retarget(Vector3.UnitX * Time.Frame));
        Frames.Run(15);
        Assert.True(chase.IsActive);
        Frames.Run();
        Assert.Equal((false, 15), (chase.IsActive, chaser.Position.X));
    });

    [Fact]
    public void SequencesPlayInTurnAndEndSilentlyWithTheirOwner() => Fresh.Run(() =>
    {
        Transform box = new SceneObject().Transform;
        List<float> seen = [];
        Tween.Sequence()
            .Append(box.TweenScale(2, 0.25f)).AppendCallback(() => seen.Add(box.LocalScale.X))
            .Append(box.TweenScale(4, 0.25f).WithEase(Ease.Linear)).AppendCallback(() => seen.Add(-1))
            .OwnedBy(box);
        // Twelve frames play the first tween in 8 and half of the second in 4. The scale is then
        // halfway from 2 to 4, hence the 3 below.
        Frames.Run(12);
        // With the owner gone, the sequence must neither move the scale on nor reach its last
        // callback, so -1 is never added.
        box.Owner.DestroyNow();
        Frames.Run(12);
        Assert.Equal([2], seen);
        Assert.Equal(3, box.LocalScale.X);
    });

    /// <summary>A tween of four frames, stopped in one of the ways a fight stops them; killing it in its own last update is the only one that differs from before.</summary>
    [Theory]
    [InlineData("none", 0, 1, 1f)]
    [InlineData("kill from outside", 2, 0, 0.5f)]
    [InlineData("complete from outside", 2, 1, 1f)]
    [InlineData("kill in own update", 2, 0, 0.5f)]
    [InlineData("complete in own update", 2, 1, 1f)]
    [InlineData("kill in own update", 4, 0, 1f)]
    [InlineData("complete in own update", 4, 1, 1f)]
    [InlineData("kill on completion", 4, 1, 1f)]
    [InlineData("destroy the owner", 2, 0, 0.5f)]
    public void ATweenCompletesOnceUnlessKilledEvenInItsLastUpdate(string how, int frame, int completions, float end) => Fresh.Run(() =>
    {
        var owner = new SceneObject();
        float value = -1;
        int completed = 0;
        Tween tween = null!;
        // Four linear frames give 0.25, 0.5, 0.75 and 1, so a stop at frame 2 leaves 0.5. In frame
        // 4 the value is already 1 when OnUpdate runs, yet a plain kill there still prevents the
        // completion.
        tween = Tween.Value(0, 1, 4 * Frames.Length, now => value = now).WithEase(Ease.Linear).OwnedBy(owner)
            .OnUpdate(() =>
            {
                if (Time.Frame == frame && how.EndsWith("own update", StringComparison.Ordinal))
                {
                    tween.Kill(complete: how.StartsWith("complete", StringComparison.Ordinal));
                }
            })
            .OnComplete(() =>
            {
                completed++;
                if (how == "kill on completion")
                {
                    tween.Kill();
                }
            });

        // Runs two frames past the natural end, so that a second completion or a late update would
        // show.
        for (int i = 1; i <= 6; i++)
        {
            Frames.Run();
            if (i == frame)
            {
                switch (how)
                {
                    case "kill from outside": tween.Kill(); break;
                    case "complete from outside": tween.Kill(complete: true); break;
                    case "destroy the owner": owner.DestroyNow(); break;
                }
            }
        }

        Assert.Equal((completions, end, false), (completed, value, tween.IsActive));
    });

    [Fact]
    public void APlaceholderNeverPlaysAndTheFractionCountsEveryLap() => Fresh.Run(() =>
    {
        bool done = false;
        Tween placeholder = Tween.Wait(0).OnComplete(() => done = true);
        // Two laps of 4 frames make 8. The fraction is taken over both, so 2 frames give 0.25 and
        // 6 give 0.75.
        Tween laps = Tween.Value(0, 1, 4 * Frames.Length, _ => { }).WithLoops(2);
        Assert.Equal((false, 0f, true), (placeholder.IsPlaying, placeholder.Fraction, laps.IsPlaying));

        Frames.Run(2);
        Assert.Equal((true, 1f, 0.25f), (done, placeholder.Fraction, laps.Fraction));
        Frames.Run(4);
        Assert.Equal(0.75f, laps.Fraction);
        Frames.Run(2);
        Assert.Equal((1f, false), (laps.Fraction, laps.IsPlaying));
    });
}
