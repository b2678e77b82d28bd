using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.MiniBoss002;

/// <summary>
/// Mini-boss 2: a run on which sets of bombs are thrown at the hero from a point ahead of him, phase after phase. The chunks of
/// a phase ask for the next through their trigger; a phase moves on once it has lasted its least stay and thrown all its bombs.
/// In the last phase he can neither jump nor slide, and the mini-boss drives in to play the ending.
/// </summary>
public sealed partial class SecondMiniBossFightStrategy : TestRunnerStrategy, IBombThrowingFight
{
    /// <summary>How far ahead of the car's place the bombs come from.</summary>
    public const float ThrowerAhead = 55;

    private const float FourByThreeFovOffset = 10;
    private const float WideCullExtra = 15;
    private const float BendSeconds = 0.5f;
    private const float CameraSeconds = 1;
    private const float TubeBeyondScenery = 94.5f;

    private SecondMiniBossFightStructure _usingParam = null!;
    private PlayerCtrlRunnerExt _playerRunnerExtCtrl = null!;
    private RunnerBossProjectileSpawner? _projectileSpawner;
    private Transform _projectileThrowerLocator = null!;
    private eSecondMiniBossPhase _currentPhase = eSecondMiniBossPhase.A_1;
    private Dictionary<eSecondMiniBossPhase, bool> _initializedPhase = [];
    private SecondMiniBossStructureData? _currentData;
    private SecondMiniBossFightBombFlyingStructure? _currentBombFlyingStructure;
    private SecondMiniBossFightBombFlyingData? _currentBombFlyingData;
    private int _currentBombIndex;
    private int _currentBombDataIndex;
    private float _atLeastStayingPhaseDuration;
    private bool _phaseFinishProjectileAttack;

    /// <summary>Raised by the phase trigger of a chunk as the hero rides into it.</summary>
    public static event Action? TryGoToNextPhaseEvent;

    public override eStrategy StrategyEnumId => eStrategy.SECOND_MINI_BOSS_FIGHT;

    public float BombDamage => _usingParam.BombDamage;

    public float BombHitInvincibleSeconds => _usingParam.RodaGetHitInvincibilityTime;

    /// <summary>The running fight's phase; none outside the fight.</summary>
    public static eSecondMiniBossPhase CurrentPhase =>
        GameplayStrategy.Get().OrNull()?.GetCurrentStrategy() is SecondMiniBossFightStrategy fight ? fight.GetCurrentPhase() : eSecondMiniBossPhase.NONE;

    /// <summary>Bombs thrown so far in this fight; the playtest reads it as progress.</summary>
    public int BombsThrown { get; private set; }

    public eSecondMiniBossPhase GetCurrentPhase() => _currentPhase;

    /// <summary>Raised by a chunk's phase trigger, and only while this fight runs.</summary>
    public static void RaiseTryGoToNextPhase()
    {
        if (StrategyId == eStrategy.SECOND_MINI_BOSS_FIGHT)
        {
            TryGoToNextPhaseEvent?.Invoke();
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();

        // Nothing else on this road asks for the pad's controller, which starts reading the pad only once somebody has.
        GamepadController.Get();
        _projectileSpawner = RunnerBossProjectileSpawner.Get();
        _usingParam = Tuning.SecondMiniBossFightParameter;
        _playerRunnerExtCtrl = Player.Require<PlayerCtrlRunnerExt>();
        _initializedPhase = [];
        Timer.SetStartTimer();

        Boss02Phase03Locators locators = Boss02Phase03Locators.Get()!;
        CameraCtrl.Get().SetSecondMiniBossCamera(CameraSeconds);
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss02Phase03);
        Arcwell_Assistant.SetPivot(locators.BendCenterLocator, BendSeconds);

        Player.RodaHPCtrl.HPOverEvent += GameOverProcess;
        TryGoToNextPhaseEvent += TryGoToNextPhase;
        MiniBoss002Ctrl? miniBoss = MiniBoss002Ctrl.Get();
        miniBoss?.CallEndGameEvent += CallEndGameHandler;

        var thrower = new SceneObject("ProjectileThrowerLocator", locators.EnemyCarLocator);
        thrower.Transform.LocalPosition = new Vector3(0, 0, ThrowerAhead);
        _projectileThrowerLocator = thrower.Transform;
        miniBoss?.Transform.SetParent(locators.MiniBossLocator, keepWorld: false);
        miniBoss?.Transform.LocalPosition = Vector3.Zero;

        bool fourByThree = MathF.Abs(Screen.Size.X / Screen.Size.Y - 4f / 3) < 0.01f;
        CameraCtrl.Get().SetOffsetFov(fourByThree ? FourByThreeFovOffset : 0);
        CameraCtrl.Get().InitialCameraFov();
        Arcwell_Assistant.SetWideCullFOV((Camera.Main?.FieldOfView ?? 0) + WideCullExtra);

        _currentPhase = eSecondMiniBossPhase.A_1;
        InitialPhase();
        UITutorialOtherStage.Instance.OpenRunnerTutorialHint();
    }

