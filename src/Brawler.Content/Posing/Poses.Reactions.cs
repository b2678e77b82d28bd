namespace Brawler.Content.Posing;

// Blocks, dodges, hurts and falls.
public static partial class Poses
{
    /// <summary>Forearms up before the face.</summary>
    public static Pose Block => Guard
        .Hips(0, -0.22f, -0.06f).Lean(14).Twist(-20).Look(8).Hands(-0.16f, 0.16f, 0.6f).Elbows(0).Face(Mood.Effort);

    /// <summary>A bat, board or pan held across the body.</summary>
    public static Pose WeaponBlock =>
        Block.Lean(6).LeadHand(0, 0.12f, 0.62f).RearHand(0.02f, -0.15f, 0.65f).Weapon(-0.7f, 0.7f, 0.1f).Elbows(0.4f);

    /// <summary>Braced behind a shield.</summary>
    public static Pose ShieldBlock =>
        Block.Twist(10).LeadHand(0.1f, -0.35f, 0.4f).RearHand(-0.2f, -0.2f, 0.72f).Weapon(0, 1, 0).Elbows(0.5f, 0.2f);

    /// <summary>The lead arm sweeping a blow aside.</summary>
    public static Pose Parry => Guard
        .Hips(0, -0.22f, -0.04f).Lean(-4).Twist(-48).LeadHand(0.1f, 0.52f, 0.6f).RearHand(0.2f, -0.35f, -0.3f).Elbows(0.3f, 0.7f)
        .Open(rear: false).Swell(1.3f).Face(Mood.Effort);

    public static Pose ParryLow => Parry.Sink(0.14f).Lean(22).LeadHand(0.1f, -0.55f, 0.75f);

    public static Pose Duck => Block.Hips(0, -0.55f, -0.06f).Lean(48).Look(4);

    /// <summary>Bent far back under a blow.</summary>
    public static Pose SwayBack => Guard
        .Hips(0, -0.3f, -0.1f).Lean(-52).Look(-22, -30).LeadHand(0.4f, 0.1f, 0.6f).RearHand(0.6f, -0.3f, -0.4f).Open()
        .Face(Mood.Scared);

    /// <summary>The striking arm knocked up and away.</summary>
    public static Pose Deflected => Guard
        .Hips(0, -0.08f, -0.2f).Lean(-24).Twist(-48).Look(-12).LeadHand(0.5f, -0.2f, 0.4f).RearHand(0.45f, 0.75f, -0.45f)
        .Weapon(0.3f, 0.2f, -1).Open().LeadFoot(0.16f, 0.12f, 0.34f, -30).Face(Mood.Scared);

    /// <summary>The head snapped back.</summary>
    public static Pose HurtHigh => Guard
        .Hips(0, -0.08f, -0.14f).Lean(-30).Twist(-26).Look(-24, -48, 16).Elbows(0.6f).Open()
        .LeadHand(0.35f, 0.6f, 0.4f).RearHand(0.45f, -0.62f, -0.3f).LeadFoot(0.14f, 0.2f, 0.45f, -40).Face(Mood.Hurt);

    /// <summary>Doubled over a blow to the stomach.</summary>
    public static Pose HurtLow => Guard
        .Hips(0, -0.14f, -0.3f).Lean(48).Twist(-10).Look(-6, -30).Elbows(0.6f).Open()
        .LeadHand(0.2f, -0.4f, 0.72f).RearHand(0.3f, -0.55f, 0.55f).Face(Mood.Hurt);

    /// <summary>Spun half round by a hook.</summary>
    public static Pose HurtSide => Guard
        .Hips(-0.14f, -0.14f, -0.12f).Lean(-10).Twist(-68).Tilt(20).Look(-6, -85, 20).Open()
        .LeadHand(-0.2f, 0.1f, 0.8f).RearHand(0.7f, -0.2f, -0.5f).Face(Mood.Hurt);

    /// <summary>Lifted on to his toes by an uppercut.</summary>
    public static Pose HurtChin => HurtHigh
        .Hips(0, 0.1f, -0.05f).Lean(-24).Look(-62, -20).Hands(0.4f, -0.82f, -0.2f).LeadFoot(0.14f, 0.16f, 0.2f, 50)
        .RearFoot(0.2f, 0.14f, -0.25f, 55);

    /// <summary>Sagging after a blow, before the guard comes back.</summary>
    public static Pose Stagger => Guard
        .Hips(0, -0.3f, -0.16f).Lean(34).Look(12, -35, -12).LeadHand(0.1f, -0.9f, 0.25f).RearHand(0.15f, -0.92f, 0.1f).Open()
        .Face(Mood.Dazed);

    /// <summary>Knocked off his feet, limbs trailing; give it a <see cref="Pose.Shift"/>.</summary>
    public static Pose Flung => HurtHigh
        .Hips(0, 0, 0).Lean(-20).Look(-20, -38, 10).LeadHand(0.3f, 0.2f, 0.85f).RearHand(0.6f, -0.45f, 0.5f)
        .LeadFoot(0.14f, 0.5f, 0.6f, -30).RearFoot(0.2f, 0.12f, 0.2f, 20).Flip(-42);

    /// <summary>Spread-eagled in the air, to be flipped and spun.</summary>
    public static Pose Flail => new Pose()
        .Lean(-12).Twist(-30).Look(-14).LeadHand(0.55f, 0.55f, 0.55f).RearHand(0.6f, 0.3f, -0.65f).Open()
        .LeadFoot(0.45f, 0.3f, 0.3f, 10).RearFoot(0.4f, 0.2f, -0.3f, 50).Face(Mood.Scared);

    /// <summary>The instant of landing on his back, legs in the air.</summary>
    public static Pose Crash => OnBack.Flip(-100).LeadFoot(0.2f, 0.5f, 0.75f).RearFoot(0.25f, 0.25f, 0.5f).Hands(0.6f, -0.3f, 0.6f)
        .Face(Mood.Hurt);

    /// <summary>Out cold on his back, head to the rear.</summary>
    public static Pose OnBack => new Pose()
        .Look(6, -45).LeadHand(0.75f, 0.5f, -0.12f).RearHand(0.88f, -0.25f, -0.14f).Elbows(0.9f).Open()
        .LeadFoot(0.22f, 0.25f, -0.04f, 25).RearFoot(0.35f, 0.06f, -0.04f, 15).Flip(-90).OnFloor().Face(Mood.Dazed);

    /// <summary>Out cold on his face, head to the front.</summary>
    public static Pose OnFace => OnBack
        .Look(-20, -60).LeadHand(0.5f, 0.75f, 0.14f).RearHand(0.6f, -0.65f, 0.14f).Feet(0.25f, 0.04f, 0.04f, 70).Flip(90);

    /// <summary>Sat down hard.</summary>
    public static Pose Seated => new Pose()
        .Hips(0, -0.92f, -0.3f).Lean(-14).Look(6, -30, 14).Hands(0.45f, -0.45f, -0.4f).Open().Feet(0.3f, 0, 0.58f, -55)
        .Face(Mood.Dazed);

    /// <summary>Down on one knee: beaten, or getting up.</summary>
    public static Pose Kneel => Guard
        .Hips(0, -0.55f, -0.05f).Lean(30).Twist(-12).Look(24).LeadHand(0.1f, -0.4f, 0.35f).RearHand(0.2f, -0.92f, 0.2f)
        .RearFoot(0.12f, 0.08f, -0.55f, 70).Face(Mood.Effort);
}
