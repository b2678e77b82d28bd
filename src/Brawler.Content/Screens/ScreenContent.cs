namespace Brawler.Content.Screens;

/// <summary>Registers the fonts, the pad glyphs, and the scenes and resources of the menus.</summary>
public static class ScreenContent
{
    public static void Register()
    {
        Font.Default = Fonts.Text;
        Label.InlineSprites = PadGlyphs.Sheet;
    }
}
