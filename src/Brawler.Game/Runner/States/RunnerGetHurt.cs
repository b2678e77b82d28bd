namespace Brawler.Game.Runner;

/// <summary>
/// The reaction to a hit: 0.4 s of invincibility, and the graph's hurt, which ends by its clip back to the ride. A hit while
/// hurt starts a fresh one.
/// </summary>
public sealed class RunnerGetHurt : BaseRunnerStateOfVud
{
    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        Mirrored(animator => animator.SetBool(HashIDs.ToGetHit, true));
        _runnerExtCtrl.DoHurtInvincibleProcess();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is not null)
        {
            Mirrored(animator => animator.SetBool(HashIDs.ToGetHit, false));
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (IsBound)
        {
            CheckFallingProcess();
        }
    }

    public void CheckFallingProcess()
    {
        if (CheckFloorDistance(out float distance) is not null && distance > BodyHeight + 5)
        {
            SetState(typeof(RunnerFall));
            return;
        }

        _runnerExtCtrl.RelocateStandPoint();
    }
}
