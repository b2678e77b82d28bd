namespace Brawler.Game.Fight;

// The switchboard. Plain delegates are raised by other classes; events are raised through the methods here.
public sealed partial class PrototypePhase4Manager
{
    /// <summary>The KO meter was refreshed while full.</summary>
    public static Action? ExecutionResouceFullEvent;

    /// <summary>The chain grew to the given length.</summary>
    public static Action<int>? AddComboEvent;
    public static Action? ResetComboEvent;

    /// <summary>A bomb was thrown while an enemy stands in front of the hero.</summary>
    public static Action? ThrowProjectileAttackEvent;

    private readonly object _failOnTimeInputAttackObjId = new();

    public static event Action? EnemyCreatedEvent;

    public static event Action<EnemyCtrlPhase4>? EnemySpawnCompleteEvent;

    /// <summary>This enemy has hopped in from the crowd, and the roster has filled his place if it could.</summary>
    public static event Action<EnemyCtrlPhase4>? CrowdRefilledEvent;

    /// <summary>The roster is drawn and nobody has spawned yet.</summary>
    public static event Action? StageStartEvent;

    public static event Action? CallNextOuterEnemyAttackEvent;

    public static event Action? StopWaitingNextEnemyAttackEvent;

    public static event Action? StopMultiWindupEvent;

    public static event Action? GameEndEvent;

    public static event Action? FailOnTimeInputAttackEvent;

    public static event Action? VudGetDrunkStatusEvent;

    public static event Action? VudRemoveDrunkStatusEvent;

    /// <summary>Makes the scheduler tick now, which also restarts a chain of ticks that had ended.</summary>
    public void CallNextOuterEnemyAttack_Delay() => CallNextOuterEnemyAttackEvent?.Invoke();

    public void StopWaitingNextEnemyAttack() => StopWaitingNextEnemyAttackEvent?.Invoke();

    public void StopMultiWindup() => StopMultiWindupEvent?.Invoke();

    public void CallGameEndEvent() => GameEndEvent?.Invoke();

    public void CallFailOnTimeInputAttack() => FailOnTimeInputAttackEvent?.Invoke();

    public void VudGetDrunkStatus() => VudGetDrunkStatusEvent?.Invoke();

    public void VudRemoveDrunkStatus() => VudRemoveDrunkStatusEvent?.Invoke();

    public void DelayCallFailOnTimeInputAttack(float delay)
    {
        RemoveDelayCallFailOnTimeInputAttack();
        Timer.Register(_failOnTimeInputAttackObjId, delay, CallFailOnTimeInputAttack, 1, false);
    }

    public void RemoveDelayCallFailOnTimeInputAttack() => Timer.Unregister(_failOnTimeInputAttackObjId);
}
