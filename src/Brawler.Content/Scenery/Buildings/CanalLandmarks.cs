/*
 * Models the canal district's landmarks, each laid down about the mason's origin. The towers are
 * lathed from (radius, height) pairs listed from the bottom up, in pieces that meet or overlap so
 * that no gap shows. Windmill and Sails are built apart, and whoever places them joins the two at
 * MillAxle. Some colours and the mill's window come from CanalHouse, so a change there shows here
 * too.
 */
namespace Brawler.Content.Scenery;

/// <summary>What stands out above the canal district's roofs.</summary>
public static class CanalLandmarks
{
    /// <summary>Where a windmill's sails are mounted, from its foot.</summary>
    public static readonly Vector3 MillAxle = new(0, 27, 7);

    private static readonly Pigment Stone = 0xc8a4a0;
    private static readonly Pigment Iron = StreetFurniture.Iron;

    /// <summary>Three arches, 108 across, standing at water level.</summary>
    public static void Bridge(Mason mason)
    {
        const float HalfSpan = 54;
        const float Slice = 1.5f;
        // At 1.5 wide, 72 slices end exactly at 54, and their edges fall on the arches' feet
        // (13.5, 16.5 and 34.5) and crowns; another width could clip the curves.
        for (float x = -HalfSpan; x < HalfSpan; x += Slice)
        {
            Band(Stone.Towards(0xb85a50, 0.6f).Brick, x, 0, 9, Arch, Deck);
            Band(0xf0d8c0, x, 0.3f, 1, Arch, at => Arch(at) + 1);
            Band(0xf0d8c0, x, 0.5f, 1.4f, Deck, at => Deck(at) + 0.8f);
            mason.Disc(Pigment.Of(0xffd880).Glowing, x, Arch(x) + 0.5f, 0.7f, 0.42f, 5);
            mason.Stroke(Iron, 0.26f, new(x, Deck(x)), new(x, Deck(x) + 3), new(x + Slice, Deck(x + Slice) + 3));
        }

        // The lamps stand over the middle of the piers, which run from 13.5 to 16.5 out. Deck is
        // symmetrical, so one height serves both.
        StreetFurniture.LampPost(mason.At(-15, Deck(15), 0, scale: 0.5f));
        StreetFurniture.LampPost(mason.At(15, Deck(15), 0, scale: 0.5f));

        // Adds one slice of a strip between two curves: front, top and underside, each wound
        // counter-clockwise as seen from outside. It has no back or ends, so the bridge has to
        // face its viewer with +Z.
        void Band(Pigment pigment, float x, float z, float depth, Func<float, float> low, Func<float, float> high)
        {
            float next = x + Slice;
            mason.Face(pigment, new(x, low(x), z), new(next, low(next), z), new(next, high(next), z), new(x, high(x), z));
            mason.Face(pigment, new(x, high(x), z), new(next, high(next), z), new(next, high(next), z - depth), new(x, high(x), z - depth));
            mason.Face(pigment, new(next, low(next), z), new(x, low(x), z), new(x, low(x), z - depth), new(next, low(next), z - depth));
        }

        static float Deck(float x) => 4 + 9.5f * MathF.Cos(x / HalfSpan * MathF.PI / 2);
        static float Arch(float x) => MathF.Max(Hump(x, 13.5f, 10.5f), Hump(MathF.Abs(x) - 25.5f, 9, 7.2f));
        // Half an ellipse, and 0 beyond its half-width. Without the inner Max the root of a
        // negative number would give NaN, which Arch would pass on to the vertices.
        static float Hump(float x, float halfWidth, float rise) => rise * MathF.Sqrt(MathF.Max(0, 1 - x * x / (halfWidth * halfWidth)));
    }

