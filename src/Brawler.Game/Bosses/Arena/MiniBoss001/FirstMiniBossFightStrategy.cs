using static Brawler.Game.Fight.Fighting;

namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// Mini-boss 1 on the plane arena. Entering sets the stage as boss 1's fight does, has the hero say what the fight is about,
/// and starts the mini-boss's waves a few seconds later.
/// </summary>
public sealed class FirstMiniBossFightStrategy : BaseStrategy
{
    public const string StageID = "StageMiniB001";
    public const string MessageID = "Str_MiniBoss1";
    private const float CullingMargin = 15;
    private const float NarrowScreenExtraFov = 10;

    private SonelAudioDescription _usingSonelDesc = null!;
    private FirstMiniBossFightStructure _usingParam = new();

    /// <summary>Raised on entry; the hero's arena controller takes the board.</summary>
    public static event Action? OnEnterFirstMiniBossFightStrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.FIRST_MINI_BOSS_FIGHT;

    public override void OnEnter()
    {
        base.OnEnter();
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
        _usingParam = Tuning.FirstMiniBossFightParameter;
        Timer.SetStartTimer();
        MotionController.Get().MotionInputLock = false;
        Sound.Initial();

        FirstBossFightSonelParams names = _usingSonelDesc.FirstBossFightParams;
        Sound.PlayLoopSound(names.MainMusicEvent);
        Sound.SetMainlyBossMusic(names.MainMusicEvent);
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.Fighting);
        Sound.PlayLoopSound(names.MiniBossAmbienceEvent);
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss01Phase01);

        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
        StageDataMgr.Instance.NowStageID = StageID;
        SceneObjectManager.Get().DoFirstMiniBossFightProcess();

        CameraCtrl camera = CameraCtrl.Get();
        camera.SetRootToBossFightLocator(false);
        camera.SetRootToFirstMiniBossFightLocator(false);
        QuillmooreUIManager.Get().EnableInputEffects();
        QuillmooreUIManager.Get().EnableTIASwipeEffect();
        Arcwell_Assistant.SetPivot(Place(eLocatorType.POSITION_A));

        UIExecution.Instance.DisableDragExecuBtn();
        if (UIKOResource.Instance.OrNull() is { } meter)
        {
            meter.MaxResourceValue = int.MaxValue;
            meter.grp_KOIcon.SetActive(false);
        }

        UICageKeyCount.Get().OrNull()?.Deactive();
        this.SetDelayCall(Tuning.Boss1Parameter.FirstAttackDelayTime, StartManagerThrows);
        OnEnterFirstMiniBossFightStrategyEvent?.Invoke();
        this.SetDelayCall(_usingParam.FirstAttackDelay, StartWaves);

        camera.SetOffsetFov(UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3 ? NarrowScreenExtraFov : 0);
        camera.InitialCameraFov();
        Arcwell_Assistant.SetWideCullFOV(camera.MainCameraFov + CullingMargin);
        Player.AM.Transform.LocalPosition = Vector3.Zero;

        PrototypePhase4Manager.GameEndEvent += GameEndHandler;
        UITutorial.Instance.PauseBtnMsg(eDialogCharacter.RODA, StringDataMgr.Instance.GetString(MessageID));

        // Listening without a pad costs nothing, lets one plugged in mid-fight pause too, and leaves nothing behind on exit.
        GamepadController.OnPressButtonStart += OpenPauseMenu;
    }

    public override void OnExit()
    {
        base.OnExit();
        this.RemoveDelayCall(StartManagerThrows);
        this.RemoveDelayCall(StartWaves);
        MotionController.Get().MotionInputLock = true;
        Sound.StopAllLoopSound();
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
            ui.DisableTIASwipeEffect();
        }

        PrototypePhase4Manager.GameEndEvent -= GameEndHandler;
        GamepadController.OnPressButtonStart -= OpenPauseMenu;
    }

    public override void Update()
    {
        if (SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION && RawInput.Key(Key.Space).WasPressed && BossFightManager.Get() is { } manager)
        {
            manager.StopBoss001Attacking();
            MiniBoss001Ctrl.Get()?.StopThrowing();
            MiniBoss001Ctrl.Get()?.Test_CallGetHitByCitizen();
        }
    }

    /// <summary>Nothing to do: the mini-boss stops his own throws.</summary>
    public void GameEndHandler()
    {
    }

    /// <summary>Boss 1's manager throws on its own timer too; here it has no throwers, so nothing leaves a hand.</summary>
    private static void StartManagerThrows()
    {
        if (StrategyId == eStrategy.FIRST_MINI_BOSS_FIGHT && BossFightManager.Get() is { } manager)
        {
            manager.StartBoss001ThrowingBomb(0, Tuning.Boss1Parameter.RegularThrowingBombLatency);
        }
    }

    private static void StartWaves()
    {
        if (StrategyId == eStrategy.FIRST_MINI_BOSS_FIGHT)
        {
            MiniBoss001Ctrl.Get()?.StartThrowingAttacks();
        }
    }

    private static void OpenPauseMenu() => UIPauseMenu.Instance.OpenPauseMenu();
}
