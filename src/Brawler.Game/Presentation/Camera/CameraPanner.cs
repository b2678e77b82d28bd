namespace Brawler.Game.Presentation;

/// <summary>What the two panners share: a root node that they move off its resting pose, one tween of each kind at a time.</summary>
public abstract class CameraPanner : Component
{
    public static readonly Vector3 PIVOT_LOCAL_POSTION = Vector3.Zero;
    public static readonly Quaternion PIVOT_LOCAL_ROTATION = Quaternion.Identity;

    /// <summary>What is moved; <see cref="_mainCamera"/> itself if none is set.</summary>
    internal Transform _cameraRootNode = null!;

    /// <summary>The camera moved when no root node is set; the scene's main camera if none is set either.</summary>
    internal Camera? _mainCamera;

    private Tween? _tweenPos;
    private Tween? _tweenRot;

    public void StopTweenCamera(bool completeTween)
    {
        _tweenPos?.Kill(completeTween);
        _tweenRot?.Kill(completeTween);
    }

    public void TweenCameraLocPos(Vector3 to, float duration, float delay = 0, bool ignoreScale = false, Action? callback = null) =>
        Replace(ref _tweenPos, _cameraRootNode.TweenLocalPosition(to, duration), delay, ignoreScale, callback);

    public void TweenCameraWorldPos(Vector3 to, float duration, float delay = 0, bool ignoreScale = false, Action? callback = null) =>
        Replace(ref _tweenPos, _cameraRootNode.TweenPosition(to, duration), delay, ignoreScale, callback);

    public void TweenCameraLocRot(Quaternion to, float duration, float delay = 0, bool ignoreScale = false, Action? callback = null) =>
        Replace(ref _tweenRot, _cameraRootNode.TweenLocalRotation(to, duration), delay, ignoreScale, callback);

    public void TweenCameraLocRot(Vector3 to, float duration, float delay = 0, bool ignoreScale = false, Action? callback = null) =>
        TweenCameraLocRot(Rotations.Euler(to), duration, delay, ignoreScale, callback);

    protected override void OnCreate() => _cameraRootNode ??= (_mainCamera ?? Camera.Main!).Transform;

    protected void TweenCameraWorldRot(Quaternion to, float duration) =>
        Replace(ref _tweenRot, _cameraRootNode.TweenRotation(to, duration), 0, false, null);

    protected void ReturnToRest(float duration)
    {
        TweenCameraLocPos(PIVOT_LOCAL_POSTION, duration, ignoreScale: true);
        TweenCameraLocRot(PIVOT_LOCAL_ROTATION, duration, ignoreScale: true);
    }

    private static void Replace(ref Tween? running, Tween next, float delay, bool ignoreScale, Action? callback)
    {
        running?.Kill();
        running = next.WithDelay(delay);
        if (ignoreScale)
        {
            next.Unscaled();
        }

        if (callback is not null)
        {
            next.OnComplete(callback);
        }
    }
}
