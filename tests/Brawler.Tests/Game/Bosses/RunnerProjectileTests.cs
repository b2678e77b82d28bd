using System.Runtime.CompilerServices;
using Brawler.Content.Bosses.Projectiles;
using Brawler.Content.Scenes.BonusRun;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Projectiles;
using Brawler.Playtest.Players;
using Brawler.Tests.Game.Runner;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Things thrown at the running hero, flown by the spawner's own records at a hero who runs at the run's speed.</summary>
public sealed class RunnerProjectileTests
{
    private const float BombDamage = 10;
    private const float ThrowerAhead = 55;

    /// <summary>
    /// Where each record meets a hero running straight on: the height of the bomb above his feet and the share of its flight,
    /// and that the move it is meant for (a jump that lifts his body by 10, a slide that halves him) takes him clear of it.
    /// The runner boss's records meet him at their end; mini-boss 2's, aimed at where he stood, half way.
    /// </summary>
    [Theory]
    [InlineData(eStrategy.RUNNER_BOSS_FIGHT, eBossProjectileType.BOMB, eRunnerBossProjectileHeight.LOW, RunnerFlights.Low, 0.9f, 1, "jump")]
    [InlineData(eStrategy.RUNNER_BOSS_FIGHT, eBossProjectileType.BOMB, eRunnerBossProjectileHeight.MEDIUM, RunnerFlights.Medium, 0.9f, 1, "jump")]
    [InlineData(eStrategy.RUNNER_BOSS_FIGHT, eBossProjectileType.BOMB, eRunnerBossProjectileHeight.HIGH, RunnerFlights.High, 0.9f, 1, "slide")]
    [InlineData(eStrategy.RUNNER_BOSS_FIGHT, eBossProjectileType.CITIZEN, eRunnerBossProjectileHeight.NOT_ASSIGN, RunnerFlights.CitizenHeight, 0.9f, 1, "")]
    [InlineData(eStrategy.SECOND_MINI_BOSS_FIGHT, eBossProjectileType.BOMB, eRunnerBossProjectileHeight.GROUND, RunnerFlights.Ground, 0.3f, 0.7f, "jump")]
    [InlineData(eStrategy.SECOND_MINI_BOSS_FIGHT, eBossProjectileType.BOMB, eRunnerBossProjectileHeight.SECOND_MINI_BOSS_LOW, RunnerFlights.Low, 0.3f, 0.7f, "jump")]
    [InlineData(eStrategy.SECOND_MINI_BOSS_FIGHT, eBossProjectileType.BOMB, eRunnerBossProjectileHeight.SECOND_MINI_BOSS_MEDIUM, RunnerFlights.Medium, 0.3f, 0.7f, "jump")]
    [InlineData(eStrategy.SECOND_MINI_BOSS_FIGHT, eBossProjectileType.BOMB, eRunnerBossProjectileHeight.SECOND_MINI_BOSS_HIGH, RunnerFlights.High, 0.3f, 0.7f, "slide")]
    public void Each_record_meets_the_running_hero_at_its_height_and_its_move_clears_it(
        eStrategy fight, eBossProjectileType type, eRunnerBossProjectileHeight height, float meetHeight, float fromShare, float toShare, string dodge) =>
        Fresh.Run(() =>
        {
            (float metAt, float share) = Meet(fight, type, height, "");
            Assert.InRange(metAt, meetHeight - 0.6f, meetHeight + 0.6f);
            Assert.InRange(share, fromShare, toShare);
            if (dodge != "")
            {
                Assert.True(float.IsNaN(Meet(fight, type, height, dodge).Height), $"a {dodge} did not clear it");
            }
        });

