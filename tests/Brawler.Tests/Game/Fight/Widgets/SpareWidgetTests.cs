/*
 * Opens widgets by hand inside a WidgetBench fight and plays them with the pointer: the rhythm
 * button, the whirl, and the two ways to throw a marked enemy. The rhythm tests gather success and
 * failure events in a string and read the judgements kept by WidgetBench. The whirl and the throw
 * first wait for an enemy's wind-up, because their success shows in the hero's parry state.
 */
using Brawler.Playtest.Players;

namespace Brawler.Tests.Game.Fight.Widgets;

/// <summary>What no campaign fight opens still works in one.</summary>
public class SpareWidgetTests
{
    /// <summary>
    /// Too early at 0.2 and too late at 1.9 both fail and score 1. Between them the later tap is
    /// worth more: 1.5 at 0.9 seconds, 2 at 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "failed", 1f)]
    [InlineData(0.9f, "won", 1.5f)]
    [InlineData(1.5f, "won", 2f)]
    [InlineData(1.9f, "failed", 1f)]
    public void ARhythmButtonJudgesItsTapByTheRing(float tapAt, string expected, float sum) => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        BaseIAWidget pattern = UIIAPatterns.Get().AddPattern("Rhythm", QuillmooreUIManager.Get().ScreenSpaceCanvas)!;
        // Events are appended, not overwritten, so a tap judged twice would read "wonwon" or
        // "wonfailed" and not match.
        string outcome = "";
        pattern.OnSuccessfulEvents += () => outcome += "won";
        pattern.OnFailEvents += () => outcome += "failed";
        pattern.Initial();
        pattern.StartRunning();
        var button = bench.Await<RhythmButton>();
        bench.Game.Wait(tapAt);
        bench.Game.Shot($"rhythm-{tapAt * 10:0}");
        bench.Game.Click(button._button);
        bench.Game.Wait(2);
        Assert.Equal((expected, sum), (outcome, WidgetBench.Judgements.Sum));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARhythmButtonTriedOnItsOwnIsSetUpOnceAndWonInItsWindow(bool alreadySetUp) => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        var button = Brawler.Content.Hud.WidgetTemplates.Rhythm.Spawn(QuillmooreUIManager.Get().ScreenSpaceCanvas.Transform).Require<RhythmButton>();
        (button.PreClickableDuration, button.PreFailDuration, button.ToleratedEarlyClickTime) = (0.7f, 0.9f, 0.2f);
        // DebugRun has to work on a new button and on one already initialised. A second set-up
        // that judged a tap twice would break the exact count + 1 below.
        if (alreadySetUp)
        {
            button.Initial();
        }

        string outcome = "";
        button.OnSuccessfulEvents += () => outcome += "won";
        button.OnFailEvents += () => outcome += "failed";
        (float sum, int count) = WidgetBench.Judgements;
        button.DebugRun();
        bench.Game.WaitUntil(() => button.Clickable, 3);
        bench.Game.Click(button._button);
        bench.Game.Wait(1);
        Assert.Equal(("won", count + 1), (outcome, WidgetBench.Judgements.Count));
        Assert.True(WidgetBench.Judgements.Sum > sum);
    });

    [Theory]
    [InlineData(-1, "Success!")]
    [InlineData(1, "Broken!")]
    public void TheWhirlIsWonOnlyByClockwiseTurns(int sense, string verdict) => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        bench.Enemy.RegularWindUp();
        // The whirl needs a blow that can be parried, so an enemy must be close and winding up
        // before it opens.
        bench.Game.WaitUntil(() => Sight.Opponent is { IsInner: true } enemy && Sight.IsWindingUp(enemy));
        UIRhythmWhirl whirl = UIRhythmWhirl.Instance;
        whirl.Open();
        Assert.Equal(0, Time.Scale);
        bench.Game.PointerDown(Screen.Size / 2);
        // The whirl ends the loop by closing itself. Each step moves the pointer a twelfth of a
        // turn, 30 degrees, on a circle of 150 pixels; as Y grows upwards, a sense of -1 lowers
        // the angle and so turns clockwise.
        for (int step = 0; whirl.grp_Whirl.ActiveSelf; step++)
        {
            (float sin, float cos) = MathF.SinCos(3 + sense * step * MathF.Tau / 12);
            bench.Game.PointerMove(Screen.Size / 2 + 150 * new Vector2(cos, sin));
            if (step == 28)
            {
                bench.Game.Shot("whirl");
            }
        }

        Assert.Equal(verdict, whirl.lab_Count.Text);
        // Works both ways: a won whirl must lead to the parry within a second, and a broken one
        // must let that second pass without it.
        Assert.Equal(sense < 0, bench.Game.TryWaitUntil(() => Sight.Hero.IsInState<VudParryA>(), 1));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATargetThrowsAMarkedEnemy(bool byArrow) => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        // This switch is static, and the mark looked up below depends on its being off.
        UITelegraph.DISABLE_EXCLAMATION_MARK = false;
        TestUIDraggedArrow.Get().DebugUseThisToThrowEnemy = byArrow;
        bench.Enemy.RegularWindUp();
        bench.Game.WaitUntil(() => Sight.IsWindingUp(bench.Enemy));
        UITelegraph.Register(bench.Enemy);
        // Registering the same enemy again must not add a second mark, which Assert.Single would
        // reject.
        UITelegraph.Register(bench.Enemy);
        UIThrowBtn.Instance.OpenThrowBtn(0, bench.Enemy);
        bench.Game.Step(8);
        bench.Game.Shot($"target-{byArrow}");
        Transform mark = Assert.Single(UITelegraph.Get()!._root.Children);
        Assert.True(mark.Owner.IsActive);

        TestUIBouncyDrag handle = TestUIDraggedArrow.Get().testUIBouncyDrag;
        // The arrow's handle is pulled to its magnet. Without the arrow the drag starts and ends
        // on the button over the enemy's head, and so amounts to a tap.
        Vector2 target = byArrow ? handle.magneticTransform.ScreenCentre : UIThrowBtn.Instance.btn_EnemyHead[0].Transform.Position.XY();
        bench.Game.Drag(byArrow ? handle.Transform.Position.XY() : target, target);
        Assert.True(Sight.Hero.IsInState<VudParryB>());
        bench.Game.WaitUntil(() => !mark.Owner.IsActive, 2);
    });
}
