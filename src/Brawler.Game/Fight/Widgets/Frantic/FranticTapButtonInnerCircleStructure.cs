/*
 * Fades the disc from its own colour to _failGoalColor over PreFailDuration and then fails the
 * button; success replaces that with a collapse.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The disc of a frantic button, whose colour turns as the time runs out.</summary>
public sealed class FranticTapButtonInnerCircleStructure
{
    internal Image _image = null!;
    internal Color _failGoalColor = Color.White;
    internal float _successfulDuration = 0.2f;
    internal UiRect _rootRect = null!;

    private Color _defaultColor;
    private FranticTapButton _franticTapButton = null!;
    private Tween? _shrinkTween;

    public void Initial(FranticTapButton button)
    {
        _franticTapButton = button;
        // Read once here, so Initial must run before Start and while the image still has its
        // resting colour.
        _defaultColor = _image.Color;
    }

    public void Start() => _shrinkTween = _image
        .TweenShare(_franticTapButton.PreFailDuration, share => _image.Color = Color.Lerp(_defaultColor, _failGoalColor, share))
        .OnComplete(_franticTapButton.DoFailProcess);

    public void Stop() => _shrinkTween?.Kill();

    public void PlaySuccessfulEffect() => _shrinkTween = _rootRect.Transform.TweenCollapse(_successfulDuration);
}
