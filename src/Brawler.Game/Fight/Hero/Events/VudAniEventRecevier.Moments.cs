/*
 * Handles the keys of an execution and passes other moments of a clip to the controller, its
 * listeners, the UI or the things in the air. The execution keys act on Condemned, the first enemy
 * in Manager.LstEnemyToExcu: he reels under the leading blows until EnemyBeExecution kills him and
 * takes him off the list. Handlers that receive the clip event ask EventPreProcess first and do
 * nothing if it refuses. Those without an argument act at once.
 */
namespace Brawler.Game.Fight.Hero;

// The keys of an execution, and those that hand a moment of a clip to somebody else.
public sealed partial class VudAniEventRecevier
{
    /// <summary>
    /// Null when the list is empty or OrNull gives nothing for its first entry; the execution keys
    /// then pass without effect.
    /// </summary>
    private static EnemyCtrlPhase4? Condemned => Manager.LstEnemyToExcu is [var first, ..] ? first.OrNull() : null;

    /// <summary>One of the blows that lead up to an execution's last.</summary>
    [ClipEventHandler]
    public void EnemyGetExecuteEvent(ClipEvent e)
    {
        if (EventPreProcess(EnemyGetExecuteEvent, e) && Condemned is { } enemy)
        {
            float spread = ClipArguments.Of(e).Number("offset") ?? 0f;
            var (intensity, organ) = Flinch.Of(e);
            enemy.AM.SetBool(HashIDs.ToGetHit, true);
            // Intensity and organ are scattered by separate draws. With a spread of 0.1, an
            // intensity of 0.5 becomes 0.4 to 0.6, and the organ shifts independently. Without an
            // offset both stay as the clip gives them.
            new Flinch(intensity + Rng.Cosmetic.Range(-spread, spread), organ + Rng.Cosmetic.Range(-spread, spread)).ApplyTo(enemy);
        }
    }

    [ClipEventHandler]
    public void EnemyGetNewExecution(ClipEvent e)
    {
        if (EventPreProcess(EnemyGetNewExecution, e))
        {
            Condemned?.AM.SetTrigger("DoGetExecution");
        }
    }

    [ClipEventHandler]
    public void EnemyBeExecution(ClipEvent e)
    {
        if (EventPreProcess(EnemyBeExecution, e) && Condemned is { } enemy)
        {
            enemy.BeExecuteToDead();
            // Taken off only after his death has been played, and this makes the next in the list
            // the one whom later keys strike.
            Manager.LstEnemyToExcu.Remove(enemy);
        }
    }

    [ClipEventHandler]
    public void ChangeLogicStateEvent(ClipEvent e)
    {
        if (EventPreProcess(ChangeLogicStateEvent, e))
        {
            // The key's text is handed on as it stands, and its meaning is up to the listeners.
            // Without any, nothing happens.
            _controller.ChangeStateEvent?.Invoke(e.Text);
        }
    }

    [ClipEventHandler]
    public void FaceEnemyInA(ClipEvent e)
    {
        if (!EventPreProcess(FaceEnemyInA, e))
        {
            return;
        }

        if (Manager.CurrentEnemyInA is { } enemy)
        {
            // The enemy turns to the hero, but the hero turns to attack position A and not to the
            // enemy himself, so his facing does not depend on where exactly the enemy stands.
            enemy.FaceTarget(_controller.Owner);
            _controller.FaceTarget(Manager.AttackPositionA.Owner);
        }
        else
        {
            Log.Info("VudAniEventReceiver @ FaceEnemyInA: CurrentEnemyInA is null");
        }
    }

    [ClipEventHandler]
    public void EnemySpecialGetHit(ClipEvent e)
    {
        if (EventPreProcess(EnemySpecialGetHit, e))
        {
            _controller.EnemySpecialGetHitAnimEvent?.Invoke(e);
        }
    }

    /// <summary>
    /// Announces only the start of the counter; the damage, the chain and the heal wait for
    /// DamageOfPushCounter.
    /// </summary>
    [ClipEventHandler]
    public void EnemyGetPushAndCounter(ClipEvent e)
    {
        if (EventPreProcess(EnemyGetPushAndCounter, e))
        {
            _controller.EnemyGetPushAndCounterAnimEvent?.Invoke(e);
        }
    }

    /// <summary>Sends the oldest thing in the air back to its thrower.</summary>
    [ClipEventHandler]
    public void KickBrick(ClipEvent e)
    {
        if (!EventPreProcess(KickBrick, e))
        {
            return;
        }

        BrickDetect flying = BrickDetect.Instance;
        // The switch decides which list is in use, and the other is not looked at even if this one
        // is empty.
        if (Switches.ProjectileFromPosD)
        {
            KickFirst(flying.LstProjectileObj);
        }
        else
        {
            KickFirst(flying.LstBrickObj);
        }
    }

    [ClipEventHandler]
    public void OpenGameOverUI(ClipEvent e)
    {
        if (EventPreProcess(OpenGameOverUI, e))
        {
            UIFighterResult.Instance.StageFailUIOpen();
        }
    }

    [ClipEventHandler]
    public void ShowScooter(ClipEvent e)
    {
        if (EventPreProcess(ShowScooter, e))
        {
            // A hero without a scooter among his children simply shows none.
            _controller.GetInChildren<ScooterCtrl>()?.ShowScooter();
        }
    }

    [ClipEventHandler]
    public void TransitionEnd() => _controller.TransitionEndAnim();

    /// <summary>A jump's landing, for the older drum runner when one is about; its scene may be long gone.</summary>
    [ClipEventHandler]
    public void JumpComplete() => PlayerCtrl_Runner.Instance.OrNull()?.JumpComplete();

    [ClipEventHandler]
    public void RodaFighterEntryReady() => _controller.FighterEntryReady();

    /// <summary>
    /// Kicks a single object per key and takes it off the list, so the next key reaches the one
    /// behind it. An empty list is left alone. Removing by object and not by index does no harm if
    /// BeKick has already taken it off.
    /// </summary>
    private static void KickFirst<T>(List<T> thrown)
        where T : KickableObject
    {
        if (thrown is [var oldest, ..])
        {
            oldest.BeKick();
            thrown.Remove(oldest);
        }
    }
}
