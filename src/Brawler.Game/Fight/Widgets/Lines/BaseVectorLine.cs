/*
 * Redraws a curve in its late update: RebuildVector2Points collects the control points, then
 * PointOnSpline samples them into the UiLine that Initial creates. Without that line, before
 * Initial or after OnDestroy, the update does nothing. A subclass can override
 * RebuildVector2Points to supply other points.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>A smooth line through some rectangles of a pattern, which follows them as they move.</summary>
public class BaseVectorLine : BaseIAWidget
{
    internal Sprite? _customTexture = null;
    internal int _seqments = 50;
    internal float _width = 5;
    internal UiRect[] _curveRefPoints = [];

    /// <summary>The control points, in canvas units.</summary>
    protected readonly List<Vector2> _usedAnchorArray = [];

    private UiLine? _line;

    public override void Initial()
    {
        base.Initial();
        var holder = new SceneObject(Name + "_line", Transform);
        holder.Add<UiRect>();
        _line = holder.Add(new UiLine { Sprite = _customTexture, Width = _width });
    }

    public virtual void RebuildVector2Points()
    {
        _usedAnchorArray.Clear();
        foreach (UiRect point in _curveRefPoints)
        {
            _usedAnchorArray.Add(point.AnchoredPosition);
        }
    }

    public void ClearLine() => _line?.Points.Clear();

    /// <summary>Drawn late, so that the line shows where its ends are in this frame.</summary>
    protected override void OnLateUpdate()
    {
        if (_line == null)
        {
            return;
        }

        RebuildVector2Points();
        ClearLine();
        // 50 segments give 51 points, as both ends are included; with fewer than two control
        // points the line stays empty.
        for (int i = 0; i <= _seqments && _usedAnchorArray.Count > 1; i++)
        {
            _line.Points.Add(PointOnSpline((float)i / _seqments));
        }
    }

    protected override void OnDestroy()
    {
        ClearLine();
        _line = null;
    }

    private Vector2 PointOnSpline(float share)
    {
        int last = _usedAnchorArray.Count - 1;
        // With four points and a share of 0.5, 1.5 splits into span 1 and t 0.5. The cap keeps
        // share 1 in the last span with t at 1, so span + 1 stays in range.
        int span = Math.Min((int)(share * last), last - 1);
        float t = share * last - span;
        Vector2 from = _usedAnchorArray[span];
        Vector2 to = _usedAnchorArray[span + 1];
        // An end has no outer neighbour, so one is mirrored across it; two points alone then give
        // a straight line.
        Vector2 before = span > 0 ? _usedAnchorArray[span - 1] : 2 * from - to;
        Vector2 after = span + 2 <= last ? _usedAnchorArray[span + 2] : 2 * to - from;
        return from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
