/*
 * Models boats, a dockside crane and a lifebuoy out of prisms, rods, sheets and turned profiles.
 * Each public method draws one prop on the mason it is given and keeps nothing afterwards. Hulls
 * are outlines in X and Y that a prism extends towards -Z, so their masons are first moved forward
 * by half the beam to centre them. TallShip adds its three sets of rigging through Mast, and Crane
 * hangs a crate from StreetFurniture, which also supplies the shared pigments.
 */
namespace Brawler.Content.Scenery;

/// <summary>What floats, and what serves it. Boats lie along X with their waterline at the mason's origin.</summary>
public static class Boats
{
    private static readonly Pigment Iron = StreetFurniture.Iron;
    private static readonly Pigment Wood = StreetFurniture.Wood;
    private static readonly Pigment Lamp = Pigment.Of(0xffcf66).Glowing;

    public static void Barge(Mason mason, Pigment hull)
    {
        // The prism runs back 7 from its origin; starting at 3.5 centres the hull on Z 0, in line
        // with the cabin.
        mason.At(0, 0, 3.5f).Prism(hull, 7, new(9, 0), new(13, 3.6f), new(8, 2.6f), new(-11.5f, 2.6f), new(-10, 0));
        mason.Box(StreetFurniture.Linen, -2, 2.6f, 0, 12, 3.6f, 5.4f);
        mason.Box(0xb8403c, -2, 6.2f, 0, 13.4f, 0.6f, 6.6f);
        mason.Box(Iron, -5, 6.8f, 0, 0.8f, 2.4f, 0.8f);
        for (int porthole = 0; porthole < 4; porthole++)
        {
            // Places run from -6.2 to 2.2 in steps of 2.8, centred on the cabin's middle at -2.
            // The cabin's front is at 2.7, so 2.8 puts the lights just before it.
            mason.Panel(Lamp, porthole * 2.8f - 6.2f, 3.7f, 2.8f, 1.7f, 1.7f);
        }
    }

    public static void Dinghy(Mason mason, Pigment sail)
    {
        mason.At(0, 0, 2).Prism(0x8c4838, 4, new(5, 0), new(8, 2.4f), new(-6.5f, 2), new(-5.5f, 0));
        mason.Rod(Iron, new(1, 2, 0), new(1, 18, 0), 0.22f);
        mason.Sheet(sail, new(-6.5f, 3.6f, 1), new(0.6f, 3.4f, 0), new(0.6f, 17.5f, 0));
        mason.Sheet(StreetFurniture.Linen, new(1.5f, 3.4f, 0), new(7.6f, 3, 0), new(1.4f, 15, 0));
    }

    /// <summary>A three-master, 70 long and 48 high.</summary>
    public static void TallShip(Mason mason)
    {
        mason.At(0, 0, 7).Prism(0x783c3c, 14, new(0, 0), new(22, 0), new(29, 5), new(32, 11), new(20, 10.5f), new(18, 8), new(-14, 8), new(-16, 13), new(-29, 14.5f), new(-25, 0));
        // The hull's side is at 7, so trim drawn at 7.2 stays clear of it. The port lights go 0.2
        // further out, because they lie on the painted band.
        Mason side = mason.At(0, 0, 7.2f);
        side.Stroke(0xf8c048, 0.7f, new(31.5f, 10.6f), new(20, 10.2f), new(18, 7.7f), new(-14, 7.7f), new(-16, 12.7f), new(-28.6f, 14.2f));
        side.Stroke(0x286878, 2.6f, new(-25, 4.8f), new(27, 4.8f));
        for (int port = 0; port < 9; port++)
        {
            side.Disc(Lamp, port * 5.2f - 20, 4.8f, 0.2f, 0.8f, 8);
        }

        mason.Rod(Wood, new(30, 10, 0), new(43, 16, 0), 0.5f);
        mason.Sheet(StreetFurniture.Linen, new(24, 15, 0), new(41, 16.5f, 0), new(19, 36, 0));
        Mast(mason.At(18, 8, 0), 30);
        Mast(mason.At(0, 8, 0), 37);
        // The stern deck is higher, so this mast starts at 12 instead of 8. The mast tops come to
        // 38, 45 and 37.
        Mast(mason.At(-18, 12, 0), 25);
    }

