using Brawler.Content.Scenery;
using static Brawler.Content.WorldMap.Buildings;

namespace Brawler.Content.WorldMap;

/// <summary>The Darad District's landmarks, each about its own middle.</summary>
public static class DaradSights
{
    private static readonly Pigment Acid = Pigment.Of(0xa8ff80).Glowing;
    private static readonly Pigment Gold = 0xffc038;

    public static void Factory(Mason mason)
    {
        Mason front = mason.At(0, 0, 0.9f);
        front.Box(Pigment.Of(0x985858).Brick, 0, 0, -0.9f, 3.2f, 1.15f, 1.8f);
        for (int bay = 0; bay < 4; bay++)
        {
            float x = (bay - 1.5f) * 0.8f;
            front.At(x, 1.15f, 0).Prism(0x485878, 1.8f, [new(0.4f, 0), new(0.4f, 0.5f), new(-0.4f, 0)]);
            front.Panel(Acid, x, 0.35f, 0.02f, 0.55f, 0.5f);
        }

        foreach (float x in (float[])[-1, -0.2f])
        {
            for (int band = 0; band < 5; band++)
            {
                mason.At(x, 1 + (band * 0.42f), -0.6f).Lathe(band % 2 == 0 ? 0xe04848 : Trim, 8, (0.27f - (band * 0.02f), 0), (0.25f - (band * 0.02f), 0.42f), (0, 0.42f));
            }

            mason.At(x - 0.1f, 3.35f, -0.6f).Ball(0xc8c0e0, 0.22f);
            mason.At(x - 0.4f, 3.7f, -0.6f).Ball(0xc8c0e0, 0.32f);
        }
    }

    public static void Crane(Mason mason)
    {
        mason.Box(Trinkets.Iron, 0, 0, 0, 1, 0.25f, 1);
        for (int i = 0; i < 6; i++)
        {
            float side = i % 2 == 0 ? 0.22f : -0.22f;
            mason.Rod(Gold, new(side, 0.25f + (i * 0.45f), 0), new(-side, 0.7f + (i * 0.45f), 0), 0.05f);
            mason.Rod(Gold, new(-2.2f + (i * 0.5f), 3.15f + (side * 0.7f), 0), new(-1.7f + (i * 0.5f), 3.15f - (side * 0.7f), 0), 0.04f);
        }

        foreach (float side in (float[])[-1, 1])
        {
            mason.Rod(Gold, new(side * 0.22f, 0.25f, 0), new(side * 0.22f, 3, 0), 0.07f);
            mason.Rod(Gold, new(-2.2f, 3.15f + (side * 0.16f), 0), new(1, 3.15f + (side * 0.16f), 0), 0.06f);
        }

        mason.Box(0xe05840, 0.1f, 2.6f, 0.1f, 0.62f, 0.46f, 0.5f);
        mason.Box(Trinkets.Iron, 0.95f, 2.8f, 0, 0.45f, 0.55f, 0.4f);
        mason.Rod(Trinkets.Iron, new(-1.9f, 3, 0), new(-1.9f, 1.9f, 0), 0.025f);
        Trinkets.Container(mason.At(-1.9f, 1.55f, 0, 20, 1.2f), 0x30a0b0);
    }

    /// <summary>The tower at the end of the road.</summary>
    public static void Headquarters(Mason mason)
    {
        var dice = new Rng(3);
        (float Width, float Bottom, float Height)[] stages = [(3.2f, 0, 1.3f), (2.4f, 1.3f, 1.7f), (1.7f, 3, 1.5f)];
        foreach ((float width, float bottom, float height) in stages)
        {
            mason.Box(0x2c2858, 0, bottom, 0, width, height, width * 0.8f);
            mason.Box(Gold, 0, bottom + height - 0.06f, 0, width + 0.14f, 0.1f, (width * 0.8f) + 0.14f);
            if (bottom < 3)
            {
                Windows(mason.At(0, bottom - (bottom > 0 ? 0.55f : 0), width * 0.4f), dice, Gold, width, height + (bottom > 0 ? 0.5f : 0), framed: false);
            }
        }

        mason.Panel(Pigment.Of(0xff4a4a).Glowing, 0, 0, 1.3f, 0.9f, 0.66f);
        Monogram(mason.At(0, 3.72f, 0.72f, 0, 0.5f), Pigment.Of(0xff4a5a).Glowing);
        mason.Lathe(Gold, 4, (0.6f, 4.54f), (0.12f, 4.9f), (0, 5.6f));
    }

    /// <summary>Darad's initial, two units high, about its middle. Fronts are seen from behind their x, so it is drawn mirrored.</summary>
    public static void Monogram(Mason mason, Pigment colour)
    {
        Vector3[] stroke = [new(0.65f, -1, 0), new(0.65f, 1, 0), new(-0.1f, 1, 0), new(-0.7f, 0.5f, 0), new(-0.7f, -0.5f, 0), new(-0.1f, -1, 0)];
        for (int i = 0; i < stroke.Length; i++)
        {
            mason.Rod(colour, stroke[i], stroke[(i + 1) % stroke.Length], 0.26f);
        }
    }
}
