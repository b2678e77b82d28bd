namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// One element of a timed-input attack. Its owner hooks the four callbacks, then calls <see cref="Initial"/>,
/// <see cref="Activate"/> and <see cref="StartRunning"/>, and hears of exactly one outcome. A widget is never restarted.
/// </summary>
public class BaseIAWidget : Component
{
    /// <summary>A developer switch that turns failures into successes.</summary>
    public static bool DEBUG_AUTO_COMPLETE;

    public Action? OnSuccessfulEvents;
    public Action? OnFailEvents;
    public Action<BaseIAWidget>? OnStartRunningEvents;

    /// <summary>Raised with the widget whose input was just judged a hit, before <see cref="OnSuccessfulEvents"/>.</summary>
    public Action<BaseIAWidget>? OnProgressSuccessfulEvents;

    /// <summary>The widget has its outcome and ignores input.</summary>
    protected bool _isDisable;

    public bool HasEnded => _isDisable;

    /// <summary>
    /// Pads and swipes do not go through the pause menu's blocker, so their handlers ask this: otherwise a pattern could
    /// be won with its clock stopped.
    /// </summary>
    internal static bool IsGamePaused =>
        UIPauseMenu.Instance.OrNull()?.win_PauseMenu.ActiveSelf == true || UITutorial.Instance.OrNull()?.IsPause == true;

    public virtual void Initial() => _isDisable = false;

    public virtual void Activate() => Owner.SetActive(true);

    public virtual void Deactivate() => Owner.SetActive(false);

    public virtual void DoSuccessProcess() => _isDisable = true;

    public virtual void DoFailProcess() => _isDisable = true;

    public virtual void DoProgressSuccessProcess()
    {
    }

    public virtual void StartRunning()
    {
    }

    /// <summary>Reports a hit and then the widget's success.</summary>
    protected void RaiseHit()
    {
        OnProgressSuccessfulEvents?.Invoke(this);
        OnSuccessfulEvents?.Invoke();
    }

    /// <summary>Succeeds in place of a failure while the developer switch is on, and says whether it did.</summary>
    protected bool AutoCompleted()
    {
        if (DEBUG_AUTO_COMPLETE)
        {
            DoSuccessProcess();
        }

        return DEBUG_AUTO_COMPLETE;
    }
}
