/*
 * Counts taps against a required number and turns the outcome into success or failure. Initial
 * hooks up the inputs and, until the lesson is learnt, borrows a hint icon; StartRunning then
 * starts the tug-of-war copies, the hint delay and the state machine, which starts the circles.
 * Touch taps come straight to ClickHandler, while pad and motion input goes through the state
 * machine. Enough taps lead to DoSuccessProcess, a finished circle to DoFailProcess, and both stop
 * the copies and give the icon back.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Asks for a number of taps before the time runs out, while the hero and the enemy strain against each other.</summary>
public sealed partial class FranticTapButton : BaseIAWidget
{
    private static readonly Vector2 HintOffset = new(0, 70);

    internal Image _filledImage = null!;
    internal Button _button = null!;
    internal FranticTapButtonOuterCircleStructure _outerCircle = null!;
    internal FranticTapButtonInnerCircleStructure _innerCircle = null!;
    /// <summary>
    /// Starts the circles and relays pad presses; while it is null neither happens, and only touch
    /// taps count.
    /// </summary>
    internal VisualStateMachine? mainStateMachine = null;
    internal SceneObject _goFailLabel = null!;
    internal SceneObject _goNiceLabel = null!;
    internal SceneObject _xbox_ButtonLabel = null!;

    private float _accuClickTimes;
    private int _accuSonelPlayTimes;
    private TIATutorialIconCtrl? TIA_TutorialIcon;

    /// <summary>Seconds until the circles fail the widget.</summary>
    public float PreFailDuration { get; set; }

    /// <summary>Only times the hint, which comes halfway through.</summary>
    public float FailDuration { get; set; } = 4;

    public float RequiredClickTimes { get; set; }
    public float IncreaseProgressPerClick { get; set; } = 0.1f;
    public float DecreaseProgressValueEachFrame { get; set; } = 0.005f;
    public float DecreaseTugOfWarValueEachFrame { get; set; } = 0.005f;

    public override void Initial()
    {
        base.Initial();
        _innerCircle.Initial(this);
        _outerCircle.Initial(this);
        _button.Clicked += ClickHandler;
        GamepadController.OnTIA_FranticTap += ControllerClickProcess;
        MotionController.Get().RightSnap.AddListener(ControllerClickProcess);
        Transform.Find("Labels/Text Good")?.Require<Label>().Text = Ui.Text("Str_InLevel_04");
        TugOfWarProgress = EvenTug;
        // This first copy reaches the animators only if SetTugOfWarTargets ran before Initial, as
        // CopyTugOfWar skips a button that was not the last to be given targets.
        if (TugOfWarParams.Enable)
        {
            CopyTugOfWar();
        }

        _xbox_ButtonLabel.SetActive(Ui.HasPad);
        if (!StageDataMgr.Instance.AlreadyTeachFranticButton)
        {
            TIA_TutorialIcon = TIATutorialIconCtrl.Borrow(this);
        }
    }

    public override void StartRunning()
    {
        if (TugOfWarParams.Enable)
        {
            // The settings object doubles as the timer's key, so the copies are ended by
            // unregistering TugOfWarParams.
            Timer.Register(TugOfWarParams, TugOfWarParams.Latency, CopyTugOfWar, -1, false);
        }

        if (TIA_TutorialIcon != null)
        {
            this.SetDelayCall(FailDuration / 2, CallTutorialFranticHint);
        }

        mainStateMachine?.Begin();
    }

    public void ClickHandler()
    {
        if (_isDisable)
        {
            return;
        }

        // With 10 required taps a step is 0.1 and the third tap fills 0.3. A requirement of 0 or
        // less gives a step of 1, and the first tap succeeds.
        float step = RequiredClickTimes > 0 ? 1 / RequiredClickTimes : 1;
        _accuClickTimes++;
        _filledImage.FillAmount = Scalar.Clamp01(_accuClickTimes * step);
        TugOfWarProgress += step;
        if (_accuClickTimes >= RequiredClickTimes)
        {
            // Stop has to come first: the success effect overwrites the field that holds the
            // countdown, after which Stop could no longer reach it.
            _innerCircle.Stop();
            _outerCircle.Stop();
            _innerCircle.PlaySuccessfulEffect();
            _outerCircle.PlaySuccessfulEffect();
            _button.Clicked -= ClickHandler;
            DoSuccessProcess();
        }
    }

    public override void DoSuccessProcess()
    {
        base.DoSuccessProcess();
        // The lesson is marked as learnt only if this button held an icon.
        if (EndHint())
        {
            StageDataMgr.Instance.AlreadyTeachFranticButton = true;
            BrambixSave.SetInt(SaveKeys.TeachFrantic, 1);
            BrambixSave.Save();
        }

        this.RemoveDelayCall(ReduceRodaHp);
        _goNiceLabel.SetActive(true);
        Timer.Unregister(TugOfWarParams);
        RaiseHit();
    }

    public override void DoFailProcess()
    {
        // Both circles last PreFailDuration and both call this at their end, so a repeated call
        // has to be turned away.
        if (_isDisable || AutoCompleted())
        {
            return;
        }

        base.DoFailProcess();
        // The result is dropped, so a failure leaves the lesson unlearnt and the next button can
        // borrow an icon again.
        EndHint();
        Ui.Audio.PlayOneShot(Ui.Sounds.SmallEnemyFailNotifyEvent);
        _goFailLabel.SetActive(true);
        Timer.Unregister(TugOfWarParams);
        OnFailEvents?.Invoke();
    }

    public void AddPerfectTIAPoints() => Judge(TimedInputAttackManager.Perfect);

    public void AddGoodTIAPoints() => Judge(TimedInputAttackManager.Good);

    /// <summary>The tap sound, which rises with every tap.</summary>
    public void PlayFranticSonelEvent()
    {
        _accuSonelPlayTimes++;
        Ui.Audio.PlayOneShot(Ui.Sounds.FranticTapEvent)?.SetParameter("TouchCount", _accuSonelPlayTimes);
    }

    protected override void OnDestroy()
    {
        _innerCircle.Stop();
        _outerCircle.Stop();
        _button.Clicked -= ClickHandler;
        GamepadController.OnTIA_FranticTap -= ControllerClickProcess;
        MotionController.Existing?.RightSnap.RemoveListener(ControllerClickProcess);
        Timer.Unregister(TugOfWarParams);
        this.RemoveDelayCall(CallTutorialFranticHint);
        this.RemoveDelayCall(ReduceRodaHp);
    }

    private static void Judge(float point)
    {
        TimedInputAttackManager.Get().SetTIADegreePoint(point);
        Ui.Audio.PlayOneShot(Ui.Sounds.SmallEnemySuccessNotifyEvent);
    }

    private void ControllerClickProcess()
    {
        if (!IsGamePaused)
        {
            // Finished is sent for each press, not just the last, and the machine counts it as one
            // tap. Presses during a pause are dropped, not queued.
            mainStateMachine?.SendEvent(VisualStateMachine.Finished);
        }
    }

    private void CallTutorialFranticHint() => TIA_TutorialIcon?.CallFranticHint(HintOffset);

    /// <summary>Gives the hint icon back, and says whether there was one.</summary>
    private bool EndHint()
    {
        // The queued hint is cancelled first, and the icon is hidden before GiveBack clears the
        // field.
        this.RemoveDelayCall(CallTutorialFranticHint);
        TIA_TutorialIcon?.DisableFranticHint();
        return TIATutorialIconCtrl.GiveBack(ref TIA_TutorialIcon);
    }
}
