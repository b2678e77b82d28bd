/*
 * Runs the wind-up of the enemy next to the hero as a variant of InnerIdle, whose handlers and
 * idle loop stay active. Begin opens the parry window on top of the base entry, and End closes it
 * before the base cleans up. InnerIdle then reads the previous state to mark the strike as part of
 * the attack.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>The enemy next to the hero is winding up and can be parried.</summary>
public class EnemyRegularWindupA : InnerIdle
{
    protected override void Begin(BaseStateMachine machine)
    {
        base.Begin(machine);
        // This has to follow base.Begin, which sets the flag from the previous state and would
        // usually leave it false here.
        Enemy.IsInAttackAct = true;
        Enemy.IsAbleToPushCounterInA = true;
        Enemy.CurrentAttackType = eEnemyAttackType.REGULAR_ATTACK_A;
        Enemy.ActivateColliderButtons();
        AM.SetBool(HashIDs.Resume, true);
        if (Enemy.EnemyType == eEnemyType.LARGE)
        {
            AM.SetFloat(HashIDs.GenericFloatType, Rng.Cosmetic.Range(0, 2));
        }
        // A mark left from a special attack must not be taken for a running one.
        if (Manager.SpeciakAttackEnemy == Enemy)
        {
            Manager.ClearSpecialAttackEnemy();
        }
        DoFaceTargetInstantly(Place(eLocatorType.PLAYER_LOCATOR));
        HoldChain();
        if (Switches.TestFocusPCOnArmorEnemy && Enemy.CurrentLevel > 0)
        {
            this.SetDelayCall(0.5f, Enemy.OpenTIAPattern);
            Log.Info("this.SetDelayCall(0.5f, this._controller.OpenPushAndCounterIAPattern);");
        }
        TutorialMgr.EnemyWindUpAEvent?.Invoke();
    }

    protected override void End()
    {
        Enemy.IsInAttackAct = false;
        UITelegraph.UnRegister(Enemy);
        CloseThrowButtons();
        base.End();
    }
}
