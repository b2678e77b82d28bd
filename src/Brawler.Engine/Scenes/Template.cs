namespace Brawler.Engine.Scenes;

/// <summary>A recipe for an object. Each copy is built whole, and placed, before any of its hooks run.</summary>
/// <param name="name">The name that each copy starts with.</param>
/// <param name="build">Fills a fresh object with components and children.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>The name that each copy starts with.</summary>
    public string Name => name;

    /// <summary>Makes a copy with the local pose that the recipe gives it.</summary>
    public SceneObject Spawn(SceneEntity? parent = null) => World.Build(() =>
    {
        var copy = new SceneObject(name, parent.OrNull());
        build(copy);
        return copy;
    });

    /// <summary>
    /// Makes a copy that is switched off before any of its hooks has run, so that nothing in it is created, registers or
    /// acts until it is switched on.
    /// </summary>
    public SceneObject SpawnInactive(SceneEntity? parent = null) => World.Build(() =>
    {
        SceneObject copy = Spawn(parent);
        copy.SetActive(false);
        return copy;
    });

    /// <summary>Makes a copy at a pose in the world.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneEntity? parent = null) => World.Build(() =>
    {
        SceneObject copy = Spawn(parent);
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        return copy;
    });

    /// <inheritdoc/>
    public override string ToString() => name;
}
