using Brawler.Content.Tuning;

namespace Brawler.Tests;

/// <summary>What a test's fight is made of. Everything is set in the tables and the save, before the scene loads.</summary>
internal sealed record Matchup(EnemyData Enemy, int Count = 1)
{
    public string[] Items { get; init; } = [];

    public bool Charging { get; init; }

    public bool Bags { get; init; }

    public float BombChance { get; init; }

    public Action<ParameterDescription>? Tune { get; init; }
}

/// <summary>A fight against made-to-measure enemies, played by raw input. One street can stage several fights in turn.</summary>
internal sealed class Street : IDisposable
{
    /// <summary>A stage of the first district with no rules of its own.</summary>
    private const string Stage = "1-6";

    public Street(InputKind input = InputKind.Touch)
    {
        Game = new Playthrough(seed: 1, input, Environment.GetEnvironmentVariable("VUD_SHOTS"));
        Hands = Hands.For(Game);
    }

    public static PlayerCtrlPhase4 Vud => PlayerCtrlPhase4.Instance;

    public static PrototypePhase4Manager Manager => PrototypePhase4Manager.Instance;

    public static float Health => Vud.RodaHPCtrl.NowHP;

    public static int Chain => ChainMgrPhase4.Instance.NowChainCount;

    public static bool IsHeroAtRest => Vud.AM.CurrentState().Name == "Idle" && !Vud.AM.IsInTransition(0) && Vud.IsInState<Idle>();

    /// <summary>The KO icon, or the stored one, while either can be dragged.</summary>
    public static UIDragExecuBtn? LitIcon => Sight.KoIcon ?? (UIExecution.Instance.dragExecuBtnCmp_2nd is { IsLive: true } stored ? stored : null);

    public Playthrough Game { get; }

    public Hands Hands { get; }

    /// <summary>Keeps the enemy in front from attacking of his own accord.</summary>
    public static void Calm(ParameterDescription tuning) => tuning.EnemyTryToDoRegualrWindUpADelay = 1000;

    public static void Calm(ParameterDescription tuning, int koMeter)
    {
        Calm(tuning);
        tuning.ExecutionResourcesParameter.executionResourcesThreshold = koMeter;
    }

    /// <summary>Loads the fight and leaves the hero on his scooter.</summary>
    public void RideIn(Matchup matchup) => Game.OpenStage(Stage, () =>
    {
        StageDataMgr stages = StageDataMgr.Instance;
        StageData stage = stages.GetGameStageByStageNum(Stage)!.Stage;
        (stage.EnableChargeAttack, stage.EnableGoodieBag) = (matchup.Charging, matchup.Bags);
        EnemyDataMgr.Instance.dic_EnemyData[matchup.Enemy.EnemyID] = matchup.Enemy;
        BattleData battle = stages.dic_BattleData[stage.UsingID];
        (battle.EnemyCount, battle.ProjectileProbability) = (matchup.Count, matchup.BombChance);
        battle.LstEnemyAppearChance = [new(matchup.Enemy.EnemyID, 1)];
        foreach (string item in matchup.Items)
        {
            BrambixSave.SetString(SaveKeys.Equipped((int)ItemDataMgr.Instance.dic_ItemData[item].Type), item);
        }

        // Whether the enemy in front hits back is a roll of the dice, which no test should depend on.
        Assets.Register(FightTuning.Path, () =>
        {
            ParameterDescription tuning = FightTuning.Describe();
            tuning.CounterInAProbability = tuning.FighterParameterPerWorld[0].CounterInAProbability = 0;
            tuning.GoodieBagParameter = new() { spawnAmount_Min = 2, spawnAmount_Max = 2, spawnChanceFromDeadEnemy = 0 };
            matchup.Tune?.Invoke(tuning);
            return tuning;
        });
    });

    /// <summary>Loads the fight and plays it up to the end of the count-down.</summary>
    public void Start(Matchup matchup)
    {
        RideIn(matchup);
        Game.Wait(2.2f);
        Hands.Confirm();
        Game.WaitUntil(() => !GlobalManager.Instance.DoingFighterEntry);
    }

