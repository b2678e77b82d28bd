/*
 * Turns an event's name into one delegate that calls every matching method on the object's
 * components. Send looks the name up through Find, which binds methods on first use and keeps the
 * result for this object. The reflection beneath it is done once per component type and shared by
 * all routers.
 */
using System.Reflection;

namespace Brawler.Engine.Animation;

/// <summary>
/// Finds the handlers of clip events among one object's components. What it finds, misses included, holds until a component
/// comes or goes.
/// </summary>
internal sealed class ClipEventRouter(SceneObject owner)
{
    private static readonly Dictionary<Type, Dictionary<string, MethodInfo>> MethodsByType = [];

    private readonly Dictionary<string, Action<ClipEvent>?> handlers = [];
    private int componentChanges = -1;

    public Action<ClipEvent>? Find(string name)
    {
        if (componentChanges != owner.ComponentChanges)
        {
            handlers.Clear();
            componentChanges = owner.ComponentChanges;
        }

        if (!handlers.TryGetValue(name, out Action<ClipEvent>? found))
        {
            foreach (Component component in owner.Components)
            {
                if (!component.IsDestroyed && MethodsOf(component.GetType()).TryGetValue(name, out MethodInfo? method))
                {
                    // Delegates combine, so components that share a handler name are all called,
                    // in component order.
                    found += Bind(component, method);
                }
            }

            // A null is stored too, which spares a search on each later miss.
            handlers[name] = found;
        }

        return found;
    }

    public void Send(in ClipEvent clipEvent)
    {
        try
        {
            (Find(clipEvent.Name) ?? throw new InvalidOperationException("Nothing handles it."))(clipEvent);
        }
        catch (Exception exception)
        {
            // Lookup and binding run inside the try as well, so a missing handler is logged like a
            // failing one and the caller goes on to its next event.
            Log.Error($"Clip event \"{clipEvent.Name}\" of {owner.Path}", exception);
        }
    }

    private static Action<ClipEvent> Bind(Component component, MethodInfo method)
    {
        if (method.GetParameters().Length > 0)
        {
            return method.CreateDelegate<Action<ClipEvent>>(component);
        }

        var plain = method.CreateDelegate<Action>(component);
        return _ => plain();
    }

    private static Dictionary<string, MethodInfo> MethodsOf(Type type)
    {
        if (!MethodsByType.TryGetValue(type, out Dictionary<string, MethodInfo>? methods))
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            // Copies the base type's table, so that additions here do not reach sibling types. The
            // recursion ends at Component, whose table is empty.
            methods = MethodsByType[type] = type == typeof(Component) ? [] : new(MethodsOf(type.BaseType!));
            // Reflection on a derived type omits its bases' private methods, hence the
            // type-by-type reading; a method declared here replaces an inherited one of the same
            // name.
            foreach (MethodInfo method in type.GetMethods(Own).Where(method => method.IsDefined(typeof(ClipEventHandlerAttribute))))
            {
                methods[method.Name] = method;
            }
        }

        return methods;
    }
}
