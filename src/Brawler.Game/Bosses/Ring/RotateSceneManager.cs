/*
 * Runs the ring fight as a chain of delayed calls. Initial fills the slots, then BeginAttacking
 * lowers the scaffold and starts a repeating DoRandomAttack. Each regular attack stops that loop,
 * turns the boss, waits, cues the tail or the hand, and starts the loop again. Clip events open
 * and close the hit window and count the scaffold's falls; UpdateScaffolfFalling turns a fall into
 * fury mode, a push-away or the end of the stage. The slot manager holds the stacks, and this
 * class decides when they change.
 */
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.Ring;

/// <summary>
/// Boss 3's ring: the turning ring, the boss's attack loop (turn to the hero's next slot, then the tail or the hand), the
/// reset of a spent ring, and the scaffold's falls, the second of which ends the stage.
/// </summary>
public sealed class RotateSceneManager : Component
{
    public const float TurnSeconds = 0.67f;
    public const float FirstAttackDelay = 1;
    public const float FallCountDelay = 2;

    private static readonly int DoRegularWindUp = NameHash.Of("DoRegularWindUp");
    private static readonly int ToRegularAttack = NameHash.Of("ToRegularAttack");
    private static readonly int Reset = NameHash.Of("Reset");
    private static readonly int DoScaffoldPushAway = NameHash.Of("DoScaffoldPushAway");

    private static RotateSceneManager? ms_instance;

    internal Transform _root = null!;
    internal Template? _citizenTemplate;
    internal Template? _crateTemplate;
    internal ScaffoldObjectManager? _scaffoldObjectMgr;

    private readonly RotateSceneObjectSlotManager _sceneObjectSlotMgr = new();
    private ThirdBossFightPhase2Structure _usingParam = new();
    private int _scaffoldFallingTimes;
    private bool _isFuryMode;
    private bool _hasGoToNextPhase;
    /// <summary>
    /// A dummy, so that StopAttacking can kill it before the boss has ever turned.
    /// </summary>
    private Tween _bossRotatingTween = QuillmooreExtensions.CreateDummyTween();
    private bool _initialized;

    /// <summary>Raised when the boss's attack is chosen: 0 the tail, 1 the hand.</summary>
    public event Action<int>? AttackChosenEvent;

    public Transform Root => _root;

    public ScaffoldObjectManager? ScaffoldObjectMgr => _scaffoldObjectMgr;

    public Template? CitizenTemplate => _citizenTemplate;

    public Template? CrateTemplate => _crateTemplate;

    public RotateSceneObjectSlotManager SlotManager => _sceneObjectSlotMgr;

    /// <summary>
    /// Setting the count changes nothing by itself; the gates are tested when UpdateScaffolfFalling
    /// next runs.
    /// </summary>
    public int ScaffoldFallingTimes
    {
        get => _scaffoldFallingTimes;
        set => _scaffoldFallingTimes = value;
    }

    public bool IsFuryMode => _isFuryMode;

    public bool HasGoToNextPhase => _hasGoToNextPhase;

    public bool IsInitialized => _initialized;

    /// <summary>Citizens rescued on this ring so far.</summary>
    public int RescuedCitizens { get; private set; }

    /// <summary>
    /// True only while the loop is waiting for its next attack; during the turn and the wait after
    /// it the loop is removed, so this is false.
    /// </summary>
    public bool IsAttacking => this.HasDelayCall(DoRandomAttack);

    public static RotateSceneManager? Get()
    {
        if (!ms_instance.IsAlive())
        {
            ms_instance = World.FindAny<RotateSceneManager>();
        }

        return ms_instance;
    }

    /// <summary>
    /// Unlike Get, this doesn't search the scene.
    /// </summary>
    public static RotateSceneManager? Existing => ms_instance.OrNull();

    /// <summary>The goal yaw of the boss for a hero in slot p: his tail then lies over the slot after the hero's.</summary>
    public static float GoalYaw(int p) => (((p + 1) * 15f) - 90 + 360) % 360;

    public void Initial()
    {
        // OnStart calls this too, so an earlier call from elsewhere must not fill the ring twice.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        // Read before the slot manager starts, because it is handed the same tuning; the slot
        // manager in turn must be ready before its first fill below.
        _usingParam = Tuning.ThirdBossFightPhase2Parameter;
        _sceneObjectSlotMgr.Initial(_root, _crateTemplate, _citizenTemplate, _usingParam);
        _scaffoldObjectMgr?.Initial();
        _bossRotatingTween = QuillmooreExtensions.CreateDummyTween();
        _sceneObjectSlotMgr.BreakAndRespawnAllCrates(false);
        this.SetDelayCall(FirstAttackDelay, BeginAttacking);
    }

    public void StartAttacking()
    {
        // The period is chosen here and stays for the whole loop, so a change to fury mode takes
        // effect only when the loop is started again.
        float period = _isFuryMode ? _usingParam.FuryModeAttackLatency : _usingParam.RegularModeAttackLatency;
        this.SetDelayCall(period, DoRandomAttack, -1);
    }

