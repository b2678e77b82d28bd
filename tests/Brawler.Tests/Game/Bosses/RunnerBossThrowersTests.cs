using Brawler.Game.Bosses;
using Brawler.Game.Bosses.Projectiles;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Boss 2's throwers, played in his stage from the checkpoint after the second bridge.</summary>
public sealed class RunnerBossThrowersTests
{
    /// <summary>
    /// The boss has just played a crash, so the next thrower is sent for, when Vud falls or the fight is left: no thrower comes in
    /// after that, none waits in the queue, and nothing more is thrown at him, through a spawner made anew or otherwise.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_he_falls_or_the_fight_is_left_no_thrower_comes_and_nothing_is_thrown(bool falls) => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase3);
        using var game = new Playthrough();
        game.OpenStage("2-10");
        RunnerBoss_Phase3? phase = null;
        game.WaitUntil(() => (phase = PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() as RunnerBoss_Phase3)
            is { CurrentThrower: not null }, 10);
        Assert.Equal(2, phase!.ThrowersQueued);

        phase.StartProjectileAttackHandler();
        if (falls)
        {
            PlayerCtrlPhase4.Instance.RodaHPCtrl.ReduceHP(1000);
        }
        else
        {
            PrototypePhase4Manager.Instance.StateMachine!.SetState(typeof(DummyState));
        }

        SecondBossFightPhase3Structure tuning = QuillmooreParameter.Instance.UsingParam.SecondBossFightPhase3Parameter;
        SecondBossFightBombFlyingStructure next = tuning.MediumBombFlyingStructure;
        game.Wait(tuning.ProjectileDelayAfterHitBossTime + next.DelayFirstThrowing + (3 * next.DelayBetweenEachBombThrowing) + 2);
        Assert.Null(World.FindAny<RunnerBossProjectileSpawner>());
        Assert.DoesNotContain(World.FindAll<RunnerBossProjectileObject>(), thing => thing.Owner.IsActive);
        Assert.Empty(World.FindAll<Boss002Phase003EnemyCtrl>());
    });

    /// <summary>The throwers' stretch opens wider on a 4:3 screen, and the bent world keeps a margin beyond the view either way.</summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 10)]
    public void The_throwers_stretch_widens_on_a_four_by_three_screen(int width, int height, float extra) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase3);
        using var game = new Playthrough();
        game.OpenStage("2-10");
        game.WaitUntil(() => PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() is RunnerBoss_Phase3, 10);
        Camera view = Camera.Main!;
        Assert.Equal(35 + extra, view.FieldOfView, 2);
        Assert.Equal(view.FieldOfView + 15, view.Require<WideCulling>().FieldOfView, 2);
    });
}
