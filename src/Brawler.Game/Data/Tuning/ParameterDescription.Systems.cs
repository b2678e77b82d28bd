/*
 * Adds the gauges, status effects, on-screen feedback and window-dependent switches to the shared
 * tuning object. Nested structures, lists and arrays are created at once, so they can be read
 * before any values are filled in, though they may be empty. The public fields can be replaced by
 * anyone; the internal ones carry working defaults and are exposed outside the assembly through
 * read-only properties.
 */
namespace Brawler.Game.Data;

// The fight's gauges, status effects and feedback.
public sealed partial class ParameterDescription
{
    public HitStopParamStructure HitStopParams = new();
    public List<Template> LstEnemyGroup = [];
    public List<BattleEnemyID> StageToBattleEnemy = [];
    public PushAndCounterStructure PushAndCounterParameter = new();
    public ExecutionParameterStructure ExecutionResourcesParameter = new();
    public AttackBonusPointParameterStructure AttackBonusSystemParameter = new();
    public int TIAMaxRewardSeeds;

    // Status effects on the hero.
    public float DoT_DmgPerSec;
    /// <summary>
    /// Plain numbers without an initializer, such as this one, stay 0 until the tuning is filled
    /// in.
    /// </summary>
    public float DoT_EffectSec;
    public float Fear_AddPercentOfRequireHit;
    public float Fear_EffectSec;
    public DrunkStatusStructure DrunkStatusParameter = new();
    public GoodieBagParameters GoodieBagParameter = new();
    /// <summary>
    /// GetDamageLabelData takes the first entry of a type and returns null if there is none, so a
    /// type left out here has no look to give its callers.
    /// </summary>
    public DamageLabelParam[] DamageLabelParameter = [];
    /// <summary>
    /// GetComboCounterData needs at least one entry here, in rising order of ComboTo; the last one
    /// also serves longer chains.
    /// </summary>
    public ComboCounterParameters[] ComboUIParameters = [];
    public LastHitSlowMotionStructure LastHitSlowMotionParameters = new();

    /// <summary>The length of the loading page's flash cut.</summary>
    internal float _flashCutEffectDuration = 0.3f;

    // What follows the window's aspect.
    internal bool _enableViewportChange = true;
    /// <summary>
    /// This and the switches around it are independent of one another here: turning one off leaves
    /// the rest as they are.
    /// </summary>
    internal bool _enableCanvasScalerChange = true;
    internal bool _enablePartialUIPositionChange = true;
    internal bool _enableHPBarScaleX = true;
    internal float _rodaHPBarTweenDuration = 0.5f;
    internal float _dynamicZoomInLerpParameter = 0.2f;
    internal bool _onlyOneEnemyInFighter = false;
    internal bool _testKOCurve = false;

    /// <summary>The pace at which the dots of a new path light up on the map.</summary>
    internal float _testDotsSpeed = 0.5f;

    // Where the tutorial's enemy stands at B3.
    internal Vector3 _tutorialB3Position = default;
    internal Vector3 _tutorialB3Rotation = default;

    /// <summary>
    /// These properties read their fields on every call, so a value changed during play is seen at
    /// the next read.
    /// </summary>
    public float FlashCutEffectDuration => _flashCutEffectDuration;
    public bool EnableViewportChange => _enableViewportChange;
    public bool EnableCanvasScalerChange => _enableCanvasScalerChange;
    public bool EnablePartialUIPositionChange => _enablePartialUIPositionChange;
    public bool EnableHPBarScaleX => _enableHPBarScaleX;
    public float RodaHPBarTweenDuration => _rodaHPBarTweenDuration;
    public float DynamicZoomInLerpParameter => _dynamicZoomInLerpParameter;
    public bool OnlyOneEnemyInFighter => _onlyOneEnemyInFighter;
    public bool TestKOCurve => _testKOCurve;
    public float TestDotsSpeed => _testDotsSpeed;
    public Vector3 TutorialB3Position => _tutorialB3Position;
    public Vector3 TutorialB3Rotation => _tutorialB3Rotation;
}
