using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>
/// One fighting enemy. It decides little by itself: most operations raise an event, and the current logic state
/// (<see cref="BaseStateOfEnemy"/>) gives that event its meaning. This file holds its identity, place and life cycle.
/// </summary>
public partial class EnemyCtrlPhase4 : BaseCharacterCtrl
{
    private CharacterStateMachine _charStateMachine = null!;
    private CostumeCtrl? _costumeCtrl;
    private TargetFacing? _targetFacing;

    public eEnemyType EnemyType { get; internal set; }

    /// <summary>The key of <see cref="Record"/>. Whoever spawns the enemy sets it before <see cref="InitEnemy"/>.</summary>
    public string EnemyID { get; set; } = "";

    public EnemyData Record => EnemyDataMgr.Instance.dic_EnemyData[EnemyID];

    public HPCtrl EnemyHPCtrl { get; internal set; } = null!;

    /// <summary>The waiting slot (0 to 2), which is also this enemy's index in the director's array.</summary>
    public int Idx { get; set; }

    /// <summary>What beating this enemy scores.</summary>
    public int Point { get; private set; }

    /// <summary>The armour level: from 1 on, armour counts, and an armed enemy makes timed-input attacks.</summary>
    public int CurrentLevel { get; set; }

    public EnemyMainCommands MainCommands { get; private set; } = null!;

    public eEnemyAttackType CurrentAttackType { get; set; }

    public eEnemyLocatorStatePh4 NowLocatorState { get; private set; }

    public bool IsInner => NowLocatorState == eEnemyLocatorStatePh4.Inner;

    /// <summary>The waiting place that this enemy returns to.</summary>
    public Transform OriginTransform { get; set; } = null!;

    /// <summary>The place next to the hero.</summary>
    public Transform? AttackTransform { get; private set; }

    /// <summary>Whether a counter on this enemy is accepted right now.</summary>
    public bool IsAbleToBeCounter { get; set; }

    /// <summary>Winding up, striking or throwing: the director starts no other attack meanwhile.</summary>
    public bool IsInAttackAct { get; set; }

    /// <summary>Goes back to its waiting place after its strike, as in the waves against a drunk hero.</summary>
    public bool IsHitAndOut { get; set; }

    /// <summary>The hero's next hit on this enemy ends the fight.</summary>
    public bool IsRodaLastAttack { get; set; }

    /// <summary>Whether a tap deflects this enemy's swing.</summary>
    public bool IsAbleToPushCounterInA { get; set; }

    /// <summary>The hero's counter is on its way; the logic state that reacts to it clears this.</summary>
    public bool IsRodaParryMe { get; set; }

    public bool IsInCounterStance { get; set; }

    /// <summary>Knocked out or escaped. An execution empties the hit points without setting this.</summary>
    public bool IsDead { get; set; }

    /// <summary>The hero's hits on this enemy during its current special attack.</summary>
    public int SpecialGetHitCount { get; set; }

    /// <summary>How many plain hits on its guard make this enemy push the hero away.</summary>
    public int HitsToTriggerPush { get; set; } = 3;

    /// <summary>Bricks thrown so far; its parity picks the arc of the next.</summary>
    public int ThrowBrickCount { get; set; }

    /// <summary>Bricks of the current throwing act that have yet to land or be kicked.</summary>
    public int BrickBeDealCount { get; set; }

    public Animator AM => _animator;

    public RigDictionary RigDictionary { get; private set; } = null!;

    public IKControls? IKControls { get; internal set; }

    /// <summary>The tracker of the model's animator, which holds the goal of warped moves.</summary>
    public CharacterAnimationStateInfo AnimationInfo => AM.Owner.Require<CharacterAnimationStateInfo>();

