namespace Brawler.Game.UI.Meta;

/// <summary>A place on the map is named by a stage's number, such as "1-5", or by that number and "_Bonus".</summary>
public static class MapPlace
{
    public static bool IsBonus(string place) => place.EndsWith(StageDataMgr.BonusSuffix, StringComparison.Ordinal);

    public static bool IsBoss(string place) => place.Contains("MiniBoss") || place.Contains("-10");

    /// <summary>The stage that a bonus run branches from; a stage is its own root.</summary>
    public static string RootOf(string place) => place.Replace(StageDataMgr.BonusSuffix, "");

    public static string BonusOf(string stageNumber) => stageNumber + StageDataMgr.BonusSuffix;

    /// <summary>Where the hero was left: by this run, else by the save, else at the start. An unknown place counts as none.</summary>
    public static string Latest()
    {
        string[] candidates = [StageDataMgr.Instance.CurrentStageString, BrambixSave.GetString(SaveKeys.LatestStage)];
        return Array.Find(candidates, Exists) ?? SavedProgress.FirstStage;
    }

    private static bool Exists(string place) => StageDataMgr.Instance.GetGameStageByStageNum(RootOf(place)) is { Stage: var stage }
        && (place == stage.StageNumber || (stage.HasBonusStage && place == BonusOf(stage.StageNumber)));
}
