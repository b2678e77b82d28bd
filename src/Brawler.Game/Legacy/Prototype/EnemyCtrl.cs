namespace Brawler.Game.Legacy;

/// <summary>
/// One enemy of the prototype. It stands blocking or dodging: heavy blows wear a block down and light ones a dodge, a
/// wrong blow is repelled, and once the stance breaks, any blow lowers its core until it falls. It attacks when the manager
/// tells it to. It sits on the animated child of the object that moves between places and shakes.
/// </summary>
public sealed partial class EnemyCtrl : Component
{
    /// <summary>Raised when the last enemy of an encounter falls in core damage.</summary>
    public static event Action? LastEnemyInEncounterDied;

    /// <summary>The body, blinked by the death show; every mesh under the enemy when none is set.</summary>
    internal Renderer[] SMR = [];

    internal Renderer[] SMR_Eye = [];
    internal SceneObject? _dizzyStartEffect;

    public Transform _originTransform = null!;
    public Transform _attackTransform = null!;
    public Quaternion localRotationToA = Quaternion.Identity;
    public eEnemyType EnemyType;
    public int ATK = 20;
    public int MaxBlockHP = 100;
    public int MaxDodgeHP = 100;
    public int MaxCoreHP = 100;
    public float HeavyAttackmultipliers = 1;
    public float LightAttackmultipliers = 1;
    public int BlockHP = 100;
    public int DodgeHP = 100;
    public int CoreHP = 100;
    public eEnemyState NowState = eEnemyState.IDLE;
    public bool IsPushNow;
    public bool IsDead;

    public Animator? AM { get; private set; }

    public bool IsAttackInANow { get; set; }

    public TargetFacing? EnemyTargetFacing { get; private set; }

    /// <summary>The object that moves between places: this one's parent.</summary>
    private Transform Body => Transform.Parent!;

    private static PrototypeCoreMechanicMgr Manager => PrototypeCoreMechanicMgr.Instance!;

    private static PlayerCtrl Hero => PlayerCtrl.Instance!;

    /// <summary>Neither attacking from A nor pushing.</summary>
    private bool IsFree => !IsAttackInANow && !IsPushNow;

    public void ChangeState(eEnemyState state)
    {
        switch (state)
        {
            case eEnemyState.IDLE:
                (IsAttackInANow, IsPushNow) = (false, false);
                EnemyTargetFacing?.SetIsTargeting(false);
                Transform.LocalRotation = localRotationToA;
                AM?.SetTrigger("ToIdle");
                Dizzy(false);
                break;
            case eEnemyState.BLOCK or eEnemyState.DODGE:
                if (EnemyTargetFacing?.Target != Hero.Transform)
                {
                    FaceTarget(Hero.Owner);
                }

                (IsAttackInANow, IsPushNow) = (false, false);
                AM?.SetTrigger(state == eEnemyState.BLOCK ? "GetBlocking" : "GetDodging");
                if (state == eEnemyState.BLOCK)
                {
                    BlockHP = MaxBlockHP;
                }
                else
                {
                    DodgeHP = MaxDodgeHP;
                }

                Dizzy(false);
                break;
            case eEnemyState.CORE_DAMAGE:
                (IsAttackInANow, IsPushNow) = (false, false);
                AM?.SetTrigger("GetCoreDamage");
                Dizzy(true);
                break;
            case eEnemyState.BE_EXECU:
                Hero.IdleTimerCounting = false;
                Manager.StopNextEnemyAttackTimer();
                Dizzy(false);
                break;
        }

        NowState = state;
    }

    public void FaceTarget(SceneObject? target)
    {
        if (EnemyTargetFacing is { } facing && target.IsAlive())
        {
            facing.SetTarget(target.Transform);
        }
    }

    /// <summary>The index of this enemy among the manager's front slots (the last that matches), or -1.</summary>
    public int GetIdxOf_enemies() => Array.LastIndexOf(Manager._enemies, this);

    /// <summary>Turns its idle rotation towards where it attacks from.</summary>
    internal void AimAtAttackPosition()
    {
        Vector3 towards = _attackTransform.Position - Transform.Position;
        Quaternion parent = Transform.Parent?.Rotation ?? Quaternion.Identity;
        Vector3 local = Quaternion.Inverse(parent).Rotate(towards);
        localRotationToA = Rotations.LookAlong(new Vector3(local.X, 0, local.Z));
    }

    protected override void OnCreate()
    {
        AM = Get<Animator>();
        EnemyTargetFacing = Get<TargetFacing>();
        // The manager may have placed it already, in the frame it was made.
        _originTransform ??= Transform.Parent!;
        _attackTransform ??= PrototypePhase4Manager.Instance.AttackPositionA;
    }

    protected override void OnStart()
    {
        FaceTarget(Hero.Owner);
        CoreHP = MaxCoreHP;
        ParameterEditor_Ver2.Instance?.SetEnemyValue(this);
        Dizzy(false);
    }

    /// <summary>A random stance: a dodge on an odd draw from 0 to 9.</summary>
    private static eEnemyState RandomStance() => Rng.Play.Range(0, 10) % 2 == 1 ? eEnemyState.DODGE : eEnemyState.BLOCK;

    private void Dizzy(bool shown) => _dizzyStartEffect.OrNull()?.SetActive(shown);

    private void MeshOpen(bool shown)
    {
        IEnumerable<Renderer> body = SMR.Length > 0 ? SMR : Body.GetAllInChildren<Renderer>();
        foreach (Renderer part in body.Concat(SMR_Eye))
        {
            part.Enabled = shown;
        }
    }
}
