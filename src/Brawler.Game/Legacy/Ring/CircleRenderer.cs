/*
 * Holds a line renderer's point list to a ring of world-space points. SetRadius has to come first:
 * it settles the vertex count and sizes the list, and Render then overwrites the entries round the
 * carrier's current position, so a moving carrier needs Render again. Width and colour go straight
 * to the line. With no line renderer, or after Destroy, the radius is still recorded but nothing
 * is drawn.
 */
namespace Brawler.Game.Legacy;

/// <summary>Draws a flat circle round its carrier with the carrier's line renderer, in an additive material of its own.</summary>
public sealed class CircleRenderer
{
    /// <summary>
    /// Vertices per squared unit of radius: 5 gives 5 * 5 * 4 = 100, while 3 gives 36, raised to
    /// 50, and 8 gives 256, cut to 200.
    /// </summary>
    public const int VERTEX_FACTOR = 4;
    private const int FewestVertices = 50;
    private const int MostVertices = 200;

    private SceneObject? _proxyGO;
    private LineRenderer? _lineRenderer;
    private float _radius;
    private int _vertexCount;

    public CircleRenderer(SceneObject proxyGO)
    {
        _proxyGO = proxyGO;
        _lineRenderer = proxyGO.Get<LineRenderer>();
        _lineRenderer?.Material = new Material("CircleRenderer", Shader.Additive);
    }

    public float Radius => _radius;

    public int VertexCount => _vertexCount;

    /// <summary>The vertices of a circle of the radius: more for a bigger one, within 50 and 200.</summary>
    public static int VertexCountOf(float radius) => Math.Clamp((int)(radius * radius * VERTEX_FACTOR), FewestVertices, MostVertices);

    /// <summary>The points of a circle about a centre, the last closing it on the first.</summary>
    public static Vector3[] PointsOf(Vector3 center, float radius, int vertexCount)
    {
        // With a count of 0 the angle would be 0 / 0, which is NaN.
        if (vertexCount < 1)
        {
            return [];
        }

        var points = new Vector3[vertexCount + 1];
        // Runs up to and including vertexCount, a full turn: a count of 4 gives 0, 90, 180, 270
        // and 360 degrees.
        for (int i = 0; i <= vertexCount; i++)
        {
            float angle = MathF.Tau * i / vertexCount;
            points[i] = center + radius * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        }

        return points;
    }

    public void SetRadius(float radius)
    {
        _radius = radius;
        _vertexCount = VertexCountOf(radius);
        if (_lineRenderer is { } line)
        {
            Resize(line.Points, _vertexCount + 1);
        }
    }

    public void SetLineWidth(float lineWidth)
    {
        if (_lineRenderer is { } line)
        {
            (line.StartWidth, line.EndWidth) = (lineWidth, lineWidth);
        }
    }

    public void SetColor(Color color)
    {
        if (_lineRenderer is { } line)
        {
            (line.StartColor, line.EndColor) = (color, color);
        }
    }

    public void Render()
    {
        if (_lineRenderer is not { } line || _proxyGO is not { } proxy || line.Points.Count < 1)
        {
            return;
        }

        Vector3[] points = PointsOf(proxy.Transform.Position, _radius, _vertexCount);
        // Bounded by both lengths, since the list belongs to the line renderer and may not match
        // the count.
        for (int i = 0; i < points.Length && i < line.Points.Count; i++)
        {
            line.Points[i] = points[i];
        }
    }

    public void Destroy() => (_proxyGO, _lineRenderer) = (null, null);

    private static void Resize(List<Vector3> points, int count)
    {
        if (points.Count > count)
        {
            points.RemoveRange(count, points.Count - count);
        }

        // Padding is only a placeholder until Render overwrites it.
        while (points.Count < count)
        {
            points.Add(default);
        }
    }
}
