namespace Brawler.Game.Fight;

// The runner boss's ball.
public sealed partial class PrototypePhase4Manager
{
    public const string RunnerBossName = "RunnerBoss";

    /// <summary>How far behind the hero the ball is built.</summary>
    public const float RunnerBossBehind = 50;

    /// <summary>The id of the enemy record that the runner boss takes his level and costume from.</summary>
    public const string RunnerBossEnemyId = "Lvl0_Sml";

    /// <summary>The small enemy's body is built this many times its size, and hidden.</summary>
    public const float RunnerBossScale = 5;

    /// <summary>The ball's place under the body, and its scale there.</summary>
    public static readonly Vector3 RunnerBallPlace = new(0, 4, 2);

    public const float RunnerBallScale = 10;

    /// <summary>Darad's place inside the ball, and his scale there, which brings him back to his own size.</summary>
    public static readonly Vector3 RunnerDaradPlace = new(0, -0.45f, 0);

    public const float RunnerDaradScale = 0.02f;

    /// <summary>The ball's inner mesh, hidden with the ball's own.</summary>
    public const string RunnerBallInner = "RunnerBrambixBal_Inner";

    /// <summary>The size of the body's second tap target: as large as the ball.</summary>
    public const float RunnerBossButtonSize = 5;

    /// <summary>
    /// Darad in his rolling ball, a runner enemy built 50 behind the hero beside him, under his locator: the small enemy's
    /// template, five times its size and unseen, is the body that drives; the ball is built under it and Darad under the
    /// ball, his animator told to the ball's collider. Built in the lanes, he is the car boss, with the car's engine. Raises
    /// <see cref="EnemySpawnCompleteEvent"/> with it.
    /// </summary>
    public EnemyCtrlRunnerExt? CreateRunnerBoss()
    {
        if (Tuning.GetEnemyPrefab(eEnemyType.SMALL) is not { } body || Tuning.BrambixBallPrefab is not { } ballTemplate
            || Tuning.DaradBrambixBallPrefab is not { } daradTemplate)
        {
            Log.Error("The tuning lacks the small enemy's, the ball's or Darad's template for the runner boss.");
            return null;
        }

        SceneObject boss = body.Spawn(Place(eLocatorType.PLAYER_LOCATOR));
        boss.Transform.LocalPosition = Player.Transform.LocalPosition - new Vector3(0, 0, RunnerBossBehind);
        boss.Transform.LocalRotation = Quaternion.Identity;
        boss.Transform.LocalScale = new Vector3(RunnerBossScale);
        boss.Transform.Find("EnemyGraphics/Meshes")?.Owner.SetActive(false);

        SceneObject ball = ballTemplate.Spawn(boss.Transform);
        ball.Transform.SetLocal(RunnerBallPlace, Quaternion.Identity, new Vector3(RunnerBallScale));
        if (ball.Get<MeshRenderer>() is { } shell)
        {
            shell.Enabled = false;
        }

        if (ball.Transform.Find(RunnerBallInner)?.Get<MeshRenderer>() is { } inner)
        {
            inner.Enabled = false;
        }

        SceneObject darad = daradTemplate.Spawn(ball.Transform);
        darad.Transform.SetLocal(RunnerDaradPlace, Quaternion.Identity, new Vector3(RunnerDaradScale));
        if (ball.Get<Bosses.Runner.BrambixBallCollider>() is { } collider)
        {
            collider.BossAnimator = darad.GetInChildren<Animator>();
        }

        boss.Get<SmoothedMotion>()?.Snap();
        EnemyCtrlPhase4? enemy = boss.Get<EnemyCtrlPhase4>();
        if (enemy is not null)
        {
            TakeRunnerBossRecord(enemy);
        }

        boss.Tag = Tags.ENEMY_NPC;
        EnemyCtrlRunnerExt runner = boss.Require<EnemyCtrlRunnerExt>();
        runner.RunnerEnemyType = StateMachine?.IsInState<Bosses.Runner.RunnerBoss_Phase2>() == true ? eRunnerEnemyType.BOSS_CAR : eRunnerEnemyType.BOSS_BRAMBIXBALL;
        runner.Enabled = true;
        if (boss.GetInChildren<PlayerRunnerBelowRaycast>() is { } probe)
        {
            probe.Enabled = true;
        }

        boss.Name = RunnerBossName;
        if (enemy is not null)
        {
            EnemySpawnCompleteEvent?.Invoke(enemy);
        }

        return runner;
    }

    /// <summary>His level and costume are the small enemy record's; his second tap target is as large as the ball.</summary>
    private static void TakeRunnerBossRecord(EnemyCtrlPhase4 enemy)
    {
        if (EnemyDataMgr.Instance.dic_EnemyData.TryGetValue(RunnerBossEnemyId, out EnemyData? data))
        {
            enemy.EnemyID = RunnerBossEnemyId;
            enemy.CurrentLevel = data.SpawnedLevel;
            enemy.SetCostume(data.CostumeType);
        }

        if (enemy.colliderButtons.Length > 1 && enemy.GetColliderButtons(1).OrNull()?.Get<CapsuleCollider>() is { } button)
        {
            (button.Height, button.Radius) = (RunnerBossButtonSize, RunnerBossButtonSize);
        }

        enemy.InitSpecialEnemyEquipmentsAndArmor();
    }
}
