using SkiaSharp;
using static Brawler.Content.Screens.Brush;
using static Brawler.Content.Screens.Hue;

namespace Brawler.Content.Screens;

/// <summary>What a button or a ribbon is coloured for.</summary>
public enum Tone
{
    /// <summary>Gold: the way onwards. One to a screen.</summary>
    Go,

    /// <summary>Blue: any other action.</summary>
    Action,

    /// <summary>Pink: leaving, closing, and headings.</summary>
    Hot,

    /// <summary>Violet: tabs and choices, which turn gold while they are held.</summary>
    Quiet,

    /// <summary>Green: buying and confirming.</summary>
    Good,
}

/// <summary>The pictures that panels, buttons and meters are made of. All but the round ones stretch to any size.</summary>
public static class Skins
{
    private const float SlabLean = 0.22f;

    private static readonly (uint Top, uint Bottom)[] Tones =
        [(Gold, Amber), (0xff52d8f8, Blue), (0xffff6a8a, Crimson), (0xff8a66cc, 0xff553890), (Lime, Green)];
    private static readonly Sprite[] Slabs = [.. Tones.Select(tone => GlossySlab(tone.Top, tone.Bottom))];
    private static readonly Sprite[] Discs = [.. Tones.Select(tone => GlossyDisc(tone.Top, tone.Bottom))];
    private static readonly Sprite[] Tiles = [.. Tones.Select(tone =>
        Sliced("Tile", 64, 22, canvas => canvas.Sticker(Rounded(4, 4, 56, 53, 11), tone.Top, tone.Bottom, 3)))];
    private static readonly Dictionary<(uint, uint), Sprite> MeterFills = [];

    /// <summary>A window's body: night violet in a cream rim.</summary>
    public static Sprite Panel { get; } = Sliced("Panel", 160, 48, canvas =>
    {
        canvas.DrawPath(Rounded(8, 14, 150, 145, 26), Fill(0x7022102f));
        canvas.Sticker(Rounded(7, 6, 143, 141, 22), Cream, Sand, 5);
        canvas.DrawPath(Rounded(14, 13, 129, 127, 16), Pen(Ink, 5));
        canvas.DrawPath(Rounded(14, 13, 129, 127, 16), Fade(13, 140, 0xff553a86, 0xff352058));
    });

    /// <summary>A dark hollow in a panel, for rows, lists and pictures.</summary>
    public static Sprite Well { get; } = Sliced("Well", 48, 18, canvas =>
    {
        canvas.DrawPath(Rounded(1, 3, 46, 44, 13), Fill(0x30c4aef0));
        canvas.DrawPath(Rounded(1, 1, 46, 44, 13), Fill(0xff281540));
    });

    /// <summary>Cream paper with an ink edge, for speech and notes in dark type.</summary>
    public static Sprite Paper { get; } =
        Sliced("Paper", 72, 28, canvas => canvas.Sticker(Rounded(5, 5, 62, 58, 16), Cream, 0xfff4dcc4));

    /// <summary>A white rounded box, to be tinted.</summary>
    public static Sprite Plain { get; } = Sliced("Plain", 32, 13, canvas => canvas.DrawPath(Rounded(1, 1, 30, 30, 11), Fill(White)));

    /// <summary>A white rounded frame, to be tinted: it marks the selected row or tile.</summary>
    public static Sprite Frame { get; } =
        Sliced("Frame", 56, 24, canvas => canvas.DrawPath(Rounded(3, 3, 50, 50, 16), Pen(White, 4.5f)));

    /// <summary>A dark leaning bar: the back of a counter, a caption or a meter.</summary>
    public static Sprite DarkSlab { get; } = Capped("DarkSlab", 48, canvas => canvas.Sticker(Slab(5, 5, 110, 35), Night, Trough));

    /// <summary>The white edge round a leaning button that has the focus.</summary>
    public static Sprite SlabHalo { get; } = Capped("SlabHalo", 76, canvas =>
    {
        canvas.DrawPath(Slab(11, 11, 98, 54, SlabLean), Pen(White, 20));
        canvas.DrawPath(Slab(11, 11, 98, 54, SlabLean), Fill(White));
    });

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Dot { get; } =
        new Painting("Dot", 96, 96, canvas => canvas.DrawCircle(48, 48, 47, Fill(White))) { Fineness = 1.5f };

