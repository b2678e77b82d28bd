/*
 * Answers two animation clip keys at mini-boss 1's defeat. One books the hero's celebration a
 * second ahead; the other turns on the ending particle through MiniBoss001Ctrl, or does nothing
 * when there is none. The celebration fires the same trigger on the hero's animator and on the
 * camera's.
 */
using Brawler.Game.Bosses.Arena;

namespace Brawler.Game.Fight.Enemies;

// The keys of mini-boss 1's beaten clip: the hero's celebration and the mini-boss's ending sparkle.
public partial class EnemyAniEventRecevier
{
    private const float CelebrationDelay = 1;
    private const float CelebrationCameraSeconds = 0.1f;
    private const string FirstBossStagesShot = "IsFirstBossStages";

    [ClipEventHandler]
    public void MiniBoss001_DoVudCelebrating()
    {
        this.RemoveDelayCall(CelebrateMiniBossWin);
        this.SetDelayCall(CelebrationDelay, CelebrateMiniBossWin);
    }

    [ClipEventHandler]
    public void MiniBoss001_EnableEndingParticle() => MiniBoss001Ctrl.Get()?.EnableEndingParticleEffect();

    private static void CelebrateMiniBossWin()
    {
        // Checked after the delay, since the fight may have been left or the hero destroyed during
        // that second.
        if (StrategyId != eStrategy.FIRST_MINI_BOSS_FIGHT || Player.OrNull() is not { } hero)
        {
            return;
        }

        hero.AM.SetTrigger(HashIDs.DoCelebrate);
        CameraCtrl camera = CameraCtrl.Get();
        camera.SetAnimationCamera(CelebrationCameraSeconds, null);
        if (camera.Animator.IsAlive())
        {
            camera.Animator.SetBool(FirstBossStagesShot, true);
            camera.Animator.SetTrigger(HashIDs.DoCelebrate);
        }
    }
}
