using System.Runtime.InteropServices;

namespace Brawler.Engine.Rendering;

/// <summary>All that one camera sees in one frame.</summary>
public sealed class CameraView
{
    /// <summary>The most bones that one mesh may have.</summary>
    public const int MaxBones = 40;

    private readonly List<MeshDraw> meshes = [];
    private readonly List<Matrix4x4> bones = [];

    /// <summary>None for a photograph.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Where the view is from.</summary>
    public Vector3 Eye { get; private set; }

    /// <summary>Which way it looks.</summary>
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>From the world to the camera's own space: x right, y up, z ahead.</summary>
    public Matrix4x4 WorldToCamera { get; private set; } = Matrix4x4.Identity;

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The light.</summary>
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Default;

    /// <summary>In screen pixels, beneath this camera's meshes.</summary>
    public QuadBatch Backdrop { get; } = new();

    /// <summary>In the world, after the meshes and hidden behind opaque ones.</summary>
    public QuadBatch Quads { get; } = new();

    /// <summary>In screen pixels, over this camera's picture and beneath the next camera's.</summary>
    public QuadBatch Overlay { get; } = new();

    /// <summary>In order of their materials' queues.</summary>
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>The matrices from each mesh's space to the world.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    /// <summary>The screen effects to run on the picture, in order.</summary>
    public List<ScreenEffect> Effects { get; } = [];

    /// <summary>Aims a photograph: a parallel view of an area <paramref name="size"/> units wide and high.</summary>
    public void LookAt(Vector3 target, Vector3 towardsEye, Vector2 size)
    {
        const float Distance = 200;
        Vector3 back = towardsEye.Normalized();
        Aim(target + back * Distance, Rotations.LookAlong(-back), size / 2, Vector2.Zero, 1, Distance * 2, parallel: true);
    }

    /// <summary>Adds a mesh, with one matrix if it is rigid and one for each bone if it is skinned.</summary>
    public void Add(Mesh mesh, Material material, params ReadOnlySpan<Matrix4x4> placements) =>
        Add(mesh, material, Vector4.One, placements);

    /// <summary>Adds a mesh with a tint of its own, as a particle has.</summary>
    public void Add(Mesh mesh, Material material, Vector4 tint, params ReadOnlySpan<Matrix4x4> placements) =>
        Add(mesh, material, tint, moves: false, ground: 0, placements);

    /// <summary>Adds a mesh, saying whether its renderer has moved lately and how high the ground beneath it is.</summary>
    internal void Add(Mesh mesh, Material material, Vector4 tint, bool moves, float ground, params ReadOnlySpan<Matrix4x4> placements)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(placements.Length, MaxBones);
        bool isFar = Camera is { Orthographic: false } && !mesh.IsAlwaysNear
            && Vector3.Distance(placements[0].Translation, Eye) > Quality.FarDistance;
        int index = meshes.Count;
        while (index > 0 && meshes[index - 1].Material.Queue > material.Queue)
        {
            index--;
        }

        MeshDetail detail = isFar ? Quality.FarDetail : Quality.NearDetail;
        meshes.Insert(index, new MeshDraw(mesh, detail, material, bones.Count, placements.Length, tint, moves, ground));
        bones.AddRange(placements);
    }

    internal void Begin(Camera camera, Atmosphere beneath)
    {
        meshes.Clear();
        bones.Clear();
        Backdrop.Clear();
        Quads.Clear();
        Overlay.Clear();
        Effects.Clear();
        Camera = camera;
        Atmosphere = camera.Atmosphere ?? camera.Sky?.Atmosphere ?? beneath;
        Transform pose = camera.Transform;
        Aim(pose.Position, pose.Rotation, camera.ProjectionInUse);
    }

    private void Aim(Vector3 eye, Quaternion rotation, Vector2 halfExtent, Vector2 shift, float near, float far, bool parallel) =>
        Aim(eye, rotation, Camera.Lens(halfExtent, shift, near, far, parallel));

    private void Aim(Vector3 eye, Quaternion rotation, in Matrix4x4 projection)
    {
        (Eye, Rotation) = (eye, rotation);
        WorldToCamera = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        ViewProjection = WorldToCamera * projection;
    }
}
