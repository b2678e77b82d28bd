using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brawler.Tests.Engine;

public class ColourBlocksTests
{
    public static TheoryData<string, int> Blocks => new()
    {
        // A block and the largest mean squared error, over its channels, that its decoded colours may have: for a flat colour
        // under the 5:6:5 steps' own, for two colours that of their ends' steps, for four shades in a row little more; seven
        // shades on a diagonal take the four colours with the ends at the extremes at 19.5; noise spreads some 5,400 about its
        // mean, of which a line through it leaves two thirds.
        { "flat", 2 },
        { "flat grey", 2 },
        { "two colours", 4 },
        { "gradient", 6 },
        { "diagonal gradient", 16 },
        { "noise", 4000 },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void ABlockDecodesNearItsColoursInFourColoursOfItsEnds(string name, int largestError)
    {
        uint[] pixels = Block(name);
        ulong block = ColourBlocks.EncodeBlock(pixels);
        var decoded = new uint[16];
        ColourBlocks.DecodeBlock(block, decoded);

        double error = 0;
        for (int i = 0; i < 16; i++)
        {
            for (int shift = 0; shift < 24; shift += 8)
            {
                int difference = (int)((pixels[i] >> shift) & 0xff) - (int)((decoded[i] >> shift) & 0xff);
                error += difference * difference;
            }
        }

        Assert.InRange(error / 48, 0, largestError);

        // A four-colour block has its larger end first; one whose ends are equal must choose the first for every pixel, as its
        // fourth choice would be black.
        var (first, second) = ((ushort)block, (ushort)(block >> 16));
        Assert.True(first > second || (first == second && block >> 32 == 0), $"{first} {second} {block >> 32:x}");
    }

    [Fact]
    public void TheSameFlatColourOverAPictureGivesTheSameBlockAndEndingBlocksRepeatTheirEdge()
    {
        // 6 × 5 pixels: two blocks across and up, the last ones partly outside and filled by the edge's pixels. The bottom
        // row comes first.
        var picture = new uint[6 * 5];
        Array.Fill(picture, 0xff336699u);
        picture[(4 * 6) + 5] = 0xff000000;
        var blocks = new byte[ColourBlocks.SizeOf(6, 5)];
        ColourBlocks.Encode(picture, 6, 5, blocks);
        Assert.Equal(4 * ColourBlocks.BlockBytes, blocks.Length);

        var decoded = new uint[16];
        ColourBlocks.DecodeBlock(BitConverter.ToUInt64(blocks, ColourBlocks.BlockBytes), decoded);
        // The black pixel ends the picture's last row, which is the first row here, and the block's last two columns repeat it.
        for (int i = 0; i < 16; i++)
        {
            uint expected = i is >= 1 and <= 3 ? 0xff000000u : 0xff336699u;
            for (int shift = 0; shift < 24; shift += 8)
            {
                Assert.InRange((int)((decoded[i] >> shift) & 0xff) - (int)((expected >> shift) & 0xff), -4, 4);
            }
        }

        Assert.Equal(BitConverter.ToUInt64(blocks, 2 * ColourBlocks.BlockBytes), BitConverter.ToUInt64(blocks, 3 * ColourBlocks.BlockBytes));
    }

    [Fact]
    public void APictureKeepsALevelForEachHalvingEachMadeFromTheOneAbove()
    {
        using var picture = new SKBitmap(10, 6, SKColorType.Rgba8888, SKAlphaType.Premul);
        picture.Erase(new SKColor(0x40, 0x80, 0xc0));
        using BlockPicture blocks = BlockPicture.Encode(picture, hasLevels: true);

        // 10 × 6, 5 × 3, 2 × 1, 1 × 1.
        Assert.Equal([3 * 2, 2 * 1, 1, 1], Enumerable.Range(0, blocks.Levels).Select(level => blocks.Level(level).Length / ColourBlocks.BlockBytes));
        var decoded = new uint[16];
        ColourBlocks.DecodeBlock(BitConverter.ToUInt64(blocks.Level(3)), decoded);
        Assert.InRange((int)(decoded[0] & 0xff) - 0x40, -3, 3);
        Assert.InRange((int)((decoded[0] >> 16) & 0xff) - 0xc0, -3, 3);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(130)]
    public void APicturePaintedInBandsGivesTheBlocksAndLevelsOfItsWholePainting(int height)
    {
        static void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(90, 200), [SKColors.Teal, SKColors.Orange], SKShaderTileMode.Clamp),
            };
            canvas.DrawPaint(paint);
            paint.Shader = null;
            paint.Color = SKColors.DarkRed;
            canvas.DrawCircle(45, 66, 30, paint);
        }

        using var whole = new SKBitmap(90, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            Paint(canvas);
        }

        using BlockPicture expected = BlockPicture.Encode(whole, hasLevels: true), banded = BlockPicture.Paint(90, height, Paint, hasLevels: true);
        // The gradient's shades may come out a step apart where a band starts, so a rare block may choose otherwise.
        Assert.Equal(expected.Levels, banded.Levels);
        for (int level = 0; level < expected.Levels; level++)
        {
            ulong[] wanted = [.. MemoryMarshal.Cast<byte, ulong>(expected.Level(level))], got = [.. MemoryMarshal.Cast<byte, ulong>(banded.Level(level))];
            Assert.Equal(wanted.Length, got.Length);
            Assert.InRange(wanted.Zip(got).Count(pair => pair.First != pair.Second), 0, Math.Max(1, wanted.Length / 100));
        }
    }

    private static uint[] Block(string name)
    {
        var random = new Random(7);
        return [.. Enumerable.Range(0, 16).Select(i => (x: i % 4, y: i / 4)).Select(at => name switch
        {
            "flat" => Colour(0x7f, 0x3a, 0xc1),
            "flat grey" => Colour(0x80, 0x80, 0x80),
            "two colours" => at.x < 2 ? Colour(0x20, 0x40, 0x10) : Colour(0xe0, 0xd0, 0xc0),
            "gradient" => Colour(0x40 + (at.x * 12), 0x50 + (at.x * 10), 0x60 + (at.x * 8)),
            "diagonal gradient" => Colour(0x30 + ((at.x + at.y) * 9), 0x90 - ((at.x + at.y) * 6), 0x70),
            _ => Colour(random.Next(256), random.Next(256), random.Next(256)),
        })];
    }

    private static uint Colour(int r, int g, int b) => 0xff000000u | (uint)r | ((uint)g << 8) | ((uint)b << 16);
}
