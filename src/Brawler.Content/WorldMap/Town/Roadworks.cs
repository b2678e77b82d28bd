/*
 * Builds all roads, pads and bridges of the town into a single mesh, in map units. Each road is
 * laid as two flat ribbons, and Bridge then goes over the same points to add railings where they
 * cross a channel. Edge finds the side points for both, so ribbons and railings follow the same
 * bends. Footbridge stands apart from the roads and also serves the pond in Darad.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The road, its bridges and gates, and the pads that the stages stand on.</summary>
public static class Roadworks
{
    private const float HalfWidth = 0.42f;
    private const float Kerb = 0.09f;

    public static Mesh Dot { get; } = Town.Model("Dot", castsShadow: false, build: mason =>
        mason.Lathe(Pigment.Of(0xffe060).Glowing, 10, (0.17f, 0), (0.15f, 0.05f), (0, 0.07f)));

    public static void Build(Mason mason)
    {
        foreach (Vector2[] road in MapLayout.Roads)
        {
            // The wider kerb lies 0.01 below the road, so just its outer 0.09 shows on each side.
            Ribbon(mason, Buildings.Trim.Times(0.92f), road, HalfWidth + Kerb, 0.04f);
            Ribbon(mason, Quarter.At(road[0].X).Road, road, HalfWidth, 0.05f);
            Bridge(mason, road);
        }

        foreach ((int index, Vector2 spot) in MapLayout.Stages.Index())
        {
            // The pattern tests the remainder, so places 6 and 10 of each district, counted from
            // 0, get the red pad.
            bool isBoss = index % MapLayout.StagesPerDistrict is 6 or 10;
            Pad(mason.Facing(spot), isBoss ? 0xe02850 : Quarter.At(spot.X).Pad);
        }

        MapLayout.BonusRuns.Values.ForEach(spot => Pad(mason.Facing(spot, scale: 0.85f), 0x70d848));
        foreach ((float x, float halfWidth) in Town.Channels)
        {
            // Reaches 0.3 past each bank.
            Footbridge(mason.Facing(new Vector2(x, 5.4f)), Quarter.At(x).Quay, halfWidth + 0.3f);
        }
    }

    private static void Pad(Mason mason, Pigment colour)
    {
        const float R = MapLayout.PadRadius;
        const float H = MapLayout.PadHeight;
        // Three rings from the outside in, each starting at the radius where the last one ended.
        // PadRadius has to stay above 0.42 for the middle disc to exist.
        mason.Lathe(Buildings.Trim, 24, (R, 0), (R, H), (R - 0.13f, H));
        mason.Lathe(colour, 24, (R - 0.13f, H), (R - 0.42f, H));
        mason.Lathe(colour.Towards(0xffffff, 0.4f), 24, (R - 0.42f, H), (0, H));
    }

    /// <summary>
    /// Steps sideways from point i, at right angles to the line between its two neighbours; at an
    /// end the point itself stands in for the missing one. Segments that meet share these corners,
    /// so bends have no gaps. On a road along +x, an offset of 0.42 adds 0.42 to z.
    /// </summary>
    private static Vector3 Edge(Vector2[] road, int i, float offset, float height)
    {
        Vector2 along = (road[Math.Min(i + 1, road.Length - 1)] - road[Math.Max(i - 1, 0)]).Normalized();
        return new Vector3(road[i].X - (along.Y * offset), height, road[i].Y + (along.X * offset));
    }

    private static void Ribbon(Mason mason, Pigment colour, Vector2[] road, float halfWidth, float height)
    {
        for (int i = 1; i < road.Length; i++)
        {
            mason.Face(
                colour,
                Edge(road, i - 1, -halfWidth, height), Edge(road, i - 1, halfWidth, height),
                Edge(road, i, halfWidth, height), Edge(road, i, -halfWidth, height));
        }
    }

    /// <summary>Gives the road railings and a deck wherever it is over water.</summary>
    private static void Bridge(Mason mason, Vector2[] road)
    {
        for (int i = 1; i < road.Length; i++)
        {
            float x = (road[i - 1].X + road[i].X) / 2;
            // A segment is judged by its middle: for the channel at 3.4, with a half width of
            // 0.55, it counts as over water between 2.45 and 4.35.
            if (!Array.Exists(Town.Channels, channel => Math.Abs(channel.X - x) < channel.HalfWidth + 0.4f))
            {
                continue;
            }

            foreach (float side in (float[])[-HalfWidth - Kerb, HalfWidth + Kerb])
            {
                (Vector3 from, Vector3 to) = (Edge(road, i - 1, side, 0), Edge(road, i, side, 0));
                mason.Rod(Quarter.At(x).Quay, from.WithY(-0.06f), to.WithY(-0.06f), 0.14f);
                mason.Rod(Buildings.Trim, from.WithY(0.3f), to.WithY(0.3f), 0.045f);
                mason.Rod(Buildings.Trim, from.WithY(Town.WaterLevel), from.WithY(0.38f), 0.06f);
                mason.Rod(Buildings.Trim, to.WithY(Town.WaterLevel), to.WithY(0.38f), 0.06f);
            }
        }
    }

    public static void Footbridge(Mason mason, Pigment stone, float halfSpan)
    {
        const int Stones = 8;
        for (int i = 0; i < Stones; i++)
        {
            (float left, float right) = ((2f * i / Stones) - 1, (2f * (i + 1) / Stones) - 1);
            // Here t runs from -1 to 1 across the span. The top falls from 0.55 in the middle to
            // 0.15 at the ends and the arch from 0.25 to -0.7, so the stones get thicker towards
            // the banks.
            Vector2 Top(float t) => new(t * halfSpan, 0.55f - (0.4f * t * t));
            Vector2 Arch(float t) => new(t * halfSpan, 0.25f - (0.95f * t * t));
            mason.Prism(stone.Times(1.15f), 0.6f, [Arch(left), Arch(right), Top(right), Top(left)]);
            mason.Rod(Buildings.Trim, Top(left).WithZ(0), Top(right).WithZ(0), 0.06f);
        }
    }
}
