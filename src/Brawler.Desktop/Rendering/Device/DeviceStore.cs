using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brawler.Desktop.Rendering;

/// <summary>The device's copies of the engine's meshes and textures.</summary>
internal sealed class DeviceStore
{
    /// <summary>The fewest pixels of a picture that lets go of its own once it is on the device: a megabyte's worth.</summary>
    private const int LargePicture = 1 << 18;

    private readonly DeviceCache<MeshData, GpuMesh> meshes = new(static _ => new GpuMesh(), static data => data.IsOnlyOnDevice, static data => data.LeaveDevice());
    private readonly DeviceCache<Texture, GpuTexture> paintings = new(Upload, static texture => texture.IsOnlyOnDevice, static texture => texture.LeaveDevice());
    // A photograph is taken again only at a cost: its sitters are sculpted anew. One shown now and then, as the hurt face on a
    // hit, rests while its scene lasts rather than going blank on its next showing.
    private readonly DeviceCache<Texture, Target> films = new(MakeFilm, static texture => texture.Sitting is not null);
    /// <summary>Meshes copied ahead since the scene began, most of them the next scene's, which its builders are making.</summary>
    private readonly HashSet<MeshData> sentAhead = new(ReferenceEqualityComparer.Instance);
    /// <summary>Meshes copied ahead and not yet drawn, which wait packed in main memory rather than on the device.</summary>
    private readonly Dictionary<MeshData, PackedMesh> waiting = new(ReferenceEqualityComparer.Instance);

    /// <summary>Meshes being packed on worker threads, and what those have finished, taken in on the frame's thread.</summary>
    private readonly HashSet<MeshData> packing = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<(MeshData Data, PackedMesh? Packed, ExceptionDispatchInfo? Error)> packed = new();
    private readonly List<string> emptyNow = [];
    private readonly HashSet<Texture> paintedNow = [];
    private List<string> emptyLastFrame = [];

    /// <summary>The photographs that the last frame drew as empty frames, not yet taken.</summary>
    public IReadOnlyList<string> EmptyPhotographs => emptyLastFrame;

    /// <summary>Draws a mesh, first copying it to the device if need be. Once there, a mesh that is made again at will lets go of its own copy.</summary>
    public void Draw(MeshData data, int version = 0) => Held(data, version).Draw();

    /// <summary>Draws a mesh's triangles but for its <see cref="MeshData.Facings"/> that an eye in its own space sees from behind.</summary>
    public void DrawFacing(MeshData data, Vector3 eye)
    {
        GpuMesh mesh = Held(data, version: 0);
        IReadOnlyList<Facing> facings = data.Facings;
        int first = 0, end = facings.Count > 0 ? facings[0].FirstIndex : data.IndexCount;
        // Indexed, as the runs are a list behind an interface and this runs for every such mesh drawn each frame.
        for (int i = 0; i < facings.Count; i++)
        {
            Facing facing = facings[i];
            if (facing.IsTurnedAwayFrom(eye))
            {
                if (end > first)
                {
                    mesh.Draw(first, end - first);
                }

                first = end = facing.FirstIndex + facing.IndexCount;
            }
            else
            {
                end = facing.FirstIndex + facing.IndexCount;
            }
        }

        if (end > first)
        {
            mesh.Draw(first, end - first);
        }
    }

    /// <summary>The device's copy of a mesh, uploaded first if need be.</summary>
    private GpuMesh Held(MeshData data, int version)
    {
        if (waiting.Remove(data, out PackedMesh? packed))
        {
            using (packed)
            {
                return meshes[data].Holding(packed);
            }
        }

        GpuMesh mesh = meshes[data].Holding(data, version);
        if (version == 0)
        {
            data.LetGo();
        }

        return mesh;
    }

    /// <summary>
    /// Packs a mesh that may live on the device alone ahead of its first draw, on a worker thread, and lets go of its own copy
    /// once packed; its first draw copies it to the device. One that does not pack goes to the device as it is.
    /// </summary>
    public void SendAhead(MeshData data)
    {
        if (waiting.ContainsKey(data) || packing.Contains(data))
        {
            return;
        }

        if (!data.MayLetGo || meshes.Holds(data))
        {
            Upload(data);
            return;
        }

        packing.Add(data);
        _ = Task.Run(() =>
        {
            try
            {
                packed.Enqueue((data, PackedMesh.Of(data), null));
            }
            catch (Exception error)
            {
                packed.Enqueue((data, null, ExceptionDispatchInfo.Capture(error)));
            }
        });
    }

    /// <summary>Keeps the device's copy of a mesh that the scene shows, though it may be out of view this frame.</summary>
    public void Keep(MeshSet set)
    {
        meshes.Keep(set.Surface);
        if (set.Hull is { } hull)
        {
            meshes.Keep(hull);
        }

        if (set.Shadow is { } shadow)
        {
            meshes.Keep(shadow);
        }
    }

    /// <summary>Two triangles that the full-screen shaders stretch over the viewport.</summary>
    public void DrawScreenQuad() => Draw(Mesh.Quad.At(MeshDetail.Fine).Surface);

    /// <summary>Where a film or a photograph is kept.</summary>
    public Target FilmOf(Texture texture) => films[texture];

    public bool HasFilmOf(Texture texture) => films.Holds(texture);

