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
    private readonly List<string> emptyNow = [];
    private readonly HashSet<Texture> paintedNow = [];
    private List<string> emptyLastFrame = [];

    /// <summary>The photographs that the last frame drew as empty frames, not yet taken.</summary>
    public IReadOnlyList<string> EmptyPhotographs => emptyLastFrame;

    /// <summary>Draws a mesh, first copying it to the device if need be. Once there, a mesh that is made again at will lets go of its own copy.</summary>
    public void Draw(MeshData data, int version = 0)
    {
        meshes[data].Holding(data, version).Draw();
        if (version == 0)
        {
            data.LetGo();
        }
    }

    /// <summary>Copies a mesh that may live on the device alone there ahead of its first draw, and lets go of its own copy.</summary>
    public void SendAhead(MeshData data)
    {
        _ = meshes[data].Holding(data);
        data.LetGo();
        sentAhead.Add(data);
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
        meshes.StartScene(sentAhead);
        sentAhead.Clear();
        paintings.StartScene();
        films.StartScene();
    }

    /// <summary>Frees every copy that this frame has not drawn, as when the old scene is gone and the new one not yet built.</summary>
    public void KeepOnlyThisFrames()
    {
        sentAhead.Clear();
        meshes.KeepOnlyThisFrames();
        paintings.KeepOnlyThisFrames();
        films.KeepOnlyThisFrames();
    }

    /// <summary>Whether this frame has drawn every picture of the window's first real picture, each with its painting.</summary>
    public bool HasDrawnFirstPicture => FirstPicture.IsAmong(paintedNow);

    public void EndFrame()
    {
        paintedNow.Clear();
        emptyLastFrame = [.. emptyNow.Distinct()];
        emptyNow.Clear();
        meshes.EndFrame();
        paintings.EndFrame();
        films.EndFrame();
    }

    /// <summary>Stands in for a film that has not been shot yet.</summary>
    private static Texture Blank { get; } = Texture.Paint("Blank", 1, 1, static _ => { });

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

    private static Target MakeFilm(Texture texture) => new(texture.Width, texture.Height);
}
