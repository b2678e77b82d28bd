/*
 * Lays out food stalls in front of a great gate, with a street of houses running back to a pagoda.
 * LayOut registers each part on the StageSet; Stalls fills the foreground and Street the paving,
 * lanterns and trees behind the gate. The two house rows are mirrored in x and yaw to form the
 * street's sides.
 */
using static Brawler.Content.Scenery.DaradHall;
using static Brawler.Content.Scenery.DaradProps;

namespace Brawler.Content.Scenery;

/// <summary>Darad's great gate and the street of cook shops behind it, at breakfast time.</summary>
public static class NoodleStreet
{
    public static void LayOut(StageSet set)
    {
        set.Part("Stalls", Stalls);
        set.Floor(floor =>
        {
            // Rolled per stone, so about one in five is darker.
            floor.Courses(0xff70686c, (_, _) => floor.Dice.Value < 0.2f ? 0xc4b898 : 0xe0c8a4, 4.2f, 2.3f, shift: 0.5f, corner: 0.35f);
            floor.Rings(0xff70686c, ring => ring is 7 or 2 ? 0xd87858 : 0xe8d0a0, course: 1.8f, length: 3, rings: 8);
            floor.Gloom(0xffffffff, 0xfff0f4e8, 0xffb8d0d0, 0xff90b0c0, 0xff80a0b8);
            floor.Litter(260, 0xffe85840, 0xfff0c050);
        });
        set.Part("Gate", (mason, _) => Gate(mason.At(0, 0, -84, scale: 0.98f)));
        set.Part("Left side", (mason, dice) => Terrace.Row(mason.At(-26, 0, -185, yaw: 68, scale: 0.9f), dice, -7, 20, InRow));
        set.Part("Right side", (mason, dice) => Terrace.Row(mason.At(26, 0, -185, yaw: -68, scale: 0.9f), dice, 7, 20, InRow, 2));
        set.Part("Street", Street, castsShadow: false);
        set.Surround(Wing);
    }

    private static void Stalls(Mason mason, Rng dice)
    {
        mason.Box(Granite, 0, -0.3f, StageSet.Edge - 1, 2 * StageSet.Wing, 0.8f, 2.4f);
        // The shelf callback keeps hold of the part's dice and rolls whenever it is called, so
        // stacks of steamers can differ in height.
        StreetFurniture.Stall(mason.At(-37, 0, -35, yaw: 22, scale: 0.9f), Lacquer, Jade, shelf => Steamers(shelf, dice.Range(1, 4)));
        StreetFurniture.Stall(mason.At(39, 0, -35, yaw: -22, scale: 0.9f), Gold, Lacquer, shelf =>
            Urn(shelf.At(0, 0, 0, scale: 0.4f), dice.Pick<Pigment>([0x4878c0, 0x58a878, 0xc05848]).Glowing));
        Steamers(mason.At(-28, 0, -33, scale: 2.2f), 5);
        Urn(mason.At(29, 0, -33), 0x4878c0);
        foreach (float side in (float[])[-1, 1])
        {
            // Strung from the gate's depth, z -84, out to the front corners, so moving the gate
            // means moving these ends.
            StreetFurniture.Garland(mason, new(side * 12, 24, -84), new(side * 46, 27, -34), 3, 8, (knot, _) => Lantern(knot.At(0, -1.2f, 0)));
        }
    }

    private static void Street(Mason mason, Rng dice)
    {
        Greenery.Plain(mason.At(0, -0.2f, StageSet.Edge), 0xc0b098);
        for (float z = -42; z > -220; z -= 7)
        {
            // Slabs 6.6 long at every 7 leave joints of 0.4 where the plain shows through. They
            // lie only 0.02 above it, enough to stay visible.
            mason.Patch(Plaster.Times(0.86f + dice.Spread(0.05f)), 0, -0.18f, z, 18, 6.6f);
        }

        // Three garlands cross the street, at z -115, -147 and -179.
        for (float z = -115; z > -190; z -= 32)
        {
            StreetFurniture.Garland(mason.Rough(), new(-34, 19, z), new(34, 19, z), 4, 11, (knot, _) => Lantern(knot.At(0, -1.2f, 0)));
        }

        Pagoda(mason.At(0, 0, -300, yaw: 15, scale: 0.8f).Rough(), 3, Jade);
        Greenery.Tree(mason.At(-19, 0, -220), dice, 0xffb0c0);
        Greenery.Tree(mason.At(20, 0, -230), dice, 0x68b068);
    }
}
