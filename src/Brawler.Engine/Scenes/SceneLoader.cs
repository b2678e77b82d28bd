namespace Brawler.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive, bool clearsFirst) => (Name, Additive, ClearsFirst) = (name, additive, clearsFirst);

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>0 at first, 0.9 when it only waits for <see cref="AllowActivation"/>, and 1 once it is in.</summary>
    public float Progress { get; internal set; }

    /// <summary>Clear this to hold the scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Whether the scene is in.</summary>
    public bool IsDone => Progress >= 1;

    internal bool Additive { get; }

    /// <summary>Whether the old scene goes, and is swept up, before the new one is prepared: see <see cref="SceneLoader.LoadAfterClearing"/>.</summary>
    public bool ClearsFirst { get; }

    /// <summary>For a load that clears first: how far the clearing has come.</summary>
    internal Clearing Cleared { get; set; }
}

/// <summary>The steps between two scenes, for a load that clears the old scene before it prepares the new one.</summary>
internal enum Clearing
{
    /// <summary>The old scene is still there.</summary>
    None,

    /// <summary>The old scene is gone; a frame is drawn with only what is kept across scenes, so that the device lets go of the rest.</summary>
    Unloaded,

    /// <summary>What the old scene left has been swept up, and the new scene is being prepared.</summary>
    Swept,
}

/// <summary>Changes scenes, always between two frames. The old scene is wholly gone before the new one is built.</summary>
public static class SceneLoader
{
    private const float Ready = 0.9f;

    private static readonly Dictionary<string, (Action Build, Action? Prepare)> Builders = [];
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>Whether the sweep after a build is left to the next frame, so that the build's frame does not hold both.</summary>
    private static bool isSweepOwed;

    private static long heldAfterSweep;

    /// <summary>Raised when the old scene is gone and before the next is built.</summary>
    public static event Action? Unloaded;

    /// <summary>Raised with a scene's name after its creation hooks and before its start hooks.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised by <see cref="NoteDrawnWhole"/> when a scene that was waiting for it has been drawn whole.</summary>
    public static event Action? DrawnWhole;

    /// <summary>
    /// Whether the scene last loaded has been drawn whole on screen. A host that draws clears it, through
    /// <see cref="AwaitDrawing"/>, as each scene comes, and sets it with the first frame that draws all of that scene; with
    /// nothing drawing it stays set. A page that covers a change of scene stays until it is.
    /// </summary>
    public static bool IsDrawnWhole { get; private set; } = true;

    /// <summary>The scene last loaded on its own; additive ones do not count.</summary>
    public static string ActiveScene { get; private set; } = "";

    /// <summary>For a host that draws: the scene that comes is not on screen until <see cref="NoteDrawnWhole"/>.</summary>
    public static void AwaitDrawing() => IsDrawnWhole = false;

    /// <summary>For a host that draws: a frame has drawn all of the scene.</summary>
    public static void NoteDrawnWhole()
    {
        if (!IsDrawnWhole)
        {
            IsDrawnWhole = true;
            DrawnWhole?.Invoke();
        }
    }

    /// <summary>Raised by <see cref="NoteCovered"/>.</summary>
    public static event Action? Covered;

    /// <summary>
    /// Says that the screen is black over the whole scene, between two parts of it, as between a boss's stages: a host that
    /// draws may sweep up then what the part before left, while no one can see the frame it takes.
    /// </summary>
    public static void NoteCovered() => Covered?.Invoke();

    /// <summary>The names of all scenes.</summary>
    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Says how to build a scene.</summary>
    /// <param name="name">What it is loaded by.</param>
    /// <param name="build">Creates its objects.</param>
    /// <param name="prepare">Starts the <see cref="Preparation"/> of its heavy meshes, which an asynchronous load waits for.</param>
    public static void Register(string name, Action build, Action? prepare = null) => Builders[name] = (build, prepare);

    /// <summary>Whether the game has a scene of this name.</summary>
    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Replaces everything but the persistent objects before the next frame.</summary>
    public static void Load(string name) => Request(name, additive: false, clearsFirst: false).Progress = Ready;

    /// <summary>Like <see cref="Load"/>, but takes at least a frame longer and can be held back.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false) => Request(name, additive, clearsFirst: false);

