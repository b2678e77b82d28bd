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

    /// <summary>A roadside attacker winds up as he nears; struck first it is parried, else its blow lands unless he has left.</summary>
    [Theory]
    [InlineData("parry", 8, false)]
    [InlineData("stay", 3, true)]
    [InlineData("leave", 8, true)]
    public void A_roadside_attacker_is_parried_or_lands_its_blow_unless_he_has_left(string hero, int seeds, bool attacks) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Floor(0);
        UICollectedSeed.Get().Plus(8);
        rig.Ride(new RunnerIdle());
        EnemyCtrlRunnerExt attacker = Car(rig.Hero.Transform.Position + new Vector3(0, 0, 200), eRunnerEnemyType.REGULAR);
        attacker.Enabled = false;
        rig.Game.Step();
        attacker.CharStateMachine.SetState(new RunnerWaitForAttacking());
        EnemyCtrlPhase4 enemy = attacker.FightController!;

        attacker.OnEnterWindUpTrigger(rig.Body);
        Assert.Same(attacker, rig.Runner.CurrentTargetEnemy);
        Assert.True(enemy.AM.GetBool(HashIDs.ToRegularWindUp));
        if (hero == "parry")
        {
            rig.Ride(new RunnerAttack());
            Assert.True(enemy.AM.GetBool(HashIDs.ToGetHit));
        }

        attacker.OnEnterAttackTrigger(rig.Body);
        Assert.Equal(attacks, enemy.AM.GetBool(HashIDs.ToRegularAttack));
        if (hero == "leave")
        {
            attacker.OnExitAttackTrigger(rig.Body);
        }

        // Only the attack's clip sends the blow; a parried attacker plays its hurt instead.
        if (attacks)
        {
            enemy.HitRodaAnimEvent?.Invoke(default);
        }

        Assert.Equal(seeds, UICollectedSeed.Get().CurrentCollected);
    });

    /// <summary>
    /// The pad's counter push (the stick to the left) is his strike at a roadside attacker: it asks his graph for the attack
    /// only while the attacker winds up at him and he rides; in the air, or with nobody winding up, it asks for nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_counter_push_strikes_only_at_an_attacker_winding_up_and_only_from_the_saddle(bool windsUp, bool inTheAir, bool strikes) =>
        Fresh.Run(() =>
        {
            using var rig = new RunnerRig(InputKind.Pad);
            rig.Floor(0);
            rig.Ride(new RunnerIdle());
            EnemyCtrlRunnerExt attacker = Car(rig.Hero.Transform.Position + new Vector3(0, 0, 200), eRunnerEnemyType.REGULAR);
            attacker.Enabled = false;
            rig.Game.Step();
            attacker.CharStateMachine.SetState(new RunnerWaitForAttacking());
            if (windsUp)
            {
                attacker.OnEnterWindUpTrigger(rig.Body);
            }

            if (inTheAir)
            {
                rig.Ride(new RunnerJumpUp());
            }

            rig.Runner.Animator.SetBool(HashIDs.ToRegularAttack, false);
            rig.Game.Flick(-Vector2.UnitX);
            Assert.Equal(strikes, rig.Runner.Animator.GetBool(HashIDs.ToRegularAttack));
        });

    /// <summary>
    /// A jailer's car that he rides into is caught: both catch counters rise by one, it is gone, and it takes no seeds. One he
    /// rides over (he is in the air above it) drives on, uncaught.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 0)]
    public void A_jailer_ridden_into_is_caught_and_gone_but_not_one_he_passes_over(float above, int caught) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig(tune: tuning => tuning.Jailer.min_SpeedMultiplier = tuning.Jailer.max_SpeedMultiplier = 0.5f);
        SceneObject road = rig.Floor(0, length: 4000);
        road.Transform.Position += new Vector3(0, 0, 1900);
        SceneMenuMgr switches = SceneMenuMgr.Instance;
        (switches.testNewRunner_CatchCount, switches.testNewRunner_CatchLRGCarCount) = (0, 0);
        UICollectedSeed.Get().Plus(8);
        EnemyCtrlRunnerExt jailer = Car(rig.Hero.Transform.Position + new Vector3(0, -above, 40), eRunnerEnemyType.JAILER);
        rig.Runner.SetSpeedMultiplier(1);
        rig.Ride(new RunnerIdle());

        rig.Game.WaitUntil(() => jailer.IsDestroyed || jailer.IsRodaPass, 6);
        Assert.Equal((caught, caught), (switches.testNewRunner_CatchCount, switches.testNewRunner_CatchLRGCarCount));
        Assert.Equal(caught == 1, jailer.IsDestroyed);
        Assert.Equal(8, UICollectedSeed.Get().CurrentCollected);
    });

    /// <summary>
    /// A driving car looks up twice a second: with a deck a little ahead above it, it jumps up; under open sky it drives on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_under_a_deck_jumps_up_onto_it_and_one_under_open_sky_drives_on(bool deck) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig(tune: tuning =>
        {
            tuning.Jailer.min_SpeedMultiplier = tuning.Jailer.max_SpeedMultiplier = 0.5f;
            tuning.JumpingProbability = 1;
            tuning.JumpingCheckTime = 2;
        });
        SceneObject road = rig.Floor(0, length: 4000);
        road.Transform.Position += new Vector3(0, 0, 1900);
        EnemyCtrlRunnerExt car = Car(rig.Hero.Transform.Position + new Vector3(0, 0, 200), eRunnerEnemyType.REGULAR);
        car.Owner.Add<RunnerCarLookout>();
        if (deck)
        {
            SceneObject gallery = rig.Floor(10, length: 200);
            gallery.Transform.Position += new Vector3(0, 0, 300);
        }

        bool jumped = false;
        car.DoJumpEvent += () => jumped = true;
        if (deck)
        {
            rig.Game.WaitUntil(() => jumped, 3);
        }
        else
        {
            rig.Game.Wait(3);
        }

        Assert.Equal(deck, jumped);
        Assert.Equal(deck, car.JumpLock);
        Assert.Equal(deck, car.CharStateMachine.IsInState<EnemyRunnerJumpUp>());
    });

    /// <summary>A bare car: a machine, hit points, a fight controller, a model with its joint, and a body with its probe.</summary>
    /// <summary>The boss's car starts its small engine while its small body shows beside its ball, the large one otherwise.</summary>
    [Theory]
    [InlineData(true, "car.small.engine_idle")]
    [InlineData(false, "car.large.engine_idle")]
    public void The_boss_car_sounds_small_only_while_its_small_body_shows(bool small, string engine) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Floor(0);
        EnemyCtrlRunnerExt car = Car(rig.Hero.Transform.Position + new Vector3(0, 0, 60), eRunnerEnemyType.BOSS_CAR);
        car._engineSonelSmallEvent = "car.small.engine_idle";
        car._engineSonelLargeEvent = "car.large.engine_idle";
        var ball = new SceneObject("Ball", car.Owner);
        ball.Add<Brawler.Game.Bosses.Runner.BrambixBallCollider>();
        new SceneObject(RunnerNames.SmallCar, ball).SetActive(small);

        car.InitialSonelEvents();
        string path = SonelAudioManager.GetDefaultDesc().GetEvent(engine)!;
        Assert.Same(AudioSystem.AllEvents[path], car.EngineInstance!.Event);
        Assert.Equal(-2, car.EngineInstance.GetParameter(RunnerNames.PanParameter));
    });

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
