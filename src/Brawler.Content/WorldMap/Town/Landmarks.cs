namespace Brawler.Content.WorldMap;

/// <summary>A building of its own kind, and the ground that it needs. One without a builder only keeps its ground clear.</summary>
public sealed record Landmark(Vector2 Spot, float Radius, Action<Mason>? Build);

/// <summary>The sights that tell the districts apart.</summary>
public static class Landmarks
{
    public static readonly Vector2 CafeSpot = new(-5.9f, 1.2f);

    private static readonly Vector2 MillSpot = new(8.6f, 2.6f);
    private static readonly Vector2 WheelSpot = new(50.6f, 3);

    public static Vector3 MillHub => (MillSpot - new Vector2(0, 0.85f)).InWorld(2.45f);

    public static Vector3 WheelHub => (WheelSpot - new Vector2(0, 0.2f)).InWorld(RedLightSights.HubHeight);

    public static Landmark[] All { get; } =
    [
        new(CafeSpot, 2.1f, null),
        new(new(-10.4f, 3.6f), 0.9f, CanalSights.ClockTower),
        new(MillSpot, 1.5f, CanalSights.Windmill),
        new(new(26.2f, 2.6f), 2, CanalSights.Warehouse),
        new(new(35.4f, 2.4f), 1.8f, RedLightSights.Cinema),
        new(WheelSpot, 2.1f, RedLightSights.WheelStand),
        new(new(57, 1.6f), 1.4f, RedLightSights.BigTop),
        new(new(71, 1.8f), 1.7f, RedLightSights.Disco),
        new(new(83.4f, 1.4f), 2.4f, DaradSights.Gateway),
        new(new(99.4f, 1.2f), 1.6f, DaradSights.Pond),
        new(new(103.6f, 3.8f), 1.2f, DaradSights.Tower),
        new(new(115.4f, 3.4f), 1.2f, DaradSights.Tower),
        new(new(121.2f, 2.9f), 2.5f, DaradSights.Palace),
    ];
}