    public override void OnExit()
    {
        base.OnExit();
        this.RemoveDelayCall(DoBombStep);
        this.RemoveDelayCall(SetPhaseFinishProjectileAttackTrue);
        Player.OrNull()?.RodaHPCtrl.HPOverEvent -= GameOverProcess;
        TryGoToNextPhaseEvent -= TryGoToNextPhase;
        MiniBoss002Ctrl.Get()?.CallEndGameEvent -= CallEndGameHandler;
        _projectileSpawner.OrNull()?.Owner.Destroy();
        this.RemoveDelayCall(CallMiniBossFadeIn);
    }

    public override void Update()
    {
        base.Update();
        _atLeastStayingPhaseDuration -= Time.Delta;
    }

    public override void PlayLoopMusic()
    {
        Sound.Initial();
        SecondBossFightSonelParams boss = SoundNames.SecondBossFightParams;
        RunnerSonelParams run = SoundNames.RunnerParams;
        Sound.PlayLoopSound(boss.MainMusicEvent);
        Sound.PlayLoopSound(boss.BossAmbienceEvent);
        Sound.PlayLoopSound(run.ScooterLoopEvent);
        Sound.PlayLoopSound(run.AmbienceOfStartEvent);
        Sound.SetMainlyBossMusic(boss.MainMusicEvent);
    }

    public override void SetRunnerCamera() => CameraCtrlRunnerExt.Get()?.Initial();

    public override void SetRunnerEnemies()
    {
    }

    public override void DoCountDownEndProcess()
    {
    }

    /// <summary>Asked by a chunk's trigger: on, once the stay is used up and the bombs are all thrown.</summary>
    public void TryGoToNextPhase()
    {
        if (_atLeastStayingPhaseDuration <= 0 && _phaseFinishProjectileAttack)
        {
            GoToNextPhase();
        }
    }

    public void GoToNextPhase()
    {
        _currentPhase = ((int)_currentPhase + 1).ParseEnum<eSecondMiniBossPhase>();
        InitialPhase();
    }

    public void GoToPhase(eSecondMiniBossPhase phase)
    {
        _currentPhase = phase;
        InitialPhase();
    }

    /// <summary>The hero has fallen: no more bombs, no end to the sequence, no entrance; the spawner goes with its flights.</summary>
    public void GameOverProcess()
    {
        this.RemoveDelayCall(DoBombStep);
        this.RemoveDelayCall(SetPhaseFinishProjectileAttackTrue);
        this.RemoveDelayCall(CallMiniBossFadeIn);
        _projectileSpawner.OrNull()?.Owner.Destroy();
    }

    /// <summary>The mini-boss's ending is over: the fight ends, leaving its exit to run.</summary>
    public void CallEndGameHandler() => GameplayStrategy.Get().SwitchToDummy();

    /// <summary>Sets a phase up, once: its data, its bombs, its least stay.</summary>
    public void InitialPhase()
    {
        if (_currentPhase == eSecondMiniBossPhase.NONE || !_initializedPhase.TryAdd(_currentPhase, true))
        {
            return;
        }

        Log.Info("Initial " + _currentPhase);
        switch (_currentPhase)
        {
            case eSecondMiniBossPhase.A_1:
                (_currentData, _currentBombFlyingStructure) = (_usingParam.DataA, _usingParam.BombFlyingStructureA);
                break;
            case eSecondMiniBossPhase.C_1:
                (_currentData, _currentBombFlyingStructure) = (_usingParam.DataC, _usingParam.BombFlyingStructureC);
                break;
            case eSecondMiniBossPhase.B_1 or eSecondMiniBossPhase.B_2:
                if (_atLeastStayingPhaseDuration <= 0 && _phaseFinishProjectileAttack)
                {
                    GoToNextPhase();
                }

                break;
            case eSecondMiniBossPhase.D_1:
                (_currentData, _currentBombFlyingStructure) = (_usingParam.DataD, _usingParam.BombFlyingStructureD);
                PlaceEndingTube();
                break;
            case eSecondMiniBossPhase.E_1:
                (_currentData, _currentBombFlyingStructure) = (_usingParam.DataE, _usingParam.BombFlyingStructureE);
                foreach (CollectibleSeed seed in World.FindAll<CollectibleSeed>())
                {
                    seed.Owner.SetActive(false);
                }

                this.SetDelayCall(_currentData?.MinPhaseStayDuration ?? 0, CallMiniBossFadeIn);
                break;
            default:
                return;
        }

        StartPhaseBombs();
    }

