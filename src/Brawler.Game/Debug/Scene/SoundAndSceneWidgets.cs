/*
 * Drives two kinds of panel widget: sliders that write a mixing channel's level, and buttons that
 * leave or reload the scene. The slider base does the work, and its subclasses supply only a
 * channel path and a caption prefix. The button base ties a click to ClickHandler and offers the
 * shared leaving steps, while each subclass decides what to shut down before the load starts. The
 * resolution buttons stand apart and only forward to QualitySelector.
 */
using System.Globalization;

namespace Brawler.Game.Debug;

/// <summary>A mixing channel's own level, set straight on the channel and never saved.</summary>
public abstract class DebugVolumeSlider : DebugPanelWidget
{
    internal Slider _valueSlider = null!;
    internal Label _label = null!;

    private AudioChannel channel = null!;

    protected abstract string ChannelPath { get; }

    protected abstract string Prefix { get; }

    /// <summary>The prefix and the level, as the label shows them.</summary>
    public static string Caption(string prefix, float volume) => prefix + volume.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// Clamps what is read, not what is stored: a channel at 1.3 gives 1, and the label then reads
    /// "Music Vol: 1".
    /// </summary>
    public float GetVolume() => Scalar.Clamp01(channel.Volume);

    public void OnValueChangeHandler(float value)
    {
        channel.Volume = value;
        _label.Text = Caption(Prefix, GetVolume());
    }

    protected override void OnCreate()
    {
        // The channel has to be fetched before GetVolume is called below, since that reads it.
        channel = AudioSystem.GetChannel(ChannelPath);
        base.OnCreate();
        _valueSlider.Value = GetVolume();
        _label.Text = Caption(Prefix, GetVolume());
        // Subscribed only after the slider has taken the channel's level, so this first assignment
        // does not run the handler and write the value back to the channel.
        _valueSlider.Changed += OnValueChangeHandler;
    }

    protected override void Teardown() => _valueSlider.OrNull()?.Changed -= OnValueChangeHandler;
}

public sealed class DebugMusicVolumeSlider : DebugVolumeSlider
{
    protected override string ChannelPath => SonelAudioManager.MusicChannel;

    protected override string Prefix => "Music Vol: ";
}

public sealed class DebugSFXVolumeSlider : DebugVolumeSlider
{
    protected override string ChannelPath => SonelAudioManager.SfxChannel;

    protected override string Prefix => "SFX Vol: ";
}

/// <summary>A button of the panel that leaves the scene; once clicked it stays spent until the scene goes.</summary>
public abstract class DebugSceneButton : DebugPanelWidget
{
    protected Button Button => Require<Button>();

    public abstract void ClickHandler();

    protected override void Setup() => Button.Clicked += ClickHandler;

    protected override void Teardown() => Get<Button>()?.Clicked -= ClickHandler;

    /// <summary>
    /// Expects the caller to have stopped loops, strategy and timers already. The button is
    /// disabled first, so a second click cannot start another load.
    /// </summary>
    protected void Leave(string scene)
    {
        Button.Interactable = false;
        UILoadingPage.Instance.ActiveWithoutFadeIn();
        LoadSceneManager.Instance.LoadScene(scene);
        UILoadingPage.Instance.PlayYellowLoadingBGM();
    }

    protected static void StopLoops()
    {
        SonelAudioManager.Get().StopAllLoopSound();
        SonelAudioManager.Get().ReleaseAllLoopSound();
    }
}

/// <summary>Plays the scene again from its count-down; R does the same while the keyboard test is on.</summary>
public sealed class DebugReloadCurrentScene : DebugSceneButton
{
    public override void ClickHandler()
    {
        // The R key calls this method directly and so bypasses the button; this test keeps a
        // repeated key press from starting a second load.
        if (!Button.Interactable)
        {
            return;
        }

        GlobalManager.Instance.DoingFighterCountDown = true;
        Button.Interactable = false;
        UILoadingPage.Instance.ActiveWithoutFadeIn();
        UILoadingPage.Instance.PlayYellowLoadingBGM();
        // Subscribed before the load is requested, so the event cannot be missed. The strategy
        // switch waits for that event here, whereas the two back buttons switch within the click.
        LoadSceneManager.DoBeforeGoToNextSceneEvent += SwitchToDummy;
        LoadSceneManager.Instance.LoadScene(SceneLoader.ActiveScene);
    }

    protected override void OnUpdate()
    {
        if (SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION && RawInput.Key(Key.R).WasPressed)
        {
            ClickHandler();
        }
    }

    private static void SwitchToDummy() => GameplayStrategy.Get().SwitchToDummy();
}

/// <summary>Leaves for the world map.</summary>
public sealed class DebugBackToLevelSelect : DebugSceneButton
{
    public override void ClickHandler()
    {
        // Registrations go before the strategy switch here, but after it in DebugBackToMenuButton,
        // so anything the switch itself registered with Timer would be dropped only there.
        Timer.DropAllRegisters();
        StopLoops();
        GameplayStrategy.Get().SwitchToDummy();
        Leave(SceneNames.WorldMap);
    }
}

/// <summary>Leaves for the main menu.</summary>
public sealed class DebugBackToMenuButton : DebugSceneButton
{
    public override void ClickHandler()
    {
        StopLoops();
        GameplayStrategy.Get().SwitchToDummy();
        Timer.DropAllRegisters();
        Leave(SceneNames.Menu);
    }
}

/// <summary>Three full-screen sizes, from the size the screen had at boot.</summary>
public sealed class DebugChangeResolutionButtons : Component
{
    public void ChangeOneThirdResolution() => QualitySelector.ChangeOneThirdResolution();

    public void ChangeTwoThirdsResolution() => QualitySelector.ChangeTwoThirdsResolution();

    public void ChangeThreeThirdsResolution() => QualitySelector.ChangeThreeThirdsResolution();
}
