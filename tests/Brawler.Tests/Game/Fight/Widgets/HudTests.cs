/*
 * Checks what the fight's HUD shows and where: tallies, boss bar, chain, portrait, seeds and the
 * stored execution. The layout test of the tallies and boss bar opens real stages in a
 * Playthrough; the others set values directly on the widgets of a WidgetBench and read them back.
 * Lettering supplies the chain test with the box of a label's visible letters, which can differ
 * from the label's own rectangle.
 */
using Brawler.Playtest.Players;

namespace Brawler.Tests.Game.Fight.Widgets;

public class HudTests
{
    /// <summary>
    /// The plates of enemies, points and citizens show only where a street's roster moves them; a boss's bar keeps to the top
    /// strip, between Vud's life and the seeds, clear of both.
    /// </summary>
    [Theory]
    [InlineData("1-4", true)]
    [InlineData("1-10", false)]
    [InlineData("1-MiniBoss", false)]
    [InlineData("3-10", false)]
    [InlineData("2-MiniBoss", false)]
    [InlineData("2-10", false)]
    public void TalliesShowOnlyInAStreetAndTheBossBarKeepsToTheTopStrip(string stage, bool tallies) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage(stage);
        game.Wait(4);
        // The HUD itself may still be waiting for the count-down: the plates' own switch is what the stage decides.
        static bool Shown(Label label)
        {
            Transform? plate = label.Transform;
            // Climbs from the label to its ancestor named Tallies. Without such an ancestor the
            // walk ends at null and the line after it throws, so a renamed node fails the test
            // instead of passing as hidden.
            while (plate is not null && plate.Owner.Name != "Tallies")
            {
                plate = plate.Parent;
            }

            return plate!.Owner.ActiveSelf;
        }

