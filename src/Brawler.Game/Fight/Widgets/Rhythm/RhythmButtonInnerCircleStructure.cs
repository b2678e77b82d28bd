/*
 * Animates the disc through the scale of its root and the size of its image. Initial shrinks the
 * root to a speck, Start pops it to full size, and either effect stops that pop before collapsing
 * the root. The perfect effect plays the good one and adds a burst of the image.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The disc of a rhythm button: it pops in, and bursts when it is hit.</summary>
public sealed class RhythmButtonInnerCircleStructure
{
    private const float PerfectBurst = 5.5f;

    internal Image _image = null!;
    internal Image _timingLockImage = null!;
    internal UiRect _rootRect = null!;
    internal float _fadeInDuration = 0.2f;
    internal float _successfulDuration = 0.2f;
    internal Image _successGlowImage = null!;
    internal Image _failedGlowImage = null!;

    private Vector2 _defaultSize;
    private Tween? _shrinkTween;
    private Tween? _expandTween;

    public void Initial(RhythmButton button)
    {
        _failedGlowImage.SetAlpha(0);
        _successGlowImage.SetAlpha(0);
        // The burst multiplies this size, so it is taken before any effect has changed the image.
        _defaultSize = _image.Rect.SizeDelta;
        _rootRect.Transform.LocalScale = WidgetTools.Speck;
    }

    public void Start() => _expandTween = _rootRect.Transform.TweenScale(Vector3.One, _fadeInDuration).WithEase(Ease.InOutBack);

    public void Stop()
    {
        _shrinkTween?.Kill();
        _expandTween?.Kill();
    }

    public void PlayGreatSuccessfulEffect()
    {
        Stop();
        // A tap may come while the disc is still popping in, so the collapse is made to start from
        // full size.
        _rootRect.Transform.LocalScale = Vector3.One;
        _shrinkTween = _rootRect.Transform.TweenCollapse(_successfulDuration);
        _expandTween = _image.TweenShare(_successfulDuration, _successGlowImage.SetAlpha).OnComplete(() => _successGlowImage.SetAlpha(0));
    }

    public void PlayPerfectSuccessfulEffect()
    {
        PlayGreatSuccessfulEffect();
        _timingLockImage.Owner.SetActive(false);
        // The factor runs from 1 to 1 + 5.5 = 6.5, passing 3.75 halfway; the image is made
        // transparent at the end.
        _image.TweenShare(_successfulDuration, share => _image.Rect.SizeDelta = _defaultSize * (1 + PerfectBurst * share))
            .OnComplete(() => _image.SetAlpha(0));
    }
}
