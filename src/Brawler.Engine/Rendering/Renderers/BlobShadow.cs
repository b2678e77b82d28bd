namespace Brawler.Engine.Rendering;

/// <summary>
/// A dark blob on the ground beneath its object. Even beside a cast shadow, this stops a figure from floating. The ground is
/// what <see cref="GroundProbe"/> finds below the object, and the floor at height 0 where there is none.
/// </summary>
public sealed class BlobShadow : Drawable
{
    private const float Clearance = 0.02f;

    private static readonly Color Shade = new(0.16f, 0.08f, 0.31f, 0.36f);

    private readonly GroundProbe ground = new();

    /// <summary>The blob's size when the object is on the ground.</summary>
    public float Radius { get; set; } = 3;

    /// <summary>How much of the radius is lost for each unit of height.</summary>
    public float ShrinkWithHeight { get; set; } = 0.1f;

    /// <inheritdoc/>
    public override void Draw(CameraView view)
    {
        Vector3 above = Transform.Position;
        float floor = ground.Below(above);
        float radius = Radius - (above.Y - floor) * ShrinkWithHeight;
        if (radius > 0 && view.Atmosphere.HasFloor)
        {
            var (centre, x, z) = (above with { Y = floor + Clearance }, Vector3.UnitX * radius, Vector3.UnitZ * radius);
            view.Quads.Texture = Texture.SoftDisc;
            view.Quads.Add(centre - x - z, centre + x - z, centre + x + z, centre - x + z, new Rect(0, 0, 1, 1), Shade);
        }
    }
}
