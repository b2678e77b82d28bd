namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>The base of boss 3's logic states: it binds his hit-point events to three handlers that a state may override.</summary>
public class BaseStateOfBoss003 : ArenaBossState<Boss003Ctrl, float>
{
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
        _controller.RegularAttackEnd_AnimEvent += RegularAttackEnd_AnimHandler;
        _controller.RegularAttackHitVud_AnimEvent += RegularAttackHitVud_AnimHandler;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_controller is not null)
        {
            _controller.DoGetHitByBombEvent -= DoGetHitByBombEventHandler;
            _controller.RegularAttackEnd_AnimEvent -= RegularAttackEnd_AnimHandler;
            _controller.RegularAttackHitVud_AnimEvent -= RegularAttackHitVud_AnimHandler;
        }
    }

    /// <summary>His blow is over: the next one may wind up.</summary>
    private void RegularAttackEnd_AnimHandler(ClipEvent e) => _controller.IsAbleToRegularWindUp = true;

    /// <summary>His blow lands: what it breaks is the wall's manager's to say, so the state itself does nothing more.</summary>
    private void RegularAttackHitVud_AnimHandler(ClipEvent e)
    {
    }
}
