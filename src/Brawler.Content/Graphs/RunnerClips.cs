using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Graphs;

/// <summary>
/// Vud on his scooter. The scooter hangs from his hips' joint, so every pose keeps the riding feet on its deck; the height
/// of a jump is the logic's, and these only show how it feels.
/// </summary>
internal static class RunnerClips
{
    /// <summary>How long the slide's duck takes; the logic holds him down for as long as it wants after that.</summary>
    private const float DuckSeconds = 0.12f;

    public static FigureClip Ride => FigureClip.Cycle(
        "RunnerRide", 0.5f, Cruise, Cruise.Lean(20).Look(-2, -12).Rise(0.1f), Cruise.Lean(15), Cruise.Lean(18).Rise(0.06f));

    /// <summary>Along a wire, crouched and braced, the deck hissing under him.</summary>
    public static FigureClip Grind => FigureClip.Cycle(
        "RunnerGrind", 0.2f, Braced, Braced.Tilt(4).Rise(0.05f), Braced.Tilt(-3), Braced.Tilt(2).Rise(0.04f));

    /// <summary>By "RunnerAdvanceIdleType": a glance back, a roll of the shoulders, a tuck for speed.</summary>
    public static FigureClip[] AdvanceIdles =>
    [
        Flourish("RunnerGlanceBack", 0.9f, Cruise.Twist(40).Look(-8, 70).Face(Mood.Cocky)),
        Flourish("RunnerShrug", 0.8f, Cruise.Lean(8).Tilt(6).Elbows(0.9f).Hands(0.3f, -0.1f, 0.6f).Face(Mood.Calm)),
        Flourish("RunnerTuck", 1, Cruise.Sink(0.12f).Lean(34).Look(-14, -6).Face(Mood.Effort)),
    ];

    /// <summary>By "GenericAnimType": a fist in the air, a whoop with both.</summary>
    public static FigureClip[] Cheers =>
    [
        Flourish("RunnerFistUp", 0.6f, Cruise.Lean(4).Look(-16, -30).RearHand(0.45f, 0.82f, 0.1f).Elbows(0.5f, 0.8f).Face(Mood.Triumph)),
        Flourish("RunnerWhoop", 0.7f, Cruise.Lean(-4).Look(-20, -24).Hands(0.5f, 0.72f, 0.25f).Elbows(0.8f).Face(Mood.Triumph)),
    ];

    /// <summary>At the end point: he stands tall on the stopped scooter and plays to the crowd.</summary>
    public static FigureClip Finish => new FigureClip("RunnerFinish", 1.1f)
        .Key(0.00f, Cruise)
        .Key(0.18f, Cruise.Sink(0.1f).Lean(30).Face(Mood.Effort), Ease.OutQuad)
        .Key(0.45f, Standing.Hands(0.55f, 0.8f, 0.3f).Elbows(0.7f).Look(-18, -40).Face(Mood.Triumph).Rise(0.5f), Ease.OutBack)
        .Key(0.75f, Standing.Hands(0.55f, 0.9f, 0.3f).Elbows(0.6f).Look(-18, -40).Face(Mood.Triumph), Ease.InOutSine)
        .Key(1.10f, Basked, Ease.OutBack);

    public static FigureClip Basking => FigureClip.Idle("RunnerBasking", Basked, beat: 0.6f, bounce: 0.7f);

    /// <summary>Springs off the deck and pulls the scooter up with him.</summary>
    public static FigureClip Rise => new FigureClip("RunnerRise", 0.4f)
        .Key(0.00f, Cruise.Sink(0.14f).Lean(30))
        .Key(0.12f, Airborne.Lean(-6).Hands(0.45f, 0.2f, 0.5f).Face(Mood.Effort), Ease.OutQuad)
        .Key(0.40f, Airborne, Ease.InOutSine);

    /// <summary>By "VerticalSpeed", from the top of the arc (0) to a drop (−1).</summary>
    public static FigureClip[] Descents =>
    [
        FigureClip.Idle("RunnerDrop", Airborne.Lean(26).Look(8, -10).Hands(0.35f, -0.1f, 0.7f).Face(Mood.Scowl), beat: 0.25f, bounce: 0.3f),
        FigureClip.Idle("RunnerApex", Airborne.Look(-10, -24).Face(Mood.Cocky), beat: 0.3f, bounce: 0.2f),
    ];

    /// <summary>Under 0.1 s, so that the next jump is asked of the ride almost at once.</summary>
    public static FigureClip Land => new FigureClip("RunnerLand", 0.1f)
        .Key(0.00f, Cruise.Sink(0.2f).Lean(32).Face(Mood.Effort))
        .Key(0.10f, Cruise, Ease.OutQuad);

    /// <summary>Dropped through a floor on purpose: knees to the deck.</summary>
    public static FigureClip ForceFall => new FigureClip("RunnerForceFall", 0.3f)
        .Key(0.00f, Airborne)
        .Key(0.08f, Ducked.Look(16, -6).Face(Mood.Shout), Ease.OutQuad)
        .Hold(0.3f);

    /// <summary>Flat on the deck. The clip tells the obstacles that he is down from its first frame to its last.</summary>
    public static FigureClip Slide => new FigureClip("RunnerSlide", 1.5f)
        .Key(0.00f, Cruise.Sink(0.2f).Lean(36))
        .Key(DuckSeconds, Ducked, Ease.OutQuad)
        .Alternate(1.5f, 0.25f, Ducked.Rise(-0.05f), Ducked)
        .Drive("IsSliding", Curve.Constant(1));