        Assert.Equal(tallies, Shown(UIKilled.Instance.txt_Killed));
        Assert.Equal(tallies, Shown(UIEnemiesCount.Instance._tfMain));
        // Stages without a visible boss bar skip the layout checks.
        if (World.FindAny<UIBossHP>() is { win_BossHP: { IsActive: true } bar })
        {
            UiRect barRect = UiRect.Of(bar);
            (string, UiRect)[] neighbours =
            [
                ("life", UILifeMeter.Instance.pic_Bg.Rect), ("seeds", UiRect.Of(UICollectedSeed.Get().Owner)),
                ("keys", UICageKeyCount.Get()._rtRoot), ("stars", UIRunnerStarCounter.Get()._rtRoot),
            ];
            foreach (var (name, neighbour) in neighbours)
            {
                // Two boxes overlap along an axis when twice the distance of their centres is less
                // than the sum of their sizes: widths of 100 and 60 with centres 70 apart give 140
                // < 160. They collide only if that holds on both axes. The sizes are scaled
                // because the centres are in screen pixels.
                Vector2 apart = Vector2.Abs(barRect.ScreenCentre - neighbour.ScreenCentre) * 2;
                Assert.False(apart.X < (barRect.Size.X + neighbour.Size.X) * Canvas.DesignScale
                    && apart.Y < (barRect.Size.Y + neighbour.Size.Y) * Canvas.DesignScale, $"{stage}'s boss bar overlaps the {name}");
            }

            // Y grows upwards, so the bar's centre must lie in the top 12 percent: above 633.6 on
            // a screen 720 high.
            Assert.True(barRect.ScreenCentre.Y > Screen.Height * 0.88f, $"{stage}'s boss bar is below the top strip");
        }
    });

    [Fact]
    public void AChainBreaksByTimeUnlessItIsFrozen() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        ChainMgrPhase4 chain = ChainMgrPhase4.Instance;
        float timeOut = QuillmooreParameter.Instance.UsingParam.ChainTimeout;
        for (int link = 0; link < 12; link++)
        {
            chain.AddChain(eExecutionPointType.REGULAR_ATK);
        }

        chain.ChainTimeOutDisable();
        // Twice the time-out passes with the timer off, and all twelve links must still stand.
        bench.Game.Wait(2 * timeOut);
        Assert.Equal("x12", UIChaincount.Instance.lab_ChainCount.Text);
        chain.ChainTimerRestart();
        // Once restarted, the timer needs its full time-out again. The chain then drops to 0 and
        // its widget hides, but the maximum of 12 is kept.
        bench.Game.Wait(timeOut + 0.1f);
        Assert.Equal((0, 12, false), (chain.NowChainCount, chain.MaxChainCount, UIChaincount.Instance.GetUIRoot().IsActive));
    });

    /// <summary>
    /// However long the chain, its number, outline and all, keeps clear of its own "CHAIN" and stays under the corner's buttons.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(39)]
    [InlineData(76)]
    [InlineData(108)]
    [InlineData(999)]
    public void TheChainsNumberStaysInItsBadge(int count) => Fresh.Run(() =>
    {
        const float Gap = 6;
        using var bench = new WidgetBench();
        UIChaincount chain = UIChaincount.Instance;
        chain.AddChain(count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        bench.Game.Wait(0.3f);
        // Found by its translated text, so the test holds in whatever language is loaded. Single
        // also insists that the word occurs once.
        Label word = chain.grp_ChainCount.GetAllInChildren<Label>().Single(label => label.Text == Ui.Text("Str_Hud_Chain"));
        Transform badge = chain.grp_ChainCount.Transform;
        // Number and word are both measured in the badge's space, so that the gap between them
        // does not depend on the screen's scale.
        var (low, high) = Lettering(chain.lab_ChainCount, badge);
        var (_, wordHigh) = Lettering(word, badge);
        Assert.True(low.Y >= wordHigh.Y + Gap, $"x{count} reaches down to {low.Y:0}, onto CHAIN, whose top is at {wordHigh.Y:0}");
        // Measured again without a frame, in screen pixels, because the box of the buttons is
        // given in those.
        var (_, top) = Lettering(chain.lab_ChainCount, null);
        var (buttons, _) = ScreenBoxes.Box(World.FindAll<Transform>().Single(node => node.Owner.Name == "OptionsPanel").Owner);
        Assert.True(top.Y <= buttons.Y, $"x{count} reaches up to {top.Y:0}, under the buttons, which start at {buttons.Y:0}");
    });

    [Fact]
    public void ThePortraitFollowsLifeAndStatusAndStaysDead() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        UILifeMeter meter = UILifeMeter.Instance;
        meter.SetRodaHP(30);
        // Life 30 fills 0.3 of the water, while the background stays full.
        Assert.Equal((RODA_PORTRAIT.CRITICAL, 0.3f, 1), (meter.CurrentPortrait, meter.pic_Water.FillAmount, meter.pic_Bg.FillAmount));
        Sight.Hero.GetPoison(eDebuffType.KO_ABSORB, 50, 5);
        // A status outranks life: 80 alone would not bring up the absorbing portrait.
        meter.SetRodaHP(80);
        Assert.Equal(RODA_PORTRAIT.KO_ABSORB, meter.CurrentPortrait);
        // Death outranks both, and neither the poison status nor a life of 50 afterwards may
        // replace it.
        meter.SetRodaHP(0);
        meter.SetStatusPortrait(RODA_PORTRAIT.DOT);
        meter.SetRodaHP(50);
        Assert.Equal(RODA_PORTRAIT.DEATH, meter.CurrentPortrait);
        meter.SwitchToTimeMeter();
        // After the switch the same call takes seconds left and drops the fraction, so 7.9 reads
        // 0:07 and not 0:08.
        meter.SetRodaHP(7.9f);
        Assert.Equal("0:07", meter._countDownClock._text.Text);
    });

    [Fact]
    public void OnlyThisStagesSeedsCanBeLostAndTheBalanceIsCapped() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        StageDataMgr.Instance.CurrentCollectSeedsCount = 9997;
        // 9997 + 3 would be 10000, but the saved balance stops at 9999.
        UICollectedSeed.Get().Plus(3);
        Assert.Equal(9999, BrambixSave.GetInt(SaveKeys.Seeds));
        // Five are asked for, but only the three gathered in this stage can go: 9999 - 3 = 9996,
        // and the text shows the 3 really taken.
        UICollectedSeed.Get().TryReduce(5, true);
        Assert.Equal((9996, "- 3"), (BrambixSave.GetInt(SaveKeys.Seeds), UICollectedSeed.Get()._tweenText.Text));
    });

    [Fact]
    public void WithASpareSlotTheFirstFullMeterIsStored() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        UIExecution window = UIExecution.Instance;
        Sight.Hero.Enable2ndExecution = true;
        WidgetBench.FillMeter();
        // The full meter has moved into the spare slot, so the ordinary slot is empty and the
        // points start again from 0.
        Assert.Equal((true, false, 0), (window.HaveStoredExecution, window.Have1stExecution, WidgetBench.Points));
        WidgetBench.FillMeter();
        bench.Game.Wait(0.5f);
        bench.Hands.Execute(window.dragExecuBtnCmp_2nd, bench.Enemy);
        Assert.True(Sight.Hero.IsInState<VudExecution>());
        // The stored execution pays for itself, so the 25 points of the second filling remain.
        Assert.Equal(25, WidgetBench.Points);
    });

    /// <summary>Where a label's letters lie in the space of <paramref name="frame"/>, or on the screen, in pixels.</summary>
    private static (Vector2 Min, Vector2 Max) Lettering(Label label, Transform? frame)
    {
        UiRect rect = label.Rect;
        Vector2 size = label.TextSize;
        // Places the text within its rectangle by the horizontal alignment. For a rectangle from 0
        // to 100 and a text 40 wide, left is 0, 60 or 30.
        float left = label.Align.Point().X switch
        {
            0 => rect.Min.X,
            1 => rect.Max.X - size.X,
            _ => (rect.Min.X + rect.Max.X - size.X) / 2,
        };
        // Vertically the text is taken as centred, so one taller than its rectangle sticks out on
        // both sides: 30 in a rectangle from 0 to 20 starts at -5.
        float bottom = (rect.Min.Y + rect.Max.Y - size.Y) / 2;
        Canvas canvas = rect.GetInParent<Canvas>()!;
        // All four corners are converted, because a rotated label can have its extremes at any of
        // them. The box returned is the upright one around them.
        Vector2[] corners = [.. ((Vector2[])[new(left, bottom), new(left + size.X, bottom), new(left, bottom + size.Y), new(left + size.X, bottom + size.Y)])
            .Select(corner => rect.Transform.TransformPoint(corner.WithZ(0)))
            .Select(world => frame is null ? canvas.ToScreen(world) : frame.InverseTransformPoint(world).XY())];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
