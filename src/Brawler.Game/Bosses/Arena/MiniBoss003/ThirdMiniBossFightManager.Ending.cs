/*
 * Closes the climb: it stops the camera and the bombs, pins the hero to the middle of the wall,
 * and walks him into the elevator. OnUpdate calls for the lock, then for the mini-bosses' next
 * animation, as the camera nears the top. DoVanishBomb sets off the rest as a chain of delayed
 * calls that runs through the hero's walk to Won. Time passes between the links, so the delayed
 * steps check again that the stage is still running or the hero still alive.
 */
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.Arena.MiniBoss003;

public sealed partial class ThirdMiniBossFightManager
{
    public void StopMiniBossFight()
    {
        _cameraMoveTween.Kill();
        this.RemoveDelayCall(DoScrollingScreen);
        this.RemoveDelayCall(DoThrowingBomb);
        if (ThirdBossFightObjects.Existing is { CustomSpawnCageTypeRatio: { } ratio } wall)
        {
            float blocked = ratio.BlockedRatio;
            // The ratio can be the tuning's own object, handed to the wall on entry, so it is
            // zeroed just for this UpdatePlatform call. Without the restore, the zero would stay
            // in the tuning.
            ratio.BlockedRatio = 0;
            // A hero on cage 40 gives 25, five rows of three below him; a dead one gives 0.
            wall.UpdatePlatform(_player3rdBossFightCtrl.IsAlive() ? _player3rdBossFightCtrl.StandPlatformIndex - 15 : 0);
            ratio.BlockedRatio = blocked;
        }
    }

    public void LockInputAndMoveToCenter()
    {
        if (HasLockInputAndMoveToCenter)
        {
            return;
        }

        // Set before the work, as OnUpdate calls this every frame once ScrollShare reaches 0.965.
        HasLockInputAndMoveToCenter = true;
        _player3rdBossFightCtrl.Animator.SetFloat(VudIdleType, 0);
        this.RemoveDelayCall(DoThrowingBomb);
        _player3rdBossFightCtrl.LockPlayerInput();
        // With 90 cages this is 79, the middle of the row 78 to 80.
        int centre = _usingParam.TotalCageAmounts - 11;
        ThirdBossFightObjects.Get().SetCageType(centre, eBossFightCage.EMPTY, false);
        // OnUpdate derives this index from what the camera sees, which may be lower; raising it to
        // at least 80 keeps the target cage below it.
        _player3rdBossFightCtrl.HighestClimbCageIndex = Math.Max(_player3rdBossFightCtrl.HighestClimbCageIndex, centre + 1);
        _player3rdBossFightCtrl.MoveToPlatform(centre, true);
        float height = _player3rdBossFightCtrl.Transform.Position.Y;
        foreach (RunnerBossProjectileObject bomb in World.FindAll<RunnerBossProjectileObject>())
        {
            // Bombs already below him can no longer fall on him and are left alone.
            if (bomb.Transform.Position.Y >= height)
            {
                RunnerBossProjectileSpawner.Get().KillTween(bomb);
                bomb.Owner.Destroy();
            }
        }
    }

    public void SetMiniBossAnimatorParameter()
    {
        if (_hasSetMiniBossAnimatorParameter)
        {
            return;
        }

        // OnUpdate comes here every frame from a share of 0.975; without the flag the trigger
        // would be armed again and again.
        _hasSetMiniBossAnimatorParameter = true;
        foreach (Animator boss in _miniBossAnimators)
        {
            boss.SetTrigger(HashIDs.DoNext);
        }
    }

    private const float SeedsCountInSeconds = 2.5f;

    /// <summary>A mini-boss's bombs go up in smoke: seeds rain, and a little later the hero walks to the elevator.</summary>
    public void DoVanishBomb(Animator bossAnimator)
    {
        if (_endBombExplosionEffect?.particles is { } smoke)
        {
            QuillmooreEffects.Get().EnableOnceParticle(smoke, bossAnimator.Transform.Position);
        }

        // A named method rather than a lambda, so that OnDestroy can cancel it.
        this.SetDelayCall(2, HideBagsThenEnd);
        if (_miniBossAnimators.Length >= 2)
        {
            Manager.CreateSeedExplosion(_miniBossAnimators[0].Transform, new Vector3(30, 0, 0), isRooted: false);
            Manager.CreateSeedExplosion(_miniBossAnimators[1].Transform, new Vector3(-10, 0, 20), isRooted: false);
        }

        // Paid per call and whatever the number of mini-bosses: two calls bring PaidSeeds to 250.
        AddSeedsReward();
        AchievementDataMgr.Instance.SetAchievementDataValue("ACHIEVE06", SEEDS_PER_VANISH);
    }

    public void HideBombBags() => Array.ForEach(_bombBags, bag => bag.SetActive(false));

    /// <summary>The vanish's seeds: won at once, and counted in on the HUD over 2.5 s.</summary>
    public void AddSeedsReward()
    {
        UICollectedSeed.Get().PlusOver(SEEDS_PER_VANISH, SeedsCountInSeconds);
        PaidSeeds += SEEDS_PER_VANISH;
    }

    public void DoRodaEndingAction()
    {
        if (_hasRodaEndingAction || StrategyId != eStrategy.THIRD_MINI_BOSS_FIGHT)
        {
            return;
        }

        // Set only after the stage check, so a call made in another stage does not use up the one
        // ending.
        _hasRodaEndingAction = true;
        PlayerCtrl3rdBossFightExt hero = _player3rdBossFightCtrl;
        hero.MoveUp();
        this.SetDelayCall(0.5f, () =>
        {
            if (!hero.IsAlive())
            {
                return;
            }

            hero.MoveRight();
            this.SetDelayCall(0.5f, () =>
            {
                if (!hero.IsAlive())
                {
                    return;
                }

                hero.Animator.SetTrigger(DoUnlockCage);
                hero.Transform.TweenPosition(_elevatorGoal.Position, 0.15f).OwnedBy(this).OnComplete(() => this.SetDelayCall(1.5f, Won));
            });
        });
    }

    private void HideBagsThenEnd()
    {
        if (StrategyId != eStrategy.THIRD_MINI_BOSS_FIGHT)
        {
            return;
        }

        HideBombBags();
        this.SetDelayCall(1, DoRodaEndingAction);
    }

    private void Won()
    {
        if (!_player3rdBossFightCtrl.IsAlive())
        {
            return;
        }

        _player3rdBossFightCtrl.Get<PlayerCtrlBossFightExt>()?.EnterDummyState();
        // Rewards and world progression depend on this switch; the achievement, the result page
        // and the event do not.
        if (SceneMenuMgr.Instance.ProgressPrototype)
        {
            Manager.CheckChallengeRewardCitizens();
            StageDataMgr.Instance.CheckWorldProgression();
        }

        AchievementDataMgr.Instance.SetAchievementDataValue("ACHIEVE03", 2);
        UIFighterResult.Instance.StageClearUIOpen();
        OnThirdMiniBossFightPhaseOneCompleteEvent?.Invoke();
    }
}
