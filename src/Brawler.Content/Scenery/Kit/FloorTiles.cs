using SkiaSharp;

namespace Brawler.Content.Scenery;

/// <summary>
/// A floor for worlds too long, or too lively, for the one painting of <see cref="StageSet.Floor"/>: a tile painted once and
/// laid end to end along +Z under each piece of a corridor, a ring or a platform. Tiles meet edge to edge, and the picture
/// wraps, so no seam or gap shows, provided the painting itself repeats along the tile's length (rows whose course divides
/// it, say, rather than one pool of light). Each tile carries a solid box on "Terrain", the ground that blob shadows, flattened
/// shadows and the runners' probes find.
/// </summary>
public sealed class FloorTiles
{
    /// <summary>The layer of what is walked on.</summary>
    public const string GroundLayer = "Terrain";

    /// <summary>Sunk a little, as the street's floor is, or it would cut off the ink line under every shoe.</summary>
    private const float Sunk = 0.2f;

    /// <summary>The tile is cut into squares no larger than this, so that a bent world bends it smoothly.</summary>
    private const float Cell = 5;

    private const float BoxDepth = 1;

    /// <param name="name">Names the mesh, the picture and each tile laid.</param>
    /// <param name="width">Across, in X, centred on the line that the tiles are laid along.</param>
    /// <param name="length">Along Z.</param>
    /// <param name="pixelsPerUnit">The picture's sharpness.</param>
    /// <param name="paint">
    /// Paints the tile in the paver's units, over X from -width/2 to width/2 and, for the tile's Z from 0 to length, the paver's Z
    /// from <see cref="StageSet.Edge"/> onwards, where <see cref="Paver.Courses"/> starts its rows.
    /// </param>
    public FloorTiles(string name, float width, float length, int pixelsPerUnit, Action<Paver> paint)
    {
        (Name, Width, Length) = (name, width, length);
        var area = new SKRect(-width / 2, StageSet.Edge, width / 2, StageSet.Edge + length);
        var picture = Texture.Paint(name, (int)(width * pixelsPerUnit), (int)(length * pixelsPerUnit), canvas =>
        {
            canvas.Scale(pixelsPerUnit);
            canvas.Translate(-area.Left, -area.Top);
            using var paver = new Paver(canvas);
            paint(paver);
        });
        (picture.HasMipmaps, picture.Repeats, picture.IsOpaque) = (true, true, true);
        Material = new Material(name, Shader.Ground) { Texture = picture };
        Mesh = new Mesh(name, Build) { IsRemade = true };
    }

    /// <summary>What the tiles are called.</summary>
    public string Name { get; }

    /// <summary>Across, in X.</summary>
    public float Width { get; }

    /// <summary>Along Z: the step from one tile to the next.</summary>
    public float Length { get; }

    /// <summary>One tile, from Z 0 to <see cref="Length"/>, with its top at height 0 less the sinking.</summary>
    public Mesh Mesh { get; }

    /// <summary>Shared by every tile laid.</summary>
    public Material Material { get; }

    /// <summary>Starts building the tile and painting its picture, as a stage's preparation behind its loading page must.</summary>
    public void Prepare()
    {
        Material.Texture?.Prepare();
        Mesh.Prepare();
    }

    /// <summary>
    /// Lays tiles end to end under an object, from a point in its space along its +Z, tipped up by <paramref name="rise"/>
    /// degrees for a ramp, and returns where the last one ends, where the next run of tiles can start.
    /// </summary>
    public Vector3 Lay(SceneObject piece, Vector3 start, int count, float rise = 0)
    {
        Quaternion turn = Rotations.Euler(-rise, 0, 0);
        Vector3 step = turn.Rotate(Vector3.UnitZ * Length);
        for (int tile = 0; tile < count; tile++)
        {
            var laid = new SceneObject($"{Name} {tile}", piece) { Layer = Layers.Named(GroundLayer) };
            (laid.Transform.LocalPosition, laid.Transform.LocalRotation) = (start + step * tile, turn);
            laid.Add(new MeshRenderer { Mesh = Mesh, SharedMaterial = Material });
            laid.Add(new BoxCollider { Size = new Vector3(Width, BoxDepth, Length), Center = new Vector3(0, -BoxDepth / 2, Length / 2) });
        }

        return start + step * count;
    }

    private MeshData Build()
    {
        var mesh = new MeshData();
        var (across, along) = ((int)MathF.Ceiling(Width / Cell), (int)MathF.Ceiling(Length / Cell));
        for (int row = 0; row < along; row++)
        {
            for (int column = 0; column < across; column++)
            {
                mesh.AddQuad(Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row));
            }
        }

        return mesh;

        // Corners on the tile's edges are computed from the edge itself, so that neighbours meet exactly.
        int Corner(int column, int row)
        {
            var (u, v) = ((float)column / across, (float)row / along);
            var at = new Vector3(column == across ? Width / 2 : -Width / 2 + u * Width, -Sunk, row == along ? Length : v * Length);
            return mesh.Add(new Vertex(at, Vector3.UnitY, 0xffffff, Uv: new(u, 1 - v)));
        }
    }
}
