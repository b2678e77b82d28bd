/*
 * Turns the timing of attack, hit and execution clips into calls on the enemy, the hero and the
 * fight manager. An attack handler opens a window with slow motion and screen effects, and a later
 * event in the clip closes it; VudDodgeSuccess, kept on the manager, tells the blow in between
 * whether it lands. Some handlers act on the enemy that owns the clip, found on this object or a
 * parent, others on the manager's current attacker or its enemy in A. Executions work through the
 * power bar's list from the front: react, die and be removed, then call up the next.
 */
using System.Text.Json.Nodes;

namespace Brawler.Game.Legacy;

// Handlers of the attack and dodge cycle, of blows and of executions.
public sealed partial class ActionEventManager
{
    private const float WindowSlowMotion = 0.2f;

    /// <summary>
    /// Animator triggers of the hit reactions, cleared together once an enemy is back in its place.
    /// </summary>
    private static readonly string[] HitReactions = ["GetHit_High1", "GetHit_High2", "GetHit_Low1", "GetHit_Low2"];

    /// <summary>
    /// Triggers for what the hero may be about to do. VudDodgeComplete clears them so that none set
    /// during the dodge fires after it.
    /// </summary>
    private static readonly string[] HeroIntentions =
        ["LightAttack01Trigger", "LightAttack02Trigger", "DoHeavyAttackTrigger", "ToGetHit", "ToDodge", "ToPush"];

    private EnemyCtrl? ParentEnemy => GetInParent<EnemyCtrl>();

    /// <summary>
    /// Without a power bar this is an empty list, so the list patterns in the execution handlers do
    /// not match and nothing happens.
    /// </summary>
    private static List<EnemyCtrl> ExecutionList => UIPowerBar.Instance?.LstEnemyToExcu ?? [];

    [ClipEventHandler]
    private void EnemySlowMotion()
    {
        // Checked before anything changes, so a clip on an object without an enemy cannot slow
        // time or open the throw window.
        if (Get<EnemyCtrl>() is null)
        {
            Log.Error("EnemyCtrl Null");
            return;
        }

        PrototypeCoreMechanicMgr manager = Manager!;
        manager.EnableSlowMotion(WindowSlowMotion);
        manager.EnemyPrepareToAttack = true;
        manager.SetCanThrowWhenWindUp();
        BlackCornerEffect.Show();
        manager.SetMotionBlur(true);
    }

    [ClipEventHandler]
    private void EnemyPrepareComplete()
    {
        CheckIfIAmCurrentEnemy(nameof(EnemyPrepareComplete));
        // Time is restored before the enemy is looked up, so the game does not stay slowed when
        // there is none.
        Time.Scale = 1;
        if (Get<EnemyCtrl>() is not { } enemy)
        {
            Log.Error("EnemyCtrl Null");
            return;
        }

        enemy.PrepareComplete();
    }

    [ClipEventHandler]
    private void VudDodgeAndCallEnemyAct()
    {
        CheckIfIAmCurrentEnemy(nameof(VudDodgeAndCallEnemyAct));
        // Acts on the manager's current attacker, even if this clip belongs to another enemy,
        // since the check above only logs. The hero stops being throwable at the same moment.
        Manager?.CurrentAttackEnemy?.CallByVudDodge();
        PlayerCtrl.Instance?.IsThrowable = false;
    }

    [ClipEventHandler]
    private void VudRotateToPositionA()
    {
        CheckIfIAmCurrentEnemy(nameof(VudRotateToPositionA));
        if (Manager?.CurrentAttackEnemy is { } enemy)
        {
            PlayerCtrl.Instance?.FaceTarget(enemy._attackTransform.Owner);
        }
    }

    [ClipEventHandler]
    private void VudDodgeComplete()
    {
        foreach (string trigger in HeroIntentions)
        {
            _animator?.ResetTrigger(trigger);
        }

        PlayerCtrl.Instance?.AM.SetInt(HashIDs.ThrowType, 0);
    }

    [ClipEventHandler]
    private void EnemyAttackComplete()
    {
        if (Get<EnemyCtrl>() is not { } enemy)
        {
            Log.Error("EnemyCtrl Null");
            return;
        }

        enemy.AttackComplete();
        // Clears the dodge result after the attack has ended, so that one successful dodge does
        // not cancel the next attack's blow as well.
        Manager!.VudDodgeSuccess = false;
    }

    [ClipEventHandler]
    private void EnemyBeHitToInnerRing()
    {
        if (ParentEnemy is { } enemy)
        {
            // The enemy is recorded as the one in A before it takes its stand, and later hit,
            // counter and dodge checks read that record.
            Manager!.CurrentEnemyInA = enemy;
            enemy.StandAtAttackPosition();
        }
    }

    [ClipEventHandler]
    private void EnemyAttackInAStart()
    {
        Get<EnemyCtrl>()?.IsAttackInANow = true;
        PrototypeCoreMechanicMgr manager = Manager!;
        // Opens the dodge window; SetVudDodgeLimit is its counterpart and undoes the slow motion,
        // dark corners and blur set here.
        manager.IsVudCanDodge = true;
        manager.EnableSlowMotion(WindowSlowMotion);
        BlackCornerEffect.Show();
        manager.SetMotionBlur(true);
    }

