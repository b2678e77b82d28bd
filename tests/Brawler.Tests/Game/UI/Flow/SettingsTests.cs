/*
 * Works the settings window opened from the map and checks that a choice takes effect at once, is
 * saved when the window closes, and is shown again on reopening. The tests choose buttons or steer
 * a pad, then compare the window's labels and outlines with Ui.Language, Quality and BrambixSave.
 * The last test follows the stack of windows, where each closing press may take away only the top
 * one.
 */
namespace Brawler.Tests.Game.UI.Flow;

public class SettingsTests
{
    [Fact]
    public void ChoicesApplyAtOnceAndAreSavedOnClosing() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        UISettingMenu settings = game.OpenSettings();
        game.Choose(settings.btn_PreLanguage);
        Assert.Equal(("한국어", LANGUAGE.KOREAN), (settings.lab_CurrentLanguage.Text, Ui.Language));
        // The label belongs to the map behind the window, so the text already on screen must be
        // translated too, without reopening anything.
        Assert.Equal(Ui.Text("Str_Map_04"), UIProgressMenu.Instance.lab_Store.Text);

        // Pairs each button with its cap by position, from the smallest resolution to the largest.
        foreach (var (button, cap) in settings.btn_Resolution.Zip<Button, (int, int)>([(960, 540), (1280, 720), (1920, 1080)]))
        {
            game.Choose(button);
            Assert.Equal(cap, Quality.ResolutionCap);
        }

        game.Choose(settings.btn_Close);
        // Resolutions are saved counting from 1, so the third button gives 3. Quality was not
        // touched and still reads 0.
        Assert.Equal((3, 0), (BrambixSave.GetInt(SaveKeys.Resolution), BrambixSave.GetInt(SaveKeys.Quality)));
    });

    /// <summary>The resolution in force is always shown chosen, whatever the display, and whether or not one was ever saved.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    [InlineData(3840, 2160)]
    [InlineData(3440, 1440)]
    [InlineData(1366, 768)]
    public void TheResolutionInForceIsShownChosenOnAnyDisplay(int width, int height) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Screen.Display = (width, height);
        QualitySelector.CheckResolution();
        UISettingMenu settings = game.OpenSettings();
        // With nothing chosen yet, CheckResolution must settle on the middle button for each of
        // these displays, with exactly one outline lit.
        Assert.Equal([false, true, false], settings.btn_ResolutionOutline.Select(outline => outline.IsActive));

        // Closing and reopening after each choice shows that the outline follows the choice kept,
        // not just the last click. Choice 3 presses index 2 and expects false, false, true.
        foreach (int choice in new[] { 3, 1, 2 })
        {
            game.Choose(settings.btn_Resolution[choice - 1]);
            game.Choose(settings.btn_Close);
            game.Choose(UIProgressMenu.Instance.btn_Setting);
            Assert.Equal(Enumerable.Range(1, 3).Select(shown => shown == choice), settings.btn_ResolutionOutline.Select(outline => outline.IsActive));
        }
    });

    /// <summary>The pad map's two tabs, under their heading and named in the language chosen, show the map of their pads.</summary>
    [Fact]
    public void ThePadMapsTabsNameTheirPadsAndShowTheirMaps() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        UISettingMenu settings = game.OpenSettings();
        game.Choose(settings.btn_PreLanguage);
        game.Click(World.FindAll<Button>().First(button => button.Owner.Name == "btn_ControllerMap"));
        Assert.Equal(("버튼 아이콘", "모션 컨트롤러", "컨트롤러"), (settings.lab_TutorialIconDisplay.Text, settings.lab_Joycon.Text, settings.lab_Controller.Text));
        // Screen Y grows upwards, so the heading above its tabs has the larger value.
        Assert.True(UiRect.Of(settings.lab_TutorialIconDisplay.Owner).ScreenCentre.Y > UiRect.Of(settings.lab_Controller.GetInParent<Button>()!.Owner).ScreenCentre.Y);
        Assert.Equal((true, false), (settings.grp_Xbox.IsActive, settings.grp_Switch.IsActive));

        game.Click(settings.lab_Joycon.GetInParent<Button>()!);
        Assert.Equal((false, true), (settings.grp_Xbox.IsActive, settings.grp_Switch.IsActive));
        game.Click(settings.lab_Controller.GetInParent<Button>()!);
        Assert.Equal((true, false), (settings.grp_Xbox.IsActive, settings.grp_Switch.IsActive));
    });

    [Fact]
    public void TheStickChangesTheLanguageOnlyOnItsRow() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        UISettingMenu settings = game.OpenSettings();
        // Focus starts on the effects slider, so the flick lowers that volume to 0.9 and must
        // leave the language alone. Only after steering to the language row does a flick change
        // it.
        game.Flick(-Vector2.UnitX);
        Assert.Equal((LANGUAGE.ENG, 0.9f), (Ui.Language, BrambixSave.GetFloat(SaveKeys.SfxVolume)));

        game.SteerTo(settings.grp_LanguageSelect);
        game.Flick(Vector2.UnitX);
        Assert.Equal(LANGUAGE.TRADITIONAL_CHINESE, Ui.Language);

        game.Choose(settings.btn_Quality[0]);
        Assert.Equal(Quality.Lightest, Quality.Level);
    });

    [Fact]
    public void EachBOrEscapeClosesOneWindowEvenIfThePadWasPulledOutMeanwhile() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        UISettingMenu settings = game.OpenSettings();
        game.Press(PadButton.West);
        Assert.True(settings.grp_ControllerMap.IsActive);
        game.Press(Key.Escape);
        Assert.Equal((false, true), (settings.grp_ControllerMap.IsActive, settings.win_SettingMenu.IsActive));

        game.Press(PadButton.North);
        Assert.True(MapCreditsCtrl.Instance.win_End_Credits.IsActive);
        game.Press(PadButton.East);
        game.Wait(0.1f);
        // Closing the credits must also give focus back to the slider, or the pad would have
        // nothing to steer from.
        Assert.Equal((false, true), (MapCreditsCtrl.Instance.win_End_Credits.IsActive, settings.sli_SFX.HasFocus));

        // Pulls the pad out while the settings are open, and steps a few frames so that the game
        // can respond before Escape is pressed.
        InputFeed.PadDisconnected(Playthrough.PadId);
        game.Step(3);
        game.Press(Key.Escape);
        InputFeed.PadConnected(Playthrough.PadId, "Pad");
        game.Step(3);
        game.Press(PadButton.North);
        // North opens the credits from the settings but the shop from the bare map. The shop
        // opening therefore proves that the Escape pressed without a pad did close the settings.
        Assert.Equal((false, true), (MapCreditsCtrl.Instance.win_End_Credits.IsActive, UIShop.Instance.win_Shop.IsActive));
    });
}
