using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>
/// The base of an enemy's logic states. A state lists the controller's events that it answers in <see cref="Listen"/>;
/// the same list hooks them up on entry and lets them go on exit.
/// </summary>
public class BaseStateOfEnemy : BaseState
{
    /// <summary>The enemy that this state drives. It stays readable after the exit, which can come in mid-handler.</summary>
    protected EnemyCtrlPhase4 Enemy { get; private set; } = null!;

    protected Animator AM => Enemy.AM;

    /// <summary>False once the state has been left: a delayed call that was already due can still arrive then.</summary>
    protected bool IsCurrent { get; private set; }

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        if (machine.Get<EnemyCtrlPhase4>() is not { } enemy)
        {
            Log.Error(machine.Name + " doesn't have a EnemyCtrlPhase4 component.");
            machine.SetState(new DummyState());
            return;
        }
        Enemy = enemy;
        if (AM.Get<CharacterAnimationStateInfo>() is null)
        {
            Log.Error(machine.Name + " doesn't have a CharacterAnimationStateInfo component.");
        }
        IsCurrent = true;
        Listen(true);
        Begin(machine);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (IsCurrent)
        {
            IsCurrent = false;
            Listen(false);
            End();
        }
    }

    protected static void Hook<T>(ref T? signal, T handler, bool on)
        where T : Delegate => signal = (T?)(on ? Delegate.Combine(signal, handler) : Delegate.Remove(signal, handler));

    /// <summary>Hooks this state's handlers up, or lets them go.</summary>
    protected virtual void Listen(bool on)
    {
        Hook(ref Enemy.DieEvent, DoDie, on);
        Hook(ref Enemy.ToIdleEvent, DoIdle, on);
    }

    /// <summary>The state's own entry steps. They run only when there is an enemy to drive.</summary>
    protected virtual void Begin(BaseStateMachine machine)
    {
    }

    protected virtual void End()
    {
    }

    /// <summary>Fires a trigger in place of any request that is still pending.</summary>
    protected void SetTrigger(string name)
    {
        Enemy.ResetAllTrigger();
        AM.SetTrigger(name);
    }

    protected void SetGoal(Transform? goal) => Enemy.AnimationInfo.SetTransitionGoal(goal);

    /// <summary>The strike place that belongs to the enemy's waiting place.</summary>
    protected Transform? StrikePlace => LocatorManager.Get().TryGetRegularALocator(Enemy.OriginTransform);

    protected virtual void DoFaceTarget(SceneObject? target)
    {
        if (target.IsAlive())
        {
            Enemy.GetTargetFacing().SetTarget(target.Transform);
        }
    }

    protected virtual void DoFaceTargetInstantly(Transform target)
    {
        Enemy.GetTargetFacing().SetTarget(target);
        Enemy.GetTargetFacing().FaceImmediately();
    }

    /// <summary>The enemy and the hero turn to each other for the exchange at close quarters.</summary>
    protected void SquareUp()
    {
        Enemy.FaceTarget(Player.Owner);
        Player.FaceTarget(Manager.AttackPositionA.Owner);
        Enemy.SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
    }

    /// <summary>Whether there is a living enemy next to the hero. A dead one is forgotten on the way.</summary>
    protected static bool CheckEnemyInA()
    {
        if (EnemyInA is { IsDead: false })
        {
            return true;
        }
        Manager.ClearCurrentEnemyInA();
        return false;
    }

    protected virtual void DoIdle()
    {
        Enemy.ResetAllTrigger();
        Enemy.LowerGuard();
        AM.SetTrigger(HashIDs.DoIdle);
        Enemy.IsInAttackAct = false;
        Enemy.DeactivateColliderButtons();
        UITelegraph.UnRegister(Enemy);
    }

    protected virtual void DoDie()
    {
        FallDown();
        if (BrickDetect.Instance.IsThrowBrickNow)
        {
            BrickDetect.Instance.IsThrowBrickNow = false;
            Enemy.BrickBeDealCount = 0;
        }
        Enemy.ClearHurtingEffect();
        SetState(typeof(EnemyDeathState));
    }

    protected void FallDown()
    {
        UITelegraph.UnRegister(Enemy);
        Enemy.IsDead = true;
        SetTrigger("DoBeKO");
    }
}
