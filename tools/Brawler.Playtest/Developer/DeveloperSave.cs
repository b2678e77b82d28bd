using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>The save that <c>./playtest developer</c> starts on: the first four stages won, and seeds to spend.</summary>
internal static class DeveloperSave
{
    public const int Seeds = 500;

    /// <summary>How far the save has come: the stage after 1-4 is the next to play.</summary>
    private const int Progress = 4;

    public static void Prepare()
    {
        Navigator.PrepareSave(Progress, stars: 3 * Progress, latest: "1-4");
        Preferences.SetInt(SaveKeys.Seeds, Seeds);
    }
}
