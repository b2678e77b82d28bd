/*
 * Builds the cafe terrace in two states from one layout, with isWrecked handed down from LayOut to
 * the furniture, building and floor. Building calls Bay for each opening and Cup for the giant
 * cup; Furnish calls Table for each table with its chairs; Bricks paints the ground. Most pieces
 * keep their place in both states and are tipped, dimmed or dropped when wrecked. Bay, Furnish and
 * Bricks return early on one of the two states, so whatever follows that return belongs to the
 * other state only.
 */
using static Brawler.Content.Scenery.StreetFurniture;

namespace Brawler.Content.Scenery;

/// <summary>The terrace of Grandpa's cafe, with the canal beside it: before the gang's visit, and after.</summary>
public static class HomeCafe
{
    /// <summary>
    /// Width and Eaves are in the building's own units, before LayOut scales it by 0.92. Walls,
    /// roof, trim, awning, chimney and cup are measured from them.
    /// </summary>
    private const float Width = 46;
    private const float Eaves = 19;

    private static readonly Pigment Green = 0x2c9484;
    private static readonly Pigment Red = 0xe8504a;

    public static void LayOut(StageSet set, bool isWrecked)
    {
        set.Part("Terrace", (mason, dice) => Furnish(mason, dice, isWrecked));
        set.Floor(floor => Bricks(floor, isWrecked));
        set.Part("Cafe", (mason, dice) =>
        {
            // The quay's top lies at 0.5 (-6 + 6.5), the height at which the cafe and the row
            // beside it are placed.
            mason.Box(0xb89c9c, -48, -6, -66, 104, 6.5f, 60);
            Building(mason.At(-20, 0.5f, -50, yaw: 14, scale: 0.92f), dice, isWrecked);
            Terrace.Row(mason.At(-41, 0.5f, -46, yaw: 14, scale: 0.9f), dice, -3, 15, CanalHouse.InRow, 5);
        });
        set.Part("Canal", (mason, _) =>
        {
            CanalLandmarks.Bridge(mason.At(18, BridgeSquare.WaterLevel, -150, scale: 0.8f));
            Boats.Barge(mason.At(34, BridgeSquare.WaterLevel, -88, yaw: -35, scale: 0.85f), 0x7a2c44);
        });
        set.Part("Right bank", (mason, dice) => BridgeSquare.Bank(mason.At(46, 0, -190, yaw: -64, scale: 0.84f), dice, 1));
        set.Part("Far bank", (mason, dice) => BridgeSquare.FarBank(mason.At(70, 0, -330), dice), castsShadow: false);
        set.Surround(CanalHouse.Wing);
        set.Water(BridgeSquare.WaterLevel, 0x2e70b2);
    }

    private static void Building(Mason mason, Rng dice, bool isWrecked)
    {
        Pigment wall = Pigment.Of(0xffd090).Times(isWrecked ? 0.95f : 1.2f).Brick;
        mason.Box(wall, 0, 0, -12, Width, Eaves, 24);
        // Turned by -90 so the gable profile runs along the front. It starts 1.5 before the left
        // wall and is 3 longer than the walls, so it overhangs 1.5 at each end; the profile, 27
        // across over walls 24 deep, does the same front and back.
        mason.At(-Width / 2 - 1.5f, Eaves, -12, yaw: -90).Prism(0xc05048, Width + 3, new(13.5f, 0), new(0, 8), new(-13.5f, 0));
        mason.Box(CanalHouse.Trim, 0, Eaves - 0.7f, 0.5f, Width + 2, 0.9f, 2);
        mason.Box(wall.Times(0.75f), -15, Eaves, -8, 3, 10, 3);
        mason.Box(Green, 0, 0, 0, Width - 1, 12, 1);
        // Five bays, 8.8 apart, with the door in the middle. Upper windows go over the two outer
        // bays only, at x -18 and 18, clear of the sign, which reaches from -10.5 to 10.5.
        for (int bay = -2; bay <= 2; bay++)
        {
            Bay(mason.At(bay * 8.8f, 0, 0.6f), dice, isDoor: bay == 0, isWrecked);
            if (Math.Abs(bay) == 2)
            {
                CanalHouse.Window(mason, isWrecked ? 0x302850 : Pigment.Of(0xffc860).Glowing, bay * 9, 14, 3.4f);
            }
        }

        Awning(mason.At(0, 12.8f, 0.6f), Red.Times(1.2f), Width, 4.4f, isWrecked ? dice : null);
        Mason sign = mason.At(0, isWrecked ? 15.6f : 17, 2.4f).Tipped(roll: isWrecked ? -13 : 0);
        Pigment lights = isWrecked ? 0xd8b890 : Pigment.Of(0xffe8a0).Glowing;
        sign.Box(0x683048, 0, -3.3f, -0.5f, 21, 6.6f, 0.8f);
        sign.Stroke(lights, 0.3f, FlatShapes.Frame(19.8f, 5.5f));
        sign.Write(lights, "CAFE", 3.7f, weight: 1.15f);
        // Whole, the cup stands on the eaves. Wrecked, it lies on its side in front, raised 3.4
        // because the bowl is up to 3.3 in radius and would otherwise sink into the ground.
        Cup(isWrecked ? mason.At(20, 3.4f, 7).Tipped(20, 105) : mason.At(15.5f, Eaves + 0.6f, 0.5f).Tipped(roll: -8), isSteaming: !isWrecked);
    }

