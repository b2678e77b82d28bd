namespace Brawler.Tests.Engine;

public class MipLevelsTests
{
    /// <summary>
    /// A picture's size, its bytes a pixel and its pixels row by row from the top; the sizes of its levels, and the first
    /// level's pixels. A lone opaque white pixel among clear ones stays white at a quarter of its cover, premultiplied.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 4, new[] { 255, 255, 255, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, "1x1", new[] { 64, 64, 64, 64 })]
    [InlineData(3, 2, 4, new[] { 0, 0, 200, 200, 0, 0, 0, 0, 9, 9, 9, 9, 0, 0, 0, 0, 40, 0, 0, 40, 9, 9, 9, 9 }, "1x1", new[] { 10, 0, 50, 60 })]
    [InlineData(5, 3, 1, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 }, "2x1 1x1", new[] { 3, 5 })]
    [InlineData(1, 4, 1, new[] { 0, 100, 200, 255 }, "1x2 1x1", new[] { 50, 228 })]
    [InlineData(4, 1, 1, new[] { 255, 255, 0, 1 }, "2x1 1x1", new[] { 255, 1 })]
    [InlineData(1, 1, 4, new[] { 1, 2, 3, 4 }, "", new int[0])]
    public void EachLevelAveragesTheTwoByTwoItCoversDownToOnePixel(int width, int height, int channels, int[] pixels, string sizes, int[] first)
    {
        byte[][] levels = MipLevels.Make([.. pixels.Select(static value => (byte)value)], width, height, channels);

        var (levelWidth, levelHeight) = (width, height);
        var made = new List<string>();
        foreach (byte[] level in levels)
        {
            (levelWidth, levelHeight) = (Math.Max(1, levelWidth / 2), Math.Max(1, levelHeight / 2));
            Assert.Equal(levelWidth * levelHeight * channels, level.Length);
            made.Add($"{levelWidth}x{levelHeight}");
        }

        Assert.Equal(sizes, string.Join(' ', made));
        Assert.Equal(first, levels.FirstOrDefault()?.Select(static value => (int)value) ?? []);
    }
}
