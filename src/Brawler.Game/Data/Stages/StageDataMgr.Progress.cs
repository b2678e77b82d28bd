namespace Brawler.Game.Data;

public sealed partial class StageDataMgr
{
    public const int MaxSeeds = 9999;

    /// <summary>The frontier: the index of the furthest open stage, or the number of stages once the last is won.</summary>
    public int WorldProgression;

    /// <summary>A win has moved the frontier, and the map has yet to show it.</summary>
    public bool IsUnlockNextStage;

    // The frontier stood at a closed gate, and a replay has just earned the star that opens it.
    public bool UnlockW2ByGetStarsLater;
    public bool UnlockW3ByGetStarsLater;

    private int? _seeds;

    public int CurrentStarCount { get; set; }

    /// <summary>Starts from the save, so that seeds won without passing the map add to the saved ones.</summary>
    public int CurrentCollectSeedsCount
    {
        get => _seeds ??= SavedProgress.ReadSeeds();
        set => _seeds = Math.Min(value, MaxSeeds);
    }

    /// <summary>Whether the played stage's goal, counted from 0, has ever been met.</summary>
    public bool GetChallengeCheckMarkState(int idx) =>
        idx <= 2 && CurrentPlayStage?.StageGoalDigitCode.ElementAtOrDefault(idx) == '1';

    public int GetCollectedCitizensInWorld(string districtName) =>
        LstGameStage.Where(stage => stage.DistrictName == districtName).Sum(stage => stage.GetStar);

    public string GetWorldProgressionStageNumber()
    {
        int first = dic_DistrictData[DistrictData.Canal].LstStageID.Count;
        int second = dic_DistrictData[DistrictData.RedLight].LstStageID.Count;
        _ = dic_DistrictData[DistrictData.Darad]; // all three districts must be there, though the third one's length is not needed
        return WorldProgression < first ? $"1-{WorldProgression + 1}"
            : WorldProgression < first + second ? $"2-{WorldProgression - first + 1}"
            : WorldProgression <= LstGameStage.Count ? $"3-{WorldProgression - first - second + 1}"
            : "";
    }

    /// <summary>Called after a win. At the frontier it unlocks the stage's items and the next stage, and saves.</summary>
    public void CheckWorldProgression()
    {
        if (NowStageID == "StageT007")
        {
            return;
        }

        ItemDataMgr.Instance.CurrentStageUnlockItems.Clear();
        if (!SceneMenuMgr.Instance.testMap)
        {
            return;
        }

        CurrentPlayStage.Locked = false;
        if (LstGameStage.IndexOf(CurrentPlayStage) == WorldProgression)
        {
            ItemDataMgr.Instance.CheckCurrentUnlockItem(CurrentStageString);
            AdvanceFrontier();
        }
    }

    public void AdvanceFrontier()
    {
        WorldProgression++;
        if (WorldProgression < LstGameStage.Count)
        {
            IsUnlockNextStage = true;
        }
        else
        {
            Log.Warning("WorldProgression = " + WorldProgression);
        }

        BrambixSave.SetInt(SaveKeys.WorldProgression, WorldProgression);
        BrambixSave.Save();
    }
}
