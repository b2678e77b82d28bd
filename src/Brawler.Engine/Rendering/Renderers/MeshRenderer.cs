namespace Brawler.Engine.Rendering;

/// <summary>Draws a rigid mesh where its object stands. A negative scale mirrors it properly.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>A renderer that has stood still for this many frames counts as resting again.</summary>
    private const int RestingFrames = 30;

    private Matrix4x4 lastPlacement;
    private int lastMoved = int.MinValue / 2;
    private int lastLooked = int.MinValue;

    /// <summary>Whether its placement changed in the last <see cref="RestingFrames"/> frames that drew it; never, if its object is static.</summary>
    internal bool HasMovedLately(in Matrix4x4 placement)
    {
        if (Owner.IsStatic)
        {
            return false;
        }

        if (lastLooked != Time.Frame)
        {
            if (lastLooked != int.MinValue && placement != lastPlacement)
            {
                lastMoved = Time.Frame;
            }

            (lastLooked, lastPlacement) = (Time.Frame, placement);
        }

        return Time.Frame - lastMoved < RestingFrames;
    }

    /// <summary>What is drawn. Setting it starts the mesh's preparation, if pictures are being made.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            if (value is { WaitsUntilShown: false })
            {
                value.Prepare();
            }
        }
    }

    /// <summary>
    /// Whether the box round what it draws touches a camera's view. The box is the one that the mesh declares, so nothing is
    /// built to answer, and the answer is the same with a window and without.
    /// </summary>
    public bool IsInView(Camera camera)
    {
        if (Mesh is null)
        {
            return false;
        }

        Bounds box = Mesh.Bounds ?? throw new InvalidOperationException($"The mesh \"{Mesh.Name}\" declares no bounds to tell whether it is in view.");
        return IsInView(camera, box);
    }

    /// <inheritdoc/>
    public override void Draw(CameraView view)
    {
        if (MaterialInUse is { } material)
        {
            Draw(view, material);
        }
    }

    /// <inheritdoc/>
    protected override void OnStart() => Mesh?.Prepare();

    /// <summary>Whether the mesh's own box, placed where this draws it, touches the view.</summary>
    private protected virtual bool IsInView(Camera camera, Bounds box) => camera.SeesBox(Transform.LocalToWorld, box.Min, box.Max);

    internal virtual void Draw(CameraView view, Material material)
    {
        if (Mesh is not null)
        {
            ref readonly Matrix4x4 placement = ref Transform.LocalToWorld;
            view.Add(Mesh, material, Vector4.One, HasMovedLately(placement), ground: 0, placement);
        }
    }
}