    private void StartPhaseBombs()
    {
        _currentBombIndex = 0;
        _currentBombDataIndex = 0;
        _phaseFinishProjectileAttack = true;
        _atLeastStayingPhaseDuration = _currentData?.MinPhaseStayDuration ?? 0;
        _currentBombFlyingData = null;
        if (_currentBombFlyingStructure is { BombDatas.Count: > 0 } structure)
        {
            _currentBombFlyingData = structure.BombDatas[0];
            if (_currentBombFlyingData.BombThrowingPatterns.Count > 0)
            {
                _phaseFinishProjectileAttack = false;
                this.SetDelayCall(structure.DelayFirstThrowing, DoBombStep);
            }
        }
    }

    /// <summary>Throws the current set, then schedules the next set, the next record, or the end of the sequence.</summary>
    private void DoBombStep()
    {
        if (_currentBombFlyingData is not { } record || _currentBombFlyingStructure is not { } structure)
        {
            return;
        }

        ThrowSet(record.BombThrowingPatterns[_currentBombIndex]);
        _currentBombIndex += 1;
        if (_currentBombIndex < record.BombThrowingPatterns.Count)
        {
            this.SetDelayCall(record.DelayBetweenEachBombThrowing, DoBombStep);
            return;
        }

        _currentBombIndex = 0;
        _currentBombDataIndex += 1;
        if (_currentBombDataIndex < structure.BombDatas.Count)
        {
            _currentBombFlyingData = structure.BombDatas[_currentBombDataIndex];
            if (_currentBombFlyingData.BombThrowingPatterns.Count > 0)
            {
                this.SetDelayCall(_currentBombFlyingData.DelayAfterFinishThrowing, DoBombStep);
                return;
            }
        }

        _currentBombIndex = int.MaxValue;
        this.RemoveDelayCall(DoBombStep);
        this.SetDelayCall(_currentBombFlyingData.DelayAfterFinishThrowing, SetPhaseFinishProjectileAttackTrue);
    }

    private void ThrowSet(SecondMiniBossFightThrowingSetIndex set)
    {
        ColorTwoValueAtttribute? preset = RandomCitizenColorsDescription.Get().GetRandomPreset();
        List<eBossProjectileType> slots = set.GetProjectileList();
        for (int slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot] == eBossProjectileType.BOMB && _projectileSpawner.IsAlive())
            {
                _projectileSpawner.ThrowObjectToVud(eBossProjectileType.BOMB, _projectileThrowerLocator, HeightOfSlot(slot), preset);
                BombsThrown += 1;
            }
        }
    }

    private void SetPhaseFinishProjectileAttackTrue()
    {
        _phaseFinishProjectileAttack = true;
        if (_atLeastStayingPhaseDuration <= 0)
        {
            GoToNextPhase();
        }
    }

    /// <summary>The ending's tube goes 94.5 past the nearest unseen piece of far scenery, and every unseen piece is switched off.</summary>
    private static void PlaceEndingTube()
    {
        Vector3 hero = Player.Transform.Position;
        float nearest = float.MaxValue;
        float z = 0;
        foreach (ScenePlatformGroup group in World.FindAll<ScenePlatformGroup>())
        {
            Vector3 place = group.GetNeaestInVisibleMeshPosition();
            group.DeactiveInVisibleMeshes();
            float distance = Vector3.Distance(place, hero);
            if (distance < nearest)
            {
                nearest = distance;
                z = place.Z;
            }
        }

        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.SECOND_MINI_BOSS_ENDING_TRUBE, false) is { } tube)
        {
            tube.Transform.Position = new Vector3(0, 0, z + TubeBeyondScenery);
        }
    }

    private void CallMiniBossFadeIn() => MiniBoss002Ctrl.Get()?.DoNext();

    private static eRunnerBossProjectileHeight HeightOfSlot(int slot) => slot switch
    {
        0 => eRunnerBossProjectileHeight.GROUND,
        1 => eRunnerBossProjectileHeight.SECOND_MINI_BOSS_LOW,
        2 => eRunnerBossProjectileHeight.SECOND_MINI_BOSS_MEDIUM,
        _ => eRunnerBossProjectileHeight.SECOND_MINI_BOSS_HIGH,
    };
}
