namespace Brawler.Game.Bosses.Arena;

/// <summary>What an arena boss's logic states bind to: his animator, his hit points, and the blows that are to reduce them.</summary>
/// <typeparam name="TAmount">How a blow's damage is counted.</typeparam>
public interface IArenaBoss<TAmount>
{
    Animator Animator { get; }

    HPCtrl HpCtrl { get; }

    event Action<TAmount>? ReduceHPEvent;
}

/// <summary>
/// The base of an arena boss's logic states: it finds the boss above the state machine and binds his hit-point events to three
/// handlers that a state may override. Without the boss the machine falls back to a dummy state.
/// </summary>
public abstract class ArenaBossState<TController, TAmount> : BaseState
    where TController : class, IArenaBoss<TAmount>
{
    protected TController _controller = null!;
    protected CharacterAnimationStateInfo? _charAnimInfo;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (sm.GetInParent<TController>() is not { } controller)
        {
            Log.Error(sm.Name + $" doesn't have a {typeof(TController).Name} component.");
            sm.SetState(new DummyState());
            return;
        }

        _controller = controller;
        _charAnimInfo = controller.Animator.Get<CharacterAnimationStateInfo>();
        if (_charAnimInfo is null)
        {
            Log.Error(sm.Name + " doesn't have a CharacterAnimationStateInfo component.");
        }

        _controller.ReduceHPEvent += ReduceHPHandler;
        _controller.HpCtrl.HPOverEvent += HPOverHandler;
        _controller.HpCtrl.HPChangeEvent += HPChangedHandler;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_controller is null)
        {
            return;
        }

        _controller.ReduceHPEvent -= ReduceHPHandler;
        _controller.HpCtrl.HPOverEvent -= HPOverHandler;
        _controller.HpCtrl.HPChangeEvent -= HPChangedHandler;
    }

    public virtual void ReduceHPHandler(TAmount reduceValue)
    {
    }

    public virtual void HPOverHandler()
    {
    }

    public virtual void HPChangedHandler(float HPChangeValue)
    {
    }
}
