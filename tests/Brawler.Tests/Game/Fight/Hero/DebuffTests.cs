/*
 * Checks what the debuffs do to Vud and that their effects end with them. Drunkenness blocks his
 * attacks and drains him, and fear enlarges the KO meter. Each test brings the debuff on, by an
 * enemy's blow or directly, waits until it has gone, and then looks for leftovers in the fight,
 * the meter or the display.
 */
using static Brawler.Tests.Street;

namespace Brawler.Tests.Game.Fight.Hero;

public class DebuffTests
{
    [Fact]
    public void Drink_stops_his_attacks_and_drains_him_until_he_sobers_and_the_fight_resumes() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain().Inflicting(eDebuffType.DRUNK), Count: 3) { Tune = Calm });
        street.Game.WaitUntil(() => Vud.HasDebuff(eDebuffType.DRUNK));
        float drunkAt = Time.Now;

        street.Game.WaitUntil(() => IsHeroAtRest);
        street.Hands.Attack();
        Assert.False(Vud.AM.GetBool(HashIDs.ToRegularAttack) || Vud.IsInState<VudRegularAttack>());

        // Countering keeps further blows away, so the health below can be reckoned exactly: 100,
        // less the one blow, less 8 drained.
        street.CounterUntil(() => Vud.HasNoDebugg());
        Assert.InRange(Time.Now - drunkAt, 8, 8.5f);
        Assert.Equal(100 - Thug.Blow - 8, Health);
        Assert.False(UILifeMeter.Instance.txt_Dot.ActiveSelf);
        Assert.InRange(street.TimeUntil(() => Sight.Enemies.Exists(enemy => Sight.IsWindingUp(enemy) && !enemy.IsHitAndOut)), 0, 2.6f);
    });

    [Fact]
    public void Getting_drunk_in_a_lost_rush_does_not_hold_the_attacks_for_good() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain().Armed().Showy().Harmless(), Count: 3));
        // The debuff has to arrive while the manager is holding attacks back; if that flag stayed
        // set afterwards, the last wait for a new pattern would run out.
        street.Game.WaitUntil(() => Manager.DelayAttackFromBafterTIA && Manager.CurrentEnemyInA is not null);
        Vud.GetPoison(eDebuffType.DRUNK, 0, 0);

        street.Game.WaitUntil(() => !Vud.HasDebuff(eDebuffType.DRUNK));
        Assert.False(Manager.DelayAttackFromBafterTIA);
        street.Game.WaitUntil(() => Sight.IsInPattern, 15);
    });

    [Fact]
    public void Fear_scales_the_KO_meter_that_an_item_has_shrunk_and_gives_it_back() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain().Inflicting(eDebuffType.SCARED)) { Items = ["GLOVE_007"] });
        Assert.Equal(12, UIKOResource.Instance.MaxResourceValue);

        street.TakeBlow();
        street.TakeBlow();
        // Fear makes 12 into 18, half as much again. The second blow must not scale it once more,
        // which would give 27.
        Assert.Equal(18, UIKOResource.Instance.MaxResourceValue);

        street.CounterUntil(() => Vud.HasNoDebugg());
        Assert.Equal(12, UIKOResource.Instance.MaxResourceValue);
        Assert.False(UILifeMeter.Instance.txt_Dot.ActiveSelf);
    });
}
