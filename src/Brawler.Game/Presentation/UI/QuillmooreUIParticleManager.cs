namespace Brawler.Game.Presentation;

/// <summary>Answers the finger on the screen: an echo for each tap, another during timed input, and a trail for each swipe.</summary>
public sealed class QuillmooreUIParticleManager : Component
{
    internal SSCanvasParticles _ssCanvasParticles = null!;

    public static QuillmooreUIParticleManager? Instance { get; private set; }

    /// <summary>Whether the trail follows the tutorial's hand instead of the player's pointer.</summary>
    public bool EnableTutorialHandTrail { get; set; }

    public static QuillmooreUIParticleManager Get() => Instance!;

    public void EnableInputEffects()
    {
        DisableInputEffects();
        PokrinTouch.OnFingerTap += PlayTapEchoEffect;
    }

    public void DisableInputEffects() => PokrinTouch.OnFingerTap -= PlayTapEchoEffect;

    public void EnableTIAInputEffects()
    {
        EnableTIASwipeEffect();
        DisableTIAInputEffects();
        PokrinTouch.OnFingerTap += PlayTiaTapEchoEffect;
    }

    /// <summary>Leaves the swipe trail on.</summary>
    public void DisableTIAInputEffects() => PokrinTouch.OnFingerTap -= PlayTiaTapEchoEffect;

    public void EnableTIASwipeEffect()
    {
        DisableTIASwipeEffect();
        PokrinTouch.OnFingerDown += EnableSwipeEffect;
        PokrinTouch.OnFingerUp += DisableSwipeEffect;
        DisableSwipeEffect();
    }

    public void DisableTIASwipeEffect()
    {
        PokrinTouch.OnFingerDown -= EnableSwipeEffect;
        PokrinTouch.OnFingerUp -= DisableSwipeEffect;
    }

    public void PlayTapEchoEffect(PokrinFinger finger) => _ssCanvasParticles.DoTapEchoEffect(OnCanvas(finger.ScreenPosition));

    /// <summary>Plays the echo at the position of something on a screen canvas.</summary>
    public void PlayTapEchoEffect(Vector3 inputPosition) => _ssCanvasParticles.DoTapEchoEffect(OnCanvas(inputPosition.XY()));

    public void PlayTiaTapEchoEffect(PokrinFinger finger) => _ssCanvasParticles.DoTiaTapEchoEffect(OnCanvas(finger.ScreenPosition));

    public void EnableSwipeEffect(PokrinFinger? finger = null) => _ssCanvasParticles.EnableSwipeTrail();

    public void DisableSwipeEffect(PokrinFinger? finger = null) => _ssCanvasParticles.DisableSwipeTrail();

    /// <summary>Leaves the touch layer's events, which outlive the scene.</summary>
    internal void DisableAllEffects()
    {
        DisableInputEffects();
        DisableTIASwipeEffect();
        DisableTIAInputEffects();
    }

    protected override void OnCreate()
    {
        Instance = this;
        _ssCanvasParticles.Initial();
    }

    protected override void OnDestroy()
    {
        DisableAllEffects();
        Instance = null;
    }

    private static Vector3 OnCanvas(Vector2 screenPoint)
    {
        var canvas = QuillmooreUIManager.Get().ScreenSpaceCanvas;
        return canvas.Transform.TransformPoint(canvas.Rect.ScreenToLocal(screenPoint).WithZ(0));
    }
}
