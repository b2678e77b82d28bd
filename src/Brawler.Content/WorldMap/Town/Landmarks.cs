using Brawler.Content.Scenery;

namespace Brawler.Content.WorldMap;

/// <summary>A building of its own kind, and the ground that it needs. One without a builder only keeps its ground clear.</summary>
public sealed record Landmark(Vector2 Spot, float Radius, Action<Mason>? Build);

/// <summary>The sights that tell the districts apart.</summary>
public static class Landmarks
{
    public static readonly Vector2 CafeSpot = new(-9, 1.5f);

    private static readonly Vector2 MillSpot = new(8.6f, 2.6f);
    private static readonly Vector2 WheelSpot = new(50.6f, 3);

    public static Vector3 MillHub => (MillSpot - new Vector2(0, 0.85f)).InWorld(2.45f);

    public static Vector3 WheelHub => (WheelSpot - new Vector2(0, 0.2f)).InWorld(RedLightSights.HubHeight);

    public static Landmark[] All { get; } =
    [
        new(CafeSpot, 1.9f, null),
        new(new(-4.2f, 4.4f), 0.8f, CanalSights.ClockTower),
        new(MillSpot, 1.5f, CanalSights.Windmill),
        new(new(26.2f, 2.6f), 2, CanalSights.Warehouse),
        new(new(36.6f, 3), 1.8f, RedLightSights.Theatre),
        new(WheelSpot, 2.1f, RedLightSights.WheelStand),
        new(new(57, 1.6f), 1.4f, RedLightSights.BigTop),
        new(new(71, 1.4f), 1.7f, RedLightSights.Pagoda),
        new(new(83.2f, 2.2f), 1.9f, DaradSights.Factory),
        new(new(100.6f, 2), 1.5f, DaradSights.Crane),
        new(new(115.6f, 3.6f), 1.9f, DaradSights.Factory),
        new(new(121.4f, 2.2f), 2, DaradSights.Headquarters),
    ];
}