    private static void Bay(Mason mason, Rng dice, bool isDoor, bool isWrecked)
    {
        // Windows start 2.4 up and are 7.4 high, doors start at 0 and are 9.8 high, so all
        // openings end level at 9.8.
        Mason opening = mason.At(0, isDoor ? 0 : 2.4f, 0);
        float height = isDoor ? 9.8f : 7.4f;
        opening.Fill(CanalHouse.Trim, 0, FlatShapes.Arch(7, height + 0.4f));
        // Narrower and lower than the trim arch, leaving a 0.4 border. Each layer sits 0.1 further
        // forward, since faces at equal depth would flicker.
        opening.Fill(Pigment.Of(isWrecked ? 0x281c40 : 0xf8b058).Glowing, 0.1f, FlatShapes.Arch(6.2f, height));
        if (isWrecked)
        {
            opening.Fill(0xa8d8f0, 0.2f, [new(-3.1f, 0), new(0.5f, 0), new(-1.6f, 1.1f), new(-1.8f, 2.6f), new(-3.1f, 3.6f)]);
            for (int board = 0; board < 2; board++)
            {
                // The second board is 0.3 further out, exactly one board's thickness, so the two
                // can cross at random angles without cutting into each other.
                opening.At(0, 2.2f + board * 2.4f, 0.5f + board * 0.3f).Tipped(roll: dice.Spread(26)).Box(Wood.Times(1.5f), 0, 0, 0, 8.2f, 1.2f, 0.3f);
            }

            return;
        }

        // Reached only when the cafe is whole: the glow, glazing bars and lit shapes inside.
        opening.Halo(0xff9040, 0, height / 2, 0.6f, 13, height + 7, 0.3f);
        opening.Panel(Green, 0, 0, 0.3f, 0.3f, height);
        opening.Panel(Green, 0, height - 3.1f, 0.3f, 6.2f, 0.3f);
        foreach (float side in (float[])[-1.55f, 1.55f])
        {
            opening.Disc(Pigment.Of(0xfff4c8).Glowing, side, height - 2, 0.2f, 0.5f, 8);
            opening.At(side, 0, 0).Fill(Pigment.Of(isDoor ? 0x287868 : 0xc86848).Glowing, 0.2f, FlatShapes.Arch(2.3f, isDoor ? 4 : 1.6f));
        }
    }

    private static void Cup(Mason mason, bool isSteaming)
    {
        Pigment china = Pigment.Of(0xfff4e8).Times(1.15f);
        // Points are (radius, height), from the saucer's rim at 4.4, in to the cup's foot at 1.6,
        // and up to the lip.
        mason.Lathe(china, 14, (0, 0), (2.4f, 0), (4.4f, 0.6f), (1.6f, 0.6f), (2.9f, 2), (3.3f, 4.6f), (2.9f, 4.6f));
        mason.Lathe(0x583020, 14, (2.9f, 4.6f), (0, 4.2f));
        // The cup wall has radius 3.07 at height 3.1 and 3.19 at 3.9; the band is slightly wider
        // at both, so it lies on the china instead of inside it.
        mason.Lathe(Red, 14, (3.13f, 3.1f), (3.27f, 3.9f));
        mason.At(3.8f, 2.9f, 0).Stroke(china, 0.6f, FlatShapes.Circle(1.2f, 10));
        // The steaming test sits in the loop condition, so a cold cup gets no wisps at all.
        for (int wisp = -1; wisp <= 1 && isSteaming; wisp++)
        {
            mason.At(wisp * 1.5f, 5.2f, 0).Stroke(Pigment.Of(0xf0d8d8).Glowing, 0.36f, new(0, 0), new(0.45f, 0.8f), new(-0.2f, 1.7f), new(0.3f, 2.5f));
        }
    }

