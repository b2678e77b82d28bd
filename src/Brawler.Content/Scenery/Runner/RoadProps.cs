using static Brawler.Content.Scenery.StreetFurniture;

namespace Brawler.Content.Scenery.Runner;

/// <summary>
/// What stands in a run's road, made in each district's fashion. Each is centred across the road on the mason's origin, with
/// its foot at the street's height and its length along +Z. Like <see cref="Townscape"/>, they are drawn in the mirror image,
/// so the camera sees their +X side.
/// </summary>
internal static class RoadProps
{
    /// <summary>Across the road, wide enough that no line along it misses.</summary>
    public const float HazardWidth = 12;

    /// <summary>The underside of a bar's board, which a slide passes under.</summary>
    public const float BarBottom = 5.5f;

    /// <summary>A bar's board reaches this high: too high to jump.</summary>
    public const float BarTop = 19;

    /// <summary>Along the road: a slide lasts 1.5 s, or 60 of road.</summary>
    public const float BarLength = 16;

    public const float DeckWidth = 14;

    private static readonly Pigment Steel = 0x4c4c70;

    /// <summary>4 high and 4 long: crates, a barrier or baskets.</summary>
    public static void Hurdle(Mason mason, Townscape town)
    {
        if (town.IsNeon)
        {
            foreach (float x in (float[])[-4.5f, 4.5f])
            {
                mason.At(x, 0, 0).Rod(Steel, new(0, 0, -1.6f), new(0, 3.2f, 0), 0.25f);
                mason.At(x, 0, 0).Rod(Steel, new(0, 0, 1.6f), new(0, 3.2f, 0), 0.25f);
            }

            for (int stripe = 0; stripe < 6; stripe++)
            {
                Pigment paint = stripe % 2 == 0 ? Pigment.Of(0xff5858) : Pigment.Of(0xfff4e8);
                mason.Box(paint, -5 + stripe * 2, 2.4f, 0, 2, 1.6f, 0.6f);
            }

            mason.At(6, 4.2f, 0).Ball(Pigment.Of(0xffb030).Glowing, 0.45f, 6);
            mason.At(6, 0, 0, yaw: 90).Halo(0xffb030, 0, 4.2f, 0.5f, 4, 4);
            return;
        }

        if (town.IsDarad)
        {
            for (int stack = 0; stack < 4; stack++)
            {
                DaradProps.Steamers(mason.At(-4.5f + stack * 3, 0, stack % 2 * 0.6f - 0.3f, scale: 1.7f), 4);
            }

            return;
        }

        Crate(mason.At(-3.2f, 0, 0, yaw: 6), town.Timber, 3.8f);
        Crate(mason.At(1.2f, 0, 0.2f, yaw: -4), town.Timber.Times(1.1f), 3.6f);
        mason.At(4.6f, 0, 0).Lathe(Wood, 10, (0, 0), (1.1f, 0), (1.35f, 1.9f), (1.1f, 3.6f), (0, 3.6f));
    }

    /// <summary>6 high and 6 long: a cheese cart, a skip or a bronze bell.</summary>
    public static void Heavy(Mason mason, Townscape town)
    {
        if (town.IsDarad)
        {
            mason.Box(DaradHall.Granite, 0, 0, 0, 11, 1.2f, 5.6f);
            mason.At(0, 1.2f, 0).Lathe(Pigment.Of(0xc89040).Glossy, 12, (2.8f, 0), (2.9f, 0.6f), (2.3f, 3.2f), (1.6f, 4.4f), (0.5f, 4.6f), (0.3f, 4.8f), (0, 4.8f));
            DaradProps.Lantern(mason.At(-4.2f, 2.4f, 0, scale: 0.8f));
            DaradProps.Lantern(mason.At(4.2f, 2.4f, 0, scale: 0.8f));
            return;
        }

        if (town.IsNeon)
        {
            Pigment skip = 0x2c8c6c;
            mason.Box(skip, 0, 0.6f, 0, 11.6f, 4.4f, 5.6f);
            mason.Box(skip.Times(1.2f), 0, 5, 0, 12, 0.7f, 5.9f);
            mason.At(5.85f, 3, 0, yaw: 90).Write(Pigment.Of(0xffd050).Glowing, "TRASH", 1.2f, 0.5f);
            foreach (float x in (float[])[-4.5f, 4.5f])
            {
                mason.At(x, 0, -2.6f).Tipped(pitch: 90).Lathe(Steel, 6, (0.6f, -0.3f), (0.6f, 0.3f));
            }

            return;
        }

        mason.Box(town.Timber, 0, 1.4f, 0, 11, 2.2f, 5.4f);
        mason.Box(town.Paint[1], 0, 3.6f, 0, 11.4f, 0.5f, 5.8f);
        foreach (float x in (float[])[-3.8f, 3.8f])
        {
            mason.At(x, 1.4f, -2.9f).Tipped(pitch: 90).Lathe(Iron, 8, (1.4f, -0.3f), (1.4f, 0.3f));
        }

        for (int wheel = 0; wheel < 6; wheel++)
        {
            mason.At(-4 + wheel % 3 * 4, 4.1f + wheel / 3 * 0.9f, wheel / 3 * 1.2f - 0.6f)
                .Lathe(Pigment.Of(0xf8c040).Glowing, 10, (0, 0), (1.7f, 0), (1.8f, 0.5f), (1.6f, 1), (0, 1.05f));
        }
    }

