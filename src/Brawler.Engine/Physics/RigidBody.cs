namespace Brawler.Engine.Physics;

/// <summary>Lets an object fly as debris: it falls, spins, and bounces on a level floor. Nothing else stops it.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Units a second squared. Figures are eight units tall, so things fall faster than metres would.</summary>
    public const float Gravity = 45;

    private const float Bounciness = 0.4f;
    private const float Grip = 0.6f;

    /// <summary>While set, only code moves it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether it falls.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>What an impulse is divided by.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The height that its origin bounces at; null to fall for ever.</summary>
    public float? Floor { get; set; } = 0;

    /// <summary>Units a second, in the world.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The axis of its spin in the world, times degrees a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Sets its rotation at once.</summary>
    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    protected override void OnUpdate()
    {
        if (IsKinematic || Time.Delta == 0)
        {
            return;
        }

        Velocity -= Vector3.UnitY * (UseGravity ? Gravity * Time.Delta : 0);
        Vector3 position = Transform.Position + Velocity * Time.Delta;
        if (Floor is { } floor && position.Y < floor && Velocity.Y < 0)
        {
            position.Y = floor;
            Velocity *= new Vector3(Grip, -Bounciness, Grip);
            AngularVelocity *= Grip;
        }

        Transform.Position = position;
        Transform.Rotation = Rotations.AngleAxis(AngularVelocity.Length() * Time.Delta, AngularVelocity) * Transform.Rotation;
    }
}
