/*
 * Holds FailAttack up for as long as the hero is in this state, and listens for hits on him and
 * for the end of the enemy's counter window. Begin and End mirror each other, so a hook added to
 * one needs its removal in the other.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The hero deflects the swing of the enemy in front and strikes back.</summary>
public sealed class VudPushAndCounterInA : BaseStateOfVud
{
    /// <summary>
    /// With no enemy in front there is no window to close, and the event passes silently.
    /// </summary>
    public void EnemyGetPushAndCounter_EndAnimHandler(ClipEvent moment) => Manager.CurrentEnemyInA?.IsAbleToPushCounterInA = false;

    public void EnemyGetPushAndCounterAnimHandler(ClipEvent moment)
    {
        if (Manager.CurrentEnemyInA is not { } enemy)
        {
            Log.Error("VudPushAndCounterInA but current enemy in A is null.");
            return;
        }

        // Closes the counter window before the enemy's hit reaction is cued.
        enemy.IsAbleToPushCounterInA = false;
        enemy.AM.SetFloat(HashIDs.HurtOrgan, 0f);
        enemy.AM.SetFloat(HashIDs.HurtIntensity, 1f);
        Cue(enemy.AM, HashIDs.DoGetHitNow, 1);
    }

    protected override void Begin()
    {
        SetBool(HashIDs.FailAttack, true);
        _controller.GetHitEvent += DoGetHit;
        _controller.EnemyGetPushAndCounter_EndAnimEvent += EnemyGetPushAndCounter_EndAnimHandler;
    }

    protected override void End()
    {
        SetBool(HashIDs.FailAttack, false);
        _controller.GetHitEvent -= DoGetHit;
        _controller.EnemyGetPushAndCounter_EndAnimEvent -= EnemyGetPushAndCounter_EndAnimHandler;
    }
}
