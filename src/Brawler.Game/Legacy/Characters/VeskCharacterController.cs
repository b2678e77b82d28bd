namespace Brawler.Game.Legacy;

/// <summary>How carefully a <see cref="VeskCharacterController"/> moves.</summary>
public enum VeskControlQuality
{
    Lowest = 0,
    Low = 1,
    Medium = 2,
    High = 3,
    Highest = 4,
}

/// <summary>The results of a move that the character framework reads: only ground below is ever reported.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Below = 4,
}

/// <summary>
/// A kinematic mover: it moves its object by a motion, keeps it a skin's width over the ground that a downward sweep of its
/// capsule finds, and may tell the object's other components of each ground contact by the message
/// "OnVeskControllerColliderHit". Horizontal motion is applied without any test.
/// </summary>
public sealed class VeskCharacterController : VeskBehaviour
{
    public const string HitMessage = "OnVeskControllerColliderHit";

    internal VeskControlQuality quality = VeskControlQuality.Medium;
    internal float slopeLimit = 45;
    internal float skinWidth = 0.03f;

    private Func<Vector3, Vector3, float, CollisionFlags> movementDelegate = null!;

    public VeskControlQuality Quality { get => quality; set => SetQuality(value); }

    public float SlopeLimit { get => slopeLimit; set => slopeLimit = value; }

    public CollisionFlags Move(Vector3 motion)
    {
        float distance = motion.Length();
        return movementDelegate(motion, distance > 0 ? motion / distance : Vector3.Zero, distance);
    }

    public void SetQuality(VeskControlQuality q)
    {
        quality = q;
        movementDelegate = q switch
        {
            VeskControlQuality.Lowest or VeskControlQuality.Low => LowQualityMove,
            VeskControlQuality.High or VeskControlQuality.Highest => HighQualityMove,
            _ => MediumQualityMove,
        };
    }

    public CollisionFlags LowQualityMove(Vector3 motion, Vector3 direction, float distance) => GroundMove(motion, direction, sendMessage: false);

    public CollisionFlags MediumQualityMove(Vector3 motion, Vector3 direction, float distance) => GroundMove(motion, direction, sendMessage: true);

    public CollisionFlags HighQualityMove(Vector3 motion, Vector3 direction, float distance) => GroundMove(motion, direction, sendMessage: true);

    /// <summary>The vertical move that keeps a skin's width over ground found <paramref name="hitDistance"/> below.</summary>
    public static float OntoSkin(float verticalMotion, float hitDistance, float skin) =>
        hitDistance < skin ? MathF.Max(verticalMotion, skin - hitDistance)
        : hitDistance > skin ? MathF.Max(verticalMotion, -(hitDistance - skin))
        : 0;

    /// <summary>Sweeps the body's capsule, as it stands, straight down; its own colliders are left out.</summary>
    private bool SweepDown(CapsuleCollider capsule, float distance, out RayHit hit)
    {
        Vector3 middle = capsule.WorldCenter;
        float reach = MathF.Max(0, capsule.Height / 2 - capsule.Radius);
        return PhysicsWorld.CapsuleCast(middle - Vector3.UnitY * reach, middle + Vector3.UnitY * reach, capsule.Radius, -Vector3.UnitY,
            out hit, distance, Layers.DefaultRayMask, except: Owner);
    }

    protected override void OnCreate()
    {
        if (cachedRigidbody is { } body)
        {
            if (!body.IsKinematic)
            {
                Log.Warning("VeskCharacterController is setting the attached rigidbody to kinematic, despite initial setting!");
                body.IsKinematic = true;
            }

            if (body.UseGravity)
            {
                Log.Warning("VeskCharacterController is setting the attached rigidbody to not use gravity, despite initial setting!");
                body.UseGravity = false;
            }
        }

        SetQuality(quality);
    }

    private CollisionFlags GroundMove(Vector3 motion, Vector3 direction, bool sendMessage)
    {
        // Without a capsule to sweep there is no ground to find: the object just moves.
        if (Get<CapsuleCollider>() is not { } capsule || !SweepDown(capsule, MathF.Abs(motion.Y) + skinWidth, out RayHit hit))
        {
            position += motion;
            return CollisionFlags.None;
        }

        var flags = CollisionFlags.None;
        float vertical = motion.Y;
        if (hit.Normal.Y > 0)
        {
            vertical = OntoSkin(motion.Y, hit.Distance, skinWidth);
            flags = CollisionFlags.Below;
        }

        Vector3 applied = motion with { Y = vertical };
        position += applied;
        if (sendMessage)
        {
            var contact = new VeskControllerColliderHit(this, hit.Collider, hit.Collider.Get<RigidBody>(), hit.Collider.Owner, hit.Collider.Transform,
                hit.Point, hit.Normal, direction, applied.Length());
            Messages.Send(Owner, HitMessage, contact);
        }

        return flags;
    }
}
