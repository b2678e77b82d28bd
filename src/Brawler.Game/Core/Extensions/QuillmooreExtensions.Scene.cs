using System.Reflection;

namespace Brawler.Game.Core;

public static partial class QuillmooreExtensions
{
    public static bool HasComponent(this SceneObject go, Type type) => go.Components.Any(type.IsInstanceOfType);

    public static bool HasComponent(this SceneObject go, Component cmp) => go.HasComponent(cmp.GetType());

    /// <summary>The top of the object's tree.</summary>
    public static SceneObject GetAncestor(this SceneObject go) => go.Transform.Root.Owner;

    /// <summary>Whether the box round the renderer's mesh touches the camera's view.</summary>
    public static bool IsVisibleFrom(this MeshRenderer renderer, Camera camera)
    {
        if (renderer.Mesh == null)
        {
            return false;
        }

        (Vector3 min, Vector3 max) = renderer.Mesh.At(MeshDetail.Coarse).Bounds;
        return IsBoxVisible(renderer.Transform, min, max, camera);
    }

    /// <summary>Copies a component's values into the destination's component of the same class, which is added if need be.</summary>
    public static T CopyComponent<T>(this T source, SceneObject destination)
        where T : Component
    {
        if (destination.Components.FirstOrDefault(component => component.GetType() == source.GetType()) is T existing)
        {
            source.CopyComponent(existing);
            return existing;
        }

        var copy = (T)Activator.CreateInstance(source.GetType())!;
        CopyFields(source, copy);
        return destination.Add(copy);
    }

    /// <summary>Copies the fields that the class itself declares, and its settable properties but for materials.</summary>
    public static void CopyComponent(this Component source, Component cmpDestination)
    {
        if (source.GetType() != cmpDestination.GetType())
        {
            return;
        }

        CopyFields(source, cmpDestination);
        foreach (PropertyInfo property in source.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.SetMethod is { IsPublic: true } && property.PropertyType != typeof(Material))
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

    /// <summary>A box is out of view when all its corners lie beyond one and the same side of the view.</summary>
    private static bool IsBoxVisible(Transform space, Vector3 min, Vector3 max, Camera camera)
    {
        Vector3 farCorner = camera.Transform.InverseTransformPoint(camera.ViewportToWorld(new Vector3(1, 1, 1)));
        Vector3 nearCorner = camera.Transform.InverseTransformPoint(camera.ViewportToWorld(new Vector3(0, 0, 1)));
        int sidesMissedByAll = ~0;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            Vector3 p = camera.Transform.InverseTransformPoint(space.TransformPoint(local));
            float spread = camera.Orthographic ? 1 : p.Z;
            sidesMissedByAll &= (p.X < nearCorner.X * spread ? 1 : 0) | (p.X > farCorner.X * spread ? 2 : 0)
                | (p.Y < nearCorner.Y * spread ? 4 : 0) | (p.Y > farCorner.Y * spread ? 8 : 0)
                | (p.Z < camera.Near ? 16 : 0) | (p.Z > camera.Far ? 32 : 0);
        }

        return sidesMissedByAll == 0;
    }
}
