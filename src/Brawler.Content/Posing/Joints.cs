namespace Brawler.Content.Posing;

/// <summary>The geometry of joints.</summary>
public static class Joints
{
    /// <summary>The shortest turn between two directions. It adds no twist, so shoulders never wring.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));
    }

    /// <summary>The direction nearest to <paramref name="hint"/> at a right angle to a unit axis.</summary>
    public static Vector3 Square(Vector3 hint, Vector3 axis)
    {
        Vector3 square = hint - axis * Vector3.Dot(hint, axis);
        return Vector3.Normalize(square.LengthSquared() > 1e-6f ? square : Vector3.Cross(axis, new Vector3(0.9f, 0.3f, 0.2f)));
    }
}
