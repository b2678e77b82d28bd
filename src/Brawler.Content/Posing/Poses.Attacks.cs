namespace Brawler.Content.Posing;

// Wind-ups, strikes and follow-throughs. Strikes keep the rear foot where the guard has it, and step with the lead.
public static partial class Poses
{
    /// <summary>Drawn back for a lead-hand blow.</summary>
    public static Pose Coil => Guard
        .Hips(0, -0.25f, -0.14f).Lean(-6).Twist(16).Look(4).Elbows(0.6f).LeadHand(0.2f, 0.1f, -0.3f).RearHand(0, -0.1f, 0.66f)
        .Face(Mood.Scowl);

    /// <summary>The rear fist, or a weapon, drawn far back and high: the wind-up that a player must read at a glance.</summary>
    public static Pose WindUp => Guard
        .Hips(0, -0.15f, -0.16f).Lean(-14).Twist(-52).Tilt(-6).Look(-2).Elbows(0.5f, 0.8f)
        .LeadHand(0.05f, 0, 0.85f).RearHand(0.4f, 0.5f, -0.62f).Weapon(0.1f, 0.7f, -0.7f).Swell(1, 1.25f).Face(Mood.Effort);

    /// <summary>The rear fist dropped to the hip, for an uppercut.</summary>
    public static Pose WindUpLow => Guard
        .Hips(0, -0.38f, -0.06f).Lean(26).Twist(-50).Tilt(10).Look(-8).LeadHand(0, 0.05f, 0.5f).RearHand(0.25f, -0.55f, -0.5f)
        .Face(Mood.Effort);

    /// <summary>Both fists, or a weapon, overhead.</summary>
    public static Pose WindUpHigh => Guard
        .Hips(0, -0.04f, -0.1f).Lean(-24).Twist(-30).Look(-4).Hands(0.15f, 0.8f, -0.58f).Elbows(0.8f).Weapon(0, 0.2f, -1)
        .Swell(1.2f, 1.2f).Face(Mood.Shout);

    /// <summary>Gathering power, fist at the hip.</summary>
    public static Pose Charge => Guard
        .Hips(0, -0.34f, -0.16f).Lean(10).Twist(-66).Look(-2).LeadHand(-0.05f, -0.05f, 0.8f).RearHand(0.22f, -0.3f, -0.5f)
        .Elbows(0.4f, 0.7f).Open(rear: false).Swell(1, 1.3f).Face(Mood.Effort);

    public static Pose Jab => Guard
        .Hips(0, -0.17f, 0.16f).Lean(16).Twist(-52).Look(-6, -26).Elbows(0.9f, 0.2f).LeadHand(-0.1f, 0.25f, 1.15f)
        .RearHand(-0.05f, 0, 0.38f).Swell(1.4f).LeadFoot(0.12f, 0, 0.5f).Face(Mood.Effort);

    /// <summary>A lunging lead straight.</summary>
    public static Pose Straight => Guard
        .Hips(0, -0.22f, 0.34f).Lean(22).Twist(-62).Look(-10, -30).Elbows(0.9f).LeadHand(-0.1f, 0.35f, 1.2f)
        .RearHand(-0.1f, -0.5f, -0.6f).Swell(1.5f).LeadFoot(0.05f, 0, 0.72f).RearFoot(0.22f, 0.07f, -0.32f, 24).Face(Mood.Shout);

    public static Pose StraightThrough => Straight
        .Hips(0, -0.3f, 0.42f).Lean(34).Twist(-76).Look(4, -30).LeadHand(-0.3f, -0.08f, 0.88f).RearHand(0.2f, -0.1f, -0.55f)
        .Swell().Face(Mood.Scowl);

    /// <summary>The rear hand's straight.</summary>
    public static Pose Cross => Straight
        .Twist(42).Lean(24).Look(-8, -14).LeadHand(0.25f, -0.2f, -0.3f).RearHand(-0.12f, 0.3f, 1.22f).Swell(1, 1.5f);

