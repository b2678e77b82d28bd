/*
 * Switches the looping sound of the map's menus through one shared instance. Each switch method
 * hands its pair of events to Play, which silences the running loops and starts the new pair.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>The themes of the map's menus. Each is a music loop and an ambience loop, in place of everything else.</summary>
public sealed class WorldProgressionManager
{
    private static readonly WorldProgressionManager ms_Instance = new();

    public static WorldProgressionManager Get() => ms_Instance;

    public void StopAllTheme() => Ui.Audio.StopAllLoopSound();

    public void SwitchToDistrictSelectTheme() => Play(Ui.Sounds.ChooseDistrictMusicEvent, Ui.Sounds.ChooseDistrictAmbienceEvent);

    public void SwitchToCanalDistrictTheme() => Play(Ui.Sounds.CanalMapMusicEvent, Ui.Sounds.CanalMapAmbienceEvent);

    public void SwitchToRedLightDistrictTheme() => Play(Ui.Sounds.RedLightMapMusicEvent, Ui.Sounds.RedLightMapAmbienceEvent);

    public void SwitchToDaradDistrictTheme() => Play(Ui.Sounds.DaradMapMusicEvent, Ui.Sounds.DaradMapAmbienceEvent);

    public void SwitchToStoreTheme() => Play(Ui.Sounds.StoreMusicEvent, Ui.Sounds.StoreAmbienceEvent);

    private void Play(string music, string ambience)
    {
        // Stopping must come first, because it ends all loops and would silence the new ones too.
        // Choosing the current theme again therefore restarts it.
        StopAllTheme();
        Ui.Audio.PlayLoopSound(music);
        Ui.Audio.PlayLoopSound(ambience);
    }
}
