namespace Brawler.Game.Input;

/// <summary>
/// The hub for motion controllers held in the hands. Gameplay is wired to its events and settings, but no device back end
/// feeds it: no event is raised, and the angles stay zero.
/// </summary>
public sealed partial class MotionController : Component
{
    public const int NUMBER_OF_CONTROLLERS = 2;
    public const float SNAP_THRESHOLD = 1;
    public const float SNAP_DETECTING_LATENCY = 0.1f;
    public const float MOVE_THRESHOLD = 0.5f;
    public const float MOVE_DETECTING_LATENCY = 0.1f;
    public const bool USE_REPOST_FEATURE = true;
    public const int UPDATE_CONTROLLER_STATE_FRAMES = 10;

    /// <summary>Raising a hand is harder work than the other directions, so it needs less.</summary>
    private const float UpwardEase = 1.5f;

    private static MotionController? ms_Instance;

    private bool _initialized;

    public bool isMotionEnable => false;
    public bool MotionInputLock { get; set; } = true;
    public bool IsPrimaryRightHand { get; private set; } = true;
    public bool IsDefaultMethod { get; private set; } = true;

    public Vector3 RightJoyConAngularVelocity { get; internal set; }
    public Vector3 LeftJoyConAngularVelocity { get; internal set; }
    public Vector3 RightJoyConAngle { get; internal set; }
    public Vector3 LeftJoyConAngle { get; internal set; }

    public MotionGates MoveGates { get; private set; }
    public MotionGates SnapGates { get; private set; }
    public List<NSController> Controllers { get; } = new(NUMBER_OF_CONTROLLERS);

    /// <summary>Frames for which a back end is asked to refresh its list of controllers.</summary>
    public int ControllerRefreshFrames { get; private set; }

    /// <summary>The hub if there is one; for clean-up code, which must not create it.</summary>
    internal static MotionController? Existing => ms_Instance.OrNull();

    public static MotionController Get()
    {
        if (Existing is { } hub)
        {
            return hub;
        }

        hub = InputHost.FindOrAdd(ref ms_Instance);
        hub.Initial();
        hub.Owner.KeepAcrossScenes();
        return hub;
    }

    public void Initial()
    {
        if (!_initialized)
        {
            _initialized = true;
            InitialGates();
        }
    }

    public void InitialGates()
    {
        SetMoveGates(MOVE_THRESHOLD, MOVE_THRESHOLD, MOVE_THRESHOLD / UpwardEase, MOVE_THRESHOLD);
        SetSnapGates(SNAP_THRESHOLD, SNAP_THRESHOLD, SNAP_THRESHOLD / UpwardEase, SNAP_THRESHOLD);
    }

    public void SetMoveGates(float left, float right, float up, float down) => MoveGates = new MotionGates(left, right, up, down);

    public void SetSnapGates(float left, float right, float up, float down) => SnapGates = new MotionGates(left, right, up, down);

    public void SetPrimaryHand(bool rightHand) => IsPrimaryRightHand = rightHand;

    public void SetDefaultMethod(bool defaultMethod) => IsDefaultMethod = defaultMethod;

    public void CallControllerApplet() => ControllerRefreshFrames = UPDATE_CONTROLLER_STATE_FRAMES;

    protected override void OnCreate()
    {
        if (InputHost.Claim(ref ms_Instance, this))
        {
            Initial();
        }
    }
}

/// <summary>How strong a motion must be to count, by direction.</summary>
public readonly record struct MotionGates(float Left, float Right, float Up, float Down);

/// <summary>One connected motion controller.</summary>
public sealed record NSController;
