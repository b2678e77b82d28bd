/*
 * Sets out a market in front, a water-filled ditch behind it, and fields with three windmills
 * beyond. LayOut registers everything on the StageSet; Market and Fields are passed as part
 * callbacks, while Mill is called directly and registers two things itself, a fixed tower and its
 * turning sails. The sails are not attached to the tower: they meet it because both are worked out
 * from the same foot, yaw and scale.
 */
using static Brawler.Content.Scenery.StreetFurniture;

namespace Brawler.Content.Scenery;

/// <summary>The edge of town in the golden hour: flower stalls, then striped fields and windmills beyond a ditch.</summary>
public static class FlowerMarket
{
    public static void LayOut(StageSet set)
    {
        set.Part("Market", Market);
        set.Floor(floor =>
        {
            // The dice are rolled for each stone, so about 12 in 100 take the paler colour with no
            // visible pattern.
            floor.Herringbone(0xff704c58, () => floor.Dice.Value < 0.12f ? 0xd0a888 : 0xc08470, 1.25f);
            floor.Rings(0xff704c58, ring => ring is 10 or 3 ? 0xb87868 : 0xd4b898, rings: 12);
            floor.Gloom(0xffffffff, 0xfff8ecdc, 0xffd4b8c4, 0xffb098b8, 0xff9c88b0);
            floor.Litter(520, 0xffffd060, 0xfff06878, 0xffffb0c8);
        });
        Mill(set, "Near mill", new(30, 0, -112), yaw: -22, scale: 0.92f);
        Mill(set, "Middle mill", new(-26, 0, -215), yaw: 10, scale: 0.9f);
        Mill(set, "Far mill", new(14, 0, -350), yaw: -8, scale: 0.9f);
        set.Part("Farms", (mason, dice) =>
        {
            Terrace.Row(mason.At(-50, 0, -128, yaw: 48, scale: 0.72f), dice, -5, 15, CanalHouse.InLowRow, 2);
            Terrace.Row(mason.At(62, 0, -140, yaw: -40, scale: 0.7f), dice, 3, 15, CanalHouse.InLowRow, 5);
            Greenery.Tree(mason.At(-46, 0, -132, scale: 0.85f), dice, 0x70b058);
            Greenery.Tree(mason.At(52, 0, -128, scale: 0.8f), dice, 0x70b058);
        });
        set.Part("Fields", Fields, castsShadow: false);
        set.Surround(CanalHouse.Wing);
        // The water ends at z -66, in the middle of the bank that Fields builds from z -68 to -64,
        // so its back edge is hidden.
        set.Water(-2.5f, 0x3c88b0, back: -66);
    }

    private static void Mill(StageSet set, string name, Vector3 foot, float yaw, float scale)
    {
        // The tower stands at height 0 whatever foot.Y says, yet the axle below adds foot.Y, so
        // feet must be given with Y 0. Only the near mill, at z -112, passes the shadow test;
        // those at -215 and -350 do not.
        set.Part(name, (mason, _) => CanalLandmarks.Windmill(mason.At(foot.X, 0, foot.Z, yaw, scale)), castsShadow: foot.Z > -150);
        // The axle offset is scaled and then turned by the mill's yaw, as the tower is, so the hub
        // stays on the cap.
        Vector3 axle = foot + Rotations.Euler(0, yaw, 0).Rotate(CanalLandmarks.MillAxle * scale);
        // Speed follows from x so the mills do not turn in step: 15, 9.4 and 13.4 degrees per
        // second for x 30, -26 and 14.
        set.Turning(name + " sails", axle, yaw, 12 + foot.X / 10, mason => CanalLandmarks.Sails(mason.At(0, 0, 0, scale: scale)));
    }

    private static void Fields(Mason mason, Rng dice)
    {
        mason.Box(0x68a858, 0, -4, -66, 900, 3.9f, 4);
        Greenery.Field(mason.At(0, 0, -70, yaw: 4), 44, 230);
        Greenery.Plain(mason.At(0, -0.1f, -68), 0x70b860);
        for (float x = -210; x < 210; x += dice.Range(14f, 40f))
        {
            Greenery.Tree(mason.At(x, -4, -330 + dice.Spread(14), scale: dice.Range(0.8f, 1.15f)).Rough(), dice, 0x589860, 5);
        }
    }

    private static void Market(Mason mason, Rng dice)
    {
        Stall(mason.At(-36, 0, -34, yaw: 20, scale: 0.9f), 0x48a868, 0xc85848, Posy);
        Stall(mason.At(41, 0, -33, yaw: -26, scale: 0.9f), 0xf0a030, 0x3868a8, Posy);
        Greenery.Planter(mason.At(-24, 0, -34), dice, 8);
        Greenery.Planter(mason.At(28, 0, -34), dice, 8);
        mason.Box(0xa89088, 0, -4, StageSet.Edge, 2 * StageSet.Wing, 4.5f, 2);
        mason.Box(Linen, 0, 2.4f, StageSet.Edge - 0.2f, 2 * StageSet.Wing, 0.5f, 0.2f);
        // Pickets 0.9 wide stand every 2 units, leaving gaps of 1.1. They start at 0.5, the top of
        // the kerb box (-4 + 4.5).
        for (float x = -StageSet.Wing; x < StageSet.Wing; x += 2)
        {
            mason.At(x, 0.5f, 0).Fill(Linen.Times(1.1f), StageSet.Edge, [new(-0.45f, 0), new(0.45f, 0), new(0.45f, 3.1f), new(0, 3.7f), new(-0.45f, 3.1f)]);
        }

        Garland(mason, new(-StageSet.Wing, 27, -30), new(-2, 33, -34), 7, 30, (knot, index) => Pennant(knot, LanternColours[index % 4].Times(1.2f)));

        void Posy(Mason shelf)
        {
            // Rolled once, before the loop, so the three tulips of a bunch match while separate
            // bunches can differ.
            Pigment petals = dice.Pick(LanternColours).Times(0.8f).Glowing;
            shelf.Lathe(0x90a8c0, 5, (0.4f, 0), (0.6f, 0.9f));
            for (int flower = -1; flower <= 1; flower++)
            {
                Greenery.Tulip(shelf.Tipped(roll: flower * 20), petals, 1.4f);
            }
        }
    }
}
