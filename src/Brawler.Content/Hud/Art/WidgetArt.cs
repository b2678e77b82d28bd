using SkiaSharp;
using static Brawler.Content.Screens.Brush;
using static Brawler.Content.Screens.Hue;

namespace Brawler.Content.Hud;

/// <summary>The pictures of the timed-input widgets and their hints. Those that code tints are white.</summary>
public static class WidgetArt
{
    /// <summary>Where the fingertip is in <see cref="Hand"/>, as a share of the picture from its bottom left.</summary>
    public static readonly Vector2 Fingertip = new(0.27f, 0.9f);

    private const string ArrowShape = "M-74,-25 H6 V-58 L84,0 L6,58 V25 H-74 L-60,0Z";

    public static Painting Ring { get; } = HudArt.Centred("Ring", 256, canvas =>
    {
        canvas.DrawCircle(0, 0, 116, Pen(Ink, 20));
        canvas.DrawCircle(0, 0, 116, Pen(White, 11));
    });

    /// <summary>A fat band without ink, to lie in a <see cref="Dial"/>.</summary>
    public static Painting Band { get; } = HudArt.Centred("Band", 256, canvas => canvas.DrawCircle(0, 0, 106, Pen(White, 20)));

    public static Painting Dial { get; } = HudArt.Centred("Dial", 256, canvas =>
    {
        canvas.DrawCircle(0, 0, 106, Fill(0xb022102f));
        canvas.DrawCircle(0, 0, 106, Pen(Ink, 31));
        canvas.DrawCircle(0, 0, 106, Pen(Trough, 20));
    });

    /// <summary>A ring of darts that point inwards, so that its turning shows.</summary>
    public static Painting DartRing { get; } = HudArt.Centred("DartRing", 320, canvas =>
        HudArt.Spokes(canvas, 12, dart => dart.Sticker(Outline("M-15,-152 H15 L0,-128Z"), White, White, 3)));

    public static Painting Rim { get; } = HudArt.Centred("Rim", 140, canvas => canvas.Sticker(Circle(0, -1, 60), Cream, 0xffe0b8a8, ink: 5));

    public static Painting Disc { get; } = HudArt.Centred("Disc", 140, canvas =>
    {
        canvas.DrawCircle(0, -1, 52, Fill(Ink));
        canvas.DrawCircle(0, -1, 49, Fade(-50, 50, White, 0xffd8c0d0));
        canvas.DrawPath(Star(new(0, -1), 10, 34, 47), Fill(White));
    });

    public static Painting Station { get; } = HudArt.Centred("Station", 132, canvas =>
    {
        HudArt.Spokes(canvas, 4, tick => tick.Stroke(Outline("M0,-44 V-57"), White, 7));
        canvas.DrawCircle(0, 0, 48, Fill(Ink));
        canvas.DrawCircle(0, 0, 43, Fill(White));
        canvas.DrawCircle(0, 0, 33, Fill(Ink));
        canvas.DrawCircle(0, 0, 30, Fill(0xff706080));
    });

    public static Painting Rail { get; } = new("Rail", 8, 24, canvas =>
    {
        canvas.DrawRect(0, 1, 8, 22, Fill(Ink));
        canvas.DrawRect(0, 6, 8, 12, Fade(6, 18, White, Turquoise));
    });

    /// <summary>Points to the right. Its ink has no shadow, because it is turned.</summary>
    public static Painting Arrow { get; } = HudArt.Centred("Arrow", 200, canvas =>
    {
        canvas.DrawPath(Outline(ArrowShape), Pen(Ink, 12));
        canvas.DrawPath(Outline(ArrowShape), Glow(new(80, 0), 160, 0xfffffbd0, Gold, Amber));
        canvas.DrawPath(Outline("M-44,-13 l13,13 l-13,13 M-20,-13 l13,13 l-13,13 M4,-13 l13,13 l-13,13"), Pen(Crimson, 6));
    });

    public static Painting ArrowFrame { get; } = HudArt.Centred("ArrowFrame", 200, canvas => canvas.DrawPath(Outline(ArrowShape), Pen(White, 9)));

    public static Painting Burst { get; } = HudArt.Centred("Burst", 220, canvas =>
    {
        canvas.Sticker(Star(Vector2.Zero, 9, 46, 102, 0.35f), Gold, Amber, ink: 3);
        canvas.DrawPath(Star(Vector2.Zero, 9, 30, 72, 0.35f), Fill(White));
    });

    /// <summary>Three arrows that chase each other clockwise.</summary>
    public static Painting Whirl { get; } = HudArt.Centred("Whirl", 380, canvas => HudArt.Spokes(canvas, 3, arm =>
    {
        arm.Stroke(Outline("M-140,0 A140,140 0 0 1 0,-140"), Gold, 26, 5);
        arm.Sticker(Outline("M-2,-176 L46,-136 L-2,-104Z"), Gold, Gold, 5);
    }));

    /// <summary>A gloved hand that points up and to the left: it stands for a finger and for the mouse.</summary>
    public static Painting Hand { get; } = new("Hand", 120, 132, canvas => canvas.At(33, 13, hand =>
    {
        hand.Sticker(
            Outline("M-10,10 A10,10 0 0 1 10,10 V36 Q19,26 27,38 Q37,31 43,43 Q57,39 57,54 V68 Q57,84 47,92 H3 "
                + "Q-8,84 -27,60 Q-31,48 -19,49 L-10,58Z"),
            White,
            0xffe4d4f4);
        hand.DrawPath(Outline("M10,36 V50 M27,38 V52 M43,43 V55"), Pen(Ink, 3));
        hand.Sticker(Rounded(-1, 88, 53, 16, 6), Turquoise, 0xff18b0c0, 3.5f);
    }, degrees: -16))
    { Fineness = 1.5f };
}
