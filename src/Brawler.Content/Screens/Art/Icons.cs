/*
 * Builds each icon once, when the class initialises, as a Painting that holds a drawing callback;
 * the callback runs when the picture is needed, and again when the window's density changes. Icon
 * moves the origin to the middle of the square first, so coordinates run from -36 to 36 with y
 * downwards. Shape and Line wrap it for icons made of one outline. Within a callback later calls
 * paint over earlier ones, so their order decides what hides what.
 */
using SkiaSharp;
using static Brawler.Content.Screens.Brush;
using static Brawler.Content.Screens.Hue;

namespace Brawler.Content.Screens;

/// <summary>The interface's icons. Each is painted about its middle, in a square of 72 units.</summary>
public static class Icons
{
    public static Painting Star { get; } = Icon("Star", canvas =>
    {
        canvas.Sticker(StarShape, 0xfffff27a, Amber, 3.5f);
        // Each triangle lights one half of a ray, from the star's middle to a tip and a notch. The
        // corners overshoot the tips slightly, as -32 does the top one at -30, and Inside cuts
        // them to the shape.
        canvas.Inside(StarShape, inside =>
            inside.DrawPath(Outline("M0,1 L0,-32 L-9,-11Z M0,1 L-31,-9 L-14,6Z M0,1 L31,-9 L9,-11Z"), Fill(0x80ffffff)));
    }, fineness: 2.5f);

    /// <summary>The hollow that a star has yet to fill.</summary>
    public static Painting NoStar { get; } =
        Icon("NoStar", canvas => canvas.Sticker(StarShape, Night, Violet, 3.5f), fineness: 2.5f);

    public static Painting Seed { get; } = Icon("Seed", canvas =>
    {
        // The turn affects only what is drawn after it, so it comes first, and the body and its
        // grooves lean together.
        canvas.RotateDegrees(24);
        canvas.Sticker(Outline("M0,-28 C15,-13 22,4 16,16 C11,28 -11,28 -16,16 C-22,4 -15,-13 0,-28Z"), Gold, Amber, 3.5f);
        canvas.DrawPath(Outline("M-3,-11 Q-10,4 -6,17 M3,-11 Q10,4 6,17"), Pen(0xffb85c14, 3));
    });

    public static Painting Tick { get; } = Icon("Tick", canvas => canvas.Stroke(Outline("M-21,1 L-7,16 L22,-19"), Lime, 12, 4));

    /// <summary>The box that a tick lands in.</summary>
    public static Painting TickBox { get; } =
        Icon("TickBox", canvas => canvas.Sticker(Rounded(-23, -22, 46, 46, 10), Trough, Violet, 3.5f));

    public static Painting Cross { get; } = Line("Cross", "M-15,-16 L15,14 M15,-16 L-15,14", 11);

    public static Painting Left { get; } = Shape("Left", "M14,-22 L-20,-1 L14,20Z");

    public static Painting Right { get; } = Shape("Right", "M-14,-22 L20,-1 L-14,20Z");

    /// <summary>
    /// Drawn in ink with no pale edge, so it needs a light face behind it to show.
    /// </summary>
    public static Painting Pause { get; } =
        Icon("Pause", canvas => canvas.DrawPath(Outline("M-11,-15 V13 M11,-15 V13"), Pen(Ink, 12)));

    public static Painting Home { get; } = Shape("Home", "M0,-25 L26,-1 H18 V21 H6 V6 H-6 V21 H-18 V-1 H-26Z");

    /// <summary>
    /// The inner arc, of radius 13, runs back against the outer one, of radius 23, which leaves a
    /// ring 10 units wide that ends in the arrowhead.
    /// </summary>
    public static Painting Restart { get; } = Shape(
        "Restart", "M2,-29 L21,-17 L2,-4 V-12 A13,13 0 1 0 13,3 H23 A23,23 0 1 1 2,-22Z");

    public static Painting Gear { get; } = Icon("Gear", canvas =>
    {
        // Points go round in fours, two at radius 27 and two at 19, so 32 of them make 8 teeth.
        // The half step back centres the first tooth on the x axis, with corners at -5.6 and 5.6
        // degrees. Taking away UnitY lifts the wheel to y -1, where its hole is drawn.
        IEnumerable<Vector2> teeth = Enumerable.Range(0, 32).Select(i =>
            Vector2.Transform(
                new Vector2(i % 4 < 2 ? 27 : 19, 0), Matrix3x2.CreateRotation((i - 0.5f) * MathF.Tau / 32)) - Vector2.UnitY);
        canvas.Sticker(Polygon(teeth), White, Lilac, 3.5f);
        canvas.DrawCircle(0, -1, 9, Fill(Ink));
    });

    public static Painting Lock { get; } = Icon("Lock", canvas =>
    {
        // The shackle goes first because its legs run down to y 0, and the body, whose top is at
        // -6, must cover their ends.
        canvas.Stroke(Outline("M-12,0 V-13 A12,12 0 0 1 12,-13 V0"), Lilac, 6.5f);
        canvas.Sticker(Rounded(-21, -6, 42, 32, 7), Gold, Amber, 3.5f);
        canvas.DrawCircle(0, 7, 5, Fill(Ink));
        canvas.DrawLine(0, 8, 0, 17, Pen(Ink, 4.5f));
    });

    public static Painting Trophy { get; } = Icon("Trophy", canvas =>
    {
        // The handles start at x 16 either side, within the cup's rim at 18, so the cup painted
        // next hides the joins.
        canvas.Stroke(Outline("M-16,-18 H-26 Q-27,-1 -10,1 M16,-18 H26 Q27,-1 10,1"), Amber, 4, 3);
        canvas.Sticker(Outline("M-18,-26 H18 V-12 Q17,4 4,8 V16 H14 V25 H-14 V16 H-4 V8 Q-17,4 -18,-12Z"), Gold, Amber, 3.5f);
        canvas.DrawPath(Brush.Star(new(0, -12), 5, 4, 9), Fill(White));
    });

