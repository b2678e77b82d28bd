namespace Brawler.Content.Scenery;

/// <summary>Darad's architecture: red pillars and paper walls under roofs whose corners sweep up.</summary>
public static class DaradHall
{
    public static readonly Pigment Lacquer = 0xd04434;
    public static readonly Pigment Gold = 0xf8c048;
    public static readonly Pigment Jade = 0x2c9484;
    public static readonly Pigment Plaster = 0xf8ecd0;
    public static readonly Pigment Granite = 0xb8bcb4;

    private static readonly Pigment Timber = 0x603430;

    /// <summary>Lamplight through a paper window.</summary>
    private static readonly Pigment LitWindow = Pigment.Of(0xd8a868).Glowing;
    private static readonly Pigment[] Tiles = [Jade, 0x386890, 0xd88838, 0x3c7860, 0x585878];

    /// <summary>A <see cref="Terrace.Builder"/>: a shop with a floor or two above it.</summary>
    public static void InRow(Mason plot, Rng dice, int index, float width)
    {
        const float Depth = 16;
        Pigment tiles = Tiles[index % Tiles.Length];
        Mason middle = plot.At(0, 0, -Depth / 2);
        int floors = index % 3 == 1 ? 3 : 2;
        for (int floor = 0; floor < floors; floor++)
        {
            float inset = floor * 1.6f;
            Storey(middle.At(0, floor * 9, 0), width - 1.5f - inset, 9, Depth - inset);
            Roof(middle.At(0, floor * 9 + 8, 0), tiles, width + 3 - inset, Depth + 6 - inset, floor == floors - 1 ? 6.5f : 3.6f, floor == floors - 1 ? 0 : 0.55f);
        }

        DaradProps.Lantern(plot.At(-width * 0.36f, 6.2f, 2.2f));
        DaradProps.Lantern(plot.At(width * 0.36f, 6.2f, 2.2f));
        if (dice.Value < 0.6f)
        {
            DaradProps.Banner(plot.At(width * 0.3f, 17, 3.4f, scale: 0.7f), dice.Pick([Lacquer, Gold, Jade]));
        }
    }

    public static void Wing(Mason mason, Rng dice) => Terrace.Wing(mason, dice, 21, Granite, InRow);

    /// <summary>Walls, pillars and lattice windows on all four sides, centred on the mason's origin.</summary>
    public static void Storey(Mason mason, float width, float height, float depth)
    {
        mason.Box(Plaster, 0, 0, 0, width, height, depth);
        mason.Box(Lacquer, 0, height * 0.78f, 0, width + 0.5f, height * 0.1f, depth + 0.5f);
        mason.Box(Timber, 0, 0, 0, width + 0.3f, height * 0.2f, depth + 0.3f);
        for (int side = -1; side <= 1; side++)
        {
            var (across, deep) = side == 0 ? (width, depth) : (depth, width);
            Mason wall = mason.At(0, 0, 0, yaw: side * 90).At(0, 0, deep / 2);
            int bays = Math.Max(1, (int)MathF.Round(across / (height * 0.62f)));
            for (int bay = 0; bay <= bays; bay++)
            {
                float x = across * ((float)bay / bays - 0.5f);
                wall.At(x, 0, 0).Lathe(Lacquer, 5, (height * 0.06f, 0), (height * 0.06f, height));
                if (bay < bays)
                {
                    Lattice(wall.At(x + across / bays / 2, height * 0.49f, 0.2f), across / bays * 0.58f, height * 0.42f);
                }
            }
        }
    }

