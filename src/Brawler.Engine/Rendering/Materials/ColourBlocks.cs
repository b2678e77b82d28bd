namespace Brawler.Engine.Rendering;

/// <summary>
/// Packs opaque pixels into blocks of 4 × 4 at four bits a pixel, as a device that samples block-compressed pictures keeps
/// them: each block two 5:6:5 colours, its ends, and for each pixel a 2-bit choice among the ends and the two colours a third
/// and two thirds of the way between them. The ends are first fitted to the block's principal axis, the line along which
/// its colours spread most, and then refined by least squares against the choices they gave.
/// </summary>
public static class ColourBlocks
{
    /// <summary>Bytes a block: the two ends, then a byte of choices for each row, the left pixel in the lowest bits.</summary>
    public const int BlockBytes = 8;

    private const int Pixels = 16;
    private const int Refinements = 2;

    /// <summary>The bytes that the blocks of a picture of this size take.</summary>
    public static int SizeOf(int width, int height) => ((width + 3) / 4) * ((height + 3) / 4) * BlockBytes;

    /// <summary>
    /// Packs a picture into its blocks, a row of blocks at a time from the bottom up, as the device counts its rows. The last
    /// blocks of a side that is not a multiple of four repeat its last pixels.
    /// </summary>
    /// <param name="pixels">Rows of RGBA pixels from the top, red in the lowest byte; alpha is left out.</param>
    /// <param name="blocks">At least <see cref="SizeOf"/> bytes.</param>
    public static void Encode(ReadOnlySpan<uint> pixels, int width, int height, Span<byte> blocks)
    {
        Span<uint> block = stackalloc uint[Pixels];
        int across = (width + 3) / 4;
        for (int up = 0, at = 0; up < (height + 3) / 4; up++)
        {
            for (int x = 0; x < across; x++, at += BlockBytes)
            {
                for (int row = 0; row < 4; row++)
                {
                    int line = height - 1 - Math.Min((up * 4) + row, height - 1);
                    for (int column = 0; column < 4; column++)
                    {
                        block[(row * 4) + column] = pixels[(line * width) + Math.Min((x * 4) + column, width - 1)];
                    }
                }

                BitConverter.TryWriteBytes(blocks.Slice(at, BlockBytes), EncodeBlock(block));
            }
        }
    }

    /// <summary>One block's eight bytes, as little-endian bits: the first end in the lowest sixteen.</summary>
    /// <param name="pixels">Its sixteen RGBA pixels, row by row as the device counts them.</param>
    public static ulong EncodeBlock(ReadOnlySpan<uint> pixels)
    {
        Span<int> colours = stackalloc int[Pixels * 3];
        var (low, high) = ((255, 255, 255), (0, 0, 0));
        for (int i = 0; i < Pixels; i++)
        {
            uint pixel = pixels[i];
            var (r, g, b) = ((int)(pixel & 0xff), (int)((pixel >> 8) & 0xff), (int)((pixel >> 16) & 0xff));
            (colours[i * 3], colours[(i * 3) + 1], colours[(i * 3) + 2]) = (r, g, b);
            low = (Math.Min(low.Item1, r), Math.Min(low.Item2, g), Math.Min(low.Item3, b));
            high = (Math.Max(high.Item1, r), Math.Max(high.Item2, g), Math.Max(high.Item3, b));
        }

        if (low == high)
        {
            return Flat(low);
        }

        var (first, second) = AlongTheAxis(colours, low, high);
        ulong best = Fit(colours, first, second, out long bestError);
        for (int pass = 0; pass < Refinements && bestError > 0; pass++)
        {
            if (!Refined(colours, best, out first, out second))
            {
                break;
            }

            ulong refined = Fit(colours, first, second, out long error);
            if (error >= bestError)
            {
                break;
            }

            (best, bestError) = (refined, error);
        }

        return best;
    }

    /// <summary>The colour of each pixel of a block as the device reads it back: RGBA with red in the lowest byte.</summary>
    public static void DecodeBlock(ulong block, Span<uint> pixels)
    {
        Span<int> palette = stackalloc int[12];
        Palette((ushort)block, (ushort)(block >> 16), palette);
        for (int i = 0; i < Pixels; i++)
        {
            int choice = (int)(block >> (32 + (2 * i))) & 3;
            pixels[i] = 0xff000000u | (uint)palette[choice * 3] | ((uint)palette[(choice * 3) + 1] << 8) | ((uint)palette[(choice * 3) + 2] << 16);
        }
    }

