/*
 * Runs the stun from its first frame to one of two ends. OnEnter opens him to taps, starts the
 * revive timer and listens for the hero's last-hit key; ReduceHPHandler then judges each blow.
 * Either Revive gets him up in a mode that fits his hit points, or HPOverHandler starts the
 * execution, whose key leads through LastHitAnimHandler and EndGame to OpenWinPage. OnExit takes
 * back what OnEnter set up, whichever way he leaves.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// Stunned, with the hero's taps landing. Crossing the fury or super-fury gate revives him at once in that mode; only below the
/// super-fury gate can the hit points run out, and the execution and the win follow.
/// </summary>
public sealed class Boss001_BeatUp : BaseStateOfBoss001
{
    public const string DizzyLoop = "boss.general.stars_dizzy";
    private const string KnockOutAchievement = "ACHIEVE01";
    private const string SeedsAchievement = "ACHIEVE04";
    private const int RewardSeeds = 50;
    private const float SeedInterval = 0.02f;
    private const float GameEndDelay = 2;
    private const float ResultsDelay = 1;

    private PlayerCtrlBossFightExt? _playerCtrlExt;
    private Boss1Structure _usingParam = new();

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        _usingParam = Tuning.Boss1Parameter;
        _controller.IsAbleToRegularWindUp = false;
        _controller.IsAbleToBeRegularAttack = true;
        // Revive raises Resume to let him up, so a value left from an earlier stun must not carry
        // into this one.
        Boss.SetBool(HashIDs.Resume, false);
        Boss.SetInt(HashIDs.GenericType, 2);
        _playerCtrlExt = Hero.Get<PlayerCtrlBossFightExt>();
        Hero.UnlockRegularAttack();

        Sound.PlayLoopSound(DizzyLoop);
        _controller.ActivateDizzyStar();
        _controller.CitizenDoNext();
        // An EnableFuryMode still waiting from the throwing interlude would otherwise start in the
        // middle of the stun.
        _controller.UnregisterTimer();
        UIBossHP.Instance.OrNull()?.Activate();
        _controller.GoHpBar?.SetActive(true);
        Objects?.DeactivateAllEffectPlane();
        Manager?.CleanPlaneStatus();
        Manager?.StopBoss001ThrowingBomb();
        this.SetDelayCall(_usingParam.ReviveLatencyInBeatUpState, ReviveToIdleState);
        // The next stun takes three new hits. This also clears the repeat flag, so the next
        // EnableFuryMode makes a full fury start instead of going straight to the throws.
        _controller.ResetHitByBombProcess();
        _playerCtrlExt?.LastHitAnimEvent += LastHitAnimHandler;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_controller is null)
        {
            return;
        }

        // The timer would otherwise fire after he has left the stun.
        this.RemoveDelayCall(ReviveToIdleState);
        _controller.DeactivateDizzyStar();
        _controller.IsAbleToBeRegularAttack = false;
        _controller.GoHpBar.OrNull()?.SetActive(false);
        Boss.SetBool(HashIDs.Resume, false);
        Boss.SetInt(HashIDs.GenericType, 0);
        // Not Get(): while the scene is torn down it would make a camera that has no animator.
        CameraCtrl.Instance.OrNull()?.Animator.OrNull()?.SetTrigger(HashIDs.DoNext);
        _playerCtrlExt?.LastHitAnimEvent -= LastHitAnimHandler;
        // The third hit disabled the throwers in TakeBombHit; they may throw again from here.
        Objects?.EnableThrowBehaviour();
        Sound.StopLoopSound(DizzyLoop);
    }

    public override void ReduceHPHandler(int reduceValue)
    {
        // The first test uses the hit points before the blow, the next two those after it, so a
        // blow that crosses a gate stops there and its excess is lost. With 100 at most, a gate of
        // 0.5 and 55 left, a blow of 10 would give 45, so he is set to 50 and revived. The fury
        // gate is tested first, so a blow big enough to cross both stops at fury.
        float hp = _controller.HpCtrl.NowHP;
        if (_controller.IsSuperFuryMode(hp))
        {
            _controller.HpCtrl.ReduceHP(reduceValue, 0);
        }
        else if (_controller.IsFuryMode(hp - reduceValue) && !_controller.IsInFuryMode)
        {
            _controller.SetHPRatio(_usingParam.FuryModeGate);
            ReviveToIdleStateWithFuryMode();
        }
        else if (_controller.IsSuperFuryMode(hp - reduceValue) && !_controller.IsInSuperFuryMode)
        {
            _controller.SetHPRatio(_usingParam.SuperFuryModeGate);
            ReviveToIdleStateWithSuperFuryMode();
        }
        else
        {
            _controller.HpCtrl.ReduceHP(reduceValue, 0);
        }
    }

    public override void HPOverHandler()
    {
        // Without this he could get up during his own execution.
        this.RemoveDelayCall(ReviveToIdleState);
        Boss.SetBool(HashIDs.Resume, false);
        Hero.AM.SetBool(HashIDs.ToExecu, true);
        CameraCtrl.Get().Animator.SetTrigger(BossCamera.LastHit);
    }

    public void ReviveToIdleState()
    {
        Revive(() =>
        {
            // Hit points under the super-fury gate pass the fury test too, so the lower gate must
            // be asked first.
            if (_controller.IsSuperFuryMode())
            {
                _controller.EnableSuperFuryMode();
            }
            else if (_controller.IsFuryMode())
            {
                _controller.EnableFuryMode();
            }
            else
            {
                _controller.EnableRegularMode();
                // Must follow EnableRegularMode, which sets the same music parameter to Fighting.
                Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.RegularRevive);
            }
        });
    }

    /// <summary>He gets up in his fury, as his hit points reach its gate.</summary>
    public void ReviveToIdleStateWithFuryMode() => Revive(_controller.EnableFuryMode);

    /// <summary>He gets up in his super fury, as his hit points reach its gate.</summary>
    public void ReviveToIdleStateWithSuperFuryMode() => Revive(_controller.EnableSuperFuryMode);

    private void Revive(Action mode)
    {
        // A gate can revive him before the timer does; a timer left running would revive him a
        // second time.
        this.RemoveDelayCall(ReviveToIdleState);
        if (PrototypePhase4Manager.Instance.IsGameEnd)
        {
            return;
        }

        _playerCtrlExt?.EnterBossFightIdle();
        // Closed here and not left to OnExit, so that taps stop landing as soon as he starts to
        // rise.
        _controller.IsAbleToBeRegularAttack = false;
        Boss.SetBool(HashIDs.Resume, true);
        mode();
    }

    private void LastHitAnimHandler(ClipEvent e)
    {
        Boss.SetTrigger(HashIDs.DoBeKO);
        AchievementDataMgr.Instance.SetAchievementDataValue(KnockOutAchievement, 1);
        Transform head = _controller.Animator.Get<RigDictionary>()?.FindRigTransformByName("Head") ?? _controller.Transform;
        PrototypePhase4Manager.Instance.CreateSeedExplosion(head, Vector3.Zero, isRooted: false);
        // Fifty seeds at 0.02 seconds take about one second, so they are paid before EndGame comes
        // at two.
        this.SetDelayCall(SeedInterval, PayOneSeed, RewardSeeds);
        AchievementDataMgr.Instance.SetAchievementDataValue(SeedsAchievement, RewardSeeds);
        this.SetDelayCall(GameEndDelay, EndGame);
    }

    private static void PayOneSeed() => UICollectedSeed.Get().Plus(1);

    private void EndGame()
    {
        // Set before the event, so that its listeners already see the fight as over; delayed fury
        // starts and throws check it and do nothing.
        PrototypePhase4Manager.Instance.IsGameEnd = true;
        PrototypePhase4Manager.Instance.CallGameEndEvent();
        Hero.StopPlayerIdleTimer();
        Boss.SetInt(HashIDs.GenericType, 2);
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.Won);
        this.SetDelayCall(ResultsDelay, OpenWinPage);
    }

    private static void OpenWinPage()
    {
        // Rewards and world progress are settled before the page opens; outside ProgressPrototype
        // only the page and the clear event follow.
        if (SceneMenuMgr.Instance.ProgressPrototype)
        {
            PrototypePhase4Manager.Instance.CheckChallengeRewardCitizens();
            StageDataMgr.Instance.CheckWorldProgression();
        }

        UIFighterResult.Instance.StageClearUIOpen();
        BossFightManager.RaiseGameClear();
    }
}
