namespace Brawler.Game.Fight.Enemies;

/// <summary>Short names for the singletons that nearly every enemy rule talks to, and the few steps those rules share.</summary>
internal static class EnemyContext
{
    public const string FirstWorld = "World001";

    /// <summary>The lesson on guards, in which enemy blows cost nothing.</summary>
    public const string GuardLessonStage = "StageTut2-1_1";

    public static PrototypePhase4Manager Director => PrototypePhase4Manager.Instance;

    public static PlayerCtrlPhase4 Vud => PlayerCtrlPhase4.Instance;

    public static ChainMgrPhase4 Chain => ChainMgrPhase4.Instance;

    public static ParameterDescription Tuning => QuillmooreParameter.Instance.UsingParam;

    public static SceneMenuMgr Switches => SceneMenuMgr.Instance;

    public static StageDataMgr Stages => StageDataMgr.Instance;

    public static string StageId => Stages.NowStageID ?? "";

    public static string WorldId => Stages.GetWorldIDByStageID();

    public static eTutorialState Lesson => NewTutorialMgr.Instance.CurrentState;

    public static eStrategy Strategy => GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId;

    public static bool IsRunnerStage => Strategy is eStrategy.TEST_RUNNER or eStrategy.RUNNER_BOSS_FIGHT;

    public static bool IsSuperCounterLesson =>
        Lesson is eTutorialState.SUPER_COUNTER_MED or eTutorialState.SUPER_COUNTER_SML or eTutorialState.SUPER_COUNTER_LRG;

    /// <summary>The enemy next to the hero; null when there is none or it has been destroyed.</summary>
    public static EnemyCtrlPhase4? EnemyInA => Director.CurrentEnemyInA.OrNull();

    public static bool StageIdStartsWith(string prefix) => StageId.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>A place that every fight scene has.</summary>
    public static Transform Locator(eLocatorType type) =>
        LocatorManager.Get().GetLocator(type) ?? throw new InvalidOperationException($"The scene has no locator {type}.");

    /// <summary>Applies an item's factor, which counts only when above zero. Each factor drops its own fraction.</summary>
    public static int Scaled(int damage, float factor) => factor > 0 ? (int)(damage * factor) : damage;

    /// <summary>Replaces the director's pending attack by one that comes after <paramref name="delay"/> seconds.</summary>
    public static void RestartOuterAttacks(float delay)
    {
        Director.StopWaitingNextEnemyAttack();
        Director.SetDelayCall(delay, Director.CallNextOuterEnemyAttack_Delay);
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
        UILifeMeter.Instance.UIRoot.SetActive(false);
        UICollectedSeed.Get().Transform.Parent?.Owner.SetActive(false);
        UIKOResource.Instance.grp_KOIcon.SetActive(false);
        UIExecution.Instance.btn_Execu.Transform.Parent?.Owner.SetActive(false);

        var camera = CameraCtrl.Get();
        camera.CameraRootNode.LocalPosition = Vector3.Zero;
        camera.CameraRootNode.LocalRotation = Quaternion.Identity;
        camera.Camera.LocalRotation = Quaternion.Identity;
        camera.SetAnimationCamera(0.1f, null);
        camera.Animator.SetTrigger(HashIDs.DoFighterExit);
    }

    /// <summary>Puts <paramref name="child"/> exactly on <paramref name="parent"/>.</summary>
    public static void Seat(Transform child, Transform parent)
    {
        child.SetParent(parent);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
    }
}
