/*
 * Plays one stage from its info window to its results, then visits the tutorial stage. VisitFight
 * depends on its order: the pause menu is resumed, the fight is lost and retried, and the retried
 * fight is won, which leads back to the map. Computer players do the fighting, and Play stops the
 * tour with an exception when a fight ends otherwise than expected.
 */
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Touring;

internal sealed partial class ScreenTour
{
    private static UIFighterResult Results => UIFighterResult.Instance;

    private void VisitFight()
    {
        new Navigator(game).OpenStageInfo(Stage);
        Show("stage-goals");
        Labels.Try("stage-goals", UIMap.Instance.lab_ChallengeText[0], LabelCheck.Goals());
        game.Click(UIMap.Instance.btn_Bonus);
        Show("stage-bonus");
        Labels.Try("stage-bonus", UIMap.Instance.lab_BonusCondition[0], LabelCheck.Objectives());
        game.Click(UIMap.Instance.btn_Enter);
        WaitForScene(SceneNames.Fight);
        Show("entry", 2.8f);
        Hands.For(game).Confirm();
        game.WaitUntil(() => UIFighterEntryPanel.Get()._countDownAnimator.Owner.IsActive);
        // Each wait counts from the picture before it, so these three fall about 0.3, 1.95 and
        // 3.45 seconds after the count-down appears.
        Show("count-down", 0.3f);
        Show("fight-call", 1.65f);
        Show("fight", 1.5f);
        VisitPause();
        VisitDefeat();
        VisitWin();
    }

    private void VisitPause()
    {
        UIPauseMenu menu = UIPauseMenu.Instance;
        game.Click(UIOptionsPanel.Instance._pauseButton);
        Show("pause-goals");
        game.Click(menu.btn_Bonus);
        Show("pause-bonus");
        Labels.Try("pause-bonus", menu.lab_BonusCondition[0], LabelCheck.Objectives());
        game.Click(menu.btn_Option);
        Show("pause-options");
        game.Click(menu.btn_Resume);
    }

    private void VisitDefeat()
    {
        Play(PlayerKind.Idle, Outcome.Lost);
        // One picture and one click for each tip in the set, so every tip gets its turn on the
        // page.
        for (int tip = 0; tip < Results._tipsData.GameTipsCount; tip++)
        {
            Show("defeat");
            game.Click(Results.btn_NextTip);
        }

        game.Click(Results.btn_Retry);
        // The results must be gone before VisitWin starts, because its loop ends as soon as they
        // show.
        game.WaitUntil(() => !UIFighterResult.IsShowing);
    }

    private void VisitWin()
    {
        Player player = Player.Of(PlayerKind.Perfect, game);
        game.Stepped += player.Watch;
        // Steps the player by hand instead of through Play, to stop at the moment the knockout
        // picture appears. The limit of 300 seconds of game time keeps an undecided fight from
        // going on for ever.
        for (float end = Time.Now + 300; !UIFighterExitPanel.Get().pic_KO.Owner.IsActive && !UIFighterResult.IsShowing && Time.Now < end;)
        {
            player.Act();
        }

        game.Stepped -= player.Watch;
        // No wait here, as the knockout picture may soon be gone.
        Show("knockout", 0);
        // The fight should be decided by now, so an idle player just sees it out, and the expected
        // outcome confirms the win.
        Play(PlayerKind.Idle, Outcome.Won);
        game.WaitUntil(() => Results.btn_WorldMap.Owner.IsActive);
        // This page is not part of every win, so its picture is optional.
        if (Results.grp_NewItemPage.IsActive)
        {
            Show("results-item");
        }

        TurnBackTo(Results.grp_challengePage);
        Show("results-bonus");
        Labels.Try("results-bonus", Results.lab_ChallengeText[0], LabelCheck.Objectives());
        TurnBackTo(Results.grp_resultsPage);
        Show("results-stars");
        game.Click(Results.btn_WorldMap);
        WaitForMap();
    }

    private void VisitTutorial()
    {
        new Navigator(game).Enter("1-1");
        game.WaitUntil(() => World.FindAny<KinovoObject>() is not null);
        Show("before-tutorial", 3);
        WatchCutscene(SceneNames.Fight);
        game.WaitUntil(() => Sight.IsInDialog);
        Show("tutorial", 3);
        Labels.Try("tutorial", UITutorial.Instance.lab_BtnMsg, LabelCheck.Texts("Str_Tut1-1", "Str_Tut1-3", "Str_Tut2-1"));
        Labels.Try("tutorial", UITutorial.Instance.lab_Msg, LabelCheck.Texts("Str_TutHint"));
    }

    /// <summary>
    /// Clicks back until the page is active, at most ten times, so a page that does not come cannot
    /// hold the tour in this loop.
    /// </summary>
    private void TurnBackTo(SceneObject page)
    {
        for (int turn = 0; turn < 10 && !page.IsActive; turn++)
        {
            game.Click(Results.btn_Prev);
        }
    }

    private void Play(PlayerKind player, Outcome expected)
    {
        if (StageRun.Play(game, Player.Of(player, game)) is var outcome && outcome != expected)
        {
            throw new TimeoutException($"The tour's fight was {outcome}, not {expected}.");
        }
    }
}
