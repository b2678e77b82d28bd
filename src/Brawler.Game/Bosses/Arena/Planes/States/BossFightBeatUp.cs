/*
 * Keeps the boss idle while the hero is down: entering bars the wind-up and switches the plane
 * effects off, and leaving allows it again and sends the boss on with DoNext.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>Knocked down by a bomb. Outside fury, the boss waits until he is up again.</summary>
public sealed class BossFightBeatUp : BaseBossFightStateOfVud
{
    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        if (WaitingBoss() is { } boss)
        {
            boss.IsAbleToRegularWindUp = false;
            boss.Animator.ResetTrigger(HashIDs.DoNext);
            boss.Animator.SetTrigger(HashIDs.DoIdle);
            boss.Animator.SetInt(HashIDs.GenericType, 1);
            BossFightObjects.Get()?.DeactivateAllEffectPlane();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        if (WaitingBoss() is { } boss)
        {
            boss.IsAbleToRegularWindUp = true;
            if (!boss.Animator.GetBool(HashIDs.DoNext))
            {
                boss.Animator.SetTrigger(HashIDs.DoNext);
            }
        }
    }

    /// <summary>
    /// Gives null in fury or from the third bomb hit on. It is asked afresh on exit, so the answer
    /// may differ from the one on entry.
    /// </summary>
    private static Boss001Ctrl? WaitingBoss() => Boss001Ctrl.Get() is { IsInFuryMode: false, GetHitByBomb: <= 2 } boss ? boss : null;
}
