using System.Diagnostics;
using Brawler.Desktop.Hosting;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>Draws the engine's draw list: photographs and films first, then the 3D picture, then the interface over it.</summary>
internal sealed class FrameRenderer
{
    /// <summary>How many pixels of pictures a frame copies to the device ahead of their first draw.</summary>
    private const int UploadBudget = 1 << 20;

    /// <summary>How many corners of meshes a frame copies to the device ahead of their first draw.</summary>
    private const int CornerBudget = 1 << 16;

    /// <summary>How much a load may grow the managed heap between two sweeps.</summary>
    private const long LoadGrowthBeforeSweep = 10 << 20;

    /// <summary>
    /// How long a new scene is held back, at most, for the last of its pieces: past that it shows as it is, so that a piece
    /// that never comes costs a pop rather than a page that never lifts. Tests that judge a whole scene's first frame wait
    /// longer, as a machine that others load too may take longer to build it.
    /// </summary>
    internal static TimeSpan LongestHold { get; set; } = TimeSpan.FromSeconds(6);

    private readonly DrawList list = new();
    private readonly DeviceStore store = new();
    private readonly Dictionary<Texture, CameraView> sittings = [];
    private readonly ViewPainter painter;
    private readonly Darkroom forScreen;
    private readonly Darkroom forFilms;
    private readonly Darkroom forPhotographs;
    private bool isSceneNew;
    private readonly System.Diagnostics.Stopwatch held = new();
    private bool isBetweenScenes;
    private bool isCovered;
    private bool hasShownAScene;

    /// <summary>Whether the last frame drew the new scene whole for the first time, and the sweep after it is to come.</summary>
    private bool isSweepDue;

    /// <summary>From the old scene's going to the new one's first frame whole on screen.</summary>
    private bool isLoading = true;
    private int pixelsToUpload;

    /// <param name="isPatient">Whether to wait for everything that is still being built, as a still picture must.</param>
    public FrameRenderer(bool isPatient)
    {
        painter = new ViewPainter(store);
        painter.Meshes.IsPatient = isPatient;
        Mesh.IsSentAhead = !isPatient;
        (forScreen, forFilms, forPhotographs) = (new(store, painter), new(store, painter), new(store, painter));
        SceneLoader.Unloaded += () =>
        {
            (isBetweenScenes, isLoading, isSweepDue) = (true, true, false);
            AwaitDrawing(isPatient);
        };
        SceneLoader.Covered += () => isCovered = true;
        SceneLoader.Loaded += _ =>
        {
            (isSceneNew, isBetweenScenes, isLoading, isSweepDue) = (!isPatient, false, true, false);
            held.Reset();
            AwaitDrawing(isPatient);
            store.StartScene();

            // What only some scenes draw into (the reflection, the screen effects' prints, the films' working pictures) is made
            // again by the scene that needs it.
            painter.StartScene();
            forScreen.PutAway(keepsScene: true);
            forFilms.PutAway();
        };
    }

    private readonly HashSet<string> unready = [];

    /// <summary>How many frames have drawn, in a scene that was already showing, a mesh that was not ready in view.</summary>
    public int UnreadyFrames { get; private set; }

    /// <summary>Whether the last frame left the world out, its scene not yet whole, and drew only the interface over black.</summary>
    public bool HeldTheWorldBack { get; private set; }

    /// <summary>Whether the last frame drew the window's first real picture (<see cref="FirstPicture"/>) whole.</summary>
    public bool ShowsFirstPicture { get; private set; }

    /// <summary>The photographs that the last frame drew as empty frames, not yet taken.</summary>
    public IReadOnlyList<string> EmptyPhotographs => store.EmptyPhotographs;

    /// <summary>How many times the resting town's shadow map has been drawn: only when the town changes.</summary>
    public int TownShadowDraws => painter.TownShadowDraws;

    /// <summary>The last frame's drawing: the world, its finishing and the interface, each in milliseconds.</summary>
    public (double World, double Finishing, double Interface) LastPhases { get; private set; }

    /// <summary>The triangles that the last frame drew, its photographs', films' and every pass's draws included.</summary>
    public int LastTriangles { get; private set; }

