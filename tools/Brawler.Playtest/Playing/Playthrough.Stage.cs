namespace Brawler.Playtest.Playing;

internal sealed partial class Playthrough
{
    /// <summary>Opens a stage, such as "1-4", as the map would from a save that has just reached it.</summary>
    /// <param name="prepare">Last changes to the save, such as items to wear, before it is read.</param>
    public void OpenStage(string number, Action? prepare = null)
    {
        SceneMenuMgr modes = SceneMenuMgr.Instance;
        modes.ProgressPrototype = modes.testMap = true;
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        GameTables.LoadItems();

        StageDataMgr stages = StageDataMgr.Instance;
        GameStage stage = stages.GetGameStageByStageNum(number) ?? throw new ArgumentException($"There is no stage {number}.");
        string id = stage.Stage.StageID;
        if (UIMap.SceneOf(id) is var scene && !SceneLoader.Exists(scene))
        {
            throw new ArgumentException($"Stage {number} is not in the game yet.");
        }

        SavedProgress.Reset();
        BrambixSave.SetInt(SaveKeys.WorldProgression, stages.LstGameStage.IndexOf(stage));
        prepare?.Invoke();
        SavedProgress.Load();
        SavedProgress.SetLatestStage(number);

        (stages.CurrentPlayStage, stages.NowStageID, stages.RunnerBossStage) = (stage, id, false);
        GlobalManager.Instance.DoingFighterEntry = scene == SceneNames.Fight && !id.StartsWith("StageTut", StringComparison.Ordinal);
        SceneLoader.Load(scene);
        Step();
    }
}
