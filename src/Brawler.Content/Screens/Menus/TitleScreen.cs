/*
 * Puts the title scene together: services, scene manager, the street behind, the menu page, the
 * advice windows, the language window and the loading page. Build makes the components and passes
 * them to the helpers, which create buttons and labels and store them in the components' fields.
 * The main page starts visible, while the notice and the windows over it start hidden until other
 * code shows them.
 */
namespace Brawler.Content.Screens;

/// <summary>The title screen: the logo and Play beside Vud in his street, and the first choice of language.</summary>
public static class TitleScreen
{
    /// <summary>
    /// Shared by the logo, the tagline and the buttons, so that they move as one column, left of
    /// the middle.
    /// </summary>
    private const float ColumnX = -270;

    public static void Build()
    {
        // Can run each time the title is built: the lasting services are made only if no
        // GlobalManager is alive, while the timer is new for every scene.
        MenuScenes.AddServices();
        new SceneObject("MenuSceneManager").Add<MenuSceneManager>();
        Canvas canvas = Pieces.NewCanvas("Main Menu", CanvasOrder.Pages);
        var menu = canvas.Owner.Add<UIMenu_Stable>();
        menu.pic_BG = TitleStreet.Build();
        AddMenu(menu, menu.win_MainMenu = canvas.AddGroup("win_MainMenu"));
        // These windows are added after the main page, so that they are painted over it.
        AddRecommendations(menu, canvas);
        AddLanguages(canvas);
        LoadingPage.Build();
    }

    private static void AddMenu(UIMenu_Stable menu, SceneObject page)
    {
        page.AddImage(Skins.Gradient).Tinted(Hue.Ink, 0.7f).Band(Align.Bottom, 0, 260);
        // The delays of 0.1, 0.3 and 0.4 bring in the logo, the tagline and the buttons in that
        // order.
        page.AddImage(Emblems.Logo).At(ColumnX, 120, 660, 420).PopsIn(from: 1.8f, delay: 0.1f).Bobs(5, 3);
        page.AddTitle(31).Says("Str_Menu_Tagline").At(ColumnX + 10, -106, 620, 44).Tilted(6).SlidesIn(-400, -40, delay: 0.3f);

        StackLayout buttons = page.AddColumn().At(ColumnX, -268, 360, 170).SlidesIn(0, -200, delay: 0.4f);
        menu.btn_Play = buttons.AddButton(Tone.Go, 54).Named("btn_Play").Sized(360, 100).Pulses(0.02f);
        menu.btn_Quit = buttons.AddButton(Tone.Hot).Named("btn_Quit");
        (menu.lab_Play, menu.lab_Quit) = (menu.btn_Play.Caption(), menu.btn_Quit.Caption());
        // The version is written as the splash writes it, in the same corner, so that it reads alike on both.
        Label version = page.AddText(16).Tinted(Hue.Lilac).Aligned(Align.Right).At(Align.BottomRight, -16, 10, 240, 24);
        version.Owner.Add(new UIVersionNumber { _text = version });
        page.Add<FocusScope>();
        AddSaveNotice(menu, page);
    }

    /// <summary>Across the top, over the street: the save was set aside, or nothing can be saved.</summary>
    private static void AddSaveNotice(UIMenu_Stable menu, SceneObject page)
    {
        menu.SaveNotice = page.AddGroup("SaveNotice").Hidden();
        menu.SaveNotice.AddImage(Skins.Gradient).Tinted(Hue.Ink, 0.85f).Band(Align.Top, 0, 104);
        // The text ends 12 + 76 = 88 below the top, inside the band's 104.
        menu.lab_SaveNotice = menu.SaveNotice.AddText(22).Inked().At(Align.Top, 0, -12, 1180, 76);
    }

    private static void AddRecommendations(UIMenu_Stable menu, Canvas canvas)
    {
        (menu.ControllerRecommend, menu.lab_ControllerRecommended) = AddRecommendation(canvas, "ControllerRecommend");
        (menu.JoyconRecommend, menu.lab_JoyconRecommend) = AddRecommendation(canvas, "JoyconRecommend");
        // Hung under the panel: that is 320 high about the middle, so it ends at -160, and the
        // button runs from -176 to -244. Only this window gets a button, and it must exist before
        // the button can be added.
        Button next = menu.JoyconRecommend.AddButton(Tone.Go).Named("btn_JoyconContinue").At(0, -210, 320, 68);
        next.Clicked += menu.CloseRecommend;
        menu.lab_JoyconContinue = next.Caption();
    }

    private static (SceneObject, Label) AddRecommendation(Canvas canvas, string name)
    {
        SceneObject window = canvas.AddWindow(name).Hidden();
        Image panel = window.AddPanel().Sized(620, 320);
        panel.AddIcon(Icons.Pad).At(0, 60, 130, 130);
        return (window, panel.AddText(26).At(0, -60, 520, 100));
    }

    private static void AddLanguages(Canvas canvas)
    {
        // The component sits on the group and not on the window, so hiding the window does not
        // hide the object that runs it.
        var languages = canvas.AddGroup("LanguageSetting").Add<UILanguageSetting>();
        languages.win_LanguageSetting = languages.AddWindow("win_LanguageSetting").Hidden();
        Image panel = languages.win_LanguageSetting.AddPanel().At(0, -10, 900, 460);

        // The heading is a picture, since nobody knows yet what the player reads.
        panel.AddImage(Skins.SlabOf(Tone.Hot)).At(Align.Top, 0, 32, 240, 76).Tilted(1.5f).AddIcon(Icons.Globe).At(0, 8, 108, 108);
        GridLayout grid = panel.AddGrid(3, 262, 72).Fills(0, 84, 0, 0);
        // Button i stands for entry i of strLanguage, and its object's name carries the same
        // number: the third is the prefix followed by 2. Reordering the array changes both.
        languages.btn_Language = [.. UISettingMenu.strLanguage.Select((name, index) =>
        {
            Button button = grid.AddButton(Tone.Action, 30).Named(UILanguageSetting.ButtonPrefix + index);
            // Set as plain text, not as a key for Says, so the name is shown just as strLanguage
            // has it.
            button.Caption().Text = name;
            return button;
        })];
    }
}
