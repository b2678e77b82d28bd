namespace Brawler.Engine.Physics;

/// <summary>Where a ray or a swept shape met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's transform.</summary>
    public Transform Transform => Collider.Transform;
}

/// <summary>
/// Questions about the live colliders, triggers included. Hits come nearest first; a collider that a cast starts inside is not
/// hit. Each question can leave out a caster's own colliders: those on the object it names and beneath it.
/// </summary>
public static class PhysicsWorld
{
    private const float Endless = float.PositiveInfinity;
    private const int AnyLayer = Layers.DefaultRayMask;

    private static readonly List<RayHit> Found = [];
    private static readonly List<Collider> Near = [];

    /// <summary>In the order they came to life.</summary>
    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The first thing along a ray.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = Endless, int mask = AnyLayer, SceneObject? except = null) =>
        CapsuleCast(ray.Origin, ray.Origin, 0, ray.Direction, out hit, maxDistance, mask, except);

    /// <summary>Everything along a ray.</summary>
    public static RayHit[] RaycastAll(Ray ray, float maxDistance = Endless, int mask = AnyLayer, SceneObject? except = null) =>
        SphereCastAll(ray, 0, maxDistance, mask, except);

    /// <summary>Everything along a ray, into a list of the caller's that is cleared first, so that a question asked every frame makes no garbage.</summary>
    public static void RaycastAll(
        Ray ray, List<RayHit> hits, float maxDistance = Endless, int mask = AnyLayer, SceneObject? except = null)
    {
        Sweep(Solid.Capsule(ray.Origin, ray.Origin, 0), ray.Direction, maxDistance, mask, except);
        hits.Clear();
        hits.AddRange(Found);
    }

    /// <summary>Everything that a ball meets along a ray.</summary>
    public static RayHit[] SphereCastAll(
        Ray ray, float radius, float maxDistance = Endless, int mask = AnyLayer, SceneObject? except = null) =>
        CapsuleCastAll(ray.Origin, ray.Origin, radius, ray.Direction, maxDistance, mask, except);

    /// <summary>The first thing that a capsule between two points meets.</summary>
    public static bool CapsuleCast(
        Vector3 from, Vector3 to, float radius, Vector3 direction, out RayHit hit, float maxDistance = Endless, int mask = AnyLayer,
        SceneObject? except = null)
    {
        Sweep(Solid.Capsule(from, to, radius), direction, maxDistance, mask, except);
        hit = Found.Count > 0 ? Found[0] : default;
        return Found.Count > 0;
    }

    /// <summary>Everything that a capsule between two points meets.</summary>
    public static RayHit[] CapsuleCastAll(
        Vector3 from, Vector3 to, float radius, Vector3 direction, float maxDistance = Endless, int mask = AnyLayer,
        SceneObject? except = null)
    {
        Sweep(Solid.Capsule(from, to, radius), direction, maxDistance, mask, except);
        return [.. Found];
    }

    /// <summary>Every collider on the chosen layers that a box overlaps, in the order the colliders came to life.</summary>
    /// <param name="center">The box's middle in the world.</param>
    /// <param name="halfSize">Half its size along each of its own axes.</param>
    /// <param name="rotation">How it is turned; upright if none.</param>
    /// <param name="mask">A bit for each layer that counts.</param>
    /// <param name="except">An object whose colliders, and those of everything beneath it, do not count.</param>
    public static Collider[] OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion? rotation = null, int mask = AnyLayer, SceneObject? except = null)
    {
        var box = new Solid(center, rotation ?? Quaternion.Identity, Vector3.Abs(halfSize), 0);
        List<Collider> candidates = Candidates(box.Box);
        return [.. candidates.Where(collider => Counts(collider, mask, except) && box.Overlaps(SolidOf(collider)))];
    }

    /// <summary>
    /// Every collider on the chosen layers that a box overlaps, in the order the colliders came to life, into a list of the
    /// caller's that is cleared first.
    /// </summary>
    public static void OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, List<Collider> found, int mask = AnyLayer, SceneObject? except = null)
    {
        var box = new Solid(center, rotation, Vector3.Abs(halfSize), 0);
        found.Clear();
        foreach (Collider collider in Candidates(box.Box))
        {
            if (Counts(collider, mask, except) && box.Overlaps(SolidOf(collider)))
            {
                found.Add(collider);
            }
        }
    }

    private static void Sweep(in Solid probe, Vector3 direction, float maxDistance, int mask, SceneObject? except)
    {
        Found.Clear();
        direction = direction.Normalized();
        List<Collider> candidates = BroadPhase.Enabled ? Along(probe, direction, maxDistance) : Colliders;
        foreach (Collider collider in candidates)
        {
            if (Counts(collider, mask, except)
                && probe.Sweep(direction, SolidOf(collider), out Vector3 point, out Vector3 normal, out float distance)
                && distance <= maxDistance)
            {
                Found.Add(new RayHit(collider, point, normal, distance));
            }
        }

        Found.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>The colliders whose boxes a swept probe may touch, in the order they came to life.</summary>
    private static List<Collider> Along(in Solid probe, Vector3 direction, float maxDistance)
    {
        BroadPhase.Settle();
        Near.Clear();
        Bounds reach = probe.Box;
        BroadPhase.Along(reach.Center, reach.Size / 2, direction, maxDistance, Near);
        Near.Sort(BroadPhase.ByLife);
        return Near;
    }

    /// <summary>The colliders whose boxes may overlap a box, in the order they came to life.</summary>
    private static List<Collider> Candidates(in Bounds box)
    {
        if (!BroadPhase.Enabled)
        {
            return Colliders;
        }

        BroadPhase.Settle();
        Near.Clear();
        BroadPhase.Near(box, Near);
        Near.Sort(BroadPhase.ByLife);
        return Near;
    }

    private static Solid SolidOf(Collider collider) => BroadPhase.Enabled ? collider.Proxy.Solid : collider.Solid;

    private static bool Counts(Collider collider, int mask, SceneObject? except) =>
        Layers.Includes(mask, collider.Owner.Layer) && (except is null || !collider.Transform.IsUnder(except.Transform));
}
