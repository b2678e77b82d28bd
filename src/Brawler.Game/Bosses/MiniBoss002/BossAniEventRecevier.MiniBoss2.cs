/*
 * Answers the keys in the clips of mini-boss 2's ending. Some handlers pass the key on to
 * MiniBoss002Ctrl, others act on the hero's runner or on the bomb in this object's own rig, and
 * most do nothing when their target is absent. The celebration key leads to the end of the stage:
 * it stops the hero and, after a delay, opens the results, saving the win on the way.
 */
using Brawler.Game.Bosses.MiniBoss002;

namespace Brawler.Game.Bosses.Arena;

// Mini-boss 2's ending: his last bomb, the hero's slide under it, the spin-out, the seeds, the celebration and the end.
public sealed partial class BossAniEventRecevier
{
    private const string BombRig = "Bomb";
    private const int EndingSeeds = 75;
    private const float EndingSeedSeconds = 1.5f;
    private const string EndingSeedsAchievement = "ACHIEVE05";
    private const string MiniBoss2WinAchievement = "ACHIEVE02";
    private const float ResultsAfterCelebrating = 2.5f;
    private const int ClearSection = 4;
    private const int CelebrateType = 2;
    private static readonly Vector3 EndingSeedBurst = new(0, 5, 0);

    [ClipEventHandler]
    public void MiniBoss002_ShowProjectileInHand() => MiniBoss002Ctrl.Get()?.ShowProjectileOnHand();

    /// <summary>
    /// The key's integer is the height, 0 to 3; other numbers fall back to the low throw.
    /// </summary>
    [ClipEventHandler]
    public void MiniBoss002_DoRunnerBossThrowProjectile(ClipEvent e) => MiniBoss002Ctrl.Get()?.ThrowProjectile(e.Int);

    [ClipEventHandler]
    public void MiniBoss002_ShowBomb() => BombBone()?.Owner.SetActive(true);

    /// <summary>
    /// Swaps the bomb for a burst of seeds and credits 75 of them. Without a bomb bone nothing is
    /// credited; without a parent only the burst is left out.
    /// </summary>
    [ClipEventHandler]
    public void MiniBoss002_HideBomb()
    {
        if (BombBone() is not { } bomb)
        {
            return;
        }

        bomb.Owner.SetActive(false);
        if (bomb.Parent is { } parent)
        {
            // The burst hangs on the bomb's parent, because the bomb itself has just been switched
            // off.
            Manager.CreateSeedExplosion(parent, EndingSeedBurst, isRooted: true);
        }

        UICollectedSeed.Get().PlusOver(EndingSeeds, EndingSeedSeconds);
        AchievementDataMgr.Instance.SetAchievementDataValue(EndingSeedsAchievement, EndingSeeds);
    }

    /// <summary>
    /// The slide starts first and the control lock follows, so the player's input does not
    /// interfere with the scripted slide.
    /// </summary>
    [ClipEventHandler]
    public void MiniBoss002_VudDoSlide()
    {
        if (Player.Get<PlayerCtrlRunnerExt>() is { } runner)
        {
            runner.DoSlide();
            runner.IsControlLock = true;
        }
    }

    [ClipEventHandler]
    public void MiniBoss002_PlaySpintOutSmokeEffect()
    {
        if (MiniBoss002Ctrl.Get()?.PositionConstraint is { } smoke)
        {
            smoke.SetParticleActive(true);
            smoke.Owner.SetActive(true);
        }
    }

    /// <summary>He has won, unless he fell first: a fallen hero's page is the defeat, and no win is saved after it.</summary>
    [ClipEventHandler]
    public void MiniBoss002_DoVudCelebrating()
    {
        if (Manager.IsGameEnd || Player.RodaHPCtrl.IsDead() || Player.Get<PlayerCtrlRunnerExt>() is not { } runner)
        {
            return;
        }

        runner.ResetRunnerLayerWeight();
        Player.AM.SetFloat(HashIDs.GenericAnimType, CelebrateType);
        Player.AM.SetTrigger(HashIDs.DoPositiveReaction);
        // The scooter gets the same type and trigger as the hero, so the two play matching
        // reactions.
        if (runner.ScooterAnimator is { } scooter)
        {
            scooter.SetFloat(HashIDs.GenericAnimType, CelebrateType);
            scooter.SetTrigger(HashIDs.DoPositiveReaction);
        }

        runner.StopMoving();
        this.SetDelayCall(ResultsAfterCelebrating, OpenMiniBoss2Results);
    }

    [ClipEventHandler]
    public void MiniBoss002_EnableEndingParticle() => MiniBoss002Ctrl.Get()?.EnableEndingParticleEffect();

    [ClipEventHandler]
    public void MiniBoss002_CallEndGame() => MiniBoss002Ctrl.Get()?.CallEndGame();

    /// <summary>
    /// Checks for the game's end again, since it may have come during the 2.5 seconds since the
    /// celebration began.
    /// </summary>
    private void OpenMiniBoss2Results()
    {
        if (Manager.IsGameEnd)
        {
            return;
        }

        // Only the reward and world progress depend on the switch; the achievement, the results
        // page and the music follow either way.
        if (Switches.ProgressPrototype)
        {
            Manager.CheckChallengeRewardCitizens();
            StageDataMgr.Instance.CheckWorldProgression();
        }

        AchievementDataMgr.Instance.SetAchievementDataValue(MiniBoss2WinAchievement, 1);
        UIFighterResult.Instance.StageClearUIOpen();
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, ClearSection);
    }

    /// <summary>
    /// Null when the object has no rig dictionary or the rig has no such bone; both bomb keys then
    /// do nothing.
    /// </summary>
    private Transform? BombBone() => GetInChildren<RigDictionary>()?.FindRigTransformByName(BombRig);
}
