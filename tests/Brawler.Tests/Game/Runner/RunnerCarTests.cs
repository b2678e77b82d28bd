namespace Brawler.Tests.Game.Runner;

public sealed class RunnerCarTests
{
    /// <summary>
    /// A street car 60 ahead drives off 0.8 s after it appears, at the jailers' half speed; the hero catches it up, loses 5
    /// seeds to it, and once passed it falls back at half that and is gone 90 behind him. Once the game has ended, no car
    /// takes anything from him.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_passed_car_costs_5_seeds_falls_back_and_goes_but_not_once_the_game_has_ended(bool ended) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig(tune: tuning =>
        {
            tuning.Jailer.min_SpeedMultiplier = tuning.Jailer.max_SpeedMultiplier = 0.5f;
            tuning.SlowDownMultiplierWhenRodaPass = 0.5f;
        });
        SceneObject road = rig.Floor(0, length: 4000);
        road.Transform.Position += new Vector3(0, 0, 1900);
        rig.Runner.SetSpeedMultiplier(1);
        UICollectedSeed.Get().Plus(8);
        EnemyCtrlRunnerExt car = Car(rig.Hero.Transform.Position + new Vector3(0, 0, 60), eRunnerEnemyType.REGULAR);
        PrototypePhase4Manager.Instance.RegularEnemiesInRunner.Add(car.FightController!);
        PrototypePhase4Manager.Instance.IsGameEnd = ended;
        rig.Ride(new RunnerIdle());

        rig.Game.Wait(0.7f);
        Assert.Equal(60, car.Transform.Position.Z - rig.Hero.Transform.Position.Z + (0.7f * 40), 0);
        rig.Game.WaitUntil(() => car.IsRodaPass, 4);
        Assert.Equal(ended ? 8 : 3, UICollectedSeed.Get().CurrentCollected);
        Assert.Equal(ended ? 0 : 5, RunnerExtendManager.Get().ResultRecord.SeedLost);

        float before = car.Transform.Position.Z;
        rig.Game.Wait(1);
        Assert.Equal(10, car.Transform.Position.Z - before, 0);
        rig.Game.WaitUntil(() => car.IsDestroyed, 5);
        Assert.Empty(PrototypePhase4Manager.Instance.RegularEnemiesInRunner);
    });

    /// <summary>A bare car: a machine, hit points, a fight controller, a model with its joint, and a body with its probe.</summary>
    private static EnemyCtrlRunnerExt Car(Vector3 at, eRunnerEnemyType type)
    {
        var car = new SceneObject("Car");
        car.Transform.Position = at;
        car.Add(new CharacterStateMachine { _initialState = nameof(DummyState) });
        HPCtrl health = car.Add<HPCtrl>();
        var graphics = new SceneObject(RunnerNames.EnemyGraphics, car);
        graphics.Add<Animator>();
        graphics.Add<CharacterAnimationStateInfo>();
        _ = new SceneObject(RunnerNames.CarWorldJoint, graphics);
        car.Add(new EnemyCtrlPhase4 { EnemyHPCtrl = health });
        var body = new SceneObject("Body", car);
        body.Add(new CapsuleCollider { IsTrigger = true, Center = new Vector3(0, 3, 0), Radius = 2, Height = 6 });
        PlayerRunnerBelowRaycast probe = body.Add<PlayerRunnerBelowRaycast>();
        EnemyCtrlRunnerExt runner = car.Add(new EnemyCtrlRunnerExt { _belowRaycast = probe, RunnerEnemyType = type });
        body.Add(new TriggerMessenger
        {
            _onTriggerEnter = runner.OnBodyTriggerEnter,
            _onTriggerStay = runner.OnBodyTriggerStay,
            _onTriggerExit = runner.OnBodyTriggerExit,
        });
        return runner;
    }
}
