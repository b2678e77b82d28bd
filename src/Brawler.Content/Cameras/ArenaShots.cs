using Brawler.Content.Bosses;

namespace Brawler.Content.Cameras;

/// <summary>
/// The camera's moves on the plane arena, framed in the arena's own space: there the rig hangs under the arena's camera root,
/// the hero stands at the origin and the boss beyond him along +X.
/// </summary>
internal static class ArenaShots
{
    /// <summary>
    /// The boss lies stunned: the camera swings round to the side and holds there for the beat-up, far enough back to keep the
    /// whole of him below the boss's bar, and low enough that the hero's feet, in front of him, stay above the picture's bottom.
    /// </summary>
    public static AnimationClip Laydown() => new Shot("BossLaydown", Rest)
        .To(0.9f, At(new(12, 10.2f, 0), distance: 55, height: 17.5f, orbit: 14), Ease.InOutCubic)
        .To(5, At(new(12, 10.2f, -1), distance: 53, height: 16.5f, orbit: 18))
        .Clip();

    /// <summary>Low at the side for the finisher, looking up at the blow, then drawing back to see the boss go down.</summary>
    public static AnimationClip LastHit() => new Shot("BossLastHit", At(new(9, 8, 0), distance: 34, height: 6, orbit: 26))
        .To(0.5f, At(new(10, 8, 0), distance: 31, height: 5, orbit: 30, roll: -3), Ease.OutCubic)
        .To(1.8f, At(new(12, 8, 0), distance: 50, height: 13, orbit: 20), Ease.InOutSine)
        .To(3.5f, At(new(12, 8, 0), distance: 52, height: 14, orbit: 16))
        .Clip();

    /// <summary>The hero cheers in the middle of the board, seen from in front and to the side.</summary>
    public static AnimationClip Celebrate() => new Shot("ArenaCelebrate", At(new(0, 6, 0), distance: 34, height: 12, orbit: 40))
        .To(1.2f, At(new(0, 5, 0), distance: 24, height: 8, orbit: 100), Ease.OutCubic)
        .To(3, At(new(0, 5, 0), distance: 26, height: 8, orbit: 108))
        .Clip();

    private static Framing Rest => Framing.Rest;

    /// <summary>A framing of a point of the arena, with the camera so high above the arena's floor.</summary>
    private static Framing At(Vector3 subject, float distance, float height, float orbit = 0, float roll = 0) =>
        new(subject - ArenaBoard.CameraRoot, distance, height - ArenaBoard.CameraRoot.Y, orbit, roll);
}
