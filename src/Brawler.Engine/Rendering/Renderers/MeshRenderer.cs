namespace Brawler.Engine.Rendering;

/// <summary>Draws a rigid mesh where its object stands. A negative scale mirrors it properly.</summary>
public class MeshRenderer : Renderer
{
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

    internal virtual void Draw(CameraView view, Material material)
    {
        if (Mesh is not null)
        {
            view.Add(Mesh, material, Transform.LocalToWorld);
        }
    }
}
