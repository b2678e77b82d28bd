/*
 * Makes the particles that Emit adds. Spawn has PlaceOfBirth choose a position and direction in
 * the emitter's space for the current Shape, takes both to the world unless particles follow the
 * emitter, and draws the other values from their spreads.
 */
namespace Brawler.Engine.Rendering;

public sealed partial class ParticleSystem
{
    /// <summary>The emitter's scale, which sizes the whole effect.</summary>
    private float Scale => MathF.Abs(Transform.WorldScale.Y);

    /// <summary>
    /// At 180 degrees the cosine runs from -1 to 1, so the cone is the whole sphere.
    /// </summary>
    private static Vector3 AnyDirection() => WithinCone(180, Rng.Cosmetic.Value);

    private static Vector3 WithinCone(float degrees, float turn)
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cap; 60
        // degrees gives heights from 0.5 to 1.
        float up = Rng.Cosmetic.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1f);
        return AroundY(turn) * MathF.Sqrt(MathF.Max(0, 1 - up * up)) + Vector3.UnitY * up;
    }

    private static Vector3 AroundY(float turn) => new(MathF.Cos(turn * MathF.Tau), 0, MathF.Sin(turn * MathF.Tau));

    /// <param name="turn">From 0 to 1 round the shape's axis.</param>
    private Particle Spawn(float turn)
    {
        var (position, direction) = PlaceOfBirth(turn);
        // Life starts at 0. Seconds has a floor because Move divides by it. Size takes Scale even
        // for followers, as Draw's matrix reaches only their position and velocity.
        return new Particle
        {
            Position = FollowsEmitter ? position : Transform.TransformPoint(position),
            Velocity = (FollowsEmitter ? direction : Vector3.Transform(direction, Transform.Rotation) * Scale) * StartSpeed.Draw(),
            Axis = Mesh is null ? default : AnyDirection(),
            Color = Palette.Length == 0 ? StartColor : StartColor * Palette[Rng.Cosmetic.Range(0, Palette.Length)],
            Seconds = MathF.Max(Lifetime.Draw(), 0.001f),
            Size = StartSize.Draw() * Scale,
            Rotation = StartRotation.Draw(),
            Spin = Spin.Draw(),
        };
    }

    private (Vector3 Position, Vector3 Direction) PlaceOfBirth(float turn)
    {
        Quaternion toLocal = Quaternion.Conjugate(Transform.Rotation);
        switch (Shape)
        {
            case EmitterShape.Cone:
                // The square root keeps the disc from crowding at its middle: a draw of 0.25 lands
                // at half the radius. Sharing the turn makes particles lean outwards.
                return (AroundY(turn) * Radius * MathF.Sqrt(Rng.Cosmetic.Value), WithinCone(ConeAngle, turn));
            case EmitterShape.Ring:
                return Outwards(AroundY(turn));
            case EmitterShape.ScreenRing:
                Vector3 onScreen = new(AroundY(turn).Z, AroundY(turn).X, 0);
                // The camera's rotation applies first, then the emitter's is undone, so the ring
                // faces the screen once the emitter's rotation is applied again.
                return Outwards(Vector3.Transform(onScreen, toLocal * (Camera.Main?.Transform.Rotation ?? Quaternion.Identity)));
            case EmitterShape.Box:
                Vector3 inBox = new(Rng.Cosmetic.Value, Rng.Cosmetic.Value, Rng.Cosmetic.Value);
                return ((inBox - new Vector3(0.5f)) * BoxSize, WithinCone(ConeAngle, turn));
            case EmitterShape.SkinnedMesh:
                return (OnALimb() + AnyDirection() * Radius, Vector3.Transform(WithinCone(ConeAngle, turn), toLocal));
            default:
                return Outwards(AnyDirection());
        }
    }

    private (Vector3, Vector3) Outwards(Vector3 direction) => (direction * Radius, direction);

    /// <summary>The skeleton stands in for the skin, which a run that draws nothing never builds.</summary>
    private Vector3 OnALimb()
    {
        if (EmitFrom.OrNull()?.Bones is not { Length: > 0 } bones)
        {
            return Vector3.Zero;
        }

        Transform bone = bones[Rng.Cosmetic.Range(0, bones.Length)];
        // A point between the bone and its parent, or the bone itself at the root, brought into
        // the emitter's space as Spawn expects.
        return Transform.InverseTransformPoint(Vector3.Lerp(bone.Position, (bone.Parent ?? bone).Position, Rng.Cosmetic.Value));
    }
}
