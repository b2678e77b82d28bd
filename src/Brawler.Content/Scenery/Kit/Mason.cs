namespace Brawler.Content.Scenery;

/// <summary>Lays simple solids into one shared mesh, in a local space that can be moved about. Fronts face +Z.</summary>
public sealed partial class Mason
{
    /// <summary>Nothing is laid into it: it stands in for the meshes while a recipe is only counted.</summary>
    private static readonly MeshData Counted = new();

    private readonly MeshData mesh;
    private readonly MeshData halos;
    private readonly Matrix4x4 placement;
    private readonly bool isFine;
    private readonly Tally? tally;

    /// <param name="mesh">Receives the triangles.</param>
    /// <param name="halos">Receives the light round what glows.</param>
    /// <param name="placement">From the mason's space to the mesh's.</param>
    /// <param name="isFine">Whether there are triangles to spare for small details.</param>
    /// <param name="tally">If given, counts what would be laid instead of laying it.</param>
    private Mason(MeshData mesh, MeshData halos, Matrix4x4 placement, bool isFine, Tally? tally) =>
        (this.mesh, this.halos, this.placement, this.isFine, this.tally) = (mesh, halos, placement, isFine, tally);

    public bool IsFine => isFine;

    /// <summary>A mesh of all that a recipe lays, for <see cref="Shader.Scenery"/>.</summary>
    /// <remarks>
    /// The recipe is followed twice, counted first, so that the mesh is made at its size: a street's scenery grown by doubling
    /// would leave its outgrown arrays among the large objects until the next full collection.
    /// </remarks>
    /// <param name="sortsByFacing">
    /// Whether to gather its faces by the way they face (<see cref="MeshData.SortedByFacing"/>), for buildings that the camera
    /// sees from one side only, whose backs and far sides need not be drawn.
    /// </param>
    public static Mesh Build(string name, Action<Mason> recipe, bool castsShadow = true, Bounds? bounds = null, bool sortsByFacing = false) => new(name, detail =>
    {
        bool isFine = detail == MeshDetail.Fine;
        var tally = new Tally();
        recipe(new Mason(Counted, Counted, Matrix4x4.Identity, isFine, tally));
        var (data, halos) = (new MeshData(tally.Corners, tally.Indices), new MeshData(tally.HaloCorners, tally.HaloIndices));
        recipe(new Mason(data, halos, Matrix4x4.Identity, isFine, tally: null));
        if (sortsByFacing)
        {
            data.SortedByFacing();
        }

        return new MeshSet(data, Shadow: castsShadow ? data : null) { Halos = halos };
    })
    { IsAlwaysNear = true, Bounds = bounds, IsRemade = true };

    /// <summary>Positive yaw turns the front towards +X.</summary>
    public Mason At(float x, float y, float z, float yaw = 0, float scale = 1) => Within(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(x, y, z));

    public Mason At(Vector3 point) => At(point.X, point.Y, point.Z);

    /// <summary>Positive pitch nods forwards; positive roll leans towards -X.</summary>
    public Mason Tipped(float pitch = 0, float roll = 0) =>
        Within(Matrix4x4.CreateFromYawPitchRoll(0, float.DegreesToRadians(pitch), float.DegreesToRadians(roll)));

    /// <summary>For far things, whose details would be smaller than a pixel.</summary>
    public Mason Rough() => new(mesh, halos, placement, isFine: false, tally);

    /// <summary>
    /// Follows a recipe's steps without laying anything, for a part of a recipe that another mesh lays: its dice are thrown
    /// the same, so that what is laid keeps its look wherever the recipe is cut.
    /// </summary>
    public Mason Unlaid() => new(Counted, Counted, placement, isFine, new Tally());

    /// <summary>A flat polygon, anticlockwise from the front, all of which can be seen from its first corner.</summary>
    public void Face(Pigment pigment, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        int first = CornerCount;
        for (int i = 0; i < corners.Length; i++)
        {
            Add(corners[i], normal, pigment);
            if (i >= 2)
            {
                Triangle(first, first + i - 1, first + i);
            }
        }
    }

    /// <summary>A polygon that is seen from both sides, as cloth is.</summary>
    public void Sheet(Pigment pigment, params Vector3[] corners)
    {
        Face(pigment, corners);
        Face(pigment, [corners[0], .. Enumerable.Reverse(corners[1..])]);
    }

