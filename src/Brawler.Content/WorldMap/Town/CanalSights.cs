/*
 * Models the canal side's landmarks from simple solids and fixed numbers, so each comes out the
 * same every time. Cafe builds one shell for both its states, then either dresses it or passes it
 * to Wreckage. The windmill's body and its sails are separate methods, which lets the sails be
 * placed and turned on their own. Awning, Roof and Trim come from Buildings through the static
 * using, so changes there show here as well.
 */
using static Brawler.Content.WorldMap.Buildings;

namespace Brawler.Content.WorldMap;

/// <summary>The Canal District's landmarks, each about its own middle.</summary>
public static class CanalSights
{
    private static readonly Pigment Lamplight = Pigment.Of(0xffc860).Glowing;

    /// <summary>Vud's home, under its giant cup, before and after the gang has called.</summary>
    public static void Cafe(Mason mason, bool wrecked)
    {
        Pigment wall = wrecked ? 0xc8a060 : 0xffd058;
        Pigment glass = wrecked ? 0x281838 : Lamplight;
        // Puts z = 0 on the front wall for what follows. The body then runs from 0.6 to -1 about
        // the model's middle.
        Mason front = mason.At(0, 0, 0.6f);
        front.Box(wall, 0, 0, -0.8f, 2.7f, 1.55f, 1.6f);
        front.Box(0x1fa098, 0, 0, 0, 2.74f, 0.86f, 0.08f);
        front.Panel(0x702838, 0, 0, 0.06f, 0.42f, 0.68f);
        foreach (float side in (float[])[-0.8f, 0.8f])
        {
            front.Panel(glass, side, 0.2f, 0.06f, 0.85f, 0.48f);
            front.Panel(Trim, side * 1.3f, 1.02f, 0.02f, 0.5f, 0.44f);
            front.Panel(glass, side * 1.3f, 1.07f, 0.04f, 0.4f, 0.34f);
        }

        front.Box(Trim, 0, 1.55f, -0.8f, 2.86f, 0.1f, 1.76f);
        front.Box(wrecked ? 0x584050 : 0xd84848, 0, 1.65f, -0.8f, 2.6f, 0.06f, 1.5f);
        // Leaves before the awning, cup, sign and tables; Wreckage sets up its own toppled ones.
        if (wrecked)
        {
            Wreckage(front);
            return;
        }

        Awning(front.At(0, 0.9f, 0.04f), 0xe83848, 2.7f, 0.42f);
        // Stands at 1.71, the top of the roof slab: 1.65 + 0.06.
        Cup(front.At(0, 1.71f, -0.9f));
        NeonBlock.Sign(front.At(0, 1.3f, 0.2f).Miniature(0.1f), "CAFE", 3.2f, Lamplight, 0x1fa098);
        Trinkets.Table(front.At(-1.55f, 0, 0.65f), 0xe83848);
        Trinkets.Table(front.At(1.55f, 0, 0.65f), 0x1fa098);
    }

    public static void ClockTower(Mason mason)
    {
        // The parts are stacked by hand: the shaft ends at 2.3, the ledge at 2.4, the clock room
        // at 3.3, where the roof begins. A change to one height has to be carried upwards.
        mason.Box(Pigment.Of(0xd86858).Brick, 0, 0, 0, 1.05f, 2.3f, 1.05f);
        mason.Box(Trim, 0, 2.3f, 0, 1.2f, 0.1f, 1.2f);
        mason.Box(0xf0c890, 0, 2.4f, 0, 0.98f, 0.9f, 0.98f);
        mason.Lathe(0x38988c, 4, (0.86f, 3.3f), (0.34f, 3.75f), (0, 4.7f));
        mason.Panel(Lamplight, 0, 1.3f, 0.54f, 0.24f, 0.6f);
        // A lathe turns about the upright axis, so the disc is tipped by 90 degrees to face the
        // street. Its centre at 2.85 is the middle of the clock room.
        mason.At(0, 2.85f, 0.5f).Tipped(pitch: 90).Lathe(Pigment.Of(0xf8e8c8).Glowing, 14, (0.37f, 0), (0.37f, 0.04f), (0, 0.04f));
        // The long hand points straight up and the short one about 117 degrees round, so the clock
        // shows roughly four. Both lie just before the dial's face at 0.54.
        mason.Rod(Trinkets.Iron, new(0, 2.85f, 0.56f), new(0, 3.14f, 0.56f), 0.035f);
        mason.Rod(Trinkets.Iron, new(0, 2.85f, 0.56f), new(0.2f, 2.75f, 0.56f), 0.035f);
    }

    public static void Windmill(Mason mason)
    {
        // Each section starts at the height where the one below ends, so the heights have to
        // change together.
        mason.Lathe(Pigment.Of(0xc05850).Brick, 8, (1, 0), (0.9f, 0.8f));
        mason.Lathe(Trinkets.Wood, 8, (0.9f, 0.8f), (1.2f, 0.84f), (1.2f, 0.92f), (0.8f, 0.92f));
        mason.Lathe(Trim, 8, (0.8f, 0.92f), (0.54f, 2.2f));
        mason.Lathe(0x6a3a68, 8, (0.66f, 2.2f), (0.58f, 2.6f), (0.3f, 2.9f), (0, 3));
        mason.Box(Lamplight, 0, 0, 0.9f, 0.34f, 0.55f, 0.1f);
    }