    [ClipEventHandler]
    public void RodaGetHitEffect()
    {
        EnemyCtrl? enemy = ParentEnemy;
        // A dodge cancels only the blow of the enemy in A. If the dodge succeeded but the hitter
        // stands elsewhere, or has no enemy above it, the hero is still hit.
        if (enemy is not null && enemy == Manager?.CurrentEnemyInA && Manager.VudDodgeSuccess)
        {
            return;
        }

        DamageCornerEffect.StartEffect();
        PlayerCtrl.Instance?.GetHit(enemy);
    }

    [ClipEventHandler]
    private void EnemyAttackInAComplete()
    {
        if (Get<EnemyCtrl>() is not { } enemy)
        {
            Log.Error("EnemyCtrl Null");
            return;
        }

        enemy.BackToPreStateAfterAttackInA();
        Manager!.VudDodgeSuccess = false;
    }

    [ClipEventHandler]
    private void SetVudDodgeLimit()
    {
        Manager!.IsVudCanDodge = false;
        Time.Scale = 1;
        BlackCornerEffect.Hide();
        Manager.SetMotionBlur(false);
    }

    [ClipEventHandler]
    private void EnemyGetCounterEvent()
    {
        CheckIfIAmCurrentEnemy(nameof(EnemyGetCounterEvent));
        if (Manager?.CurrentEnemyInA is { } enemy)
        {
            // A countered enemy is no longer attacking, so there is nothing left to dodge. Time
            // scale and screen effects are left as they are.
            enemy.IsAttackInANow = false;
            Manager.IsVudCanDodge = false;
        }
    }

    [ClipEventHandler]
    private void EnemyPushComplete() => ParentEnemy?.PushComplete();

    [ClipEventHandler]
    public void HitEffect(ClipEvent e) => OnRig(e, (hero, rig, major) => hero.ShowHitEffect(rig, major));

    [ClipEventHandler]
    public void ExecuteEffect(ClipEvent e) => OnRig(e, (hero, rig, major) => hero.ShowExecuteEffect(rig, major));

    [ClipEventHandler]
    public void EnemyGetHitEvent(ClipEvent e)
    {
        CheckIfIAmCurrentEnemy(nameof(EnemyGetHitEvent));
        // An idle enemy ignores the event; otherwise the event's text chooses the reaction.
        if (Manager?.CurrentEnemyInA is { NowState: not eEnemyState.IDLE } enemy)
        {
            enemy.GetHitAnimation(e.Text);
        }
    }

    /// <summary>Ignored with nobody listed: a KO press with nobody to execute starts no execution.</summary>
    [ClipEventHandler]
    public void EnemyGetExecuteEvent(ClipEvent e)
    {
        if (ExecutionList is [var first, ..])
        {
            first.GetHitAnimation(e.Text);
        }
    }

    [ClipEventHandler]
    public void BackToOriStateAfterGetHit() => ParentEnemy?.BackToPreStateAfterGetHit();

    [ClipEventHandler]
    public void EnemyStandAtOriPosition()
    {
        // Clears reactions still waiting, so that a late one does not play after the enemy has
        // returned to its place.
        foreach (string reaction in HitReactions)
        {
            _animator?.ResetTrigger(reaction);
        }

        ParentEnemy?.StandAtOriPosition();
    }

    [ClipEventHandler]
    private void EnemyBeExecution()
    {
        if (ExecutionList is [var first, ..])
        {
            first.BeExecuteToDead();
            // Removal moves the next victim to the front, where CheckNextExecu looks for it. Left
            // in the list, the dead enemy would be chosen again.
            ExecutionList.Remove(first);
            UIPowerBar.Instance?.AddExecutionChaining();
        }
    }

    [ClipEventHandler]
    private void CheckNextExecu()
    {
        if (UIPowerBar.Instance is not { } bar || bar.NowExuNum >= bar.TargetExuNum || ExecutionList is not [var next, ..]
            || PlayerCtrl.Instance is not { } hero)
        {
            return;
        }

        // True for the last execution of the series, which alone is filmed. With a target of 3 and
        // 2 done, 3 == 2 + 1 films it; the count then becomes 3, the trigger is ToExecu3, and the
        // next call returns early. The test must therefore come before the count is raised.
        if (bar.TargetExuNum == bar.NowExuNum + 1)
        {
            UIPowerBar.FilmExecution(hero);
        }

        UIPowerBar.StandBeside(hero, next);
        bar.NowExuNum++;
        hero.FaceTarget(next.Owner);
        hero.AM.SetTrigger("ToExecu" + bar.NowExuNum);
    }

    /// <summary>
    /// Looks for the interface rather than for EnemyCtrl, so whatever implements it above this
    /// object can respond.
    /// </summary>
    [ClipEventHandler]
    private void EnemyStandAtAttackPosEventHandler() => GetInParent<IStandsAtAttackPosition>()?.StandAtAttackPosition();

    private void OnRig(ClipEvent e, Action<PlayerCtrl, Transform, bool> show)
    {
        // Text that is not a JSON object throws, but a missing hero, rig name or rig only means no
        // effect. Without IsMajor the effect counts as minor.
        JsonObject json = Json(e);
        if (Get<PlayerCtrl>() is { } hero && json["RigName"]?.GetValue<string>() is { } name
            && GetInChildren<RigDictionary>()?.FindRigTransformByName(name) is { } rig)
        {
            show(hero, rig, json["IsMajor"]?.GetValue<bool>() ?? false);
        }
    }
}
