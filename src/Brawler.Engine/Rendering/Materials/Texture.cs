using SkiaSharp;

namespace Brawler.Engine.Rendering;

/// <summary>
/// A picture: painted once when first needed, photographed once, or filmed by a camera. It is painted from the top left, and
/// its texture coordinates run from the bottom left.
/// </summary>
public sealed class Texture
{
    /// <summary>
    /// The fewest pixels of a picture that lets go of them with its scenes: a megabyte's worth, as skies and floors are,
    /// which a scene asks for ahead while it stays dark. Smaller ones, such as a spark's or a card's, may be first shown in
    /// the middle of a fight, where painting them again would cost a frame.
    /// </summary>
    private const int LargePicture = 1 << 18;

    /// <summary>Large pictures whose pixels are painted, to be let go of when the scenes that used them are gone.</summary>
    private static readonly List<WeakReference<Texture>> Painted = [];

    /// <summary>Photographs that the scene may show at any moment, taken before it is first on screen: see <see cref="TakeWithScene"/>.</summary>
    private static readonly List<Texture> SceneAlbum = [];

    /// <summary>Every picture that has painted its pixels, large or small, for the benchmark's count.</summary>
    private static readonly List<WeakReference<Texture>> Known = [];

    private readonly Action<SKCanvas>? paint;
    private Prepared<Painting>? pixels;
    private SKBitmap[]? levels;
    private bool isPaintedOver;
    private bool isOnlyOnDevice;
    private bool isListed;
    private bool isKnown;

    /// <summary>The last scene, as <see cref="SceneUse"/> counts them, that asked for the picture or drew it.</summary>
    private int lastUsed;

    private Texture(string name, int width, int height, Action<SKCanvas>? paint)
    {
        (Name, Width, Height, this.paint) = (name, width, height, paint);
        pixels = paint is null ? null : new Prepared<Painting>(Render);
    }

    /// <summary>One white pixel.</summary>
    public static Texture White { get; } = Paint("White", 1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>A white disc that fades towards its edge.</summary>
    public static Texture SoftDisc { get; } = Paint("SoftDisc", 64, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        canvas.DrawCircle(32, 32, 22, paint);
    });

    /// <summary>What the picture is called.</summary>
    public string Name { get; }

    /// <summary>In pixels.</summary>
    public int Width { get; }

    /// <summary>In pixels.</summary>
    public int Height { get; }

    /// <summary>Whether it tiles outside 0 to 1. Set before it is first drawn.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether it stays smooth when drawn at under half its size. Set before it is first drawn.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>
    /// Whether it is painted in white alone, as the glyph pages are, so that each premultiplied pixel is its coverage four
    /// times over and the device need keep only one of them. Set before it is first drawn.
    /// </summary>
    public bool IsWhite { get; set; }

    /// <summary>
    /// Whether it is drawn by its colour alone, as floors and skies are, so that the device may keep it at 16 bits a pixel.
    /// Its pixels are rounded to those bits with an ordered dither, so that gradients keep their smoothness rather than
    /// banding. Set before it is first drawn.
    /// </summary>
    public bool IsOpaque { get; set; }

    /// <summary>
    /// Whether the device samples <see cref="BlockPicture"/>s as they stand, so that a large opaque picture may wait for its
    /// upload, and be kept there, in a quarter of its 16 bits. Set by the window once it knows its device, before the first
    /// picture is painted; one painted before keeps its 16 bits.
    /// </summary>
    public static bool DeviceTakesBlocks { get; set; }

    /// <summary>
    /// Premultiplied RGBA, coverage alone for a white one, or 16 bits a pixel for a large opaque one; painted now if need be,
    /// none for photographs and films, nor for one kept in <see cref="Blocks"/>.
    /// </summary>
    public SKBitmap? Pixels
    {
        get
        {
            lastUsed = SceneUse.Scene;
            return pixels?.Value.Bitmap;
        }
    }

    /// <summary>
    /// A large opaque picture's blocks and their levels, in place of its <see cref="Pixels"/>, where the device takes them
    /// (<see cref="DeviceTakesBlocks"/>); painted now if need be.
    /// </summary>
    public BlockPicture? Blocks
    {
        get
        {
            lastUsed = SceneUse.Scene;
            return pixels?.Value.Blocks;
        }
    }

    /// <summary>
    /// The smaller levels of <see cref="Pixels"/>, made with them on the painter's thread when a small picture has mipmaps,
    /// or none; see <see cref="MipLevels"/>.
    /// </summary>
    public IReadOnlyList<SKBitmap>? Levels => levels;

    /// <summary>Whether it is vector art, and so has <see cref="Pixels"/>, rather than a photograph or a film.</summary>
    public bool IsPainted => paint is not null;

    /// <summary>Whether only the device has it, since <see cref="ReleasePixels"/>.</summary>
    public bool IsOnlyOnDevice => isOnlyOnDevice;

    /// <summary>For a photograph: what sets up the view.</summary>
    public Action<CameraView>? Sitting { get; private init; }

