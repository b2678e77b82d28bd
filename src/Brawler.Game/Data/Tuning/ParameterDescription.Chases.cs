/*
 * Adds the settings of runner stages and the chased boss to the shared tuning object. It is plain
 * data: the fields are public, can be changed at any time and are not checked when set. Numbers
 * start at 0 and switches at false until they are filled in, while the nested structures and the
 * citizen array start as usable, empty or default objects.
 */
namespace Brawler.Game.Data;

// Runner stages, and the boss who is chased.
public sealed partial class ParameterDescription
{
    public RunnerParametersStructure RunnerParameters = new();
    public float RunnerTime;
    public float RodaSpeedMultiplier;
    /// <summary>
    /// BonusRunOf searches this by RootStageID and takes the first match, so a second entry for the
    /// same stage is never found by it.
    /// </summary>
    public BonusRunnerCitizenSettingStructure[] BonusRunnerStageCitizens = [];
    public float JumpingProbability;
    public float JumpingCheckTime;
    public float SlowDownMultiplierWhenRodaPass;
    public bool EnableScaleHeadWhenRodaPass;
    public bool EnableSlideDustWhenRodaPass;
    public ArcwellParams WorldBendParams = new();

    // The chase to the bridge.
    public float Phase1_TimeToBridge;
    public float Phase1_BridgeCount;
    public float DamageToRoda;
    public float ObstacleSlowDown_Speed;
    public float ObstacleSlowDown_RecoveryOverTime;
    public float DistanceToBossBoost;

    // The rolling ball and its pieces.
    public Template BrambixBallPrefab = null!;
    /// <summary>
    /// Starts out null in spite of its non-nullable type; the null! only quiets the compiler, so it
    /// must be assigned before use.
    /// </summary>
    public Template DaradBrambixBallPrefab = null!;
    public float BrokenPiecesMass;
    /// <summary>
    /// The maximum is declared before the minimum on each axis here, the reverse of the frequency
    /// pairs further down.
    /// </summary>
    public float RandomExplosionForce_X_Max;
    public float RandomExplosionForce_X_Min;
    public float RandomExplosionForce_Y_Max;
    public float RandomExplosionForce_Y_Min;
    public float RandomExplosionForce_Z_Max;
    public float RandomExplosionForce_Z_Min;
    public float BrokenPiecesDisappearTimer;

    // The fight in traffic.
    public float B2P2_RodaGetHitInvincibilityTime;
    public Template AdditionalBossPrefab = null!;
    public float Phase2BossDamage;
    /// <summary>
    /// Statuses 1 to 3 each have a whole number of attacks, while status 4 has a time instead.
    /// </summary>
    public int Status1_TargetAttackTimes;
    public int Status2_TargetAttackTimes;
    public int Status3_TargetAttackTimes;
    public float Status4_Timer;
    public float Status1_AtkFrequency_Min;
    public float Status1_AtkFrequency_Max;
    public float Status2_AtkFrequency_Min;
    public float Status2_AtkFrequency_Max;
    public float BossChangeLaneFrequency_Min;
    public float BossChangeLaneFrequency_Max;
    public float SmlCarDamage;
    public float SmlCarChangeLaneFrequency_Min;
    public float SmlCarChangeLaneFrequency_Max;
    public float Status3_AtkFrequency_Min;
    public float Status3_AtkFrequency_Max;
    public float MedCarDamage;
    public float MedCarChangeLaneFrequency_Min;
    public float MedCarChangeLaneFrequency_Max;
    public float Status4_AtkFrequency_Min;
    public float Status4_AtkFrequency_Max;
    public float LrgCarDamage;
    public float LrgCarChangeLaneFrequency_Min;
    public float LrgCarChangeLaneFrequency_Max;
}
