using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>A visit to one station of the legacy yard: it opens the yard from the hub and presses Tab until the station is live.</summary>
internal abstract class YardStep : DeveloperStep
{
    private const float SwipeLength = 160;

    /// <summary>The station's name, as the yard's title shows it.</summary>
    protected abstract string Station { get; }

    public override void Run(Playthrough game)
    {
        OpenFromHub(game, SceneNames.Yard);
        for (int presses = 0; presses < 12 && DeveloperStations.Instance?.Current != Station; presses++)
        {
            game.Press(Key.Tab);
        }

        Label title = World.Find("txt_Station")!.Require<Label>();
        Label keys = World.Find("txt_Keys")!.Require<Label>();
        if (Check($"Tab reaches {Station}", title.Text.EndsWith(Station, StringComparison.Ordinal) && keys.Text.Length > 0,
            $"the title reads \"{title.Text}\", the keys \"{keys.Text}\""))
        {
            Visit(game);
        }
    }

    protected abstract void Visit(Playthrough game);

    /// <summary>A quick stroke of the finger across the middle of the screen.</summary>
    protected static void Swipe(Playthrough game, Vector2 direction)
    {
        Vector2 from = Screen.Size * new Vector2(0.5f, 0.4f);
        game.Drag(from, from + direction * SwipeLength, frames: 1);
    }
}
