namespace Brawler.Engine.Rendering;

/// <summary>Draws a mesh whose vertices follow bones. Its own transform plays no part.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private readonly GroundProbe ground = new();

    /// <summary>What <see cref="Vertex.Skin"/> indexes; at most <see cref="CameraView.MaxBones"/>.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's: the inverse of its rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>
    /// Whether there is a bone for each bind pose. The mesh was bound to that many bones: with more it has no rest pose for
    /// some, with fewer its vertices name bones that are not there, so it is drawn only while the two agree.
    /// </summary>
    public bool IsBound => Bones.Length > 0 && Bones.Length == BindPoses.Length;

    /// <summary>
    /// Each vertex lies among the places that its bones give it, so the box round the mesh's box as every bone carries it holds
    /// the whole drawn figure, in any pose.
    /// </summary>
    private protected override bool IsInView(Camera camera, Bounds box)
    {
        if (!IsBound)
        {
            return false;
        }

        Bounds drawn = Bounds.Around(BindPoses[0] * Bones[0].LocalToWorld, box.Min, box.Max);
        for (int bone = 1; bone < Bones.Length; bone++)
        {
            drawn = drawn.Union(Bounds.Around(BindPoses[bone] * Bones[bone].LocalToWorld, box.Min, box.Max));
        }

        return camera.SeesBox(Matrix4x4.Identity, drawn.Min, drawn.Max);
    }

    internal override void Draw(CameraView view, Material material)
    {
        if (Mesh is null || !IsBound)
        {
            return;
        }

        Span<Matrix4x4> pose = stackalloc Matrix4x4[Bones.Length];
        for (int bone = 0; bone < pose.Length; bone++)
        {
            pose[bone] = BindPoses[bone] * Bones[bone].LocalToWorld;
        }

        view.Add(Mesh, material, Vector4.One, moves: true, ground.Below(Bones[0].Position), pose);
    }
}
