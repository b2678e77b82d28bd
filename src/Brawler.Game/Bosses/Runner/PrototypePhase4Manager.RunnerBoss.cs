using static Brawler.Game.Fight.Fighting;

namespace Brawler.Game.Fight;

// The runner boss's ball.
public sealed partial class PrototypePhase4Manager
{
    public const string RunnerBossName = "RunnerBoss";

    /// <summary>How far behind the hero the ball is built.</summary>
    public const float RunnerBossBehind = 50;

    /// <summary>
    /// Darad's ball, a runner enemy that rolls along the corridor, built 50 behind the hero beside him, under his locator. Its
    /// ball child's collider is told the animator of Darad inside. Raises <see cref="EnemySpawnCompleteEvent"/> with it.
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
        EnemyCtrlRunnerExt runner = boss.Require<EnemyCtrlRunnerExt>();
        runner.RunnerEnemyType = eRunnerEnemyType.BOSS_BRAMBIXBALL;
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
}
