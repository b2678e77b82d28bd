/*
 * Runs the boss's timed-input patterns one at a time. An Open method records the kind and picks a
 * name at random from the list for the present mode; OpenTIAPattern then creates the pattern,
 * queues its attacks, hooks up its outcome and starts it. The outcome comes back through Won or
 * Lost, which tell the player and destroy the pattern, and only then can another be opened here.
 * HasLastCrush and the fury flag decide the mode, and the events let the strategy follow the
 * cycle. The living instance is kept in a static field behind Get.
 */
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.BeatUp;

/// <summary>
/// The kind decides which names a pattern is picked from, which attack list it gets and how long a
/// win waits before it is reported.
/// </summary>
public enum eBoss003Phase03TIA
{
    INITIAL = 0,
    SWIPE = 1,
    FRANTIC = 2,
    TIMED_TAP = 3,
}

/// <summary>
/// Boss 3 in his beat-up: which pattern each kind of attack opens in each mode, the opening of a pattern and where its outcome
/// goes, the block's disarm progress and icon, the dizzy stars, and the fury and last-crush flags.
/// </summary>
public sealed class Boss003BeatUpPhaseCtrl : BaseCharacterCtrl
{
    public const int ANIMTOR_BLOCKING_LAYER = 1;
    public const int ANIMTOR_DIZZY_LAYER = 2;

    /// <summary>A won timed-tap pattern reports later, once its train has pulled out.</summary>
    private const float TimedTapSuccessDelay = 0.8f;
    /// <summary>
    /// Counted from the report of a win; a lost pattern is destroyed at once.
    /// </summary>
    private const float DestroyDelay = 0.2f;

    private static Boss003BeatUpPhaseCtrl? ms_Instance;

    /// <summary>
    /// Each of these strings may hold several names separated by commas, of which one is picked at
    /// each opening.
    /// </summary>
    internal string _initialTIAPatternString = "SingleSwipeUp";
    internal string _franticTIAPatternString = "Boss003Phase03_FranticPattern_1";
    internal string _furyFranticTIAPatternString = "Boss003Phase03_FranticPattern_1";
    internal string _superFuryFranticTIAPatternString = "Boss003Phase03_FranticPattern_1";
    internal string _swipeTIAPatternString = "Boss003Phase03_SwipePattern_1";
    internal string _furySwipeTIAPatternString = "Boss003Phase03_SwipePattern_1";
    internal string _superFurySwipeTIAPatternString = "Boss003Phase03_SwipePattern_1";
    internal string _timedTapTIAPatternString = "Boss003Phase03_TimedTapPattern_1";
    internal string _furyTimedTapTIAPatternString = "Boss003Phase03_TimedTapPattern_1";
    internal string _superFuryTimedTapTIAPatternString = "Boss003Phase03_TimedTapPattern_1";
    internal SceneObject? _dizzyStar;

    /// <summary>The camera's graph while he is fought: the fight's own frames a man, not a giant.</summary>
    internal AnimationGraph? _cameraGraph;

    private string[] _initialTIAPattern = [];
    private string[] _franticTIAPattern = [];
    private string[] _swipeTIAPattern = [];
    private string[] _timedTapTIAPattern = [];
    private HPCtrl _hpCtrl = null!;
    private SceneObject? blockingIcon;
    private Image? blockingProgress;
    private BaseIAWidget? _currentRunningIAWidget;
    private CharacterStateMachine? _csm;
    private ThirdBossFightPhase3Structure _usingParam = null!;
    private RigDictionary? _rigDictionary;
    private bool _isInFuryMode;
    /// <summary>
    /// The graph that the camera had before this boss replaced it. It stays null when nothing was
    /// replaced, and OnDestroy then restores nothing.
    /// </summary>
    private AnimationGraph? _fightCameraGraph;

    public event Action? StartAttackingStrategy;

    public event Action? TryPopNextAttackAnimationEvent;

    public event Action? BlockingBreakEvent;

