/*
 * Brings a run to its end: ShowRunnerResult passes its flag once, silences the scooter, halts the
 * hero through DoGoThroughStageProcess and opens the panel after a delay. DoGoThroughStageProcess
 * can also be called alone, and then it stops him and cheers without a panel.
 */
namespace Brawler.Game.Runner;

// The end of a run.
public sealed partial class PlayerCtrlRunnerExt
{
    public const float ResultPanelDelay = 3;

    /// <summary>Ends the run once: stops him, clears the road of cars, cheers, and opens the result panel 3 s later.</summary>
    public void ShowRunnerResult()
    {
        if (isShowResult)
        {
            return;
        }

        isShowResult = true;
        ResetRunnerLayerWeight();
        Sound.StopLoopSound(SoundNames.RunnerParams.ScooterLoopEvent);
        Manager.DestroyRegularEnemiesInRunner();
        DoGoThroughStageProcess();
        this.SetDelayCall(ResultPanelDelay, OpenResultPanel);
    }

    /// <summary>Stops him where he stands, with no state left to answer input.</summary>
    public void DoGoThroughStageProcess()
    {
        RunnerExtendManager.Instance.OrNull()?.Deactivate();
        _charStateMachine.SetState(new DummyState());
        IsControlLock = true;
        _hSpeeds.AbsSpeed = 0;
        // The next line overwrites the height found here, so what lasts is the tilt of the world
        // joint toward the ground.
        RelocateStandPoint();
        // SyncHeightPosition copies this offset to the model, so it is zeroed along with the
        // model's own.
        _hideJumpLocator.LocalPosition = Vector3.Zero;
        _animator.Transform.LocalPosition = Vector3.Zero;
        if (ScooterAnimator is { } scooter)
        {
            scooter.Transform.LocalPosition = Vector3.Zero;
        }

        // Clearing comes before cheering because ResetCheer also resets DoPositiveReaction, the
        // trigger that Cheer sets.
        ResetCheer(PlayerCtrlPhase4.Instance.AM);
        if (ScooterAnimator is { } scooterAnimator)
        {
            ResetCheer(scooterAnimator);
        }

        Cheer(_animator);
        if (ScooterAnimator is { } cheeringScooter)
        {
            Cheer(cheeringScooter);
        }
    }

    private static void ResetCheer(Animator animator)
    {
        animator.SetInt(HashIDs.Acting, 0);
        foreach (int trigger in (int[])[HashIDs.Jump, HashIDs.Fall, HashIDs.DoSlide, HashIDs.DoBeKO, HashIDs.RunToIdle,
                     HashIDs.ToGetHit, HashIDs.ToForceFall, HashIDs.DoPositiveReaction])
        {
            animator.ResetTrigger(trigger);
        }
    }

    private static void Cheer(Animator animator)
    {
        animator.SetTrigger(HashIDs.DoPositiveReaction);
        animator.SetFloat(HashIDs.GenericAnimType, 2);
    }

    private void OpenResultPanel()
    {
        // The panel may have gone during the 3 s wait.
        if (UIBonusRunner.Instance.IsAlive())
        {
            UIBonusRunner.Instance.Active();
        }
    }
}