    /// <summary>
    /// A shop's long board, hung over the road from 5.5 up between two posts on the far side, its lettering towards the camera.
    /// </summary>
    public static void Bar(Mason mason, Townscape town)
    {
        const float Half = BarLength / 2;
        var (sign, board, post) = town.IsNeon ? ("DISCO", NeonBlock.Board, Steel)
            : town.IsDarad ? ("NOODLES", DaradHall.Lacquer, DaradHall.Lacquer.Times(0.7f))
            : ("CHEESE", town.Paint[0], town.Timber);
        foreach (float z in (float[])[-Half - 0.5f, Half + 0.5f])
        {
            mason.At(-9, 0, z).Lathe(post, 6, (0.7f, 0), (0.5f, 1), (0.45f, BarTop + 1.5f), (0, BarTop + 2));
            mason.Rod(post, new(-9, BarTop + 0.5f, z), new(4, BarTop + 0.5f, z), 0.35f);
            mason.Rod(Iron, new(0, BarTop + 0.5f, z), new(0, BarTop - 0.5f, z), 0.12f);
        }

        mason.Box(board, 0, BarBottom, 0, 1.4f, BarTop - BarBottom - 0.5f, BarLength);
        Mason front = mason.At(0.75f, (BarBottom + BarTop) / 2 - 0.2f, 0, yaw: 90);
        Pigment letters = town.IsNeon ? NeonBlock.Tubes[0] : town.IsDarad ? DaradHall.Gold.Glowing : Linen;
        front.Stroke(letters, 0.4f, FlatShapes.Frame(BarLength - 1.2f, BarTop - BarBottom - 2));
        front.Write(letters, sign, MathF.Min(3.4f, (BarLength - 3) / SignWriting.WidthOf(sign, 1)), 0.8f);
        if (town.IsNeon)
        {
            front.Halo(letters, 0, 0, 0.3f, 22, 16, 0.4f);
        }
    }

    /// <summary>Green slop spilt across the road, with bubbles.</summary>
    public static void Sewage(Mason mason, Rng dice, float length)
    {
        Pigment slop = 0x7ab838;
        mason.Patch(slop.Times(0.8f), 0, Chunk.SewageTop - 0.05f, length / 2, DeckWidth + 1, length + 1);
        mason.Patch(slop.Glowing, 0, Chunk.SewageTop, length / 2, DeckWidth - 1, length - 1);
        for (int bubble = 0; bubble < length / 2; bubble++)
        {
            mason.At(dice.Spread(6), Chunk.SewageTop, dice.Range(1f, length - 1)).Ball(Pigment.Of(0xb8f070).Glowing, dice.Range(0.3f, 0.7f), 6, squash: 0.6f);
        }
    }

