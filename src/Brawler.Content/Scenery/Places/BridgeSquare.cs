/*
 * Lays out a canal-side square at sunset: furniture along the floor's back edge, then boats, a
 * bridge and rows of houses beyond it. LayOut only registers recipes with the stage set, which
 * follows them later. Each mesh recipe is run twice, once to count and once to lay, so its
 * randomness must come only from the dice it is given.
 */
using static Brawler.Content.Scenery.StreetFurniture;

namespace Brawler.Content.Scenery;

/// <summary>A square at the head of a canal. Two rows of houses close in like wings, and all lines lead to the sunset.</summary>
public static class BridgeSquare
{
    public const float WaterLevel = -4;

    public static void LayOut(StageSet set)
    {
        set.Part("Square", Square);
        set.Floor(Cobbles);
        set.Part("Canal", (mason, _) =>
        {
            CanalLandmarks.Bridge(mason.At(0, WaterLevel, -122, scale: 0.86f));
            Boats.Barge(mason.At(-25, WaterLevel, -82, yaw: 32, scale: 0.85f), 0x24586a);
            Boats.Barge(mason.At(25, WaterLevel, -90, yaw: -40, scale: 0.8f), 0x7a2c44);
        });
        // A yaw of 58 with direction -1 sends the row left and towards the camera: nine houses of
        // about 14.5 at scale 0.84 end near x = -84, z = -85. The right bank mirrors this.
        set.Part("Left bank", (mason, dice) => Bank(mason.At(-26, 0, -178, yaw: 58, scale: 0.84f), dice, -1));
        set.Part("Right bank", (mason, dice) => Bank(mason.At(29, 0, -178, yaw: -58, scale: 0.84f), dice, 1));
        set.Part("Far bank", (mason, dice) => FarBank(mason.At(0, 0, -330), dice), castsShadow: false);
        set.Surround(CanalHouse.Wing);
        set.Water(WaterLevel, 0x2e70b2);
    }

    /// <summary>A quay with houses, from its far end towards the camera along the mason's X or -X.</summary>
    public static void Bank(Mason mason, Rng dice, int direction)
    {
        // The quay spans -8 to 132 along the row, enough for nine houses of average width. At the
        // scale of 0.84 its foot is at -5.04, still below the water at -4.
        mason.Box(Pigment.Of(0x8c7370).Brick, direction * 62, -6, -8, 140, 5.4f, 40);
        mason.Box(0xc8a4a0, direction * 62, -0.6f, -8, 141, 0.6f, 41);
        Terrace.Row(mason, dice, direction * 9, 14.5f, CanalHouse.InRow, direction > 0 ? 3 : 0);
        // Two trees, at 29 and 87, between the house fronts at about 0 and the quay's edge at 12.
        for (float along = 29; along < 120; along += 58)
        {
            Greenery.Tree(mason.At(direction * along, 0, 8.5f, scale: 0.68f), dice, direction > 0 ? 0xe8804a : 0x5a9a62);
        }
    }

    public static void FarBank(Mason mason, Rng dice)
    {
        mason.Box(0x8c7370, 0, WaterLevel, 0, 220, -WaterLevel, 16);
        // Thirteen houses of about 14 at scale 0.72 make some 131, so starting at -66 roughly
        // centres the row.
        Terrace.Row(mason.At(-66, 0, 0, scale: 0.72f).Rough(), dice, 13, 14, CanalHouse.InLowRow);
        CanalLandmarks.ClockTower(mason.At(-23, 0, -15, yaw: 20, scale: 0.84f));
    }

    private static void Square(Mason mason, Rng dice)
    {
        Stall(mason.At(-38, 0, -34, yaw: 24, scale: 0.9f), 0xe0484a, 0x2a7a78, shelf =>
            shelf.At(0, 0.6f, 0).Ball(Pigment.Of(dice.Range(0, 3) == 0 ? 0x8c4438 : 0xb89048).Glowing, 0.9f, 8, squash: 0.7f));
        Barrel(mason.At(-29, 0, -33));
        Barrel(mason.At(28, 0, -33));
        Greenery.Planter(mason.At(34, 0, -33, yaw: -12), dice, 7);
        Greenery.Tree(mason.At(41, 0, -33, scale: 1.1f), dice, 0xffa0b8, 34);
        Railing(mason.At(0, 0, StageSet.Edge), 0xa08aa0);
        LampPost(mason.At(-23, 0, -34));
        LampPost(mason.At(23, 0, -34));
        // Shares its 23 and -34 with the lamp posts, so move them together.
        Festoon(mason, new(23, 23, -34), 19, LanternsAndPennants);
    }

    private static void Cobbles(Paver floor)
    {
        // Courses are 1.3 wide, so ring 11, the pale one, runs from 14.3 to 15.6 round the arena.
        floor.Rings(0xff5c4470, ring => ring switch { 2 or 9 or 10 => 0xc47e78, 11 => 0xd0b4a4, _ => 0xa890a4 });
        // Order matters: the gloom tints the stones already laid, while the pools add light after
        // it and the litter stays untinted on top.
        floor.Gloom(0xffffffff, 0xffffeee4, 0xffc4aad0, 0xff9080c0, 0xff8478b8);
        floor.Pool(1, -3, 21, 0x38ffa050);
        floor.Pool(-23, -31, 14, 0x58ffa040);
        floor.Pool(23, -31, 14, 0x58ffa040);
        floor.Pool(-35, -24, 12, 0x50ff9030);
        floor.Litter(420, 0xffffc890, 0xfff08098, 0xfff08098);
    }
}
