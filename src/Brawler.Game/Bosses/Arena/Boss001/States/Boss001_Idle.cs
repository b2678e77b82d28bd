/*
 * Opens the way for the next hand attack and answers bomb hits while he waits; TakeBombHit counts
 * each one and picks hurt or stunned.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>Ready to wind up. Entering it sends a knocked-down hero back to his feet.</summary>
public sealed class Boss001_Idle : BaseStateOfBoss001
{
    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        _controller.IsAbleToRegularWindUp = true;
        if (!Hero.RodaHPCtrl.IsDead())
        {
            Hero.AM.SetTrigger(HashIDs.Reset);
        }

        _controller.DoGetHitByBombEvent += DoGetHitByBomb;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_controller is not null)
        {
            // Boss001_Attacking adds its own handler, so one left here would count the same hit
            // twice.
            _controller.DoGetHitByBombEvent -= DoGetHitByBomb;
        }
    }

    private void DoGetHitByBomb(ColorTwoValueAtttribute? preset) => TakeBombHit(preset, _ => Manager?.CleanPlaneBossAttackStatus());
}
