using SkiaSharp;

namespace Brawler.Engine.Rendering;

/// <summary>
/// A large opaque picture kept as <see cref="ColourBlocks"/>, four bits a pixel, with its smaller levels if it has them, from
/// its painting to its upload: a quarter of the room of its 16 bits. Each level's rows count from the bottom, as the device
/// counts them. Each level's blocks are kept in a bitmap of bytes of their own, a row of blocks to a row, outside the
/// managed heap, and let go of when it is disposed.
/// </summary>
public sealed class BlockPicture : IDisposable
{
    /// <summary>Rows painted at a time: a whole number of blocks, and of pixels of the level below.</summary>
    private const int BandRows = 64;

    private readonly SKBitmap[] levels;

    private BlockPicture(int width, int height, int count)
    {
        (Width, Height, levels) = (width, height, new SKBitmap[count]);
        for (int level = 0; level < count; level++, (width, height) = MipLevels.Below(width, height))
        {
            levels[level] = new SKBitmap((width + 3) / 4 * ColourBlocks.BlockBytes, (height + 3) / 4, SKColorType.Alpha8, SKAlphaType.Premul);
        }
    }

    /// <summary>In pixels, at its largest level.</summary>
    public int Width { get; }

    /// <summary>In pixels, at its largest level.</summary>
    public int Height { get; }

    /// <summary>How many levels it keeps: its own, then each half the size of the one before, down to a pixel.</summary>
    public int Levels => levels.Length;

    public long ByteCount => levels.Sum(static level => (long)level.ByteCount);

    /// <summary>
    /// Paints a picture a band of rows at a time, each packed and, with <paramref name="hasLevels"/>, halved into the level
    /// below as it is painted, so that its full eight bits a channel are never all held at once: a floor's 12 MiB of them
    /// come to a band's 0.6 and the level below's quarter. The art is recorded once and played back into each band. A
    /// picture whose height is not a multiple of four rows is painted whole, as its blocks count from the bottom.
    /// </summary>
    public static BlockPicture Paint(int width, int height, Action<SKCanvas> paint, bool hasLevels)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new SKRect(0, 0, width, height)));
        using SKPicture art = recorder.EndRecording();
        if (height % 4 != 0)
        {
            using var whole = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(whole))
            {
                canvas.Clear();
                canvas.DrawPicture(art);
            }

            return Encode(whole, hasLevels);
        }

        var packed = new BlockPicture(width, height, LevelsOf(width, height, hasLevels));
        var (smallWidth, smallHeight) = MipLevels.Below(width, height);
        SKBitmap? below = packed.Levels > 1 ? new SKBitmap(smallWidth, smallHeight, SKColorType.Rgba8888, SKAlphaType.Premul) : null;
        try
        {
            // The bands are painted and packed side by side, each worker with a band of its own: each writes its own rows
            // of blocks and of the level below, and the recorded art is only read.
            int across = (width + 3) / 4 * ColourBlocks.BlockBytes;
            int bands = (height + BandRows - 1) / BandRows;
            Parallel.For(0, bands, () => new Band(width, Math.Min(BandRows, height)), (index, _, band) =>
            {
                int top = index * BandRows;
                int rows = Math.Min(BandRows, height - top);
                band.Canvas.Save();
                band.Canvas.Clear();
                band.Canvas.Translate(0, -top);
                band.Canvas.DrawPicture(art);
                band.Canvas.Restore();

                // The band's blocks, counted from its bottom, are the rows of blocks from the picture's bottom to its own.
                ReadOnlySpan<uint> pixels = band.Pixels.PeekPixels().GetPixelSpan<uint>()[..(width * rows)];
                ColourBlocks.Encode(pixels, width, rows, packed.Level(0)[((height - top - rows) / 4 * across)..]);
                if (below is not null)
                {
                    int start = top / 2 * smallWidth * 4;
                    MipLevels.Halve(band.Pixels.GetPixelSpan()[..(width * rows * 4)], width, rows, 4, below.GetPixelSpan()[start..]);
                }

                return band;
            }, static band => band.Dispose());

            if (below is not null)
            {
                packed.EncodeInBands(below, 1);
                packed.EncodeBelow(below, 2);
            }
        }
        finally
        {
            below?.Dispose();
        }

        return packed;
    }

    /// <summary>
    /// Packs a painted picture, and with <paramref name="hasLevels"/> each smaller level, made from the one above it by
    /// <see cref="MipLevels.Halve"/> before packing, so that none is made from colours already rounded to blocks.
    /// </summary>
    /// <param name="picture">RGBA, eight bits a channel.</param>
    public static BlockPicture Encode(SKBitmap picture, bool hasLevels)
    {
        var packed = new BlockPicture(picture.Width, picture.Height, LevelsOf(picture.Width, picture.Height, hasLevels));
        packed.EncodeInBands(picture, 0);
        packed.EncodeBelow(picture, 1);
        return packed;
    }

    private static int LevelsOf(int width, int height, bool hasLevels)
    {
        int count = 1;
        for (; hasLevels && (width > 1 || height > 1); (width, height) = MipLevels.Below(width, height))
        {
            count++;
        }

        return count;
    }

    /// <summary>Makes and packs each level from <paramref name="first"/> on, the first of them from the given one above it.</summary>
    private void EncodeBelow(SKBitmap picture, int first)
    {
        // Each level is made in a bitmap of its own, let go of once the next is made from it.
        SKBitmap above = picture;
        try
        {
            for (int level = first; level < Levels; level++)
            {
                var (width, height) = MipLevels.Below(above.Width, above.Height);
                var below = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                MipLevels.Halve(above.GetPixelSpan(), above.Width, above.Height, 4, below.GetPixelSpan());
                if (above != picture)
                {
                    above.Dispose();
                }

                above = below;
                EncodeInBands(above, level);
            }
        }
        finally
        {
            if (above != picture)
            {
                above.Dispose();
            }
        }
    }

    /// <summary>
    /// Packs a level's pixels into its blocks, in bands of rows side by side where its height is a whole number of blocks (the
    /// blocks of each band then count from the picture's bottom as a whole), else in one go.
    /// </summary>
    private void EncodeInBands(SKBitmap picture, int level)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (height % 4 != 0 || height <= BandRows)
        {
            ColourBlocks.Encode(picture.PeekPixels().GetPixelSpan<uint>(), width, height, Level(level));
            return;
        }

        int across = (width + 3) / 4 * ColourBlocks.BlockBytes;
        Parallel.For(0, (height + BandRows - 1) / BandRows, index =>
        {
            int top = index * BandRows;
            int rows = Math.Min(BandRows, height - top);
            ReadOnlySpan<uint> pixels = picture.PeekPixels().GetPixelSpan<uint>().Slice(top * width, rows * width);
            ColourBlocks.Encode(pixels, width, rows, Level(level)[((height - top - rows) / 4 * across)..]);
        });
    }

    /// <summary>One level's blocks, its own first.</summary>
    public Span<byte> Level(int level) => levels[level].GetPixelSpan();

    public void Dispose()
    {
        foreach (SKBitmap level in levels)
        {
            level.Dispose();
        }
    }

    /// <summary>A worker's band of rows and the canvas that paints into it.</summary>
    private sealed class Band : IDisposable
    {
        public Band(int width, int rows)
        {
            Pixels = new SKBitmap(width, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
            Canvas = new SKCanvas(Pixels);
        }

        public SKBitmap Pixels { get; }

        public SKCanvas Canvas { get; }

        public void Dispose()
        {
            Canvas.Dispose();
            Pixels.Dispose();
        }
    }
}
