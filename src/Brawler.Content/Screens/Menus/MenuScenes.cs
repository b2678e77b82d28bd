namespace Brawler.Content.Screens;

/// <summary>The two cards that the game opens with, and what every scene of the menus needs.</summary>
public static class MenuScenes
{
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

    /// <summary>A word of advice, while the tables load. The bare card is the window's first frame; the rest comes behind it.</summary>
    public static void BuildBoot()
    {
        Image? card = Application.IsHeadless ? null : NewBootCard();

        // In a window the art's pictures are painted on other threads while the card is shown, rather than in the frame that
        // first shows them, and the first frame that shows the shine and the first icon is the player's first real picture.
        if (card is not null)
        {
            FirstPicture.Await(BootArt[Shine], BootArt[BootIcons[0]]);
            _ = BootArt.Prepare();
        }

        BuildsBehindFirstFrame.Add(() =>
        {
            AddServices();
            FirstPicture.Mark("the services");
            new SceneObject("SystemFirstInitials").Add<SystemFirstInitials>();
            FirstPicture.Mark("the first initials");
            FillBoot(card ?? NewBootCard());
            FirstPicture.Mark("the boot's art");
        });
    }

    /// <summary>The bare boot card's colour, which the window shows before the game has built anything.</summary>
    public static Color BootCardColour => Hue.Of(Hue.Ink);

    private static Painting[] BootIcons => [Icons.Speaker, Icons.Note, Icons.Fist];

    private static Painting Shine => (Painting)Skins.Shine;

    /// <summary>The boot's shine and icons in one picture, at the icons' fineness.</summary>
    private static PaintingSheet BootArt { get; } = new("BootArt", Icons.Speaker.Fineness, [Shine, .. BootIcons]);

    private static Image NewBootCard() => Pieces.NewCanvas("Boot", CanvasOrder.Pages).AddImage().Fills().Tinted(Hue.Ink);

    private static void FillBoot(Image card)
    {
        card.AddImage(BootArt[Shine]).Tinted(Hue.Violet, 0.5f).At(0, 40, 900, 620);
        foreach (var (index, icon) in BootIcons.Index())
        {
            card.AddIcon(BootArt[icon]).At(130 * (index - 1), 70, 112, 112).PopsIn(from: 0.1f, delay: 0.15f * index)
                .Bobs(7, 1, -0.15f * index);
        }

        card.AddTitle(40).Says("Str_Boot_SoundOn").At(0, -50, 1000, 60).PopsIn(from: 0.8f, delay: 0.45f);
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
