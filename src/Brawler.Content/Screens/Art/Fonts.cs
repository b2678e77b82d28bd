using SkiaSharp;

namespace Brawler.Content.Screens;

/// <summary>The two fonts, each with fallbacks for all twelve languages. tools/fonts/subset.py makes their files.</summary>
public static class Fonts
{
    public const float Slant = 0.18f;

    private static readonly Typeface TextFace = Load("Text.ttf");
    private static readonly Typeface Japanese = Load("Japanese.otf");
    private static readonly Typeface Simplified = Load("SimplifiedChinese.otf");
    private static readonly Typeface Traditional = Load("TraditionalChinese.otf");
    private static readonly Typeface Korean = Load("Korean.otf");
    private static readonly Lazy<SKTypeface> PaintingFace = new(() => SKTypeface.FromFile(Assets.FilePath("Fonts/Display.otf"))
        ?? Typeface.Unreadable(Assets.FilePath("Fonts/Display.otf")));

    /// <summary>Black and leaning, for titles, buttons and numbers.</summary>
    public static Font Display { get; } =
        WithFallbacks(Slant, Load("Display.otf", scale: 1.08f), Load("DisplayCyrillic.otf", weight: 0.016f), TextFace);

    /// <summary>Upright, for sentences.</summary>
    public static Font Text { get; } = WithFallbacks(0, TextFace);

    internal static SKTypeface ForPainting => PaintingFace.Value;

    private static Typeface Load(string file, float scale = 1, float weight = 0) =>
        new(() => File.OpenRead(Assets.FilePath("Fonts/" + file))) { Name = Assets.FilePath("Fonts/" + file), Scale = scale, Weight = weight };

    private static Font WithFallbacks(float slant, params Typeface[] western)
    {
        Typeface[] simplified = [.. western, Simplified, Traditional, Japanese, Korean];
        Typeface[] traditional = [.. western, Traditional, Simplified, Japanese, Korean];
        return new Font([.. western, Japanese, Simplified, Traditional, Korean])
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
