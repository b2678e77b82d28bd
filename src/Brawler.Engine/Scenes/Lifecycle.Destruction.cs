/*
 * Tears down objects and components, either within the call or once a due time has passed. Doom
 * queues an entity, and DestroyDoomed hands those that are due to Destroy. That makes three passes
 * over the whole group: disable hooks, destruction hooks, then burial, which works from the
 * deepest children up and marks everything destroyed.
 */
namespace Brawler.Engine.Scenes;

internal static partial class Lifecycle
{
    private static readonly List<(SceneEntity Entity, float Due)> Doomed = [];

    public static void Doom(SceneEntity entity, float delay)
    {
        // Only a destruction without delay sets this mark, which keeps StartNewcomers from
        // starting the entity. With a delay of 2 it can still start and run until then.
        entity.IsDoomed |= delay <= 0;
        Doomed.Add((entity, Time.Now + delay));
    }

    public static void DestroyDoomed()
    {
        // Destruction hooks may doom more.
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Time.Now)
            {
                Destroy(Doomed[i].Entity);
            }
        }

        // Judged by state and not by due time, so an entry whose entity was destroyed some other
        // way goes too.
        Doomed.RemoveAll(static entry => entry.Entity.IsDestroyed);
    }

    /// <summary>Destroys several things as one: all their hooks run before any of them counts as absent.</summary>
    public static void Destroy(params ReadOnlySpan<SceneEntity> entities)
    {
        List<Component> components = Borrow();
        foreach (SceneEntity entity in entities)
        {
            if (entity is SceneObject tree)
            {
                tree.Collect(components, includeInactive: true);
            }
            else if (!entity.IsDestroyed)
            {
                components.Add(entity as Transform is null
                    ? (Component)entity
                    : throw new InvalidOperationException($"Destroy the object, not its transform: {entity}"));
            }
        }

        foreach (Component component in components)
        {
            Disable(component);
        }

        foreach (Component component in components)
        {
            if (component.IsCreated)
            {
                // Cleared before the hook, so a hook that destroys the same component again does
                // not run it twice.
                component.IsCreated = false;
                component.Run(Hook.Destroy);
            }
        }

        Return(components);
        foreach (SceneEntity entity in entities)
        {
            Bury(entity);
        }
    }

    private static void Disable(Component component)
    {
        // Set even on a component that is not live, because Refresh could otherwise still create
        // or enable it.
        component.IsDying = true;
        if (component.IsLive)
        {
            component.IsLive = false;
            component.Run(Hook.Disable);
        }
    }

    private static void Bury(SceneEntity entity)
    {
        if (entity is SceneObject tree)
        {
            // Burying a child detaches it from this list, which is what ends the loop.
            while (tree.Transform.Children is [.., var child])
            {
                Bury(child.Owner);
            }

            tree.Transform.Detach();
            tree.IsActive = false;
            foreach (Component component in tree.Attached.ToArray())
            {
                // One that a destruction hook has only just added is still live.
                Disable(component);
                Lay(component);
            }
        }

        if (entity is Component { Owner: { } owner } alone)
        {
            owner.ComponentChanges++;
            Lay(alone);
        }

        entity.IsDestroyed = true;
    }

    private static void Lay(Component component)
    {
        // A component can be reached twice, by itself and through its object, but is buried once.
        if (!component.IsDestroyed)
        {
            component.IsDestroyed = true;
            component.OnBuried();
        }
    }
}
