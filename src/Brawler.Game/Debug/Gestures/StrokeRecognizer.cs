namespace Brawler.Game.Debug;

/// <summary>
/// Knows strokes by their shape. A finger's path from down to up, taken at evenly spaced points and fitted into a unit box
/// about its centre, is laid over each template made the same way; the nearest, when it is near enough, is recognised and
/// its name raised. A stroke that starts on the interface, or is too short, is none.
/// </summary>
public sealed class StrokeRecognizer : Component
{
    /// <summary>How many points a stroke is taken at.</summary>
    public const int Samples = 32;

    internal StrokeTemplate[] _templates = [];

    /// <summary>The shortest stroke, in pixels along its path.</summary>
    internal float _minLength = 150;

    /// <summary>How far apart, on average and in the unit box, a stroke and its template may lie.</summary>
    internal float _maxDistance = 0.12f;

    private readonly List<Vector2> points = [];
    private PokrinFinger? drawing;

    /// <summary>Raised with the template that a finished stroke matched.</summary>
    public static event Action<StrokeResult>? GestureRecognized;

    /// <summary>The nearest template to a path, if one lies near enough.</summary>
    public static StrokeResult? Recognise(IReadOnlyList<Vector2> path, IReadOnlyList<StrokeTemplate> templates, float minLength, float maxDistance)
    {
        if (path.Count < 2 || LengthOf(path) < minLength)
        {
            return null;
        }

        Vector2[] shape = Shape(path);
        StrokeResult? best = null;
        foreach (StrokeTemplate template in templates)
        {
            float distance = shape.Zip(template.Shape, Vector2.Distance).Average();
            if (distance <= maxDistance && (best is null || distance < best.Distance))
            {
                best = new StrokeResult(template.Name, distance);
            }
        }

        return best;
    }

    /// <summary>A path at evenly spaced points, its centre at the origin and its longer side one long.</summary>
    public static Vector2[] Shape(IReadOnlyList<Vector2> path)
    {
        float step = LengthOf(path) / (Samples - 1);
        var samples = new List<Vector2>(Samples) { path[0] };
        float carried = 0;
        for (int i = 1; i < path.Count && samples.Count < Samples; i++)
        {
            (Vector2 from, Vector2 to) = (path[i - 1], path[i]);
            float length = Vector2.Distance(from, to);
            while (length > 0 && carried + length >= step && samples.Count < Samples)
            {
                from = Vector2.Lerp(from, to, (step - carried) / length);
                samples.Add(from);
                length = Vector2.Distance(from, to);
                carried = 0;
            }

            carried += length;
        }

        while (samples.Count < Samples)
        {
            samples.Add(path[^1]);
        }

        Vector2 min = samples.Aggregate(Vector2.Min);
        Vector2 max = samples.Aggregate(Vector2.Max);
        float size = MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), 1e-6f);
        Vector2 centre = samples.Aggregate(Vector2.Add) / Samples;
        return [.. samples.Select(point => (point - centre) / size)];
    }

    protected override void OnEnable()
    {
        PokrinTouch.OnFingerDown += Begin;
        PokrinTouch.OnFingerDrag += Extend;
        PokrinTouch.OnFingerUp += Finish;
    }

    protected override void OnDisable()
    {
        PokrinTouch.OnFingerDown -= Begin;
        PokrinTouch.OnFingerDrag -= Extend;
        PokrinTouch.OnFingerUp -= Finish;
        drawing = null;
    }

    private static float LengthOf(IReadOnlyList<Vector2> path)
    {
        float length = 0;
        for (int i = 1; i < path.Count; i++)
        {
            length += Vector2.Distance(path[i - 1], path[i]);
        }

        return length;
    }

    private void Begin(PokrinFinger finger)
    {
        if (drawing is null && !finger.IsOverGui)
        {
            drawing = finger;
            points.Clear();
            points.Add(finger.ScreenPosition);
        }
    }

    private void Extend(PokrinFinger finger)
    {
        if (finger == drawing)
        {
            points.Add(finger.ScreenPosition);
        }
    }

    private void Finish(PokrinFinger finger)
    {
        if (finger != drawing)
        {
            return;
        }

        drawing = null;
        points.Add(finger.ScreenPosition);
        if (Recognise(points, _templates, _minLength, _maxDistance) is { } result)
        {
            GestureRecognized?.Invoke(result);
        }
    }
}

/// <summary>A named stroke, kept as the recogniser lays strokes over it.</summary>
public sealed record StrokeTemplate(string Name, Vector2[] Shape)
{
    /// <summary>A template drawn through these points, in order, with y upwards.</summary>
    public static StrokeTemplate Of(string name, params Vector2[] path) => new(name, StrokeRecognizer.Shape(path));
}

/// <summary>What a stroke was taken for, and how far on average it lay from that template.</summary>
public sealed record StrokeResult(string Name, float Distance);
