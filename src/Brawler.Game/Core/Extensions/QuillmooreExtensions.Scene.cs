using System.Reflection;

namespace Brawler.Game.Core;

public static partial class QuillmooreExtensions
{
    public static bool HasComponent(this SceneObject go, Type type) => go.Components.Any(type.IsInstanceOfType);

    public static bool HasComponent(this SceneObject go, Component cmp) => go.HasComponent(cmp.GetType());

    public static bool HasParameter(this Animator animator, string paramName) => animator.HasParameter(NameHash.Of(paramName));

    public static bool HasParameter(this Animator animator, int hashId) => animator.HasParameter(hashId);

    public static void Destroy(SceneObject go) => go.Destroy();

    /// <summary>The top of the object's tree.</summary>
    public static SceneObject GetAncestor(this SceneObject go) => go.Transform.Root.Owner;

    /// <summary>Whether the box round the renderer's mesh touches the camera's view.</summary>
    public static bool IsVisibleFrom(this MeshRenderer renderer, Camera camera) => renderer.IsInView(camera);

    /// <summary>Whether the box round the collider, turned as it is, touches the camera's view.</summary>
    public static bool IsVisibleFrom(this Collider collider, Camera camera) => collider.IsInView(camera);

    /// <summary>Copies a component's values into the destination's component of the same class, which is added if need be.</summary>
    public static T CopyComponent<T>(this T source, SceneObject destination)
        where T : Component
    {
        if (destination.Components.FirstOrDefault(component => component.GetType() == source.GetType()) is T existing)
        {
            source.CopyComponent(existing);
            return existing;
        }

        // The fields go in before the copy is attached, so that its creation hook sees them; the properties after, as for a
        // component that was there already.
        var copy = (T)Activator.CreateInstance(source.GetType())!;
        CopyFields(source, copy);
        T added = destination.Add(copy);
        source.CopyComponent(added);
        return added;
    }

    /// <summary>Copies the fields that the class itself declares, and its settable properties but for its name and materials.</summary>
    public static void CopyComponent(this Component source, Component cmpDestination)
    {
        if (source.GetType() != cmpDestination.GetType())
        {
            return;
        }

        CopyFields(source, cmpDestination);
        foreach (PropertyInfo property in source.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.SetMethod is { IsPublic: true } && property.Name != "name"
                && property.PropertyType != typeof(Material) && property.PropertyType != typeof(Material[]))
            {
                property.SetValue(cmpDestination, property.GetValue(source));
            }
        }
    }

    private static void CopyFields(Component source, Component destination)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (FieldInfo field in source.GetType().GetFields(Own))
        {
            field.SetValue(destination, field.GetValue(source));
        }
    }
}