    /// <summary>88 high.</summary>
    public static void ClockTower(Mason mason)
    {
        mason.Lathe(CanalHouse.Walls[0], 4, (9.5f, 0), (9, 46), (10.5f, 47), (10.5f, 49), (6, 49));
        mason.Lathe(Stone, 8, (5.6f, 49), (5.6f, 60), (6.8f, 61));
        mason.Lathe(0x3c8c8c, 8, (6.8f, 61), (5.5f, 65), (2.4f, 68), (2.2f, 72), (3.2f, 74), (0.8f, 78), (0, 88));
        mason.Panel(Pigment.Of(0xffcf66).Glowing, 0, 51.5f, 5.4f, 2.2f, 6);
        // A four-sided lathe's radius runs to its corners: about 9.07 at this height, which puts
        // the flat front near 6.4. The dial at 6.8 clears it, and the hands at 7.1 clear the dial.
        mason.Disc(Pigment.Of(0xfff0c0).Glowing, 0, 40, 6.8f, 3.8f);
        mason.At(0, 40, 7.1f).Stroke(Iron, 0.6f, new(0.6f, 3), new(0, 0), new(-2, -1));
    }

    /// <summary>Without its sails, which turn.</summary>
    public static void Windmill(Mason mason)
    {
        mason.Lathe(Pigment.Of(0xc86850).Brick, 8, (9.5f, 0), (8.6f, 9));
        mason.Lathe(StreetFurniture.Wood, 8, (8.6f, 8), (12.5f, 9.4f), (12.5f, 10), (8, 10));
        mason.Lathe(0x4c8078, 8, (8.2f, 10), (6.2f, 16), (5, 25));
        mason.Lathe(0x8c4058, 8, (5, 24.6f), (6.2f, 25), (5.4f, 28.5f), (3, 31), (0, 32));
        mason.Lathe(CanalHouse.Trim, 8, (12.3f, 12), (12.3f, 12.4f));
        for (int post = 0; post < 16; post++)
        {
            mason.At(0, 10, 0, yaw: post * 22.5f).Rod(CanalHouse.Trim, new(0, 0, 11.6f), new(0, 2.2f, 11.6f), 0.16f);
        }

        mason.Fill(0x2c4a6a, 9, FlatShapes.Arch(3.6f, 6.2f));
        CanalHouse.Window(mason.At(0, 0, 6.4f), Pigment.Of(0xffc860).Glowing, 0, 14.5f, 3);
        // The axle starts inside the cap, whose radius here is nearly 6, and ends where the sails'
        // origin belongs.
        mason.Rod(Iron, MillAxle with { Z = 3 }, MillAxle, 0.9f);
    }

    /// <summary>Four sails about the mason's origin.</summary>
    public static void Sails(Mason mason)
    {
        mason.Ball(0xd84840, 1.3f);
        for (int sail = 0; sail < 4; sail++)
        {
            Mason arm = mason.Tipped(roll: sail * 90 + 20);
            arm.Box(0x58303c, 0, 0, 0, 0.6f, 17, 0.5f);
            arm.Box(CanalHouse.Trim, 2.1f, 3.6f, -0.2f, 3.8f, 13, 0.1f);
            // Gives six slats, from 3.6 to 16.6, the last at the top edge of the cloth.
            for (float y = 3.6f; y < 17; y += 2.6f)
            {
                arm.Panel(0x8c5848, 1.7f, y - 0.1f, 0.1f, 4.8f, 0.25f);
            }
        }
    }

    public static void Lighthouse(Mason mason)
    {
        for (int band = 0; band < 5; band++)
        {
            // Each band starts at the radius where the one below ended, 6.45 at height 8 and 5.9
            // at 16, so the taper has no steps. The shaft ends at 40, just inside the gallery that
            // starts at 39.
            mason.Lathe(band % 2 == 0 ? 0xfdeed8 : 0xe0484a, 12, (7 - band * 0.55f, band * 8), (6.45f - band * 0.55f, band * 8 + 8));
        }

        mason.Lathe(Iron, 12, (4.2f, 39), (6.2f, 40.5f), (6.2f, 42), (3, 42));
        mason.Lathe(Pigment.Of(0xfff0b0).Glowing, 8, (3.4f, 42), (3.4f, 47));
        mason.Lathe(0xb83a3c, 8, (4.8f, 47), (1, 51), (0, 54));
        mason.Ball(0x786080, 15, 8, squash: 0.3f);
    }
}
