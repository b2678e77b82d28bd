namespace Brawler.Engine.Physics;

/// <summary>
/// Walks an object through the world by the upright capsule on it: a move goes as far as the capsule can be swept before it
/// meets a solid collider, less a thin skin, and then slides along what it met. Triggers are passed through.
/// </summary>
public sealed class CharacterController : Component
{
    private const int Slides = 3;

    /// <summary>How far it keeps from what it stops at.</summary>
    public float SkinWidth = 0.02f;

    /// <summary>Which layers stop it.</summary>
    public int Mask = Layers.DefaultRayMask;

    /// <summary>Whether the last move ended on something below it.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The capsule on its object, which gives the shape.</summary>
    public CapsuleCollider Capsule => Require<CapsuleCollider>();

    /// <summary>Moves by up to <paramref name="motion"/>, and returns how far it went.</summary>
    public Vector3 Move(Vector3 motion)
    {
        Vector3 start = Transform.Position;
        IsGrounded = false;
        for (int slide = 0; slide < Slides && motion.LengthSquared() > 1e-12f; slide++)
        {
            float length = motion.Length();
            Vector3 direction = motion / length;
            if (!Sweep(direction, length + SkinWidth, out RayHit hit))
            {
                Transform.Position += motion;
                break;
            }

            Transform.Position += direction * MathF.Max(hit.Distance - SkinWidth, 0);
            IsGrounded |= hit.Normal.Y > 0.7f;

            // What is left of the move runs along the surface that stopped it.
            Vector3 left = motion - direction * MathF.Max(hit.Distance - SkinWidth, 0);
            motion = left - hit.Normal * Vector3.Dot(left, hit.Normal);
        }

        return Transform.Position - start;
    }

    private bool Sweep(Vector3 direction, float distance, out RayHit hit)
    {
        CapsuleCollider capsule = Capsule;
        float scale = Transform.WorldScale.Y;
        Vector3 middle = capsule.WorldCenter;
        float reach = MathF.Max(capsule.Height * scale / 2 - capsule.Radius * scale, 0);
        RayHit[] hits = PhysicsWorld.CapsuleCastAll(
            middle - Vector3.UnitY * reach, middle + Vector3.UnitY * reach, capsule.Radius * scale, direction, distance, Mask, except: Owner);
        foreach (RayHit candidate in hits)
        {
            if (!candidate.Collider.IsTrigger)
            {
                hit = candidate;
                return true;
            }
        }

        hit = default;
        return false;
    }
}
