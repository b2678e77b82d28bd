/*
 * Models the small props, mostly from lathed profiles and balls, in map units and standing on y =
 * 0. Island calls Tall and Low for its random spots, and these choose a prop that suits the
 * district. They draw from the island's own dice, so a changed number of draws alters what the
 * island builds afterwards. Lamp is called for the quay and Boat by Town, while Iron and Cargo are
 * shared among several props.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The small things that fill the town: trees, lamps, flower beds, stalls, crates and boats.</summary>
public static class Trinkets
{
    public static readonly Pigment Iron = 0x2c2c50;
    public static readonly Pigment Wood = 0xa8663e;

    private static readonly Pigment[] Tulips = [0xff4060, 0xffd040, 0xff80c0, 0xff8030, 0xb868e8];
    private static readonly Pigment[] Cargo = [0xe05840, 0xf0b030, 0x30a0b0, 0x4868c0];

    /// <summary>Something about as high as a tree.</summary>
    public static void Tall(Mason mason, Rng dice, Quarter quarter, int district)
    {
        // The dice are only rolled in districts 1 and 2; district 0 goes straight to a tree.
        if (district == 1 && dice.Value < 0.4f)
        {
            LanternPole(mason, dice, quarter);
        }
        else if (district == 2 && dice.Value < 0.3f)
        {
            Greenery.Pine(mason.Miniature(0.055f), dice, quarter.Leaves[0]);
        }
        else
        {
            Tree(mason.At(0, 0, 0, dice.Range(0, 360), dice.Range(0.8f, 1.1f)), dice.Pick(quarter.Leaves));
        }
    }

    /// <summary>Something that hides nothing.</summary>
    public static void Low(Mason mason, Rng dice, Quarter quarter, int district)
    {
        // One roll decides the whole chain, so each limit includes the ones before it. District 0
        // gets 30% bushes, 15% tables and 55% flower beds; district 1 gets 30% bushes, 15% tables,
        // 33% stalls and 22% crates with a barrel; district 2 gets 30% bushes, 25% stone lanterns
        // and 45% stones on a pale disc. Moving one limit changes the share of the next branch
        // too.
        float roll = dice.Value;
        if (roll < 0.3f)
        {
            Pigment leaves = quarter.Leaves[0];
            mason.At(-0.12f, 0.12f, 0).Ball(leaves, 0.24f, 7, 0.85f);
            mason.At(0.18f, 0.08f, 0.08f).Ball(leaves.Times(1.15f), 0.18f, 7, 0.85f);
        }
        else if (roll < 0.45f && district < 2)
        {
            Table(mason, district == 0 ? 0xf05050 : dice.Pick(quarter.Lights));
        }
        else if (district == 0)
        {
            FlowerBed(mason, dice.Pick(Tulips));
        }
        else if (district == 1 && roll < 0.78f)
        {
            mason.Box(Wood, 0, 0, 0, 0.66f, 0.24f, 0.34f);
            mason.Panel(dice.Pick(quarter.Lights).Glowing, 0, 0.24f, -0.1f, 0.58f, 0.26f);
            Buildings.Awning(mason.At(0, 0.58f, -0.2f), dice.Pick(quarter.Walls).Times(1.3f), 0.76f, 0.36f);
        }
        else if (district == 2 && roll < 0.55f)
        {
            DaradProps.StoneLantern(mason.Miniature(0.08f));
        }
        else if (district == 2)
        {
            // Starts at 0.01, clear of the island's ground patches, which reach 0.0048.
            mason.Lathe(0xe8dcb8, 10, (0.42f, 0.01f), (0, 0.012f));
            mason.At(0.06f, 0.06f, 0).Ball(0x8890a0, 0.18f, 5, 0.9f);
        }
        else
        {
            mason.Box(Wood.Times(1.2f), -0.14f, 0, 0, 0.28f, 0.28f, 0.28f);
            mason.At(0.2f, 0, 0.06f).Lathe(dice.Pick(Cargo), 8, (0.11f, 0), (0.14f, 0.15f), (0.11f, 0.3f), (0, 0.3f));
        }
    }

    public static void Tree(Mason mason, Pigment leaves)
    {
        // The trunk ends at 0.6, inside the crown, whose large ball reaches down to about 0.5. The
        // two side balls are a little darker and lighter, to set them apart.
        mason.Lathe(0x704038, 5, (0.09f, 0), (0.06f, 0.6f));
        mason.At(0, 0.9f, 0).Ball(leaves, 0.42f, 9, 0.92f);
        mason.At(0.27f, 0.66f, 0.1f).Ball(leaves.Times(0.9f), 0.28f, 7);
        mason.At(-0.26f, 0.7f, -0.08f).Ball(leaves.Times(1.1f), 0.29f, 7);
    }

    public static void Lamp(Mason mason, Pigment light)
    {
        mason.Lathe(Iron, 5, (0.08f, 0), (0.03f, 0.16f), (0.03f, 0.75f));
        // The light begins where the post ends, at 0.75, and the cap where the light ends, at
        // 0.98, so these heights must change together. Four sides make it a square lantern.
        mason.Lathe(light.Glowing, 4, (0.07f, 0.75f), (0.13f, 0.98f));
        mason.Lathe(Iron, 4, (0.14f, 0.98f), (0, 1.1f));
    }

    /// <summary>A cafe table under a parasol.</summary>
    public static void Table(Mason mason, Pigment parasol)
    {
        mason.Lathe(Buildings.Trim, 8, (0.03f, 0), (0.03f, 0.18f), (0.19f, 0.18f), (0.19f, 0.22f), (0.02f, 0.22f), (0.02f, 0.5f));
        for (int gore = 0; gore < 8; gore++)
        {
            // Each gore covers 45 degrees, and 0.36 * tan(22.5) is about 0.15, so neighbours meet
            // at the hem. Eight is even, so the two colours alternate all the way round.
            mason.At(0, 0.5f, 0, gore * 45)
                .Face(gore % 2 == 0 ? parasol : Buildings.Trim, new(-0.15f, 0, 0.36f), new(0.15f, 0, 0.36f), new(0, 0.17f, 0));
        }
    }

    /// <summary>It lies along x, on the water.</summary>
    public static void Boat(Mason mason, int kind)
    {
        // The outline is drawn in x and y, with the bow at +x. Tipping it by 90 degrees lays it
        // flat and turns the prism's depth into the hull's height.
        Vector2[] deck = [new(-0.95f, -0.2f), new(-0.8f, -0.32f), new(0.6f, -0.32f), new(1.1f, 0), new(0.6f, 0.32f),
            new(-0.8f, 0.32f), new(-0.95f, 0.2f)];
        // Kinds 0, 1 and 2 give colours 0, 2 and 1, so the three hulls differ. The cabin roofs
        // below use 2 for kind 0 and 0 for kind 2, never the colour of their own hull.
        mason.At(0, 0.22f, 0).Tipped(pitch: -90).Prism(Cargo[kind * 2 % 3], 0.3f, deck);
        mason.At(0, 0.24f, 0, 0, 0.86f).Tipped(pitch: -90).Prism(0xe8b880, 0.05f, deck);
        // Kind 1 carries two sails and returns before the cabin and funnel.
        if (kind == 1)
        {
            mason.Rod(Wood, new Vector3(0.1f, 0.2f, 0), new Vector3(0.1f, 1.3f, 0), 0.03f);
            mason.Face(Buildings.Trim, new(0.04f, 0.4f, 0), new(-0.75f, 0.4f, -0.1f), new(0.04f, 1.28f, 0));
            mason.Face(0xff6a6a, new(0.8f, 0.36f, 0), new(0.16f, 0.36f, -0.06f), new(0.16f, 1.1f, 0));
            return;
        }

        mason.Box(Buildings.Trim, -0.2f, 0.24f, 0, 0.9f, 0.26f, 0.42f);
        // Shorter than the cabin but 0.02 deeper, so it shows as a lit strip along both long
        // sides.
        mason.Box(Pigment.Of(0xffc860).Glowing, -0.2f, 0.32f, 0, 0.74f, 0.12f, 0.44f);
        mason.Box(Cargo[(kind + 2) % 4], -0.2f, 0.5f, 0, 1, 0.05f, 0.5f);
        mason.At(-0.45f, 0.55f, 0).Lathe(Iron, 6, (0.06f, 0), (0.07f, 0.22f), (0, 0.22f));
    }

    private static void FlowerBed(Mason mason, Pigment flowers)
    {
        mason.Box(0x2c7848, 0, 0, 0, 0.76f, 0.08f, 0.56f);
        for (int i = 0; i < 12; i++)
        {
            // Four columns and three rows about the middle: i = 6 is column 2 of row 1, at x =
            // 0.09 and z = 0.
            mason.At(((i % 4) - 1.5f) * 0.18f, 0.08f, ((i / 4) - 1) * 0.18f)
                .Lathe(flowers, 4, (0.03f, 0), (0.08f, 0.08f), (0, 0.16f));
        }
    }

    private static void LanternPole(Mason mason, Rng dice, Quarter quarter)
    {
        mason.Lathe(Iron, 5, (0.08f, 0), (0.03f, 0.16f), (0.03f, 1.2f));
        mason.Rod(Iron, new Vector3(-0.3f, 1.1f, 0), new Vector3(0.3f, 1.1f, 0), 0.025f);
        // One lantern takes a colour of the quarter and the other is always the same red, so a
        // pole costs one pick from the dice.
        mason.At(-0.28f, 0.9f, 0).Ball(dice.Pick(quarter.Lights).Glowing, 0.15f, 7, 1.15f);
        mason.At(0.28f, 0.9f, 0).Ball(Pigment.Of(0xff5a3c).Glowing, 0.15f, 7, 1.15f);
    }
}
