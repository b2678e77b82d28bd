/*
 * Makes closed outlines as arrays of corners, the last joining back to the first, and measures the
 * signed distance to them that gives a slab its sides.
 */
namespace Brawler.Content.Sculpting;

/// <summary>Flat polygons about the origin, for <see cref="Shapes.Slab"/>.</summary>
public static class Outlines
{
    /// <summary>
    /// Even corners are tips and odd ones are drawn in by the waist; corner 0 points straight up.
    /// </summary>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
        Trace(points * 2, (angle, i) => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius * (i % 2 == 0 ? 1 : waist));

    /// <summary>
    /// Dividing by 16 puts the widest points, a quarter turn from the top, exactly one radius out.
    /// </summary>
    public static Vector2[] Heart(float radius) => Trace(20, (angle, _) => radius / 16 * new Vector2(
        16 * MathF.Pow(MathF.Sin(angle), 3),
        2 + 13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle)));

    public static Vector2[] Bolt(float radius) =>
    [
        .. new Vector2[] { new(0.35f, 1), new(-0.6f, -0.15f), new(-0.08f, -0.15f), new(-0.35f, -1), new(0.6f, 0.2f),
            new(0.08f, 0.2f) }
            .Select(point => point * radius),
    ];

    /// <summary>How far a point is from a polygon's edge; negative inside.</summary>
    public static float Distance(Vector2[] outline, Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        Vector2 from = outline[^1];
        foreach (Vector2 to in outline)
        {
            Vector2 edge = to - from;
            // Neighbouring corners must differ, or this divides by zero.
            float along = Scalar.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + edge * along));
            // An odd number of edges crossed on the way towards +X means inside, whichever way the
            // outline winds. A level edge fails the first test, so the division never meets a zero
            // edge.Y.
            inside ^= from.Y > point.Y != to.Y > point.Y && point.X < from.X + edge.X * (point.Y - from.Y) / edge.Y;
            from = to;
        }

        return MathF.Sqrt(nearest) * (inside ? -1 : 1);
    }

    private static Vector2[] Trace(int corners, Func<float, int, Vector2> corner) =>
        [.. Enumerable.Range(0, corners).Select(i => corner(MathF.Tau * i / corners, i))];
}