    /// <summary>A dockside crane whose jib reaches along -X.</summary>
    public static void Crane(Mason mason)
    {
        Pigment paint = 0xe8a030;
        mason.Lathe(Iron, 8, (4, 0), (3.4f, 2), (2, 3), (2, 8));
        mason.Box(paint, 1, 8, 0, 8, 6, 6);
        mason.Box(0xb8403c, 1, 14, 0, 9, 0.7f, 7);
        mason.Panel(Lamp, -0.6f, 10.4f, 3.1f, 3, 2.4f);
        var (foot, tip) = (new Vector3(-3, 9, 0), new Vector3(-19, 27, 0));
        mason.Rod(paint, foot, tip, 0.4f);
        mason.Rod(paint, foot + new Vector3(1, 4, 0), tip, 0.4f);
        for (int brace = 0; brace < 6; brace++)
        {
            // Each brace joins the lower chord one seventh further along than the upper, which
            // makes it slant. The chords meet at the tip, so the braces shorten towards it.
            mason.Rod(paint, Vector3.Lerp(foot, tip, (brace + 1) / 7f), Vector3.Lerp(foot + new Vector3(1, 4, 0), tip, brace / 7f), 0.22f);
        }

        mason.Rod(Iron, new(4, 14.5f, 0), tip, 0.1f);
        mason.Rod(Iron, tip, tip with { Y = 20 }, 0.1f);
        // The crate is 3.6 high from 16.4, so its lid is at 20, where the rope ends. A different
        // size or rope needs a new height.
        StreetFurniture.Crate(mason.At(tip.X, 16.4f, 0, yaw: 25), Wood, 3.6f);
    }

    public static void Lifebuoy(Mason mason) =>
        mason.Tipped(pitch: 90).Striped(0xf05040, 0xfff4e8, 8, (1.6f, -0.2f), (1.6f, 0.25f), (1.25f, 0.5f), (0.85f, 0.25f), (0.85f, -0.2f));

    private static void Mast(Mason mason, float height)
    {
        mason.Rod(Wood.Times(0.7f), Vector3.Zero, new(0, height, 0), 0.5f);
        mason.Sheet(0xe0484a, new(0, height - 2, 0), new(5.5f, height - 0.8f, 0), new(0, height, 0));
        mason.Rod(Iron, new(-7, 0, 6), new(0, height * 0.9f, 0), 0.1f);
        for (int tier = 0; tier < 3; tier++)
        {
            // Half width, foot and head of one sail, the last two as shares of the mast. At height
            // 30 the sails span 5.1 to 12, 12.9 to 19.5 and 20.7 to 27, so they never overlap, and
            // they narrow from 8.4 to 4.8.
            var (half, low, high) = (8.4f - tier * 1.8f, height * (0.17f + tier * 0.26f), height * (0.4f + tier * 0.25f));
            Mason yard = mason.At(0, 0, 1, yaw: 22);
            float belly = (low + high) / 2;
            yard.Rod(Wood.Times(0.7f), new(-half, high, 0), new(half, high, 0), 0.28f);
            // The sail is two sheets that meet at the belly, pushed forward to 2.2. Both must use
            // the same belly line or the cloth splits.
            yard.Sheet(0xfff0dc, new(-half, belly, 2.2f), new(half, belly, 2.2f), new(half * 0.9f, high, 0), new(-half * 0.9f, high, 0));
            yard.Sheet(0xf8dcc8, new(-half, low, 1), new(half, low, 1), new(half, belly, 2.2f), new(-half, belly, 2.2f));
        }
    }
}
