/*
 * Builds solids as signed distance functions paired with bounding boxes, which a Sculpture then
 * blends, carves or paints with. The rounded solids share one recipe: shrink the core by the
 * rounding, measure to it, then take the rounding off the distance. Their functions run for every
 * point sampled, so whatever does not depend on the point is worked out once, outside them. Boxes
 * must enclose the solid, because Sculpture.Add builds the sculpture's Min and Max from them.
 */
namespace Brawler.Content.Sculpting;

/// <summary>The lumps of clay that every figure is made of.</summary>
public static class Shapes
{
    public static Shape Ball(Vector3 centre, float radius) =>
        Around(centre, new(radius), p => Vector3.Distance(p, centre) - radius);

    public static Shape Egg(Vector3 centre, Vector3 radii) => Around(centre, radii, p =>
    {
        // The tiny offset keeps the division below from being 0 / 0 at the very centre.
        Vector3 scaled = (p - centre) / radii + new Vector3(1e-6f);
        float length = scaled.Length();
        // An estimate that is zero on the surface and right along the axes: with a radius of 2
        // along X, a point 4 out has a scaled length of 2, and 2 * 1 / 1 gives 2.
        return length * (length - 1) / (scaled / radii).Length();
    });

    /// <summary>A tapered capsule: limbs, fingers, locks of hair.</summary>
    public static Shape Cone(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        Vector3 axis = to - from;
        // Divided by the squared length, so that one dot product gives the share of the way along.
        // The two ends must differ.
        Vector3 projector = axis / axis.LengthSquared();
        var reach = new Vector3(MathF.Max(fromRadius, toRadius));
        return new(Distance, Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach);

        float Distance(Vector3 p)
        {
            // Clamping measures points past either end from that end's centre, which rounds the
            // tips.
            float along = Math.Clamp(Vector3.Dot(p - from, projector), 0, 1);
            // Halfway along a cone from 0.3 to 0.1, a point 1 from the axis is 1 - 0.2 = 0.8 away.
            return Vector3.Distance(p, from + axis * along) - float.Lerp(fromRadius, toRadius, along);
        }
    }

    /// <summary>A cone with a flat far end: sleeves and trouser legs.</summary>
    public static Shape Sleeve(Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        Cone(from, fromRadius, to, toRadius).Within(Behind(to, to - from), 0.14f);

    /// <summary>A cone bent towards <paramref name="bend"/> on its way.</summary>
    public static Shape Horn(Vector3 from, float fromRadius, Vector3 bend, Vector3 to, float toRadius)
    {
        const int Steps = 5;
        // Each link ends with the point and radius the next one starts with, so a plain minimum
        // joins them without gaps.
        Shape[] links = [.. Enumerable.Range(0, Steps).Select(i => Link((float)i / Steps, (i + 1f) / Steps))];
        return new(Distance, links.Select(l => l.Min).Aggregate(Vector3.Min), links.Select(l => l.Max).Aggregate(Vector3.Max));

        Shape Link(float start, float end) => Cone(Point(start), Radius(start), Point(end), Radius(end));
        // A quadratic curve: it leaves towards the bend and arrives from it, but does not pass
        // through it unless the three points are in line.
        Vector3 Point(float t) => Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t);
        // The radius changes slowly at first and faster later: halfway along, only 0.5 * 0.7 =
        // 0.35 of the change is done.
        float Radius(float t) => float.Lerp(fromRadius, toRadius, t * (0.4f + 0.6f * t));

        float Distance(Vector3 p)
        {
            float nearest = float.MaxValue;
            foreach (Shape link in links)
            {
                nearest = MathF.Min(nearest, link.Distance(p));
            }

            return nearest;
        }
    }

    public static Shape Box(Vector3 centre, Vector3 halfSize, float rounding) => Around(centre, halfSize, p =>
    {
        // Half sizes include the rounding, which should not exceed the smallest of them.
        Vector3 q = Vector3.Abs(p - centre) - halfSize + new Vector3(rounding);
        // The first term measures from outside the core and the second from within, and one of
        // them is always zero. With half sizes of 1 and a rounding of 0.2, a point 1.5 out along X
        // gives 0.7 + 0 - 0.2 = 0.5.
        return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - rounding;
    });

