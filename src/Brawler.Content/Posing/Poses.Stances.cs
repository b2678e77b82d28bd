namespace Brawler.Content.Posing;

/// <summary>The stock of poses. None is symmetrical: a level, even body looks like a doll.</summary>
public static partial class Poses
{
    /// <summary>At ease, arms hanging.</summary>
    public static Pose Stand => new Pose()
        .Hips(0.06f, -0.035f, 0).Lean(-4).Tilt(4).Twist(-6).Look(-5, -10, -5).Elbows(0.9f)
        .LeadHand(0.2f, -0.86f, 0.14f).RearHand(0.22f, -0.84f, 0.2f).LeadFoot(0.16f, 0, 0.06f).RearFoot(0.24f, 0, 0);

    /// <summary>Fists up, ready for anything: where every fight move starts and ends.</summary>
    public static Pose Guard => new Pose()
        .Hips(0, -0.14f, 0).Lean(9).Twist(-30).Look(-4, -32)
        .LeadHand(0.08f, -0.12f, 0.66f).RearHand(-0.08f, -0.2f, 0.48f).LeadFoot(0.16f, 0, 0.34f).RearFoot(0.22f, 0, -0.32f);

    /// <summary>A thug's guard: low, wide and scowling.</summary>
    public static Pose Brawl => Guard
        .Lean(13).Twist(-30).Elbows(0.3f).LeadHand(0.15f, 0, 0.62f).RearHand(0.2f, -0.2f, 0.36f).Face(Mood.Scowl);

    /// <summary>A guard with a bat, bottle or pan held up.</summary>
    public static Pose Armed => Brawl.Twist(-42).RearHand(0.45f, -0.2f, -0.18f).Weapon(0.1f, 0.85f, -0.5f).Elbows(0.3f, 0.1f);

    /// <summary>A guard with a shield carried low at the side.</summary>
    public static Pose Shielded => Brawl.RearHand(0.35f, -0.45f, 0.45f).Weapon(0, 1, 0.1f).Elbows(0.7f, 0.1f);

    public static Pose Shouldered =>
        Stand.RearHand(0.3f, -0.22f, 0.42f).Weapon(0.3f, 0.85f, -0.5f).Elbows(0.9f, 0.55f).Face(Mood.Scowl);

    public static Pose Akimbo => Stand.Lean(-7).Elbows(1).LeadHand(0.25f, -0.52f, -0.02f).RearHand(0.25f, -0.5f, -0.02f);

    public static Pose ArmsFolded =>
        Stand.Lean(-7).Elbows(0.6f).LeadHand(-0.32f, -0.3f, 0.42f).RearHand(-0.3f, -0.42f, 0.4f).Face(Mood.Scowl);

    /// <summary>"Come on, then."</summary>
    public static Pose Beckon => Guard
        .Lean(-6).Look(-10, -25, 8).LeadHand(0.05f, -0.1f, 0.85f).RearHand(0.25f, -0.5f, 0).Elbows(0.2f, 1).Open(rear: false)
        .Face(Mood.Cocky);

    public static Pose Point => Stand.Lean(6).Twist(-30).LeadHand(0, 0.15f, 1.02f).RearHand(0.25f, -0.5f, 0).Face(Mood.Shout);

    public static Pose Laugh =>
        Stand.Lean(-18).Look(-30, -15, 6).LeadHand(0, 0, 0.95f).RearHand(-0.1f, -0.55f, 0.35f).Face(Mood.Triumph);

    public static Pose Shrug => Stand.Look(-4, -20, 12).Hands(0.55f, -0.2f, 0.3f).Elbows(0.1f).Open();

    public static Pose Wave =>
        Stand.Tilt(-6).Look(-8, -15, 8).RearHand(0.75f, 0.58f, 0.05f).Elbows(0.9f, 0.3f).Weapon(-1, 0.3f, 0).Open().Face(Mood.Triumph);

    /// <summary>One fist in the air.</summary>
    public static Pose Cheer => Stand
        .Lean(-6).Tilt(-7).Look(-12, -12, 6).Elbows(0.7f).LeadHand(0.2f, -0.42f, 0.42f).RearHand(0.55f, 0.78f, -0.25f)
        .Weapon(0.1f, 0.4f, -0.9f).Face(Mood.Triumph);

    /// <summary>Both fists in the air.</summary>
    public static Pose Hooray => Stand
        .Lean(-10).Twist(-20).Look(-18, -20).LeadHand(0.55f, 0.8f, 0.3f).RearHand(0.55f, 0.8f, -0.25f).Elbows(0.7f)
        .Face(Mood.Triumph);

    public static Pose Roar => Stand
        .Sink(0.12f).Lean(-8).Twist(-25).Look(-14, -25).Elbows(0.7f).LeadHand(0.5f, 0.42f, 0.4f).RearHand(0.55f, 0.5f, -0.25f)
        .Feet(0.3f, 0, 0).Face(Mood.Shout);

