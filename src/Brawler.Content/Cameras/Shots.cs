/*
 * Builds the animation clips that move the fight's camera. A method describes its move as framings
 * at moments counted in seconds from the start, often a blend of the resting and duel views with
 * some values replaced. Shot interpolates between neighbouring keys and turns the result into
 * offsets from the resting view, so a clip that ends on Rest hands over with the camera at zero.
 * Key times must rise, because Shot searches them in order and takes the last one as the clip's
 * length.
 */
namespace Brawler.Content.Cameras;

/// <summary>
/// The fight's camera moves. Those in the middle of play stay close to the resting view, so that nobody is lost from sight.
/// </summary>
internal static class Shots
{
    /// <summary>Seconds into an execution.</summary>
    public const float LastBlow = 1.15f;

    private static readonly Framing Rest = Framing.Rest;

    /// <summary>The hero and the enemy in front of him.</summary>
    private static readonly Framing Duel = new(new(0, 6, 3.5f), Distance: 23, Height: 8);
    /// <summary>
    /// Ride starts and ends its loop here and Arrive starts here, so changing it keeps the two
    /// joined.
    /// </summary>
    private static readonly Framing Riding = new(new(0, 5.4f, -6), Distance: 24, Height: 6, Orbit: 14);

    /// <summary>
    /// The second, identical key is needed: Shot interpolates between two keys, and the last gives
    /// the loop its length of one second.
    /// </summary>
    public static AnimationClip Resting() => new Shot("Rest", Rest).To(1, Rest).Clip(loops: true);

    public static AnimationClip Ride() => new Shot("Ride", Riding)
        .To(1.8f, Riding with { Orbit = 23, Height = 4.5f, Roll = 2 })
        .To(3.6f, Riding)
        .Clip(loops: true);

    public static AnimationClip Arrive() => new Shot("Arrive", Riding)
        .To(0.45f, Riding with { Subject = new(0, 7.5f, 2), Distance = 28, Height = 8 })
        .To(1.4f, Rest, Ease.InOutCubic)
        .Clip();

    /// <summary>
    /// At a share of 0.4 the distance is 31 - 0.4 * 8 = 27.8; the peak comes at 0.15 s and the
    /// camera is home at 0.75 s.
    /// </summary>
    public static AnimationClip Dodge() => Glance("Dodge", Rest.Towards(Duel, 0.4f) with { Orbit = -7, Roll = -4 }, 0.75f);

    public static AnimationClip Hurt() => Glance("Hurt", Rest.Towards(Duel, 0.14f) with { Roll = 1.8f }, 0.45f);

    public static AnimationClip BadlyHurt() => Glance("BadlyHurt", Rest.Towards(Duel, 0.38f) with { Orbit = 4, Roll = 4 }, 0.7f);

    public static AnimationClip Deflect() => Glance("Deflect", Rest.Towards(Duel, 0.55f) with { Orbit = 8, Roll = -3 }, 0.7f);

    public static AnimationClip Overwhelmed() => Glance("Overwhelmed", Rest.Towards(Duel, 0.5f) with { Orbit = -6, Roll = 5 }, 0.95f);

    /// <summary>Looks up at a large enemy as his rush begins.</summary>
    public static AnimationClip Looming() => new Shot("Looming", Rest).To(0.35f, LowAngle(0, 0), Ease.OutCubic).Clip();

    /// <summary>Swings with a counter blow: right, up, left or down.</summary>
    public static AnimationClip Counter(int swipe)
    {
        // Any number but 0, 1 and 2 takes the last case.
        var swung = swipe switch
        {
            0 => LowAngle(orbit: 11, roll: -4),
            1 => LowAngle(orbit: 4, roll: 2) with { Height = 3.5f },
            2 => LowAngle(orbit: -11, roll: 4),
            _ => LowAngle(orbit: -4, roll: -2) with { Height = 12 },
        };
        // Starts 3 units nearer than LowAngle's 29 and falls back to it.
        return new Shot($"Counter{swipe}", swung with { Distance = 26 }).To(0.5f, swung, Ease.OutQuad).Clip();
    }

