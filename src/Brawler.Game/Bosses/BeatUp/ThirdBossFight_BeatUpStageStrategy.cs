/*
 * Runs the beat-up as a loop of events and delayed calls. OnEnter sets up sound, camera, hero and
 * boss and then subscribes; from there the boss asks for a cycle through StartAttackingStrategy,
 * and StartAttacking opens either the leap or a pattern from the shuffled table. The hero's
 * timed-input result comes back to a complete or failed handler, which first unbinds the listeners
 * and then queues the next step with SetDelayCall. The index, the table order and the leap flag
 * carry the progress between those calls. OnExit takes the subscriptions off again and destroys
 * the boss.
 */
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.BeatUp;

/// <summary>
/// Boss 3's last stage: the hero stands before him and answers his patterns. A cycle is the leap (unless already won), then one
/// pattern of each kind in a shuffled order; three won in a row make him block. Dropping the KO icon on him after the last crush
/// executes him, and his execution clip clears the stage.
/// </summary>
public sealed class ThirdBossFight_BeatUpStageStrategy : BaseStrategy
{
    public const string StageID = "StageB003";
    /// <summary>
    /// Seconds until the next attempt once the last crush has come; it goes before both the regular
    /// and the fury waits.
    /// </summary>
    private const float LastCrushRetry = 1;

    /// <summary>The boss music's section while he is beaten up.</summary>
    private const float BeatUpSection = 3;
    private const float NarrowScreenExtraFov = 10;
    private const float CullingMargin = 15;
    private const float LifeMeterDelay = 0.1f;
    private static readonly Vector3 BagPlace = new(0, 0, 12);
    private const float BagScale = 1.5f;
    private const int BagRecovery = 10000;
    private const float BagLifetime = 10;
    private static readonly int IsBossStage = NameHash.Of("IsBossStage");

    private Boss003BeatUpPhaseCtrl _extCtrl = null!;
    private PlayerCtrl3rdBossFightExt _playerExtCtrl = null!;
    /// <summary>
    /// The three patterns, shuffled in place. The length is also the number of wins in a row that
    /// ends a cycle.
    /// </summary>
    private Action[] _attackTIAMethods = [];
    /// <summary>
    /// Place in the shuffled table of the pattern being played. It must stay below the table's
    /// length between calls, since StartAttacking and ContinueCycle index with it unchecked.
    /// </summary>
    private int _currentTIAIndex;
    /// <summary>
    /// True once the leap is won, and it stays true through won cycles, so the leap is not asked
    /// for again. A lost or missing pattern or the dizzy last hit clears it.
    /// </summary>
    private bool _initialTIAComplete;
    private ThirdBossFightPhase3Structure _usingParam = null!;

    public static event Action? OnEnterThirdBossFightStrategyBeatUpPhaseEvent;

    public override eStrategy StrategyEnumId => eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE;

    private static Animator? CameraAnimator => CameraCtrl.Instance.OrNull()?.Animator;

