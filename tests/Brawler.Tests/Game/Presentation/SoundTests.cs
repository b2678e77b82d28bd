/*
 * Checks the sound facade `SonelAudioManager`: how a requested volume reaches its channel and the
 * saved preferences, how loops fade, restart and keep parameters, and how a second facade
 * disappears. Further tests cover hit clips, the check for misspelt sound names and the music
 * blend of the map. The sound tests run inside `Fresh.Run` and go through `Facade()`, which
 * registers the bank before it fetches the manager; the map blend needs neither.
 */
using System.Globalization;
using Brawler.Content.Sound;
using Brawler.Playtest.Checks;

namespace Brawler.Tests.Game.Presentation;

public class SoundTests
{
    private const string Music = "fight.canal.street_theme";

    [Fact]
    public void AVolumeIsScaledForItsChannelAndReadBackByTheNextFacade() => Fresh.Run(() =>
    {
        var channel = AudioSystem.GetChannel(SonelAudioManager.MusicChannel);
        Facade().SetMusicVolume(0.3f);
        // The channel gets the requested volume times 0.8: 0.3 × 0.8 = 0.24.
        Assert.Equal(0.24f, channel.Volume, 1e-6f);

        SonelAudioManager.Get().DestroyNow();
        // Overwriting the channel while no facade lives means the 0.24 below can only come from
        // the new facade reading the saved volume.
        channel.Volume = 1;
        SonelAudioManager.Get();
        Assert.Equal(0.24f, channel.Volume, 1e-6f);
    });

    [Theory]
    [InlineData("7", 1f)]
    [InlineData("-2", 0f)]
    [InlineData("Infinity", 1f)]
    [InlineData("NaN", 1f)]
    public void AVolumeIsKeptWithinItsRange(string asked, float kept) => Fresh.Run(() =>
    {
        Facade().SetMusicVolume(float.Parse(asked, CultureInfo.InvariantCulture));
        Assert.Equal(kept * 0.8f, AudioSystem.GetChannel(SonelAudioManager.MusicChannel).Volume, 1e-6f);
        // The preference holds the clamped value before the 0.8 is applied: 7 is saved as 1 and
        // heard as 0.8. NaN ends at full volume, not at 0.
        Assert.Equal(kept, Preferences.GetFloat(SonelAudioManager.MusicVolumeKey));
    });

    [Fact]
    public void AVolumeThatTheSaveLostIsFullAgain() => Fresh.Run(() =>
    {
        Preferences.SetInt("HasDefaultMusicVolum", 1);
        Facade().SetMusicVolume();
        Assert.Equal(0.8f, AudioSystem.GetChannel(SonelAudioManager.MusicChannel).Volume, 1e-6f);
    });

    [Fact]
    public void AFadingLoopIsReplacedAndAStoppedOneRestartsWithItsParameters() => Fresh.Run(() =>
    {
        var audio = Facade();
        audio.SetMainCoreFightMusic(Music);
        audio.PlayLoopSound(Music);
        audio.SetParameterOnMainCoreFightMusic("Intensity", 2);
        Bench.Wait(0.1f);
        audio.StopAllLoopSound();
        // One second lets the fade finish, so the next play restarts a stopped loop, which still
        // has Intensity 2.
        Bench.Wait(1);
        audio.PlayLoopSound(Music);
        Assert.Equal(2, audio.GetParameterOnMainCoreFightMusic("Intensity"));

        Bench.Wait(0.1f);
        audio.StopAllLoopSound();
        // Played again while still fading, the loop is replaced by a new one, whose Intensity
        // reads 1; a second later the faded one is gone.
        audio.PlayLoopSound(Music);
        Assert.Equal(1, audio.GetParameterOnMainCoreFightMusic("Intensity"));
        Bench.Wait(1);
        Assert.Same(audio.GetLoopSound(Music), Assert.Single(AudioSystem.Playing));
    });

    [Fact]
    public void ASecondFacadeGoesAwayWithoutTouchingTheFirstOnesLoops() => Fresh.Run(() =>
    {
        Facade().PlayLoopSound(Music);
        var second = new SceneObject().Add<SonelAudioManager>();
        Bench.Wait(0.1f);
        Assert.False(second.IsAlive());
        Assert.Equal(PlaybackState.Playing, SonelAudioManager.Get().GetLoopSound(Music)!.State);
    });

    [Fact]
    public void HitClipsObeyTheEffectsVolumeAndAnEmptyPlayerIsSilent() => Fresh.Run(() =>
    {
        Facade().SetSfxVolume(0);
        AudioManager.Get().PlayRndHitSound();
        AudioManager.Get().ToggleMusic();
        AudioManager.Get().PlaySound(Sfx.HitPunch);
        Assert.Empty(AudioSystem.Playing);

        // Unlike the calls above, this player does start an instance; it is silent only because
        // its channel stands at 0.
        SoundBank.AddClipPlayer(new SceneObject()).PlayRndHitSound();
        Assert.Equal(0, Assert.Single(AudioSystem.Playing).Event.Channel.Volume);
    });

    [Fact]
    public void TheContentCheckNamesAMisspeltSound() => Fresh.Run(() =>
    {
        Facade();
        var clip = new AnimationClip("Jab", 1).Event(0, "Sonel_PlayOneShot", Sfx.HitPunch).Event(0, "Sonel_PlayOneShot", "hit.pnuch");
        Assert.Contains("hit.pnuch", Assert.Single(SoundCheck.Problems(clip)));
    });

    /// <summary>
    /// Rows put section 1 at x 40 and section 2 at x 80, so 60 lies halfway, at 1.5. Past the last
    /// row the blend stays at 2, but before the first it runs on below zero: −20 gives −0.5.
    /// </summary>
    [Theory]
    [InlineData(20, 0.5f)]
    [InlineData(60, 1.5f)]
    [InlineData(100, 2)]
    [InlineData(-20, -0.5f)]
    public void TheMapBlendFollowsItsRows(float x, float blend) =>
        Assert.Equal(blend, new WorldMapSonelMusicCtrl { _defines = [new(0, 0), new(1, 40), new(2, 80)] }.SectionAt(x));

    private static SonelAudioManager Facade()
    {
        SoundBank.Register();
        return SonelAudioManager.Get();
    }
}
