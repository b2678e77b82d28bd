namespace Brawler.Content.Sculpting;

/// <summary>The whole way from clay to triangles.</summary>
public static class Mesher
{
    /// <returns>The painted surface, and the cheaper unpainted one that the ink line is drawn from.</returns>
    public static (MeshData Painted, MeshData Hull) Mesh(Sculpture sculpture, Detail detail)
    {
        MeshData dense = SurfaceNets.Mesh(sculpture, sculpture.Finest * detail.Cell);
        float tolerance = MathF.Min(detail.Tolerance, sculpture.Finest * 0.5f);
        MeshData hull = Decimator.Simplify(dense, tolerance);
        for (int i = 0; i < hull.Vertices.Count; i++)
        {
            Vector3 point = hull.Vertices[i].Position;

            // A wide spread irons out small dents, which would otherwise fray the edge of the toon shadow.
            Vector3 normal = sculpture.Normal(point, sculpture.Finest * 0.35f + tolerance);
            hull.Vertices[i] = new Vertex(point, normal, sculpture.Pigment, sculpture.Skin(point));
        }

        return (PaintCutter.Paint(hull, sculpture, detail), hull);
    }
}
