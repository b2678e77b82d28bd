namespace Brawler.Game.Data;

/// <summary>The kinds of stage.</summary>
public enum STAGE_TYPE
{
    FIGHTER,
    RUNNER,
    BOSS,
}

/// <summary>A row of the stage table.</summary>
public sealed class StageData
{
    /// <summary>The key. Its beginning tells the kind: "StageB" and "StageMini" are bosses, "StageT" is a tutorial.</summary>
    public string StageID = "";

    /// <summary>What the player sees, such as "1-6".</summary>
    public string StageNumber = "";

    public STAGE_TYPE StageType;

    /// <summary>The ID of the stage's battle.</summary>
    public string UsingID = "";

    /// <summary>The three goals; each is worth a star.</summary>
    public List<CHALLENGE_TYPE> arrStageGoal = [];

    /// <summary>For each goal a count, a time, an enemy size or an item ID.</summary>
    public List<string> StageGoalThreshold = [];

    public List<CHALLENGE_TYPE> arrBonusObjective = [];
    public List<string> BonusObjectiveThreshold = [];

    /// <summary>For meeting all bonus objectives: a number of seeds, or "ITEM" and item IDs, separated by commas.</summary>
    public string BonusObjectiveReward = "";

    public bool HasBonusStage;
    public string BonusStageSkyBox = "";

    /// <summary>The stars that open the bonus stage.</summary>
    public int KeysToUnlockSecretStage;

    public string BackgroundID = "";
    public string SkyboxID = "";

    // The haze on enemies who wait at positions B and C.
    public Color FarEnemyColor_PosB;
    public Color FarEnemyColor_PosC;
    public float FarEnemyStrength_PosB;
    public float FarEnemyStrength_PosC;

    public bool EnableGoodieBag;
    public bool EnableChargeAttack;

    // Names of scenes, or empty.
    public string BeforeCutScene = "";
    public string AfterCutScene = "";
}
