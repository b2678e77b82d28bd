/*
 * Opens the full set of free actions on entering and closes it on leaving. Begin and End mirror
 * each other, so a handler added to one belongs in the other. VudParryA and VudDodgeAndCounter
 * derive from this class and call both, so changes here reach them too.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The hero between actions, free to do anything: attack, charge, throw, dodge or break a special attack.</summary>
public partial class Idle : BaseStateOfVud
{
    private const float CelebrationDelay = 1f;
    private const float ResultsDelay = 2.5f;

    /// <summary>
    /// BreakAttack offers the same throw without touching the bonus; from here the bonus after a
    /// counter is reset once the throw has been asked for.
    /// </summary>
    public void DoThrowB(EnemyCtrlPhase4 enemy)
    {
        Throw(enemy);
        ResetBonusAfterCounter();
    }

    public void DoMultiThrowB(EnemyCtrlPhase4 enemy)
    {
        MultiParry(enemy);
        ResetBonusAfterCounter();
    }

    /// <summary>
    /// The enemy isn't used: the trigger alone starts the kick, after pending attacks are cleared.
    /// </summary>
    public void DoKickProjectile(EnemyCtrlPhase4? enemy) => SetTrigger("DoKickProjectile");

    public void OnSwipeRight(PokrinFinger finger) => TryDodgeProjectile();

    public override void ControllerChargingEnd()
    {
        // The common end of charging runs first, and only then may the release turn into an
        // attack.
        base.ControllerChargingEnd();
        TryDoAttackInChargingEndCase();
    }

    protected override void Begin()
    {
        _controller.FaceTargetEvent += DoFaceTarget;
        _controller.GetHitEvent += DoGetHit;
        _controller.ThrowBEvent += DoThrowB;
        _controller.MultiThrowBEvent += DoMultiThrowB;
        _controller.KickProjectileEvent += DoKickProjectile;
        _controller.TimedInputProgressSuccessEvent += TimedInputProgressSuccessHandler;
        PokrinTouch.OnFingerSwipeRight += OnSwipeRight;
        ListenToAllCharging();
        // The fight can end while the hero is still busy with another state, so the victory is
        // scheduled when he gets back here.
        if (Manager.IsGameEnd)
        {
            _controller.ScheduleVictory(CelebrationDelay, ResultsDelay);
        }

        // The finger that parried is still down, and was not meant as a charge.
        if (this is not VudParryA)
        {
            TakeUpHeldCharge();
        }

        PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING);
    }

    protected override void End()
    {
        // A motion charge is ended while the handlers are still in place.
        MotionChargingEndHandler();
        _controller.FaceTargetEvent -= DoFaceTarget;
        _controller.GetHitEvent -= DoGetHit;
        _controller.ThrowBEvent -= DoThrowB;
        _controller.MultiThrowBEvent -= DoMultiThrowB;
        _controller.KickProjectileEvent -= DoKickProjectile;
        _controller.TimedInputProgressSuccessEvent -= TimedInputProgressSuccessHandler;
        PokrinTouch.OnFingerSwipeRight -= OnSwipeRight;
        StopListeningToCharging();
        // The next charge starts from zero instead of inheriting what was held here.
        _controller.ChargeTimer = 0f;
    }
}
