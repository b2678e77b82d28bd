namespace Brawler.Playtest.Playing;

internal sealed partial class Playthrough
{
    /// <summary>
    /// Opens a stage, such as "1-4", "1-MiniBoss" or "1-3_Bonus", as the map would from a save that has just reached it: for a
    /// stage, a save whose frontier is that stage; for a bonus run, one that has won its root and holds the stars that open it.
    /// </summary>
    /// <param name="prepare">Last changes to the save, such as items to wear, before it is read.</param>
    /// <returns>The kind of the stage, which judges the run.</returns>
    /// <exception cref="NoSuchStageException">There is no such stage.</exception>
    /// <exception cref="StageNotBuiltException">Its scene is not in the game yet, or no stage kind plays it.</exception>
    public StageKind OpenStage(string number, Action? prepare = null)
    {
        SceneMenuMgr modes = SceneMenuMgr.Instance;
        modes.ProgressPrototype = modes.testMap = true;
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        GameTables.LoadItems();

        StagePlace place = StagePlace.Parse(number);
        if (place.Unplayable is { } reason)
        {
            throw new StageNotBuiltException(reason);
        }

        StageDataMgr stages = StageDataMgr.Instance;
        PrepareSave(place);
        prepare?.Invoke();
        SavedProgress.Load();
        stages.CurrentStarCount = stages.LstGameStage.Sum(stage => stage.GetStar);
        Enter(place);
        SceneLoader.Load(place.Scene);
        Step();
        return StageKinds.For(place.Scene)!;
    }

    /// <summary>
    /// Writes a new save that has just reached the place: for a stage, its frontier is that stage; for a bonus run, it has won the
    /// root and holds just the stars that open the run, three to a stage from the first. The tables and items must be loaded.
    /// </summary>
    public static void PrepareSave(StagePlace place)
    {
        SavedProgress.Reset();
        BrambixSave.SetInt(SaveKeys.WorldProgression, place.IsBonus ? place.Index + 1 : place.Index);
        int stars = place.IsBonus ? place.Stage.Stage.KeysToUnlockSecretStage : 0;
        for (int stage = 0; stars > 0; stage++, stars -= SavedProgress.StarsPerStage)
        {
            BrambixSave.SetInt(SaveKeys.Stars(stage), Math.Min(stars, SavedProgress.StarsPerStage));
        }
    }

    /// <summary>What the map's Enter sets before it loads the scene, without the ride and the black dip.</summary>
    internal static void Enter(StagePlace place)
    {
        StageDataMgr stages = StageDataMgr.Instance;
        GlobalManager global = GlobalManager.Instance;
        string id = place.Stage.Stage.StageID;
        SavedProgress.SetLatestStage(place.Number);
        (stages.NowStageID, stages.RunnerBossStage, ItemDataMgr.Instance.ShowUnlockItemInShop) = (id, false, "");

        // The boot scene makes the pad's controller beside the global manager, and both last the whole session, so every stage opens
        // with it polling ahead of the stage's own parts. Made by the first thing in the stage that asks for it, as in a street the
        // hero's first state does, it would poll after them every frame; in a run or boss 2's chase it would hear nothing until then.
        GamepadController.Get();

        if (place.IsBonus)
        {
            SceneMenuMgr modes = SceneMenuMgr.Instance;
            modes.testNewRunner = true;
            modes.testNewRunner_FightCount = modes.testNewRunner_CatchCount = modes.testNewRunner_CatchLRGCarCount = 0;
            global.DoingFighterEntry = false;
            return;
        }

        stages.CurrentPlayStage = place.Stage;
        bool isTutorial = id.StartsWith("StageTut", StringComparison.Ordinal);
        global.DoingFighterEntry = !isTutorial && place.Scene == SceneNames.Fight;
        global.DoingFighterCountDown &= !isTutorial;
    }
}

/// <summary>A stage that cannot be opened yet; the message says why, in one line.</summary>
internal sealed class StageNotBuiltException(string message) : Exception(message);
