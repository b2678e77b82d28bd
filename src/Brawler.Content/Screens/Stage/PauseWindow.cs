/*
 * Builds the pause menu on a canvas of its own and stores its widgets in the fields of a
 * UIPauseMenu. Build makes the window, the tabs and the ways out, and has AddPage make an empty
 * page for each tab, which AddGoals, AddBonus and AddSettings then fill. The window and its three
 * pages all start hidden, and nothing here shows them.
 */
namespace Brawler.Content.Screens;

/// <summary>The pause menu: three tabs in a panel, over the ways out.</summary>
public static class PauseWindow
{
    public static void Build()
    {
        Canvas canvas = Pieces.NewCanvas("Pause Menu", CanvasOrder.Pause);
        var menu = canvas.Owner.Add<UIPauseMenu>();
        SceneObject window = menu.win_PauseMenu = canvas.AddWindow("win_PauseMenu").Hidden();
        Image panel = window.AddPanel().At(0, 30, 860, 490);
        menu.lab_StageNumber = panel.AddHeading(520);
        menu.lab_Location = panel.AddImage(Skins.DarkSlab).At(Align.Top, -170, 68, 250, 44)
            .Tilted(1.5f).AddTitle(24).Tinted(Hue.Turquoise).Fills(20, 4, 20, 7);

        StackLayout tabs = panel.AddRow(spacing: 0).At(Align.Top, 0, -54, 700, 56);
        menu.btn_Goal = tabs.AddTab().Named("btn_Goal").Says("Str_StageInfo_Goals");
        menu.btn_Bonus = tabs.AddTab().Named("btn_Bonus").Says("Str_StageInfo_Bonus");
        menu.btn_Option = tabs.AddTab().Named("btn_Option").Says("Str_Map_05");
        // The pad's shoulder hints lie in the same band as the tabs, in a group 15 units wider on
        // either side, and can be shown or hidden apart from them.
        menu.Controller_MenuButton = panel.AddGroup("Controller_MenuButton").At(Align.Top, 0, -54, 730, 56);
        menu.Controller_MenuButton.AddIcon(PadGlyphs.L1).At(Align.Left, 0, 0, 56, 42);
        menu.Controller_MenuButton.AddIcon(PadGlyphs.R1).At(Align.Right, 0, 0, 56, 42);

        AddGoals(menu, menu.grp_GoalPanel = AddPage(panel, "grp_GoalPanel"));
        AddBonus(menu, menu.grp_BonusPanel = AddPage(panel, "grp_BonusPanel"));
        AddSettings(menu, menu.grp_Settings = AddPage(panel, "grp_Settings"));

        // The row belongs to the window, not the panel: the panel's lower edge is at 30 - 245 =
        // -215 and the row's top at -262 + 36 = -226.
        StackLayout buttons = window.AddRow().At(0, -262, 900, 72);
        menu.btn_Quit = buttons.AddButton(Tone.Hot).Named("btn_Quit");
        menu.btn_Restart = buttons.AddButton().Named("btn_Restart");
        menu.btn_Resume = buttons.AddButton(Tone.Go, 32).Named("btn_Resume").Sized(280, 72);
        menu.lab_Quit = menu.btn_Quit.Caption().NominalSize(22);
        menu.lab_Restart = menu.btn_Restart.Caption().NominalSize(22);
        menu.lab_Resume = menu.btn_Resume.Caption().NominalSize(22);
        // Focus starts on Resume, so the button must be made before this line.
        window.Require<FocusScope>().First = menu.btn_Resume;
    }

    /// <summary>
    /// In the panel of 860 by 490 these insets leave a page of 760 by 314, which starts 18 units
    /// below the tabs.
    /// </summary>
    private static SceneObject AddPage(Image panel, string name) => panel.AddGroup(name).Fills(48, 128, 52, 48).Hidden();

    private static Label AddExplanation(SceneObject page) => page.AddText(22).Tinted(Hue.Lilac).Band(Align.Top, -8, 50);

    private static void AddGoals(UIPauseMenu menu, SceneObject page)
    {
        menu.lab_GoalsDes = AddExplanation(page);
        (menu.lab_ChallengeText, menu.pic_ChallengeCompleted) = page.AddColumn().Fills(0, 72, 0, 0).AddGoalRows(640, Pieces.AddStar);
    }

    /// <summary>
    /// The rows' 536 and the reward's 212 take 748 of the page's 760, so widening either by more
    /// than 12 makes them overlap.
    /// </summary>
    private static void AddBonus(UIPauseMenu menu, SceneObject page)
    {
        menu.lab_BonusObjDes = AddExplanation(page);
        (menu.lab_BonusCondition, menu.pic_BonusCompleteCheck) =
            page.AddColumn(align: Align.TopLeft).Fills(0, 72, 0, 0).AddGoalRows(536, Pieces.AddTick);
        (menu.pic_ItemIcon, menu.lab_ItemCount, menu.lab_ItemName) = page.AddGroup("Reward")
            .At(Align.TopRight, 0, -72, 212, 224).AddReward();
    }

    /// <summary>
    /// Each slider is a child of its row's image, so it keeps its place 44 units from the row's
    /// right edge wherever the column puts the row.
    /// </summary>
    private static void AddSettings(UIPauseMenu menu, SceneObject page)
    {
        StackLayout rows = page.AddColumn(spacing: 16, Align.Centre);
        (menu.lab_SFX, Image effects) = rows.AddSettingRow(Icons.Speaker, height: 88);
        (menu.lab_Music, Image music) = rows.AddSettingRow(Icons.Note, height: 88);
        menu.sli_SFX = effects.AddSlider().Named("sli_SFX").At(Align.Right, -44, 0, 340, 44);
        menu.sli_Music = music.AddSlider().Named("sli_Music").At(Align.Right, -44, 0, 340, 44);
    }
}
