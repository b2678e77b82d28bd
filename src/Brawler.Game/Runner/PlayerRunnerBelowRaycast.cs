namespace Brawler.Game.Runner;

/// <summary>
/// The ground probe of a runner (the hero or a car): put it on the body capsule's object. It finds the point on Terrain
/// under the character, preferring a bridge that is about as near as the nearest surface.
/// </summary>
public sealed class PlayerRunnerBelowRaycast : Component
{
    public Vector3 OFFSET_HIGH = new(0, 100, 0);
    public Vector3 OFFSET_LOW = new(0, -1, 0);
    public float TOLERANCE_FOR_BRIDGE = 5;
    public float LOWEST_HEIGHT = -0.8f;

    /// <summary>The probe's hits, kept between probes: it runs every frame.</summary>
    private static readonly List<RayHit> Hits = [];

    private bool _hitted;
    private Vector3 _hitPoint;
    private Vector3 _hitPointNormal;
    private Collider? _hitCollider;
    private CapsuleCollider _bodyCollider = null!;

    public bool Hitted => _hitted;

    public Vector3 GetHitPointNormal() => _hitPointNormal;

    public Collider? GetHitCollider() => _hitCollider;

    /// <summary>Probes afresh; the ground point, or none when there is no terrain below.</summary>
    public Vector3? GetHitPoint() => UpdateCollisionInfos() ? _hitPoint : null;

    public bool UpdateCollisionInfos() => UpdateBelowCollisionInfo(RunnerNames.Terrain);

    public bool UpdateBelowCollisionInfo(int layer)
    {
        Vector3 position = Transform.Position;
        Vector3 up = Transform.Up;
        Vector3 middle = position + up * _bodyCollider.Height / 2;
        Vector3 start = position + OFFSET_HIGH;
        float length = Vector3.Distance(start, position + OFFSET_LOW);
        PhysicsWorld.RaycastAll(new Ray(start, -up), Hits, length, 1 << layer);
        if (Hits.Count == 0)
        {
            _hitted = false;
            return false;
        }

        RayHit chosen = Choose(Hits, middle, TOLERANCE_FOR_BRIDGE);
        _hitPoint = chosen.Point with { Y = MathF.Max(chosen.Point.Y, LOWEST_HEIGHT) };
        _hitPointNormal = chosen.Normal;
        _hitCollider = chosen.Collider;
        _hitted = true;
        return true;
    }

    /// <summary>The nearest hit to the middle, unless a bridge lies within the tolerance of it.</summary>
    internal static RayHit Choose(IReadOnlyList<RayHit> hits, Vector3 middle, float tolerance)
    {
        RayHit nearest = hits[0];
        float nearestDistance = Vector3.Distance(middle, nearest.Point);
        bool isBridge = IsBridge(nearest.Collider) ?? false;
        for (int i = 1; i < hits.Count; i++)
        {
            float distance = Vector3.Distance(middle, hits[i].Point);
            if (distance < nearestDistance)
            {
                nearest = hits[i];
                nearestDistance = distance;
                isBridge = IsBridge(nearest.Collider) ?? isBridge;
            }
        }

        if (!isBridge)
        {
            for (int i = 0; i < hits.Count; i++)
            {
                RayHit hit = hits[i];
                if (IsBridge(hit.Collider) == true && MathF.Abs(Vector3.Distance(middle, hit.Point) - nearestDistance) < tolerance)
                {
                    return hit;
                }
            }
        }

        return nearest;
    }

    protected override void OnCreate() => _bodyCollider = Require<CapsuleCollider>();

    private static bool? IsBridge(Collider collider) =>
        collider.Get<PlatformInfo>() is { } info ? info.PlatformType == ePlatformType.BRIDGE : null;
}
