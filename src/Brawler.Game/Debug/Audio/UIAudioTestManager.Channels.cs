/*
 * Connects the audio panel's sliders, speed field, toggle and action list to the systems they
 * control. Initial must run first: it fetches the channels and description, shows the current
 * values, then subscribes the handlers. From then on each change by the user goes straight to a
 * channel, the base time scale, the auto-success switch or one of the manager's actions. Destroy
 * takes the handlers off again.
 */
using System.Globalization;

namespace Brawler.Game.Debug;

/// <summary>The channels' volumes, the speed, the timed-input auto-success and the other actions.</summary>
public sealed class UIAudioTestManager_MiscControl
{
    internal Slider _sfxChannelSlider = null!;
    internal Slider _musicChannelSlider = null!;
    internal Slider _timeScaleSlider = null!;
    internal DecimalField _timeScaleInputField = null!;
    internal Toggle _debugTIAAutoSucessToggle = null!;
    internal UIDropdownCtrl _actionDropdownCtrl = null!;

    private AudioChannel _sfxChannel = null!;
    private AudioChannel _musicChannel = null!;
    private SonelAudioDescription _usingDesc = null!;
    private UIAudioTestManager _manager = null!;

    public void Initial(UIAudioTestManager manager)
    {
        _manager = manager;
        _usingDesc = SonelAudioManager.GetDefaultDesc();

        // The switch is run-wide: a toggle that showed off while it was on would lie.
        _debugTIAAutoSucessToggle.IsOn = BaseIAWidget.DEBUG_AUTO_COMPLETE;
        _debugTIAAutoSucessToggle.Changed += AutoSucceed;
        _actionDropdownCtrl.SetOptions(manager.MiscActionDefines.Select(define => define.Name));
        _actionDropdownCtrl.OnItemClickEvent += RunAction;
        // Set before the handler is attached, so showing the value does not change the speed. A
        // base speed of 1.5 appears as 1 here, yet the timer keeps 1.5 until the user moves the
        // slider or types.
        _timeScaleSlider.Value = Math.Clamp(Timer.GetBaseTimeScale(), 0, 1);
        ShowTimeScale(_timeScaleSlider.Value);
        _timeScaleSlider.Changed += SetTimeScale;
        _timeScaleInputField.Submitted += TypeTimeScale;

        _sfxChannel = AudioSystem.GetChannel(SonelAudioManager.SfxChannel);
        _musicChannel = AudioSystem.GetChannel(SonelAudioManager.MusicChannel);
        // The sliders start from the description's volumes, not the channels' own, and again
        // before subscribing, so opening the panel leaves the channels' volumes untouched.
        _sfxChannelSlider.Value = _usingDesc.SfxChannelVolume;
        _musicChannelSlider.Value = _usingDesc.MusicChannelVolume;
        _sfxChannelSlider.Changed += SetSfx;
        _musicChannelSlider.Changed += SetMusic;
    }

    /// <summary>
    /// Widgets may already be gone when the panel closes, so each is checked before its handler is
    /// removed. The handlers are named methods because a fresh lambda would not match the one
    /// subscribed.
    /// </summary>
    public void Destroy()
    {
        _actionDropdownCtrl.OrNull()?.OnItemClickEvent -= RunAction;
        _timeScaleSlider.OrNull()?.Changed -= SetTimeScale;
        _timeScaleInputField.OrNull()?.Submitted -= TypeTimeScale;
        _sfxChannelSlider.OrNull()?.Changed -= SetSfx;
        _musicChannelSlider.OrNull()?.Changed -= SetMusic;
        _debugTIAAutoSucessToggle.OrNull()?.Changed -= AutoSucceed;
    }

    private static void AutoSucceed(bool on) => BaseIAWidget.DEBUG_AUTO_COMPLETE = on;

    private void RunAction(int index)
    {
        // The row index is used directly on MiscActionDefines, which works because the rows were
        // made from that array in the same order. An index outside it does nothing.
        if (index >= 0 && index < _manager.MiscActionDefines.Length)
        {
            _manager.MiscActionDefines[index].Content();
        }
    }

    private void SetTimeScale(float value)
    {
        float clamped = Math.Clamp(value, 0, 1);
        Timer.SetBaseTimeScale(clamped);
        ShowTimeScale(clamped);
    }

    /// <summary>A speed typed in sets the base speed and moves the slider there; text that reads no number changes nothing.</summary>
    private void TypeTimeScale(float value)
    {
        // The text is parsed again rather than using the value passed in, so that unreadable input
        // can be told from a real number. The invariant culture makes the decimal sign a point on
        // every machine.
        if (!float.TryParse(_timeScaleInputField.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float typed))
        {
            return;
        }

        // Typing 2.5 sets the speed to 1, and the field is then rewritten to show 1.
        float clamped = Math.Clamp(typed, 0, 1);
        Timer.SetBaseTimeScale(clamped);
        _timeScaleSlider.Value = clamped;
        ShowTimeScale(clamped);
    }

    /// <summary>
    /// Shows at most two decimals, so 0.333 reads 0.33 while the timer keeps the full value. The
    /// culture must match the one used for parsing, or the field could not read back its own text.
    /// </summary>
    private void ShowTimeScale(float value) => _timeScaleInputField.Text = value.ToString("0.##", CultureInfo.InvariantCulture);

    private void SetSfx(float value) => _sfxChannel.Volume = value;

    private void SetMusic(float value) => _musicChannel.Volume = value;
}