    /// <summary>
    /// Another fight's bomb, taken from its own pool and falling by its own tween, hits the hero: it costs that fight's price,
    /// its fall ends there, and it goes back to its own pool, not to the runner's.
    /// </summary>
    [Fact]
    public void A_bomb_of_another_pool_that_hits_returns_to_that_pool_and_ends_its_fall() => Fresh.Run(() =>
    {
        using var rig = Rig(eStrategy.THIRD_MINI_BOSS_FIGHT, running: false);
        ObjectPoolManager pools = ObjectPoolManager.Get();
        SceneObject copy = pools.GetObjectForType(eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE, true)!;
        RunnerBossProjectileObject bomb = copy.Require<RunnerBossProjectileObject>();
        bomb.PoolType = eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE;
        bomb.SetObject(eBossProjectileType.BOMB);
        bomb.MoveRoot.Position = rig.Hero.Transform.Position + new Vector3(0, 30, 0);
        Transform move = bomb.MoveRoot;
        bomb.OwnFlight = move.TweenPosition(rig.Hero.Transform.Position + new Vector3(0, 2, 0), 1).OwnedBy(bomb);
        Tween fall = bomb.OwnFlight;
        float health = rig.Hero.RodaHPCtrl.NowHP;

        rig.Game.WaitUntil(() => !copy.ActiveSelf, 2);
        Assert.Equal(BombDamage, health - rig.Hero.RodaHPCtrl.NowHP);
        Assert.False(fall.IsActive);
        Assert.Same(copy, pools.GetObjectForType(eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE, true));
        Assert.NotSame(copy, pools.GetObjectForType(eObjetPoolType.RUNNER_BOSS_PROJECTILE, true));
    });

    /// <summary>A kicked citizen shows stars; put away, the copy hides them, so the next bomb thrown from it has none.</summary>
    [Fact]
    public void A_kicked_citizen_loses_its_stars_when_put_away_and_the_next_bomb_has_none() => Fresh.Run(() =>
    {
        using var rig = Rig(eStrategy.RUNNER_BOSS_FIGHT, pooled: 1);
        RunnerBossProjectileSpawner spawner = RunnerBossProjectileSpawner.Get();
        Transform thrower = Thrower(rig);
        spawner.SetThrowEnemy(thrower.Owner.Add<Marker>());
        spawner.ThrowObjectToVud(eBossProjectileType.CITIZEN, thrower, eRunnerBossProjectileHeight.NOT_ASSIGN, null);
        RunnerBossProjectileObject citizen = World.FindAll<RunnerBossProjectileObject>().Single(thing => thing.Owner.ActiveSelf);
        rig.Game.WaitUntil(() => citizen.GoCitizenStarEffect!.ActiveSelf, 3);
        rig.Game.WaitUntil(() => spawner.DebugBossGotHitCount == 1, 3);
        Assert.False(citizen.GoCitizenStarEffect!.ActiveSelf);

        spawner.ThrowObjectToVud(eBossProjectileType.BOMB, thrower, eRunnerBossProjectileHeight.HIGH, null);
        Assert.True(citizen.Owner.ActiveSelf);
        Assert.False(citizen.GoCitizenStarEffect.ActiveSelf);
    });

    /// <summary>
    /// The skilled player's sight of what flies at the hero lets go of a thing still in the air when its scene closes, so that
    /// one play of the stage does not keep the last one's whole scene alive.
    /// </summary>
    [Fact]
    public void A_thing_the_player_saw_in_the_air_is_let_go_with_its_scene() => Fresh.Run(() =>
    {
        WeakReference seen = SeeOneThrownThenLeave();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(seen.IsAlive);
    });

    /// <summary>
    /// Throws a bomb, lets the player's sight follow it for two frames, and leaves for the menu while it flies; only a weak hold
    /// on it is kept.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference SeeOneThrownThenLeave()
    {
        using var rig = Rig(eStrategy.RUNNER_BOSS_FIGHT, pooled: 1);
        RunnerBossProjectileSpawner spawner = RunnerBossProjectileSpawner.Get();
        Transform thrower = Thrower(rig);
        spawner.SetThrowEnemy(thrower.Owner.Add<Marker>());
        spawner.ThrowObjectToVud(eBossProjectileType.BOMB, thrower, eRunnerBossProjectileHeight.HIGH, null);
        RunnerBossProjectileObject thrown = World.FindAll<RunnerBossProjectileObject>().Single(thing => thing.Owner.ActiveSelf);
        ThrownSight.Look();
        rig.Game.Step();
        Assert.Contains(ThrownSight.Look(), incoming => incoming.Thing == thrown);
        spawner.Owner.DestroyNow();
        rig.Game.RunFrame = () => GameLoop.Step(1f / Time.TargetFrameRate);
        SceneLoader.Load(SceneNames.Menu);
        rig.Game.Step(3);

        // The menu asks nothing of physics; its first query would let go of the colliders stirred last.
        BroadPhase.Settle();
        return new WeakReference(thrown);
    }

