namespace Brawler.Content.Story;

/// <summary>The cutscenes, and the places in which they are set.</summary>
public static class StoryScenes
{
    internal static readonly (string, string) Cafe = ("BG_HomeCafe", "Sky_Canal_1");
    internal static readonly (string, string) WreckedCafe = ("BG_HomeCafe_Broken", "Sky_Canal_1");
    internal static readonly (string, string) NeonAvenue = ("BG_RedLight_1", "Sky_RedLight_1");
    internal static readonly (string, string) NoodleStreet = ("BG_Darad_1", "Sky_Darad_1");

    public static void Register()
    {
        Screenplay.Register(SceneNames.Prologue, Prologue.Write);
        Screenplay.Register(SceneNames.BeforeTutorial, TheRaid.Write);
        Screenplay.Register(SceneNames.AfterTutorial, ThePartingGift.Write);
    }
}
