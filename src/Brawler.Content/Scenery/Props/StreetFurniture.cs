/*
 * Provides street props, the lines strung between them and pigments that other scenery shares.
 * Garland is the core of the hanging decorations: it works out a sagging line and calls back at
 * each knot with a mason placed there, so the caller decides what hangs. Festoon strings three
 * such lines, and LanternsAndPennants is a callback made for them. Stall uses the same idea for
 * its wares and hangs its roof with Awning. The methods keep no state of their own.
 */
namespace Brawler.Content.Scenery;

/// <summary>What any street has. Each stands on its mason's origin.</summary>
public static class StreetFurniture
{
    public static readonly Pigment Iron = 0x2c2c50;
    public static readonly Pigment Wood = 0xa8663e;
    public static readonly Pigment Linen = 0xfdeed8;
    /// <summary>
    /// The array is shared and readonly protects only the reference, so callers must not write to
    /// its elements. Its order decides the sequence of lanterns on a garland.
    /// </summary>
    public static readonly Pigment[] LanternColours = [0xff5a3c, 0xffb840, 0xff5c8c, 0xffd880];

    /// <summary>Hangs from the mason's origin. With dice, it is in rags.</summary>
    public static void Awning(Mason mason, Pigment colour, float width, float reach, Rng? tears = null)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes have the awning's
        // colour. A width of 15 gives 10, then 11; a very small width still gives 1.
        int stripes = (int)(width / 1.4f) | 1;
        for (int stripe = 0; stripe < stripes; stripe++)
        {
            float left = width * ((float)stripe / stripes - 0.5f);
            float right = left + width / stripes;
            // Without dice the comparison with null is false, so nothing is torn and the tears
            // below are read only when they exist. With dice, each stripe has its own chance.
            bool isTorn = tears?.Value < 0.4f;
            // A torn stripe hangs almost straight down, just 0.6 out and to an uneven length. A
            // whole one slopes to the full reach.
            var (drop, front) = isTorn ? (-reach * tears!.Range(0.3f, 1.2f), 0.6f) : (-reach * 0.55f, reach);
            Pigment cloth = stripe % 2 == 0 ? colour : Linen;
            mason.Sheet(cloth, new(left, drop, front), new(right, drop, front), new(right, 0, 0), new(left, 0, 0));
            // The valance hangs from the front edge and has its lower corners cut off, which gives
            // the awning a scalloped hem.
            mason.Face(
                cloth.Times(0.9f), new(right, drop, front), new(left, drop, front), new(left, drop - 0.6f, front),
                new(left + 0.4f, drop - 1, front), new(right - 0.4f, drop - 1, front), new(right, drop - 0.6f, front));
        }
    }

    public static void LampPost(Mason mason, int light = 0xfff0b0)
    {
        mason.Lathe(Iron, 8, (1.1f, 0), (1, 1.2f), (0.6f, 1.8f), (0.5f, 4.5f), (0.75f, 4.9f), (0.34f, 5.5f), (0.26f, 17), (0.9f, 18));
        mason.Lathe(Pigment.Of(light).Glowing, 6, (0.85f, 18), (1.45f, 20.8f));
        mason.Halo(Pigment.Of(light).Towards(0xff8040, 0.3f), 0, 19.4f, 2, 10, 10);
        // The cap starts at 20.7, just under the top of the glass at 20.8, so no gap shows.
        mason.Lathe(Iron, 6, (1.4f, 20.7f), (1.9f, 20.9f), (0.5f, 22.2f), (0.2f, 22.6f), (0.35f, 23), (0, 23.8f));
        mason.Rod(Iron, new(-1.8f, 16.2f, 0), new(1.8f, 16.2f, 0), 0.2f);
        foreach (float side in (float[])[-1, 1])
        {
            mason.Rod(Iron, new(side * 0.45f, 18, 0.8f), new(side * 0.75f, 20.8f, 1.3f), 0.1f);
        }
    }

    /// <summary>A sagging line, with something hung at each of its knots.</summary>
    public static void Garland(Mason mason, Vector3 from, Vector3 to, float sag, int knots, Action<Mason, int> hang)
    {
        // There is one more stretch of line than there are knots. The last pass only ties the line
        // to its end and hangs nothing, so the callback gets 1 up to knots.
        for (int knot = 1; knot <= knots + 1; knot++)
        {
            mason.Rod(Iron, Point(knot - 1), Point(knot), 0.07f);
            if (knot <= knots)
            {
                hang(mason.At(Point(knot)), knot);
            }
        }

        Vector3 Point(int knot)
        {
            float share = knot / (knots + 1f);
            // The dip is a parabola that is zero at both ends and equals the sag halfway. With 3
            // knots and a sag of 2, the knots hang 1.5, 2 and 1.5 below the straight line.
            return Vector3.Lerp(from, to, share) - Vector3.UnitY * sag * 4 * share * (1 - share);
        }
    }

    /// <summary>Garlands from one point to its mirror image, and on from both out of view.</summary>
    public static void Festoon(Mason mason, Vector3 post, int knots, Action<Mason, int> hang)
    {
        // Expects a post on the +X side, since the second line goes on to the right wing and the
        // third to the left. Knot numbers start again at 1 on each line.
        Garland(mason, post with { X = -post.X }, post, 2, knots, hang);
        Garland(mason, post, new(StageSet.Wing, post.Y + 3, -20), 3, knots, hang);
        Garland(mason, post with { X = -post.X }, new(-StageSet.Wing, post.Y + 3, -24), 3, knots, hang);
    }

    /// <summary>For a garland: paper lanterns with pennants between them.</summary>
    public static void LanternsAndPennants(Mason knot, int index)
    {
        // Knots count from 1, so a line begins with a pennant, and an odd number of knots ends
        // with one too.
        if (index % 2 == 1)
        {
            Pennant(knot, index % 4 == 1 ? 0x58a8d8 : Linen);
            return;
        }

        // Only even knots get here, so halving steps through the colours one by one: knot 2 takes
        // colour 1, knot 4 colour 2 and knot 8 colour 0.
        Pigment colour = LanternColours[index / 2 % LanternColours.Length];
        Mason lantern = knot.At(0, -0.9f, 0, scale: 0.85f);
        lantern.Ball(colour.Glowing, 0.9f, 10, squash: 0.85f);
        lantern.Halo(colour, 0, 0, 1, 5.5f, 5.5f);
        lantern.Disc(colour.Towards(0xfff4c0, 0.6f).Glowing, 0, 0, 0.95f, 0.45f, 8);
        lantern.Lathe(Iron, 6, (0.36f, -0.92f), (0.36f, 0.95f), (0, 1));
    }

    public static void Pennant(Mason knot, Pigment colour) => knot.Sheet(colour, new(-0.7f, 0, 0), new(0, -1.4f, 0), new(0.7f, 0, 0));

    /// <summary>Thin ironwork along the floor's far edge, so that what is behind shows through and silhouettes the crowd.</summary>
    public static void Railing(Mason mason, Pigment kerb)
    {
        const float Half = StageSet.Wing;
        // The kerb rises from -6 to 0.7, and the posts below stand on its top.
        mason.Box(kerb, 0, -6, 0, Half * 2, 6.7f, 2);
        mason.Rod(Iron, new(-Half, 4.4f, 0), new(Half, 4.4f, 0), 0.22f);
        mason.Rod(Iron, new(-Half, 2.6f, 0), new(Half, 2.6f, 0), 0.13f);
        for (float x = -Half; x <= Half; x += Half / 10)
        {
            mason.At(x, 0.7f, 0).Lathe(Iron, 5, (0.5f, 0), (0.26f, 1), (0.26f, 4.1f), (0.46f, 4.5f), (0, 5.1f));
        }
    }

    public static void Barrel(Mason mason)
    {
        // The profile turns inwards at the rim and drops to 3.8, which sets the lid a little below
        // the edge at 4.
        mason.Lathe(Wood, 12, (0, 0), (1.4f, 0), (1.8f, 1.3f), (1.8f, 2.7f), (1.4f, 4), (1.2f, 4), (1.2f, 3.8f), (0, 3.8f));
        // Hoops follow the swell of the staves about 0.06 further out, so a change to the barrel's
        // profile must be repeated here.
        mason.Lathe(Iron, 12, (1.68f, 0.7f), (1.8f, 1.1f));
        mason.Lathe(Iron, 12, (1.8f, 2.9f), (1.68f, 3.3f));
    }

    public static void Crate(Mason mason, Pigment wood, float size = 4.4f)
    {
        mason.Box(wood.Times(0.82f), 0, 0, 0, size, size, size);
        for (int side = -1; side <= 1; side++)
        {
            float inner = size * 0.86f;
            // The first move turns about the crate's middle and the second steps out past its
            // face; in one move the turn would not carry the offset. Only the front and both
            // flanks get a frame, so the back is plain.
            mason.At(0, size / 2, 0, yaw: side * 90).At(0, 0, size / 2 + 0.15f)
                .Stroke(wood.Times(1.15f), size * 0.14f, [.. FlatShapes.Frame(inner, inner), new(inner / 2, inner / 2)]);
        }
    }

    /// <summary>A market stall, with one of its wares at each of 18 places on the counter and the shelves.</summary>
    public static void Stall(Mason mason, Pigment awning, Pigment counter, Action<Mason> ware)
    {
        mason.Box(counter, 0, 0, 0, 13, 4.6f, 5);
        mason.Box(Wood, 0, 4.6f, 0.3f, 14, 0.5f, 6);
        mason.Box(Pigment.Of(0x784840).Glowing, 0, 5, -2.6f, 12.5f, 11, 0.3f);
        // The awning slopes down to about 12.9 at its front. The posts, 13.6 and 16.5 high, end
        // just beneath the cloth at their own depths.
        Awning(mason.At(0, 17, -2.6f), awning, 15, 7.5f);
        foreach (float side in (float[])[-1, 1])
        {
            mason.Box(Wood, side * 6.5f, 0, 2.6f, 0.6f, 13.6f, 0.6f);
            mason.Box(Wood, side * 6.5f, 0, -2.2f, 0.6f, 16.5f, 0.6f);
            mason.Box(Wood, 0, 9.3f + side * 1.3f, -1.8f, 13, 0.3f, 1);
        }

        for (int place = 0; place < 18; place++)
        {
            // Six wares to a row, at X from -5 to 5. The heights are the tops of the counter, 4.6
            // + 0.5, and of the shelves, 8 and 10.6 plus 0.3, so moving a board means changing its
            // number here.
            var (y, z) = (place / 6) switch { 0 => (5.1f, 2), 1 => (8.3f, -1.6f), _ => (10.9f, -1.6f) };
            ware(mason.At(place % 6 * 2 - 5, y, z));
        }
    }
}
