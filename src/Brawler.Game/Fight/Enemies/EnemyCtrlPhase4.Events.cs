/*
 * Carries requests and clip moments to the enemy's logic state without the caller knowing which
 * state is active. A state subscribes its handlers to the delegates, and callers use the methods
 * below, which invoke the matching delegate if anyone listens. Some delegates have no such method
 * here and are raised elsewhere, as DieEvent is by ToBeDead. SpecialAttackWindup is the one method
 * that also changes the enemy's own data.
 */
namespace Brawler.Game.Fight.Enemies;

// Only the enemy's current logic state listens to these. An event that it does not answer is dropped.
public partial class EnemyCtrlPhase4
{
    /// <summary>
    /// These are plain delegate fields, not events, so other classes in the assembly can invoke or
    /// overwrite them. Subscribe with += and leave with -=, since a bare = would drop the other
    /// handlers.
    /// </summary>
    internal Action<SceneObject>? FaceTargetEvent;
    internal Action? DieEvent;
    internal Action? BackToBEvent;
    internal Action? RegularWindUpEvent;
    internal Action? ToBeParriedEvent;
    internal Action? ToBeMultiParriedEvent;
    internal Action? ToBeThrowEvent;
    internal Action? DodgeEvent;
    internal Action? SpecialAttackEvent;
    internal Action? SpecialAttackWindupEvent;
    internal Action? TimedInputAttackEvent;
    internal Action? ProjectileFromDEvent;
    internal Action? LocatorStateChangeEvent;
    internal Action? ToIdleEvent;
    internal Action? ForceRegularAttackInBEvent;
    internal Action? TryPopNextAttackAnimationEvent;

    // Moments of the enemy's clips, relayed by EnemyAniEventRecevier.
    internal Action<ClipEvent>? HitRodaAnimEvent;
    internal Action<ClipEvent>? SpecialAttackEndAnimEvent;
    internal Action<ClipEvent>? GetParriedInA_EndAnimEvent;
    internal Action<ClipEvent>? RegularWindUp_A_EndAnimEvent;
    internal Action<ClipEvent>? RegularAttack_A_EndAnimEvent;
    internal Action<ClipEvent>? RegularWindUp_B_EndAnimEvent;
    internal Action<ClipEvent>? RegularAttack_B_EndAnimEvent;
    internal Action<ClipEvent>? TimedInputAttackAEndAnimEvent;

    /// <summary>
    /// Declared as an event, so outside code can only subscribe; raising it goes through
    /// TimedInputStartRunning.
    /// </summary>
    public event Action<BaseIAWidget>? TimedInputStartRunningEvent;

    public event Action? DoNextMoveEvent;

    public void FaceTarget(SceneObject target) => FaceTargetEvent?.Invoke(target);

    /// <summary>Sends the enemy next to the hero back to its waiting place.</summary>
    public void BackToB() => BackToBEvent?.Invoke();

    /// <summary>Cancels whatever the enemy is doing.</summary>
    public void ToIdle() => ToIdleEvent?.Invoke();

    public void ForceRegularAttackInB() => ForceRegularAttackInBEvent?.Invoke();

    public void Dodge() => DodgeEvent?.Invoke();

    public void RegularWindUp() => RegularWindUpEvent?.Invoke();

    public void ToBeParried() => ToBeParriedEvent?.Invoke();

    public void SpecialAttack() => SpecialAttackEvent?.Invoke();

    public void SpecialAttackWindup()
    {
        if (SpecialAttackWindupEvent is { } windUp)
        {
            // Reset only when a state will answer, and before it does. DoReduceRodaHpProcess takes
            // health for a special attack only at a count of 0, so if the count is 2 and nobody
            // listens, it stays 2 and the running attack cannot cost health again.
            SpecialGetHitCount = 0;
            windUp();
        }
    }

    public void TimedInputAttack() => TimedInputAttackEvent?.Invoke();

    public void ProjectileFromD() => ProjectileFromDEvent?.Invoke();

    public void DoNextMove() => DoNextMoveEvent?.Invoke();

    public void TimedInputStartRunning(BaseIAWidget widget) => TimedInputStartRunningEvent?.Invoke(widget);

    public void TryPopNextAttackAnimation() => TryPopNextAttackAnimationEvent?.Invoke();
}