    /// <summary>A rectangle that faces +Z, given by the middle of its lower edge.</summary>
    public void Panel(Pigment pigment, float x, float y, float z, float width, float height) => Face(
        pigment, new(x - width / 2, y, z), new(x + width / 2, y, z), new(x + width / 2, y + height, z), new(x - width / 2, y + height, z));

    /// <summary>A rectangle that faces up, given by its middle.</summary>
    public void Patch(Pigment pigment, float x, float y, float z, float width, float depth) =>
        At(x, y, z + depth / 2).Tipped(pitch: -90).Panel(pigment, 0, 0, 0, width, depth);

    /// <summary>A regular polygon that faces +Z, given by its middle.</summary>
    public void Disc(Pigment pigment, float x, float y, float z, float radius, int sides = 14) =>
        Face(pigment, [.. FlatShapes.Circle(radius, sides).Skip(1).Select(point => new Vector3(point.X + x, point.Y + y, z))]);

    /// <summary>A flat line along points at z = 0, facing +Z: trim, lettering or a neon tube.</summary>
    public void Stroke(Pigment pigment, float width, params IReadOnlyList<Vector2> points)
    {
        for (int i = 1; i < points.Count; i++)
        {
            Vector2 along = Vector2.Normalize(points[i] - points[i - 1]) * width / 2;
            var (from, to, side) = (points[i - 1] - along * 0.7f, points[i] + along * 0.7f, new Vector2(-along.Y, along.X));
            Face(pigment, new(from - side, 0), new(to - side, 0), new(to + side, 0), new(from + side, 0));
        }
    }

    /// <summary>An oval of spilt light that faces +Z, given by its middle.</summary>
    public void Halo(Pigment light, float x, float y, float z, float width, float height, float strength = 0.5f)
    {
        if (tally is not null)
        {
            (tally.HaloCorners, tally.HaloIndices) = (tally.HaloCorners + 4, tally.HaloIndices + 6);
            return;
        }

        halos.AddQuad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));

        int Corner(float across, float up) => halos.Add(new Vertex(
            Vector3.Transform(new(x + across * width / 2, y + up * height / 2, z), placement), default, light, Uv: new(across, up), Alpha: strength));
    }

    /// <summary>A box, given by the middle of its base.</summary>
    public void Box(Pigment pigment, float x, float y, float z, float width, float height, float depth) =>
        At(x, y, z + depth / 2).Prism(pigment, depth, new(width / 2, 0), new(width / 2, height), new(-width / 2, height), new(-width / 2, 0));

    /// <summary>An anticlockwise outline at z = 0, drawn backwards.</summary>
    public void Prism(Pigment pigment, float depth, params IReadOnlyList<Vector2> outline)
    {
        Face(pigment, [.. outline.Select(point => new Vector3(point, 0))]);
        Face(pigment, [.. outline.Take(1).Concat(outline.Skip(1).Reverse()).Select(point => new Vector3(point, -depth))]);
        for (int i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            Face(pigment, new(from, 0), new(from, -depth), new(to, -depth), new(to, 0));
        }
    }

    /// <summary>The index of the next corner laid.</summary>
    private int CornerCount => tally?.Corners ?? mesh.Vertices.Count;

    private Mason Within(Matrix4x4 local) => new(mesh, halos, local * placement, isFine, tally);

    private int Add(Vector3 point, Vector3 normal, Pigment pigment) => tally is not null ? tally.Corners++ : mesh.Add(
        new Vertex(Vector3.Transform(point, placement), Vector3.TransformNormal(normal, placement).Normalized(), pigment));

    private void Triangle(int a, int b, int c)
    {
        if (tally is not null)
        {
            tally.Indices += 3;
        }
        else
        {
            mesh.AddTriangle(a, b, c);
        }
    }

    private void Quad(int a, int b, int c, int d)
    {
        if (tally is not null)
        {
            tally.Indices += 6;
        }
        else
        {
            mesh.AddQuad(a, b, c, d);
        }
    }

    /// <summary>What a recipe would lay.</summary>
    private sealed class Tally
    {
        public int Corners;
        public int Indices;
        public int HaloCorners;
        public int HaloIndices;
    }
}
