namespace Brawler.Game.UI.Meta;

/// <summary>
/// What Enter does on a stage whose scene is not in the game yet: it says so, and lets the player ride past one that blocks the
/// road, for nothing. This goes when the last boss is built.
/// </summary>
public static class UnbuiltStage
{
    private const int FontSize = 40;
    private const float ButtonWidth = 260;

    private static StageDataMgr Stages => StageDataMgr.Instance;

    /// <param name="stage">Null for a bonus run.</param>
    public static void Announce(GameStage? stage)
    {
        WorldMapCtrl.Instance.CheckControllerStageSelected(Stages.CurrentStageString);
        bool blocksTheRoad = stage != null && stage != Stages.LstGameStage[^1]
            && Stages.LstGameStage.IndexOf(stage) == Stages.WorldProgression;
        if (blocksTheRoad)
        {
            UIHeader.Instance.OpenMSG(
                Ui.Text("Str_Map_PassBy"), FontSize, Ui.Text("Str_Map_RideOn"), RideUp, Ui.Text("Str_Map_Stay"), null, ButtonWidth);
        }
        else
        {
            UIHeader.Instance.OpenMSG(Ui.Text("Str_Map_NotBuilt"));
        }
    }

    /// <summary>Only the last stretch is ridden, since no loading page cuts this ride short.</summary>
    private static void RideUp()
    {
        MapRodaRunningCtrl hero = MapRodaRunningCtrl.Instance;
        hero.SetRodaOnStageBtn(Stages.LstGameStage[Stages.WorldProgression - 1].Stage.StageNumber);
        hero.MovingToStage(Stages.CurrentStageString, arrived: PassBy);
    }

    private static void PassBy()
    {
        MapRodaRunningCtrl.Instance.IsRunning = false;
        SavedProgress.SetLatestStage(Stages.CurrentStageString);
        Stages.AdvanceFrontier();
        UIMap.Instance.ReloadProgress();
        WorldMapCtrl.Instance.UnlockNewStageProcess();
    }
}
