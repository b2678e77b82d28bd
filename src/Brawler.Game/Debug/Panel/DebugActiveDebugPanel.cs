namespace Brawler.Game.Debug;

/// <summary>
/// The panel's root. It starts before any widget and hides unless the developer asked for the panel, so that in a player's game
/// no widget inside it ever starts, is hit or eats a tap.
/// </summary>
public sealed class DebugActiveDebugPanel : Component
{
    public static DebugActiveDebugPanel? Instance { get; private set; }

    protected override int Order => -100;

    /// <summary>Shows or hides the root.</summary>
    public void SetActivePanel(bool open) => Owner.SetActive(open);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        SetActivePanel(SceneMenuMgr.SHOW_DEBUG_PANEL);
        Owner.Transform.SiblingIndex = int.MaxValue;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