    /// <summary>How many screen effects the last frame ran over the window's picture.</summary>
    public int ScreenEffectsRun => forScreen.EffectsRun;

    /// <summary>The names of the first of those meshes in each such frame.</summary>
    public IReadOnlyCollection<string> UnreadyMeshes => unready;

    /// <summary>
    /// Compiles the interface's program now, while the window shows its card and the content registers on another thread,
    /// rather than in the frame that first draws a picture.
    /// </summary>
    public void CompileAhead() => painter.Quads.CompileAhead();

    /// <summary>Draws the scene as it stands now.</summary>
    public void Draw(Target output)
    {
        long start = Stopwatch.GetTimestamp();
        long trianglesBefore = GpuMesh.TrianglesDrawn;
        pixelsToUpload = UploadBudget;

        // The new scene's first whole frame, under the page, compiled and copied to the device what it needed, after a sweep
        // of what the frames before it built (below). What that frame left goes now, in a frame of its own and still under
        // the page, with the C library's free pages; only then is the scene on screen, and the page lifts. The window's first
        // scene has built little behind its first frame, and its first frames are the player's first picture: what it left
        // goes with the next scene's sweep.
        if (isSweepDue)
        {
            isSweepDue = false;
            if (hasShownAScene)
            {
                SceneLoader.Sweep();
                NativeHeap.TrimSoon();
            }

            (isLoading, hasShownAScene) = (false, true);
            SceneLoader.NoteDrawnWhole();
        }

        // While the new scene is held back, its painters and packers free their working pixels and bytes all over the C
        // library's arenas, not only at their tops, and its photographs and first whole frame come on top of what they freed:
        // the load's high mark stood some 25 MB over what the scene keeps, until the trim after its first whole frame. The
        // free pages go back as they come.
        if (isSceneNew && hasShownAScene)
        {
            NativeHeap.TrimSoon();
        }

        list.Build();
        SendMeshesAhead();
        if (painter.Meshes.IsPatient)
        {
            BuildMeshes();
        }

        // A load's preparation and its first frames under the page build some 50 to 100 MB, and what they let go of stays
        // until a full collection: swept whenever it has grown by a good part of what a scene keeps, it never piles up on
        // top of what is still to come. Under the page, a sweep's frame is not seen.
        if (isLoading && hasShownAScene && SceneLoader.GrownSinceSweep > LoadGrowthBeforeSweep)
        {
            SceneLoader.Sweep();
        }

        TakePhotographs();
        ReadOnlySpan<CameraView> views = list.Views;
        for (; !views.IsEmpty && views[0].Camera!.TargetTexture is { } film; views = views[1..])
        {
            forFilms.Develop(views[..1], film.Width, film.Height, Tier.Current(film.Height), store.FilmOf(film));
        }

        // Views after the last one with meshes are interface: they keep the window's pixels and need no finishing.
        int deep = views.Length;
        while (deep > 0 && views[deep - 1].Meshes.IsEmpty)
        {
            deep--;
        }

        // A new scene stays dark until all of it is there, rather than appearing piece by piece or stalling the window, and
        // until the work that its build left to the builders' threads is done.
        bool isReady = IsReady(views) & Preparation.IsDone & IsAlbumTaken();
        if (isSceneNew && !isReady && HasWaitedTooLong(views))
        {
            isReady = true;
        }

        bool isShowing = isSceneNew && isReady;
        isSceneNew &= !isReady;
        isSweepDue |= isShowing;

        // The frames under the page sculpted the meshes as they came into view and left garbage, some 15 MB of it large
        // arrays that only a full collection frees; the first whole frame then copies the scene to the device, some 10 MB
        // more. The garbage goes before that frame draws, not after it, or the two together make the load's high mark.
        if (isShowing && hasShownAScene)
        {
            SceneLoader.Sweep();
        }

        if (!isSceneNew && !painter.Meshes.IsPatient && FirstUnready(views[..deep]) is { } mesh)
        {
            UnreadyFrames++;
            unready.Add(mesh.Name);
        }

        HeldTheWorldBack = isSceneNew && deep > 0;
        long beforeWorld = Stopwatch.GetTimestamp();
        DrawDeep(isSceneNew ? [] : views[..deep], output);
        long finished = Stopwatch.GetTimestamp();
        foreach (CameraView view in views[deep..])
        {
            painter.DrawFlat(view, output);
        }

        painter.Quads.DrawOnScreen(list.Overlay, output);

        // A frame drawn with the old scene gone and the new one not yet built shows only what is kept across scenes, such as
        // a loading page: the old scene's copies go now, before the new scene is prepared beside them.
        if (isBetweenScenes)
        {
            isBetweenScenes = false;
            store.KeepOnlyThisFrames();
            NativeHeap.TrimSoon();
        }

        ShowsFirstPicture = store.HasDrawnFirstPicture;
        store.EndFrame();

        // Behind a black-out between two parts of a scene, what the part before left in the old generation goes. Its pictures
        // still rest: the part after may show them again, and painting one anew would stall a frame as the black lifts.
        if (isCovered)
        {
            isCovered = false;
            SceneLoader.Sweep();
            NativeHeap.TrimSoon();
        }

        NativeHeap.KeepScratch(isPlaying: !isLoading && Preparation.IsDone);
        long painted = Math.Max(beforeWorld, forScreen.PaintedAt);
        LastPhases = (Since(start, painted), Since(painted, finished), Since(finished, Stopwatch.GetTimestamp()));
        LastTriangles = (int)(GpuMesh.TrianglesDrawn - trianglesBefore);
    }

