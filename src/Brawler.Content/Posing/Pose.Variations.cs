namespace Brawler.Content.Posing;

// Each variation sets one thing outright and leaves the rest, unless it says that it adds.
public sealed partial record Pose
{
    /// <summary>Positive bends forward.</summary>
    public Pose Lean(float degrees) => this with { Trunk = Trunk.WithX(degrees) };

    /// <summary>
    /// Negative drives the lead shoulder forward and opens the chest to the camera; positive drives the rear one.
    /// </summary>
    public Pose Twist(float degrees) => this with { Trunk = Trunk.WithY(degrees) };

    /// <summary>Positive tips towards the rear side.</summary>
    public Pose Tilt(float degrees) => this with { Trunk = Trunk.WithZ(degrees) };

    /// <summary>Positive pitch looks down. A yaw of about -30 cheats the face towards the camera.</summary>
    public Pose Look(float pitch, float yaw = -32, float roll = 0) => this with { Gaze = new(pitch, yaw, roll) };

    /// <summary>In leg lengths, over planted feet: -0.14 up is a guard, -0.45 a deep crouch.</summary>
    public Pose Hips(float sideways, float up, float forward) => this with { Pelvis = new(sideways, up, forward) };

    /// <summary>Adds a bend of the knees, in leg lengths.</summary>
    public Pose Sink(float share) => this with { Pelvis = Pelvis.WithY(Pelvis.Y - share) };

    /// <summary>From the shoulder, in arm lengths along the figure's own axes; up to 1.3 by stretching.</summary>
    public Pose LeadHand(float outward, float up, float forward) =>
        this with { LeadArm = LeadArm with { Reach = new(outward, up, forward) } };

    /// <inheritdoc cref="LeadHand"/>
    public Pose RearHand(float outward, float up, float forward) =>
        this with { RearArm = RearArm with { Reach = new(outward, up, forward) } };

    /// <inheritdoc cref="LeadHand"/>
    public Pose Hands(float outward, float up, float forward) => LeadHand(outward, up, forward).RearHand(outward, up, forward);

    /// <summary>0 tucks them down, 1 flares them out.</summary>
    public Pose Elbows(float lead, float? rear = null) =>
        this with { LeadArm = LeadArm with { Elbow = lead }, RearArm = RearArm with { Elbow = rear ?? lead } };

    /// <summary>The scale of the fists: about 1.5 on the frame of contact.</summary>
    public Pose Swell(float lead = 1, float rear = 1) =>
        this with { LeadArm = LeadArm with { Swell = lead }, RearArm = RearArm with { Swell = rear } };

    /// <summary>Open hands or fists. A hand that holds a weapon stays shut.</summary>
    public Pose Open(bool lead = true, bool rear = true) =>
        this with { LeadArm = LeadArm with { IsOpen = lead }, RearArm = RearArm with { IsOpen = rear } };

    /// <summary>Where the weapon in the rear hand points. A shield faces along the forearm, with this as its top.</summary>
    public Pose Weapon(float outward, float up, float forward) =>
        this with { RearArm = RearArm with { Aim = new Vector3(outward, up, forward).Normalized() } };

    /// <summary>From the floor under the hip, in leg lengths; positive toes point down.</summary>
    public Pose LeadFoot(float outward, float up, float forward, float toes = 0) =>
        this with { LeadLeg = new(new Vector3(outward, up, forward), toes) };

    /// <inheritdoc cref="LeadFoot"/>
    public Pose RearFoot(float outward, float up, float forward, float toes = 0) =>
        this with { RearLeg = new(new Vector3(outward, up, forward), toes) };

    /// <inheritdoc cref="LeadFoot"/>
    public Pose Feet(float outward, float up, float forward, float toes = 0) =>
        LeadFoot(outward, up, forward, toes).RearFoot(outward, up, forward, toes);

    public Pose Face(Mood mood) => this with { Mood = mood };

    /// <summary>Carries the whole figure, in world units. The animator's object stays where it is.</summary>
    public Pose Shift(float sideways, float up, float forward) => this with { Offset = new(sideways, up, forward) };

    /// <summary>The height of a jump, in world units.</summary>
    public Pose Rise(float height) => this with { Offset = Offset.WithY(height) };

    /// <summary>The length of a dash, in world units; negative is backwards.</summary>
    public Pose Advance(float distance) => this with { Offset = Offset.WithZ(distance) };

    /// <summary>Advances just so far that the foremost fist or foot is <paramref name="distance"/> world units ahead.</summary>
    public Pose Reaching(float distance) => this with { Contact = distance };

    /// <summary>
    /// A somersault; positive is forwards. After a whole one, end on a pose that keeps it: <c>Guard.Flip(360)</c>.
    /// </summary>
    public Pose Flip(float degrees) => this with { Tumble = Tumble.WithX(degrees) };

    /// <summary>A pirouette. After a whole one, end on a pose that keeps it: <c>Guard.Spin(360)</c>.</summary>
    public Pose Spin(float degrees) => this with { Tumble = Tumble.WithY(degrees) };

    /// <summary>A cartwheel.</summary>
    public Pose Roll(float degrees) => this with { Tumble = Tumble.WithZ(degrees) };

    /// <summary>Rests the trunk on the floor, whatever its size.</summary>
    public Pose OnFloor() => this with { Lying = 1 };

    /// <summary>The same stance on the beat. Everyone who waits bobs between the two, so the street keeps time.</summary>
    public Pose Dipped(float amount = 1) => Sink(0.07f * amount) with
    {
        Trunk = Trunk + new Vector3(3, 0, 0) * amount,
        Gaze = Gaze + new Vector3(4, 0, 0) * amount,
        LeadArm = LeadArm with { Reach = LeadArm.Reach + new Vector3(0, 0.05f, 0.03f) * amount },
        RearArm = RearArm with { Reach = RearArm.Reach + new Vector3(0, 0.04f, -0.03f) * amount },
    };
}
