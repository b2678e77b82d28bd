/*
 * Hands the static registries what the menus need before a scene is built: a default font, the
 * labels' inline sprites, factories for resources, and a builder for each scene name.
 */
namespace Brawler.Content.Screens;

/// <summary>Registers the fonts, the pad glyphs, and the scenes and resources of the menus.</summary>
public static class ScreenContent
{
    public static void Register()
    {
        Font.Default = Fonts.Text;
        Label.InlineSprites = PadGlyphs.Sheet;
        Assets.Register(QuillmooreDefine.VERSION_TXT, () => typeof(ScreenContent).Assembly.GetName().Version!.ToString(3));
        Assets.Register(UILoadingScreen.ResourcePath, () => LoadingPage.OnDemand);
        Assets.Register(UISaveFailed.ResourcePath, () => SaveFailedNotice.Canvas);
        GameTips.Register();
        SceneLoader.Register(SceneNames.Boot, MenuScenes.BuildBoot);
        SceneLoader.Register(SceneNames.Splash, MenuScenes.BuildSplash);
        SceneLoader.Register(SceneNames.Menu, TitleScreen.Build, TitleStreet.Prepare);
        SceneLoader.Register(SceneNames.EndCredits, CreditsRoll.BuildScene);
    }
}