    /// <summary>Ends the loop, the turn, and an attack that the turn had queued, which would otherwise still come.</summary>
    public void StopAttacking()
    {
        _bossRotatingTween.Kill();
        this.RemoveDelayCall(DoRandomAttack);
        this.RemoveDelayCall(StartAttacking);
        this.RemoveDelayCall(DoAttackAfterRotating);
    }

    public void DoRandomAttack()
    {
        // Returning without stopping the loop makes this a skipped turn: the repeating call tries
        // again one period later.
        if (_sceneObjectSlotMgr.Respawning || _scaffoldObjectMgr?.IsDetaching == true)
        {
            return;
        }

        // A spent ring gets the reset clip in place of an attack. The loop goes on, and the clip's
        // own event lays out the new stacks.
        if (CheckResetAttack())
        {
            DoResetAttack();
            return;
        }

        // The loop pauses here so that no second attack can begin during the turn;
        // DoAttackAfterRotating starts it again.
        StopAttacking();
        if (Boss003RunnerPhaseCtrl.Get() is not { } boss)
        {
            return;
        }

        boss.Animator.SetTrigger(DoRegularWindUp);
        _bossRotatingTween.Kill();
        Transform body = boss.Transform;
        float start = Normalised(body.LocalEulerAngles.Y);
        // Slot 0 gives 15 - 90 + 360 = 285 degrees, slot 5 gives 0 and slot 23 gives 270. The
        // start yaw is brought into the same range, 0 up to 360.
        float goal = GoalYaw(_sceneObjectSlotMgr.GetPlayerLocation());
        float elapsed = 0;
        // The tween serves only as a clock, which is why its setter is empty; the yaw is worked
        // out from its elapsed time.
        _bossRotatingTween = Tween.Value(0, 1, TurnSeconds, _ => { }).OnUpdate(() =>
        {
            elapsed = _bossRotatingTween.Elapsed;
            float y = float.Lerp(start, goal, Math.Clamp(elapsed / TurnSeconds, 0, 1));
            if (y < 0)
            {
                y = (y + 360) % 360;
            }

            if (body.IsAlive())
            {
                body.LocalRotation = Rotations.Euler(0, y, 0);
            }
        }).OnComplete(() =>
        {
            // Sets the exact goal, since the last update may have stopped just short of it. The
            // attack is queued only here, so a turn killed midway brings none.
            if (body.IsAlive())
            {
                body.LocalRotation = Rotations.Euler(0, goal, 0);
            }

            Delay_DoAttackAfterRotating(_usingParam.DelayAttackAfterRotating);
        });
    }

    public void Delay_DoAttackAfterRotating(float seconds) => this.SetDelayCall(seconds, DoAttackAfterRotating);

    public void DoAttackAfterRotating()
    {
        // Shuffling the two and taking the first gives either attack, with no memory of the last
        // one.
        Action[] attacks = [DoLowAttack, DoMidAttack];
        attacks.Shuffle();
        attacks[0]();
        StartAttacking();
    }

    public void DoLowAttack() => Attack(0);

    public void DoMidAttack() => Attack(1);

    public void DoResetAttack() => Boss003RunnerPhaseCtrl.Get()?.Animator.SetTrigger(Reset);

    /// <summary>
    /// Three crates or fewer call for a reset even with citizens left, and so does a ring without
    /// citizens however many crates stand. Four crates and one citizen still fight on.
    /// </summary>
    public bool CheckResetAttack() =>
        _sceneObjectSlotMgr.GetTotalCitizenQuantity() == 0 || _sceneObjectSlotMgr.GetTotalCrateQuantity() < 4;

    public void StartLowAttackDetecting() => _sceneObjectSlotMgr.StartLowAttackDetecting();

    public void StartMidAttackDetecting() => _sceneObjectSlotMgr.StartMidAttackDetecting();

    public void StopAttackDetecting() => _sceneObjectSlotMgr.StopAttackDetecting();

    public void BreakAndRespawnAllCrates(bool tween) => _sceneObjectSlotMgr.BreakAndRespawnAllCrates(tween);

    public void BreakAllObjects(bool isAttack) => _sceneObjectSlotMgr.BreakAllObjects(isAttack);

    public void RemoveSceneObject(BaseBoss003Phase002CharacterCtrl character) => _sceneObjectSlotMgr.RemoveSceneObject(character);

    public void RescueCitizen() => RescuedCitizens += 1;

    /// <summary>The boss's detach clip counts a fall; the bar's second half goes, and 2 s later the fall takes effect.</summary>
    public void CountScaffoldFall()
    {
        _scaffoldFallingTimes += 1;
        UIBossHP.Instance.OrNull()?.Set2ndBar(_scaffoldFallingTimes >= 2 ? 0 : 0.5f);
        this.SetDelayCall(FallCountDelay, UpdateScaffolfFalling);
    }

