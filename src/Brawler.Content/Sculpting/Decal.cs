namespace Brawler.Content.Sculpting;

/// <summary>Flat drawing laid on the front of a sculpture as thin geometry: sharp at any distance, and no texture.</summary>
public sealed class Decal(Sculpture surface, Detail detail)
{
    private const float LayerGap = 0.008f;

    public MeshData Mesh { get; } = new();

    /// <summary>Fills the area between two curves. Both take -1 to 1 across the width and give a height.</summary>
    public void Band(Pigment pigment, int layer, float x, float halfWidth, Func<float, float> bottom, Func<float, float> top)
    {
        int columns = detail.DecalColumns;
        int rows = Math.Max(1, columns / 4);
        int first = Mesh.Vertices.Count;
        for (int column = 0; column <= columns; column++)
        {
            // Columns crowd towards the ends, where round shapes turn fastest.
            float across = -MathF.Cos(MathF.PI * column / columns) * MathF.Sign(halfWidth);
            float low = bottom(across);
            float high = MathF.Max(low, top(across));
            for (int row = 0; row <= rows; row++)
            {
                int index = Mesh.Add(Project(x + across * halfWidth, float.Lerp(low, high, (float)row / rows), pigment, layer));
                if (row > 0 && index - first > rows)
                {
                    Mesh.AddQuad(index, index - rows - 1, index - rows - 2, index - 1);
                }
            }
        }
    }

    public void Oval(Pigment pigment, int layer, Vector2 centre, Vector2 radii) =>
        Band(pigment, layer, centre.X, radii.X, t => centre.Y - radii.Y * Arc(t), t => centre.Y + radii.Y * Arc(t));

    /// <summary>The height of the unit circle.</summary>
    public static float Arc(float across) => MathF.Sqrt(MathF.Max(0, 1 - across * across));

    private Vertex Project(float x, float y, Pigment pigment, int layer)
    {
        var point = new Vector3(x, y, surface.Max.Z);
        for (int step = 0; step < 20 && point.Z > 0; step++)
        {
            point.Z -= MathF.Min(surface.Distance(point), 0.5f);
        }

        Vector3 normal = surface.Normal(point, 0.07f);
        float lift = 0.012f + detail.Tolerance * 0.3f + layer * (LayerGap + detail.Tolerance * 0.2f);
        return new Vertex(point + normal * lift, normal, pigment, surface.Skin(point));
    }
}
