using System.CommandLine;
using Brawler.Desktop.Hosting;
using Brawler.Game.Data;

Wine.KeepFromCompilingAtRunTime();

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
var developer = new Option<bool>("--developer") { Description = "Switch on the developers' keys and panels." };

var game = new RootCommand("Vud, a street brawler that is all about timing. Alt+Enter switches to full screen.") { dataFolder, developer };
game.SetAction(options =>
{
    Application.Arguments = args;
    SceneMenuMgr.SHOW_DEBUG_PANEL = options.GetValue(developer);
    SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION = options.GetValue(developer);
    SceneMenuMgr.ENABLE_LOG_VIEWER = options.GetValue(developer);
    return Launcher.Play(options.GetRequiredValue(dataFolder));
});
return game.Parse(args).Invoke();
