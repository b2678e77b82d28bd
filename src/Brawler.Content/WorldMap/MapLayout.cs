namespace Brawler.Content.WorldMap;

/// <summary>
/// Where everything is, in map units: x runs along the map as the camera counts it, and y of a spot runs away from the viewer.
/// From the camera's stop for a stage, that stage and the next must be in view, within about 11 units.
/// </summary>
public static class MapLayout
{
    /// <summary>World units in one map unit, so that the town is built at the same scale as the streets of the fights.</summary>
    public const float Scale = 8;

    public const int StagesPerDistrict = 11;

    /// <summary>A ride to the next stage must end before the screen dips, which allows seven.</summary>
    public const int SegmentsPerRoad = 6;

    public const float PadRadius = 0.95f;
    public const float PadHeight = 0.14f;

    /// <summary>In the campaign's order.</summary>
    public static readonly Vector2[] Stages =
    [
        new(-9, -1.5f), new(-5.5f, -4), new(-2.2f, -0.8f), new(1.5f, -3.6f), new(5.2f, -0.6f), new(8.4f, -4),
        new(8.5f, -0.6f), new(15.5f, -3.8f), new(19.2f, -1.4f), new(23, -4), new(26.3f, -1),

        new(34.5f, -3.2f), new(38, -0.6f), new(41.8f, -3.8f), new(45.8f, -1.2f), new(49.6f, -4), new(53.2f, -0.8f),
        new(57, -3.6f), new(60.5f, -0.8f), new(63.8f, -4), new(67.6f, -1), new(71.2f, -3.2f),

        new(79.5f, -1.2f), new(83.5f, -4), new(87.5f, -0.8f), new(91.2f, -3.8f), new(95.1f, -0.8f), new(98.1f, -3.8f),
        new(103.6f, -1), new(109.4f, -3.8f), new(113.8f, -1.2f), new(117.5f, -4), new(121, -0.8f),
    ];

    /// <summary>The bonus runs, by the index of the stage that they branch from.</summary>
    public static readonly Dictionary<int, Vector2> BonusRuns = new()
    {
        [2] = new(0.6f, 2.2f),
        [7] = new(15.6f, 1.4f),
        [13] = new(41.9f, 1.4f),
        [18] = new(63.3f, 2.2f),
        [24] = new(90.8f, 2.2f),
        [29] = new(109.5f, 1.4f),
    };

    /// <summary>The rivers between the districts, where the gates stand.</summary>
    public static readonly float[] Rivers = [30, 75];

    /// <summary>Every stretch of road: from stage to stage, then to the bonus runs.</summary>
    public static IEnumerable<Vector2[]> Roads =>
        Enumerable.Range(0, Stages.Length - 1).Select(RoadFrom).Concat(BonusRuns.Keys.Select(BonusRoadFrom));

    public static int DistrictAt(float x) => Rivers.Count(river => x > river);

    public static Vector3 InWorld(this Vector2 spot, float height = 0) => new Vector3(spot.X, height, spot.Y) * Scale;

    /// <summary>A gentle S from a stage to the next, both ends included.</summary>
    public static Vector2[] RoadFrom(int stage) => Trace(Stages[stage], Stages[stage + 1], t => new Vector2(t, Swing(t)));

    /// <summary>It sets off straight away from the viewer, clear of the main road.</summary>
    public static Vector2[] BonusRoadFrom(int stage) =>
        Trace(Stages[stage], BonusRuns[stage], t => new Vector2(t * t, t * (1.6f - (0.6f * t))));

    /// <summary>Where a district's citizens gather: in the bend of the road by each stage, and by pairs once those are taken.</summary>
    public static Vector2 CitizenSpot(int district, int number)
    {
        int stage = (district * StagesPerDistrict) + (number * 4 % StagesPerDistrict);
        float aside = (number < StagesPerDistrict ? 0 : 0.8f) - (BonusRuns.ContainsKey(stage) ? 1.1f : 0.1f);
        return new Vector2(Stages[stage].X + aside, Stages[stage].Y < -2.5f ? Stages[stage].Y + 2.3f : -6.1f);
    }

    private static float Swing(float t) => ((t * t * (3 - (2 * t))) + t) / 2;

    private static Vector2[] Trace(Vector2 from, Vector2 to, Func<float, Vector2> shape) =>
        [.. Enumerable.Range(0, SegmentsPerRoad).Select(i => from + ((to - from) * shape((float)i / SegmentsPerRoad))), to];
}
