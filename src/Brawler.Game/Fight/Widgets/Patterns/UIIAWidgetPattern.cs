/*
 * Schedules each step on a timer, starts it when the timer fires and listens for its outcome.
 * Initial comes first, as it clears the counters and deactivates the steps; StartRunning then goes
 * through StartNextWidget and StartStep. Outcomes return through StepSucceeded or StepFailed: a
 * sequence schedules the next step or fails, while a simultaneous pattern counts until CheckResult
 * can decide. A pattern is itself a widget, so it can be a step of another.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// A timed-input attack: a widget whose steps are widgets. Steps run one after another or all together; the first failed
/// step fails the pattern, and every hit earns KO points and is relayed to the owner.
/// </summary>
public sealed partial class UIIAWidgetPattern : BaseIAWidget
{
    private const float ScaredExtraOffset = 2;

    internal bool _useSimultaneousPattern = false;
    internal bool _deactivateAfterComplete = false;
    internal CustomBaseIAWidgetData[] _sequenceWidgets = [];

    private int _totalWidgets;
    private int _successWidgets;
    private int _failWidgets;
    /// <summary>
    /// The next step to schedule; steps before it may still be waiting for their timers.
    /// </summary>
    private int _curIndex;

    public override void Initial()
    {
        _totalWidgets = _successWidgets = _failWidgets = _curIndex = 0;
        foreach (CustomBaseIAWidgetData step in _sequenceWidgets)
        {
            step.IAWidget.Deactivate();
        }
    }

    public override void StartRunning()
    {
        if (_useSimultaneousPattern)
        {
            // Set before the loop, since CheckResult would take 0 successes of 0 as a finished
            // pattern and start nothing.
            _totalWidgets = _sequenceWidgets.Length;
            for (int i = _curIndex; i < _totalWidgets; i++)
            {
                StartNextWidget();
            }
        }
        else
        {
            StartNextWidget();
        }

        OnStartRunningEvents?.Invoke(this);
    }

    public override void DoSuccessProcess()
    {
        base.DoSuccessProcess();
        OnSuccessfulEvents?.Invoke();
    }

    public override void DoFailProcess()
    {
        if (!AutoCompleted())
        {
            base.DoFailProcess();
            // Steps whose timers have not fired yet must not start after the failure.
            CancelWaitingSteps();
            OnFailEvents?.Invoke();
        }
    }

    /// <summary>A scared hero waits longer for every step.</summary>
    public void DoScaredTIAProcess()
    {
        foreach (CustomBaseIAWidgetData step in _sequenceWidgets)
        {
            // Adds up over repeated calls, while a step already scheduled keeps its old delay. In
            // a sequence each step adds 2 to the whole wait.
            step.CustomSequenceOffset += ScaredExtraOffset;
        }
    }

    public void Boss03Ph03_DoWontFailButtonProcess()
    {
        foreach (ProxyFranticTapButton button in Steps.OfType<ProxyFranticTapButton>())
        {
            button.WontFailButReduceHp = true;
        }
    }

    public void Boss03Ph03_DoInfinityFranticButtonProcess()
    {
        foreach (ProxyFranticTapButton button in Steps.OfType<ProxyFranticTapButton>())
        {
            button.FailDuration = button.PreFailDuration = float.MaxValue;
        }
    }

    /// <summary>Runs the pattern by itself a second from now, to try it out.</summary>
    public void DebugRun() => this.SetDelayCall(1, () =>
    {
        Initial();
        StartRunning();
    });

    protected override void OnDestroy()
    {
        // Timers go first, so that none is left to start a destroyed step.
        CancelWaitingSteps();
        foreach (CustomBaseIAWidgetData step in _sequenceWidgets)
        {
            step.IAWidget.Destroy();
        }
    }

    private void CancelWaitingSteps()
    {
        foreach (CustomBaseIAWidgetData step in _sequenceWidgets)
        {
            Timer.Unregister(step);
        }
    }

    private void StartNextWidget()
    {
        if (!CheckResult())
        {
            CustomBaseIAWidgetData step = _sequenceWidgets[_curIndex++];
            // The step is the timer's key, by which CancelWaitingSteps finds it.
            Timer.Register(step, step.CustomSequenceOffset, () => StartStep(step.IAWidget), 0, false);
        }
    }

    private void StartStep(BaseIAWidget widget)
    {
        // Hooked up before the widget starts, so an outcome raised during the start is not missed.
        widget.OnStartRunningEvents += started => OnStartRunningEvents?.Invoke(started);
        widget.OnProgressSuccessfulEvents += StepHit;
        widget.OnSuccessfulEvents += () => StepSucceeded(widget);
        widget.OnFailEvents += () => StepFailed(widget);
        widget.Initial();
        widget.Activate();
        widget.StartRunning();
    }

    private void StepHit(BaseIAWidget widget)
    {
        ChainMgrPhase4 chain = ChainMgrPhase4.Instance;
        chain.AddResourceCount(chain.GetExecutionPoint(eExecutionPointType.TIA_COUNTER));
        UIKOResource.Instance.UpdateResourceBar();
        OnProgressSuccessfulEvents?.Invoke(widget);
    }

    private void StepSucceeded(BaseIAWidget widget)
    {
        _successWidgets++;
        widget.OnStartRunningEvents = null;
        // Unhooked before the pattern moves on, so this widget cannot be counted twice.
        Unhook(widget);
        if (_useSimultaneousPattern)
        {
            CheckResult();
        }
        else
        {
            StartNextWidget();
        }
    }

    private void StepFailed(BaseIAWidget widget)
    {
        _failWidgets++;
        Unhook(widget);
        if (_useSimultaneousPattern)
        {
            CheckResult();
        }
        else
        {
            // CheckResult would not do here: when the last step fails, _curIndex is already at the
            // end, which it reads as success.
            DoFailProcess();
        }
    }

    private static void Unhook(BaseIAWidget widget)
    {
        widget.OnProgressSuccessfulEvents = null;
        widget.OnSuccessfulEvents = widget.OnFailEvents = null;
    }

    /// <summary>Raises the result if it is decided, and says whether it is.</summary>
    private bool CheckResult()
    {
        // One failure decides a simultaneous pattern, even while other steps run. A sequence gets
        // here only at its start or after a success, so an index at the end means success: with
        // three steps, the third success finds _curIndex at 3.
        if (_useSimultaneousPattern && _failWidgets > 0)
        {
            DoFailProcess();
        }
        else if (_useSimultaneousPattern ? _successWidgets >= _totalWidgets : _curIndex >= _sequenceWidgets.Length)
        {
            DoSuccessProcess();
        }
        else
        {
            return false;
        }

        if (_deactivateAfterComplete)
        {
            Deactivate();
        }

        return true;
    }
}
