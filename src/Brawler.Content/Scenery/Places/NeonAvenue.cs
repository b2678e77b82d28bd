/*
 * Builds a crossing in the foreground and a neon-lit street leading back to a cinema. LayOut
 * registers the parts on the StageSet: Corner for the near furniture and cars, Side twice in
 * mirror image, Cinema at the end, Avenue for the road and towers, and Crossing for the painted
 * floor. Colours come mostly from the shared Tubes list. Bulbs is a knot callback for garlands,
 * used here and by the fairground too.
 */
using static Brawler.Content.Scenery.NeonBlock;
using static Brawler.Content.Scenery.StreetFurniture;

namespace Brawler.Content.Scenery;

/// <summary>A wet crossing at the foot of the brightest street in town, which runs up to a picture palace.</summary>
public static class NeonAvenue
{
    public static void LayOut(StageSet set)
    {
        set.Part("Corner", Corner);
        set.Floor(Crossing);
        set.Part("Left side", (mason, dice) => Side(mason.At(-24, 0, -150, yaw: 62, scale: 0.84f), dice, -1));
        set.Part("Right side", (mason, dice) => Side(mason.At(24, 0, -150, yaw: -62, scale: 0.84f), dice, 1));
        set.Part("Cinema", (mason, _) => Cinema(mason.At(0, 0, -175)));
        set.Part("Avenue", Avenue, castsShadow: false);
        set.Surround(Wing);
    }

    /// <summary>For a garland: coloured bulbs.</summary>
    public static void Bulbs(Mason knot, int index)
    {
        // The index wraps round the list, so a garland can have more knots than there are colours.
        // The halo lies 0.4 forward, just clear of the ball's 0.36 radius.
        knot.At(0, -0.4f, 0).Ball(Tubes[index % Tubes.Length], 0.36f, 6);
        knot.Halo(Tubes[index % Tubes.Length], 0, -0.4f, 0.4f, 3, 3);
    }

    /// <summary>
    /// Direction is -1 or 1 and mirrors the street: the pavement covers -5 to 125 along that side,
    /// and the row's signed number flips with it.
    /// </summary>
    private static void Side(Mason mason, Rng dice, int direction)
    {
        mason.Box(0x9080b0, direction * 60, 0, -4, 130, 0.7f, 24);
        Terrace.Row(mason, dice, direction * 7, 18, InRow, direction > 0 ? 5 : 0);
    }

    private static void Corner(Mason mason, Rng dice)
    {
        mason.Box(0x9080b0, 0, -0.3f, StageSet.Edge - 1, 2 * StageSet.Wing, 0.8f, 2.4f);
        foreach (float side in (float[])[-1, 1])
        {
            LampPost(mason.At(side * 24, 0, -35), side < 0 ? 0xffa8e0 : 0xa8f0ff);
            // These poles stand just behind the blade signs placed at x -35 and 35, and hold them
            // up.
            mason.At(side * 35, 0, -37).Lathe(Iron, 6, (0.6f, 0), (0.4f, 12));
        }

        Blade(mason.At(-35, 17, -36, yaw: 16), "JAZZ", 2.5f, Tubes[1], Tubes[0]);
        Blade(mason.At(35, 17, -36, yaw: -16), "SODA", 2.5f, Tubes[2], Tubes[4]);
        Festoon(mason, new(24, 23, -35), 21, Bulbs);
        mason.At(30, 0, -33).Lathe(0xff5848, 8, (1.2f, 0), (0.9f, 0.5f), (0.9f, 2.8f), (1.2f, 3), (0.7f, 3.9f), (0, 4.3f));
        Greenery.Bush(mason.At(-31, 0, -35), dice, 0x48a890);
        Car(mason.At(-23, 0, -62, yaw: 50), 0x58d0e0);
        Car(mason.At(20, 0, -78, yaw: 125), 0xffc840);
    }

