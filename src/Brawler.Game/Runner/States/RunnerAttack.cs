namespace Brawler.Game.Runner;

/// <summary>The blow that parries a roadside attacker winding up at him; without one it hits nothing.</summary>
public sealed class RunnerAttack : BaseRunnerStateOfVud
{
    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (IsBound)
        {
            DoAttackProcess();
        }
    }

    public void DoAttackProcess()
    {
        Mirrored(animator => animator.SetBool(HashIDs.ToRegularAttack, true));
        if (_runnerExtCtrl.CurrentTargetEnemy is { } enemy)
        {
            enemy.GetParryFromVud();
            _runnerExtCtrl.ClearCurrentTargetEnemy();
        }
    }

    public override void ExitPlatformProcess(Collider other)
    {
        if (other.Tag == RunnerNames.PlatformTag)
        {
            SetState(typeof(RunnerFall));
        }
    }
}
