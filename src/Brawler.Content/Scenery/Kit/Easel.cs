/*
 * Wraps a canvas with a single reusable paint and a seeded source of chance. Fill, Pen, Fade and
 * Glow all reload and return that same paint, so draw with one result before asking for the next.
 * The canvas belongs to the caller: Dispose releases the brush alone.
 */
using SkiaSharp;

namespace Brawler.Content.Scenery;

/// <summary>A canvas and one brush, which is all that floors and skies are painted with.</summary>
public abstract class Easel(SKCanvas canvas, int seed) : IDisposable
{
    private readonly SKPaint brush = new();

    public SKCanvas Canvas => canvas;

    public Rng Dice { get; } = new(seed);

    /// <summary>The brush, loaded with a colour. It serves until the next call.</summary>
    public SKPaint Fill(SKColor colour)
    {
        // Clears the stroke settings or shader that an earlier Pen, Fade or Glow left behind.
        brush.Reset();
        (brush.IsAntialias, brush.Color) = (true, colour);
        return brush;
    }

    public SKPaint Fill(Pigment pigment, float alpha)
    {
        // Glowing pigments may exceed 1, so each channel is capped: 1.28 becomes 1.
        Vector3 rgb = Vector3.Min(pigment.Rgb, Vector3.One);
        return Fill((SKColor)new SKColorF(rgb.X, rgb.Y, rgb.Z, alpha));
    }

    public SKPaint Pen(SKColor colour, float width)
    {
        // Must come first, as its reset would wipe the stroke settings.
        Fill(colour);
        (brush.IsStroke, brush.StrokeWidth, brush.StrokeCap) = (true, width, SKStrokeCap.Round);
        return brush;
    }

    public void Polygon(SKPaint paint, params IEnumerable<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray(), close: true);
        using SKPath path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    public void Dispose()
    {
        brush.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SKPaint Fade(float from, float to, SKColor[] colours, float[]? stops = null) =>
        Shaded(SKShader.CreateLinearGradient(new(0, from), new(0, to), colours, stops, SKShaderTileMode.Clamp));

    protected SKPaint Glow(float x, float y, float radius, params SKColor[] colours) =>
        Shaded(SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp));

    private SKPaint Shaded(SKShader shader)
    {
        // The paint keeps its own reference to the shader, so this one can be released at once.
        // White is opaque and leaves the shader's colours at full strength.
        using (shader)
        {
            Fill(SKColors.White).Shader = shader;
            return brush;
        }
    }
}
