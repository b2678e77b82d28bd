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

    private const int CircleSteps = 24;

    /// <summary>
    /// A capsule's outline as lines, in the frame of <paramref name="matrix"/>: its axis along x, y or z (0, 1 or 2), a ring
    /// round each end of its straight part, four lines between them and a half circle over each cap in two planes. One too
    /// short for a straight part is a wire ball.
    /// </summary>
    public static List<(Vector3 From, Vector3 To)> WireCapsuleLines(Vector3 center, float radius, float height, int direction, Matrix4x4 matrix)
    {
        List<(Vector3, Vector3)> lines = [];
        if (height < 2 * radius)
        {
            WireSphereLines(lines, center, radius, matrix);
            return lines;
        }

        // The frame's y lies along the axis.
        Quaternion turn = direction switch
        {
            0 => Rotations.Euler(0, 0, 90),
            2 => Rotations.Euler(90, 0, 0),
            _ => Quaternion.Identity,
        };
        Matrix4x4 frame = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(center) * matrix;
        float half = height / 2 - radius;
        foreach (float end in (ReadOnlySpan<float>)[half, -half])
        {
            Arc(lines, frame, new Vector3(0, end, 0), Vector3.UnitX * radius, Vector3.UnitZ * radius, MathF.Tau);
            float away = MathF.Sign(end);
            Arc(lines, frame, new Vector3(0, end, 0), Vector3.UnitX * radius, Vector3.UnitY * radius * away, MathF.PI);
            Arc(lines, frame, new Vector3(0, end, 0), Vector3.UnitZ * radius, Vector3.UnitY * radius * away, MathF.PI);
        }

        foreach (Vector3 side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            lines.Add((Vector3.Transform(side * radius + Vector3.UnitY * half, frame), Vector3.Transform(side * radius - Vector3.UnitY * half, frame)));
        }

        return lines;
    }

    /// <summary>The capsule's outline through the developer's lines.</summary>
    public static void DrawWireCapsule(DebugLines lines, Vector3 center, float radius, float height, int direction, Matrix4x4 matrix, Color color)
    {
        foreach ((Vector3 from, Vector3 to) in WireCapsuleLines(center, radius, height, direction, matrix))
        {
            lines.Line(from, to, color);
        }
    }

    /// <summary>A ball as three great circles.</summary>
    public static void WireSphereLines(List<(Vector3, Vector3)> lines, Vector3 center, float radius, Matrix4x4 matrix)
    {
        Matrix4x4 frame = Matrix4x4.CreateTranslation(center) * matrix;
        Arc(lines, frame, Vector3.Zero, Vector3.UnitX * radius, Vector3.UnitY * radius, MathF.Tau);
        Arc(lines, frame, Vector3.Zero, Vector3.UnitY * radius, Vector3.UnitZ * radius, MathF.Tau);
        Arc(lines, frame, Vector3.Zero, Vector3.UnitZ * radius, Vector3.UnitX * radius, MathF.Tau);
    }

    /// <summary>From <paramref name="u"/> towards <paramref name="v"/> round a middle, through an angle.</summary>
    private static void Arc(List<(Vector3, Vector3)> lines, Matrix4x4 frame, Vector3 middle, Vector3 u, Vector3 v, float angle)
    {
        int steps = Math.Max(2, (int)MathF.Round(CircleSteps * angle / MathF.Tau));
        Vector3 previous = Vector3.Transform(middle + u, frame);
        for (int i = 1; i <= steps; i++)
        {
            float a = angle * i / steps;
            Vector3 point = Vector3.Transform(middle + u * MathF.Cos(a) + v * MathF.Sin(a), frame);
            lines.Add((previous, point));
            previous = point;
        }
    }
}