    public static AnimationClip LastCounter() => new Shot("LastCounter", LowAngle(-8, 0))
        .To(0.3f, LowAngle(10, -6) with { Distance = 25 }, Ease.InQuad)
        .To(1.1f, Rest.Towards(Duel, 0.3f), Ease.OutCubic)
        .Clip();

    /// <summary>Circles in on the flurry from the side, and recoils from the last blow.</summary>
    public static AnimationClip Execution(string name, Vector3 victim, float victimHeight)
    {
        const float HalfGap = Scenes.FightLayout.Gap / 2;
        var line = victim.Normalized();
        // Zero for a victim along +Z and 90 for one along +X; beyond that the cap holds.
        float side = Math.Min(90, float.RadiansToDegrees(MathF.Atan2(line.X, line.Z)));
        // Aims between the fighters and stands further off for taller victims: a height of 10
        // gives 24 units, which the keys take from 28 through 24 and 22 to 32.
        var close = new Framing((victim - line * HalfGap).WithY(victimHeight * 0.62f), 8 + victimHeight * 1.6f, Height: 7, side);
        return new Shot(name, close with { Distance = close.Distance + 4, Orbit = side - 12 })
            .To(0.85f, close with { Orbit = side + 10, Roll = 3 })
            .To(LastBlow, close with { Distance = close.Distance - 2, Height = 3.5f, Orbit = side + 16, Roll = -6 }, Ease.InQuad)
            .To(1.7f, close with { Distance = close.Distance + 8, Height = 9, Orbit = side + 4 }, Ease.OutCubic)
            .Clip();
    }

    /// <summary>Drunkenness narrows the lens to 21 degrees, so the camera backs off to keep everybody in the picture.</summary>
    public static AnimationClip Sway()
    {
        // Half angles of 17.5 and 10.5 degrees need 31 * tan(17.5) / tan(10.5), about 53 units, to
        // show the same width.
        var far = Framing.Level(distance: 53);
        var (left, right) = (far with { Orbit = -2.5f, Roll = 4.5f }, far with { Orbit = 2.5f, Roll = -4.5f });
        // The eases match speeds where the camera crosses the middle, so the loop neither jumps
        // nor pauses there.
        return new Shot("Sway", far).To(0.8f, left, Ease.OutSine).To(2.4f, right).To(3.2f, far, Ease.InSine).Clip(loops: true);
    }

    public static AnimationClip KnockOut() => new Shot("KnockOut", Duel with { Orbit = -10, Roll = -7 })
        .To(1.8f, Duel with { Subject = new(0, 6.6f, 6), Distance = 28, Height = 10, Orbit = 6 }, Ease.OutCubic)
        .Clip();

    public static AnimationClip Celebrate() => new Shot("Celebrate", new(new(0, 7.5f, 0), Distance: 29, Height: 9, Orbit: -4))
        .To(0.5f, new(new(0, 7.5f, 0), Distance: 27, Height: 8))
        .To(1.2f, new(new(0, 5.8f, 0), Distance: 21, Height: 5, Orbit: 8), Ease.OutCubic)
        .To(2.4f, new(new(0, 5.8f, 7), Distance: 24, Height: 6, Orbit: 4))
        .Clip();

    public static AnimationClip Fallen() => new Shot("Fallen", Rest.Towards(Duel, 0.5f))
        .To(0.7f, new(new(0, 4, -2.5f), Distance: 24, Height: 10, Roll: 5), Ease.OutCubic)
        .To(3.5f, new(new(0, 3, -3.5f), Distance: 21, Height: 12, Orbit: 10, Roll: 8), Ease.OutQuad)
        .Clip();

    /// <summary>
    /// The camera stands below its subject, so it pitches up about 10 degrees: 2.8 from the height
    /// difference and 7.2 from the lens shift.
    /// </summary>
    private static Framing LowAngle(float orbit, float roll) => new(new(0, 7.4f, 4), Distance: 29, Height: 6, orbit, roll);

    /// <summary>Snaps to a framing and eases home.</summary>
    private static AnimationClip Glance(string name, Framing framing, float seconds) =>
        new Shot(name, Rest).To(seconds * 0.2f, framing, Ease.OutCubic).To(seconds, Rest).Clip();
}
