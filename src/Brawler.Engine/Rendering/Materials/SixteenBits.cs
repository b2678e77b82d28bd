namespace Brawler.Engine.Rendering;

/// <summary>
/// Rounds RGBA pixels to the 5, 6 and 5 bits that a 16-bit picture keeps of red, green and blue, each to a value that the
/// device stores exactly. The rounding is dithered by a 4 × 4 ordered pattern, so that a slow gradient turns to a fine even
/// grain rather than to steps.
/// </summary>
internal static class SixteenBits
{
    /// <summary>The pattern's thresholds, in sixteenths.</summary>
    private static ReadOnlySpan<byte> Pattern => [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <param name="pixels">Rows of RGBA pixels, red in the lowest byte; alpha is left as it is.</param>
    /// <param name="width">Pixels a row.</param>
    public static void Round(Span<uint> pixels, int width)
    {
        for (int start = 0, row = 0; start < pixels.Length; start += width, row++)
        {
            Span<uint> line = pixels.Slice(start, width);
            for (int x = 0; x < line.Length; x++)
            {
                int threshold = Pattern[((row & 3) << 2) | (x & 3)];
                uint pixel = line[x];
                line[x] = (pixel & 0xff000000)
                    | Channel(pixel & 0xff, 5, threshold)
                    | (Channel((pixel >> 8) & 0xff, 6, threshold) << 8)
                    | (Channel((pixel >> 16) & 0xff, 5, threshold) << 16);
            }
        }
    }

    /// <summary>
    /// Packs pixels already rounded by <see cref="Round"/> into the 16 bits that the device keeps, red in the top five, as a
    /// 16-bit bitmap holds them; alpha is dropped.
    /// </summary>
    public static void Pack(ReadOnlySpan<uint> pixels, Span<ushort> packed)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            uint pixel = pixels[i];
            packed[i] = (ushort)(((pixel & 0xf8) << 8) | ((pixel >> 5) & 0x7e0) | ((pixel >> 19) & 0x1f));
        }
    }

    /// <summary>A channel to so many bits, dithered, and back to eight by repeating its top bits below.</summary>
    private static uint Channel(uint value, int bits, int threshold)
    {
        int top = (1 << bits) - 1;
        int rounded = Math.Min(top, ((int)value * top * 16 + (threshold * 255) + 127) / (255 * 16));
        return (uint)((rounded << (8 - bits)) | (rounded >> ((2 * bits) - 8)));
    }
}