    public static FigureClip Hurt => new FigureClip("RunnerHurt", 0.55f)
        .Key(0.00f, Cruise)
        .Key(0.06f, Cruise.Lean(-26).Twist(-20).Look(-24, -48, 16).Hands(0.5f, 0.45f, 0.3f).Open().Face(Mood.Hurt), Ease.OutQuad)
        .Key(0.30f, Cruise.Lean(-12).Look(-10, -36).Face(Mood.Hurt), Ease.InOutSine)
        .Key(0.55f, Cruise, Ease.InOutSine);

    /// <summary>Knocked flat on the deck, arms over the sides, and he stays there.</summary>
    public static FigureClip KnockOut => new FigureClip("RunnerKnockOut", 0.9f)
        .Key(0.00f, Cruise)
        .Key(0.10f, Cruise.Lean(-40).Look(-30, -30).Hands(0.6f, 0.6f, -0.2f).Open().Face(Mood.Hurt), Ease.OutQuad)
        .Key(0.45f, Standing.Sink(0.45f).Lean(-60).Look(10, -45).Hands(0.9f, -0.4f, -0.3f).Open().Face(Mood.Dazed), Ease.InQuad)
        .Key(0.90f, Standing.Sink(0.5f).Lean(-64).Look(12, -50).Hands(0.95f, -0.5f, -0.3f).Open().Face(Mood.Dazed), Ease.OutQuad);

    public static FigureClip Dash => new FigureClip("RunnerDash", 0.4f)
        .Key(0.00f, Cruise)
        .Key(0.06f, Cruise.Sink(0.16f).Lean(46).Look(-16, -4).Face(Mood.Shout), Ease.OutQuad)
        .Hold(0.4f)
        .Drive("IsDashing", Curve.Constant(1));

    public static FigureClip Skid => new FigureClip("RunnerSkid", 0.6f)
        .Key(0.00f, Cruise)
        .Key(0.10f, Cruise.Lean(-22).Look(-6, -30).Hands(0.2f, -0.3f, 0.6f).Face(Mood.Scared), Ease.OutQuad)
        .Hold(0.6f);

    /// <summary>A backhand at whoever steps out at the roadside.</summary>
    public static FigureClip Attack => new FigureClip("RunnerAttack", 0.45f)
        .Key(0.00f, Cruise)
        .Key(0.08f, Cruise.Twist(-50).LeadHand(0.6f, 0.3f, -0.2f).Face(Mood.Shout), Ease.OutQuad)
        .Key(0.18f, Cruise.Twist(60).LeadHand(1.1f, 0.3f, 0.3f).Face(Mood.Shout), Ease.InCubic)
        .Key(0.45f, Cruise, Ease.OutQuad);

    /// <summary>The crash: he is thrown off balance, flung back through the air, and pulls himself up again.</summary>
    public static FigureClip[] Crash =>
    [
        new FigureClip("RunnerCrashStart", 0.5f)
            .Key(0.00f, Cruise)
            .Key(0.08f, Cruise.Lean(-30).Look(-30, -40).Hands(0.6f, 0.7f, 0.2f).Open().Face(Mood.Scared), Ease.OutQuad)
            .Hold(0.5f),
        FigureClip.Idle("RunnerCrashInAir", Airborne.Lean(-40).Flip(-20).Hands(0.8f, 0.6f, -0.2f).Open().Face(Mood.Scared), beat: 0.2f),
        new FigureClip("RunnerCrashEnd", 2)
            .Key(0.00f, Standing.Sink(0.45f).Lean(-50).Look(10, -45).Hands(0.9f, -0.4f, -0.3f).Open().Face(Mood.Dazed))
            .Key(1.40f, Standing.Sink(0.45f).Lean(-44).Look(4, -40).Hands(0.9f, -0.4f, -0.3f).Open().Face(Mood.Dazed))
            .Key(2.00f, Cruise.Face(Mood.Scowl), Ease.InOutSine),
    ];

    /// <summary>The riding pose, with the feet on the deck. Every other pose here starts from it.</summary>
    private static Pose Cruise => Poses.Ride;

    private static Pose Braced => Cruise.Sink(0.16f).Lean(28).Tilt(-6).Look(-10, -8).Hands(0.5f, 0.05f, 0.25f).Open().Face(Mood.Effort);

    /// <summary>Up on the deck, knees bent under him: his jump is the scooter's.</summary>
    private static Pose Airborne => Cruise.Sink(0.1f).Lean(12).Hands(0.35f, 0.05f, 0.55f).Elbows(0.7f).Face(Mood.Cocky);

    private static Pose Ducked => Cruise.Hips(0, -0.55f, -0.3f).Lean(62).Look(-30, -6).Hands(0.15f, -0.5f, 0.6f).Face(Mood.Effort);

    private static Pose Standing => Cruise.Hips(0, 0, -0.1f).Lean(0);

    private static Pose Basked => Standing.Look(-14, -45).RearHand(0.55f, 0.85f, -0.1f).Elbows(0.6f).Face(Mood.Triumph);

    /// <summary>Into a pose and back to the ride.</summary>
    private static FigureClip Flourish(string name, float seconds, Pose pose) => new FigureClip(name, seconds)
        .Key(0, Cruise)
        .Key(seconds * 0.25f, pose, Ease.OutBack)
        .Key(seconds * 0.7f, pose)
        .Key(seconds, Cruise, Ease.InOutSine);
}