    /// <summary>A hipped roof, centred on the mason's origin, with its eaves at height 0.</summary>
    /// <param name="mason">Where it stands.</param>
    /// <param name="tiles">Its colour.</param>
    /// <param name="width">Across the eaves.</param>
    /// <param name="depth">From front to back; no more than the width, or the ridge runs that way.</param>
    /// <param name="rise">Its height.</param>
    /// <param name="open">The share left flat in the middle, for a storey to stand on.</param>
    /// <param name="isFar">
    /// Seen only from far off, where a tile's ridge is less than a pixel: the same sweep of the eaves and the gilded fascia, in
    /// a tenth of the triangles, with no rods, knobs or soffit. Its front (+Z) keeps three strips for the corners' sweep.
    /// </param>
    public static void Roof(Mason mason, Pigment tiles, float width, float depth, float rise, float open = 0, bool isFar = false)
    {
        float reach = MathF.Min(width, depth) / 2 * (1 - open);
        for (int side = 0; side < 4; side++)
        {
            var (across, deep) = side % 2 == 0 ? (width / 2, depth / 2) : (depth / 2, width / 2);
            Mason slope = mason.At(0, 0, 0, yaw: side * 90);
            int strips = isFar ? (side == 0 ? 3 : 1) : side == 2 ? 4 : mason.IsFine ? Math.Max(6, (int)(across * 1.3f)) : 8;
            int courses = !isFar ? 3 : side % 2 == 0 ? 2 : 1;
            for (int strip = 0; strip < strips; strip++)
            {
                var (left, right) = (2f * strip / strips - 1, 2f * (strip + 1) / strips - 1);
                for (int course = 0; course < courses; course++)
                {
                    var (low, high) = ((float)course / courses, (course + 1f) / courses);
                    slope.Face(tiles.Times(strip % 2 == 0 ? 1 : 0.86f), On(left, low), On(right, low), On(right, high), On(left, high));
                }

                Vector3 drop = Vector3.UnitY * reach * 0.07f;
                if (!isFar || side != 2)
                {
                    slope.Face(Plaster.Towards(Gold, 0.6f), On(left, 0) - drop, On(right, 0) - drop, On(right, 0), On(left, 0));
                }

                if (!isFar)
                {
                    slope.Face(Timber, On(right, 0) - drop, On(left, 0) - drop, On(left, 1) with { Y = 0 }, On(right, 1) with { Y = 0 });
                }
            }

            if (isFar)
            {
                continue;
            }

            for (int course = 0; course < courses; course++)
            {
                slope.Rod(tiles.Times(0.6f), On(1, (float)course / courses), On(1, (course + 1f) / courses), reach * 0.045f);
            }

            slope.Rod(tiles.Times(0.6f), On(-1, 1), On(1, 1) + Vector3.UnitX * 0.01f, reach * 0.06f);
            slope.At(On(1, 0)).Ball(Gold, reach * 0.07f, 4);

            Vector3 On(float along, float up) => new(
                along * (across - reach * up),
                rise * (0.35f * up + 0.65f * up * up) + MathF.Pow(MathF.Abs(along), 3) * (1 - up) * (1 - up) * MathF.Min(width, depth) * 0.1f,
                deep - reach * up);
        }
    }

    /// <summary>
    /// A shop of the row as a town shows it from far off, centred on the mason's origin with its front to +Z: plastered walls
    /// on a timber foot, a lacquered band under each storey's eaves, lit windows between red pillars, a signboard in the
    /// district's colours and a pair of lanterns at the door, under the hipped roof's sweep. Its back and floor are never seen
    /// from the street, so they are not built.
    /// </summary>
    /// <param name="mason">Where it stands.</param>
    /// <param name="dice">For its lit windows and its sign.</param>
    /// <param name="width">Across its front.</param>
    /// <param name="height">To its eaves.</param>
    /// <param name="depth">From front to back; no more than the width.</param>
    /// <param name="tiles">The roof's colour.</param>
    /// <param name="isDistant">So far off that the haze all but takes it: every other window, and no lanterns or sign.</param>
    public static void FarHouse(Mason mason, Rng dice, float width, float height, float depth, Pigment tiles, bool isDistant = false)
    {
        Pigment wall = Plaster.Times(0.94f);
        float front = depth / 2;
        mason.Panel(wall, 0, 0, front, width, height);
        mason.At(width / 2, 0, 0, yaw: 90).Panel(wall.Times(0.92f), 0, 0, 0, depth, height);
        mason.At(-width / 2, 0, 0, yaw: -90).Panel(wall.Times(0.92f), 0, 0, 0, depth, height);

        // Storeys as high as a street's, each with its windows; a dark one is a shutter, and shows the lacquer behind.
        int floors = Math.Max(1, (int)MathF.Round(height / 9));
        float storey = height / floors;
        Mason face = mason.At(0, 0, front);
        face.Panel(Timber, 0, 0, 0.05f, width, storey * 0.2f);
        int bays = Math.Max(1, (int)MathF.Round(width / (storey * (isDistant ? 2.4f : 1.2f))));
        for (int floor = 0; floor < floors; floor++)
        {
            float y = floor * storey;
            face.Panel(Lacquer, 0, y + (storey * 0.78f), 0.05f, width, storey * 0.1f);
            face.Panel(Lacquer, 0, y + (storey * 0.25f), 0.05f, width * 0.96f, storey * 0.48f);
            for (int bay = 0; bay < bays; bay++)
            {
                if (dice.Value < 0.75f)
                {
                    float x = width * (((bay + 0.5f) / bays) - 0.5f);
                    face.Panel(LitWindow, x, y + (storey * 0.28f), 0.1f, width / bays * (isDistant ? 0.4f : 0.6f), storey * 0.42f);
                }
            }
        }

        if (isDistant)
        {
            Roof(mason.At(0, height - 0.6f, 0), tiles, width + 4, depth + 4, depth * 0.38f, isFar: true);
            return;
        }

        foreach (float side in (float[])[-1, 1])
        {
            face.Panel(Pigment.Of(0xf04830).Glowing, side * width * 0.36f, storey * 0.6f, 0.6f, 2.2f, 2.6f);
        }

        if (dice.Value < 0.6f)
        {
            float length = MathF.Min(storey * 1.2f, height * 0.7f), x = width * (dice.Value < 0.5f ? -0.3f : 0.3f);
            face.Panel(dice.Pick([Lacquer, Gold, Jade]), x, height - (storey * 0.1f) - length, 0.4f, storey * 0.34f, length);
            face.Panel(Plaster, x, height - (storey * 0.1f) - (length * 0.6f), 0.5f, storey * 0.2f, length * 0.3f);
        }

        Roof(mason.At(0, height - 0.6f, 0), tiles, width + 4, depth + 4, depth * 0.38f, isFar: true);
    }

