namespace Brawler.Content.Posing;

/// <summary>
/// A body's proportions and resting joints, in clay units. Clothes and poses are written against these, so fit all sizes.
/// </summary>
/// <param name="Name">What the root bone is named after.</param>
/// <param name="Shoulders">Half the span of the shoulders. Chest, belly and limb are radii too.</param>
/// <param name="Head">The scale of the head and all it wears. Hand and foot are scales too.</param>
/// <param name="Stoop">How far the head juts in front of the spine.</param>
public sealed record Physique(
    string Name, float Leg, float Torso, float Arm, float Shoulders, float Chest, float Belly, float Limb,
    float Head, float Hand, float Foot, float Stoop)
{
    /// <summary>World units to a clay unit, in which a skull is about a unit ball.</summary>
    public const float Unit = 0.8f;

    public static readonly Physique Hero =
        new("Vud", 3.9f, 2.7f, 3.1f, 1.08f, 1.02f, 0.76f, 0.36f, 1.12f, 1.12f, 1.05f, 0.08f) { Lead = BodySide.Right };

    public static readonly Physique Small = new("Sml", 2.5f, 2.2f, 2.6f, 0.98f, 0.92f, 0.92f, 0.31f, 1.12f, 0.95f, 0.92f, 0.2f);
    public static readonly Physique Medium = new("Med", 3.7f, 3.3f, 3.6f, 1.58f, 1.48f, 1.02f, 0.52f, 1.06f, 1.28f, 1.08f, 0.3f);
    public static readonly Physique Large = new("Lrg", 3.2f, 5.0f, 4.7f, 2.35f, 2.15f, 2.2f, 0.82f, 1.12f, 1.75f, 1.25f, 0.95f);
    public static readonly Physique Elder = new("Grandpa", 2.6f, 2.6f, 2.9f, 1.1f, 1.1f, 1.2f, 0.34f, 1.15f, 1, 0.95f, 0.55f);
    /// <summary>Boss 1: a large body twice over, with arms long enough to smash the board in front of him.</summary>
    public static readonly Physique Boss = new("Boss", 6.2f, 10.4f, 11.4f, 5.0f, 4.6f, 4.6f, 1.85f, 2.2f, 3.9f, 2.6f, 1.6f);

    public static readonly Physique Citizen = new("Citizen", 2.7f, 2.4f, 2.6f, 0.95f, 0.92f, 0.95f, 0.3f, 1.2f, 0.85f, 0.85f, 0.1f);

    /// <summary>
    /// The side that a stance puts forward. The hero and his enemies face each other, so they lead with opposite sides
    /// and both show the camera their chests.
    /// </summary>
    public BodySide Lead { get; init; } = BodySide.Left;

    /// <summary>From the floor to the top of the skull, standing straight, in world units.</summary>
    public float Height => (Skull.Y + Head * 1.1f) * Unit;

    public Vector3 Hips => new(0, Foot * 0.75f + Leg, 0);

    public Vector3 Waist => Spine(0.3f);

    public Vector3 Neck => Spine(1) + new Vector3(0, 0.1f - Stoop * 0.2f, Stoop);

    public Vector3 Skull => Neck + new Vector3(0, 1.0f, 0.12f) * Head;

    public Vector3 Spine(float share) => Hips + new Vector3(0, Torso * share, 0);

    public Vector3 Shoulder(BodySide side) => Spine(0.83f) + side.Of(Shoulders, 0, 0);

    /// <summary>Arms rest held out, so that they do not melt into the ribs.</summary>
    public Vector3 AlongArm(BodySide side, float share) => Shoulder(side) + side.Of(0.8f, -0.6f, 0) * Arm * share;

    public Vector3 Hip(BodySide side) => Hips + side.Of(Belly * 0.52f, 0, 0);

    public Vector3 AlongLeg(BodySide side, float share) => Hip(side) + side.Of(0.28f, -0.96f, 0) * Leg * share;

    /// <summary>Where a bone's joint is at rest. No bone is turned at rest.</summary>
    public Vector3 Joint(Bone bone) => bone switch
    {
        Bone.Hips => Hips,
        Bone.Chest => Waist,
        Bone.Head => Neck,
        <= Bone.LeftHand => AlongArm(BodySide.Left, (bone - Bone.LeftArm) / 2f),
        <= Bone.RightHand => AlongArm(BodySide.Right, (bone - Bone.RightArm) / 2f),
        <= Bone.LeftFoot => AlongLeg(BodySide.Left, (bone - Bone.LeftThigh) / 2f),
        <= Bone.RightFoot => AlongLeg(BodySide.Right, (bone - Bone.RightThigh) / 2f),
        _ => Neck - new Vector3(0, 0.1f, 0.5f + (bone - Bone.ScarfKnot) * 1.3f),
    };
}
