namespace Brawler.Game.Presentation;

/// <summary>
/// The runner camera's height: it holds while the hero's feet stay inside a band round a hidden height locator, and
/// catches up in a short tween once he jumps above or falls below it. It also holds the camera in place while he crashes
/// in the air. Put it in a run's scene with the hero's runner controller and his foot point set.
/// </summary>
public sealed class CameraCtrlRunnerExt : BaseCharacterCtrl
{
    private const float BaseFov = 35;
    private const float WideFov = 55;

    internal float _cameraHalfWidthRange = 10;
    internal float _cameraTopRange = 35;
    internal float _cameraBelowRange = -10;
    internal float _tweenInAirDuration = 0.2f;
    internal PlayerCtrlRunnerExt _runnerExtCtrl = null!;
    internal Transform _refPlayerFootPoint = null!;
    internal bool _debugDrawGizmo;

    private Transform _calcLocator = null!;
    private Transform _hideFixedPositionLocator = null!;
    private Tween _fovTween = QuillmooreExtensions.CreateDummyTween();
    private Tween _moveTween = QuillmooreExtensions.CreateDummyTween();
    private Tween _tweenPos = QuillmooreExtensions.CreateDummyTween();
    private float _cullFov = BaseFov;

    public static CameraCtrlRunnerExt? Instance { get; private set; }

    /// <summary>The hidden locator whose height the camera root copies.</summary>
    public Transform HeightLocator => _calcLocator;

    public static CameraCtrlRunnerExt? Get() => Instance.OrNull();

    public void Initial()
    {
    }

    /// <summary>Leaves the camera where it is while the rig runs on.</summary>
    public void SetFixedPositionRootCamera()
    {
        _tweenPos.Kill();
        Transform camera = CameraCtrl.Get().Camera.Transform;
        _hideFixedPositionLocator.Position = camera.Position;
        camera.SetParent(_hideFixedPositionLocator, keepWorld: true);
    }

    /// <summary>Glides the camera back onto the rig, re-aiming as the rig moves, then seats it there.</summary>
    public void TweenRunnerLocatorCamera(float duration)
    {
        _tweenPos.Kill();
        Transform camera = CameraCtrl.Get().Camera.Transform;
        Transform root = CameraCtrl.Get().CameraRootNode;
        _tweenPos = Tween.Value(0, 1, duration, _ => { }).OwnedBy(this);
        _tweenPos.OnUpdate(() =>
        {
            float left = _tweenPos.Duration - _tweenPos.Elapsed;
            if (left > 0.01f)
            {
                float step = Math.Clamp(Time.Delta / left, 0, 1);
                camera.Position = Vector3.Lerp(camera.Position, root.Position, step);
            }
        }).OnComplete(() =>
        {
            camera.SetParent(root, keepWorld: true);
            camera.LocalPosition = Vector3.Zero;
            camera.LocalRotation = Quaternion.Identity;
            _tweenPos.Kill();
        });
    }

    public void KillTween() => _moveTween.Kill();

    public void UpdateFOV()
    {
        float foot = _refPlayerFootPoint.Position.Y;
        TweenFOV(foot <= _cameraTopRange ? BaseFov : MathF.Max(foot / _cameraTopRange * BaseFov, WideFov));
    }

    public void TweenFOV(float goal)
    {
        _fovTween.Kill();
        _fovTween = Tween.Value(_cullFov, goal, _tweenInAirDuration, fov =>
        {
            _cullFov = fov;
            Arcwell_Assistant.SetWideCullFOV(fov);
        }).OwnedBy(this);
    }

    public void B2P3_EndingProcess() => _ = CameraCtrl.Get().Transform.FindDeep("CameraGraphics");

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        _calcLocator = new SceneObject("Hide_CameraRunnerLocator", _runnerExtCtrl.OrNull()?.Transform.Parent?.Owner).Transform;
        _hideFixedPositionLocator = new SceneObject("HideFixedCameraLocator").Transform;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_refPlayerFootPoint.IsAlive())
        {
            return;
        }

        float d = _refPlayerFootPoint.Position.Y - _calcLocator.Position.Y;
        if (d <= _cameraBelowRange || d >= _cameraTopRange)
        {
            _moveTween = _calcLocator.TweenPosition(_refPlayerFootPoint.Position, _tweenInAirDuration).OwnedBy(this);
        }

        Transform root = CameraCtrl.Get().CameraRootNode;
        root.LocalPosition = root.LocalPosition with { Y = _calcLocator.LocalPosition.Y };
    }
}
