namespace Brawler.Content.Developer.Hub;

/// <summary>The older loading scene, which goes on to the scene that was asked for, or to the hub.</summary>
public static class LoadScreenScene
{
    public static void Register() => SceneLoader.Register(SceneNames.LoadScreen, Build);

    private static void Build()
    {
        DeveloperScenes.BuildServices();
        Canvas canvas = Pieces.NewCanvas("LoadScreen", CanvasOrder.Pages);
        canvas.AddDusk(Hue.Night, Hue.Amber, speed: 150);
        canvas.AddTitle(44, "Loading").At(0, 40, 600, 70);
        canvas.AddIcon(Icons.Seed).At(0, -60, 72, 72).Spins(-300);
        canvas.Owner.Add(new LoadScreen { startMenuName = SceneNames.Hub });
    }
}
