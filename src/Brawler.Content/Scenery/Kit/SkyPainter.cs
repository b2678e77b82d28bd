/*
 * Paints a stage's sky as one wide texture, layer over layer, and wraps it with its atmosphere in
 * a Sky. Paint moves the canvas origin to the horizon in the middle of the picture, then hands a
 * painter to the caller's recipe. Canvas Y grows downwards, so the methods take heights as
 * positive numbers and negate them to draw. Later calls cover earlier ones, so Bands, which fills
 * the whole canvas, belongs first.
 */
using SkiaSharp;

namespace Brawler.Content.Scenery;

/// <summary>
/// Paints a panorama. X runs from straight ahead and heights from the horizon; the resting fight camera sees about 500 to
/// either side and 185 up.
/// </summary>
public sealed class SkyPainter(SKCanvas canvas, int seed) : Easel(canvas, seed)
{
    private const int Width = 3072;
    /// <summary>
    /// Pixels to one unit of slope: 3072 / π is about 978, so a slope of 0.5 lies about 489 above
    /// the horizon.
    /// </summary>
    private const float PerSlope = Width / MathF.PI;
    private const float Zenith = Sky.HighestSlope * PerSlope;
    private const float Side = Width / 2f;

    public static Sky Paint(string name, Atmosphere atmosphere, Action<SkyPainter> paint)
    {
        var panorama = Texture.Paint(name, Width, (int)((Sky.HighestSlope - Sky.LowestSlope) * PerSlope), canvas =>
        {
            canvas.Translate(Side, Zenith);
            // Seeded from the name, a sky comes out the same each time it is painted; renaming it
            // reshuffles whatever the dice place.
            using var painter = new SkyPainter(canvas, NameHash.Of(name));
            paint(painter);
        });
        panorama.IsOpaque = true;
        return new Sky(name, panorama, atmosphere);
    }

    /// <summary>Five colours from the horizon up. The first four are within the resting view.</summary>
    public void Bands(params SKColor[] colours)
    {
        // The stops are shares of the way from horizon to zenith, one for each of the five
        // colours.
        SKPaint paint = Fade(0, -Zenith, colours, [0.03f, 0.14f, 0.25f, 0.39f, 0.9f]);
        paint.IsDither = true;
        Canvas.DrawPaint(paint);
    }

    public void Sun(float x, float height, float radius, SKColor disc, SKColor halo)
    {
        // The halo goes down first, so that the disc keeps a crisp edge. Its alpha falls to a
        // third and then to nothing: for the moon, 144, 48, 0.
        Canvas.DrawCircle(x, -height, radius * 5, Glow(x, -height, radius * 5, halo, halo.WithAlpha((byte)(halo.Alpha / 3)), halo.WithAlpha(0)));
        Canvas.DrawCircle(x, -height, radius, Fill(disc));
    }

    public void Moon(float x, float height, float radius)
    {
        Sun(x, height, radius, 0xfff4f0ff, 0x909080ff);
        // Craters are placed and sized in shares of the radius. The farthest reaches about 0.73 of
        // it, so none crosses the rim.
        foreach (var (across, up, size) in (ReadOnlySpan<(float, float, float)>)[(-0.35f, 0.3f, 0.22f), (0.3f, -0.25f, 0.3f), (0.35f, 0.5f, 0.12f), (-0.4f, -0.4f, 0.13f)])
        {
            Canvas.DrawCircle(x + across * radius, -height - up * radius, size * radius, Fill(0xffd8d0f4));
        }
    }

    public void Stars(int count, float lowest)
    {
        for (int star = 0; star < count; star++)
        {
            Canvas.DrawCircle(Dice.Spread(Side), -Dice.Range(lowest, Zenith - 10), Dice.Range(0.6f, 1.4f), Fill(0xb0fff0ff));
        }
    }

    /// <summary>The clouds named, and others out to both sides.</summary>
    public void Clouds(SKColor top, SKColor bottom, SKColor lining, params (float X, float Height, float Size)[] inView)
    {
        foreach (var (x, height, size) in inView.Concat([(700, 190, 1.1f), (-680, 170, 1.2f), (1150, 120, 0.9f), (-1180, 240, 1), (60, 320, 1.3f)]))
        {
            // Nine puffs swell from 12 at the ends to 36 in the middle, before dice and size alter
            // them. Both copies below share these radii, or the lining would not follow the cloud.
            float[] radii = [.. Enumerable.Range(0, 9).Select(i => (12 + 24 * MathF.Sin(i / 8f * MathF.PI) + Dice.Spread(7)) * size)];
            Cloud(x, -height, size, radii, 4 * size, Fill(lining));
            Cloud(x, -height, size, radii, 0, Fade(-height - 45 * size, -height, [top, bottom]));
        }
    }

