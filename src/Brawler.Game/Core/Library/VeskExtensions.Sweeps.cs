/*
 * Sweeps a capsule collider through the physics world from where it stands now. Both Sweep forms
 * and SweepAll first get the capsule's two end points from CharacterControllerExtents, then hand
 * them to PhysicsWorld with the radius, so a change to the end points alters every cast here.
 */
namespace Brawler.Game.Core;

// Casts of a character's upright capsule through the world.
public static partial class VeskExtensions
{
    private const float Endless = float.PositiveInfinity;

    /// <summary>The bottom and the top of the capsule, whose offset is taken as it stands, neither turned nor scaled.</summary>
    public static void CharacterControllerExtents(this CapsuleCollider controller, out Vector3 p1, out Vector3 p2)
    {
        // Half the height is taken off along world up: at height 2, with position plus centre at Y
        // 6, p1 lies at Y 5 and p2 at Y 7.
        p1 = controller.Transform.Position + controller.Center - (V3Up * controller.Height / 2);
        p2 = p1 + (V3Up * controller.Height);
    }

    public static bool Sweep(
        this CapsuleCollider controller, Vector3 direction, float distance = Endless, int layerMask = Layers.DefaultRayMask) =>
        controller.Sweep(direction, out _, distance, layerMask);

    public static bool Sweep(
        this CapsuleCollider controller, Vector3 direction, out RayHit hit, float distance = Endless,
        int layerMask = Layers.DefaultRayMask)
    {
        controller.CharacterControllerExtents(out Vector3 p1, out Vector3 p2);
        return PhysicsWorld.CapsuleCast(p1, p2, controller.Radius, direction, out hit, distance, layerMask);
    }

    public static RayHit[] SweepAll(
        this CapsuleCollider controller, Vector3 direction, float distance = Endless, int layerMask = Layers.DefaultRayMask)
    {
        controller.CharacterControllerExtents(out Vector3 p1, out Vector3 p2);
        return PhysicsWorld.CapsuleCastAll(p1, p2, controller.Radius, direction, distance, layerMask);
    }
}
