namespace Brawler.Game.UI.Flow;

/// <summary>The steps that the pause menu and the results share when they leave a stage or start it again.</summary>
public static class StageExit
{
    private static readonly string[] Tutorials = ["StageTut1-1", "StageTut1-3", "StageTut2-1"];

    /// <summary>Parks the fight, so that nothing of it runs during the load.</summary>
    public static void StopFight()
    {
        if (PrototypePhase4Manager.Instance.OrNull() is { } manager)
        {
            GameplayStrategy.Get().SwitchToDummy();
            manager.StateMachine?.SetState(new DummyState());
        }
    }

    public static void StopTouchFeedback()
    {
        if (QuillmooreUIManager.Get().OrNull() is { } root)
        {
            root.DisableInputEffects();
            root.DisableTIASwipeEffect();
            root.DisableTIAInputEffects();
        }
    }

    /// <summary>
    /// Makes the fight begin with the count-down next time; a tutorial goes back to its first lesson, without one.
    /// </summary>
    public static void RewindFight()
    {
        StageDataMgr stages = StageDataMgr.Instance;
        string? tutorial = Array.Find(Tutorials, id => stages.NowStageID.StartsWith(id, StringComparison.Ordinal));
        GlobalManager.Instance.DoingFighterCountDown = tutorial is null;
        if (tutorial is not null)
        {
            stages.NowStageID = tutorial + "_1";
        }
    }
}
