namespace Brawler.Game.Runner;

/// <summary>
/// A drop through the air: the jump locator is tweened down to the ground. On entering it clears the flags that led there,
/// once entered it starts the drop, and on leaving it kills the drop's tween.
/// </summary>
public abstract class RunnerDrop : BaseRunnerStateOfVud
{
    /// <summary>The running leg of the drop.</summary>
    protected Tween _drop = QuillmooreExtensions.CreateDummyTween();

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        if (!IsBound)
        {
            return;
        }

        AM.ResetTrigger(HashIDs.DoIdle);
        AM.ResetTrigger(HashIDs.DoSlide);
        AM.ResetTrigger(HashIDs.DoSkip);
        foreach (int flag in (int[])[HashIDs.Jump, HashIDs.Fall, HashIDs.ToGetHit, HashIDs.HitGround, HashIDs.ToForceFall])
        {
            AM.SetBool(flag, false);
        }
        Entered();
    }

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (IsBound)
        {
            Drop();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        Leaving();
        _drop.Kill();
    }

    /// <summary>What the drop binds and records on entering, after the flags are cleared.</summary>
    protected virtual void Entered()
    {
    }

    /// <summary>Starts the drop, once the state is entered.</summary>
    protected abstract void Drop();

    /// <summary>What the drop lets go of on leaving, before its tween is killed.</summary>
    protected abstract void Leaving();
}