    /// <summary>Throws one thing and runs on until it meets the hero or lands: its height over his feet then, and its share flown.</summary>
    private static (float Height, float Share) Meet(eStrategy fight, eBossProjectileType type, eRunnerBossProjectileHeight height, string dodge)
    {
        using var rig = Rig(fight);
        if (dodge == "slide")
        {
            rig.Body.Height /= 2;
            rig.Body.Center /= 2;
        }
        else if (dodge == "jump")
        {
            rig.Body.Center += new Vector3(0, 10, 0);
        }

        RunnerBossProjectileSpawner spawner = RunnerBossProjectileSpawner.Get();
        Transform thrower = Thrower(rig);
        spawner.SetThrowEnemy(thrower.Owner.Add<Marker>());
        float health = rig.Hero.RodaHPCtrl.NowHP;
        spawner.ThrowObjectToVud(type, thrower, height, null);
        RunnerBossProjectileObject thrown = World.FindAll<RunnerBossProjectileObject>().Single(thing => thing.Owner.ActiveSelf);
        SimpleFlyingCurveData record = spawner.RecordOf(type, height)!;

        float start = Time.Now;
        float lastHeight = float.NaN;
        float lastShare = 0;
        while (Time.Now - start < record.Duration + 0.5f)
        {
            lastHeight = thrown.HeightRoot.Position.Y - rig.Hero.Transform.Position.Y;
            lastShare = (Time.Now - start) / record.Duration;
            rig.Game.Step();
            bool met = type == eBossProjectileType.BOMB ? rig.Hero.RodaHPCtrl.NowHP < health : thrown.GoCitizenStarEffect!.ActiveSelf;
            if (met)
            {
                return (lastHeight, lastShare);
            }

            if (!thrown.Owner.ActiveSelf)
            {
                break;
            }
        }

        return (float.NaN, lastShare);
    }

    /// <summary>A bare run whose hero runs straight on at the run's speed (or stands), with pools of thrown things and the fight's id.</summary>
    private static RunnerRig Rig(eStrategy fight, int pooled = 4, bool running = true)
    {
        var rig = new RunnerRig();
        rig.Body.Radius = RunHero.BodyRadius;
        rig.Hero.Transform.Position = rig.Hero.Transform.Position.WithY(0);
        RunnerRig.Enter(new ThrowingFight(fight));
        ObjectPoolPrefabInfo runner = RunnerThrown.Pool;
        runner.AmountToBuffer = pooled;
        new SceneObject("Pools").Add(new ObjectPoolManager
        {
            _objPoolInfos =
            [
                runner,
                new() { Prefab = new Template("ThirdMiniBossBomb", RunnerThrown.BuildProjectile), ObjectType = eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE, AmountToBuffer = 1 },
            ],
        });
        PlayerCtrlPhase4 hero = rig.Hero;
        float speed = running ? RunnerFlights.RunSpeed : 0;
        rig.Game.RunFrame = () =>
        {
            hero.Transform.Position += new Vector3(0, 0, speed / Time.TargetFrameRate);
            GameLoop.Step(1f / Time.TargetFrameRate);
        };
        rig.Game.Step();
        return rig;
    }

    /// <summary>A thrower's hand, ahead of the hero, where mini-boss 2 throws from.</summary>
    private static Transform Thrower(RunnerRig rig)
    {
        var hand = new SceneObject("Thrower");
        hand.Transform.Position = rig.Hero.Transform.Position + new Vector3(0, 6, ThrowerAhead);
        return hand.Transform;
    }

    private sealed class Marker : Component;

    /// <summary>A run with only a fight's id and its price of a bomb.</summary>
    private sealed class ThrowingFight(eStrategy id) : TestRunnerStrategy, IBombThrowingFight
    {
        public override eStrategy StrategyEnumId => id;

        public float BombDamage => RunnerProjectileTests.BombDamage;

        public float BombHitInvincibleSeconds => 2.5f;

        public override void OnEnter()
        {
        }

        public override void OnExit()
        {
        }
    }
}
