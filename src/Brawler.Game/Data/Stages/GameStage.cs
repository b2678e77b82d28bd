namespace Brawler.Game.Data;

/// <summary>A stage of the campaign, and how far the player has got with it.</summary>
public sealed class GameStage
{
    public string DistrictName = "";
    public StageData Stage = null!;
    public bool IsFirstStageInDistrict = true;
    public bool IsLastStageInDistrict;
    public bool Locked = true;

    /// <summary>Stars earned, 0 to 3.</summary>
    public int GetStar;

    /// <summary>Like <see cref="StageGoalDigitCode"/>, for the bonus objectives.</summary>
    public string BonusObjectiveDigitCode = "";

    /// <summary>A digit for each goal: "110" says that the first two have been met at some time.</summary>
    public string StageGoalDigitCode { get; set; } = "";
}
