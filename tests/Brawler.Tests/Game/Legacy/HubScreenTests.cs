/*
 * Boots the real hub scene and drives its older screens by clicks and direct calls, checking the
 * tutorial pictures, the rider on the world map and the stage test list. The scene tests run
 * inside Fresh.Run and begin with OpenHub, since the screens are reached through static instances
 * that must be alive first. Errors that a screen is meant to log are claimed with
 * Fresh.ExpectError after the step that logs them. The lookup of tutorial pages needs no scene and
 * is tested on a plain description.
 */
namespace Brawler.Tests.Game.Legacy;

/// <summary>The hub's older screens, in the hub itself.</summary>
public sealed class HubScreenTests
{
    /// <summary>
    /// The developer switch is set before the boot. The wait needs both conditions: a living hub
    /// could still lie under the loading page. The caller disposes the game.
    /// </summary>
    private static Playthrough OpenHub()
    {
        SceneMenuMgr.SetDeveloper(true);
        var game = new Playthrough();
        game.Boot(SceneNames.Hub);
        game.WaitUntil(() => UIDeveloperHub.Instance.IsAlive() && !UILoadingPage.IsShowing);
        return game;
    }

    [Theory]
    [InlineData("Missing", "Don't have this ID in SimplifiedTutorialData : Missing")]
    [InlineData("Bare", null)]
    public void A_page_that_is_missing_or_bare_shows_what_there_is_and_keeps_its_buttons(string id, string? error) => Fresh.Run(() =>
    {
        using Playthrough game = OpenHub();
        UISimplifiedTutorial pictures = UISimplifiedTutorial.Instance;
        // The data is replaced before the page opens. One press of the right button then leads
        // from "First" to the id under test, hence page "2/3"; "Missing" has no row at all, "Bare"
        // a row with a title but no picture.
        pictures.SimplifiedTutorialData = new SimplifiedTutorialDescription
        {
            usingTutorial = ["First", id, "Last"],
            SimplifiedTutorialData = [new() { ID = "First", Title = "First" }, new() { ID = "Bare", Title = "Bare" }, new() { ID = "Last" }],
        };
        game.Click(World.Find("btn_Pictures")!.Get<Button>()!);
        game.Click(pictures.btn_Right);
        if (error is not null)
        {
            Fresh.ExpectError(error);
        }

        Assert.Equal(id == "Bare" ? "Bare" : "", pictures.lab_Title.Text);
        Assert.False(pictures.pic_TutorialImage.Owner.ActiveSelf);
        Assert.True(pictures.btn_Left.Owner.IsActive && pictures.btn_Right.Owner.IsActive);
        Assert.Equal("2/3", pictures.lab_Page.Text);
    });

    [Fact]
    public void Out_of_range_pages_are_logged_and_found_as_none()
    {
        var pages = new SimplifiedTutorialDescription { usingTutorial = ["A"], SimplifiedTutorialData = [new() { ID = "A" }] };
        Assert.Same(pages.SimplifiedTutorialData[0], pages.GetTutorialData(0));
        Fresh.Run(() =>
        {
            Assert.Null(new SimplifiedTutorialDescription().GetTutorialData(5));
            Fresh.ExpectError("Error idx : 5");
        });
    }

    [Theory]
    [InlineData("2-3", "2-3")]
    [InlineData("2-5", "2-2")]
    public void A_ride_to_the_same_or_an_earlier_stage_ends_at_once_and_idle(string from, string to) => Fresh.Run(() =>
    {
        using Playthrough game = OpenHub();
        WorldMapRodaAnimationCtrl rider = WorldMapRodaAnimationCtrl.Instance;
        int completions = 0;
        // No frame is stepped before the checks, so the callback has to come from within Run
        // itself, and once only.
        rider.Run(from, to, () => completions++);
        Assert.Equal(1, completions);
        Assert.False(rider.IsRunning);
        // The dot product of two unit quaternions nears 1 as the rotations meet; 0.999 allows
        // about five degrees.
        Assert.True(Quaternion.Dot(rider.RodaModel!.Transform.LocalRotation, Rotations.Euler(0, -120, 0)) > 0.999f);
    });

    [Fact]
    public void A_place_beyond_the_paths_moves_nothing_and_the_second_district_is_index_1() => Fresh.Run(() =>
    {
        using Playthrough game = OpenHub();
        game.Click(World.Find("btn_FlatMap")!.Get<Button>()!);
        // Starting at -1 tells an event that never came from one for district 0.
        int entered = -1;
        UIStageSelect.EnterDistrictMapEvents += index => entered = index;
        game.Click(UIStageSelect.Instance.btn_World[1]);
        Assert.Equal(1, entered);
        Assert.False(UIStageSelect.Instance.win_StageSelect.ActiveSelf);

        UiRect marker = WorldMapRodaAnimationCtrl.Instance.GetRodaOnMap(1)!;
        Vector2 before = marker.AnchoredPosition;
        WorldMapRodaAnimationCtrl.Instance.SetRodaPosition(2, 11);
        Assert.Equal(before, marker.AnchoredPosition);
        Assert.Null(WorldMapRodaAnimationCtrl.Instance.GetWorldPath(3));
        Fresh.ExpectError("Find NO path : worldIdx = 3");
    });

    [Fact]
    public void A_district_opened_after_another_lists_only_its_own_stages_and_one_without_stages_none() => Fresh.Run(() =>
    {
        using Playthrough game = OpenHub();
        game.Click(World.Find("btn_StageTest")!.Get<Button>()!);
        game.Step(2);
        UItestProgress menu = UItestProgress.Instance;
        menu.StagePageOpen(DistrictData.Canal);
        menu.ClickBack();
        menu.StagePageOpen(DistrictData.Darad);
        game.Step();
        List<string> darad = StageDataMgr.Instance.dic_DistrictData[DistrictData.Darad].LstStageID;
        Assert.Equal(darad, menu.LstUIStage.Select(stage => stage.ThisStageDada.StageID));
        // Buttons left over from the canal district would raise this count, even with the list of
        // stages right.
        Assert.Equal(darad.Count, menu.StageGridPanel.Transform.Children.Count);

        // A stage id without a row ends the page there: its button shows its number and does nothing.
        StageDataMgr.Instance.dic_DistrictData[DistrictData.Darad].LstStageID.Insert(2, "NoSuchStage");
        menu.StagePageOpen(DistrictData.Darad);
        game.Step();
        // The unknown id sits at index 2: the two stages before it are listed, and its own button
        // makes the third child.
        Assert.Equal(2, menu.LstUIStage.Count);
        Assert.Equal(3, menu.StageGridPanel.Transform.Children.Count);

        menu.StagePageOpen("Nowhere");
        game.Step();
        Assert.Empty(menu.LstUIStage);
        Assert.Equal(0, menu.StageGridPanel.Size.Y);
    });
}
