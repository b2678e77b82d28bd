using SkiaSharp;

namespace Brawler.Content.Effects;

/// <summary>The pictures that cover the whole screen.</summary>
internal static class OverlayArt
{
    private const int LinesSize = 512;

    public static readonly Texture Vignette = Texture.Paint("Vignette", 256, 256, canvas =>
    {
        using var paint = new SKPaint { IsDither = true };
        paint.Shader = SKShader.CreateRadialGradient(new(128, 128), 178, [0x00180620, 0x70180620, 0xf0100418], [0.45f, 0.72f, 1],
            SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    });

    /// <summary>How far each point of the lens bends the light, in red and green about the middle grey.</summary>
    public static Texture WaterDrops() => Tiled(Texture.Paint("WaterDrops", 256, 256, canvas =>
    {
        canvas.Clear(0xff808080);
        for (int drop = 0; drop < 40; drop++)
        {
            var (x, y, radius) = (12 + Scatter(drop, 1) * 232, 12 + Scatter(drop, 2) * 232, 3 + Scatter(drop, 3) * 8);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(
                new(x - radius, y - radius), new(x + radius, y + radius), [0xff000080, 0xffffff80], SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y, radius, paint);
        }
    }));

    /// <summary>
    /// Needles that run along the picture and wrap round its ends, thinning out in the middle where the fighters are. Painted
    /// once prepared or drawn.
    /// </summary>
    /// <param name="name">What the picture is called.</param>
    /// <param name="edge">The wash at the sides.</param>
    /// <param name="middle">The wash in the middle.</param>
    /// <param name="needles">The needles' colours.</param>
    public static Texture SpeedLines(string name, uint edge, uint middle, params uint[] needles) =>
        Repeating(Texture.Paint(name, LinesSize, LinesSize, canvas =>
        {
            using var wash = new SKPaint { IsDither = true };
            wash.Shader = SKShader.CreateLinearGradient(default, new(0, LinesSize), [edge, middle, edge], SKShaderTileMode.Clamp);
            canvas.DrawPaint(wash);
            for (int line = 0; line < 64; line++)
            {
                float across = (line + Scatter(line, 1)) / 64;
                float thickness = (0.6f + 2.6f * Scatter(line, 2)) * (0.5f + 2.4f * Math.Abs(across - 0.5f));
                var needle = SKRect.Create(Scatter(line, 3) * LinesSize, across * LinesSize, 130 + 260 * Scatter(line, 4), thickness);
                using var paint = new SKPaint { Color = needles[line % needles.Length], IsAntialias = true };
                canvas.DrawOval(needle, paint);
                needle.Offset(-LinesSize, 0);
                canvas.DrawOval(needle, paint);
            }
        }));

    private static Texture Tiled(Texture texture)
    {
        Repeating(texture).Prepare();
        return texture;
    }

    private static Texture Repeating(Texture texture)
    {
        texture.Repeats = true;
        return texture;
    }

    /// <summary>A fixed, disorderly number from 0 to 1. Painting may run on any thread, so it cannot draw random numbers.</summary>
    private static float Scatter(int index, int purpose) =>
        Scalar.Repeat(MathF.Sin(index * 12.9898f + purpose * 78.233f) * 437.585f, 1);
}
