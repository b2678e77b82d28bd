using Brawler.Game.Bosses.Runner;

namespace Brawler.Game.Bosses;

/// <summary>
/// Boss 2: Darad in his rolling ball, chased along a runner corridor. The run is the runner's, without its count-down, its
/// camera moves or its street cars; the fight itself is the fight manager's machine, whose states are the three phases. The
/// strategy only has the ball built, starts the phase that the checkpoint names, and shows the bar that phase begins with.
/// </summary>
public sealed class RunnerBossFightStrategy : TestRunnerStrategy, Projectiles.IBombThrowingFight
{
    public const string FirstPhaseName = RunnerBossPhases.Phase1;

    /// <summary>The wait before the ball is built and the first phase begins, in game time.</summary>
    public const float BossDelay = 1;

    public const float BarMax = 100;
    public const float BarAfterFirstBridge = 85;
    public const float BarAfterSecondBridge = 60;

    private const float CameraSeconds = 0.5f;

    private CharacterStateMachine? _statemachine;

    /// <summary>The phase that the fight starts in. It outlives the scene, so that a retry resumes there.</summary>
    public static Type EnterState { get; set; } = typeof(RunnerBoss_Phase1);

    public static Type FirstPhase => typeof(RunnerBoss_Phase1);

    /// <summary>The phases in their order.</summary>
    public static IReadOnlyList<Type> Phases { get; } = [typeof(RunnerBoss_Phase1), typeof(RunnerBoss_Phase2), typeof(RunnerBoss_Phase3)];

    public override eStrategy StrategyEnumId => eStrategy.RUNNER_BOSS_FIGHT;

    public float BombDamage => Tuning.SecondBossFightPhase3Parameter.BombsDamageToRoda;

    public float BombHitInvincibleSeconds => Tuning.SecondBossFightPhase3Parameter.B2P3_RodaGetHitInvincibilityTime;

    /// <summary>The fight manager's current phase; null before the first and once the stage is left.</summary>
    public static Type? CurrentPhase =>
        PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState()?.GetType() is { } type && Phases.Contains(type) ? type : null;

    /// <summary>
    /// Where a retry from the results starts: after a win the fight starts over, after a defeat it resumes in the phase in which
    /// the hero fell. Asked before the strategy is dropped, since dropping it parks the machine.
    /// </summary>
    public static void CheckpointForRetry(bool won) => EnterState = RetryPhase(won, CurrentPhase);

    /// <summary>The phase a retry starts in: the first after a win, else the one he fell in, if he fell in a phase.</summary>
    public static Type RetryPhase(bool won, Type? current) => !won && current is not null && Phases.Contains(current) ? current : FirstPhase;

    /// <summary>A way out to the map or the title: the next entry starts the fight over.</summary>
    public static void ResetCheckpoint() => EnterState = FirstPhase;

    public override void OnEnter()
    {
        base.OnEnter();
        Timer.SetStartTimer();
        QuillmooreUIManager.Get().EnableInputEffects();
        QuillmooreUIManager.Get().EnableTIASwipeEffect();
        // A fight opened at the lanes rides a first street with houses on both sides, and the run's place beside the road stands
        // behind them: it is filmed from the lanes' place from the start.
        if (EnterState == typeof(RunnerBoss_Phase2) && RunnerBossLocators.Phase2Camera is { } lanes)
        {
            CameraCtrl.Get().SetRunnerBossCamera(lanes, 0);
        }
        else
        {
            SetRunnerBossCamera(CameraSeconds);
        }

        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss02Phase01);
        PrototypePhase4Manager.EnemySpawnCompleteEvent += BossCreatedComplete;
        this.SetDelayCall(BossDelay, CreateBoss);
    }

    public override void OnExit()
    {
        base.OnExit();
        this.RemoveDelayCall(CreateBoss);
        PrototypePhase4Manager.EnemySpawnCompleteEvent -= BossCreatedComplete;
        Sound.StopAllLoopSound();
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
            ui.DisableTIASwipeEffect();
        }
    }

    /// <summary>The developers' keys: R restarts as the pause menu does, Space moves on to the next phase, after the last the first.</summary>
    public override void Update()
    {
        base.Update();
        if (!SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION)
        {
            return;
        }

        if (RawInput.Key(Key.R).WasPressed)
        {
            UIPauseMenu.Instance.ClickRestart();
        }
        else if (RawInput.Key(Key.Space).WasPressed && _statemachine is { } machine)
        {
            machine.SetState(NextPhase(CurrentPhase));
        }
    }

    /// <summary>The phase after the given one, in their order; the first after the last or after none.</summary>
    public static Type NextPhase(Type? current)
    {
        for (int i = 0; i < Phases.Count; i++)
        {
            if (Phases[i] == current)
            {
                return Phases[(i + 1) % Phases.Count];
            }
        }

        return FirstPhase;
    }

    public override void PlayLoopMusic()
    {
        Sound.Initial();
        Sound.PlayLoopSound(SoundNames.SecondBossFightParams.MainMusicEvent);
        Sound.PlayLoopSound(SoundNames.RunnerParams.ScooterLoopEvent);
        Sound.PlayLoopSound(SoundNames.RunnerParams.AmbienceOfStartEvent);
        Sound.PlayLoopSound(SoundNames.SecondBossFightParams.BossAmbienceEvent);
    }

    public override void SetRunnerCamera()
    {
    }

    public override void SetRunnerEnemies()
    {
    }

    public override void DoCountDownProcess()
    {
    }

    public override float GetCountDownTime() => 0;

    public override void DoCountDownEndProcess()
    {
    }

    /// <summary>The camera to the current phase's place behind the hero; before the first, his runner place.</summary>
    public static void SetRunnerBossCamera(float duration, Action? callback = null) => CameraCtrl.Get().SetRunnerBossCamera(duration, callback);

    /// <summary>
    /// He has ridden into a broken bridge's end point: from the first bridge on to the lanes, from the second to the throwers.
    /// </summary>
    public static void PassEndPoint()
    {
        if (PrototypePhase4Manager.Instance.OrNull()?.StateMachine is not { } machine)
        {
            return;
        }

        if (CurrentPhase == typeof(RunnerBoss_Phase1))
        {
            machine.SetState(typeof(RunnerBoss_Phase2));
        }
        else if (CurrentPhase == typeof(RunnerBoss_Phase2))
        {
            SceneObjectManager.Get().CallFinalChunk = false;
            SceneObjectManager.Get().AlreadyFinalChunk = false;
            machine.SetState(typeof(RunnerBoss_Phase3));
        }
    }

    private void CreateBoss()
    {
        if (!Manager.IsGameEnd)
        {
            Manager.CreateRunnerBoss();
        }
    }

    /// <summary>The ball is built: the checkpoint's phase starts, and the ball hides until the chase shows it.</summary>
    private void BossCreatedComplete(EnemyCtrlPhase4 boss)
    {
        PrototypePhase4Manager.EnemySpawnCompleteEvent -= BossCreatedComplete;
        _statemachine = Manager.StateMachine;
        _statemachine?.SetState(EnterState);
        boss.Owner.SetActive(false);
        if (EnterState == typeof(RunnerBoss_Phase2))
        {
            UIBossHP.Instance?.Init(BarMax);
            UIBossHP.Instance?.SetHP(BarAfterFirstBridge);
        }
        else if (EnterState == typeof(RunnerBoss_Phase3))
        {
            UIBossHP.Instance?.Init(BarMax);
            UIBossHP.Instance?.SetHP(BarAfterSecondBridge);
        }
    }
}
