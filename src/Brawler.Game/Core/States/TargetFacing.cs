namespace Brawler.Game.Core;

/// <summary>Keeps a character's body, which is its animator's object, turned towards a target.</summary>
public sealed class TargetFacing : Component
{
    private const float DeadZoneDegrees = 1;

    internal Animator? _animator;
    internal float lookSpeed = 180;

    private Transform? target;
    private Transform? character;
    private RigidBody? characterBody;

    public Transform? Target => target.OrNull();

    /// <summary>Whether the body turns by itself.</summary>
    public bool IsTargeting { get; set; } = true;

    /// <summary>Whether the body turns its back on the target.</summary>
    public bool IsInverted { get; set; }

    public void SetTarget(Transform? newTarget)
    {
        target = newTarget;
        IsTargeting = true;
    }

    public void SetIsTargeting(bool targeting) => IsTargeting = targeting;

    public void SetIsInverted(bool value) => IsInverted = value;

    /// <summary>Turns at once, whether or not <see cref="IsTargeting"/> is on.</summary>
    public void FaceImmediately()
    {
        Vector3 direction = Direction();
        if (direction != Vector3.Zero)
        {
            character!.Rotation = Rotations.LookAlong(direction, character.Up);
        }
    }

    protected override void OnCreate()
    {
        _animator ??= GetInChildren<Animator>();
        if (_animator == null)
        {
            Log.Error("Cannot find Animator for player");
            return;
        }

        character = _animator.Transform;
        characterBody = _animator.Get<RigidBody>();
    }

    protected override void OnFixedUpdate()
    {
        Vector3 direction = IsTargeting ? Direction() : Vector3.Zero;
        if (direction == Vector3.Zero)
        {
            return;
        }

        Vector3 forward = character!.Forward;
        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(forward, direction.Normalized()), -1, 1)));
        if (angle <= DeadZoneDegrees)
        {
            return;
        }

        // The direction keeps its length, so a far target turns the body faster than a near one.
        Vector3 turned = Vector3.Lerp(forward, direction, Scalar.Clamp01(Time.FixedStep * lookSpeed / angle));
        if (turned != Vector3.Zero)
        {
            // A figure without a body of its own, such as a citizen of a run, is turned by its transform.
            Quaternion rotation = Rotations.LookAlong(turned, Transform.Up);
            if (characterBody is not null)
            {
                characterBody.MoveRotation(rotation);
            }
            else
            {
                character.Rotation = rotation;
            }
        }
    }

    /// <summary>Zero when there is nothing to face.</summary>
    private Vector3 Direction() =>
        target.IsAlive() && character != null ? (target.Position - character.Position) * (IsInverted ? -1 : 1) : Vector3.Zero;
}
