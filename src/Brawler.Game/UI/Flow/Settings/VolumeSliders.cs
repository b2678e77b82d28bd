namespace Brawler.Game.UI.Flow;

/// <summary>The pair of sliders that the pause menu and the settings window both have.</summary>
public static class VolumeSliders
{
    /// <summary>Sets them to the saved volumes, and the volumes to them from then on.</summary>
    public static void Bind(Slider effects, Slider music)
    {
        Ui.Audio.Initial();
        effects.Value = BrambixSave.GetFloat(SonelAudioManager.SfxVolumeKey);
        music.Value = BrambixSave.GetFloat(SonelAudioManager.MusicVolumeKey);
        effects.Changed += SFXChanged;
        music.Changed += MusicChanged;
    }

    /// <summary>Applies and stores the effects' volume.</summary>
    public static void SFXChanged(float volume) => Ui.Audio.SetSfxVolume(volume);

    /// <summary>Applies and stores the music's volume.</summary>
    public static void MusicChanged(float volume) => Ui.Audio.SetMusicVolume(volume);
}
