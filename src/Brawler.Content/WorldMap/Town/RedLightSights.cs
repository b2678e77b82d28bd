/*
 * Models the Red Light sights in map units, with their fronts towards +z. Landmarks passes most of
 * the methods to Town as builders of still meshes. The big wheel is split in two: WheelStand is a
 * landmark, while Town builds Wheel as a mesh of its own and turns it at the hub.
 */
using static Brawler.Content.WorldMap.Buildings;

namespace Brawler.Content.WorldMap;

/// <summary>The Red Light District's landmarks, each about its own middle.</summary>
public static class RedLightSights
{
    /// <summary>
    /// Both the legs of the stand and Landmarks.WheelHub use this, so the wheel stays on its axle
    /// when it changes.
    /// </summary>
    public const float HubHeight = 2.3f;

    private static readonly Pigment Bulb = Pigment.Of(0xffd880).Glowing;
    private static readonly Pigment Neon = Pigment.Of(0xff5c9c).Glowing;
    private static readonly Pigment[] Cabins = [0xff5c8c, 0xffb840, 0x58e8ff];

    public static void Cinema(Mason mason)
    {
        // Moved to the front wall, so that z = 0 is the facade and small positive values lie just
        // before it.
        Mason front = mason.At(0, 0, 0.9f);
        front.Box(0xc83058, 0, 0, -0.9f, 3.1f, 1.9f, 1.8f);
        front.Box(0xffc860, 0, 1.9f, -0.9f, 3.25f, 0.1f, 1.95f);
        mason.At(0, 2, 0).Lathe(0xf0a838, 12, (0.85f, 0), (0.92f, 0.3f), (0.6f, 0.75f), (0.1f, 1.05f), (0, 1.45f));
        front.Box(0x38204c, 0, 0.85f, 0.25f, 2.5f, 0.44f, 0.5f);
        NeonBlock.Sign(front.At(0, 0.86f, 0.56f).Miniature(0.1f), "CINEMA", 3, Bulb, Neon);
        for (int i = -4; i <= 4; i++)
        {
            // Even columns are lit from the ground to 0.66 and odd ones from 1.48 to 1.78, which
            // leaves the band between free for the sign.
            front.Panel(Bulb, i * 0.32f, i % 2 == 0 ? 0 : 1.48f, 0.02f, 0.26f, i % 2 == 0 ? 0.66f : 0.3f);
        }
    }

    public static void WheelStand(Mason mason)
    {
        mason.Box(0x482860, 0, 0, 0, 2.6f, 0.2f, 1.2f);
        mason.Rod(Trim, new(-1, 0.2f, 0), new(0, HubHeight, 0), 0.09f);
        mason.Rod(Trim, new(1, 0.2f, 0), new(0, HubHeight, 0), 0.09f);
    }

    public static void Wheel(Mason mason)
    {
        const int Spokes = 12;
        const float Radius = 1.75f;
        var rim = new Vector3(0, Radius, 0);
        // The rim turned by one step of 30 degrees. Each spoke draws its rods from its own end to
        // the next, and the twelfth closes the ring.
        Vector3 nextRim = Rotations.Euler(0, 0, 360f / Spokes).Rotate(rim);
        mason.Ball(Bulb, 0.22f);
        for (int i = 0; i < Spokes; i++)
        {
            Mason spoke = mason.Tipped(roll: i * 360f / Spokes);
            spoke.Rod(Trim, Vector3.Zero, rim, 0.035f);
            spoke.Rod(Neon, rim, nextRim, 0.06f);
            spoke.Rod(Pigment.Of(0x58e8ff).Glowing, rim * 0.55f, nextRim * 0.55f, 0.04f);
            spoke.At(0, Radius, 0.05f).Ball(Cabins[i % Cabins.Length].Glowing, 0.21f);
        }
    }

    public static void BigTop(Mason mason)
    {
        const int Gores = 14;
        for (int i = 0; i < Gores; i++)
        {
            // Each gore covers 360 / 14, about 25.7 degrees. The widths follow from that: at 1.3
            // from the middle half a gore is 1.3 * tan(12.86), about 0.3. Another number of gores
            // needs new widths, and an even one to keep the stripes alternating.
            Mason gore = mason.At(0, 0, 0, i * 360f / Gores);
            Pigment cloth = i % 2 == 0 ? Trim : 0xe83050;
            gore.Panel(i == 0 ? Bulb : cloth, 0, 0, 1.15f, 0.53f, 0.8f);
            gore.Face(cloth, new(-0.3f, 0.75f, 1.3f), new(0.3f, 0.75f, 1.3f), new(0.11f, 1.3f, 0.48f), new(-0.11f, 1.3f, 0.48f));
            gore.Face(cloth, new(-0.11f, 1.3f, 0.48f), new(0.11f, 1.3f, 0.48f), new(0, 2, 0));
            gore.At(0.3f, 0.75f, 1.3f).Ball(Bulb, 0.06f, 5);
        }

        mason.Rod(Trinkets.Iron, new(0, 1.9f, 0), new(0, 2.5f, 0), 0.03f);
        mason.Face(0xffd040, new(-0.5f, 2.36f, 0), new(0, 2.2f, 0), new(0, 2.5f, 0));
    }

    /// <summary>The tower on whose roof the district's boss holds court.</summary>
    public static void Disco(Mason mason)
    {
        Mason front = mason.At(0, 0, 1);
        front.Box(0x483890, 0, 0, -1, 2.6f, 2.3f, 2);
        Windows(front, new Rng(2), 0x58e8ff, 2.6f, 2.3f, framed: false);
        front.Panel(Neon, 0, 0, 0.02f, 0.9f, 0.6f);
        front.Box(Neon, 0, 2.3f, -1, 2.7f, 0.07f, 2.1f);
        for (int tile = 0; tile < 20; tile++)
        {
            // Five tiles to a row, four rows: tile 7 is column 2 of row 1, at x = 0. Five is no
            // multiple of the three colours, so they shift from row to row. The tiles lie 0.01
            // above the neon slab.
            front.Patch(
                Cabins[tile % Cabins.Length].Times(0.8f), ((tile % 5) - 2) * 0.5f, 2.38f, -0.3f - (tile / 5 * 0.47f), 0.48f, 0.45f);
        }

        NeonBlock.Sign(mason.At(0, 2.7f, -0.8f).Miniature(0.1f), "DISCO", 5, Neon, NeonBlock.Tubes[1]);
    }
}
