namespace Brawler.Engine.Scenes;

/// <summary>A named thing in a scene: a transform, its children, and the components that give it behaviour.</summary>
public sealed class SceneObject : SceneEntity
{
    /// <summary>Makes an active object at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name = "Object", SceneEntity? parent = null)
    {
        Name = name;
        Owner = this;
        Transform = new Transform(this, parent?.Transform);
        Attached.Add(Transform);
        Layer = parent?.Owner.Layer ?? 0;
        IsActive = parent?.Owner.IsActive ?? true;
    }

    /// <summary>What paths and searches know it by.</summary>
    public string Name { get; set; }

    /// <summary>A word that says what kind of thing it is.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Which cameras and rays see it; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                foreach (Component component in Attached)
                {
                    if (component is Collider collider)
                    {
                        BroadPhase.Regroup(collider.Proxy);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Says that it stays where it is put, as scenery does. Its renderers then always count as resting, and their shadows are
    /// cast as still scenery's are, however the object is moved.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Its own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when it and all its parents are switched on.</summary>
    public bool IsActive { get; internal set; }

    /// <summary>Its components in the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => Attached;

    /// <summary>The names from its root down to it.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    internal List<Component> Attached { get; } = [];

    internal bool IsPersistent { get; private set; }

    /// <summary>Counts the components that have come and gone, so that what is looked up among them can tell it is stale.</summary>
    internal int ComponentChanges { get; set; }

    /// <summary>Switches it, and with it everything beneath it. The hooks run within the call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActive();
        }
    }

    /// <summary>Attaches a new component.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set. Its first hooks run now, or when the running build ends.</summary>
    public T Add<T>(T component) where T : Component
    {
        (component.Owner, component.Transform) = (this, Transform);
        component.IsDestroyed = IsDestroyed;
        Attached.Add(component);
        ComponentChanges++;
        component.OnAttach();
        Triggers.Heed(component);
        Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>The descendant at a path such as "Body/Head", active or not.</summary>
    public SceneObject? Find(string path) => Transform.Find(path)?.Owner;

    /// <summary>Puts it and everything beneath it on a layer.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.SetLayerDeep(layer);
        }
    }

    /// <summary>Lets it outlive scene changes for as long as it has no parent.</summary>
    public void KeepAcrossScenes() => IsPersistent = true;

    /// <inheritdoc/>
    public override string ToString() => Name;

    internal void RefreshActive()
    {
        if (IsActive != (ActiveSelf && Transform.Parent?.Owner.IsActive != false))
        {
            // Every flag is right before the first hook looks at one.
            SpreadActive(!IsActive);
            Lifecycle.RefreshTree(this);
        }
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsActive)
        {
            return;
        }

        foreach (Component component in Attached)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.Collect(found, includeInactive);
        }
    }

    private void SpreadActive(bool parentActive)
    {
        IsActive = parentActive && ActiveSelf;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.SpreadActive(IsActive);
        }
    }
}
