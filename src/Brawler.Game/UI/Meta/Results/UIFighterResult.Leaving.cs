/*
 * Holds the ways out of the results window: to the map or closing cutscene, to the shop, into
 * another try, or back from a defeat. The handlers for these ignore a click while the loading page
 * is up, settle the checkpoint and the fight as their route needs, and end in GoToScene. That
 * method shows the loading page, locks the main buttons and keeps the name in _SceneName, which
 * LoadChosenScene loads after LoadDelay.
 */
using Brawler.Game.Bosses;

namespace Brawler.Game.UI.Meta;

public sealed partial class UIFighterResult
{
    private const float LoadDelay = 1;

    internal Button btn_SuccessRetry = null!;
    internal Button btn_WorldMap = null!;
    internal Button btn_GoToShop = null!;
    internal Button btn_Retry = null!;
    internal Button btn_FailBackToMap = null!;

    /// <summary>The link buttons with their addresses. The crowdfunding one also goes back to the map.</summary>
    internal (Button Button, string Address)[] _links = [];
    internal Button btn_Crowdfund = null!;

    /// <summary>
    /// Carries the choice across the delay, since the delayed call takes no argument.
    /// </summary>
    private string _SceneName = "";

    /// <summary>Goes on to the map, by way of the stage's closing cutscene if it has one.</summary>
    public void LeaveFighterSuccess()
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        if (!SceneMenuMgr.Instance.testMap)
        {
            GoToScene(SceneNames.Menu);
            return;
        }

        RunnerBossFightStrategy.ResetCheckpoint();
        string cutscene = StageDataMgr.Instance.GetAfterCutScene(StageDataMgr.Instance.NowStageID);
        // The after-tutorial cutscene plays only until its flag is saved: the first win stores 1
        // and shows it, the next goes straight to the map. Other closing cutscenes play after
        // every win.
        if (cutscene.Length == 0 || (cutscene == SceneNames.AfterTutorial && BrambixSave.GetInt(SaveKeys.SeenAfterTutorial) == 1))
        {
            GoToScene(SceneNames.WorldMap);
            return;
        }

        if (cutscene == SceneNames.AfterTutorial)
        {
            BrambixSave.SetInt(SaveKeys.SeenAfterTutorial, 1);
        }

        KinovoObject.LoadSceneOnComplete = SceneNames.WorldMap;
        GoToScene(cutscene);
    }

    public void ClickGoToShop()
    {
        // An active item page means ShowUnlockItem has run, so the index below points at the item
        // on view.
        if (grp_NewItemPage.ActiveSelf && _autoTransitionComplete && !UILoadingPage.IsShowing)
        {
            ItemDataMgr.Instance.ShowUnlockItemInShop = UnlockedItems[_currentShowItemIdx].ItemID;
            LeaveFighterSuccess();
        }
    }

    /// <summary>
    /// The button itself tells a win from a defeat: btn_SuccessRetry counts as won, and the other
    /// as lost.
    /// </summary>
    public void ClickRetry(Button button)
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        StopLoops();
        StageExit.StopTouchFeedback();

        // Before the fight is stopped, which parks the machine whose phase a defeat resumes from.
        if (SceneLoader.ActiveScene == SceneNames.Boss2)
        {
            RunnerBossFightStrategy.CheckpointForRetry(won: button == btn_SuccessRetry);
        }

        StageExit.StopFight();
        // A retry after winning Boss3BeatUp starts again from Boss3, while one after losing there
        // reloads Boss3BeatUp. The other listed scenes reload themselves, and anything else
        // becomes Fight, which alone is rewound below.
        string scene = SceneLoader.ActiveScene switch
        {
            SceneNames.Boss3BeatUp when button == btn_SuccessRetry => SceneNames.Boss3,
            SceneNames.Boss1 or SceneNames.Boss2 or SceneNames.Boss3 or SceneNames.Boss3Run or SceneNames.Boss3BeatUp
                or SceneNames.MiniBoss1 or SceneNames.MiniBoss2 or SceneNames.MiniBoss3 or SceneNames.BonusRun => SceneLoader.ActiveScene,
            _ => SceneNames.Fight,
        };
        if (scene == SceneNames.Fight)
        {
            StageExit.RewindFight();
        }

        GoToScene(scene);
    }

    public void ClickBackToMap()
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        StopLoops();
        // Leaving for the map gives up the checkpoint; ClickRetry is the route that can keep one.
        RunnerBossFightStrategy.ResetCheckpoint();
        StageExit.StopFight();
        GoToScene(SceneMenuMgr.Instance.testMap ? SceneNames.WorldMap : SceneNames.Menu);
    }

    public void GoToScene(string name)
    {
        Timer.DropAllRegisters();
        // Without this the shoulder buttons could still turn pages or tips during the delay before
        // the load.
        ReleasePad();
        UILoadingPage.Instance.Active();
        UILoadingPage.Instance.PlayYellowLoadingBGM();
        Array.ForEach([btn_Retry, btn_FailBackToMap, btn_Prev, btn_Next, btn_SuccessRetry, btn_WorldMap], button =>
            button.Interactable = false);
        _SceneName = name;
        this.SetDelayCall(LoadDelay, LoadChosenScene);
    }

    private void LoadChosenScene()
    {
        // Dropped a second time, for timers registered while the loading page was waiting.
        Timer.DropAllRegisters();
        LoadSceneManager.Instance.LoadScene(_SceneName);
    }

    /// <summary>
    /// Adds handlers without removing any, so it must run once per window; OnCreate calls it.
    /// </summary>
    private void BindLinks()
    {
        Array.ForEach(_links, link => link.Button.Clicked += () => OpenBrowser.OpenHTML(link.Address));
        btn_Crowdfund.Clicked += () => GoToScene(SceneNames.WorldMap);
    }
}
