namespace Brawler.Engine.Physics;

/// <summary>Where a ray or a swept shape met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's transform.</summary>
    public Transform Transform => Collider.Transform;
}

/// <summary>Questions about the live colliders, triggers included. Hits come nearest first.</summary>
public static class PhysicsWorld
{
    private const float Endless = float.PositiveInfinity;
    private const int AnyLayer = Layers.DefaultRayMask;

    private static readonly List<RayHit> Found = [];

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The first thing along a ray.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = Endless, int mask = AnyLayer) =>
        CapsuleCast(ray.Origin, ray.Origin, 0, ray.Direction, out hit, maxDistance, mask);

    /// <summary>Everything along a ray.</summary>
    public static RayHit[] RaycastAll(Ray ray, float maxDistance = Endless, int mask = AnyLayer) => SphereCastAll(ray, 0, maxDistance, mask);

    /// <summary>Everything that a ball meets along a ray.</summary>
    public static RayHit[] SphereCastAll(Ray ray, float radius, float maxDistance = Endless, int mask = AnyLayer) =>
        CapsuleCastAll(ray.Origin, ray.Origin, radius, ray.Direction, maxDistance, mask);

    /// <summary>The first thing that a capsule between two points meets.</summary>
    public static bool CapsuleCast(
        Vector3 from, Vector3 to, float radius, Vector3 direction, out RayHit hit, float maxDistance = Endless, int mask = AnyLayer)
    {
        Sweep(Solid.Capsule(from, to, radius), direction, maxDistance, mask);
        hit = Found.Count > 0 ? Found[0] : default;
        return Found.Count > 0;
    }

    /// <summary>Everything that a capsule between two points meets.</summary>
    public static RayHit[] CapsuleCastAll(
        Vector3 from, Vector3 to, float radius, Vector3 direction, float maxDistance = Endless, int mask = AnyLayer)
    {
        Sweep(Solid.Capsule(from, to, radius), direction, maxDistance, mask);
        return [.. Found];
    }

    /// <summary>Every live collider on the mask that a box overlaps.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int mask = Layers.All)
    {
        var box = new Solid(center, rotation, halfExtents, 0);
        return [.. Colliders.Where(collider => Layers.Includes(mask, collider.Owner.Layer) && box.Overlaps(collider.Solid))];
    }

    private static void Sweep(in Solid probe, Vector3 direction, float maxDistance, int mask)
    {
        Found.Clear();
        direction = direction.Normalized();
        foreach (Collider collider in Colliders)
        {
            if (Layers.Includes(mask, collider.Owner.Layer)
                && probe.Sweep(direction, collider.Solid, out Vector3 point, out Vector3 normal, out float distance)
                && distance <= maxDistance)
            {
                Found.Add(new RayHit(collider, point, normal, distance));
            }
        }

        Found.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
