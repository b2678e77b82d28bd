using Brawler.Content.Screens;
using Brawler.Content.Tuning;
using Brawler.Content.WorldMap;

namespace Brawler.Content.Developer.Hub;

/// <summary>The developers' hub: a page over the dusk, with a button for every developer scene.</summary>
public static class HubScene
{
    public const string Heading = "Developer scenes";

    private const int Columns = 3;

    public static void Register() => SceneLoader.Register(SceneNames.Hub, Build);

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

        Canvas canvas = Pieces.NewCanvas("Hub", CanvasOrder.Pages);
        canvas.AddDusk(Hue.Night, Hue.Violet, speed: 24);
        hub.Add(new UIDeveloperHub { _sceneButtons = AddScenes(canvas) });
        MapHeader.Build();
        LoadingPage.Build();
    }

    private static (Button, string)[] AddScenes(Canvas canvas)
    {
        Image panel = canvas.AddPanel().Named("win_Scenes").At(0, -20, 940, 520);
        panel.AddHeading(480).Text = Heading;
        GridLayout grid = panel.AddGrid(Columns, 270, 76, spacing: 16).Fills(40, 120, 40, 40);
        return [.. DeveloperScenes.All.Select(entry =>
        {
            Button button = grid.AddButton(Tone.Action, 26).Named(entry.Scene);
            button.Caption().Text = entry.Label;
            return (button, entry.Scene);
        })];
    }
}
