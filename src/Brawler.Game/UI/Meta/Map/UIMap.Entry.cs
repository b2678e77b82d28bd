/*
 * Takes the player from the map into a stage or bonus run. Both entry methods close their window,
 * turn back if the scene does not exist, and otherwise call RideThen, which records the stage and
 * sends the hero there. After the ride one of the Go or Load methods reaches BeginLoad, which
 * darkens the screen, and a second later DelayLoadLevel loads either the scene or the cutscene
 * that comes before it. The scene's name waits in _SceneName meanwhile.
 */
namespace Brawler.Game.UI.Meta;

// An entry is one-way: from its start the hero counts as riding, which shuts out every other command until the scene ends.
public sealed partial class UIMap
{
    private const float RideSeconds = 1.5f;
    private const float LoadDelay = 1;
    private const string BeforeTutorial = SceneNames.BeforeTutorial;

    private string _SceneName = "";

    /// <summary>The scene in which a stage is played; empty for a boss that has none.</summary>
    public static string SceneOf(string stageID) => stageID switch
    {
        "StageB001" => SceneNames.Boss1,
        "StageB002" => SceneNames.Boss2,
        "StageB003" => SceneNames.Boss3,
        "StageMiniB001" => SceneNames.MiniBoss1,
        "StageMiniB002" => SceneNames.MiniBoss2,
        "StageMiniB003" => SceneNames.MiniBoss3,
        _ => IsBoss(stageID) ? "" : SceneNames.Fight,
    };

    /// <summary>Whether the map enters a stage: its scene exists.</summary>
    public static bool IsBuilt(string stageID) => SceneLoader.Exists(SceneOf(stageID));

    /// <summary>
    /// Works on the stage that OpenStageInfo chose through CurrentStageIdx. CurrentPlayStage is set
    /// after the check, so a refused entry leaves it as it was.
    /// </summary>
    public void EnterStageFrom3DWorldMap()
    {
        GameStage stage = Stages.LstGameStage[CurrentStageIdx];
        string id = stage.Stage.StageID;
        win_StageInfo.SetActive(false);
        if (!IsBuilt(id))
        {
            UnbuiltStage.Announce(stage);
            return;
        }

        Stages.CurrentPlayStage = stage;
        if (IsBoss(id))
        {
            // GoBossStage takes no argument: it reads NowStageID, which RideThen sets before it
            // calls or schedules the entry.
            RideThen(id, GoBossStage);
        }
        else if (id.StartsWith("StageTut", StringComparison.Ordinal))
        {
            RideThen(id, EnterTutorialStageProcess);
        }
        else
        {
            Ui.Audio.PlayOneShot(Ui.Sounds.EnterButtonInChallengeEvent);
            RideThen(id, GoFighter);
        }
    }

    public void ClickEnterBonus()
    {
        win_BonusStageInfo.SetActive(false);
        if (!SceneLoader.Exists(SceneNames.BonusRun))
        {
            UnbuiltStage.Announce(null);
            return;
        }

        SceneMenuMgr modes = SceneMenuMgr.Instance;
        modes.testNewRunner = true;
        // These counts live in SceneMenuMgr, outside the map, so they are zeroed here to start the
        // new run from nothing.
        modes.testNewRunner_FightCount = modes.testNewRunner_CatchCount = modes.testNewRunner_CatchLRGCarCount = 0;
        // RideThen rides to CurrentStageString, so it has to name the bonus place before the call.
        // The ID passed along is still that of the root stage.
        Stages.CurrentStageString = MapPlace.BonusOf(Stages.dic_StageData[bonusRunnerRootStageID].StageNumber);
        RideThen(bonusRunnerRootStageID, () => LoadSceneWithOutFighterEntry(SceneNames.BonusRun));
    }

    public void GoBossStage() => LoadSceneWithOutFighterEntry(SceneOf(Stages.NowStageID));

    public void GoFighter() => BeginLoad(SceneNames.Fight, withFighterEntry: true);

    public void EnterTutorialStageProcess()
    {
        // The tutorial shares the fight scene with ordinary stages; it differs by switching off
        // the countdown and the fighters' entry before loading.
        GlobalManager.Instance.DoingFighterCountDown = false;
        LoadSceneWithOutFighterEntry(SceneNames.Fight);
    }

    public void LoadSceneWithOutFighterEntry(string sceneName) => BeginLoad(sceneName, withFighterEntry: false);

    private static bool IsBoss(string stageID) =>
        stageID.StartsWith("StageB", StringComparison.Ordinal) || stageID.StartsWith("StageMini", StringComparison.Ordinal);

    /// <summary>The screen dips at a fixed time after the click, however long the ride would have been.</summary>
    private void RideThen(string stageID, Action enter)
    {
        Stages.NowStageID = stageID;
        ItemDataMgr.Instance.ShowUnlockItemInShop = "";
        SavedProgress.SetLatestStage(Stages.CurrentStageString);

        MapRodaRunningCtrl hero = MapRodaRunningCtrl.Instance;
        if (hero.currentRodaStageString == Stages.CurrentStageString)
        {
            // No ride starts here, so the flag is raised by hand to keep the map busy until the
            // scene changes. The entry then begins at once rather than after 1.5 seconds.
            hero.IsRunning = true;
            enter();
        }
        else
        {
            hero.MovingToStage(Stages.CurrentStageString);
            this.SetDelayCall(RideSeconds, enter);
        }
    }

    private void BeginLoad(string sceneName, bool withFighterEntry)
    {
        GlobalManager.Instance.DoingFighterEntry = withFighterEntry;
        UILoadingPage.Instance.BlackFadeEffect(UILoadingPage.Instance.Active);
        _SceneName = sceneName;
        this.SetDelayCall(LoadDelay, DelayLoadLevel);
    }

    /// <summary>
    /// Without a cutscene, or with a tutorial one already seen, the stage loads directly. Otherwise
    /// the cutscene loads first and is told which scene follows it. The tutorial one is marked as
    /// seen when it starts, so breaking it off still counts; others play whenever GetBeforeCutScene
    /// names them.
    /// </summary>
    private void DelayLoadLevel()
    {
        string cutscene = Stages.GetBeforeCutScene();
        if (cutscene == "" || (cutscene == BeforeTutorial && BrambixSave.GetInt(SaveKeys.SeenBeforeTutorial) == 1))
        {
            LoadSceneManager.Instance.LoadScene(_SceneName);
            return;
        }

        if (cutscene == BeforeTutorial)
        {
            BrambixSave.SetInt(SaveKeys.SeenBeforeTutorial, 1);
        }

        KinovoObject.LoadSceneOnComplete = _SceneName;
        LoadSceneManager.Instance.LoadScene(cutscene);
    }
}