    /// <summary>Every pattern name that the controller can open in any mode, with the kind that it is opened as.</summary>
    public IEnumerable<(string Name, eBoss003Phase03TIA Kind)> PatternKinds => new (string Names, eBoss003Phase03TIA Kind)[]
    {
        (_initialTIAPatternString, eBoss003Phase03TIA.INITIAL),
        (_franticTIAPatternString, eBoss003Phase03TIA.FRANTIC), (_furyFranticTIAPatternString, eBoss003Phase03TIA.FRANTIC),
        (_superFuryFranticTIAPatternString, eBoss003Phase03TIA.FRANTIC),
        (_swipeTIAPatternString, eBoss003Phase03TIA.SWIPE), (_furySwipeTIAPatternString, eBoss003Phase03TIA.SWIPE),
        (_superFurySwipeTIAPatternString, eBoss003Phase03TIA.SWIPE),
        (_timedTapTIAPatternString, eBoss003Phase03TIA.TIMED_TAP), (_furyTimedTapTIAPatternString, eBoss003Phase03TIA.TIMED_TAP),
        (_superFuryTimedTapTIAPatternString, eBoss003Phase03TIA.TIMED_TAP),
    }.SelectMany(entry => Split(entry.Names).Select(name => (name, entry.Kind))).Distinct();

    public float BlockingDisarmedProgress { get; set; }

    public SceneObject? BlockingIcon
    {
        get => blockingIcon;
        set => blockingIcon = value;
    }

    public Image? BlockingProgress
    {
        get => blockingProgress;
        set => blockingProgress = value;
    }

    public bool HasLastCrush { get; set; }

    public int GetTIABreakCount { get; set; }

    public Animator Animator => _animator;

    public bool IsInFuryMode => _isInFuryMode;

    public CharacterStateMachine? StateMachine => _csm;

    public eBoss003Phase03TIA LastTIAType { get; private set; }

    public RigDictionary? RigDictionary => _rigDictionary;

    public HPCtrl HpCtrl => _hpCtrl;

    /// <summary>The pattern this controller opened and has not destroyed yet.</summary>
    public BaseIAWidget? RunningPattern => _currentRunningIAWidget.OrNull();

    public static Boss003BeatUpPhaseCtrl? Get()
    {
        // Covers both the first call before OnCreate has run and an instance that has since been
        // destroyed; the result is null only when the world has none.
        if (!ms_Instance.IsAlive())
        {
            ms_Instance = World.FindAny<Boss003BeatUpPhaseCtrl>();
        }

        return ms_Instance;
    }

    public bool IsInState<T>() => _csm?.IsInState<T>() == true;

    /// <summary>
    /// Needs no rebuild of the lists, because the opening names are the same in every mode and
    /// OnCreate has already split them.
    /// </summary>
    public void OpenInitialTIAPattern()
    {
        LastTIAType = eBoss003Phase03TIA.INITIAL;
        OpenTIAPattern(Pick(_initialTIAPattern));
    }

    public void OpenSwipeTIAPattern() => OpenKind(eBoss003Phase03TIA.SWIPE);

    public void OpenFranticTIAPattern() => OpenKind(eBoss003Phase03TIA.FRANTIC);

    public void OpenTimedTapTIAPattern() => OpenKind(eBoss003Phase03TIA.TIMED_TAP);

    /// <summary>Opens a pattern unless one is still alive. An unknown name is logged, and the cycle goes on as after a loss, without
    /// the damage.</summary>
    public void OpenTIAPattern(string name)
    {
        // A won pattern that is still waiting to be destroyed counts as alive, so a request in
        // that time is dropped and not repeated later.
        if (_currentRunningIAWidget.IsAlive() || UIIAPatterns.Get().HasPatternRunning())
        {
            return;
        }

        if (UIIAPatterns.Get().AddPattern(name, QuillmooreUIManager.Get().ScreenSpaceCanvas) is not UIIAWidgetPattern pattern)
        {
            Log.Error($"Boss 3 cannot open the pattern '{name}'; the cycle goes on as after a loss.");
            TimedInputAttackManager.Get().CleanQueueAttackType();
            MissingPatternEvent?.Invoke();
            return;
        }

        TimedInputAttackManager attacks = TimedInputAttackManager.Get();
        // The attack list follows LastTIAType, not the name, so a direct caller of this method
        // gets the kind that was opened last.
        attacks.CreateAttackType(AttackListOf(pattern));
        attacks.ResetTIADegreePoint();
        pattern.Initial();
        // The handlers are attached before StartRunning, so a step or an outcome raised during the
        // start is already heard.
        pattern.OnSuccessfulEvents += () => Won(pattern);
        pattern.OnFailEvents += () => Lost(pattern);
        pattern.OnProgressSuccessfulEvents += step => Player.TimedInputProgressSuccess(step);
        pattern.OnStartRunningEvents += TIAWIdgetStartProcess;
        pattern.StartRunning();
        TryPopNextAttackAnimationEvent?.Invoke();
        GenericEventManager.Get().BeginTIAEvents?.Invoke();
        // Set after the events above, so their handlers do not find the new pattern in
        // RunningPattern yet.
        _currentRunningIAWidget = pattern;
    }

