using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// Moves between places. The root changes parent at once; the model follows by a warped clip.
public partial class EnemyCtrlPhase4
{
    internal const float EscapeSeconds = 1;

    private const float LongestTransition = 1.4f;
    private const float HopDelayAfterRegularAttack = 1.2f;
    private const int MiddleSlot = 1;

    public bool IsTransiting { get; private set; }

    /// <summary>Runs once, when the current transition ends.</summary>
    public Action? TransitionEndCallback { get; set; }

    public void SetTransitionCallback(Action? callback) => TransitionEndCallback = callback;

    /// <summary>Starts the move to the goal that was set beforehand. Type 0 is the plain hop, 1 a timed attack's approach.</summary>
    public void DoTransition(Action? completeCallback = null, int transitionType = 0)
    {
        TransitionEndCallback = completeCallback;
        IsTransiting = true;
        AM.SetInt(HashIDs.GenericType, transitionType);
        AM.SetTrigger(HashIDs.DoTransition);
        this.SetDelayCall(LongestTransition, TransitionEndProcess);
    }

    public void TransitionEndProcess()
    {
        IsTransiting = false;
        if (TransitionEndCallback is { } callback)
        {
            this.RemoveDelayCall(callback);
            TransitionEndCallback = null;
            callback();
        }
    }

    /// <summary>Hands the root to <paramref name="place"/> and makes it the goal of the model's next warped clip.</summary>
    public void HeadFor(Transform place)
    {
        Transform.SetParent(place);
        AnimationInfo.SetTransitionGoal(place);
    }

    /// <summary>This enemy has left a side place for A: the one in the middle, who never attacks from there, takes it over.</summary>
    public void CheckB2EnemyHopping(bool IsRegularAtk)
    {
        if (!Switches.NewPositionTest)
        {
            return;
        }
        if (IsRegularAtk)
        {
            Invoke(HopIfStillInner, HopDelayAfterRegularAttack);
        }
        else
        {
            CheckB2EnemyHopping();
        }
    }

    public void CheckB2EnemyHopping()
    {
        if (Idx == MiddleSlot || Manager.arrEnemy[MiddleSlot].OrNull() is not { IsDead: false } hopper
            || hopper == Manager.CurrentEnemyInA || hopper == Manager.SpeciakAttackEnemy)
        {
            return;
        }
        if (Manager.LstEnemyToExcu.Contains(this))
        {
            Log.Info("been executed. return");
            return;
        }

        var middle = hopper.OriginTransform;
        hopper.HeadFor(OriginTransform);
        hopper.OriginTransform = OriginTransform;
        hopper.DoTransition(DoJumpEndProcess);

        hopper.Idx = Idx;
        Manager.arrEnemy[Idx] = hopper;
        Manager.arrEnemy[MiddleSlot] = this;
        Idx = MiddleSlot;
        OriginTransform = middle;
    }

    public void DoJumpEndProcess()
    {
        if (this.IsAlive() && AM.IsAlive())
        {
            Transform.LocalPosition = Vector3.Zero;
            AM.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public void RunAway()
    {
        this.RemoveDelayCall(keepAttackInA);
        LeaveFight();
        this.SetDelayCall(EscapeSeconds, EscapeComplete);
    }

    public void EscapeComplete()
    {
        Log.Info("escape!");
        Owner.Destroy();
    }

    /// <summary>Counts the enemy out of the fight and sends it off to the escape point.</summary>
    internal void LeaveFight()
    {
        Manager.EnemyCount--;
        Manager.LstEnemySet.Remove(this);
        DestroyLabels();
        IsInAttackAct = false;
        IsInCounterStance = false;
        IsDead = true;
        AnimationInfo.SetTransitionGoal(Place(eLocatorType.ESCAPE_POINT));
        DoTransition();
    }

    // An enemy that was sent back in the meantime stands on its own place again, which is then not free.
    private void HopIfStillInner()
    {
        if (IsInner)
        {
            CheckB2EnemyHopping();
        }
    }
}
