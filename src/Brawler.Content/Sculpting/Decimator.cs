/*
 * Thins a triangle mesh by merging vertices into neighbours, cheapest first, while the cost stays
 * under the squared tolerance. Simplify builds a single-use instance whose Run queues one best
 * collapse for each vertex that has one, then applies them in order of cost, with Collapse making
 * fresh offers for the vertices around the change. The corners and fans arrays describe the same
 * triangles from two sides and must change together. Survivors copies what is left into a new
 * mesh, so the input is only read.
 */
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
    /// <summary>
    /// The summed tangent planes of a vertex and of those merged into it.
    /// </summary>
    private readonly Matrix4x4[] quadrics;
    /// <summary>
    /// How many input vertices each one stands for, itself included, so that Cost can turn a sum
    /// into a mean.
    /// </summary>
    private readonly int[] merged;
    /// <summary>
    /// Rises with each offer, so a queue entry that carries an older number is out of date.
    /// </summary>
    private readonly int[] revision;

    /// <summary>Three for each triangle, which is known by its number: one array, rather than an object a triangle.</summary>
    private readonly int[] corners;

    /// <summary>The numbers of the triangles round each vertex.</summary>
    private readonly List<int>[] fans;
    private readonly HashSet<int> neighbours = [];
    private readonly float limit;
    private readonly PriorityQueue<(int From, int To, int Revision), float> queue;

    private Decimator(MeshData mesh, float tolerance)
    {
        vertices = mesh.Vertices;
        // Costs are squared distances, so the tolerance is squared to match: 0.007 becomes
        // 0.000049.
        limit = tolerance * tolerance;
        quadrics = [.. vertices.Select(TangentQuadric)];
        merged = [.. vertices.Select(_ => 1)];
        revision = new int[vertices.Count];
        queue = new(vertices.Count);
        fans = [.. vertices.Select(_ => new List<int>(8))];
        // Copied, because Collapse rewrites corners in place.
        corners = [.. mesh.Indices];
        for (int at = 0; at < corners.Length; at++)
        {
            fans[corners[at]].Add(at / 3);
        }
    }

    public static MeshData Simplify(MeshData mesh, float tolerance) => new Decimator(mesh, tolerance).Run();

    private static Matrix4x4 TangentQuadric(Vertex vertex)
    {
        // For a point (x, y, z, 1), the plane's product with itself gives the squared distance to
        // the plane, provided the normal has unit length. Such matrices can simply be added up.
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
            // Outdated entries are not searched for in the queue but dropped here as they surface.
            if (edge.Revision == revision[edge.From])
            {
                Collapse(edge.From, edge.To);
            }
        }

        return Survivors();
    }

    private void OfferCheapestCollapse(int from)
    {
        // Raised even if no collapse is found below, which cancels the vertex's earlier offer.
        revision[from]++;
        var (best, cheapest) = (-1, limit);
        foreach (int triangle in fans[from])
        {
            ReadOnlySpan<int> three = Corners(triangle);
            // The corner that follows in winding order: round a closed fan this meets each
            // neighbour once.
            int to = three[0] == from ? three[1] : three[1] == from ? three[2] : three[0];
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
        // In a first collapse the target lies on its own plane, so a target 0.008 off the other
        // plane scores 0.000064 / 2 = 0.000032.
        float error = Vector4.Dot(point, Vector4.Transform(point, quadrics[from] + quadrics[to])) / (merged[from] + merged[to]);
        float length = Vector3.DistanceSquared(vertices[from].Position, vertices[to].Position);
        // On flat ground the length term alone reaches the limit at about 41 times the tolerance,
        // some 0.29 units for 0.007.
        return error + length * LengthCost;
    }

    private bool KeepsFacingOut(int from, int to)
    {
        foreach (int triangle in fans[from])
        {
            ReadOnlySpan<int> three = Corners(triangle);
            // A triangle holding both ends vanishes in the collapse, so its direction does not
            // matter.
            if (three.Contains(to))
            {
                continue;
            }

            Vertex a = vertices[three[0] == from ? to : three[0]];
            Vertex b = vertices[three[1] == from ? to : three[1]];
            Vertex c = vertices[three[2] == from ? to : three[2]];
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // With three equal unit normals this demands a cosine above 0.3, a tilt under about 72
            // degrees. A triangle without area gives 0 on both sides and is refused.
            if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) <= facing.Length() * 0.9f)
            {
                return false;
            }
        }

        return true;
    }

    private void Collapse(int from, int to)
    {
        List<int> fan = fans[from];
        // Swapped for an empty list first, since the removals below would otherwise alter the list
        // being looped over.
        fans[from] = [];
        foreach (int triangle in fan)
        {
            Span<int> three = Corners(triangle);
            if (three.Contains(to))
            {
                foreach (int corner in three)
                {
                    fans[corner].Remove(triangle);
                }
            }
            else
            {
                three[three.IndexOf(from)] = to;
                fans[to].Add(triangle);
            }
        }

        quadrics[to] += quadrics[from];
        merged[to] += merged[from];
        neighbours.Clear();
        // Any vertex waiting to collapse on to the one just removed is in this ring, so a new
        // offer retires that entry. The sums above must be updated first, as the new costs read
        // them.
        foreach (int triangle in fan)
        {
            foreach (int corner in Corners(triangle))
            {
                if (neighbours.Add(corner))
                {
                    OfferCheapestCollapse(corner);
                }
            }
        }
    }

    private Span<int> Corners(int triangle) => corners.AsSpan(triangle * 3, 3);

    private MeshData Survivors()
    {
        // A triangle is listed in the fans of all three of its corners, hence Distinct.
        int[] triangles = [.. fans.SelectMany(fan => fan).Distinct()];
        var result = new MeshData(fans.Count(fan => fan.Count > 0), triangles.Length * 3);
        // Vertices without triangles get -1, which no remaining triangle looks up.
        int[] renumbered = [.. vertices.Select((vertex, index) => fans[index].Count > 0 ? result.Add(vertex) : -1)];
        foreach (int triangle in triangles)
        {
            ReadOnlySpan<int> three = Corners(triangle);
            result.AddTriangle(renumbered[three[0]], renumbered[three[1]], renumbered[three[2]]);
        }

        return result;
    }
}
