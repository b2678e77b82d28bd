namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// Boss 1 on the plane arena. Entering sets the stage and, a little later, starts the hand attacks and the throws; from then on
/// the fight runs on delayed calls, tweens, logic states and clip events.
/// </summary>
public sealed class BossFightStrategy : PlaneArenaStrategy
{
    public const string DEFAULT_BOSS_ID = "Boss001";
    public const string StageID = "StageB001";

    /// <summary>Raised on entry, with whether the hero may climb the floor behind him (never, for boss 1).</summary>
    public static event Action<bool>? OnEnterBossFightStrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.BOSS_FIGHT;

    protected override string StageIDOfFight => StageID;

    private static Boss1Structure Param => Tuning.Boss1Parameter;

    public override void Update()
    {
        if (SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION && RawInput.Key(Key.Space).WasPressed && BossFightManager.Get() is { } manager)
        {
            manager.StopBoss001Attacking();
            manager.StopBoss001ThrowingBomb();
            Boss001Ctrl.Get()?.Test_DoLastHitPrepare();
        }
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

    protected override string AmbienceOf(FirstBossFightSonelParams names) => names.BossAmbienceEvent;

    protected override void SetUpArena(CameraCtrl camera)
    {
        SceneObjectManager.Get().DoCoreCombatProcess();
        camera.SetRootToBossFightLocator(false);
    }

    protected override void StartFight()
    {
        this.SetDelayCall(Param.FirstAttackDelayTime, StartFirstAttacks);
        OnEnterBossFightStrategyEvent?.Invoke(false);
    }

    protected override void StopFight() => this.RemoveDelayCall(StartFirstAttacks);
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
