/*
 * Runs a two-phase screen flash on one timer. StartEffect reaches the live instance, shows the
 * image at its initial alpha and arms the flags; OnUpdate then counts out the hold, restarts the
 * timer and fades. Hide ends the run by clearing _transition, which makes later updates return at
 * once.
 */
namespace Brawler.Game.Legacy;

/// <summary>Red corners when the prototype's hero is hit: shown at full strength, held a moment, faded, and hidden.</summary>
public sealed class DamageCornerEffect : Component
{
    internal RawImage _cornerGuiTexture = null!;
    internal float _InitialAlpha = 0.5f;
    internal float _targetAlpha = 0.1f;
    internal float _stayDuration = 0.1f;
    internal float _alphaLatency = 0.1f;

    private float _accuTransitionTime;
    private bool _stayCurrentAlpha;
    private bool _transition;
    private float _debugCurrentAlpha;

    public static DamageCornerEffect? Instance { get; private set; }

    /// <summary>The opacity last set.</summary>
    public float CurrentAlpha => _debugCurrentAlpha;

    /// <summary>Starts the flash, or starts it again from the hold.</summary>
    public static void StartEffect()
    {
        if (Instance.OrNull() is not { } corners)
        {
            return;
        }

        corners._cornerGuiTexture.Rect.Stretch();
        corners._cornerGuiTexture.Alpha = corners._debugCurrentAlpha = corners._InitialAlpha;
        corners._cornerGuiTexture.Owner.SetActive(true);
        (corners._accuTransitionTime, corners._stayCurrentAlpha, corners._transition) = (0, true, true);
    }

    public void Hide()
    {
        _cornerGuiTexture.Owner.SetActive(false);
        _transition = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        _cornerGuiTexture.Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A newer instance may have taken the place already, and must not be cleared by an older
        // one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnUpdate()
    {
        if (!_transition)
        {
            return;
        }

        _accuTransitionTime += Time.Delta;
        if (_stayCurrentAlpha)
        {
            // The timer restarts from 0 for the fade, which begins on the next update; time past
            // the hold is dropped.
            if (_accuTransitionTime >= _stayDuration)
            {
                (_stayCurrentAlpha, _accuTransitionTime) = (false, 0);
            }

            return;
        }

        float share = MathF.Min(_accuTransitionTime / _alphaLatency, 1);
        // With the default values, 0.05 s into the fade share is 0.5 and the alpha is 0.5 + 0.5 *
        // (0.1 - 0.5) = 0.3.
        _cornerGuiTexture.Alpha = _debugCurrentAlpha = _InitialAlpha + share * (_targetAlpha - _InitialAlpha);
        if (_accuTransitionTime >= _alphaLatency)
        {
            Hide();
        }
    }
}
