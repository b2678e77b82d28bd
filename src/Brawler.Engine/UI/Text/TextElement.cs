namespace Brawler.Engine.UI;

/// <summary>A character or an inline picture of a parsed text, with the style that the tags gave it.</summary>
internal struct TextElement
{
    /// <summary>The code point; <see cref="RichText.Picture"/> for an inline picture.</summary>
    public int CodePoint;
    public Glyph? Glyph;
    public Sprite? Sprite;

    /// <summary>The colour that a tag gave it, if any.</summary>
    public Color? Color;

    /// <summary>Its size as a multiple of the label's.</summary>
    public float Scale;
    public bool IsBold;

    /// <summary>Whether a picture takes the text's colour.</summary>
    public bool IsTinted;

    /// <summary>How far it moves the pen, in ems of the label's size.</summary>
    public float Advance;

    /// <summary>The pen's place on its baseline, in ems from the text's top left, y down.</summary>
    public Vector2 Position;
}
