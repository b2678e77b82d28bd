using Brawler.Game.Bosses.Runner;

namespace Brawler.Game.Bosses.Arena
{
    // The keys of the runner boss's clips.
    public sealed partial class BossAniEventRecevier
    {
        [ClipEventHandler]
        public void Boss002_AttackComplete() => GetInParent<Boss002Phase002Ctrl>()?.DoAttackComplete();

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
