using SkiaSharp;

namespace Brawler.Content.Screens;

/// <summary>
/// The few strokes that all flat art is made of: fat ink, a two-colour fill and a hard drop shadow. Y runs down. Its paints
/// carry no font (<see cref="FontlessPaint"/>), so that art is painted without waiting for the system's fonts.
/// </summary>
public static class Brush
{
    public static SKPaint Fill(SKColor colour, float blur = 0)
    {
        SKPaint paint = FontlessPaint.New();
        (paint.Color, paint.IsAntialias) = (colour, true);
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return paint;
    }

    public static SKPaint Pen(SKColor colour, float width)
    {
        SKPaint paint = FontlessPaint.New();
        (paint.Color, paint.IsAntialias, paint.IsStroke, paint.StrokeWidth) = (colour, true, true, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }

    public static SKPaint Fade(float top, float bottom, params SKColor[] colours) =>
        Shaded(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp));

    public static SKPaint Glow(SKPoint centre, float radius, params SKColor[] colours) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp));

    private static SKPaint Shaded(SKShader shader)
    {
        SKPaint paint = FontlessPaint.New();
        (paint.IsAntialias, paint.Shader) = (true, shader);
        return paint;
    }

    /// <summary>A shape from SVG path data.</summary>
    public static SKPath Outline(string svg) => SKPath.ParseSvgPathData(svg);

    public static SKPath Polygon(IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: true);
        return builder.Detach();
    }

    public static SKPath Circle(float x, float y, float radius) => Rounded(x - radius, y - radius, radius * 2, radius * 2, radius);

    public static SKPath Rounded(float x, float y, float width, float height, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return builder.Detach();
    }

    /// <summary>A bar that leans forwards, as everything in the interface does.</summary>
    public static SKPath Slab(float x, float y, float width, float height, float leaning = 0.35f)
    {
        float lean = height * leaning;
        return Polygon([new(x + lean, y), new(x + width, y), new(x + width - lean, y + height), new(x, y + height)]);
    }

    public static SKPath Star(Vector2 centre, int points, float inner, float outer, float raggedness = 0) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            float radius = i % 2 == 1 ? inner : outer * (1 - raggedness * (i * 7 % 5) / 4);
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            return centre + new Vector2(sin, -cos) * radius;
        }));

    /// <summary>A shape with an ink edge and a hard shadow, filled from one colour down to another.</summary>
    public static void Sticker(this SKCanvas canvas, SKPath shape, SKColor top, SKColor bottom, float ink = 4)
    {
        canvas.Inked(shape, ink * 2, ink * 0.8f);
        canvas.DrawPath(shape, Fade(shape.TightBounds.Top, shape.TightBounds.Bottom, top, bottom));
    }

    /// <summary>A fat coloured line, inked like a sticker.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath line, SKColor colour, float width, float ink = 3.5f)
    {
        canvas.Inked(line, width + ink * 2, ink * 0.8f);
        canvas.DrawPath(line, Pen(colour, width));
    }

    /// <summary>Leaning display type, centred on <paramref name="x"/>: for signs and glyphs, which are never translated.</summary>
    public static void Letter(
        this SKCanvas canvas, string text, float x, float baseline, float size, uint top = Hue.Cream, uint bottom = Hue.Cream) =>
        canvas.Sticker(Letters(text, x, baseline, size, Fonts.Slant), top, bottom, 1.5f + size * 0.065f);

    /// <summary>The shape of some display type, centred on <paramref name="x"/>.</summary>
    public static SKPath Letters(string text, float x, float baseline, float size, float slant = 0)
    {
        using var font = new SKFont(Fonts.ForPainting, size, skewX: -slant);
        SKPath letters = font.GetTextPath(text, new SKPoint(0, baseline));
        letters.Offset(x - letters.TightBounds.MidX, 0);
        return letters;
    }

    /// <summary>Paints with the origin moved, turned and scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action<SKCanvas> paint, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint(canvas);
        canvas.Restore();
    }

    /// <summary>Paints only inside a shape.</summary>
    public static void Inside(this SKCanvas canvas, SKPath shape, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint(canvas);
        canvas.Restore();
    }

    private static void Inked(this SKCanvas canvas, SKPath shape, float width, float drop)
    {
        canvas.At(0, drop, lowered => lowered.DrawPath(shape, Pen(Hue.Ink, width)));
        canvas.DrawPath(shape, Pen(Hue.Ink, width));
    }
}
