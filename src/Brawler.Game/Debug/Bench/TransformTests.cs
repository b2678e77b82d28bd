namespace Brawler.Game.Debug;

/// <summary>Follows its target's moves of a unit or more, tweening there over 0.5 s.</summary>
public sealed class TestCameraMover : Component
{
    internal Transform _followTarget = null!;

    private Vector3 _originalPosition;
    private Vector3 _latestPosition;
    private Tween? moving;

    /// <summary>Where the target stood when this started.</summary>
    public Vector3 OriginalPosition => _originalPosition;

    protected override void OnStart() => _originalPosition = _latestPosition = _followTarget.Position;

    protected override void OnUpdate()
    {
        if (Vector3.Distance(_followTarget.Position, _latestPosition) >= 1)
        {
            moving?.Kill();
            moving = Transform.TweenPosition(_followTarget.Position - _originalPosition, 0.5f).OwnedBy(this);
            _latestPosition = _followTarget.Position;
        }
    }
}

/// <summary>Stands where a child stands relative to its parent: the child's turn less the parent's, and the difference of places.</summary>
public sealed class TestCalcChildParentTransform : Component
{
    internal Transform? _parent;
    internal Transform? _child;

    protected override void OnUpdate()
    {
        if (_parent is not null && _child is not null)
        {
            Transform.Rotation = _child.Rotation * Quaternion.Inverse(_parent.Rotation);
            Transform.Position = _child.Position - _parent.Position;
        }
    }
}

/// <summary>Measures the way to a core and to the ground below, with buttons to stand up on the ground or go back to the first height.</summary>
public sealed class testDistanceScript : Component
{
    internal Transform _attractor = null!;

    private Vector3 _attractorPos;
    private Vector3 _myUpDir;
    private Vector3 _coreThisDir;
    private Vector3 _rayCastNormalDir;
    private float _distanceToCore;
    private float _distanceToGround;
    private float _defaultDistanceToGround;

    public float DistanceToCore => _distanceToCore;

    public float DistanceToGround => _distanceToGround;

    public Vector3 CoreDirection => _coreThisDir;

    public Vector3 UpDirection => _myUpDir;

    public void Recalc()
    {
        _attractorPos = _attractor.Position;
        _distanceToCore = Vector3.Distance(Transform.Position, _attractorPos);
        _myUpDir = Transform.Up;
        _coreThisDir = _attractorPos - Transform.Position;
        RayHit hit = Cast();
        _rayCastNormalDir = hit.Normal;
        _distanceToGround = Vector3.Distance(Transform.Position, hit.Point);
    }

    protected override void OnStart()
    {
        Recalc();
        _defaultDistanceToGround = _distanceToGround;
    }

    protected override void OnUpdate() => Recalc();

    protected override void OnGUI()
    {
        Gui.BeginArea(200, 50, 100, 1000);
        if (Gui.Button("Recalc"))
        {
            Recalc();
        }

        if (Gui.Button("Set up dir to _rayCastNormalDir"))
        {
            Transform.Rotation = Rotations.FromTo(Transform.Up, _rayCastNormalDir) * Transform.Rotation;
        }

        if (Gui.Button("Set to DefaultDistanceToGround"))
        {
            RayHit hit = Cast();
            Transform.Position = hit.Point + (hit.Normal * _defaultDistanceToGround);
        }

        Gui.EndArea();
    }

    /// <summary>Along the attractor's position taken as a direction, as the test always did; nothing hit gives zeros.</summary>
    private RayHit Cast() =>
        _attractorPos != Vector3.Zero && PhysicsWorld.Raycast(new Ray(Transform.Position, Vector3.Normalize(_attractorPos)), out RayHit hit)
            ? hit
            : default;
}

/// <summary>Turns about its Y axis while an arrow is held, so many degrees a frame.</summary>
public sealed class TestEulerAngle : Component
{
    internal float _changeValue = 1;

    private float _eulerAngleY;

    public float EulerAngleY => _eulerAngleY;

    protected override void OnUpdate()
    {
        Vector3 angles = Transform.LocalEulerAngles;
        if (RawInput.Key(Key.Right).IsDown)
        {
            angles.Y += _changeValue;
        }

        if (RawInput.Key(Key.Left).IsDown)
        {
            angles.Y -= _changeValue;
        }

        Transform.LocalRotation = Rotations.Euler(angles);
        _eulerAngleY = Transform.LocalEulerAngles.Y;
    }
}

/// <summary>Stays where it was made, whatever moves it.</summary>
public sealed class TestFixedPosition : Component
{
    private Vector3 _defaultPosition;

    protected override void OnCreate() => _defaultPosition = Transform.Position;

