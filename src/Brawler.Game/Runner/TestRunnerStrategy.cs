namespace Brawler.Game.Runner;

/// <summary>
/// A runner stage (every one, despite the name). Entering sets the run up and starts a count-down of whole seconds in real
/// time; at zero the streamer is asked for the final chunk, whose end point ends the run. The runner boss fights derive from
/// it and override the slots after <see cref="StrategyEnumId"/>, in their order.
/// </summary>
public class TestRunnerStrategy : BaseStrategy
{
    public const float FirstEnemyDelay = 1.6f;
    private const float CameraSeconds = 0.5f;

    private SceneObject? _goScooter;
    private SceneObject? _jailer;
    private float _amountOfTime;
    private SonelAudioDescription _usingSonelDesc = null!;
    private RunnerParametersStructure _usingParams = null!;

    public static event Action? OnEnterRunnerStrategyEvent;

    public static event Action? OnExitRunnerStrategyEvent;

    public float RegularEnemySpawnWaitingTime { get; protected set; }

    public int CreatedEnemiesCount { get; protected set; }

    /// <summary>Seconds left on the count-down.</summary>
    public float AmountOfTime => _amountOfTime;

    public SceneObject? Scooter => _goScooter.OrNull();

    protected SonelAudioDescription UsingSonelDesc => _usingSonelDesc;

    protected RunnerParametersStructure UsingParams => _usingParams;

    public override eStrategy StrategyEnumId => eStrategy.TEST_RUNNER;

    private static RunnerSonelParams Names => SoundNames.RunnerParams;

    public override void OnEnter()
    {
        base.OnEnter();
        Timer.SetBaseTimeScale(Tuning.RunnerSceneBaseTimeScale);
        Timer.SetTimeScale(1);
        Timer.SetStartTimer();
        _usingParams = Tuning.RunnerParameters;
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
        PlayLoopMusic();
        QuillmooreUIManager.Get().EnableInputEffects();
        QuillmooreUIManager.Get().EnableTIASwipeEffect();
        MotionController.Get().SetSnapGates(1, 1, 1, 1.25f);
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.UniverseRunnerStages);
        CitizenFollowManager.Get()?.Initial();
        CitizenFollowManager.Get()?.Activate();
        RunnerExtendManager.Get().Activate();
        CameraPanningInBattle.Get().StopTweenCamera(false);
        if (UIKOResource.Instance.IsAlive())
        {
            UIKOResource.Instance.grp_KOIcon.SetActive(false);
        }

