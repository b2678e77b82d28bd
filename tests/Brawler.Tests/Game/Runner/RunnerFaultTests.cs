/*
 * Pins down edge cases of a run: what happens after death or the game's end, to objects destroyed
 * too soon, and on repeated touches. The tests that need a rider build a RunnerRig, lay floors or
 * seeds round him, step the game and read the result from the shared seed counter and managers.
 * StepCounter measures the sewage's pace in physics steps, while the burst and distance bar tests
 * do without the rig.
 */
namespace Brawler.Tests.Game.Runner;

public sealed class RunnerFaultTests
{
    [Fact]
    public void A_dead_rider_answers_no_swipe_and_no_floor_takes_seeds_from_him() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Floor(0, ePlatformType.SEWAGE_SURFACE);
        UICollectedSeed.Get().Plus(10);
        rig.Ride(new RunnerIdle());
        rig.Game.Step(2);
        rig.Hero.RodaHPCtrl.ReduceHP(100000);
        Assert.True(rig.IsIn<DummyState>());
        // Read only after his death, so that a seed lost while he still lived can't upset the
        // comparison.
        int seeds = UICollectedSeed.Get().CurrentCollected;

        // The sewage test below allows a living rider the same 3 for losing a seed, so the wait is
        // long enough for a loss to show.
        rig.Game.Wait(3);
        rig.Swipe(Vector2.UnitY);
        Assert.True(rig.IsIn<DummyState>());
        Assert.Equal(seeds, UICollectedSeed.Get().CurrentCollected);
    });

    [Fact]
    public void On_sewage_a_seed_goes_every_31_physics_steps() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Floor(0, ePlatformType.SEWAGE_SURFACE);
        UICollectedSeed.Get().Plus(10);
        StepCounter steps = new SceneObject("Steps").Add<StepCounter>();
        List<int> losses = [];
        // Ten seeds are in hand, so the rounds wait for 9, 8 and 7. Each round sets a new
        // RunnerIdle, which starts the count of steps again.
        for (int seeds = 9; seeds >= 7; seeds--)
        {
            // The hurt's clip would hand him back to the ride, which counts afresh.
            int entered = steps.Count;
            rig.Ride(new RunnerIdle());
            rig.Game.WaitUntil(() => UICollectedSeed.Get().CurrentCollected == seeds, 3);
            // The wait ends on the seed count alone, so StepCounter must have noted the loss by
            // now. An entry at step 40 and a loss at step 71 would give 31.
            losses.Add(steps.LastLoss - entered);
            Assert.True(rig.IsIn<RunnerGetHurt>());
        }

        Assert.Equal([31, 31, 31], losses);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_car_comes_once_the_game_has_ended(bool ended) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        PrototypePhase4Manager.Instance.IsGameEnd = ended;
        rig.Run.CreateRegularEnemies();
        if (!ended)
        {
            // The test's tuning has no car to make: asking for one is what shows that the run would have made it.
            Fresh.ExpectError("The tuning has no runner car template.");
        }

        // The list is empty in both cases, so it is the expected error that tells them apart.
        Assert.Empty(PrototypePhase4Manager.Instance.RegularEnemiesInRunner);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_gone_before_it_starts_to_drive_is_set_no_state(bool destroyed) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        var car = new SceneObject("Car");
        // He waits in DummyState at first; the driving state is set only during the wait of 1
        // below, after the car may have been destroyed.
        car.Add(new CharacterStateMachine { _initialState = nameof(DummyState) });
        new SceneObject("EnemyGraphics", car).Add<Animator>();
        car.Add<EnemyCtrlRunnerExt>();
        rig.Game.Step(2);
        if (destroyed)
        {
            car.Destroy();
        }

        rig.Game.Wait(1);
        if (!destroyed)
        {
            // This bare car has no fight controller, so its driving state refuses it: the call came.
            Fresh.ExpectError("doesn't have a EnemyCtrlPhase4 component.");
        }
    });

    [Fact]
    public void A_seed_is_collected_once_however_often_he_touches_it() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        var seed = new SceneObject("Seed") { Layer = Layers.IgnoreRays };
        // The seed starts at the middle of the body capsule, so the first step already makes them
        // touch.
        seed.Transform.Position = rig.Body.WorldCenter;
        seed.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2, 2, 2) });
        seed.Add(new CollectibleSeed { _rewardCount = 5 });
        rig.Game.Step();
        Vector3 home = rig.Hero.Transform.Position;
        // Each pass takes him 40 away and back, which ends one touch and begins another. With the
        // first touch that makes four, so a seed paid out at every touch would give 20 instead of
        // 5.
        for (int pass = 0; pass < 3; pass++)
        {
            rig.Hero.Transform.Position = home + new Vector3(0, 0, 40);
            rig.Game.Step();
            // The seed's position is read anew in each pass, because a collected seed flies off.
            // Taking away the capsule's centre puts his body, not his feet, on the seed.
            rig.Hero.Transform.Position = seed.Transform.Position - rig.Body.Center;
            rig.Game.Step();
        }

        // Leaves time for the flight to end, since the seed is destroyed only after it.
        rig.Game.Wait(0.5f);
        Assert.True(seed.IsDestroyed);
        Assert.Equal(5, UICollectedSeed.Get().CurrentCollected);
        Assert.Equal(5, RunnerExtendManager.Get().ResultRecord.SeedsCollected);
    });

    /// <summary>The counter's point moves with the camera, which rides on with the hero; a flying seed keeps aiming at it.</summary>
    [Fact]
    public void A_flying_seed_chases_the_counter_as_the_camera_moves() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        var seed = new SceneObject("Seed") { Layer = Layers.IgnoreRays };
        seed.Transform.Position = rig.Body.WorldCenter;
        seed.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2, 2, 2) });
        seed.Add(new CollectibleSeed());
        rig.Game.Step();
        Vector3 first = UICollectedSeed.Get().GetWorldPosition();
        Transform camera = Camera.Main!.Transform;
        for (int frame = 0; frame < 7; frame++)
        {
            // Seven frames of 5 move the camera by 35, enough for the counter's point to shift by
            // more than the 30 asserted below.
            camera.Position += new Vector3(0, 0, 5);
            rig.Game.Step();
        }

        Vector3 now = UICollectedSeed.Get().GetWorldPosition();
        Assert.True(Vector3.Distance(first, now) > 30);
        // A seed still aiming at the counter's first point would end up nearer to that one; here
        // it must be over three times as near to the present one.
        Assert.True(Vector3.Distance(seed.Transform.Position, now) < Vector3.Distance(seed.Transform.Position, first) / 3);
    });

    [Fact]
    public void A_minus_seed_burst_goes_back_to_its_pool_once_it_has_played() => Fresh.Run(() =>
    {
        var burst = new Template("MinusSeedBurst", burst =>
        {
            burst.Add(new ParticleSystem { Lifetime = 0.5f });
            burst.Add<ParticleSystemCtrl>();
            burst.Add<MinusOneSeedAmount>();
        });
        // Only one burst is buffered, so all three hits have to play the same object, which also
        // shows that it can be played again.
        ObjectPoolManager pools = new SceneObject("Pools").Add(new ObjectPoolManager
        {
            _objPoolInfos = [new() { Prefab = burst, ObjectType = eObjetPoolType.MINUS_SEED_PARTICLES, AmountToBuffer = 1 }],
        });
        var hero = new SceneObject("Hero");
        for (int hit = 0; hit < 3; hit++)
        {
            SceneObject played = pools.GetObjectForType(eObjetPoolType.MINUS_SEED_PARTICLES, false)!;
            // Hung on the hero as in a real hit; going back to the pool must also take it off him,
            // which the empty list of children checks.
            played.Transform.SetParent(hero.Transform);
            MinusOneSeedAmount.Play(played, 5);
            // These frames have to outlast the particles' lifetime of 0.5.
            Frames.Run(64);
            Assert.False(played.IsActive);
            Assert.False(played.IsDestroyed);
            Assert.Empty(hero.Transform.Children);
            Assert.Same(played, pools.GetObjectForType(eObjetPoolType.MINUS_SEED_PARTICLES, true));
            // Put back by hand, because the check above took it out of the pool and the next hit
            // needs it there.
            pools.PoolObject(eObjetPoolType.MINUS_SEED_PARTICLES, played);
        }
    });

    /// <summary>The hero's icon on the distance bar, measured along the run: it never walks back once he has passed the goal.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(250, 0.25f)]
    [InlineData(1000, 1)]
    [InlineData(1300, 1)]
    [InlineData(-50, 0)]
    public void The_distance_bar_measures_along_the_run(float z, float done) =>
        Assert.Equal(done, UIRunnerDistanceBar_Icon.Progress(new Vector3(3, 1, z), Vector3.Zero, new Vector3(0, 0.55f, 1000), Vector3.UnitZ), 3);

    /// <summary>Counts physics steps, and notes the one in which a seed went.</summary>
    private sealed class StepCounter : Component
    {
        /// <summary>
        /// Larger than any real count, so the first step is noted as a loss and LastLoss is 1 until
        /// a seed really goes.
        /// </summary>
        private int _seeds = int.MaxValue;

        public int Count { get; private set; }

        public int LastLoss { get; private set; }

        protected override void OnFixedUpdate()
        {
            Count++;
            int seeds = UICollectedSeed.Get().CurrentCollected;
            // Only a drop moves LastLoss; a gain or an equal count keeps it. Counts of 10, 10 and
            // 9 in the first three steps give 1, 1 and 3.
            LastLoss = seeds < _seeds ? Count : LastLoss;
            _seeds = seeds;
        }
    }
}