    /// <summary>
    /// Hands what the builders have finished to the device's store, which keeps it smaller than main memory does: a level that
    /// waits for its first draw, as a figure's far one or a late enemy's, waits there packed, and goes to the device when drawn.
    /// </summary>
    private void SendMeshesAhead()
    {
        for (int corners = CornerBudget; corners > 0 && Mesh.TakeUnsent(out MeshData? data);)
        {
            if (!data.IsOnlyOnDevice)
            {
                corners -= data.Vertices.Count;
                store.SendAhead(data);
            }
        }
    }

    private static double Since(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    /// <summary>
    /// Says whether all that the views show has been built and is on the device, and asks for whatever has not. Pictures are
    /// copied to the device a few a frame, so that a new scene's first frame does not copy them all at once.
    /// </summary>
    private bool IsReady(params ReadOnlySpan<CameraView> views)
    {
        bool ready = true;
        foreach (CameraView view in views)
        {
            ready &= IsUploaded(view.Camera?.Sky?.Panorama);
            foreach (MeshDraw draw in view.Meshes)
            {
                // What is out of view this frame is still the scene's: its copy on the device stays for when it comes back.
                // So is a figure's other level, which may have gone to the device alone: it stays for when the figure walks
                // away or comes near, rather than being freed and sculpted again while the fight goes on.
                MeshSet? set = draw.Mesh.ReadyAt(draw.Detail);
                if (set is not null)
                {
                    store.Keep(set);
                }

                if (draw.Mesh.OtherBuilt(draw.Detail) is { } other)
                {
                    store.Keep(other);
                }

                ready &= (set is not null) & IsUploaded(draw.Material.Texture);
            }

            foreach (QuadBatch batch in (ReadOnlySpan<QuadBatch>)[view.Backdrop, view.Quads, view.Overlay])
            {
                foreach (QuadRun run in batch.Runs)
                {
                    ready &= IsUploaded(run.Texture);
                }
            }
        }

        return ready;
    }

    /// <summary>Whether the new scene has been held back for longer than it may be; says once what it was still waiting for.</summary>
    private bool HasWaitedTooLong(ReadOnlySpan<CameraView> views)
    {
        if (!held.IsRunning)
        {
            held.Restart();
            return false;
        }

        if (held.Elapsed < LongestHold)
        {
            return false;
        }

        string waiting = FirstUnready(views)?.Name
            ?? string.Join(", ", store.EmptyPhotographs.Concat(Untaken().Select(photograph => photograph.Name))
                .DefaultIfEmpty(Preparation.IsDone ? "a picture" : "the builders' work"));
        Log.Warning($"A new scene was shown after {held.Elapsed.TotalSeconds:0.0} s without all of its pieces ({waiting}).");
        return true;
    }

    /// <summary>A window shows a new scene only once it is whole; a still picture waits for everything, and so always does.</summary>
    private static void AwaitDrawing(bool isPatient)
    {
        if (!isPatient)
        {
            SceneLoader.AwaitDrawing();
        }
    }

    private Mesh? FirstUnready(ReadOnlySpan<CameraView> views)
    {
        foreach (CameraView view in views)
        {
            if (painter.Meshes.FirstUnready(view) is { } mesh)
            {
                return mesh;
            }
        }

        return null;
    }

    private bool IsUploaded(Texture? texture)
    {
        // A photograph is there once it has been taken: before, it draws as an empty frame.
        if (texture?.Sitting is not null)
        {
            return store.HasFilmOf(texture);
        }

        // One on the device already has let go of its pixels: asking for them would paint it again.
        if (texture is null || store.IsUploaded(texture))
        {
            return true;
        }

        if (!texture.Prepare())
        {
            return false;
        }

        if (pixelsToUpload <= 0)
        {
            return false;
        }

        pixelsToUpload -= texture.Width * texture.Height;
        store.SendAhead(texture);
        return true;
    }

    private void BuildMeshes()
    {
        List<MeshDraw> draws = [];
        foreach (CameraView view in list.Views)
        {
            draws.AddRange(view.Meshes);
        }

        Parallel.ForEach(draws.DistinctBy(draw => (draw.Mesh, draw.Detail)), draw => draw.Mesh.At(draw.Detail));
    }

    private void DrawDeep(ReadOnlySpan<CameraView> views, Target output)
    {
        if (views.IsEmpty)
        {
            output.Use();
            ClearTo(Vector4.UnitW);
            return;
        }

        var (widest, tallest) = Quality.ResolutionCap;
        float scale = MathF.Min(1, MathF.Min((float)widest / output.Width, (float)tallest / output.Height));
        var (width, height) = (Math.Max(2, (int)MathF.Round(output.Width * scale)), Math.Max(2, (int)MathF.Round(output.Height * scale)));
        forScreen.Develop(views, width, height, Tier.Current(height), output);
    }

    private void TakePhotographs()
    {
        bool hasTaken = false;
        foreach (CameraView view in list.Views)
        {
            hasTaken |= TakePhotographs(view.Backdrop);
            hasTaken |= TakePhotographs(view.Quads);
            hasTaken |= TakePhotographs(view.Overlay);
        }

        hasTaken |= TakePhotographs(list.Overlay);
        foreach (Texture photograph in Texture.TakenWithScene)
        {
            hasTaken |= Take(photograph);
        }

        // A scene's photographs are taken in its first frames, and a film keeps each: the supersampled working picture
        // (a megabyte of colour and one of depth for a portrait) need not stay for the rest of the scene.
        if (hasTaken)
        {
            forPhotographs.PutAway();
        }
    }

    /// <summary>A photograph whose sitters are still being built stays blank until they are.</summary>
    /// <returns>Whether it took any.</returns>
    private bool TakePhotographs(QuadBatch batch)
    {
        bool hasTaken = false;
        foreach (QuadRun run in batch.Runs)
        {
            hasTaken |= run.Texture is { } texture && Take(texture);
        }

        return hasTaken;
    }

    /// <summary>Takes a photograph not yet taken, once its sitters are built; says whether it took it.</summary>
    private bool Take(Texture photograph)
    {
        if (photograph.Sitting is not { } pose || store.HasFilmOf(photograph))
        {
            return false;
        }

        if (!sittings.TryGetValue(photograph, out CameraView? view))
        {
            pose(sittings[photograph] = view = new CameraView());
        }

        if (!painter.Meshes.IsPatient && !IsReady(view))
        {
            return false;
        }

        Target film = store.FilmOf(photograph);
        forPhotographs.Develop([view], film.Width, film.Height, Tier.Studio, film);
        if (photograph.HasMipmaps)
        {
            film.Colour!.MakeMipmaps();
        }

        sittings.Remove(photograph);
        return true;
    }

    /// <summary>Whether every photograph that the scene takes ahead has been taken: the scene is not whole without them.</summary>
    private bool IsAlbumTaken() => !Untaken().Any();

    private IEnumerable<Texture> Untaken() => Texture.TakenWithScene.Where(photograph => !store.HasFilmOf(photograph));
}
