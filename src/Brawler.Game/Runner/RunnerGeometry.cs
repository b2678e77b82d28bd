namespace Brawler.Game.Runner;

/// <summary>Measures of colliders that the runner states need.</summary>
public static class RunnerGeometry
{
    /// <summary>The world box round a collider, aligned with the world's axes.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(Collider collider)
    {
        Transform transform = collider.Transform;
        Vector3 half = collider switch
        {
            BoxCollider box => box.Size / 2,
            SphereCollider sphere => new Vector3(sphere.Radius),
            CapsuleCollider capsule => new Vector3(capsule.Radius, MathF.Max(capsule.Height / 2, capsule.Radius), capsule.Radius),
            _ => Vector3.Zero,
        };

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
            Vector3 world = transform.TransformPoint(collider.Center + local);
            min = Vector3.Min(min, world);
            max = Vector3.Max(max, world);
        }

        return (min, max);
    }

    /// <summary>The point of the collider's world box nearest to a point.</summary>
    public static Vector3 ClosestPointOnBounds(Collider collider, Vector3 point)
    {
        (Vector3 min, Vector3 max) = Bounds(collider);
        return Vector3.Clamp(point, min, max);
    }
}