    public static Pose FistPump => Guard
        .Sink(0.1f).Lean(16).Look(0, -35).LeadHand(0.3f, -0.5f, -0.2f).RearHand(0.1f, -0.15f, 0.42f).Elbows(0.8f, 0).Swell(1, 1.2f)
        .Face(Mood.Triumph);

    public static Pose Cower => Guard
        .Hips(0, -0.3f, -0.12f).Lean(22).Look(14, -35, 8).Hands(-0.1f, 0.22f, 0.42f).Elbows(0.1f).Open().Face(Mood.Scared);

    public static Pose Startled => Stand
        .Lean(-16).Twist(-25).Look(-8).LeadHand(0.45f, 0.3f, 0.5f).RearHand(0.55f, 0.25f, -0.25f).Elbows(0.3f).Open()
        .LeadFoot(0.15f, 0.3f, 0.3f, -20).Face(Mood.Scared);

    /// <summary>Swaying on his feet. Alternate it with its <see cref="Pose.Swapped"/>.</summary>
    public static Pose Drunk => Stand
        .Hips(0.16f, -0.12f, 0.04f).Lean(-12).Tilt(16).Twist(-24).Look(6, -35, 18).Elbows(0.5f).Open()
        .LeadHand(0.45f, -0.3f, 0.45f).RearHand(0.35f, -0.88f, -0.1f).Feet(0.22f, 0, 0).Face(Mood.Drunk);

    /// <summary>Out on his feet. Alternate it with its <see cref="Pose.Swapped"/>.</summary>
    public static Pose Dizzy => Drunk
        .Hips(0.1f, -0.2f, 0).Lean(14).Tilt(12).Look(4, -35, 22).Hands(0.15f, -0.95f, 0.1f).Face(Mood.Dazed);

    public static Pose Winded => Guard
        .Hips(0, -0.22f, -0.12f).Lean(38).Twist(-10).Look(10, -25).Hands(0.05f, -0.72f, 0.05f).Elbows(0.9f).Face(Mood.Effort);

    /// <summary>Seated on the scooter, hands on its bars.</summary>
    public static Pose Ride => new Pose()
        .Hips(0, -0.13f, -0.2f).Lean(16).Look(-6, -12).Hands(0.12f, -0.3f, 0.8f).Elbows(0.6f).Feet(0.08f, 0.3f, 0.3f)
        .Face(Mood.Cocky);

    /// <summary>A full stride. Alternate it with its <see cref="Pose.Swapped"/>, through <see cref="RunPassing"/>.</summary>
    public static Pose Run => new Pose()
        .Hips(0, -0.02f, 0).Lean(18).Twist(18).Look(-4, 0).LeadHand(0.15f, -0.4f, -0.5f).RearHand(0, -0.15f, 0.55f)
        .LeadFoot(0.02f, 0.26f, 0.62f, -20).RearFoot(0.02f, 0.42f, -0.68f, 70).Face(Mood.Effort);

    public static Pose RunPassing => Run
        .Hips(0, -0.13f, 0).Twist(0).Hands(0.15f, -0.55f, 0.15f).LeadFoot(0.02f, 0, -0.02f).RearFoot(0.02f, 0.45f, -0.1f, 50);

    /// <summary>Coiled to leap.</summary>
    public static Pose Crouch => Guard
        .Hips(0, -0.42f, -0.08f).Lean(32).Twist(-5).Look(-6).LeadHand(0.25f, -0.3f, -0.7f).RearHand(0.3f, -0.3f, -0.7f)
        .Face(Mood.Scowl);

    /// <summary>In the air, knees up; give it a <see cref="Pose.Rise"/>.</summary>
    public static Pose Leap => Guard
        .Hips(0, 0, 0).Lean(4).LeadHand(0.45f, 0.1f, 0.45f).RearHand(0.5f, 0.2f, -0.3f).Elbows(0.7f)
        .LeadFoot(0.12f, 0.55f, 0.3f, 25).RearFoot(0.15f, 0.28f, -0.3f, 50).Face(Mood.Effort);

    /// <summary>Rolled into a ball, for somersaults.</summary>
    public static Pose Tuck =>
        Leap.Lean(45).Twist(0).Look(45, 0).Hands(0.1f, -0.5f, 0.3f).Feet(0.08f, 0.68f, 0.2f, 50);

    /// <summary>The bottom of a landing, one hand to the floor.</summary>
    public static Pose Land => Crouch
        .Hips(0, -0.5f, 0.05f).Lean(40).Twist(-30).Look(2).LeadHand(0.1f, -0.8f, 0.45f).RearHand(0.4f, 0.3f, -0.75f);
}
