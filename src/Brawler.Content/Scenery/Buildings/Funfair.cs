/*
 * Draws fairground pieces through the Mason that the caller passes in, each about that mason's
 * origin, and keeps no state between calls. Colours come from the tubes of NeonBlock, indexed
 * modulo their number so that they repeat in order. Duck serves both the carousel and the booth,
 * and Bulbs rings both the tent and the carousel with lights. Wheel and WheelStand share the axle
 * as origin but are separate calls, so that the wheel can turn while its legs stand still.
 */
namespace Brawler.Content.Scenery;

/// <summary>The rides and booths of the night-life district's fair.</summary>
public static class Funfair
{
    public const float WheelRadius = 26;

    private static readonly Pigment Bulb = Pigment.Of(0xffe090).Glowing;

    /// <summary>The part of the big wheel that turns, about the mason's origin. Its cabins are round, so any way is up.</summary>
    public static void Wheel(Mason mason)
    {
        const int Spokes = 14;
        // Two rim sides per spoke, so each spoke ends on a corner of the rim.
        mason.Stroke(NeonBlock.Tubes[0], 0.6f, FlatShapes.Circle(WheelRadius, Spokes * 2));
        mason.Stroke(NeonBlock.Tubes[1], 0.45f, FlatShapes.Circle(WheelRadius * 0.72f, Spokes));
        mason.At(0, 0, 0.6f).Stroke(NeonBlock.Tubes[2], 0.6f, FlatShapes.Star(6));
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            // The -90 lines the spokes up with the circles, whose first corner lies on the X axis.
            // Without it they would meet the 14-sided inner ring halfway along its sides, as 90
            // degrees is 3.5 steps of 360/14.
            Mason arm = mason.Tipped(roll: spoke * 360f / Spokes - 90);
            arm.Panel(Pigment.Of(0x9880d0).Glowing, 0, 0, -0.4f, 0.35f, WheelRadius);
            arm.Disc(NeonBlock.Tubes[spoke % NeonBlock.Tubes.Length].Times(0.8f), 0, WheelRadius, 0.6f, 2.5f, 10);
            arm.Halo(NeonBlock.Tubes[spoke % NeonBlock.Tubes.Length], 0, WheelRadius, 1.2f, 12, 12);
            arm.Disc(Bulb, 0, WheelRadius, 1, 1.3f, 8);
            arm.Disc(Bulb, 0, WheelRadius * 0.45f, 0.3f, 0.5f, 5);
        }
    }

    /// <summary>The legs of the big wheel, from its axle down.</summary>
    public static void WheelStand(Mason mason, float height)
    {
        // The ground lies at -height, so height must be that of the axle. Z -2 keeps the legs
        // behind the wheel.
        mason.Rod(0x8878c0, new(0, 0, -2), new(-13, -height, -2), 1);
        mason.Rod(0x8878c0, new(0, 0, -2), new(13, -height, -2), 1);
    }

    public static void BigTop(Mason mason, Pigment colour)
    {
        Pigment cream = Pigment.Of(0xb890a0).Glowing;
        mason.Striped(colour.Glowing, cream, 20, (17, 0), (16, 10));
        // The roof starts at radius 18 and height 9, outside and below the top of the wall (16,
        // 10), which leaves no gap at the eaves.
        mason.Striped(colour.Times(0.8f).Glowing, cream.Times(0.8f), 20, (18, 9), (18, 10.4f), (10, 14.5f), (4, 19.5f), (0.2f, 25));
        // With 20 sides one flat side faces +Z, about 16.8 out at its foot, so the doorway at 17.2
        // stands just clear of it.
        mason.Fill(Pigment.Of(0xf8c070).Glowing, 17.2f, [new(-4.5f, 0), new(4.5f, 0), new(1.6f, 5), new(0, 8.8f), new(-1.6f, 5)]);
        mason.Sheet(NeonBlock.Tubes[2], new(0, 25, 0), new(5, 26.5f, 0), new(0, 28, 0));
        Bulbs(mason.At(0, 10.4f, 0), 18.2f, 30);
    }

    public static void Carousel(Mason mason)
    {
        mason.Lathe(0xc85078, 16, (12, 0), (12, 1.4f), (0, 1.4f));
        mason.Striped(Pigment.Of(0xe8b060).Glowing, Pigment.Of(0xc06858).Glowing, 8, (3.2f, 1.4f), (3.2f, 11));
        mason.Striped(Pigment.Of(0x3898b0).Glowing, Pigment.Of(0xb0a8c8).Glowing, 16, (13, 10), (13, 12), (5, 15), (0.1f, 19));
        mason.At(0, 19.5f, 0).Ball(Bulb, 0.9f);
        Bulbs(mason.At(0, 11, 0), 13.2f, 24);
        for (int seat = 0; seat < 8; seat++)
        {
            // Turns first, then moves out along the turned Z, which spreads the eight poles round
            // a circle of radius 9.5.
            Mason pole = mason.At(0, 0, 0, yaw: seat * 45 + 10).At(0, 0, 9.5f);
            pole.Rod(Pigment.Of(0xd0a050).Glowing, Vector3.Zero, new(0, 10, 0), 0.16f);
            Duck(pole.At(0, 3.6f + seat % 2 * 1.5f, 0), NeonBlock.Tubes[seat % NeonBlock.Tubes.Length].Times(0.75f));
        }
    }

    /// <summary>A stall with a lit sign, and shelves of prizes.</summary>
    public static void Booth(Mason mason, Rng dice, Pigment colour, string sign)
    {
        // Each shelf call draws a colour from the dice. A duck's body reaches 1.9 * 0.7 * 0.42 =
        // 0.56 below its centre, so the lift of 0.6 stands it on the shelf.
        StreetFurniture.Stall(mason, colour, colour.Times(0.6f), shelf => Duck(shelf.At(0, 0.6f, 0, scale: 0.42f), dice.Pick(NeonBlock.Tubes).Times(0.72f)));
        NeonBlock.Sign(mason.At(0, 18.6f, 0), sign, 2.2f, NeonBlock.Tubes[2], dice.Pick(NeonBlock.Tubes));
    }

    public static void Balloons(Mason mason, Rng dice)
    {
        for (int balloon = 0; balloon < 8; balloon++)
        {
            // The three draws run in the order X, Y, Z; reordering them changes the bunch that a
            // seed gives.
            var at = new Vector3(dice.Spread(2.6f), 13 + dice.Spread(2.4f), dice.Spread(1.5f));
            mason.Rod(0xc0b0d8, Vector3.Zero, at, 0.04f);
            mason.At(at).Ball(NeonBlock.Tubes[balloon % NeonBlock.Tubes.Length].Times(0.7f), 1.1f, 12, squash: 1.2f);
        }
    }

    /// <summary>
    /// The origin is the middle of the body and the beak points along +X, so carousel ducks face
    /// along the ring.
    /// </summary>
    private static void Duck(Mason mason, Pigment colour)
    {
        mason.Ball(colour, 1.9f, 8, squash: 0.7f);
        mason.At(1.2f, 1.8f, 0).Ball(colour, 1.05f, 6);
        mason.Sheet(Pigment.Of(0xd87830).Glowing, new(2, 1.3f, 0), new(3.2f, 1.6f, 0), new(2, 2.1f, 0));
    }

    private static void Bulbs(Mason mason, float radius, int count)
    {
        for (int bulb = 0; bulb < count; bulb++)
        {
            mason.At(0, 0, 0, yaw: bulb * 360f / count).Disc(Bulb, 0, 0, radius, 0.42f, 5);
        }
    }
}
