/*
 * Holds the movement settings of runner stages and the records that describe bonus runs. The
 * movement values have working defaults and are read through properties, with no checks or
 * calculation on the way. The bonus records are searched by stage in ParameterDescription, which
 * hands on their citizen count and root stage number.
 */
namespace Brawler.Game.Data;

/// <summary>How the hero skids, dashes, jumps and crashes in a runner stage.</summary>
public sealed class RunnerParametersStructure
{
    internal float baseTimeOfRunnerStage = 20;
    internal float addTimePerCitizen = 5;
    internal float grindingSpeed = 10;
    internal float maxFovWhenJumping = 50;
    /// <summary>
    /// A positive amount, though named for a decrease; the crash speeds below carry their minus
    /// sign in the value itself.
    /// </summary>
    internal float skidDecreaseSpeed = 15;
    internal float skidDuration = 0.5f;
    /// <summary>
    /// Kept apart from skidDuration, so changing one does not rescale the other.
    /// </summary>
    internal float skidIncreaseDuration = 0.2f;
    internal float duckDuration = 1.5f;
    internal float dashIncreaseSpeed = 100;
    internal float dashDuration = 0.15f;
    internal float dashDeceaseDuration = 0.05f;
    /// <summary>
    /// The height is separate from the durations: raising it alone covers more distance in the same
    /// 0.25 seconds, which makes for a faster rise.
    /// </summary>
    internal float jumpHeight = 17.55f;
    internal float jumpUpDuration = 0.25f;
    internal float jumpFloatingDuration = 0.15f;
    /// <summary>
    /// A straight line from (0, 0) to (1, 1), so halfway along the input gives half the output. A
    /// replacement should keep these end points if the move is to start at nothing and finish in
    /// full.
    /// </summary>
    internal Curve jumpUpAnimCurve = Curve.Linear((0, 0), (1, 1));
    internal float fallDuration = 0.25f;
    internal float fallHeightFactor = 1;
    internal float forceFallDuration = 0.25f;
    /// <summary>
    /// At 1 this factor leaves what it multiplies unchanged, and the forced fall starts with the
    /// same duration and factor as the ordinary one.
    /// </summary>
    internal float forceFallHeightFactor = 1;
    internal Curve fallAnimCurve = Curve.Linear((0, 0), (1, 1));
    internal float crashStartHoldDuration = 0.5f;
    /// <summary>
    /// Negative, unlike the dash and skid speeds; dropping the sign would reverse its effect.
    /// </summary>
    internal float crashInAirSpeed = -5;
    internal float crashInAirDuration = 0.5f;
    internal float crashEndDuration = 2;
    internal float crashReduceSpeed = -30;
    internal float crashReduceSpeedRecoverDuration = 1;

    public float BaseTimeOfRunnerStage => baseTimeOfRunnerStage;
    public float AddTimePerCitizen => addTimePerCitizen;
    public float GrindingSpeed => grindingSpeed;
    public float MaxFovWhenJumping => maxFovWhenJumping;
    public float SkidDecreaseSpeed => skidDecreaseSpeed;
    public float SkidDuration => skidDuration;
    public float SkidIncreaseDuration => skidIncreaseDuration;
    public float DuckDuration => duckDuration;
    public float DashIncreaseSpeed => dashIncreaseSpeed;
    public float DashDuration => dashDuration;
    public float DashDeceaseDuration => dashDeceaseDuration;
    public float JumpHeight => jumpHeight;
    public float JumpUpDuration => jumpUpDuration;
    public float JumpFloatingDuration => jumpFloatingDuration;
    public Curve JumpUpAnimCurve => jumpUpAnimCurve;
    public float FallDuration => fallDuration;
    public float FallHeightFactor => fallHeightFactor;
    public float ForceFallDuration => forceFallDuration;
    public float ForceFallHeightFactor => forceFallHeightFactor;
    public Curve FallAnimCurve => fallAnimCurve;
    public float CrashStartHoldDuration => crashStartHoldDuration;
    public float CrashInAirSpeed => crashInAirSpeed;
    public float CrashInAirDuration => crashInAirDuration;
    public float CrashEndDuration => crashEndDuration;
    public float CrashReduceSpeed => crashReduceSpeed;
    public float CrashReduceSpeedRecoverDuration => crashReduceSpeedRecoverDuration;
}

/// <summary>A bonus run: the stage that it branches from, and the citizens to be rescued.</summary>
public sealed class BonusRunnerCitizenSettingStructure
{
    internal string _rootStageNumber = "";
    /// <summary>
    /// The key that BonusRunOf compares with the stage ID asked for; the match must be exact,
    /// including case.
    /// </summary>
    internal string _rootStageID = "";
    /// <summary>
    /// An entry that leaves this alone counts 6 citizens, whereas a stage with no entry at all
    /// counts 0 in GetAllBonusCitizensCount.
    /// </summary>
    internal int _citizensCount = 6;

    public string RootStageNumber => _rootStageNumber;
    public string RootStageID => _rootStageID;
    public int CitizensCount => _citizensCount;
}
