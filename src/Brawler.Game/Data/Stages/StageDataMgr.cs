namespace Brawler.Game.Data;

/// <summary>The stages, the one being played, and the player's progress through them.</summary>
public sealed partial class StageDataMgr
{
    public const string NoStageID = "Stage000";

    /// <summary>Follows a stage's number to name its bonus run.</summary>
    public const string BonusSuffix = "_Bonus";

    public readonly Dictionary<string, DistrictData> dic_DistrictData = [];
    public readonly Dictionary<string, StageData> dic_StageData = [];
    public readonly Dictionary<string, BattleData> dic_BattleData = [];
    public readonly Dictionary<string, RunnerData> dic_RunnerData = [];

    /// <summary>The campaign in order. Saves are keyed by the index here, so it must never be reordered.</summary>
    public readonly List<GameStage> LstGameStage = [];

    /// <summary>The stage being entered or played; in a tutorial, its current sub-stage.</summary>
    public string NowStageID = NoStageID;

    /// <summary>The campaign stage being played; null in a stage that was loaded directly.</summary>
    public GameStage CurrentPlayStage = null!;

    /// <summary>The number of the stage being played, such as "1-6" or "1-3_Bonus".</summary>
    public string CurrentStageString = "";

    public bool RunnerBossStage = true;
    public bool NoMissBrambixInBoss3Phase1 = true;
    public bool NoMissBrambixInBoss3Phase2 = true;

    // Hints on timed inputs, each of which is taught once.
    public bool AlreadyTeachFranticButton;
    public bool AlreadyTeachSwipePattern;
    public bool AlreadyTeachLrgTIAPattern;
    public bool AlreadyTeachTrailPattern;
    public bool TeachLrgTIANow;

    /// <summary>Lengthens timed inputs while a hint is being taught.</summary>
    public float ExtendTIATutorialDurationRatio = 1;

    public static StageDataMgr Instance { get; } = new();

    private StageData NowStage => dic_StageData[NowStageID];

    /// <summary>The demo walks through the districts, and takes their haze along.</summary>
    private StageData HazeStage => SceneMenuMgr.Instance switch
    {
        { SHOW_DEMO: true, SHOW_DEMO_SpawnIdx: 6 } => dic_StageData["StageF011"],
        { SHOW_DEMO: true, SHOW_DEMO_SpawnIdx: 9 } => dic_StageData["StageF021"],
        _ => NowStage,
    };

    /// <summary>The played stage's index within its district.</summary>
    public int GetCurrentStageIdx() =>
        CurrentPlayStage == null
            ? 0
            : dic_DistrictData[CurrentPlayStage.DistrictName].LstStageID.IndexOf(CurrentPlayStage.Stage.StageID);

    /// <summary>The campaign index of a stage or of a bonus run's root; 0 for an unknown number.</summary>
    public int GetStageNumberProgressionIdx(string stageNumber) =>
        GetGameStageByStageNum(stageNumber.Replace(BonusSuffix, "")) is { } stage ? LstGameStage.IndexOf(stage) : 0;

    public GameStage? GetGameStageByStageNum(string stageNumber) =>
        LstGameStage.Find(stage => stage.Stage.StageNumber == stageNumber);

    public bool IsSpecialSpawning() =>
        NowStageID is not ("" or NoStageID) && dic_BattleData[NowStage.UsingID].IsSpecialSpawningRule;

    public string GetWorldIDByStageID() => CurrentPlayStage?.DistrictName switch
    {
        DistrictData.RedLight => "World002",
        DistrictData.Darad => "World003",
        _ => "World001",
    };

    public string GetWorldIDByStageString() => CurrentStageString switch
    {
        ['2', ..] => "World002",
        ['3', ..] => "World003",
        _ => "World001",
    };

    public Color GetFarEnemyColor_PosB() => HazeStage.FarEnemyColor_PosB;

    public Color GetFarEnemyColor_PosC() => NowStage.FarEnemyColor_PosC;

    public float GetEnemyB_Strength() => HazeStage.FarEnemyStrength_PosB;

    public float GetEnemyC_Strength() => NowStage.FarEnemyStrength_PosC;

    public bool GetEnableGoodieBag() => NowStage.EnableGoodieBag;

    public bool GetEnableChargeAttack() => NowStage.EnableChargeAttack;

    /// <summary>The cutscene before a stage, by default the current one; empty when there is none.</summary>
    public string GetBeforeCutScene(string? stageID = null) =>
        dic_StageData.GetValueOrDefault(stageID ?? NowStageID)?.BeforeCutScene ?? "";

    /// <summary>The cutscene after a stage, by default the current one; empty when there is none.</summary>
    public string GetAfterCutScene(string? stageID = null) =>
        dic_StageData.GetValueOrDefault(stageID ?? NowStageID)?.AfterCutScene ?? "";
}
