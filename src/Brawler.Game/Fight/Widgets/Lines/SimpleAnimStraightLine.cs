/*
 * Grows a line by tweening RtEnd from RtStart to its own place while the base class redraws
 * between the two. Arrive reports success when the tween ends; a failure can instead draw the
 * start towards the end and then deactivate the widget.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>A straight line that grows from its start to its end and then succeeds, showing the way to the next widget.</summary>
public sealed class SimpleAnimStraightLine : BaseVectorLine
{
    private Tween? _tween;

    public UiRect RtStart { get; set; } = null!;
    public UiRect RtEnd { get; set; } = null!;
    public bool FadeOutOnFailed { get; set; }
    public float AnimFadeInDuration { get; set; } = 0.5f;
    public float AnimFadeOutDuration { get; set; } = 0.25f;

    public override void StartRunning()
    {
        // The goal is read first, because the next line moves RtEnd onto RtStart.
        Vector2 goal = RtEnd.AnchoredPosition;
        RtEnd.AnchoredPosition = RtStart.AnchoredPosition;
        _tween?.Kill();
        _tween = RtEnd.TweenAnchoredPosition(goal, AnimFadeInDuration).OwnedBy(this).OnComplete(Arrive);
    }

    public override void RebuildVector2Points()
    {
        _usedAnchorArray.Clear();
        _usedAnchorArray.Add(RtStart.AnchoredPosition);
        _usedAnchorArray.Add(RtEnd.AnchoredPosition);
    }

    public override void DoSuccessProcess()
    {
        base.DoSuccessProcess();
        OnSuccessfulEvents?.Invoke();
    }

    public override void DoFailProcess()
    {
        base.DoFailProcess();
        if (FadeOutOnFailed)
        {
            Vector2 goal = RtEnd.AnchoredPosition;
            _tween?.Kill(complete: true);
            _tween = RtStart.TweenAnchoredPosition(goal, AnimFadeOutDuration).OwnedBy(this).OnComplete(Deactivate);
        }

        // Raised at once, without waiting for the fade-out.
        OnFailEvents?.Invoke();
    }

    private void Arrive()
    {
        // A widget disabled during the tween reports no success.
        if (!_isDisable)
        {
            DoSuccessProcess();
        }
    }
}