    private int shownWidth;

    /// <summary>The rows changed since the host last reset this, counted from the top; the end is exclusive.</summary>
    public (int Start, int End) ChangedRows { get; set; }

    /// <summary>Vector art. After <see cref="Prepare"/> the painting may run on another thread.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint) => new(name, width, height, paint);

    /// <summary>For <see cref="Camera.TargetTexture"/>.</summary>
    public static Texture Film(string name, int width, int height) => new(name, width, height, null);

    /// <summary>Meshes against nothing, for icons and portraits: aim the view and add to it. Runs when first drawn.</summary>
    /// <param name="shownWidth">
    /// For one that the interface shows at a known width, that width at the interface's design size: its film is taken at
    /// that width on the window's scale, up to <paramref name="width"/>, rather than always at its full size (see
    /// <see cref="FilmSize"/>), and so needs no smaller levels. None takes it at its full size, with them.
    /// </param>
    public static Texture Photograph(string name, int width, int height, Action<CameraView> sitting, int shownWidth = 0) =>
        new(name, width, height, null) { Sitting = sitting, HasMipmaps = shownWidth <= 0, shownWidth = shownWidth };

    /// <summary>
    /// The pixels that the device keeps of a film or a photograph. A photograph shown at a known width is taken at the size
    /// that it has on a window of this size, which a scene takes ahead of showing it, as the knock-out page's tips: kept
    /// at twice that, with their smaller levels, the tips alone held some 20 MB of a fight's device memory for a page that
    /// is mostly never shown.
    /// </summary>
    public (int Width, int Height) FilmSize(int windowWidth, int windowHeight)
    {
        if (shownWidth <= 0)
        {
            return (Width, Height);
        }

        float scale = MathF.Min(windowWidth / UI.Canvas.DesignSize.X, windowHeight / UI.Canvas.DesignSize.Y);
        int width = Math.Clamp((int)MathF.Ceiling(shownWidth * scale), 2, Width);
        return (width, Math.Max(2, (int)MathF.Round((float)width * Height / Width)));
    }

