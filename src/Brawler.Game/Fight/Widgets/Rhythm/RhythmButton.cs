/*
 * Judges a single tap by the Clickable flag and by the time since the start. StartRunning notes
 * the time and begins the state machine, which starts both circles; the outer circle then calls
 * EnableClick to open the tap window and DoFailProcess when time runs out. ClickHandler stops the
 * circles and either fails at once or scores the hit and reports success after a short delay.
 * Initial must come before StartRunning, because it prepares the circles and subscribes the tap.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Asks for one tap while a ring closes on the button. Too early or too late fails; a late hit is perfect.</summary>
public sealed class RhythmButton : BaseIAWidget
{
    /// <summary>Seconds from the start after which a hit is perfect.</summary>
    public const float PerfectThreshold = 1.3f;

    private const float SuccessDelay = 0.2f;

    private static readonly Color GoodColor = new(0, 1, 0, 1);
    private static readonly Color PerfectColor = new(1, 0.92156863f, 0.015686275f, 1);

    internal VisualStateMachine? mainStateMachine = null;
    internal Button _button = null!;
    internal Image _buttonImage = null!;
    internal RhythmButtonInnerCircleStructure _innerCircle = null!;
    internal RhythmButtonOuterCircleStructure _outerCircle = null!;
    internal SceneObject _goGreatLabel = null!;
    internal SceneObject _goPerfectLabel = null!;

    private UiRect? _btnImgRT;
    private float _startTime;

    public float PreClickableDuration { get; set; }
    public float PreFailDuration { get; set; }
    public float ToleratedEarlyClickTime { get; set; }
    public int AttackType { get; set; }
    public bool Clickable { get; set; }
    /// <summary>
    /// Falls back to the image's own rectangle, so the size can be read before Initial has cached
    /// it.
    /// </summary>
    public Vector2 ButtonSize => (_btnImgRT ?? _buttonImage.Rect).SizeDelta;

    public override void Initial()
    {
        base.Initial();
        _btnImgRT = _buttonImage.Rect;
        _button.Clicked += ClickHandler;
        _innerCircle.Initial(this);
        _outerCircle.Initial(this);
    }

    public override void StartRunning()
    {
        _startTime = Time.Now;
        mainStateMachine?.Begin();
    }

    public void EnableClick() => Clickable = true;

    /// <summary>Runs the button by itself, to try it out: set up first unless it already is.</summary>
    public void DebugRun()
    {
        // The cached rectangle shows that Initial has run; running it again would subscribe
        // ClickHandler twice.
        if (_btnImgRT is null)
        {
            Initial();
        }

        StartRunning();
    }

    public void ClickHandler()
    {
        if (_isDisable)
        {
            return;
        }

        // The outer circle is also the timeout, so it has to stop before the tap is judged, or it
        // could still fail a button that was hit.
        StopCircles();
        if (!Clickable)
        {
            Log.Info("Failed Click");
            DoFailProcess();
            return;
        }

        // One hit ends the input. Without these two lines, another tap during the success delay
        // would score again or be failed as too early.
        Clickable = false;
        _button.Clicked -= ClickHandler;
        // The delay equals the circles' default effect length of 0.2 seconds, which lets the
        // effects play before the widget is hidden.
        this.SetDelayCall(SuccessDelay, HideAndSucceed);
        // The time counts from StartRunning, not from the opening of the tap window, so the ring's
        // fade-in and approach are part of it. With a 0.2 second fade-in and a 1 second approach
        // the ring starts closing at about 1.2: a hit at 1.25 is good, one at 1.35 is perfect.
        if (Time.Now - _startTime < PerfectThreshold)
        {
            _goGreatLabel.Require<Label>().Text = "GOOD!!";
            ShowLabel(_goGreatLabel, GoodColor);
            _outerCircle.PlayGreatSuccessfulEffect();
            _innerCircle.PlayGreatSuccessfulEffect();
            AddGoodTIAPoints();
        }
        else
        {
            ShowLabel(_goPerfectLabel, PerfectColor);
            _outerCircle.PlayPerfectSuccessfulEffect();
            _innerCircle.PlayPerfectSuccessfulEffect();
            AddPerfectTIAPoints();
        }
    }

    /// <summary>
    /// After a tap, the degree points have been set by ClickHandler before the hit is raised here.
    /// </summary>
    public override void DoSuccessProcess()
    {
        base.DoSuccessProcess();
        Ui.Audio.PlayOneShot(Ui.Sounds.MediumEnemySuccessNotifyEvent);
        RaiseHit();
    }

    public override void DoFailProcess()
    {
        // When AutoCompleted returns true the failure is dropped, with neither sound nor event.
        if (!AutoCompleted())
        {
            base.DoFailProcess();
            Ui.Audio.PlayOneShot(Ui.Sounds.MediumEnemyFailNotifyEvent);
            OnFailEvents?.Invoke();
        }
    }

    public void AddPerfectTIAPoints() => TimedInputAttackManager.Get().SetTIADegreePoint(TimedInputAttackManager.Perfect);

    public void AddGoodTIAPoints() => TimedInputAttackManager.Get().SetTIADegreePoint(TimedInputAttackManager.Good);

    public void PlayButtonSonelEvent() => Ui.Audio.PlayOneShot(Ui.Sounds.TimedTapEvent);

    protected override void OnDestroy()
    {
        StopCircles();
        _button.Clicked -= ClickHandler;
        // A button destroyed within the success delay must not report its success afterwards.
        this.RemoveDelayCall(HideAndSucceed);
    }

    private static void ShowLabel(SceneObject label, Color color)
    {
        label.Require<Label>().Color = color;
        label.SetActive(true);
    }

    private void StopCircles()
    {
        _innerCircle.Stop();
        _outerCircle.Stop();
    }

    private void HideAndSucceed()
    {
        Deactivate();
        DoSuccessProcess();
    }
}