    /// <summary>Raised when a pattern name is missing from the table: the strategy treats it as a loss without damage.</summary>
    public event Action? MissingPatternEvent;

    public void TryPopNextAttackAnimation() => TryPopNextAttackAnimationEvent?.Invoke();

    public void StartAttacking() => StartAttackingStrategy?.Invoke();

    public void DoBlockingBreak() => BlockingBreakEvent?.Invoke();

    public void TIAWIdgetStartProcess(BaseIAWidget step)
    {
        // Only a frantic step is given the two animators, the hero's and the boss's; other steps
        // pass through unchanged.
        if (step is FranticTapButton frantic)
        {
            frantic.SetTugOfWarTargets(Player.AM, _animator);
        }
    }

    public void EnableFuryMode()
    {
        // Nothing in this class clears the flag again. The name lists change only at their next
        // rebuild, which OpenKind does before it picks.
        _isInFuryMode = true;
        Boss003Ctrl.Get()?.EnableFuryMode();
    }

    /// <summary>
    /// Compares the share of hit points with the gate and switches nothing itself. With 300 of 1000
    /// left the share is 0.3, so a gate of 0.3 or higher answers true. Without an argument the
    /// present hit points are used.
    /// </summary>
    public bool IsFuryMode(float value = float.MinValue) => _usingParam.FuryModeGate >= Share(value);

    public bool IsSuperFuryMode(float value = float.MinValue) => _usingParam.LastCrushModeGate >= Share(value);

    public void SetBlockingIconVisible(bool visible)
    {
        // Showing and hiding both start the disarming afresh, with no progress and a full ring.
        BlockingDisarmedProgress = 0;
        blockingProgress?.FillAmount = 1;
        blockingIcon?.SetActive(visible);
    }

    public void ActivateDizzyStar() => _dizzyStar?.SetActive(true);

    public void DeactivateDizzyStar() => _dizzyStar?.SetActive(false);

