namespace Brawler.Game.Input;

/// <summary>
/// Makes an object with a collider touchable. A finger going down on it raises <see cref="SingleTapEvent"/>, and the tap
/// that the touch would end in is swallowed. It starts switched off.
/// </summary>
public sealed class SingleTapDetector : Component
{
    /// <summary>Where an inactive detector parks its object, out of the way of the others' rays.</summary>
    private const int ParkingLayer = 4;

    private int _usingLayers;
    private int _defaultLayer;
    private bool _initialized;

    public event Action<PokrinFinger>? SingleTapEvent;

    /// <summary>Whether a finger over the interface still counts.</summary>
    public bool IgnoreGUI { get; set; }

    public void Initial()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _defaultLayer = Owner.Layer;
        _usingLayers = 1 << _defaultLayer;
        Deactivate();
    }

    public void Activate()
    {
        Owner.Layer = _defaultLayer;
        PokrinTouch.OnFingerDown -= OnTapEventHandler;
        PokrinTouch.OnFingerDown += OnTapEventHandler;
    }

    public void Deactivate()
    {
        Owner.Layer = ParkingLayer;
        PokrinTouch.OnFingerDown -= OnTapEventHandler;
    }

    public void OnTapEventHandler(PokrinFinger finger)
    {
        if (!IgnoreGUI && finger.IsOverGui)
        {
            return;
        }

        if (PhysicsWorld.Raycast(finger.GetRay(), out RayHit hit, float.PositiveInfinity, _usingLayers) && hit.Collider.Owner == Owner)
        {
            SingleTapEvent?.Invoke(finger);
            PokrinTouch.FingerTapSkipOnce = true;
        }
    }

    protected override void OnCreate() => Initial();

    protected override void OnDestroy() => Deactivate();
}
