/*
 * Furnishes a StageSet by handing it named callbacks: each part gets a mason to build solids with
 * and dice for variation, while the floor callback paints flat shapes. LayOut is the entry point,
 * and Green builds the lawn, path, lamps and distant trees behind the rides. The big wheel is
 * split into a fixed stand and a turning part, which meet only because both read Axle.
 */
using static Brawler.Content.Scenery.StreetFurniture;

namespace Brawler.Content.Scenery;

/// <summary>The ring of a night fair, under the big wheel and fireworks.</summary>
public static class Fairground
{
    /// <summary>
    /// The stand is placed here and told the height, and the wheel turns about the same point, so
    /// move both through this field alone.
    /// </summary>
    private static readonly Vector3 Axle = new(30, 25, -175);

    public static void LayOut(StageSet set)
    {
        set.Part("Booths", (mason, dice) =>
        {
            Funfair.Booth(mason.At(-34, 0, -35, yaw: 22, scale: 0.9f), dice, 0xff5878, "TOSS");
            Funfair.Booth(mason.At(34, 0, -35, yaw: -22, scale: 0.9f), dice, 0x48c8e8, "PRIZE");
            Funfair.Balloons(mason.At(-25, 0, -34), dice);
            Railing(mason.At(0, 0, StageSet.Edge), 0x9070a8);
            Garland(mason, new(-StageSet.Wing, 27, -30), new(0, 31, -36), 5, 26, NeonAvenue.Bulbs);
            Garland(mason, new(0, 31, -36), new(StageSet.Wing, 27, -30), 5, 26, NeonAvenue.Bulbs);
        });
        set.Floor(floor =>
        {
            floor.Courses(0xff302450, (column, row) => (column + row) % 2 == 0 ? 0x9888b8 : 0x68589c, 3.8f, 3.8f, shift: 0);
            floor.Canvas.DrawCircle(Paver.Arena, 15.5f, floor.Fill(0xffb06088));
            // Painted over the larger disc, so only a band 2 wide (15.5 - 13.5) of the first
            // colour stays visible.
            floor.Canvas.DrawCircle(Paver.Arena, 13.5f, floor.Fill(0xff7868b0));
            floor.Star(0xffc8a090, 13, 8);
            floor.Star(0xffb87890, 7, 8);
            floor.Circle(0xffe0b890, 15.5f, 0.4f);
            floor.Circle(0xffe0b890, 13.5f, 0.25f);
            floor.Gloom(0xffffffff, 0xffe8dcf0, 0xffb0a0d8, 0xff8070b8, 0xff6860a8);
            floor.Pool(-32, -27, 15, 0x70ff6060);
            floor.Pool(33, -27, 15, 0x6030b0ff);
            floor.Litter(800, 0xffffd060, 0xff60d8f0, 0xfff868b0, 0xff88e8a0);
        });
        set.Part("Rides", (mason, _) =>
        {
            Funfair.Carousel(mason.At(-19, 0, -82, scale: 0.95f));
            Funfair.BigTop(mason.At(-58, 0, -135, yaw: 22, scale: 1.15f), 0xb83860);
            Funfair.BigTop(mason.At(54, 0, -104, yaw: -30, scale: 0.8f), 0x5050b8);
            Funfair.BigTop(mason.At(-6, 0, -210, scale: 0.85f), 0x309088);
            Funfair.WheelStand(mason.At(Axle), Axle.Y);
        });
        // The wheel is built round its own origin because Turning already receives the axle;
        // adding Axle here too would offset it twice.
        set.Turning("Big wheel", Axle, yaw: -12, degreesPerSecond: 4, mason => Funfair.Wheel(mason.At(0, 0, 0, scale: 0.86f)));
        set.Part("Green", Green, castsShadow: false);
        set.Surround(NeonBlock.Wing);
    }

    private static void Green(Mason mason, Rng dice)
    {
        Greenery.Plain(mason.At(0, -0.2f, StageSet.Edge), 0x486888);
        mason.Face(0xb088a8, new(-9, 0, StageSet.Edge), new(17, 0, StageSet.Edge), new(26, 0, -170), new(14, 0, -170));
        for (int lamp = 0; lamp < 4; lamp++)
        {
            // Lamps run from (19, -62) to (25, -140), keeping near the path's right edge, which
            // slants from x 17 to 26.
            LampPost(mason.At(19 + lamp * 2, 0, -62 - lamp * 26, scale: 0.5f).Rough(), 0xffd0a0);
        }

        // The gap is rolled afresh after each tree, so 340 units hold between 12 and 22 trees.
        for (float x = -170; x < 170; x += dice.Range(16f, 30f))
        {
            Greenery.Tree(mason.At(x, -5, -245, scale: dice.Range(0.9f, 1.2f)).Rough(), dice, 0x386888, 5);
        }
    }
}
