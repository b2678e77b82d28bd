/*
 * Lays out a raked gravel court, the pond behind it and a wooded shore beyond. LayOut registers a
 * builder for each of these and then asks the set for water at PondLevel, the height from which
 * the bridge, islands, lilies and far shore are also measured. Garden covers the near edge, Pond
 * the middle distance and FarShore the background, each on its own mason and dice. Gravel paints
 * the floor, where later strokes cover earlier ones.
 */
using static Brawler.Content.Scenery.DaradHall;
using static Brawler.Content.Scenery.DaradProps;

namespace Brawler.Content.Scenery;

/// <summary>Raked gravel beside a lily pond, with a red bridge, blossom and a pagoda in the mist.</summary>
public static class WaterGarden
{
    /// <summary>
    /// Moving this moves the water and what floats on it, but the trees, bushes and pagoda on the
    /// islands have heights of their own and stay behind.
    /// </summary>
    private const float PondLevel = -2;

    public static void LayOut(StageSet set)
    {
        set.Part("Garden", Garden);
        set.Floor(Gravel);
        set.Part("Pond", Pond);
        set.Part("Far shore", FarShore, castsShadow: false);
        set.Surround((mason, dice) =>
        {
            mason.Box(Plaster, 0, -4, -2, 176, 14, 2);
            // The wall starts at -4 and is 14 high, so its roof sits at 10.
            Roof(mason.At(0, 10, -2), Jade, 180, 7, 2.4f);
            for (float x = -75; x < 80; x += 25)
            {
                Greenery.Tree(mason.At(x, 0, -9, scale: dice.Range(1.1f, 1.4f)), dice, dice.Value < 0.5f ? 0xffb0c8 : 0x68b068);
            }
        });
        set.Water(PondLevel, 0x38a098, back: -260);
    }

    private static void Garden(Mason mason, Rng dice)
    {
        mason.Box(Granite.Brick, 0, -4, StageSet.Edge, 2 * StageSet.Wing, 4.5f, 2);
        // A balustrade runs towards +X from its origin, so it starts at the left wing. The 0.5 is
        // the top of the brick edge, which is 4.5 high from -4.
        Balustrade(mason.At(-StageSet.Wing, 0.5f, StageSet.Edge), Lacquer, 2 * StageSet.Wing);
        Greenery.Bamboo(mason.At(-39, 0, -32), dice, 10);
        Greenery.Tree(mason.At(38, 0, -33, scale: 1.12f), dice, Pigment.Of(0xff98b0).Times(1.3f), 34);
        StoneLantern(mason.At(-27, 0, -33));
        StoneLantern(mason.At(27, 0, -33));
        Rock(mason.At(34, 0, -30, scale: 0.8f), dice);
    }

    private static void Pond(Mason mason, Rng dice)
    {
        MoonBridge(mason.At(-6, PondLevel, -112, scale: 0.9f));
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(-56, -116, 29), (48, -122, 34)])
        {
            // A flattened ball makes a low island: radius 29 at squash 0.14 rises about 4, to
            // roughly 2 above the floor's level. What grows on it is placed at 0 or 1, so that its
            // foot is buried in the slope.
            mason.At(x, PondLevel, z).Ball(0x70b060, radius, 16, squash: 0.14f);
            // Scaling x draws the rock towards the middle of the pond. On the first island it
            // lands some 27.5 from the centre, just inside the shore at 29.
            Rock(mason.At(x * 0.62f, PondLevel, z + radius * 0.6f), dice);
            Greenery.Bush(mason.At(x * 0.85f, 0, z + radius * 0.6f, scale: 1.3f), dice, 0xf07890);
        }

        Pagoda(mason.At(44, 1, -132, yaw: -24, scale: 0.72f), 4, 0x386890);
        Greenery.Pine(mason.At(-42, 0, -112), dice, 0x388868);
        Greenery.Tree(mason.At(-62, 0, -118), dice, 0xffb0c8);
        Greenery.Tree(mason.At(66, 0, -116, scale: 0.9f), dice, 0xf08850);
        for (int lily = 0; lily < 44; lily++)
        {
            Mason pad = mason.At(dice.Spread(46), PondLevel + 0.1f, dice.Range(-98f, -52f), yaw: dice.Spread(180));
            pad.Lathe(0x68c068, 8, (dice.Range(1.2f, 2.1f), 0), (0, 0.1f));
            // Lilies 0, 3, 6 and so on up to 42 bear a flower, 15 of the 44.
            if (lily % 3 == 0)
            {
                pad.Lathe(Pigment.Of(0xd898b0).Glowing, 5, (0.2f, 0), (0.9f, 0.9f), (0, 0.6f));
            }
        }
    }

    private static void FarShore(Mason mason, Rng dice)
    {
        // The land begins at -240, half a unit above the water, which is laid back to -260; the
        // overlap leaves no gap between them.
        Greenery.Plain(mason.At(0, PondLevel + 0.5f, -240), 0x78b070);
        // The step is random, so the number of trees varies between about 13 and 28.
        for (float x = -190; x < 190; x += dice.Range(14f, 30f))
        {
            // Starting at -7 hides the lower trunk under the land at -1.5. Five clumps in place of
            // the usual 14 keep these distant trees simple.
            Greenery.Tree(mason.At(x, -7, -250, scale: dice.Range(0.8f, 1.15f)).Rough(), dice, dice.Value < 0.35f ? 0xffb0c8 : 0x58a070, 5);
        }
    }

    private static void Gravel(Paver floor)
    {
        // Clearing wipes the whole canvas, so it has to come before any other stroke.
        floor.Canvas.Clear(0xffecd8ac);
        // Each furrow is a dark circle with a light one 0.3 further out. The first lies at 15.6,
        // just clear of seven paved rings of 2.1, which come to 14.7.
        for (float radius = 15.6f; radius < 120; radius += 1.1f)
        {
            floor.Circle(0xffc8b490, radius, 0.3f);
            floor.Circle(0xfff8ecc8, radius + 0.3f, 0.2f);
        }

        floor.Rings(0xff607068, ring => ring == 6 ? 0x88b890 : 0xdcd0b0, course: 2.1f, length: 3.2f, rings: 7);
        foreach (float side in (float[])[-1, 1])
        {
            for (int tuft = 0; tuft < 26; tuft++)
            {
                Pigment moss = Pigment.Of(0x78a860).Times(1 + floor.Dice.Spread(0.08f));
                floor.Canvas.DrawCircle(side * floor.Dice.Range(27f, 48f), floor.Dice.Range(-37f, -28f), floor.Dice.Range(2f, 4f), floor.Fill(moss, 1));
            }
        }

        floor.Gloom(0xffffffff, 0xfff4f0e8, 0xffc8d4d0, 0xffa0b8c0, 0xff90a8b8);
        floor.Litter(800, 0xffffb0c8, 0xfff890b0, 0xffffe0e8);
    }
}
