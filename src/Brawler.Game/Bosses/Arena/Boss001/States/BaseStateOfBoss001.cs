namespace Brawler.Game.Bosses.Arena;

/// <summary>The base of boss 1's logic states: what a hero's hit and his own hit points do, for the state to decide.</summary>
public class BaseStateOfBoss001 : BaseState
{
    protected Boss001Ctrl _controller = null!;
    protected CharacterAnimationStateInfo? _charAnimInfo;

    protected Animator Boss => _controller.Animator;

    protected static PlayerCtrlPhase4 Hero => PlayerCtrlPhase4.Instance;

    protected static BossFightManager? Manager => BossFightManager.Get();

    protected static BossFightObjects? Objects => BossFightObjects.Get();

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (sm.GetInParent<Boss001Ctrl>() is not { } controller)
        {
            Log.Error(sm.Name + " doesn't have a Boss001Ctrl component.");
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

    public virtual void ReduceHPHandler(int reduceValue) => _controller.HpCtrl.ReduceHP(reduceValue, 0);

    public virtual void HPOverHandler()
    {
    }

    public virtual void HPChangedHandler(float HPChangeValue)
    {
    }

    /// <summary>A thrown-back citizen or a bomb striking him while he idles or attacks; the third stuns him.</summary>
    protected void TakeBombHit(ColorTwoValueAtttribute? preset, Action<bool> clearPlanes)
    {
        _controller.AddHitByBombProcess();
        bool stunned = _controller.GetHitByBomb > 2;
        if (stunned)
        {
            Objects?.DisableThrowBehaviour();
        }

        clearPlanes(stunned);
        Boss.SetInt(HashIDs.GenericType, stunned ? 1 : 0);
        Boss.SetTrigger(HashIDs.DoGetHitNow);
        _controller.OpenAttachedCitizens(_controller.GetHitByBomb, preset);
    }

    protected eBoss001AttackType AttackInHand() => Boss.GetInt(HashIDs.GenericType).ParseEnum<eBoss001AttackType>();
}
