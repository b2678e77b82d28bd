namespace Brawler.Game.Legacy;

/// <summary>
/// The developers' hub: a button for each developer scene. Entering it reads the saved progress, as the map does, and leaves
/// map mode, so nothing played from here saves progress, seeds or purchases; the map puts map mode back and reloads the save
/// when it opens.
/// </summary>
public sealed class UIDeveloperHub : Component
{
    /// <summary>Each button with the scene that it opens.</summary>
    internal (Button Button, string Scene)[] _sceneButtons = [];

    public static UIDeveloperHub Instance { get; private set; } = null!;

    /// <summary>The stage that a developer fight plays when the current one has no row, as at a fresh start.</summary>
    public const string FallbackStage = "Stage001";

    /// <summary>
    /// Opens a scene behind the loading page, unless a change of scene is under way. A fight reads the current stage's row
    /// before its first frame, so a stage id without one gives way to <see cref="FallbackStage"/>.
    /// </summary>
    public void Open(string scene)
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        StageDataMgr stages = StageDataMgr.Instance;
        if (!stages.dic_StageData.ContainsKey(stages.NowStageID ?? ""))
        {
            stages.NowStageID = FallbackStage;
        }

        Timer.DropAllRegisters();
        UILoadingPage.Instance.Active();
        LoadSceneManager.Instance.LoadScene(scene);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SavedProgress.Load();
        LeaveMapMode();
        foreach ((Button button, string scene) in _sceneButtons)
        {
            button.Clicked += () => Open(scene);
        }
    }

    protected override void OnStart()
    {
        StageDataMgr stages = StageDataMgr.Instance;
        stages.CurrentStarCount = stages.LstGameStage.Sum(stage => stage.GetStar);
        UIHeader.Instance.OrNull()?.UpdateMyStars();
    }

    internal static void LeaveMapMode()
    {
        SceneMenuMgr modes = SceneMenuMgr.Instance;
        modes.testMap = modes.ProgressPrototype = false;
    }
}