    /// <summary>
    /// A single colour: its two nearest 5:6:5 colours on either side as the ends, each pixel on whichever of the four makes
    /// it nearest, so that a flat colour keeps more than sixteen bits' worth of its shade.
    /// </summary>
    private static ulong Flat((int R, int G, int B) colour)
    {
        Span<int> colours = stackalloc int[Pixels * 3];
        for (int i = 0; i < Pixels; i++)
        {
            (colours[i * 3], colours[(i * 3) + 1], colours[(i * 3) + 2]) = colour;
        }

        var below = (Down(colour.R, 5), Down(colour.G, 6), Down(colour.B, 5));
        var above = (Up(colour.R, 5), Up(colour.G, 6), Up(colour.B, 5));
        return Fit(colours, above, below, out _);
    }

    /// <summary>The ends where the block's colours leave the line through their mean along their principal axis.</summary>
    private static ((int, int, int) First, (int, int, int) Second) AlongTheAxis(ReadOnlySpan<int> colours, (int, int, int) low, (int, int, int) high)
    {
        float mr = 0, mg = 0, mb = 0;
        for (int i = 0; i < colours.Length; i += 3)
        {
            (mr, mg, mb) = (mr + colours[i], mg + colours[i + 1], mb + colours[i + 2]);
        }

        (mr, mg, mb) = (mr / Pixels, mg / Pixels, mb / Pixels);
        float rr = 0, rg = 0, rb = 0, gg = 0, gb = 0, bb = 0;
        for (int i = 0; i < colours.Length; i += 3)
        {
            var (r, g, b) = (colours[i] - mr, colours[i + 1] - mg, colours[i + 2] - mb);
            (rr, rg, rb, gg, gb, bb) = (rr + (r * r), rg + (r * g), rb + (r * b), gg + (g * g), gb + (g * b), bb + (b * b));
        }

        // The covariance's largest eigenvector by a few steps of repeated multiplication, from the box's diagonal.
        var (ar, ag, ab) = ((float)(high.Item1 - low.Item1), (float)(high.Item2 - low.Item2), (float)(high.Item3 - low.Item3));
        if (rg < 0)
        {
            ag = -ag;
        }

        if (rb < 0)
        {
            ab = -ab;
        }

        for (int step = 0; step < 4; step++)
        {
            (ar, ag, ab) = ((rr * ar) + (rg * ag) + (rb * ab), (rg * ar) + (gg * ag) + (gb * ab), (rb * ar) + (gb * ag) + (bb * ab));
            float largest = Math.Max(Math.Abs(ar), Math.Max(Math.Abs(ag), Math.Abs(ab)));
            if (largest == 0)
            {
                (ar, ag, ab) = (high.Item1 - low.Item1, high.Item2 - low.Item2, high.Item3 - low.Item3);
                break;
            }

            (ar, ag, ab) = (ar / largest, ag / largest, ab / largest);
        }

        float length = (ar * ar) + (ag * ag) + (ab * ab);
        float least = float.MaxValue, most = float.MinValue;
        for (int i = 0; i < colours.Length; i += 3)
        {
            float along = (((colours[i] - mr) * ar) + ((colours[i + 1] - mg) * ag) + ((colours[i + 2] - mb) * ab)) / length;
            (least, most) = (Math.Min(least, along), Math.Max(most, along));
        }

        return (Quantised(mr + (ar * most), mg + (ag * most), mb + (ab * most)), Quantised(mr + (ar * least), mg + (ag * least), mb + (ab * least)));
    }

    /// <summary>
    /// The ends that best give each pixel's colour by least squares, with each pixel kept on its choice in the block: none
    /// when every pixel chose the same.
    /// </summary>
    private static bool Refined(ReadOnlySpan<int> colours, ulong block, out (int, int, int) first, out (int, int, int) second)
    {
        ReadOnlySpan<float> weights = [1, 0, 2f / 3, 1f / 3];
        float aa = 0, bb = 0, ab = 0;
        float ar = 0, ag = 0, abl = 0, br = 0, bg = 0, bbl = 0;
        for (int i = 0; i < Pixels; i++)
        {
            float a = weights[(int)(block >> (32 + (2 * i))) & 3], b = 1 - a;
            (aa, bb, ab) = (aa + (a * a), bb + (b * b), ab + (a * b));
            var (r, g, bl) = (colours[i * 3], colours[(i * 3) + 1], colours[(i * 3) + 2]);
            (ar, ag, abl, br, bg, bbl) = (ar + (a * r), ag + (a * g), abl + (a * bl), br + (b * r), bg + (b * g), bbl + (b * bl));
        }

        float determinant = (aa * bb) - (ab * ab);
        if (Math.Abs(determinant) < 1e-3f)
        {
            (first, second) = (default, default);
            return false;
        }

        float inverse = 1 / determinant;
        first = Quantised(((bb * ar) - (ab * br)) * inverse, ((bb * ag) - (ab * bg)) * inverse, ((bb * abl) - (ab * bbl)) * inverse);
        second = Quantised(((aa * br) - (ab * ar)) * inverse, ((aa * bg) - (ab * ag)) * inverse, ((aa * bbl) - (ab * abl)) * inverse);
        return true;
    }

