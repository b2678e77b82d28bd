using static Brawler.Tests.Street;

namespace Brawler.Tests.Game.Fight.Hero;

/// <summary>Once the last blow is predicted no other attack is accepted, so a wrong prediction would lock the fight.</summary>
public class LastBlowTests
{
    [Fact]
    public void Only_a_blow_that_will_finish_the_enemy_is_predicted() => Fresh.Run(() =>
    {
        using var street = new Street();

        // A charge at somebody who is out of reach.
        street.Start(new(Thug.Plain(10)) { Charging = true });
        street.Charge(0.85f);
        Assert.True(Vud.IsInState<VudRegularAttack>());
        Assert.False(Vud.IsLastHitPredicted);

        // A hasty tap out of a perfect blow is priced as the plain blow that it is.
        street.Start(new(Thug.Plain(50)));
        street.CounterNext();
        street.Punch();
        street.Game.WaitUntil(() => Vud.IsPerfectAttackTiming);
        Assert.Equal(20, street.Punch());
        street.Hands.Attack();
        Assert.True(Vud.IsLastHitPredicted);
        street.Game.WaitUntil(() => UIFighterResult.IsShowing);
    });

    [Fact]
    public void A_blow_at_a_guard_still_rising_lands_and_so_is_the_last() => Fresh.Run(() =>
    {
        // The guard stops nothing until it is up, so the killing blow gets its zoom, slow motion and safety.
        using var street = new Street();
        street.Start(new(Thug.Plain(15).Armed().With(thug => thug.CanBlock = true)) { Tune = Calm });
        EnemyCtrlPhase4 enemy = street.CounterNext();
        street.Game.WaitUntil(() => enemy.AM.GetBool(HashIDs.ToBlockingState) && enemy.AM.GetBool(HashIDs.IsInBlockingEnter));
        street.Hands.Attack();
        Assert.True(Vud.IsLastHitPredicted);
        street.Game.WaitUntil(() => Vud.IsDoingLastHitSlowMotion);
        Vud.RodaHPCtrl.ReduceHP(50);
        Assert.Equal(100, Health);
        street.Game.WaitUntil(() => UIFighterResult.IsShowing);
        Assert.True(enemy.EnemyHPCtrl.IsDead());
    });

    [Fact]
    public void A_counter_after_the_last_blow_is_predicted_is_still_told_to_the_states() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain(15)) { Tune = Calm });
        EnemyCtrlPhase4 enemy = street.CounterNext();
        street.Hands.Attack();
        Assert.True(Vud.IsLastHitPredicted);
        int told = 0;
        Vud.ParryAEvent += _ => told++;
        Vud.ParryA(enemy);
        Assert.Equal(1, told);
        street.Game.WaitUntil(() => UIFighterResult.IsShowing);
    });

    [Fact]
    public void A_blow_let_go_as_a_hit_reaches_him_is_not_the_last() => Fresh.Run(() =>
    {
        // Where nothing charges, letting go of the pad's button attacks however long it was held. The hit wins, so the
        // blow never lands: were it predicted, he could neither attack nor counter again.
        using var street = new Street(InputKind.Pad);
        street.Start(new(Thug.Plain(15)));
        street.CounterNext();
        street.Hands.HoldCharge(true);
        street.Game.WaitUntil(() => Vud.AM.GetBool(HashIDs.ToGetHit));
        street.Hands.HoldCharge(false);
        Assert.False(Vud.IsLastHitPredicted);
        street.PlayWellUntil(() => UIFighterResult.IsShowing);
    });

    [Fact]
    public void A_bomb_does_nothing_once_the_last_blow_is_on_its_way_or_the_fight_is_won() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain(15)) { Tune = tuning => Calm(tuning, koMeter: 2) });
        street.CounterNext();
        Manager.DoProjectileAttack();
        street.Game.WaitUntil(() => Vud.IsAbleToDodgeProjectile);
        street.Game.Wait(0.45f);
        street.Hands.Attack();
        street.Game.WaitUntil(() => UIFighterResult.IsShowing);
        Assert.True(Manager.NeverGetHit);

        // An execution is not predicted, and so does not lock his hit points.
        street.Start(new(Thug.Plain(15)) { Tune = tuning => Calm(tuning, koMeter: 2) });
        street.Execute(street.CounterNext());
        street.Game.WaitUntil(() => Manager.IsGameEnd);
        Manager.DoProjectileAttack();
        street.Game.WaitUntil(() => Manager.GetThrowingBombCounts() == 0);
        Assert.Equal(100, Health);
    });
}
