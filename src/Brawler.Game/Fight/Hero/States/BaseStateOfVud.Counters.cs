/*
 * Plays the hero's side of a counter and tells the enemy to play his. The parry, the throw and the
 * stagger all clear the telegraph, hand the enemy's size to the animator and set IsRodaParryMe
 * before the enemy reacts. DoParryA also changes the logic state, while Throw and MultiParry leave
 * that to the state that calls them. The dodge involves no enemy and cues only hero and camera.
 */
namespace Brawler.Game.Fight.Hero;

// Turning an enemy's attack against him: the parry in front, the throw from a waiting place, and the dodge of a bomb.
public partial class BaseStateOfVud
{
    public void DoParryA(EnemyCtrlPhase4 enemy)
    {
        // Tests the slow motion and not the prediction, because ParryA predicts the final counter
        // before it plays and slows time only later. Testing the prediction would refuse that very
        // counter.
        if (_controller.IsDoingLastHitSlowMotion || Manager.IsGameEnd)
        {
            return;
        }

        DoFaceTarget(Manager.AttackPositionA.Owner);
        UITelegraph.UnRegister(null);
        PlayBySize(enemy, "ParrySml", "ParryMed", "ParryLrg");
        enemy.IsRodaParryMe = true;
        enemy.AM.SetBool(HashIDs.Resume, false);
        enemy.DoBeParried();
        UITelegraph.DisableRegister();
        ChangeTo(new VudParryA());
        ResetBonusAfterCounter();
    }

    protected static void ResetBonusAfterCounter()
    {
        if (Tuning.AttackBonusSystemParameter.ParryEnemyResetPoints)
        {
            Chain.ResetAttackBonusPoint();
        }
    }

    protected void Throw(EnemyCtrlPhase4 enemy)
    {
        _charAnimInfo?.SnapTransitionGoal();
        DoFaceTargetInstantly(enemy.OriginTransform);
        UITelegraph.UnRegister(null);
        // A trigger left over from staggering the earlier attackers could otherwise pull him out
        // of the throw.
        AM.ResetTrigger(HashIDs.ToMultiParry);
        PlayBySize(enemy, "ThrowSML", "ThrowMED", "ThrowLRG");
        _charAnimInfo?.SetTransitionGoal(enemy.OriginTransform);
        enemy.IsRodaParryMe = true;
        enemy.ToBeThrow();
        UITelegraph.DisableRegister();
    }

    /// <summary>Staggers one of several attackers where he stands. The last of them is thrown instead.</summary>
    protected void MultiParry(EnemyCtrlPhase4 enemy)
    {
        UITelegraph.UnRegister(null);
        AM.SetInt(HashIDs.EnemyType, (int)enemy.EnemyType);
        AM.SetTrigger(HashIDs.ToMultiParry);
        _charAnimInfo?.SetTransitionGoal(enemy.OriginTransform);
        enemy.IsRodaParryMe = true;
        enemy.ToBeMultiParried();
    }

    protected void TryDodgeProjectile()
    {
        // A dodge would interrupt the last blow, so it is refused as soon as that blow is
        // predicted, before time slows.
        if (_controller.IsAbleToDodgeProjectile && !_controller.IsLastHitPredicted && !Manager.IsGameEnd && !IsPaused)
        {
            CameraCtrl.Get().SetAnimationCamera(0f, null);
            Cue(CameraCtrl.Get().Animator, HashIDs.DoDodge, 0);
            Cue(AM, HashIDs.DoDodge, 0);
        }
    }

    /// <summary>
    /// The size goes to the animator as a number and also picks the state by name: a MEDIUM enemy
    /// thrown gives ThrowMED. Any type other than MEDIUM or LARGE uses the small state.
    /// </summary>
    private void PlayBySize(EnemyCtrlPhase4 enemy, string small, string medium, string large)
    {
        AM.SetInt(HashIDs.EnemyType, (int)enemy.EnemyType);
        string state = enemy.EnemyType switch
        {
            eEnemyType.MEDIUM => medium,
            eEnemyType.LARGE => large,
            _ => small,
        };

        AM.Play(state, 0);
    }
}
