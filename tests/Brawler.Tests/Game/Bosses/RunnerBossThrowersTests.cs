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

    /// <summary>His end stands him on the road, the scooter under him, wherever a jump or a lane had left them.</summary>
    [Fact]
    public void The_end_stands_him_on_the_road_with_the_scooter_under_him() => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase3);
        using var game = new Playthrough();
        game.OpenStage("2-10");
        game.WaitUntil(() => Boss002Phase003Ctrl.Get() is not null
            && PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() is RunnerBoss_Phase3, 10);
        PlayerCtrlRunnerExt runner = PlayerCtrlPhase4.Instance.Require<PlayerCtrlRunnerExt>();
        Animator[] animators = [.. new[] { runner.Animator, runner.ScooterAnimator }.OfType<Animator>()];
        foreach (Animator animator in animators)
        {
            animator.Transform.LocalPosition = new Vector3(3, 9, 0);
        }

        runner.JumpLocator.LocalPosition = new Vector3(0, 9, 0);
        Boss002Phase003Ctrl.Get()!.StartBoss02End();

        Assert.Equal(Vector3.Zero, runner.JumpLocator.LocalPosition);
        Assert.Equal(Vector3.Zero, runner.Animator.Transform.LocalPosition);
        if (runner.ScooterAnimator is { } scooter)
        {
            Assert.Equal(Vector3.Zero, scooter.Transform.LocalPosition);
        }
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
