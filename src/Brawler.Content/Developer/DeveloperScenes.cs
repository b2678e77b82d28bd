namespace Brawler.Content.Developer;

/// <summary>The scenes that the hub offers, and what every developer scene is built on.</summary>
public static class DeveloperScenes
{
    private static readonly List<(string Label, string Scene)> Scenes = [];

    /// <summary>The hub's buttons, in the order they were added.</summary>
    public static IReadOnlyList<(string Label, string Scene)> All => Scenes;

    /// <summary>Whether a scene is the hub or one that the hub offers, which no player meets.</summary>
    public static bool Holds(string scene) => scene == SceneNames.Hub || Scenes.Any(entry => entry.Scene == scene);

    /// <summary>Gives the hub a button that opens a scene. Adding a scene twice keeps one button.</summary>
    public static void Add(string label, string sceneName)
    {
        if (!Scenes.Any(entry => entry.Scene == sceneName))
        {
            Scenes.Add((label, sceneName));
        }
    }

    /// <summary>
    /// What every developer scene's build starts with: the menus' services, the animator callbacks that exit actions wait
    /// on, and Backspace back to the hub.
    /// </summary>
    public static void BuildServices()
    {
        MenuScenes.AddServices();
        QuillmooreUtility.IsEnable();
        new SceneObject("BackToHub").Add<BackToHub>();
    }
}
