/*
 * Holds the settings and the life cycle of a swipe widget. Initial hooks up the touch events, and
 * StartRunning hands over to the state machine, which arms the directions and starts the
 * count-down. A judged swipe comes back through the machine as DoSuccessProcess or DoFailProcess,
 * while a count-down that runs out calls DoFailProcess directly. SwipeType and PreFailDuration
 * must be set before StartRunning, because arming, hints and count-down read them.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Asks for one swipe in a fixed direction. It tells its state machine the verdict once; the machine ends it.</summary>
public sealed partial class PreciseSwipeArea : BaseIAWidget
{
    private static readonly Color DebugTint = new(0, 1, 0, 0.5f);

    internal UiRect _rtSwipeArea = null!;
    internal Image _swipeImageRect = null!;
    internal PreciseSwipeObject _swipeObject = null!;
    internal VisualStateMachine? swipeStateMachine = null;
    internal SceneObject _goFailLabel = null!;
    internal SceneObject _goNiceLabel = null!;
    internal SceneObject _controller_ButtonLabel = null!;
    internal UiRect _controller_Arrow = null!;
    internal Image _arrowImage = null!;

    private TIATutorialIconCtrl? SpecialAtkTutorialIcon;
    private TIATutorialIconCtrl? TIA_TutorialIcon;

    /// <summary>Where a touch swipe must begin, unless the whole screen counts.</summary>
    public UiRect SwipeArea => _rtSwipeArea;

    public ePreciseSwipeType SwipeType { get; set; }
    public float PreFailDuration { get; set; }

    /// <summary>Whether a swipe in a wrong direction fails the widget.</summary>
    public bool StrictMode { get; set; } = true;

    public bool UseWholeScreenArea { get; set; }

    /// <summary>A swipe within this many seconds is perfect.</summary>
    public float PerfectThreshold { get; set; } = 0.8f;

    /// <summary>
    /// A value outside the enum, such as 4, arms no direction: InitialSwipeEvents then removes the
    /// handlers, and the count-down alone is left to end the widget.
    /// </summary>
    internal bool HasDirection => Enum.IsDefined(SwipeType);

    /// <summary>
    /// Degrees, a quarter turn for each enum step: SWIPE_LEFT is 2 and gives 180. Renumbering the
    /// enum would turn the arrows.
    /// </summary>
    internal float Roll => 90 * (int)SwipeType;

    public override void Initial()
    {
        base.Initial();
        if (DebugButtonColliderBoxAlphaToggle.Get().OrNull()?.ToggleValue == true)
        {
            _swipeImageRect.Color = DebugTint;
        }

        // These feed the short-drag recogniser. A drag before the directions are armed finds no
        // listener, and RemoveSwipeEvents takes these three away as well.
        PokrinTouch.OnDrag += OnDrag;
        PokrinTouch.OnFingerUp += OnFingerUp;
        PokrinTouch.OnFingerDown += OnFingerDown;
        _goNiceLabel.Require<Label>().Text = Ui.Text("Str_InLevel_05");
        if (Ui.HasPad)
        {
            _controller_ButtonLabel.SetActive(true);
            _arrowImage.Enabled = false;
        }
    }

    public override void StartRunning() => swipeStateMachine?.Begin();

    /// <summary>
    /// Perfect adds 1 and good adds 0.5, and both raise the degree count by one: one of each makes
    /// 1.5 out of 2. The state machine chooses between them by PerfectThreshold.
    /// </summary>
    public void AddPerfectTIAPoints() => TimedInputAttackManager.Get().SetTIADegreePoint(TimedInputAttackManager.Perfect);

    public void AddGoodTIAPoints() => TimedInputAttackManager.Get().SetTIADegreePoint(TimedInputAttackManager.Good);

    public bool ContainThePointInRect(Vector2 screenPoint) => QuillmooreExtensions.ContainThePointInRect(_rtSwipeArea, screenPoint);

    public override void DoSuccessProcess()
    {
        base.DoSuccessProcess();
        // The icon was borrowed only if the pattern was still untaught, so a win with it marks the
        // lesson as learnt and saves that. The test must precede EndHints, which gives the icon
        // back by reference. A failure records nothing, so the hint returns next time.
        if (SpecialAtkTutorialIcon != null)
        {
            StageDataMgr.Instance.AlreadyTeachSwipePattern = true;
            BrambixSave.SetInt(SaveKeys.TeachSwipe, 1);
            BrambixSave.Save();
        }

        EndHints();
        Deactivate();
        RaiseHit();
        RemoveSwipeEvents();
    }

    public override void DoFailProcess()
    {
        // When AutoCompleted() returns true, no part of the failure runs: no sound, label or fail
        // event.
        if (!AutoCompleted())
        {
            base.DoFailProcess();
            EndHints();
            Ui.Audio.PlayOneShot(Ui.Sounds.LargeEnemyFailNotifyEvent);
            _goFailLabel.SetActive(true);
            OnFailEvents?.Invoke();
        }
    }

    public void CallTutorialSwipeHint() => SpecialAtkTutorialIcon?.CallSwipingHint(SwipeType);

    public void CallTutorialLrgTIAHint() => TIA_TutorialIcon?.CallSwipingHint(SwipeType);

    protected override void OnDestroy()
    {
        // The static touch events would otherwise keep calling a destroyed widget.
        RemoveSwipeEvents();
        CancelHintCalls();
    }

    private void ScheduleHints()
    {
        if (!StageDataMgr.Instance.AlreadyTeachSwipePattern)
        {
            SpecialAtkTutorialIcon = TIATutorialIconCtrl.Borrow(this);
            // The hint comes halfway through the count-down: with a PreFailDuration of 3, after
            // 1.5 seconds.
            this.SetDelayCall(PreFailDuration / 2, CallTutorialSwipeHint);
        }

        if (StageDataMgr.Instance.TeachLrgTIANow)
        {
            TIA_TutorialIcon = TIATutorialIconCtrl.Borrow(this);
            this.SetDelayCall(PreFailDuration / 2, CallTutorialLrgTIAHint);
        }
    }

    private void EndHints()
    {
        // Cancelled first, so that no pending hint fires once its icon has been given back.
        CancelHintCalls();
        SpecialAtkTutorialIcon?.DisableSwipingHint();
        TIA_TutorialIcon?.DisableSwipingHint();
        TIATutorialIconCtrl.GiveBack(ref SpecialAtkTutorialIcon);
        TIATutorialIconCtrl.GiveBack(ref TIA_TutorialIcon);
    }

    private void CancelHintCalls()
    {
        this.RemoveDelayCall(CallTutorialSwipeHint);
        this.RemoveDelayCall(CallTutorialLrgTIAHint);
    }
}
