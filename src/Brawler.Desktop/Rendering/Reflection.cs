using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// The town upside down, for the water to show. The light tier cannot afford one for every frame: it keeps the last, and casts
/// it back on to the water from where it was taken, until the camera has gone too far for that to pass.
/// </summary>
internal sealed class Reflection
{
    private const float FurthestDrift = 7;
    private const float WidestTurn = 5;

    /// <summary>A kept picture sees more than the camera did, so that a small move finds no edge.</summary>
    private static readonly Matrix4x4 Wider = Matrix4x4.CreateScale(0.8f, 0.8f, 1);

    private Target? picture;
    private (Vector3 Eye, Quaternion Rotation, int Subject) taken;

    /// <summary>From the world to the picture.</summary>
    public Matrix4x4 Lens { get; private set; }

    /// <summary>If a new picture is due, makes it the target and gives the matrix with which to draw the town into it.</summary>
    public Matrix4x4? Begin(CameraView view, float waterLevel, Target scene, Tier tier)
    {
        int subject = HashCode.Combine(scene.Width, scene.Height, view.Camera?.Sky?.Name, SceneryOf(view));
        if (!tier.IsFine && subject == taken.Subject
            && Vector3.Distance(view.Eye, taken.Eye) < FurthestDrift && Rotations.Angle(view.Rotation, taken.Rotation) < WidestTurn)
        {
            return null;
        }

        taken = (view.Eye, view.Rotation, subject);
        Lens = tier.IsFine ? view.ViewProjection : view.ViewProjection * Wider;
        Target.Sized(ref picture, scene.Width * 2 / 3, scene.Height * 2 / 3, hasDepth: true).Use();
        ClearTo(new Vector4(view.Atmosphere.Haze.Low, 0));
        return Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -waterLevel)) * Lens;
    }

    public void Bind() => picture?.Colour!.Bind(TextureSlot.Reflection);

    /// <summary>Frees the kept picture, as when a new scene starts: one without water would keep it to no end.</summary>
    public void PutAway()
    {
        picture?.Dispose();
        (picture, taken) = (null, default);
    }

    private static int SceneryOf(CameraView view)
    {
        int hash = 0;
        foreach (MeshDraw draw in view.Meshes)
        {
            hash += draw.Material.Shader == Shader.Scenery ? draw.Mesh.ReadyAt(draw.Detail)?.Surface.GetHashCode() ?? 0 : 0;
        }

        return hash;
    }
}
