namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// Mini-boss 1 on the plane arena. Entering sets the stage as boss 1's fight does, has the hero say what the fight is about,
/// and starts the mini-boss's waves a few seconds later.
/// </summary>
public sealed class FirstMiniBossFightStrategy : PlaneArenaStrategy
{
    public const string StageID = "StageMiniB001";
    public const string MessageID = "Str_MiniBoss1";

    /// <summary>Raised on entry; the hero's arena controller takes the board.</summary>
    public static event Action? OnEnterFirstMiniBossFightStrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.FIRST_MINI_BOSS_FIGHT;

    protected override string StageIDOfFight => StageID;

    public override void Update()
    {
        if (SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION && RawInput.Key(Key.Space).WasPressed && BossFightManager.Get() is { } manager)
        {
            manager.StopBoss001Attacking();
            MiniBoss001Ctrl.Get()?.StopThrowing();
            MiniBoss001Ctrl.Get()?.Test_CallGetHitByCitizen();
        }
    }

    protected override string AmbienceOf(FirstBossFightSonelParams names) => names.MiniBossAmbienceEvent;

    protected override void SetUpArena(CameraCtrl camera)
    {
        SceneObjectManager.Get().DoFirstMiniBossFightProcess();
        camera.SetRootToBossFightLocator(false);
        camera.SetRootToFirstMiniBossFightLocator(false);
    }

    protected override void StartFight()
    {
        this.SetDelayCall(Tuning.Boss1Parameter.FirstAttackDelayTime, StartManagerThrows);
        OnEnterFirstMiniBossFightStrategyEvent?.Invoke();
        this.SetDelayCall(Tuning.FirstMiniBossFightParameter.FirstAttackDelay, StartWaves);
    }

    protected override void StopFight()
    {
        this.RemoveDelayCall(StartManagerThrows);
        this.RemoveDelayCall(StartWaves);
    }

    protected override void AfterEnter() =>
        UITutorial.Instance.PauseBtnMsg(eDialogCharacter.RODA, StringDataMgr.Instance.GetString(MessageID));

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
}
