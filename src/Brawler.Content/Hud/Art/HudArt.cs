/*
 * Draws the emblems, gauges and patterns of the fight's HUD as vector shapes, each kept in a
 * static property that is filled when the class is initialised. Centred moves the origin to the
 * middle of the canvas, so coordinates there run to either side of zero; Splash does the same by
 * hand, while Hazard is drawn from its corner. The order of calls in a picture is its stacking
 * order, since later paint covers earlier. Spokes and Centred also serve WidgetArt, so a change to
 * either alters its pictures too.
 */
using SkiaSharp;
using static Brawler.Content.Screens.Brush;
using static Brawler.Content.Screens.Hue;

namespace Brawler.Content.Hud;

/// <summary>The pictures of the fight's HUD.</summary>
public static class HudArt
{
    public static Painting PortraitFrame { get; } = Centred("PortraitFrame", 124, canvas =>
    {
        canvas.Sticker(Circle(0, 0, 52), Gold, Amber);
        canvas.Sticker(Circle(0, -1, 44), 0xff3a58c8, 0xff38c8d8, ink: 1.5f);
    });

    public static Painting KODial { get; } = Centred("KODial", 124, canvas =>
    {
        canvas.Sticker(Circle(0, 0, 52), Night, Trough);
        canvas.Sticker(Circle(0, 0, 33), Violet, Trough, ink: 2);
        canvas.Letter("KO", 0, 12, 34, White, Azure);
    });

    /// <summary>The band that fills round the dial, notched into fifths.</summary>
    public static Painting KOGauge { get; } = Centred("KOGauge", 124, canvas =>
    {
        SKPaint band = Fade(-50, 50, 0xffb0f8ff, Azure, Blue);
        (band.IsStroke, band.StrokeWidth) = (true, 14);
        // A stroke of 14 on a radius of 44 covers 37 to 51, which lies in the dial's channel
        // between its inner disc of 33 and its edge of 52. Gauge and dial share a canvas of 124
        // and must be shown at one size, or the band leaves the channel.
        canvas.DrawCircle(0, 0, 44, band);
        // Each notch runs from 37 to 52, right across the band, so the fifths read as separate
        // pieces; they stand 72 degrees apart, the first at the top.
        Spokes(canvas, 5, spoke => spoke.DrawLine(0, -37, 0, -52, Pen(Ink, 3)));
    });

    public static Painting KOIcon { get; } = Centred("KOIcon", 136, canvas =>
    {
        canvas.Sticker(Circle(0, 0, 56), Cream, 0xffe0b8a8, ink: 5);
        canvas.Sticker(Circle(0, -1, 47), Coral, Crimson, ink: 2);
        // An alpha of 0x70, about 44 per cent, lets the coral disc show through the star.
        canvas.DrawPath(Star(new(0, -1), 10, 33, 45), Fill(0x70ffe04a));
        canvas.At(0, 0, tilted => tilted.Letter("KO", 0, 17, 52, 0xfffffbd0, 0xffffb01f), degrees: -8);
    });

    public static Painting Blaze { get; } = Centred("Blaze", 184, canvas =>
    {
        canvas.Sticker(Star(Vector2.Zero, 12, 60, 84, 0.15f), Gold, Amber, ink: 3);
        // Shares its centre, point count and turn with the star below, so that it lies inside it
        // as a bright core.
        canvas.DrawPath(Star(Vector2.Zero, 12, 52, 72, 0.15f), Fill(0xfffffbd0));
    });

    public static Painting Key { get; } = Icons.Icon("Key", canvas =>
    {
        // The turn must come first, because it acts only on what is drawn afterwards: the key is
        // laid out flat, and the end of its shaft at (27,0) lands near (21,-17), up and to the
        // right.
        canvas.RotateDegrees(-40);
        canvas.Stroke(Outline("M-4,0 H27 V11 M16,0 V9 M-4,0 A11,11 0 1 0 -26,0 A11,11 0 1 0 -4,0"), Gold, 7);
    });

