/*
 * Opens the map as a player and as a developer: without the switch both buttons that lead on are
 * hidden, and with it the clicks load the hub.
 */
namespace Brawler.Tests.Game.Legacy;

public sealed class HubTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_leads_to_the_hub_only_with_the_developer_switch_and_the_hub_leaves_map_mode(bool developer) => Fresh.Run(() =>
    {
        SceneMenuMgr.SetDeveloper(developer);
        using var game = new Playthrough();
        new Navigator(game).OpenMap(progress: 3, latest: "1-3");
        UIProgressMenu menu = UIProgressMenu.Instance;
        Assert.Equal(developer, menu.btn_DebugSetting.Owner.IsActive);
        if (!developer)
        {
            Assert.False(menu.btn_DeveloperScenes.Owner.ActiveSelf);
            return;
        }

        // Checked here so that the false after the hub has loaded shows a change, not a value that
        // was never set.
        Assert.True(SceneMenuMgr.Instance.testMap);
        game.Click(menu.btn_DebugSetting);
        game.Click(menu.btn_DeveloperScenes);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Hub && !UILoadingPage.IsShowing);
        Assert.False(SceneMenuMgr.Instance.testMap);
        Assert.False(SceneMenuMgr.Instance.ProgressPrototype);
    });
}
