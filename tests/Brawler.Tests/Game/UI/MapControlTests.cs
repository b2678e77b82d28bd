/*
 * Checks how the world map answers pads, keys, drags and clicks, and how its windows are laid out.
 * A Navigator opens the map at a given progress and works its buttons, while Playthrough supplies
 * raw input and frames. Navigator.IsMapReady serves as the sign that the bare map is back, and
 * UiInput tells which button is selected or lies under a point.
 */
namespace Brawler.Tests.Game.UI;

public sealed class MapControlTests
{
    private static WorldMapCtrl Map => WorldMapCtrl.Instance;

    [Fact]
    public void Each_pad_button_opens_its_window_and_one_B_closes_it_even_for_a_pad_plugged_in_late() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        new Navigator(game).OpenMap(progress: 3, latest: "1-3");
        // The map is already open when the pad appears, so the windows must answer to a pad that
        // was not there when they were set up.
        InputFeed.PadConnected(Playthrough.PadId, "Pad");
        game.Step(2);

        (PadButton, SceneObject)[] windows =
        [
            (PadButton.North, UIShop.Instance.win_Shop),
            (PadButton.West, UIAchievement.Instance.win_Achievement),
            (PadButton.Back, UIMoveList.Instance.win_MoveList),
            (PadButton.Start, UISettingMenu.Instance.win_SettingMenu),
        ];
        foreach ((PadButton button, SceneObject window) in windows)
        {
            game.Press(button);
            game.Wait(1);
            Assert.True(window.IsActive, window.Name);
            game.Press(PadButton.East);
            game.Wait(2);
            Assert.True(Navigator.IsMapReady, window.Name);
            // Each closing must hand the selection back to the latest stage, 1-3, before the next
            // window is tried.
            Assert.Same(Map.GetUIStageObjByStageNum("1-3")!.btn_Stage, UiInput.Selected);
        }
    });

    [Fact]
    public void A_window_that_is_closed_after_the_pad_was_pulled_out_lets_go_of_its_buttons() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 1);
        navigator.OpenStageInfo("1-2");
        InputFeed.PadDisconnected(Playthrough.PadId);
        game.Step(3);
        // The stage window was opened with a pad and is closed without one. The map's store button
        // must be usable again after that.
        navigator.Work(UIMap.Instance.btn_Close);
        Assert.True(UIProgressMenu.Instance.btn_Store.IsUsable);

        InputFeed.PadConnected(Playthrough.PadId, "Pad");
        // Had the closed window kept its hold on the shoulder button, this press would switch it
        // to its bonus page.
        game.Press(PadButton.RightShoulder);
        Assert.False(UIMap.Instance.grp_BonusPanel.ActiveSelf);
    });

    [Fact]
    public void The_achievements_show_their_tiers_and_scroll_by_stick_to_the_last_row() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        int[] counts = [4, 90, 999];
        // Writes ACHIEVE01 to ACHIEVE03 before the map opens, so the rows are built from these
        // counts.
        counts.Index().ForEach(count => Preferences.SetInt($"ACHIEVE0{count.Index + 1}", count.Item));
        new Navigator(game).OpenMap(progress: 0);
        game.Press(PadButton.West);
        List<UIAchievementContent> rows = UIAchievement.Instance.LstAchievementData;

        // A count of 4 is short of the first goal, 20, and has no medal; 90 has two medals and
        // aims for 250. With all three medals there is no next goal, so 999 stands alone.
        Assert.Equal(
            [("4/20", "Rookie", 0), ("90/250", "Champion", 2), ("999", "Champion", 3)],
            rows.Take(3).Select(
                row => (row.lab_Count.Text, row.lab_AchievementTier.Text, row.LstProgressIcon.Count(medal => medal.ActiveSelf))));
        // The stick is held down for four seconds; the last row must then rest near the bottom of
        // the screen, inside the view.
        game.Stick(-Vector2.UnitY);
        game.Wait(4);
        Assert.InRange(rows[^1].lab_Count.Rect.ScreenCentre.Y, 80, 200);
    });

    [Fact]
    public void Escape_closes_the_top_window_only_and_leaves_from_the_bare_map() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 0);
        UISettingMenu settings = UISettingMenu.Instance;
        navigator.Work(UIProgressMenu.Instance.btn_Setting);
        // Stacks the controller map on the settings, so three Escapes are needed: one for each
        // window and one to leave the map for the title.
        navigator.Work(World.Find("btn_ControllerMap")!.Require<Button>());

        game.Press(Key.Escape);
        Assert.Equal((true, false), (settings.win_SettingMenu.IsActive, settings.grp_ControllerMap.IsActive));
        game.Press(Key.Escape);
        Assert.True(Navigator.IsMapReady);
        game.Press(Key.Escape);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Menu, 2);
    });

    [Fact]
    public void A_drag_that_begins_on_a_stage_scrolls_the_map_and_is_no_click() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        new Navigator(game).OpenMap(progress: 5);
        Vector2 start = Map.BtnStageList[3].Rect.ScreenCentre;
        // Drags 400 pixels to the left from the centre of a stage button. The camera must move
        // right, and no stage window may open when the drag ends on release.
        game.Drag(start, start - new Vector2(400, 0), frames: 10);
        game.Wait(1);

        Assert.InRange(Map.CameraX, 5, 8.01f);
        Assert.True(Navigator.IsMapReady);
    });

    /// <summary>
    /// The two sizes differ in shape, 16:9 and 4:3, and the narrower view leaves less room beside
    /// the stage.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_stage_its_bonus_run_and_the_next_stage_can_be_clicked_from_its_camera_stop(int width, int height) =>
        Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Screen.Resize(width, height);
        new Navigator(game).OpenMap(progress: 33);
        foreach (UIStageObj stage in Map.LstUIStageObj)
        {
            // Without the tween the camera is at its stop at once, so a single step is enough
            // before positions are read.
            Map.WorldMapNavigation(stage.Number, tween: false);
            game.Step();

            // At a gate the camera has a stop of its own.
            Button? next = stage.data.IsLastStageInDistrict ? null : (Button?)stage.btn_Stage.Right;
            // OfType drops the nulls, so a stage that lacks one of these buttons is checked for
            // the others only.
            foreach (Button button in new[] { stage.btn_Stage, stage.btn_BonusStage, next }.OfType<Button>())
            {
                Assert.InRange(button.Rect.ScreenCentre.X, 50, width - 50);
                // Looks up what a click at the centre would hit and climbs to its button; anything
                // lying over the button makes this fail.
                Assert.Same(button, UiInput.Raycast(button.Rect.ScreenCentre)?.GetInParent<Button>());
            }
        }
    });

    [Fact]
    public void The_bonus_page_draws_its_lines_closer_under_the_heading_in_Japanese_and_Korean() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 1);
        UIMap map = UIMap.Instance;
        var pages = new Dictionary<LANGUAGE, (float Gap, float FirstLineSize)>();
        foreach (LANGUAGE language in new[] { LANGUAGE.ENG, LANGUAGE.GERMAN, LANGUAGE.JAPANESE, LANGUAGE.KOREAN })
        {
            StringDataMgr.Instance.SetLanguage(language);
            navigator.OpenStageInfo("1-2");
            map.ClickBonusTab();
            game.Step(2);
            // Measures from the centre of the heading to the centre of the object that holds the
            // first line, not to the label itself.
            float gap = map.lab_BonusObjInstruction.Rect.ScreenCentre.Y
                - map.lab_BonusCondition[0].Transform.Parent!.Owner.Require<UiRect>().ScreenCentre.Y;
            pages[language] = (MathF.Abs(gap), map.lab_BonusCondition[0].FontSize);
            // The page is closed after each language, so the next one is measured on a page opened
            // anew in that language.
            map.ClickCloseChallengeInfo();
            game.Step();
        }

        Assert.Equal(pages[LANGUAGE.ENG], pages[LANGUAGE.GERMAN]);
        // The last argument is a tolerance of half a pixel. English and German must match exactly,
        // while Japanese sits 20 to 32 pixels closer to the heading than English.
        Assert.Equal(pages[LANGUAGE.JAPANESE].Gap, pages[LANGUAGE.KOREAN].Gap, 0.5f);
        Assert.InRange(pages[LANGUAGE.ENG].Gap - pages[LANGUAGE.JAPANESE].Gap, 20, 32);
        Assert.Equal((23f, 22f), (pages[LANGUAGE.ENG].FirstLineSize, pages[LANGUAGE.JAPANESE].FirstLineSize));
    });
}
