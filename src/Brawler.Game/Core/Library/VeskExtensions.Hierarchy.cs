namespace Brawler.Game.Core;

/// <summary>General operations on objects, values, sequences and text. Those on the hierarchy take an object or any component.</summary>
public static partial class VeskExtensions
{
    /// <summary>The names from the root down, joined with "/".</summary>
    public static string GetFullPath(this SceneEntity? entity) => entity?.Owner.Path ?? "";

    /// <summary>The number of ancestors.</summary>
    public static int GetDepth(this SceneEntity entity) => entity.Transform.Parent is { } parent ? parent.GetDepth() + 1 : 0;

    public static Transform GetRoot(this Transform transform) => transform.Root;

    public static SceneObject GetRoot(this SceneObject obj) => obj.Transform.Root.Owner;

    /// <summary>Puts a tree on a layer. Objects on <paramref name="layerException"/> stay there, but their children do not.</summary>
    public static void SetLayerRecursive(this SceneObject obj, int value, int layerException = -1)
    {
        if (obj.Layer != layerException)
        {
            obj.Layer = value;
        }

        for (int i = 0; i < obj.Transform.Children.Count; i++)
        {
            obj.Transform.Children[i].Owner.SetLayerRecursive(value, layerException);
        }
    }

    public static T GetOrCreateComponent<T>(this SceneEntity entity)
        where T : Component, new() => entity.Get<T>() ?? entity.Owner.Add<T>();

    /// <summary>Adds a component, in place of the one of its kind that is there.</summary>
    public static T EnsureNew<T>(this SceneEntity entity)
        where T : Component, new()
    {
        entity.Get<T>()?.DestroyNow();
        return entity.Owner.Add<T>();
    }

    public static T? FindFirstAncestorComponent<T>(this SceneEntity entity)
        where T : class => entity.GetInParent<T>();

    public static T? FindHighestComponent<T>(this SceneEntity entity)
        where T : class => entity.Transform.Parent?.FindHighestComponent<T>() ?? entity.Get<T>();

    public static T? ManualGetComponentInChildren<T>(this SceneObject obj)
        where T : class => obj.GetInChildren<T>();

    /// <summary>The first component of a kind of each object in a tree, active or not, appended to a list.</summary>
    public static List<T> ManualGetComponentsInChildren<T>(this SceneObject obj, List<T>? list = null)
        where T : class
    {
        list ??= [];
        list.AddRange(obj.GetAllInChildren<Transform>().Select(transform => transform.Get<T>()).OfType<T>());
        return list;
    }
}