    /// <summary>About 11 high for each tier.</summary>
    public static void Pagoda(Mason mason, int tiers, Pigment tiles)
    {
        mason.Box(Granite.Brick, 0, 0, 0, 22, 3, 22);
        for (int tier = 0; tier < tiers; tier++)
        {
            float width = 16 - tier * 1.7f;
            bool isTop = tier == tiers - 1;
            Storey(mason.At(0, 3 + tier * 9, 0), width, 9, width);
            Roof(mason.At(0, 10.4f + tier * 9, 0), tiles, width + 10, width + 10, isTop ? 6 : 3.4f, isTop ? 0 : 0.5f);
        }

        mason.At(0, 6.5f + tiers * 9, 0).Lathe(Gold, 6, (1.2f, 0), (0.4f, 2), (1.1f, 3), (0.3f, 4), (0.8f, 5), (0, 10));
    }

    /// <summary>A gate of three bays, 56 across and 33 high.</summary>
    public static void Gate(Mason mason)
    {
        foreach (float side in (float[])[-1, 1])
        {
            Pillar(mason.At(side * 12, 0, 0), 26);
            Pillar(mason.At(side * 25, 0, 0), 18);
            mason.Box(Lacquer, side * 18.5f, 14, 0, 15, 1.3f, 1.4f);
            mason.Box(Jade, side * 18.5f, 15.3f, 0, 13, 2.7f, 1);
            Roof(mason.At(side * 20, 18, 0), Jade, 19, 9, 3.6f);
            DaradProps.Lantern(mason.At(side * 18.5f, 11.6f, 0, scale: 1.5f));
        }

        mason.Box(Lacquer, 0, 19.5f, 0, 28, 1.5f, 1.6f);
        mason.Box(Jade, 0, 21, 0, 24, 5, 1);
        mason.Box(Timber, 0, 21.2f, 0.6f, 16, 4.4f, 1);
        mason.At(0, 23.4f, 1.3f).Write(Gold.Glowing, "DARAD", 2.6f);
        Roof(mason.At(0, 26, 0), Jade, 35, 11, 5);
    }

    public static void Pillar(Mason mason, float height)
    {
        mason.Lathe(Granite, 8, (2, 0), (2, 1.4f), (1.3f, 2.2f));
        mason.Lathe(Lacquer, 8, (1.15f, 2.2f), (1, height));
        mason.Lathe(Gold, 8, (1.25f, 2.2f), (1.25f, 2.9f), (1.1f, 2.9f));
    }

    private static void Lattice(Mason mason, float width, float height)
    {
        mason.Panel(LitWindow, 0, -height / 2, 0, width, height);
        Mason bars = mason.At(0, 0, 0.12f);
        bars.Stroke(Timber, height * 0.08f, FlatShapes.Frame(width, height));
        if (mason.IsFine)
        {
            bars.Stroke(Timber, height * 0.05f, new(0, height / 2), new(-width / 2, 0), new(0, -height / 2), new(width / 2, 0), new(0, height / 2));
        }
    }
}
