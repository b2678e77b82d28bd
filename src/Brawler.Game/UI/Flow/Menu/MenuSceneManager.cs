namespace Brawler.Game.UI.Flow;

/// <summary>Starts the audio, and plays the title music for as long as the title screen lasts.</summary>
public sealed class MenuSceneManager : Component
{
    protected override void OnStart()
    {
        Ui.Audio.Initial();
        Ui.Audio.PlayLoopSound(Ui.Sounds.TitleScreenMusic);
    }

    protected override void OnDestroy() => Ui.Audio.StopAllLoopSound();
}
