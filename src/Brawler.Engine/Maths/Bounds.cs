namespace Brawler.Engine.Maths;

/// <summary>An upright box in the world, given by its lowest and its highest corner.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The middle.</summary>
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>From the lowest corner to the highest.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>The point of the box nearest to a point; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>Whether a point lies inside or on the box.</summary>
    public bool Contains(Vector3 point) => point == ClosestPoint(point);

    /// <summary>Whether the two boxes share a point; touching faces count.</summary>
    public bool Intersects(in Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y
        && Min.Z <= other.Max.Z && other.Min.Z <= Max.Z;

    /// <summary>The upright box round a box that its own matrix places, turns and scales in the world.</summary>
    public static Bounds Around(in Matrix4x4 boxToWorld, Vector3 min, Vector3 max)
    {
        Vector3 center = Vector3.Transform((min + max) / 2, boxToWorld), half = (max - min) / 2;
        var reach = new Vector3(
            MathF.Abs(boxToWorld.M11 * half.X) + MathF.Abs(boxToWorld.M21 * half.Y) + MathF.Abs(boxToWorld.M31 * half.Z),
            MathF.Abs(boxToWorld.M12 * half.X) + MathF.Abs(boxToWorld.M22 * half.Y) + MathF.Abs(boxToWorld.M32 * half.Z),
            MathF.Abs(boxToWorld.M13 * half.X) + MathF.Abs(boxToWorld.M23 * half.Y) + MathF.Abs(boxToWorld.M33 * half.Z));
        return new Bounds(center - reach, center + reach);
    }

    /// <summary>The smallest box that holds both.</summary>
    public Bounds Union(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