    /// <summary>An upright cylinder with rounded edges; <paramref name="depth"/> squashes it from front to back.</summary>
    public static Shape Drum(Vector3 centre, float radius, float halfHeight, float rounding, float depth = 1) =>
        Around(centre, new(radius, halfHeight, radius * depth), p =>
        {
            p -= centre;
            // Dividing by the depth stretches Z back to a round section, so at a depth of 0.5 the
            // side is met at half the radius in front. Distances are then approximate unless the
            // depth is 1.
            float fromAxis = new Vector2(p.X, p.Z / depth).Length();
            var q = new Vector2(fromAxis - radius + rounding, MathF.Abs(p.Y) - halfHeight + rounding);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - rounding;
        });

    /// <summary>A torus lying flat.</summary>
    public static Shape Ring(Vector3 centre, float radius, float thickness) =>
        Around(centre, new(radius + thickness, thickness, radius + thickness), p =>
        {
            p -= centre;
            // Distance to the circle through the middle of the tube, less the tube's own radius,
            // so the ring is twice the thickness high.
            return new Vector2(new Vector2(p.X, p.Z).Length() - radius, p.Y).Length() - thickness;
        });

    /// <summary>A drum that faces forwards: lenses, badges, shields.</summary>
    public static Shape Disc(Vector3 centre, float radius, float halfThickness) =>
        Drum(centre, radius, halfThickness, MathF.Min(halfThickness * 0.8f, 0.12f)).Turned(centre, pitch: 90);

    /// <summary>A ring that faces forwards.</summary>
    public static Shape Hoop(Vector3 centre, float radius, float thickness) =>
        Ring(centre, radius, thickness).Turned(centre, pitch: 90);

    /// <summary>A flat outline that faces forwards, given thickness: stars, hearts, leaves, blades.</summary>
    public static Shape Slab(Vector3 centre, float halfThickness, params Vector2[] outline)
    {
        float rounding = halfThickness * 0.5f;
        // The largest reach from the origin on each axis serves both sides, so a lopsided outline
        // still fits the box.
        Vector2 reach = outline.Select(Vector2.Abs).Aggregate(Vector2.Max) + new Vector2(rounding);
        return Around(centre, new(reach, halfThickness), p =>
        {
            p -= centre;
            // Only the thickness is shrunk by the rounding. The flat faces stay at the half
            // thickness, while the sides swell past the outline by the rounding, which is why the
            // reach above includes it.
            var q = new Vector2(Outlines.Distance(outline, new(p.X, p.Y)), MathF.Abs(p.Z) - halfThickness + rounding);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - rounding;
        });
    }

    /// <summary>All that lies behind a plane. Half-spaces cut and paint; they have no box, so cannot be added.</summary>
    public static Shape Behind(Vector3 point, Vector3 facing)
    {
        // Unit length makes the dot product a true distance, so blends keep their width however
        // long the given vector is.
        Vector3 normal = Vector3.Normalize(facing);
        return new(p => Vector3.Dot(p - point, normal), point, point);
    }

    /// <summary>
    /// Inside is where the value is negative: for a height of 2, a point at 1.5 gives -0.5.
    /// </summary>
    public static Shape Below(float y) => Behind(new(0, y, 0), Vector3.UnitY);

    public static Shape Above(float y) => Behind(new(0, y, 0), -Vector3.UnitY);

    /// <summary>
    /// The front is towards +Z, so this holds the points with a greater Z.
    /// </summary>
    public static Shape Before(float z) => Behind(new(0, 0, z), -Vector3.UnitZ);

    public static Shape After(float z) => Behind(new(0, 0, z), Vector3.UnitZ);

    /// <summary>All that lies further to either side than <paramref name="x"/>.</summary>
    public static Shape Beside(float x) => new(p => x - MathF.Abs(p.X), default, default);

    /// <summary>
    /// The exact opposite of Beside: a band centred on X = 0 and twice x wide.
    /// </summary>
    public static Shape Between(float x) => new(p => MathF.Abs(p.X) - x, default, default);

    /// <summary>
    /// The reach is half the box's size on each axis, measured from the centre.
    /// </summary>
    private static Shape Around(Vector3 centre, Vector3 reach, Func<Vector3, float> distance) =>
        new(distance, centre - reach, centre + reach);
}
