namespace Brawler.Game.Fight.Hero;

/// <summary>The hero cuts an enemy's special attack short. Nothing can hurt him meanwhile, and he can still throw.</summary>
public class BreakAttack : BaseStateOfVud
{
    public void DoThrowB(EnemyCtrlPhase4 enemy) => Throw(enemy);

    public void DoMultiThrowB(EnemyCtrlPhase4 enemy) => MultiParry(enemy);

    /// <summary>A blow of the clip lands. The clip names the size of enemy it was made for.</summary>
    public virtual void EnemySpecialGetHitAnimHandler(ClipEvent blow)
    {
        if (Manager.SpeciakAttackEnemy is { } enemy && (int)enemy.EnemyType == blow.Int)
        {
            enemy.TakeBreakBlow();
        }
    }

    protected override void Begin()
    {
        _controller.FaceTargetEvent += DoFaceTarget;
        _controller.ThrowBEvent += DoThrowB;
        _controller.MultiThrowBEvent += DoMultiThrowB;
        _controller.EnemySpecialGetHitAnimEvent += EnemySpecialGetHitAnimHandler;
        ListenToPadCharging();
        if (Manager.SpeciakAttackEnemy is not null)
        {
            BlackCornerEffect.Hide();
            PlayerRigParticles.ActivateEffects(QuillmooreDefine.RE_RUNNING);
        }
    }

    protected override void End()
    {
        _controller.FaceTargetEvent -= DoFaceTarget;
        _controller.ThrowBEvent -= DoThrowB;
        _controller.MultiThrowBEvent -= DoMultiThrowB;
        _controller.EnemySpecialGetHitAnimEvent -= EnemySpecialGetHitAnimHandler;
        StopListeningToCharging();
        PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING);
    }
}
