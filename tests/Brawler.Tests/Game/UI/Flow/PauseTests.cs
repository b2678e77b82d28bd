/*
 * Checks the ways a running fight is paused, resumed, restarted or left, and what each leaves
 * behind in time scale, saved volume, stars and stage. The tests open a stage through Playthrough,
 * work the pause menu or the options panel by touch, pad or key, and then read the shared
 * singletons. Time.Scale tells a frozen game, 0, from a running one, 1.
 */
using Brawler.Game.Bosses.Arena.MiniBoss003;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Game.UI.Flow;

public class PauseTests
{
    private static UIPauseMenu Menu => UIPauseMenu.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingFromTheFrozenGameKeepsTheVolumeAndLeavesTheMapRunning(bool byPad) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: byPad ? InputKind.Pad : InputKind.Touch);
        game.StartFight("1-4");
        if (byPad)
        {
            // The pad needs two tab steps to reach the page with the music slider. Five flicks to
            // the left must then end at 0.5, the same volume that choosing the slider gives by
            // touch.
            Array.ForEach([PadButton.Start, PadButton.RightShoulder, PadButton.RightShoulder], game.Press);
            game.Wait(0.5f);
            game.SteerTo(Menu.sli_Music);
            Array.ForEach([.. Enumerable.Repeat(-Vector2.UnitX, 5)], game.Flick);
        }
        else
        {
            Array.ForEach<Selectable>([UIOptionsPanel.Instance._pauseButton, Menu.btn_Option, Menu.sli_Music], game.Choose);
        }

        Assert.Equal(0, Time.Scale);
        game.Choose(Menu.btn_Quit);
        game.WaitForScene(SceneNames.WorldMap);
        // The scale was 0 when Quit was chosen; if it were not put back, the map would load
        // frozen.
        Assert.Equal(1, Time.Scale);
        Assert.Equal(0.5f, BrambixSave.GetFloat(SaveKeys.MusicVolume), precision: 2);
        Assert.Equal(0, StageDataMgr.Instance.CurrentStarCount);
    });

    /// <summary>Stopping the fight ends the climb, whose ending cheers the hero: the loading page is up before it does.</summary>
    [Fact]
    public void LeavingTheClimbByTheHomeButtonCoversItBeforeTheFightStops() => Fresh.Run(() =>
    {
        using var game = new Playthrough(1, InputKind.Touch);
        game.OpenStage("3-MiniBoss");
        Button home = UIOptionsPanel.Instance._homeButton;
        // The climb's strategy must be in force before Look is attached, because Look takes any
        // other strategy in this scene for a stopped fight.
        game.WaitUntil(() => home.IsUsable && GameplayStrategy.Get().GetCurrentStrategy() is ThirdMiniBossFightStrategy, 20, "the climb");
        game.Wait(3);
        bool wasUncovered = false;
        game.Stepped += Look;
        game.Click(home);
        game.WaitUntil(() => Navigator.IsMapReady, 20, "the map to lift its loading page");
        game.Stepped -= Look;
        Assert.False(wasUncovered, "a frame showed the climb stopped without the loading page over it");

        // Runs after each step and latches, so one uncovered frame is enough to fail, even if the
        // page appears on the next. Frames after the scene has changed do not count.
        void Look() => wasUncovered |= SceneLoader.ActiveScene == SceneNames.MiniBoss3
            && GameplayStrategy.Get().GetCurrentStrategy() is not ThirdMiniBossFightStrategy && !UILoadingPage.IsShowing;
    });

    [Fact]
    public void GoingToTheBackgroundOpensTheMenuOnceAndOneEscapeResumes() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        game.StartFight("1-4");
        GameLoop.SetInBackground(true);
        // The repeated notice must neither close the menu nor open it a second time: the tab
        // button still works below, and a single Escape resumes.
        GameLoop.SetInBackground(true);
        game.Press(PadButton.RightShoulder);
        Assert.True(Menu.grp_BonusPanel.IsActive);

        game.Wait(0.2f);
        game.Press(Key.Escape);
        Assert.Equal((false, 1), (Menu.win_PauseMenu.IsActive, Time.Scale));
    });

    [Fact]
    public void InATutorialEscapeAnswersAMessageAndRestartGoesBackToTheFirstLesson() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-3");
        game.WaitUntil(() => Sight.IsInDialog);
        game.Wait(0.5f);
        game.Press(Key.Escape);
        // The first Escape belongs to the message, which must go within a second; only the next
        // one opens the menu.
        Assert.False(Menu.win_PauseMenu.IsActive);
        game.WaitUntil(() => !Sight.IsInDialog, 1);
        game.Press(Key.Escape);
        Assert.True(Menu.win_PauseMenu.IsActive);
        Assert.False(UIOptionsPanel.Instance._restartButton.Owner.IsActive);
        // Stands in the second lesson without playing the first. Restart must return to the first,
        // with its message shown again and no fight countdown.
        StageDataMgr.Instance.NowStageID = "StageTut1-3_2";
        game.Choose(Menu.btn_Restart);
        Assert.Equal(("StageTut1-3_1", false), (StageDataMgr.Instance.NowStageID, GlobalManager.Instance.DoingFighterCountDown));
        game.WaitUntil(() => Sight.IsInDialog, 5);
    });
}
