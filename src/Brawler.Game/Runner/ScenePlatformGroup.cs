namespace Brawler.Game.Runner;

/// <summary>Collects the mesh renderers under it, so that the pieces the camera does not see can be switched off.</summary>
public class InteractiveObjectGroup : Component
{
    private protected List<MeshRenderer> _childrenMeshes = [];

    public void DeactiveInVisibleMeshes()
    {
        foreach (MeshRenderer mesh in Unseen())
        {
            mesh.Owner.SetActive(false);
        }
    }

    public void ActivateInVisibleMeshes()
    {
        foreach (MeshRenderer mesh in Unseen())
        {
            mesh.Owner.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        _childrenMeshes = [];
        CollectChildrenMesh(Transform);
    }

    private protected virtual void CollectChildrenMesh(Transform parent)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Get<MeshRenderer>() is { } mesh)
            {
                _childrenMeshes.Add(mesh);
            }
            else if (child.Children.Count > 0)
            {
                CollectChildrenMesh(child);
            }
        }
    }

    private protected IEnumerable<MeshRenderer> Unseen() => _childrenMeshes
        .Where(mesh => mesh.IsAlive() && Camera.Main is { } camera && !mesh.IsVisibleFrom(camera)).ToList();
}

/// <summary>A group of platform pieces; the second mini-boss fight switches off the ones out of view.</summary>
public sealed class ScenePlatformGroup : InteractiveObjectGroup
{
    private MeshRenderer[] _debugChildrenMeshes = [];

    public IReadOnlyList<MeshRenderer> DebugChildrenMeshes => _debugChildrenMeshes;

    /// <summary>The unseen piece nearest the hero, or zero when every piece is seen.</summary>
    public Vector3 GetNeaestInVisibleMeshPosition()
    {
        Vector3 hero = PlayerCtrlPhase4.Instance.Transform.Position;
        MeshRenderer? nearest = null;
        foreach (MeshRenderer mesh in Unseen())
        {
            if (nearest is null || Vector3.Distance(mesh.Transform.Position, hero) < Vector3.Distance(nearest.Transform.Position, hero))
            {
                nearest = mesh;
            }
        }

        return nearest?.Transform.Position ?? Vector3.Zero;
    }

    private protected override void CollectChildrenMesh(Transform parent)
    {
        base.CollectChildrenMesh(parent);
        _debugChildrenMeshes = [.. _childrenMeshes];
    }
}
