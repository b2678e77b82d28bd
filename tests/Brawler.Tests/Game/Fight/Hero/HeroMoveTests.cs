/*
 * Checks Vud's moves in whole fights: counters, plain and perfect punches, charges, dodges,
 * specials, rushes and the deflecting tap. Each test starts a matchup on a Street, waits for the
 * moment that matters, acts through touch or pad, and compares hit points or the chain. Timing
 * counts throughout, as the same input means something else a moment earlier or later.
 */
using static Brawler.Tests.Street;

namespace Brawler.Tests.Game.Fight.Hero;

public class HeroMoveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thrown_enemy_lands_in_front_and_his_next_swing_can_be_parried(bool byPad) => Fresh.Run(() =>
    {
        using var street = new Street(byPad ? InputKind.Pad : InputKind.Touch);
        street.Start(new(Thug.Plain(300)));
        // The camera's place is noted before the throw, so that AssertBackToNormal can tell
        // whether the view has returned.
        Vector3 view = Camera.Main!.Transform.Position;

        EnemyCtrlPhase4 enemy = street.CounterNext();
        street.AssertBackToNormal(view);
        Assert.Same(enemy, Manager.CurrentEnemyInA);
        Assert.True(Vector3.Distance(enemy.AM.Transform.Position, Manager.AttackPositionA.Position) < 0.1f);

        street.CounterNext();
        // His health is untouched, which shows that the second swing was parried as well.
        Assert.Equal((285, 100), (enemy.EnemyHPCtrl.NowHP, Health));
    });

    [Fact]
    public void Hasty_taps_are_plain_blows_and_taps_in_the_blink_are_perfect_ones() => Fresh.Run(() =>
    {
        using var street = new Street();
        // The enemy needs many hit points to last: the sixteen punches below take 580 in all.
        street.Start(new(Thug.Plain(1000)));
        street.CounterNext();

        float[] hasty = [.. Enumerable.Range(0, 12).Select(_ => street.Punch())];
        // The first eleven taps do 15 each and the twelfth does 115, 100 more than a plain blow.
        Assert.Equal([.. Enumerable.Repeat(15f, 11), 115], hasty);

        float[] timed = [.. Enumerable.Range(0, 4).Select(_ => PunchInTheBlink())];
        Assert.Equal([20, 40, 60, 180], timed);

        float PunchInTheBlink()
        {
            // Waits at most a second for the perfect timing, so a window that never opens fails
            // the test instead of hanging it.
            street.Game.WaitUntil(() => Vud.IsPerfectAttackTiming, 1);
            return street.Punch();
        }
    });

    [Fact]
    public void A_pair_must_both_be_countered() => Fresh.Run(() =>
    {
        using var street = new Street();
        // One matchup serves both halves; each Start begins a new fight from it.
        var pair = new Matchup(Thug.Plain().InPairs(), Count: 3);
        street.Start(pair);
        EnemyCtrlPhase4 first = street.AwaitWindUp();
        float gap = street.TimeUntil(() => Sight.Enemies.Count(Sight.IsWindingUp) == 2);
        Assert.InRange(gap, 0.4f, 0.6f);
        street.Hands.Counter(first);
        // Half speed marks that the first counter has taken hold. Only one enemy is then still
        // winding up, as Single below demands.
        street.Game.WaitUntil(() => Time.Scale == 0.5f, 1);
        street.Hands.Counter(Sight.Enemies.Single(Sight.IsWindingUp));
        street.Game.WaitUntil(() => IsHeroAtRest);
        Assert.Equal((100, 2), (Health, Chain));

        street.Start(pair);
        // This time the second enemy is left uncountered: the chain reaches 1, and his blow sets
        // it back to 0.
        street.Hands.Counter(street.AwaitWindUp());
        Assert.Equal(1, Chain);
        street.TakeBlow();
        Assert.Equal(0, Chain);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_charge_fires_only_when_full(bool byPad) => Fresh.Run(() =>
    {
        using var street = new Street(byPad ? InputKind.Pad : InputKind.Touch);
        street.Start(new(Thug.Plain()) { Charging = true, Tune = Calm });
        HPCtrl enemy = street.CounterNext().EnemyHPCtrl;

        street.Charge(0.6f);
        // Gives a shot the time to land, so the unchanged 1000 really means that nothing was
        // fired.
        street.Game.Wait(0.5f);
        Assert.Equal(1000, enemy.NowHP);

        street.Charge(0.85f);
        street.Game.Wait(0.5f);
        // The longer charge takes 70 hit points, whereas the one of 0.6 took none.
        Assert.Equal(930, enemy.NowHP);
    });

    [Fact]
    public void A_swipe_right_dodges_a_blinking_bomb() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain().Harmless(), Count: 3) { BombChance = 1 });
        street.Game.WaitUntil(() => Vud.IsAbleToDodgeProjectile);
        street.Hands.Swipe(Sight.OpenGround, Vector2.UnitX);
        street.Game.WaitUntil(() => !Vud.IsAbleToDodgeProjectile);
        Assert.Equal(100, Health);
        // The dodge covers only the bomb: the next blow costs him the full 10.
        Assert.Equal(10, street.TakeBlow());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Specials_and_rushes_won_or_lost_end_with_him_on_his_place(bool armed) => Fresh.Run(() =>
    {
        using var street = new Street();
        foreach (eEnemyType size in (eEnemyType[])[eEnemyType.SMALL, eEnemyType.MEDIUM, eEnemyType.LARGE])
        {
            foreach (bool wins in (bool[])[true, false])
            {
                EnemyData thug = Thug.Plain(size: size).Showy();
                street.Start(new(armed ? thug.Armed() : thug));
                Vector3 view = Camera.Main!.Transform.Position;
                HPCtrl enemy = Sight.Enemies[0].EnemyHPCtrl;
                street.Game.WaitUntil(() => Sight.IsInPattern);
                // To lose, the test simply gives no input and lets the pattern run out against
                // him.
                if (wins)
                {
                    street.PlayWellUntil(() => !Sight.IsInPattern);
                }

                // The damage may come after the pattern has ended, so the test waits until either
                // side has lost something.
                street.Game.WaitUntil(() => enemy.NowHP < 1000 || Health < 100);
                // Size and outcome are part of the tuple so that a failure names its case among
                // the six fights of the loops.
                Assert.Equal((size, wins, wins), (size, enemy.NowHP < 1000, Health == 100));
                street.AssertBackToNormal(view);
            }
        }
    });

    [Fact]
    public void With_the_item_for_it_a_tap_deflects_the_swing_of_the_enemy_in_front() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain()));
        // The item is applied by hand after the fight has begun, and before the counter that puts
        // the enemy in front.
        new EnablePushAndCounterItem().Inital(ItemDataMgr.Instance.dic_ItemData["HAT_010"]);
        EnemyCtrlPhase4 enemy = street.CounterNext();

        // Both must hold: the enemy may be deflected, and he has not yet left his idle in front of
        // Vud.
        street.Game.WaitUntil(() => enemy.IsAbleToPushCounterInA && enemy.IsInState<InnerIdle>());
        // The deflecting tap does 20 where a hasty one does 15, and is counted once without
        // costing him health.
        Assert.Equal(20, street.Punch());
        Assert.Equal((100, 1), (Health, Manager.NumberOfPushAndCounters));
    });
}
