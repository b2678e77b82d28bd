namespace Brawler.Game.Bosses.Runner;

/// <summary>The statuses of the lanes, each ended by a count of the boss's strikes, the last by a count-down.</summary>
public enum eRunnerPhase2Status
{
    STATUS_1 = 0,
    STATUS_2 = 1,
    STATUS_3 = 2,
    STATUS_4 = 3,
}

/// <summary>
/// The duel on three lanes. Vud rides on and may only change lanes; Darad and, from the second status, a car ride with him and
/// strike at lanes. A strike hurts him if he is in its lane when its clip ends. After the last status's count-down the second
/// bridge is called, four more strikes come, and Darad, who has the ball's collider now, weaves until he bursts the bridge.
/// </summary>
public sealed partial class RunnerBoss_Phase2 : BaseState
{
    public const string RunnerDefaultType = "RunnerDefaultType";
    // The lanes' chunk has houses on both sides, and the chase's camera stands beside the road behind where the near row goes
    // up as the phase begins: any move from there shows the backs and roofs of those houses, so the camera cuts to the lanes.
    private const float CameraSeconds = 0;
    private const float BendSeconds = 0.5f;
    private const float FirstAttackDelay = 7;
    private const float Status3BossDelay = 1.3f;
    private const float Status4BossDelay = 1;
    private const float StatusFourAnimSpeed = 1.5f;
    private const int FinalStrikes = 4;

    private readonly BridgeCountDown _countDown;
    private Tween? _rodaMoveTween;
    private Tween? _bossMoveTween;
    private Tween? _enemyCarXTween;

    public PlayerCtrlRunnerExt PCR { get; private set; } = null!;

    public Boss002Phase002EnemyCtrl? EnemyCarCtrl { get; private set; }

    public SceneObject? SMLObj { get; private set; }

    public SceneObject? MEDObj { get; private set; }

    public SceneObject? LRGObj { get; private set; }

    public SceneObject? BossObj { get; private set; }

    public eRunnerPhase2Status CurrentPhase2Status { get; private set; } = eRunnerPhase2Status.STATUS_1;

    public int TargetAttackCount { get; private set; }

    public int AttackCount { get; private set; }

    public float EnemyCarChangeLaneFrequency_Min { get; private set; } = 0.5f;

    public float EnemyCarChangeLaneFrequency_Max { get; private set; } = 1;

    public int FinalChunkAttackCount { get; private set; }

    public int Status_4_AttackTimes { get; private set; }

    public bool AttackLock { get; private set; }

    public float BossTargetPosX { get; private set; }

    public float EnemyCarTargetPosX { get; private set; }

    /// <summary>Seconds left of the last status's count-down.</summary>
    public float AmountOfTime => _countDown.SecondsLeft;

    /// <summary>Strikes completed in all, for whoever follows the fight.</summary>
    public int StrikesDone { get; private set; }

