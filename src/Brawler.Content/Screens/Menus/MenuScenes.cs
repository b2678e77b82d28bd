namespace Brawler.Content.Screens;

/// <summary>The two cards that the game opens with, and what every scene of the menus needs.</summary>
public static class MenuScenes
{
    // Its picture is made with it, so that a sheet made ahead on another thread is the one that the boot's build paints.
    private static readonly Lazy<PaintingSheet> BootSheet = new(static () =>
    {
        PaintingSheet sheet = new("BootArt", Icons.Speaker.Fineness, [Shine, .. BootIcons]);
        _ = sheet[Shine].Texture;
        return sheet;
    });

    /// <summary>Adds the scene's timer and, if this is the run's first scene, the services that outlive it.</summary>
    public static void AddServices()
    {
        if (!GlobalManager.Instance.IsAlive())
        {
            var global = new SceneObject("GlobalManager");
            global.Add<GlobalManager>();
            global.Add<GamepadController>();
        }

        new SceneObject("Timer").Add<Timer>();
    }

    /// <summary>
    /// A word of advice, while the tables load. In a window the art comes with the card, and the rest behind their first
    /// frame: the window already shows the card's colour, and the first frame that shows the shine and the first icon is the
    /// player's first real picture. Their pictures are painted on other threads from here to that frame's draw.
    /// </summary>
    public static void BuildBoot()
    {
        Image? card = Application.IsHeadless ? null : NewBootCard();
        if (card is not null)
        {
            FirstPicture.Await(BootArt[Shine], BootArt[BootIcons[0]]);
            _ = BootArt.Prepare();
            AddBootArt(card);
        }

        BuildsBehindFirstFrame.Add(() =>
        {
            AddServices();
            FirstPicture.Mark("the services");
            new SceneObject("SystemFirstInitials").Add<SystemFirstInitials>();
            FirstPicture.Mark("the first initials");
            if (card is null)
            {
                card = NewBootCard();
                AddBootArt(card);
            }

            card.AddTitle(40).Says("Str_Boot_SoundOn").At(0, -50, 1000, 60).PopsIn(from: 0.8f, delay: 0.45f);
        });
    }

    /// <summary>The bare boot card's colour, which the window shows before the game has built anything.</summary>
    public static Color BootCardColour => Hue.Of(Hue.Ink);

    private static Painting[] BootIcons => [Icons.Speaker, Icons.Note, Icons.Fist];

    private static Painting Shine => (Painting)Skins.Shine;

    /// <summary>
    /// The boot's shine and icons in one picture, at the icons' fineness, with its picture at the window's scale. Made when
    /// first asked for, by the boot's build or ahead of it, not with this class, which the window asks for the card's colour
    /// before it has its first frame.
    /// </summary>
    private static PaintingSheet BootArt => BootSheet.Value;

    /// <summary>
    /// Paints the boot's art on the calling thread, once the window's size is known, so that the boot's first frame, the
    /// player's first picture, finds it painted. The boot's build, which asks for the same sheet, waits if it is being made.
    /// </summary>
    public static void PaintArtAhead() => _ = BootArt[Shine].Texture.Pixels;

    private static Image NewBootCard() => Pieces.NewCanvas("Boot", CanvasOrder.Pages).AddImage().Fills().Tinted(Hue.Ink);

    private static void AddBootArt(Image card)
    {
        card.AddImage(BootArt[Shine]).Tinted(Hue.Violet, 0.5f).At(0, 40, 900, 620);
        foreach (var (index, icon) in BootIcons.Index())
        {
            card.AddIcon(BootArt[icon]).At(130 * (index - 1), 70, 112, 112).PopsIn(from: 0.1f, delay: 0.15f * index)
                .Bobs(7, 1, -0.15f * index);
        }
    }

    public static void BuildSplash()
    {
        Canvas canvas = Pieces.NewCanvas("Splash", CanvasOrder.Hud - 1);
        Image card = canvas.AddImage().Fills().Tinted(Hue.Night);
        card.AddImage(Skins.Rays).Tinted(Hue.Violet).Sized(1500, 1500).Spins(-14);
        card.AddImage(Emblems.Logo).PopsIn(from: 2.2f);
        Label version = card.AddText(16).Tinted(Hue.Lilac).Aligned(Align.Right).At(Align.BottomRight, -16, 10, 240, 24);
        version.Owner.Add(new UIVersionNumber { _text = version });
        new SceneObject("QualitySelector").Add(new QualitySelector { _canvas = canvas });
    }
}
