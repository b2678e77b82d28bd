namespace Brawler.Game.Presentation;

/// <summary>An entry of a UI animator: it names its target by a path below the animator's object.</summary>
public abstract class UIAnimatorConfig(Type targetType)
{
    /// <summary>Empty for the animator's own object; null for no target.</summary>
    internal string? relativePath = "";

    private object? cachedTarget;

    /// <summary>The object at the path, or its component of the entry's kind; null when there is none.</summary>
    public object? GetTarget(SceneObject parent)
    {
        if ((cachedTarget as SceneObject).IsAlive() || (cachedTarget as Component).IsAlive())
        {
            return cachedTarget;
        }

        var found = relativePath switch
        {
            null => null,
            "" => parent,
            _ => parent.Find(relativePath),
        };
        return cachedTarget = targetType == typeof(SceneObject) ? found : found?.Components.FirstOrDefault(targetType.IsInstanceOfType);
    }

    /// <summary>Points the entry at an object or component, if that lies at or below the parent.</summary>
    public void SetTarget(object? value, SceneObject? parent)
    {
        var names = new Stack<string>();
        for (var at = value as SceneObject ?? (value as Component)?.Owner; at is not null; at = at.Transform.Parent?.Owner)
        {
            if (at == parent)
            {
                cachedTarget = value;
                relativePath = string.Join('/', names);
                return;
            }

            names.Push(at.Name);
        }
    }
}
