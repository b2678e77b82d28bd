using Brawler.Content.Developer.Hub;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// A new player's start, twice on an empty save from the boot scene: once as a player's game, whose map has no way to the
/// developers' scenes, and once with the developer switch, whose map reaches the hub by its settings group. It leaves the
/// save as the other steps expect it.
/// </summary>
internal sealed class NewGameStep : DeveloperStep
{
    public override string Name => "new-game";

    public override void Run(Playthrough game)
    {
        var navigator = new Navigator(game);
        UIProgressMenu map = StartOnEmptySave(navigator, developer: false);
        Check("a player's map has no developers' button",
            !map.btn_DebugSetting.Owner.IsActive && !map.btn_DeveloperScenes.Owner.IsActive,
            $"the settings toggle shows {map.btn_DebugSetting.Owner.IsActive}, \"Developer scenes\" {map.btn_DeveloperScenes.Owner.IsActive}");

        map = StartOnEmptySave(navigator, developer: true);
        bool toggle = Check("the developer's map shows its settings toggle", map.btn_DebugSetting.IsUsable,
            $"the toggle shows {map.btn_DebugSetting.Owner.IsActive}");
        if (toggle)
        {
            game.Click(map.btn_DebugSetting);
            game.Step(2);
        }

        Button developer = map.btn_DeveloperScenes;
        string? caption = developer.Owner.GetInChildren<Label>()?.Text;
        bool shown = Check("the settings group offers \"Developer scenes\"", developer.IsUsable && caption == "Developer scenes",
            $"group open {map.grp_Setting.IsActive}, its button reads \"{caption}\" and shows {developer.Owner.IsActive}");
        game.Shot("new-game-map-settings");
        if (shown)
        {
            game.Click(developer);
            bool up = game.TryWaitUntil(IsInHub, 30);
            Label? heading = World.Find("win_Scenes/Heading")?.GetInChildren<Label>();
            Check("the map leads to the hub", up && heading is { Owner.IsActive: true, Text: HubScene.Heading },
                $"in {SceneLoader.ActiveScene}, its heading reads \"{heading?.Text}\"");
        }

        Preferences.DeleteAll();
        DeveloperSave.Prepare();
    }

    /// <summary>Forgets the save, boots as the game does with the switch on or off, and plays from the prologue to the map.</summary>
    private static UIProgressMenu StartOnEmptySave(Navigator navigator, bool developer)
    {
        Preferences.DeleteAll();
        SceneMenuMgr.SetDeveloper(developer);
        navigator.StartNewGame();
        return UIProgressMenu.Instance;
    }
}
