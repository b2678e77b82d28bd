/*
 * Paints the small pictures that particles are made of, once each, into textures wrapped as
 * sprites. Every sprite is a static field whose initialiser ends in Draw, so the first use of one
 * paints and prepares them all. Draw sets up the square of 100 units and hands the canvas to a
 * drawing callback. The callbacks lay shapes from back to front with Fill, Stroke and Inked, so
 * the order of their calls decides what stays visible.
 */
using SkiaSharp;

namespace Brawler.Content.Effects;

/// <summary>
/// The drawings that particles are made of. They are flat and inked like the figures; the white ones take a particle's colour.
/// Each is painted on a square of 100 units about its centre, y down.
/// </summary>
internal static class SparkArt
{
    private const uint Ink = 0xff22102f;
    private const uint White = 0xffffffff;

    public static readonly Sprite Pow = Burst("Pow", 9, 0xff8a1438, 0xffffc82a);
    public static readonly Sprite Wham = Burst("Wham", 13, 0xff4a0a2a, 0xffff5a2a, 0xffffd23a);
    public static readonly Sprite Ouch = Burst("Ouch", 8, 0xff3a0a28, 0xffff3c50);
    public static readonly Sprite Clang = Burst("Clang", 6, 0xff1c2a5a, 0xff8fd8ff);
    public static readonly Sprite Zing = Burst("Zing", 11, 0xff0e3a56, 0xff35f0d8, 0xfffff27a);

    /// <summary>Points to the right.</summary>
    public static readonly Sprite Ray = Draw("Ray", 64, canvas => Fill(canvas, Brush.Outline("M-48,0 L22,-30 L48,0 L22,30Z"), White));
    /// <summary>
    /// The share of the ring's half-size inside its stroke (which starts at 0.88), with room for its smaller copies' blur: a
    /// wave is drawn as a band outside it.
    /// </summary>
    public const float RingClear = 0.8f;

    /// <summary>
    /// The stroke covers radii 44.6 to 47.4 of 50, about 0.89 to 0.95 of the half-size. A smaller
    /// radius or a wider pen brings its inner edge closer to RingClear, which has to stay inside
    /// it.
    /// </summary>
    public static readonly Sprite Ring = Draw("Ring", 256, canvas => Stroke(canvas, Brush.Circle(0, 0, 46), White, 2.8f));
    public static readonly Sprite Glow = Draw("Glow", 64, canvas =>
    {
        // DrawPaint has no shape to bound it, so the fade to zero alpha at radius 50 is what hides
        // the square's edges.
        using var paint = Brush.Glow(default, 50, White, 0x30ffffff, 0x00ffffff);
        canvas.DrawPaint(paint);
    });

    public static readonly Sprite Twinkle = Sticker("Twinkle", "M0,-43 Q6,-6 43,0 Q6,6 0,43 Q-6,6 -43,0 Q-6,-6 0,-43Z");
    public static readonly Sprite Star = Draw("Star", 96, canvas => Inked(canvas, Spikes(5, 21, 42, 0), White));
    public static readonly Sprite Plus = Sticker("Plus", "M-13,-38 h26 v25 h25 v26 h-25 v25 h-26 v-25 h-25 v-26 h25Z");
    public static readonly Sprite Drop = Sticker("Drop", "M0,-42 C12,-18 28,-2 28,14 A28,28 0 0 1 -28,14 C-28,-2 -12,-18 0,-42Z");
    public static readonly Sprite Bolt = Sticker("Bolt", "M12,-43 L-28,8 L-4,8 L-12,43 L28,-10 L4,-10Z");
    public static readonly Sprite Flame =
        Sticker("Flame", "M4,-43 C34,-12 36,38 0,41 C-30,40 -36,8 -18,-14 L-10,-2 C-2,-14 -4,-28 4,-43Z");
    /// <summary>
    /// Both halves are one path, so all the ink is down before any white; drawn apart, the second
    /// half's ink would cover the first's edge. The halves are 12 apart at their tips, and 5.5 of
    /// ink from each side nearly closes that gap into a dark crack.
    /// </summary>
    public static readonly Sprite BrokenHeart = Sticker(
        "BrokenHeart", "M-6,38 C-58,0 -38,-50 -6,-24 L-14,-6 L-2,8Z M6,38 L12,6 L0,-8 L6,-24 C38,-50 58,0 6,38Z");

