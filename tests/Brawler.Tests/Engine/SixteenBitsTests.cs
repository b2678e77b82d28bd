/*
 * Checks the rounding of opaque pictures to the 5, 6 and 5 bits that a sixteen-bit pixel keeps for
 * red, green and blue. The first test works on raw arrays with SixteenBits.Round and then Pack;
 * the others go through Texture.Paint and read Pixels. Expanded gives the eight-bit value that a
 * packed channel stands for, which is the measure for the first test.
 */
using SkiaSharp;

namespace Brawler.Tests.Engine;

public class SixteenBitsTests
{
    [Theory]
    [InlineData(0x00000000u)]
    [InlineData(0xffffffffu)]
    [InlineData(0xff7f3f1fu)]
    [InlineData(0x80c08040u)]
    [InlineData(0xff0a0b0cu)]
    public void AnOpaquePictureIsRoundedToWhatSixteenBitsKeepEvenlyOverThePatternAndKeepsItsAlpha(uint colour)
    {
        var pixels = new uint[8 * 8];
        Array.Fill(pixels, colour);
        SixteenBits.Round(pixels, 8);
        // Red sits in the lowest byte of a pixel, then green, then blue, so 0xff7f3f1f has a red
        // of 0x1f.
        foreach ((int shift, int bits) in (ReadOnlySpan<(int, int)>)[(0, 5), (8, 6), (16, 5)])
        {
            int[] channel = [.. pixels.Select(pixel => (int)(pixel >> shift) & 0xff)];
            int original = (int)(colour >> shift) & 0xff;

            // Each value is one that the device keeps exactly, and over the pattern they average to the painted one.
            Assert.All(channel, value => Assert.Equal(value, Expanded(value >> (8 - bits), bits)));
            Assert.InRange(channel.Average() - original, -1.0, 1.0);
        }

        Assert.All(pixels, pixel => Assert.Equal(colour >> 24, pixel >> 24));

        // Packed, each keeps the same channels, red in the top five bits.
        var packed = new ushort[pixels.Length];
        // Pack runs on pixels that are already rounded, so it may lose nothing: expanding the
        // packed bits must give back exactly the same colour.
        SixteenBits.Pack(pixels, packed);
        Assert.Equal(
            pixels.Select(pixel => pixel & 0xffffff),
            packed.Select(bits => (uint)(Expanded(bits >> 11, 5) | (Expanded((bits >> 5) & 0x3f, 6) << 8) | (Expanded(bits & 0x1f, 5) << 16))));
    }

    [Fact]
    public void APaintedOpaquePictureIsRoundedWhereAnotherIsNot()
    {
        static Texture Grey(bool isOpaque)
        {
            var grey = Texture.Paint("Grey", 4, 4, canvas => canvas.Clear(new SKColor(0x7f, 0x7f, 0x7f)));
            grey.IsOpaque = isOpaque;
            return grey;
        }

        Assert.Equal(0x7f, Grey(isOpaque: false).Pixels!.GetPixel(0, 0).Red);
        // 0x7f is 127, which five bits cannot hold: the nearest values are 123 and 132. An
        // unchanged red would mean that no rounding took place.
        Assert.NotEqual(0x7f, Grey(isOpaque: true).Pixels!.GetPixel(0, 0).Red);
    }

    [Fact]
    public void ALargeOpaquePictureWaitsInSixteenBitsAsTheSmallOnesAreRounded()
    {
        static SKBitmap Painted(int size)
        {
            var sky = Texture.Paint("Sky", size, size, canvas => canvas.Clear(new SKColor(0x7f, 0x3a, 0xc1)));
            sky.IsOpaque = true;
            return sky.Pixels!;
        }

        SKBitmap small = Painted(4), large = Painted(1024);
        Assert.Equal((SKColorType.Rgba8888, SKColorType.Rgb565), (small.ColorType, large.ColorType));
        for (int y = 0; y < 4; y++)
        {
            for (int x = 0; x < 4; x++)
            {
                // The large picture is expanded from its packed form when read. Equal corners show
                // that both sizes use the same pattern from the same origin.
                Assert.Equal(small.GetPixel(x, y), large.GetPixel(x, y));
            }
        }
    }

    /// <summary>
    /// Fills the low bits with a repeat of the top ones, so that the full range is reached: for
    /// five bits 31 becomes 248 | 7 = 255, and 15 becomes 120 | 3 = 123. The shifts suit 4 to 8
    /// bits.
    /// </summary>
    private static int Expanded(int value, int bits) => (value << (8 - bits)) | (value >> ((2 * bits) - 8));
}
