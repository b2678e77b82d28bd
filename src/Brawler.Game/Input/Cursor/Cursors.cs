namespace Brawler.Game.Input;

/// <summary>Named cursor meshes that any code can have drawn for one frame.</summary>
public sealed class Cursors : Drawable
{
    internal Material cursorMaterial = null!;
    internal CursorDef[] cursors = [];

    private readonly List<(Mesh Mesh, Matrix4x4 Placement, Color Color)> _queued = [];
    private Color color = Color.White;

    public static Cursors? Instance { get => field.OrNull(); private set; }

    public static Color Color
    {
        get => Instance?.color ?? Color.White;
        set => Instance?.color = value;
    }

    /// <summary>First in the frame, so that it forgets the last frame's cursors before anyone asks for new ones.</summary>
    protected override int Order => int.MinValue;

    public static Mesh? Get(string name)
    {
        foreach (CursorDef cursor in Instance?.cursors ?? [])
        {
            if (cursor.IsReady && cursor.name == name)
            {
                return cursor.mesh;
            }
        }

        return null;
    }

    public static void Draw(string name, Vector3 position, Quaternion rotation)
    {
        if (Get(name) is { } mesh)
        {
            Instance!._queued.Add((mesh, Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), Color));
        }
    }

    public override void Draw(CameraView view)
    {
        foreach ((Mesh mesh, Matrix4x4 placement, Color tint) in _queued)
        {
            view.Add(mesh, cursorMaterial, new Vector4(tint.R, tint.G, tint.B, tint.A), placement);
        }
    }

    protected override void OnUpdate()
    {
        Instance = this;
        _queued.Clear();
    }
}

/// <summary>A cursor mesh and its name.</summary>
public sealed record CursorDef(string name, Mesh? mesh)
{
    public bool IsReady => name.Length > 0 && mesh != null;
}
