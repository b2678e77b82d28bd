using static Brawler.Content.Scenery.StreetFurniture;

namespace Brawler.Content.Scenery.Runner;

/// <summary>
/// How one district's run looks: its houses, the street's stones, and the make of what stands in the road. The camera rides on
/// the -X side and looks along +X, so the houses stand on the far side, fronts towards it, and the near side stays low.
/// Its masons draw in the mirror image of the world, as a stage's do (so that writing reads): the camera's side is their +X.
/// </summary>
public sealed class Townscape
{
    /// <summary>Where the house fronts stand across the road.</summary>
    public const float FrontLine = 24;

    /// <summary>Where the far lamps stand, across the road.</summary>
    public const float LampLine = 17;

    /// <summary>The near kerb: beyond it only low things, which never hide the road.</summary>
    public const float NearKerb = -14;

    /// <summary>The canal's houses, cobbles and water, at sunset.</summary>
    public static Townscape Canal { get; } = new()
    {
        Name = "Canal",
        House = CanalHouse.InLowRow,
        HouseWidth = 14.5f,
        Stone = 0xb09aa8,
        Mortar = 0x5c4470,
        Kerb = 0xc8a4a0,
        Timber = 0xa8663e,
        Paint = [0x3ca0a8, 0xd05844, 0xf8b850, 0x5a78c8],
        Light = 0xfff0b0,
        WaterLevel = -4,
    };

    /// <summary>The night-life district: neon, wet slabs and violet walls.</summary>
    public static Townscape RedLight { get; } = new()
    {
        Name = "RedLight",
        House = NeonBlock.InRow,
        HouseWidth = 19,
        Stone = 0x7870a8,
        Mortar = 0x302858,
        Kerb = 0x9080b0,
        Timber = 0x504070,
        Paint = [0xff58b8, 0x50e8ff, 0xffd050, 0xc088ff],
        Light = 0xffa8e0,
        IsNeon = true,
    };

    /// <summary>Darad's quarter: lacquered halls, granite and paper lanterns.</summary>
    public static Townscape Darad { get; } = new()
    {
        Name = "Darad",
        House = DaradHall.InRow,
        HouseWidth = 21,
        Stone = 0xb8bcb4,
        Mortar = 0x6a6070,
        Kerb = 0x989c98,
        Timber = 0x603430,
        Paint = [DaradHall.Lacquer, DaradHall.Jade, DaradHall.Gold, 0x386890],
        Light = 0xffd890,
        IsDarad = true,
    };

    /// <summary>Begins the names of its chunks and meshes.</summary>
    public required string Name { get; init; }

    /// <summary>Builds one house of the far row.</summary>
    public required Terrace.Builder House { get; init; }

    /// <summary>About how wide each house is; a slice holds a whole number of them.</summary>
    public required float HouseWidth { get; init; }

    /// <summary>The street's stones and the joints between them.</summary>
    public required Pigment Stone { get; init; }

    public required Pigment Mortar { get; init; }

    /// <summary>The kerbs and the pavements' slabs.</summary>
    public required Pigment Kerb { get; init; }

    /// <summary>Posts, planks and crates.</summary>
    public required Pigment Timber { get; init; }

    /// <summary>The district's bright colours, for signs, awnings and cloth.</summary>
    public required Pigment[] Paint { get; init; }

    /// <summary>The colour of its lamps.</summary>
    public required int Light { get; init; }

    /// <summary>The canal beside the road, below the camera's view but for its quay, when there is one.</summary>
    public float? WaterLevel { get; init; }

    /// <summary>Things are made of steel and neon tubes.</summary>
    public bool IsNeon { get; init; }

    /// <summary>Things are lacquered, gilded and hung with paper lanterns.</summary>
    public bool IsDarad { get; init; }

    /// <summary>A lamp of the district, standing on the mason's origin.</summary>
    public void Lamp(Mason mason)
    {
        if (IsDarad)
        {
            DaradProps.StoneLantern(mason.At(0, 0, 0, scale: 1.3f));
        }
        else
        {
            LampPost(mason, Light);
        }
    }

