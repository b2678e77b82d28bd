using static Brawler.Game.Fight.Fighting;

namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// Boss 1 on the plane arena. Entering sets the stage and, a little later, starts the hand attacks and the throws; from then on
/// the fight runs on delayed calls, tweens, logic states and clip events.
/// </summary>
public sealed class BossFightStrategy : BaseStrategy
{
    public const string DEFAULT_BOSS_ID = "Boss001";
    public const string StageID = "StageB001";
    private const float CullingMargin = 15;
    private const float NarrowScreenExtraFov = 10;

    private SonelAudioDescription _usingSonelDesc = null!;

    /// <summary>Raised on entry, with whether the hero may climb the floor behind him (never, for boss 1).</summary>
    public static event Action<bool>? OnEnterBossFightStrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.BOSS_FIGHT;

    private static Boss1Structure Param => Tuning.Boss1Parameter;

    public override void OnEnter()
    {
        base.OnEnter();
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
        Timer.SetStartTimer();
        MotionController.Get().MotionInputLock = false;
        Sound.Initial();

        FirstBossFightSonelParams names = _usingSonelDesc.FirstBossFightParams;
        Sound.PlayLoopSound(names.MainMusicEvent);
        Sound.SetMainlyBossMusic(names.MainMusicEvent);
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.Fighting);
        Sound.PlayLoopSound(names.BossAmbienceEvent);
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss01Phase01);

        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
        StageDataMgr.Instance.NowStageID = StageID;
        SceneObjectManager.Get().DoCoreCombatProcess();

        CameraCtrl.Get().SetRootToBossFightLocator(false);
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
        this.SetDelayCall(Param.FirstAttackDelayTime, StartFirstAttacks);
        OnEnterBossFightStrategyEvent?.Invoke(false);

        CameraCtrl camera = CameraCtrl.Get();
        camera.SetOffsetFov(UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3 ? NarrowScreenExtraFov : 0);
        camera.InitialCameraFov();
        Arcwell_Assistant.SetWideCullFOV(camera.MainCameraFov + CullingMargin);
        Player.AM.Transform.LocalPosition = Vector3.Zero;

        PrototypePhase4Manager.GameEndEvent += GameEndHandler;

        // Listening without a pad costs nothing, lets one plugged in mid-fight pause too, and leaves nothing behind on exit.
        GamepadController.OnPressButtonStart += OpenPauseMenu;
    }

    public override void OnExit()
    {
        base.OnExit();
        this.RemoveDelayCall(StartFirstAttacks);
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
            manager.StopBoss001ThrowingBomb();
            Boss001Ctrl.Get()?.Test_DoLastHitPrepare();
        }
    }

    /// <summary>Nothing to do: the states that end the fight open its pages.</summary>
    public void GameEndHandler()
    {
    }

    public static void StartFirstAttacks()
    {
        if (StrategyId != eStrategy.BOSS_FIGHT || BossFightManager.Get() is not { } manager)
        {
            return;
        }

        manager.StartAttacking_Boss001(Param.RegularAttackLatency, true);
        manager.StartBoss001ThrowingBomb(0, Param.RegularThrowingBombLatency);
    }

    private static void OpenPauseMenu() => UIPauseMenu.Instance.OpenPauseMenu();
}

/// <summary>The boss music's sections, by "Boss_Stage_Section".</summary>
public static class BossMusic
{
    public const string Section = "Boss_Stage_Section";
    public const float Fighting = 1;
    public const float RegularRevive = 2;
    public const float Fury = 3;
    public const float Won = 4;
    public const float Lost = 5;
    public const float LostInFury = 7;
}
