namespace Brawler.Engine.Rendering;

/// <summary>
/// Draws an object that moves on the fixed step between where its last two steps left it, by the share of a step that the
/// clock owes. Frames of 1/30 s hold one or two 0.02-s steps, so without this a steady run shows steps of 0.8, 1.6 and 1.6
/// times the mean. Only the picture is moved, and only while it is drawn: physics, rules and every read of the transform
/// outside drawing see the stepped pose. Put it on the root that the steps move (a runner, a car, the camera's rig).
/// </summary>
public sealed class SmoothedMotion : Component
{
    private static readonly List<SmoothedMotion> Live = [];

    private Vector3 positionBefore;
    private Vector3 positionAfter;
    private Quaternion turnBefore;
    private Quaternion turnAfter;
    private Vector3 heldPosition;
    private Quaternion heldTurn;
    private bool isMoved;

    /// <summary>The local position at which the object was last drawn.</summary>
    public Vector3 DrawnPosition { get; private set; }

    /// <summary>
    /// For an object that the steps do not move but that is placed each frame from where they left another, such as a rider
    /// copying the hero's path: it is drawn where it is, shifted as far as its leader's drawing shifts the leader. Both must
    /// stand under parents of the same orientation and scale. Null for an object that the steps move.
    /// </summary>
    public SmoothedMotion? Leader { get; set; }

    /// <summary>Forgets the last step, so that a jump (a respawn, a cut) is drawn where it lands, not swept across.</summary>
    public void Snap()
    {
        (positionAfter, turnAfter) = (Transform.LocalPosition, Transform.LocalRotation);
        (positionBefore, turnBefore) = (positionAfter, turnAfter);
    }

    /// <summary>Called after each fixed step, once every object has taken it.</summary>
    internal static void RecordStep()
    {
        foreach (SmoothedMotion motion in Live)
        {
            (motion.positionBefore, motion.turnBefore) = (motion.positionAfter, motion.turnAfter);
            (motion.positionAfter, motion.turnAfter) = (motion.Transform.LocalPosition, motion.Transform.LocalRotation);
        }
    }

    /// <summary>
    /// Moves each object, for drawing, to its pose <paramref name="fraction"/> of the way from its last step but one to its
    /// last. An object that was moved since its last step, outside the steps, is drawn where it is.
    /// </summary>
    internal static void Place(float fraction)
    {
        foreach (SmoothedMotion motion in Live)
        {
            Transform transform = motion.Transform;
            (motion.heldPosition, motion.heldTurn) = (transform.LocalPosition, transform.LocalRotation);
            motion.isMoved = motion.Leader is null && motion.heldPosition == motion.positionAfter && motion.heldTurn == motion.turnAfter
                && (motion.positionBefore != motion.positionAfter || motion.turnBefore != motion.turnAfter);
            if (motion.isMoved)
            {
                Vector3 position = Vector3.Lerp(motion.positionBefore, motion.positionAfter, fraction);
                Quaternion turn = Quaternion.Slerp(motion.turnBefore, motion.turnAfter, fraction);
                transform.SetLocal(position, turn, transform.LocalScale);
            }

            motion.DrawnPosition = transform.LocalPosition;
        }

        foreach (SmoothedMotion motion in Live)
        {
            if (motion.Leader is { isMoved: true } leader && leader.Leader is null)
            {
                motion.isMoved = true;
                motion.Transform.LocalPosition = motion.heldPosition + leader.DrawnPosition - leader.heldPosition;
                motion.DrawnPosition = motion.Transform.LocalPosition;
            }
        }
    }

    /// <summary>Puts back, exactly, every pose that <see cref="Place"/> moved.</summary>
    internal static void Restore()
    {
        foreach (SmoothedMotion motion in Live)
        {
            if (motion.isMoved)
            {
                motion.Transform.SetLocal(motion.heldPosition, motion.heldTurn, motion.Transform.LocalScale);
                motion.isMoved = false;
            }
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Snap();
        Live.Add(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Live.Remove(this);
}
