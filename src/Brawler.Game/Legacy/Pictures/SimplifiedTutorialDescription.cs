namespace Brawler.Game.Legacy;

/// <summary>One page of the picture tutorial: a title, a text, and pictures that change by themselves.</summary>
public sealed class SimplifiedTutorialPageStructure
{
    public string ID = "";
    public string Title = "";
    public Sprite[] ImageList = [];

    /// <summary>Seconds of game time that each picture shows.</summary>
    public float ImageSwitchFrequency = 2;

    public string Content = "";
}

/// <summary>The picture tutorial's pages: a pool, and the ids of those shown, in order.</summary>
public sealed class SimplifiedTutorialDescription
{
    public string[] usingTutorial = [];
    public SimplifiedTutorialPageStructure[] SimplifiedTutorialData = [];

    /// <summary>The page shown at a place, or none, with a line in the log, for a place out of range or an id without a page.</summary>
    public SimplifiedTutorialPageStructure? GetTutorialData(int index)
    {
        if (index < 0 || index >= usingTutorial.Length)
        {
            Log.Error("Error idx : " + index);
            return null;
        }

        string id = usingTutorial[index];
        SimplifiedTutorialPageStructure? page = Array.Find(SimplifiedTutorialData, page => page.ID == id);
        if (page is null)
        {
            Log.Error("Don't have this ID in SimplifiedTutorialData : " + id);
        }

        return page;
    }
}
