namespace Brawler.Game.Presentation;

// Hangs the whole rig, or its root node, under the places that other kinds of stage film from.
public sealed partial class CameraCtrl
{
    private LazyTransformData? _defaultLocalTransform;
    private Transform? _debugDefaultTransitionLocator;

    public Transform? RunnerLocator { get; init; }

    /// <summary>The rig's parent while the hero rides from a fight into a run.</summary>
    public Transform? TransitionLocator { get; init; }

    public Transform? ThirdBossRunnerPhaseLocator { get; internal set; }

    /// <summary>The rig's parent when it was initialised.</summary>
    public Transform? DefaultLocator { get; private set; }

    private static bool IsRunning =>
        GameplayStrategy.Get().GetCurrentStrategy()?.StrategyEnumId is eStrategy.TEST_RUNNER or eStrategy.RUNNER_BOSS_FIGHT;

    public void SetRunnerCamera(float duration, Action? callback = null) => StartTweenCameraParent(RunnerLocator!, duration, callback);

    /// <summary>Where the runner boss's chase and lanes are filmed from; both ride with the hero.</summary>
    internal Transform? _runnerBossPhase1Locator;
    internal Transform? _runnerBossPhase2Locator;

    /// <summary>
    /// The place to film the runner boss's fight from in its present phase: the run's own locator until a phase begins, then
    /// the chase's, the lanes' or the throwers' camera; mini-boss 2 is filmed from the throwers' camera throughout.
    /// </summary>
    public Transform? RunnerBossLocator()
    {
        Transform? locator = RunnerLocator;
        BaseStateMachine? machine = PrototypePhase4Manager.Instance.OrNull()?.StateMachine;
        Transform? throwers = Bosses.Projectiles.Boss02Phase03Locators.Get()?.CameraLocator;
        if (machine?.IsInState<Bosses.Runner.RunnerBoss_Phase1>() == true)
        {
            locator = _runnerBossPhase1Locator;
        }

        if (machine?.IsInState<Bosses.Runner.RunnerBoss_Phase2>() == true)
        {
            locator = _runnerBossPhase2Locator;
        }

        if (machine?.IsInState<Bosses.Runner.RunnerBoss_Phase3>() == true)
        {
            locator = throwers;
        }

        if (GameplayStrategy.Get().OrNull()?.GetCurrentStrategy()?.StrategyEnumId == eStrategy.SECOND_MINI_BOSS_FIGHT)
        {
            locator = throwers;
        }

        return locator;
    }

    /// <summary>Tweens the camera onto a locator of the runner boss's current phase, which rides with the hero.</summary>
    public void SetRunnerBossCamera(Transform locator, float duration, Action? callback = null) => StartTweenCameraParent(locator, duration, callback);

    /// <summary>Tweens the camera onto the place that <see cref="RunnerBossLocator"/> chooses for the present phase.</summary>
    public void SetRunnerBossCamera(float duration, Action? callback = null)
    {
        if (RunnerBossLocator() is { } locator)
        {
            StartTweenCameraParent(locator, duration, callback);
        }
    }

    public void SetRootToDefault()
    {
        if (_defaultLocalTransform is { } snapshot)
        {
            Transform.SetParent(snapshot.Parent, keepWorld: false);
            snapshot.SetLocalTransform(Transform);
        }
    }

    public void SetRootToRunnerLocator(bool worldPositionStay = false) => Transform.SetParent(RunnerLocator, worldPositionStay);

    public void SetRootToTransitionLocator(bool worldPositionStay = false) => Transform.SetParent(TransitionLocator, worldPositionStay);

    public void SetRootToThirdBossRunnerPhaseLocator(bool worldPositionStay = false) =>
        Transform.SetParent(ThirdBossRunnerPhaseLocator, worldPositionStay);

    public void SetRootToBossFightLocator(bool worldPositionStay = false) =>
        Transform.SetParent(LocatorManager.Get().GetLocator(eLocatorType.BOSS_FIGHT_CAMERA_LOCATOR), worldPositionStay);

    public void SetRootToFirstMiniBossFightLocator(bool worldPositionStay = false) =>
        Transform.SetParent(LocatorManager.Get().GetLocator(eLocatorType.FIRST_MINI_BOSS_CAMERA_LOCATOR), worldPositionStay);

    private void UseFarLocator()
    {
        // Without the far rig there is nowhere to go: parenting under nothing would drop the camera at the origin.
        if (IsRunning && World.Find("Temp_FarTransitionCameraRig") is { } rig)
        {
            Transform.SetParent(rig.Transform, keepWorld: false);
        }
    }

    private void UseNearLocator()
    {
        if (IsRunning)
        {
            Transform.SetParent(_debugDefaultTransitionLocator, keepWorld: false);
        }
    }
}
