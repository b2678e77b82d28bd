namespace Brawler.Engine.Rendering;

/// <summary>Indexed triangles in main memory. A triangle a, b, c faces along the cross product of b - a and c - a.</summary>
public sealed class MeshData
{
    private int indicesOnDevice;

    public MeshData()
        : this(0, 0)
    {
    }

    /// <summary>Room made ahead for as many corners and indices, so that a mesh whose size is known is not grown by doubling.</summary>
    public MeshData(int vertices, int indices) => (Vertices, Indices) = (new(vertices), new(indices));

    /// <summary>The corners.</summary>
    public List<Vertex> Vertices { get; }

    /// <summary>Three for each triangle.</summary>
    public List<int> Indices { get; }

    /// <summary>
    /// Whether the triangles may be let go of once the device has its copy: so for a mesh whose recipe makes them anew each
    /// time, and that nothing reads back.
    /// </summary>
    public bool MayLetGo { get; internal set; }

    /// <summary>Whether only the device has the triangles, since <see cref="LetGo"/>.</summary>
    public bool IsOnlyOnDevice { get; private set; }

    /// <summary>Whether the device's copy is gone too, since <see cref="LeaveDevice"/>: the mesh must be built again.</summary>
    public bool HasLeftDevice { get; private set; }

    /// <summary>
    /// The runs of flat triangles that face one way each, after the rest, that <see cref="SortedByFacing"/> gathered; none for
    /// a mesh in its first order.
    /// </summary>
    public IReadOnlyList<Facing> Facings { get; private set; } = [];

    /// <summary>Three for each triangle, whether the triangles are here or on the device alone.</summary>
    public int IndexCount => IsOnlyOnDevice ? indicesOnDevice : Indices.Count;

    /// <summary>Lets go of the triangles, if they may go, once the device holds its own copy of them.</summary>
    public void LetGo()
    {
        // A reader on another thread, as a photograph's recipe is, either keeps the triangles first or finds them gone.
        lock (Vertices)
        {
            if (!MayLetGo || IsOnlyOnDevice)
            {
                return;
            }

            (indicesOnDevice, IsOnlyOnDevice) = (Indices.Count, true);
            Vertices.Clear();
            Indices.Clear();
            TrimExcess();
        }
    }

    /// <summary>Keeps the triangles from now on, for a reader; says whether they were still here to keep.</summary>
    internal bool Keep()
    {
        lock (Vertices)
        {
            MayLetGo = false;
            return !IsOnlyOnDevice;
        }
    }

    /// <summary>Says that the device's copy has been freed.</summary>
    public void LeaveDevice() => HasLeftDevice = IsOnlyOnDevice;

    /// <summary>Adds a corner and returns its index.</summary>
    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Adds one triangle.</summary>
    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    /// <summary>Adds two triangles that share the edge from a to c.</summary>
    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>Empties the mesh but keeps its memory.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Lets go of the room that the lists have grown beyond what they hold.</summary>
    public void TrimExcess()
    {
        Vertices.TrimExcess();
        Indices.TrimExcess();
    }

    /// <summary>Copies another mesh in. A mirroring placement keeps the triangles facing outwards.</summary>
    public void Append(MeshData other, Matrix4x4 placement)
    {
        int first = Vertices.Count;
        foreach (Vertex vertex in other.Vertices)
        {
            Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalized(),
            });
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < other.Indices.Count; i += 3)
        {
            AddTriangle(first + other.Indices[i], first + other.Indices[i + second], first + other.Indices[i + third]);
        }
    }

    /// <summary>
    /// The triangles gathered into a run for each of the 26 ways to the faces, edges and corners of a cube that they face
    /// nearest, after those that face none (see below), with the <see cref="Facings"/> that describe the runs. The corners are
    /// shared as before, so the mesh draws the same; the runs are in order of their way along x, so that those a view leaves
    /// out tend to lie together. A triangle is placed by the way its corners wind, turned to agree with the corners' normals,
    /// as the device tells front from back; one too small to tell, or whose winding and normals disagree, stays first.
    /// </summary>
    public void SortedByFacing()
    {
        Vector3[] ways = [.. (from x in (int[])[-1, 0, 1] from y in (int[])[-1, 0, 1] from z in (int[])[-1, 0, 1]
                              where x != 0 || y != 0 || z != 0
                              orderby x, y, z
                              select Vector3.Normalize(new Vector3(x, y, z)))];
        var rest = new List<int>();
        var runs = ways.Select(_ => new List<int>()).ToArray();
        var planes = ways.Select(_ => new List<Vector4>()).ToArray();
        for (int i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Vertices[Indices[i]], Vertices[Indices[i + 1]], Vertices[Indices[i + 2]]);
            Vector3 winding = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            float length = winding.Length();
            if (length < 1e-9f || Vector3.Dot(winding, a.Normal + b.Normal + c.Normal) <= 0)
            {
                rest.AddRange(Indices.GetRange(i, 3));
                continue;
            }

            Vector3 normal = winding / length;
            int way = 0;
            for (int k = 1; k < ways.Length; k++)
            {
                way = Vector3.Dot(normal, ways[k]) > Vector3.Dot(normal, ways[way]) ? k : way;
            }

            runs[way].AddRange(Indices.GetRange(i, 3));
            planes[way].Add(new Vector4(normal, Vector3.Dot(normal, a.Position)));
        }

        Indices.Clear();
        Indices.AddRange(rest);
        var facings = new List<Facing>();
        for (int k = 0; k < ways.Length; k++)
        {
            if (runs[k].Count == 0)
            {
                continue;
            }

            facings.Add(new Facing(ways[k], Indices.Count, runs[k].Count, [.. planes[k]]));
            Indices.AddRange(runs[k]);
        }

        Facings = facings;
    }
}
