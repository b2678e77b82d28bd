/*
 * Animates the arrow of a swipe widget, and its count-down doubles as the widget's fail timer.
 * SwipeStateMachine calls Initial first, since the rest needs the area, then Start, and on a
 * verdict Stop followed by one of the two effects.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The arrow of a swipe widget, and its count-down.</summary>
public sealed class PreciseSwipeObject
{
    private const float FrameBurst = 1.5f;

    internal UiRect _rt = null!;
    internal Image _countDownImage = null!;
    internal float _successfulDuration = 0.3f;
    internal Image _successGlowImage = null!;
    internal Image _failedGlowImage = null!;
    internal Image _glowArrowFrameImage = null!;
    internal UiRect _rootRect = null!;

    private PreciseSwipeArea _preciseSwipeArea = null!;
    /// <summary>
    /// Holds the count-down first and the closing collapse afterwards.
    /// </summary>
    private Tween? _mainTween;
    private Tween? _arrowFrameTween;

    public void Initial(PreciseSwipeArea area)
    {
        _preciseSwipeArea = area;
        _countDownImage.FillAmount = 0;
        if (area.HasDirection)
        {
            _rt.Transform.SetRoll(area.Roll);
            area.SwipeArea.Transform.SetRoll(area.Roll);
        }
    }

    public void Start() => CountDownToFail();

    /// <summary>
    /// The fill shrinks as the share grows: at 0.25 it is 0.75. Completion itself fails the widget,
    /// so a verdict has to kill this tween first.
    /// </summary>
    public void CountDownToFail() => _mainTween = _preciseSwipeArea
        .TweenShare(_preciseSwipeArea.PreFailDuration, share => _countDownImage.FillAmount = 1 - share)
        .OnComplete(_preciseSwipeArea.DoFailProcess);

    /// <summary>Only this ends the count-down; the end effects do not.</summary>
    public void Stop()
    {
        _mainTween?.Kill();
        _arrowFrameTween?.Kill();
    }

    public void PlaySuccessfulEffect()
    {
        FadeOutMainObjectEffect(_successGlowImage);
        // With the default 0.3 the frame bursts for 0.45 seconds and outlasts the collapse.
        float seconds = _successfulDuration * FrameBurst;
        _glowArrowFrameImage.SetAlpha(1);
        // Jumps from 1 to 0.9 and reaches zero at nine tenths of the time, before the scaling
        // ends.
        _glowArrowFrameImage.TweenShare(seconds, share => _glowArrowFrameImage.SetAlpha(0.9f - share));
        _arrowFrameTween = _glowArrowFrameImage.Transform.TweenScale(new Vector3(FrameBurst), seconds).WithEase(Ease.OutCirc);
    }

    public void PlayFailEffect() => FadeOutMainObjectEffect(_failedGlowImage);

    public void FadeOutMainObjectEffect(Image glow)
    {
        // Overwrites the count-down's handle: without an earlier Stop() the count-down could no
        // longer be killed.
        _mainTween = _rootRect.Transform.TweenCollapse(_successfulDuration);
        glow.TweenShare(_successfulDuration, share => glow.SetAlpha(1 - share));
    }
}
