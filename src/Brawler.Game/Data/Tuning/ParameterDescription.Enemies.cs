namespace Brawler.Game.Data;

// When enemies attack, and how they defend themselves.
public sealed partial class ParameterDescription
{
    // The interval between attacks from position B.
    public float PosB_Enemy_AtkFrequency_Min;
    public float PosB_Enemy_AtkFrequency_Max;

    // Blocking, and breaking through it.
    public float SecToTriggerBlockingAtk_Min;
    public float SecToTriggerBlockingAtk_Max;
    public int HitsToTriggerPush_Min;
    public int HitsToTriggerPush_Max;
    public int ChargeAttackDamage_Medium;
    public int ChargeAttackDamage_Full;
    public List<BlockingDisArmedParameters> EnemyBlockingDisArmedParameters = [];

    // Base speed by kind of stage.
    public float FightingSceneBaseTimeScale = 1;
    public float RunnerSceneBaseTimeScale = 1;

    /// <summary>In a campaign stage, the values here replace the fields of the same names.</summary>
    public ProgressionFighterStructure[] FighterParameterPerWorld = [];

    // The rhythm of attacks.
    public float Minimum_Outer_Attack_Latency = 2;
    public float OverallAtkFrequency_Min;
    public float OverallAtkFrequency_Max;
    public float NextAtkDelayWhenEnemyDie;
    public MultiAttacks enemyMultiAttacks = new();

    // Thrown attacks.
    public int BrickAtkDamage;
    public float ProjectileSwipeAngle;
    public float ProjectileSpeedMultiplierWhenParryEnemyInA;

    // By size.
    public EnemyParam SMLParam = new();
    public EnemyParam MEDParam = new();
    public EnemyParam LRGParam = new();

    /// <summary>Multiplies the points of an enemy who carries treasure.</summary>
    public int HighValueEnemyMultiplier;

    // Dragging the KO button.
    public float ExecutionIconDragTimer;
    public float ExecutionDraggingTimeScale;

    /// <summary>At multiples of this chain count, the fourth regular attack dizzies.</summary>
    public int DizzyPuncLCM = 10;

    /// <summary>How long the hero may stand idle before the enemy at A attacks; 0 is for ever.</summary>
    public float AtkInARodaIdleTime;

    /// <summary>The chance that the enemy at A winds up against the hero's attack.</summary>
    public float CounterInAProbability;

    public float EnemyCheckAbleToDoRegualrWindUpALatency = 0.5f;
    public float EnemyTryToDoRegualrWindUpADelay = 1;
    public BattleStaminaParamStructure BattleStaminaParams = new();
    public SlowdownParamsOfMultiAttack SlowdownParameters = new();
    public EnemyPrefabPair[] EnemyPrefab = [];
    public Template[] HealthBarPrefab = [];
    public TreasureGoblinBehaviour TreasureGoblinProbability = new();
    public EnemyDizzyIdleTimeParametr EnemyDizzyIdleTime = new();

    internal float _blockingStateEnterDelay_Min = 2;
    internal float _blockingStateEnterDelay_Max = 3;
    internal float toDizzyProbability = 0.5f;
    internal float dizzyTimer = 2.5f;
    internal float _testSwipeToCounterDistance = 0;

    public float BlockingStateEnterDelay_Min => _blockingStateEnterDelay_Min;
    public float BlockingStateEnterDelay_Max => _blockingStateEnterDelay_Max;
    public float ToDizzyProbability => toDizzyProbability;
    public float DizzyTimer => dizzyTimer;
    public float testSwipeToCounterDistance => _testSwipeToCounterDistance;
    public MultiAttacks EnemyMultiAttacks { get => enemyMultiAttacks; set => enemyMultiAttacks = value; }
}