    public static void Sails(Mason mason)
    {
        mason.Ball(0xe83848, 0.16f);
        for (int arm = 0; arm < 4; arm++)
        {
            // Each arm is the same upright sail, rolled about the hub at the origin by 0, 90, 180
            // or 270 degrees.
            Mason sail = mason.Tipped(roll: arm * 90);
            sail.Box(Trinkets.Wood, 0, 0, 0, 0.08f, 1.75f, 0.08f);
            sail.Box(0xfff4e0, 0.24f, 0.4f, 0, 0.42f, 1.3f, 0.03f);
            // Slightly wider and thicker than the cloth it crosses, so that the stripe shows on
            // both faces.
            sail.Box(0xe83848, 0.24f, 1.4f, 0, 0.43f, 0.16f, 0.04f);
        }
    }

    /// <summary>The gang's hide-out.</summary>
    public static void Warehouse(Mason mason)
    {
        Mason front = mason.At(0, 0, 1);
        front.Box(Pigment.Of(0x884050).Brick, 0, 0, -1.1f, 3.2f, 1.9f, 2.2f);
        front.Panel(Trim, 0, 0, 0.02f, 1.2f, 1.15f);
        front.Panel(Pigment.Of(0xff5a3c).Glowing, 0, 0, 0.04f, 1, 1.05f);
        for (int bay = -1; bay <= 1; bay++)
        {
            // Three roofs 1.12 wide stand 1.07 apart and so overlap by 0.05, leaving no gap. The
            // middle one rises higher.
            Roof(front.At(bay * 1.07f, 1.9f, 0.06f), 0x483058, 1.12f, bay == 0 ? 1 : 0.7f, 2.3f);
            front.Panel(Lamplight, bay * 1.07f, 1.32f, 0.03f, 0.44f, 0.36f);
            // The bars stand 0.27 apart in front of the glowing doorway, not under the roofs'
            // middles.
            front.Box(Trinkets.Iron, bay * 0.27f, 0, 0.06f, 0.06f, 1.05f, 0.04f);
        }
    }

    private static void Cup(Mason mason)
    {
        // One profile makes both pieces: out to the saucer's rim at 0.72, back in to 0.3, then up
        // the cup's wall.
        mason.Lathe(0xffffff, 14, (0.4f, 0), (0.72f, 0.1f), (0.3f, 0.1f), (0.5f, 0.36f), (0.56f, 0.78f), (0.48f, 0.78f));
        // The band's radii are about 0.02 more than the wall's at the same heights, which keeps it
        // visible.
        mason.Lathe(0x2fc8c0, 14, (0.535f, 0.5f), (0.56f, 0.64f));
        mason.Lathe(0x703820, 14, (0.48f, 0.78f), (0, 0.76f));
        mason.Rod(0xffffff, new(-0.52f, 0.68f, 0), new(-0.84f, 0.58f, 0), 0.07f);
        mason.Rod(0xffffff, new(-0.84f, 0.6f, 0), new(-0.48f, 0.28f, 0), 0.07f);
    }

    private static void Wreckage(Mason front)
    {
        Awning(front.At(0.5f, 0.72f, 0.1f).Tipped(roll: -16), 0xa83848, 1.7f, 0.42f);
        Cup(front.At(-1.5f, 0.5f, 0.6f, 30).Tipped(roll: 100));
        Trinkets.Table(front.At(1.5f, 0.14f, 0.6f).Tipped(roll: -70), 0x1fa098);
        foreach (float side in (float[])[-0.8f, 0.8f])
        {
            // Two boards cross over the middle of each upper window, at 1.24. The second lies 0.02
            // further out, so that they don't share a plane.
            front.At(side * 1.3f, 1.24f, 0.08f).Tipped(roll: 24).Box(Trinkets.Wood, 0, -0.05f, 0, 0.72f, 0.1f, 0.03f);
            front.At(side * 1.3f, 1.24f, 0.1f).Tipped(roll: -30).Box(Trinkets.Wood.Times(1.2f), 0, -0.05f, 0, 0.72f, 0.1f, 0.03f);
        }

        // A flat dark disc passes for a hole in the roof; it lies 0.01 above the slab's top at
        // 1.71.
        front.At(0.3f, 1.72f, -0.8f).Lathe(0x201030, 7, (0.62f, 0), (0, 0.01f));
        for (int i = 0; i < 7; i++)
        {
            // Even planks lie on the ground in front, odd ones on the roof. For i = 3 that is x =
            // 0.02, y = 1.7 and z = -0.7, turned by 150 degrees.
            front.At(-1 + (i * 0.34f), i % 2 * 1.7f, i % 2 == 0 ? 0.45f : -0.4f - (i * 0.1f), i * 50).Tipped(roll: i * 9)
                .Box(Trinkets.Wood, 0, 0, 0, 0.46f, 0.1f, 0.14f);
        }
    }
}
