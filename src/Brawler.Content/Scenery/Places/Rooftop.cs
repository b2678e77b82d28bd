/*
 * Builds a dance floor on a roof, the things that stand on it and the city sunk below it. LayOut
 * is the way in: it hands the stage set one builder for each part, and the builders get a mason
 * that places shapes and dice that vary them. Heights count from the roof's own level, 0, so a
 * tower starts far below it at StreetLevel. Roof calls Speaker for its mirrored stacks, while
 * DanceFloor works on a paver instead of a mason.
 */
using static Brawler.Content.Scenery.NeonBlock;
using static Brawler.Content.Scenery.StreetFurniture;

namespace Brawler.Content.Scenery;

/// <summary>An open-air dance floor on top of a tower, with the moon behind it and the city below.</summary>
public static class Rooftop
{
    /// <summary>
    /// The ground as measured from the roof at 0. A tower that stands here must be 70 taller than
    /// the height its top should reach.
    /// </summary>
    private const float StreetLevel = -70;

    public static void LayOut(StageSet set)
    {
        set.Part("Roof", Roof);
        set.Floor(DanceFloor);
        set.Part("Billboard", (mason, dice) =>
        {
            // From -70, a height of 76 ends at 6, which is where the sign's frame below begins;
            // change the two together.
            Tower(mason.At(-52, StreetLevel, -112, yaw: 24), dice, 34, 76);
            Sign(mason.At(-46, 22, -98, yaw: 24).Tipped(roll: 4), "DISCO", 5.4f, Tubes[0], Tubes[1]);
            mason.At(-46, 6, -99, yaw: 24).Stroke(Board, 0.6f, new(-11, 0), new(-11, 11), new(0, 0), new(11, 11), new(11, 0));
        });
        set.Part("City", City, castsShadow: false);
        set.Surround((mason, dice) =>
        {
            Railing(mason, 0x8878b0);
            for (float x = -110; x <= 110; x += 44)
            {
                // Heights of 70 to 112 bring the tops to between 0 and 42, so none ends below the
                // roof.
                Tower(mason.At(x, StreetLevel, -70 + dice.Spread(16)), dice, 26, dice.Range(70f, 112f));
            }
        });
    }

    private static void City(Mason mason, Rng dice)
    {
        foreach (var (x, z, top) in (ReadOnlySpan<(float, float, float)>)
            [(58, -125, 20), (24, -150, -8), (-14, -165, -4), (84, -190, 34), (-88, -200, 36), (48, -230, 16), (-46, -240, 22),
            (6, -270, 0), (130, -260, 24), (-140, -270, 20), (86, -320, 30), (-84, -330, 14), (-22, -350, 6), (36, -360, 10)])
        {
            // The table's third number is the top's height against the roof: 20 gives a tower of
            // 90, and -8 one of 62.
            Tower(mason.At(x, StreetLevel, z, yaw: dice.Spread(30)), dice, dice.Range(20f, 27f), top - StreetLevel);
        }

        Greenery.Plain(mason.At(0, StreetLevel, StageSet.Wing), Pigment.Of(0x682880).Glowing);
    }

    private static void Roof(Mason mason, Rng dice)
    {
        Railing(mason.At(0, 0, StageSet.Edge), 0x8878b0);
        mason.Panel(Tubes[1].Times(0.9f), 0, 0.2f, StageSet.Edge + 1.1f, 2 * StageSet.Wing, 0.25f);
        foreach (float side in (float[])[-1, 1])
        {
            Speaker(mason.At(side * 29, 0, -33, yaw: -side * 20), Tubes[side < 0 ? 0 : 1]);
            Speaker(mason.At(side * 29.3f, 7, -33, yaw: -side * 12, scale: 0.7f), Tubes[2]);
            // The pole ends 25 up, at 35 to the side and 35 back. Festoon ties its line to that
            // same point, so move both together.
            mason.At(side * 35, 0, -35).Lathe(Iron, 5, (0.4f, 0), (0.3f, 25));
        }

        Festoon(mason, new(35, 25, -35), 25, NeonAvenue.Bulbs);
        Mason tank = mason.At(42, 0, -42);
        tank.Striped(0xb87868, 0xa06860, 16, (5.5f, 10), (5.2f, 19));
        tank.Lathe(0x685898, 12, (6.2f, 18.8f), (0, 23));
        tank.Lathe(Iron, 4, (6, -6), (4.6f, 10));
        Greenery.Bush(mason.At(-38, 0, -33), dice, 0x48a890);
    }

    private static void Speaker(Mason mason, Pigment ring)
    {
        mason.Box(0x585080, 0, 0, 0, 5, 7, 4);
        foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(2.4f, 1.8f), (5.6f, 0.9f)])
        {
            // The box's front face lies at 2. The discs and the ring sit just before it, at 2.1
            // and 2.2, so that no two surfaces share a plane.
            mason.Disc(Board, 0, y, 2.1f, radius);
            mason.Disc(0x8880b8, 0, y, 2.2f, radius * 0.35f, 8);
            mason.At(0, y, 2.2f).Stroke(ring, 0.18f, FlatShapes.Circle(radius));
        }
    }

    private static void DanceFloor(Paver floor)
    {
        const float Tile = 4;
        Pigment[] lit = [0xb868b0, 0x6090c8, 0x8870c8, 0xc08898, 0x7860b0];
        floor.Courses(0xff241c48, Quarry, Tile, Tile, shift: 0, corner: 0.35f);
        floor.Gloom(0xffffffff, 0xfff0e8ff, 0xffc0b0e8, 0xff9088d0, 0xff7870b8);
        floor.Pool(1, -3, 19, 0x28ffd0c0);
        floor.Pool(2, -30, 8, 0x48b0b0ff, stretch: 2);
        floor.Pool(-29, -29, 12, 0x70ff40a0);
        floor.Pool(29, -29, 12, 0x6020c0ff);

        // Tiles in a 10 by 10 block are lit. The colour index moves by 2 from column to column and
        // by 3 from row to row, so with five colours no tile matches the one beside, before or
        // behind it: column 15, row 3 gives 39 % 5 = 4, column 16 gives 1, and row 4 gives 2. A
        // palette of two or three would lose this.
        Pigment Quarry(int column, int row) => column is >= 15 and <= 24 && row is >= 3 and <= 12 ? lit[(column * 2 + row * 3) % lit.Length] : 0x585490;
    }
}