    /// <summary>Sets up an enemy that has just been put on a waiting place.</summary>
    public void InitEnemy()
    {
        _distanceEffectTween = null;

        bool runsAway = Lesson == eTutorialState.NONE && Record.RunAway;
        MainCommands = new EnemyMainCommands(this, runsAway ? eEnemyMainBehaviour.TREASURE_GOBLIN : eEnemyMainBehaviour.REGULAR);
        if (runsAway)
        {
            _goSpecialEffect = SpawnAura(_specialEffectData, bindChildren: true);
        }
        MainCommands.Initial();

        Point = QuillmooreParameter.Instance.GetEnemyParam(EnemyType).Point * (runsAway ? Tuning.HighValueEnemyMultiplier : 1);
        _targetFacing = GetInChildren<TargetFacing>();
        OriginTransform = Transform.Parent!;
        AttackTransform = World.Find("E_PostionA_locator")?.Transform;

        SetParam();
        FaceTarget(Player.Owner);
        EnemyHPCtrl.InitHP();
        IsDead = false;
        Idx = OriginTransform.Name switch
        {
            "E_PostionB1_locator" => 0,
            "E_PostionB2_locator" => 1,
            "E_PostionB3_locator" => 2,
            _ => Idx,
        };
        HitsToTriggerPush = Rng.Play.Range(Tuning.HitsToTriggerPush_Min, Tuning.HitsToTriggerPush_Max + 1);
    }

    public void SetParam() => EnemyHPCtrl.SetMaxHP(Record.MaxHP);

    public CostumeCtrl GetCostumeCtrl() => _costumeCtrl ??= GetInChildren<CostumeCtrl>()!;

    public void SetCostume(eCostumeType type) => GetCostumeCtrl().SwitchCostume(type);

    public TargetFacing GetTargetFacing() => _targetFacing ??= GetInChildren<TargetFacing>()!;

    public CharacterStateMachine GetCharacterStateMachine() => _charStateMachine;

    public string GetStateName() => _charStateMachine.DebugName;

    /// <summary>Whether the logic state is exactly <typeparamref name="T"/>; a derived state does not count.</summary>
    public bool IsInState<T>()
        where T : BaseState => _charStateMachine.IsInState<T>();

    /// <summary>The idle last asked of his graph.</summary>
    public eEnemyIdleType enemyIdleType { get; private set; }

    public void SetEnemyIdleType(eEnemyIdleType type)
    {
        enemyIdleType = type;
        AM.SetInt(HashIDs.EnemyIdleType, (int)type);
        AM.SetFloat(HashIDs.EnemyFloatIdleType, (float)type);
    }

    /// <summary>Changes side. The idle states switch to one another inside this call, so make it a handler's last step.</summary>
    public void SetLocatorState(eEnemyLocatorStatePh4 state)
    {
        bool changed = state != NowLocatorState;
        NowLocatorState = state;
        AM.SetBool(HashIDs.IsOuter, state == eEnemyLocatorStatePh4.Outer);
        if (changed)
        {
            LocatorStateChangeEvent?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = GetInChildren<Animator>()!;
        RigDictionary = GetInChildren<RigDictionary>()!;
        _charStateMachine = Owner.Require<CharacterStateMachine>();
        _blockAttack = DoBlockAttack;
        EnableColliderButtons();
    }

    protected override void OnStart()
    {
        base.OnStart();
        AM.SetInt(HashIDs.EnemyType, (int)EnemyType);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EnemyHPCtrl.HPOverEvent += ToBeDead;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EnemyHPCtrl.HPOverEvent -= ToBeDead;
        StopListeningForCounters();
        this.RemoveDelayCall(DeactiveDamageLabel);
    }

    protected override void OnFixedUpdate()
    {
        if (StageIdStartsWith("StageT") || !Player.EnablePushAndCounter)
        {
            IsAbleToPushCounterInA = false;
        }
        UpdateBlockingAttackTimer();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CancelInvoke();
        ReadOnlySpan<Action> pending =
        [
            ReArm, DoDotEffect, keepAttackInA, DoBlockAttack, EscapeComplete, EnterBlockingState, TransitionEndProcess,
            Test_SpawnScaredTIA, DeactiveDamageLabel, CheckExecutionAddtionalEnemy, CallNextAttackAfterExecutionArmorEnemy,
        ];
        foreach (var call in pending)
        {
            this.RemoveDelayCall(call);
        }
        if (TutorialMgr.Instance.IsAlive())
        {
            this.RemoveDelayCall(TutorialMgr.Instance.CallBlockingExplain);
        }
        if (Manager.IsAlive())
        {
            this.RemoveDelayCall(Manager.CallNextOuterEnemyAttack_Delay);
        }

        DisableColliderButtons();
        StopExitIdleStateTimer();
        _goStatusEffect.OrNull()?.Destroy();
        _goStatusEffect = null;
        StopNormalizedTimeEffect();
    }
}
