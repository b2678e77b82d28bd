namespace Brawler.Game.Runner;

/// <summary>A slow-down; riding otherwise as on the ground, but without sewage, grinding or the wire look.</summary>
public sealed class RunnerSkid : RunnerIdle
{
    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (IsBound)
        {
            DoSkid();
        }
    }

    public void DoSkid()
    {
        Mirrored(animator =>
        {
            animator.SetTrigger(HashIDs.DoSkid);
            animator.ResetTrigger(HashIDs.DoSkip);
        });
        _runnerExtCtrl.DoSpeedSkid(SkidComplete);
    }

    public void SkidComplete()
    {
        if (IsCurrent())
        {
            Mirrored(animator => animator.SetTrigger(HashIDs.DoSkip));
        }
    }

    /// <summary>A skid does not restart itself.</summary>
    public override void TrySkid()
    {
    }
}
