namespace Brawler.Content.Developer.Yard;

/// <summary>
/// The yard of older experiments: stations of which one is live at a time, each with its own camera and keys. Tab moves on.
/// The experiments count frames, so the yard runs at 30 frames a second.
/// </summary>
public static class YardScene
{
    public const int FrameRate = 30;

    public static void Register()
    {
        SceneLoader.Register(SceneNames.Yard, Build, Prepare);
        EffectsStation.Register();
        DeveloperScenes.Add("Legacy yard", SceneNames.Yard);
    }

    private static void Prepare()
    {
        YardFigures.Prepare();
        RingStation.Prepare();
        StationScenes.Prepare(
            DrumStation.Meshes, RingStation.Meshes, ActionStation.Meshes, PlanetStation.Meshes, KeysStation.Meshes, GizmosStation.Meshes, PropsStation.Meshes,
            WalkerStation.Meshes);
    }

    private static void Build()
    {
        if (!StationScenes.Begin(FrameRate))
        {
            return;
        }

        if (World.FindAny<PokrinTouch>() == null)
        {
            new SceneObject("Touch").Add(new PokrinTouch { FingerTexture = Texture.SoftDisc });
        }

        Canvas canvas = Pieces.NewCanvas("Yard", CanvasOrder.Pages);
        SceneObject bar = canvas.AddImage(Skins.SlabOf(Tone.Quiet)).At(Align.Top, 0, -12, 1240, 92).Owner;
        Label title = bar.AddTitle(30).Named("txt_Station").At(Align.TopLeft, 28, -6, 700, 40).Aligned(Align.Left);
        Label keys = bar.AddText(20).Named("txt_Keys").At(Align.TopLeft, 28, -46, 1180, 34).Aligned(Align.Left).Wrapping(false);

        DeveloperStations.Station[] stations =
        [
            RingStation.Build(),
            ActionStation.Build(),
            DrumStation.Build(canvas),
            PlanetStation.Build(canvas),
            WalkerStation.Build(),
            KeysStation.Build(),
            GizmosStation.Build(),
            PropsStation.Build(),
            EffectsStation.Build(),
        ];
        StationScenes.Hold(stations, title, keys, FrameRate);
    }
}
