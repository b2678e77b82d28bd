namespace Brawler.Game.Debug;

/// <summary>Freezes the game while the panel is open; a click resumes or freezes it again.</summary>
public sealed class TogglePauseGameButton : DebugPanelWidget
{
    /// <summary>An open pause menu holds the game still itself, and must keep doing so.</summary>
    private static bool PauseMenuIsOpen => UIPauseMenu.Instance.IsAlive() && UIPauseMenu.Instance.win_PauseMenu.ActiveSelf;

    public override void Activate()
    {
        base.Activate();
        Timer.SetPauseTimeScale(0);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Release();
    }

    public void ClickHandler() => Timer.SetPauseTimeScale(Time.Scale == 0 ? 1 : 0);

    protected override void Setup() => Get<Button>()?.Clicked += ClickHandler;

    protected override void Teardown()
    {
        Get<Button>()?.Clicked -= ClickHandler;
        Release();
    }

    private static void Release()
    {
        if (!PauseMenuIsOpen)
        {
            Timer.SetPauseTimeScale(1);
        }
    }
}

/// <summary>Lets the frozen game run one physics step at normal speed.</summary>
public sealed class NextFrameButton : DebugPanelWidget
{
    private bool _nextFrame;

    public void ClickHandler()
    {
        Time.Scale = 1;
        _nextFrame = true;
    }

    protected override void Setup() => Get<Button>()?.Clicked += ClickHandler;

    protected override void Teardown() => Get<Button>()?.Clicked -= ClickHandler;

    protected override void OnFixedUpdate()
    {
        if (_nextFrame)
        {
            Time.Scale = 0;
            _nextFrame = false;
        }
    }
}