    /// <summary>The far pavement's furniture between one point of the road and another, which the houses stand behind.</summary>
    public void FarSide(Mason chunk, Rng dice, float from, float to)
    {
        // Two lamps a slice, a quarter of it from either end, with a garland hung between them as over the fight's square.
        Garland(chunk, new(-LampLine, 22, from + 12.5f), new(-LampLine, 22, from + 37.5f), 2.2f, 7, (knot, index) =>
        {
            if (IsNeon)
            {
                NeonAvenue.Bulbs(knot, index);
            }
            else if (IsDarad)
            {
                if (index % 2 == 0)
                {
                    DaradProps.Lantern(knot.At(0, -1.4f, 0, scale: 0.6f));
                }
            }
            else
            {
                LanternsAndPennants(knot.At(0, 0, 0, yaw: 90), index);
            }
        });
        if (!IsNeon && dice.Value < 0.45f)
        {
            Mason spot = chunk.At(-21, 0, from + 25, scale: 0.55f);
            if (IsDarad)
            {
                Greenery.Pine(spot, dice, 0x3c7860);
            }
            else
            {
                Greenery.Tree(spot, dice, dice.Value < 0.5f ? 0xe8804a : 0x5a9a62);
            }
        }

        for (float z = from + 12.5f; z < to; z += 25)
        {
            Lamp(chunk.At(-LampLine, 0, z, yaw: 90));
            if (dice.Value < 0.5f)
            {
                Pigment cloth = dice.Pick(Paint);
                Mason spot = chunk.At(4 - FrontLine, 0, z + 6, yaw: 90);
                if (IsDarad)
                {
                    DaradProps.Urn(spot, cloth);
                }
                else if (IsNeon)
                {
                    spot.Lathe(cloth.Glowing, 6, (0.7f, 0), (0.5f, 9));
                    spot.Halo(cloth, 0, 6, 1, 6, 12);
                }
                else
                {
                    Greenery.Planter(spot, dice, 6);
                }
            }
        }
    }

    /// <summary>The near side: a quay over the water, a row of bollards or a stone balustrade, none higher than a knee.</summary>
    public void NearSide(Mason chunk, Rng dice, float from, float to)
    {
        float length = to - from;
        float middle = from + length / 2;
        chunk.Box(Kerb, 1 - NearKerb, -6, middle, 2, 6.4f, length);
        if (WaterLevel is float level)
        {
            chunk.Box(Pigment.Of(0x8c7370).Brick, 2.2f - NearKerb, level - 2, middle, 0.6f, -level + 1.6f, length);
            for (float z = from + 20; z < to; z += 55)
            {
                Boats.Lifebuoy(chunk.At(2.6f - NearKerb, -1.5f, z, yaw: 90, scale: 0.8f));
            }

        }
        else if (IsDarad)
        {
            DaradProps.Balustrade(chunk.At(1 - NearKerb, 0.4f, to, yaw: 90, scale: 0.7f), DaradHall.Granite, length / 0.7f);
        }
        else
        {
            for (float z = from + 3; z < to; z += 10)
            {
                Pigment tube = Paint[(int)((z - from) / 10) % Paint.Length];
                chunk.At(1 - NearKerb, 0.4f, z).Lathe(Kerb.Times(0.7f), 6, (0.6f, 0), (0.45f, 2.2f), (0, 2.5f));
                chunk.At(1 - NearKerb, 2.5f, z).Ball(tube.Glowing, 0.35f, 6);
            }
        }
    }

    /// <summary>The row of houses that faces the road across it, filling the stretch exactly, so that slices meet without a gap.</summary>
    public void Houses(Mason chunk, Rng dice, float from, float to, int first)
    {
        // Turned to face the camera's side, a row runs along -Z: it starts at the far end.
        Mason row = chunk.At(-FrontLine, 0, to, yaw: 90);
        int count = Math.Max(1, (int)MathF.Round((to - from) / HouseWidth));
        float[] widths = [.. Enumerable.Range(0, count).Select(_ => 1 + dice.Spread(0.15f))];
        float scale = (to - from) / widths.Sum();
        float along = 0;
        for (int index = 0; index < count; index++)
        {
            // No two fronts share a plane or a plumb line; the lean is most of the charm.
            float width = widths[index] * scale;
            Mason plot = row.At(along + width / 2, 0, dice.Spread(0.9f));
            House(plot.Tipped(1.2f + dice.Spread(1), dice.Spread(1.4f)), dice, first + index, width);
            along += width;
        }
    }
}
