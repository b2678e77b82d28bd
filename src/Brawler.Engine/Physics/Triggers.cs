using System.Reflection;

namespace Brawler.Engine.Physics;

/// <summary>Reports, each physics step, which colliders overlap where one of the two is a trigger.</summary>
internal static class Triggers
{
    private static readonly Dictionary<Type, bool> Listens = [];
    private static readonly List<(Collider Collider, List<Collider> Touching)> Watched = [];
    private static readonly List<(Collider Collider, Hook Hook, Collider Other)> Due = [];

    /// <summary>Only colliders beside a component with a trigger hook cost anything.</summary>
    public static void Watch(Collider collider)
    {
        if (collider.Owner.Attached.Exists(HasTriggerHook))
        {
            Watched.Add((collider, []));
        }
    }

    public static void Step()
    {
        Watched.RemoveAll(static entry => entry.Collider.IsDestroyed);
        foreach (var (collider, touching) in Watched)
        {
            Compare(collider, touching);
        }

        foreach (var (collider, hook, other) in Due)
        {
            for (int i = 0; i < collider.Owner.Attached.Count && collider.IsLive; i++)
            {
                collider.Owner.Attached[i].Run(hook, other);
            }
        }

        Due.Clear();
    }

    private static void Compare(Collider collider, List<Collider> touching)
    {
        touching.RemoveAll(static other => !other.IsLive);
        if (!collider.IsLive)
        {
            touching.Clear();
            return;
        }

        Solid solid = collider.Solid;
        foreach (Collider other in PhysicsWorld.Colliders)
        {
            bool touched = touching.Remove(other);
            if (other.Owner != collider.Owner && (collider.IsTrigger || other.IsTrigger) && solid.Overlaps(other.Solid))
            {
                touching.Add(other);
                Due.Add((collider, touched ? Hook.TriggerStay : Hook.TriggerEnter, other));
            }
            else if (touched)
            {
                Due.Add((collider, Hook.TriggerExit, other));
            }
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
