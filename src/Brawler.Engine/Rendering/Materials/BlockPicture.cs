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
    /// Packs a painted picture, and with <paramref name="hasLevels"/> each smaller level, made from the one above it by
    /// <see cref="MipLevels.Halve"/> before packing, so that none is made from colours already rounded to blocks.
    /// </summary>
    /// <param name="picture">RGBA, eight bits a channel.</param>
    public static BlockPicture Encode(SKBitmap picture, bool hasLevels)
    {
        var (width, height) = (picture.Width, picture.Height);
        int count = 1;
        for (var (w, h) = (width, height); hasLevels && (w > 1 || h > 1); (w, h) = MipLevels.Below(w, h))
        {
            count++;
        }

        var packed = new BlockPicture(width, height, count);
        ColourBlocks.Encode(picture.PeekPixels().GetPixelSpan<uint>(), width, height, packed.Level(0));

        // Each level is made in a bitmap of its own, let go of once the next is made from it.
        SKBitmap above = picture;
        try
        {
            for (int level = 1; level < count; level++)
            {
                (width, height) = MipLevels.Below(above.Width, above.Height);
                var below = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                MipLevels.Halve(above.GetPixelSpan(), above.Width, above.Height, 4, below.GetPixelSpan());
                if (above != picture)
                {
                    above.Dispose();
                }

                above = below;
                ColourBlocks.Encode(above.PeekPixels().GetPixelSpan<uint>(), width, height, packed.Level(level));
            }
        }
        finally
        {
            if (above != picture)
            {
                above.Dispose();
            }
        }

        return packed;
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
}