    public static readonly Sprite Bubble = Draw("Bubble", 96, canvas =>
    {
        Fill(canvas, Brush.Circle(0, 0, 40), 0x70ffffff);
        // The ink covers radii 34 to 46 and the white after it 36 to 42, which leaves a dark line
        // on either side of the white.
        Stroke(canvas, Brush.Circle(0, 0, 40), Ink, 12);
        Stroke(canvas, Brush.Circle(0, 0, 39), White, 6);
        Stroke(canvas, Brush.Outline("M-24,-4 A25,25 0 0 1 -4,-24"), White, 8);
    });

    public static readonly Sprite Puff = Draw("Puff", 128, canvas =>
    {
        (int X, int Y, int Radius)[] lobes = [(-23, 8, 20), (-6, -16, 25), (20, -2, 22), (4, 17, 23)];
        // Each pass covers all the lobes before the next begins, so the rims merge into one
        // outline round the cloud. Finishing lobe by lobe would draw rims across its middle.
        Array.ForEach(lobes, lobe => Fill(canvas, Brush.Circle(lobe.X, lobe.Y, lobe.Radius + 4), 0xff5a3c6c));
        Array.ForEach(lobes, lobe => Fill(canvas, Brush.Circle(lobe.X, lobe.Y, lobe.Radius), 0xffd0b4c8));
        // Smaller and shifted up, the light leaves shade below: the first lobe's light meets its
        // base at the top, y -12, but stops at 20 where the base reaches 28.
        Array.ForEach(lobes, lobe => Fill(canvas, Brush.Circle(lobe.X - 1, lobe.Y - 4, lobe.Radius - 4), 0xfffff4ec));
    });

    public static readonly Sprite Slash = Draw("Slash", 256, canvas =>
    {
        Inked(canvas, Brush.Outline("M20,-46 C-50,-34 -50,34 20,46 C-22,26 -22,-26 20,-46Z"), 0xff35f0d8, 2);
        Fill(canvas, Brush.Outline("M8,-41 C-42,-28 -42,28 8,41 C-28,24 -28,-24 8,-41Z"), White);
    });

    /// <summary>A ragged star in bands of colour, from its outline inwards to a white heart.</summary>
    private static Sprite Burst(string name, int points, uint outline, params uint[] bands) => Draw(name, 256, canvas =>
    {
        const float Raggedness = 0.42f;
        Stroke(canvas, Spikes(points, 18, 46, Raggedness), outline, 5);
        for (int band = 0; band <= bands.Length; band++)
        {
            // The fills shrink evenly, and the extra last one is white. Two bands give scales 1,
            // 0.76 and 0.52; one band gives 1 and 0.64.
            float scale = 1 - 0.72f * band / (bands.Length + 1);
            Fill(canvas, Spikes(points, 18 * scale, 46 * scale, Raggedness), band < bands.Length ? bands[band] : White);
        }
    });

    private static Sprite Sticker(string name, string outline) =>
        Draw(name, 96, canvas => Inked(canvas, Brush.Outline(outline), White));

    private static Sprite Draw(string name, int pixels, Action<SKCanvas> draw)
    {
        var texture = Texture.Paint(name, pixels, pixels, canvas =>
        {
            // Scale comes before Translate so that the shift is in units, not pixels: at 256
            // pixels the centre lands on 128 and x = 46 on about 246.
            canvas.Scale(pixels / 100f);
            canvas.Translate(50, 50);
            draw(canvas);
        });
        texture.HasMipmaps = true;
        texture.Prepare();
        return new Sprite(texture);
    }

    private static void Inked(SKCanvas canvas, SKPath shape, uint color, float ink = 5.5f)
    {
        // A pen straddles the outline and the fill then hides its inner half, so the width is
        // doubled to leave the full ink outside. At 5.5, a side 43 from the centre is inked out to
        // 48.5, just within the square.
        Stroke(canvas, shape, Ink, ink * 2);
        Fill(canvas, shape, color);
    }

    private static void Fill(SKCanvas canvas, SKPath shape, uint color)
    {
        using var paint = Brush.Fill(color);
        canvas.DrawPath(shape, paint);
    }

    private static void Stroke(SKCanvas canvas, SKPath shape, uint color, float width)
    {
        using var paint = Brush.Pen(color, width);
        canvas.DrawPath(shape, paint);
    }

    private static SKPath Spikes(int points, float inner, float outer, float raggedness) =>
        Brush.Star(Vector2.Zero, points, inner, outer, raggedness);
}
