/*
 * Plays fights from end to end to check how a stage moves between its phases: the ride in, the
 * refilling crowd, victory, defeat, retry and pause. Each test has a Street of its own, acts
 * through the hero's hands, the pad or a click, and then waits for the state that should follow.
 * Many waits carry a limit, so a phase that never comes fails the test.
 */
using static Brawler.Tests.Street;

namespace Brawler.Tests.Game.Fight;

public class StageFlowTests
{
    [Fact]
    public void He_rides_in_until_a_tap_and_a_retry_skips_the_ride() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.RideIn(new(Thug.Plain()));
        street.Game.Wait(1.5f);
        // This tap does not end the ride: two seconds later he is still riding, and it takes the
        // second tap to bring the entry to its end.
        street.Hands.Confirm();
        street.Game.Wait(2);
        Assert.Equal("Riding", Vud.AM.CurrentState().Name);

        street.Hands.Confirm();
        street.Game.WaitUntil(() => !GlobalManager.Instance.DoingFighterEntry);
        Assert.Null(World.FindAny<ScooterCtrl>());
        Assert.InRange(street.TimeUntil(() => Sight.Enemies.Exists(Sight.IsWindingUp)), 0.95f, 1.1f);

        PlayerCtrlPhase4 before = Vud;
        street.Game.Click(World.Find("btn_Restart")!);
        // A retry builds a new hero, so a changed Vud is the sign that the new fight has replaced
        // the old.
        street.Game.WaitUntil(() => Vud != before);
        street.Game.Step(2);
        Assert.Null(World.FindAny<ScooterCtrl>());
        street.CounterNext();
        Assert.Equal(15, street.Punch());
    });

    [Fact]
    public void The_crowd_replaces_the_fallen_and_the_last_blow_leads_to_the_results() => Fresh.Run(() =>
    {
        using var street = new Street();
        // One punch of 15 fells a thug, and a meter of 1000 keeps executions out of the count.
        street.Start(new(Thug.Plain(15), Count: 12) { Tune = tuning => Calm(tuning, koMeter: 1000) });
        for (int beaten = 1; beaten < 12; beaten++)
        {
            EnemyCtrlPhase4 enemy = street.CounterNext();
            street.Punch();
            street.Game.WaitUntil(() => !Sight.Enemies.Contains(enemy));
            // At most three stand in the street. After 9 beaten there are still 3, after 10 only 2
            // remain, and after 11 the last one.
            Assert.Equal(Math.Min(3, 12 - beaten), Sight.Enemies.Count);
        }

        street.CounterNext();
        street.Hands.Attack();
        // The waits run in sequence, so slow motion, K.O. sign, celebration and results must come
        // in this order, each within its limit.
        street.Game.WaitUntil(() => Time.Scale == 0.2f, 1);
        street.Game.WaitUntil(() => UIFighterExitPanel.Get().pic_KO.Owner.IsActive, 3);
        street.Game.WaitUntil(() => Vud.AM.CurrentState().Name == "Celebrate", 5);
        street.Game.WaitUntil(() => UIFighterResult.IsShowing, 3);
        street.Game.Wait(5);
        Assert.Equal("Basking", Vud.AM.CurrentState().Name);
        Assert.True(StageDataMgr.Instance.CurrentPlayStage!.GetStar > 0);
    });

    [Fact]
    public void Standing_still_loses_the_fight_and_it_stays_lost_when_the_last_enemy_leaves() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain()));
        int progress = StageDataMgr.Instance.WorldProgression;
        street.Game.WaitUntil(() => UIFighterResult.IsShowing, 90);
        EnemyCtrlPhase4 enemy = Sight.Enemies[0];
        Assert.Equal((float)eEnemyIdleType.VUD_DEAD_IDLE_01, enemy.AM.GetFloat(HashIDs.EnemyFloatIdleType));

        // As when poison finishes him off, or a jailer slips away.
        enemy.EnemyHPCtrl.ReduceHP(1000);
        street.Game.WaitUntil(() => Sight.Enemies.Count == 0);
        // Leaves time for a victory wrongly declared over the empty street to show itself.
        street.Game.Wait(3);
        Assert.False(UIFighterResult.Instance.grp_Success.IsActive);
        Assert.Equal((0, progress), (StageDataMgr.Instance.CurrentPlayStage!.GetStar, StageDataMgr.Instance.WorldProgression));
    });

    [Fact]
    public void A_pad_neither_attacks_nor_opens_bags_while_the_game_is_paused() => Fresh.Run(() =>
    {
        using var street = new Street(InputKind.Pad);
        street.Start(new(Thug.Plain()));
        // The bag must lie there before the pause, or a counter of 0 at the end would prove
        // nothing.
        Manager.DoGoodieBagV2(Vector3.Zero);
        street.Game.Wait(0.3f);
        street.Game.Press(PadButton.Start);
        Assert.True(Sight.IsPaused);

        street.Game.Press(PadButton.West);
        street.Game.Press(PadButton.North);
        Assert.True(IsHeroAtRest);
        Assert.Equal(0, Manager.GoodieBagCounter);
    });
}
