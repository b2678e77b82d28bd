using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.BeatUp;

/// <summary>The KO icon in the beat-up: dropped on the boss's body, it executes him.</summary>
public static class BeatUpExecution
{
    public const string BossTag = "Boss";
    private const float AimRange = 1000;

    /// <summary>Whether the point is on the boss, seen from the main camera.</summary>
    public static bool IsOnBoss(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var ray = new Ray(camera.Transform.Position, camera.ScreenToRay(screenPoint).Direction);
        return PhysicsWorld.RaycastAll(ray, AimRange).Any(hit => hit.Collider.Owner.Tag == BossTag);
    }

    /// <summary>In the beat-up, a drop on the boss raises the execution and says so.</summary>
    public static bool TryDropOnBoss(Vector2 screenPoint)
    {
        if (StrategyId != eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE || !IsOnBoss(screenPoint))
        {
            return false;
        }

        PlayerCtrl3rdBossFightExt.Instance.RaiseBoss03Ph03Execution();
        return true;
    }
}
