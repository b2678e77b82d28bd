namespace Brawler.Game.Input;

/// <summary>The game's one pad hub: it polls the active driver every frame and raises a static event for each action.</summary>
public sealed partial class GamepadController : Component
{
    /// <summary>When in the frame the pad is polled.</summary>
    internal const int PollOrder = 0;

    private static GamepadController? ms_Instance;

    private ControllerInputDriver _currentInputController = null!;
    private bool _initialized;

    /// <summary>While set nothing is polled. It ends with the scene that set it.</summary>
    public bool ControllerInputLock { get; set; }

    protected override int Order => PollOrder;

    public static GamepadController Get()
    {
        GamepadController controller = InputHost.FindOrAdd(ref ms_Instance);
        controller.Initial();
        return controller;
    }

    public void Initial()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        SetControllerByEnum(eControllerType.XBOX_360);
        MotionController.Get().RightSnap.AddListener(MotionTriggerRegularAttack);
        SceneLoader.Unloaded += Unlock;
    }

    public void SetControllerByEnum(eControllerType kind)
    {
        (_currentInputController as Component)?.Destroy();
        _currentInputController = kind switch
        {
            eControllerType.XBOX_360 => Owner.Add<XBoxInputDriver>(),
            eControllerType.SWITCH_PRO => Owner.Add<SwitchProInputDriver>(),
            eControllerType.SWITCH_JOYCON => Owner.Add<SwitchJoyConInputDriver>(),
            _ => Owner.Add<DummyInputDriver>(),
        };

        if (_currentInputController.ControllerEnumId != kind)
        {
            Log.Error("Can't find the mapping ControllerInputDriver in ControllerList");
        }
    }

    public eControllerType GetCurrentControllerType() => _currentInputController.ControllerEnumId;

    public ControllerInputDriver GetInputController() => _currentInputController;

    /// <summary>A flick of the right hand is an attack, or the release of a charge that is being held.</summary>
    public void MotionTriggerRegularAttack() =>
        (_currentInputController.MotionCharging ? MotionTriggerChargeAttackEvent : MotionTriggerRegularAttackEvent)?.Invoke();

    protected override void OnCreate()
    {
        if (InputHost.Claim(ref ms_Instance, this))
        {
            Initial();
        }
    }

    protected override void OnUpdate()
    {
        if (!ControllerInputLock && _initialized)
        {
            CheckControllerInput(_currentInputController);
        }
    }

    protected override void OnDestroy()
    {
        SceneLoader.Unloaded -= Unlock;
        MotionController.Existing?.RightSnap.RemoveListener(MotionTriggerRegularAttack);
    }

    private void Unlock() => ControllerInputLock = false;
}
