/*
 * Holds the map's small vector pictures in static properties, so each is set up once and then
 * shared. A picture is a name and a callback that paints on a canvas, mostly about an origin in
 * the middle, with y growing downwards. Shapes are laid on in order, so a later one covers what is
 * below it. Pictures with a single outline go through the private Sticker helper.
 */
using SkiaSharp;
using static Brawler.Content.Screens.Brush;

namespace Brawler.Content.WorldMap;

/// <summary>The flat pictures that only the map uses.</summary>
public static class MapArt
{
    public static Painting Skull { get; } = Icons.Icon("Skull", canvas =>
    {
        // Painted before the head, which then covers the inner corners of both triangles at x =
        // -14 and 14.
        canvas.Sticker(Outline("M-14,-16 L-27,-28 L-24,-8Z M14,-16 L27,-28 L24,-8Z"), Hue.Coral, Hue.Crimson, 3);
        canvas.Sticker(Outline("M0,-24 C18,-24 25,-12 24,0 C23,8 19,11 14,13 V24 H-14 V13 C-19,11 -23,8 -24,0 C-25,-12 -18,-24 0,-24Z"), Hue.White, Hue.Sand);
        canvas.DrawPath(Outline("M-18,-8 L-4,-1 C-4,9 -19,8 -18,-8Z M18,-8 L4,-1 C4,9 19,8 18,-8Z M0,6 L4,13 H-4Z"), Fill(Hue.Ink));
        canvas.DrawPath(Outline("M-5,18 V24 M5,18 V24"), Pen(Hue.Ink, 2.5f));
    });

    /// <summary>Points at the stage that is next.</summary>
    public static Painting Pointer { get; } =
        Sticker("Pointer", "M-11,-26 H11 V-2 H24 L0,25 L-24,-2 H-11Z", Hue.Gold, Hue.Amber);

    public static Painting Bolt { get; } = Sticker("Bolt", "M8,-27 L-19,4 H-3 L-8,26 L19,-6 H3Z", Hue.Lime, Hue.Green);

    public static Painting Shield { get; } =
        Sticker("Shield", "M0,-26 C8,-20 16,-19 22,-19 C23,4 16,17 0,25 C-16,17 -23,4 -22,-19 C-16,-19 -8,-20 0,-26Z", Hue.Azure,
            Hue.Blue);

    public static Painting Bomb { get; } = Icons.Icon("Bomb", canvas =>
    {
        // The fuse starts at (6, -10), about 17.5 from the body's centre and so inside its radius
        // of 20. Painting the body afterwards hides that end.
        canvas.Stroke(Outline("M6,-10 C10,-20 14,-22 20,-20"), Hue.Sand, 4);
        canvas.Sticker(Circle(-3, 5, 20), Hue.Violet, Hue.Night);
        canvas.DrawPath(Circle(-10, -3, 4), Fill(Hue.Lilac));
        // Centred on (20, -20), where the fuse ends.
        canvas.Sticker(Star(new Vector2(20, -20), 6, 4, 9), Hue.Gold, Hue.Amber, 2);
    });

    /// <summary>White, to be tinted bronze, silver or gold.</summary>
    public static Painting Medal { get; } = Icons.Icon("Medal", canvas =>
    {
        canvas.Sticker(Circle(0, -1, 26), Hue.White, 0xffb8b0b8);
        // Alpha 0x70 is about 44 %, so the tinted disc shows through the star.
        canvas.DrawPath(Star(new Vector2(0, -1), 5, 8, 19), Fill(new SKColor(0x70583060)));
    });

    /// <summary>A padlock with room for a price on its body.</summary>
    public static Painting Padlock { get; } = new("Padlock", 120, 140, canvas =>
    {
        // The ends at y = 62 reach below the body's top edge at 56, and the body is painted over
        // them.
        canvas.Stroke(Outline("M34,62 V42 C34,6 86,6 86,42 V62"), 0xffdce4f4, 12, 4);
        canvas.Sticker(Rounded(8, 56, 104, 72, 16), Hue.Coral, Hue.Crimson);
        canvas.DrawPath(Rounded(18, 62, 84, 7, 3.5f), Fill(0x70ffffff));
    })
    { Fineness = 1.5f };

    private static Painting Sticker(string name, string shape, uint top, uint bottom) =>
        Icons.Icon(name, canvas => canvas.Sticker(Outline(shape), top, bottom));
}
