/*
 * Builds a court, a flight of steps and a terrace carrying the palace, registered on the StageSet
 * by LayOut. Court dresses the foreground, Steps raises the terrace and joins it to the ground,
 * and Palace sets the hall and two pagodas on top. TerraceHeight and TerraceFront tie these
 * together, and one carpet 12.4 wide runs through floor, ground and stairs, so its width must
 * agree in all of them.
 */
using static Brawler.Content.Scenery.DaradHall;
using static Brawler.Content.Scenery.DaradProps;

namespace Brawler.Content.Scenery;

/// <summary>The court below the palace steps, where the last fights are fought as the sun comes up behind the roof.</summary>
public static class PalaceCourt
{
    private const float TerraceHeight = 6;
    private const float TerraceFront = -78;

    public static void LayOut(StageSet set)
    {
        set.Part("Court", Court);
        set.Floor(floor =>
        {
            floor.Courses(0xff585860, (column, row) => (column + row) % 2 == 0 ? 0xe0c8a0 : 0xccb898, 5, 5, shift: 0);
            floor.Canvas.DrawRect(-7, StageSet.Edge, 14, 22, floor.Fill(0xffd8a850));
            // Painted over the gold strip, leaving a gold border 0.8 wide on each side; the rings
            // that follow then cover part of both.
            floor.Canvas.DrawRect(-6.2f, StageSet.Edge, 12.4f, 22, floor.Fill(0xffb85048));
            floor.Rings(0xff585860, ring => ring switch { 8 => 0xd8b060, 7 => 0xb86050, 6 => 0xd8b060, _ => 0x80c0a8 }, 1.7f, 2.8f, 9);
            floor.Star(0x70f0d080, 9.6f, 8);
            floor.Gloom(0xffffffff, 0xfff8f0e0, 0xffc8ccc8, 0xff98acb8, 0xff88a0b0);
            floor.Pool(-24, -31, 13, 0x58ff9030);
            floor.Pool(24, -31, 13, 0x58ff9030);
        });
        set.Part("Steps", Steps);
        set.Part("Palace", Palace);
        set.Part("Grounds", (mason, _) => Greenery.Plain(mason.At(0, -0.2f, StageSet.Edge), 0xd0bc98), castsShadow: false);
        set.Surround(Wing);
    }

    private static void Court(Mason mason, Rng dice)
    {
        // The two balustrades end at x -10 and 10, leaving an opening of 20 for the carpet.
        Balustrade(mason.At(-StageSet.Wing, 0, StageSet.Edge), Plaster, StageSet.Wing - 10);
        Balustrade(mason.At(10, 0, StageSet.Edge), Plaster, StageSet.Wing - 10);
        Gong(mason.At(-36, 0, -39, yaw: 20));
        Greenery.Pine(mason.At(41, 0, -39), dice, 0x388868);
        foreach (float side in (float[])[-1, 1])
        {
            Brazier(mason.At(side * 24, 0, -33.5f));
            Flagpole(mason.At(side * 29, 0, -52), Jade);
            Flagpole(mason.At(side * 21, 0, -72), 0x386890);
        }
    }

    private static void Steps(Mason mason, Rng dice)
    {
        const int Count = 8;
        Pigment carpet = 0xd85048;
        mason.Patch(carpet, 0, -0.1f, -52, 12.4f, 32);
        // Centred 45 behind TerraceFront and 90 deep, so its front face falls exactly on that
        // line.
        mason.Box(Lacquer.Towards(Granite, 0.35f).Brick, 0, 0, TerraceFront - 45, 200, TerraceHeight, 90);
        for (int step = 0; step < Count; step++)
        {
            // Step 0 is centred at z -66 with height 0.75; step 7 is at -77.2 with height 6, so
            // the last tread is level with the terrace and touches its front.
            var (z, height) = (TerraceFront + (Count - step - 0.5f) * 1.6f, (step + 1) * TerraceHeight / Count);
            mason.Box(Granite.Times(1.15f), 0, 0, z, 30, height, 1.6f);
            // Pushed 0.1 forward and 0.1 up, so the carpet shows on both riser and tread instead
            // of being buried in the stone.
            mason.Box(carpet, 0, 0, z + 0.1f, 12.4f, height + 0.1f, 1.6f);
        }

        // Ends at x -16, and its twin starts at 16, just clear of stairs that reach 15 either way.
        Balustrade(mason.At(-88, TerraceHeight, TerraceFront - 1), Plaster, 72);
        Balustrade(mason.At(16, TerraceHeight, TerraceFront - 1), Plaster, 72);
        Greenery.Tree(mason.At(-46, TerraceHeight, -96, scale: 0.75f), dice, 0xf07048);
        Greenery.Tree(mason.At(46, TerraceHeight, -96, scale: 0.75f), dice, 0xf07048);
    }

    private static void Palace(Mason mason, Rng dice)
    {
        // The hall's pieces are placed relative to this point, so they rise with the terrace.
        Mason hall = mason.At(0, TerraceHeight, -138);
        Storey(hall, 58, 13, 24);
        Roof(hall.At(0, 12, 0), Gold, 76, 40, 5, open: 0.45f);
        // The upper storey starts 3 above the base of the lower roof and rises out of it.
        Storey(hall.At(0, 15, 0), 42, 8, 16);
        Roof(hall.At(0, 22, 0), Gold, 58, 28, 8);
        hall.Fill(Gold, 13.2f, FlatShapes.Arch(10.4f, 10.8f));
        hall.Fill(Lacquer.Times(0.8f), 13.4f, FlatShapes.Arch(9, 10));
        for (int pillar = 0; pillar < 6; pillar++)
        {
            // Six pillars from x -31 to 31, evenly spaced at 12.4.
            Pillar(hall.At(pillar * 12.4f - 31, 0, 16.5f), 12);
            // A lantern hangs midway to the next pillar. After pillar 2 that would be x 0, in
            // front of the door, and after pillar 5 there is no next pillar, so four are hung.
            if (pillar is not (2 or 5))
            {
                Lantern(hall.At(pillar * 12.4f - 24.8f, 9, 17, scale: 1.6f));
            }
        }

        Pagoda(mason.At(-66, TerraceHeight, -140, yaw: 14, scale: 0.72f), 3, Jade);
        Pagoda(mason.At(66, TerraceHeight, -140, yaw: -14, scale: 0.72f), 3, Jade);
    }
}
