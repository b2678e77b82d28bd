using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brawler.Engine.Rendering;

/// <summary>
/// A recipe for triangles, followed once for each level of detail while the scenes that use it last, and never in a run that
/// draws nothing. Keep a mesh in a static field or in <see cref="Assets"/> and share it. Recipes run on other threads: they
/// must not touch the scene.
/// </summary>
public sealed class Mesh
{
    /// <summary>Meshes with a level built, to be let go of when the scenes that used them are gone.</summary>
    private static readonly List<WeakReference<Mesh>> Built = [];

    /// <summary>Built levels that may live on the device alone, waiting for a window to copy them there ahead of their first draw.</summary>
    private static readonly ConcurrentQueue<MeshData> Unsent = new();

    private readonly Func<MeshDetail, MeshSet>? byDetail;
    private readonly Func<MeshSet>? same;
    private Prepared<MeshSet>[] levels;
    private bool isListed;

    /// <summary>Whether <see cref="At"/> has handed the triangles out, to be read or rewritten: they stay from then on.</summary>
    private bool isRead;

    /// <summary>The last scene, as <see cref="SceneUse"/> counts them, that asked for the triangles.</summary>
    private int lastUsed;

    /// <summary>A mesh with levels of detail.</summary>
    public Mesh(string name, Func<MeshDetail, MeshSet> build)
    {
        (Name, byDetail) = (name, build);
        levels = NewLevels();
    }

    /// <summary>A mesh that is the same at every level of detail.</summary>
    public Mesh(string name, Func<MeshSet> build)
    {
        (Name, same) = (name, build);
        levels = NewLevels();
    }

    /// <summary>A bare surface that is the same at every level of detail.</summary>
    public Mesh(string name, Func<MeshData> build)
        : this(name, () => new MeshSet(build()))
    {
    }

    /// <summary>A white unit square about the origin in the XY plane, facing -Z.</summary>
    public static Mesh Quad { get; } = new("Quad", BuildQuad);

    /// <summary>What the mesh is called.</summary>
    public string Name { get; }

    /// <summary>Whether it keeps the near level of detail at any distance, as scenery must.</summary>
    public bool IsAlwaysNear { get; init; }

    /// <summary>Whether it is too costly to build for a renderer that may never be shown, as a spare costume is.</summary>
    public bool WaitsUntilShown { get; init; }

    /// <summary>
    /// The box round every level's surface in the mesh's own space, as its maker states it. It answers what may be asked of a
    /// mesh that is never built, such as whether it is in view.
    /// </summary>
    public Bounds? Bounds { get; init; }

    /// <summary>
    /// Whether its recipe makes new triangles each time it is followed, as scenery's and every sculpted figure's does, so that
    /// a window may keep them on the device alone. Triangles that are read through <see cref="At"/> stay.
    /// </summary>
    public bool IsRemade { get; init; }

    /// <summary>
    /// Whether a window takes built levels that may live on the device alone as soon as they are built, rather than at their
    /// first draw, to keep them packed until then: a figure's far level, or an enemy that comes on late, would otherwise wait
    /// in main memory at full size.
    /// </summary>
    public static bool IsSentAhead { get; set; }

    /// <summary>Counts the calls of <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Says that the owner has rewritten the data which the recipe returned, as a ribbon does every frame.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Lets go of the triangles of every mesh that <see cref="SceneUse"/> finds stale, so that a run of many stages holds no
    /// more than the map's and one stage's; a mesh that is used again is built again. A mesh whose owner rewrites it keeps
    /// its data, which is the owner's.
    /// </summary>
    internal static void ForgetUnused()
    {
        lock (Built)
        {
            Built.RemoveAll(static reference => !reference.TryGetTarget(out Mesh? mesh) || mesh.ForgetIf(SceneUse.IsStale(mesh.lastUsed)));
        }
    }

    /// <summary>What the built levels of every mesh hold in main memory, in bytes, for the benchmark.</summary>
    internal static long HeldBytes()
    {
        HashSet<MeshData> counted = [];
        lock (Built)
        {
            foreach (WeakReference<Mesh> reference in Built)
            {
                if (!reference.TryGetTarget(out Mesh? mesh))
                {
                    continue;
                }

                foreach (Prepared<MeshSet> level in mesh.levels.Where(static level => level.IsReady))
                {
                    MeshSet set = level.Value;
                    counted.UnionWith(Parts(set));
                }
            }
        }

        return counted.Sum(static data => ((long)data.Vertices.Capacity * Unsafe.SizeOf<Vertex>()) + (data.Indices.Capacity * sizeof(int)));
    }

    /// <summary>The next built part that is to be copied to the device ahead, if <see cref="IsSentAhead"/>.</summary>
    public static bool TakeUnsent([NotNullWhen(true)] out MeshData? data) => Unsent.TryDequeue(out data);