    public static Pose CrossThrough => Cross
        .Hips(0, -0.3f, 0.42f).Lean(38).Twist(58).Look(6, -8).RearHand(-0.35f, -0.2f, 0.85f).Swell().Face(Mood.Scowl);

    public static Pose Hook => Jab
        .Hips(0, -0.2f, 0.24f).Twist(-70).Tilt(12).Elbows(1, 0.3f).LeadHand(-0.42f, 0.25f, 0.8f).Swell(1.55f).Face(Mood.Shout);

    public static Pose BodyBlow => Cross.Hips(0, -0.4f, 0.34f).Lean(32).Twist(30).RearHand(-0.12f, 0.02f, 1.05f).Elbows(0.6f, 0.1f);

    public static Pose Uppercut => Guard
        .Hips(0, -0.02f, 0.3f).Lean(-8).Twist(-60).Look(-26, -30).Elbows(0.1f, 0.8f).LeadHand(-0.05f, 0.85f, 0.68f)
        .RearHand(0.25f, -0.6f, -0.35f).Swell(1.6f).LeadFoot(0.1f, 0, 0.5f).RearFoot(0.22f, 0.12f, -0.32f, 45).Face(Mood.Shout);

    /// <summary>The top of a rising uppercut; give it a <see cref="Pose.Rise"/>.</summary>
    public static Pose SkyPunch => Uppercut
        .Lean(-16).LeadHand(0.12f, 1.25f, 0.25f).LeadFoot(0.05f, 0.55f, 0.6f, 40).RearFoot(0.05f, 0.02f, 0.1f, 60);

    public static Pose Elbow => Jab
        .Hips(0, -0.24f, 0.36f).Lean(20).Twist(-78).Elbows(0.1f, 0.6f).LeadHand(-0.3f, 0.3f, 0.2f).Swell().Face(Mood.Shout);

    /// <summary>Both palms thrust out: a shove.</summary>
    public static Pose Push => Straight
        .Twist(-12).Lean(26).LeadHand(0, 0.2f, 1.05f).RearHand(0, 0.1f, 1.05f).Swell(1.35f, 1.35f).Elbows(0.4f).Open();

    /// <summary>Both fists, or a weapon, brought down from overhead.</summary>
    public static Pose Smash => Straight
        .Hips(0, -0.32f, 0.25f).Lean(42).Twist(4).Look(4, -18).Hands(-0.15f, -0.12f, 1).Elbows(0.5f).Weapon(0, 0.25f, 1)
        .Swell(1.35f, 1.35f);

    /// <summary>A weapon at the moment that it lands.</summary>
    public static Pose Swing => Cross.Twist(30).RearHand(0, 0.05f, 1).Weapon(-0.2f, 0.6f, 0.8f).Swell(1, 1.2f);

    public static Pose SwingThrough => CrossThrough.RearHand(-0.5f, -0.55f, 0.55f).Weapon(-0.8f, -0.4f, 0.45f);

    public static Pose Headbutt => Straight
        .Lean(52).Twist(-10).Look(38, -8).Hands(0.3f, -0.1f, -0.8f).Swell().Face(Mood.Effort);

    /// <summary>A shoulder first charge.</summary>
    public static Pose Barge => Straight
        .Lean(34).Twist(-75).Look(8).LeadHand(-0.2f, -0.5f, 0.15f).RearHand(0.2f, -0.4f, -0.3f).Swell().Face(Mood.Effort);

    /// <summary>The lead knee raised, before or after a kick.</summary>
    public static Pose Chamber => Guard
        .Hips(0, -0.06f, -0.2f).Lean(-6).Twist(-38).LeadFoot(0, 0.62f, 0.12f, 40).Face(Mood.Scowl);

    public static Pose FrontKick => Chamber
        .Hips(0, -0.05f, 0).Lean(-26).Look(2).LeadHand(0.3f, -0.35f, -0.1f).RearHand(0, 0, 0.4f).LeadFoot(-0.05f, 1.05f, 1.2f, -75)
        .Face(Mood.Shout);