    public override void OnEnter()
    {
        base.OnEnter();
        Switches.testMap = true;
        Switches.TestBlockingState = true;
        MotionController.Get().MotionInputLock = false;

        // Filled before the boss's request is subscribed to, because StartAttacking shuffles and
        // indexes this table.
        _attackTIAMethods = [DoSwipeTIAAttack, DoFranticTIAAttack, DoTimedTapTIAAttack];
        _usingParam = Tuning.ThirdBossFightPhase3Parameter;

        var names = SoundNames.ThirdBossFightParams;
        Sound.Initial();
        Sound.PlayLoopSound(names.MainMusicEvent);
        Sound.SetMainlyBossMusic(names.MainMusicEvent);
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BeatUpSection);
        Sound.PlayLoopSound(names.BossAmbienceEvent);
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss03Phase03);

        ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.THIRD_BOSS_LAST_CRUSH_CITIZENS, false)?.Get<Boss03Phase03Citizens>()?.Initial();

        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
        this.SetDelayCall(LifeMeterDelay, ShowHeroHP);
        UIBossHP.Instance.OrNull()?.Set2ndBar(0);

        StageDataMgr.Instance.NowStageID = StageID;
        SceneObjectManager.Get().Initial();
        SceneObjectManager.Get().DoThirdBossFightProcess();

        CameraCtrl camera = CameraCtrl.Get();
        camera.SetRootToDefault();
        camera.Animator.SetBool(IsBossStage, true);
        camera.SetAnimationCamera(0.1f);
        BlackBlockerEffect.Get().Initial();
        QuillmooreUIManager.Get().EnableInputEffects();
        QuillmooreUIManager.Get().EnableTIASwipeEffect();

        Transform heroPlace = Place(eLocatorType.PLAYER_LOCATOR);
        Arcwell_Assistant.SetPivot(Player.Transform, 0.5f);
        // Parented without keeping the world pose, then zeroed along with his animated body, so
        // that he stands exactly on the locator whatever offset he brought along.
        Player.Transform.SetParent(heroPlace, keepWorld: false);
        (Player.Transform.LocalPosition, Player.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (Player.AM.Transform.LocalPosition, Player.AM.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _playerExtCtrl = Player.Require<PlayerCtrl3rdBossFightExt>();

        UIExecution.Instance.DisableDragExecuBtn();
        if (UIKOResource.Instance.OrNull() is { } meter)
        {
            meter.MaxResourceValue = int.MaxValue;
            meter.grp_KOIcon.SetActive(false);
        }

        UICageKeyCount.Get().OrNull()?.Deactive();
        OfferGoodieBag();

        SceneObject boss = ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.THIRD_BOSS_BEATUP_PHASE, false)!;
        boss.Transform.SetParent(Place(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_BOSS_LOCATOR), keepWorld: false);
        (boss.Transform.LocalPosition, boss.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _extCtrl = boss.Require<Boss003BeatUpPhaseCtrl>();
        Manager.LstEnemySet.Clear();

        // The offset goes in before the view is initialised, and the culling angle is read from
        // the camera last. A camera view of 50 degrees gives a culling angle of 65.
        camera.SetOffsetFov(UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3 ? NarrowScreenExtraFov : 0);
        camera.InitialCameraFov();
        Arcwell_Assistant.SetWideCullFOV(camera.MainCameraFov + CullingMargin);

        // Both controllers have been fetched by now, so their events can be bound. A subscription
        // added here needs its removal in OnExit, above all on the static events, which would
        // otherwise keep calling a stage that has ended.
        _extCtrl.StartAttackingStrategy += StartAttacking;
        _extCtrl.MissingPatternEvent += MissingPatternHandler;
        Player.RodaHPCtrl.HPOverEvent += GameOverSonelMusicEventHandler;
        BossFightManager.OnGameClearEvent += GameClearSonelMusicEventHandler;
        PrototypePhase4Manager.GameEndEvent += GameEndHandler;
        _playerExtCtrl.DizzyLastHitCutsceneEvent += DoDizzyLastHitCutsceneHandler;
        _playerExtCtrl.Boss03Ph03ExecutionEvent += Boss03Ph03ExecutionHandler;

        // Raised only after hero, boss and handlers are in place, so listeners find the stage
        // already set up.
        OnEnterThirdBossFightStrategyBeatUpPhaseEvent?.Invoke();

        // Listening without a pad costs nothing, and lets one plugged in mid-fight pause too.
        GamepadController.OnPressButtonStart += OpenPauseMenu;
    }

    /// <summary>The scene may be going: only what still stands is touched.</summary>
    public override void OnExit()
    {
        base.OnExit();
        this.RemoveDelayCall(StartAttacking);
        this.RemoveDelayCall(ShowHeroHP);
        Boss03Phase03Citizens.Get()?.Destroy();
        if (CameraCtrl.Instance.OrNull() is { } camera)
        {
            camera.Animator.SetBool(IsBossStage, false);
        }

        if (_playerExtCtrl.IsAlive())
        {
            _playerExtCtrl.KillMoveTween();
            _playerExtCtrl.DizzyLastHitCutsceneEvent -= DoDizzyLastHitCutsceneHandler;
            _playerExtCtrl.Boss03Ph03ExecutionEvent -= Boss03Ph03ExecutionHandler;
        }

        // The handlers come off before the boss is destroyed, while his controller can still be
        // reached.
        if (_extCtrl.IsAlive())
        {
            _extCtrl.StartAttackingStrategy -= StartAttacking;
            _extCtrl.MissingPatternEvent -= MissingPatternHandler;
            _extCtrl.Owner.Destroy();
        }

        SonelAudioManager.Get().OrNull()?.StopAllLoopSound();
        MotionController.Existing?.MotionInputLock = true;
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
            ui.DisableTIASwipeEffect();
        }

        // These events are reached through the hero, so they are unbound only while he stands.
        if (PlayerCtrlPhase4.Instance.IsAlive())
        {
            Player.RodaHPCtrl.HPOverEvent -= GameOverSonelMusicEventHandler;
            UnbindResults();
        }

        // Static events do not depend on the hero or the boss being alive, so they are released
        // without a check.
        BossFightManager.OnGameClearEvent -= GameClearSonelMusicEventHandler;
        PrototypePhase4Manager.GameEndEvent -= GameEndHandler;
        GamepadController.OnPressButtonStart -= OpenPauseMenu;
    }

    /// <summary>
    /// Opens a cycle. Before the last crush it goes back to index 0 with a new order; afterwards
    /// order and index are kept, so a hero who loses the pattern at index 1 meets that same pattern
    /// again.
    /// </summary>
    public void StartAttacking()
    {
        bool lastCrush = _extCtrl.HasLastCrush;
        if (!lastCrush)
        {
            _currentTIAIndex = 0;
            _attackTIAMethods.Shuffle();
        }

        // The last crush skips the leap even when a loss has just cleared the flag.
        if (_initialTIAComplete || lastCrush)
        {
            _playerExtCtrl.StandAt(Place(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR));
            _attackTIAMethods[_currentTIAIndex]();
            Player.TimedInputSuccessEvent += TIACompleteProcess;
            Player.TimedInputFailedEvent += TIAFailedProcess;
            return;
        }

        DoInitialTIAAttack();
        Player.TimedInputSuccessEvent += InitialTIACompleteProcess;
        Player.TimedInputFailedEvent += InitialTIAFailedProcess;
    }

    public void DoInitialTIAAttack()
    {
        ResetAnimators();
        _extCtrl.Animator.SetInt(HashIDs.AttackType, 0);
        _extCtrl.Animator.SetInt(HashIDs.GenericType, 0);
        _extCtrl.Animator.SetTrigger(HashIDs.DoTimedInputAttack);
    }

    public void DoSwipeTIAAttack()
    {
        ResetAnimators();
        _extCtrl.OpenSwipeTIAPattern();
    }

    public void DoTimedTapTIAAttack()
    {
        ResetAnimators();
        _extCtrl.OpenTimedTapTIAPattern();
    }

    /// <summary>
    /// Unlike the other pattern starters, this one drives the hero's animator too, dropping a
    /// leftover DoNext before it triggers his side of the attack.
    /// </summary>
    public void DoFranticTIAAttack()
    {
        ResetAnimators();
        Player.AM.ResetTrigger(HashIDs.DoNext);
        Player.AM.SetTrigger(HashIDs.DoTIAAttack);
        Player.AM.SetInt(HashIDs.AttackType, 201);
        _extCtrl.OpenFranticTIAPattern();
    }

    public void InitialTIACompleteProcess()
    {
        UnbindInitial();
        _initialTIAComplete = true;
        this.SetDelayCall(AttackDelay(), StartAttacking);
    }

    /// <summary>
    /// A lost leap is simply tried again after the ordinary attack wait, not the longer one that
    /// follows a lost pattern. At zero health nothing is queued, and the loop stops here.
    /// </summary>
    public void InitialTIAFailedProcess()
    {
        UnbindInitial();
        _initialTIAComplete = false;
        if (Player.RodaHPCtrl.NowHP > 0)
        {
            this.SetDelayCall(AttackDelay(), StartAttacking);
        }
    }

    /// <summary>
    /// Counts the win and either queues the next pattern or closes the cycle. With three patterns,
    /// wins take the index from 0 to 1 and 2, each time queuing ContinueCycle; the third makes it
    /// 3, which equals the length, so nothing is queued.
    /// </summary>
    public void TIACompleteProcess()
    {
        UnbindCycle();
        Player.AM.SetBool(HashIDs.ToRegularAttack, false);
        _currentTIAIndex++;
        if (_currentTIAIndex < _attackTIAMethods.Length)
        {
            this.SetDelayCall(_extCtrl.IsInFuryMode ? _usingParam.FuryAttackLatency : _usingParam.RegularAttackLatency, ContinueCycle);
            return;
        }

        // The third win in a row has sent him into his block; his next idle starts the next cycle.
        _currentTIAIndex = 0;
        // StartAttacking does not shuffle or reset during the last crush, so the new order and the
        // index of 0 have to be set here for that case.
        _attackTIAMethods.Shuffle();
    }

    public void TIAFailedProcess()
    {
        UnbindCycle();
        Player.AM.SetBool(HashIDs.ToRegularAttack, false);
        if (Player.RodaHPCtrl.NowHP <= 0)
        {
            return;
        }

        // Outside the last crush, a loss costs the whole run: the next start leaps again and then
        // plays from index 0 of a new order.
        _initialTIAComplete = false;
        float delay = _extCtrl.HasLastCrush ? LastCrushRetry
            : _extCtrl.IsInFuryMode ? _usingParam.FuryAttackLatencyAfterGetHit : _usingParam.RegularAttackLatencyAfterGetHit;
        this.SetDelayCall(delay, StartAttacking);
    }

    /// <summary>
    /// After the dizzy last hit, the next cycle opens with the leap again, unless the last crush
    /// has come.
    /// </summary>
    public void DoDizzyLastHitCutsceneHandler() => _initialTIAComplete = false;

    /// <summary>
    /// Drops both queued calls and the result listeners, so that no step already waiting opens a
    /// pattern over the execution.
    /// </summary>
    public void Boss03Ph03ExecutionHandler()
    {
        this.RemoveDelayCall(StartAttacking);
        this.RemoveDelayCall(ContinueCycle);
        UnbindResults();
    }

    /// <summary>Boss 1's last hit raises it; the music's closing section follows.</summary>
    public void GameClearSonelMusicEventHandler()
    {
        string music = SoundNames.ThirdBossFightParams.MainMusicEvent;
        Sound.PlayLoopSound(music);
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.Won);
    }

    public void GameOverSonelMusicEventHandler()
    {
        string music = SoundNames.ThirdBossFightParams.MainMusicEvent;
        Sound.PlayLoopSound(music);
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.LostInFury);
    }

    /// <summary>
    /// Cancels what is queued and stops answering the boss's requests. OnExit removes the same
    /// handler again, which does nothing when it is already gone.
    /// </summary>
    public void GameEndHandler()
    {
        this.RemoveDelayCall(StartAttacking);
        this.RemoveDelayCall(ContinueCycle);
        _extCtrl.StartAttackingStrategy -= StartAttacking;
    }

    /// <summary>A pattern that is not in the table goes on as a loss would, without the damage.</summary>
    private void MissingPatternHandler()
    {
        // No timed-input result is awaited for a pattern that did not open, so the listeners go
        // before the retry is queued. Outside the last crush the wait is the regular one after a
        // hit, in fury mode too.
        UnbindResults();
        _initialTIAComplete = false;
        if (Player.RodaHPCtrl.NowHP > 0)
        {
            this.SetDelayCall(_extCtrl.HasLastCrush ? LastCrushRetry : _usingParam.RegularAttackLatencyAfterGetHit, StartAttacking);
        }
    }

    /// <summary>
    /// Plays the next pattern of a running cycle, with no shuffle and no repositioning.
    /// TIACompleteProcess has already advanced the index and checked it, and has unbound the
    /// listeners, which is why they are added again here.
    /// </summary>
    private void ContinueCycle()
    {
        _attackTIAMethods[_currentTIAIndex]();
        Player.TimedInputSuccessEvent += TIACompleteProcess;
        Player.TimedInputFailedEvent += TIAFailedProcess;
    }

    /// <summary>
    /// The last crush is tested first, so it wins over fury: 1 second then, otherwise 1.5 by
    /// default in either mode.
    /// </summary>
    private float AttackDelay() => _extCtrl.HasLastCrush ? LastCrushRetry
        : _extCtrl.IsInFuryMode ? _usingParam.FuryAttackLatency : _usingParam.RegularAttackLatency;

    /// <summary>
    /// A trigger stays set until a transition uses it, so one left from the previous pattern could
    /// push the new one on at once.
    /// </summary>
    private void ResetAnimators()
    {
        _extCtrl.Animator.ResetTrigger(HashIDs.DoNext);
        _extCtrl.Animator.ResetTrigger(HashIDs.ToRegularAttack);
        CameraAnimator?.ResetTrigger(HashIDs.DoNext);
    }

    /// <summary>
    /// Takes both handlers off both events, so one result ends the wait whichever way it went.
    /// Removing a handler that is not attached does nothing, which lets this run at any time.
    /// </summary>
    private void UnbindInitial()
    {
        Player.TimedInputSuccessEvent -= InitialTIACompleteProcess;
        Player.TimedInputFailedEvent -= InitialTIACompleteProcess;
        Player.TimedInputSuccessEvent -= InitialTIAFailedProcess;
        Player.TimedInputFailedEvent -= InitialTIAFailedProcess;
    }

    private void UnbindCycle()
    {
        Player.TimedInputSuccessEvent -= TIACompleteProcess;
        Player.TimedInputFailedEvent -= TIACompleteProcess;
        Player.TimedInputSuccessEvent -= TIAFailedProcess;
        Player.TimedInputFailedEvent -= TIAFailedProcess;
    }

    /// <summary>
    /// For callers that cannot tell whether the leap or a cycle pattern is being awaited.
    /// </summary>
    private void UnbindResults()
    {
        UnbindInitial();
        UnbindCycle();
    }

    /// <summary>
    /// Reads the health when the delayed call fires, not when it was queued.
    /// </summary>
    private static void ShowHeroHP() => UILifeMeter.Instance.SetRodaHP(Player.RodaHPCtrl.NowHP);

    /// <summary>
    /// Puts a healing bag on the stage, or nothing if the pool returns none. The recovery and the
    /// lifetime are set after Initial, so these values have the last word.
    /// </summary>
    private static void OfferGoodieBag()
    {
        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.GOODIE_BAG_V2, false) is not { } bag)
        {
            return;
        }

        bag.Transform.LocalScale = new Vector3(BagScale);
        bag.Transform.Position = BagPlace;
        bag.SetActive(true);
        GoodieBagV2Ctrl control = bag.Require<GoodieBagV2Ctrl>();
        control.Initial();
        (control.RecoverValue, control.AutoDestroyTimer) = (BagRecovery, BagLifetime);
    }

    private static void OpenPauseMenu() => UIPauseMenu.Instance.OpenPauseMenu();
}
