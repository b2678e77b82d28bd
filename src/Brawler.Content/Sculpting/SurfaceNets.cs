namespace Brawler.Content.Sculpting;

/// <summary>Turns a field into a dense mesh: a vertex in each crossed cell, a quad across each crossed edge.</summary>
public sealed class SurfaceNets
{
    private readonly Sculpture sculpture;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int[] size;
    private readonly int[] stride;
    private readonly float[] samples;
    private Dictionary<int, int> vertexOfCell = [];
    private MeshData mesh = new();

    private SurfaceNets(Sculpture sculpture, float cell)
    {
        this.sculpture = sculpture;
        this.cell = cell;
        origin = sculpture.Min - new Vector3(cell * 2.5f);
        Vector3 extent = (sculpture.Max - origin) / cell;
        size = [(int)extent.X + 4, (int)extent.Y + 4, (int)extent.Z + 4];
        stride = [1, size[0], size[0] * size[1]];
        samples = new float[stride[2] * size[2]];
    }

    public static MeshData Mesh(Sculpture sculpture, float cell)
    {
        var nets = new SurfaceNets(sculpture, cell);
        nets.Sample();
        nets.Stitch();
        return nets.mesh;
    }

    private Vector3 PointAt(int index) =>
        origin + new Vector3(index % size[0], index / stride[1] % size[1], index / stride[2]) * cell;

    /// <summary>Far from the surface only the sign matters, so one sample fills a whole run of its row.</summary>
    private void Sample()
    {
        for (int index = 0; index < samples.Length;)
        {
            float distance = sculpture.Distance(PointAt(index));
            int run = Math.Clamp((int)(MathF.Abs(distance) * 0.7f / cell) - 1, 1, size[0] - index % size[0]);
            samples.AsSpan(index, run).Fill(distance);
            index += run;
        }
    }

    private void Stitch()
    {
        // A closed surface of quads has about as many corners as quads, so the mesh is made at its size rather than grown
        // by doubling, which would leave a trail of large arrays behind every sculpture.
        int quads = CountCrossings();
        mesh = new MeshData(quads + 64, quads * 6);
        vertexOfCell = new Dictionary<int, int>(quads + 64);
        int margin = stride.Sum();
        for (int index = margin; index < samples.Length - margin; index++)
        {
            bool inside = samples[index] < 0;
            for (int axis = 0; axis < 3; axis++)
            {
                if (inside != samples[index + stride[axis]] < 0)
                {
                    int u = stride[(axis + (inside ? 1 : 2)) % 3];
                    int v = stride[(axis + (inside ? 2 : 1)) % 3];
                    mesh.AddQuad(VertexIn(index), VertexIn(index - u), VertexIn(index - u - v), VertexIn(index - v));
                }
            }
        }
    }

    private int CountCrossings()
    {
        int margin = stride.Sum();
        int count = 0;
        for (int index = margin; index < samples.Length - margin; index++)
        {
            bool inside = samples[index] < 0;
            for (int axis = 0; axis < 3; axis++)
            {
                count += inside != samples[index + stride[axis]] < 0 ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>Starts in the middle of the cell and slides down the field on to the surface.</summary>
    private int VertexIn(int index)
    {
        if (vertexOfCell.TryGetValue(index, out int known))
        {
            return known;
        }

        Vector3 point = PointAt(index) + new Vector3(cell / 2);
        Vector3 normal = sculpture.Normal(point, cell * 0.4f);
        for (int step = 0; step < 2; step++)
        {
            point -= normal * Math.Clamp(sculpture.Distance(point), -cell, cell);
        }

        return vertexOfCell[index] = mesh.Add(new Vertex(point, normal, sculpture.Pigment));
    }
}
