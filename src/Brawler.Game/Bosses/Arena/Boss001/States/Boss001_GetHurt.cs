/*
 * Breaks off the fighting when a hit lands: new wind-ups are barred until Boss001_Idle allows them
 * on entry, and the attack marks leave the board.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>Struck by a citizen or a bomb, not yet stunned.</summary>
public sealed class Boss001_GetHurt : BaseStateOfBoss001
{
    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        _controller.IsAbleToRegularWindUp = false;
        if (Hero.IsInState<BossFightBeatUp>())
        {
            Hero.AM.SetTrigger(HashIDs.Reset);
        }

        Objects?.DeactivateAllEffectPlane();
        Manager?.CleanPlaneBossAttackStatus();
    }
}
