using System.Reflection;

namespace Brawler.Engine.Physics;

/// <summary>
/// Reports, each physics step, which colliders overlap where one of the two is a trigger and the <see cref="LayerMatrix"/> lets
/// their layers meet. The reports go watched collider by watched collider, and for each in the order the others came to life:
/// the same seed must give the same run. A watched collider that has not changed since the last step needs to look again only
/// at what it touched and at what changed near it: between two that did not change, and on layers that meet as they did,
/// nothing begins or ends.
/// </summary>
internal static class Triggers
{
    private static readonly Dictionary<Type, bool> Listens = [];
    private static readonly List<Watcher> Watched = [];
    private static readonly List<(Collider Collider, Hook Hook, Collider Other)> Due = [];
    private static readonly List<Collider> Near = [];

    /// <summary>The pairs of layers that met in the last step.</summary>
    private static int rules = -1;

    /// <summary>Only colliders beside a component with a trigger hook cost anything.</summary>
    public static void Watch(Collider collider)
    {
        if (!collider.IsWatched && collider.Owner.Attached.Exists(HasTriggerHook))
        {
            collider.IsWatched = true;
            Watched.Add(new Watcher(collider));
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

        bool sameRules = rules == LayerMatrix.Version;
        rules = LayerMatrix.Version;
        foreach (Watcher watcher in Watched)
        {
            var (collider, touching) = (watcher.Collider, watcher.Touching);
            touching.RemoveAll(static other => !other.IsLive);
            if (!collider.IsLive)
            {
                touching.Clear();
                continue;
            }

            if (BroadPhase.Enabled)
            {
                bool unchanged = sameRules && watcher.ComparedAt == BroadPhase.Step - 1 && !collider.Proxy.IsListed;
                CompareNear(collider, touching, unchanged);
            }
            else
            {
                CompareAll(collider, touching);
            }

            watcher.ComparedAt = BroadPhase.Step;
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
    /// <see cref="CompareAll"/>. A pair that touched and where neither has changed since still touches. When the collider
    /// itself is unchanged since the last step, only those near it that changed need the test besides those it touched.
    /// </summary>
    private static void CompareNear(Collider collider, List<Collider> touching, bool unchanged)
    {
        Proxy own = collider.Proxy;
        Near.Clear();
        if (unchanged)
        {
            BroadPhase.ChangedNear(own.Box, Near);
        }
        else
        {
            BroadPhase.Near(own.Box, Near);
        }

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

    /// <summary>A watched collider, what it touched in the last step, and the physics step at which it last looked.</summary>
    private sealed class Watcher(Collider collider)
    {
        public Collider Collider { get; } = collider;

        public List<Collider> Touching { get; } = [];

        public int ComparedAt { get; set; } = -2;
    }
}
