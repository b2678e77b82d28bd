using System.CommandLine;
using Brawler.Content;
using Brawler.Desktop.Hosting;
using Brawler.Game.Data;
using Brawler.Game.UI.Flow;

Wine.KeepFromCompilingAtRunTime();
if (!DiagnosticsEndpoints.AreWanted(args))
{
    DiagnosticsEndpoints.Remove();
}

StartClock.Mark("the runtime");

// Started as a player starts it, with nothing on its command line, the game opens its window without building the parser,
// whose code, compiled on first use, took some 40 ms before the first frame.
if (args.Length == 0)
{
    return Play(Launcher.DefaultDataFolder, isDeveloper: false, startsInHub: false);
}

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
var developer = new Option<bool>("--developer") { Description = "Switch on the developers' keys and panels." };
var hub = new Option<bool>("--hub") { Description = "Open the developers' scenes at once; implies --developer." };

var game = new RootCommand("Vud, a street brawler that is all about timing. Alt+Enter switches to full screen.") { dataFolder, developer, hub };
game.SetAction(options => Play(options.GetRequiredValue(dataFolder), options.GetValue(developer), options.GetValue(hub)));
return game.Parse(args).Invoke();

int Play(string folder, bool isDeveloper, bool startsInHub)
{
    Application.Arguments = args;
    SceneMenuMgr.SetDeveloper(isDeveloper || startsInHub);
    return Launcher.Play(folder, startsInHub ? SceneNames.Hub : GameContent.FirstScene);
}
