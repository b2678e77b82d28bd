namespace Brawler.Game.Core;

/// <summary>Reports each collider once until it has left, whether it came by contact or was found by a sweep of this capsule.</summary>
public sealed class OnOnceTriggerEnterHandler : TriggerMessenger
{
    /// <summary>The capsule that sweeps, taken when the handler is made.</summary>
    private CapsuleCollider? _collider;

    public void TryActiveTriggerOnTriggerEnterEvent(Collider other)
    {
        if (EnterColliders.Contains(other))
        {
            Log.Info("OnOnceTriggerEnterHandler: Has already OnTrigger " + other.Name);
        }
        else
        {
            base.OnTriggerEnter(other);
        }
    }

    /// <summary>Sweeps without limit in the direction from one point to another, and treats all it meets as entering.</summary>
    public void OnTriggerEnterCheck(Vector3 from, Vector3 to, out Vector3 nearestHitPoint)
    {
        CapsuleCollider capsule = _collider ??= Require<CapsuleCollider>();
        Vector3 center = Transform.Position + capsule.Center;
        Vector3 half = Vector3.UnitY * capsule.Height / 2;
        RayHit[] hits = PhysicsWorld.CapsuleCastAll(center - half, center + half, capsule.Radius, to - from);
        Array.ForEach(hits, hit => TryActiveTriggerOnTriggerEnterEvent(hit.Collider));
        nearestHitPoint = hits is [var nearest, ..] ? nearest.Point : to;
    }

    protected override void OnCreate() => _collider = Get<CapsuleCollider>();

    protected override void OnTriggerEnter(Collider other) => TryActiveTriggerOnTriggerEnterEvent(other);

    // Only entries are told: a collider inside or leaving raises nothing, the one that left may enter again.
    protected override void OnTriggerStay(Collider other)
    {
    }

    protected override void OnTriggerExit(Collider other) => EnterColliders.Remove(other);
}
