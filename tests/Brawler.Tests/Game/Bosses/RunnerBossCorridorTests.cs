using Brawler.Content.Cameras;
using Brawler.Content.Bosses.Runner;
using Brawler.Game.Bosses;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Boss 2's corridor and the boss himself, as his stage lays them out.</summary>
public sealed class RunnerBossCorridorTests
{
    /// <summary>
    /// The lanes' hint, "Move to the left" and "Move to the right", stands whole on the screen and clear of every joint of Vud
    /// while it shows, in a wide window, a tall one and one of the old shape.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(720, 1280)]
    [InlineData(1024, 768)]
    public void TheLanesHintStandsClearOfVud(int width, int height) => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase2);
        try
        {
            using var game = new Playthrough();
            Screen.Resize(width, height);
            game.OpenStage("2-10");
            UITutorialOtherStage hint = UITutorialOtherStage.Instance;
            game.WaitUntil(() => hint.IsRunnerHintShown, 10);
            List<string> faults = [];
            int frames = 0;
            for (; hint.IsRunnerHintShown && frames < 30 * 4; frames++)
            {
                game.Step();
                var (min, max) = ScreenBoxes.Box(hint.grp_Runner.GetInChildren<Image>()!.Owner);
                if (min.X < 0 || min.Y < 0 || max.X > Screen.Size.X || max.Y > Screen.Size.Y)
                {
                    faults.Add(FormattableString.Invariant($"at {Time.Now:0.00} s the hint, {min.X:0},{min.Y:0} to {max.X:0},{max.Y:0}, runs off the screen of {Screen.Size.X:0} by {Screen.Size.Y:0}"));
                }

                foreach (Transform joint in PlayerCtrlPhase4.Instance.CostumeCtrl.GetCurrentCostume()!.GetMeshes(eBitCostumePart.ALL)
                    .OfType<SkinnedMeshRenderer>().SelectMany(mesh => mesh.Bones))
                {
                    Vector2 at = Sight.OnScreen(joint.Position);
                    if (at.X > min.X && at.X < max.X && at.Y > min.Y && at.Y < max.Y)
                    {
                        faults.Add(FormattableString.Invariant($"at {Time.Now:0.00} s his {joint.Owner.Name}, at {at.X:0},{at.Y:0}, is under the hint, {min.X:0},{min.Y:0} to {max.X:0},{max.Y:0}"));
                    }
                }
            }

            Assert.True(frames > 30, $"the hint showed for only {frames} frames");
            Assert.True(faults.Count == 0, $"{faults.Count} faults, the first: {faults.FirstOrDefault()}; the last: {faults.LastOrDefault()}");
        }
        finally
        {
            RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase1);
        }
    });

    /// <summary>The lanes are filmed along the road: opened at their checkpoint, his first street has houses on both sides.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_street_has_houses_across_only_when_the_fight_opens_at_the_lanes(bool across) => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = across ? typeof(RunnerBoss_Phase2) : typeof(RunnerBoss_Phase1);
        using var game = new Playthrough();
        game.OpenStage("2-10");
        game.WaitUntil(() => World.FindAny<RunnerBossFirstChunkLook>() is not null, 5);

        SceneObject chunk = World.FindAny<RunnerBossFirstChunkLook>()!.Owner;
        bool housesAcross = chunk.GetAllInChildren<MeshRenderer>().Any(look => look.Owner.IsActive && look.Owner.Name.Contains("town across"));
        Assert.Equal(across, housesAcross);
        Assert.Equal(across, chunk.Require<RunnerBossFirstChunkLook>().ShowsLanes);
    });

    /// <summary>
    /// Each chunk of the chase has a speed zone before a hurdle that its dash smashes. The zone and the hurdle belong to the
    /// boss's fight: in a bonus run both are off from the start; in the lanes the zone is off and the hurdle stays.
    /// </summary>
    [Theory]
    [InlineData("2-10", 1, true, true)]
    [InlineData("2-10", 2, false, true)]
    [InlineData("1-3_Bonus", 1, false, false)]
    public void The_chases_speed_zones_lead_into_a_hurdle_that_a_dash_smashes_and_belong_to_the_boss_fight(
        string stage, int phase, bool zoneOn, bool hurdleOn) => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = phase == 2 ? typeof(RunnerBoss_Phase2) : typeof(RunnerBoss_Phase1);
        using var game = new Playthrough();
        game.OpenStage(stage);
        game.Wait(2);
        foreach (Template chase in RunnerBossChunks.Phase1)
        {
            SceneObject chunk = chase.Spawn();
            game.Step(2);
            SpeedUpObj zone = Assert.Single(chunk.GetAllInChildren<SpeedUpObj>());
            Assert.Equal(zoneOn, zone.Owner.IsActive);
            HurtObstacle hurdle = Assert.Single(chunk.GetAllInChildren<HurtObstacle>(), hurt => hurt.DashBreakable);
            float runUp = hurdle.Transform.LocalPosition.Z - zone.Transform.LocalPosition.Z;
            Assert.InRange(runUp, 8, 20);
            Assert.Equal(hurdleOn, hurdle.Owner.IsActive);
            Assert.True(zone.Owner.GetAllInChildren<SetTextureOffsetByLoc>().Any());
            chunk.Destroy();
        }
    });

    /// <summary>
    /// He is built from the small enemy's record; built while the fight is in the lanes, he is the car boss. The camera films
    /// the chase from the run's place and the lanes from theirs.
    /// </summary>
    [Fact]
    public void The_runner_boss_takes_the_small_enemys_record_and_is_the_car_boss_in_the_lanes_filmed_from_each_phases_place() => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase1);
        using var game = new Playthrough();
        game.OpenStage("2-10");
        game.WaitUntil(() => PrototypePhase4Manager.Instance.StateMachine?.IsInState<RunnerBoss_Phase1>() == true, 5);
        EnemyCtrlRunnerExt ball = World.FindAll<EnemyCtrlRunnerExt>(includeInactive: true).Single(runner => runner.Owner.Name == PrototypePhase4Manager.RunnerBossName);
        Assert.Equal(eRunnerEnemyType.BOSS_BRAMBIXBALL, ball.RunnerEnemyType);
        Assert.Equal("Lvl0_Sml", ball.Get<EnemyCtrlPhase4>()!.EnemyID);
        Assert.Equal(Tags.ENEMY_NPC, ball.Owner.Tag);

        Assert.Same(CameraCtrl.Get().RunnerLocator, CameraCtrl.Get().RunnerBossLocator());

        PrototypePhase4Manager.Instance.StateMachine!.SetState(typeof(RunnerBoss_Phase2));
        Assert.Equal(eRunnerEnemyType.BOSS_CAR, PrototypePhase4Manager.Instance.CreateRunnerBoss()!.RunnerEnemyType);
        Assert.Same(RunnerBossLocators.Phase2Camera, CameraCtrl.Get().RunnerBossLocator());
    });

    /// <summary>
    /// The lanes are filmed from their own place from their first frame on, and a fight opened at their checkpoint from its
    /// first frame. The chase's camera stands beside the road, where the lanes' chunks put up a near row of houses: a move from
    /// there showed their backs and roofs, and the checkpoint's first second was the backs alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lanes_are_filmed_from_their_place_from_their_first_frame(bool atCheckpoint) => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = atCheckpoint ? typeof(RunnerBoss_Phase2) : typeof(RunnerBoss_Phase1);
        try
        {
            using var game = new Playthrough();
            game.OpenStage("2-10");
            Transform root = CameraCtrl.Get().CameraRootNode;
            Transform lanes = RunnerBossLocators.Phase2Camera!;
            if (!atCheckpoint)
            {
                game.WaitUntil(() => PrototypePhase4Manager.Instance.StateMachine?.IsInState<RunnerBoss_Phase1>() == true, 5);
                game.Wait(1);
                Assert.True(Vector3.Distance(root.Position, lanes.Position) > 50, "the chase is filmed from somewhere else");
                PrototypePhase4Manager.Instance.StateMachine!.SetState(typeof(RunnerBoss_Phase2));
            }

            for (int frame = 0; frame < 45; frame++)
            {
                game.Step();
                float off = Vector3.Distance(root.Position, lanes.Position);
                Assert.True(off < 0.01f, $"frame {frame}: the camera is {off:0.0} from the lanes' place");
                Assert.True(Quaternion.Dot(root.Rotation, lanes.Rotation) is > 0.9999f or < -0.9999f, $"frame {frame}: the camera looks elsewhere");
            }

            Assert.True(RunnerBossFightStrategy.CurrentPhase == typeof(RunnerBoss_Phase2), "the lanes have not begun");
        }
        finally
        {
            RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase1);
        }
    });

    /// <summary>
    /// The burst bridge opens at once: a quarter of a second after it bursts in the middle of the chase's picture, with the
    /// burst's force at its weakest and leaning towards the camera, no length of it is left in the picture's middle third.
    /// </summary>
    [Fact]
    public void The_burst_bridge_clears_the_middle_third_of_the_chase_picture_within_a_quarter_second() => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase1);
        using var game = new Playthrough();
        game.OpenStage("2-10");
        game.WaitUntil(() => PrototypePhase4Manager.Instance.StateMachine?.IsInState<RunnerBoss_Phase1>() == true, 5);
        game.Wait(1);
        Camera camera = Camera.Main!;
        Vector3 middle = camera.ViewportToWorld(new Vector3(0.5f, 0.5f, RunnerView.Distance));
        SceneObject chunk = RunnerBossChunks.Bridge1.Spawn(new Vector3(0, 0, middle.Z - RunnerBossChunks.BridgeAt), Quaternion.Identity);
        Transform bridge = chunk.Transform.FindDeep(BrambixBallCollider.BridgeName)!;
        bridge.Owner.Require<BoxCollider>().Enabled = false;
        SceneObject broken = bridge.Find(BrambixBallCollider.BrokenBridgeModel)!.Owner;
        game.Step();

        ParameterDescription tuning = RunnerBossTuning.Describe();
        broken.SetActive(true);
        broken.Add<EquipmentBoom>().Boom(
            new Vector3(tuning.RandomExplosionForce_X_Min, tuning.RandomExplosionForce_Y_Min, tuning.RandomExplosionForce_Z_Min),
            tuning.BrokenPiecesMass, tuning.BrokenPiecesDisappearTimer);
        List<RigidBody> pieces = broken.GetAllInChildren<RigidBody>();
        Assert.True(pieces.Count >= 120);
        Assert.Contains(pieces, piece => InMiddleThird(camera.WorldToViewport(piece.Transform.Position)));
        game.Wait(0.25f);
        Assert.DoesNotContain(pieces, piece => InMiddleThird(camera.WorldToViewport(piece.Transform.Position)));

        static bool InMiddleThird(Vector3 seen) => seen.Z > 0 && seen.X is > 1 / 3f and < 2 / 3f && seen.Y is > 1 / 3f and < 2 / 3f;
    });

    /// <summary>
    /// The runner boss is three templates: the small enemy's body at five times its size, unseen, with a tap target as large
    /// as the ball; the ball under it at (0, 4, 2) and ten times, its own meshes hidden; Darad inside at (0, -0.45, 0) and a
    /// fiftieth, back at his own size, his animator told to the ball's collider. The ball's sphere lies round the body.
    /// </summary>
    [Fact]
    public void The_runner_boss_is_the_small_enemys_body_with_the_ball_and_darad_built_inside_at_their_places_and_scales() => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase1);
        using var game = new Playthrough();
        game.OpenStage("2-10");
        game.WaitUntil(() => PrototypePhase4Manager.Instance.StateMachine?.IsInState<RunnerBoss_Phase1>() == true, 5);
        SceneObject boss = World.FindAll<EnemyCtrlRunnerExt>(includeInactive: true).Single(runner => runner.Owner.Name == PrototypePhase4Manager.RunnerBossName).Owner;
        Assert.Equal(new Vector3(5), boss.Transform.LocalScale);
        Assert.False(boss.Transform.Find("EnemyGraphics/Meshes")!.Owner.IsActive);
        CapsuleCollider button = boss.Get<EnemyCtrlPhase4>()!.GetColliderButtons(1).Get<CapsuleCollider>()!;
        Assert.Equal((5f, 5f), (button.Height, button.Radius));

        BrambixBallCollider ball = boss.GetInChildren<BrambixBallCollider>()!;
        Assert.Same(boss.Transform, ball.Transform.Parent);
        Assert.Equal((new Vector3(0, 4, 2), new Vector3(10)), (ball.Transform.LocalPosition, ball.Transform.LocalScale));
        Assert.False(ball.Get<MeshRenderer>()!.Enabled);
        Assert.False(ball.Transform.Find(PrototypePhase4Manager.RunnerBallInner)!.Get<MeshRenderer>()!.Enabled);

        Transform darad = ball.BossAnimator!.Transform;
        Transform daradRoot = ball.Transform.Children.Single(child => darad.IsUnder(child));
        Assert.Equal(new Vector3(0, -0.45f, 0), daradRoot.LocalPosition);
        Assert.Equal(1, daradRoot.WorldScale.X, 3);
        Vector3 centre = ball.Get<SphereCollider>()!.WorldCenter - boss.Transform.Position;
        Assert.Equal(0, Vector3.Distance(new Vector3(0, DaradBall.Radius, 0), centre), 0.01f);
    });

    /// <summary>
    /// Each count-down to a bridge ticks through its phase: the chase's once a second from 12, the lanes' from 10, each second
    /// added to the time spent. The last tick stops the ticking and ends the count-down, which calls the bridge and, in the
    /// chase, brings on the ball.
    /// </summary>
    [Fact]
    public void Each_phases_count_down_ticks_through_the_phase_and_its_end_calls_the_bridge() => Fresh.Run(() =>
    {
        RunnerBossFightStrategy.EnterState = typeof(RunnerBoss_Phase1);
        using var game = new Playthrough();
        game.OpenStage("2-10");
        game.WaitUntil(() => PrototypePhase4Manager.Instance.StateMachine?.IsInState<RunnerBoss_Phase1>() == true, 5);
        var chase = (RunnerBoss_Phase1)PrototypePhase4Manager.Instance.StateMachine!.GetCurrentState();
        SceneObjectManager scenery = SceneObjectManager.Get();
        Assert.Equal((true, 12f, false), (chase.HasDelayCall(chase.UpdateAmountOfTime), chase.AmountOfTime, chase.ECR!.Owner.IsActive));
        scenery.CallFinalChunk = false;
        int spent = RunnerExtendManager.Get().ResultRecord.TimeSpent;
        for (int second = 0; second < 12; second++)
        {
            chase.UpdateAmountOfTime();
        }

        Assert.Equal((false, true, true, 12), (chase.HasDelayCall(chase.UpdateAmountOfTime), scenery.CallFinalChunk, chase.ECR.Owner.IsActive,
            RunnerExtendManager.Get().ResultRecord.TimeSpent - spent));

        PrototypePhase4Manager.Instance.StateMachine.SetState(typeof(RunnerBoss_Phase2));
        var lanes = (RunnerBoss_Phase2)PrototypePhase4Manager.Instance.StateMachine.GetCurrentState();
        lanes.DoCountDownProcess();
        Assert.Equal((true, 10f, false), (lanes.HasDelayCall(lanes.UpdateAmountOfTime), lanes.AmountOfTime, scenery.CallFinalChunk));
        for (int second = 0; second < 9; second++)
        {
            lanes.UpdateAmountOfTime();
        }

        Assert.False(scenery.CallFinalChunk);
        lanes.UpdateAmountOfTime();
        Assert.Equal((false, true), (lanes.HasDelayCall(lanes.UpdateAmountOfTime), scenery.CallFinalChunk));
    });

    /// <summary>Under the developers' switch Space moves the fight on a phase, from the last back to the first.</summary>
    [Fact]
    public void The_developers_space_moves_the_fight_on_a_phase_and_round() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("2-10");
        SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION = true;
        game.WaitUntil(() => RunnerBossFightStrategy.CurrentPhase == typeof(RunnerBoss_Phase1), 5);
        foreach (Type next in (Type[])[typeof(RunnerBoss_Phase2), typeof(RunnerBoss_Phase3), typeof(RunnerBoss_Phase1)])
        {
            game.Press(Key.Space);
            game.Step();
            Assert.Equal(next, RunnerBossFightStrategy.CurrentPhase);
        }

        Assert.Empty(game.Errors);
    });
}
