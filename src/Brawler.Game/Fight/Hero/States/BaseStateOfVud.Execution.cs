/*
 * Turns a request to finish an enemy into a running execution. DoExecution drops or postpones the
 * request, pays for it, quietens the other enemies, marks the victim, puts hero and victim in
 * place, and only then enters the state and cues the camera. VudExecution reads
 * Manager.CurrentTargetEnemy as it begins, so MarkVictim has to run before EnterVudExecution.
 */
namespace Brawler.Game.Fight.Hero;

// Starting the finishing move: the street goes quiet, and hero, victim and camera take their marks.
public partial class BaseStateOfVud
{
    private const float ExecutionRetryDelay = 0.2f;
    private const float VictimFogFadeSeconds = 0.3f;
    private const float ExecutionCameraSeconds = 0.1f;

    /// <summary>The victim of a request that came while an execution was running.</summary>
    public EnemyCtrlPhase4? WaitingEnemy { get; private set; }

    /// <summary>
    /// Decides what an execution costs while a second one is enabled. The second button, or the
    /// first one with a stored execution behind it, only closes itself and leaves CanExecution as
    /// it was; a different icon pays through SpendExecution, which clears CanExecution.
    /// </summary>
    public static void CheckStoredExecutionProcess(SceneObject? icon)
    {
        UIExecution icons = UIExecution.Instance;
        if (icon is not null && icon == icons.btn_Execu_2nd)
        {
            icons.ExecuBtn2ndOpen(false);
        }
        else if (icons.HaveStoredExecution && (icon is null || icon == icons.btn_Execu))
        {
            icons.ExecuBtnOpen(false);
        }
        else if (icon is not null)
        {
            SpendExecution();
        }
    }

    public static void SetExecutionCamera(EnemyCtrlPhase4 enemy)
    {
        CameraCtrl camera = CameraCtrl.Get();
        if (camera.Animator is not { } shots)
        {
            return;
        }

        shots.SetInt(HashIDs.EnemyType, (int)enemy.EnemyType);
        // An enemy in the inner position counts as POSITION_A whatever his origin says; for the
        // others the locator is looked up from the origin.
        eLocatorType place = IsInFront(enemy) ? eLocatorType.POSITION_A : LocatorManager.Get().GetLocatorType(enemy.OriginTransform);
        if (place is eLocatorType.POSITION_A or eLocatorType.B_1 or eLocatorType.B_2 or eLocatorType.B_3)
        {
            shots.SetInt(HashIDs.ToExecutionLocator, (int)place);
        }

        camera.SetAnimationCamera(ExecutionCameraSeconds, null);
        camera.ResetAllAnimatorParameter();
        shots.SetTrigger(HashIDs.DoExecution);
    }

    public virtual void DoExecution(EnemyCtrlPhase4 enemy, SceneObject? icon)
    {
        // A request that fails here is dropped, not queued: there must be a chance to spend, a
        // fight still going on, and no special attack under way.
        if (!Manager.CanExecution || Manager.IsGameEnd || Manager.SpeciakAttackEnemy is not null)
        {
            return;
        }

        // Only the latest victim is remembered. The retry comes back through this method after 0.2
        // seconds, so the checks above apply again, and it waits once more if the execution is
        // still running.
        if (_controller.IsInState<VudExecution>())
        {
            WaitingEnemy = enemy;
            this.SetDelayCall(ExecutionRetryDelay, WaitingDoExecution);
            return;
        }

        if (_controller.Enable2ndExecution)
        {
            CheckStoredExecutionProcess(icon);
        }
        else
        {
            SpendExecution();
        }

        // The order counts: QuietenStreet clears IsInAttackAct on the victim too, and MarkVictim
        // sets it again. Swapped, the victim would lose his mark.
        QuietenStreet(enemy);
        MarkVictim(enemy);
        TakeMarks(enemy);
        AM.SetInt(HashIDs.EnemyType, (int)enemy.EnemyType);
        SetBool(HashIDs.ToExecu, true);
        _controller.EnterVudExecution();
        SetExecutionCamera(enemy);
        _controller.WaitingForExecutionByPerfectTIA = false;
        Chain.ResetAttackBonusPoint();
    }

    public void WaitingDoExecution()
    {
        // The victim may be gone when the delay ends. No icon is passed on, so with a second
        // execution enabled a stored one is used first.
        if (WaitingEnemy.IsAlive())
        {
            DoExecution(WaitingEnemy, null);
        }
    }

    private static bool IsInFront(EnemyCtrlPhase4 enemy) => enemy.NowLocatorState == eEnemyLocatorStatePh4.Inner;

    private static void SpendExecution()
    {
        Manager.CanExecution = false;
        UIExecution.Instance.ExecuBtnOpen(false);
    }

    private static void QuietenStreet(EnemyCtrlPhase4 victim)
    {
        Manager.StopMultiWindup();
        Chain.ChainTimeOutDisable();
        UITelegraph.DisableRegister();
        UIThrowBtn.Instance.OrNull()?.CloseAllBtn();
        foreach (EnemyCtrlPhase4 enemy in Manager.LstEnemySet)
        {
            UITelegraph.UnRegister(enemy);
            // Only the others still alive are sent back to idle and recentred. The flags and
            // buttons below are cleared for the victim as well.
            if (enemy != victim && enemy.EnemyHPCtrl.NowHP > 0f)
            {
                enemy.ToIdle();
                PrototypePhase4Manager.CentreOnPlace(enemy);
            }

            enemy.IsInAttackAct = false;
            enemy.IsRodaParryMe = false;
            enemy.DeactivateColliderButtons();
        }
    }

    private static void MarkVictim(EnemyCtrlPhase4 victim)
    {
        victim.IsInAttackAct = true;
        Manager.SetCurrentTargetEnemy(victim);
        victim.DisableFartherEffect(VictimFogFadeSeconds);
        Manager.StopWaitingNextEnemyAttack();
        // The list is replaced rather than added to, so it holds this victim alone.
        Manager.LstEnemyToExcu = [victim];
    }

    private void TakeMarks(EnemyCtrlPhase4 victim)
    {
        bool isInFront = IsInFront(victim);
        SetBool(HashIDs.IsExecutionInner, isInFront);
        // In front, the two fighters get separate marks: POSITION_A for the victim and
        // PLAYER_LOCATOR for the hero. Elsewhere both share the victim's origin as their goal.
        SetGoal(victim.AM, isInFront ? Place(eLocatorType.POSITION_A) : victim.OriginTransform);
        SetGoal(AM, isInFront ? Place(eLocatorType.PLAYER_LOCATOR) : victim.OriginTransform);
        if (isInFront && victim.AM.GetBool(HashIDs.ToBlockingState))
        {
            victim.AM.SetBool(HashIDs.ToBlockingState, false);
            victim.AM.SetBool(HashIDs.IsInBlockingEnter, false);
        }

        // The hero turns to the victim last, after both poses are cleared, so that no later step
        // here undoes the turn.
        ClearPose(_controller.Transform);
        ClearPose(AM.Transform);
        _controller.FaceTarget(victim.OriginTransform.Owner);
    }
}
