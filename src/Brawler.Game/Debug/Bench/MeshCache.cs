namespace Brawler.Game.Debug;

/// <summary>
/// Highlights a model by drawing its meshes once more with an overlay material, leaving the model's own materials alone. The
/// renderers below it are gathered into a cache that is rebuilt lazily, three frames after it is asked for at the earliest.
/// </summary>
/// <typeparam name="TRenderer">The kind of renderer gathered.</typeparam>
public abstract class MeshCacheController<TRenderer> : Component
    where TRenderer : MeshRenderer
{
    public const int CacheUpdateDelay = 3;

    internal Material? _debugOutlineMaterial;
    internal Material? _debugAdditiveMaterial;
    internal bool _drawOuteline;
    internal bool _drawAdditive;

    private protected readonly List<MeshCacheEntry> meshCache = [];
    private readonly List<MeshRenderer> rendererCache = [];
    private bool needCacheUpdate = true;
    private int nextCacheUpdate = CacheUpdateDelay;
    private IReadOnlyList<MeshRenderer> readOnlyCache = Array.Empty<MeshRenderer>();
    private Action? onRebuildCache;

    /// <summary>The box round every cached renderer, in this object's space.</summary>
    public Bounds CachedRendererBounds { get; set; }

    /// <summary>The cached renderers, rebuilt first when that is due.</summary>
    public IReadOnlyList<MeshRenderer> CachedRenderers
    {
        get
        {
            RebuildCacheIfNeeded();
            return readOnlyCache;
        }
    }

    /// <summary>How many rebuilds have run.</summary>
    public int Rebuilds { get; private set; }

    public event Action OnRebuildCache
    {
        add => onRebuildCache += value;
        remove => onRebuildCache -= value;
    }

    public void RebuildCacheIfNeeded()
    {
        if (needCacheUpdate && Time.Frame > nextCacheUpdate)
        {
            RebuildMeshCache();
        }
    }

    /// <summary>Asks for a rebuild, three frames from now at the earliest.</summary>
    public void UpdateMeshCache() => (needCacheUpdate, nextCacheUpdate) = (true, Time.Frame + CacheUpdateDelay);

    public void RebuildMeshCache()
    {
        needCacheUpdate = false;
        meshCache.Clear();
        rendererCache.Clear();
        var gathered = new List<TRenderer>();
        CollectRecursively(Transform, gathered);
        foreach (TRenderer renderer in gathered)
        {
            if (UseInOverlay(renderer))
            {
                meshCache.Add(NewEntry(renderer));
            }

            if (UseInHighlighting(renderer))
            {
                rendererCache.Add(renderer);
            }
        }

        readOnlyCache = rendererCache.AsReadOnly();
        Rebuilds++;
        RecalculateBounds();
        onRebuildCache?.Invoke();
    }

    /// <summary>Depth first, each object before its children, going into a child only when <see cref="ContinueCaching"/> agrees.</summary>
    public void CollectRecursively<T>(Transform root, List<T> output) where T : class
    {
        if (root.Get<T>() is { } found)
        {
            output.Add(found);
        }

        foreach (Transform child in root.Children)
        {
            if (ContinueCaching(child))
            {
                CollectRecursively(child, output);
            }
        }
    }

    public void Debug_DrawOutline() => _drawOuteline = !_drawOuteline;

    public void Debug_DrawAdditive() => _drawAdditive = !_drawAdditive;

    /// <summary>One overlay pass: each shown part of each cached mesh drawn again with the pass's material.</summary>
    public void DrawOverlayEffect(Material? material, OverlayProperties properties)
    {
        if (material is null || meshCache.Count == 0)
        {
            return;
        }

        RebuildCacheIfNeeded();
        foreach (MeshCacheEntry entry in meshCache)
        {
            if (!entry.r.IsAlive() || !RenderOverlay(entry.r) || !entry.r.Owner.IsActive)
            {
                continue;
            }

            for (int part = 0; entry.mesh is not null && part < MeshParts && part < entry.materials.Length; part++)
            {
                if (entry.materials[part] is not null)
                {
                    DrawList.DrawAgain(entry.r, properties.Applied(material));
                }
            }
        }
    }

    /// <summary>Whether a renderer gets the overlay this frame: switched on and in the main camera's view.</summary>
    public virtual bool RenderOverlay(MeshRenderer renderer) => renderer.Enabled && IsSeen(renderer);

    public virtual void RecalculateBounds()
    {
        Bounds local = default;
        foreach (MeshRenderer renderer in CachedRenderers)
        {
            if (WorldBoundsOf(renderer) is not { } world || world.Size == Vector3.Zero)
            {
                continue;
            }

            if (local.Size == Vector3.Zero)
            {
                Vector3 centre = Transform.InverseTransformPoint(world.Center);
                local = new Bounds(centre, centre);
            }

            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 point = Transform.InverseTransformPoint(Corner(world, corner));
                local = new Bounds(Vector3.Min(local.Min, point), Vector3.Max(local.Max, point));
            }
        }

        CachedRendererBounds = local;
    }

    public virtual bool UseInHighlighting(MeshRenderer renderer) => true;

    public virtual bool UseInOverlay(MeshRenderer renderer) => true;

    public virtual bool ContinueCaching(Transform child) => true;

    /// <summary>The parts of a mesh: the engine's meshes have one each.</summary>
    private protected static int MeshParts => 1;

    private protected abstract MeshCacheEntry NewEntry(TRenderer renderer);

    private protected abstract void DrawPasses();

    protected override void OnUpdate() => RebuildCacheIfNeeded();

    protected override void OnLateUpdate() => DrawPasses();

    protected override void OnDestroy()
    {
        meshCache.Clear();
        rendererCache.Clear();
        readOnlyCache = rendererCache.AsReadOnly();
    }

    private static bool IsSeen(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { Bounds: not null })
        {
            return renderer.Mesh is not null;
        }

        // The main camera films the bench's models; the UI's camera sees no mesh.
        return Camera.Main is { } camera && renderer.IsInView(camera);
    }

    /// <summary>The world box of what a renderer draws: its mesh's own box, placed as it stands.</summary>
    private static Bounds? WorldBoundsOf(MeshRenderer renderer) =>
        renderer.Mesh?.Bounds is { } box ? Bounds.Around(renderer.Transform.LocalToWorld, box.Min, box.Max) : null;

    private static Vector3 Corner(Bounds box, int corner) => new(
        (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
}

/// <summary>One cached renderer: its transform, mesh, renderer and materials, one a part.</summary>
public sealed class MeshCacheEntry
{
    public Transform t = null!;
    public Mesh? mesh;
    public MeshRenderer r = null!;
    public Material?[] materials = [];
}

/// <summary>Rigid meshes, outlined in red and drawn additively when the switches say.</summary>
public sealed class TestMeshCacheController : MeshCacheController<MeshRenderer>
{
    private static readonly Color OutlineRed = new(1, 0, 0, 1);

    private OverlayProperties? materialProperties;

    /// <summary>A pass with the block cleared.</summary>
    public void DrawOverlayEffect(Material material)
    {
        OverlayProperties block = materialProperties ??= new();
        block.Clear();
        DrawOverlayEffect(material, block);
    }

    /// <summary>A pass with "_Strength" set, or nothing when the strength is none.</summary>
    public void DrawOverlayEffect(Material material, float strength)
    {
        if (strength > 0)
        {
            OverlayProperties block = materialProperties ??= new();
            block.Clear();
            block.SetFloat("_Strength", strength);
            DrawOverlayEffect(material, block);
        }
    }

    private protected override MeshCacheEntry NewEntry(MeshRenderer renderer) =>
        new() { t = renderer.Transform, mesh = renderer.Mesh, r = renderer, materials = [renderer.SharedMaterial] };

    private protected override void DrawPasses()
    {
        OverlayProperties block = materialProperties ??= new();
        if (_drawOuteline)
        {
            block.Clear();
            block.SetColor("_OutlineColor", OutlineRed);
            block.SetFloat("_Outline", 0.005f);
            DrawOverlayEffect(_debugOutlineMaterial, block);
        }

        if (_drawAdditive)
        {
            block.Clear();
            DrawOverlayEffect(_debugAdditiveMaterial, block);
        }
    }
}

/// <summary>
/// Skinned meshes, outlined in the outline material's own colour and drawn additively in a colour of its own. The engine
/// draws an extra pass of a skinned mesh in this frame's pose, so no bake is needed.
/// </summary>
public sealed class TestSkinnedMeshCacheController : MeshCacheController<SkinnedMeshRenderer>
{
    internal float _debugOutlineWidth = 0.01f;
    internal Color _debugAdditiveColor = new(0, 0, 0, 1);

    private OverlayProperties? outlineMaterialProperties;
    private OverlayProperties? additiveMaterialProperties;

    /// <summary>A slot for a material effect to try; nothing reads it.</summary>
    internal MaterialEffect? testInspectMaterialEffect;

    private protected override MeshCacheEntry NewEntry(SkinnedMeshRenderer renderer) =>
        new() { t = renderer.Transform, mesh = renderer.Mesh, r = renderer, materials = [renderer.SharedMaterial] };

    private protected override void DrawPasses()
    {
        if (_drawOuteline && _debugOutlineMaterial is { } outline)
        {
            OverlayProperties block = outlineMaterialProperties ??= new();
            block.Clear();
            block.SetColor("_OutlineColor", outline.GetColor(OverlayProperties.OutlineColor));
            block.SetFloat("_Outline", _debugOutlineWidth);
            DrawOverlayEffect(outline, block);
        }

        if (_drawAdditive)
        {
            OverlayProperties block = additiveMaterialProperties ??= new();
            block.Clear();
            block.SetColor("_OutlineColor", _debugAdditiveColor);
            DrawOverlayEffect(_debugAdditiveMaterial, block);
        }
    }
}

/// <summary>
/// Values laid over a pass's material without changing it, as a property block is: each pass draws with a copy of its material
/// that takes them, made once. The overlay shaders call the outline's colour "_Color" and its width "_Width", in units 40
/// times those of "_Outline".
/// </summary>
public sealed class OverlayProperties
{
    public const float OutlineUnits = 40;

    internal static readonly MaterialProperty OutlineColor = "_Color";
    private static readonly MaterialProperty OutlineWidth = "_Width";

    private readonly Dictionary<Material, Material> copies = [];
    private readonly List<(string Name, Vector4 Value)> values = [];

    public void Clear() => values.Clear();

    public void SetColor(string name, Color color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    public void SetFloat(string name, float value) => Set(name, new Vector4(value));

    /// <summary>The pass material's copy with these values on it.</summary>
    public Material Applied(Material material)
    {
        if (!copies.TryGetValue(material, out Material? copy))
        {
            copy = copies[material] = new Material(material);
        }

        copy.CopyFrom(material);
        foreach ((string name, Vector4 value) in values)
        {
            MaterialProperty property = name switch { "_OutlineColor" => OutlineColor, "_Outline" => OutlineWidth, _ => name };
            Vector4 set = name == "_Outline" ? value * OutlineUnits : value;
            if (copy.Has(property))
            {
                copy.SetVector(property, set);
            }
        }

        return copy;
    }

    private void Set(string name, Vector4 value)
    {
        int index = values.FindIndex(entry => entry.Name == name);
        if (index >= 0)
        {
            values[index] = (name, value);
        }
        else
        {
            values.Add((name, value));
        }
    }
}
