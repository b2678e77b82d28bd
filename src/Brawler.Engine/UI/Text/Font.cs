namespace Brawler.Engine.UI;

/// <summary>A typeface with its fallbacks: each character is taken from the first face that has it.</summary>
public sealed class Font(params Typeface[] faces)
{
    /// <summary>The height of a capital, in ems. Lines are centred on their capitals, whatever the face.</summary>
    internal const float CapHeight = 0.72f;

    /// <summary>The font of labels that name none.</summary>
    public static Font? Default { get; set; }

    /// <summary>How far the letters lean forwards, as a share of their height.</summary>
    public float Slant { get; init; }

    /// <summary>
    /// Puts the faces in the order to try just now. Chinese and Japanese draw the same character differently,
    /// so the best fallback depends on the language being read.
    /// </summary>
    public Func<Typeface[], Typeface[]>? Reorder { get; init; }

    /// <summary>Whether any of the faces can draw the character.</summary>
    public bool Has(int codePoint) => Find(faces, codePoint) is not null;

    internal Typeface[] CurrentFaces => Reorder?.Invoke(faces) ?? faces;

    internal static Glyph? Find(Typeface[] faces, int codePoint)
    {
        foreach (Typeface face in faces)
        {
            if (face.Find(codePoint) is { } glyph)
            {
                return glyph;
            }
        }

        return null;
    }
}
