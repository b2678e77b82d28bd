/*
 * Keeps each component's hooks in step with its own switch and its object's. Refresh compares the
 * two with the component's flags and runs the creation, enable or disable hook that is due; during
 * a Build it queues components that are not live instead. A component that comes to life for the
 * first time waits in Newcomers until StartNewcomers runs its start hook and enters it in the
 * listener list of each per-frame hook its class overrides. Run starts the newcomers, then walks
 * one of those lists.
 */
using System.Reflection;

namespace Brawler.Engine.Scenes;

/// <summary>Takes components through creation, enabling, starting and the per-frame hooks.</summary>
internal static partial class Lifecycle
{
    /// <summary>
    /// Must stay the first four values of Hook, in the same order, since the hook's number is the
    /// index into Listeners.
    /// </summary>
    private static readonly Hook[] FrameHooks = [Hook.FixedUpdate, Hook.Update, Hook.LateUpdate, Hook.GUI];
    private static readonly List<Component>[] Listeners = [[], [], [], []];
    private static readonly Dictionary<Type, Hook[]> HooksByType = [];
    private static readonly List<Component> Newcomers = [];
    private static readonly Stack<List<Component>> SpareLists = [];
    /// <summary>
    /// Not null only while an outermost Build is running its builder.
    /// </summary>
    private static List<Component>? building;

    /// <summary>Holds back the hooks of everything that a builder makes until it has finished.</summary>
    public static T Build<T>(Func<T> builder)
    {
        // A nested build adds to the outer one's list, so its hooks wait for the outer builder.
        if (building is not null)
        {
            return builder();
        }

        List<Component> built = building = Borrow();
        try
        {
            return builder();
        }
        finally
        {
            // Cleared before the refresh, or Refresh would queue the components again instead of
            // running their hooks. This happens even if the builder throws, so what it had made by
            // then still comes to life.
            building = null;
            RefreshAll(built);
        }
    }

    /// <summary>Runs whichever hooks bring a component in line with its switches.</summary>
    public static void Refresh(Component component)
    {
        if (component.IsDying)
        {
            return;
        }

        // A component that is already live passes through, so switching it off within a build runs
        // its disable hook at once.
        if (building is not null && !component.IsLive)
        {
            building.Add(component);
            return;
        }

        // Looks only at the object, so a component that is itself disabled is still created.
        if (!component.IsCreated && component.Owner.IsActive)
        {
            component.IsCreated = true;
            component.Run(Hook.Create);
        }

        // Worked out after the creation hook, which may have switched the component off or
        // destroyed it.
        bool live = component.Enabled && component.Owner.IsActive && !component.IsDying;
        if (live != component.IsLive)
        {
            // Set before the hook runs, so a hook that flips the switch back causes a nested
            // Refresh that sees the new state.
            component.IsLive = live;
            if (live && !component.IsStarted)
            {
                // One switched off and on again before its start is listed twice; IsStarted makes
                // StartNewcomers skip the second entry.
                InsertInOrder(Newcomers, component);
            }

            component.Run(live ? Hook.Enable : Hook.Disable);
        }
    }

    public static void RefreshTree(SceneObject root)
    {
        if (!root.IsActive)
        {
            Scheduler.StopInactiveRoutines();
        }

        List<Component> components = Borrow();
        // Inactive objects are included because those just switched off still need their disable
        // hooks.
        root.Collect(components, includeInactive: true);
        RefreshAll(components);
    }

    public static void StartNewcomers()
    {
        // Start hooks may bring more components to life; the loop starts these in the same call.
        while (Newcomers.Count > 0)
        {
            List<Component> batch = Borrow();
            batch.AddRange(Newcomers);
            Newcomers.Clear();
            foreach (Component component in batch)
            {
                // One that is not live now is dropped from the queue, and Refresh queues it again
                // when it next comes to life.
                if (component is { IsLive: true, IsStarted: false, IsDoomed: false, Owner.IsDoomed: false })
                {
                    component.IsStarted = true;
                    foreach (Hook hook in HooksOf(component.GetType()))
                    {
                        InsertInOrder(Listeners[(int)hook], component);
                    }

                    component.Run(Hook.Start);
                }
            }

            Return(batch);
        }
    }

    public static void Run(Hook hook)
    {
        StartNewcomers();
        List<Component> listeners = Listeners[(int)hook];
        listeners.RemoveAll(static component => component.IsDestroyed);
        // Components enabled by these hooks wait in Newcomers, so the list does not change under
        // the loop. StartNewcomers must not be called from inside it.
        foreach (Component component in listeners)
        {
            // Disabled components keep their place in the list, so enabling them again needs no
            // new entry.
            if (component.IsLive)
            {
                component.Run(hook);
            }
        }
    }

    public static void Broadcast(Hook hook)
    {
        // Goes by IsCreated, not IsLive, and does not use the listener lists.
        foreach (Component component in World.FindAll<Component>().Where(component => component.IsCreated))
        {
            component.Run(hook);
        }
    }

    private static void RefreshAll(List<Component> borrowed)
    {
        List<Component> ordered = Borrow();
        foreach (Component component in borrowed)
        {
            if (component is not Transform)
            {
                InsertInOrder(ordered, component);
            }
        }

        // Takes over the caller's list, which must not be used after the call.
        Return(borrowed);
        foreach (Component component in ordered)
        {
            Refresh(component);
        }

        Return(ordered);
    }

    private static void InsertInOrder(List<Component> list, Component component)
    {
        int index = list.Count;
        // Searches from the end and stops at an equal, so equals keep their order: a 0 added to 0,
        // 0, 1000 lands at index 2.
        while (index > 0 && list[index - 1].Priority > component.Priority)
        {
            index--;
        }

        list.Insert(index, component);
    }

    /// <summary>The per-frame hooks that a class overrides. Most components have none, and cost nothing.</summary>
    private static Hook[] HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out Hook[]? hooks))
        {
            const BindingFlags Hooks = BindingFlags.Instance | BindingFlags.NonPublic;
            // Finds each method by the hook's name, so Hook.GUI needs a non-public OnGUI. An
            // override inherited from a class between Component and this one counts too.
            hooks = Array.FindAll(FrameHooks, hook => type.GetMethod($"On{hook}", Hooks, [])!.DeclaringType != typeof(Component));
            HooksByType[type] = hooks;
        }

        return hooks;
    }

    // Hooks switch and spawn objects in turn, so these walks nest and cannot share one list.
    private static List<Component> Borrow() => SpareLists.TryPop(out List<Component>? list) ? list : [];

    private static void Return(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }
}
