namespace Brawler.Game.Runner;

/// <summary>A roadside attacker's triggers and attack point, set in its template.</summary>
public sealed class RunnerEnemyInfoObjects : Component
{
    internal RunnerEnemyTriggerInfos _triggerInfos = new();
    internal RunnerEnemyTransformInfos _transformInfos = new();

    public RunnerEnemyTriggerInfos TriggerInfos => _triggerInfos;

    public RunnerEnemyTransformInfos TransformInfos => _transformInfos;
}

public sealed class RunnerEnemyTriggerInfos
{
    internal Collider? _windUpTrigger;
    internal Collider? _attackTrigger;

    public Collider? WindUpTrigger => _windUpTrigger;

    public Collider? AttackTrigger => _attackTrigger;
}

public sealed class RunnerEnemyTransformInfos
{
    internal Transform? _attackPoint;

    /// <summary>Where the roadside attacker shows the hero's ghost.</summary>
    public Transform? AttackPoint => _attackPoint;
}

/// <summary>Cast helpers kept for the runner's tools; nothing in the game calls them.</summary>
public sealed class RunnerCollisionManager
{
    private static RunnerCollisionManager? instance;

    public static RunnerCollisionManager Instance => Get();

    public static RunnerCollisionManager Get() => instance ??= new RunnerCollisionManager();

    public void CheckCollission(Vector3 from, Vector3 to) =>
        _ = PhysicsWorld.RaycastAll(new Ray(from, to - from), Vector3.Distance(from, to), Layers.DefaultRayMask);

    public RayHit[] PlayerCheckCollission(Vector3 newPos, CapsuleCollider collider) =>
        PhysicsWorld.CapsuleCastAll(newPos, newPos + collider.Center * 2, collider.Radius, Vector3.UnitY);

    public void Register(Collider collider)
    {
    }
}
