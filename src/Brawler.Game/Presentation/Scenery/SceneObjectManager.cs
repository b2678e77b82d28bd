namespace Brawler.Game.Presentation;

/// <summary>
/// Owns a stage's scenery: it puts the background behind a fight, sets the sky, and hides or shows it all. In runs it streams
/// the corridor chunk by chunk along +Z.
/// </summary>
public sealed partial class SceneObjectManager : Component
{
    public const string WholeCafe = "BG_HomeCafe";
    private const string BrokenCafe = "BG_HomeCafe_Broken";

    internal Transform _sceneObjectRoot = null!;

    private Transform? _sceneObjectNonStaticRoot;

    /// <summary>Never cleared: a destroyed manager counts as absent.</summary>
    public static SceneObjectManager Instance { get; private set; } = null!;

    public Transform SceneObjectRoot => _sceneObjectRoot;

    public static SceneObjectManager Get() => Instance;

    /// <summary>The background that a stage shows now: the cafe is wrecked once the story has begun.</summary>
    public static string GetBackgroundID(string stageID)
    {
        string id = StageDataMgr.Instance.dic_StageData[stageID].BackgroundID;
        return id == WholeCafe && StageDataMgr.Instance.WorldProgression >= 1 ? BrokenCafe : id;
    }

    /// <summary>
    /// Empties the scenery for a new stage, and puts the bound anchor half a chunk behind the manager, where the first chunk
    /// begins.
    /// </summary>
    public void Initial()
    {
        _customSceneObjData.Initial();
        _currentScenes = [];
        CleanSceneObject();
        Vector3 half = CHUNK_SPAWN_DIRECTION * (_customSceneObjData.WidthOfEachScene * 0.5f);
        _sceneObjectNonStaticRoot = new SceneObject("Non-Static Root", _sceneObjectRoot).Transform;
        _sceneObjectNonStaticRoot.LocalPosition = -half;
        _boundAnchor = new SceneObject("goBoundAnchor", this).Transform;
        _boundAnchor.LocalPosition = -half;
    }

    /// <summary>Destroys all scenery but what has been moved under the non-static root.</summary>
    public void CleanSceneObject()
    {
        foreach (Transform child in _sceneObjectRoot.OrNull()?.Children ?? [])
        {
            if (child != _sceneObjectNonStaticRoot)
            {
                child.Owner.Destroy();
            }
        }

        if (_sceneObjectRoot.IsAlive())
        {
            _boundAnchor = null;
        }
    }

    /// <summary>Dresses the stage that is being entered. Backgrounds come with their still parts already merged.</summary>
    public void DoCoreCombatProcess()
    {
        SwitchBackgroundAndSkybox(StageDataMgr.Instance.NowStageID);
        foreach (NonStaticSceneObjectInfo moving in World.FindAll<NonStaticSceneObjectInfo>())
        {
            moving.Transform.SetParent(_sceneObjectNonStaticRoot);
        }
    }

    /// <summary>Places a stage's background at the world's origin and sets its sky. None if the background is unknown.</summary>
    public SceneObject? SwitchBackgroundAndSkybox(string stageID)
    {
        string backgroundID = GetBackgroundID(stageID);
        if (backgroundID == WholeCafe)
        {
            LocatorManager.Get().Owner.Find("Grandpa_Locator")?.SetActive(true);
        }

        Template? template = BackgroundDescription.Get().GetBackgroundTemplate(backgroundID);
        if (template is null)
        {
            Log.Error($"The stage {stageID} asks for the unknown background \"{backgroundID}\".");
        }

        CleanSceneObject();
        SwitchSkyBox(stageID);
        return template?.Spawn(Vector3.Zero, Quaternion.Identity, _sceneObjectRoot);
    }

    public void SwitchSkyBox(string stageID)
    {
        if (stageID.Length > 0)
        {
            SwitchSkyBoxBySkyBoxName(StageDataMgr.Instance.dic_StageData[stageID].SkyboxID);
        }
    }

    public void SwitchSkyBoxBySkyBoxName(string name) => Camera.Main?.Sky = BackgroundDescription.Get().GetSkybox(name);

    public void ShowSceneObject() => this.OrNull()?.Owner.SetActive(true);

    public void HideSceneObject() => this.OrNull()?.Owner.SetActive(false);

    public void Debug_Activate() => _sceneObjectRoot.OrNull()?.Owner.SetActive(true);

    public void Debug_Deactivate() => _sceneObjectRoot.OrNull()?.Owner.SetActive(false);

    protected override void OnCreate()
    {
        Instance = this;
        Initial();
    }
}
