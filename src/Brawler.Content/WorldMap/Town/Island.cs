/*
 * Fills one island with ground, houses, lamps and small things, all into the mason it is given.
 * Build runs from large to small, and whatever must keep its distance is added to the taken list,
 * so later steps only get the gaps that are left. Fits is the one test for a free spot: it looks
 * at the taken ground and at the roads, pads and sights that must stay visible. All chance comes
 * from one set of dice, so moving or adding a draw changes everything built after it.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The land between two waterways: two rows of houses at the back, and whatever fits into the bends of the road.</summary>
public sealed class Island(Mason mason, float west, float east)
{
    private const float BackRow = 6.3f;
    private const float FrontRow = 3.5f;

    /// <summary>How much ground one unit of height hides behind it, as the camera looks down.</summary>
    private const float Hiding = 1.15f;

    /// <summary>
    /// Seeded by the west shore, so an island comes out the same each time as long as its shore
    /// stays put.
    /// </summary>
    private readonly Rng dice = new((long)(west * 100));
    private readonly Quarter quarter = Quarter.At(west + 1);
    private readonly int district = MapLayout.DistrictAt(west + 1);

    /// <summary>What must be neither built on nor hidden.</summary>
    private readonly List<(Vector2 Spot, float Radius)> keptInView =
        [.. InView().Where(area => area.Spot.X > west - 3 && area.Spot.X < east + 3)];

    /// <summary>
    /// Starts with the ground of the landmarks, including the one without a builder, and grows as
    /// things are built. Unlike keptInView, it is compared by distance alone, without regard to
    /// height.
    /// </summary>
    private readonly List<(Vector2 Spot, float Radius)> taken = [.. Landmarks.All.Select(sight => (sight.Spot, sight.Radius))];

    public void Build()
    {
        LayGround();
        BuildRow(BackRow, storeys: 3);
        BuildRow(FrontRow, storeys: 2);
        LineQuay();
        Scatter(0.9f, radius: 0.85f, height: 1.7f, spot =>
            Buildings.Raise(mason.Facing(spot - new Vector2(0, 0.6f)), dice, quarter, district, 1.3f, 1));
        Scatter(1.2f, radius: 0.42f, height: 1.3f, spot => Trinkets.Tall(mason.Facing(spot), dice, quarter, district));
        Scatter(2.2f, radius: 0.42f, height: 0.3f, spot =>
            Trinkets.Low(mason.Facing(spot, dice.Range(-14f, 14f)), dice, quarter, district));
    }

    private static IEnumerable<(Vector2 Spot, float Radius)> InView()
    {
        // Each pad also keeps two circles clear 1.5 nearer the viewer, to its left and right. The
        // last part walks three districts of 15 citizens: i = 17 is citizen 2 of district 1. A
        // radius of 0 still keeps the spot itself clear of whatever is built.
        IEnumerable<Vector2> pads = MapLayout.Stages.Concat(MapLayout.BonusRuns.Values);
        return MapLayout.Roads.SelectMany(road => road).Select(spot => (spot, 0.62f))
            .Concat(pads.Select(pad => (pad, MapLayout.PadRadius + 0.1f)))
            .Concat(
                pads.SelectMany(pad => new[] { (pad - new Vector2(0.75f, 1.5f), 0.8f), (pad - new Vector2(-0.75f, 1.5f), 0.8f) }))
            .Concat(Landmarks.All.Select(sight => (sight.Spot, sight.Radius * 0.7f)))
            .Concat(Enumerable.Range(0, 45)
                .Select(i => (MapLayout.CitizenSpot(i / 15, i % 15), i % 15 < MapLayout.StagesPerDistrict ? 0.3f : 0)));
    }

    private void LayGround()
    {
        (float middle, float width) = ((west + east) / 2, east - west);
        float depth = Town.BackEdge - Town.FrontQuay;
        float centre = (Town.BackEdge + Town.FrontQuay) / 2;
        // The layers stack up to ground level: brick to -0.12, trim to -0.01, ground to 0. The
        // ground is 0.2 short of each shore, which leaves the trim showing as a rim.
        mason.Box(quarter.Quay.Brick, middle, -1, centre, width, 0.88f, depth);
        mason.Box(Buildings.Trim.Times(0.86f), middle, -0.12f, centre, width + 0.1f, 0.11f, depth + 0.1f);
        mason.Box(quarter.Ground, middle, -0.1f, centre, width - 0.4f, 0.1f, depth - 0.4f);
        mason.Box(
            quarter.Street, middle, 0, (FrontRow - 0.6f + Town.BackEdge) / 2, width - 0.4f, 0.02f, Town.BackEdge - FrontRow + 0.6f);
        for (int i = 0; i < width * 2.4f; i++)
        {
            // Eight slightly different heights keep overlapping patches from flickering. The
            // highest, 0.0048, is still below the street at 0.02 and the road's kerb at 0.04.
            Mason patch = mason.At(
                dice.Range(west + 1, east - 1), 0.002f + (i % 8 * 0.0004f), dice.Range(Town.FrontQuay + 1, FrontRow - 1.4f));
            patch.Lathe(quarter.Patch, district == 1 ? 4 : 10, (dice.Range(0.3f, 0.75f), 0), (0, 0));
        }
    }

    private void BuildRow(float front, int storeys)
    {
        // Plots are at least 1.45 wide and stretch to fill the row: from -26 to -14.8 there is
        // room for 7 of about 1.53.
        int count = (int)((east - west - 0.5f) / 1.45f);
        float width = (east - west - 0.5f) / count;
        for (int i = 0; i < count; i++)
        {
            var door = new Vector2(west + 0.25f + ((i + 0.5f) * width), front + dice.Range(-0.12f, 0.12f));
            Vector2 middle = door + new Vector2(0, 0.7f);
            // A height of 0 skips the test for hiding. Neighbours cannot refuse each other, since
            // 0.62 twice is less than the narrowest plot.
            if (!Fits(middle, 0.62f, 0))
            {
                continue;
            }

            taken.Add((middle, 0.62f));
            if (front == FrontRow && dice.Value < 0.22f)
            {
                Trinkets.Tall(mason.Facing(middle, scale: 1.25f), dice, quarter, district);
            }
            else
            {
                Buildings.Raise(mason.Facing(door), dice, quarter, district, width - 0.05f, storeys - dice.Range(0, 2));
            }
        }
    }

    private void LineQuay()
    {
        for (float x = west + 0.6f; x < east - 0.4f; x += 2.9f)
        {
            var spot = new Vector2(x, Town.FrontQuay + 0.25f);
            // Bollards stand 1.4 past each lamp's place, or 0.3 short of the east shore if that
            // comes first. They are neither tested nor recorded as taken.
            mason.Facing(spot + new Vector2(Math.Min(1.4f, east - x - 0.3f), -0.1f))
                .Lathe(Trinkets.Iron, 6, (0.07f, 0), (0.06f, 0.16f), (0.1f, 0.2f), (0, 0.26f));
            if (Fits(spot, 0.05f, 1))
            {
                Trinkets.Lamp(mason.Facing(spot), quarter.Lights[0]);
                taken.Add((spot, 0.15f));
            }
        }
    }

    /// <summary>
    /// Tries a fixed number of random spots and drops those that do not fit, so it ends even on a
    /// full island. The spots lie between the quay and the front row.
    /// </summary>
    private void Scatter(float triesPerUnit, float radius, float height, Action<Vector2> build)
    {
        for (int i = 0; i < (east - west) * triesPerUnit * 6; i++)
        {
            var spot = new Vector2(dice.Range(west + radius + 0.2f, east - radius - 0.2f),
                dice.Range(Town.FrontQuay + radius + 0.2f, FrontRow - 0.8f));
            if (Fits(spot, radius, height))
            {
                taken.Add((spot, radius));
                build(spot);
            }
        }
    }

    /// <summary>
    /// What stands on a spot hides a strip of ground behind it, so each area is measured from the
    /// nearest point of that strip. A house 1.7 high hides about 1.96: a road point 2 in front
    /// counts as 2 away, but one 3 behind as only about 1.04, which is less than 0.62 + 0.85 and
    /// refuses the house.
    /// </summary>
    private bool Fits(Vector2 spot, float radius, float height) =>
        taken.TrueForAll(other => Vector2.Distance(other.Spot, spot) > other.Radius + radius)
        && keptInView.TrueForAll(area =>
            Vector2.Distance(
                area.Spot, spot with { Y = Math.Clamp(area.Spot.Y, spot.Y, spot.Y + (height * Hiding)) }) > area.Radius + radius);
}
