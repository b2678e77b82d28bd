using System.Reflection;

namespace Brawler.Engine.Physics;

/// <summary>
/// Reports, each physics step, which colliders overlap where one of the two is a trigger and the <see cref="LayerMatrix"/> lets
/// their layers meet. The reports go watched collider by watched collider, and for each in the order the others came to life:
/// the same seed must give the same run.
/// </summary>
internal static class Triggers
{
    private static readonly Dictionary<Type, bool> Listens = [];
    private static readonly List<(Collider Collider, List<Collider> Touching)> Watched = [];
    private static readonly List<(Collider Collider, Hook Hook, Collider Other)> Due = [];
    private static readonly List<Collider> Near = [];

    /// <summary>Only colliders beside a component with a trigger hook cost anything.</summary>
    public static void Watch(Collider collider)
    {
        if (!collider.IsWatched && collider.Owner.Attached.Exists(HasTriggerHook))
        {
            collider.IsWatched = true;
            Watched.Add((collider, []));
        }
    }

    /// <summary>A component with a trigger hook that joins an object makes its colliders that have started listen too.</summary>
    public static void Heed(Component component)
    {
        if (component is Collider || !HasTriggerHook(component))
        {
            return;
        }

        foreach (Component attached in component.Owner.Attached)
        {
            if (attached is Collider { IsStarted: true, IsDestroyed: false } collider)
            {
                Watch(collider);
            }
        }
    }

    public static void Step()
    {
        // With no one listening, nothing touches, and colliders settle when a cast needs them to.
        Watched.RemoveAll(static entry => entry.Collider.IsDestroyed);
        if (Watched.Count > 0)
        {
            BroadPhase.Settle();
        }

        foreach (var (collider, touching) in Watched)
        {
            touching.RemoveAll(static other => !other.IsLive);
            if (!collider.IsLive)
            {
                touching.Clear();
            }
            else if (BroadPhase.Enabled)
            {
                CompareNear(collider, touching);
            }
            else
            {
                CompareAll(collider, touching);
            }
        }

        BroadPhase.EndStep();
        foreach (var (collider, hook, other) in Due)
        {
            for (int i = 0; i < collider.Owner.Attached.Count && collider.IsLive; i++)
            {
                collider.Owner.Attached[i].Run(hook, other);
            }
        }

        Due.Clear();
    }

    /// <summary>Tests the collider against every live one.</summary>
    private static void CompareAll(Collider collider, List<Collider> touching)
    {
        Solid solid = collider.Solid;
        foreach (Collider other in PhysicsWorld.Colliders)
        {
            bool touched = touching.Remove(other);
            Report(touching, collider, other, touched, Meet(collider, other) && solid.Overlaps(other.Solid));
        }
    }

    /// <summary>
    /// Tests the collider against those whose boxes the tree finds near it, and those it touched, in the same order as
    /// <see cref="CompareAll"/>. A pair that touched and where neither has changed since still touches.
    /// </summary>
    private static void CompareNear(Collider collider, List<Collider> touching)
    {
        Proxy own = collider.Proxy;
        Near.Clear();
        BroadPhase.Near(own.Box, Near);
        Near.AddRange(touching);
        Near.Sort(BroadPhase.ByLife);
        Collider? previous = null;
        foreach (Collider other in Near)
        {
            if (other != previous)
            {
                previous = other;
                bool touched = touching.Remove(other);
                bool resting = touched && !own.HasMoved && !other.Proxy.HasMoved;
                Report(touching, collider, other, touched, Meet(collider, other) && (resting || own.Solid.Overlaps(other.Proxy.Solid)));
            }
        }
    }

    private static bool Meet(Collider collider, Collider other) =>
        other.Owner != collider.Owner && (collider.IsTrigger || other.IsTrigger) && LayerMatrix.Meets(collider.Owner.Layer, other.Owner.Layer);

    private static void Report(List<Collider> touching, Collider collider, Collider other, bool touched, bool touches)
    {
        if (touches)
        {
            touching.Add(other);
            Due.Add((collider, touched ? Hook.TriggerStay : Hook.TriggerEnter, other));
        }
        else if (touched)
        {
            Due.Add((collider, Hook.TriggerExit, other));
        }
    }

    private static bool HasTriggerHook(Component component)
    {
        Type type = component.GetType();
        return Listens.TryGetValue(type, out bool listens)
            ? listens
            : Listens[type] = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
                .Any(method => method.IsVirtual && method.Name.StartsWith("OnTrigger", StringComparison.Ordinal) && method.DeclaringType != typeof(Component));
    }
}
