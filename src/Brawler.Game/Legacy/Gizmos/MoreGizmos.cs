namespace Brawler.Game.Legacy;

/// <summary>Shapes for the developer's view of a scene.</summary>
public static class MoreGizmos
{
    /// <summary>
    /// The points of a thrown thing's path at every <paramref name="interval"/> below <paramref name="time"/>, from its start.
    /// An interval of 0 or less would never reach the end, and gives no points.
    /// </summary>
    public static List<Vector3> BallisticArcPoints(Vector3 start, Vector3 velocity, Vector3 force, float time, float interval)
    {
        List<Vector3> points = [];
        if (time <= 0 || interval <= 0)
        {
            return points;
        }

        float t = 0;
        do
        {
            points.Add(start + velocity * t + 0.5f * force * t * t);
            t += interval;
        }
        while (t < time);
        return points;
    }

    /// <summary>The path as lines, the first of no length.</summary>
    public static void DrawBallisticArc(DebugLines lines, Vector3 start, Vector3 velocity, Vector3 force, float time, float interval, Color color)
    {
        Vector3 previous = start;
        foreach (Vector3 point in BallisticArcPoints(start, velocity, force, time, interval))
        {
            lines.Line(previous, point, color);
            previous = point;
        }
    }
}
