/*
 * Builds one window with two halves and returns the action that shows it. AddFixedStages fills the
 * left half with three buttons for a UIStageTest. The right half holds a district page and a stage
 * page, which go to a UItestProgress together with their lists and the two row templates. Both
 * components sit on the window itself, which HubScene.AddWindow creates hidden.
 */
namespace Brawler.Content.Developer.Hub;

/// <summary>
/// The two stage menus: three fixed buttons that open the developer fight, and the districts with their stages by number,
/// which open the street fight behind the loading page.
/// </summary>
public static class HubStageTest
{
    private const float RowWidth = 560;
    private const float RowHeight = 150;

    /// <summary>
    /// Both templates are filled by BuildChoice and differ in name and text size: 34 for a
    /// district, 60 for a stage.
    /// </summary>
    private static readonly Template District = new("grp_World", root => BuildChoice(root, 34));
    private static readonly Template Stage = new("grp_Stage", root => BuildChoice(root, 60));

    public static Action Build(Canvas canvas)
    {
        var (window, panel, _) = HubScene.AddWindow(canvas, "win_StageTest", "Stage test", 1100, 560);
        AddFixedStages(window, panel);

        Image well = panel.AddWell().Named("Progress").At(Align.Right, -40, -20, 700, 430);
        SceneObject worlds = well.AddGroup("grp_World");
        worlds.AddText(22, "District").Tinted(Hue.Lilac).At(Align.Top, 0, -14, 400, 30);
        UiRect worldGrid = AddList(worlds, -60);
        // Shares the well with the district page, in the same place, so it starts hidden to leave
        // the districts in view.
        SceneObject stages = well.AddGroup("grp_Stage").Hidden();
        Label district = stages.AddTitle(30).Named("txt_DistrictName").At(Align.Top, 0, -14, 500, 44);
        UiRect stageGrid = AddList(stages, -60);
        Button back = stages.AddButton(Tone.Hot, 24).Named("btn_Back").At(Align.TopRight, -20, -12, 150, 54);
        back.Caption().Text = "Back";
        window.Add(new UItestProgress
        {
            WorldBtnTemplate = District,
            StageBtnTemplate = Stage,
            grp_World = worlds,
            WorldGridPanel = worldGrid,
            grp_Stage = stages,
            txt_DistrictName = district,
            StageGridPanel = stageGrid,
            btn_Back = back,
        });
        return () => window.SetActive(true);
    }

    /// <summary>The fixed buttons lead to the developer fight; where it is missing they say so and stay shut.</summary>
    private static void AddFixedStages(SceneObject window, Image panel)
    {
        Image well = panel.AddWell().Named("Fixed").At(Align.Left, 40, -20, 300, 430);
        well.AddText(22, "Developer fight").Tinted(Hue.Lilac).At(Align.Top, 0, -14, 280, 30);
        StackLayout column = well.AddColumn(spacing: 16).At(0, -30, 240, 300);
        // Asked once, while the window is built: a scene registered later would leave these
        // buttons shut.
        bool isBuilt = SceneLoader.Exists(SceneNames.DiffEnemy);
        // The spread runs at once, so the three buttons are made even where the scene is missing.
        // Number 1 gives btn_Stage1 with the caption Stage001.
        Button[] fixedStages = [.. Enumerable.Range(1, 3).Select(number =>
        {
            Button button = column.AddButton(Tone.Action, 26).Named($"btn_Stage{number}").Sized(220, 66);
            button.Caption().Text = $"Stage00{number}";
            button.Interactable = isBuilt;
            return button;
        })];
        if (!isBuilt)
        {
            well.AddText(20, "Not built yet").Tinted(Hue.Coral).At(Align.Bottom, 0, 20, 260, 30);
        }

        // Without the scene the component gets an empty array, although the three buttons are
        // still on screen.
        window.Add(new UIStageTest { btn_Stage = isBuilt ? fixedStages : [] });
    }

    /// <summary>A list that scrolls, whose menu sets its height: a row of 150 and a gap of 10 each.</summary>
    private static UiRect AddList(SceneObject page, float top)
    {
        ScrollView view = page.AddScrollView().At(Align.Top, -10, top, RowWidth, 340);
        // Pivot and anchors at the top edge hold the first row in place while the content grows
        // downwards. In the view's height of 340, two rows and their gap take 150 + 10 + 150 =
        // 310, and a third starts at 320.
        view.Content.Pivot = Vector2.UnitY;
        view.Content.AnchorMin = view.Content.AnchorMax = Align.Top.Point();
        view.Content.Owner.Add(new StackLayout { IsVertical = true, Spacing = 10, Align = Align.Top });
        return view.Content;
    }

    /// <summary>
    /// Fills a template's root, 540 by 150, which is 20 narrower than the list it goes into. The
    /// face is added before the name so that the text lies over it.
    /// </summary>
    private static void BuildChoice(SceneObject root, float textSize)
    {
        root.Sized(RowWidth - 20, RowHeight);
        Button button = root.Add<Button>();
        root.AddImage(Skins.TileOf(Tone.Action)).Named("Face").Fills();
        root.AddGroup("lab_Name").Fills(8).AddTitle(textSize);
        button.Navigable = false;
    }
}