    private static void Furnish(Mason mason, Rng dice, bool isWrecked)
    {
        Railing(mason.At(StageSet.Wing + 4, 0, StageSet.Edge), 0xa08aa0);
        LampPost(mason.At(25, 0, -34).Tipped(roll: isWrecked ? -11 : 0), isWrecked ? 0x887898 : 0xfff0b0);
        // Built before any piece whose rolls depend on isWrecked, so the damage takes no rolls
        // ahead of it.
        Greenery.Tree(mason.At(42, 0, -33, scale: 1.1f), dice, 0xf8a058, 34);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-36, -33), (-20, -38), (13, -33.5f), (34, -30)])
        {
            // Tables behind the stage edge stand on the raised ground at 0.5. Parasols are picked
            // by exact x, so moving the tables at 13 or -36 means changing this test too.
            Table(mason.At(x, z < StageSet.Edge ? 0.5f : 0, z), dice, isWrecked, hasParasol: x is 13 or -36);
        }

        Greenery.Planter(mason.At(-3, 0.5f, -38).Tipped(pitch: isWrecked ? 70 : 0), dice, 8);
        if (!isWrecked)
        {
            // The two garlands meet at (25, 23, -34), above the lamp post, and their shared point
            // must be changed in both calls.
            Garland(mason, new(0, 18, -54), new(25, 23, -34), 2, 11, LanternsAndPennants);
            Garland(mason, new(25, 23, -34), new(StageSet.Wing, 26, -20), 3, 17, LanternsAndPennants);
            return;
        }

        Garland(mason, new(7, 0.8f, -35), new(29, 22, -34), 4, 9, (knot, index) => Pennant(knot, LanternColours[index % 4]));
        for (int piece = 0; piece < 36; piece++)
        {
            // Every third piece is a wooden plank 5 long, which makes 12 planks among 24 short
            // scraps.
            mason.At(dice.Spread(40), 0.4f, dice.Range(-38f, -32f), yaw: dice.Spread(90)).Tipped(dice.Spread(25), dice.Spread(25))
                .Box(piece % 3 == 0 ? Wood : 0xe8b888, 0, 0, 0, piece % 3 == 0 ? 5 : 1.5f, 0.6f, 0.9f);
        }
    }

    private static void Table(Mason mason, Rng dice, bool isWrecked, bool hasParasol)
    {
        Mason table = isWrecked ? mason.At(0, 1, 0, yaw: dice.Spread(50)).Tipped(roll: 72) : mason;
        table.Lathe(Iron, 6, (1.3f, 0), (0.2f, 0.5f), (0.2f, 3.6f));
        table.Lathe(Linen.Times(1.2f), 12, (0, 3.4f), (2.6f, 3.4f), (2.6f, 3.9f), (0, 3.9f));
        if (hasParasol)
        {
            // Tipped from the untouched mason, not from the overturned table, so the parasol leans
            // by its own 38 degrees and not by 72 more.
            Mason parasol = mason.Tipped(roll: isWrecked ? -38 : 3);
            parasol.Rod(Wood, Vector3.Zero, new(0, 13, 0), 0.16f);
            parasol.Striped(Green.Times(1.3f), Linen.Times(1.2f), 12, (5.6f, 10), (5.6f, 10.7f), (3, 12.3f), (0.01f, 13.2f));
        }

        foreach (float side in (float[])[-1, 1])
        {
            // The yaw mirrors with the side, so both seats face in towards the table. Wrecked
            // chairs are pitched onto their backs.
            Mason chair = mason.At(side * 4.2f, isWrecked ? 1 : 0, 0, yaw: -side * 65).Tipped(pitch: isWrecked ? -85 : 0);
            chair.Lathe(Red, 8, (0, 2), (1.2f, 2), (1.2f, 2.4f), (0, 2.4f));
            chair.Box(Red, 0, 3.6f, -1.1f, 2.2f, 1.2f, 0.25f);
            for (int leg = 0; leg < 4; leg++)
            {
                // Integer division splits the legs into pairs: 0 and 1 at z -1.1, 2 and 3 at z
                // 0.9. Leg 3, for example, lands at (0.9, 0, 0.9). The rear pair rises to 4 to
                // hold the backrest, the front pair only to the seat at 2.
                var foot = new Vector3(leg % 2 * 1.8f - 0.9f, 0, leg / 2 * 2 - 1.1f);
                chair.Rod(Iron, foot, foot with { Y = leg < 2 ? 4 : 2 }, 0.12f);
            }
        }
    }

    private static void Bricks(Paver floor, bool isWrecked)
    {
        floor.Courses(0xff644468, (column, row) => (column + row) % 2 == 0 ? 0xd0b0a0 : 0xb88480, 3.4f, 3.4f, shift: 0, corner: 0.3f);
        // Rings 8 and 9 form a teal band; of the rest, 1, 4, 7 and 10 are darker.
        floor.Rings(0xff644468, ring => ring is 8 or 9 ? 0x68989c : ring % 3 == 1 ? 0xc8907c : 0xccac98, rings: 11);
        floor.Gloom(0xffffffff, 0xfff8e4e0, 0xffc4aad0, 0xff9884c0, 0xff8478b8);
        floor.Pool(1, -3, 20, 0x28ffa050);
        if (isWrecked)
        {
            floor.Litter(700, 0xffc0e0f8, 0xff583850, 0xfff0e0d0, 0xff805048);
            return;
        }

        // Light from the cafe and from the lamp post at x 25, painted only while they are lit.
        floor.Pool(-18, -35, 20, 0x68ffa040);
        floor.Pool(25, -31, 14, 0x58ffa040);
        floor.Litter(160, 0xffffc890, 0xfff09858);
    }
}
