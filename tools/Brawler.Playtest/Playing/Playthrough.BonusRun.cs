namespace Brawler.Playtest.Playing;

internal sealed partial class Playthrough
{
    /// <summary>
    /// Opens a bonus run, such as "1-3_Bonus", as the map's bonus window would: on a save that has won its root stage and has
    /// every star until then, which is more than its flag asks for.
    /// </summary>
    private void OpenBonusRun(string place, Action? prepare)
    {
        StageDataMgr stages = StageDataMgr.Instance;
        GameStage root = stages.GetGameStageByStageNum(MapPlace.RootOf(place)) ?? throw new ArgumentException($"There is no stage {place}.");
        if (!root.Stage.HasBonusStage)
        {
            throw new ArgumentException($"Stage {root.Stage.StageNumber} has no bonus run.");
        }

        if (!SceneLoader.Exists(SceneNames.BonusRun))
        {
            throw new ArgumentException($"Bonus run {place} is not in the game yet.");
        }

        int won = stages.LstGameStage.IndexOf(root);
        SavedProgress.Reset();
        BrambixSave.SetInt(SaveKeys.WorldProgression, won + 1);
        for (int stage = 0; stage <= won; stage++)
        {
            BrambixSave.SetInt(SaveKeys.Stars(stage), SavedProgress.StarsPerStage);
        }

        prepare?.Invoke();
        SavedProgress.Load();
        SavedProgress.SetLatestStage(place);

        SceneMenuMgr modes = SceneMenuMgr.Instance;
        modes.testNewRunner = true;
        modes.testNewRunner_FightCount = modes.testNewRunner_CatchCount = modes.testNewRunner_CatchLRGCarCount = 0;
        (stages.CurrentPlayStage, stages.NowStageID, stages.CurrentStageString, stages.RunnerBossStage) = (root, root.Stage.StageID, place, false);
        GlobalManager.Instance.DoingFighterEntry = false;

        // The boot scene makes the pad's controller beside the global manager; a run hears the pad only through it.
        GamepadController.Get();

        SceneLoader.Load(SceneNames.BonusRun);
        Step();
    }
}
