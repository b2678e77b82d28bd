namespace Brawler.Content.Screens;

/// <summary>The page that covers a change of scene: Vud, before the roofs of the town rolling by.</summary>
public static class LoadingPage
{
    private static readonly Template Page = new("LoadingPage", BuildPage);

    /// <summary>The canvas that a cutscene puts up when it ends.</summary>
    public static Template OnDemand { get; } = new("LoadingScreenCanvas", root =>
    {
        root.Add(new Canvas { SortOrder = CanvasOrder.Loading });
        root.Add(new UILoadingScreen { _pageTemplate = Page });
    });

    /// <summary>Adds the scene's loading page, hidden, and its loader.</summary>
    public static void Build()
    {
        Canvas canvas = Pieces.NewCanvas("Loading", CanvasOrder.Loading);
        canvas.Owner.Add<LoadSceneManager>();
        Page.Spawn(canvas);
    }

    private static void BuildPage(SceneObject root)
    {
        var page = root.Fills().Add<UILoadingPage>();
        SceneObject window = page.win_LoadingPage = root.AddDusk(Hue.Amber, 0xffffe880, speed: 150)
            .Named("win_LoadingPage").Hidden().Owner;
        window.Add<FocusScope>();
        window.AddImage(Skins.Rays).Tinted(Hue.White, 0.5f).At(0, 130, 900, 900).Spins(-25).Transform.SiblingIndex = 1;
        Image medal = window.AddImage(Emblems.Medal).At(0, 130, 250, 250).Pulses(0.03f, 0.5f);
        medal.AddIcon(Photographs.Hero(Mood.Triumph)).At(0, 26, 236, 236);
        page.lab_Loading = window.AddTitle(40).Aligned(Align.Left).At(Align.Bottom, 110, 22, 420, 54);
        window.AddIcon(Icons.Seed).At(Align.Bottom, -142, 22, 56, 56).Spins(-300);

        page.pic_Black = root.AddImage().Named("win_BlackBG").Fills().Tinted(0xff000000, 0).Blocking().Hidden();
        page.pic_White = root.AddImage().Named("win_WhiteBG").Fills().Tinted(Hue.White, 0).Hidden();
        (page.win_BlackBG, page.win_WhiteBG) = (page.pic_Black.Owner, page.pic_White.Owner);
    }
}
