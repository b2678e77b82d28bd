/*
 * Replaces vertex positions and colours in meshes, either for one object or for all that share a
 * mesh. At start, instanceStream gives its renderer a private copy through Apply, while
 * terrainStream has the streams beneath its trees paint their shared meshes in place. Both ways
 * end in Overwrite.
 */
namespace Brawler.Game.Core;

/// <summary>Gives one copy of a piece of scenery vertices and colours of its own.</summary>
public sealed class instanceStream : Component
{
    internal Vector3[] _vertices = [];
    internal Color[] _colors = [];

    private Mesh? shared;

    public void Apply()
    {
        var renderer = Require<MeshRenderer>();
        // The first mesh is remembered, so a repeated Apply starts from it again and not from the
        // private copy.
        Mesh source = shared ??= renderer.Mesh!;
        renderer.Mesh = new Mesh(source.Name, detail =>
        {
            var copy = new MeshData();
            copy.Append(source.At(detail).Surface, Matrix4x4.Identity);
            Overwrite(copy, _vertices);
            return new MeshSet(copy);
        });
    }

    /// <summary>Paints the mesh that all copies share.</summary>
    public void rebuildForTerrain()
    {
        Mesh mesh = shared ?? Require<MeshRenderer>().Mesh!;
        // The empty array leaves positions alone, so only colours reach the shared mesh.
        Array.ForEach(Enum.GetValues<MeshDetail>(), detail => Overwrite(mesh.At(detail).Surface, []));
        mesh.MarkChanged();
    }

    protected override void OnStart() => Apply();

    private void Overwrite(MeshData data, Vector3[] positions)
    {
        for (int i = 0; i < data.Vertices.Count; i++)
        {
            // Vertices beyond an array's end keep what they had: with two colours and four
            // vertices, only the first two are painted. Alpha is kept throughout.
            Vertex vertex = data.Vertices[i];
            vertex.Position = i < positions.Length ? positions[i] : vertex.Position;
            vertex.Pigment = i < _colors.Length ? vertex.Pigment with { Rgb = _colors[i].Rgb } : vertex.Pigment;
            data.Vertices[i] = vertex;
        }
    }
}

/// <summary>Paints the shared meshes of a terrain's trees.</summary>
public sealed class terrainStream : Component
{
    internal SceneObject[] _trees = [];

    public void streamToTerrainTrees()
    {
        foreach (instanceStream stream in _trees.SelectMany(tree => tree.GetAllInChildren<instanceStream>()))
        {
            stream.rebuildForTerrain();
        }
    }

    protected override void OnStart() => streamToTerrainTrees();
}
