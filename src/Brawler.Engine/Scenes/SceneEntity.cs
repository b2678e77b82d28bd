using System.Diagnostics.CodeAnalysis;

namespace Brawler.Engine.Scenes;

/// <summary>What objects and components share: they can be destroyed, and they reach an object's components.</summary>
public abstract class SceneEntity
{
    private protected SceneEntity()
    {
    }

    /// <summary>The object itself, or the one that a component is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The object's place in the world.</summary>
    public Transform Transform { get; internal set; } = null!;

    /// <summary>True once destroyed. Members stay readable; ask <see cref="Presence.IsAlive"/> before relying on a reference.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destruction has been asked for and comes at the end of the frame.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>Destroys it at the end of this frame, or of the frame in which so many scaled seconds have passed.</summary>
    public void Destroy(float delay = 0) => Lifecycle.Doom(this, delay);

    /// <summary>Destroys it within the call.</summary>
    public void DestroyNow() => Lifecycle.Destroy(this);

    /// <summary>The object's first component of a kind, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in Owner.Attached)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The object's first component of a kind, which it must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Owner.Path} has no {typeof(T).Name}.");

    /// <summary>All of the object's components of a kind.</summary>
    public List<T> GetAll<T>() where T : class => [.. Owner.Attached.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>The first component of a kind on the object or, depth first, beneath it.</summary>
    public T? GetInChildren<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !Owner.IsActive)
        {
            return null;
        }

        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            found = Transform.Children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every component of a kind on the object and, depth first, beneath it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        Owner.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest component of a kind on the object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParent<T>();
}

/// <summary>The one way to ask whether something is still there: null and destroyed both mean absent.</summary>
public static class Presence
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : SceneEntity => entity.IsAlive() ? entity : null;
}