    public void UpdateUsingTIAPatterns()
    {
        _initialTIAPattern = Split(_initialTIAPatternString);
        _franticTIAPattern = Split(Mode(_franticTIAPatternString, _furyFranticTIAPatternString, _superFuryFranticTIAPatternString));
        _swipeTIAPattern = Split(Mode(_swipeTIAPatternString, _furySwipeTIAPatternString, _superFurySwipeTIAPatternString));
        _timedTapTIAPattern = Split(Mode(_timedTapTIAPatternString, _furyTimedTapTIAPatternString, _superFuryTimedTapTIAPatternString));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ms_Instance = this;
        // The state machine is optional here, unlike the hit points below; without one, IsInState
        // answers false.
        _csm = Get<CharacterStateMachine>();
        _animator = GetInChildren<Animator>()!;
        _rigDictionary = _animator.Get<RigDictionary>();
        _usingParam = Tuning.ThirdBossFightPhase3Parameter;
        _hpCtrl = Require<HPCtrl>();
        UpdateUsingTIAPatterns();
        if (_cameraGraph is not null && CameraCtrl.Instance.OrNull() is { } camera)
        {
            // The old graph has to be saved before the next line replaces it, since OnDestroy puts
            // it back.
            _fightCameraGraph = camera.Animator.Graph;
            camera.Animator.Graph = _cameraGraph;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // His own bar, made on his first frame ahead of this one, carries the guard's icon.
        if ((Get<Boss003Ctrl>() ?? Boss003Ctrl.Get())?.GoHpBar is { } bar)
        {
            // Without a bar, or without this child in it, the icon and its progress stay null, and
            // SetBlockingIconVisible then only resets the number.
            blockingIcon = bar.Transform.Find("pic_BlockingIcon")?.Owner;
            blockingProgress = blockingIcon?.Transform.Find("pic_Center")?.Owner.Get<Image>();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.Release(ref ms_Instance, this);
        // The camera or its animator may be gone before the boss when a scene is torn down, so
        // both are checked before the graph is put back.
        if (_fightCameraGraph is not null && CameraCtrl.Instance.OrNull() is { } camera && camera.Animator.IsAlive())
        {
            camera.Animator.Graph = _fightCameraGraph;
        }
    }

    /// <summary>
    /// Trims the names and drops empty entries, so "a, ,b" gives a and b.
    /// </summary>
    private static string[] Split(string names) => names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// An empty list gives an empty name here instead of an index out of range.
    /// </summary>
    private static string Pick(string[] names) => names.Length == 0 ? "" : names[Rng.Play.Range(0, names.Length)];

    /// <summary>
    /// The last crush outranks fury: with both flags set, the third string is used.
    /// </summary>
    private string Mode(string regular, string fury, string lastCrush) => HasLastCrush ? lastCrush : _isInFuryMode ? fury : regular;

    /// <summary>
    /// float.MinValue is the default of both callers and means that no value was given.
    /// </summary>
    private float Share(float value) => (value == float.MinValue ? _hpCtrl.NowHP : value) / _hpCtrl.MaxHP;

    private void OpenKind(eBoss003Phase03TIA kind)
    {
        LastTIAType = kind;
        // Rebuilt at each opening, so a change of mode since the last pattern takes effect with
        // this one.
        UpdateUsingTIAPatterns();
        OpenTIAPattern(Pick(kind switch
        {
            eBoss003Phase03TIA.SWIPE => _swipeTIAPattern,
            eBoss003Phase03TIA.FRANTIC => _franticTIAPattern,
            _ => _timedTapTIAPattern,
        }));
    }

    private List<int> AttackListOf(UIIAWidgetPattern pattern)
    {
        switch (LastTIAType)
        {
            case eBoss003Phase03TIA.SWIPE:
                return pattern.CreateAttackSet_ThirdBossPhase03_SwipeTIA();
            case eBoss003Phase03TIA.FRANTIC:
                // In the last crush the pattern is prepared by this extra call before its attack
                // list is made.
                if (HasLastCrush)
                {
                    pattern.Boss03Ph03_DoWontFailButtonProcess();
                }

                return pattern.CreateAttackSet_ThirdBossPhase03_FranticTIA();
            case eBoss003Phase03TIA.TIMED_TAP:
                return pattern.SetAttackType_ThirdBossPhase03_RailRoadTIA();
            default:
                return pattern.CreateAttackSet_ThirdBossPhase03_InitialTIA();
        }
    }

    private void Won(UIIAWidgetPattern pattern)
    {
        // Done first, because the pattern lives on through the delays below and must not report a
        // second outcome in that time.
        StopHearing(pattern);
        AnimeLineEffect.Get().DeactivateEffect();
        GenericEventManager.Get().EndTIAEvents?.Invoke();
        QuillmooreUIManager.Get().DisableTIAInputEffects();
        // The kind is read now, at the win. A timed tap is reported after 0.8 seconds and
        // destroyed 0.2 later, 1 second in all; other kinds are reported with no delay and
        // destroyed 0.2 seconds after.
        this.SetDelayCall(LastTIAType == eBoss003Phase03TIA.TIMED_TAP ? TimedTapSuccessDelay : 0, () =>
        {
            Player.TimedInputSuccess();
            this.SetDelayCall(DestroyDelay, () => DestroyPattern(pattern));
        });
    }

    private void Lost(UIIAWidgetPattern pattern)
    {
        StopHearing(pattern);
        // A loss empties the queued attacks before the player hears of it; a win leaves the queue
        // alone.
        TimedInputAttackManager.Get().CleanQueueAttackType();
        Player.TimedInputFailed();
        AnimeLineEffect.Get().DeactivateEffect();
        GenericEventManager.Get().EndTIAEvents?.Invoke();
        QuillmooreUIManager.Get().DisableTIAInputEffects();
        DestroyPattern(pattern);
    }

    /// <summary>
    /// The handler for starting steps stays attached; only the outcome and progress handlers are
    /// dropped.
    /// </summary>
    private static void StopHearing(UIIAWidgetPattern pattern)
    {
        pattern.OnSuccessfulEvents = null;
        pattern.OnFailEvents = null;
        pattern.OnProgressSuccessfulEvents = null;
    }

    private void DestroyPattern(UIIAWidgetPattern pattern)
    {
        // The pattern may already have been destroyed elsewhere during the delay, and OrNull then
        // skips the call.
        pattern.OrNull()?.Owner.Destroy();
        // Cleared only if the field still holds this pattern, so a late destruction cannot make
        // the controller forget a newer one.
        if (_currentRunningIAWidget == pattern)
        {
            _currentRunningIAWidget = null;
        }
    }
}
