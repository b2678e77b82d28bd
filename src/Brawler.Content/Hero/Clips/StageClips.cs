/*
 * Builds the clips that open and close a fight: Riding leads to Dismount, and Celebrate to
 * Basking, as HeroGraph links them. Each pair meets in a shared pose, Ride for the first and
 * Champion for the second.
 */
using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Hero;

/// <summary>Arriving and winning.</summary>
internal static class StageClips
{
    /// <summary>
    /// EntryScooter times its run-off by this too, so the scooter goes as he comes on guard. It
    /// must stay above 1.15, when Dismount sends RodaFighterEntryReady.
    /// </summary>
    public const float DismountSeconds = 1.3f;

    /// <summary>How far he turns from his enemies to face the player.</summary>
    private const float ToCamera = -62;

    public static FigureClip Riding => FigureClip.Cycle("Riding", 0.5f, Ride, Ride.Lean(20).Look(-2, -12).Rise(0.12f), Ride.Lean(15), Ride.Lean(18).Rise(0.07f));

    /// <summary>He does not wait for the scooter to stop.</summary>
    public static FigureClip Dismount => new FigureClip("Dismount", DismountSeconds)
        .Key(0.00f, Ride)
        .Key(0.20f, Ride.Lean(36).Face(Mood.Effort), Ease.OutQuad)
        .Key(0.32f, Hooray.Flip(-50).Shift(0, 4, -0.5f), Ease.OutQuad)
        .Key(0.52f, Tuck.Flip(-220).Shift(0, 7, -0.8f), Ease.OutQuad)
        .Key(0.78f, Land.Flip(-360), Ease.InQuad)
        .Key(0.95f, Land.Sink(0.03f).Look(-12, -35).Face(Mood.Cocky).Flip(-360))
        .Key(DismountSeconds, Guard.Flip(-360), Ease.OutBack)
        .Plays(0.22f, Sfx.Jump, Sfx.VudEffort)
        .RaisesDust(0.78f)
        .Shakes(0.78f, 0.3f)
        .Event(1.15f, nameof(VudAniEventRecevier.RodaFighterEntryReady));

    /// <summary>
    /// He turns one way throughout: -20, then -262, then -422, which is the same heading as
    /// ToCamera's -62 after one more full turn. Basking can therefore use plain ToCamera.
    /// </summary>
    public static FigureClip Celebrate => new FigureClip("Celebrate", 1.3f)
        .Key(0.00f, Guard)
        .Key(0.16f, Crouch.Spin(-20).Face(Mood.Triumph), Ease.OutQuad)
        .Key(0.42f, SkyPunch.Face(Mood.Triumph).Spin(ToCamera - 200).Rise(3.2f), Ease.OutQuad)
        .Key(0.68f, FistPump.Sink(0.14f).Look(0, 0).Spin(ToCamera - 360), Ease.InQuad)
        .Key(0.82f, FistPump.Look(0, 0).Spin(ToCamera - 360), Ease.OutQuad)
        .Key(1.02f, Champion.Spin(ToCamera - 360), Ease.OutBack)
        .Plays(0.18f, Sfx.Jump, Sfx.VudCheer)
        .RaisesDust(0.68f);

    public static FigureClip Basking => FigureClip.Idle("Basking", Champion.Spin(ToCamera), bounce: 0.8f);

    private static Pose Champion => Cheer.Swell(1, 1.3f).Feet(0.26f, 0, 0);
}
