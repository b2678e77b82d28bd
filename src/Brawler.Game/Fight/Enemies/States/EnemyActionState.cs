using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>
/// The base of the states that cover a single clip: a wind-up, a swing or a flinch. They are for graphs that hand each clip
/// to a state of its own; the street enemies' graph runs those clips inside the two idles.
/// </summary>
public abstract class EnemyActionState : BaseStateOfEnemy
{
    /// <summary>The knock-out is left to the animator: the logic state stays.</summary>
    protected override void DoDie()
    {
        Manager.ClearCurrentEnemyInA();
        FallDown();
    }

    protected void SpecialAttackEndHandler(ClipEvent e)
    {
        SetGoal(Manager.AttackPositionA);
        SquareUp();
        if (Manager.SpeciakAttackEnemy.OrNull() is { SpecialGetHitCount: not 0 } beaten)
        {
            beaten.EnemyHPCtrl.ReduceHP(Player.RodaAttackDamage * beaten.SpecialGetHitCount, 0);
        }
        else
        {
            Player.RodaHPCtrl.ReduceHP(Enemy.Record.SpecialDmg, 0);
        }
        Manager.ClearSpecialAttackEnemy();
        TakePositionA();
    }

    protected void TakePositionA()
    {
        Manager.SetCurrentEnemyInA(Enemy);
        Enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
    }
}
