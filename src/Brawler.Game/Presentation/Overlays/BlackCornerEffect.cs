/*
 * Show restarts a short alpha ramp that OnUpdate advances for as long as the image is enabled, and
 * Hide disables the image. Both are static and do nothing when no live instance exists.
 */
namespace Brawler.Game.Presentation;

/// <summary>Darkens the corners of the screen while several enemies wind up at once.</summary>
public sealed class BlackCornerEffect : Component
{
    /// <summary>Stretched over the whole screen.</summary>
    internal RawImage _cornerGuiTexture = null!;
    internal float _InitialAlpha = 0.8f;
    internal float _targetAlpha = 1;
    internal float _alphaLatency = 0.1f;

    private float _accuTransitionTime;

    public static BlackCornerEffect? Instance { get; private set; }

    public static void Show()
    {
        if (Instance.OrNull() is { } corners)
        {
            corners._cornerGuiTexture.Alpha = corners._InitialAlpha;
            corners._cornerGuiTexture.Enabled = true;
            corners._accuTransitionTime = 0;
        }
    }

    public static void Hide() => Instance.OrNull()?._cornerGuiTexture.Enabled = false;

    protected override void OnCreate()
    {
        Instance = this;
        Hide();
    }

    protected override void OnUpdate()
    {
        if (_cornerGuiTexture.Enabled)
        {
            _accuTransitionTime += Time.UnscaledDelta;
            // Unscaled time keeps the ramp's pace through slow motion. With the default values,
            // 0.05 seconds is half of 0.1, so the alpha is halfway from 0.8 to 1, at 0.9.
            _cornerGuiTexture.Alpha = Scalar.Lerp(_InitialAlpha, _targetAlpha, _accuTransitionTime / _alphaLatency);
        }
    }
}