    public static Pose HighKick => FrontKick
        .Lean(-44).Twist(-62).RearHand(0.3f, -0.3f, -0.7f).LeadHand(0.1f, 0.1f, 0.5f).LeadFoot(-0.1f, 1.55f, 1.1f, -70);

    /// <summary>The rear leg swung round, pivoting on the lead foot.</summary>
    public static Pose Roundhouse => Guard
        .Hips(0.05f, -0.04f, 0.3f).Lean(-34).Twist(48).Tilt(-14).Look(0, -12).LeadHand(0.1f, 0.1f, 0.35f)
        .RearHand(0.5f, -0.4f, -0.55f).RearFoot(-0.1f, 1.38f, 1.45f, -20).Face(Mood.Shout);

    public static Pose Knee => Roundhouse
        .Hips(0, 0, 0.42f).Lean(-20).Twist(40).Tilt(0).Hands(0.25f, -0.45f, -0.55f).RearFoot(0, 0.78f, 0.95f, 65);

    public static Pose Sweep => Guard
        .Hips(0, -0.62f, -0.1f).Lean(8).Twist(-55).LeadHand(0.2f, 0.1f, 0.5f).RearHand(0.3f, -0.85f, -0.3f).Open(lead: false)
        .LeadFoot(0, 0.1f, 1.1f, -50).Face(Mood.Effort);

    public static Pose FlyingKick => Guard
        .Hips(0, 0.18f, 0.2f).Lean(-34).Twist(-48).Look(4, -32).Elbows(0.6f).LeadHand(0.1f, 0.15f, 0.6f)
        .RearHand(0.3f, -0.1f, -0.85f).LeadFoot(-0.1f, 1.45f, 1.38f, -82).RearFoot(0, 0.66f, 0.12f, 55).Face(Mood.Shout);

    /// <summary>Both feet first, lying in the air; give it a <see cref="Pose.Rise"/>.</summary>
    public static Pose DropKick => new Pose()
        .Lean(14).Look(45, -25).Hands(0.6f, 0.1f, -0.3f).LeadFoot(0.05f, -0.2f, 0.05f).RearFoot(0.05f, -0.12f, -0.05f).Flip(-92)
        .Face(Mood.Shout);

    /// <summary>The lead heel raised high, to be brought down.</summary>
    public static Pose AxeKick => HighKick.Lean(-22).Twist(-30).LeadFoot(0.05f, 2, 0.5f, -130);

    /// <summary>The lead foot driven into the floor.</summary>
    public static Pose Stomp =>
        Brawl.Hips(0, -0.34f, 0.15f).Lean(26).Hands(0.5f, -0.4f, 0).LeadFoot(0.25f, 0, 0.6f).Face(Mood.Shout);

    /// <summary>Taking hold with both hands.</summary>
    public static Pose Grab => Push.Lean(20).Hands(0.05f, 0.05f, 0.92f).Swell(1.1f, 1.1f).Face(Mood.Effort);

    /// <summary>Something heavy held overhead.</summary>
    public static Pose Heave => WindUpHigh.Sink(0.16f).Lean(-18).LeadHand(0.25f, 0.92f, 0.25f).RearHand(0.3f, 0.9f, -0.35f).Swell()
        .Open().Face(Mood.Effort);

    /// <summary>The end of a throw, arms flung after the victim.</summary>
    public static Pose Hurl => Smash.Lean(46).LeadHand(0.2f, -0.4f, 0.85f).RearHand(0, -0.1f, 1.05f).Swell().Open();

    /// <summary>The end of a one-armed throw.</summary>
    public static Pose Pitch => CrossThrough.RearHand(-0.1f, 0.15f, 1).Open().RearFoot(0.2f, 0.4f, -0.45f, 70).Face(Mood.Shout);

    /// <summary>Leaning into a contest of strength.</summary>
    public static Pose Strain => Grab.Hips(0, -0.3f, 0.2f).Lean(32).Hands(0.05f, 0.2f, 0.75f).Elbows(0.8f).Open(false, false);
}
