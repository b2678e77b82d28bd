/*
 * Makes the lanterns, flags, vessels and stonework that stand about Darad, mostly by turning
 * profiles of radius and height about an upright axis. The methods are independent and leave no
 * state behind; a caller chooses the place, turn and scale through the mason. Flagpole reuses
 * Banner, and Gong borrows its pillars and roof from DaradHall, whose pigments colour much of the
 * rest. Parts that touch are made to overlap slightly or stand a little apart, and those small
 * offsets matter.
 */
namespace Brawler.Content.Scenery;

/// <summary>What Darad's streets and gardens are furnished with.</summary>
public static class DaradProps
{
    private static readonly Pigment Gold = DaradHall.Gold;
    private static readonly Pigment Lacquer = DaradHall.Lacquer;
    private static readonly Pigment Granite = DaradHall.Granite;

    /// <summary>A red paper lantern, centred on the mason's origin.</summary>
    /// <param name="mason">Where it hangs.</param>
    /// <param name="isFar">Seen only from far off, a few pixels across: a rounder shape is lost, and its frame is only a cap.</param>
    public static void Lantern(Mason mason, bool isFar = false)
    {
        Pigment frame = Gold.Times(0.85f).Glowing;
        // The distant form has its own shapes and returns early, so a change to the lantern's
        // colour or size must be made in both branches.
        if (isFar)
        {
            mason.Ball(Pigment.Of(0xf04830).Glowing, 1, 8, squash: 0.82f);
            mason.Lathe(frame, 4, (0.12f, -1.9f), (0.06f, -0.8f));
            mason.Lathe(frame, 4, (0.5f, 0.75f), (0, 1.2f));
            return;
        }

        mason.Ball(Pigment.Of(0xf04830).Glowing, 1, 10, squash: 0.82f);
        // One profile makes tassel, lower ring and cap. Its straight middle, at radius 0.45, is
        // hidden inside the ball, which reaches only 0.82 up and down.
        mason.Lathe(frame, 5, (0.12f, -1.9f), (0.06f, -0.95f), (0.45f, -0.92f), (0.45f, 0.95f), (0, 1.2f));
    }

    /// <summary>A long flag that hangs from the mason's origin, with a bowl of noodles on it.</summary>
    public static void Banner(Mason mason, Pigment cloth)
    {
        mason.Rod(Gold, new(-2.3f, 0, 0), new(2.3f, 0, 0), 0.2f);
        // The first point is the notch of the swallow tail: it lies at -9.4, between tails that
        // reach -11.
        mason.Sheet(cloth, new(0, -9.4f, 0), new(1.9f, -11, 0), new(1.9f, 0, 0), new(-1.9f, 0, 0), new(-1.9f, -11, 0));
        // Held 0.12 before the cloth, so that the picture is not lost in it.
        Mason badge = mason.At(0, -4.4f, 0.12f);
        badge.Fill(DaradHall.Plaster, 0, [new(-1.5f, -0.6f), new(-0.7f, -2), new(0.7f, -2), new(1.5f, -0.6f)]);
        badge.Panel(DaradHall.Plaster, 0, 3.2f, 0, 3.8f, 0.4f);
        for (int wisp = -1; wisp <= 1; wisp++)
        {
            badge.At(wisp * 0.85f, 0, 0).Stroke(DaradHall.Plaster, 0.22f, new(0, 0), new(0.25f, 0.6f), new(-0.15f, 1.2f), new(0.1f, 1.8f));
        }
    }

    public static void Flagpole(Mason mason, Pigment cloth)
    {
        mason.Lathe(Granite, 6, (1.4f, 0), (1.2f, 1.6f), (0, 1.8f));
        mason.Lathe(Lacquer.Times(0.7f), 5, (0.28f, 0), (0.22f, 23));
        mason.Lathe(Gold, 5, (0.2f, 23), (0.55f, 23.6f), (0, 25.5f));
        // The pole is about 0.22 thick in radius here, so 0.4 forward lets the cloth hang clear.
        // The tails end 11 above the ground.
        Banner(mason.At(0, 22, 0.4f), cloth);
    }

    public static void StoneLantern(Mason mason)
    {
        mason.Lathe(Granite, 6, (2, 0), (1.8f, 0.9f), (0.8f, 1.4f), (0.7f, 5), (1.8f, 5.8f), (1.8f, 6.2f), (0, 6.2f));
        mason.Lathe(Pigment.Of(0xffd890).Glowing, 4, (1.3f, 6.2f), (1.3f, 8));
        // The roof begins at 7.9, just under the top of the lit box at 8, which closes the seam
        // between them.
        mason.Lathe(Granite.Times(0.85f), 6, (1.2f, 7.9f), (2.9f, 8.3f), (1.2f, 9.2f), (0.3f, 10), (0.55f, 10.5f), (0, 11.2f));
    }

    /// <summary>A stack of bamboo baskets.</summary>
    public static void Steamers(Mason mason, int count)
    {
        for (int basket = 0; basket < count; basket++)
        {
            // Baskets rise by exactly their own height, 0.55. The shallow lid from 0.55 to 0.8
            // sinks into the basket above, so only the top one shows. A count of zero draws
            // nothing.
            mason.At(0, basket * 0.55f, 0).Lathe(Pigment.Of(basket % 2 == 0 ? 0xc8a060 : 0xb08848).Glowing, 7, (0.8f, 0), (0.88f, 0.55f), (0, 0.8f));
        }
    }

