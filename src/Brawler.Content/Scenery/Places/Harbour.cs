/*
 * Builds the wharf in front and the sea behind it, with ships, warehouses and a mole carrying a
 * lighthouse. LayOut registers the parts, floor and water on the StageSet, and Wharf fills the
 * foreground with the quay edge, posts, crates and barrels. Vessels, mole and water surface are
 * all placed from SeaLevel, so the wharf stays at height 0 when that changes.
 */
using static Brawler.Content.Scenery.StreetFurniture;

namespace Brawler.Content.Scenery;

/// <summary>A plank wharf where the canals meet the sea, just after sunset.</summary>
public static class Harbour
{
    private const float SeaLevel = -4;

    public static void LayOut(StageSet set)
    {
        set.Part("Wharf", Wharf);
        set.Floor(floor =>
        {
            // Long planks 15 by 1.7; rows 2, 7, 12 and so on are darker, which breaks up the
            // boards.
            floor.Courses(0xff48304c, (_, row) => row % 5 == 2 ? 0xa87c68 : 0xbc9074, 15, 1.7f, shift: 0.37f, corner: 0.1f);
            floor.Circle(0x70fff0d8, 14.5f, 0.55f);
            floor.Circle(0x50fff0d8, 13.2f, 0.2f);
            floor.Star(0x38fff0d8, 12.5f, 4);
            floor.Gloom(0xffffffff, 0xfff0dce0, 0xffb8a0cc, 0xff8878b8, 0xff786cb0);
            floor.Pool(1, -3, 21, 0x28ffa060);
            floor.Pool(-21, -31, 14, 0x58ffa040);
        });
        set.Part("Ships", (mason, _) =>
        {
            Boats.TallShip(mason.At(-36, SeaLevel, -128, yaw: 14, scale: 0.95f));
            Boats.Barge(mason.At(24, SeaLevel, -78, yaw: 200, scale: 0.9f), 0x24586a);
            Boats.Dinghy(mason.At(14, SeaLevel, -190, yaw: -15), 0xf07858);
            Boats.Dinghy(mason.At(-4, SeaLevel, -330, yaw: 160), 0xf8c860);
        });
        set.Part("Warehouses", (mason, dice) => BridgeSquare.Bank(mason.At(76, 0, -190, yaw: -80, scale: 0.8f), dice, 1));
        set.Part(
            "Mole",
            (mason, _) =>
            {
                CanalLandmarks.Lighthouse(mason.At(58, SeaLevel + 2, -250));
                mason.Box(Pigment.Of(0x8c7390).Brick, 150, SeaLevel, -250, 180, 5, 10);
            },
            castsShadow: false);
        set.Surround(CanalHouse.Wing);
        set.Water(SeaLevel, 0x3858a8, back: -1400);
    }

    private static void Wharf(Mason mason, Rng dice)
    {
        mason.Box(Wood.Times(0.8f), 0, -5, StageSet.Edge, 2 * StageSet.Wing, 5.5f, 1.6f);
        // Each post ropes itself to the next, 11 further on, at 3.3, inside the pale band from 2.8
        // to 3.7. The empty callback leaves the knots bare, so only the rope shows.
        for (float x = -77; x < StageSet.Wing; x += 11)
        {
            mason.At(x, 0, StageSet.Edge).Lathe(Wood, 8, (1, 0), (1, 4.4f), (0, 4.6f));
            mason.At(x, 0, StageSet.Edge).Lathe(0xe8c898, 8, (1.15f, 2.8f), (1.15f, 3.7f), (0.9f, 3.7f));
            Garland(mason, new(x, 3.3f, StageSet.Edge), new(x + 11, 3.3f, StageSet.Edge), 1.2f, 4, (_, _) => { });
        }

        // One of the posts falls at x 11 (-77 + 8 * 11), and the buoy hangs just in front of it;
        // change the spacing and it loses its support.
        Boats.Lifebuoy(mason.At(11, 2.6f, StageSet.Edge + 1.3f));
        Boats.Crane(mason.At(39, 0, -37, yaw: -8, scale: 0.9f));
        LampPost(mason.At(-21, 0, -34));
        Garland(mason, new(-21, 23, -34), new(-StageSet.Wing, 26, -22), 3, 19, LanternsAndPennants);
        // Crates are stacked 4.4 apart in height: three, then two, then one, each layer set over
        // the joints below. The last stands alone at x 31 and carries the barrel placed at height
        // 4.4.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-41, 0), (-36, 0), (-31, 0), (-38.6f, 4.4f), (-33.6f, 4.4f), (-36.4f, 8.8f), (31, 0)])
        {
            Crate(mason.At(x, y, -33, yaw: dice.Spread(14)), dice.Pick<Pigment>([0xe8a860, 0xc88050, 0x68a8b0]));
        }

        Barrel(mason.At(-26, 0, -33));
        Barrel(mason.At(26, 0, -33.5f));
        Barrel(mason.At(31, 4.4f, -33));
    }
}
