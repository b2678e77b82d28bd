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
        foreach ((int shift, int bits) in (ReadOnlySpan<(int, int)>)[(0, 5), (8, 6), (16, 5)])
        {
            int[] channel = [.. pixels.Select(pixel => (int)(pixel >> shift) & 0xff)];
            int original = (int)(colour >> shift) & 0xff;

            // Each value is one that the device keeps exactly, and over the pattern they average to the painted one.
            Assert.All(channel, value => Assert.Equal(value, Expanded(value >> (8 - bits), bits)));
            Assert.InRange(channel.Average() - original, -1.0, 1.0);
        }

        Assert.All(pixels, pixel => Assert.Equal(colour >> 24, pixel >> 24));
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
        Assert.NotEqual(0x7f, Grey(isOpaque: true).Pixels!.GetPixel(0, 0).Red);
    }

    private static int Expanded(int value, int bits) => (value << (8 - bits)) | (value >> ((2 * bits) - 8));
}
