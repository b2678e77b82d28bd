using System.Runtime.InteropServices;

namespace Brawler.Engine.UI;

/// <summary>Breaks parsed text into lines and places its elements. It works in ems, so one parse serves every size tried.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line's own box, and the usual distance between baselines.</summary>
    public const float LineBox = 1;
    public const float LinePitch = 1.25f;

    private const string NeverFirst = "、。，．・：；？！）」』】〉》ー…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%”’";
    private const string NeverLast = "（「『【〈《(“‘";

    public List<TextElement> Elements { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than the line and had to be cut.</summary>
    public bool SplitAWord { get; private set; }

    /// <param name="width">Where lines wrap; infinity for never.</param>
    /// <param name="pitch">The distance between baselines.</param>
    /// <param name="alignment">0 sets lines flush left, 1 flush right. Positions are relative to that edge or middle.</param>
    public void Arrange(float width, float pitch, float alignment)
    {
        Span<TextElement> text = CollectionsMarshal.AsSpan(Elements);
        SplitAWord = false;
        float widest = 0;
        float top = 0;
        float bottom = 0;
        while (!text.IsEmpty)
        {
            Span<TextElement> line = text[..LineLength(text, width)];
            text = text[line.Length..];
            float scale = 0;
            float pen = 0;
            float inked = 0;
            foreach (ref TextElement element in line)
            {
                scale = MathF.Max(scale, element.Scale);
                element.Position.X = pen;
                pen += element.Advance;
                inked = RichText.IsBlank(element.CodePoint) ? inked : pen;
            }

            float baseline = top + scale * (LineBox + Font.CapHeight) / 2;
            foreach (ref TextElement element in line)
            {
                element.Position = new(element.Position.X - inked * alignment, baseline);
            }

            widest = MathF.Max(widest, inked);
            bottom = top + scale * LineBox;
            top += scale * pitch;
        }

        Size = new(widest, bottom);
    }

    private int LineLength(ReadOnlySpan<TextElement> text, float width)
    {
        float pen = 0;
        int lastBreak = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int character = text[i].CodePoint;
            if (character == '\n')
            {
                return i + 1;
            }

            if (i > 0 && CanBreakBetween(text[i - 1].CodePoint, character))
            {
                lastBreak = i;
            }

            pen += text[i].Advance;
            if (pen > width && i > 0 && !RichText.IsBlank(character))
            {
                SplitAWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
        }

        return text.Length;
    }

    private static bool CanBreakBetween(int before, int after)
    {
        if (RichText.IsBlank(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
        {
            return false;
        }

        return before is ' ' or '-' or '/' or 0x200B || WrapsAnywhere(before) || WrapsAnywhere(after);
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    /// <summary>Chinese and Japanese have no spaces. Korean has, and keeps its words whole.</summary>
    private static bool WrapsAnywhere(int codePoint) =>
        codePoint is (>= 0x2E80 and < 0x3130) or (>= 0x3190 and < 0xA000) or (>= 0xF900 and < 0xFB00) or (>= 0xFF00 and < 0xFFF0);
}
