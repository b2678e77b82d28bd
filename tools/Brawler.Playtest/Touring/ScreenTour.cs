/*
 * Runs the whole tour in a fixed order: opening, map, fight, tutorial, endings. Each visit starts
 * from the screen where the one before it stopped, so they cannot be reordered freely. All of them
 * share the running game and one LabelCheck, and take their pictures through Show, which waits,
 * reads the labels and then shoots.
 */
using Brawler.Playtest.Checks;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Touring;

/// <summary>Walks through every screen of the game in one language, takes its picture and looks at its labels.</summary>
internal sealed partial class ScreenTour(Playthrough game, LANGUAGE language)
{
    /// <summary>Long enough for a window to finish popping in.</summary>
    private const float Settling = 0.7f;

    /// <summary>The tour's save has just reached this stage.</summary>
    private const string Stage = "1-4";

    /// <summary>
    /// One check gathers the labels of the whole tour, so its findings are complete only after Run.
    /// </summary>
    public LabelCheck Labels { get; } = new();

    private bool HasPad => game.Input == InputKind.Pad;

    public void Run()
    {
        BrambixSave.SetInt(SaveKeys.Language, (int)language);
        VisitOpening();
        VisitMap();
        VisitFight();
        VisitTutorial();
        VisitEndings();
    }

    /// <summary>
    /// Reset comes before the writes, which it would otherwise wipe out. Called on the title
    /// screen, before Play is clicked, so that the map opens on this progress.
    /// </summary>
    private static void PrepareSave()
    {
        StageDataMgr stages = StageDataMgr.Instance;
        int reached = stages.GetStageNumberProgressionIdx(Stage);
        GameTables.LoadItems();
        SavedProgress.Reset();
        BrambixSave.SetInt(SaveKeys.WorldProgression, reached);
        BrambixSave.SetInt(SaveKeys.Seeds, 1280);
        SavedProgress.SetLatestStage(Stage);
        for (int won = 0; won < reached; won++)
        {
            // The stage at index 1 gets two stars and the others three, so the map has both kinds
            // to show. The goal code has a 1 for each star, padded to three digits: 110 there, 111
            // elsewhere.
            int stars = won == 1 ? 2 : 3;
            BrambixSave.SetInt(SaveKeys.Stars(won), stars);
            BrambixSave.SetString(SaveKeys.GoalCode(won), new string('1', stars).PadRight(3, '0'));
        }
    }

    private void VisitOpening()
    {
        game.Boot();
        Show("boot", 1.2f);
        WaitForScene(SceneNames.Splash);
        Show("splash");
        game.WaitUntil(() => World.FindAny<KinovoObject>() is not null);
        Show("prologue", 3);
        WatchCutscene(SceneNames.Menu);
        Show("languages");
        game.Click(UILanguageSetting.Instance.btn_Language[(int)language]);
        Show("title", 1.2f);
        PrepareSave();
        game.Click(UIMenu_Stable.Instance.btn_Play);
        Show("loading");
    }

    private void VisitEndings()
    {
        SceneLoader.Load(SceneNames.AfterTutorial);
        // Names the scene that follows this cutscene, because the tour came here directly and goes
        // on to the ending.
        KinovoObject.LoadSceneOnComplete = SceneNames.Ending;
        Show("after-tutorial", 3);
        WatchCutscene(SceneNames.Ending);
        Show("ending", 3);
        WatchCutscene(SceneNames.EndCredits);
        Show("end-credits", 4);
        Show("end-credits-cast", 8);
        // The waits add up: the three credits pictures come about 4, 12 and 24 seconds in.
        Show("end-credits-districts", 12);
    }

    /// <summary>Sits through a cutscene, reading every caption.</summary>
    private void WatchCutscene(string nextScene)
    {
        // Looks about once a second, for up to 120 rounds; the inner wait returns early when the
        // scene changes.
        for (int second = 0; second < 120 && SceneLoader.ActiveScene != nextScene; second++)
        {
            Labels.Look("cutscene");
            game.TryWaitUntil(() => SceneLoader.ActiveScene == nextScene, 1);
        }

        WaitForScene(nextScene);
    }

    private void WaitForScene(string scene) => game.WaitUntil(() => SceneLoader.ActiveScene == scene);

    private void Show(string screen, float after = Settling)
    {
        game.Wait(after);
        Console.Error.WriteLine(screen);
        Labels.Look(screen);
        // The running number keeps the files in tour order, such as 01-boot for a first picture.
        game.Shot($"{game.Pictures + 1:00}-{screen}");
    }
}
