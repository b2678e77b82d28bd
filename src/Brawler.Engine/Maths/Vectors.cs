namespace Brawler.Engine.Maths;

/// <summary>Conveniences on vectors. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The direction of a vector; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > Negligible ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > Negligible ? v / length : Vector2.Zero;

    /// <summary>The vector with another x.</summary>
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    /// <summary>The vector with another y.</summary>
    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    /// <summary>The vector with another z.</summary>
    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>A flat vector given a depth.</summary>
    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The vector without its depth.</summary>
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The angle between two directions, 0..180 degrees; 0 if either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadToDeg;

    /// <summary>Steps towards a target without passing it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;
}
