namespace Brawler.Engine.Audio;

/// <summary>Plays bare clips on a channel, one at a time.</summary>
public sealed class AudioSource : Component
{
    private SoundInstance? _instance;

    /// <summary>The path of the channel that it plays on.</summary>
    public required string Channel { get; init; }

    /// <summary>A gain over whatever it plays.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>The clip last played.</summary>
    public SoundClip? Clip { get; private set; }

    /// <summary>Whether a clip has been started and has neither ended nor been stopped.</summary>
    public bool IsPlaying => _instance?.State is PlaybackState.Starting or PlaybackState.Playing;

    /// <summary>Plays a clip once, cutting off the one before.</summary>
    public void Play(SoundClip clip)
    {
        Stop();
        Clip = clip;
        _instance = new SoundInstance(new SoundEvent(Channel, new SoundLayer(new SoundSection([clip]))) { Volume = Volume });
        _instance.Start();
    }

    /// <summary>Cuts off what is playing.</summary>
    public void Stop() => _instance?.Stop();

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();
}
