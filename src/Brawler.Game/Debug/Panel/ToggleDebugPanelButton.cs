namespace Brawler.Game.Debug;

/// <summary>
/// The panel's hidden switch: a burst of clicks, each soon after the last, shows or hides every widget. Clicks are timed in game
/// time, so while the game stands still any burst flips it.
/// </summary>
public sealed class ToggleDebugPanelButton : Component
{
    internal int _clicksInTime = 3;
    internal float _clearAccuTime = 1;

    private int _accuClicks;
    private float _lastClickTime;
    private bool _activated;

    /// <summary>Raised when the panel is switched on.</summary>
    public static event Action? DebugPanelActivatedEvent;

    /// <summary>Raised when the panel is switched off.</summary>
    public static event Action? DebugPanelDeactivatedEvent;

    /// <summary>Raised on every flip, for those who watch that nobody flips it by accident.</summary>
    public static event Action<bool>? Flipped;

    /// <summary>Whether the panel is on.</summary>
    public bool IsActivated => _activated;

    /// <summary>Counts a click made <paramref name="now"/> seconds into the game, and says whether it flipped the panel.</summary>
    public bool Count(float now)
    {
        _accuClicks = now - _lastClickTime > _clearAccuTime ? 1 : _accuClicks + 1;
        _lastClickTime = now;
        if (_accuClicks < _clicksInTime)
        {
            return false;
        }

        _accuClicks = 0;
        _activated = !_activated;
        (_activated ? DebugPanelActivatedEvent : DebugPanelDeactivatedEvent)?.Invoke();
        Flipped?.Invoke(_activated);
        return true;
    }

    public void ClickHandler() => Count(Time.Now);

    /// <summary>Lifts the button clear of the HUD on screens narrower than the usual.</summary>
    public void CheckUILayout()
    {
        if (!QuillmooreParameter.Instance.UsingParam.EnablePartialUIPositionChange || UIResolutionMgr.Instance.OrNull() is not { } layout)
        {
            return;
        }

        float lift = layout.NowResolution switch
        {
            eResolutionType.eRESOLUTION_16X10 => 25,
            eResolutionType.eRESOLUTION_4X3 => 125,
            _ => 0,
        };
        UiRect.Of(Owner).AnchoredPosition += new Vector2(0, lift);
    }

    protected override void OnCreate() => Get<Button>()?.Clicked += ClickHandler;

    protected override void OnStart() => CheckUILayout();

    protected override void OnDestroy() => Get<Button>()?.Clicked -= ClickHandler;
}