    /// <summary>A gallery's roof that runs along the road, on posts at both sides, with its top at a height.</summary>
    public static void Platform(Mason mason, Townscape town, Rng dice, float length, float height)
    {
        Pigment fascia = town.IsNeon ? NeonBlock.Board : town.IsDarad ? DaradHall.Jade : town.Paint[2];
        Pigment post = town.IsNeon ? Steel : town.IsDarad ? DaradHall.Lacquer : Pigment.Of(0x8c5a50).Brick;
        mason.Box(town.Timber.Times(1.2f), 0, height - 0.6f, length / 2, DeckWidth, 0.6f, length);
        mason.Box(fascia, 0, height - 2, length / 2, DeckWidth + 0.4f, 1.4f, length + 0.4f);
        for (float z = 0; z < length - 2; z += 3)
        {
            mason.Patch(town.Timber.Times(z % 6 == 0 ? 1.35f : 1.25f), 0, height + 0.01f, z + 1.5f, DeckWidth - 0.4f, 2.8f);
        }

        if (town.IsNeon)
        {
            mason.At(DeckWidth / 2 + 0.3f, height - 1.3f, 0, yaw: 90).Stroke(dice.Pick(NeonBlock.Tubes), 0.35f, new(0, 0), new(-length, 0));
        }

        int posts = Math.Max(1, (int)(length / 24));
        for (int index = 0; index <= posts; index++)
        {
            float z = length * index / posts;
            foreach (float x in (float[])[-DeckWidth / 2 - 0.6f, DeckWidth / 2 + 0.6f])
            {
                mason.At(x, 0, z).Lathe(post, 6, (0.8f, 0), (0.6f, 0.8f), (0.55f, height - 2), (0.9f, height - 1.6f), (0, height - 1.5f));
            }

            if (town.IsDarad)
            {
                DaradProps.Lantern(mason.At(DeckWidth / 2 + 0.6f, height - 3.6f, z, scale: 0.7f));
            }
        }

        if (!town.IsNeon)
        {
            Awning(mason.At(-DeckWidth / 2 - 0.5f, height + 4.5f, length / 2, yaw: 90), dice.Pick(town.Paint), length, 3);
        }
    }

    /// <summary>A cable along the road at a height, from a pole at each end, hung with lanterns, bulbs or flags.</summary>
    public static void Wire(Mason mason, Townscape town, float length, float height)
    {
        foreach (float z in (float[])[0, length])
        {
            mason.At(-7, 0, z).Lathe(Iron, 6, (0.9f, 0), (0.5f, 1), (0.4f, height + 3), (0, height + 3.5f));
            mason.Rod(Iron, new(-7, height + 2, z), new(0, height + 0.4f, z), 0.2f);
        }

        Pigment cable = town.IsNeon ? NeonBlock.Tubes[1] : town.IsDarad ? DaradHall.Lacquer : Iron;
        mason.Rod(cable, new(0, height - 0.3f, 0), new(0, height - 0.3f, length), 0.4f);
        Garland(mason, new(0, height - 0.4f, 0), new(0, height - 0.4f, length), 1.5f, (int)(length / 6), (knot, index) =>
        {
            if (town.IsNeon)
            {
                NeonAvenue.Bulbs(knot, index);
            }
            else if (town.IsDarad && index % 2 == 0)
            {
                DaradProps.Lantern(knot.At(0, -1.6f, 0, scale: 0.6f));
            }
            else
            {
                Pennant(knot.At(0, 0, 0, yaw: 90), town.Paint[index % town.Paint.Length]);
            }
        });
    }

    /// <summary>A bridge over the street: a deck on piers with a parapet on the far side.</summary>
    public static void Bridge(Mason mason, Townscape town, float length, float height)
    {
        Pigment stone = town.IsDarad ? DaradHall.Lacquer : town.IsNeon ? Steel : Pigment.Of(0xc47e78).Brick;
        Pigment trim = town.IsDarad ? DaradHall.Gold : town.IsNeon ? NeonBlock.Tubes[1] : Pigment.Of(0xf0d8c0);
        mason.Box(stone, 0, height - 2.5f, length / 2, DeckWidth + 2, 2.5f, length);
        mason.Box(trim, 0, height - 2.9f, length / 2, DeckWidth + 2.4f, 0.5f, length + 0.4f);
        mason.Patch(stone.Times(1.25f), 0, height + 0.01f, length / 2, DeckWidth, length);
        mason.Box(stone.Times(0.9f), -DeckWidth / 2 - 0.5f, height, length / 2, 1, 3, length);
        mason.Rod(trim, new(-DeckWidth / 2 - 0.5f, height + 3.3f, 0), new(-DeckWidth / 2 - 0.5f, height + 3.3f, length), 0.3f);
        int piers = Math.Max(1, (int)(length / 30));
        for (int pier = 0; pier <= piers; pier++)
        {
            float z = length * pier / piers;
            // A pier on the far side; on the camera's side a slim column, which never hides him as he passes behind it.
            mason.Box(stone.Times(0.85f), -DeckWidth / 2 - 1.5f, 0, z, 2.4f, height - 2.5f, 3);
            mason.At(DeckWidth / 2 + 1.5f, 0, z).Lathe(stone.Times(0.85f), 6, (1, 0), (0.6f, 1), (0.5f, height - 3.5f), (1, height - 2.5f));

            if (pier < piers)
            {
                // The arch between two far piers, on their face towards the camera: behind him, never across him.
                float span = length / piers;
                mason.At(-DeckWidth / 2 - 0.2f, 0, z + span / 2, yaw: 90)
                    .Stroke(trim, 1.1f, [.. FlatShapes.Arch(span - 3, height - 3).Skip(2).Select(point => point with { Y = point.Y * 0.6f + (height - 3) * 0.4f })]);
            }

            town.Lamp(mason.At(-DeckWidth / 2 - 0.5f, height + 3, z, yaw: 90, scale: 0.45f));
        }
    }

