/*
 * Keeps one shared charge value, driven by the gamepad's motion events. A start event lets each
 * update add to it, and an end or a triggered charge attack stops that and asks for zero. Every
 * change passes through SetChargingProgress, which clamps it and tells the listeners, but only
 * while Detecting is on.
 */
namespace Brawler.Game.Input;

/// <summary>The gauge that fills while a motion charge is held.</summary>
public sealed class MotionChargeController : Component
{
    /// <summary>
    /// Added once per update, not per second: from empty, the 17th update fills the gauge.
    /// </summary>
    public const float UPDATE_CHARGING_INCREASE = 0.06f;
    public const float CHARGING_INCREASE = 0.15f;

    private static MotionChargeController? ms_Instance;

    private bool _isCharging;
    private float _chargingProgress;
    private bool _initialized;

    /// <summary>The gauge's new value, from 0 to 1.</summary>
    public event Action<float>? MotionChargingProgressEvent;

    public bool Detecting { get; private set; }

    /// <summary>The gauge if there is one; for clean-up code, which must not create it.</summary>
    internal static MotionChargeController? Existing => ms_Instance.OrNull();

    public static MotionChargeController Get()
    {
        MotionChargeController gauge = InputHost.FindOrAdd(ref ms_Instance);
        gauge.Initial();
        return gauge;
    }

    public void Initial()
    {
        // Both OnCreate and Get come here; without the guard the handlers would be added twice,
        // and OnDestroy removes them just once.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        GamepadController.OnMotionChargingStartEvent += StartCharging;
        GamepadController.OnMotionChargingEndEvent += EndCharging;
        GamepadController.MotionTriggerChargeAttackEvent += EndCharging;
    }

    public void EnableDetecting() => Detecting = true;

    public void DisableDetecting() => Detecting = false;

    public void SetChargingProgress(float progress)
    {
        // While this is off the value stays as it was, and a charge still held goes on filling
        // from there once detecting resumes.
        if (Detecting)
        {
            _chargingProgress = Scalar.Clamp01(progress);
            MotionChargingProgressEvent?.Invoke(_chargingProgress);
        }
    }

    /// <summary>An extra push on a charge that is being held.</summary>
    public void ChargingHandler() => Charge(CHARGING_INCREASE);

    protected override void OnCreate()
    {
        if (InputHost.Claim(ref ms_Instance, this))
        {
            Initial();
        }
    }

    protected override void OnUpdate() => Charge(UPDATE_CHARGING_INCREASE);

    protected override void OnDestroy()
    {
        // These events are static and would go on calling a destroyed gauge. For a copy that lost
        // the claim, removing handlers it never added does nothing.
        GamepadController.OnMotionChargingStartEvent -= StartCharging;
        GamepadController.OnMotionChargingEndEvent -= EndCharging;
        GamepadController.MotionTriggerChargeAttackEvent -= EndCharging;
    }

    private void Charge(float amount)
    {
        if (_isCharging)
        {
            SetChargingProgress(_chargingProgress + amount);
        }
    }

    private void StartCharging() => _isCharging = true;

    private void EndCharging()
    {
        _isCharging = false;
        SetChargingProgress(0);
    }
}
