namespace Brawler.Playtest.Measuring;

/// <summary>
/// The part of a stage that a frame plays, by the fight's strategy at the frame's end: boss 3's stage is his cage wall, his
/// ring and his beat-up, each with scenery and work of its own, so that a slow frame is found in the part that makes it.
/// </summary>
internal static class StageParts
{
    public static string Current() => GameplayStrategy.Get().OrNull()?.GetCurrentStrategy().StrategyEnumId switch
    {
        null => "none",
        eStrategy.THIRD_BOSS_FIGHT => "wall",
        eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE => "ring",
        eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE => "beat-up",
        { } other => other.ToString().ToLowerInvariant(),
    };
}

/// <summary>One part's frames of a further stage (<see cref="StageParts"/>): how many, their median and 99th percentile.</summary>
internal sealed record PartFigures(string Part, int Frames, double FrameMedianMs, double FrameP99Ms);
