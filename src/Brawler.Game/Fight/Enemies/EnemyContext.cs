namespace Brawler.Game.Fight.Enemies;

/// <summary>The questions and the few steps that several of the enemies' rules share.</summary>
internal static class EnemyContext
{
    public const string FirstWorld = "World001";

    /// <summary>The lesson on guards, in which enemy blows cost nothing.</summary>
    public const string GuardLessonStage = "StageTut2-1_1";

    public static StageDataMgr Stages => StageDataMgr.Instance;

    public static string WorldId => Stages.GetWorldIDByStageID();

    /// <summary>The district's own tuning; null while no stage is being played.</summary>
    public static ProgressionFighterStructure? DistrictTuning =>
        Stages.CurrentPlayStage is null ? null : Tuning.GetFighterParameterByWorldID(WorldId);

    public static eTutorialState Lesson => NewTutorialMgr.Instance.CurrentState;

    public static bool IsRunnerStage => StrategyId is eStrategy.TEST_RUNNER or eStrategy.RUNNER_BOSS_FIGHT;

    public static bool IsSuperCounterLesson =>
        Lesson is eTutorialState.SUPER_COUNTER_MED or eTutorialState.SUPER_COUNTER_SML or eTutorialState.SUPER_COUNTER_LRG;

    /// <summary>The enemy next to the hero; null when there is none or it has been destroyed.</summary>
    public static EnemyCtrlPhase4? EnemyInA => Manager.CurrentEnemyInA.OrNull();

    /// <summary>Applies an item's factor, which counts only when above zero. Each factor drops its own fraction.</summary>
    public static int Scaled(int damage, float factor) => factor > 0 ? (int)(damage * factor) : damage;

    /// <summary>Replaces the director's pending attack by one that comes after <paramref name="delay"/> seconds.</summary>
    public static void RestartOuterAttacks(float delay)
    {
        Manager.StopWaitingNextEnemyAttack();
        Manager.SetDelayCall(delay, Manager.CallNextOuterEnemyAttack_Delay);
    }

    /// <summary>Holds the chain's time-out while the hero has no chance to add to it.</summary>
    public static void HoldChain()
    {
        Chain.StopWaitBreakChain();
        DebugChainTimeOutLabel.Stop();
    }

    /// <summary>Clears the screen of the HUD and swings the camera in for the fight's last blow.</summary>
    public static void FrameLastBlow()
    {
        UILifeMeter.Instance.GetUIRoot().SetActive(false);
        UICollectedSeed.Get().Transform.Parent?.Owner.SetActive(false);
        UIKOResource.Instance.grp_KOIcon.SetActive(false);
        UIExecution.Instance.btn_Execu.Transform.Parent?.Owner.SetActive(false);

        var camera = CameraCtrl.Get();
        camera.CameraRootNode.LocalPosition = Vector3.Zero;
        camera.CameraRootNode.LocalRotation = Quaternion.Identity;
        camera.Camera.Transform.LocalRotation = Quaternion.Identity;
        camera.SetAnimationCamera(0.1f, null);
        camera.Animator.SetTrigger(HashIDs.DoFighterExit);
    }

    public static void CloseThrowButtons() => UIThrowBtn.Instance.OrNull()?.CloseAllBtn();
}
