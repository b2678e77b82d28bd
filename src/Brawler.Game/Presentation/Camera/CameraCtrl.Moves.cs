namespace Brawler.Game.Presentation;

// Moves the root node between its parents. An owner can hold the camera against everybody else; refused requests are dropped.
public sealed partial class CameraCtrl
{
    /// <summary>How far up the picture a zoom shows its point, which is at knee height.</summary>
    private const float ZoomAimHeight = 0.33f;

    private Tween? _tweenPos;
    private Tween? _tweenRot;

    /// <summary>Who holds the camera; null while it is free.</summary>
    internal object? AnimCameraLocker { get; private set; }

    /// <summary>Hands the camera to its animator, unless anybody holds it.</summary>
    public void SetAnimationCamera(float duration, object? register = null)
    {
        if (AnimCameraLocker is not null)
        {
            return;
        }

        AnimCameraLocker = register;
        SetPanning(false);
        PutAtRest(_animator.Transform);
        PutAtRest(_animationRoot);
        StartTweenCameraParent(_animationRoot, duration, null);
    }

    /// <summary>Takes the camera back from its animator. Only its owner can, or anybody while it has none.</summary>
    public void SetNonAnimationCamera(float duration, object? register = null)
    {
        if (!ReferenceEquals(register, AnimCameraLocker))
        {
            return;
        }

        AnimCameraLocker = null;
        StartTweenCameraParent(_nonAnimationRoot, duration, () =>
        {
            _animator.SetTrigger(HashIDs.Reset);
            SetPanning(true);
        });
    }

    /// <summary>Rushes towards a point, taking the camera from any owner, and leaves it there, free.</summary>
    public void DynamicZoomCameraRoot(Vector3 targetPos, Vector3 lookAtPoint, float duration, object? register, Action? callback = null)
    {
        AnimCameraLocker = register ?? AnimCameraLocker;
        SetPanning(false);
        _tweenPos?.Kill();

        // A shifted lens shows what it points at high up. Rising makes up for that; tilting would be undone by the next shake.
        var aim = _mainCamera.ViewportToWorld(new Vector3(0.5f, ZoomAimHeight, Vector3.Distance(targetPos, lookAtPoint)));
        var rise = -Vector3.UnitY * _mainCamera.Transform.InverseTransformPoint(aim).Y;
        _tweenPos = Chase(duration, share =>
        {
            _cameraRootNode.Position = Vector3.Lerp(_cameraRootNode.Position, targetPos + rise, share);
            _mainCamera.Transform.LookAt(lookAtPoint + rise);
        });
        _tweenPos.OnComplete(() =>
        {
            AnimCameraLocker = null;
            callback?.Invoke();
        });
    }

    private void StartTweenCameraParent(Transform to, float duration, Action? callback)
    {
        _tweenPos?.Kill();
        _tweenRot?.Kill();
        int running = 2;
        var node = _cameraRootNode;
        _tweenPos = Chase(duration, share => node.Position = Vector3.Lerp(node.Position, to.Position, share)).OnComplete(Arrive);
        _tweenRot = Chase(duration, share => node.Rotation = Quaternion.Slerp(node.Rotation, to.Rotation, share)).OnComplete(Arrive);

        void Arrive()
        {
            if (--running == 0)
            {
                Attach(node, to);
                callback?.Invoke();
            }
        }
    }

    /// <summary>
    /// A tween towards something that may be moving. Each step starts an eased move afresh from where the node is, over the time
    /// that remains, and <paramref name="close"/> is told what share of the gap that step covers.
    /// </summary>
    private Tween Chase(float duration, Action<float> close)
    {
        float done = 0;
        return Tween.Value(0f, 1f, duration, progress =>
        {
            close(progress >= 1 ? 1 : Ease.OutQuad.Apply((progress - done) / (1 - done)));
            done = progress;
        }).WithEase(Ease.Linear).OwnedBy(this);
    }
}