        UICollectedSeed.Get().Activate();
        Player.SetParam();
        Player.RodaHPCtrl.InitHP();
        DoCountDownProcess();
        SetRunnerCamera();
        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery.Initial();
        scenery.DoRunnerProcess();
        scenery.StartRunning();
        if (SceneLoader.ActiveScene is SceneNames.BonusRun or SceneNames.Boss2 or SceneNames.MiniBoss2 || Switches.SHOW_DEMO)
        {
            _goScooter = ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.RUNNER_SCOOTER_OBJECT, false);
            _goScooter?.Transform.SetParent(Player.Transform, keepWorld: false);
        }

        PrototypePhase4Manager.GameEndEvent += GameEndHandler;
        OnEnterRunnerStrategyEvent?.Invoke();
        if (Switches.testNewRunner)
        {
            Switches.testNewRunner_CatchLRGCarCount = 0;
            UICageKeyCount.Get().Deactive();
            Manager.RegularEnemiesInRunner.Clear();
            SetRunnerEnemies();
            PlaceChasingGoal();
        }

        // Listening without a pad costs nothing, and lets one that is plugged in mid-run pause too. The menu's own handler is
        // the one added, since the menu and the result panel take it off and put it back themselves.
        if (UIPauseMenu.Instance.IsAlive())
        {
            GamepadController.OnPressButtonStart += UIPauseMenu.Instance.OpenPauseMenu;
        }
        if (StageDataMgr.Instance.CurrentStageString.Contains("_Bonus", StringComparison.Ordinal))
        {
            UITutorialOtherStage.Instance.OpenRunnerTutorialHint();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        MotionController.Get().InitialGates();
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
            ui.DisableTIASwipeEffect();
        }

        Sound.StopLoopSound(Names.MainMenuEvent);
        Sound.StopLoopSound(Names.ScooterLoopEvent);
        Sound.StopLoopSound(Names.AmbienceOfStartEvent);
        Sound.StopLoopSound(Names.AmbienceOfEndEvent);
        this.RemoveDelayCall(UpdateAmountOfTime);
        this.RemoveDelayCall(CreateRegularEnemies);
        this.RemoveDelayCall(CreateJailer);
        _jailer.OrNull()?.Destroy();
        _goScooter.OrNull()?.Destroy();
        UICollectedSeed.Get().OrNull()?.Deactivate();
        RunnerExtendManager.Instance.OrNull()?.Deactivate();
        UIJailerOutOfScreenAlarm.Get().OrNull()?.Deactivate();
        CitizenFollowManager.Get().OrNull()?.Deactivate();
        PrototypePhase4Manager.GameEndEvent -= GameEndHandler;
        if (Switches.testNewRunner && PrototypePhase4Manager.Instance.IsAlive())
        {
            Manager.DestroyRegularEnemiesInRunner();
        }

        OnExitRunnerStrategyEvent?.Invoke();
        if (UIPauseMenu.Instance.IsAlive())
        {
            GamepadController.OnPressButtonStart -= UIPauseMenu.Instance.OpenPauseMenu;
        }
    }

    /// <summary>The run's music, scooter and starting ambience; the music takes the fight-music parameters.</summary>
    public virtual void PlayLoopMusic()
    {
        Sound.Initial();
        Sound.PlayLoopSound(Names.MainMenuEvent);
        Sound.PlayLoopSound(Names.ScooterLoopEvent);
        Sound.PlayLoopSound(Names.AmbienceOfStartEvent);
        Sound.SetMainCoreFightMusic(Names.MainMenuEvent);
    }

    /// <summary>Moves the camera onto its runner locator, which rides with the hero; a camera without one stays where it is.</summary>
    public virtual void SetRunnerCamera()
    {
        if (CameraCtrl.Get().RunnerLocator is not null)
        {
            CameraCtrl.Get().SetRunnerCamera(CameraSeconds, null);
        }

        CameraCtrlRunnerExt.Get()?.Initial();
    }

    /// <summary>Plans the run's street cars: a drawn number of them, spread over the run, the first after 1.6 s.</summary>
    public virtual void SetRunnerEnemies()
    {
        RunnerEnemyStructure regular = Tuning.RegularEnemy;
        Manager.AllRegularInRunnerCount = Rng.Play.Range(regular.Min_appear, regular.Max_appear);
        RegularEnemySpawnWaitingTime = Tuning.RunnerTime * regular.SpawnTimeParameter / Manager.AllRegularInRunnerCount;
        CreatedEnemiesCount = 0;
        this.SetDelayCall(FirstEnemyDelay, CreateRegularEnemies);
        this.SetDelayCall(FirstEnemyDelay + (RegularEnemySpawnWaitingTime / 2), CreateJailer);
    }

    /// <summary>
    /// Sends the run's one jailer's car, between the first two street cars. It drives slower than he rides, so he catches it
    /// up: riding into it catches the jailer, jumping over it lets him go. None once the game has ended.
    /// </summary>
    public void CreateJailer()
    {
        if (Manager.IsGameEnd || StrategyId != StrategyEnumId)
        {
            return;
        }

        _jailer = Manager.CreateRunnerEnemy(eRunnerEnemyType.JAILER)?.Owner;
    }

    /// <summary>Starts the count-down: one tick a second of real time, held while the game is paused.</summary>
    public virtual void DoCountDownProcess()
    {
        _amountOfTime = GetCountDownTime();
        this.SetDelayCall(1, UpdateAmountOfTime, -1, ignoreTimeScale: true);
    }

    public virtual float GetCountDownTime() => Tuning.RunnerTime;

    /// <summary>Time is up: the next chunk due is the final one.</summary>
    public virtual void DoCountDownEndProcess()
    {
        if (Switches.testNewRunner)
        {
            SceneObjectManager.Get().CallFinalChunk = true;
        }
        else
        {
            Player.Require<PlayerCtrlRunnerExt>().ShowRunnerResult();
        }
    }

    /// <summary>
    /// The run is over, won or lost: the clock stops, the citizens vanish, the end ambience plays. No car comes any more,
    /// so none drives onto the result panel.
    /// </summary>
    public virtual void GameEndHandler()
    {
        CitizenFollowManager.Get().OrNull()?.Deactivate();
        CitizenFollowManager.Get().OrNull()?.DisableAllCitizens();
        this.RemoveDelayCall(UpdateAmountOfTime);
        this.RemoveDelayCall(CreateRegularEnemies);
        this.RemoveDelayCall(CreateJailer);
        Sound.PlayLoopSound(Names.AmbienceOfEndEvent);
        Sound.StopLoopSound(Names.ScooterLoopEvent);
        Sound.StopLoopSound(Names.AmbienceOfStartEvent);
    }

    /// <summary>The count-down's tick.</summary>
    public void UpdateAmountOfTime()
    {
        if (DebugInfinityTimeInRunnerToggle.Get() is { } toggle && toggle.IsEnable())
        {
            return;
        }

        RunnerExtendManager.Get().ResultRecord.TimeSpent += 1;
        _amountOfTime = Math.Clamp(_amountOfTime - 1, 0, float.MaxValue);
        if (_amountOfTime == 0)
        {
            this.RemoveDelayCall(UpdateAmountOfTime);
            DoCountDownEndProcess();
        }
    }

    /// <summary>Makes one street car and schedules the next; the first always comes. None once the game has ended.</summary>
    public void CreateRegularEnemies()
    {
        if (Manager.IsGameEnd || StrategyId != StrategyEnumId)
        {
            return;
        }

        if (Manager.CreateRunnerEnemy(eRunnerEnemyType.REGULAR) is { } enemy)
        {
            Manager.RegularEnemiesInRunner.Add(enemy);
        }

        CreatedEnemiesCount += 1;
        if (CreatedEnemiesCount < Manager.AllRegularInRunnerCount)
        {
            this.SetDelayCall(RegularEnemySpawnWaitingTime, CreateRegularEnemies);
        }
    }

    private void PlaceChasingGoal()
    {
        float distance = Player.Require<PlayerCtrlRunnerExt>().GetCalcHSpeed() * _amountOfTime * Tuning.RunnerSceneBaseTimeScale;
        var goal = new SceneObject(RunnerNames.PlayerChasingGoal);
        goal.Transform.Position = Player.Transform.Position + PlayerCtrlRunnerExt.H_DIR * distance;
    }
}
