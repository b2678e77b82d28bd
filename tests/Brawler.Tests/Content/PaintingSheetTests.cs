using Brawler.Content.Screens;
using SkiaSharp;

namespace Brawler.Tests.Content;

public class PaintingSheetTests
{
    /// <summary>
    /// Each part's corners and middle, read from the sheet's pixels, fall on its own painting, and just outside them is the
    /// sheet's clear gap: paintings of different sizes, whose rows the sheet counts from the top and the parts from the bottom.
    /// </summary>
    [Fact]
    public void EachPartShowsItsOwnPaintingAndNothingOfItsNeighbours() => Fresh.Run(() =>
    {
        Painting red = Filled("Red", 30, 50, SKColors.Red), blue = Filled("Blue", 64, 20, SKColors.Blue);
        var sheet = new PaintingSheet("Sheet", 1.5f, red, blue);
        SKBitmap pixels = sheet[red].Texture.Pixels!;
        Assert.Same(sheet[red].Texture, sheet[blue].Texture);

        foreach (var (painting, colour) in new[] { (red, SKColors.Red), (blue, SKColors.Blue) })
        {
            Sprite part = sheet[painting];
            Assert.Equal(painting.Size, part.Size);
            Rect uv = part.Uv;
            foreach (var (u, v) in new[] { (0.02f, 0.02f), (0.98f, 0.98f), (0.02f, 0.98f), (0.5f, 0.5f) })
            {
                Assert.Equal(colour, Read(pixels, uv.X + (u * uv.Width), uv.Y + (v * uv.Height)));
            }

            float pixelWide = 1f / pixels.Width;
            Assert.Equal(0, Read(pixels, uv.X - (2 * pixelWide), uv.Y + (uv.Height / 2)).Alpha);
            Assert.Equal(0, Read(pixels, uv.X + uv.Width + (2 * pixelWide), uv.Y + (uv.Height / 2)).Alpha);
        }
    });

    private static Painting Filled(string name, float width, float height, SKColor colour) =>
        new(name, width, height, canvas =>
        {
            using var paint = new SKPaint { Color = colour };
            canvas.DrawRect(0, 0, width, height, paint);
        });

    /// <summary>The pixel under a point in texture coordinates, which count from the bottom left.</summary>
    private static SKColor Read(SKBitmap pixels, float u, float v) =>
        pixels.GetPixel((int)(u * pixels.Width), (int)((1 - v) * pixels.Height));
}
