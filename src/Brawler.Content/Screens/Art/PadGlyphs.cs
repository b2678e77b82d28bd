/*
 * Draws the pad's glyphs through helpers that all end in Glyph, which works from the top left,
 * unlike the centred icons. Sheet hands out the same objects as the properties, and so must stay
 * below them: static initialisers run in textual order, and a Sheet moved above would store nulls.
 * A number it lacks, such as 6, throws when indexed.
 */
using SkiaSharp;
using static Brawler.Content.Screens.Brush;
using static Brawler.Content.Screens.Hue;

namespace Brawler.Content.Screens;

/// <summary>The pad's buttons as small pictures, and the numbers by which texts name them.</summary>
public static class PadGlyphs
{
    public static Painting A { get; } = Round("A", Lime, Green);

    public static Painting B { get; } = Round("B", Coral, Crimson);

    public static Painting X { get; } = Round("X", Azure, Blue);

    public static Painting Y { get; } = Round("Y", Gold, Amber);

    public static Painting L1 { get; } = Key("LB", Rounded(4, 9, 56, 28, 10));

    public static Painting R1 { get; } = Key("RB", Rounded(4, 9, 56, 28, 10));

    public static Painting LeftTrigger { get; } = Key("LT", Outline("M8,41 V22 Q8,4 28,4 H50 Q56,4 56,10 V41Z"));

    /// <summary>
    /// Each x is 64 minus the left trigger's, so 28 becomes 36 and 50 becomes 14. Change both
    /// outlines together to keep them mirrored.
    /// </summary>
    public static Painting RightTrigger { get; } = Key("RT", Outline("M56,41 V22 Q56,4 36,4 H14 Q8,4 8,10 V41Z"));

    /// <summary>
    /// The second stroke is the first box moved by 7 and 6, with only the two sides that show
    /// behind it.
    /// </summary>
    public static Painting Option { get; } = Symbol("Option", "M14,15 H27 V25 H14Z M21,31 H34 V21");

    public static Painting Start { get; } = Symbol("Start", "M15,16 H33 M15,23 H33 M15,30 H33");

    public static Painting Stick { get; } = Pushed(Vector2.Zero);

    public static Painting StickUp { get; } = Pushed(-Vector2.UnitY);

    public static Painting StickRight { get; } = Pushed(Vector2.UnitX);

    public static Painting StickDown { get; } = Pushed(Vector2.UnitY);

    public static Painting StickLeft { get; } = Pushed(-Vector2.UnitX);

    /// <summary>By the number in a sprite tag.</summary>
    public static IReadOnlyDictionary<int, Sprite> Sheet { get; } = new Dictionary<int, Sprite>
    {
        [0] = Symbol("Minus", "M15,23 H33"),
        [1] = Symbol("Plus", "M15,23 H33 M24,14 V32"),
        [2] = B,
        [3] = A,
        [4] = Y,
        [5] = X,
        [8] = L1,
        [9] = R1,
        [29] = Option,
        [30] = Start,
        [33] = LeftTrigger,
        [34] = RightTrigger,
        [43] = Stick,
        [44] = StickUp,
        [45] = StickRight,
        [46] = StickDown,
        [47] = StickLeft,
    };

    private static Painting Glyph(string name, float width, Action<SKCanvas> paint) => new(name, width, 48, paint) { Fineness = 2 };

    private static Painting Round(string letter, uint top, uint bottom) => Glyph(letter, 48, canvas =>
    {
        canvas.Sticker(Circle(24, 23, 19), top, bottom, 3);
        canvas.DrawPath(Letters(letter, 24, 32, 28), Fill(Ink));
    });

    /// <summary>
    /// The shape is made once and kept by the callback for each repaint, while Symbol makes its
    /// outline anew every time.
    /// </summary>
    private static Painting Key(string name, SKPath shape) => Glyph(name, 64, canvas =>
    {
        canvas.Sticker(shape, White, Lilac, 3);
        canvas.DrawPath(Letters(name, 32, 31.5f, 25), Fill(Ink));
    });

    private static Painting Symbol(string name, string svg) => Glyph(name, 48, canvas =>
    {
        canvas.Sticker(Circle(24, 23, 19), White, Lilac, 3);
        canvas.DrawPath(Outline(svg), Pen(Ink, 3.5f));
    });

    private static Painting Pushed(Vector2 way) => Glyph("Stick", 48, canvas =>
    {
        canvas.Sticker(Circle(24, 23, 19), Violet, Trough, 3);
        // The knob and its letter shift 4 units away from the push, which clears room for the
        // arrow: pushed right, the knob's edge is at x 32 and the arrow starts at 34.
        canvas.Sticker(Circle(24 - way.X * 4, 22.5f - way.Y * 4, 12), White, Lilac, 1.5f);
        canvas.DrawPath(Letters("L", 24 - way.X * 4, 28.5f - way.Y * 4, 18), Fill(Ink));
        // A centred stick has no direction, and Atan2 of two zeros is 0, which would draw an arrow
        // to the right.
        if (way != Vector2.Zero)
        {
            float degrees = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
            canvas.At(24, 23.5f, turned => turned.Sticker(Outline("M10,-10 L21,0 L10,10Z"), Gold, Gold, 1.8f), degrees: degrees);
        }
    });
}
