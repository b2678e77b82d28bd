namespace Brawler.Tests.Game.UI;

/// <summary>Ways through the menus that several tests take.</summary>
internal static class Menus
{
    public static void WaitForScene(this Playthrough game, string scene) => game.WaitUntil(() => SceneLoader.ActiveScene == scene);

    /// <summary>Clicks a control, or steers to it with the stick and presses A.</summary>
    public static void Choose(this Playthrough game, Selectable control)
    {
        game.Wait(0.5f);
        if (game.Input == InputKind.Touch)
        {
            game.Click(control);
            return;
        }

        game.SteerTo(control);
        game.Press(PadButton.South);
    }

    public static void SteerTo(this Playthrough game, Selectable control)
    {
        for (int push = 0; push < 12 && UiInput.Selected != control; push++)
        {
            Vector2 way = control.Rect.ScreenCentre - UiInput.Selected!.Rect.ScreenCentre;
            game.Flick(MathF.Abs(way.Y) > 30 ? new(0, MathF.Sign(way.Y)) : new(MathF.Sign(way.X), 0));
        }

        Assert.Same(control, UiInput.Selected);
    }

    /// <summary>Goes from the title screen of a save that has chosen its language to the settings window.</summary>
    public static UISettingMenu OpenSettings(this Playthrough game)
    {
        BrambixSave.SetInt(SaveKeys.FirstLanguageSelect, 1);
        SceneLoader.Load(SceneNames.Menu);
        game.Step();
        game.Choose(UIMenu_Stable.Instance.btn_Play);
        game.WaitForScene(SceneNames.WorldMap);
        game.Wait(1);
        game.WaitUntil(() => !UILoadingPage.IsShowing);
        if (game.Input == InputKind.Pad)
        {
            game.Press(PadButton.Start);
        }
        else
        {
            game.Choose(UIProgressMenu.Instance.btn_Setting);
        }

        game.Wait(0.5f);
        return UISettingMenu.Instance;
    }

    /// <summary>Opens a stage and taps through its entry and count-down.</summary>
    public static void StartFight(this Playthrough game, string number, Action? prepare = null)
    {
        game.OpenStage(number, prepare);
        game.Wait(3);
        Hands.For(game).Confirm();
        game.WaitUntil(() => PlayerCtrlPhase4.Instance.IsInState<Idle>());
    }
}
