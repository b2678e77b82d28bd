namespace Brawler.Engine.Physics;

/// <summary>A shape that rays and triggers can find. It follows its transform at once and never pushes anything.</summary>
public abstract class Collider : Component
{
    private protected Collider() => Proxy = new Proxy(this);

    /// <summary>Its middle in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Overlaps with it are reported to the trigger hooks on both objects.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                BroadPhase.Regroup(Proxy);
            }
        }
    }

    /// <summary>Its middle in the world.</summary>
    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>The tag of its object.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The upright box round it in the world.</summary>
    public Bounds Bounds => Solid.Box;

    internal Solid Solid
    {
        get
        {
            var (extents, radius) = Measure(Vector3.Abs(Transform.WorldScale));
            return new Solid(WorldCenter, Transform.Rotation, extents, radius);
        }
    }

    internal Proxy Proxy { get; }

    /// <summary>Whether the trigger hooks of its object hear of its overlaps.</summary>
    internal bool IsWatched { get; set; }

    /// <summary>Whether the box round it, turned as it is turned, touches a camera's view.</summary>
    public bool IsInView(Camera camera)
    {
        Solid solid = Solid;
        return camera.SeesBox(solid.Pose, -solid.HalfSize, solid.HalfSize);
    }

    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    /// <summary>Sets a value of its shape, and lets the broad phase know.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        if (IsLive)
        {
            BroadPhase.Stir(Proxy);
        }
    }

    protected sealed override void OnEnable()
    {
        PhysicsWorld.Colliders.Add(this);
        BroadPhase.Add(this);
    }

    protected sealed override void OnStart() => Triggers.Watch(this);

    protected sealed override void OnDisable()
    {
        PhysicsWorld.Colliders.Remove(this);
        BroadPhase.Remove(this);
    }
}

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>Its radius before scaling.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) => (default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Its full size before scaling.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>A capsule along the object's y.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>Its radius before scaling.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>Its length from tip to tip before scaling.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
