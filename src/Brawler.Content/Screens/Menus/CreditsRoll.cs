using Brawler.Content.Characters;

namespace Brawler.Content.Screens;

/// <summary>The scrolling credits, which the end of the game and the map's settings share.</summary>
public static class CreditsRoll
{
    private const float Seconds = 30;

    /// <summary>The roll starts with this much of it in view, so that the page does not open empty.</summary>
    private const float HeadStart = 400;

    /// <summary>A heading's row in the string table, and the names under it.</summary>
    private static readonly (string Heading, string[] Names)[] Sections =
    [
        ("Str_Credits_Fonts", ["League Spartan – Micah Rich, Tyler Finck", "Noto Sans – Google",
            "Noto Sans CJK – Adobe", "SIL Open Font License 1.1"]),
        ("Str_Credits_Instruments", ["FluidR3 GM – Frank Wen"]),
        ("Str_Credits_Libraries", [".NET", "SDL", "Silk.NET", "SkiaSharp", "Jitter2", "NVorbis", "MeltySynth", "Serilog"]),
    ];

    private static readonly AnimationGraph Graph = BuildGraph();

    /// <summary>The window that opens from the settings.</summary>
    public static void BuildWindow(Canvas canvas)
    {
        var credits = canvas.AddGroup("Credits").Add<MapCreditsCtrl>();
        SceneObject window = credits.win_End_Credits = AddPage(credits).Named("win_End_Credits").Hidden();
        credits.btn_Close = window.AddCloseButton().At(Align.TopRight, -20, -20, 68, 68);
        credits.Controller_MenuButton = window.AddHintBar();
        credits.lab_Back = credits.Controller_MenuButton.AddHint();
    }

    /// <summary>The scene that follows the last boss.</summary>
    public static void BuildScene()
    {
        MenuScenes.AddServices();
        new SceneObject("Music").Add<MenuSceneManager>();
        Canvas canvas = Pieces.NewCanvas("End Credits", CanvasOrder.Pages);
        canvas.Owner.Add<LoadSceneManager>();
        Button quit = AddPage(canvas).AddButton(Tone.Hot, 24).Named("btn_Quit").At(Align.BottomRight, -24, 20, 210, 56).OffThePad();
        quit.Owner.Add(new UIClickLoadScene { _loadSceneName = SceneNames.Menu, lab_Quit = quit.Caption() });
    }

    private static SceneObject AddPage(SceneEntity parent)
    {
        SceneObject page = parent.AddDusk(0xff1c1040, 0xffb0407a, speed: 18).Owner;
        page.Add<FocusScope>();
        page.AddImage(Skins.Gradient).Tinted(Hue.Ink).Band(Align.Bottom, 96, 380);
        SceneObject view = page.AddGroup("View").Fills(0, 0, 0, 98);
        view.Add<UiClip>();
        StackLayout roll = view.AddColumn(spacing: 4).Named("Roll").Sized(900, 0);
        roll.FitsContent = true;
        roll.AddImage(Emblems.Logo).Sized(500, 318);
        roll.AddText(26).Inked().Says("Str_Credits_MadeBy").Sized(900, 80);
        foreach (var (heading, names) in Sections)
        {
            roll.AddTitle(36).Golden().Says(heading).Aligned(Align.Bottom).Sized(900, 100);
            Array.ForEach(names, name => roll.AddText(26, name).Inked().Sized(900, 38));
        }

        roll.AddGroup("Gap").Sized(0, 80);
        roll.AddIcon(Photographs.Hero(Mood.Triumph)).Sized(220, 220);
        roll.AddTitle(54).Golden().Says("Str_Credits_Thanks").Sized(900, 80);
        view.Add<UIEndCreditsCtrl>();
        view.Add<MiscAniEventReceiver>();
        view.Add(new Animator { Graph = Graph });
        return page;
    }

    private static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph("Credits");
        graph.Base.Add("Scroll", new AnimationClip("CreditsScroll", Seconds)
            .Set<UiRect>("Roll", time => time / Seconds, Scroll)
            .Event(Seconds - 0.01f, "UI_EndCreditsScrollComplete"));
        return graph;
    }

    private static void Scroll(UiRect roll, float progress)
    {
        float reach = (roll.Transform.Parent!.Require<UiRect>().Size.Y + roll.Size.Y) / 2;
        roll.AnchoredPosition = new(0, float.Lerp(HeadStart - reach, reach, progress));
    }
}
