/*
 * Builds two hidden windows on one canvas and fills a single UIMap with their parts, through which
 * texts and buttons are reached later. The stage window has a page of goals and a page for the
 * bonus, laid on the same spot with a tab for each. The bonus run's window has one text under a
 * picture. Both windows take their ribbon from AddHeading and their two buttons from AddAnswers.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The windows that tell the player about a stage or a bonus run before they enter it.</summary>
public static class StageInfoWindows
{
    /// <summary>
    /// Leaves a margin of 45 on either side of a panel 770 wide.
    /// </summary>
    private const float PageWidth = 680;
    /// <summary>
    /// With the instruction line of 32 and the spacing of 15, the goal page needs 279 of its 306.
    /// The bonus page adds 18 of headroom and needs 297, so there is little left to grow into.
    /// </summary>
    private const float RowsHeight = 232;

    public static void Build()
    {
        Canvas canvas = Pieces.NewCanvas("StageInfo", CanvasOrder.Windows);
        UIMap map = canvas.Owner.Add<UIMap>();
        AddStageWindow(canvas, map);
        AddBonusRunWindow(canvas, map);
    }

    private static void AddStageWindow(Canvas canvas, UIMap map)
    {
        map.win_StageInfo = canvas.AddWindow("win_StageInfo", dimming: 0.55f).Hidden();
        Image panel = map.win_StageInfo.AddPanel().At(0, -12, 770, 560);
        (map.lab_Location, map.lab_StageNumber) = AddHeading(panel);
        // Tabs 220 wide, centred 112 to either side, leave a gap of 4 between them.
        map.btn_Goal = panel.AddTab().Named("btn_Goal").At(-112, 186, 220, 52).Says("Str_StageInfo_Goals");
        map.btn_Bonus = panel.AddTab().Named("btn_Bonus").At(112, 186, 220, 52).Says("Str_StageInfo_Bonus");
        // Grouped so that both hints can be switched at once. They start 231 from the middle, just
        // beyond the tabs, which end at 222.
        map.Controller_StageInfoButton = panel.AddGroup("PadHints");
        map.Controller_StageInfoButton.AddText(30, "<sprite=8>").At(-266, 188, 70, 48);
        map.Controller_StageInfoButton.AddText(30, "<sprite=9>").At(266, 188, 70, 48);
        AddGoalPage(panel, map);
        AddBonusPage(panel, map);
        (map.btn_Close, map.btn_Enter) = AddAnswers(panel, map.win_StageInfo);
        (map.lab_Cancel, map.lab_Enter) = (map.btn_Close.Caption(), map.btn_Enter.Caption());
    }

    private static void AddGoalPage(Image panel, UIMap map)
    {
        // Has the same place and size as the bonus page, so that changing tabs doesn't shift the
        // layout.
        SceneObject page = map.grp_GoalPanel = panel.AddColumn(15).Named("grp_GoalPanel").At(0, -4, PageWidth, 306).Owner;
        map.lab_StarInstruction = page.AddText(22).Tinted(Hue.Lilac).Sized(PageWidth, 32);
        (map.lab_ChallengeText, map.pic_ChallengeCompleted) =
            page.AddColumn(14).Sized(PageWidth, RowsHeight).AddGoalRows(PageWidth, Pieces.AddStar);
    }

    private static void AddBonusPage(Image panel, UIMap map)
    {
        // Together with the reward's 204 this makes 668, which leaves 12 of the page's width
        // between them.
        const float LinesWidth = 464;
        SceneObject page = map.grp_BonusPanel = panel.AddColumn(15).Named("grp_BonusPanel").At(0, -4, PageWidth, 306).Owner;
        map.lab_BonusObjInstruction = page.AddText(22).Tinted(Hue.Lilac).Sized(PageWidth, 32);
        // The lines start a little below their group, so that languages that draw them higher keep clear of the heading.
        const float Headroom = 18;
        // The group is 250 high and its contents, 232 high, are aligned to the bottom; that is
        // what keeps the top 18 free.
        SceneObject body = page.AddGroup("grp_bonus").Sized(PageWidth, RowsHeight + Headroom);
        StackLayout lines = body.AddColumn(14).Named("grp_bonusCondition").At(Align.BottomLeft, 0, 0, LinesWidth, RowsHeight);
        (map.lab_BonusCondition, map.pic_BonusCompleteCheck) = lines.AddGoalRows(LinesWidth, Pieces.AddTick);

        (map.pic_ItemIcon, map.lab_ItemCount, map.lab_ItemName) =
            body.AddGroup("Reward").At(Align.BottomRight, 0, 0, 204, RowsHeight).AddReward();
    }

    private static void AddBonusRunWindow(Canvas canvas, UIMap map)
    {
        map.win_BonusStageInfo = canvas.AddWindow("win_BonusStageInfo", dimming: 0.55f).Hidden();
        Image panel = map.win_BonusStageInfo.AddPanel().At(0, -12, 770, 430);
        (map.lab_BonusLevelLocation, map.lab_Bonuslvl) = AddHeading(panel);
        // Added before the seed, which shares its centre, so that the rays turn behind it.
        panel.AddImage(Skins.Rays).At(0, 76, 220, 220).Tinted(Hue.Gold, 0.6f).Spins();
        panel.AddIcon(Icons.Seed).At(0, 76, 130, 130).Bobs();
        map.lab_instruction = panel.AddText(26).At(0, -46, PageWidth, 80);
        (map.btn_CloseBonus, map.btn_EnterBonus) = AddAnswers(panel, map.win_BonusStageInfo);
        (map.lab_CloseBonus, map.lab_EnterBonus) = (map.btn_CloseBonus.Caption(), map.btn_EnterBonus.Caption());
    }

    /// <summary>A ribbon with the district and the stage side by side, centred together whatever their lengths.</summary>
    private static (Label District, Label Stage) AddHeading(Image panel)
    {
        const float Room = 560;
        const float Gap = 14;
        Label district = panel.AddHeading(Room + 80);
        // AddHeading hands back the label, so the ribbon is reached as its parent. The stage label
        // becomes a child of the same ribbon, which lets one set of coordinates place both.
        Image ribbon = district.Transform.Parent!.Require<Image>();
        Label stage = ribbon.AddTitle(40).Golden();
        district.Aligned(Align.Right).At(0, 3, Room * 0.45f, 56);
        stage.Aligned(Align.Left).At(0, 3, Room * 0.55f, 56);
        ribbon.Moves(_ =>
        {
            // The seam is where the two texts meet. With texts 200 and 100 wide it lies at 50: the
            // district spans -157 to 43 and the stage 57 to 157, which is centred as a whole.
            // Measuring again on each call follows texts that are set or translated later.
            float seam = (district.TextSize.X - stage.TextSize.X) / 2;
            district.Rect.AnchoredPosition = new Vector2(seam - ((Gap + district.Rect.Size.X) / 2), 3);
            stage.Rect.AnchoredPosition = new Vector2(seam + ((Gap + stage.Rect.Size.X) / 2), 3);
        });
        return (district, stage);
    }

    private static (Button Cancel, Button Enter) AddAnswers(Image panel, SceneObject window)
    {
        // Spans -295 to -45, and the enter button -15 to 295, so the pair is centred although the
        // widths differ.
        Button cancel = panel.AddButton(Tone.Quiet, 28).Named("btn_Cancel").At(Align.Bottom, -170, 38, 250, 66)
            .Sounding(eUISoundType.NONE);
        Button enter = panel.AddButton(Tone.Go, 36).Named("btn_Enter").At(Align.Bottom, 140, 34, 310, 76);
        cancel.Caption().NominalSize(32);
        // Focus begins on the enter button. The window must already carry a FocusScope.
        window.Require<FocusScope>().First = enter;
        return (cancel, enter);
    }
}
