/*
 * Drives a behaviour from its InitialState through queued or immediate transitions. The update
 * callbacks all go through Evaluate, which runs the state's call and then carries out a change
 * left in NextState. An interrupting change is made at once instead, and StateChangedException
 * then abandons the old state's call so that Evaluate can repeat it on the new state.
 */
namespace Brawler.Game.Core;

/// <summary>Unwinds a state's running call so that the evaluation can start again with the new state.</summary>
public sealed class StateChangedException : Exception;

/// <summary>Runs one state at a time. A change asked for within a state's call waits for it to return, unless it interrupts.</summary>
public abstract class StateBasedBehaviour : VeskBehaviour
{
    private IBehaviourState? state;
    private float stateTransitionTime;

    public event Action<StateBasedBehaviour>? StateChanged;

    public IBehaviourState State
    {
        get => state!;
        set => SetState(value, force: false, interrupt: false);
    }

    public IBehaviourState? LastState { get; private set; }

    public IBehaviourState? NextState { get; private set; }

    public bool Evaluating { get; private set; }

    /// <summary>
    /// Stays true while the call is repeated on the new state, and is cleared when the evaluation
    /// ends.
    /// </summary>
    public bool Interrupted { get; private set; }

    public float TimeInState => Time.Now - stateTransitionTime;

    internal bool logTransitions { get; init; }

    protected abstract IBehaviourState InitialState { get; }

    public bool InState(uint stateFlag) => State.RepresentesState(stateFlag);

    public void SetState(IBehaviourState newState, bool force, bool interrupt)
    {
        if (!force && newState == state)
        {
            return;
        }

        Note("Queueing transition to: ", newState);
        // There is one slot, not a queue: if a state's Update asks for B and then C without
        // interrupting, only C is entered.
        NextState = newState;
        if (!Evaluating || interrupt)
        {
            DoStateTransition();
        }

        // Thrown only during an evaluation, where Evaluate catches it; the caller's code after
        // SetState does not run then.
        if (Evaluating && interrupt)
        {
            InterruptEvaluation();
        }
    }

    public void InterruptEvaluation()
    {
        Interrupted = true;
        throw new StateChangedException();
    }

    public void TransitionIfNeeded()
    {
        if (NextState is not null)
        {
            DoStateTransition();
        }
    }

    /// <summary>
    /// NextState must be set, because it is entered without a check. Exit still sees the old state
    /// as State, while Enter sees the new one with its time restarted; listeners are told last,
    /// once NextState is cleared.
    /// </summary>
    public void DoStateTransition()
    {
        LastState = state;
        state?.Exit(this);
        (state, stateTransitionTime) = (NextState, Time.Now);
        State.Enter(this);
        NextState = null;
        Note("Transitioned to: ", State);
        StateChanged?.Invoke(this);
    }

    protected override void OnStart()
    {
        NextState = InitialState;
        DoStateTransition();
    }

    protected override void OnUpdate() => Evaluate(static behaviour => behaviour.State.Update(behaviour));

    protected override void OnLateUpdate() => Evaluate(static behaviour => behaviour.State.LateUpdate(behaviour));

    protected override void OnFixedUpdate() => Evaluate(static behaviour => behaviour.State.FixedUpdate(behaviour));

    private void Evaluate(Action<StateBasedBehaviour> call)
    {
        Evaluating = true;
        try
        {
            call(this);
            TransitionIfNeeded();
        }
        catch (StateChangedException)
        {
            // The transition was made before the throw, and the call looks up State afresh, so the
            // new state gets this same update.
            Evaluate(call);
        }
        finally
        {
            (Evaluating, Interrupted) = (false, false);
        }
    }

    private void Note(string what, IBehaviourState subject)
    {
        if (logTransitions)
        {
            Log.Info(what + subject.GetType().Name);
        }
    }
}
