/*
 * Checks how the debug controls for the game's speed act on Time.Scale: the slider with its
 * override toggle, the pause button and the button that runs a single frame. The scale is shared
 * by the whole game, so the tests look both at what a control sets and at what it leaves behind
 * when it is switched off, hidden or destroyed. Build provides the slider and toggle on a scene
 * with a Timer.
 */
namespace Brawler.Tests.Game.Debug;

public sealed class TimeScaleTests
{
    /// <summary>The slider's value, whether its override is on, and the slow motion; the scale that follows.</summary>
    [Theory]
    [InlineData(0.125f, false, 0.5f, 0.5f)]
    [InlineData(0.125f, true, 0.5f, 0.25f)]
    [InlineData(0.125f, true, 1f, 0.25f)]
    [InlineData(1f, true, 0.1f, 2f)]
    public void The_override_replaces_the_games_factors_while_it_is_on(float value, bool on, float slowMotion, float scale) =>
        Fresh.Run(() =>
    {
        (Slider slider, Toggle toggle) = Build();
        slider.Value = value;
        toggle.IsOn = on;
        // The slow motion is set while the override may already be on, and must not show through
        // it. The override gives twice the slider's value in these rows, so 0.125 becomes 0.25 and
        // 1 becomes 2.
        Timer.SetTimeScale(slowMotion);
        Assert.Equal(scale, Time.Scale);
        // Switching off must bring out the slow motion set in the meantime, not the speed from
        // before the override.
        toggle.IsOn = false;
        Assert.Equal(slowMotion, Time.Scale);
    });

    [Fact]
    public void A_slider_that_goes_with_its_override_on_leaves_the_games_own_speed() => Fresh.Run(() =>
    {
        (Slider slider, Toggle toggle) = Build();
        slider.Value = 0.125f;
        toggle.IsOn = true;
        Assert.Equal(0.25f, Time.Scale);
        // The toggle is still on when the slider goes, so its removal alone has to lift the
        // override; the frame lets the destruction take effect.
        DebugTimeScaleSlider.Get()!.Owner.Destroy();
        Frames.Run(1);
        Assert.Equal(1, Time.Scale);
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Hiding_the_pause_button_resumes_the_game_only_behind_no_pause_menu(bool menuOpen, float scale) => Fresh.Run(() =>
    {
        new SceneObject().Add<Timer>();
        var host = new SceneObject("Pause Menu");
        Button Part(string name) => new SceneObject(name, host).Add<Button>();
        var menu = host.Add(new UIPauseMenu
        {
            win_PauseMenu = new SceneObject("win_PauseMenu", host),
            btn_Resume = Part("btn_Resume"),
            btn_Restart = Part("btn_Restart"),
            btn_Quit = Part("btn_Quit"),
            btn_Goal = Part("btn_Goal"),
            btn_Bonus = Part("btn_Bonus"),
            btn_Option = Part("btn_Option"),
            pic_ItemIcon = new SceneObject("pic_ItemIcon", host).Add<Image>(),

            // Made, so that it is the scene's menu, but not started.
            Enabled = false,
        });
        // Whether this window is active is the one difference between the two cases. An open menu
        // needs the game to stay at 0 after the button is hidden.
        menu.win_PauseMenu.SetActive(menuOpen);
        var pause = new SceneObject("Pause").Add<TogglePauseGameButton>();
        Frames.Run(1);
        pause.Activate();
        Assert.Equal(0, Time.Scale);
        pause.Deactivate();
        Assert.Equal(scale, Time.Scale);
    });

    [Fact]
    public void Next_frame_runs_one_physics_step_and_freezes_again() => Fresh.Run(() =>
    {
        var host = new SceneObject("Next");
        var next = host.Add<NextFrameButton>();
        Frames.Run(1);
        next.Activate();
        // Frozen by hand first, so that whatever time passes afterwards comes from the click.
        Time.Scale = 0;
        float before = Time.Now;
        next.ClickHandler();
        Frames.Run(3);
        // The time must have moved, but by less than 0.1 s, and the scale must be back at zero
        // within the three frames.
        float ran = Time.Now - before;
        Assert.True(Time.Scale == 0 && ran > 0 && ran < 0.1f, $"the scale is {Time.Scale} after {ran} s");
    });

    [Theory]
    [InlineData(1f, "TimeScale: 1")]
    [InlineData(0.5f, "TimeScale: 0.5")]
    [InlineData(0.25f, "TimeScale: 0.25")]
    public void The_label_shows_the_engines_scale_plainly(float scale, string text) =>
        Assert.Equal(text, DebugTimeScaleSlider.Caption(scale));

    /// <summary>
    /// Adds the Timer before the slider's parts and runs one frame, so the controls are handed over
    /// ready to use. The slider component itself is reached through DebugTimeScaleSlider.Get.
    /// </summary>
    private static (Slider Slider, Toggle Toggle) Build()
    {
        new SceneObject().Add<Timer>();
        var host = new SceneObject("TimeScale");
        Slider slider = new SceneObject("Slider", host).Add<Slider>();
        Toggle toggle = new SceneObject("Toggle", host).Add<Toggle>();
        host.Add(new DebugTimeScaleSlider { _scaleSlider = slider, _toggle = toggle, _label = new SceneObject("Label", host).Add<Label>() });
        Frames.Run(1);
        return (slider, toggle);
    }
}
