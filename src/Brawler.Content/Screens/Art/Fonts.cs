using SkiaSharp;

namespace Brawler.Content.Screens;

/// <summary>The two fonts, each with fallbacks for all twelve languages. tools/fonts/subset.py makes their files.</summary>
public static class Fonts
{
    public const float Slant = 0.18f;

    /// <summary>
    /// How much the Chinese, Japanese and Korean faces are thickened beside the black display face, in ems: drawn thin, their
    /// ink edge swallowed their strokes, and their titles read lighter than the Latin ones beside them.
    /// </summary>
    private const float InkedWeight = 0.022f;

    private static readonly Typeface TextFace = Load("Text.ttf");
    private static readonly Lazy<SKTypeface> PaintingFace = new(() => SKTypeface.FromFile(Assets.FilePath("Fonts/Display.otf"))
        ?? Typeface.Unreadable(Assets.FilePath("Fonts/Display.otf")));

    /// <summary>Black and leaning, for titles, buttons and numbers.</summary>
    public static Font Display { get; } = WithFallbacks(
        Slant, InkedWeight, Load("Display.otf", scale: 1.08f), Load("DisplayCyrillic.otf", weight: 0.016f), TextFace);

    /// <summary>Upright, for sentences.</summary>
    public static Font Text { get; } = WithFallbacks(0, 0, TextFace);

    internal static SKTypeface ForPainting => PaintingFace.Value;

    private static Typeface Load(string file, float scale = 1, float weight = 0) =>
        new(() => File.OpenRead(Assets.FilePath("Fonts/" + file))) { Name = Assets.FilePath("Fonts/" + file), Scale = scale, Weight = weight };

    private static Font WithFallbacks(float slant, float easternWeight, params Typeface[] western)
    {
        Typeface japanese = Load("Japanese.otf", weight: easternWeight);
        Typeface simplifiedFace = Load("SimplifiedChinese.otf", weight: easternWeight);
        Typeface traditionalFace = Load("TraditionalChinese.otf", weight: easternWeight);
        Typeface korean = Load("Korean.otf", weight: easternWeight);
        Typeface[] simplified = [.. western, simplifiedFace, traditionalFace, japanese, korean];
        Typeface[] traditional = [.. western, traditionalFace, simplifiedFace, japanese, korean];
        return new Font([.. western, japanese, simplifiedFace, traditionalFace, korean])
        {
            Slant = slant,
            Reorder = usual => StringDataMgr.Instance.CurrentLanguage switch
            {
                LANGUAGE.SIMPLIFIED_CHINESE => simplified,
                LANGUAGE.TRADITIONAL_CHINESE => traditional,
                _ => usual,
            },
        };
    }
}