    /// <summary>
    /// The block for two ends given in 5:6:5 steps, each pixel on its nearest of the four colours, the larger end first as
    /// the device's four-colour blocks have it; and its squared error.
    /// </summary>
    private static ulong Fit(ReadOnlySpan<int> colours, (int R, int G, int B) one, (int R, int G, int B) other, out long error)
    {
        ushort first = (ushort)((one.R << 11) | (one.G << 5) | one.B), second = (ushort)((other.R << 11) | (other.G << 5) | other.B);
        if (first < second)
        {
            (first, second) = (second, first);
        }

        // Equal ends make a three-colour block, whose fourth choice is black: every pixel takes the first.
        ulong block = first | ((ulong)second << 16);
        Span<int> palette = stackalloc int[12];
        Palette(first, second, palette);
        int choices = first == second ? 1 : 4;
        error = 0;
        for (int i = 0; i < Pixels; i++)
        {
            int nearest = 0, distance = int.MaxValue;
            for (int choice = 0; choice < choices; choice++)
            {
                int r = colours[i * 3] - palette[choice * 3], g = colours[(i * 3) + 1] - palette[(choice * 3) + 1];
                int b = colours[(i * 3) + 2] - palette[(choice * 3) + 2];
                int squared = (r * r) + (g * g) + (b * b);
                if (squared < distance)
                {
                    (nearest, distance) = (choice, squared);
                }
            }

            block |= (ulong)nearest << (32 + (2 * i));
            error += distance;
        }

        return block;
    }

    /// <summary>The four colours of a block with these ends, eight bits a channel.</summary>
    private static void Palette(ushort first, ushort second, Span<int> palette)
    {
        var (r0, g0, b0) = (Expanded(first >> 11, 5), Expanded((first >> 5) & 0x3f, 6), Expanded(first & 0x1f, 5));
        var (r1, g1, b1) = (Expanded(second >> 11, 5), Expanded((second >> 5) & 0x3f, 6), Expanded(second & 0x1f, 5));
        (palette[0], palette[1], palette[2], palette[3], palette[4], palette[5]) = (r0, g0, b0, r1, g1, b1);
        if (first > second)
        {
            (palette[6], palette[7], palette[8]) = (((2 * r0) + r1) / 3, ((2 * g0) + g1) / 3, ((2 * b0) + b1) / 3);
            (palette[9], palette[10], palette[11]) = ((r0 + (2 * r1)) / 3, (g0 + (2 * g1)) / 3, (b0 + (2 * b1)) / 3);
        }
        else
        {
            (palette[6], palette[7], palette[8]) = ((r0 + r1) / 2, (g0 + g1) / 2, (b0 + b1) / 2);
            (palette[9], palette[10], palette[11]) = (0, 0, 0);
        }
    }

    private static (int, int, int) Quantised(float r, float g, float b) => (Step(r, 5), Step(g, 6), Step(b, 5));

    /// <summary>A channel from eight bits to the nearest of so many, clamped.</summary>
    private static int Step(float value, int bits)
    {
        int top = (1 << bits) - 1;
        return Math.Clamp((int)MathF.Round(value * top / 255), 0, top);
    }

    /// <summary>The largest step at or under an 8-bit value.</summary>
    private static int Down(int value, int bits)
    {
        int step = Step(value, bits);
        return Expanded(step, bits) > value ? step - 1 : step;
    }

    /// <summary>The smallest step at or over an 8-bit value.</summary>
    private static int Up(int value, int bits)
    {
        int step = Step(value, bits);
        return Expanded(step, bits) < value ? step + 1 : step;
    }

    private static int Expanded(int value, int bits) => (value << (8 - bits)) | (value >> ((2 * bits) - 8));
}
