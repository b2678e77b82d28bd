namespace Brawler.Game.Fight.Hero;

/// <summary>
/// The hero, as the rest of the game sees him. He keeps the rules that hold in every state (health, buffs, debuffs, the choice of
/// attack); what a request means right now is up to his current logic state.
/// </summary>
public sealed partial class PlayerCtrlPhase4 : BaseCharacterCtrl
{
    /// <summary>The child that carries the animator. Clips move it; the root stays on its place.</summary>
    public const string GraphicsPath = "PlayerGraphics";

    private const float GroundedHeight = 3f;

    internal Transform _groundedRef = null!;
    internal AnimationGraph defaultAnimatorController = null!;

    private RigDictionary _rigDictionary = null!;
    private bool _isAttackLock;

    public static PlayerCtrlPhase4 Instance { get; private set; } = null!;

    public HPCtrl RodaHPCtrl { get; internal set; } = null!;

    public Animator AM => _animator;

    public CharacterStateMachine CharacterStateMachine { get; private set; } = null!;

    public CostumeCtrl CostumeCtrl { get; private set; } = null!;

    public int RodaAttackDamage { get; private set; }

    public int RodaPushAndCounterDamage { get; private set; }

    /// <summary>How many executions the running chain of them has reached.</summary>
    public int ContinuousExecutionCount { get; set; }

    /// <summary>A bomb is about to land, and a swipe would dodge it.</summary>
    public bool IsAbleToDodgeProjectile { get; set; }

    /// <summary>Whether the current state is exactly a <typeparamref name="T"/>; a subclass does not count.</summary>
    public bool IsInState<T>()
        where T : BaseState => CharacterStateMachine.IsInState<T>();

    public string GetCurrentStateName() => CharacterStateMachine.DebugName;

    public Transform? FindBone(string name) => _rigDictionary.FindRigTransformByName(name);

    /// <summary>Takes health and damage from the tuning and the items worn. It also refills his health.</summary>
    public void SetParam()
    {
        RodaHPCtrl.SetMaxHP((int)(Tuning.RodaHP * HPItemBuff));
        UILifeMeter.Instance.MaxHP = RodaHPCtrl.MaxHP;
        RodaAttackDamage = (int)(Tuning.RodaAttackDamage * AttackDamageBuff);
        RodaPushAndCounterDamage = (int)(Tuning.RodaPushAndCounterDamage * AttackDamageBuff);
    }

    public void EnterVudExecution() => CharacterStateMachine.SetState(new VudExecution());

    /// <summary>Marks the player as active. Enemies time their own attacks, so there is nothing to restart.</summary>
    public void PlayerIdleTimer()
    {
    }

    /// <summary>The counterpart of <see cref="PlayerIdleTimer"/>, called wherever a fight ends.</summary>
    public void StopPlayerIdleTimer()
    {
    }

    public bool IsTouchedGround() => _groundedRef.Position.Y <= GroundedHeight;

    public void LockRegularAttack() => _isAttackLock = true;

    public void UnlockRegularAttack() => _isAttackLock = false;

    public bool IsRegularAttackLocked() => _isAttackLock;

    public void OnEnterPrototypePhase4StrategyHandler() => AM.Graph = defaultAnimatorController;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        _animator = GetInChildren<Animator>()!;
        _rigDictionary = GetInChildren<RigDictionary>()!;
        CostumeCtrl = Require<CostumeCtrl>();
        CharacterStateMachine = Require<CharacterStateMachine>();
        PrototypePhase4Strategy.OnEnterPrototypePhase4StrategyEvent += OnEnterPrototypePhase4StrategyHandler;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetParam();
        RodaHPCtrl.InitHP();
        InitAllChargingParticle();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        AdvanceCharge();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PrototypePhase4Strategy.OnEnterPrototypePhase4StrategyEvent -= OnEnterPrototypePhase4StrategyHandler;
        RemoveFighterEntryCallbacks();
    }
}
