namespace Brawler.Game.Legacy;

/// <summary>The older loading scene: it loads the scene that was asked for, or the start menu, and logs how far it has got.</summary>
public sealed class LoadScreen : Component
{
    public const string LoadScreenName = SceneNames.LoadScreen;

    private static string levelToLoad = "";

    internal string startMenuName = "StartMenu";

    private string loadingLevel = "";
    private SceneLoad? op;

    /// <summary>Remembers a scene and opens the loading scene, which goes on to it.</summary>
    public static void LoadLevel(string levelName)
    {
        levelToLoad = levelName;
        SceneLoader.Load(LoadScreenName);
    }

    /// <summary>The scene being loaded.</summary>
    public string LoadingLevel => loadingLevel;

    protected override void OnStart()
    {
        loadingLevel = levelToLoad == "" ? startMenuName : levelToLoad;
        op = SceneLoader.LoadAsync(loadingLevel);
    }

    protected override void OnUpdate()
    {
        if (op is not null)
        {
            Log.Info($"Loading {loadingLevel}: {op.Progress:0.00}");
        }
    }
}
