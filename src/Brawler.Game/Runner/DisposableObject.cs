namespace Brawler.Game.Runner;

/// <summary>
/// Hooks for the triggers of the fight-to-run ride and of runner chunks and templates. Bind a hook to the trigger's
/// <see cref="TriggerMessenger"/> enter event in the template; the scooter of pool 3 binds <see cref="EnterTrigger_RideScooter"/>
/// so that it mounts itself under the hero.
/// </summary>
public sealed class DisposableObject : Component
{
    internal TriggerMessenger? _triggerMessenger;

    private bool _lockEnterTrigger_EncounterEnterFighter;

    /// <summary>The hero reaches the cages: he and his scooter play the unlocking.</summary>
    public void EnterTrigger_PlayerDoUnlockCageAnimation(Collider other)
    {
        SwitchOffCollider();
        if (Player.GetInChildren<PlayerCtrlTransitionExt>() is { } ride)
        {
            ride.Animator.SetTrigger(HashIDs.DoUnlockCage);
            ride.Scooter?.Animator.SetTrigger(HashIDs.DoUnlockCage);
        }
    }

    public void EnterTrigger_DoUnlockCageAnimation(Collider other) => GetInChildren<Animator>()?.SetTrigger(HashIDs.DoUnlockCage);

    public void EnterTrigger_DoUnlockToRunnerAnimation(Collider other)
    {
        SwitchOffCollider();
        if (Player.GetInChildren<PlayerCtrlTransitionExt>() is { } ride)
        {
            ride.Animator.SetTrigger(HashIDs.DoUnlockToRunner);
            ride.Scooter?.Animator.SetTrigger(HashIDs.DoUnlockToRunner);
        }

        CameraCtrl.Get().Animator.SetTrigger(HashIDs.DoUnlockToRunner);
    }

    public void EnterTrigger_SwitchToRunner(Collider other)
    {
        SwitchOffCollider();
        GameplayStrategy.Get().SwitchToRunner();
    }

    /// <summary>
    /// Mounts this scooter under the hero's world joint, unless he rides one already; his runner controller then mirrors his
    /// runner states on its graph.
    /// </summary>
    public void EnterTrigger_RideScooter(Collider other)
    {
        SwitchOffCollider();
        if (_triggerMessenger is not null)
        {
            _triggerMessenger.Enabled = false;
        }

        PlayerCtrlRunnerExt runner = Player.Require<PlayerCtrlRunnerExt>();
        if (runner.ScooterAnimator is not null)
        {
            return;
        }

        runner.ScooterAnimator = GetInChildren<Animator>();
        if (runner.WorldJoint is { } joint)
        {
            Seat(Transform, joint);
        }

        Player.AM.SetInt(HashIDs.Acting, 0);
    }

    public void EnterTrigger_EncounterEnterFighter(Collider other)
    {
        if (SceneLoader.ActiveScene is SceneNames.BonusRun or "CoreMechanicPhase4_testTransition" || _lockEnterTrigger_EncounterEnterFighter
            || other.GetInParent<PlayerCtrlRunnerExt>() is null)
        {
            return;
        }

        SwitchOffCollider();
        if (_triggerMessenger is not null)
        {
            _triggerMessenger.Enabled = false;
        }

        _lockEnterTrigger_EncounterEnterFighter = true;
        GameplayStrategy.Get().SwitchToPrototypePhase4();
        Owner.Destroy();
    }

    /// <summary>
    /// A chunk of mini-boss 2's asks his fight for its next phase as the hero's body rides through it. Nothing else asks: not
    /// the street and seeds of a chunk laid over it, nor the mini-boss's car, which rides on the hero's locators, driving up
    /// through it in the ending, where a next phase would free the hero's jump.
    /// </summary>
    public void EnterTrigger_SecondMiniBossGoToNextPhase(Collider other)
    {
        if (other.Tag == RunnerNames.PlayerTag)
        {
            Brawler.Game.Bosses.MiniBoss002.SecondMiniBossFightStrategy.RaiseTryGoToNextPhase();
        }
    }

    protected override void OnCreate() => _triggerMessenger ??= GetInChildren<TriggerMessenger>();

    private void SwitchOffCollider()
    {
        if (Get<Collider>() is { } collider)
        {
            collider.Enabled = false;
        }
    }
}
