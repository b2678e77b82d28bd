namespace Brawler.Engine.Rendering;

/// <summary>
/// The smaller levels of a picture that stays smooth far away, each half the last one's size (rounded down, never under one
/// pixel) down to a single pixel. Each pixel is the plain average of the two by two it covers; on an odd side the last
/// row or column is left out, and a side of one pixel is averaged along the other alone. The pictures are premultiplied, so
/// that averaging every channel alike keeps their edges from darkening.
/// </summary>
public static class MipLevels
{
    /// <summary>The levels below the picture's own, largest first, in the same order of rows and channels as the pixels.</summary>
    /// <param name="pixels">Rows of <paramref name="width"/> pixels of <paramref name="channels"/> bytes, packed.</param>
    public static byte[][] Make(ReadOnlySpan<byte> pixels, int width, int height, int channels)
    {
        var levels = new List<byte[]>();
        ReadOnlySpan<byte> above = pixels;
        for (; width > 1 || height > 1; (width, height) = Below(width, height))
        {
            var (smallWidth, smallHeight) = Below(width, height);
            byte[] level = new byte[smallWidth * smallHeight * channels];
            Halve(above, width, height, channels, level);
            levels.Add(level);
            above = level;
        }

        return [.. levels];
    }

    /// <summary>The size of the level below one of this size.</summary>
    public static (int Width, int Height) Below(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>Makes the level below one of this size, which <paramref name="level"/> holds in the same layout.</summary>
    public static void Halve(ReadOnlySpan<byte> above, int width, int height, int channels, Span<byte> level)
    {
        var (smallWidth, smallHeight) = Below(width, height);
        int stride = width * channels;
        for (int y = 0; y < smallHeight; y++)
        {
            int top = 2 * y * stride;
            int bottom = Math.Min((2 * y) + 1, height - 1) * stride;
            for (int x = 0; x < smallWidth; x++)
            {
                int left = 2 * x * channels;
                int right = Math.Min((2 * x) + 1, width - 1) * channels;
                int target = ((y * smallWidth) + x) * channels;
                for (int channel = 0; channel < channels; channel++)
                {
                    int sum = above[top + left + channel] + above[top + right + channel]
                        + above[bottom + left + channel] + above[bottom + right + channel];
                    level[target + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
