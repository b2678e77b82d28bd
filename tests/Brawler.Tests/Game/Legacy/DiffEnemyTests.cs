/*
 * Runs the older strategy's fight from its own scene and checks its thrower, its bomb setting and
 * the hero's speed, then tests the strategy's choice of attack set by itself. Open does the setup
 * for the fight tests: developer mode, global objects, tables and an empty save must be in place
 * before the scene is loaded. The caller owns the returned Playthrough and disposes of it.
 */
using Brawler.Content.Developer.DiffEnemy;

namespace Brawler.Tests.Game.Legacy;

public class DiffEnemyTests
{
    /// <summary>Opens the older strategy's fight on a fresh save, as the hub does.</summary>
    internal static Playthrough Open(float? bombs = null)
    {
        SceneMenuMgr.SetDeveloper(true);
        var game = new Playthrough(seed: 1, InputKind.Touch, Environment.GetEnvironmentVariable("VUD_SHOTS"));
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        GameTables.LoadItems();
        SavedProgress.Reset();
        SavedProgress.Load();
        // The chance has to be in the battle's row before the scene loads. The tables are loaded
        // here so that the row exists, and it is reached from the stage through its UsingID. With
        // null the row keeps its own value.
        if (bombs is { } chance)
        {
            GameTables.LoadAll();
            StageDataMgr stages = StageDataMgr.Instance;
            stages.NowStageID = DiffEnemyScene.Stage;
            stages.dic_BattleData[stages.dic_StageData[DiffEnemyScene.Stage].UsingID].ProjectileProbability = chance;
        }

        SceneLoader.Load(DiffEnemyScene.Name);
        game.Step();
        return game;
    }

    [Fact]
    public void The_thrower_at_the_back_throws_between_the_wind_ups() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        // Nothing but Open has run yet, so strategy, stage and the no-miss rule must all come from
        // opening the scene.
        Assert.Equal(eStrategy.LEGACY_PROJECTILE_PHASE_4, GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId);
        Assert.Equal(DiffEnemyScene.Stage, StageDataMgr.Instance.NowStageID);
        Assert.True(PrototypePhase4Manager.Instance.NoMissAttack);
        EnemyCtrlPhase4 thrower = World.Find("ProjectileThrower")!.Require<EnemyCtrlPhase4>();
        game.WaitUntil(() => thrower.AM.CurrentState().Name == "ThrowsCan", 60);
        game.Shot("diff-enemy-throw");
    });

    /// <summary>A battle without bombs has nobody at the back, and its attack tries never throw.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.4f, true)]
    public void Only_a_bombing_battle_places_the_thrower(float bombs, bool thrower) => Fresh.Run(() =>
    {
        using Playthrough game = Open(bombs);
        game.Step(2);
        Assert.Equal(thrower, World.Find("ProjectileThrower") is not null);
    });

    [Fact]
    public void After_a_super_counter_the_hero_runs_at_his_own_pace_again() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        // The pattern also rejects null, so this waits until a living enemy stands in place A
        // before the button is clicked.
        game.WaitUntil(() => PrototypePhase4Manager.Instance.CurrentEnemyInA is { IsDead: false }, 60);
        game.Click(World.Find("btn_Super")!);
        Assert.Equal(2, PlayerCtrlPhase4.Instance.AM.Speed);
        // Waits for the execution to begin before waiting for it to end; the second condition
        // alone would be true at once.
        game.WaitUntil(() => PlayerCtrlPhase4.Instance.IsInState<VudExecution>(), 5);
        game.WaitUntil(() => !PlayerCtrlPhase4.Instance.IsInState<VudExecution>(), 10);
        game.Step();
        Assert.Equal(1, PlayerCtrlPhase4.Instance.AM.Speed);
    });
}

public class LegacyAttackSetTests
{
    private static MultiAttackParameters Set(int enemies, float probability) => new() { EnemiesCount = enemies, Probability = probability };

    /// <summary>Sets of two go first whatever their order; a draw past the weights, or a set too big for the waiting, picks none.</summary>
    [Theory]
    [InlineData(0.1f, 3, 2)]
    [InlineData(0.6f, 3, 2)]
    [InlineData(0.7f, 3, 1)]
    [InlineData(0.1f, 1, 1)]
    [InlineData(0.6f, 1, 1)]
    [InlineData(1.5f, 3, 0)]
    public void The_largest_set_that_fits_and_covers_the_draw_is_picked(float draw, int waiting, int picked)
    {
        // Listed smallest first, yet the set of two is tried first and covers draws up to 0.6; the
        // single one covers the rest up to 1. With one enemy waiting the pair is passed over but
        // its weight still counts, so a draw of 0.6 picks the single set although that weighs only
        // 0.4.
        MultiAttackParameters[] sets = [Set(1, 0.4f), Set(2, 0.6f)];
        // No pick is null and is compared as 0.
        Assert.Equal(picked, LegacyProjectilePhase4Strategy.PickAttackSet(sets, draw, waiting)?.EnemiesCount ?? 0);
    }
}
