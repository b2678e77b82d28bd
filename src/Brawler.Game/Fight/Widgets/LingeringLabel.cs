namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// A verdict over a widget. When shown it leaves its widget for the canvas, pops and floats away, so that it can still be
/// read when the pattern is destroyed in the same frame.
/// </summary>
public sealed class LingeringLabel : Component
{
    private const float Seconds = 0.6f;
    private const float PopSeconds = 0.18f;
    private const float FadingShare = 0.3f;
    private const float Rise = 46;

    private bool _released;

    protected override void OnEnable()
    {
        if (_released || GetInParent<Canvas>() is not { } canvas)
        {
            return;
        }

        _released = true;
        Transform.SetParent(canvas.Transform);
        Label label = Require<Label>();
        Vector2 start = label.Rect.AnchoredPosition;
        Transform.LocalScale = new Vector3(0.3f);
        Transform.TweenScale(Vector3.One, PopSeconds).WithEase(Ease.OutBack).Unscaled();
        this.TweenShare(Seconds, share =>
        {
            label.Rect.AnchoredPosition = start + new Vector2(0, Rise * share);
            label.SetAlpha((1 - share) / FadingShare);
        }).Unscaled().OnComplete(() => Owner.Destroy());
    }
}
