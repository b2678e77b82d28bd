/*
 * Tours what can be reached from the world map: the windows of its bar, then the first bonus run.
 * Each window is opened through Open, which picks the pad shortcut or the button, and left through
 * Close. Every visit must end with its windows closed, because the next one starts by waiting for
 * a ready map.
 */
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Touring;

internal sealed partial class ScreenTour
{
    private static UIProgressMenu Bar => UIProgressMenu.Instance;

    private void VisitMap()
    {
        WaitForMap();
        Show("map");
        VisitShop();

        Open(Bar.btn_Achievement, PadButton.West);
        Show("achievements");
        game.Click(UIAchievement.Instance.btn_Stats);
        Show("statistics");
        Close();

        Open(Bar.btn_MoveList, PadButton.Back);
        // Goes backwards so that the first move is the one selected when the picture is taken
        // after the loop. The others only have their labels looked at.
        foreach (Button move in UIMoveList.Instance.btn_View.Reverse())
        {
            game.Click(move);
            game.Wait(0.2f);
            Labels.Look("moves");
        }

        Show("moves");
        Close();
        VisitSettings();

        VisitBonusRun();
    }

    /// <summary>The first bonus run: its window, its hint, a run lost on its fail page and a run won on its panel.</summary>
    private void VisitBonusRun()
    {
        var navigator = new Navigator(game);
        // The idle rider is there to lose and the average one to win. The screens before the run
        // are the same for both, so only the first pass takes them.
        foreach (PlayerKind rider in (PlayerKind[])[PlayerKind.Idle, PlayerKind.Average])
        {
            WaitForMap();
            game.Click(WorldMapCtrl.Instance.BonusStageBtnList[0]);
            if (rider == PlayerKind.Idle)
            {
                Show("bonus-run-info");
            }

            game.Click(UIMap.Instance.btn_EnterBonus);
            // The scene is tested first, so the hint is not asked for until the run's scene is
            // active.
            game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.BonusRun && UITutorialOtherStage.Instance.IsRunnerHintShown);
            if (rider == PlayerKind.Idle)
            {
                Show("bonus-run-hint");
            }

            StageKind kind = StageKinds.For(SceneNames.BonusRun)!;
            StageRun.Play(game, kind.PlayerOf(rider, game));
            Show(rider == PlayerKind.Idle ? "bonus-run-failed" : "bonus-run-panel", 1.5f);
            navigator.LeaveResults();
        }

        WaitForMap();
    }

    private void VisitShop()
    {
        Open(Bar.btn_Store, PadButton.North);
        UIShop shop = UIShop.Instance;
        game.Click(shop.btn_Right);
        Show("shop");
        foreach (Button tab in shop.btn_ItemType)
        {
            game.Click(tab);
            // Each tab gets a third of the item count in presses, rounded down: 30 items would
            // give 10. The labels are read after every press.
            for (int item = 0; item < ItemDataMgr.Instance.dic_ItemData.Count / 3; item++)
            {
                game.Click(shop.btn_Right);
                Labels.Look("shop");
            }
        }

        Close();
    }

    private void VisitSettings()
    {
        Open(Bar.btn_Setting, PadButton.Start);
        Show("settings");
        game.Click(UISettingMenu.Instance.win_SettingMenu.Transform.FindDeep("btn_ControllerMap")!);
        Show("pad-map");
        game.Click(UISettingMenu.Instance.lab_Joycon.GetInParent<Button>()!);
        Show("pad-map-motion");
        // Escape leaves the pad map but not the settings window, whose credits button is clicked
        // next.
        Close();
        game.Click(UISettingMenu.Instance.btn_Credits);
        Show("credits", 9);
        Close();
        game.Click(Bar.btn_ResetProgression);
        Show("message");
        game.Click(UIHeader.Instance.btn_CloseMsg);
        game.Wait(Settling);
        Close();
    }

    private void WaitForMap() => game.WaitUntil(() => Navigator.IsMapReady);

    /// <summary>With a pad the bar has no buttons, only hints.</summary>
    private void Open(Button button, PadButton shortcut)
    {
        WaitForMap();
        if (HasPad)
        {
            game.Press(shortcut);
        }
        else
        {
            game.Click(button);
        }

        // Waits for the bar to report an open window before letting it settle, so the pause is not
        // spent while the press is still being handled.
        game.WaitUntil(Bar.IsOtherUIOpen, 2);
        game.Wait(Settling);
    }

    /// <summary>
    /// Closes one layer only; nested windows need a call each.
    /// </summary>
    private void Close()
    {
        game.Press(Key.Escape);
        game.Wait(Settling);
    }
}
