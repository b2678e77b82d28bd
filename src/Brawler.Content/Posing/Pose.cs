namespace Brawler.Content.Posing;

/// <summary>
/// A whole body in a dozen values that fit every physique. Limbs are <b>lead</b> (forward in the guard, far from the
/// camera) and <b>rear</b> (near the camera; it holds the weapon), so the hero and his enemies share one stock of poses.
/// Sideways distances, yaws and twists count towards the lead side. Angles are degrees.
/// </summary>
public sealed partial record Pose
{
    /// <summary>The hips from where they stand, in leg lengths. Feet stay where they are.</summary>
    public Vector3 Pelvis { get; init; }

    /// <summary>The chest's lean, twist and tilt.</summary>
    public Vector3 Trunk { get; init; }

    /// <summary>The head's pitch, yaw and roll, independent of the chest, so that the eyes stay on the opponent.</summary>
    public Vector3 Gaze { get; init; }

    public ArmPose LeadArm { get; init; } = new(new Vector3(0.2f, -0.9f, 0.1f));

    public ArmPose RearArm { get; init; } = new(new Vector3(0.2f, -0.9f, 0.1f));

    public LegPose LeadLeg { get; init; } = new(new Vector3(0.15f, 0, 0));

    public LegPose RearLeg { get; init; } = new(new Vector3(0.15f, 0, 0));

    /// <summary>Carries the whole figure, feet and all, in world units.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Flip, spin and roll of the whole figure about its hips. Blends go the long way: 360 is a full turn.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>At 1 the body is lowered until its trunk or head rests on the floor.</summary>
    public float Lying { get; init; }

    /// <summary>When set, the figure advances until its foremost fist or foot is this many world units ahead.</summary>
    public float? Contact { get; init; }

    public Mood Mood { get; init; }

    /// <summary>The pose a share of the way to another. Shares outside 0 to 1 overshoot.</summary>
    public Pose Towards(Pose to, float share)
    {
        const float TypicalLeg = 3;
        Vector3 carried = (to.Offset - Offset) / TypicalLeg;
        return new Pose
        {
            Pelvis = Vector3.Lerp(Pelvis, to.Pelvis, share),
            Trunk = Vector3.Lerp(Trunk, to.Trunk, share),
            Gaze = Vector3.Lerp(Gaze, to.Gaze, share),
            LeadArm = ArmPose.Blend(LeadArm, to.LeadArm, share),
            RearArm = ArmPose.Blend(RearArm, to.RearArm, share),
            LeadLeg = LegPose.Blend(LeadLeg, to.LeadLeg, share, carried),
            RearLeg = LegPose.Blend(RearLeg, to.RearLeg, share, carried with { X = -carried.X }),
            Offset = Vector3.Lerp(Offset, to.Offset, share),
            Tumble = Vector3.Lerp(Tumble, to.Tumble, share),
            Lying = Scalar.Lerp(Lying, to.Lying, share),
            Mood = share < 0.35f ? Mood : to.Mood,
        };
    }

    /// <summary>The mirror image: the rear side does what the lead side did.</summary>
    public Pose Swapped()
    {
        var across = new Vector3(-1, 1, 1);
        return this with
        {
            Pelvis = Pelvis * across,
            Offset = Offset * across,
            Trunk = Trunk * -across,
            Gaze = Gaze * -across,
            Tumble = Tumble * -across,
            LeadArm = RearArm,
            RearArm = LeadArm,
            LeadLeg = RearLeg,
            RearLeg = LeadLeg,
        };
    }
}
