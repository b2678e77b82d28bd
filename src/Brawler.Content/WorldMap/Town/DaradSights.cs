/*
 * Models the Darad landmarks by calling the builders of the fights' streets on a shrunken mason,
 * so a change to those pieces shows here too. Landmarks hands the methods to Town, which turns
 * each into a mesh. Pond and Palace add parts of their own, measured in map units, around the
 * miniatures.
 */
using static Brawler.Content.Scenery.DaradHall;

namespace Brawler.Content.WorldMap;

/// <summary>The Darad District's landmarks, each about its own middle. They are the streets' own buildings, in miniature.</summary>
public static class DaradSights
{
    public static void Gateway(Mason mason) => Gate(mason.Miniature(0.085f));

    public static void Tower(Mason mason) => Pagoda(mason.Miniature(0.085f), tiers: 4, Jade);

    public static void Pond(Mason mason)
    {
        var dice = new Rng(5);
        mason.Lathe(Granite, 14, (1.55f, 0), (1.5f, 0.06f), (1.38f, 0.06f));
        mason.Lathe(0x38b8b8, 14, (1.38f, 0.04f), (0, 0.04f));
        Roadworks.Footbridge(mason.At(0, 0.2f, 0.2f), Lacquer, 1.5f);
        for (int i = 0; i < 5; i++)
        {
            // The farthest place the dice allow, (0.8, 1), is 1.28 from the middle, so each lily
            // is centred on the 1.38 wide water.
            Mason lily = mason.At(dice.Range(-0.8f, 0.8f), 0.05f, dice.Range(0.4f, 1));
            lily.Lathe(0x58b858, 7, (0.16f, 0), (0, 0.01f));
            lily.Lathe(0xffa0c0, 5, (0.03f, 0), (0.08f, 0.07f), (0, 0.05f));
        }
    }

    /// <summary>The palace at the end of the road.</summary>
    public static void Palace(Mason mason)
    {
        mason.Box(Granite, 0, 0, 0, 4.2f, 0.3f, 2.8f);
        mason.Box(0xc02838, 0, 0, 1.5f, 0.8f, 0.31f, 0.9f);
        // One unit in here is 0.11 map units: the upper roof at 20 starts 2.2 above the base.
        Mason hall = mason.At(0, 0.3f, 0).Miniature(0.11f);
        Storey(hall, 30, 11, 16);
        Roof(hall.At(0, 10, 0), Gold, 40, 25, 4, open: 0.45f);
        Storey(hall.At(0, 12, 0), 21, 9, 10);
        Roof(hall.At(0, 20, 0), Gold, 31, 19, 8);
        foreach (float side in (float[])[-1, 1])
        {
            DaradProps.Brazier(mason.At(side * 1.3f, 0, 1.75f).Miniature(0.1f));
        }
    }
}