    /// <summary>
    /// Like <see cref="LoadAsync"/>, but the two scenes are never held at once: the old scene goes in the next frame, a frame is
    /// drawn without it, what it left is swept up, and only then is the new one prepared and, once let in, built. Whatever
    /// covers the screen in between must be kept across scenes. In a run that draws nothing it is <see cref="LoadAsync"/>.
    /// </summary>
    public static SceneLoad LoadAfterClearing(string name) => Request(name, additive: false, clearsFirst: Preparation.IsWanted);

    internal static void Advance()
    {
        if (isSweepOwed)
        {
            isSweepOwed = false;
            Sweep();
        }

        Preparation.StartWaiting();

        // Counted first: a load that the new scene asks for waits for the next frame.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            SceneLoad load = Pending[i];
            if (load.ClearsFirst && load.Cleared != Clearing.Swept)
            {
                Clear(load);
            }
            else if (load.Progress < Ready)
            {
                load.Progress = Preparation.IsDone ? Ready : load.Progress;
            }
            else if (load.AllowActivation)
            {
                Activate(load);
            }
        }

        Pending.RemoveAll(static load => load.IsDone);
    }

    private static SceneLoad Request(string name, bool additive, bool clearsFirst)
    {
        var load = new SceneLoad(name, additive, clearsFirst);
        if (Exists(name))
        {
            Pending.Add(load);
            if (Preparation.IsWanted && !clearsFirst)
            {
                Builders[name].Prepare?.Invoke();
            }
        }
        else
        {
            Log.Error($"There is no scene called \"{name}\".");
        }

        return load;
    }

    /// <summary>
    /// Unloads the old scene and lets go of what only it used; in the next frame, once the device has let go of its copies too,
    /// sweeps up and starts preparing the new scene.
    /// </summary>
    private static void Clear(SceneLoad load)
    {
        if (load.Cleared == Clearing.None)
        {
            Unload();
            SceneUse.Clear();
            Mesh.ForgetUnused();
            Texture.ForgetUnused();
            load.Cleared = Clearing.Unloaded;
            return;
        }

        Sweep();
        load.Cleared = Clearing.Swept;
        Builders[load.Name].Prepare?.Invoke();
    }

    private static void Activate(SceneLoad load)
    {
        load.Progress = 1;
        bool isFirst = ActiveScene.Length == 0;
        if (!load.Additive)
        {
            if (!load.ClearsFirst)
            {
                Unload();
            }

            ActiveScene = load.Name;
        }

        try
        {
            World.Build(Builders[load.Name].Build);
        }
        catch (Exception exception)
        {
            Log.Error($"Building the scene \"{load.Name}\"", exception);
        }

        // The old scene is swept up now, while the screen is covered, and not in the middle of a fight. A scene added to
        // another leaves nothing behind to sweep. The sweep packs the large arrays too and hands every page it freed back to
        // the system, so that the next scene's build starts from what is live rather than from the old scene's high mark.
        // Where the old scene was swept before the build, behind a page that stays until the new one is drawn whole, what
        // the build left is swept in the next frame, behind the same page, so that no frame holds the build and the sweep.
        // The run's first scene has no scene before it, and what the start left waits for the next scene's sweep rather than
        // delay the first picture.
        if (!load.Additive)
        {
            SceneUse.Begin(load.Name);
            Mesh.ForgetUnused();
            Texture.ForgetUnused();
            if (load.ClearsFirst)
            {
                isSweepOwed = true;
            }
            else if (!isFirst)
            {
                Sweep();
            }
        }

        Loaded?.Invoke(load.Name);
    }

    /// <summary>
    /// A full collection that packs the heap, the large arrays too, and hands its free pages back: what a change of scene
    /// does while something covers the screen, never in the middle of play.
    /// </summary>
    public static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        heldAfterSweep = GC.GetTotalMemory(forceFullCollection: false);
    }

    /// <summary>
    /// How much the managed heap has grown since the last sweep: what a load has made since, kept or not. The young
    /// collections take what dies at once; what is left is mostly the large arrays and what outlived a young collection.
    /// </summary>
    public static long GrownSinceSweep => GC.GetTotalMemory(forceFullCollection: false) - heldAfterSweep;

    private static void Unload()
    {
        // What the destruction hooks create belongs to the old scene too.
        while (World.Roots.Select(root => root.Owner).Where(root => !root.IsPersistent).ToArray() is [_, ..] roots)
        {
            Lifecycle.Destroy(roots);
        }

        Tween.EndWithScene();
        Texture.ForgetSceneAlbum();
        LayerMatrix.MeetAll();
        Unloaded?.Invoke();
    }
}
