namespace Brawler.Game.Runner;

/// <summary>The counters of one stage: what a run (or a fight) added to and took from the purse.</summary>
public sealed class RunnerResultRecord
{
    /// <summary>Seeds held from this stage; after a loss, the stage's remaining count.</summary>
    public int SeedsCollected;

    /// <summary>Seeds taken away by hits and catches.</summary>
    public int SeedLost;

    /// <summary>Kept for the result screens; nothing writes it.</summary>
    public int SeedMissed;

    /// <summary>Seeds that reached the hero's counting box, collected or not, by their worth.</summary>
    public int SeedPassed;

    /// <summary>Obstacle hits that hurt the hero.</summary>
    public int Crashed;

    /// <summary>Obstacles broken by a dash.</summary>
    public int ThingsDestroyed;

    /// <summary>Seconds the count-down has run.</summary>
    public int TimeSpent;
}
