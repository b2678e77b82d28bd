using SkiaSharp;

namespace Brawler.Desktop.Hosting;

/// <summary>The picture in the title bar and the task bar: a V on the spark of a landed punch.</summary>
internal static class WindowIcon
{
    private const string Spark = "M64 5 77 27 101 15 100 42 124 50 106 69 118 93 91 96 85 122 64 106 43 122 37 96 10 93 22 69 4 50 28 42 27 15 51 27Z";
    private const string Letter = "M37 39 57 38 65 69 76 36 95 38 74 96 55 96Z";
    private const uint Ink = 0xff22102f;

    public static Texture Picture => Texture.Paint("Icon", 128, 128, canvas =>
    {
        Draw(canvas, Spark, 0xfff8502c);
        Draw(canvas, Letter, 0xffffd23c);
    });

    private static void Draw(SKCanvas canvas, string outline, SKColor fill)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline);
        // Painted on the frame's thread as the first picture shows, while the fonts are still being found on another: a plain
        // paint would wait for them.
        using SKPaint pen = FontlessPaint.New(), brush = FontlessPaint.New();
        (pen.Color, pen.IsAntialias, pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin) = (Ink, true, true, 9, SKStrokeJoin.Round);
        (brush.Color, brush.IsAntialias) = (fill, true);
        canvas.DrawPath(path, pen);
        canvas.DrawPath(path, brush);
    }
}
