namespace Brawler.Tests.Game.Debug;

public sealed class AudioPanelTests
{
    /// <summary>Rushes that succeed by themselves stay so past the scene: the panel's toggle shows it, and changes nothing by showing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_auto_success_toggle_starts_as_the_switch_stands_and_then_sets_it(bool on) => Fresh.Run(() =>
    {
        BaseIAWidget.DEBUG_AUTO_COMPLETE = on;
        var panel = new SceneObject("Panel");
        panel.Add<Canvas>();
        var misc = new UIAudioTestManager_MiscControl
        {
            _sfxChannelSlider = new SceneObject("Sfx", panel).Add<Slider>(),
            _musicChannelSlider = new SceneObject("Music", panel).Add<Slider>(),
            _timeScaleSlider = new SceneObject("Speed", panel).Add<Slider>(),
            _timeScaleInputField = new SceneObject("Value", panel).Add<Label>(),
            _debugTIAAutoSucessToggle = new SceneObject("Auto", panel).Add<Toggle>(),
            _actionDropdownCtrl = Dropdown(panel),
        };
        UIAudioTestManager manager = new SceneObject("Manager").Add<UIAudioTestManager>();

        misc.Initial(manager);
        Assert.Equal(on, misc._debugTIAAutoSucessToggle.IsOn);
        Assert.Equal(on, BaseIAWidget.DEBUG_AUTO_COMPLETE);
        misc._debugTIAAutoSucessToggle.IsOn = !on;
        Assert.Equal(!on, BaseIAWidget.DEBUG_AUTO_COMPLETE);
    });

    [Theory]
    [InlineData(0.25f, 0.25f, "0.25")]
    [InlineData(1f, 1f, "1")]
    public void The_speed_slider_sets_the_base_speed_and_shows_it(float value, float scale, string shown) => Fresh.Run(() =>
    {
        var panel = new SceneObject("Panel");
        panel.Add<Canvas>();
        Slider speed = new SceneObject("Speed", panel).Add<Slider>();
        Label label = new SceneObject("Value", panel).Add<Label>();
        var misc = new UIAudioTestManager_MiscControl
        {
            _sfxChannelSlider = new SceneObject("Sfx", panel).Add<Slider>(),
            _musicChannelSlider = new SceneObject("Music", panel).Add<Slider>(),
            _timeScaleSlider = speed,
            _timeScaleInputField = label,
            _debugTIAAutoSucessToggle = new SceneObject("Auto", panel).Add<Toggle>(),
            _actionDropdownCtrl = Dropdown(panel),
        };
        misc.Initial(new SceneObject("Manager").Add<UIAudioTestManager>());
        speed.Value = value == 1 ? 0.5f : 1;
        speed.Value = value;
        Assert.Equal(scale, Timer.GetBaseTimeScale());
        Assert.Equal(shown, label.Text);
    });

    private static AudioTestDropdown Dropdown(SceneObject parent)
    {
        var root = new SceneObject("Dropdown", parent);
        var list = new SceneObject("List", root);
        new SceneObject("Item", list).SetActive(false);
        return root.Add(new AudioTestDropdown
        {
            _ctrl = root.Add<UIDropdownCtrl>(),
            _header = new SceneObject("Header", root).Add<Button>(),
            _caption = new SceneObject("Caption", root).Add<Label>(),
            _list = UiRect.Of(list),
            _rowTemplate = new Template("Row", row => new SceneObject("Label", row).Add<Label>()),
        });
    }
}
