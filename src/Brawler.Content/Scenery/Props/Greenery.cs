/*
 * Grows trees, shrubs, flowers and open land from simple balls, rods and turned profiles. The
 * plants that take dice use them for placing, leaning or shading, so two calls seldom look alike,
 * while Tulip, Field and Plain depend on their arguments alone. Planter plants its box by calling
 * Tulip; the other methods stand by themselves. Counts such as clumps, canes and rows set how much
 * is drawn, and several sizes are worked out from them.
 */
namespace Brawler.Content.Scenery;

/// <summary>Trees and flowers. Each stands on its mason's origin.</summary>
public static class Greenery
{
    private static readonly Pigment Bark = 0x60404c;
    private static readonly Pigment Stem = 0x58c878;

    /// <summary>About 25 high: a forked trunk under a dome of clumps, which grow lighter towards the top.</summary>
    public static void Tree(Mason mason, Rng dice, Pigment leaves, int clumps = 14)
    {
        mason.Lathe(Bark, 7, (1.6f, 0), (0.95f, 1.8f), (0.75f, 10), (0.5f, 16));
        mason.Rod(Bark, new(0, 9, 0), new(-4, 15.5f, 0.5f), 0.45f);
        mason.Rod(Bark, new(0, 10.5f, 0), new(4.2f, 16, 0), 0.4f);
        // A darker ball at the heart of the crown fills the gaps between clumps, so that the sky
        // does not show through.
        mason.At(0, 18.5f, 0).Ball(leaves.Times(0.8f), 5.6f, 8, 0.75f);
        for (int clump = 0; clump < clumps; clump++)
        {
            // A golden-angle spiral covers the dome evenly, whatever the count.
            float up = 1 - 1.35f * (clump + 0.5f) / clumps;
            // With 14 clumps, up falls from 0.95 to -0.30, so the crown reaches a little below its
            // widest line. It stays between -0.35 and 1 for any count, so the root is never taken
            // of a negative number.
            Vector2 around = FlatShapes.Polar(MathF.Sqrt(1 - up * up) * 6.2f, clump * 137.5f);
            Pigment tone = leaves.Towards(0xfff0c0, MathF.Max(0, up) * 0.25f).Times(0.92f + up * 0.12f + dice.Spread(0.04f));
            // Size shrinks with the root of the count, so the crown stays equally covered: about
            // 2.8 for 14 clumps, 1.8 for 34 and 4.7 for 5.
            mason.At(around.X, 18 + up * 4.6f, around.Y).Ball(tone, (10.5f + dice.Spread(2)) / MathF.Sqrt(clumps), 10, 0.78f);
        }
    }

    /// <summary>A leaning pine whose needles lie in flat pads.</summary>
    public static void Pine(Mason mason, Rng dice, Pigment needles)
    {
        Vector3[] trunk = [Vector3.Zero, new(1.5f, 6, 0), new(-1.2f, 12, 0), new(1.4f, 17, 0), new(0, 21, 0)];
        for (int joint = 1; joint < trunk.Length; joint++)
        {
            mason.Rod(Bark, trunk[joint - 1], trunk[joint], 1.3f - joint * 0.2f);
            // The pad reaches out to the side on which the trunk bends there: X 1.5 puts it at
            // 6.3, and -1.2 at about -5. The last joint has X 0, so its pad crowns the tree.
            Vector3 pad = trunk[joint] + new Vector3(trunk[joint].X * 3.2f, 1.5f, dice.Spread(1));
            mason.Rod(Bark, trunk[joint], pad, 0.3f);
            mason.At(pad).Ball(needles, 5.2f - joint * 0.4f, 10, 0.3f);
            // A smaller, paler pad on top gives the needles a lit upper side.
            mason.At(pad + new Vector3(dice.Spread(1), 1.1f, 0.4f)).Ball(needles.Times(1.2f), 3.3f - joint * 0.2f, 8, 0.4f);
        }
    }

    public static void Bush(Mason mason, Rng dice, Pigment leaves)
    {
        for (int clump = -1; clump <= 1; clump++)
        {
            // The middle clump has radius 2.7 and the outer two 2, which rounds the bush off.
            mason.At(clump * 2.2f, 1.2f, dice.Spread(0.8f)).Ball(leaves.Times(1 + dice.Spread(0.1f)), 2.7f - Math.Abs(clump) * 0.7f, 8, 0.85f);
        }
    }