    protected override void OnUpdate() => Transform.Position = _defaultPosition;
}

/// <summary>Hovers 3 above its parent. The turn it had when made is kept and never put back.</summary>
public sealed class TestFixedRotation : Component
{
    private Quaternion _defaultRotation;

    public Quaternion DefaultRotation => _defaultRotation;

    protected override void OnCreate() => _defaultRotation = Transform.Rotation;

    protected override void OnUpdate() => Transform.Position = (Transform.Parent?.Position ?? Vector3.Zero) + new Vector3(0, 3, 0);
}

/// <summary>Trails its target by two frames.</summary>
public sealed class TestFollowTarget : Component
{
    internal Transform _followTarget = null!;

    private readonly List<Vector3> _positions = [];

    protected override void OnUpdate()
    {
        _positions.Add(_followTarget.Position);
        if (_positions.Count >= 3)
        {
            Transform.Position = _positions[0];
            _positions.RemoveAt(0);
        }
    }
}

/// <summary>Keeps looking at its target, keeping its own up.</summary>
public sealed class TestLookAt : Component
{
    internal Transform _target = null!;

    protected override void OnUpdate() => Transform.LookAt(_target.Position, Transform.Up);
}

/// <summary>Moves with the main camera along the axes that are switched on, once its delay is over.</summary>
public sealed class TestRelativePositionToMainCamera : Component
{
    internal float _delayStart = 0.5f;
    internal bool _updateX;
    internal bool _updateY;
    internal bool _updateZ;

    private Vector3 _recordCameraPosition;
    private bool _initialized;

    protected override void OnStart() => this.SetDelayCall(_delayStart, Begin);

    protected override void OnLateUpdate()
    {
        if (!_initialized || Camera.Main is not { } camera)
        {
            return;
        }

        Vector3 moved = camera.Transform.Position - _recordCameraPosition;
        Transform.Position += new Vector3(_updateX ? moved.X : 0, _updateY ? moved.Y : 0, _updateZ ? moved.Z : 0);
        _recordCameraPosition = camera.Transform.Position;
    }

    protected override void OnDestroy() => this.RemoveDelayCall(Begin);

    private void Begin()
    {
        _recordCameraPosition = Camera.Main?.Transform.Position ?? Vector3.Zero;
        _initialized = true;
    }
}

/// <summary>Holds its scale at a set value.</summary>
public sealed class TestSetScale : Component
{
    internal Vector3 _customScale = Vector3.One;

    protected override void OnLateUpdate() => Transform.LocalScale = _customScale;
}

/// <summary>Logs what touches its trigger.</summary>
public sealed class TestTriggerContact : Component
{
    protected override void OnTriggerEnter(Collider other) => Log.Info(other.Name + " Enter " + Owner.Name);
}

/// <summary>Holds its bodies still until told to fall, then lets them go with a push.</summary>
public sealed class TestRagdoll : Component
{
    internal Vector3 _force;

    private RigidBody[] _parts = [];

    public void StartRagdoll()
    {
        Transform.SetParent(null);
        foreach (RigidBody part in _parts)
        {
            part.IsKinematic = false;
            part.Velocity = _force;
        }
    }

    protected override void OnCreate()
    {
        _parts = [.. Owner.GetAllInChildren<RigidBody>()];
        foreach (RigidBody part in _parts)
        {
            part.IsKinematic = true;
        }
    }
}

/// <summary>Writes its directions, their products with its place and their lengths to the log.</summary>
public sealed class VectorTestScrpt : Component
{
    internal float TheValue = 42;

    public void DebugProcess()
    {
        Vector3 position = Transform.Position;
        Vector3 pureUp = Transform.Up * position;
        Vector3 pureForward = Transform.Forward * position;
        Vector3 pureRight = Transform.Right * position;
        Log.Info(Line("Up", Transform.Up));
        Log.Info(Line("Forward", Transform.Forward));
        Log.Info(Line("Right", Transform.Right));
        Log.Info(Line("PureUp", pureUp));
        Log.Info(Line("PureForward", pureForward));
        Log.Info(Line("PureRight", pureRight));
        Log.Info("Pure Value: " + Text((pureUp + pureForward + pureRight).Length()));
        Log.Info("Position Value: " + Text(position.Length()));
    }

    private static string Line(string name, Vector3 v) => $"{name}: x: {Text(v.X)}, y: {Text(v.Y)}, z: {Text(v.Z)}";

    private static string Text(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>Opens scenes by name, for buttons.</summary>
public sealed class LoadExamples : Component
{
    /// <summary>Loads the scene of that name in place of this one.</summary>
    public void LoadExample(string level) => SceneLoader.Load(level);
}
