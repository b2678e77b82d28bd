namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>Boss 3's first stage, on the cage wall. Thirty freed citizens end it, and the screen fades to his runner stage.</summary>
public sealed class ThirdBossFightStrategy : CageWallStrategy
{
    private PlayerCtrl3rdBossFightExt _playerExtCtrl = null!;

    public static event Action? OnEnterThirdBossFightStrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.THIRD_BOSS_FIGHT;

    public override void OnEnter()
    {
        base.OnEnter();
        _playerExtCtrl = Player.Require<PlayerCtrl3rdBossFightExt>();
        StartClockAndMusic();
        SetUpScreen();

        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        wall.InitialCages();
        UIExecution.Instance.OrNull()?.DisableDragExecuBtn();
        UIKOResource.Instance.OrNull()?.grp_KOIcon.SetActive(false);

        OnEnterThirdBossFightStrategyEvent?.Invoke();
        Player.RodaHPCtrl.HPOverEvent += GameOverSonelMusicEventHandler;
        ThirdBossFightManager.OnThirdBossFightPhaseOneCompleteEvent += GoToNextPhase;
        if (GlobalManager.Instance.IsConnectXBoxController())
        {
            GamepadController.OnPressButtonStart += OpenPauseMenu;
        }
        StageDataMgr.Instance.NoMissBrambixInBoss3Phase1 = true;
        StageDataMgr.Instance.NoMissBrambixInBoss3Phase2 = true;
    }

    /// <summary>The scene may be going: only what still stands is touched, and nothing is built anew.</summary>
    public override void OnExit()
    {
        base.OnExit();
        UIBossSwipeHint.Existing?.Destroy();
        SonelAudioManager.Get().OrNull()?.StopAllLoopSound();
        PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING_LINE);
        PutHeroBack();
        ThirdBossFightObjects? wall = ThirdBossFightObjects.Existing;
        wall?.StopFallingProcess(false);
        if (_playerExtCtrl.IsAlive())
        {
            _playerExtCtrl.KillMoveTween();
        }

        CameraCtrlRunnerExt.Get().OrNull()?.Enabled = false;

        if (ThirdBossFightManager.Existing is { } manager)
        {
            manager.ResetBoss003Animation();
            manager.StopBoss003Attacking();
        }

        Boss003Ctrl.Get()?.Owner.Destroy();
        wall?.Destroy();
        ClearScreen();
        ThirdBossFightManager.OnThirdBossFightPhaseOneCompleteEvent -= GoToNextPhase;

        // Whether or not a pad is still there: one pulled out mid-fight would leave the menu subscribed.
        GamepadController.OnPressButtonStart -= OpenPauseMenu;
    }

    public void GoToNextPhase()
    {
        ThirdBossFightManager.OnThirdBossFightPhaseOneCompleteEvent -= GoToNextPhase;
        BlackBlockerEffect blocker = BlackBlockerEffect.Get();
        blocker.Initial();
        blocker.SetCamera(ThirdBossFightObjects.Get().UsingCamera);
        blocker.SetAlpha(0);
        blocker.Activate();
        blocker.FadeIn(1, 0.5f);
        this.SetDelayCall(0.5f, SwitchToRunner);
    }

    protected override string AmbienceOf(ThirdBossFightSonelParams names) => names.BossAmbienceEvent;

    /// <summary>The life meter, his bar's full second row, and the hint of where his next blow falls.</summary>
    protected override void SetUpHud()
    {
        base.SetUpHud();
        UIBossHP.Instance.OrNull()?.Set2ndBar(1);
        UIBossSwipeHint.Get()?.Initial();
    }

    /// <summary>The court that the wall stands in, which the stage's scene gives as its battle plane, and its sky.</summary>
    protected override void LayScenery(SceneObjectManager scenery)
    {
        scenery.DoThirdBossFightProcess();
        CameraCtrlRunnerExt.Get().OrNull()?.Enabled = false;
    }

    protected override void TestKeys()
    {
        if (RawInput.Key(Key.Space).IsDown)
        {
            GoToNextPhase();
        }
    }

    private static void OpenPauseMenu() => UIPauseMenu.Instance.OpenPauseMenu();

    private static void SwitchToRunner()
    {
        SceneLoader.NoteCovered();
        GameplayStrategy.Get().SwitchToThirdBossRunnerStage();
        BlackBlockerEffect.Get().FadeOut(0.25f);
    }
}
