namespace Brawler.Game.Legacy;

/// <summary>Turns its object by 0.2° about its own x axis every frame, however long the frame.</summary>
#pragma warning disable CS8981 // The name is the one the older scenes use.
public sealed class rotate : Component
#pragma warning restore CS8981
{
    public const float DegreesPerFrame = 0.2f;

    protected override void OnUpdate() => Transform.Rotation = Transform.Rotation * Rotations.AngleAxis(DegreesPerFrame, Vector3.UnitX);
}

/// <summary>Follows a target on the chosen world axes only, at a fixed turn: an axis left out stays at 0.</summary>
public sealed class ShadowProjector : Component
{
    internal SmartTransform _followTarget = new();
    internal bool _updateWorldX = true;
    internal bool _updateWorldY = true;
    internal bool _updateWorldZ = true;
    internal Vector3 _fixedRotation;

    protected override void OnUpdate()
    {
        Vector3 target = _followTarget.GetTransform()?.Position ?? Vector3.Zero;
        Transform.Position = new Vector3(_updateWorldX ? target.X : 0, _updateWorldY ? target.Y : 0, _updateWorldZ ? target.Z : 0);
        Transform.Rotation = Rotations.Euler(_fixedRotation);
    }
}

/// <summary>Switches the drawing of the renderers that were live beneath it when it was made; the objects stay active.</summary>
public sealed class MeshesInChildren : Component
{
    private List<Renderer> _meshes = [];

    public IReadOnlyList<Renderer> Meshes => _meshes;

    public void ActiveAllMeshes() => _meshes.ForEach(static renderer => renderer.Enabled = true);

    public void DeactiveAllMeshes() => _meshes.ForEach(static renderer => renderer.Enabled = false);

    protected override void OnCreate() => _meshes = [.. Owner.GetAllInChildren<Renderer>().Where(static renderer => renderer.Owner.IsActive)];
}

/// <summary>Says in the log when its mesh comes into any camera's view and when it leaves every one.</summary>
public sealed class RendererEvent : Component
{
    public const string Visible = "RendererEvent: became visible";
    public const string Invisible = "RendererEvent: became invisible";

    private bool seen;

    public bool IsSeen => seen;

    protected override void OnLateUpdate()
    {
        bool now = Get<MeshRenderer>() is { Enabled: true } renderer
            && World.FindAll<Camera>().Exists(camera => camera is { Enabled: true, Owner.IsActive: true } && renderer.IsInView(camera));
        if (now != seen)
        {
            seen = now;
            Log.Info((now ? Visible : Invisible) + " (" + Owner.Path + ")");
        }
    }
}

/// <summary>Removes its object, children and all, as it starts.</summary>
public sealed class FirstFrameDeactivator : Component
{
    protected override void OnStart() => Owner.Destroy();
}

/// <summary>Clouds that keep their own turn but roll about z with the camera.</summary>
public sealed class BackdropCloudsFacing : Component
{
    public Vector3 OriEulerAngles { get; private set; }

    protected override void OnStart() => OriEulerAngles = Transform.LocalRotation.ToEuler();

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera && camera.Transform.Position != Vector3.Zero)
        {
            Vector3 r = Rotations.LookAlong(Vector3.Normalize(camera.Transform.Position), Vector3.UnitZ).ToEuler();
            Transform.LocalRotation = Rotations.Euler(OriEulerAngles.X, OriEulerAngles.Y, -r.Z);
        }
    }
}

/// <summary>Marks a ball.</summary>
public sealed class Ball : Component;

/// <summary>Marks what the camera may lock on to.</summary>
public sealed class LockOnTarget : Component;

/// <summary>A placeholder that belongs to no scene; nothing reads it.</summary>
public sealed class DummyCtrl : Component
{
    public static readonly DummyCtrl Instance = new();
}

/// <summary>A mesh's data, of which only the vertex colours are ever filled.</summary>
public sealed class MeshHolder
{
    public Vector3[] _vertices = [];
    public Vector3[] _normals = [];
    public int[] _triangles = [];
    public int[][] _TrianglesOfSubs = [];
    public Matrix4x4[] _bindPoses = [];
    public Vector4[] _boneWeights = [];
    public Bounds _bounds;
    public int _subMeshCount;
    public Vector4[] _tangents = [];
    public Vector2[] _uv = [];
    public Vector2[] _uv2 = [];
    public Vector2[] _uv3 = [];
    public Vector2[] _uv4 = [];
    public Color[] _colors = [];

    public void setAnimationData(Color[] vertexColors) => _colors = [.. vertexColors];
}

/// <summary>Bobs its object up and down from where it started, to show what follows it.</summary>
public sealed class Bobbing : Component
{
    private Vector3 start;

    public float Height { get; init; } = 1;

    public float Seconds { get; init; } = 1;

    protected override void OnStart() => start = Transform.Position;

    protected override void OnUpdate() =>
        Transform.Position = start + Vector3.UnitY * (Height * 0.5f * (1 + MathF.Sin(Time.Now * MathF.Tau / Seconds)));
}