    /// <summary>Starts building, on other threads, the levels that the current quality draws.</summary>
    public void Prepare()
    {
        lastUsed = SceneUse.Scene;

        // A level that only the device had and that the device has since freed is built again here, behind the loading page,
        // rather than at its first draw.
        if (HasAnyLeftDevice())
        {
            levels = NewLevels();
        }

        RequestDrawn();
    }

    /// <summary>The other level that the current quality draws, if it is built and still here: the far one for the near.</summary>
    public MeshSet? OtherBuilt(MeshDetail detail)
    {
        Prepared<MeshSet> other = levels[(int)(detail == Quality.NearDetail ? Quality.FarDetail : Quality.NearDetail)];
        return !IsAlwaysNear && other.IsReady && !HasLeftDevice(other.Value) ? other.Value : null;
    }

    /// <summary>The triangles, built now if they are not ready, or if only the device has them.</summary>
    public MeshSet At(MeshDetail detail)
    {
        lastUsed = SceneUse.Scene;
        isRead = true;
        while (true)
        {
            MeshSet set = levels[(int)detail].Value;
            bool isWhole = true;
            foreach (MeshData data in Parts(set))
            {
                isWhole &= data.Keep();
            }

            if (isWhole)
            {
                return set;
            }

            // Only the device has this level: build it again, to be kept from now on.
            levels = NewLevels();
        }
    }

    /// <summary>Whether a level has been built and is still there, so that drawing it shows what was asked for.</summary>
    public bool IsReadyAt(MeshDetail detail) => levels[(int)detail].IsReady && !HasLeftDevice(levels[(int)detail].Value);

    /// <summary>The level asked for if it is ready, else any that is, so that drawing need not wait; else none.</summary>
    public MeshSet? ReadyAt(MeshDetail detail)
    {
        lastUsed = SceneUse.Scene;

        // Both levels that the quality draws are built again, so that a figure walking away finds its far level ready.
        if (HasAnyLeftDevice())
        {
            levels = NewLevels();
            RequestDrawn();
        }

        if (levels[(int)detail].IsReady)
        {
            return levels[(int)detail].Value;
        }

        levels[(int)detail].Request();
        return Array.Find(levels, static level => level.IsReady)?.Value;
    }

    /// <summary>The parts of every level built so far, whose copies a device may hold.</summary>
    public IEnumerable<MeshData> BuiltParts() =>
        levels.Where(static level => level.IsReady).SelectMany(static level => Parts(level.Value)).Distinct();

    /// <inheritdoc/>
    public override string ToString() => Name;

    private void RequestDrawn()
    {
        levels[(int)Quality.NearDetail].Request();
        levels[(int)(IsAlwaysNear ? Quality.NearDetail : Quality.FarDetail)].Request();
    }

    private Prepared<MeshSet>[] NewLevels()
    {
        if (same is { } build)
        {
            var only = new Prepared<MeshSet>(() => Listed(build()));
            return [only, only, only];
        }

        return [.. Enum.GetValues<MeshDetail>().Select(detail => new Prepared<MeshSet>(() => Listed(byDetail!(detail))))];
    }

    /// <summary>
    /// Notes that a level has been built, on whichever thread built it. A recipe's lists grow by doubling, so they are cut to
    /// what they hold: a mesh is kept for as long as its scenes last.
    /// </summary>
    private MeshSet Listed(MeshSet built)
    {
        foreach (MeshData data in Parts(built))
        {
            data.TrimExcess();
            data.MayLetGo = IsRemade && !isRead;
            if (data.MayLetGo && IsSentAhead)
            {
                Unsent.Enqueue(data);
            }
        }

        lock (Built)
        {
            if (!isListed)
            {
                isListed = true;
                Built.Add(new WeakReference<Mesh>(this));
            }
        }

        return built;
    }

    private static IEnumerable<MeshData> Parts(MeshSet set) => new[] { set.Surface, set.Hull, set.Shadow, set.Halos }.OfType<MeshData>();

    /// <summary>Whether the device has freed a level that only it had, so that the level must be built again.</summary>
    private static bool HasLeftDevice(MeshSet set) => set.Surface.HasLeftDevice || set.Hull?.HasLeftDevice == true
        || set.Shadow?.HasLeftDevice == true || set.Halos?.HasLeftDevice == true;

    /// <summary>Whether any built level has left the device; asked for every draw, so it allocates nothing.</summary>
    private bool HasAnyLeftDevice()
    {
        foreach (Prepared<MeshSet> level in levels)
        {
            if (level.IsReady && HasLeftDevice(level.Value))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Starts again from the recipe if unused and not its owner's; says whether it did, which unlists it.</summary>
    private bool ForgetIf(bool isUnused)
    {
        if (!isUnused || Version > 0)
        {
            return false;
        }

        (levels, isListed) = (NewLevels(), false);
        return true;
    }

    private static MeshData BuildQuad()
    {
        var mesh = new MeshData();
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return mesh;

        int Corner(float x, float y) => mesh.Add(new Vertex(new(x - 0.5f, y - 0.5f, 0), -Vector3.UnitZ, 0xffffff, Uv: new(x, y)));
    }
}
