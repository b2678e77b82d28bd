namespace Brawler.Game.Data;

/// <summary>What opens the gate of a district.</summary>
public enum DISTRICT_UNLOCK
{
    NONE,
    CITIZENS_COLLECTED,
    PAYING_SEEDS,
    STARS,
}

/// <summary>A row of the world table.</summary>
public sealed class DistrictData
{
    public const string Canal = "Canal District";
    public const string RedLight = "Red Light District";
    public const string Darad = "Darad District";

    public string DistrictID = "";
    public string DistrictName = "";
    public List<string> LstStageID = [];
    public DISTRICT_UNLOCK UnlockCondition;

    /// <summary>The stars that open the district's gate.</summary>
    public int ConditionNumber;
}
