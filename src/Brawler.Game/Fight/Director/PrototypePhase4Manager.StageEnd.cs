/*
 * Decides what happens once an enemy has left LstEnemySet. CheckBackendEnemy tries four answers in
 * a fixed order: a newcomer from the crowd, the thrower from the back, another attack by those who
 * remain, and finally the end of the stage. A replacement inherits the departed enemy's
 * OriginTransform and Idx, so the waiting places and arrEnemy stay in step. EndStage then leads to
 * the tutorial's return, the next demo wave, victory or just a change in the music.
 */
namespace Brawler.Game.Fight;

// What follows when an enemy has left the fight: somebody takes his place, or the stage is won.
public sealed partial class PrototypePhase4Manager
{
    private const float CelebrationDelay = 0.5f;
    private const float ResultsDelay = 2f;
    private const float VictoryMusicIntensity = 5f;
    private const int MostEnemiesForThrowerToJoin = 2;

    /// <summary>Called once the enemy has left <see cref="LstEnemySet"/>, beaten or escaped.</summary>
    public void CheckBackendEnemy(EnemyCtrlPhase4 replacedEnemy)
    {
        if (StrategyId is eStrategy.TEST_RUNNER or eStrategy.RUNNER_BOSS_FIGHT || World.Find("E_PostionC") is null)
        {
            return;
        }

        CrowdEnemyManager crowd = CrowdEnemyManager.Get();
        if (crowd.TryCallOneHopToB(replacedEnemy.OriginTransform) is { } newcomer)
        {
            newcomer.Owner.Tag = FighterTag;
            newcomer.InitEnemy();
            // Reuses the departed enemy's slot: if he held slot 1, the newcomer now stands in
            // arrEnemy[1]. No attack is scheduled in this branch; it raises CrowdRefilledEvent
            // instead.
            Enlist(newcomer, replacedEnemy.Idx);
            crowd.TrySpawnEnemy();
            CrowdRefilledEvent?.Invoke(newcomer);
        }
        else if (EnemyAt(eLocatorType.D_1) is { Owner.IsActive: true } && LstEnemySet.Count <= MostEnemiesForThrowerToJoin)
        {
            // With three fighters and no crowd left, the first loss brings the count to 2 and lets
            // the thrower in.
            ProjectileEnemyJoinFight(replacedEnemy);
        }
        else if (LstEnemySet.Count > 0)
        {
            CallNextOuterEnemyAttack_Delay();
        }
        else if (!IsGameEnd)
        {
            // A fight that the hero has already lost stays lost.
            EndStage();
        }
    }

    public void ProjectileEnemyJoinFight(EnemyCtrlPhase4 replacedEnemy)
    {
        if (EnemyAt(eLocatorType.D_1) is not { } thrower)
        {
            return;
        }

        thrower.EnemyID = ThrowerId;
        CreateEnemyHPBar(thrower);
        thrower.Owner.Add<MinorMove>().JumpToB(replacedEnemy.OriginTransform);
        thrower.InitEnemy();
        Enlist(thrower, replacedEnemy.Idx);
        CallNextOuterEnemyAttack_Delay();
    }

    /// <summary>
    /// The order of the tests matters: StageT006 returns to the intro fight even when the demo or
    /// progress switch is on.
    /// </summary>
    private void EndStage()
    {
        CheckChallengeRewardCitizens();
        if (StageId == "StageT006")
        {
            TutorialMgr.Instance.BackToIntroFight();
        }
        else if (Switches.SHOW_DEMO)
        {
            StartNextDemoWave();
        }
        else if (Switches.ProgressPrototype)
        {
            DeclareVictory();
        }
        else
        {
            Sound.SetParameterOnMainCoreFightMusic("Intensity", VictoryMusicIntensity);
        }
    }

    private void DeclareVictory()
    {
        // Set before the event, so that its handlers see the fight as over and a later
        // CheckBackendEnemy cannot end the stage twice.
        IsGameEnd = true;
        CallGameEndEvent();
        Player.StopPlayerIdleTimer();
        StageDataMgr.Instance.CheckWorldProgression();

        // A hero who is still busy celebrates when he next comes to rest.
        if (Player.IsInState<Idle>())
        {
            Player.ScheduleVictory(CelebrationDelay, ResultsDelay);
        }
    }

    private void StartNextDemoWave()
    {
        var entries = StageDataMgr.Instance.dic_BattleData["DemoBattle"].LstEnemyAppearChance;
        LstEnemyID.AddRange(entries.Skip(Switches.SHOW_DEMO_SpawnIdx).Take(WaitingPlaces.Length).Select(entry => entry.EnemyID));
        // Counts the ids just added, which relies on the list being empty on entry. From index 3
        // of 7 entries, this wave takes three and moves to 6, the next takes one and moves to 7,
        // and the one after finds none and switches to the runner.
        Switches.SHOW_DEMO_SpawnIdx += LstEnemyID.Count;
        if (LstEnemyID.Count == 0)
        {
            Switches.testNewRunner = true;
            GameplayStrategy.Get().SwitchToRunner();
            return;
        }

        UIIAPatterns.Get().Destroy();
        FillWaitingPlaces();
        CallNextOuterEnemyAttack_Delay();
    }
}