    /// <summary>The cream disc of the HUD's buttons and of a slider's knob.</summary>
    public static Sprite CreamDisc { get; } =
        new Painting("CreamDisc", 64, 64, canvas => canvas.Sticker(Circle(32, 30.5f, 26), Cream, Sand)) { Fineness = 1.5f };

    /// <summary>White light that fades from its middle, to be tinted.</summary>
    public static Sprite Shine { get; } =
        new Painting("Shine", 128, 128, canvas => canvas.DrawPaint(Glow(new(64, 64), 63, White, 0x60ffffff, 0x00ffffff))) { IsWhite = true };

    /// <summary>White at the bottom and clear at the top, to be tinted.</summary>
    public static Sprite Gradient { get; } =
        new Painting("Gradient", 4, 128, canvas => canvas.DrawPaint(Fade(0, 128, 0x00ffffff, White))) { IsWhite = true };

    /// <summary>White rays that fade outwards, to be tinted and turned slowly behind something won.</summary>
    public static Sprite Rays { get; } = new Painting("Rays", 768, 768, canvas =>
    {
        using SKPaint light = Glow(new(384, 384), 382, White, 0xa0ffffff, 0x00ffffff);
        for (int ray = 0; ray < 14; ray++)
        {
            canvas.DrawArc(SKRect.Create(768, 768), ray * 360f / 14, 180f / 14, useCenter: true, light);
        }
    })
    { IsWhite = true };

    /// <summary>The glossy leaning bar of a button or a ribbon.</summary>
    public static Sprite SlabOf(Tone tone) => Slabs[(int)tone];

    /// <summary>The face of a round button.</summary>
    public static Sprite DiscOf(Tone tone) => Discs[(int)tone];

    /// <summary>An upright rounded face, for tiles and rows that can be pressed.</summary>
    public static Sprite TileOf(Tone tone) => Tiles[(int)tone];

    /// <summary>The coloured part of a meter. It fits over a <see cref="DarkSlab"/> of the same size.</summary>
    public static Sprite MeterFill(uint top, uint bottom)
    {
        if (!MeterFills.TryGetValue((top, bottom), out Sprite? fill))
        {
            MeterFills[(top, bottom)] = fill = Capped("MeterFill", 48, canvas => canvas.Inside(Slab(5, 5, 110, 35), inside =>
            {
                inside.DrawPaint(Fade(5, 40, top, bottom));
                inside.DrawRect(0, 8, 120, 7, Fill(0x70ffffff));
            }));
        }

        return fill;
    }

    private static Sprite GlossySlab(uint top, uint bottom) => Capped("Slab", 64, canvas =>
    {
        SKPath shape = Slab(5, 5, 110, 50, SlabLean);
        canvas.Sticker(shape, top, bottom);
        canvas.Inside(shape, inside =>
        {
            inside.DrawPath(Slab(18, 8.5f, 92, 6, SlabLean), Fill(0x78ffffff));
            inside.DrawRect(0, 49, 120, 7, Fill(0x3822102f));
        });
    });

    private static Painting GlossyDisc(uint top, uint bottom) => new("Disc", 64, 64, canvas =>
    {
        canvas.Sticker(Circle(32, 30.5f, 26), top, bottom);
        canvas.DrawArc(new SKRect(11, 9.5f, 53, 51.5f), 205, 70, useCenter: false, Pen(0x90ffffff, 3.5f));
    })
    { Fineness = 1.5f };

    private static Painting Sliced(string name, float size, float border, Action<SKCanvas> paint) =>
        new(name, size, size, paint) { Border = new Vector4(border) };

    private static Painting Capped(string name, float height, Action<SKCanvas> paint) =>
        new(name, 120, height, paint) { Border = new Vector4(30, 0, 30, 0), Fineness = 1.5f };
}
