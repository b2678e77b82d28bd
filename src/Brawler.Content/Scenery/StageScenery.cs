namespace Brawler.Content.Scenery;

/// <summary>What a fight scene needs in order to be dressed for any stage.</summary>
public static class StageScenery
{
    public static void Register() => Assets.Register(BackgroundDescription.DESC_PATH, () => new BackgroundDescription
    {
        _backgroundData = [.. Places.All.Select(place => new CustomBackgroundDescription(place.Id, place.Template))],
        _skyboxData = [.. Skies.All.Select(sky => new CustomSkyboxDescription(sky.Name, sky))],
    });

    /// <summary>Starts building a background and painting a sky, on other threads.</summary>
    public static void Prepare(string backgroundID, string skyID)
    {
        Skies.Named(skyID).Panorama.Prepare();
        Places.Named(backgroundID).Prepare();
    }

    /// <summary>Creates the scenery's manager. The fight tells it which background to place.</summary>
    public static SceneObjectManager Build()
    {
        var manager = new SceneObject("SceneObjectManager");
        return manager.Add(new SceneObjectManager { _sceneObjectRoot = new SceneObject("Scenery", manager).Transform });
    }
}
