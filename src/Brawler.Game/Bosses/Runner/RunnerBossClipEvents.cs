/*
 * Turns the keys of the runner boss's animation clips into calls on the controllers of the lanes
 * and of the last phase. BossAniEventRecevier carries the boss's keys and EnemyAniEventRecevier
 * those of the cars and throwers, each class split into one block per phase. Nearly every handler
 * climbs from the animated object to its controller with GetInParent and does nothing when there
 * is none. The handlers keep no state, so the timing comes from the clips and the effect from the
 * controllers.
 */
using Brawler.Game.Bosses.Runner;

namespace Brawler.Game.Bosses.Arena
{
    // The keys of the runner boss's clips.
    public sealed partial class BossAniEventRecevier
    {
        [ClipEventHandler]
        public void Boss002_AttackComplete() => GetInParent<Boss002Phase002Ctrl>()?.DoAttackComplete();

        /// <summary>
        /// Paired with the hide key below: this one passes true and that one false to the same
        /// method.
        /// </summary>
        [ClipEventHandler]
        public void Boss002_ShowDangerTrack() => GetInParent<Boss002Phase002Ctrl>()?.ShowDangerTrack(true);

        [ClipEventHandler]
        public void Boss002_HideDangerTrack() => GetInParent<Boss002Phase002Ctrl>()?.ShowDangerTrack(false);
    }
}

namespace Brawler.Game.Fight.Enemies
{
    // The keys of the runner boss's cars' clips.
    public partial class EnemyAniEventRecevier
    {
        /// <summary>
        /// Looks for the car's controller, not the boss's, so the car's strike ends apart from the
        /// one that Boss002_AttackComplete ends.
        /// </summary>
        [ClipEventHandler]
        public void EnemyCarAttackComplete() => GetInParent<Boss002Phase002EnemyCtrl>()?.DoAttackComplete();

        /// <summary>The spin-out is over: the car is gone from the lanes.</summary>
        [ClipEventHandler]
        public void SpinOutComplete() => GetInParent<Boss002Phase002EnemyCtrl>()?.Owner.SetActive(false);

        [ClipEventHandler]
        public void Boss02Ph02_PlaySpintOutSmokeEffect() => GetInParent<Boss002Phase002EnemyCtrl>()?.PlaySpinOutSmoke();

        [ClipEventHandler]
        public void Boss002_CarShowDangerTrack() => GetInParent<Boss002Phase002EnemyCtrl>()?.ShowDangerTrack(true);

        [ClipEventHandler]
        public void Boss002_CarHideDangerTrack() => GetInParent<Boss002Phase002EnemyCtrl>()?.ShowDangerTrack(false);
    }
}

namespace Brawler.Game.Bosses.Arena
{
    // The keys of the last phase's boss.
    public sealed partial class BossAniEventRecevier
    {
        /// <summary>
        /// Raised statically on the phase, so this key needs no controller above the animated
        /// object.
        /// </summary>
        [ClipEventHandler]
        public void Boss002Ph03_DoThrowersIntros() => RunnerBoss_Phase3.RaiseThrowersIntro();

        [ClipEventHandler]
        public void Boss002_StartProjectileAttack() => GetInParent<Boss002Phase003Ctrl>()?.RaiseStartProjectileAttack();

        [ClipEventHandler]
        public void BreakBall() => GetInParent<Boss002Phase003Ctrl>()?.BrambixBallExplode();

        [ClipEventHandler]
        public void StartBoss02End() => GetInParent<Boss002Phase003Ctrl>()?.StartBoss02End();
    }
}

namespace Brawler.Game.Fight.Enemies
{
    // The keys of the last phase's throwers.
    public partial class EnemyAniEventRecevier
    {
        [ClipEventHandler]
        public void ShowProjectileInHand() => GetInParent<Boss002Phase003EnemyCtrl>()?.ShowProjectileOnHand();

        [ClipEventHandler]
        public void DoRunnerBossThrowProjectile() => GetInParent<Boss002Phase003EnemyCtrl>()?.ThrowProjectile();

        [ClipEventHandler]
        public void EnemyHitDarad() => GetInParent<Boss002Phase003EnemyCtrl>()?.CarHitDarad();

        [ClipEventHandler]
        public void Boss002Ph03_ActivateMeshAndTrailRender() => GetInParent<Boss002Phase003EnemyCtrl>()?.ActivateAllMeshAndTrailRender();

        [ClipEventHandler]
        public void Boss02Ph03_PlaySpintOutSmokeEffect() => GetInParent<Boss002Phase003EnemyCtrl>()?.PlaySpinOutSmoke();

        /// <summary>
        /// Destroys the controller's object for good, whereas SpinOutComplete only deactivates the
        /// car of the lanes, which EnemyCarOpen can show again.
        /// </summary>
        [ClipEventHandler]
        public void DestroyBoss02Ph02Enemy() => GetInParent<Boss002Phase003EnemyCtrl>()?.Owner.Destroy();
    }
}
