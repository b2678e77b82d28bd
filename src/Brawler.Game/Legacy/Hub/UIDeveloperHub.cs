namespace Brawler.Game.Legacy;

/// <summary>
/// The developers' hub: a button for each developer scene. Entering it leaves map mode, so nothing played from here saves
/// progress, seeds or purchases; the map puts map mode back and reloads the save when it opens.
/// </summary>
public sealed class UIDeveloperHub : Component
{
    /// <summary>Each button with the scene that it opens.</summary>
    internal (Button Button, string Scene)[] _sceneButtons = [];

    public static UIDeveloperHub Instance { get; private set; } = null!;

    /// <summary>Opens a scene behind the loading page, unless a change of scene is under way.</summary>
    public void Open(string scene)
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        Timer.DropAllRegisters();
        UILoadingPage.Instance.Active();
        LoadSceneManager.Instance.LoadScene(scene);
    }

    protected override void OnCreate()
    {
        Instance = this;
        LeaveMapMode();
        foreach ((Button button, string scene) in _sceneButtons)
        {
            button.Clicked += () => Open(scene);
        }
    }

    internal static void LeaveMapMode()
    {
        SceneMenuMgr modes = SceneMenuMgr.Instance;
        modes.testMap = modes.ProgressPrototype = false;
    }
}
