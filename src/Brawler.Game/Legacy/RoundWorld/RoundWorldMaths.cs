namespace Brawler.Game.Legacy;

/// <summary>Turning things about a point, and pointing one of their axes, for the round-world prototypes.</summary>
internal static class RoundWorldMaths
{
    /// <summary>Moves and turns the transform as one rigid body about an axis through the point.</summary>
    public static void RotateAround(this Transform transform, Vector3 point, Vector3 axis, float degrees)
    {
        if (axis == Vector3.Zero || degrees == 0)
        {
            return;
        }

        Quaternion turn = Rotations.AngleAxis(degrees, Vector3.Normalize(axis));
        transform.Position = point + turn.Rotate(transform.Position - point);
        transform.Rotation = Quaternion.Normalize(turn * transform.Rotation);
    }

    /// <summary>Turns the transform the least way that points its +y along the direction.</summary>
    public static void SetUp(this Transform transform, Vector3 up)
    {
        if (up != Vector3.Zero)
        {
            transform.Rotation = Rotations.FromTo(Vector3.UnitY, Vector3.Normalize(up));
        }
    }

    /// <summary>Points its +z along the direction, with the world's up as the hint.</summary>
    public static void SetForward(this Transform transform, Vector3 forward)
    {
        if (forward != Vector3.Zero)
        {
            transform.Rotation = Rotations.LookAlong(Vector3.Normalize(forward), Vector3.UnitY);
        }
    }

    /// <summary>Where a ray meets something; the world's origin when it meets nothing.</summary>
    public static Vector3 HitOrOrigin(Vector3 from, Vector3 direction, int mask = Layers.DefaultRayMask) =>
        PhysicsWorld.Raycast(new Ray(from, direction), out RayHit hit, mask: mask) ? hit.Point : Vector3.Zero;
}
