using static Brawler.Game.Fight.Fighting;

namespace Brawler.Game.Fight;

// The runner boss's ball.
public sealed partial class PrototypePhase4Manager
{
    public const string RunnerBossName = "RunnerBoss";

    /// <summary>How far behind the hero the ball is built.</summary>
    public const float RunnerBossBehind = 50;

    /// <summary>The id of the enemy record that the runner boss takes his level and costume from.</summary>
    public const string RunnerBossEnemyId = "Lvl0_Sml";

    /// <summary>
    /// Darad's ball, a runner enemy that rolls along the corridor, built 50 behind the hero beside him, under his locator. Its
    /// ball child's collider is told the animator of Darad inside. Built in the lanes, he is the car boss, with the car's
    /// engine. Raises <see cref="EnemySpawnCompleteEvent"/> with it.
    /// </summary>
    public EnemyCtrlRunnerExt? CreateRunnerBoss()
    {
        if (Tuning.DaradBrambixBallPrefab is not { } template)
        {
            Log.Error("The tuning has no runner boss template.");
            return null;
        }

        SceneObject boss = template.Spawn(Place(eLocatorType.PLAYER_LOCATOR));
        boss.Name = RunnerBossName;
        boss.Transform.LocalPosition = Player.Transform.LocalPosition - new Vector3(0, 0, RunnerBossBehind);
        boss.Transform.LocalRotation = Quaternion.Identity;
        boss.Get<SmoothedMotion>()?.Snap();
        if (boss.Get<EnemyCtrlPhase4>() is { } record)
        {
            TakeRunnerBossRecord(record);
        }

        boss.Tag = Tags.ENEMY_NPC;
        EnemyCtrlRunnerExt runner = boss.Require<EnemyCtrlRunnerExt>();
        runner.RunnerEnemyType = StateMachine?.IsInState<Bosses.Runner.RunnerBoss_Phase2>() == true ? eRunnerEnemyType.BOSS_CAR : eRunnerEnemyType.BOSS_BRAMBIXBALL;
        runner.Enabled = true;
        if (boss.GetInChildren<PlayerRunnerBelowRaycast>() is { } probe)
        {
            probe.Enabled = true;
        }

        if (boss.Get<EnemyCtrlPhase4>() is { } enemy)
        {
            EnemySpawnCompleteEvent?.Invoke(enemy);
        }

        return runner;
    }

    /// <summary>His level and costume are the small enemy record's.</summary>
    private static void TakeRunnerBossRecord(EnemyCtrlPhase4 enemy)
    {
        if (EnemyDataMgr.Instance.dic_EnemyData.TryGetValue(RunnerBossEnemyId, out EnemyData? data))
        {
            enemy.EnemyID = RunnerBossEnemyId;
            enemy.CurrentLevel = data.SpawnedLevel;
            enemy.SetCostume(data.CostumeType);
        }

        // The ball is tapped nowhere, so it has no tap targets; a body that has them gets one as large as the ball.
        if (enemy.colliderButtons.Length > 1 && enemy.GetColliderButtons(1).OrNull()?.Get<CapsuleCollider>() is { } button)
        {
            (button.Height, button.Radius) = (5, 5);
        }

        enemy.InitSpecialEnemyEquipmentsAndArmor();
    }
}
