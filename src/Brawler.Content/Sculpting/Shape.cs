namespace Brawler.Content.Sculpting;

/// <summary>A signed distance (negative inside) and the box that holds the solid.</summary>
public sealed record Shape(Func<Vector3, float> Distance, Vector3 Min, Vector3 Max)
{
    public Shape Turned(Vector3 pivot, float pitch = 0, float yaw = 0, float roll = 0) =>
        Turned(pivot, Rotations.Euler(pitch, yaw, roll));

    public Shape Turned(Vector3 pivot, Quaternion turn)
    {
        var distance = Distance;
        var undo = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn));
        Vector3 centre = pivot + Vector3.Transform((Min + Max) / 2 - pivot, turn);
        var reach = new Vector3((Max - Min).Length() / 2);
        return new(p => distance(pivot + Vector3.TransformNormal(p - pivot, undo)), centre - reach, centre + reach);
    }

    public Shape Moved(Vector3 offset)
    {
        var distance = Distance;
        return new(p => distance(p - offset), Min + offset, Max + offset);
    }

    /// <summary>The shape turned about its own middle.</summary>
    public Shape Spun(float pitch = 0, float yaw = 0, float roll = 0) => Turned((Min + Max) / 2, pitch, yaw, roll);

    /// <summary>The shape, modelled on the +X side, together with its reflection.</summary>
    public Shape Mirrored()
    {
        var distance = Distance;
        return new(p => distance(p with { X = MathF.Abs(p.X) }), Min with { X = -Max.X }, Max);
    }

    /// <summary>Only what also lies inside <paramref name="other"/>, with a slightly softened edge.</summary>
    public Shape Within(Shape other, float soften = 0.08f)
    {
        var distance = Distance;
        return this with { Distance = p => -SmoothMin(-distance(p), -other.Distance(p), soften) };
    }

    public static float SmoothMin(float a, float b, float blend)
    {
        float overlap = MathF.Max(blend - MathF.Abs(a - b), 0) / blend;
        return MathF.Min(a, b) - overlap * overlap * blend / 4;
    }
}
