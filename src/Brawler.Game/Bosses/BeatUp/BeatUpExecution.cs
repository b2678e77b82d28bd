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

    /// <summary>Whether the fight is boss 3's beat-up, where the KO icon is dropped on the boss.</summary>
    public static bool IsBeatUp => StrategyId == eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE;

    /// <summary>In the beat-up, whether a drop at the point lands on the boss.</summary>
    public static bool IsDropOnBoss(Vector2 screenPoint) => IsBeatUp && IsOnBoss(screenPoint);

    /// <summary>Tells the boss that a dropped icon has executed him, when the hero carries the third boss's controller.</summary>
    public static void RaiseExecution() => PlayerCtrl3rdBossFightExt.Instance.OrNull()?.RaiseBoss03Ph03Execution();

    /// <summary>The boss's outline and highlight, or none outside the beat-up or without a boss.</summary>
    public static (MaterialEffect Outline, MaterialEffect Highlight)? BossMarks()
    {
        if (!IsBeatUp || Boss003BeatUpPhaseCtrl.Get() is not { } boss || !boss.Animator.IsAlive()
            || boss.Animator.Owner.Get<MaterialEffects>() is not { } effects)
        {
            return null;
        }

        return (effects.GetMaterialEffect(QuillmooreDefine.ME_OUTLINE_TEST),
            effects.GetMaterialEffect(QuillmooreDefine.ME_OUTLINE_COLOR_CHANGE_TEST));
    }
}
