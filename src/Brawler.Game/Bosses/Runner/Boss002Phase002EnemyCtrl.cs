namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// One of the three cars of the lanes, riding with Darad. The driver and the car have an animator each, and most triggers go to
/// both; only the driver's strike clip reports its end, through "EnemyCarAttackComplete".
/// </summary>
public sealed class Boss002Phase002EnemyCtrl : RunnerBossCar
{
    public const string SpinOutBool = "ToSpinOut";

    /// <summary>The strip on the ground of its lane that blinks while it strikes it.</summary>
    internal SceneObject? _dangerTrack;

    public void DoAttack() => Both(animator => animator.SetTrigger(Boss002Phase002Ctrl.AttackTrigger));

    public void DoAttackComplete()
    {
        if (Manager.StateMachine?.GetCurrentState() is RunnerBoss_Phase2 phase)
        {
            phase.EnemyCarAttackCompleteProcess();
        }
    }

    public void SetSpinOut() => Both(animator => animator.SetBool(SpinOutBool, true));

    public void GoLeftLanePose() => Both(animator => animator.SetTrigger(Boss002Phase002Ctrl.TurnRightTrigger));

    public void GoRightLanePose() => Both(animator => animator.SetTrigger(Boss002Phase002Ctrl.TurnLeftTrigger));

    public void BackToDefaultPose() => Both(animator => animator.SetTrigger(Boss002Phase002Ctrl.DefaultPoseTrigger));

    public void DoSonelCarPushForward()
    {
    }

    public void ResetSonelCarPushForward() => ResetEnginePushForward();

    public void ShowDangerTrack(bool show) => _dangerTrack?.SetActive(show);
}
