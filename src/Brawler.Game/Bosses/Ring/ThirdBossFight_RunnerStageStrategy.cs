/*
 * Sets up and takes down the stage in which the hero rides on the turning ring round boss 3.
 * OnEnter prepares the interface and sound, then the scenery, hero, scooter, camera and boss, and
 * only then raises the enter event and hooks up the game's events. Update keeps the runner's
 * height in step and reads the test keys. OnExit undoes the set-up and has to cope with objects
 * that are already destroyed, so anything added to OnEnter needs its counterpart there.
 */
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.Ring;

/// <summary>
/// Boss 3's second stage: the hero rides his scooter in place on the ring's edge while the ring turns under him and the
/// boss, at its middle, sweeps his tail or his hand round it. Two scaffold falls end it, behind a fade, in the beat-up.
/// </summary>
public sealed class ThirdBossFight_RunnerStageStrategy : BaseStrategy
{
    private const string Section = "Boss_Stage_Section";
    private static readonly int IsBossStage = NameHash.Of("IsBossStage");

    private SceneObject? _goScooter;
    private PlayerCtrlRunnerExt _runnerExt = null!;
    /// <summary>
    /// Stays null when the pool gives no boss or there is no ring manager, so users of Boss must
    /// allow for null.
    /// </summary>
    private Boss003RunnerPhaseCtrl? _bossCtrl;

    /// <summary>
    /// Static, so it outlasts the stage: a handler left on it would be called again, on an old
    /// runner, at the next entry.
    /// </summary>
    public static event Action? OnEnterThirdBossFight_RunnerStageStrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE;

    public Boss003RunnerPhaseCtrl? Boss => _bossCtrl.OrNull();

    public override void OnEnter()
    {
        base.OnEnter();
        _runnerExt = Player.Require<PlayerCtrlRunnerExt>();
        _runnerExt.FixedWorldJointLocalPos = Vector3.Zero;
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss03Phase02);

        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
        // Runs a little later, when the stage may have ended; OnExit cancels it and ShowHeroHP
        // checks that the meter still exists.
        this.SetDelayCall(0.1f, ShowHeroHP);
        UIBossHP.Instance.OrNull()?.Activate();
        UIBossHP.Instance.OrNull()?.Set2ndBar(1);
        UIExecution.Instance.OrNull()?.DisableDragExecuBtn();
        UIKOResource.Instance.OrNull()?.grp_KOIcon.SetActive(false);

        SonelAudioManager sound = SonelAudioManager.Get();
        sound.Initial();
        var names = SoundNames.ThirdBossFightParams;
        sound.PlayLoopSound(names.MainMusicEvent);
        sound.SetMainlyBossMusic(names.MainMusicEvent);
        sound.SetParameterOnMainBossMusic(Section, 2);
        sound.PlayLoopSound(names.BossAmbienceEvent);
        QuillmooreUIManager.Get().EnableInputEffects();
        QuillmooreUIManager.Get().EnableTIASwipeEffect();

        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery.Initial();
        if (scenery.DoThirdBossFightRunnerStageProcess() is { } ring)
        {
            ring.Transform.LocalPosition = Vector3.Zero;
        }

        Player.Transform.SetParent(Place(eLocatorType.THIRD_BOSS_FIGHT_RUNNER_PHASE_PLAYER_LOCATOR), keepWorld: false);
        Player.Transform.LocalPosition = Vector3.Zero;
        Player.Transform.LocalRotation = Quaternion.Identity;
        // The ring's hit test reads this local height. Starting from 0, below the low limit of 10,
        // the hero can be hit by the tail until he rises.
        Player.AM.Transform.LocalPosition = Vector3.Zero;

