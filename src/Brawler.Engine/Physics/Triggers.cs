using System.Reflection;

namespace Brawler.Engine.Physics;

/// <summary>
/// Reports, each physics step, which colliders overlap where one of the two is a trigger and the <see cref="LayerMatrix"/> lets
/// their layers meet, and likewise the contacts of two solids (neither a trigger) to the objects that listen for those. The reports go watched collider by watched collider, and for each in the order the others came to life:
/// the same seed must give the same run. A watched collider that has not changed since the last step needs to look again only
/// at what it touched and at what changed near it: between two that did not change, and on layers that meet as they did,
/// nothing begins or ends.
/// </summary>
internal static class Triggers
{
    private static readonly Dictionary<Type, Ears> Listens = [];
    private static readonly List<Watcher> Watched = [];
    private static readonly List<(Collider Collider, Hook Hook, Collider Other)> Due = [];
    private static readonly List<Collider> Near = [];

    /// <summary>The pairs of layers that met in the last step.</summary>
    private static int rules = -1;

    /// <summary>Only colliders beside a component with a trigger or a contact hook cost anything.</summary>
    public static void Watch(Collider collider)
    {
        Ears ears = collider.Owner.Attached.Aggregate(Ears.None, static (sum, component) => sum | EarsOf(component));
        if (ears == Ears.None)
        {
            return;
        }

        if (!collider.IsWatched)
        {
            collider.IsWatched = true;
            Watched.Add(new Watcher(collider) { Ears = ears });
        }
        else if (Watched.Find(watcher => watcher.Collider == collider) is { } watcher)
        {
            watcher.Ears |= ears;
        }
    }

    /// <summary>A component with a trigger hook that joins an object makes its colliders that have started listen too.</summary>
    public static void Heed(Component component)
    {
        if (component is Collider || EarsOf(component) == Ears.None)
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
            Collider collider = watcher.Collider;
            watcher.Touching.RemoveAll(static other => !other.IsLive);
            watcher.Contacts.RemoveAll(static other => !other.IsLive);
            if (!collider.IsLive)
            {
                watcher.Touching.Clear();
                watcher.Contacts.Clear();
                continue;
            }

            if (BroadPhase.Enabled)
            {
                bool unchanged = sameRules && watcher.ComparedAt == BroadPhase.Step - 1 && !collider.Proxy.IsListed;
                CompareNear(watcher, unchanged);
            }
            else
            {
                CompareAll(watcher);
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
    private static void CompareAll(Watcher watcher)
    {
        Solid solid = watcher.Collider.Solid;
        foreach (Collider other in PhysicsWorld.Colliders)
        {
            Compare(watcher, other, resting: false, solid, other.Solid);
        }
    }

    /// <summary>
    /// Tests the collider against those whose boxes the tree finds near it, and those it touched, in the same order as
    /// <see cref="CompareAll"/>. A pair that touched and where neither has changed since still touches. When the collider
    /// itself is unchanged since the last step, only those near it that changed need the test besides those it touched.
    /// </summary>
    private static void CompareNear(Watcher watcher, bool unchanged)
    {
        Proxy own = watcher.Collider.Proxy;
        Near.Clear();
        if (unchanged)
        {
            BroadPhase.ChangedNear(own.Box, Near);
        }
        else
        {
            BroadPhase.Near(own.Box, Near);
        }

        Near.AddRange(watcher.Touching);
        Near.AddRange(watcher.Contacts);
        Near.Sort(BroadPhase.ByLife);
        Collider? previous = null;
        foreach (Collider other in Near)
        {
            if (other != previous)
            {
                previous = other;
                bool resting = !own.HasMoved && !other.Proxy.HasMoved;
                Compare(watcher, other, resting, own.Solid, other.Proxy.Solid);
            }
        }
    }

    /// <summary>
    /// One pair, tested once for both kinds: a trigger overlap when either is a trigger, a contact when neither is. A pair
    /// that touched and rests as it was still touches.
    /// </summary>
    private static void Compare(Watcher watcher, Collider other, bool resting, Solid solid, Solid otherSolid)
    {
        Collider collider = watcher.Collider;
        bool touched = watcher.Touching.Remove(other);
        bool contacted = watcher.Contacts.Remove(other);
        bool meets = other.Owner != collider.Owner && LayerMatrix.Meets(collider.Owner.Layer, other.Owner.Layer);
        bool trigger = collider.IsTrigger || other.IsTrigger;
        bool heard = trigger ? (watcher.Ears & Ears.Triggers) != 0 : (watcher.Ears & Ears.Contacts) != 0;
        bool touches = meets && heard && ((resting && (touched || contacted)) || solid.Overlaps(otherSolid));
        Report(watcher.Touching, collider, other, touched, touches && trigger, Hook.TriggerEnter);
        Report(watcher.Contacts, collider, other, contacted, touches && !trigger, Hook.CollisionEnter);
    }

    /// <summary>Enter, stay or exit of one kind: the three hooks of a kind follow each other.</summary>
    private static void Report(List<Collider> touching, Collider collider, Collider other, bool touched, bool touches, Hook enter)
    {
        if (touches)
        {
            touching.Add(other);
            Due.Add((collider, touched ? enter + 1 : enter, other));
        }
        else if (touched)
        {
            Due.Add((collider, enter + 2, other));
        }
    }

    private static Ears EarsOf(Component component)
    {
        Type type = component.GetType();
        if (Listens.TryGetValue(type, out Ears known))
        {
            return known;
        }

        Ears ears = Ears.None;
        foreach (MethodInfo method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (method.IsVirtual && method.DeclaringType != typeof(Component))
            {
                ears |= method.Name.StartsWith("OnTrigger", StringComparison.Ordinal) ? Ears.Triggers
                    : method.Name.StartsWith("OnCollision", StringComparison.Ordinal) ? Ears.Contacts : Ears.None;
            }
        }

        return Listens[type] = ears;
    }

    [Flags]
    private enum Ears
    {
        None = 0,
        Triggers = 1,
        Contacts = 2,
    }

    /// <summary>A watched collider, what it touched in the last step of each kind, and the physics step at which it last looked.</summary>
    private sealed class Watcher(Collider collider)
    {
        public Collider Collider { get; } = collider;

        public Ears Ears { get; set; }

        public List<Collider> Touching { get; } = [];

        public List<Collider> Contacts { get; } = [];

        public int ComparedAt { get; set; } = -2;
    }
}
