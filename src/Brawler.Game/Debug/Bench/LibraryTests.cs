namespace Brawler.Game.Debug;

/// <summary>Draws a mesh filter's mesh by hand, corner by corner, in every camera's turn.</summary>
public sealed class TestDrawWithGL : Drawable
{
    internal MeshFilter _filter = null!;

    /// <summary>The triangles the last camera drew of it.</summary>
    public int LastTriangles { get; private set; }

    public override void Draw(CameraView view)
    {
        int before = ImmediateDrawing.TrianglesThisView;
        _filter.DrawWithGL();
        LastTriangles = ImmediateDrawing.TrianglesThisView - before;
    }
}

/// <summary>
/// A second camera that stands where the main one does and, cut down to a rectangle of the screen, shows its own backdrop
/// behind the same picture: F-keys cut it down and give it the whole screen again.
/// </summary>
public sealed class TestScissorRect : Component
{
    internal Camera _camera = null!;
    internal Rect _rect = new(0.55f, 0.1f, 0.35f, 0.5f);

    public bool IsCut => _camera.Projection is not null;

    public void Debug_Cut() => _camera.SetScissorRect(_rect);

    public void Debug_Whole()
    {
        _camera.Viewport = new Rect(0, 0, 1, 1);
        _camera.ResetProjection();
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } main && main != _camera)
        {
            (_camera.Transform.Position, _camera.Transform.Rotation) = (main.Transform.Position, main.Transform.Rotation);
            (_camera.FieldOfView, _camera.Near, _camera.Far) = (main.FieldOfView, main.Near, main.Far);
        }
    }
}

/// <summary>Marks a tree of objects as staying where they are, or not, at a key.</summary>
public sealed class TestStaticRecursive : Component
{
    internal SceneObject _tree = null!;

    /// <summary>How many of the tree's objects are static, of how many.</summary>
    public (int Static, int All) Count
    {
        get
        {
            List<Transform> all = _tree.GetAllInChildren<Transform>().ToList();
            return (all.Count(transform => transform.Owner.IsStatic), all.Count);
        }
    }

    public void Debug_Toggle() => _tree.SetStaticRecursive(!_tree.IsStatic);
}