    public EnemyCtrlPhase4 AwaitWindUp()
    {
        Game.WaitUntil(() => Sight.Enemies.Exists(Sight.IsWindingUp));
        Game.Step(3);
        return Sight.Enemies.First(Sight.IsWindingUp);
    }

    /// <summary>Counters the next enemy to wind up, and waits until the hero is ready for more.</summary>
    public EnemyCtrlPhase4 CounterNext()
    {
        EnemyCtrlPhase4 enemy = AwaitWindUp();
        Hands.Counter(enemy);
        Game.WaitUntil(() => IsHeroAtRest);
        return enemy;
    }

    public void CounterUntil(Func<bool> condition)
    {
        while (!Game.TryWaitUntil(condition, 0.1f))
        {
            if (Sight.Enemies.Find(Sight.IsWindingUp) is { } attacker)
            {
                Hands.Counter(attacker);
            }
        }
    }

    public void Charge(float seconds)
    {
        Hands.HoldCharge(true);
        Game.Wait(seconds);
        Hands.HoldCharge(false);
    }

    /// <summary>Taps a bag, once it has popped up, until it breaks. Returns how many taps that took.</summary>
    public int Open(GoodieBagV2Ctrl bag)
    {
        Game.Wait(0.3f);
        int taps = 0;
        for (; GoodieBagV2Ctrl.ActiveGoodieBags.Contains(bag); taps++)
        {
            Game.Click(Sight.OnScreen(bag._collider.WorldCenter));
        }

        return taps;
    }

    /// <summary>Attacks now, and returns what the blow took from the enemy in front.</summary>
    public float Punch()
    {
        HPCtrl victim = Sight.Opponent!.EnemyHPCtrl;
        float before = victim.NowHP;
        Hands.Attack();
        Game.WaitUntil(() => victim.NowHP < before, 2);
        return before - victim.NowHP;
    }

    /// <summary>Drops the KO icon on the enemy, and returns what the execution took from him.</summary>
    public float Execute(EnemyCtrlPhase4 enemy)
    {
        Game.WaitUntil(() => LitIcon is not null, 2);
        float before = enemy.EnemyHPCtrl.NowHP;
        Hands.Execute(LitIcon!, enemy);
        Game.WaitUntil(() => enemy.EnemyHPCtrl.NowHP < before, 5);
        return before - enemy.EnemyHPCtrl.NowHP;
    }

    /// <summary>Does nothing until the hero loses hit points, and returns how many.</summary>
    public float TakeBlow()
    {
        float before = Health;
        Game.WaitUntil(() => Health < before);
        return before - Health;
    }

    /// <summary>The seconds of game time until something comes about.</summary>
    public float TimeUntil(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        float start = Time.Now;
        Game.WaitUntil(condition, 60, what);
        return Time.Now - start;
    }

    /// <summary>Lets a player who is never late take over for a while.</summary>
    public void PlayWellUntil(Func<bool> condition)
    {
        Player player = Player.Of(PlayerKind.Perfect, Game);
        Game.Stepped += player.Watch;
        for (float end = Time.UnscaledNow + 180; !condition(); player.Act())
        {
            Assert.True(Time.UnscaledNow < end, "The fight stalled: " + Sight.Describe());
        }

        Game.Stepped -= player.Watch;
    }

    /// <summary>Checks that the hero comes to rest on his place, seen by the usual camera at the usual speed.</summary>
    public void AssertBackToNormal(Vector3 restingCamera)
    {
        Game.WaitUntil(() => IsHeroAtRest && Vector3.Distance(Camera.Main!.Transform.Position, restingCamera) < 0.05f, 4);
        Assert.True(Vector3.Distance(Vud.AM.Transform.Position, Vud.Transform.Position) < 0.01f);
        Assert.True(Vud.AM.Transform.Forward.Z > 0.99f);
        Assert.Equal(1, Time.Scale);
    }

    public void Dispose() => Game.Dispose();
}
