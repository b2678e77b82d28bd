namespace Brawler.Content.Sculpting;

/// <summary>
/// Collapses the edges that matter least, judged by summed squared distances to the original tangent planes.
/// A vertex always collapses on to a neighbour, so whatever survives still lies exactly on the field.
/// </summary>
public sealed class Decimator
{
    // Long slivers shade badly and cannot bend at an elbow, so length has a small cost of its own.
    private const float LengthCost = 0.0006f;

    private readonly List<Vertex> vertices;
    private readonly Matrix4x4[] quadrics;
    private readonly int[] merged;
    private readonly int[] revision;
    private readonly List<int[]>[] fans;
    private readonly float limit;
    private readonly PriorityQueue<(int From, int To, int Revision), float> queue = new();

    private Decimator(MeshData mesh, float tolerance)
    {
        vertices = mesh.Vertices;
        limit = tolerance * tolerance;
        quadrics = [.. vertices.Select(TangentQuadric)];
        merged = [.. vertices.Select(_ => 1)];
        revision = new int[vertices.Count];
        fans = [.. vertices.Select(_ => new List<int[]>(8))];
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            Array.ForEach(triangle, corner => fans[corner].Add(triangle));
        }
    }

    public static MeshData Simplify(MeshData mesh, float tolerance) => new Decimator(mesh, tolerance).Run();

    private static Matrix4x4 TangentQuadric(Vertex vertex)
    {
        var plane = new Vector4(vertex.Normal, -Vector3.Dot(vertex.Normal, vertex.Position));
        return Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }

    private MeshData Run()
    {
        for (int vertex = 0; vertex < vertices.Count; vertex++)
        {
            OfferCheapestCollapse(vertex);
        }

        while (queue.TryDequeue(out var edge, out _))
        {
            if (edge.Revision == revision[edge.From])
            {
                Collapse(edge.From, edge.To);
            }
        }

        return Survivors();
    }

    private void OfferCheapestCollapse(int from)
    {
        revision[from]++;
        var (best, cheapest) = (-1, limit);
        foreach (int[] triangle in fans[from])
        {
            int to = triangle[0] == from ? triangle[1] : triangle[1] == from ? triangle[2] : triangle[0];
            float cost = Cost(from, to);
            if (cost < cheapest && KeepsFacingOut(from, to))
            {
                (best, cheapest) = (to, cost);
            }
        }

        if (best >= 0)
        {
            queue.Enqueue((from, best, revision[from]), cheapest);
        }
    }

    private float Cost(int from, int to)
    {
        var point = new Vector4(vertices[to].Position, 1);
        float error = Vector4.Dot(point, Vector4.Transform(point, quadrics[from] + quadrics[to])) / (merged[from] + merged[to]);
        float length = Vector3.DistanceSquared(vertices[from].Position, vertices[to].Position);
        return error + length * LengthCost;
    }

    private bool KeepsFacingOut(int from, int to)
    {
        foreach (int[] triangle in fans[from])
        {
            if (triangle[0] == to || triangle[1] == to || triangle[2] == to)
            {
                continue;
            }

            Vertex a = vertices[triangle[0] == from ? to : triangle[0]];
            Vertex b = vertices[triangle[1] == from ? to : triangle[1]];
            Vertex c = vertices[triangle[2] == from ? to : triangle[2]];
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) <= facing.Length() * 0.9f)
            {
                return false;
            }
        }

        return true;
    }

    private void Collapse(int from, int to)
    {
        List<int[]> fan = fans[from];
        fans[from] = [];
        foreach (int[] triangle in fan)
        {
            if (triangle.Contains(to))
            {
                Array.ForEach(triangle, corner => fans[corner].Remove(triangle));
            }
            else
            {
                triangle[triangle.IndexOf(from)] = to;
                fans[to].Add(triangle);
            }
        }

        quadrics[to] += quadrics[from];
        merged[to] += merged[from];
        foreach (int neighbour in fan.SelectMany(triangle => triangle).Distinct())
        {
            OfferCheapestCollapse(neighbour);
        }
    }

    private MeshData Survivors()
    {
        int[][] triangles = [.. fans.SelectMany(fan => fan).Distinct()];
        var result = new MeshData(fans.Count(fan => fan.Count > 0), triangles.Length * 3);
        int[] renumbered = [.. vertices.Select((vertex, index) => fans[index].Count > 0 ? result.Add(vertex) : -1)];
        foreach (int[] triangle in triangles)
        {
            result.AddTriangle(renumbered[triangle[0]], renumbered[triangle[1]], renumbered[triangle[2]]);
        }

        return result;
    }
}
