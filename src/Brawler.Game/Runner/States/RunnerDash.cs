/*
 * Binds the move's inputs on entering and starts the dash once entered. DoDash hands DashComplete
 * to DoSpeedBoost, so the boost decides how long the dash lasts. Meanwhile FixedUpdate keeps him
 * on the stand point without looking for a lost floor, so DashComplete makes that test at the end
 * and may go on to RunnerFall. With dashAble false the base neither binds the dash input nor
 * leaves IsDashAble set.
 */
namespace Brawler.Game.Runner;

/// <summary>A burst of speed through a speed-up zone, the dash attack; no fall is tested until it ends.</summary>
public sealed class RunnerDash() : RunnerGroundMove(dashAble: false)
{
    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        if (IsBound)
        {
            ListenToMoveInputs();
        }
    }

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (IsBound)
        {
            DoDash();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is not null)
        {
            PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING);
        }
    }

    /// <summary>The dash's start: facing straight on, the graph's dash, the running effect, and the boost that ends it.</summary>
    public void DoDash()
    {
        _runnerExtCtrl.SetRotationVector(Vector3.UnitY);
        Mirrored(animator =>
        {
            animator.SetTrigger(HashIDs.DoDash);
            // A DoSkip still pending from an earlier move would end the dash as soon as it began.
            animator.ResetTrigger(HashIDs.DoSkip);
        });
        PlayerRigParticles.ActivateEffects(QuillmooreDefine.RE_RUNNING);
        _runnerExtCtrl.DoSpeedBoost(DashComplete);
    }

    public void DashComplete()
    {
        // OnExit does not stop the boost here, so this callback may come when another state is
        // current and must not send that one a DoSkip.
        if (!IsCurrent())
        {
            return;
        }

        Mirrored(animator => animator.SetTrigger(HashIDs.DoSkip));
        PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING);
        CheckFloorDistance(out float distance);
        // DoSkip has already been set by now, so on a near floor the graph alone leads him out of
        // the dash.
        if (distance > BodyHeight + 2)
        {
            SetState(typeof(RunnerFall));
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (IsBound)
        {
            _runnerExtCtrl.RelocateStandPoint();
        }
    }

    public override void EnterDirectionProcess(Collider other)
    {
    }

    public override void OnSwipeDown(PokrinFinger? finger)
    {
        CheckFloorDistance(out float distance);
        if (distance > BodyHeight + 2)
        {
            TryForceFall();
        }
        else
        {
            TrySlide();
        }
    }

    public override void OnSwipeLeft(PokrinFinger? finger)
    {
    }

    public override void OnSwipeRight(PokrinFinger? finger) => TrySkid();
}
