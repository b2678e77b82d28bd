/*
 * Moves a panel between a hidden and an open position while the main camera travels between two
 * matching poses. A click starts one tween that drives both, and the visible flag, the button's
 * picture and the camera control change only when it completes. Initial must run first, since it
 * supplies the panel and puts it in the hidden position.
 */
namespace Brawler.Game.Debug;

/// <summary>The switch that slides the panel in and out, and the main camera aside with it.</summary>
public sealed class UIAudioTestManager_Toggle
{
    public const float SlideSeconds = 0.5f;

    internal Button _button = null!;
    internal Image _buttonImage = null!;
    internal Sprite _openSourceSprite = null!;
    internal Sprite _hideSourceSprite = null!;
    internal Vector2 _hidePosition = new(200, 76.43f);
    internal Vector2 _openPosition = new(-297, 76.43f);
    internal Vector3 _hideCameraPosition = Vector3.Zero;
    internal Vector3 _openCameraPosition = new(19.4f, -1.7f, -8);
    internal Quaternion _hideCameraRotation = Quaternion.Identity;
    internal Quaternion _openCameraRotation = Quaternion.Identity;

    private UiRect _panel = null!;
    /// <summary>
    /// Starts as a dummy, so that IsPlaying can be read before the first slide.
    /// </summary>
    private Tween _tweener = QuillmooreExtensions.CreateDummyTween();
    private bool _visible;

    public bool Visible => _visible;

    public bool IsSliding => _tweener.IsPlaying;

    public void Initial(UiRect panel)
    {
        _panel = panel;
        _tweener = QuillmooreExtensions.CreateDummyTween();
        _buttonImage.Sprite = _openSourceSprite;
        _button.Clicked += ToggleVisible;
        _panel.AnchoredPosition = _hidePosition;
    }

    public void Destroy() => _button.OrNull()?.Clicked -= ToggleVisible;

    public void ToggleVisible()
    {
        // A click during a slide is dropped: _visible still holds the old side until the end, so a
        // second slide would head for the same place.
        if (_tweener.IsPlaying || Camera.Main is not { } camera)
        {
            return;
        }

        Transform view = camera.Transform;
        (Vector3 fromPosition, Quaternion fromRotation) = (view.LocalPosition, view.LocalRotation);
        (Vector3 toPosition, Quaternion toRotation) = _visible
            ? (_hideCameraPosition, _hideCameraRotation)
            : (_openCameraPosition, _openCameraRotation);
        // Start values are read once, here, so each step blends from a fixed point and not from
        // the last step's result.
        Vector2 from = _panel.AnchoredPosition;
        Vector2 to = _visible ? _hidePosition : _openPosition;
        Tween slide = Tween.Value(0f, 1f, SlideSeconds, eased => _panel.AnchoredPosition = Vector2.Lerp(from, to, eased));
        _tweener = slide
            .OwnedBy(_panel)
            .OnUpdate(() =>
            {
                // The camera follows the time, not the easing.
                float share = Math.Clamp(slide.Elapsed / SlideSeconds, 0, 1);
                // With 0.25 of the 0.5 seconds gone the share is 0.5, so a camera opening from x 0
                // stands at 9.7 on its way to 19.4.
                view.OrNull()?.LocalPosition = Vector3.Lerp(fromPosition, toPosition, share);
                view.OrNull()?.LocalRotation = Quaternion.Slerp(fromRotation, toRotation, share);
            })
            .OnComplete(() =>
            {
                // Flipped first, because the sprite and the camera control below are chosen by the
                // new value; the control is off while the panel is open.
                _visible = !_visible;
                _buttonImage.Sprite = _visible ? _hideSourceSprite : _openSourceSprite;
                CameraCtrl.Get().OrNull()?.Enabled = !_visible;
            });
    }
}
