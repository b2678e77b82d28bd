/*
 * Each frame sweeps a sphere from the main camera toward this object and logs the other enemies
 * struck before its own collider. The sphere's radius is taken once, in OnCreate, from the
 * collider's shape.
 */
namespace Brawler.Game.Fight.Enemies;

/// <summary>A diagnostic for laying out a fight: logs every frame in which another enemy hides this collider from the camera.</summary>
public sealed class CheckColliderOverlap : Component
{
    private const float Reach = 500;

    private EnemyCtrlPhase4 _controller = null!;
    private float _radius;

    protected override void OnCreate()
    {
        _controller = GetInParent<EnemyCtrlPhase4>()!;
        // A box counts as half its average side: sides of 2, 4 and 6 give 12 / 6 = 2.
        _radius = Get<Collider>() switch
        {
            BoxCollider box => (box.Size.X + box.Size.Y + box.Size.Z) / 6,
            SphereCollider sphere => sphere.Radius,
            CapsuleCollider capsule => capsule.Radius,
            _ => 0,
        };
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        var eye = camera.Transform.Position;
        var hits = PhysicsWorld.SphereCastAll(new Ray(eye, (Transform.Position - eye).Normalized()), _radius, Reach);
        // Sorting by distance lets TakeWhile stop at this collider, so whatever lies behind it is
        // ignored.
        foreach (var hit in hits.OrderBy(hit => Vector3.Distance(eye, hit.Point)).TakeWhile(hit => hit.Collider.Owner != Owner))
        {
            if (hit.Collider.GetInParent<EnemyCtrlPhase4>() is { } other && other != _controller)
            {
                Log.Info(_controller.Name + " obscured by " + other.Name);
            }
        }
    }
}
