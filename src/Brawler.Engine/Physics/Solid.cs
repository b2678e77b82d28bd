using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brawler.Engine.Physics;

/// <summary>A box with rounded edges, placed in the world. Without extents it is a ball; with one, a capsule.</summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    /// <summary>How far from a shape's box the point where a cast meets it may lie.</summary>
    private const float Grazing = 0.05f;

    private float Reach => Extents.Length() + Radius;

    public static Solid Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, Rotations.FromTo(Vector3.UnitY, to - from), Vector3.UnitY * Vector3.Distance(from, to) / 2, radius);

    /// <summary>Half its size along each of its own axes.</summary>
    public Vector3 HalfSize => Vector3.Abs(Extents) + new Vector3(Radius);

    /// <summary>Where it stands and how it is turned, as a matrix.</summary>
    public Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center };

    /// <summary>The upright box round it.</summary>
    public Bounds Box
    {
        get
        {
            Bounds core = Bounds.Around(Pose, -Vector3.Abs(Extents), Vector3.Abs(Extents));
            return new Bounds(core.Min - new Vector3(Radius), core.Max + new Vector3(Radius));
        }
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Extents, direction) + Vector3.Normalize(direction) * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps(in Solid other) =>
        Vector3.Distance(Center, other.Center) <= Reach + other.Reach
        && NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Moves this solid along a unit direction until it touches another; one that it starts in does not count.</summary>
    public bool Sweep(Vector3 direction, in Solid other, out Vector3 point, out Vector3 normal, out float distance)
    {
        (point, normal, distance) = (default, default, 0);
        Vector3 towards = other.Center - Center;
        if (Vector3.Cross(towards, direction).Length() > Reach + other.Reach
            || !NarrowPhase.Sweep(
                this, other, Rotation, other.Rotation, Center, other.Center, direction, JVector.Zero,
                out _, out JVector onOther, out JVector inwards, out distance))
        {
            return false;
        }

        // A cast that only grazes a shape can come back with a meeting far down the line, away from the shape: no hit.
        (point, normal) = (onOther, -inwards);
        Bounds box = other.Box;
        return distance > 0 && new Bounds(box.Min - new Vector3(Grazing), box.Max + new Vector3(Grazing)).Contains(point);
    }
}
