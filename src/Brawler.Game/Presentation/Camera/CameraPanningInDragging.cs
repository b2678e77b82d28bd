namespace Brawler.Game.Presentation;

/// <summary>While the KO icon is dragged towards an edge of the screen, swings the camera round to show that side.</summary>
public sealed class CameraPanningInDragging : CameraPanner
{
    private const float HomeSeconds = 0.25f;

    /// <summary>The camera orbits this transform's up axis.</summary>
    internal Transform _rotateCenter = null!;

    /// <summary>The dead zone's half-size, as shares of half the screen.</summary>
    internal Vector2 _centerArea;

    /// <summary>Degrees a second with the pointer at the edge.</summary>
    internal float _increaseRate;
    internal float _maxRightAngle;
    internal float _maxLeftAngle;

    /// <summary>Without this the camera is never moved.</summary>
    internal bool _forceEnable;

    private float _accuRotateAngle;

    public static CameraPanningInDragging Instance { get; private set; } = null!;

    public static CameraPanningInDragging Get() => Instance;

    public void Activate()
    {
        if (_forceEnable)
        {
            Enabled = true;
            _accuRotateAngle = 0;
        }
    }

    public void Deactivate()
    {
        if (_forceEnable)
        {
            Enabled = false;
            ReturnToRest(HomeSeconds);
        }
    }

    /// <param name="isInRightArea">Whether the pointer is right of the middle.</param>
    /// <param name="distanceToCenter">From 0 at the dead zone to 1 at the left and right edges.</param>
    public bool IsInCenterArea(out bool isInRightArea, out float distanceToCenter)
    {
        var view = Camera.Main!.PixelRect;
        var centre = new Vector2((int)view.Width / 2, (int)view.Height / 2);
        float outside = DistanceOutside(RawInput.Primary.Position);
        isInRightArea = RawInput.Primary.Position.X > centre.X;
        distanceToCenter = Scalar.Clamp01(outside / DistanceOutside(new Vector2(view.Width, centre.Y)));
        return outside == 0;

        float DistanceOutside(Vector2 point) => Vector2.Max(Vector2.Abs(point - centre) - _centerArea * centre, Vector2.Zero).Length();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        Deactivate();
    }

    protected override void OnUpdate()
    {
        if (!_forceEnable || !RawInput.Primary.IsDown || IsInCenterArea(out bool isRight, out float deflection))
        {
            return;
        }

        float wanted = (isRight ? -1 : 1) * _increaseRate * Time.UnscaledDelta * deflection;
        float step = Math.Clamp(_accuRotateAngle + wanted, -_maxRightAngle, _maxLeftAngle) - _accuRotateAngle;
        _accuRotateAngle += step;

        var turn = Rotations.AngleAxis(step, _rotateCenter.Up);
        _cameraRootNode.Position = _rotateCenter.Position + turn.Rotate(_cameraRootNode.Position - _rotateCenter.Position);
        _cameraRootNode.Rotation = turn * _cameraRootNode.Rotation;
    }
}
