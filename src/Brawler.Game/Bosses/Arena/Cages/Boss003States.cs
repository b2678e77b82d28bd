namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>The base of boss 3's logic states: it binds his hit-point events to three handlers that a state may override.</summary>
public class BaseStateOfBoss003 : BaseState
{
    protected Boss003Ctrl _controller = null!;
    protected CharacterAnimationStateInfo? _charAnimInfo;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (sm.GetInParent<Boss003Ctrl>() is not { } controller)
        {
            Log.Error(sm.Name + " doesn't have a Boss003Ctrl component.");
            sm.SetState(new DummyState());
            return;
        }

        _controller = controller;
        _charAnimInfo = _controller.Animator.Get<CharacterAnimationStateInfo>();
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

    public virtual void HPOverHandler()
    {
    }

    public virtual void ReduceHPHandler(float reduceValue)
    {
    }

    public virtual void HPChangedHandler(float HPChangeValue)
    {
    }

    protected void DoGetHitByBombEventHandler()
    {
        _controller.GetHitByBomb++;
        _controller.Animator.SetInt(HashIDs.GenericType, 0);
        _controller.Animator.SetTrigger(HashIDs.DoGetHitNow);
    }
}

/// <summary>Standing ready: entering it allows the next wind-up; leaving it stops the attack loop until a phase restarts it.</summary>
public sealed class Boss003_Idle : BaseStateOfBoss003
{
    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        _controller.IsAbleToRegularWindUp = true;
        if (PlayerCtrlPhase4.Instance.OrNull() is { } hero && hero.RodaHPCtrl.NowHP > 0)
        {
            hero.AM.SetTrigger(HashIDs.Reset);
        }

        _controller.DoGetHitByBombEvent += DoGetHitByBombEventHandler;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_controller is null)
        {
            return;
        }

        ThirdBossFightManager.Existing?.StopBoss003Attacking();
        _controller.DoGetHitByBombEvent -= DoGetHitByBombEventHandler;
    }
}

/// <summary>A state that a later stage's graph may name; on the wall the blows come from the manager's queue.</summary>
public sealed class Boss003_Attacking : BaseStateOfBoss003
{
    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        _controller.IsAbleToRegularWindUp = false;
        _controller.DoGetHitByBombEvent += DoGetHitByBombEventHandler;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_controller is not null)
        {
            _controller.DoGetHitByBombEvent -= DoGetHitByBombEventHandler;
        }
    }
}
