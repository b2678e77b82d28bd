/*
 * Checks the life of a SoundInstance through the states it reports while the game loop is stepped
 * by hand. Each test starts a sound, lets Wait run the loop for a stretch of game-loop time, and
 * looks at the state just before and just after the moment it should change.
 */
namespace Brawler.Tests.Engine.Audio;

public class SoundInstanceTests
{
    private static SoundClip Clip => new(Assets.FilePath("Sounds/Effects/scooter.engine_1.ogg"));

    [Fact]
    public void StateChangesInsideTheCallAndFadesRunInAPause() => Fresh.Run(() =>
    {
        var loop = new SoundInstance(new SoundEvent("test", new SoundLayer(SoundSection.Looping(Clip))) { FadeOut = 0.5f });
        Time.Scale = 0;
        loop.Start();
        Assert.Equal(PlaybackState.Starting, loop.State);
        Wait(5);
        Assert.Equal(PlaybackState.Playing, loop.State);

        loop.Stop();
        loop.Release();
        Assert.Equal(PlaybackState.Stopping, loop.State);
        // The fade lasts 0.5 s, so the released sound is still valid at 0.4 s and gone at 0.6 s.
        Wait(0.4f);
        Assert.True(loop.IsValid);
        Wait(0.2f);
        Assert.False(loop.IsValid);
        Assert.Empty(AudioSystem.Playing);
    });

    [Fact]
    public void AOneShotEndsWithItsClipAndKeepsItsParametersOverARestart() => Fresh.Run(() =>
    {
        var sound = new SoundEvent("test", new SoundLayer(new SoundSection([Clip]))) { Parameters = [new("Level", 0, 2, Default: 1)] };
        var shot = new SoundInstance(sound);
        shot.Start();
        shot.SetParameter("Level", 7);
        shot.SetParameter("Unknown", 7);
        Wait(1.9f);
        Assert.Equal(PlaybackState.Playing, shot.State);
        Wait(0.2f);
        Assert.Equal(PlaybackState.Stopped, shot.State);

        shot.Start();
        // GetParameter returns the 7 as it was set, the indexer holds it to the range's top of 2,
        // and a name the event lacks reads 0.
        Assert.Equal((7, 2, 0), (shot.GetParameter("Level"), shot["Level"], shot.GetParameter("Unknown")));
        Assert.Equal(1, new SoundInstance(sound)["Level"]);
    });

    [Fact]
    public void AnEarlyCueIsRememberedAndSpareCuesEndWithThatPlaying() => Fresh.Run(() =>
    {
        var hold = new SoundLayer(SoundSection.Looping(Clip)) { Span = SoundSpan.UntilCue };
        var tail = new SoundLayer(new SoundSection([Clip])) { Span = SoundSpan.AfterCue };
        var sound = new SoundInstance(new SoundEvent("test", hold, tail) { SustainAt = 0.5f });
        sound.Start();
        sound.Cue();
        sound.Cue();
        // The tail begins at 0.5 s and the clip runs about 2 s, so the end falls between 2.3 and
        // 2.7 s.
        Wait(2.3f);
        Assert.Equal(PlaybackState.Playing, sound.State);
        Wait(0.4f);
        Assert.Equal(PlaybackState.Stopped, sound.State);

        sound.Start();
        Wait(10);
        Assert.Equal(PlaybackState.Sustaining, sound.State);
    });

    private static void Wait(float seconds)
    {
        // Rounding keeps a float error in the product from dropping a step.
        for (int frame = 0; frame < MathF.Round(seconds * 50); frame++)
        {
            GameLoop.Step(0.02f);
        }
    }
}
