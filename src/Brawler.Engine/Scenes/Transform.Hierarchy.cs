namespace Brawler.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    /// <summary>What it hangs under; null at the top of the scene.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>What hangs under it, in order. Loop by index where allocation matters.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The top of its tree.</summary>
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Its place among its parent's children. In the UI, later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    private List<Transform> Siblings => Parent?.children ?? World.RootList;

    /// <summary>Moves it under another parent, as the last child, keeping either its world pose or its local one.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent?.IsUnder(this) == true)
        {
            throw new InvalidOperationException($"{Owner.Path} cannot hang under itself.");
        }

        var (position, turn, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
        if (keepWorld)
        {
            (Position, Rotation, LocalScale) = (position, turn, Unscale(scale, parent?.WorldScale ?? Vector3.One));
        }

        foreach (Component component in Owner.Attached)
        {
            component.OnReparented(keepWorld);
        }

        Owner.RefreshActive();
    }

    /// <summary>Whether it is the given transform or hangs somewhere beneath it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>The descendant at a path such as "Body/Head", active or not; itself for an empty path.</summary>
    public Transform? Find(ReadOnlySpan<char> path) => path.IsEmpty ? this : FindAmong(children, path);

    /// <summary>The first descendant with a name, at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (Transform child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal static Transform? FindAmong(List<Transform> candidates, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Transform candidate in candidates)
        {
            if (first.SequenceEqual(candidate.Name) && candidate.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void Detach() => Siblings.Remove(this);
}
