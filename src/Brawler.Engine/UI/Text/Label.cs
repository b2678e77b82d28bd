using System.Runtime.InteropServices;

namespace Brawler.Engine.UI;

/// <summary>
/// Rich text in a rectangle (see <see cref="RichText"/> for the tags). Text that does not fit is set smaller, down to
/// <see cref="MinScale"/>, so that a layout made for English holds in every language.
/// </summary>
public sealed partial class Label : Graphic
{
    private const float ShrinkStep = 0.96f;

    /// <summary>Rounding must not make text shrink in a rectangle that was cut to its size.</summary>
    private const float Tolerance = 0.05f;

    private readonly TextLayout layout = new();
    private Source? parsed;
    private Frame? arranged;
    private float fittedSize;
    private bool fits;

    /// <summary>The pictures that sprite tags name, by number.</summary>
    public static IReadOnlyDictionary<int, Sprite>? InlineSprites { get; set; }

    /// <summary>The text, with its tags.</summary>
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The font; <see cref="Font.Default"/> if null.</summary>
    public Font? Font { get; set; }

    /// <summary>The em, in canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>
    /// Canvas units for each unit of <see cref="FontSize"/>, for a layout that is larger than the sizes its code sets.
    /// </summary>
    public float Magnification { get; set; } = 1;

    /// <summary>Where the text sits in the rectangle.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Whether long lines are broken.</summary>
    public bool Wraps { get; set; }

    /// <summary>Extra space between lines, in per cent of the font size.</summary>
    public float LineSpacing { get; set; }

    /// <summary>Extra space after each character, in per cent of the font size.</summary>
    public float CharacterSpacing { get; set; }

    /// <summary>How many characters are drawn. The rest keep their places, so that text can be typed in.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters and inline pictures in the text.</summary>
    public int CharacterCount => Refresh().layout.Elements.Count;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacingFactor { get; set; } = 1;

    /// <summary>The least share of its size that the text may shrink to. At 1 it spills over instead.</summary>
    public float MinScale { get; set; } = 0.5f;

    /// <summary>The colour at the foot of the letters, for a gradient down from <see cref="Graphic.Color"/>.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The width of the line round the letters, in ems; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of the outline and of its shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Hex(0x000000);

    /// <summary>How far below the letters the outline is repeated as a hard shadow, in ems.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The size that the text is set at, after shrinking.</summary>
    public float FittedFontSize => Refresh().fittedSize;

    /// <summary>The width and height of the text as it is set.</summary>
    public Vector2 TextSize => Refresh().layout.Size * fittedSize;

    /// <summary>Whether the text spills out of its rectangle, or has a word cut in two, even at its smallest.</summary>
    public bool Overflows => !Refresh().fits;

    /// <summary>The characters that no face of the font can draw; U+FFFC stands for an unknown inline sprite.</summary>
    public IEnumerable<int> MissingGlyphs => Refresh().layout.Elements
        .Where(element => element is { Glyph: null, Sprite: null } && !RichText.IsBlank(element.CodePoint))
        .Select(element => element.CodePoint);

    /// <summary>
    /// Each character and the box of the ink that is drawn for it, before any outline, in ems of the label's size from its pen
    /// on the baseline, y up. Blanks, pictures and missing characters are left out.
    /// </summary>
    public IEnumerable<(int CodePoint, Rect Ink)> Inks => Refresh().layout.Elements
        .Where(element => element.Glyph is not null)
        .Select(element => (element.CodePoint, element.Glyph!.InkBox(element.Scale)));

    private Font? UsedFont => Font ?? Font.Default;

    /// <summary>Parses and arranges the text again if anything that it depends on has changed.</summary>
    private Label Refresh()
    {
        var source = new Source(Text, UsedFont?.CurrentFaces ?? [], FontSize, CharacterSpacing);
        if (parsed != source)
        {
            parsed = source;
            arranged = null;
            new RichText(source.Faces, InlineSprites, FontSize, layout.Elements).Parse(Text);
            foreach (ref TextElement element in CollectionsMarshal.AsSpan(layout.Elements))
            {
                element.Advance += CharacterSpacing / 100;
            }
        }

        float pitch = (TextLayout.LinePitch + LineSpacing / 100) * LineSpacingFactor;
        var frame = new Frame(Rect.Size, Wraps, pitch, Align, MinScale, Magnification);
        if (arranged != frame)
        {
            arranged = frame;
            Fit(frame);
        }

        return this;
    }

    private void Fit(Frame frame)
    {
        Vector2 room = frame.Size + new Vector2(Tolerance);
        float smallest = FontSize * Magnification * MinScale;
        for (fittedSize = FontSize * Magnification; ; fittedSize = MathF.Max(smallest, fittedSize * ShrinkStep))
        {
            layout.Arrange(Wraps ? room.X / fittedSize : float.PositiveInfinity, frame.Pitch, Align.Point().X);
            Vector2 size = layout.Size * fittedSize;
            fits = size.X <= room.X && size.Y <= room.Y && !layout.SplitAWord;
            if (fits || fittedSize <= MathF.Max(smallest, 0.01f))
            {
                return;
            }
        }
    }

    private readonly record struct Source(string Text, Typeface[] Faces, float FontSize, float Spacing);

    private readonly record struct Frame(Vector2 Size, bool Wraps, float Pitch, Align Align, float MinScale, float Magnification);
}