    public void UpdateScaffolfFalling()
    {
        StopAttacking();
        // Fury is set before the loop starts, so StartAttacking picks the fury period. If the same
        // fall also passes the end gate, GoToNextPhase stops that loop again.
        if (!_isFuryMode && _scaffoldFallingTimes >= _usingParam.FuryModeScaffoldGate)
        {
            _isFuryMode = true;
            ((SceneEntity?)Boss003Ctrl.Get() ?? Boss003RunnerPhaseCtrl.Get())?.GetInChildren<MaterialEffects>()?.GetMaterialEffect(QuillmooreDefine.ME_FURY_MODE).SetProgressValue(1);
            StartAttacking();
        }

        if (_scaffoldFallingTimes >= _usingParam.EndPhaseScaffoldGate)
        {
            GoToNextPhase();
            return;
        }

        _scaffoldObjectMgr?.ScaffoldPushAway();
        (Boss003Ctrl.Get()?.Animator ?? Boss003RunnerPhaseCtrl.Get()?.Animator)?.SetTrigger(DoScaffoldPushAway);
        CameraCtrl.Get().Animator.SetTrigger(DoScaffoldPushAway);
        StartAttacking();
    }

    public void GoToNextPhase()
    {
        // Falls and the debug key both lead here, and the stage may be switched only once.
        if (_hasGoToNextPhase)
        {
            return;
        }

        _hasGoToNextPhase = true;
        StopAttacking();
        BlackBlockerEffect.Get().FadeIn(1, 0.5f);
        // Waits the same 0.5 s that the fade is given, so the switch comes as the fade ends.
        this.SetDelayCall(0.5f, SwitchToBeatUp);
    }

    public void StopSelfSpin()
    {
        if (_root.Get<SelfSpinScript>() is { } spin)
        {
            spin.Enabled = false;
        }
    }

    public void EnterDestroyTrigger(Collider other)
    {
        if (other.Owner.Tag == "InteractiveObject")
        {
            other.Owner.Destroy();
        }
    }

    protected override void OnCreate() => ms_instance = this;

    protected override void OnStart() => Initial();

    protected override void OnUpdate()
    {
        if (!_initialized)
        {
            return;
        }

        _sceneObjectSlotMgr.Update();
        int p = _sceneObjectSlotMgr.GetPlayerLocation();
        // Two and three slots below the hero's, wrapped round the 24 slots; adding 24 keeps the
        // result from going negative. For slot 1 they are 23 and 22.
        int a = (24 + p - 2) % 24;
        int b = (24 + p - 3) % 24;
        // A stack of exactly two crates beside an empty slot gets a single crate in that empty
        // slot.
        if (_sceneObjectSlotMgr.GetCrateQuantity(a) == 2 && _sceneObjectSlotMgr.GetCrateQuantity(b) == 0)
        {
            _sceneObjectSlotMgr.SpawnCrate(b, 1);
        }

        if (SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION)
        {
            DebugKeys(p);
        }
    }

    protected override void OnDestroy()
    {
        // StopAttacking removes only the attack loop's calls. The first start, a counted fall and
        // the stage switch are removed one by one, so none of them runs on a destroyed ring; a new
        // delayed call needs the same care.
        StopAttacking();
        this.RemoveDelayCall(BeginAttacking);
        this.RemoveDelayCall(UpdateScaffolfFalling);
        this.RemoveDelayCall(SwitchToBeatUp);
        SceneSingleton.Release(ref ms_instance, this);
    }

    private static float Normalised(float degrees) => ((degrees % 360) + 360) % 360;

    private static void SwitchToBeatUp()
    {
        SceneLoader.NoteCovered();
        GameplayStrategy.Get().SwitchToThirdBossBeatUpStage();
        BlackBlockerEffect.Get().FadeOut(0.5f);
    }

    private void BeginAttacking()
    {
        _scaffoldObjectMgr?.TryLoweringScaffold();
        StartAttacking();
    }

    /// <summary>
    /// Only starts the clip and tells the listeners; the hit window is opened later by the clip's
    /// events. Without a boss, nothing is announced.
    /// </summary>
    private void Attack(int kind)
    {
        if (Boss003RunnerPhaseCtrl.Get() is { } boss)
        {
            Fighting.Cue(boss.Animator, ToRegularAttack, kind);
            AttackChosenEvent?.Invoke(kind);
        }
    }

    private void DebugKeys(int p)
    {
        if (RawInput.Key(Key.A).IsDown && Boss003RunnerPhaseCtrl.Get() is { } boss)
        {
            // Two slots, or 30 degrees, past GoalYaw: for slot 3 this gives 0, where GoalYaw gives
            // 330.
            boss.Transform.LocalRotation = Rotations.Euler(0, ((p + 3) * 15) - 90, 0);
        }
        else if (RawInput.Key(Key.S).IsDown)
        {
            DoLowAttack();
        }
        else if (RawInput.Key(Key.D).IsDown)
        {
            DoMidAttack();
        }
        else if (RawInput.Key(Key.F).IsDown)
        {
            DoResetAttack();
        }
        else if (RawInput.Key(Key.Digit1).IsDown)
        {
            GoToNextPhase();
        }
    }
}
