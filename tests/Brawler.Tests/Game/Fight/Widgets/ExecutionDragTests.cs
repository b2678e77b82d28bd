/*
 * Tests the icon that is dragged onto an enemy to execute him: its damage and cost, its return
 * when the drop fails, and the slowed time of a drag. The tests fill the meter through WidgetBench
 * and then drag by pointer or pad; PickUp is the shared start of the pointer drags and leaves the
 * pointer down over Sky.
 */
using Brawler.Playtest.Players;

namespace Brawler.Tests.Game.Fight.Widgets;

public class ExecutionDragTests
{
    /// <summary>
    /// A drop here finds nobody, which sends the icon home.
    /// </summary>
    private static readonly Vector2 Sky = new(640, 600);

    private static UIDragExecuBtn Icon => UIExecution.Instance.dragExecuBtnCmp;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeDropsFellAnEnemyOfThreeBars(bool pad) => Fresh.Run(() =>
    {
        using var bench = new WidgetBench(pad: pad, edit: row => (row.MaxHP, row.HowManyKOToDead) = (100, 3));
        // Each drop takes 34, a third of 100 rounded up: 66, 32, then 0 rather than -2. Each also
        // brings five seeds.
        foreach ((int life, int seeds) in ((int, int)[])[(66, 5), (32, 10), (0, 15)])
        {
            WidgetBench.FillMeter();
            bench.Game.WaitUntil(() => Icon.IsLive && Sight.Hero.IsInState<Idle>());
            bench.Game.Wait(0.4f);
            bench.Game.Shot($"ko-ready-{pad}");
            bench.Hands.Execute(Icon, bench.Enemy);
            // The meter is spent by the drop itself, before the damage arrives.
            Assert.Equal(0, WidgetBench.Points);
            bench.Game.WaitUntil(() => bench.Enemy.EnemyHPCtrl.NowHP == life, 6);
            bench.Game.WaitUntil(() => UICollectedSeed.Get().CurrentCollected >= seeds, 6);
            bench.Game.Wait(2);
        }
    });

    [Fact]
    public void ADropOnNothingOrTooLateKeepsTheIcon() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        Vector2 home = PickUp(bench);
        Assert.Equal(QuillmooreParameter.Instance.UsingParam.ExecutionDraggingTimeScale, Time.Scale);
        bench.Game.PointerUp();
        bench.Game.Wait(0.5f);
        Assert.Equal(1, Time.Scale);
        Assert.True(Vector2.Distance(home, Icon.Transform.Position.XY()) < 2);

        PickUp(bench);
        bench.Game.PointerMove(Sight.Body(bench.Enemy));
        bench.Game.Wait(1);
        // The enemy may have moved during that second, so his position is taken anew.
        bench.Game.PointerMove(Sight.Body(bench.Enemy));
        bench.Game.Step();
        bench.Game.Shot("ko-drag");
        // The pointer is still held, so the game itself ends the drag. The release below therefore
        // comes too late, and even over the enemy it must not execute him.
        bench.Game.WaitUntil(() => !Icon.IsEffectivelyDragging, 3);
        bench.Game.PointerUp();
        Assert.True(Icon.IsLive && Sight.Hero.IsInState<Idle>());
    });

    [Fact]
    public void DisablingTheIconEndsItsDrag() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench();
        PickUp(bench);
        UIExecution.Instance.DisableDragExecuBtn();
        Assert.False(UIExecution.Instance.IsDragExecuBtn());
        // The pointer was never released, so disabling has to restore the speed that the drag had
        // slowed.
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void TheTriggersDoNothingWhileTheGameIsPaused() => Fresh.Run(() =>
    {
        using var bench = new WidgetBench(pad: true);
        WidgetBench.FillMeter();
        bench.Game.Press(PadButton.Start);
        bench.Game.Triggers(pulled: true);
        Assert.True(Sight.IsPaused && !Icon.IsEffectivelyDragging);
    });

    private static Vector2 PickUp(WidgetBench bench)
    {
        WidgetBench.FillMeter();
        bench.Game.Step();
        // Read before the pointer moves, while the icon still rests in its place.
        Vector2 home = Icon.Transform.Position.XY();
        bench.Game.PointerDown(home);
        bench.Game.PointerMove(Sky);
        Assert.True(Icon.IsEffectivelyDragging);
        return home;
    }
}