    public static Painting Telegraph { get; } = Centred("Telegraph", 92, canvas =>
    {
        canvas.Sticker(Star(Vector2.Zero, 9, 26, 38), 0xffff6a4a, 0xffe01f48, ink: 3.5f);
        canvas.Letter("!", 0, 16, 46);
    });

    public static Painting Drop { get; } = Icons.Icon("Drop", canvas =>
    {
        canvas.Sticker(Outline("M0,-28 C10,-10 19,0 19,9 A19,18 0 0 1 -19,9 C-19,0 -10,-10 0,-28Z"), Lime, Green, 3.5f);
        // Two crosses for eyes. The first goes from (-10,4) to (-4,10), then from (-4,4) to
        // (-10,10); the second repeats it 14 further right.
        canvas.DrawPath(Outline("M-10,4 l6,6 m0,-6 l-6,6 M4,4 l6,6 m0,-6 l-6,6"), Pen(Ink, 3));
    });

    public static Painting NoKO { get; } = Struck("NoKO", canvas => canvas.Letter("KO", 0, 13, 38, White, Azure));

    public static Painting NoHeal { get; } = Struck("NoHeal", canvas => Icons.Heart.PaintAt(canvas, 0, 0, 0.9f));

    /// <summary>Paint thrown in the hero's face; shown no larger than it is, so painted no finer than the window.</summary>
    public static Painting Splash { get; } = new("Splash", 620, 620, whole => whole.At(310, 310, canvas =>
    {
        IEnumerable<Vector2> rim = Enumerable.Range(0, 180).Select(i =>
        {
            float angle = i * MathF.Tau / 180;
            // Nine bumps on a base radius of 175. Squaring the wave narrows the bumps and widens
            // the hollows, and the slower wave varies their height from 38 to 102, so the rim
            // reaches 277 at most and stays inside the half-width of 310.
            float lobes = MathF.Pow(0.5f + 0.5f * MathF.Sin(angle * 9), 2) * (70 + 32 * MathF.Sin(angle * 4 + 1));
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.85f) * (175 + lobes);
        });
        canvas.Sticker(Polygon(rim), 0xff7a48c0, 0xff3a1870, ink: 6);
        foreach ((float x, float y, float radius) in (ReadOnlySpan<(float, float, float)>)[(-262, -140, 20), (250, 176, 25), (150, -250, 14)])
        {
            canvas.Sticker(Circle(x, y, radius), 0xff7a48c0, 0xff3a1870, ink: 5);
        }

        canvas.DrawPath(Outline("M-125,-30 Q-110,-100 -40,-115"), Pen(0x70ffffff, 16));
    }))
    { IsShownSmall = true };

    public static Painting Hazard { get; } = new("Hazard", 1280, 44, canvas =>
    {
        canvas.DrawPaint(Fill(Gold));
        // Starts left of the canvas and ends past its right edge, with slabs at -40, 40 and so on
        // up to 1240, so that the stripes run off both ends.
        for (int x = -40; x < 1280; x += 80)
        {
            canvas.DrawPath(Slab(x, 0, 80, 44, 0.9f), Fill(Ink));
        }
    });

    /// <summary>A square picture painted about its middle.</summary>
    internal static Painting Centred(string name, float size, Action<SKCanvas> paint) =>
        new(name, size, size, canvas => canvas.At(size / 2, size / 2, paint)) { Fineness = 1.5f };

    /// <summary>Paints the same thing so many times round the origin.</summary>
    internal static void Spokes(SKCanvas canvas, int count, Action<SKCanvas> paint)
    {
        for (int i = 0; i < count; i++)
        {
            // The float 360f keeps the division from being cut to whole numbers: a count of 5
            // gives 0, 72, 144, 216 and 288 degrees. A count of zero paints nothing.
            canvas.At(0, 0, paint, degrees: 360f * i / count);
        }
    }

    /// <summary>
    /// The bar is painted after the picture, so that it crosses over it from bottom left to top
    /// right.
    /// </summary>
    private static Painting Struck(string name, Action<SKCanvas> paint) => Icons.Icon(name, canvas =>
    {
        paint(canvas);
        canvas.Stroke(Outline("M-23,21 L23,-23"), Coral, 6, 3);
    });
}