    /// <summary>The shop.</summary>
    public static Painting Shirt { get; } = Icon("Shirt", canvas =>
    {
        canvas.Sticker(Outline("M-10,-24 Q0,-13 10,-24 L29,-14 L23,1 L16,-2 V24 H-16 V-2 L-23,1 L-29,-14Z"), Gold, Amber, 3.5f);
        canvas.DrawPath(Outline("M0,-13 V22"), Pen(Ink, 5));
    });

    public static Painting Fist { get; } = Icon("Fist", canvas =>
    {
        // Canvas transforms apply to points in reverse order: a point is shifted, then shrunk,
        // then turned. Pens shrink too, so the 3 unit lines below come out 2.7 wide.
        canvas.RotateDegrees(12);
        canvas.Scale(0.9f);
        canvas.Translate(1, -3);
        canvas.Sticker(Outline("M-26,-17 q0,-9 13,-5 q6,-9 13,-2 q7,-7 13,2 q13,-3 13,6 V6 Q26,15 15,20 V29 H-15 V20 Q-31,12 -28,-3Z"), White, 0xffffdcb8, 3.8f);
        canvas.DrawPath(Outline("M-13,-21 V-7 M0,-23 V-6 M13,-21 V-2 M-24,-5 H0 Q8,-3 6,4 Q4,9 -9,8 M-14,21 H14"), Pen(Ink, 3));
    });

    public static Painting Heart { get; } = Icon("Heart", canvas =>
    {
        canvas.Sticker(Outline("M0,24 C-38,0 -28,-24 -13,-24 Q-4,-24 0,-14 Q4,-24 13,-24 C28,-24 38,0 0,24Z"), Coral, Crimson, 3.5f);
        canvas.DrawPath(Outline("M-19,-9 Q-19,-17 -12,-17"), Pen(0xb0ffffff, 4));
    });

    public static Painting Speaker { get; } = Icon("Speaker", canvas =>
    {
        canvas.Sticker(Outline("M-27,-10 H-15 L0,-23 V21 L-15,8 H-27Z"), White, Lilac, 3.5f);
        canvas.Stroke(Outline("M10,-9 Q16,-1 10,7 M20,-18 Q32,-1 20,16"), Turquoise, 4, 3);
    });

    public static Painting Note { get; } = Icon("Note", canvas => canvas.Sticker(
        Outline("M-12,-20 L23,-27 V10 A10,8.5 0 1 1 16,2 V-13 L-5,-9 V16 A10,8.5 0 1 1 -12,8Z"), White, Lilac, 3.5f));

    public static Painting Globe { get; } = Icon("Globe", canvas =>
    {
        canvas.Sticker(Circle(0, -1, 25), Azure, Blue, 3.5f);
        // A curve reaches half way to its control point, so the meridians bulge to x 11, not 22.
        // The parallels lie 9 units either side of the middle at y -1, where a circle of radius 25
        // is about 23 wide each way, so they end at the rim.
        canvas.DrawPath(Outline("M0,-26 Q-22,-1 0,24 Q22,-1 0,-26 M-23,-10 H23 M-23,8 H23"), Pen(Ink, 2.8f));
    });

    public static Painting Monitor { get; } = Icon("Monitor", canvas =>
    {
        // The stand starts at y 10 and the screen's case ends at 13, so the case has to be painted
        // second to cover the join.
        canvas.Stroke(Outline("M0,10 V22 M-12,22 H12"), Lilac, 5, 3);
        canvas.Sticker(Rounded(-27, -24, 54, 37, 5), White, Lilac, 3.5f);
        // The fade runs from -19 to 8, the top and bottom of this inner box; move them together.
        canvas.DrawPath(Rounded(-22, -19, 44, 27, 2), Fade(-19, 8, Violet, Pink));
    });

    public static Painting Sparkle { get; } =
        Icon("Sparkle", canvas => canvas.Sticker(Brush.Star(new(0, -1), 4, 9, 28), White, Turquoise, 3.5f));

    public static Painting Pad { get; } = Icon("Pad", canvas =>
    {
        canvas.Sticker(Outline("M-16,-17 H16 Q26,-17 30,9 Q31,21 21,19 L11,9 H-11 L-21,19 Q-31,21 -30,9 Q-26,-17 -16,-17Z"),
            White, Lilac, 3.5f);
        // The two h.1 strokes are hardly longer than points, so the pen's width gives the button
        // marks their size.
        canvas.DrawPath(Outline("M-20,-4 H-9 M-14.5,-9.5 V1.5 M12,-1 h.1 M19,-7 h.1"), Pen(Ink, 4.5f));
    });

    /// <summary>
    /// Star and NoStar share this outline, so a filled star covers its hollow exactly. Each read
    /// makes a new path.
    /// </summary>
    private static SKPath StarShape => Brush.Star(new(0, 1), 5, 15.5f, 31);

    /// <summary>Makes an icon in the same style as these.</summary>
    public static Painting Icon(string name, Action<SKCanvas> paint, float fineness = 1.5f) =>
        new(name, 72, 72, canvas => canvas.At(36, 36, paint)) { Fineness = fineness };

    private static Painting Shape(string name, string svg) => Icon(name, canvas => canvas.Sticker(Outline(svg), White, Cream));

    private static Painting Line(string name, string svg, float width) =>
        Icon(name, canvas => canvas.Stroke(Outline(svg), White, width, 4));
}
