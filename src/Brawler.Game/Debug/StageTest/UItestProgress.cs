/*
 * Builds a button for each district at start, and swaps to a page of stage buttons when one is
 * clicked. The district's name travels as the text of its button's label, which StagePageOpen uses
 * to look up the stage ids. Each stage with a record gets a UIStageBtnObject, kept in LstUIStage
 * until the next district is opened. Clicking a stage writes its id to StageDataMgr and loads the
 * fight scene.
 */
namespace Brawler.Game.Debug;

/// <summary>
/// A two-page developer menu from the stage data: the districts, then the chosen district's stages by number, each of which
/// opens the fight behind the loading page. Only the current stage id changes, in memory.
/// </summary>
public sealed class UItestProgress : Component
{
    private const float RowHeight = 160;

    internal Template WorldBtnTemplate = null!;
    internal Template StageBtnTemplate = null!;
    internal SceneObject grp_World = null!;
    internal UiRect WorldGridPanel = null!;
    internal SceneObject grp_Stage = null!;
    internal Label txt_DistrictName = null!;
    internal UiRect StageGridPanel = null!;
    internal Button btn_Back = null!;

    public static UItestProgress Instance { get; private set; } = null!;

    public List<UIStageBtnObject> LstUIStage { get; } = [];

    public void InitWorld()
    {
        ClearChild(WorldGridPanel.Owner);
        StageDataMgr stages = StageDataMgr.Instance;
        // One row of 160 units for each district, so five districts make the panel 800 high; the
        // width stays as it is.
        WorldGridPanel.Size = new Vector2(WorldGridPanel.Size.X, RowHeight * stages.dic_DistrictData.Count);
        foreach (DistrictData district in stages.dic_DistrictData.Values)
        {
            SceneObject button = Spawn(WorldBtnTemplate, WorldGridPanel, "grp_World");
            // This text is also the lookup key that ClickWorld reads back, so it must equal the
            // district's key in dic_DistrictData; changing or translating it alone would open an
            // empty stage page.
            NameLabel(button).Text = district.DistrictName;
            button.Get<Button>()!.Clicked += () => ClickWorld(button);
        }
    }

    public static void ClearChild(SceneObject group)
    {
        // Iterates over a copy, because destroying a child changes the list being walked.
        foreach (Transform child in group.Transform.Children.ToList())
        {
            child.Owner.DestroyNow();
        }
    }

    public void ClickWorld(SceneObject button)
    {
        string district = NameLabel(button).Text;
        WorldPageOpen(false);
        StagePageOpen(district);
    }

    public void WorldPageOpen(bool open) => grp_World.SetActive(open);

    public void StagePageOpen(string districtName)
    {
        txt_DistrictName.Text = districtName;
        grp_Stage.SetActive(true);
        ClearChild(StageGridPanel.Owner);
        StageDataMgr stages = StageDataMgr.Instance;
        // An unknown name gives an empty list, hence a page of height 0 without buttons.
        List<string> ids = stages.dic_DistrictData.TryGetValue(districtName, out DistrictData? district) ? district.LstStageID : [];
        StageGridPanel.Size = new Vector2(StageGridPanel.Size.X, RowHeight * ids.Count);
        LstUIStage.ForEach(stage => stage.Teardown());
        LstUIStage.Clear();
        foreach (var (index, id) in ids.Index())
        {
            SceneObject button = Spawn(StageBtnTemplate, StageGridPanel, "grp_Stage");
            NameLabel(button).Text = $"{index + 1}";
            // The button is already spawned and numbered at this point. With three ids and no
            // record for the second, buttons 1 and 2 appear, only 1 gets a ClickStage handler, and
            // the panel keeps its height of 480.
            if (!stages.dic_StageData.TryGetValue(id, out StageData? stage))
            {
                // The rest of the district cannot be offered without its records.
                return;
            }

            var record = new UIStageBtnObject();
            record.Init(button, stage);
            LstUIStage.Add(record);
        }
    }

    /// <summary>
    /// Only flips visibility: the stage buttons and their records stay until StagePageOpen next
    /// replaces them.
    /// </summary>
    public void ClickBack()
    {
        grp_World.SetActive(true);
        grp_Stage.SetActive(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => InitWorld();

    protected override void OnEnable() => btn_Back.Clicked += ClickBack;

    protected override void OnDisable() => btn_Back.Clicked -= ClickBack;

    /// <summary>
    /// Both templates need a child named "lab_Name" that leads to a Label; the ! operators only
    /// silence the compiler, so a missing child throws here.
    /// </summary>
    private static Label NameLabel(SceneObject button) => button.Transform.Find("lab_Name")!.Owner.GetInChildren<Label>()!;

    private static SceneObject Spawn(Template template, UiRect grid, string name)
    {
        SceneObject button = template.Spawn(grid);
        button.Name = name;
        button.Transform.LocalScale = Vector3.One;
        return button;
    }
}

/// <summary>A stage button of <see cref="UItestProgress"/>, and the stage that it opens.</summary>
public sealed class UIStageBtnObject
{
    private Button? button;

    public SceneObject grp_Stage { get; private set; } = null!;

    public Label lab_Name { get; private set; } = null!;

    public StageData ThisStageDada { get; private set; } = null!;

    /// <summary>
    /// Must run before ClickStage, which reads the stage stored here. A missing Button component is
    /// tolerated, but the record then reacts to no click.
    /// </summary>
    public void Init(SceneObject stageButton, StageData stage)
    {
        (grp_Stage, ThisStageDada) = (stageButton, stage);
        lab_Name = stageButton.Transform.Find("lab_Name")!.Owner.GetInChildren<Label>()!;
        button = stageButton.Get<Button>();
        button?.Clicked += ClickStage;
    }

    public void ClickStage()
    {
        Log.Info("Stage test opens " + ThisStageDada.StageID);
        // Set before the load is requested, because this id is how the chosen stage is handed to
        // the fight.
        StageDataMgr.Instance.NowStageID = ThisStageDada.StageID;
        UILoadingPage.Instance.OrNull()?.Active();
        LoadSceneManager.Instance.LoadScene(SceneNames.Fight);
    }

    public void Teardown() => button?.ClearListeners();
}
