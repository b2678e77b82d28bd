namespace Brawler.Game.Legacy;

/// <summary>Slides the player to his stance point, or twice as fast to his attack stance, and turns him towards his target.</summary>
public sealed class PlayerActionAnimator : ActionAnimator
{
    private const float Arrived = 0.05f;
    private const float DeadZoneDegrees = 1;

    internal float lookSpeed = 90;
    internal float moveSpeed = 10;

    private Transform? target;
    private bool atAttackStance;

    public event Action<PlayerActionAnimator, Transform?, Transform?>? onTargetChanged;

    public Transform? Target
    {
        get => target;
        set
        {
            if (value != target)
            {
                onTargetChanged?.Invoke(this, target, value);
                target = value;
            }
        }
    }

    public void SetAttackStance(bool value) => atAttackStance = value;

    /// <summary>Where a character of this speed gets in one step towards a goal, his height kept; null when he is there.</summary>
    public static Vector3? Slide(Vector3 from, Vector3 goal, float speed, float dt)
    {
        float distance = Vector3.Distance(from, goal);
        if (distance <= Arrived)
        {
            return null;
        }

        Vector3 to = Vector3.Lerp(from, goal, Scalar.Clamp01(dt * speed / distance));
        return to with { Y = from.Y };
    }

    protected override void OnFixedUpdate()
    {
        if (character is null)
        {
            return;
        }

        float dt = Time.FixedStep;
        if (stance.IsAlive() && !(atAttackStance && !attackStance.IsAlive()))
        {
            bool toAttack = atAttackStance && attackStance.IsAlive();
            Transform goal = toAttack ? attackStance! : stance!;
            if (Slide(character.Position, goal.Position, toAttack ? 2 * moveSpeed : moveSpeed, dt) is { } to)
            {
                if (characterBody is not null)
                {
                    (characterBody.Velocity, characterBody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
                }

                character.Position = to;
            }
        }

        if (target.IsAlive())
        {
            Turn(character, characterBody, target!.Position, lookSpeed, dt);
        }
    }

    /// <summary>Turns a character towards a point, by a share of the angle that grows with the turning rate.</summary>
    internal static void Turn(Transform character, RigidBody? body, Vector3 point, float lookSpeed, float dt)
    {
        Vector3 toward = point - character.Position;
        Vector3 forward = character.Forward;
        if (toward == Vector3.Zero)
        {
            return;
        }

        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(forward, toward.Normalized()), -1, 1)));
        if (angle <= DeadZoneDegrees)
        {
            return;
        }

        Vector3 look = Vector3.Lerp(forward, toward, Scalar.Clamp01(dt * lookSpeed / angle));
        if (look != Vector3.Zero)
        {
            Quaternion rotation = Rotations.LookAlong(look, Vector3.UnitY);
            if (body is not null)
            {
                body.MoveRotation(rotation);
            }
            else
            {
                character.Rotation = rotation;
            }
        }
    }
}
