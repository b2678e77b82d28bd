using SkiaSharp;

namespace Brawler.Content.Scenery.Runner;

/// <summary>
/// A district's street, laid in tiles one town slice long from one end of a chunk to the other. Each tile is a ride floor: on
/// "Terrain", tagged "Platform", with a <see cref="PlatformInfo"/>, its top at the chunk's height 0, where the streamer's
/// 0.55 puts every seam. The painting repeats from tile to tile: courses that divide its length, and a pool of lamplight
/// under each of the slice's two lamps.
/// </summary>
internal sealed class StreetFloor
{
    private const int PixelsPerUnit = 10;

    /// <summary>Along the road; twenty courses make one tile.</summary>
    private const float Course = 2.5f;

    private const float Kerb = 12.6f;

    private static readonly Dictionary<Townscape, StreetFloor> Floors = [];

    private readonly FloorTiles tiles;

    private StreetFloor(Townscape town) =>
        tiles = new FloorTiles($"{town.Name} street", Chunk.StreetWidth, ChunkRaiser.Slice, PixelsPerUnit, paver => Paint(paver, town));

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

    /// <summary>Lays the tiles under an object at the chunk's origin, and makes each a ride floor.</summary>
    public void Lay(SceneObject street)
    {
        tiles.Lay(street, Vector3.UnitZ * -Chunk.HalfLength, (int)(2 * Chunk.HalfLength / ChunkRaiser.Slice));
        foreach (Transform tile in street.Transform.Children)
        {
            tile.Owner.Tag = RunnerNames.PlatformTag;
            tile.Owner.Add(new PlatformInfo());
        }
    }

    /// <summary>Courses of stones across the road, kerbs at both sides, slabs on the pavements and the lamps' light.</summary>
    private static void Paint(Paver floor, Townscape town)
    {
        float start = StageSet.Edge;
        float end = start + ChunkRaiser.Slice;
        floor.Courses(Skia(town.Mortar), (column, row) => town.Stone.Times(1 + 0.05f * ((column * 7 + row * 3) % 5 - 2)), 3.2f, Course, 0.5f, 0.35f);
        foreach (float side in (float[])[-1, 1])
        {
            float inner = side * Kerb;
            float outer = side * Chunk.StreetWidth / 2;
            floor.Canvas.DrawRect(SKRect.Create(MathF.Min(inner, outer), start, MathF.Abs(outer - inner), ChunkRaiser.Slice), floor.Fill(town.Kerb, 1));
            for (float z = start; z < end; z += 5)
            {
                var slab = SKRect.Create(MathF.Min(inner, outer) + 0.15f, z + 0.15f, MathF.Abs(outer - inner) - 0.3f, 4.7f);
                floor.Canvas.DrawRoundRect(slab, 0.3f, 0.3f, floor.Fill(town.Kerb.Times((z - start) % 10 == 0 ? 1.08f : 0.94f), 1));
            }

            floor.Canvas.DrawRect(SKRect.Create(inner - 0.6f, start, 1.2f, ChunkRaiser.Slice), floor.Fill(town.Kerb.Times(1.2f), 1));
        }

        // Under the far lamps, which stand a quarter of the slice from either end: the pools meet the same at every seam.
        SKColor light = town.IsNeon ? new SKColor(0xff, 0x80, 0xd0, 0x50) : new SKColor(0xff, 0xa0, 0x50, 0x50);
        foreach (float z in (float[])[12.5f, 37.5f])
        {
            floor.Pool(Townscape.LampLine, start + z, 11, light);
        }
    }

    private static SKColor Skia(Pigment pigment) => (SKColor)new SKColorF(pigment.Rgb.X, pigment.Rgb.Y, pigment.Rgb.Z, 1);
}
