using Brawler.Playtest.Players;

namespace Brawler.Tests.Game.Fight.Widgets;

public class HudTests
{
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
        bench.Game.Wait(2 * timeOut);
        Assert.Equal("x12", UIChaincount.Instance.lab_ChainCount.Text);
        chain.ChainTimerRestart();
        bench.Game.Wait(timeOut + 0.1f);
        Assert.Equal((0, 12, false), (chain.NowChainCount, chain.MaxChainCount, UIChaincount.Instance.GetUIRoot().IsActive));
    });

    [Fact]
    public void ThePortraitFollowsLifeAndStatusAndStaysDead() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        UILifeMeter meter = UILifeMeter.Instance;
        meter.SetRodaHP(30);
        Assert.Equal((RODA_PORTRAIT.CRITICAL, 0.3f, 1), (meter.CurrentPortrait, meter.pic_Water.FillAmount, meter.pic_Bg.FillAmount));
        Sight.Hero.GetPoison(eDebuffType.KO_ABSORB, 50, 5);
        meter.SetRodaHP(80);
        Assert.Equal(RODA_PORTRAIT.KO_ABSORB, meter.CurrentPortrait);
        meter.SetRodaHP(0);
        meter.SetStatusPortrait(RODA_PORTRAIT.DOT);
        meter.SetRodaHP(50);
        Assert.Equal(RODA_PORTRAIT.DEATH, meter.CurrentPortrait);
        meter.SwitchToTimeMeter();
        meter.SetRodaHP(7.9f);
        Assert.Equal("0:07", meter._countDownClock._text.Text);
    });

    [Fact]
    public void OnlyThisStagesSeedsCanBeLostAndTheBalanceIsCapped() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        StageDataMgr.Instance.CurrentCollectSeedsCount = 9997;
        UICollectedSeed.Get().Plus(3);
        Assert.Equal(9999, BrambixSave.GetInt(SaveKeys.Seeds));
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
        Assert.Equal((true, false, 0), (window.HaveStoredExecution, window.Have1stExecution, WidgetBench.Points));
        WidgetBench.FillMeter();
        bench.Game.Wait(0.5f);
        bench.Hands.Execute(window.dragExecuBtnCmp_2nd, bench.Enemy);
        Assert.True(Sight.Hero.IsInState<VudExecution>());
        Assert.Equal(25, WidgetBench.Points);
    });
}
