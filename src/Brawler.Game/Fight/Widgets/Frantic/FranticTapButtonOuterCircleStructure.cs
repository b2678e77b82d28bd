/*
 * Eases the ring to _goalSize and turns it over PreFailDuration, then fails the button; success
 * collapses it and brings up a glow.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The ring of a frantic button: it makes half a turn while it closes, and fails the button when it has.</summary>
public sealed class FranticTapButtonOuterCircleStructure
{
    internal Image _image = null!;
    internal Vector2 _goalSize = new(250);
    internal float _successfulDuration = 0.2f;
    internal Image _successGlowImage = null!;
    internal UiRect _rootRect = null!;

    private FranticTapButton _franticTapButton = null!;
    private Tween? _shrinkTween;

    public void Initial(FranticTapButton button) => _franticTapButton = button;

    public void Start()
    {
        Vector2 size = _image.Rect.SizeDelta;
        _shrinkTween = _image.TweenShare(_franticTapButton.PreFailDuration, share =>
        {
            // The size eases out while the turn is even: at half time the ring has covered 0.75 of
            // the change but turned only 90 degrees.
            _image.Rect.SizeDelta = Vector2.Lerp(size, _goalSize, share * (2 - share));
            _image.Transform.SetRoll(share * 180);
        }).OnComplete(_franticTapButton.DoFailProcess);
    }

    public void Stop() => _shrinkTween?.Kill();

    public void PlaySuccessfulEffect()
    {
        _shrinkTween = _rootRect.Transform.TweenCollapse(_successfulDuration);
        // This tween is not kept in a field, so Stop does not reach it.
        _image.TweenShare(_successfulDuration, _successGlowImage.SetAlpha);
    }
}
