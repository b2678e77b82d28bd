/*
 * Plays timed-input widgets inside a real fight and checks what they cost or pay. A test builds a
 * WidgetBench, usually has Rush make the enemy attack with a named pattern, gets the open widget
 * from Await and answers it through bench.Hands. Results are then read from the game's own
 * managers: the sum and count of judgements, the hero's life, the resource points. Those managers
 * are shared state, so each test runs inside Fresh.Run and reads them only after its bench has
 * opened the stage.
 */
using Brawler.Playtest.Players;

namespace Brawler.Tests.Game.Fight.Widgets;

public class TimedAttackTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstFranticButtonIsSlowShowsAHintAndIsRemembered(bool pad) => Fresh.Run(() =>
    {
        using var bench = new WidgetBench("Sml", pad, taught: false);
        bench.Rush("TIA_Sml");
        var button = bench.Await<FranticTapButton>();
        // The hint is not part of the button; it is looked up beneath the button's parent.
        var hint = button.Transform.Parent!.GetInChildren<TIATutorialIconCtrl>()!;
        SceneObject mime = (pad ? hint._controllerHintAnimator : hint._touchHintAnimator).Owner;
        Assert.Equal(9, button.PreFailDuration);
        // Brackets the moment the hint appears: still hidden after 4.3 s, shown by 4.7 s. Both lie
        // well inside the 9 s before the button fails.
        bench.Game.Wait(4.3f);
        Assert.False(mime.IsActive);
        bench.Game.Wait(0.4f);
        Assert.True(mime.IsActive);

        // HasEnded is checked before every tap, so seven taps must not be enough and the eighth
        // must win.
        for (int tap = 1; tap <= 8; tap++)
        {
            Assert.False(button.HasEnded);
            bench.Hands.Hit(button._button);
            bench.Game.Shot(tap == 5 ? $"frantic-{pad}" : "frantic-won");
        }

        bench.Game.Wait(3);
        Assert.Equal((1, 1), WidgetBench.Judgements);
        Assert.Equal(5, UICollectedSeed.Get().CurrentCollected);
        Assert.Equal(1, BrambixSave.GetInt(SaveKeys.TeachFrantic));
        Assert.Equal(100, WidgetBench.Life);
    });

    [Theory]
    [InlineData("click")]
    [InlineData("rest")]
    [InlineData("pad")]
    public void ATrainHitAtEveryStationFillsTheMeter(string way) => Fresh.Run(() =>
    {
        using var bench = new WidgetBench(pad: way == "pad", taught: way != "rest");
        bench.Rush("TIA_Med_C");
        var train = bench.Await<UITrain>();
        foreach (ProxyRailRoadButton station in train.Stations)
        {
            // With "rest" the pointer lies on the station and nothing is pressed, so the station
            // has to complete by itself. Otherwise the pointer is kept in the corner, so that only
            // the hit can complete it.
            bench.Game.PointerMove(way == "rest" ? UiRect.Of(station.Owner).ScreenCentre : Vector2.Zero);
            // The next station is awaited only after the last is complete, and a hit is made no
            // further than 72 away.
            bench.Game.WaitUntil(() => train.OpenStation == station.RailRoadButton && train.DistanceToStation <= 72);
            bench.Game.Shot($"train-{way}");
            if (way != "rest")
            {
                bench.Hands.Hit(train._button);
                Assert.True(station.IsComplete);
            }

            bench.Game.WaitUntil(() => station.IsComplete);
        }

        bench.Game.WaitUntil(() => UIExecution.Instance.Have1stExecution, 3);
        Assert.Equal((4, 4), WidgetBench.Judgements);
        Assert.Equal(100, WidgetBench.Life);
    });

    [Fact]
    public void ADistantTapCostsNothingButAMissedStationEndsTheTrain() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        bench.Rush("TIA_Med_A");
        var train = bench.Await<UITrain>();
        // Beyond 150 is more than twice the distance at which the test above hits, so this tap
        // must leave the station incomplete.
        bench.Game.WaitUntil(() => train.DistanceToStation > 150);
        bench.Hands.Hit(train._button);
        Assert.False(train.Stations[0].IsComplete);
        bench.Game.WaitUntil(() => !Sight.IsInPattern, 2);
        bench.Game.Step(3);
        bench.Game.Shot("train-missed");
        bench.Game.Wait(1);
        // The damage is taken off once, for the missed station; had the early tap cost life too,
        // the result would be lower.
        Assert.Equal(100 - bench.Enemy.Record.TIADmg, WidgetBench.Life);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PerfectGoodPerfectPaysFourFifthsOfTheMeter(bool pad) => Fresh.Run(() =>
    {
        using var bench = new WidgetBench("Lrg", pad);
        // Starts a chain of one, so that the last assertion can show that three counters neither
        // lengthen nor break it.
        ChainMgrPhase4.Instance.AddChain(eExecutionPointType.REGULAR_ATK);
        int before = WidgetBench.Points;
        bench.Rush("TIA_Lrg_A");
        // Reactions of 0.3, 0.95 and 0.3 s are judged 1 + 0.5 + 1, which is the sum of 2.5 over 3
        // expected below.
        foreach (float reaction in (float[])[0.3f, 0.95f, 0.3f])
        {
            var arrow = bench.Await<PreciseSwipeArea>();
            // This swipe comes as soon as the arrow is found and must not be judged, or the count
            // would pass 3.
            bench.Hands.Swipe(Screen.Size / 2, -Vector2.UnitY);
            bench.Game.Wait(reaction);
            bench.Game.Shot($"swipe-{pad}-{arrow.SwipeType}");
            bench.Answer(arrow);
            bench.Game.WaitUntil(() => arrow.HasEnded, 0.5f);
            bench.Game.Shot($"swipe-{pad}-hit");
        }

        bench.Game.WaitUntil(() => UICollectedSeed.Get().CurrentCollected > 0, 3);
        int perHit = ChainMgrPhase4.Instance.GetExecutionPoint(eExecutionPointType.TIA_COUNTER);
        Assert.Equal((2.5f, 3), WidgetBench.Judgements);
        Assert.Equal(before + 3 * perHit + 20, WidgetBench.Points);
        Assert.Equal(1, ChainMgrPhase4.Instance.NowChainCount);
    });

    [Theory]
    [InlineData("Sml", "TIA_Sml", true)]
    [InlineData("Med", "TIA_Med_A", true)]
    [InlineData("Lrg", "TIA_Lrg_A", true)]
    [InlineData("Lrg", "TIA_Lrg_A", false)]
    public void NothingIsWonWhileTheGameIsPaused(string size, string pattern, bool pad) => Fresh.Run(() =>
    {
        using var bench = new WidgetBench(size, pad);
        bench.Rush(pattern);
        // Only the train needs this wait: pausing with a station open and nearer than 50 means
        // that a press would count if the game were running.
        bench.Game.WaitUntil(() => size != "Med" || World.FindAny<UITrain>() is { OpenStation: not null, DistanceToStation: < 50 });
        bench.Game.Step(2);
        bench.Game.Press(Key.Escape);
        Assert.True(Sight.IsPaused);
        for (int i = 0; i < 10; i++)
        {
            // Swipes and pad presses are both sent whichever device is in use, so neither path may
            // reach a paused widget.
            bench.Hands.Swipe(new Vector2(20, 300), Vector2.UnitX);
            bench.Game.Press(PadButton.West);
        }

        Assert.Equal(0, WidgetBench.Judgements.Count);
        // Without a train the left side is null, which also differs from true, so the check holds
        // for the other sizes.
        Assert.NotEqual(true, World.FindAny<UITrain>()?.Stations[0].IsComplete);
    });

    [Fact]
    public void AScaredHeroWaitsAmongDecoysThatRemoveThemselves() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench("Lrg");
        Sight.Hero.GetPoison(eDebuffType.SCARED, 50, 30);
        bench.Rush("TIA_Lrg_Short");
        // Taken before any waiting, because the decoy is gone by the time it is checked again.
        DecoyWidget decoy = World.FindAny<DecoyWidget>()!;
        bench.Game.Wait(1.5f);
        Assert.Null(World.FindAny<PreciseSwipeArea>());
        var arrow = bench.Await<PreciseSwipeArea>();
        bench.Game.Wait(0.4f);
        bench.Game.Shot("scared");
        Assert.False(decoy.IsAlive());
        bench.Answer(arrow);
        Assert.Equal((1, 1), WidgetBench.Judgements);
    });

    [Fact]
    public void AButtonThatWillNotFailDrainsLifeUntilItIsWon() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        var pattern = (UIIAWidgetPattern)UIIAPatterns.Get().AddPattern("TIA_Sml_Short", QuillmooreUIManager.Get().ScreenSpaceCanvas)!;
        // The pattern is added by hand instead of through Rush, so that this can be called before
        // Initial and StartRunning.
        pattern.Boss03Ph03_DoWontFailButtonProcess();
        pattern.Initial();
        pattern.StartRunning();
        var button = bench.Await<FranticTapButton>();
        bench.Game.Wait(4.3f);
        // The taps have no limit; the loop ends only when the button is won and the pattern
        // closes. The 40 life lost is the price of the delay.
        while (Sight.IsInPattern)
        {
            bench.Hands.Hit(button._button);
        }

        bench.Game.Wait(2);
        Assert.Equal(60, WidgetBench.Life);
    });
}
