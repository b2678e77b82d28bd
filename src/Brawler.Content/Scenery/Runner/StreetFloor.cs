namespace Brawler.Content.Scenery.Runner;

/// <summary>
/// A district's street, laid in tiles one town slice long from one end of a chunk to the other. Each tile is a ride floor: on
/// "Terrain", tagged "Platform", with a <see cref="PlatformInfo"/>, its top at the chunk's height 0, where the streamer's
/// 0.55 puts every seam.
/// </summary>
internal sealed class StreetFloor
{
    private const float Thickness = 1;

    /// <summary>The street is sunk a little under its top, or it would cut off the ink line under every wheel.</summary>
    private const float Sunk = 0.2f;

    private static readonly Dictionary<Townscape, StreetFloor> Floors = [];
    private static readonly Material Built = new("Scenery", Shader.Scenery);

    private readonly Mesh tile;

    private StreetFloor(Townscape town) => tile = Mason.Build($"{town.Name} street", mason => Paint(mason, town), castsShadow: false);

    public static StreetFloor Of(Townscape town)
    {
        lock (Floors)
        {
            if (!Floors.TryGetValue(town, out StreetFloor? floor))
            {
                Floors[town] = floor = new StreetFloor(town);
            }

            return floor;
        }
    }

    public void Prepare() => tile.Prepare();

    /// <summary>Lays the tiles under an object at the chunk's origin.</summary>
    public void Lay(SceneObject street, int terrain)
    {
        int tiles = (int)(2 * Chunk.HalfLength / ChunkRaiser.Slice);
        for (int index = 0; index < tiles; index++)
        {
            var laid = new SceneObject($"Tile {index}", street) { Layer = terrain, Tag = RunnerNames.PlatformTag };
            laid.Transform.LocalPosition = Vector3.UnitZ * (-Chunk.HalfLength + index * ChunkRaiser.Slice);
            laid.Add(new MeshRenderer { Mesh = tile, SharedMaterial = Built });
            laid.Add(new BoxCollider
            {
                Size = new Vector3(Chunk.StreetWidth, Thickness, ChunkRaiser.Slice),
                Center = new Vector3(0, -Thickness / 2, ChunkRaiser.Slice / 2),
            });
            laid.Add(new PlatformInfo());
        }
    }

    /// <summary>Courses of stones across the road, kerbs at both sides and a pavement under the houses.</summary>
    private static void Paint(Mason mason, Townscape town)
    {
        const float Course = 2.5f;
        float half = Chunk.StreetWidth / 2;
        mason.Patch(town.Mortar, 0, -Sunk - 0.02f, ChunkRaiser.Slice / 2, Chunk.StreetWidth, ChunkRaiser.Slice);
        for (int row = 0; row * Course < ChunkRaiser.Slice; row++)
        {
            for (float x = -12 + row % 2 * 1.6f; x < 12; x += 3.2f)
            {
                float width = MathF.Min(3, 12 - x);
                Pigment stone = town.Stone.Times(1 + 0.06f * ((row * 7 + (int)(x * 3)) % 5 - 2));
                mason.Patch(stone, x + width / 2, -Sunk, row * Course + Course / 2, width - 0.25f, Course - 0.25f);
            }
        }

        foreach (float side in (float[])[-1, 1])
        {
            mason.Patch(town.Kerb, side * 12.6f, -Sunk + 0.1f, ChunkRaiser.Slice / 2, 1.2f, ChunkRaiser.Slice);
        }

        for (float z = 0; z < ChunkRaiser.Slice; z += 5)
        {
            mason.Patch(town.Kerb.Times(z % 10 == 0 ? 1.08f : 0.95f), (12 + half) / 2 + 0.6f, -Sunk + 0.05f, z + 2.5f, half - 13.2f, 4.8f);
            mason.Patch(town.Kerb.Times(z % 10 == 0 ? 0.95f : 1.05f), -(12 + half) / 2 - 0.6f, -Sunk + 0.05f, z + 2.5f, half - 13.2f, 4.8f);
        }
    }
}
