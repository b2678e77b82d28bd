namespace Brawler.Tests.Engine;

public class TweenTests
{
    [Fact]
    public void ATweenOfNoLengthWaitsForItsDelayAndEveryTweenEndsExactly() => Fresh.Run(() =>
    {
        float value = 0;
        int doneAtFrame = 0;
        Tween.Wait(0).WithDelay(0.25f).OnComplete(() => doneAtFrame = Time.Frame);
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
        Frames.Run(12);
        box.Owner.DestroyNow();
        Frames.Run(12);
        Assert.Equal([2], seen);
        Assert.Equal(3, box.LocalScale.X);
    });
}
