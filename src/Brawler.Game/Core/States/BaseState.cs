namespace Brawler.Game.Core;

/// <summary>
/// One behaviour of a character. A state is made fresh on every change; it subscribes to the events that it cares about when
/// entered and lets go of them when left, so the current state decides what a tap or a button means.
/// </summary>
public class BaseState
{
    protected BaseStateMachine _stateMachine = null!;

    /// <summary>The full name of the state's class.</summary>
    public string Name => GetType().FullName!;

    /// <summary>A new state of the class with that full name; null when there is no such state.</summary>
    public static BaseState? Create(string fullName) =>
        fullName.Length > 0 && typeof(BaseState).Assembly.GetType(fullName) is { } type
            ? Activator.CreateInstance(type) as BaseState
            : null;

    public virtual void OnEnter(BaseStateMachine sm) => _stateMachine = sm;

    /// <summary>Runs straight after <see cref="OnEnter"/>.</summary>
    public virtual void OnPostEnter()
    {
    }

    public virtual void OnExit()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void FixedUpdate()
    {
    }

    public virtual void LateUpdate()
    {
    }

    protected void SetState(Type type) => _stateMachine.SetState(type);
}

/// <summary>A machine's state before its first real one and after its last.</summary>
public sealed class DummyState : BaseState;
