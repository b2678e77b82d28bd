using System.CommandLine;
using Brawler.Content;
using Brawler.Desktop.Hosting;
using Brawler.Game.Data;
using Brawler.Game.UI.Flow;

Wine.KeepFromCompilingAtRunTime();
StartClock.Mark("the runtime");

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
var developer = new Option<bool>("--developer") { Description = "Switch on the developers' keys and panels." };
var hub = new Option<bool>("--hub") { Description = "Open the developers' scenes at once; implies --developer." };

var game = new RootCommand("Vud, a street brawler that is all about timing. Alt+Enter switches to full screen.") { dataFolder, developer, hub };
game.SetAction(options =>
{
    Application.Arguments = args;
    bool startsInHub = options.GetValue(hub);
    SceneMenuMgr.SetDeveloper(options.GetValue(developer) || startsInHub);
    return Launcher.Play(options.GetRequiredValue(dataFolder), startsInHub ? SceneNames.Hub : GameContent.FirstScene);
});
return game.Parse(args).Invoke();