    public void Birds(float x, float height, SKColor colour)
    {
        for (int bird = 0; bird < 5; bird++)
        {
            using SKPath wings = SKPath.ParseSvgPathData("M0,0 q4,-5 7,1 q3,-6 7,-2");
            Canvas.Save();
            Canvas.Translate(x + Dice.Spread(60), -height + Dice.Spread(18));
            Canvas.DrawPath(wings, Pen(colour, 1.5f));
            Canvas.Restore();
        }
    }

    /// <summary>A range of round-topped peaks that rise out of mist. Wide and low, they are hills.</summary>
    public void Peaks(SKColor top, SKColor mist, float height, float width)
    {
        // A step is at most 1.3 widths and two reaches add up to at least 1.6, so the feet of
        // neighbours overlap.
        for (float x = -Side; x < Side; x += width * Dice.Range(0.6f, 1.3f))
        {
            float rise = height * Dice.Range(0.5f, 1f);
            float reach = width * Dice.Range(0.8f, 1.15f);
            float lean = Dice.Spread(0.2f) * width;
            // The fade spans the full height for every peak, so lower ones start part way into the
            // mist. The points are worked out lazily from x, so they must be read before the loop
            // moves it.
            Polygon(Fade(-height, 0, [top, mist]), Enumerable.Range(-16, 33).Select(step => step / 16f).Select(along =>
            {
                float bell = MathF.Exp(-4.5f * MathF.Pow(MathF.Abs(along), 2.6f));
                // At the summit the bell is 1 and y is -rise. At both ends it would still be
                // 0.011, so it is forced to 0 to bring the foot to 45 below the horizon.
                return new Vector2(x + along * reach + lean * bell, 45 - (rise + 45) * (Math.Abs(along) == 1 ? 0 : bell));
            }));
        }
    }

    /// <summary>A far city, flat against the sky.</summary>
    public void Skyline(SKColor walls, SKColor windows, float height)
    {
        for (float x = -Side; x < Side;)
        {
            var (width, rise) = (Dice.Range(18f, 40f), height * Dice.Range(0.35f, 1f));
            // One unit wider than the step, to cover the seam with the next building.
            Canvas.DrawRect(x, -rise, width + 1, rise + 50, Fill(walls));
            // A roof block 14 high, raised by 12 at most, still sinks 2 into the wall and cannot
            // float.
            Canvas.DrawRect(x + width * 0.3f, -rise - Dice.Range(0f, 12f), width * Dice.Range(0.06f, 0.4f), 14, Fill(walls));
            for (int lamp = 0; lamp < rise / 6; lamp++)
            {
                Canvas.DrawRect(x + 3 + Dice.Range(0, (int)(width / 5) - 1) * 5, 5 - rise + Dice.Range(0, (int)(rise / 6)) * 6, 2.2f, 3, Fill(windows));
            }

            x += width;
        }
    }

    /// <summary>
    /// The beam widens from 6 at the horizon to 68 at 330 up, where it has faded out; lean shifts
    /// only the top.
    /// </summary>
    public void Searchlight(float x, float lean, SKColor light) => Polygon(
        Fade(0, -330, [light, light.WithAlpha(0)]), new(x - 3, 0), new(x + 3, 0), new(x + lean + 34, -330), new(x + lean - 34, -330));

    public void Firework(float x, float height, float radius, SKColor colour)
    {
        Canvas.DrawCircle(x, -height, radius * 1.6f, Glow(x, -height, radius * 1.6f, colour.WithAlpha(90), colour.WithAlpha(0)));
        for (int ray = 0; ray < 22; ray++)
        {
            // Long and short rays alternate; an even count keeps that up where the ring closes.
            Vector2 tip = FlatShapes.Polar(radius * (ray % 2 == 0 ? 1 : 0.66f), ray * 360f / 22);
            Canvas.DrawLine(x + tip.X * 0.4f, tip.Y * 0.4f - height, x + tip.X * 0.85f, tip.Y * 0.85f - height, Pen(colour, 1.4f));
            Canvas.DrawCircle(x + tip.X, tip.Y - height, 1.6f, Fill(0xfffff4e0));
        }
    }

    /// <summary>A row of puffs on a flat base. Drawn twice, the lower copy is the edge that a low sun catches.</summary>
    private void Cloud(float x, float y, float size, float[] radii, float drop, SKPaint paint)
    {
        Canvas.Save();
        // The clip cuts oval and puffs to a flat base. With a drop of 4 the lining shows 4 below
        // the cloud and 3.2 to its right.
        Canvas.ClipRect(new SKRect(-Side, -Zenith, Side, y + drop), antialias: true);
        Canvas.DrawOval(x, y + drop, 165 * size, 7 * size, paint);
        foreach (var (index, radius) in radii.Index())
        {
            Canvas.DrawCircle(x + (index - 4) * 27 * size + drop * 0.8f, y - radius * 0.2f, radius, paint);
        }

        Canvas.Restore();
    }
}