    /// <param name="isScenery">Whether it is a mesh's or a sky's, which need not keep its pixels once on the device.</param>
    public void Bind(Texture texture, TextureSlot slot = TextureSlot.Picture, bool isScenery = false)
    {
        texture.NoteDrawn();
        if (!texture.IsPainted)
        {
            if (texture.Sitting is not null && !HasFilmOf(texture))
            {
                emptyNow.Add(texture.Name);
            }

            (HasFilmOf(texture) ? films[texture].Colour! : paintings[Blank]).Bind(slot);
            return;
        }

        GpuTexture copy = paintings[texture];
        if (FirstPicture.IsAwaited)
        {
            paintedNow.Add(texture);
        }
        if (texture.ChangedRows.End > 0)
        {
            copy.Upload(texture.Pixels!, texture.ChangedRows.Start, texture.ChangedRows.End);
            texture.ChangedRows = default;
            if (texture.HasMipmaps)
            {
                copy.MakeMipmaps();
            }
        }

        // The scene's own pictures are asked for ahead while it stays dark, so they may be painted again when next needed.
        // Small ones, such as a spark's, may be first shown in the middle of a fight: they keep their pixels.
        if (isScenery && texture.Width * texture.Height >= LargePicture)
        {
            texture.ReleasePixels();
        }

        copy.Bind(slot);
    }

    /// <summary>Whether a painted picture has its copy on the device; films and photographs never need one.</summary>
    public bool IsUploaded(Texture texture) => !texture.IsPainted || paintings.Holds(texture);

    /// <summary>Makes the device's copy of a painted picture ahead of its first draw.</summary>
    public void SendAhead(Texture texture) => _ = paintings[texture];

    public void StartScene()
    {
        FreeWaiting(sentAhead.Contains);
        meshes.StartScene(sentAhead);
        sentAhead.Clear();
        paintings.StartScene();
        films.StartScene();
    }

    /// <summary>Frees every copy that this frame has not drawn, as when the old scene is gone and the new one not yet built.</summary>
    public void KeepOnlyThisFrames()
    {
        FreeWaiting(static _ => false);
        sentAhead.Clear();
        meshes.KeepOnlyThisFrames();
        paintings.KeepOnlyThisFrames();
        films.KeepOnlyThisFrames();
    }

    /// <summary>Whether this frame has drawn every picture of the window's first real picture, each with its painting.</summary>
    public bool HasDrawnFirstPicture => FirstPicture.IsAmong(paintedNow);

    public void EndFrame()
    {
        TakePacked();
        while (Retired.TakePicture(out Texture? picture))
        {
            paintings.Forget(picture);
        }

        while (Retired.TakeMesh(out Mesh? mesh))
        {
            foreach (MeshData data in mesh.BuiltParts())
            {
                meshes.Forget(data);
                sentAhead.Remove(data);
                if (waiting.Remove(data, out PackedMesh? packed))
                {
                    packed.Dispose();
                    data.LeaveDevice();
                }
            }
        }

        paintedNow.Clear();
        emptyLastFrame = [.. emptyNow.Distinct()];
        emptyNow.Clear();
        meshes.EndFrame();
        paintings.EndFrame();
        films.EndFrame();
    }

    /// <summary>Stands in for a film that has not been shot yet.</summary>
    private static Texture Blank { get; } = Texture.Paint("Blank", 1, 1, static _ => { });

    /// <summary>Takes in what the workers have packed: a mesh drawn in the meantime went to the device as it was.</summary>
    private void TakePacked()
    {
        while (packed.TryDequeue(out var done))
        {
            packing.Remove(done.Data);
            done.Error?.Throw();
            if (done.Packed is not { } mesh)
            {
                if (!done.Data.IsOnlyOnDevice)
                {
                    Upload(done.Data);
                }

                continue;
            }

            if (!meshes.Holds(done.Data))
            {
                done.Data.LetGo();
            }

            // A reader that has taken the triangles to keep them in the meantime keeps them here too: they go up when drawn.
            if (done.Data.IsOnlyOnDevice && !meshes.Holds(done.Data))
            {
                waiting[done.Data] = mesh;
                sentAhead.Add(done.Data);
            }
            else
            {
                mesh.Dispose();
            }
        }
    }

    private void Upload(MeshData data)
    {
        _ = meshes[data].Holding(data);
        data.LetGo();
        sentAhead.Add(data);
    }

    /// <summary>Frees the packed meshes that <paramref name="stays"/> does not keep, as the device frees its copies.</summary>
    private void FreeWaiting(Func<MeshData, bool> stays)
    {
        foreach (MeshData data in waiting.Keys.Where(data => !stays(data)).ToArray())
        {
            waiting.Remove(data, out PackedMesh? packed);
            packed!.Dispose();
            data.LeaveDevice();
        }
    }

    private static GpuTexture Upload(Texture texture)
    {
        if (texture.Blocks is { } blocks)
        {
            var packed = new GpuTexture(blocks);
            texture.ReleasePixels();
            if (texture.Repeats)
            {
                packed.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
                packed.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
            }

            return packed;
        }

        SKBitmap pixels = texture.Pixels!;
        InternalFormat format = texture.IsWhite ? InternalFormat.R8 : texture.IsOpaque ? InternalFormat.Rgb565 : InternalFormat.Rgba8;
        var copy = new GpuTexture(texture.Width, texture.Height, format, levels: 1 + (texture.Levels?.Count ?? 0));
        copy.Upload(pixels, 0, texture.Height);
        if (texture.Levels is { } levels)
        {
            copy.UploadLevels(levels);
        }
        else if (texture.HasMipmaps)
        {
            copy.MakeMipmaps();
        }

        texture.ChangedRows = default;
        texture.ReleasePixels();

        if (texture.Repeats)
        {
            copy.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            copy.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }

        return copy;
    }

    private static Target MakeFilm(Texture texture)
    {
        var (width, height) = texture.FilmSize(Screen.Width, Screen.Height);
        return new(width, height);
    }
}
