/*
 * Turns the hits and the final success of an armed enemy's pattern into animator parameters for
 * the hero and the enemy. Begin clears leftovers and hooks two controller events, and OnPostEnter
 * hands the camera to animation and tells the hero's graph the enemy's size. Each progress event
 * then plays one blow through BlowFor, while the success event ends the pattern in a way that
 * depends on that size. End unhooks the events and gives back the execution UI and the camera.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The hero during an armed enemy's pattern: each widget that the player hits is one blow turned aside.</summary>
public sealed class VudPushAndCounter : BaseStateOfVud
{
    /// <summary>The <c>AttackType</c> of the blow that ends a pattern.</summary>
    public const int Finisher = 999;

    /// <summary>The <c>AttackLevel</c> that ends a tug of war in the hero's favour.</summary>
    public const int TugWon = 2;

    /// <summary>
    /// Lies outside the 0 to 3 that BlowFor yields for a large enemy, so the camera graph can't
    /// take it for an ordinary blow.
    /// </summary>
    private const int OpeningShot = -1;
    private const float TakeCameraSeconds = 0.05f;
    private const float ReturnCameraSeconds = 0.3f;
    private const float FinisherDelay = 0.5f;

    public override void OnPostEnter()
    {
        if (Manager.CurrentTargetEnemy is not { } enemy)
        {
            return;
        }

        enemy.IsAbleToBeCounter = false;
        CameraCtrl camera = CameraCtrl.Get();
        camera.SetAnimationCamera(TakeCameraSeconds, this);
        if (enemy.EnemyType == eEnemyType.LARGE)
        {
            camera.Animator.SetInt(HashIDs.AttackType, OpeningShot);
            camera.Animator.SetTrigger(HashIDs.DoGetSequentialPushAndCounter);
            camera.Animator.SetInt(HashIDs.EnemyType, (int)eEnemyType.LARGE);
        }

        AM.SetInt(HashIDs.EnemyType, (int)enemy.EnemyType);
    }

    /// <summary>
    /// Removing a handler that is not hooked does nothing in C#, so this may run before End calls
    /// it again.
    /// </summary>
    public void RemoveAllEventHandler()
    {
        _controller.TimedInputProgressSuccessEvent -= TimedInputProgressSuccessHandler;
        _controller.TimedInputSuccessEvent -= TimedInputSuccessHandler;
    }

    public void TimedInputProgressSuccessHandler(BaseIAWidget? widget)
    {
        // These two widgets report progress too, but it must not set off a blow.
        if (widget is SimpleAnimStraightLine or UITrain)
        {
            return;
        }

        if (Manager.CurrentTargetEnemy is not { } enemy)
        {
            Log.Info("Dunno which enemy is current targeting.");
            return;
        }

        if (enemy.EnemyType == eEnemyType.SMALL)
        {
            return;
        }

        // A pair that BlowFor doesn't know gives null, which leaves AttackType at its last value
        // while the attack below still fires. A large enemy with a left swipe gives 2; a large
        // enemy with a RhythmButton gives null.
        if (BlowFor(enemy.EnemyType, widget) is { } blow)
        {
            AM.SetInt(HashIDs.AttackType, blow);
        }

        AM.SetTrigger(HashIDs.DoTIAAttack);
        enemy.AM.SetBool(HashIDs.Resume, true);
    }

    /// <summary>A medium enemy needs nothing here: the last station of his train carries the finisher.</summary>
    public void TimedInputSuccessHandler()
    {
        // One pattern turns away both a missing target and a medium enemy.
        if (Manager.CurrentTargetEnemy is not { EnemyType: eEnemyType.SMALL or eEnemyType.LARGE } enemy)
        {
            return;
        }

        if (enemy.EnemyType == eEnemyType.LARGE)
        {
            // Only the hero's finisher waits the half second; the large enemy's own flags are set
            // at once below.
            this.SetDelayCall(FinisherDelay, ThrowFinisher);
        }
        else
        {
            SetBool(HashIDs.Resume, true);
            // Both graphs get the same level, so that hero and enemy leave the tug of war with the
            // same result.
            AM.SetInt(HashIDs.AttackLevel, TugWon);
            enemy.AM.SetInt(HashIDs.AttackLevel, TugWon);
        }

        enemy.AM.SetBool(HashIDs.Resume, true);
        enemy.AM.SetBool(HashIDs.ToRegularAttack, false);
    }

    protected override void Begin()
    {
        // A trigger stays set until a transition consumes it, so one left from an earlier state
        // could pull the hero out of this one.
        SetBool(HashIDs.ToGetHit, false);
        AM.ResetTrigger(HashIDs.DoParry);
        AM.ResetTrigger(HashIDs.DoThrow);
        AM.ResetTrigger(HashIDs.DoMultiParryFail);
        _controller.TimedInputProgressSuccessEvent += TimedInputProgressSuccessHandler;
        _controller.TimedInputSuccessEvent += TimedInputSuccessHandler;
    }

    protected override void End()
    {
        RemoveAllEventHandler();
        // End may also run while the scene is being torn down, hence the null-tolerant access to
        // each singleton.
        UIExecution.Instance.OrNull()?.EnableDragExecuBtn();
        UIExecution.Instance.OrNull()?.SetActiveExecutionUIandIcon(true);
        CameraCtrl.Instance.OrNull()?.SetNonAnimationCamera(ReturnCameraSeconds, this);
    }

    private static int? BlowFor(eEnemyType size, BaseIAWidget? widget) => (size, widget) switch
    {
        (eEnemyType.MEDIUM, RhythmButton button) => button.AttackType,
        (eEnemyType.MEDIUM, RailRoadButton station) => station.AttackType,
        (eEnemyType.MEDIUM, MimicRhythmButton mimic) => mimic.AttackType,
        (eEnemyType.LARGE, PreciseSwipeArea { SwipeType: ePreciseSwipeType.SWIPE_RIGHT }) => 0,
        (eEnemyType.LARGE, PreciseSwipeArea { SwipeType: ePreciseSwipeType.SWIPE_DOWN }) => 1,
        (eEnemyType.LARGE, PreciseSwipeArea { SwipeType: ePreciseSwipeType.SWIPE_LEFT }) => 2,
        (eEnemyType.LARGE, PreciseSwipeArea { SwipeType: ePreciseSwipeType.SWIPE_UP }) => 3,
        _ => null,
    };

    private void ThrowFinisher()
    {
        // The number goes in before the trigger, so the attack that starts reads the finisher and
        // not the last blow.
        AM.SetInt(HashIDs.AttackType, Finisher);
        AM.SetTrigger(HashIDs.DoTIAAttack);
    }
}