    public RunnerBoss_Phase2() => _countDown = new BridgeCountDown(UpdateAmountOfTime);

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        RunnerBossFightStrategy.SetRunnerBossCamera(CameraSeconds, EnableChangeLane);
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss02Phase02);
        if (RunnerBossLocators.Find(RunnerBossLocators.BendCenter) is { } bend)
        {
            Arcwell_Assistant.SetPivot(bend, BendSeconds);
        }

        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery.CallFinalChunk = false;
        scenery.AlreadyFinalChunk = false;
        if (scenery.Data.RunnerBossChunk.Phase2Chunk is { } lanes && scenery.CurrentScenes.Count > 0)
        {
            scenery.ReplaceChunk(0, lanes);
        }

        foreach (CollectibleSeed seed in World.FindAll<CollectibleSeed>())
        {
            seed.Owner.SetActive(false);
        }

        PokrinTouch.OnFingerDown += OnFingerDown;
        PokrinTouch.OnDrag += OnDrag;
        PokrinTouch.OnFingerTap += OnFingerTap;
        // The pad's events come only from a controller that has been started; nothing else in the lanes starts it.
        GamepadController.Get();
        GamepadController.OnLeftStickLeftEvent += MoveLeft;
        GamepadController.OnLeftStickRightEvent += MoveRight;
        RunnerBossMusic.Play(2);

        PCR = Player.Require<PlayerCtrlRunnerExt>();
        PCR.ResetSpeedMultiplier();
        SetRunnerAnimators(riding: true);

        BossObj = ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.SECOND_BOSS_PHASE_TWO, false);
        if (BossObj is not null)
        {
            Seat(BossObj.Transform, RunnerBossLocators.Find(RunnerBossLocators.Darad));
            BossObj.SetActive(true);
        }

        TargetAttackCount = Tuning.Status1_TargetAttackTimes;
        Player.RodaHPCtrl.HPOverEvent += GameOverSonelMusicEventHandler;
        Player.RodaHPCtrl.HPOverEvent += GameOverHandler;
        this.SetDelayCall(FirstAttackDelay, TryCallNextAttack);

        SMLObj = TakeCar(eObjetPoolType.SML_SECOND_BOSS_PHASE_TWO, eEnemyType.SMALL);
        EnemyCarCtrl = SMLObj?.GetInChildren<Boss002Phase002EnemyCtrl>();
        MEDObj = TakeCar(eObjetPoolType.MED_SECOND_BOSS_PHASE_TWO, eEnemyType.LARGE);
        LRGObj = TakeCar(eObjetPoolType.LRG_SECOND_BOSS_PHASE_TWO, eEnemyType.LARGE);

        if (!PCR.CharStateMachine.IsInState<RunnerIdle>())
        {
            PCR.CharStateMachine.SetState(new RunnerIdle());
        }

        UITutorialOtherStage.Instance.OrNull()?.OpenBoss2Phase2TutorialHint();
    }

    public override void OnExit()
    {
        base.OnExit();
        PCR.SetEnableSyncHeightPosition(true);
        SetRunnerAnimators(riding: false);
        PokrinTouch.OnFingerDown -= OnFingerDown;
        PokrinTouch.OnDrag -= OnDrag;
        PokrinTouch.OnFingerTap -= OnFingerTap;
        GamepadController.OnLeftStickLeftEvent -= MoveLeft;
        GamepadController.OnLeftStickRightEvent -= MoveRight;
        if (PlayerCtrlPhase4.Instance.IsAlive())
        {
            Player.RodaHPCtrl.HPOverEvent -= GameOverSonelMusicEventHandler;
            Player.RodaHPCtrl.HPOverEvent -= GameOverHandler;
        }

        CancelPendingCalls();
        _rodaMoveTween?.Kill();
        foreach (SceneObject? thing in (SceneObject?[])[SMLObj, MEDObj, LRGObj, BossObj])
        {
            thing.OrNull()?.Destroy();
        }
    }

    /// <summary>Starts the next strike; after the final chunk is called, four more, then none.</summary>
    public void TryCallNextAttack()
    {
        if (SceneObjectManager.Get().CallFinalChunk)
        {
            FinalChunkAttackCount += 1;
            if (FinalChunkAttackCount == FinalStrikes)
            {
                EnemyCarCtrl.OrNull()?.SetSpinOut();
                if (Boss002Phase002Ctrl.Get() is { } boss && boss.Get<BrambixBallCollider>() is null)
                {
                    boss.Owner.Add<BrambixBallCollider>();
                }
            }
            else if (FinalChunkAttackCount > FinalStrikes)
            {
                _enemyCarXTween?.Kill();
                this.RemoveDelayCall(EnemyCarRdnChangeLane);
                this.RemoveDelayCall(BossRdnChangeLane);
                BossRdnChangeLane();
                return;
            }
        }

        BossAttack();
    }

    /// <summary>One strike of the current status.</summary>
    public void BossAttack()
    {
        this.RemoveDelayCall(BossRdnChangeLane);
        this.RemoveDelayCall(EnemyCarRdnChangeLane);
        switch (CurrentPhase2Status)
        {
            case eRunnerPhase2Status.STATUS_1:
                Boss002Phase002Ctrl.Get()?.DoAttack();
                BossAimRoda();
                PlayHintAudio();
                break;
            case eRunnerPhase2Status.STATUS_2:
                CombinedStrike();
                break;
            case eRunnerPhase2Status.STATUS_3:
                CarFirstStrike(Status3BossDelay);
                break;
            case eRunnerPhase2Status.STATUS_4:
                Status_4_AttackTimes += 1;
                if (Status_4_AttackTimes % 3 == 0)
                {
                    CombinedStrike();
                }
                else
                {
                    CarFirstStrike(Status4BossDelay);
                }

                break;
        }

        AttackLock = true;
    }

    /// <summary>The boss's strike has ended: the lane is tested, and the status counts it.</summary>
    public void AttackCompleteProcess()
    {
        StrikesDone += 1;
        if (CheckIsRodaBeAttacked(BossTargetPosX))
        {
            GetHitProcess(Tuning.Phase2BossDamage);
        }

        AttackLock = false;
        if (CurrentPhase2Status != eRunnerPhase2Status.STATUS_4)
        {
            AttackCount += 1;
            if (CurrentPhase2Status != eRunnerPhase2Status.STATUS_1 && AttackCount == TargetAttackCount - 1)
            {
                EnemyCarCtrl.OrNull()?.SetSpinOut();
            }

            if (AttackCount == TargetAttackCount)
            {
                GoNextState();
                return;
            }
        }

        TryCallNextAttack();
    }

    /// <summary>The car's strike has ended: its lane is tested, at the damage of its size.</summary>
    public void EnemyCarAttackCompleteProcess()
    {
        if (CheckIsRodaBeAttacked(EnemyCarTargetPosX))
        {
            GetHitProcess(CurrentPhase2Status switch
            {
                eRunnerPhase2Status.STATUS_2 => Tuning.SmlCarDamage,
                eRunnerPhase2Status.STATUS_3 => Tuning.MedCarDamage,
                _ => Tuning.LrgCarDamage,
            });
        }
    }

    /// <summary>Whether a strike at that lane's x finds him there, and not invincible.</summary>
    public bool CheckIsRodaBeAttacked(float attackPosX) =>
        !Player.IsInvincible && LaneOf(attackPosX) is var lane && (lane < 0 || lane == currentLocIndex);

    public void GetHitProcess(float reduceHpValue)
    {
        Player.RodaHPCtrl.ReduceHP(reduceHpValue);
        Player.GetHit(null, eRodaGetHitType.BRICK_GET_HIT);
        if (Player.RodaHPCtrl.NowHP <= 0)
        {
            PCR.StopMoving();
        }
        else
        {
            Player.EnableInvincible(Tuning.B2P2_RodaGetHitInvincibilityTime);
        }
    }

    public void GoNextState()
    {
        switch (CurrentPhase2Status)
        {
            case eRunnerPhase2Status.STATUS_1:
                CurrentPhase2Status = eRunnerPhase2Status.STATUS_2;
                (TargetAttackCount, AttackCount) = (Tuning.Status2_TargetAttackTimes, 0);
                (EnemyCarChangeLaneFrequency_Min, EnemyCarChangeLaneFrequency_Max) = (Tuning.SmlCarChangeLaneFrequency_Min, Tuning.SmlCarChangeLaneFrequency_Max);
                BossRdnChangeLane();
                EnemyCarOpen();
                this.SetDelayCall(1, TryCallNextAttack);
                break;
            case eRunnerPhase2Status.STATUS_2:
                CurrentPhase2Status = eRunnerPhase2Status.STATUS_3;
                (TargetAttackCount, AttackCount) = (Tuning.Status3_TargetAttackTimes, 0);
                NextCar(MEDObj, Tuning.MedCarChangeLaneFrequency_Min, Tuning.MedCarChangeLaneFrequency_Max);
                break;
            case eRunnerPhase2Status.STATUS_3:
                CurrentPhase2Status = eRunnerPhase2Status.STATUS_4;
                DoCountDownProcess();
                NextCar(LRGObj, Tuning.LrgCarChangeLaneFrequency_Min, Tuning.LrgCarChangeLaneFrequency_Max);
                Boss002Phase002Ctrl.Get()?.Animator.SetFloat(Boss002Phase002Ctrl.SpeedParameter, StatusFourAnimSpeed);
                break;
        }
    }

    public void CallEnemyCarAttack()
    {
        if (EnemyCarCtrl.OrNull() is { } car && car.Owner.IsActive)
        {
            car.DoAttack();
        }
    }

    public void PlayHintAudio() => Sound.PlayOneShot(SoundNames.SecondBossFightParams.LightedHintEvent);

    /// <summary>The count-down to the second bridge.</summary>
    public void DoCountDownProcess() => _countDown.Start(Tuning.Status4_Timer);

    /// <summary>The count-down's tick, once a second of real time.</summary>
    public void UpdateAmountOfTime()
    {
        if (_countDown.Tick())
        {
            DoCountDownEndProcess();
        }
    }

    /// <summary>The second bridge is due.</summary>
    public void DoCountDownEndProcess() => BridgeCountDown.CallBridge();

    public void GameOverSonelMusicEventHandler() => RunnerBossMusic.PlayLost();

    /// <summary>He has fallen: nothing more is pending, and the boss and the cars leave the view.</summary>
    public void GameOverHandler()
    {
        CancelPendingCalls();
        foreach (SceneObject? thing in (SceneObject?[])[SMLObj, MEDObj, LRGObj, BossObj])
        {
            thing.OrNull()?.SetActive(false);
        }
    }

    private void CombinedStrike()
    {
        Boss002Phase002Ctrl.Get()?.DoAttack();
        CallEnemyCarAttack();
        BossAimRodaWithEnemy();
        PlayHintAudio();
    }

    /// <summary>The car strikes his lane first, and the boss follows after a pause.</summary>
    private void CarFirstStrike(float bossDelay)
    {
        CallEnemyCarAttack();
        EnemyCarAimRoda();
        this.SetDelayCall(bossDelay, DelayedBossStrike);
        this.SetDelayCall(bossDelay, BossAimRoda);
        this.SetDelayCall(bossDelay, PlayHintAudio);
    }

    private void DelayedBossStrike() => Boss002Phase002Ctrl.Get()?.DoAttack();

    private void NextCar(SceneObject? car, float min, float max)
    {
        _enemyCarXTween?.Kill();
        this.RemoveDelayCall(EnemyCarRdnChangeLane);
        (EnemyCarChangeLaneFrequency_Min, EnemyCarChangeLaneFrequency_Max) = (min, max);
        EnemyCarCtrl = car?.GetInChildren<Boss002Phase002EnemyCtrl>();
        this.SetDelayCall(2, EnemyCarOpen);
        this.SetDelayCall(2.2f, TryCallNextAttack);
    }

    private void CancelPendingCalls()
    {
        this.RemoveDelayCall(TryCallNextAttack);
        _countDown.Stop();
        this.RemoveDelayCall(BossRdnChangeLane);
        this.RemoveDelayCall(EnemyCarRdnChangeLane);
        this.RemoveDelayCall(EnemyCarOpen);
        this.RemoveDelayCall(DelayedBossStrike);
        this.RemoveDelayCall(BossAimRoda);
        this.RemoveDelayCall(PlayHintAudio);
        _bossMoveTween?.Kill();
        _enemyCarXTween?.Kill();
    }

    private SceneObject? TakeCar(eObjetPoolType pool, eEnemyType type)
    {
        SceneObject? car = ObjectPoolManager.Get().GetObjectForType(pool, false);
        if (car is null)
        {
            return null;
        }

        Seat(car.Transform, RunnerBossLocators.Find(RunnerBossLocators.EnemyCars));
        car.SetActive(false);
        if (car.GetInChildren<Boss002Phase002EnemyCtrl>() is { } ctrl)
        {
            ctrl.SetEnemyType(type);
            ctrl.InitialSonelEvents();
        }

        return car;
    }

    /// <summary>The lane flags and layers of the hero's and the scooter's runner graphs while he rides the lanes.</summary>
    private void SetRunnerAnimators(bool riding)
    {
        float on = riding ? 1 : 0;
        foreach (Animator? animator in (Animator?[])[PCR.Animator, PCR.ScooterAnimator])
        {
            if (animator is null)
            {
                continue;
            }

            animator.SetFloat(RunnerDefaultType, on);
            animator.SetBool(RunnerBoss_Phase1.IsB2P1orB2P2, riding);
            animator.SetLayerWeight(1, 1 - on);
            animator.SetLayerWeight(2, on);
            animator.SetLayerWeight(3, on);
        }
    }
}
