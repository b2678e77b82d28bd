/*
 * Runs the ring through three tweens, fade-in, approach and closing, each begun by the completion
 * of the one before. They share one field, so Stop has the current stage to kill. With 0.2 seconds
 * of fade-in, a PreClickableDuration of 1 and a PreFailDuration of 0.5, an untouched button fails
 * about 1.7 seconds after Start.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The ring of a rhythm button, which is also its clock: it opens the tap window and fails the button.</summary>
public sealed class RhythmButtonOuterCircleStructure
{
    internal Image _image = null!;
    internal float _fadeInDuration = 0.2f;
    internal float _successfulDuration = 0.2f;
    internal Vector2 _ringSize = new(225);
    internal Vector2 _goalSize = new(120);

    private Color _defaultColor;
    private Vector2 _defaultSize;
    private Tween? _shrinkTween;
    private RhythmButton _rhythmButton = null!;

    public void Initial(RhythmButton button)
    {
        _rhythmButton = button;
        _defaultColor = _image.Color;
        _defaultSize = _image.Rect.SizeDelta;
        _image.Transform.LocalScale = WidgetTools.Speck;
    }

    public void Start() =>
        _shrinkTween = _image.Transform.TweenScale(Vector3.One, _fadeInDuration).WithEase(Ease.InOutBack).OnComplete(Approach);

    public void Stop() => _shrinkTween?.Kill();

    public void PlayGreatSuccessfulEffect()
    {
        Stop();
        // The size at the tap is read once, because the tween overwrites it at each step: a ring
        // hit at 150 ends at 15.
        Vector2 size = _image.Rect.SizeDelta;
        _shrinkTween = _image.TweenShare(_successfulDuration, share => _image.Rect.SizeDelta = 0.1f * share * size);
    }

    public void PlayPerfectSuccessfulEffect()
    {
        Stop();
        _image.Owner.SetActive(false);
    }

    private void Approach()
    {
        _image.Color = _defaultColor;
        float seconds = _rhythmButton.PreClickableDuration;
        _shrinkTween = _image.TweenShare(seconds, share =>
        {
            _image.Rect.SizeDelta = Vector2.Lerp(_defaultSize, _ringSize, share);
            // The left side is the time left in the approach. With 1 second and a tolerance of 0.3
            // the window opens at a share of 0.7; later steps repeat the call without further
            // effect.
            if (seconds * (1 - share) <= _rhythmButton.ToleratedEarlyClickTime)
            {
                _rhythmButton.EnableClick();
            }
        }).OnComplete(Close);
    }

    private void Close()
    {
        // Once the ring starts to close a tap is accepted, whatever the tolerance.
        _rhythmButton.EnableClick();
        // By default the ring shrinks from 225 to 120 here, and reaching the goal size means that
        // the tap came too late.
        _shrinkTween = _image
            .TweenShare(_rhythmButton.PreFailDuration, share => _image.Rect.SizeDelta = Vector2.Lerp(_ringSize, _goalSize, share))
            .OnComplete(() =>
            {
                Log.Info("OuterCircle: fail now.");
                _rhythmButton.DoFailProcess();
            });
    }
}
