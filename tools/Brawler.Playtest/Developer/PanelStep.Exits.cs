/*
 * Takes the panel step out of a fight by each way it tests: restart, reload, the map and the menu.
 * Reload ends with a fresh panel open and its override on, which is the state Leave starts from
 * and checks. Leave and ToMenu both finish in the hub, so that a stage can be opened from there
 * again. A new fight is recognised by a new panel instance, the map and the menu by the active
 * scene's name.
 */
using Brawler.Content.Scenes;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

internal sealed partial class PanelStep
{
    /// <summary>Restarts from the pause menu, then reloads through the panel, with its override on as it goes.</summary>
    private void Reload(Playthrough game)
    {
        game.Press(Key.Escape);
        game.WaitUntil(() => Sight.IsPaused, 10, "the pause menu");
        game.Click(UIPauseMenu.Instance.btn_Restart);
        DebugActiveDebugPanel? old = DebugActiveDebugPanel.Instance;
        // Both fights have a panel, so only an instance other than the old one shows that the
        // restart has happened.
        game.WaitUntil(() => DebugActiveDebugPanel.Instance is { } fresh && fresh != old && !UILoadingPage.IsShowing, 60, "the restart");
        Begin(game);

        ClickSwitch(game, 3);
        game.Click(Named("btn_DebugPause"));
        game.Click(Named("tgl_TimeScale"));
        game.Step();
        old = DebugActiveDebugPanel.Instance;
        game.Click(Named("btn_DebugReload"));
        bool blackOut = false;
        // The wait ends at the new panel without asking for the loading page to go, so the
        // count-down and the black-out can still be caught.
        game.WaitUntil(() => DebugActiveDebugPanel.Instance is { } fresh && fresh != old, 60, "the reload");
        bool countDown = GlobalManager.Instance.DoingFighterCountDown;
        // The latch keeps a black-out seen on a single frame, and a miss after 5 s is left to the
        // check.
        game.TryWaitUntil(() => blackOut |= World.FindAny<BlackBlockerEffect>() is { Alpha: > 0.5f }, 5);
        Check("reload", SceneLoader.ActiveScene == FightScene.Name && countDown && blackOut,
            $"{SceneLoader.ActiveScene} again, with its count-down: {countDown}, behind the black-out: {blackOut}");
        Check("override gone with it", Time.Scale == Timer.ProductOfFactors,
            $"the reloaded fight runs at {Time.Scale}, its factors make {Timer.ProductOfFactors}");
        // The new scene came with the override off, so it is switched on again for Leave to carry
        // out of the fight.
        Begin(game);
        ClickSwitch(game, 3);
        game.Click(Named("btn_DebugPause"));
        game.Click(Named("tgl_TimeScale"));
        game.Step();
    }

    /// <summary>Leaves with the override on, then goes back to the hub the way the map offers.</summary>
    private void Leave(Playthrough game)
    {
        // Read before the click, while the fight and its slider are still there.
        bool overriding = DebugTimeScaleSlider.Get()?.OnToggled == true;
        game.Click(Named("btn_DebugMap"));
        UIProgressMenu? menu = null;
        // The condition also stores the menu it finds, which is why menu can be used once the wait
        // is over.
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.WorldMap && (menu = World.FindAny<UIProgressMenu>()) is not null
            && menu.IsMapIdle() && !UILoadingPage.IsShowing, 60, "the map to settle");
        Check("map at normal speed", overriding && Time.Scale == 1,
            $"the override was on as the fight left: {overriding}; the map runs at {Time.Scale}");
        ToHub(game, menu!);
    }

    private static void ToHub(Playthrough game, UIProgressMenu menu)
    {
        game.Click(menu.btn_DebugSetting);
        game.Step(2);
        game.Click(menu.btn_DeveloperScenes);
        game.WaitUntil(IsInHub, 60, "the hub from the map");
    }

    /// <summary>Opens 1-4 again, leaves it through the panel's menu button, and plays on from the menu back to the hub.</summary>
    private void ToMenu(Playthrough game)
    {
        OpenFourthStage(game);
        Begin(game);
        ClickSwitch(game, 3);
        game.Click(Named("btn_DebugMenu"));
        bool opened = game.TryWaitUntil(() => SceneLoader.ActiveScene == SceneNames.Menu && !UILoadingPage.IsShowing, 60);
        Check("menu", opened, $"the menu button led to {SceneLoader.ActiveScene}");
        game.Wait(0.7f);
        // The language window is answered only if it is open; otherwise the play button is clicked
        // straight away.
        if (UILanguageSetting.Instance.IsAlive() && UILanguageSetting.Instance.win_LanguageSetting.IsActive)
        {
            game.Click(UILanguageSetting.Instance.btn_Language[0]);
            game.Wait(0.7f);
        }

        game.Click(UIMenu_Stable.Instance.btn_Play);
        game.WaitUntil(() => Navigator.IsMapReady && !UILoadingPage.IsShowing, 60, "the map from the menu");
        game.Click(UIProgressMenu.Instance.btn_DebugSetting);
        game.Step(2);
        game.Click(UIProgressMenu.Instance.btn_DeveloperScenes);
        game.WaitUntil(IsInHub, 60, "the hub from the map");
    }
}