    public static void Urn(Mason mason, Pigment glaze)
    {
        mason.Lathe(glaze, 10, (1, 0), (1.9f, 1.8f), (1.9f, 3), (1, 4.1f), (1.3f, 4.7f), (0.9f, 4.7f), (0, 4));
        // The band's radius of 1.95 stands 0.05 proud of the glaze, which is 1.9 all the way from
        // 1.8 to 3 up.
        mason.Lathe(DaradHall.Plaster, 10, (1.95f, 2.1f), (1.95f, 2.7f));
    }

    public static void Brazier(Mason mason)
    {
        mason.Lathe(0x686058, 8, (2, 0), (1.7f, 1), (0.7f, 2), (0.7f, 6));
        mason.Lathe(Gold.Times(0.8f), 8, (0.7f, 6), (2.4f, 7.4f), (2.7f, 8.6f), (0, 8.2f));
        // Flames start at 8.2, below the bowl's rim at 8.6, so their flat feet are out of sight.
        // The outer and inner flames tip opposite ways.
        mason.At(0, 8.2f, 0).Tipped(roll: 6).Lathe(Pigment.Of(0xff7828).Glowing, 6, (1.5f, 0), (1.8f, 1.2f), (0.8f, 2.8f), (0, 4.8f));
        mason.Halo(0xff8030, 0, 10, 2.4f, 11, 11);
        mason.At(0, 8.2f, 1.1f).Tipped(roll: -8).Lathe(Pigment.Of(0xffe070).Glowing, 5, (0.8f, 0), (1, 1), (0, 2.8f));
    }

    public static void Gong(Mason mason)
    {
        // At a scale of 0.55, 25 comes to 13.75, so the pillars run slightly into the roof at
        // 13.6.
        DaradHall.Pillar(mason.At(-6, 0, 0, scale: 0.55f), 25);
        DaradHall.Pillar(mason.At(6, 0, 0, scale: 0.55f), 25);
        DaradHall.Roof(mason.At(0, 13.6f, 0), DaradHall.Jade, 17, 5, 2);
        mason.At(0, 0, -0.2f).Stroke(0x402828, 0.15f, new(-2, 13.6f), new(0, 8), new(2, 13.6f));
        for (int ring = 0; ring < 4; ring++)
        {
            // Radii fall faster and faster: 4.2, 3.85, 2.8 and 1.05, each disc 0.1 before the
            // last. A fifth would come out negative, so more rings need another formula.
            mason.Disc(Gold.Times(ring % 2 == 0 ? 0.85f : 1.2f), 0, 7.4f, ring * 0.1f, 4.2f - ring * ring * 0.35f, 20);
        }
    }

    /// <summary>A low fence of posts and rails along X, from the mason's origin.</summary>
    public static void Balustrade(Mason mason, Pigment pigment, float length)
    {
        mason.Box(pigment, length / 2, 2.7f, 0, length, 0.5f, 0.6f);
        mason.Box(pigment, length / 2, 1.1f, 0, length, 0.4f, 0.4f);
        // This counts gaps, and the loop draws one post more, so that both ends have one. A length
        // of 20 gives 3 gaps, with posts at 0, 6.67, 13.33 and 20; the spacing is stretched to fit
        // and is never under 6.
        for (int post = 0, posts = (int)(length / 6); post <= posts; post++)
        {
            Mason foot = mason.At(length * post / posts, 0, 0);
            foot.Lathe(pigment, 4, (0.7f, 0), (0.7f, 3.7f), (0, 3.7f));
            foot.Lathe(Gold, 5, (0.2f, 3.7f), (0.5f, 4.2f), (0, 5));
        }
    }

    /// <summary>A high red bridge, 56 across, standing at water level.</summary>
    public static void MoonBridge(Mason mason)
    {
        const int Spans = 14;
        for (int span = 0; span < Spans; span++)
        {
            // Neighbouring spans compute their shared corner from the same post number, so the
            // deck has no cracks.
            var (from, to) = (Deck(span), Deck(span + 1));
            mason.Prism(Lacquer, 8, from - Vector2.UnitY * 1.8f, to - Vector2.UnitY * 1.8f, to, from);
            // The deck extends from 0 back to -8, so these are its two edges.
            foreach (float z in (float[])[0, -8])
            {
                mason.Rod(Lacquer, new(from.X, from.Y + 3, z), new(to.X, to.Y + 3, z), 0.3f);
                mason.Rod(Lacquer, new(to, z), new(to.X, to.Y + 3.6f, z), 0.34f);
                mason.At(to.X, to.Y + 4, z).Ball(Gold, 0.55f, 4);
            }
        }

        // Sweeps an arc from 165 to 15 degrees, stretched to 29 by 15 and lowered by 2.5. The ends
        // fall at about 28 either side and 1.4 up, the crown at 12.5.
        static Vector2 Deck(int post) => FlatShapes.Polar(1, 165 - post * 150f / Spans) * new Vector2(29, 15) - Vector2.UnitY * 2.5f;
    }

    public static void Rock(Mason mason, Rng dice)
    {
        for (int stone = 0; stone < 3; stone++)
        {
            float size = 3.2f - stone * 0.8f;
            // Stones shrink from 3.2 to 2.4 to 1.6. Each profile starts at -1, under the ground,
            // so that tipping does not lift an edge into view.
            mason.At(stone * 2.6f - 2, 0, stone, yaw: dice.Spread(90)).Tipped(dice.Spread(12), dice.Spread(12))
                .Striped(0x98a0a8, 0x8890a0, 5, (size, -1), (size * 1.05f, size * 0.8f), (size * 0.55f, size * 1.6f), (0.01f, size * 1.7f));
        }
    }
}