    public static void Bamboo(Mason mason, Rng dice, int canes)
    {
        for (int cane = 0; cane < canes; cane++)
        {
            // The spread grows with the number of canes, so a larger clump gets wider, not denser.
            Mason stalk = mason.At(dice.Spread(canes * 0.5f), 0, dice.Spread(2.5f)).Tipped(dice.Spread(3), dice.Spread(7));
            Pigment green = Pigment.Of(0x68b850).Times(dice.Range(0.75f, 1.1f));
            float joint = dice.Range(3.6f, 4.6f);
            for (int node = 0; node < 7; node++)
            {
                // Each joint widens from 0.34 to 0.46 and the next starts narrow again, which
                // leaves a visible ring at the node.
                stalk.At(0, node * joint, 0).Lathe(green, 4, (0.34f, 0), (0.46f, joint));
                for (int leaf = 0; leaf < 3 && node > 2; leaf++)
                {
                    // Odd nodes lean their leaves one way and even nodes the other. The three
                    // rolls are about 55, 87 and 119 degrees, so the last leaf droops. Nodes 0 to
                    // 2 stay bare.
                    stalk.At(0, node * joint, 0.5f).Tipped(roll: (node % 2 * 2 - 1) * (55 + leaf * 32 + dice.Spread(12)))
                        .Sheet(green.Times(1.15f), new(0, 0.3f, 0), new(0.42f, 1.7f, 0), new(0, 4.2f, 0), new(-0.42f, 1.7f, 0));
                }
            }
        }
    }

    /// <summary>A box of tulips.</summary>
    public static void Planter(Mason mason, Rng dice, float width)
    {
        mason.Box(StreetFurniture.Wood, 0, 0, 0, width, 1.6f, 2.2f);
        mason.Box(StreetFurniture.Wood.Times(1.2f), 0, 1.3f, 0, width + 0.4f, 0.4f, 2.6f);
        for (int flower = 0; flower < width * 2.2f; flower++)
        {
            // A spread of 0.45 of the width keeps the stems inside the box, whose walls are at
            // 0.5.
            Mason stem = mason.At(dice.Spread(width * 0.45f), 1.6f, dice.Spread(0.8f)).Tipped(dice.Spread(14), dice.Spread(16));
            Tulip(stem, StreetFurniture.LanternColours[dice.Range(0, 3)].Times(1.35f), 2.2f + dice.Spread(0.7f));
        }
    }

    public static void Tulip(Mason mason, Pigment petals, float height)
    {
        mason.Lathe(Stem, 3, (0.07f, 0), (0.05f, height));
        // The leaf's lean comes from the height, so flowers differ without dice: 2.2 gives 88 % 50
        // - 25 = 13 degrees. For a positive height it stays between -25 and 25.
        mason.Tipped(roll: height * 40 % 50 - 25).Lathe(Stem, 3, (0.05f, 0), (0.24f, height * 0.4f), (0, height * 0.9f));
        mason.At(0, height, 0).Lathe(petals, 5, (0, -0.1f), (0.36f, 0.15f), (0.3f, 0.75f), (0, 0.45f));
    }

    /// <summary>Rows of flowers that run away from the mason's origin, one colour to a few rows.</summary>
    public static void Field(Mason mason, int rows, float length)
    {
        Pigment[] crops = [0xff5060, 0xffd040, 0xff88b8, 0xff8838, 0xb868e0, 0xfff0e0];
        for (int row = 0; row < rows; row++)
        {
            // Whole division gives each colour two rows, and the six colours start again after
            // twelve.
            Pigment crop = crops[row / 2 % crops.Length].Times(1.25f);
            for (float z = 0; z < length; z += length / 4)
            {
                mason.At((row - rows / 2f) * 5.2f, 0, -z).Prism(crop, length / 4, new(1.9f, 0), new(1.3f, 1.3f), new(-1.3f, 1.3f), new(-1.9f, 0));
            }
        }
    }

    /// <summary>Level land from the mason's origin to the horizon, in strips so that haze can thicken across it.</summary>
    public static void Plain(Mason mason, Pigment ground)
    {
        // Each row is 1.6 times as deep as the one before: 30, 48, 76.8 and so on, seven rows in
        // all. The near edge must advance by the old depth before the depth grows, or gaps open
        // between rows.
        for (float near = 0, deep = 30; near < 900; near += deep, deep *= 1.6f)
        {
            for (int strip = -3; strip <= 3; strip++)
            {
                float width = Math.Abs(strip) == 3 ? 800 : 70;
                // Five strips of 70 reach 175 to either side. The outer ones are 800 wide and
                // centred on 575, so they start at exactly 175 and end at 975.
                mason.Patch(ground, Math.Abs(strip) == 3 ? Math.Sign(strip) * 575 : strip * 70, 0, -near - deep / 2, width, deep);
            }
        }
    }
}
