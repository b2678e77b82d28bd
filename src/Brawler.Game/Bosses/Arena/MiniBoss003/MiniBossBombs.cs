namespace Brawler.Game.Bosses.Arena.MiniBoss003;

/// <summary>
/// Where the fight hands its bombs to the projectile layer: one that falls from a place for a number of seconds, and the sweep
/// that clears those at or above a height when the hero's input locks. Until a layer is set, nothing falls.
/// </summary>
public static class MiniBossBombs
{
    public static Action<Vector3, float>? Spawn { get; set; }

    public static Action<float>? ClearAbove { get; set; }
}
