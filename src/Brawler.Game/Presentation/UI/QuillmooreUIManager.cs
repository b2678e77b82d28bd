namespace Brawler.Game.Presentation;

/// <summary>The root of a stage's UI: its camera, its canvases, the input blocker and the switches of the touch feedback.</summary>
public sealed class QuillmooreUIManager : Component
{
    internal Camera _uiCamera = null!;
    internal Canvas _mainCanvas = null!;
    internal Canvas _effectCanvas = null!;
    internal Canvas _screenSpaceCanvas = null!;
    internal UiRect _fullScreenBlocker = null!;

    public static QuillmooreUIManager? Instance { get; private set; }

    /// <summary>The HUD's canvas.</summary>
    public Canvas MainCanvas => _mainCanvas;

    /// <summary>What stays visible over a black-out.</summary>
    public Canvas EffectCanvas => _effectCanvas;

    /// <summary>Where the timed-input widgets open.</summary>
    public Canvas ScreenSpaceCanvas => _screenSpaceCanvas;

    private static QuillmooreUIParticleManager? Feedback => QuillmooreUIParticleManager.Get();

    /// <summary>The stage's UI root. Scenes that are no stage have none.</summary>
    public static QuillmooreUIManager Get() => (Instance = Instance.OrNull() ?? World.FindAny<QuillmooreUIManager>())!;

    public Camera GetUICamera() => _uiCamera;

    public Vector3 WorldToScreenPoint(Vector3 position) => _uiCamera.WorldToScreen(position);

    public void EnableUIInput() => _fullScreenBlocker.Owner.SetActive(false);

    /// <summary>Puts the blocker over everything else on the main canvas.</summary>
    public void DiableUIInput()
    {
        _fullScreenBlocker.Transform.SetParent(null, keepWorld: false);
        _fullScreenBlocker.Transform.SetParent(_mainCanvas.Transform, keepWorld: false);
        _fullScreenBlocker.Owner.SetActive(true);
    }

    public void EnableInputEffects() => Feedback?.EnableInputEffects();

    public void DisableInputEffects() => Feedback?.DisableInputEffects();

    public void EnableTIAInputEffects() => Feedback?.EnableTIAInputEffects();

    public void DisableTIAInputEffects() => Feedback?.DisableTIAInputEffects();

    public void EnableTIASwipeEffect() => Feedback?.EnableTIASwipeEffect();

    public void DisableTIASwipeEffect() => Feedback?.DisableTIASwipeEffect();

    public void PlayTapEchoEffect(PokrinFinger finger) => Feedback?.PlayTapEchoEffect(finger);

    public void PlayTapEchoEffect(Vector3 inputPosition) => Feedback?.PlayTapEchoEffect(inputPosition);

    public void PlayTiaTapEchoEffect(PokrinFinger finger) => Feedback?.PlayTiaTapEchoEffect(finger);

    public void EnableSwipeEffect(PokrinFinger? finger = null) => Feedback?.EnableSwipeEffect(finger);

    public void DisableSwipeEffect(PokrinFinger? finger = null) => Feedback?.DisableSwipeEffect(finger);

    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;

    protected override void OnStart() => EnableUIInput();

    protected override void OnDestroy()
    {
        Instance = null;
        Feedback?.DisableAllEffects();
    }
}
