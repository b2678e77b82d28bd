using System.Globalization;
using System.Text;

namespace Brawler.Engine.UI;

/// <summary>
/// Reads a label's mark-up: <c>b</c>, <c>color=#RRGGBB</c> (or a plain colour's name), <c>size=N</c> (or <c>N%</c>),
/// <c>br</c>, and <c>sprite=N</c> or <c>sprite index=N</c>, with an optional <c>tint=1</c>. Anything else is text.
/// </summary>
internal ref struct RichText(Typeface[] faces, IReadOnlyDictionary<int, Sprite>? sprites, float fontSize, List<TextElement> output)
{
    /// <summary>The code point that stands for an inline picture.</summary>
    public const int Picture = 0xFFFC;

    /// <summary>The height of an inline picture, in ems.</summary>
    public const float PictureHeight = 1.3f;

    /// <summary>How much bold type is thickened on each side, in ems.</summary>
    public const float Boldness = 0.018f;

    private const float SpaceWidth = 0.26f;

    /// <summary>The true minus sign: as wide as a plus and as high as its bar, where a hyphen is short and low.</summary>
    private const int MinusSign = 0x2212;

    private Color? color;
    private float scale = 1;
    private bool isBold;

    public void Parse(ReadOnlySpan<char> text)
    {
        output.Clear();
        while (!text.IsEmpty)
        {
            int close = text[0] == '<' ? text.IndexOf('>') : -1;
            if (close > 0 && ApplyTag(text[1..close].Trim()))
            {
                text = text[(close + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            if (rune.Value == '-' && IsSign(text))
            {
                AddCharacter('-', MinusSign);
            }
            else if (rune.Value != '\r')
            {
                AddCharacter(rune.Value == '\t' ? ' ' : rune.Value);
            }
        }
    }

    /// <summary>Whether the character draws nothing, and so needs no glyph.</summary>
    public static bool IsBlank(int codePoint) => codePoint == 0x200B || Rune.IsWhiteSpace(new Rune(codePoint));

    /// <summary>
    /// Whether the hyphen just read is the sign of the number that follows, and not a dash between words or numbers, as in
    /// "1-5". A sign is drawn as the font's minus, when it has one; the text keeps its hyphen.
    /// </summary>
    private readonly bool IsSign(ReadOnlySpan<char> rest)
    {
        bool beforeIsWord = output.Count > 0 && output[^1].CodePoint is var before && (Rune.IsLetterOrDigit(new Rune(before)) || before == '-');
        return !beforeIsWord && !rest.IsEmpty && char.IsAsciiDigit(rest[0]);
    }

    private readonly void AddCharacter(int codePoint, int drawnAs = -1)
    {
        Glyph? glyph = IsBlank(codePoint) ? null : (drawnAs >= 0 ? Font.Find(faces, drawnAs) : null) ?? Font.Find(faces, codePoint);
        float advance = codePoint switch
        {
            '\n' or 0x200B => 0,
            0x3000 => 1,
            _ => glyph is null ? SpaceWidth : glyph.Advance + (isBold ? Boldness * 2 : 0),
        };
        output.Add(new()
        {
            CodePoint = codePoint,
            Glyph = glyph,
            Color = color,
            Scale = scale,
            IsBold = isBold,
            Advance = advance * scale,
        });
    }

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b" or "/b":
                isBold = tag is "b";
                return true;
            case "br":
                AddCharacter('\n');
                return true;
            case "/color":
                color = null;
                return true;
            case "/size":
                scale = 1;
                return true;
        }

        if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } parsed)
        {
            color = parsed;
            return true;
        }

        if (tag.StartsWith("size=")
            && float.TryParse(tag["size=".Length..].TrimEnd('%'), CultureInfo.InvariantCulture, out float size))
        {
            scale = tag[^1] == '%' ? size / 100 : size / fontSize;
            return true;
        }

        return tag.StartsWith("sprite") && AddPicture(tag);
    }

    private readonly bool AddPicture(ReadOnlySpan<char> tag)
    {
        ReadOnlySpan<char> value = tag[(tag.IndexOf('=') + 1)..].TrimStart("\" ");
        int end = value.IndexOfAnyExceptInRange('0', '9');
        if (!int.TryParse(end < 0 ? value : value[..end], CultureInfo.InvariantCulture, out int index))
        {
            return false;
        }

        Sprite? sprite = sprites?.GetValueOrDefault(index);
        float aspect = sprite is null ? 1 : sprite.Size.X / sprite.Size.Y;
        output.Add(new()
        {
            CodePoint = Picture,
            Sprite = sprite,
            Color = color,
            Scale = scale,
            IsTinted = tag.Contains("tint=1", StringComparison.Ordinal),
            Advance = PictureHeight * aspect * scale,
        });
        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> text)
    {
        if (text is ['#', .. var digits]
            && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
        {
            return digits.Length == 8 ? Maths.Color.Hex((int)(value >> 8), (value & 0xFF) / 255f) : Maths.Color.Hex((int)value);
        }

        return text switch
        {
            "white" => Maths.Color.White,
            "black" => Maths.Color.Hex(0x000000),
            "red" => Maths.Color.Hex(0xFF4A4A),
            "green" => Maths.Color.Hex(0x6AE04A),
            "blue" => Maths.Color.Hex(0x5AB8FF),
            "yellow" => Maths.Color.Hex(0xFFE04A),
            "orange" => Maths.Color.Hex(0xFF9A1F),
            _ => null,
        };
    }
}
