/*
 * Adds a chance to parry to the dodge. Once the state is entered, OnPostEnter frees the enemy in
 * front from an earlier parry and slows time if he is attacking or winding up. End withdraws the
 * slow motion before the shared dodge clean-up.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The hero dodges a bomb. If the enemy in front attacks meanwhile, time slows so that he can be parried as well.</summary>
public sealed class VudDodgeProjectile : DodgingState
{
    private const float SlowScale = 0.5f;
    private const float SlowSeconds = 1.5f;
    private const float GlowSpeed = 2f;

    /// <summary>
    /// Identifies this state's request, so that End withdraws the same one that OnPostEnter made.
    /// </summary>
    private readonly object _slowMotionObjectId = new();

    public override void OnPostEnter()
    {
        if (Manager.CurrentEnemyInA is not { } enemy)
        {
            return;
        }

        if (enemy.IsRodaParryMe)
        {
            ReleaseFromParry(enemy);
        }

        if (enemy.IsInState<EnemyDodgableAttack>() || enemy.IsInState<EnemyRegularWindupA>())
        {
            // Half speed for 1.5 seconds, starting at once; VudParryA asks for the same but waits
            // half a second.
            Manager.EnableCustomSlowMotion(_slowMotionObjectId, SlowScale, SlowSeconds, 0f);
        }
    }

    protected override void End()
    {
        // Runs on each exit, even if no slow motion was requested.
        Manager.DisableSlowMotion(_slowMotionObjectId);
        base.End();
    }

    private static void ReleaseFromParry(EnemyCtrlPhase4 enemy)
    {
        enemy.IsRodaParryMe = false;
        enemy.AM.SetBool(HashIDs.Resume, true);
        // An enemy still winding up can be countered again, so his buttons and glow come back.
        // Past that point he is simply sent on into his attack.
        if (enemy.IsInState<EnemyRegularWindupA>())
        {
            enemy.IsAbleToBeCounter = true;
            enemy.ActivateColliderButtons();
            enemy.PlayNormalizedTimeEffect(QuillmooreDefine.ME_INNER_ADDITIVE, GlowSpeed, 0f);
        }
        else
        {
            enemy.AM.SetBool(HashIDs.ToRegularAttack, true);
        }
    }
}