    private static void Car(Mason mason, Pigment paint)
    {
        // The side profile is extruded 6.8 across, starting at 3.4, so the car is centred on its
        // origin with flanks at 3.4 on either side.
        mason.At(0, 1, 3.4f).Prism(paint.Times(1.3f), 6.8f, new(0, 0), new(8, 0), new(8, 2.2f), new(4, 3), new(2.2f, 5.6f), new(-4, 5.6f), new(-5.6f, 3), new(-8, 2.8f), new(-8, 0));
        // One flank is described once and turned half round for the other. Windows, tyres and hubs
        // lie at 3.5, 3.6 and 3.7, each just outside the layer before.
        foreach (float yaw in (float[])[0, 180])
        {
            Mason flank = mason.At(0, 0, 0, yaw);
            // The half turn also reverses x, so the offset changes sign to keep both windows under
            // the same stretch of roof.
            flank.At(yaw == 0 ? -0.8f : 0.8f, 4.1f, 0).Fill(Pigment.Of(0x7098c8).Glowing, 3.5f, [new(-3.9f, 0), new(3.9f, 0), new(2.6f, 2), new(-2.6f, 2)]);
            foreach (float x in (float[])[-4.8f, 4.8f])
            {
                flank.Disc(Board, x, 1.5f, 3.6f, 1.6f);
                flank.Disc(0xf0e0ff, x, 1.5f, 3.7f, 0.7f);
                // A further quarter turn faces the car's end, where 8.1 clears the body's 8. Each
                // flank lights one end, with lamps 2.29 (4.8 / 2.1) either side of the middle.
                flank.At(0, 0, 0, yaw: 90).Disc(yaw == 0 ? Tubes[2] : Tubes[4], x / 2.1f, 2.3f, 8.1f, 0.6f, 8);
            }
        }
    }

    private static void Cinema(Mason mason)
    {
        for (int step = 0; step < 3; step++)
        {
            // Blocks measure 52 by 20, 36 by 25 and 20 by 30. Each front is 1 further forward, at
            // 0, 1 and 2, with its tube outline 0.3 ahead of it.
            var (width, height) = (52 - step * 16, 20 + step * 5);
            mason.Box(Pigment.Of(0xa858a0).Brick, 0, 0, step - 10, width, height, 20);
            mason.At(0, 0, step + 0.3f).Stroke(Tubes[step], 0.5f, new(-width / 2f, 16), new(-width / 2f, height), new(width / 2f, height), new(width / 2f, 16));
        }

        mason.At(0, 24, 2.6f).Stroke(Tubes[2], 0.6f, FlatShapes.Star(4.4f));
        Sign(mason.At(0, 14, 7), "CINEMA", 4.6f, Pigment.Of(0xfff0d0).Glowing, Tubes[4]);
        for (int door = -2; door <= 2; door++)
        {
            mason.At(door * 7.5f, 0, 0).Fill(Pigment.Of(0xf0a860).Glowing, 2.4f, FlatShapes.Arch(5, 8.4f));
            mason.Halo(0xff9050, door * 7.5f, 4, 3, 14, 18, 0.3f);
        }
    }

    private static void Avenue(Mason mason, Rng dice)
    {
        Greenery.Plain(mason.At(0, -0.2f, StageSet.Edge), 0x685890);
        // Eight road dashes, from z -46 to -151, each 7 long with gaps of 8. They lie 0.1 above
        // the plain so that it does not cover them.
        for (float z = -46; z > -165; z -= 15)
        {
            mason.Patch(Pigment.Of(0xb890a8).Glowing, 0, -0.1f, z, 0.8f, 7);
        }

        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-62, 58), (-36, 44), (44, 38), (70, 62)])
        {
            Tower(mason.At(x, 0, -270, yaw: dice.Spread(25)), dice, 19, height);
        }
    }

    private static void Crossing(Paver floor)
    {
        floor.Courses(0xff302858, (_, _) => 0x7870a8, 2.6f, 1.6f, shift: 0.5f, corner: 0.4f);
        // Stripes 3.2 wide at every 6 units, 26 in all; the bound of 76 lets in the last one at 75
        // and keeps the crossing symmetrical.
        for (float x = -75; x < 76; x += 6)
        {
            floor.Canvas.DrawRoundRect(x - 1.6f, -33, 3.2f, 9, 0.3f, 0.3f, floor.Fill(0x90e8e0ff));
        }

        floor.Rings(0xff302858, ring => ring is 10 or 4 ? 0xb870a0 : 0x9088b8, rings: 11);
        floor.Gloom(0xffffffff, 0xffe8dcf8, 0xffa898d8, 0xff7870b8, 0xff6860a8);
        floor.Pool(1, -3, 20, 0x30ffb0c0);
        // These pools match the lamps at x -24 and 24 in place and tint, and the next pair lies
        // below the blade signs, so move a light and its pool together.
        floor.Pool(-24, -24, 8, 0x90ff40a0, stretch: 2.8f);
        floor.Pool(24, -24, 8, 0x8020c0ff, stretch: 2.8f);
        floor.Pool(-36, -28, 6, 0x7020c0ff, stretch: 2.4f);
        floor.Pool(36, -28, 6, 0x70ff9030, stretch: 2.4f);
        floor.Pool(0, -34, 9, 0x48ff9060, stretch: 1.6f);
    }
}
