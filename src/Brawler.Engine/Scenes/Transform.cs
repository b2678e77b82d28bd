namespace Brawler.Engine.Scenes;

/// <summary>An object's position, rotation and scale within its parent. World values are worked out only when read.</summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool stale = true;

    /// <summary>Called whenever its world pose may have changed since it was last read: colliders listen, to keep their place.</summary>
    internal Action? Moved;

    internal Transform(SceneObject owner, Transform? parent)
    {
        (Owner, Transform, Parent) = (owner, this, parent);
        Siblings.Add(this);
    }

    /// <summary>The position within the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(value, localRotation, localScale);
    }

    /// <summary>The rotation within the parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, value, localScale);
    }

    /// <summary>The scale within the parent; a negative one mirrors.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(localPosition, localRotation, value);
    }

    /// <summary><see cref="LocalRotation"/> in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return rotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary><see cref="Rotation"/> in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>Its own scale times all its parents'.</summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>Its +z in the world.</summary>
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Its +x in the world.</summary>
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>Its +y in the world.</summary>
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Takes points from its own space to the world.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Freshen();
            return ref localToWorld;
        }
    }

    /// <summary>Sets all three local values at once.</summary>
    public void SetLocal(Vector3 position, Quaternion turn, Vector3 scale)
    {
        (localPosition, localRotation, localScale) = (position, turn, scale);
        MarkStale();
    }

    /// <summary>Turns to face a point; no change if it stands on it.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized() is var direction && direction != Vector3.Zero)
        {
            Rotation = Rotations.LookAlong(direction, up);
        }
    }

    /// <summary>Takes a point from its own space to the world.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>Takes a point from the world to its own space. An axis of scale 0 gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Unscale(Quaternion.Conjugate(localRotation).Rotate((Parent?.InverseTransformPoint(point) ?? point) - localPosition), localScale);

    private static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);

    private void MarkStale()
    {
        // Nothing beneath a stale transform can be fresh.
        if (!stale)
        {
            stale = true;
            Moved?.Invoke();
            foreach (Transform child in children)
            {
                child.MarkStale();
            }
        }
    }

    private void Freshen()
    {
        if (!stale)
        {
            return;
        }

        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        rotation = localRotation;
        if (Parent is { } parent)
        {
            localToWorld *= parent.LocalToWorld;
            rotation = parent.rotation * localRotation;
        }

        stale = false;
    }
}
