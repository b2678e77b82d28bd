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

    /// <summary>Tweens the camera onto a locator of the runner boss's current phase, which rides with the hero.</summary>
    public void SetRunnerBossCamera(Transform locator, float duration, Action? callback = null) => StartTweenCameraParent(locator, duration, callback);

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
