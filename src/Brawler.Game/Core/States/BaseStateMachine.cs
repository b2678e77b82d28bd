namespace Brawler.Game.Core;

/// <summary>Runs exactly one logic state. A change takes effect at once, also in the middle of a frame.</summary>
public class BaseStateMachine : Component
{
    /// <summary>Log every change of state.</summary>
    internal bool _debugFeatures = false;

    private BaseState _previousState = new DummyState();
    private BaseState _currentState = new DummyState();

    public BaseState GetCurrentState() => _currentState;

    /// <summary>Whether the state is exactly of that class: a subclass does not count.</summary>
    public bool IsInState<T>() => _currentState.GetType() == typeof(T);

    /// <summary>Whether the state before this one was exactly of that class.</summary>
    public bool CheckPreviousState<T>() => _previousState.GetType() == typeof(T);

    public bool EqualCurrentState(BaseState state) => ReferenceEquals(state, _currentState);

    public virtual void SetState(Type type)
    {
        if (Activator.CreateInstance(type) is BaseState state)
        {
            SetState(state);
        }
        else
        {
            Log.Error($"'{type.Name}' is not a BaseState.");
        }
    }

    public virtual void SetState(BaseState? state)
    {
        if (state == null)
        {
            return;
        }

        if (_debugFeatures)
        {
            Log.Info($"<color=#51B735>{_currentState.Name}OnExit</color>");
            Log.Info($"<color=#40DF15>{state.Name}OnEnter</color>");
        }

        _previousState = _currentState;
        _currentState.OnExit();
        _currentState = state;
        state.OnEnter(this);

        // Not `state`: it may have moved the machine on while it was being entered.
        _currentState.OnPostEnter();
    }

    protected override void OnUpdate() => _currentState.Update();

    protected override void OnFixedUpdate() => _currentState.FixedUpdate();

    protected override void OnLateUpdate() => _currentState.LateUpdate();

    protected override void OnDestroy() => SetState(new DummyState());
}
