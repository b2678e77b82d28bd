namespace Brawler.Game.Presentation;

// The player's two volume settings, kept in the save and applied to the mixing channels.
public sealed partial class SonelAudioManager
{
    public const string SfxChannel = "channel:/SFX";
    public const string MusicChannel = "channel:/MUSIC";
    public const string SfxVolumeKey = "SfxSettingValue";
    public const string MusicVolumeKey = "MusicSettingValue";

    /// <summary>Sets the effects volume, or applies the saved one when none is given.</summary>
    public void SetSfxVolume(float? volume = null) =>
        SetVolume(volume, SfxVolumeKey, "HasDefaultSfxVolum", SfxChannel, Description.SfxChannelVolume);

    /// <summary>Sets the music volume, or applies the saved one when none is given.</summary>
    public void SetMusicVolume(float? volume = null) =>
        SetVolume(volume, MusicVolumeKey, "HasDefaultMusicVolum", MusicChannel, Description.MusicChannelVolume);

    private static void SetVolume(float? volume, string valueKey, string hasDefaultKey, string channel, float scale)
    {
        // A volume that the save lost, as it does when its value cannot be read, starts again from full, as on the first run.
        if (BrambixSave.GetInt(hasDefaultKey) == 0 || !BrambixSave.HasKey(valueKey))
        {
            BrambixSave.SetFloat(valueKey, 1);
            BrambixSave.SetInt(hasDefaultKey, 1);
        }

        // A volume runs from silent to full; anything else would make every sample of the channel wrong.
        float value = volume ?? BrambixSave.GetFloat(valueKey);
        value = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 1);
        AudioSystem.GetChannel(channel).Volume = value * scale;
        BrambixSave.SetFloat(valueKey, value);
    }
}
