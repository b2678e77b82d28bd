/*
 * Answers what can happen to an enemy in its wind-up: a throw, a parry, a retreat, or the end of
 * the clip. Throw and parry share TakeCounter, and the two end keys share the A handler.
 * IsRodaParryMe links the two groups: while it is set, the end of the clip doesn't request the
 * strike, and TakeCounter clears it once the reaction starts.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>A wind-up in which the enemy can be thrown, parried or sent back.</summary>
public class EnemyWindUp : EnemyActionState
{
    protected override void Listen(bool on)
    {
        base.Listen(on);
        Hook(ref Enemy.ToBeThrowEvent, DoToBeThrow, on);
        Hook(ref Enemy.ToBeParriedEvent, DoToBeParried, on);
        Hook(ref Enemy.BackToBEvent, DoBackToB, on);
        Hook(ref Enemy.RegularWindUp_A_EndAnimEvent, RegularWindUp_A_EndHandler, on);
        Hook(ref Enemy.RegularWindUp_B_EndAnimEvent, RegularWindUp_B_EndHandler, on);
    }

    private void DoToBeThrow()
    {
        SetGoal(Manager.AttackPositionA);
        TakeCounter("ToBeThrow", Enemy.AttackTransform?.Owner);
        TakePositionA();
    }

    private void DoToBeParried() => TakeCounter("ToGetParried", Player.Owner);

    private void TakeCounter(string reaction, SceneObject? facing)
    {
        Enemy.IsInAttackAct = false;
        HoldChain();
        DoFaceTarget(facing);
        // SetTrigger drops pending requests first, so an older one can't compete with the
        // reaction.
        SetTrigger(reaction);
        Enemy.IsRodaParryMe = false;
        BlackCornerEffect.Hide();
    }

    private void DoBackToB()
    {
        // The check is on whoever stands next to the hero. If that is nobody, or a dead enemy,
        // nothing is sent back.
        if (!CheckEnemyInA())
        {
            return;
        }
        UITelegraph.UnRegister(Enemy);
        Enemy.IsInAttackAct = false;
        SetGoal(Enemy.OriginTransform);
        Manager.ClearCurrentEnemyInA();
        Enemy.GetTargetFacing().SetIsTargeting(false);
        AM.SetBool(HashIDs.ToBackToB, true);
        Enemy.SetEnemyIdleType(eEnemyIdleType.B_IDLE_DEFAULT);
        Enemy.SetLocatorState(eEnemyLocatorStatePh4.Outer);
    }

    private void RegularWindUp_A_EndHandler(ClipEvent e)
    {
        UITelegraph.UnRegister(Enemy);
        CloseThrowButtons();
        BlackCornerEffect.Hide();
        Enemy.SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
        if (!Enemy.IsRodaParryMe)
        {
            AM.SetBool(HashIDs.ToRegularAttack, true);
        }
    }

    private void RegularWindUp_B_EndHandler(ClipEvent e)
    {
        RegularWindUp_A_EndHandler(e);
        // A parried enemy keeps its goal, since the throw will lead it to the hero's side instead
        // of the strike place.
        if (!Enemy.IsRodaParryMe)
        {
            Enemy.GetTargetFacing().SetIsTargeting(false);
            SetGoal(StrikePlace);
        }
    }
}
