namespace Brawler.Game.Presentation;

/// <summary>
/// Owns the camera rig. The root node that carries the camera hangs under the non-animation root in ordinary play, where it
/// can be panned, and under the animation root while the rig's animator plays a shot.
/// </summary>
public sealed partial class CameraCtrl : BaseCharacterCtrl
{
    public static readonly Vector3 DEFAULT_LOCAL_POSTION = Vector3.Zero;
    public static readonly Quaternion DEFAULT_LOCAL_ROTATION = Quaternion.Identity;

    private static readonly string[] ShotTriggers =
    [
        "ToDefault", "BossLaydown", "BossLastHit", "ToBreakAttack", "DoPreDetach", "DoDetach", "DoScaffoldPushAway", "DoDizzyLastHit",
        "ToRegularAttack", "DoDodge", "DoTimedInputAttack", "DoPushAndCounter", "DoCombatFail", "DoUnlockCage", "DoUnlockToRunner",
        "DoGetSequentialPushAndCounter", "FailAttack", "ToDodge", "Reset", "DoNext", "DoGetHitNow", "DoVudGetHit", "DoExecution",
        "DoTransition", "DoFighterEntry", "DoFighterExit", "DoCelebrate",
    ];

    internal Camera _mainCamera = null!;
    internal Transform _cameraRootNode = null!;
    internal Transform _nonAnimationRoot = null!;
    internal Transform _animationRoot = null!;

    private bool _initialized;
    private float _baseFov = 35;
    private float _offsetFov;

    public static CameraCtrl? Instance { get; private set; }

    public Animator Animator => _animator;

    public Camera Camera => _mainCamera;

    public Transform CameraRootNode => _cameraRootNode;

    public float MainCameraFov => _mainCamera.FieldOfView;

    /// <summary>The scene's controller. One made here, for a scene without a rig, has no camera and stays uninitialised.</summary>
    public static CameraCtrl Get() => Instance = Instance.OrNull() ?? QuillmooreDefine.SingletonHost().Add<CameraCtrl>();

    public void Initial()
    {
        if (_initialized || !_mainCamera.IsAlive())
        {
            return;
        }

        _initialized = true;
        AnimCameraLocker = null;
        _baseFov = _mainCamera.FieldOfView;
        DefaultLocator = Transform.Parent;
        _defaultLocalTransform = new LazyTransformData(Transform);
        Attach(_cameraRootNode, _nonAnimationRoot);
        SetPanning(true);
    }

    public void Activate() => Owner.SetActive(true);

    public void Deactivate() => Owner.SetActive(false);

    /// <summary>Sets how much is added to every field of view applied here, for narrow screens.</summary>
    public void SetOffsetFov(float fov) => _offsetFov = fov;

    public void InitialCameraFov() => _mainCamera.FieldOfView = _baseFov + _offsetFov;

    public void TweenFieldOfView(float fov, float duration)
    {
        if (Camera.Main is { } camera)
        {
            Tween.To(() => camera.FieldOfView, value => camera.FieldOfView = value, fov + _offsetFov, duration).OwnedBy(camera);
        }
    }

    /// <summary>Forgets every shot that has been asked for and has not begun.</summary>
    public void ResetAllAnimatorParameter()
    {
        _animator.SetBool("Resume", true);
        foreach (string trigger in ShotTriggers)
        {
            _animator.ResetTrigger(trigger);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        _animator = _mainCamera.IsAlive() ? GetInChildren<Animator>()! : null!;
        Initial();
    }

    protected override void OnStart()
    {
        _debugDefaultTransitionLocator = TransitionLocator;
        Temp_DebugFarCameraLocatorToggle.ToggleEnableEvents += UseFarLocator;
        Temp_DebugFarCameraLocatorToggle.ToggleDisableEvents += UseNearLocator;
    }

    protected override void OnDestroy()
    {
        Instance = null;
        Temp_DebugFarCameraLocatorToggle.ToggleEnableEvents -= UseFarLocator;
        Temp_DebugFarCameraLocatorToggle.ToggleDisableEvents -= UseNearLocator;
    }

    private static void SetPanning(bool isOn) => CameraPanningInBattle.Get().OrNull()?.Enabled = isOn;

    private static void Attach(Transform node, Transform parent)
    {
        node.SetParent(parent);
        PutAtRest(node);
    }

    private static void PutAtRest(Transform node)
    {
        node.LocalPosition = DEFAULT_LOCAL_POSTION;
        node.LocalRotation = DEFAULT_LOCAL_ROTATION;
    }
}
