/*
 * Plays single exchanges of the prototype fight in its loaded scene, without waiting for the
 * encounter to come about by itself. Each test calls Open, puts the manager, the hero or an enemy
 * into the state it needs, and then makes one call such as BeHit, GetHit or CallNextEnemyAttack.
 * Results are read from the health pools and from the animator's triggers and integers.
 */
using Brawler.Game.UI.Flow;

namespace Brawler.Tests.Game.Legacy;

/// <summary>How the prototype's enemies take blows and its hero takes hits, on the figures of its first encounter.</summary>
public sealed class PrototypeFighterTests
{
    /// <summary>
    /// A block pool of 100 loses 35 to a heavy blow and nothing to a light one. The core pool of 10
    /// is spared from a light blow while the enemy attacks from A, but not from a dodge counter.
    /// </summary>
    [Theory]
    [InlineData(eEnemyState.BLOCK, eAttackType.HEAVY, false, 65, "GetBlocking_LV2")]
    [InlineData(eEnemyState.BLOCK, eAttackType.LIGHT, false, 100, "")]
    [InlineData(eEnemyState.DODGE, eAttackType.DODGE_COUNTER_ATTACK, false, 5, "GetDodging")]
    [InlineData(eEnemyState.CORE_DAMAGE, eAttackType.LIGHT, false, 0, "")]
    [InlineData(eEnemyState.CORE_DAMAGE, eAttackType.LIGHT, true, 10, "")]
    [InlineData(eEnemyState.CORE_DAMAGE, eAttackType.DODGE_COUNTER_ATTACK, true, 0, "")]
    public void A_blow_wears_the_pool_of_the_stance_that_it_fits(
        eEnemyState stance, eAttackType blow, bool attackingFromA, int pool, string next) => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        EnemyCtrl enemy = PrototypeCoreMechanicMgr.Instance!._enemies[0]!;
        enemy.ChangeState(stance);
        (enemy.DodgeHP, enemy.CoreHP, enemy.IsAttackInANow) = (20, 10, attackingFromA);
        // Cleared first, so that a trigger found set afterwards comes from this blow.
        enemy.AM!.ResetTrigger(next == "" ? "GetBlocking" : next);
        enemy.BeHit(blow, isMajor: false);
        enemy.BackToPreStateAfterGetHit();
        int left = stance switch { eEnemyState.BLOCK => enemy.BlockHP, eEnemyState.DODGE => enemy.DodgeHP, _ => enemy.CoreHP };
        Assert.Equal(pool, left);
        Assert.True(next == "" || enemy.AM.GetBool(next), $"no trigger \"{next}\"");
    });

    [Fact]
    public void Three_heavy_swipes_go_through_the_heavy_blows_in_turn() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        PrototypeCoreMechanicMgr.Instance!.IsInCombat = true;
        PlayerCtrl hero = PlayerCtrl.Instance!;
        int[] variants = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            // Each swipe starts from the default action, so the blow before it cannot hold it
            // back. The index moves on before it is used, hence 1, 2, 0.
            hero.SetActionType(ePlayerActionType.DEFAULT);
            hero.HandlePlayerInput(ScreenGestures.SwipeLeft);
            return hero.AM.GetInt(HashIDs.HeavyAttackType);
        })];
        Assert.Equal([1, 2, 0], variants);
    });

    /// <summary>
    /// The attack costs 20: 100 falls to 80, and 10 stops at 0 instead of -10. A hero in a throw
    /// loses nothing and shows no reaction.
    /// </summary>
    [Theory]
    [InlineData(ePlayerActionType.DEFAULT, 10, 0, "ToDead")]
    [InlineData(ePlayerActionType.THROW, 10, 10, "")]
    [InlineData(ePlayerActionType.DEFAULT, 100, 80, "ToGetHit")]
    public void A_hit_costs_the_enemys_attack_but_never_below_nothing(ePlayerActionType doing, int hp, int left, string reaction) => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        PlayerCtrl hero = PlayerCtrl.Instance!;
        (hero.HP, hero.MaxHP) = (hp, 100);
        hero.SetActionType(doing);
        hero.GetHit(PrototypeCoreMechanicMgr.Instance!._enemies[0]);
        Assert.Equal(left, hero.HP);
        Assert.True(reaction == "" ? !hero.AM.GetBool("ToGetHit") && !hero.AM.GetBool("ToDead") : hero.AM.GetBool(reaction));
    });

    [Fact]
    public void With_the_turn_enemy_busy_nobody_attacks_and_the_turn_stays() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        PrototypeCoreMechanicMgr manager = PrototypeCoreMechanicMgr.Instance!;
        manager._enemies[0]!.ChangeState(eEnemyState.BLOCK);
        manager.EnemyIdx = 0;
        manager.CallNextEnemyAttack();
        Assert.Equal((0, null), (manager.EnemyIdx, manager.CurrentAttackEnemy));
    });

    /// <summary>
    /// The frames stepped after the load come before any test reads the scene's static instances.
    /// </summary>
    private static Playthrough Open()
    {
        var game = new Playthrough();
        SceneMenuMgr.SetDeveloper(true);
        SceneLoader.Load(SceneNames.Prototype);
        game.Step(3);
        return game;
    }
}