        _goScooter = ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.RUNNER_SCOOTER_OBJECT, false);
        if (_goScooter is { } scooter)
        {
            scooter.Transform.SetParent(Player.Transform, keepWorld: true);
            scooter.Transform.LocalPosition = Vector3.Zero;
        }

        CameraCtrl camera = CameraCtrl.Get();
        camera.SetRootToThirdBossRunnerPhaseLocator();
        CameraCtrlRunnerExt.Get()?.Initial();
        // Stays off for the whole stage; OnExit turns it on again.
        Arcwell_Assistant.SetEnable(false);

        // The boss is set up only when both he and the ring manager are there, since he is hung
        // under the manager's root.
        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.THIRD_BOSS_RUNNER_PHASE, false) is { } boss
            && RotateSceneManager.Get() is { } manager)
        {
            boss.Transform.SetParent(manager.Root, keepWorld: true);
            // The stage works with the Boss003RunnerPhaseCtrl found below, so the boss's other
            // controller is switched off.
            boss.Get<Boss003Ctrl>()?.Enabled = false;
            _bossCtrl = boss.GetInChildren<Boss003RunnerPhaseCtrl>();
            boss.Transform.LocalRotation = Quaternion.Identity;
        }

        // Subscribed before the event is raised, or this runner would miss its own entry. Raising
        // it this late means hero, scooter and boss are already in place.
        OnEnterThirdBossFight_RunnerStageStrategyEvent += _runnerExt.OnEnterThirdBossRunnerStrategyHandler;
        OnEnterThirdBossFight_RunnerStageStrategyEvent?.Invoke();
        _runnerExt.ShowBoxes();
        BlackBlockerEffect.Get().Initial();

        _runnerExt.Animator.SetBool(IsBossStage, true);
        _runnerExt.ScooterAnimator?.SetBool(IsBossStage, true);

        // OnExit removes these three with the same methods. A missed one would go on calling this
        // strategy after the stage is over.
        Player.RodaHPCtrl.HPOverEvent += GameOverSonelMusicEventHandler;
        PrototypePhase4Manager.GameEndEvent += GameEndHandler;
        GamepadController.OnPressButtonStart += OpenPauseMenu;
    }

    public override void Update()
    {
        base.Update();
        // Runs before the test-key check, whose early return would otherwise skip it in normal
        // play.
        _runnerExt.SyncHeightPosition();
        if (!SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION)
        {
            return;
        }

        // R wins if both keys are down, so a restart and a stage change are not asked for in the
        // same frame.
        if (RawInput.Key(Key.R).IsDown)
        {
            UIPauseMenu.Instance.ClickRestart();
        }
        else if (RawInput.Key(Key.Space).IsDown)
        {
            GameplayStrategy.Get().SwitchToThirdBossBeatUpStage();
        }
    }

    /// <summary>The scene may be going: only what still stands is touched.</summary>
    public override void OnExit()
    {
        base.OnExit();
        this.RemoveDelayCall(ShowHeroHP);
        // The runner can be destroyed before the stage ends, and his animators may only be touched
        // while he lives.
        if (_runnerExt.IsAlive())
        {
            _runnerExt.Animator.SetBool(IsBossStage, false);
            _runnerExt.ScooterAnimator?.SetBool(IsBossStage, false);
        }

        OnEnterThirdBossFight_RunnerStageStrategyEvent -= _runnerExt.OnEnterThirdBossRunnerStrategyHandler;
        // The scooter came from the pool but is destroyed here, not handed back.
        _goScooter.OrNull()?.Destroy();
        _bossCtrl.OrNull()?.Owner.Destroy();
        SceneObjectManager.Get().OrNull()?.CleanSceneObject();
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
            ui.DisableTIASwipeEffect();
        }

        SonelAudioManager.Get().OrNull()?.StopAllLoopSound();
        Arcwell_Assistant.SetEnable(true);
        if (CameraCtrl.Instance.OrNull() is { } camera)
        {
            // The trigger is set only if it is not already waiting.
            if (!camera.Animator.GetBool(HashIDs.Reset))
            {
                camera.Animator.SetTrigger(HashIDs.Reset);
            }

            camera.SetNonAnimationCamera(0.5f);
            CameraCtrlRunnerExt.Get()?.Enabled = false;
        }

        // Position and health are reached through the hero, so both steps are skipped once he is
        // gone.
        if (PlayerCtrlPhase4.Instance.IsAlive())
        {
            Player.Transform.Position = Vector3.Zero;
            Player.RodaHPCtrl.HPOverEvent -= GameOverSonelMusicEventHandler;
        }

        // These events belong to types, not to the hero, so they are released whether or not he is
        // still alive.
        PrototypePhase4Manager.GameEndEvent -= GameEndHandler;
        GamepadController.OnPressButtonStart -= OpenPauseMenu;
    }

    /// <summary>
    /// Called when the hero's health runs out: plays the main music loop and moves its section
    /// parameter from the 2 set on entry to 6.
    /// </summary>
    public void GameOverSonelMusicEventHandler()
    {
        string music = SoundNames.ThirdBossFightParams.MainMusicEvent;
        SonelAudioManager.Get().PlayLoopSound(music);
        SonelAudioManager.Get().SetParameter(music, Section, 6);
    }

    public void GameEndHandler()
    {
        // With no ring manager there is nothing to stop; otherwise both the turning and the boss's
        // attacks end with the game.
        if (RotateSceneManager.Existing is { } manager)
        {
            manager.StopSelfSpin();
            manager.StopAttacking();
        }
    }

    private static void OpenPauseMenu() => UIPauseMenu.Instance.OpenPauseMenu();

    private static void ShowHeroHP() => UILifeMeter.Instance.OrNull()?.SetRodaHP(Player.RodaHPCtrl.NowHP);
}
