/*
 * Represents one station, which the train drives from outside. The train calls an overload with a
 * delay; Settle locks in the first verdict, sounds it and schedules the overload without
 * parameters, which raises the hit or fail event. Scoring and visual effects are separate calls
 * that do not settle anything. Duration must be set before Initial, which passes it to the hooked
 * visuals.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>One station of a train. The train gives it its verdict; the first verdict is final and is reported a moment later.</summary>
public sealed class RailRoadButton : BaseIAWidget
{
    public const float SuccessDelay = 0.1f;

    private static readonly Color PromptGold = new(229 / 255f, 187 / 255f, 40 / 255f, 1);

    internal RailRoadButtonStructure _hooked = null!;
    internal Image _xbox_ButtonLabel = null!;
    internal VisualStateMachine? mainStateMachine = null;
    internal TIATutorialIconCtrl? TIA_TutorialIcon;

    public float Duration { get; set; }
    public int AttackType { get; set; }
    public bool IsComplete { get; private set; }

    public override void Initial()
    {
        base.Initial();
        _hooked.Initial(Duration);
        if (Ui.HasPad)
        {
            _xbox_ButtonLabel.Transform.Parent!.Owner.SetActive(true);
            _xbox_ButtonLabel.Color = Color.White;
        }

        if (!StageDataMgr.Instance.AlreadyTeachTrailPattern)
        {
            TIA_TutorialIcon = TIATutorialIconCtrl.Borrow(this);
        }
    }

    public override void StartRunning() => mainStateMachine?.Begin();

    /// <summary>
    /// Settle expects an Action, so the name passed here means the overload without parameters, and
    /// this method does not call itself.
    /// </summary>
    public void DoSuccessProcess(float delayTime) => Settle(Ui.Sounds.MediumEnemySuccessNotifyEvent, delayTime, DoSuccessProcess);

    public void DoFailProcess(float delayTime)
    {
        if (DEBUG_AUTO_COMPLETE)
        {
            // The debug switch turns a failure into a success and uses SuccessDelay in place of
            // the caller's delay.
            DoSuccessProcess(SuccessDelay);
        }
        else
        {
            Settle(Ui.Sounds.MediumEnemyFailNotifyEvent, delayTime, DoFailProcess);
        }
    }

    /// <summary>
    /// Reports at once and does not look at IsComplete; the guard against a second verdict lies in
    /// Settle.
    /// </summary>
    public override void DoSuccessProcess() => RaiseHit();

    public override void DoFailProcess() => OnFailEvents?.Invoke();

    public void AddPerfectTIAPoints() => TimedInputAttackManager.Get().SetTIADegreePoint(TimedInputAttackManager.Perfect);

    public void AddGoodTIAPoints() => TimedInputAttackManager.Get().SetTIADegreePoint(TimedInputAttackManager.Good);

    public void PlayActivateEffect(float duration)
    {
        // Sets the visuals up again with the duration passed in, which may differ from Duration.
        _hooked.Initial(duration);
        _hooked.Activate();
        _hooked.Start();
    }

    public void PlayDeactiveEffect() => _hooked.Deactive();

    public void PlayFailedEffect() => _hooked.PlayFailEffect();

    public void PlaySuccessEffect() => _hooked.PlaySuccessEffect();

    /// <summary>Lights the pad prompt: a press counts from now on.</summary>
    public void ControllerButtonEffect() => _xbox_ButtonLabel.Color = PromptGold;

    public void PlayButtonSonelEvent() => Ui.Audio.PlayOneShot(Ui.Sounds.TimedTapEvent);

    protected override void OnDestroy()
    {
        _hooked.Stop();
        // A verdict still waiting out its delay is dropped here, so a destroyed station reports
        // nothing.
        this.RemoveDelayCall(DoSuccessProcess);
        this.RemoveDelayCall(DoFailProcess);
    }

    private void Settle(string sound, float delayTime, Action report)
    {
        // Set even for a repeated verdict, before the early return.
        _isDisable = true;
        // A failure that arrives after a success, even before that success is reported, plays no
        // sound and schedules no report.
        if (IsComplete)
        {
            return;
        }

        IsComplete = true;
        Ui.Audio.PlayOneShot(sound);
        this.SetDelayCall(delayTime, report);
        // The hint must stop while the field still holds the icon, before it is given back.
        TIA_TutorialIcon?.DisableTrainHint();
        TIATutorialIconCtrl.GiveBack(ref TIA_TutorialIcon);
    }
}
