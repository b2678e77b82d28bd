namespace Brawler.Content.Developer.Bench;

/// <summary>
/// The developer bench: one station at a time, each a handful of the developers' test components with a camera of its own.
/// Tab moves on; a station's commands stand as buttons on the right and on F5 upwards, and the bar below says which is which.
/// It is built on no fight, so a station may hold its own frame rate; the bench's is 30.
/// </summary>
public static class BenchScene
{
    public const int FrameRate = 30;
    public const int CommandButtons = 11;

    public static void Register()
    {
        SceneLoader.Register(SceneNames.Bench, Build, Prepare);
        DeveloperScenes.Add("Developer bench", SceneNames.Bench);
    }

    private static void Prepare()
    {
        BenchFigures.Prepare();
        StationScenes.Prepare(AttackStation.Meshes, CameraStation.Meshes, OutlineStation.Meshes, EffectsStation.Meshes);
    }

    private static void Build()
    {
        if (!StationScenes.Begin(FrameRate))
        {
            return;
        }

        UiStation.AddPools();

        Canvas canvas = Pieces.NewCanvas("Bench", CanvasOrder.Pages);
        SceneObject bar = canvas.AddImage(Skins.SlabOf(Tone.Quiet)).At(Align.Bottom, 0, 10, 1250, 88).Owner;
        Label title = bar.AddTitle(28).Named("txt_Station").At(Align.TopLeft, 24, -4, 900, 38).Aligned(Align.Left);
        Label keys = bar.AddText(18).Named("txt_Keys").At(Align.TopLeft, 24, -42, 1200, 40).Aligned(Align.Left);
        StackLayout column = canvas.AddGroup("Commands").At(Align.TopRight, -16, -16, 300, 620).AddColumn(6);
        Button[] buttons = [.. Enumerable.Range(0, CommandButtons).Select(i =>
        {
            Button button = column.AddButton(Tone.Action, 20).Named($"btn_Command{i}").Sized(300, 46);
            button.Owner.SetActive(false);
            return button;
        })];

        DeveloperStations.Station[] stations =
        [
            AttackStation.Build(),
            AnimatorStation.Build(),
            BossStation.Build(),
            CameraStation.Build(),
            EffectsStation.Build(),
            OutlineStation.Build(),
            UiStation.Build(),
            DragStation.Build(),
            FxStation.Build(),
            StatesStation.Build(),
            AdditiveStation.Build(),
            LibraryStation.Build(),
            RecordsStation.Build(),
        ];
        StationScenes.Hold(stations, title, keys, FrameRate, buttons);
    }
}
