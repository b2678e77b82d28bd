/*
 * Holds each picture as a named size and a callback that draws it, back to front, with the strokes
 * of Brush. Stars, discs and the scarf are stickers with ink and shadow, while the letters of the
 * KO and the logo go through Raised, which stacks shifted copies into a block. The larger
 * compositions move the origin near the middle and tilt everything drawn there together. Nothing
 * is random, so a picture comes out the same at each painting.
 */
using SkiaSharp;
using static Brawler.Content.Screens.Brush;
using static Brawler.Content.Screens.Hue;

namespace Brawler.Content.Screens;

/// <summary>The large pictures: the logo, the KO and their like.</summary>
public static class Emblems
{
    /// <summary>The flash behind a number of the count-down.</summary>
    public static Painting Burst { get; } = new("Burst", 270, 270, canvas =>
    {
        canvas.Sticker(Star(new(135, 132), 12, 92, 124, 0.14f), Coral, Crimson, 7);
        // Same point count and raggedness as the star below, so the paler tips lie along its own.
        canvas.DrawPath(Star(new(135, 132), 12, 70, 98, 0.14f), Fill(0x50ffe04a));
    });

    /// <summary>The round frame of a portrait.</summary>
    public static Painting Medal { get; } = new("Medal", 240, 240, canvas =>
    {
        canvas.Sticker(Circle(120, 117, 110), Gold, Amber, 6);
        canvas.Sticker(Circle(120, 116, 93), 0xff3a58c8, 0xff38c8d8, 3);
    });

    /// <summary>The sign of an enemy who is about to strike.</summary>
    public static Painting Warning { get; } = new("Warning", 88, 92, canvas =>
    {
        canvas.Sticker(Star(new(44, 44), 9, 26, 38), Coral, Crimson, 3.5f);
        canvas.Letter("!", 44, 60, 46);
    })
    { Fineness = 2 };

    /// <summary>The arrow of a drag across an enemy.</summary>
    public static Painting Swipe { get; } = new("Swipe", 240, 110, canvas =>
        canvas.Sticker(Outline("M230,86 Q160,40 68,36 L72,12 L12,46 L62,88 L65,64 Q150,58 230,86Z"), White, Turquoise))
    { Fineness = 1.5f };

    public static Painting Knockout { get; } = new("Knockout", 460, 380, canvas => canvas.At(230, 188, degrees: -8, paint: turned =>
    {
        turned.At(0, 0, flat =>
        {
            // Stretches the star alone: the nested At restores the canvas before the letters. A
            // tip reaches at most 172 * 1.25 = 215 sideways, within the 230 to the edge.
            flat.Scale(1.25f, 0.98f);
            flat.Sticker(Star(Vector2.Zero, 13, 108, 172, 0.26f), Coral, Crimson, 6);
            flat.DrawPath(Star(Vector2.Zero, 13, 84, 136, 0.26f), Fill(0x70ffe04a));
        });
        Raised(turned, "K", -72, 58, 200);
        Raised(turned, "O", 66, 66, 200);
    }))
    { Fineness = 1.5f };

    public static Painting Logo { get; } = new("Logo", 660, 420, canvas => canvas.At(330, 208, degrees: -6, paint: turned =>
    {
        turned.At(0, 0, flat =>
        {
            flat.Scale(1.6f, 0.98f);
            flat.Sticker(Star(Vector2.Zero, 15, 138, 198, 0.16f), Pink, Crimson, 5);
            flat.DrawPath(Star(Vector2.Zero, 15, 114, 164, 0.16f), Fill(0x55ffe04a));
        });

        // Vud's scarf streams out from under his name.
        turned.Sticker(
            Outline("M-250,104 Q-120,70 10,98 T250,74 L226,108 L268,128 Q130,178 0,140 T-262,142Z"), Turquoise, 0xff18a8b8, 7);
        turned.DrawPath(Outline("M168,108 L180,142 M198,100 L210,134"), Pen(Cream, 11));
        Raised(turned, "V", -146, 88, 280, -3);
        Raised(turned, "U", 10, 82, 224, 1);
        Raised(turned, "D", 166, 80, 224, 4);
        Icons.Sparkle.PaintAt(turned, -248, -92, 1.1f);
        Icons.Sparkle.PaintAt(turned, 250, -66, 0.75f);
    }));

    /// <summary>A row of gabled houses with lit windows. Its ends meet, so it can be laid side by side.</summary>
    public static Painting Skyline { get; } = new("Skyline", 960, 230, canvas =>
    {
        // Each gable must advance exactly 80 and end at the height where it began, or the wall
        // after it would miss the next house.
        string[] gables =
        [
            "h12 v-14 h12 v-14 h10 v-14 h12 v14 h10 v14 h12 v14 h12",
            "l40,-52 l40,52",
            "q20,-2 22,-32 q18,-26 36,0 q2,30 22,32",
            "h6 l14,-26 h12 v-16 h10 v16 h18 l14,26 h6",
        ];
        for (int house = 0; house < 12; house++)
        {
            // Scatters the eaves between 62 and 118, which leaves room above for the tallest
            // gable, 52 high.
            int eaves = 62 + house * 37 % 60;
            // The extra 0.7 laps under the next house and hides the seam. Stepping by 3 modulo 4
            // uses the gables in the order 0, 3, 2, 1.
            canvas.DrawPath(Outline($"M{house * 80},231 V{eaves} {gables[house * 3 % 4]} h.7 V231Z"),
                Fill(house % 2 == 0 ? Night : 0xff382058));
            for (int window = 0; window < 12; window++)
            {
                // Integer division makes four rows of three; on low houses the bottom row runs off
                // the picture.
                float top = eaves + 12 + window / 3 * 34;
                // A fixed scatter: house 0 lights windows 0, 2, 5, 8 and 11.
                bool isLit = (house * 5 + window * 7) % 11 < 4;
                canvas.DrawPath(Rounded(house * 80 + 13 + window % 3 * 21, top, 12, 20, 3), Fill(isLit ? 0xffffc860 : Trough));
            }
        }
    });

    /// <summary>A letter as a solid block of gold.</summary>
    private static void Raised(SKCanvas canvas, string letter, float x, float baseline, float size, float degrees = 0) =>
        canvas.At(x, baseline, degrees: degrees, paint: turned =>
        {
            SKPath shape = Letters(letter, 0, 0, size, Fonts.Slant);
            int depth = (int)(size * 0.07f);
            // Each paint runs the full depth before the next begins; otherwise the ink of a lower
            // copy would cover the sides already painted. At size 224 the depth is 15, so the last
            // copy lies 6 right and 15 down.
            foreach (SKPaint side in (SKPaint[])[Pen(Ink, 22), Pen(0xffc8481f, 4), Fill(0xffc8481f)])
            {
                for (int step = 0; step <= depth; step++)
                {
                    turned.At(step * 0.4f, step, lowered => lowered.DrawPath(shape, side));
                }
            }

            float top = shape.TightBounds.Top;
            turned.DrawPath(shape, Pen(Cream, 6));
            turned.DrawPath(shape, Fade(top, 0, 0xfffff6a8, Gold, Amber));
            // The oval is centred on the letter's top edge, so only its lower half shows, as a
            // shine clipped to the face.
            turned.Inside(shape, inside => inside.DrawOval(-size * 0.2f, top, size * 0.8f, size * 0.27f, Fill(0x60ffffff)));
        });
}
