/*
 * Takes an enemy from a broken stance to its removal from the fight. A fall in core damage, a fall
 * after a shake and an execution all trigger the knock-out and start DeadShow, which blinks the
 * body, lowers EnemyCount and ends combat at zero. _enemies and BackEnemies share slot numbers, so
 * StepForward moves the enemy behind into the same slot. The two falls do this at once, while an
 * execution leaves it to DoAfterExecute.
 */
namespace Brawler.Game.Legacy;

// Breaking, falling, being executed, and the enemy behind stepping up.
public sealed partial class EnemyCtrl
{
    /// <summary>
    /// Shorter than DeadShow's 1.35 s, so this enemy is still in EnemyCount when DoAfterExecute
    /// runs.
    /// </summary>
    private const float AfterExecutionSeconds = 0.8f;

    /// <summary>From a reaction's clip: a broken stance turns to core damage, and an emptied core falls.</summary>
    [ClipEventHandler]
    public void HPOverToNextState()
    {
        if (NowState is eEnemyState.BLOCK or eEnemyState.DODGE)
        {
            ChangeState(eEnemyState.CORE_DAMAGE);
            return;
        }

        if (NowState != eEnemyState.CORE_DAMAGE)
        {
            return;
        }

        FaceTarget(Hero.Owner);
        Manager.CurrentAttackEnemy = null;
        AM?.SetTrigger("ToKO");
        StartRoutine(DeadShow());
        Dizzy(false);
        Manager.StopNextEnemyAttackTimer();
        // Covers the case of other enemies in front. When this is the only one there,
        // CheckEnemyBackOfMe calls the next attack, after the one behind has stepped up.
        if (Manager._enemies.Any(other => other is not null && other != this))
        {
            Manager.CallNextEnemyAttack();
        }

        // DeadShow has not lowered the count yet, so 1 means that this enemy is the last.
        if (Manager.EnemyCount == 1)
        {
            if (ChainMgr.Instance is { } chain)
            {
                chain.ComboToSeed = chain.NowChainCount;
            }

            Manager.IsInCombat = false;
            LastEnemyInEncounterDied?.Invoke();
        }

        CheckEnemyBackOfMe();
    }

    /// <summary>Falls after a shake that emptied its core while it stood idle.</summary>
    public void CoreHPOver_CurrentAttackEnemyChanged()
    {
        // ShakeEnemy calls this once, guarded by IsDead; ending the encounter is left to DeadShow.
        FaceTarget(Hero.Owner);
        AM?.SetTrigger("ToKO");
        StartRoutine(DeadShow());
        CheckEnemyBackOfMe();
    }

    /// <summary>The hero's execution lands on it.</summary>
    public void BeExecuteToDead()
    {
        FaceTarget(Hero.Owner);
        Manager.CurrentAttackEnemy = null;
        AM?.SetTrigger("ToKO");
        StartRoutine(DeadShow());
        if (GetIdxOf_enemies() is var slot and >= 0)
        {
            Manager._enemies[slot] = null;
        }

        // Matches a list of exactly one entry, so while others are still listed for execution the
        // clean-up is not scheduled from here.
        if (UIPowerBar.Instance?.LstEnemyToExcu is [var only] && only == this)
        {
            this.SetDelayCall(AfterExecutionSeconds, DoAfterExecute);
        }
    }

    private void DoAfterExecute()
    {
        if (Camera.Main is { } main)
        {
            main.CullingMask = 1;
        }

        Hero.Transform.Find(PrototypeCoreMechanicMgr.ExecutionCameraPath)?.Get<Camera>()?.Enabled = false;
        Hero.FaceTarget(_attackTransform.Owner);
        Hero.SetActionType(ePlayerActionType.DEFAULT);
        if (World.Find("Vud_locator") is { } home)
        {
            // The root goes onto the locator and the hero to the root's centre, so an offset at
            // either level is removed; both keep their scale.
            Transform heroRoot = Hero.Transform.Parent!;
            heroRoot.SetParent(home.Transform, keepWorld: false);
            heroRoot.SetLocal(Vector3.Zero, Quaternion.Identity, heroRoot.LocalScale);
            Hero.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, Hero.Transform.LocalScale);
        }

        // The enemies behind the executed ones step up: left behind, they would stay counted and never attack.
        for (int slot = 0; slot < Manager._enemies.Length; slot++)
        {
            if (Manager._enemies[slot] is null && Manager.BackEnemies[slot] is { } behind)
            {
                StepForward(behind, slot);
            }
        }

        if (Manager.EnemyCount > 1)
        {
            Manager.CallNextEnemyAttack();
        }
    }

    private void CheckEnemyBackOfMe()
    {
        int slot = GetIdxOf_enemies();
        if (slot == -1)
        {
            Log.Error("This enemy is not in _enemies[], but it deads now ?!");
            return;
        }

        if (Manager.BackEnemies[slot] is not { } behind)
        {
            Manager._enemies[slot] = null;
            return;
        }

        // Must be read before StepForward, which puts the other enemy in this slot: afterwards
        // this one is no longer found and the answer would be false.
        bool wasLast = IsTheLastEnemyIn_enemies();
        StepForward(behind, slot);
        if (wasLast)
        {
            Manager.StopNextEnemyAttackTimer();
            Manager.CallNextEnemyAttack();
        }
    }

    private static void StepForward(EnemyCtrl behind, int slot)
    {
        Transform locator = Manager.EnemyLocators[slot];
        behind.Body.SetParent(locator, keepWorld: false);
        behind.Body.SetLocal(Vector3.Zero, Quaternion.Identity, behind.Body.LocalScale);
        behind._originTransform = locator;
        // Needs the body at its new place, since the idle rotation is worked out from the current
        // position towards the attack position.
        behind.AimAtAttackPosition();
        Manager._enemies[slot] = behind;
        Manager.BackEnemies[slot] = null;
    }

    private bool IsTheLastEnemyIn_enemies() => Manager._enemies.Count(enemy => enemy is not null) == 1 && GetIdxOf_enemies() >= 0;

    /// <summary>
    /// Waits 1 s, blinks for 0.35 s, then hides the meshes and takes the enemy off the count.
    /// </summary>
    private IEnumerator<Wait> DeadShow()
    {
        yield return Wait.Seconds(1);
        foreach (var (shown, seconds) in ((bool, float)[])[(false, 0.05f), (true, 0.05f), (false, 0.05f), (true, 0.05f), (false, 0.05f), (true, 0.1f)])
        {
            MeshOpen(shown);
            yield return Wait.Seconds(seconds);
        }

        MeshOpen(false);
        Manager.EnemyCount--;
        if (Manager.EnemyCount < 1)
        {
            // An execution or a knock-out after a shake can end the encounter as well as a fall in core damage.
            Manager.IsInCombat = false;
            GoNextFight();
        }
    }

    private void GoNextFight()
    {
        if (PrototypeCoreMechanicMgr.IsTwoSide)
        {
            Hero.DefaultFaceDirect();
        }

        UIPowerBar.Instance?.SeedCollectShow();
    }
}
