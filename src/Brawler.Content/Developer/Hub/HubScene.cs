using Brawler.Content.Tuning;
using Brawler.Content.WorldMap;

namespace Brawler.Content.Developer.Hub;

/// <summary>
/// The developers' hub: a page over the dusk with a button for every developer scene, and the older screens that no player
/// meets, each in a window of its own.
/// </summary>
public static class HubScene
{
    public const string Heading = "Developer scenes";

    private const int Columns = 3;

    /// <summary>The hub lies under the header's counters, and so do its windows, which stay clear of them.</summary>
    private const int HubOrder = CanvasOrder.Hud - 10;

    private const float WindowY = -56;

    public static void Register()
    {
        SceneLoader.Register(SceneNames.Hub, Build);
        LoadScreenScene.Register();
    }

    private static void Build()
    {
        DeveloperScenes.BuildServices();
        if (!GameTables.LoadOrStop(GameTables.LoadAll) || !GameTables.LoadOrStop(GameTables.LoadItems))
        {
            return;
        }

        MotionController.Get();
        FightTuning.Build();
        var hub = new SceneObject("NewWorldProgression");
        hub.Add<UIResolutionMgr>();
        hub.Add(new NewTutorialMgr { CurrentState = eTutorialState.NONE });
        new SceneObject("PokrinTouch").Add<PokrinTouch>();

        Canvas canvas = Pieces.NewCanvas("Hub", HubOrder);
        canvas.AddDusk(Hue.Night, Hue.Violet, speed: 24);
        Image panel = canvas.AddPanel().Named("win_Scenes").At(0, -16, 1000, 560);
        panel.AddHeading(480).Text = Heading;
        hub.Add(new UIDeveloperHub { _sceneButtons = AddScenes(panel) });
        AddPages(Pieces.NewCanvas("HubWindows", HubOrder + 5), panel);
        MapHeader.Build();
        LoadingPage.Build();
    }

    private static (Button, string)[] AddScenes(Image panel)
    {
        GridLayout grid = panel.AddGrid(Columns, 280, 72, spacing: 18).Fills(40, 116, 40, 190);
        return [.. DeveloperScenes.All.Select(entry =>
        {
            Button button = grid.AddButton(Tone.Action, 26).Named(entry.Scene);
            button.Caption().Text = entry.Label;
            return (button, entry.Scene);
        })];
    }

    /// <summary>The older screens, below the scenes: each button opens its window over the hub.</summary>
    private static void AddPages(Canvas canvas, Image panel)
    {
        Image shelf = panel.AddWell().Named("Pages").At(Align.Bottom, 0, 34, 900, 132);
        shelf.AddText(22, "Older screens").Tinted(Hue.Lilac).At(Align.Top, 0, -8, 400, 30);
        StackLayout row = shelf.AddRow(spacing: 12).At(0, -16, 880, 64);
        (string Name, string Label, Action Open)[] pages =
        [
            ("btn_Pictures", "Pictures", HubPictures.Build(canvas)),
            ("btn_Store", "Old store", HubStore.Build(canvas)),
            ("btn_FlatMap", "Flat map", HubFlatMap.Build(canvas)),
            ("btn_Video", "Video", HubVideo.Build(canvas)),
            ("btn_StageTest", "Stage test", HubStageTest.Build(canvas)),
            ("btn_Lessons", "Lessons", Tutorial.HubLessons.Build(canvas)),
        ];
        foreach (var (name, label, open) in pages)
        {
            Button button = row.AddButton(Tone.Quiet, 22).Named(name).Sized(136, 60);
            button.Caption().Text = label;
            button.Clicked += open;
        }
    }

    /// <summary>A window over the hub with a panel and a heading; the cross closes it.</summary>
    internal static (SceneObject Window, Image Panel, Label Heading) AddWindow(
        Canvas canvas, string name, string heading, float width, float height)
    {
        SceneObject window = canvas.AddWindow(name, dimming: 0.86f).Hidden();
        Image panel = window.AddPanel().At(0, WindowY, width, height);
        Label title = panel.AddHeading(Math.Min(520, width - 200));
        title.Text = heading;
        panel.AddCloseButton().Clicked += () => window.SetActive(false);
        return (window, panel, title);
    }
}
