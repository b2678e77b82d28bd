/*
 * Drives the audio test panel's auto-success toggle and its speed controls, and checks them
 * against the shared state behind them, BaseIAWidget.DEBUG_AUTO_COMPLETE and the base time scale
 * in Timer. Each test builds the panel's widgets by hand, passes them to a
 * UIAudioTestManager_MiscControl and calls Initial, which ties them to that state. State that the
 * panel should pick up is therefore set before Initial, and user actions come after it.
 */
using Brawler.Tests.Engine.UI;

namespace Brawler.Tests.Game.Debug;

public sealed class AudioPanelTests
{
    /// <summary>Rushes that succeed by themselves stay so past the scene: the panel's toggle shows it, and changes nothing by showing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_auto_success_toggle_starts_as_the_switch_stands_and_then_sets_it(bool on) => Fresh.Run(() =>
    {
        // Set before Initial, because the toggle takes its first state from this switch.
        BaseIAWidget.DEBUG_AUTO_COMPLETE = on;
        var panel = new SceneObject("Panel");
        panel.Add<Canvas>();
        var misc = new UIAudioTestManager_MiscControl
        {
            _sfxChannelSlider = new SceneObject("Sfx", panel).Add<Slider>(),
            _musicChannelSlider = new SceneObject("Music", panel).Add<Slider>(),
            _timeScaleSlider = new SceneObject("Speed", panel).Add<Slider>(),
            _timeScaleInputField = new SceneObject("Value", panel).Add<DecimalField>(),
            _debugTIAAutoSucessToggle = new SceneObject("Auto", panel).Add<Toggle>(),
            _actionDropdownCtrl = Dropdown(panel),
        };
        UIAudioTestManager manager = new SceneObject("Manager").Add<UIAudioTestManager>();

        misc.Initial(manager);
        Assert.Equal(on, misc._debugTIAAutoSucessToggle.IsOn);
        // Putting the toggle in its first state may raise its change event. A handler that flipped
        // the switch, instead of copying the toggle's value, would be caught here.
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
        DecimalField field = new SceneObject("Value", panel).Add<DecimalField>();
        // All the controls are filled in, though this test watches just the slider and the field.
        var misc = new UIAudioTestManager_MiscControl
        {
            _sfxChannelSlider = new SceneObject("Sfx", panel).Add<Slider>(),
            _musicChannelSlider = new SceneObject("Music", panel).Add<Slider>(),
            _timeScaleSlider = speed,
            _timeScaleInputField = field,
            _debugTIAAutoSucessToggle = new SceneObject("Auto", panel).Add<Toggle>(),
            _actionDropdownCtrl = Dropdown(panel),
        };
        misc.Initial(new SceneObject("Manager").Add<UIAudioTestManager>());
        // The slider is first moved somewhere else, so that the next line is a real change even if
        // it already stood at the wanted value: 1 is reached from 0.5, and 0.25 from 1.
        speed.Value = value == 1 ? 0.5f : 1;
        speed.Value = value;
        Assert.Equal(scale, Timer.GetBaseTimeScale());
        Assert.Equal(shown, field.Text);
    });

    /// <summary>A speed typed in is kept within 0 and 1 and moves the slider; what reads no number leaves both as they were.</summary>
    [Theory]
    [InlineData(new[] { Key.Digit2 }, 1f, "1")]
    [InlineData(new[] { Key.Period, Key.Digit2, Key.Digit5 }, 0.25f, "0.25")]
    [InlineData(new[] { Key.Backspace, Key.Period }, 0.5f, ".")]
    public void A_speed_typed_in_sets_the_base_speed_and_the_slider(Key[] keys, float scale, string shown) => Fresh.Run(() =>
    {
        Canvas canvas = UiBench.NewCanvas();
        Slider speed = new SceneObject("Speed", canvas).Add<Slider>();
        var misc = new UIAudioTestManager_MiscControl
        {
            _sfxChannelSlider = new SceneObject("Sfx", canvas).Add<Slider>(),
            _musicChannelSlider = new SceneObject("Music", canvas).Add<Slider>(),
            _timeScaleSlider = speed,
            _timeScaleInputField = UiBench.Put(canvas, 0, 250, new DecimalField()),
            _debugTIAAutoSucessToggle = new SceneObject("Auto", canvas).Add<Toggle>(),
            _actionDropdownCtrl = Dropdown(canvas.Owner),
        };
        // Half speed is neither end of the range nor a result of the first two cases. The third
        // case types a lone point, which reads as no number, and must find 0.5 still in force.
        Timer.SetBaseTimeScale(0.5f);

        // The panel's own start is left out: only the speed's part of it is under test.
        var manager = new SceneObject("Manager");
        // The object is switched off before the component is added; the other way round, the
        // manager could already have begun its own start.
        manager.SetActive(false);
        misc.Initial(manager.Add<UIAudioTestManager>());
        UiBench.Frames();
        // The click gives the field the focus, without which the keys would not reach it.
        UiBench.Click(misc._timeScaleInputField.Rect.ScreenCentre);
        // Three Backspaces are enough to clear a text of up to three characters, such as 0.5.
        // Enter then ends the edit: 2 is cut to 1 and shown so, and .25 is rewritten as 0.25.
        foreach (Key key in (Key[])[Key.Backspace, Key.Backspace, Key.Backspace, .. keys, Key.Enter])
        {
            // Each key goes down and up before the frames run, so that it counts as one press and
            // is not held into the next.
            InputFeed.Key(key, down: true);
            InputFeed.Key(key, down: false);
            UiBench.Frames(2);
        }

        // Timer, slider and text are compared together, since a fault in one of the links would
        // leave them apart.
        Assert.Equal((scale, scale, shown), (Timer.GetBaseTimeScale(), speed.Value, misc._timeScaleInputField.Text));
    });

    /// <summary>
    /// Builds the dropdown that the panel needs. The Dropdown goes on the object first, so it is
    /// already there when the controller is added.
    /// </summary>
    private static UIDropdownCtrl Dropdown(SceneObject parent)
    {
        var root = new SceneObject("Dropdown", parent);
        root.Add<Dropdown>();
        return root.Add<UIDropdownCtrl>();
    }
}
