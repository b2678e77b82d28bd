namespace Brawler.Content.Sculpting;

/// <summary>Sculptures placed together, to be cast as one mesh with its ink line and its shadow.</summary>
public class Maquette
{
    private readonly List<(Sculpture Sculpture, Matrix4x4 Placement)> pieces = [];

    /// <summary>A shared mesh of sculptures that are made only when it is first wanted.</summary>
    /// <param name="waitsUntilShown">See <see cref="Mesh.WaitsUntilShown"/>.</param>
    /// <param name="coarsest">A coarsest level of its own, for a prop whose size calls for another than a figure's.</param>
    /// <param name="sortsByFacing">
    /// Whether to gather its flat faces by the way they face (<see cref="MeshData.SortedByFacing"/>), for a large prop seen from
    /// every side in turn, whose walls turned away need not be drawn.
    /// </param>
    public static Mesh Cast(
        string name, Matrix4x4 placement, Func<Sculpture[]> sculpt, bool waitsUntilShown = false, Detail? coarsest = null, bool sortsByFacing = false) =>
        new(name, level =>
        {
            MeshSet cast = new Maquette().Put(placement, sculpt()).Cast(level == MeshDetail.Coarse && coarsest is { } own ? own : Detail.Of(level));
            if (sortsByFacing)
            {
                cast.Surface.SortedByFacing();
            }

            return cast;
        })
        {
            WaitsUntilShown = waitsUntilShown,
            IsRemade = true,
        };

    /// <inheritdoc cref="Cast(string, Matrix4x4, Func{Sculpture[]}, bool, Detail?, bool)"/>
    public static Mesh Cast(
        string name, float scale, Func<Sculpture[]> sculpt, bool waitsUntilShown = false, Detail? coarsest = null, bool sortsByFacing = false) =>
        Cast(name, Matrix4x4.CreateScale(scale), sculpt, waitsUntilShown, coarsest, sortsByFacing);

    public Maquette Put(Matrix4x4 placement, params Sculpture[] sculptures)
    {
        pieces.AddRange(sculptures.Select(sculpture => (sculpture, placement)));
        return this;
    }

    public MeshSet Cast(MeshDetail level) => Cast(Detail.Of(level));

    public MeshSet Cast(Detail detail)
    {
        // Every piece is meshed first, so that the whole is made at its size.
        var meshed = pieces.Select(piece =>
        {
            var (painted, bare) = Mesher.Mesh(piece.Sculpture, detail);
            return (Painted: piece.Sculpture.Print is { } print ? Printed(painted, print) : painted, Bare: bare, piece.Placement);
        }).ToArray();
        var surface = new MeshData(meshed.Sum(part => part.Painted.Vertices.Count), meshed.Sum(part => part.Painted.Indices.Count));
        var hull = new MeshData(meshed.Sum(part => part.Bare.Vertices.Count), meshed.Sum(part => part.Bare.Indices.Count));
        foreach (var (painted, bare, placement) in meshed)
        {
            surface.Append(painted, placement);
            hull.Append(bare, placement);
        }

        return new MeshSet(surface, hull, Decimator.Simplify(hull, detail.Tolerance * 3));
    }

    /// <summary>A vertex on the seam is doubled, since front and back show different parts of the picture.</summary>
    private static MeshData Printed(MeshData plain, Func<Vector3, bool, Vector2> print)
    {
        var printed = new MeshData(plain.Vertices.Count, plain.Indices.Count);
        var copies = new Dictionary<(int Index, bool Front), int>();
        foreach (int[] triangle in plain.Indices.Chunk(3))
        {
            bool front = triangle.Sum(corner => plain.Vertices[corner].Position.Z) > 0;
            printed.AddTriangle(Copy(triangle[0], front), Copy(triangle[1], front), Copy(triangle[2], front));
        }

        return printed;

        int Copy(int index, bool front)
        {
            Vertex vertex = plain.Vertices[index];
            return copies.TryGetValue((index, front), out int known)
                ? known
                : copies[(index, front)] = printed.Add(vertex with { Uv = print(vertex.Position, front) });
        }
    }
}