    /// <summary>
    /// Runs the painter's first paint on the calling thread, such as once a window shows its first picture: the first plain
    /// paint that the painter makes finds the system's fonts, and what is painted after it with such paints, the text first,
    /// need not wait. The art's brushes (<see cref="FontlessPaint"/>) need no fonts.
    /// </summary>
    public static void WarmThePainter()
    {
        using var bitmap = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(4, 4), 4, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp),
        };
        canvas.Clear();
        canvas.DrawPaint(glow);
        canvas.DrawCircle(4, 4, 3, glow);
    }

    /// <summary>Starts painting on another thread, and says whether the picture is ready already.</summary>
    public bool Prepare()
    {
        lastUsed = SceneUse.Scene;
        if (isOnlyOnDevice)
        {
            return true;
        }

        pixels?.Request();
        return pixels?.IsReady ?? true;
    }

    /// <summary>
    /// For a photograph that its scene may show at any moment, as a face that a blow brings or a defeat page's pictures: a
    /// window takes it before the scene is first drawn whole, under the loading page, rather than showing an empty frame the
    /// first time that it is needed. Asked while the scene builds; the scene's going forgets it.
    /// </summary>
    public Texture TakeWithScene()
    {
        if (Sitting is not null && !SceneAlbum.Contains(this))
        {
            SceneAlbum.Add(this);
        }

        return this;
    }

    /// <summary>The photographs that the scene takes before it is first drawn whole (<see cref="TakeWithScene"/>).</summary>
    public static IReadOnlyList<Texture> TakenWithScene => SceneAlbum;

    internal static void ForgetSceneAlbum() => SceneAlbum.Clear();

    /// <summary>Says that the picture is drawn, so that its pixels stay while its scene lasts.</summary>
    public void NoteDrawn() => lastUsed = SceneUse.Scene;

    /// <summary>Says that a part of <see cref="Pixels"/> has been painted over, as when an atlas gains a glyph.</summary>
    public void MarkChanged(SKRectI area)
    {
        isPaintedOver = true;
        var (start, end) = (Math.Max(0, area.Top), Math.Min(Height, area.Bottom));
        ChangedRows = ChangedRows.End == 0 ? (start, end) : (Math.Min(start, ChangedRows.Start), Math.Max(end, ChangedRows.End));
    }

    /// <summary>
    /// Lets go of the pixels, once the device holds its own copy; until <see cref="LeaveDevice"/> it counts as prepared. A
    /// picture that has been painted over since, such as an atlas, keeps them, as they could not be made again.
    /// </summary>
    public void ReleasePixels()
    {
        if (isPaintedOver || pixels is not { IsReady: true } painted)
        {
            return;
        }

        (pixels, isOnlyOnDevice) = (new Prepared<Painting>(Render), true);
        painted.Value.Dispose();
        DisposeLevels();
    }

    /// <summary>Says that the device's copy is gone: the same art is painted again when it is next prepared or drawn.</summary>
    public void LeaveDevice() => isOnlyOnDevice = false;

    /// <summary>
    /// Lets go of the pixels of every large picture that <see cref="SceneUse"/> finds stale, such as another district's sky,
    /// unless it has been painted over; the same art is painted again if it is asked for again.
    /// </summary>
    internal static void ForgetUnused()
    {
        lock (Painted)
        {
            Painted.RemoveAll(static reference => !reference.TryGetTarget(out Texture? texture) || texture.Forget());
        }
    }

    /// <summary>What the large pictures hold in main memory, in bytes, for the benchmark.</summary>
    internal static long HeldBytes()
    {
        lock (Painted)
        {
            return Painted.Sum(static reference => reference.TryGetTarget(out Texture? texture) && texture.pixels is { IsReady: true } held
                ? held.Value.ByteCount + texture.LevelBytes : 0L);
        }
    }

    /// <summary>What every painted picture, large or small, holds in main memory, in bytes, for the benchmark.</summary>
    internal static long AllHeldBytes()
    {
        lock (Painted)
        {
            Known.RemoveAll(static reference => !reference.TryGetTarget(out _));
            return Known.Sum(static reference => reference.TryGetTarget(out Texture? texture) && texture.pixels is { IsReady: true } held
                ? held.Value.ByteCount + texture.LevelBytes : 0L);
        }
    }

    private long LevelBytes => levels?.Sum(static level => (long)level.ByteCount) ?? 0;

    private void DisposeLevels()
    {
        foreach (SKBitmap level in levels ?? [])
        {
            level.Dispose();
        }

        levels = null;
    }

    private static SKBitmap[] MakeLevels(SKBitmap picture)
    {
        var levels = new List<SKBitmap>();
        for (SKBitmap above = picture; above.Width > 1 || above.Height > 1; above = levels[^1])
        {
            var (width, height) = MipLevels.Below(above.Width, above.Height);
            var level = new SKBitmap(width, height, picture.ColorType, SKAlphaType.Premul);
            MipLevels.Halve(above.GetPixelSpan(), above.Width, above.Height, picture.BytesPerPixel, level.GetPixelSpan());
            levels.Add(level);
        }

        return [.. levels];
    }

    /// <summary>Says whether the picture is no longer listed, having let go of its pixels or being an atlas.</summary>
    private bool Forget()
    {
        if (isPaintedOver)
        {
            return true;
        }

        if (!SceneUse.IsStale(lastUsed) || pixels is not { IsReady: true } painted)
        {
            return false;
        }

        (pixels, isListed) = (new Prepared<Painting>(Render), false);
        painted.Value.Dispose();
        DisposeLevels();
        return true;
    }

    private Painting Render()
    {
        // A large opaque one, a floor or a sky, waits for its upload in the blocks that the device keeps of it, levels and all,
        // where the device takes them; they are packed from the painted colours, as a dither would only add to their error.
        if (IsOpaque && Width * Height >= LargePicture && DeviceTakesBlocks)
        {
            BlockPicture blocks = BlockPicture.Paint(Width, Height, paint!, HasMipmaps);
            List();
            return new Painting(null, blocks);
        }

        // A white picture's premultiplied pixel is its coverage four times over: its pixels keep that one byte.
        var bitmap = IsWhite
            ? new SKBitmap(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul)
            : new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint!(canvas);
        }

        if (IsOpaque)
        {
            SixteenBits.Round(bitmap.PeekPixels().GetPixelSpan<uint>(), Width);
        }

        // A small picture's levels cost little room beside it, and spare the device from making them in the frame that first
        // shows it, as the boot's icons are; a large one's wait for their upload behind a dark scene, where the device makes them.
        levels = HasMipmaps && Width * Height < LargePicture ? MakeLevels(bitmap) : null;

        // A large opaque one, a floor or a sky, waits for its upload in the 16 bits a pixel that the device keeps of it.
        if (IsOpaque && Width * Height >= LargePicture)
        {
            var packed = new SKBitmap(Width, Height, SKColorType.Rgb565, SKAlphaType.Opaque);
            SixteenBits.Pack(bitmap.PeekPixels().GetPixelSpan<uint>(), packed.PeekPixels().GetPixelSpan<ushort>());
            bitmap.Dispose();
            bitmap = packed;
        }

        List();
        return new Painting(bitmap, null);
    }

    private void List()
    {
        lock (Painted)
        {
            if (!isKnown)
            {
                isKnown = true;
                Known.Add(new WeakReference<Texture>(this));
            }

            if (!isListed && Width * Height >= LargePicture)
            {
                isListed = true;
                Painted.Add(new WeakReference<Texture>(this));
            }
        }
    }

    /// <summary>What a painting leaves: its pixels, or a large opaque one's blocks.</summary>
    private sealed record Painting(SKBitmap? Bitmap, BlockPicture? Blocks) : IDisposable
    {
        public long ByteCount => Bitmap?.ByteCount ?? Blocks!.ByteCount;

        public void Dispose()
        {
            Bitmap?.Dispose();
            Blocks?.Dispose();
        }
    }
}
