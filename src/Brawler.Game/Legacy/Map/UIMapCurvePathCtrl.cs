namespace Brawler.Game.Legacy;

/// <summary>
/// The curved path from one stage of the flat map to the next. Its points are kept from the start; the line is drawn only once
/// its middle point has moved.
/// </summary>
public sealed class UIMapCurvePathCtrl : Component
{
    /// <summary>The path's name ends in its number: "btn_MapPath_3" draws "Path_3".</summary>
    private const int NumberIndex = 12;

    private const float LineWidth = 15;

    internal Sprite? lineTexture;
    internal int segments = 10;
    internal UiRect StartPoint = null!;
    internal UiRect EndPoint = null!;

    /// <summary>The curve's control point; zero stands for halfway between the ends.</summary>
    public Vector2 MiddlePoint;

    public Vector2 CurrentMiddlePoint;

    /// <summary>The markers that <see cref="AddControlObjects"/> copies; each carries a <see cref="CurvePointControl"/>.</summary>
    internal Template? anchorPoint;
    internal Template? controlPoint;
    internal int pointIndex;
    internal SceneObject? anchorObject;

    public UiLine CurvePathLine { get; private set; } = null!;

    /// <summary>The curve's points from the start to the end; the line's own list, which a caller must not change.</summary>
    public List<Vector2> GetAllPoints() => CurvePathLine.Points;

    /// <summary>Fills <paramref name="points"/> with the cubic curve through S, M, M and E.</summary>
    public static void BuildCurve(List<Vector2> points, Vector2 start, Vector2 middle, Vector2 end, int segments)
    {
        points.Clear();
        for (int i = 0; i <= segments; i++)
        {
            float t = i / (float)segments;
            float u = 1 - t;
            points.Add(u * u * u * start + 3 * t * u * middle + t * t * t * end);
        }
    }

    /// <summary>
    /// Puts an anchor marker on the line's next point and a control marker on the one after, the anchor holding the control.
    /// Dragging either bends the curve by as much as it moves; the anchor brings its control along.
    /// </summary>
    public void AddControlObjects()
    {
        if (anchorPoint is null || controlPoint is null)
        {
            Log.Warning($"{Name} has no markers to place.");
            return;
        }

        if (pointIndex + 1 >= CurvePathLine.Points.Count)
        {
            Log.Warning($"{Name} has no points left for markers.");
            return;
        }

        CurvePointControl anchor = Place(anchorPoint);
        anchorObject = anchor.Owner;
        anchor.controlObject = Place(controlPoint).Owner;
    }

    protected override void OnStart()
    {
        var line = new SceneObject($"Path_{Name.ElementAtOrDefault(NumberIndex)}", Transform.Parent);
        UiRect rect = UiRect.Of(line);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (new(0.5f), new(0.5f), new(0.5f), Vector2.Zero);
        rect.Transform.SiblingIndex = 0;
        CurvePathLine = line.Add(new UiLine { Sprite = lineTexture, Width = LineWidth, Color = Color.White });
        if (MiddlePoint == Vector2.Zero)
        {
            MiddlePoint = (StartPoint.AnchoredPosition + EndPoint.AnchoredPosition) / 2;
        }

        CurrentMiddlePoint = MiddlePoint;
        Rebuild();
        CurvePathLine.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (CurrentMiddlePoint != MiddlePoint)
        {
            CurrentMiddlePoint = MiddlePoint;
            Rebuild();
            CurvePathLine.Enabled = true;
        }
    }

    private CurvePointControl Place(Template template)
    {
        SceneObject copy = template.Spawn(Transform.Parent);
        UiRect.Of(copy).AnchoredPosition = CurvePathLine.Points[pointIndex];
        CurvePointControl marker = copy.Require<CurvePointControl>();
        (marker.objectNumber, marker._path) = (pointIndex, this);
        pointIndex++;
        return marker;
    }

    private void Rebuild() =>
        BuildCurve(CurvePathLine.Points, StartPoint.AnchoredPosition, CurrentMiddlePoint, EndPoint.AnchoredPosition, segments);
}
