using SkiaSharp;

namespace Brawler.Engine.UI;

/// <summary>One font file, opened when its first glyph is asked for. Measures are in ems.</summary>
/// <param name="open">Opens the file's bytes.</param>
public sealed class Typeface(Func<Stream> open)
{
    /// <summary>The size at which glyphs are measured and their outlines taken: large, so that rounding plays no part.</summary>
    internal const float OutlineSize = 256;

    private readonly Dictionary<int, Glyph?> glyphs = [];
    private SKFont? font;

    /// <summary>Enlarges this face, so that its letters stand as tall as those of the faces it is mixed with.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The file, for the player to be told which one is damaged.</summary>
    public string Name { get; init; } = "a font file";

    /// <summary>Fattens its letters by this much on every side, to match a blacker face.</summary>
    public float Weight { get; init; }

    private SKFont Font => font ??= Open();

    /// <summary>The glyph for a code point, or null if this face has none.</summary>
    internal Glyph? Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out Glyph? glyph))
        {
            ushort id = Font.GetGlyph(codePoint);
            glyph = id == 0 ? null : new Glyph(this, id, Font.GetGlyphWidths([id])[0] * Scale / OutlineSize + Weight);
            glyphs[codePoint] = glyph;
        }

        return glyph;
    }

    /// <summary>A glyph's outline at <see cref="OutlineSize"/>, y down. The caller disposes of it.</summary>
    internal SKPath? Outline(ushort id) => Font.GetGlyphPath(id);

    private SKFont Open()
    {
        SKTypeface? face = null;
        try
        {
            using Stream stream = open();
            using SKData? data = SKData.Create(stream);
            face = data == null ? null : SKTypeface.FromData(data);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }

        return new SKFont(face ?? Unreadable(Name), OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    /// <summary>
    /// Says in one line that a font file of the game is damaged or missing, and ends the game, as a damaged table does. The
    /// face returned has no glyphs, so that the frames drawn until then show no text rather than crash. Only the first such
    /// file is named: its fallbacks, damaged alike, would repeat the line.
    /// </summary>
    public static SKTypeface Unreadable(string file)
    {
        if (Application.ExitCode == null)
        {
            Log.Error($"The font {file} cannot be read: it is damaged or missing. Installing the game again mends it.");
            Application.Quit(exitCode: 1);
        }

        return SKTypeface.Empty;
    }
}

/// <summary>A character's shape in one face, and how far it moves the pen, in ems.</summary>
internal sealed class Glyph(Typeface face, ushort id, float advance)
{
    public Typeface Face => face;

    public ushort Id => id;

    public float Advance => advance;

    /// <summary>The box of its ink, unslanted, in ems of a label of size <paramref name="scale"/>, y up; empty when it has none.</summary>
    public Rect InkBox(float scale)
    {
        using SkiaSharp.SKPath? path = face.Outline(id);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        SkiaSharp.SKRect box = path.TightBounds;
        float em = face.Scale / Typeface.OutlineSize * scale;
        return new Rect(box.Left * em, -box.Bottom * em, box.Width * em, box.Height * em);
    }
}
