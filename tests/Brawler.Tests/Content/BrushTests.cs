using Brawler.Content.Screens;
using SkiaSharp;

namespace Brawler.Tests.Content;

public class BrushTests
{
    /// <summary>
    /// The brushes' paints carry no font, so that painting need not wait for the system's fonts: each paints a shape pixel for
    /// pixel as a plain paint with the same settings does, and the shape is there.
    /// </summary>
    [Theory]
    [InlineData("fill")]
    [InlineData("blurred fill")]
    [InlineData("pen")]
    [InlineData("fade")]
    [InlineData("glow")]
    public void A_brush_paints_as_a_plain_paint_with_its_settings(string brush)
    {
        using SKPaint fontless = brush switch
        {
            "fill" => Brush.Fill(SKColors.Coral),
            "blurred fill" => Brush.Fill(SKColors.Coral, blur: 3),
            "pen" => Brush.Pen(SKColors.Teal, 5),
            "fade" => Brush.Fade(4, 44, SKColors.White, SKColors.Purple),
            _ => Brush.Glow(new(24, 24), 20, SKColors.White, SKColors.Transparent),
        };
        using var plain = new SKPaint
        {
            Color = fontless.Color,
            IsAntialias = fontless.IsAntialias,
            IsStroke = fontless.IsStroke,
            StrokeWidth = fontless.StrokeWidth,
            StrokeJoin = fontless.StrokeJoin,
            StrokeCap = fontless.StrokeCap,
            Shader = fontless.Shader,
            MaskFilter = fontless.MaskFilter,
        };

        byte[] painted = Paint(fontless), expected = Paint(plain);
        Assert.Equal(expected, painted);
        Assert.Contains(painted, static value => value != 0);
    }

    private static byte[] Paint(SKPaint paint)
    {
        using var bitmap = new SKBitmap(48, 48, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            using SKPath shape = Brush.Outline("M6,40 L24,6 L42,40 Q24,30 6,40Z");
            canvas.DrawPath(shape, paint);
        }

        return bitmap.Bytes;
    }
}