    /// <summary>A chequered line across the road, and a gantry from the far side that holds the word over it.</summary>
    public static void Finish(Mason mason, Townscape town)
    {
        for (int square = 0; square < 28; square++)
        {
            Pigment paint = (square + square / 14) % 2 == 0 ? Pigment.Of(0x202030) : Linen;
            mason.Patch(paint, -13 + square % 14 * 2, 0.02f, square / 14 * 2 - 1, 2, 2);
        }

        mason.At(-12, 0, 0).Lathe(Iron, 8, (1.1f, 0), (0.8f, 1.5f), (0.6f, 34), (1, 35), (0, 36));
        mason.At(-12, 36.5f, 0).Ball(town.Paint[0].Glowing, 1.2f, 8);
        mason.Rod(Iron, new(-12, 32, 0), new(2, 32, 0), 0.4f);
        Mason banner = mason.At(1, 27.5f, 0, yaw: 90);
        banner.Box(Linen, 0, -3.5f, -0.3f, 17, 7, 0.6f);
        for (int square = 0; square < 16; square++)
        {
            Pigment paint = (square + square / 8) % 2 == 0 ? Pigment.Of(0x202030) : Linen;
            banner.Panel(paint, -7.5f + square % 8 * 2.1f + 0.6f, square / 8 == 0 ? -3.5f : 2.45f, 0.05f, 2.1f, 1.05f);
        }

        banner.At(0, 0.2f, 0.1f).Write(town.Paint[1].Glowing, "FINISH", 2.4f, 0.8f);

        // Bunting from the post's top down to the far pavement, both ways along the road.
        foreach (float reach in (float[])[-40, 40])
        {
            Garland(mason, new(-12, 34, 0), new(-19, 20, reach), 2.5f, 12, (knot, index) =>
                Pennant(knot.At(0, 0, 0, yaw: 90), town.Paint[index % town.Paint.Length]));
        }
    }

    /// <summary>A signpost on the far pavement, and the door that a citizen goes home to.</summary>
    public static void ButtonPost(Mason mason, Townscape town)
    {
        mason.Lathe(Iron, 6, (0.8f, 0), (0.4f, 1), (0.35f, 10.5f), (0, 11));
        mason.At(-2.5f, 0, 0).Box(town.Paint[1], 0, 0, 0, 1, 8, 5);
        mason.At(-1.9f, 0, 0, yaw: 90).Fill(Pigment.Of(0xffc060).Glowing, 0, FlatShapes.Arch(3.4f, 6.6f));
    }

    /// <summary>The tap target: a round sign with a house on it, facing the camera.</summary>
    public static void ButtonSign(Mason mason, Townscape town)
    {
        Mason face = mason.At(0, 0, 0, yaw: 90);
        face.Disc(Pigment.Of(0xfff4e0), 0, 0, 0, 3.2f, 18);
        face.Disc(town.Paint[0].Glowing, 0, 0, 0.1f, 2.7f, 18);
        face.Fill(Linen, 0.2f, [new(-1.4f, -1.5f), new(1.4f, -1.5f), new(1.4f, 0.4f), new(0, 1.7f), new(-1.4f, 0.4f)]);
        face.Fill(town.Paint[0].Times(0.6f), 0.3f, [new(-0.45f, -1.5f), new(0.45f, -1.5f), new(0.45f, -0.2f), new(-0.45f, -0.2f)]);
        face.Halo(town.Paint[0], 0, 0, 0.4f, 9, 9, 0.5f);
    }
}
