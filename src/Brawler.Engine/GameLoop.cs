namespace Brawler.Engine;

/// <summary>The order of one frame. A host feeds input, calls <see cref="Step"/> and then draws, or does not.</summary>
public static class GameLoop
{
    private static float fixedTimeOwed;

    /// <summary>The share of a fixed step that the clock owes after this frame's steps: from 0 up to, not including, 1.</summary>
    public static float StepFraction => Math.Clamp(fixedTimeOwed / Time.FixedStep, 0, 1);

    /// <summary>Runs one frame that took so many real seconds.</summary>
    public static void Step(float seconds)
    {
        SceneLoader.Advance();
        Time.BeginFrame(seconds);
        RawInput.BeginFrame();
        Lifecycle.StartNewcomers();

        UiInput.ReadPointers();
        RunFixedSteps();
        Lifecycle.Run(Hook.Update);
        UiNavigation.Steer();
        Scheduler.Advance();
        Lifecycle.StartNewcomers();

        Animator.AdvanceAll();
        Lifecycle.Run(Hook.LateUpdate);
        Tween.AdvanceAll();
        Animator.PoseNewcomers();
        Gui.BeginPass();
        Lifecycle.Run(Hook.GUI);
        Gui.EndPass();
        Lifecycle.DestroyDoomed();
        UiSystem.Arrange();
        AudioSystem.Update(Time.UnscaledDelta);
    }

    /// <summary>Tells every component that the game went to the background, or came back.</summary>
    public static void SetInBackground(bool inBackground) => Lifecycle.Broadcast(inBackground ? Hook.Pause : Hook.Resume);

    /// <summary>Tells every component that the game is closing, and waits until the save is on disk.</summary>
    public static void Shutdown()
    {
        Lifecycle.Broadcast(Hook.Quit);
        Preferences.FlushAndWait();
    }

    private static void RunFixedSteps()
    {
        float frameDelta = Time.Delta;
        Time.Delta = Time.FixedStep;
        for (fixedTimeOwed += frameDelta; fixedTimeOwed >= Time.FixedStep; fixedTimeOwed -= Time.FixedStep)
        {
            Lifecycle.Run(Hook.FixedUpdate);
            Triggers.Step();
            SmoothedMotion.RecordStep();
        }

        Time.Delta = frameDelta;
    }
}
