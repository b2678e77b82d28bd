/*
 * Settles a swing when the end key of its clip arrives: the hero loses hit points and the enemy
 * gets its place. The A handler only ends the attack and takes the damage; the B handler runs it
 * too and then decides where the enemy goes. The end of a special attack is left to the base
 * class.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>A swing that costs the hero a flat amount when it ends.</summary>
public class EnemyAttack : EnemyActionState
{
    private const int FlatDamage = 10;

    protected override void Listen(bool on)
    {
        base.Listen(on);
        Hook(ref Enemy.RegularAttack_A_EndAnimEvent, RegularAttack_A_EndHandler, on);
        Hook(ref Enemy.RegularAttack_B_EndAnimEvent, RegularAttack_B_EndHandler, on);
        Hook(ref Enemy.SpecialAttackEndAnimEvent, SpecialAttackEndHandler, on);
    }

    private void RegularAttack_A_EndHandler(ClipEvent e)
    {
        Enemy.IsInAttackAct = false;
        Player.RodaHPCtrl.ReduceHP(FlatDamage, 0);
    }

    private void RegularAttack_B_EndHandler(ClipEvent e)
    {
        SquareUp();
        RegularAttack_A_EndHandler(e);
        // Only one enemy can hold the place next to the hero, so this one returns to its own if
        // another has it.
        if (EnemyInA is { } other && other != Enemy)
        {
            SetGoal(Enemy.OriginTransform);
            Enemy.SetLocatorState(eEnemyLocatorStatePh4.Outer);
        }
        else
        {
            SetGoal(Manager.AttackPositionA);
            TakePositionA();
        }
    }
}
